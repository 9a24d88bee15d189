/*
 * Plays the enemy's part in a fight: these calls set HP, gauges, animator state and buffs, and
 * Update then advances the flash they start. CombatObject_initialize comes first, since later
 * calls read the HP, slot and gauge it sets. Time then charges the turn gauge, a turn moves the
 * monster forward and back, and damage lowers HP and may begin a red flash. HP at or below zero is
 * the test for being dead: it stops the gauge and refuses new buffs and shields.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon_Monster
{
    /// <summary>
    /// The base point is recorded by InitializeMonster, so effects stay put while the picture
    /// shakes or swells. The heights of 15, 30 and 60 set effect, number and text one above
    /// another.
    /// </summary>
    public Vector3 CombatObject_getEffectWorldPosition() => m_vRawImagePosition + new Vector3(0, 15, 0);

    public Vector3 CombatObject_getEffectNumberWorldPosition() => m_vRawImagePosition + new Vector3(0, 30, 0);

    public Vector3 CombatObject_getEffectTextWorldPosition() => m_vRawImagePosition + new Vector3(0, 60, 0);

    public Vector3 CombatObject_getEffectShieldWorldPosition() => m_BuffManager.GetShieldWorldPosition();

    public string CombatObject_getAttackEffectName() => "stab";

    public bool CombatObject_getHurtEffectIsSmall() => false;

    public int CombatObject_getSlot() => m_nSlotID;

    public void CombatObject_initialize(float fMaxHP, float fStartHP, float fAttackDelay, int nSlotID)
    {
        // HP is stored first because the fill and the visibility of both gauges depend on it: 30
        // of 120 gives a fill of 0.25, a maximum of zero gives 0 instead of a division by zero,
        // and a start at zero HP shows no gauges.
        m_fMaxHP = fMaxHP;
        m_fHP = fStartHP;
        DelayGauge.Begin(fAttackDelay);
        m_nSlotID = nSlotID;
        m_Gauge.fillAmount = m_fMaxHP > 0 ? m_fHP / m_fMaxHP : 0;
        m_GO_Gauge.SetActive(m_fHP > 0);
        m_GO_delayGauge.SetActive(m_fHP > 0);
        m_Animator.Play("wait");
        m_BuffManager.OnStartCombat();
        m_GO_regist?.SetActive(false);
    }

    public void CombatObject_timesElapsed(float fElapsedTime)
    {
        if (m_fHP <= 0)
        {
            return;
        }

        DelayGauge.Advance(fElapsedTime, m_BuffManager.GetTimeRatio(), 2, m_nSlotID);
    }

    public void CombatObject_didAction() => DelayGauge.DidAction();

    public bool CombatObject_isAlive() => m_fHP > 0;

    public void CombatObject_doGoFront()
    {
        m_bIsInFront = true;
        m_Animator.Play("attack_start");
    }

    public void CombatObject_onStartMyTurn() => m_BuffManager.OnCombatOneTurnStarted();

    public void CombatObject_onEndMyTurn()
    {
        // The buff manager hears of the finished turn only here; CombatObject_onEndOtherTurn
        // merely steps back.
        m_BuffManager.OnCombatOneTurnFinished();
        onEndTurn();
    }

    public void CombatObject_onEndOtherTurn() => onEndTurn();

    public void CombatObject_doHurt(float fDamage, float fTime, bool bIsLastDamage)
    {
        // CombatHealth.AfterHurt decides the HP left. At zero the gauges and buffs go at once, but
        // the picture stays: the swelling death begins in Update when the flash set up below runs
        // out.
        m_fHP = CombatHealth.AfterHurt(m_fHP, fDamage, bIsLastDamage);
        if (m_fHP <= 0)
        {
            m_GO_Gauge.SetActive(false);
            m_GO_delayGauge.SetActive(false);
            m_BuffManager.OnEndCombat();
        }

        m_Gauge.fillAmount = m_fMaxHP > 0 ? m_fHP / m_fMaxHP : 0;
        // A time of zero skips the flash; the test also keeps zero out of m_fHurtMaxTime, which
        // Update divides by.
        if (fTime > 0)
        {
            m_bHurt = true;
            m_fHurtMaxTime = fTime;
            m_fHurtCurTime = 0;
            m_fShakeTime = 0;
            m_RawImage_Monster.color = new Color(1, 0, 0, 1);
        }
    }

    public void CombatObject_doHeal(float fHeal, float fTime)
    {
        m_fHP = Math.Min(m_fHP + fHeal, m_fMaxHP);
        m_Gauge.fillAmount = m_fMaxHP > 0 ? m_fHP / m_fMaxHP : 0;
    }

    public void CombatObject_doDead()
    {
        m_GO_Gauge.SetActive(false);
        m_GO_delayGauge.SetActive(false);
        m_BuffManager.OnEndCombat();
    }

    public Node? CombatObject_getSkillIconTransform() => m_Gauge.node;

    /// <summary>
    /// A dead monster gives null, and so does a live one when the manager makes nothing, so callers
    /// must expect it.
    /// </summary>
    public Node? CombatObject_doBuff(int nSkillID, bool bSelf) => m_fHP <= 0 ? null : m_BuffManager.MakeCombatBuff("buff", nSkillID, bSelf)?.node;

    public Node? CombatObject_doDebuff(int nSkillID, bool bSelf) => m_fHP <= 0 ? null : m_BuffManager.MakeCombatBuff("debuff", nSkillID, bSelf)?.node;

    public Node? CombatObject_doAbnormality(BQClientDataType_TypeValueList<float> typeValue, int nTurn) =>
        m_fHP <= 0 ? null : m_BuffManager.MakeCombatAbnormality(typeValue, nTurn)?.node;

    public Node? CombatObject_doShield(int nCount) => m_fHP <= 0 ? null : m_BuffManager.MakeCombatShield(nCount)?.node;

    public void CombatObject_doCure_debuff(int nSkillId) => m_BuffManager.DoCureDebuff(nSkillId);

    public void CombatObject_doCure_abnormality(string strAbnormalityType) => m_BuffManager.DoCureAbnormality(strAbnormalityType);

    public void CombatObject_doCastSkill(int nSkillID)
    {
        if (RecordContext.Models?.FindSkillModel(nSkillID) is { } skill)
        {
            BQEffectManager.Instance?.StartEffect_text(m_vRawImagePosition + new Vector3(0, 30, 0), skill.name, 50, Color.white, 10, 0);
        }
    }

    public bool CombatObject_isCastSkillShowing() => true;

    public void CombatObject_onCombatFinished()
    {
        m_GO_Gauge.SetActive(false);
        m_GO_delayGauge.SetActive(false);
        m_BuffManager.OnEndCombat();
    }

    public void CombatObject_onCombatBlocked() => m_BuffManager.OnCombatBlocked();

    public void CombatObject_didSkipCombat()
    {
        m_BuffManager.OnEndCombat();
        if (m_bIsInFront)
        {
            m_bIsInFront = false;
            m_Animator.Play("wait");
        }

        // Lowering the flag also stops Update from ending the flash itself, which would start the
        // death swell on a monster with no HP.
        if (m_bHurt)
        {
            m_bHurt = false;
            m_RawImage_Monster.color = Color.white;
            m_RT_MoveScript.anchoredPosition = Vector2.Zero;
            m_RT_MoveScript.localScale = Vector3.One;
        }

        m_bDeadAnim = false;
    }
}
