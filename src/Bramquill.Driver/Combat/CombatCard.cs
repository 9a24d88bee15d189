/*
 * Shows one combatant and answers the calls a fight makes on it. CombatObject_initialize resets
 * the card for a fight; after that elapsed time fills the turn gauge, turn calls move the body and
 * the banner, and damage or healing goes to Health and is then redrawn. Health, TurnGauge and
 * Buffs hold the fight's state, while hurtFlash and bannerTime are display timers that run on
 * frame time in Update. Finishing or skipping a fight clears those display effects through
 * EndTransients.
 */
using System.Numerics;
using Bramquill.Client.Combat;
using Bramquill.Client.Records;
using Bramquill.Engine;

namespace Bramquill.Driver.Combat;

/// <summary>
/// A plain themed combatant card that keeps the combatant contract to the letter, for tests and the tour:
/// HP and turn gauges, a step forward, a skill banner, buff icons and state markers.
/// </summary>
public sealed partial class CombatCard : Component, IBQCombatObject
{
    private const float StepForward = 24;

    private Image hpFill = null!;
    private Image turnFill = null!;
    private Node body = null!;
    private Node banner = null!;
    private Image bannerIcon = null!;
    private Label bannerName = null!;
    private Image portrait = null!;
    private Label nameText = null!;
    private float hurtFlash;
    private float bannerTime;

    public BQBuffManager_Player Buffs { get; private set; } = null!;

    public CombatHealth Health { get; } = new();

    /// <summary>
    /// Made on first use because turnFill is only set while Build runs, after the component has
    /// been created.
    /// </summary>
    private TurnGauge? turnGauge;

    /// <summary>The game's own turn gauge on this card's bar.</summary>
    public TurnGauge TurnGauge => turnGauge ??= new TurnGauge(turnFill);

    public float MaxHp => Health.Max;

    public float Hp => Health.Current;

    public int Slot { get; set; }

    public bool InFront { get; private set; }

    public int BannerSkill { get; private set; }

    /// <summary>A card without a banner answers that one is always up, as a monster view does.</summary>
    public bool HasBanner { get; set; } = true;

    public string AttackEffect { get; set; } = "hack";

    public bool IsDead => Health.IsDead;

    /// <summary>Shows who the card stands for.</summary>
    public void Show(string name, string portraitKey)
    {
        nameText.text = name;
        portrait.spriteKey = portraitKey;
    }

    public Vector3 CombatObject_getEffectWorldPosition() => portrait.node.position;

    /// <summary>
    /// The offset is taken in the body's own space, so the number follows the card when it steps
    /// forward.
    /// </summary>
    public Vector3 CombatObject_getEffectNumberWorldPosition() => body.TransformPoint(new Vector3(0, 60, 0));

    public Vector3 CombatObject_getEffectTextWorldPosition() => body.TransformPoint(new Vector3(0, 100, 0));

    public Vector3 CombatObject_getEffectShieldWorldPosition() => Buffs.GetShieldWorldPosition();

    public string CombatObject_getAttackEffectName() => AttackEffect;

    public bool CombatObject_getHurtEffectIsSmall() => true;

    public int CombatObject_getSlot() => Slot;

    public void CombatObject_initialize(float fMaxHP, float fStartHP, float fAttackDelay, int nSlotID)
    {
        Health.Initialize(fMaxHP, fStartHP);
        TurnGauge.Begin(fAttackDelay);
        Slot = nSlotID;
        Buffs.OnStartCombat();
        EndTransients();
        // CombatObject_onCombatFinished hides the whole gauge, so a card used for another fight
        // has to show it again.
        turnFill.node.Parent!.SetActive(true);
        Redraw();
    }

    public void CombatObject_timesElapsed(float fElapsedTime)
    {
        // A dead combatant's gauge stops filling here, so it gains no progress towards another
        // turn.
        if (!IsDead)
        {
            TurnGauge.Advance(fElapsedTime, Buffs.GetTimeRatio());
            Redraw();
        }
    }

    public void CombatObject_didAction()
    {
        TurnGauge.DidAction();
        Redraw();
    }

    public bool CombatObject_isAlive() => !IsDead;

    public void CombatObject_doGoFront() => SetFront(true);

    public void CombatObject_onStartMyTurn() => Buffs.OnCombatOneTurnStarted();

    public void CombatObject_onEndMyTurn()
    {
        Buffs.OnCombatOneTurnFinished();
        SetFront(false);
        HideBanner();
    }

    /// <summary>
    /// Only the pose and the banner are put away. The buffs are not told, since their turn count
    /// follows this card's own turns.
    /// </summary>
    public void CombatObject_onEndOtherTurn()
    {
        SetFront(false);
        HideBanner();
    }

    public void CombatObject_doHurt(float fDamage, float fTime, bool bIsLastDamage)
    {
        Health.Hurt(fDamage, bIsLastDamage);
        // The flash lasts as long as the hit is given; Update counts it down.
        hurtFlash = fTime;
        Redraw();
    }

