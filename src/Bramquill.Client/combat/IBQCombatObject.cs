using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// The only way the replayer reaches a combatant on screen. The replayer passes the log's values through and
/// relies on nothing else: each view owns its HP, turn gauge, icons, skill banner and animations.
/// A view at index (slot − 1) mod 4 of its side's list answers that slot for the whole combat.
/// </summary>
public interface IBQCombatObject
{
    /// <summary>Where hit and heal particles play.</summary>
    Vector3 CombatObject_getEffectWorldPosition();

    /// <summary>Where damage and heal digits appear.</summary>
    Vector3 CombatObject_getEffectNumberWorldPosition();

    /// <summary>Where floating words appear.</summary>
    Vector3 CombatObject_getEffectTextWorldPosition();

    /// <summary>Where a blocked hit's shield particle plays.</summary>
    Vector3 CombatObject_getEffectShieldWorldPosition();

    /// <summary>The particle effect of this combatant's hits; a name the effect pool knows.</summary>
    string CombatObject_getAttackEffectName();

    /// <summary>True for the small form of the hit particle.</summary>
    bool CombatObject_getHurtEffectIsSmall();

    /// <summary>The slot of the combatant shown; 0 when none.</summary>
    int CombatObject_getSlot();

    /// <summary>HP set, gauge empty, earlier icons gone; 0 HP or less shows dead and ignores time.</summary>
    void CombatObject_initialize(float fMaxHP, float fStartHP, float fAttackDelay, int nSlotID);

    /// <summary>The turn gauge fills by the time times the view's speed ratio.</summary>
    void CombatObject_timesElapsed(float fElapsedTime);

    /// <summary>The turn gauge is empty again.</summary>
    void CombatObject_didAction();

    bool CombatObject_isAlive();

    /// <summary>Steps forward; back at the end of the group.</summary>
    void CombatObject_doGoFront();

    /// <summary>Combat buffs count one turn down.</summary>
    void CombatObject_onStartMyTurn();

    /// <summary>Abnormal states count one turn down; steps back; the skill banner goes away.</summary>
    void CombatObject_onEndMyTurn();

    /// <summary>Steps back if in front; the skill banner goes away.</summary>
    void CombatObject_onEndOtherTurn();

    /// <summary>HP drops; a fatal hit that is not the group's last on this view leaves 0.01 HP.</summary>
    void CombatObject_doHurt(float fDamage, float fTime, bool bIsLastDamage);

    /// <summary>HP rises up to the maximum.</summary>
    void CombatObject_doHeal(float fHeal, float fTime);

    void CombatObject_doDead();

    /// <summary>Where a buff trail starts.</summary>
    Node? CombatObject_getSkillIconTransform();

    /// <summary>The icon now showing the buff, or none (then no trail).</summary>
    Node? CombatObject_doBuff(int nSkillID, bool bSelf);

    Node? CombatObject_doDebuff(int nSkillID, bool bSelf);

    /// <summary>The marker of the state named by the list's first entry, or none.</summary>
    Node? CombatObject_doAbnormality(BQClientDataType_TypeValueList<float> typeValue, int nTurn);

    /// <summary>The shield marker, now holding the charges, or none.</summary>
    Node? CombatObject_doShield(int nCount);

    void CombatObject_doCure_debuff(int nSkillId);

    void CombatObject_doCure_abnormality(string strAbnormalityType);

    /// <summary>Shows the skill banner; the same skill again only refreshes icon and name.</summary>
    void CombatObject_doCastSkill(int nSkillID);

    /// <summary>True while the banner is up; a view without a banner answers true.</summary>
    bool CombatObject_isCastSkillShowing();

    /// <summary>Gauge hidden, combat icons cleared, the view shows itself as outside combat.</summary>
    void CombatObject_onCombatFinished();

    /// <summary>The shield spends one charge.</summary>
    void CombatObject_onCombatBlocked();

    /// <summary>Ends transient states at once and shows dead or alive by HP.</summary>
    void CombatObject_didSkipCombat();
}
