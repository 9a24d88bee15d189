/*
 * Holds the war view's widgets and runs what surrounds the rounds: the reset, the leader cards,
 * the intro and the curtain. StartNewWar comes first, because it makes the material copies without
 * which SetGrey does nothing; StartNewWar_Leader then fills the cards and clears their grey.
 * Show_intro runs on nested delays and hands control back through its callback. Round, read from
 * Host, picks the entry in the per-side arrays, and showFightMark raises the flag that lets the
 * start state move on to combat.
 */
using System.Globalization;
using System.Numerics;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Combat;

/// <summary>
/// The guild-war framing of three rounds on the same cards: a black curtain with the clan names and a versus
/// sign before the first, a round banner, the fight mark, and a round result naming the winning clan, while a
/// row of leader cards per side marks the round being played and greys each round's losing leader.
/// </summary>
public sealed partial class BQCombat_war : BQCombat
{
    public Node? m_GO_BlockTouch;
    public CanvasGroup? m_CanvasRendererFight;
    public Node? m_GO_Skip;

    /// <summary>The skip's place until skipping is offered: it shows the wait and keeps a tap.</summary>
    public SkipWait? m_SkipWait;
    public Image? m_Image_Black;
    public BQUICard_hero?[] m_Array_LeaderCard_1 = new BQUICard_hero?[3];
    public BQUICard_hero?[] m_Array_LeaderCard_2 = new BQUICard_hero?[3];
    public Image?[] m_Array_LeaderOn_1 = new Image?[3];
    public Image?[] m_Array_LeaderOn_2 = new Image?[3];
    public Node? m_GO_intro;
    public Label? m_Text_intro_name_1;
    public Label? m_Text_intro_name_2;
    public Node? m_GO_intro_vs;
    public Node? m_GO_round;
    public Label? m_Text_round;
    public Label? m_Text_round_num;
    public Node? m_GO_round_result;
    public Label? m_Text_result_round;
    public Label? m_Text_result_clanname;
    /// <summary>
    /// Raised by showFightMark; while it is false the start state waits and the mark's clock does
    /// not run.
    /// </summary>
    public bool m_bShowFightMark;
    public float m_fStateTime;
    /// <summary>
    /// Indexed by round, like the leader cards. Null until the first StartNewWar.
    /// </summary>
    public Material?[]? m_grayMaterial_party_1;
    public Material?[]? m_grayMaterial_party_2;

    /// <summary>The war screen; set by it before its first battle.</summary>
    public IBQCombatWarHost? Host { get; set; }

    /// <summary>
    /// The clamp keeps the index valid for the arrays of three whatever the host reports; without a
    /// host it is round 0.
    /// </summary>
    private int Round => Math.Clamp(Host?.Round ?? 0, 0, 2);

    public void StartNewWar()
    {
        FightMark.Hide(m_CanvasRendererFight);
        // Set directly, not faded, so the curtain is opaque at once and a show_black right after
        // it returns early.
        SetBlack(1);
        m_GO_intro?.SetActive(false);
        m_GO_round?.SetActive(false);
        m_GO_round_result?.SetActive(false);
        m_GO_Skip?.SetActive(false);
        m_SkipWait?.End();
        m_bShowFightMark = false;
        m_fStateTime = 0;
        // The copies are made once and kept for later wars; StartNewWar_Leader sets their progress
        // back to 0.
        if (m_grayMaterial_party_1 == null || m_grayMaterial_party_2 == null)
        {
            m_grayMaterial_party_1 = OwnGreys(m_Array_LeaderCard_1);
            m_grayMaterial_party_2 = OwnGreys(m_Array_LeaderCard_2);
        }
    }

    /// <summary>Each round's leaders: the combatants of slot 4r + 1 on both sides.</summary>
    public void StartNewWar_Leader(IReadOnlyList<c_combat> listCombatData)
    {
        for (var r = 0; r < Math.Min(3, listCombatData.Count); r++)
        {
            // Gives slots 1, 5 and 9 for rounds 0, 1 and 2. A slot with no combatant sets its card
            // to id 0.
            var slot = (4 * r) + 1;
            m_Array_LeaderCard_1[r]?.SetCard_Hero_id(listCombatData[r].FindCombatObject(1, slot)?.id ?? 0);
            m_Array_LeaderCard_2[r]?.SetCard_Hero_id(listCombatData[r].FindCombatObject(2, slot)?.id ?? 0);
            SetGrey(m_grayMaterial_party_1, r, 0);
            SetGrey(m_grayMaterial_party_2, r, 0);
            m_Array_LeaderOn_1[r]?.node.SetActive(false);
            m_Array_LeaderOn_2[r]?.node.SetActive(false);
        }
    }

