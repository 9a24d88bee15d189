/*
 * Turns a combat player's calls into changes on one card, keeping HP, place, flash and banner as
 * fields beside the nodes that draw them. A card is bound first, which fills it from the
 * combatant, and CombatObject_initialize then sets the fight's HP and turn gauge. From there calls
 * change HP or start tweens at once, while Update carries only the hurt flash and the gauge's
 * frame time. HP above zero is the shared test for being alive: it gates the gauge, new icons and
 * the death picture. Resets run through clearTransients and clearBanner, which keep flags and node
 * positions in step.
 */
using System.Numerics;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Records;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>
/// A hero card of the arena and war screens on which a server log is replayed. It decides nothing: HP, turn
/// gauge, forward step, hurt flash, skill banner and icons all follow the numbers the combat player passes.
/// The two screens' cards differ only in whom they tell of a hurt or heal.
/// </summary>
public abstract partial class BQUIParty_Character : Component, IBQCombatObject
{
    public const float StepTime = 0.15f;
    public const float BannerTime = 0.2f;

    /// <summary>How long the name waits out past the card before its slide.</summary>
    public const float NameHold = 0.05f;
    /// <summary>
    /// Slides come in from -180 and leave to +180 about the resting place, further than the card's
    /// width of 156.
    /// </summary>
    public const float BannerOffset = 180;

    public Node? m_GO_Exist;
    public Node m_RT_Move = null!;
    public Image m_Image_pic = null!;
    public Image m_Image_frame = null!;
    public Image m_Image_job = null!;
    public Label m_Text_level = null!;
    public Image m_Image_dead = null!;
    public Image m_Image_gauge = null!;
    public Label m_Text_hp = null!;
    public Node m_GO_delayGauge = null!;
    public Image m_Image_delayGauge = null!;
    public BQBuffManager_Player m_BuffManager = null!;
    public Node m_GO_Skill = null!;
    public Image m_Image_SkillBG = null!;
    public Image m_Image_SkillIcon = null!;
    public Label m_Text_SkillName = null!;

    public c_combat_object? m_combatObject;
    public c_hero? m_hero_model;
    public float m_fMaxHP;
    public float m_fHP;
    /// <summary>
    /// Offset from the card's home at zero; binding changes only the sign of Y.
    /// </summary>
    public Vector2 m_vFront = new(0, 50);
    public bool m_bIsInFront;
    public bool m_bHurt;
    /// <summary>
    /// tickHurt divides by this, so it must stay above zero: only positive times are stored, and a
    /// reset puts it back to 1.
    /// </summary>
    public float m_fHurtMaxTime = 1;
    /// <summary>
    /// The flash's progress from 0 to 1, not seconds.
    /// </summary>
    public float m_fHurtCurTime;
    public float m_fShakeTime;
    /// <summary>
    /// Together with m_nCastSkillId this tells a first cast from a repeat or a change of skill;
    /// clearBanner resets both.
    /// </summary>
    public bool m_bShowCastSkill;
    public int m_nCastSkillId;
    /// <summary>
    /// Read it through DelayGauge, which replaces it when it was made for another image.
    /// </summary>
    private TurnGauge? m_turnGauge;

    /// <summary>The turn gauge drawn on <see cref="m_Image_delayGauge"/>; a clone draws its own.</summary>
    public TurnGauge DelayGauge => m_turnGauge is { } gauge && gauge.Image == m_Image_delayGauge ? gauge : m_turnGauge = new TurnGauge(m_Image_delayGauge);

    public float MaxHP => m_fMaxHP;

    public float CurrentHP => m_fHP;

    private static TBXTweenManager Tweens => TBXTweenManager.Instance;

    /// <summary>The side's total bar is redrawn after a hurt.</summary>
    protected abstract void onPartyHurt();

    /// <summary>The same after a heal.</summary>
    protected abstract void onPartyHeal();

