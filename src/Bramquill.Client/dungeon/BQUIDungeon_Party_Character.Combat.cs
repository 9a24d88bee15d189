/*
 * Plays the hero's part in a fight on the party card. CombatObject_initialize sets HP, gauge and
 * slot and must come first; later calls change them and start flashes and tweens, which Update and
 * onEndTurn finish or reverse. Unlike the monster, the card steps forward by tween instead of
 * animator, keeps its buffs until the hurt flash is over, and shows a skill as a banner whose
 * state m_bShowCastSkill holds.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon_Party_Character
{
    /// <summary>
    /// Read live from the moving node, so effects start where the card is after its step forward.
    /// </summary>
    public Vector3 CombatObject_getEffectWorldPosition() => m_RT_Move.position;

    public Vector3 CombatObject_getEffectNumberWorldPosition() => m_RT_Move.position + new Vector3(0, 10, 0);

    public Vector3 CombatObject_getEffectTextWorldPosition() => m_RT_Move.position + new Vector3(0, 40, 0);

    public Vector3 CombatObject_getEffectShieldWorldPosition() => m_BuffManager.GetShieldWorldPosition();

    /// <summary>
    /// An absent hero, an absent model and an empty name fall back to "hack".
    /// </summary>
    public string CombatObject_getAttackEffectName() => m_runHeroData?.GetHeroModel()?.attack_effect is { Length: > 0 } e ? e : "hack";

    public bool CombatObject_getHurtEffectIsSmall() => true;

    /// <summary>
    /// Taken from the hero data, 0 with no hero, while the turn gauge is advanced with m_nSlotID.
    /// </summary>
    public int CombatObject_getSlot() => m_runHeroData?.slot ?? 0;

    public void CombatObject_initialize(float fMaxHP, float fStartHP, float fAttackDelay, int nSlotID)
    {
        m_fMaxHP = fMaxHP;
        m_fHP = fStartHP;
        DelayGauge.Begin(fAttackDelay);
        m_nSlotID = nSlotID;
        setHPGauge();
        m_GO_delayGauge.SetActive(m_fHP > 0);
        showDeadOrAlive();
        m_BuffManager.OnStartCombat();
        // Drops the flash, banner and step forward left from before, and stores the same slot
        // again.
        clearCombatObjectDatas(nSlotID);
    }

    public void CombatObject_timesElapsed(float fElapsedTime)
    {
        if (m_fHP <= 0)
        {
            return;
        }

        DelayGauge.Advance(fElapsedTime, m_BuffManager.GetTimeRatio(), 1, m_nSlotID);
    }

    public void CombatObject_didAction() => DelayGauge.DidAction();

    public bool CombatObject_isAlive() => m_fHP > 0;

    public void CombatObject_doGoFront()
    {
        // Set along with the move so that getCurrentRTMove lets a shake swing about the forward
        // position.
        m_bIsInFront = true;
        TBXTweenManager.Instance.MakeUIAutoMove(m_RT_Move, Vector2.Zero, m_vFront, 0.15f, 0, TBXTween.eInterpType.easeOutQuad, null);
    }

    public void CombatObject_onStartMyTurn() => m_BuffManager.OnCombatOneTurnStarted();

    public void CombatObject_onEndMyTurn()
    {
        m_BuffManager.OnCombatOneTurnFinished();
        onEndTurn();
    }

    public void CombatObject_onEndOtherTurn() => onEndTurn();

    public void CombatObject_doHurt(float fDamage, float fTime, bool bIsLastDamage)
    {
        m_fHP = CombatHealth.AfterHurt(m_fHP, fDamage, bIsLastDamage);
        // Only the turn gauge goes at once; Update shows the dead picture and ends the buffs when
        // the flash is over.
        if (m_fHP <= 0)
        {
            m_GO_delayGauge.SetActive(false);
        }

        setHPGauge();
        if (fTime > 0)
        {
            m_bHurt = true;
            m_fHurtMaxTime = fTime;
            m_fHurtCurTime = 0;
            m_fShakeTime = 0;
            m_Image_pic.color = new Color(1, 0, 0, 1);
        }
    }

    public void CombatObject_doHeal(float fHeal, float fTime)
    {
        m_fHP = Math.Min(m_fHP + fHeal, m_fMaxHP);
        setHPGauge();
    }

    public void CombatObject_doDead() => m_GO_delayGauge.SetActive(false);

    public Node? CombatObject_getSkillIconTransform() => m_GO_Skill;

    /// <summary>
    /// No HP means no buff and a null result, which a live hero also gives when the manager makes
    /// none.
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
        // A repeat of the skill on show leaves the banner where it is. A different one slides in
        // again from 180 units to the left, but the background fades in only if the banner was
        // hidden, so it doesn't blink between skills.
        if (!m_bShowCastSkill || m_nCastSkillId != nSkillID)
        {
            var wasShown = m_bShowCastSkill;
            m_GO_Skill.SetActive(true);
            if (!wasShown)
            {
                m_Image_SkillBG.color = m_Image_SkillBG.color.WithAlpha(0);
                TBXTweenManager.Instance.MakeUIAutoColor_alpha(m_Image_SkillBG, 0, 1, 0.2f, false, null);
            }

            m_bShowCastSkill = true;
            m_nCastSkillId = nSkillID;
            m_Image_SkillIcon.node.anchoredPosition = new Vector2(-180, 0);
            m_Text_SkillName.node.anchoredPosition = new Vector2(-180, 0);
            TBXTweenManager.Instance.MakeUIAutoMove(m_Image_SkillIcon.node, new Vector2(-180, 0), Vector2.Zero, 0.2f, 0, TBXTween.eInterpType.damping, null);
            TBXTweenManager.Instance.MakeUIAutoMove(m_Text_SkillName.node, new Vector2(-180, 0), Vector2.Zero, 0.2f, 0.05f, TBXTween.eInterpType.damping, null);
        }

        // An unknown skill keeps the former icon and name.
        if (RecordContext.Models?.FindSkillModel(nSkillID) is { } skill)
        {
            m_Image_SkillIcon.sprite = BQUIDatas.Instance?.GetSprite("skillicon", skill.icon);
            m_Text_SkillName.text = skill.name;
        }
    }

    /// <summary>
    /// Stays true while the banner slides out, as clearShowCastSkill lowers the flag only at the
    /// end of that move.
    /// </summary>
    public bool CombatObject_isCastSkillShowing() => m_bShowCastSkill;

    public void CombatObject_onCombatFinished()
    {
        m_GO_delayGauge.SetActive(false);
        setLevel();
        // The fight's buffs end before the run buffs are checked against the hero.
        m_BuffManager.OnEndCombat();
        m_BuffManager.CheckRunBuffs(m_runHeroData);
    }

    public void CombatObject_onCombatBlocked() => m_BuffManager.OnCombatBlocked();

    public void CombatObject_didSkipCombat()
    {
        m_BuffManager.OnEndCombat();
        m_bHurt = false;
        m_Image_pic.color = Color.white;
        m_bIsInFront = false;
        // The tween is cleared before the position is set, or it would move the card again on a
        // later frame.
        TBXTweenManager.Instance.ClearUIAutoMove(m_RT_Move);
        m_RT_Move.anchoredPosition = Vector2.Zero;
        clearShowCastSkill();
        showDeadOrAlive();
    }
}