    public void Show_intro(Action onFinished)
    {
        show_black();
        m_GO_intro?.SetActive(true);
        m_GO_round?.SetActive(false);
        m_GO_round_result?.SetActive(false);
        if (m_Text_intro_name_1 != null && m_Text_intro_name_2 != null)
        {
            m_Text_intro_name_1.text = Host?.WarPlayerName ?? string.Empty;
            m_Text_intro_name_2.text = Host?.WarTargetName ?? string.Empty;
            var tweens = TBXTweenManager.Instance;
            // Each name slides 360 units inwards, name 2 from the right at once and name 1 from
            // the left after 0.25 s.
            tweens.MakeUIAutoMove(m_Text_intro_name_2.node, new Vector2(549, 141), new Vector2(189, 141), 0.3f, 0, TBXTween.eInterpType.damping, null);
            tweens.MakeUIAutoMove(m_Text_intro_name_1.node, new Vector2(-546, -140), new Vector2(-186, -140), 0.3f, 0.25f, TBXTween.eInterpType.damping, null);
            var colour = m_Text_intro_name_2.color;
            tweens.MakeUIAutoColor_alpha(m_Text_intro_name_2, 0, 1, 0.3f, false, null);
            // The first tween goes from alpha 0 to alpha 0: it keeps name 1 invisible for the 0.25
            // s its slide waits, and the added tween then fades it in during the slide.
            tweens.MakeUIAutoColor(m_Text_intro_name_1, m_Text_intro_name_1.color.WithAlpha(0), m_Text_intro_name_1.color.WithAlpha(0), 0.25f, false, null)
                .m_Tween.AddTween(colour.WithAlpha(1), 0.3f, false);
        }

        m_GO_intro_vs?.SetActive(false);
        // Both names have settled by 0.55 s. The versus sign appears at 0.75 s, and the intro
        // closes and calls onFinished 1.5 s later, at 2.25 s.
        TBXTweenManager.Instance.CreateDelay(0.75f, () =>
        {
            m_GO_intro_vs?.SetActive(true);
            TBXTweenManager.Instance.CreateTick("war_vs", 0.5f, ratio =>
            {
                if (m_GO_intro_vs != null)
                {
                    // The high power makes the sign drop fast: the cosine term adds 10 at ratio 0,
                    // about 0.8 at ratio 0.2 and practically nothing at 1. The damping term pulls
                    // the size below that curve for the wobble.
                    var s = (MathF.Pow(MathF.Cos(ratio * MathF.PI / 2), 50) * 10) + 1 - (0.5f * TBXTweenManager.GetDampingValue_0_1_0(ratio));
                    m_GO_intro_vs.localScale = new Vector3(s, s, 1);
                }
            });
            TBXTweenManager.Instance.CreateDelay(1.5f, () =>
            {
                m_GO_intro?.SetActive(false);
                onFinished();
            });
        });
    }

    public void show_black()
    {
        // An opaque curtain is left alone; running the fade again would restart its alpha near 0
        // and let the view behind flash through.
        if (m_Image_Black == null || m_Image_Black.color.a >= 1)
        {
            return;
        }

        TBXTweenManager.Instance.CreateTick("war_black_fade", 0.1f, SetBlack);
    }

    public void hide_black()
    {
        if (m_Image_Black == null || m_Image_Black.color.a <= 0)
        {
            return;
        }

        // The ratio runs from 0 to 1, so it is inverted to take the curtain from opaque to clear.
        TBXTweenManager.Instance.CreateTick("war_black_fade", 0.1f, ratio => SetBlack(1 - ratio));
    }

    public void showFightMark()
    {
        FightMark.Show(m_CanvasRendererFight);
        m_bShowFightMark = true;
        // The clock restarts for each round; left at its end value, the mark would be over on its
        // first tick.
        m_fStateTime = 0;
        SkipWaits.Begin(this, m_SkipWait, OnButtonClick_Skip);
        TBXSoundManager.Instance.PlayFX(Host?.BattleStartNormal);
    }

    public void hideFightMark()
    {
        FightMark.Hide(m_CanvasRendererFight);
        // This also halts onTick_start, so the start state no longer moves to combat until
        // showFightMark runs again.
        m_bShowFightMark = false;
    }

    public void OnButtonClick_Skip(Node sender)
    {
        hideSkipButton();
        doSkipCombat();
    }

    private void SetBlack(float alpha)
    {
        if (m_Image_Black != null)
        {
            m_Image_Black.color = m_Image_Black.color.WithAlpha(alpha);
        }
    }

    /// <summary>Each leader's portrait gets its own copy of its material, so one leader greys alone.</summary>
    private static Material?[] OwnGreys(BQUICard_hero?[] cards) =>
    [
        .. cards.Select(card =>
        {
            // A card without a portrait or material yields null instead of being dropped, so that
            // the positions still match the rounds.
            if (card?.m_Image_pic is not { material: { } shared } portrait)
            {
                return null;
            }

            var copy = new Material(shared);
            portrait.material = copy;
            return copy;
        }),
    ];

    private static void SetGrey(Material?[]? materials, int round, float progress)
    {
        // Progress 0 shows the portrait in colour and 1 shows it grey. Missing arrays, rounds past
        // the end and null entries are passed over.
        if (materials != null && round < materials.Length)
        {
            materials[round]?.SetFloat(Material.Progress, progress);
        }
    }

    private static string Number(int n) => string.Format(CultureInfo.InvariantCulture, "{0}", n);
}