    /// <summary>Forgets the owning party.</summary>
    protected abstract void forgetParty();

    /// <summary>Binds a combatant of the log, or clears the card for none.</summary>
    protected void bindCombatObject(c_combat_object? combatObject)
    {
        m_combatObject = combatObject;
        if (combatObject == null)
        {
            m_hero_model = null;
            m_GO_Exist?.SetActive(false);
            m_Image_frame.color = EvolveColor(0);
            m_GO_Skill.SetActive(false);
            m_BuffManager.EndDungeon();
            m_fMaxHP = 0;
            m_fHP = 0;
            return;
        }

        m_hero_model = BQGameData.Instance.ModelData.FindHeroModel(combatObject.id);
        // Side 1 steps up the screen and the other side down, so the two step towards each other
        // when side 1 stands below.
        m_vFront.Y = combatObject.side == 1 ? 50 : -50;
        m_GO_Exist?.SetActive(true);
        // The hero model's image comes first; the combatant's own is used when there is no model
        // or it names none.
        m_Image_pic.sprite = BQUIDatas.Instance?.GetSprite("hero", m_hero_model?.image ?? combatObject.image);
        m_Image_frame.color = EvolveColor(combatObject.evolve);
        m_Image_job.sprite = m_hero_model == null ? null : BQUIDatas.Instance?.GetSprite("ui", "icon_class_" + m_hero_model.job);
        m_Image_job.node.SetActive(m_hero_model != null);
        m_Text_level.text = Format("{0}", combatObject.combat_level);
        // Binding shows a full bar, as both values come from start_hp; CombatObject_initialize may
        // later give a maximum and a start that differ.
        m_fMaxHP = combatObject.start_hp;
        m_fHP = combatObject.start_hp;
        showHP();
        clearTransients();
        m_GO_delayGauge.SetActive(false);
        showDeath();
        // The manager's earlier run is ended before a new one starts, and the new combatant's
        // buffs go in last so that neither call touches them.
        m_BuffManager.EndDungeon();
        m_BuffManager.OnStartCombat();
        m_BuffManager.MakeCombatObjectBuffs(combatObject);
    }

    /// <summary>
    /// Drops the references but leaves HP and pictures as they are; afterwards the slot reads 0 and
    /// the attack effect is empty.
    /// </summary>
    public void EndDungeon()
    {
        m_BuffManager.EndDungeon();
        m_combatObject = null;
        m_hero_model = null;
        forgetParty();
    }

    /// <summary>
    /// Effects are placed from the moving part, so they appear where the card has stepped or shaken
    /// to, not at its home.
    /// </summary>
    public Vector3 CombatObject_getEffectWorldPosition() => m_RT_Move.position;

    public Vector3 CombatObject_getEffectNumberWorldPosition() => m_RT_Move.position + new Vector3(0, 10, 0);

    public Vector3 CombatObject_getEffectTextWorldPosition() => m_RT_Move.position + new Vector3(0, 40, 0);

    public Vector3 CombatObject_getEffectShieldWorldPosition() => m_BuffManager.GetShieldWorldPosition();

    public string CombatObject_getAttackEffectName() => m_hero_model?.attack_effect ?? string.Empty;

    public bool CombatObject_getHurtEffectIsSmall() => true;

    public int CombatObject_getSlot() => m_combatObject?.slot ?? 0;

    /// <summary>
    /// HP is stored before anything is drawn, because the bar, the gauge's visibility and the death
    /// picture all read it. A combatant starting at 0 HP gets the death picture and no gauge.
    /// </summary>
    public void CombatObject_initialize(float fMaxHP, float fStartHP, float fAttackDelay, int nSlotID)
    {
        m_fMaxHP = fMaxHP;
        m_fHP = fStartHP;
        DelayGauge.Begin(fAttackDelay);
        showHP();
        m_GO_delayGauge.SetActive(m_fHP > 0);
        showDeath();
        m_BuffManager.OnStartCombat();
        clearTransients();
    }