    public void CombatObject_doHeal(float fHeal, float fTime)
    {
        Health.Heal(fHeal);
        Redraw();
    }

    /// <summary>
    /// Nothing happens here because the look of death is already set: CombatObject_doHurt redraws
    /// after the damage, and Redraw greys the portrait when IsDead is true.
    /// </summary>
    public void CombatObject_doDead()
    {
    }

    public Node? CombatObject_getSkillIconTransform() => bannerIcon.node;

    /// <summary>
    /// A dead combatant takes no new buff and returns null, as with the debuff, abnormality and
    /// shield calls below, so callers must expect a missing node.
    /// </summary>
    public Node? CombatObject_doBuff(int nSkillID, bool bSelf) => IsDead ? null : Buffs.MakeCombatBuff("buff", nSkillID, bSelf).node;

    public Node? CombatObject_doDebuff(int nSkillID, bool bSelf) => IsDead ? null : Buffs.MakeCombatBuff("debuff", nSkillID, bSelf).node;

    public Node? CombatObject_doAbnormality(BQClientDataType_TypeValueList<float> typeValue, int nTurn) =>
        IsDead ? null : Buffs.MakeCombatAbnormality(typeValue, nTurn)?.node;

    public Node? CombatObject_doShield(int nCount) => IsDead ? null : Buffs.MakeCombatShield(nCount)?.node;

    public void CombatObject_doCure_debuff(int nSkillId) => Buffs.DoCureDebuff(nSkillId);

    public void CombatObject_doCure_abnormality(string strAbnormalityType) => Buffs.DoCureAbnormality(strAbnormalityType);

    public void CombatObject_doCastSkill(int nSkillID)
    {
        if (!HasBanner)
        {
            return;
        }

        var skill = RecordContext.Models?.FindSkillModel(nSkillID);
        bannerName.text = skill?.name ?? string.Empty;
        // With no models loaded or an unknown skill ID, the banner still opens, with an empty name
        // and no icon.
        bannerIcon.sprite = skill == null ? null : Resources.LoadSprite("art/skillicon/" + skill.icon);
        // Repeating the skill already on show keeps its time running. A different skill, or a
        // hidden banner, starts again from 0, which makes CombatObject_isCastSkillShowing false
        // for a moment.
        if (BannerSkill != nSkillID || !banner.activeSelf)
        {
            BannerSkill = nSkillID;
            bannerTime = 0;
            banner.SetActive(true);
        }
    }

    /// <summary>
    /// The banner counts as showing only after 0.15 seconds on screen: with frames of 0.04 seconds,
    /// the fourth update reaches 0.16 and turns this true. A card without a banner answers true at
    /// once, so nobody waits for one that will not come.
    /// </summary>
    public bool CombatObject_isCastSkillShowing() => !HasBanner || (banner.activeSelf && bannerTime >= 0.15f);

    public void CombatObject_onCombatFinished()
    {
        turnFill.node.Parent!.SetActive(false);
        Buffs.OnEndCombat();
        EndTransients();
    }

    public void CombatObject_onCombatBlocked() => Buffs.OnCombatBlocked();

    /// <summary>
    /// Unlike the finish, this leaves the turn gauge visible and does not tell the buffs that
    /// combat has ended.
    /// </summary>
    public void CombatObject_didSkipCombat()
    {
        EndTransients();
        Redraw();
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (banner.activeSelf)
        {
            bannerTime += dt;
        }

        if (hurtFlash > 0)
        {
            hurtFlash = Math.Max(0, hurtFlash - dt);
            // The tint is the time left over 0.3: 0.15 seconds left gives half red. The time is
            // lowered first and held at 0, so the last step paints plain white.
            portrait.color = Color.Lerp(Color.white, new Color(1, 0.35f, 0.35f, 1), hurtFlash / 0.3f);
        }

        TurnGauge.Tick(dt);
    }

    private void EndTransients()
    {
        hurtFlash = 0;
        // Update only touches the colour while hurtFlash is above 0, so clearing the timer alone
        // would leave the portrait tinted.
        portrait.color = Color.white;
        SetFront(false);
        HideBanner();
    }

    private void SetFront(bool front)
    {
        InFront = front;
        body.anchoredPosition = new Vector2(0, front ? StepForward * FrontDirection : 0);
    }

    private void HideBanner()
    {
        banner.SetActive(false);
        BannerSkill = 0;
    }

    /// <summary>
    /// Must follow a change to Health, as the bar and the grey portrait are not bound to it. The
    /// turn bar is left to TurnGauge, which was given turnFill.
    /// </summary>
    private void Redraw()
    {
        hpFill.fillAmount = Health.Ratio;
        portrait.grey = IsDead ? 1 : 0;
    }
}
