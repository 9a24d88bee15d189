/*
 * Shows one hero on a card and holds the state a fight plays on it. SetRunHero binds the card and
 * puts it in its state between fights; with null it hides the card's contents instead.
 * ShowHPGauge_fromRunHeroData takes HP from the hero, while the combat calls change m_fHP without
 * writing to the hero. The step forward, the shake and the resets share m_RT_Move, so the resets
 * clear its tween first, and getCurrentRTMove gives the point the shake swings about.
 */
using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// A party card: between fights the run hero's portrait, level, HP and run buffs; in a replayed fight the
/// player side's combatant, with its turn gauge, step forward, red shaking hurt flash and skill banner.
/// </summary>
public sealed partial class BQUIDungeon_Party_Character : Component, IBQCombatObject
{
    public Node? m_GO_Exist;
    public TBXButton? m_Button;
    public Node m_RT_Move = null!;
    public Image m_Image_pic = null!;
    public Image m_Image_frame = null!;
    public Image m_Image_job = null!;
    public Image m_Image_Heart = null!;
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

    public c_run_hero? m_runHeroData;
    public float m_fMaxHP;
    public float m_fHP;
    /// <summary>
    /// A copy of m_fHP that StoreCurrentHP takes; SetRunHero sets it to 0 for a new hero.
    /// </summary>
    public float m_fStoredHP;
    public bool m_bIsInFront;
    public bool m_bHurt;
    public float m_fHurtMaxTime = 1;
    public float m_fHurtCurTime;
    public float m_fShakeTime;
    public bool m_bShowCastSkill;
    public int m_nCastSkillId;
    public int m_nSlotID;
    public Vector2 m_vFront = new(0, 50);
    private TurnGauge? m_turnGauge;

    /// <summary>The turn gauge drawn on <see cref="m_Image_delayGauge"/>; a clone draws its own.</summary>
    public TurnGauge DelayGauge => m_turnGauge is { } gauge && gauge.Image == m_Image_delayGauge ? gauge : m_turnGauge = new TurnGauge(m_Image_delayGauge);

    /// <summary>
    /// One seeded sequence serves the cards, so equal calls give equal shakes in each run.
    /// </summary>
    private static readonly Random Shake = new(17);

    public c_run_hero? RunHeroData => m_runHeroData;

    public float StoredHP => m_fStoredHP;

    public float CurrentHP => m_fHP;

    public void StoreCurrentHP() => m_fStoredHP = m_fHP;

    public void SetRunHero(c_run_hero? runHero)
    {
        m_runHeroData = runHero;
        // An empty card ends its buffs and returns before the hero is read.
        if (runHero == null)
        {
            m_GO_Exist?.SetActive(false);
            m_GO_Skill.SetActive(false);
            m_BuffManager.EndDungeon();
            SetDefaultButtonEnable();
            return;
        }

        m_GO_Exist?.SetActive(true);
        var model = runHero.GetHeroModel();
        m_Image_pic.sprite = BQUIDatas.Instance?.GetSprite("hero", model?.image ?? string.Empty);
        m_Image_frame.color = BQUIDatas.Instance?.GetColorEvolveDegree(runHero.evolve) ?? Color.white;
        m_Image_job.sprite = BQUIDatas.Instance?.GetSprite("ui", "icon_class_" + (model?.job ?? string.Empty));
        setLevel();
        m_fStoredHP = 0;
        ShowHPGauge_fromRunHeroData();
        // Clears what a former fight left; slot 0 holds until CombatObject_initialize gives
        // another.
        clearCombatObjectDatas(0);
        m_GO_delayGauge.SetActive(false);
        showDeadOrAlive();
        m_BuffManager.StartNewDungeon(runHero);
        SetDefaultButtonEnable();
    }

    public void ShowHPGauge_fromRunHeroData()
    {
        if (m_runHeroData != null)
        {
            m_fMaxHP = m_runHeroData.final_stat.hp;
            // The rate is a share of the maximum: 200 at 0.75 leaves 150.
            m_fHP = m_runHeroData.final_stat.hp * m_runHeroData.hp_rate;
        }
        else
        {
            // An empty card counts as 100 of 100, so showDeadOrAlive doesn't mark it dead.
            m_fMaxHP = 100;
            m_fHP = 100;
        }

        setHPGauge();
        showDeadOrAlive();
    }

    public void setLevel() => m_Text_level.text = string.Format(CultureInfo.InvariantCulture, "{0}", m_runHeroData?.level ?? 0);

    public void SetButtonEnable(bool bEnable)
    {
        if (m_Button == null)
        {
            return;
        }

        m_Button.SetButtonEnableDisable(bEnable);
        // A card that can be chosen steps forward as for a turn. The buffs are hidden either way
        // until SetDefaultButtonEnable shows them and moves the card back.
        if (bEnable)
        {
            CombatObject_doGoFront();
        }

        m_BuffManager.node.SetActive(false);
    }