    public void CombatObject_timesElapsed(float fElapsedTime)
    {
        if (m_fHP <= 0)
        {
            return;
        }

        DelayGauge.Advance(fElapsedTime, m_BuffManager.GetTimeRatio());
    }

    public void CombatObject_didAction() => DelayGauge.DidAction();

    public bool CombatObject_isAlive() => m_fHP > 0;

    public void CombatObject_doGoFront()
    {
        // Set as the step begins, so a hurt during the move already shakes around the front
        // position.
        m_bIsInFront = true;
        Tweens.MakeUIAutoMove(m_RT_Move, Vector2.Zero, m_vFront, StepTime, 0, TBXTween.eInterpType.easeOutQuad, null);
    }

    public void CombatObject_onStartMyTurn() => m_BuffManager.OnCombatOneTurnStarted();

    public void CombatObject_onEndMyTurn()
    {
        m_BuffManager.OnCombatOneTurnFinished();
        endTurn();
    }

    public void CombatObject_onEndOtherTurn() => endTurn();

    public void CombatObject_doHurt(float fDamage, float fTime, bool bIsLastDamage)
    {
        m_fHP = CombatHealth.AfterHurt(m_fHP, fDamage, bIsLastDamage);
        // The gauge goes at once, but the death picture waits until tickHurt ends the flash.
        if (m_fHP <= 0)
        {
            m_GO_delayGauge.SetActive(false);
        }

        showHP();
        if (fTime > 0)
        {
            m_bHurt = true;
            m_fHurtMaxTime = fTime;
            m_fHurtCurTime = 0;
            m_fShakeTime = 0;
            m_Image_pic.color = Color.red;
        }

        // Told last, so a party total that reads this card's HP includes the hit.
        onPartyHurt();
    }

    public void CombatObject_doHeal(float fHeal, float fTime)
    {
        // Capped at the maximum: 950 of 1000 healed by 100 gives 1000.
        m_fHP = Math.Min(m_fMaxHP, m_fHP + fHeal);
        showHP();
        onPartyHeal();
    }

    public void CombatObject_doDead() => m_GO_delayGauge.SetActive(false);

    public Node? CombatObject_getSkillIconTransform() => m_GO_Skill;

    /// <summary>
    /// A dead card takes no new icon and returns null, as do the three methods below, so callers
    /// must accept null.
    /// </summary>
    public Node? CombatObject_doBuff(int nSkillID, bool bSelf) => m_fHP > 0 ? m_BuffManager.MakeCombatBuff("buff", nSkillID, bSelf)?.node : null;

    public Node? CombatObject_doDebuff(int nSkillID, bool bSelf) => m_fHP > 0 ? m_BuffManager.MakeCombatBuff("debuff", nSkillID, bSelf)?.node : null;

    public Node? CombatObject_doAbnormality(BQClientDataType_TypeValueList<float> typeValue, int nTurn) =>
        m_fHP > 0 ? m_BuffManager.MakeCombatAbnormality(typeValue, nTurn)?.node : null;

    public Node? CombatObject_doShield(int nCount) => m_fHP > 0 ? m_BuffManager.MakeCombatShield(nCount)?.node : null;

    public void CombatObject_doCure_debuff(int nSkillId) => m_BuffManager.DoCureDebuff(nSkillId);

    public void CombatObject_doCure_abnormality(string strAbnormalityType) => m_BuffManager.DoCureAbnormality(strAbnormalityType);

