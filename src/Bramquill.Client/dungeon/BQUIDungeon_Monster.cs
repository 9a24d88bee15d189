/*
 * Shows a monster in a room and animates its hits and death. InitializeMonster records where the
 * picture stands and must precede a fight, whose effects are placed from that point; ShowMonster
 * fills the view and HideMonster empties it. Update runs two timed steps in sequence: the hurt
 * flash started by CombatObject_doHurt and, if it ends with no HP left, the swelling fade in
 * StepDeath. Both change the position, scale and colour that clearCombatObjectDatas resets, so a
 * newly shown monster starts from rest.
 */
using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// One monster of a room and, in a fight, an enemy combatant: a picture that attacks through its animator,
/// shakes red when hit, floats its skill names and swells away when it dies.
/// </summary>
public sealed partial class BQUIDungeon_Monster : Component, IBQCombatObject
{
    public Node m_GO_MonsterBody = null!;
    public Image m_RawImage_Monster = null!;
    public Node m_RT_MoveScript = null!;
    public Animator m_Animator = null!;
    public Node m_GO_Gauge = null!;
    public Image m_Gauge = null!;
    public Node m_GO_delayGauge = null!;
    public Image m_Image_delayGauge = null!;
    public Node? m_GO_regist;
    public Node? m_GO_regist_phy;
    public Node? m_GO_regist_mag;
    public BQBuffManager_Monster m_BuffManager = null!;

    public float m_fMaxHP;
    public float m_fHP;
    public Vector3 m_vRawImagePosition;
    public bool m_bIsInFront;
    public bool m_bHurt;
    public float m_fHurtMaxTime = 1;
    /// <summary>
    /// Runs from 0 to 1 as a share of m_fHurtMaxTime, not in seconds; m_fDeadCurTime does the same
    /// for the death.
    /// </summary>
    public float m_fHurtCurTime;
    public float m_fShakeTime;
    public bool m_bDeadAnim;
    public float m_fDeadAnimMaxTime = 0.5f;
    public float m_fDeadCurTime;
    public int m_nSlotID;
    private TurnGauge? m_turnGauge;

    /// <summary>The turn gauge drawn on <see cref="m_Image_delayGauge"/>; a clone draws its own.</summary>
    public TurnGauge DelayGauge => m_turnGauge is { } gauge && gauge.Image == m_Image_delayGauge ? gauge : m_turnGauge = new TurnGauge(m_Image_delayGauge);

    /// <summary>
    /// Shared by the monsters, with a fixed seed, so the same calls give the same shakes in each
    /// run.
    /// </summary>
    private static readonly Random Shake = new(23);

    public void InitializeMonster()
    {
        m_vRawImagePosition = m_RawImage_Monster.node.position;
        HideMonster();
    }

    public void HideMonster()
    {
        m_RawImage_Monster.sprite = null;
        m_RawImage_Monster.node.SetActive(false);
        m_GO_MonsterBody.SetActive(false);
        m_GO_Gauge.SetActive(false);
        m_GO_delayGauge.SetActive(false);
        m_BuffManager.ClearAllBuffs();
        m_BuffManager.node.SetActive(false);
        m_GO_regist?.SetActive(false);
    }

    public void ShowMonster(int monster_id)
    {
        m_GO_MonsterBody.SetActive(true);
        var model = BQGameData.Instance.ModelData.FindMonsterModel(monster_id);
        if (model == null)
        {
            Debug.LogError("monster_moedl not found : monster_id = " + monster_id.ToString(CultureInfo.InvariantCulture));
        }

        m_RawImage_Monster.node.SetActive(true);
        var scene = BQUIDungeon.Instance?.m_DungeonScene;
        // An unknown monster still gets a picture, m_0001, as long as there is a scene to supply
        // it. Both regist marks stay off for it, since null > 0 is false.
        m_RawImage_Monster.sprite = (model == null ? null : scene?.GetMonsterTexture(model.image)) ?? scene?.GetMonsterTexture("m_0001");
        m_RawImage_Monster.color = Color.white;
        if (m_GO_regist != null)
        {
            m_GO_regist.SetActive(true);
            m_GO_regist_phy?.SetActive(model?.regist_p > 0);
            m_GO_regist_mag?.SetActive(model?.regist_m > 0);
        }

        // The 99 HP and the full gauge hold until CombatObject_initialize sets the fight's own
        // numbers.
        m_fMaxHP = 99;
        m_fHP = 99;
        clearCombatObjectDatas();
        m_GO_Gauge.SetActive(true);
        m_GO_delayGauge.SetActive(true);
        m_Gauge.fillAmount = 1;
        DelayGauge.Begin(100);
        m_Animator.Play("wait");
        m_BuffManager.node.SetActive(true);
        m_BuffManager.ClearAllBuffs();
    }

