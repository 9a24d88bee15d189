/*
 * Stands in for a combatant's card: it keeps HP, the action gauge and the skill banner by simple
 * rules and draws nothing. Most calls that change the view or start something on it go through
 * Note, which stamps them with the time from Clock, so a test can check order and timing through
 * Calls, Names and TimeOf. Until CombatObject_initialize has run, HP is 0 and the view counts as
 * dead.
 */
using System.Globalization;
using System.Numerics;
using Bramquill.Client.Combat;
using Bramquill.Client.Records;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Combat;

/// <summary>A combatant view that keeps HP by the contract and writes down every call with the time it came.</summary>
internal sealed class RecordingView(int slot, bool hasBanner = true) : IBQCombatObject
{
    private bool bannerUp;

    public List<(float Time, string Call)> Calls { get; } = [];

    /// <summary>
    /// Read at each call, so a player that moves its own time forward gets the current time into
    /// the record.
    /// </summary>
    public Func<float> Clock { get; set; } = () => 0;

    public int Slot { get; set; } = slot;

    public float Hp { get; private set; }

    public float MaxHp { get; private set; }

    public float Gauge { get; private set; }

    public bool IsDead => Hp <= 0;

    public Node Icon { get; } = new("Icon");

    /// <summary>
    /// The call names without their arguments, for checking order alone.
    /// </summary>
    public IEnumerable<string> Names => Calls.Select(c => c.Call.Split('(')[0]);

    /// <summary>
    /// Matches by prefix and counts from 0, so "doCure" finds both kinds of cure and "doHurt(5"
    /// only hits whose damage starts with 5. It throws when there is no such call.
    /// </summary>
    public float TimeOf(string call, int nth = 0) => Calls.Where(c => c.Call.StartsWith(call, StringComparison.Ordinal)).ElementAt(nth).Time;

    public Vector3 CombatObject_getEffectWorldPosition() => Vector3.Zero;

    public Vector3 CombatObject_getEffectNumberWorldPosition() => Vector3.Zero;

    public Vector3 CombatObject_getEffectTextWorldPosition() => Vector3.Zero;

    public Vector3 CombatObject_getEffectShieldWorldPosition() => Vector3.Zero;

    public string CombatObject_getAttackEffectName() => "stab";

    public bool CombatObject_getHurtEffectIsSmall() => false;

    public int CombatObject_getSlot() => Slot;

    public void CombatObject_initialize(float fMaxHP, float fStartHP, float fAttackDelay, int nSlotID)
    {
        Note(F($"initialize({fMaxHP},{fStartHP},{fAttackDelay},{nSlotID})"));
        MaxHp = fMaxHP;
        Hp = Math.Max(0, fStartHP);
        Slot = nSlotID;
        Gauge = 0;
    }

    public void CombatObject_timesElapsed(float fElapsedTime)
    {
        if (!IsDead)
        {
            Gauge += fElapsedTime;
        }
    }

    public void CombatObject_didAction()
    {
        Note("didAction");
        Gauge = 0;
    }

    public bool CombatObject_isAlive() => Hp > 0;

    public void CombatObject_doGoFront() => Note("doGoFront");

    public void CombatObject_onStartMyTurn() => Note("onStartMyTurn");

    public void CombatObject_onEndMyTurn()
    {
        Note("onEndMyTurn");
        bannerUp = false;
    }

    public void CombatObject_onEndOtherTurn()
    {
        Note("onEndOtherTurn");
        bannerUp = false;
    }

    public void CombatObject_doHurt(float fDamage, float fTime, bool bIsLastDamage)
    {
        Note(F($"doHurt({fDamage},{bIsLastDamage})"));
        Hp -= fDamage;
        if (Hp <= 0)
        {
            // Only the last hit of a blow may kill. With 10 HP, a hit of 15 that isn't the last
            // leaves 0.01, so the view stays alive until the closing hit brings it to 0.
            Hp = bIsLastDamage ? 0 : 0.01f;
        }
    }

    public void CombatObject_doHeal(float fHeal, float fTime)
    {
        Note(F($"doHeal({fHeal})"));
        // Healing stops at the maximum: 95 of 100 healed by 10 gives 100.
        Hp = Math.Min(MaxHp, Hp + fHeal);
    }

    public void CombatObject_doDead() => Note("doDead");

    public Node? CombatObject_getSkillIconTransform() => Icon;

    public Node? CombatObject_doBuff(int nSkillID, bool bSelf) => NoteNode(F($"doBuff({nSkillID},{bSelf})"));

    public Node? CombatObject_doDebuff(int nSkillID, bool bSelf) => NoteNode(F($"doDebuff({nSkillID},{bSelf})"));

    public Node? CombatObject_doAbnormality(BQClientDataType_TypeValueList<float> typeValue, int nTurn) =>
        NoteNode(F($"doAbnormality({typeValue.ListType.Count},{nTurn})"));

    public Node? CombatObject_doShield(int nCount) => NoteNode(F($"doShield({nCount})"));

    public void CombatObject_doCure_debuff(int nSkillId) => Note(F($"doCure_debuff({nSkillId})"));

    public void CombatObject_doCure_abnormality(string strAbnormalityType) => Note($"doCure_abnormality({strAbnormalityType})");

    public void CombatObject_doCastSkill(int nSkillID)
    {
        Note(F($"doCastSkill({nSkillID})"));
        bannerUp = true;
    }

    /// <summary>
    /// A view without a banner always answers yes, so nothing waits for one. Otherwise the answer
    /// is yes from doCastSkill until a turn ends, and BannerStuck holds it at no, for testing a
    /// wait that is never answered.
    /// </summary>
    public bool CombatObject_isCastSkillShowing() => !hasBanner || (bannerUp && !BannerStuck);

    /// <summary>A faulty banner that never reports itself up.</summary>
    public bool BannerStuck { get; set; }

    public void CombatObject_onCombatFinished() => Note("onCombatFinished");

    public void CombatObject_onCombatBlocked() => Note("onCombatBlocked");

    public void CombatObject_didSkipCombat() => Note("didSkipCombat");

    /// <summary>
    /// The call is recorded even for a dead combatant, but the null result tells the caller that
    /// there is no icon to aim an effect at.
    /// </summary>
    private Node? NoteNode(string call)
    {
        Note(call);
        return IsDead ? null : Icon;
    }

    private void Note(string call) => Calls.Add((Clock(), call));

    /// <summary>
    /// Taking a FormattableString lets the numbers be written with the invariant culture, so the
    /// recorded text is the same on any machine.
    /// </summary>
    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