    public void CombatObject_doCastSkill(int nSkillID)
    {
        // The same skill cast again while its banner shows skips the slide and only refreshes
        // picture and name. Another skill slides in anew, over a background that stays as it is.
        if (!m_bShowCastSkill || m_nCastSkillId != nSkillID)
        {
            m_GO_Skill.SetActive(true);
            if (!m_bShowCastSkill)
            {
                SetAlpha(m_Image_SkillBG, 0);
                Tweens.MakeUIAutoColor_alpha(m_Image_SkillBG, 0, 1, BannerTime, false, null);
            }

            // The name holds a moment out past the card before it slides in, over the screen's edge on an outer
            // card: unseen while it holds, it fades in only as it moves, on a first cast and on a second skill over a
            // shown banner alike, so it is never seen standing there.
            SetAlpha(m_Text_SkillName, 0);
            // Two chained tweens: alpha is held at 0 for 0.05 s, then rises to 1 over 0.2 s. The
            // name's move waits the same 0.05 s and takes the same 0.2 s, so both end together.
            var fade = Tweens.MakeUIAutoColor_alpha(m_Text_SkillName, 0, 0, NameHold, false, null);
            fade.m_Tween.AddTween(m_Text_SkillName.color.WithAlpha(1), BannerTime, false);

            m_bShowCastSkill = true;
            m_nCastSkillId = nSkillID;
            var from = new Vector2(-BannerOffset, 0);
            Tweens.MakeUIAutoMove(m_Image_SkillIcon.node, from, Vector2.Zero, BannerTime, 0, TBXTween.eInterpType.damping, null);
            // Placed by hand because its move starts only after NameHold; the icon's move has no
            // delay.
            m_Text_SkillName.node.anchoredPosition = from;
            Tweens.MakeUIAutoMove(m_Text_SkillName.node, from, Vector2.Zero, BannerTime, NameHold, TBXTween.eInterpType.damping, null);
        }

        // An unknown skill still shows the banner, with no picture and an empty name.
        var skill = BQGameData.Instance.ModelData.FindSkillModel(nSkillID);
        m_Image_SkillIcon.sprite = skill == null ? null : BQUIDatas.Instance?.GetSprite("skillicon", skill.icon);
        m_Text_SkillName.text = skill?.name ?? string.Empty;
    }

    public bool CombatObject_isCastSkillShowing() => m_bShowCastSkill;

    public void CombatObject_onCombatFinished()
    {
        m_GO_delayGauge.SetActive(false);
        if (m_combatObject != null)
        {
            m_Text_level.text = Format("{0}", m_combatObject.combat_level);
        }

        m_BuffManager.EndDungeon();
    }

    public void CombatObject_onCombatBlocked() => m_BuffManager.OnCombatBlocked();

    /// <summary>
    /// Jumps to the state the running animations would have reached; HP is left as it stands.
    /// </summary>
    public void CombatObject_didSkipCombat()
    {
        m_BuffManager.OnEndCombat();
        m_bHurt = false;
        m_Image_pic.color = Color.white;
        m_bIsInFront = false;
        // Moves are cleared before positions are set, or a running tween could carry the nodes off
        // again.
        Tweens.ClearUIAutoMove(m_RT_Move);
        m_RT_Move.anchoredPosition = Vector2.Zero;
        Tweens.ClearUIAutoMove(m_Image_SkillIcon.node);
        Tweens.ClearUIAutoMove(m_Text_SkillName.node);
        clearBanner();
        // Needed here because the flash, whose end would have shown the death, has just been
        // stopped.
        showDeath();
    }

    protected override void Update()
    {
        if (m_bHurt)
        {
            tickHurt(Time.deltaTime);
        }

        // Frame time goes in here; the fight's own time arrives through CombatObject_timesElapsed.
        DelayGauge.Tick(Time.deltaTime);
    }

    private void tickHurt(float dt)
    {
        // Adds the share of the flash this frame covers: with a flash of 0.5 s, a frame of 0.1 s
        // adds 0.2.
        m_fHurtCurTime += dt / m_fHurtMaxTime;
        // The shake is laid over this base, so a card in front is not pulled home by a hit.
        var basePos = m_bIsInFront ? m_vFront : Vector2.Zero;
        if (m_fHurtCurTime >= 1)
        {
            m_bHurt = false;
            m_Image_pic.color = Color.white;
            // Removes the last shake offset, which would otherwise remain.
            m_RT_Move.anchoredPosition = basePos;
            if (m_fHP <= 0)
            {
                m_BuffManager.OnEndCombat();
                showDeath();
            }

            return;
        }

        if (HurtShake.Step(ref m_fShakeTime, dt, Chance.Random, out var offset))
        {
            m_RT_Move.anchoredPosition = basePos + offset;
        }
    }