    public void clearCombatObjectDatas()
    {
        m_bIsInFront = false;
        m_bHurt = false;
        m_fHurtMaxTime = 1;
        m_fHurtCurTime = 0;
        m_fShakeTime = 0;
        m_bDeadAnim = false;
        m_fDeadAnimMaxTime = 0.5f;
        m_fDeadCurTime = 0;
        DelayGauge.StopAction();
        m_RT_MoveScript.anchoredPosition = Vector2.Zero;
        m_RT_MoveScript.localScale = Vector3.One;
        m_RawImage_Monster.color = Color.white;
    }

    private void onEndTurn()
    {
        // A monster with no HP gets no attack_end and keeps its front flag until
        // clearCombatObjectDatas or CombatObject_didSkipCombat lowers it.
        if (m_bIsInFront && m_fHP > 0)
        {
            m_bIsInFront = false;
            m_Animator.Play("attack_end");
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (m_bHurt)
        {
            // Adds this frame's share of the flash: with a length of 0.4 and frames of 0.1 it
            // gains 0.25 each time and ends on the fourth.
            m_fHurtCurTime += dt / m_fHurtMaxTime;
            if (m_fHurtCurTime >= 1)
            {
                m_fHurtCurTime = 1;
                m_bHurt = false;
                m_RawImage_Monster.color = Color.white;
                m_RT_MoveScript.anchoredPosition = Vector2.Zero;
                m_RT_MoveScript.localScale = Vector3.One;
                if (m_fHP <= 0)
                {
                    m_BuffManager.OnEndCombat();
                    // Death starts only after the flash, and since its own test follows below, the
                    // first step falls in this same frame.
                    m_bDeadAnim = true;
                    m_fDeadAnimMaxTime = 0.5f;
                    m_fDeadCurTime = 0;
                }
            }
            else if (HurtShake.Step(ref m_fShakeTime, dt, Shake, out var offset))
            {
                m_RT_MoveScript.anchoredPosition = offset;
            }
        }

        if (m_bDeadAnim)
        {
            StepDeath(dt);
        }

        DelayGauge.Tick(dt);
    }

    private void StepDeath(float dt)
    {
        m_fDeadCurTime = Math.Clamp(m_fDeadCurTime + (dt / m_fDeadAnimMaxTime), 0, 1);
        var p = m_fDeadCurTime;
        // The first 14% squashes the picture to 1.05 by 0.95, and the remaining 0.86 grows it from
        // there to 1.5 by 1.45, so the scale doesn't jump between the two. Over 0.5 seconds the
        // switch comes at 0.07.
        if (p < 0.14f)
        {
            var e = TBXTweenManager.GetInterp_easeInOutQuad(p / 0.14f);
            m_RT_MoveScript.localScale = new Vector3(float.Lerp(1, 1.05f, e), float.Lerp(1, 0.95f, e), 1);
        }
        else
        {
            var e = TBXTweenManager.GetInterp_easeInOutQuad((p - 0.14f) / 0.86f);
            m_RT_MoveScript.localScale = new Vector3(float.Lerp(1.05f, 1.5f, e), float.Lerp(0.95f, 1.45f, e), 1);
        }

        // Fades faster than it swells: alpha is 0.5 at p = 0.35 and 0 from 0.7 on. The picture
        // thus ends invisible at normal scale until its colour is reset, as ShowMonster does.
        m_RawImage_Monster.color = Color.white.WithAlpha(p < 0.7f ? float.Lerp(1, 0, p / 0.7f) : 0);
        if (p >= 1)
        {
            m_bDeadAnim = false;
            m_RT_MoveScript.anchoredPosition = Vector2.Zero;
            m_RT_MoveScript.localScale = Vector3.One;
            m_Animator.Play("wait");
        }
    }
}