    public void SetDefaultButtonEnable()
    {
        if (m_Button == null)
        {
            return;
        }

        m_Button.SetButtonEnableDisable(m_runHeroData != null);
        m_BuffManager.node.SetActive(true);
        onEndTurn();
    }

    public void OnButtonClick_heroCard(Node sender)
    {
        var dungeon = BQUIDungeon.Instance;
        if (dungeon == null || m_runHeroData == null)
        {
            return;
        }

        // An open equip window takes the click as its choice of hero; otherwise the hero's own
        // window opens.
        if (dungeon.m_Window_Equip.IsShowing())
        {
            dungeon.m_Window_Equip.OnSelectHero(m_runHeroData);
            return;
        }

        dungeon.OpenHeroWindow(m_runHeroData, sender);
    }

    public void setHPGauge()
    {
        // The fill uses exact HP, the text whole numbers with separators: 1234.4 of 2000 reads
        // 1,234/2,000. A maximum of zero gives an empty gauge.
        m_Image_gauge.fillAmount = m_fMaxHP > 0 ? m_fHP / m_fMaxHP : 0;
        m_Text_hp.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}/{1:n0}", TBXGUtility.RoundToInt(m_fHP), TBXGUtility.RoundToInt(m_fMaxHP));
    }

    public void showDeadOrAlive() => m_Image_dead.node.SetActive(m_fHP <= 0);

    private Vector2 getCurrentRTMove() => m_bIsInFront ? m_vFront : Vector2.Zero;

    private void clearCombatObjectDatas(int nSlot)
    {
        m_bIsInFront = false;
        m_bHurt = false;
        m_fHurtMaxTime = 1;
        m_fHurtCurTime = 0;
        m_fShakeTime = 0;
        DelayGauge.StopAction();
        // Cleared before the reset to zero, since a running tween would move the card away again.
        TBXTweenManager.Instance.ClearUIAutoMove(m_RT_Move);
        m_RT_Move.anchoredPosition = Vector2.Zero;
        m_Image_pic.color = Color.white;
        clearShowCastSkill();
        m_nSlotID = nSlot;
    }

    private void onEndTurn()
    {
        if (m_bIsInFront)
        {
            m_bIsInFront = false;
            TBXTweenManager.Instance.MakeUIAutoMove(m_RT_Move, m_vFront, Vector2.Zero, 0.15f, 0, TBXTween.eInterpType.easeOutQuad, null);
        }

        if (m_bShowCastSkill)
        {
            // Starts from the present alpha, so a fade-in cut short doesn't jump.
            TBXTweenManager.Instance.MakeUIAutoColor_alpha(m_Image_SkillBG, m_Image_SkillBG.color.a, 0, 0.15f, false, null);
            TBXTweenManager.Instance.MakeUIAutoMove(m_Text_SkillName.node, Vector2.Zero, new Vector2(180, 0), 0.15f, 0, TBXTween.eInterpType.easeInQuad, null);
            // The icon's move carries clearShowCastSkill, so the banner counts as showing until it
            // has left.
            TBXTweenManager.Instance.MakeUIAutoMove(m_Image_SkillIcon.node, Vector2.Zero, new Vector2(180, 0), 0.15f, 0, TBXTween.eInterpType.easeInQuad, clearShowCastSkill);
        }
    }

    private void clearShowCastSkill()
    {
        m_GO_Skill.SetActive(false);
        m_Image_SkillBG.color = m_Image_SkillBG.color.WithAlpha(0);
        TBXTweenManager.Instance.ClearUIAutoMove(m_Image_SkillIcon.node);
        TBXTweenManager.Instance.ClearUIAutoMove(m_Text_SkillName.node);
        m_Image_SkillIcon.node.anchoredPosition = Vector2.Zero;
        m_Text_SkillName.node.anchoredPosition = Vector2.Zero;
        // With the flag down, the next cast slides in anew, even for the same skill.
        m_bShowCastSkill = false;
        m_nCastSkillId = 0;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (m_bHurt)
        {
            // A share of the flash, not seconds: frames of 0.1 in a length of 0.8 add 0.125, and
            // the eighth ends it.
            m_fHurtCurTime += dt / m_fHurtMaxTime;
            if (m_fHurtCurTime >= 1)
            {
                m_fHurtCurTime = 1;
                m_bHurt = false;
                m_Image_pic.color = Color.white;
                // Back to the forward position if the hero is still in front, to zero otherwise.
                m_RT_Move.anchoredPosition = getCurrentRTMove();
                if (m_fHP <= 0)
                {
                    m_BuffManager.OnEndCombat();
                    showDeadOrAlive();
                }
            }
            else if (HurtShake.Step(ref m_fShakeTime, dt, Shake, out var offset))
            {
                // The offset is added to the base, or a hit would throw a forward card back to its
                // rest.
                m_RT_Move.anchoredPosition = getCurrentRTMove() + offset;
            }
        }

        DelayGauge.Tick(dt);
    }
}