    /// <summary>
    /// Runs at the end of its own turn and of others' turns; the two checks leave a card alone that
    /// neither stepped forward nor shows a banner.
    /// </summary>
    private void endTurn()
    {
        if (m_bIsInFront)
        {
            m_bIsInFront = false;
            Tweens.MakeUIAutoMove(m_RT_Move, m_vFront, Vector2.Zero, StepTime, 0, TBXTween.eInterpType.easeOutQuad, null);
        }

        if (m_bShowCastSkill && m_GO_Skill.activeSelf)
        {
            // Starts from the present alpha, so a fade-in cut short does not jump.
            Tweens.MakeUIAutoColor_alpha(m_Image_SkillBG, m_Image_SkillBG.color.a, 0, StepTime, false, null);
            var to = new Vector2(BannerOffset, 0);
            // Only the icon's move carries clearBanner, as all three tweens last StepTime. Until
            // it ends the banner still counts as showing.
            Tweens.MakeUIAutoMove(m_Image_SkillIcon.node, Vector2.Zero, to, StepTime, 0, TBXTween.eInterpType.easeInQuad, clearBanner);
            Tweens.MakeUIAutoMove(m_Text_SkillName.node, Vector2.Zero, to, StepTime, 0, TBXTween.eInterpType.easeInQuad, null);
        }
    }

    /// <summary>Not in front, no flash, gauge flash off, move back home, white picture, no banner.</summary>
    private void clearTransients()
    {
        m_bIsInFront = false;
        m_bHurt = false;
        m_fHurtMaxTime = 1;
        m_fHurtCurTime = 0;
        m_fShakeTime = 0;
        DelayGauge.StopAction();
        m_RT_Move.anchoredPosition = Vector2.Zero;
        m_Image_pic.color = Color.white;
        clearBanner();
    }

    /// <summary>
    /// Also ends the slide out, which leaves icon and name at +180; they return to zero and the
    /// next cast counts as a first one.
    /// </summary>
    private void clearBanner()
    {
        m_GO_Skill.SetActive(false);
        SetAlpha(m_Image_SkillBG, 0);
        m_Image_SkillIcon.node.anchoredPosition = Vector2.Zero;
        m_Text_SkillName.node.anchoredPosition = Vector2.Zero;
        m_bShowCastSkill = false;
        m_nCastSkillId = 0;
    }

    private void showHP()
    {
        // An empty card has a maximum of 0, so the division is skipped; 250 of 1000 fills 0.25.
        m_Image_gauge.fillAmount = m_fMaxHP > 0 ? m_fHP / m_fMaxHP : 0;
        m_Text_hp.text = Format("{0:n0} / {1:n0}", TBXGUtility.RoundToInt(m_fHP), TBXGUtility.RoundToInt(m_fMaxHP));
    }

    private void showDeath() => m_Image_dead.node.SetActive(m_fHP <= 0);

    private static void SetAlpha(Graphic graphic, float a)
    {
        var c = graphic.color;
        graphic.color = new Color(c.r, c.g, c.b, a);
    }

    /// <summary>
    /// White when there is no BQUIDatas instance to ask.
    /// </summary>
    private static Color EvolveColor(int evolve) => BQUIDatas.Instance?.GetColorEvolveDegree(evolve) ?? Color.white;

    /// <summary>
    /// The invariant culture keeps the digit grouping the same whatever the device's language, as
    /// in 1,234.
    /// </summary>
    private static string Format(string format, params object[] args) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
}
