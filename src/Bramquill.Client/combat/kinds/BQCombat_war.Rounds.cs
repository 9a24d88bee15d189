/*
 * Carries one war round from its banner to its result. Entering the start state calls show_round,
 * whose delayed callback lifts the curtain and calls showFightMark; until then onTick_start does
 * nothing. Once the mark has run its course, onTick_start moves on to the combat state. Entering
 * the end state calls show_result, which names the winning clan and finishes the combat after a
 * delay.
 */
using System.Globalization;

namespace Bramquill.Client.Combat;

public sealed partial class BQCombat_war
{
    /// <summary>Round banner under the curtain, then the curtain lifts and the fight mark pops.</summary>
    public void show_round()
    {
        show_black();
        m_GO_intro?.SetActive(false);
        m_GO_round?.SetActive(true);
        m_GO_round_result?.SetActive(false);
        if (m_Text_round_num != null)
        {
            // Round counts from 0, so the banner shows 1 to 3.
            m_Text_round_num.text = Number(Round + 1);
        }

        m_Array_LeaderOn_1[Round]?.node.SetActive(true);
        m_Array_LeaderOn_2[Round]?.node.SetActive(true);
        // Both labels start transparent, so the round number stays unseen until its turn in the
        // tick below.
        Reveal(m_Text_round, 0);
        Reveal(m_Text_round_num, 0);
        // The word fills the first half of the tick; the number starts at 0.5 and is whole at
        // 0.75. At ratio 0.6 the word is complete and the number's progress is 0.4.
        TBXTweenManager.Instance.CreateTick("war_round", 1, ratio =>
        {
            Reveal(m_Text_round, ratio < 0.5f ? 2 * ratio : 1);
            Reveal(m_Text_round_num, ratio < 0.5f ? 0 : Math.Min(1, (ratio - 0.5f) * 4));
        });
        TBXTweenManager.Instance.CreateDelay(1.5f, () =>
        {
            m_GO_round?.SetActive(false);
            hide_black();
            showFightMark();
        });
    }

    /// <summary>The winner's clan under the curtain; the losing leader turns grey; then the round finishes.</summary>
    public void show_result()
    {
        show_black();
        m_GO_intro?.SetActive(false);
        m_GO_round?.SetActive(false);
        m_GO_round_result?.SetActive(true);
        m_Array_LeaderOn_1[Round]?.node.SetActive(false);
        m_Array_LeaderOn_2[Round]?.node.SetActive(false);
        var win = m_currentCombat?.is_win == true;
        // Both sides are set, so the winner's grey is cleared as the loser's is applied. Without a
        // current combat, win is false and side 1 turns grey.
        SetGrey(m_grayMaterial_party_1, Round, win ? 0 : 1);
        SetGrey(m_grayMaterial_party_2, Round, win ? 1 : 0);

        if (m_Text_result_round != null)
        {
            m_Text_result_round.text = string.Format(CultureInfo.InvariantCulture, "ROUND {0}", Round + 1);
        }

        if (m_Text_result_clanname != null)
        {
            m_Text_result_clanname.text = string.Format(CultureInfo.InvariantCulture, "[{0}] 승리!", win ? Host?.WarPlayerName : Host?.WarTargetName);
        }

        TBXTweenManager.Instance.CreateDelay(1.5f, () =>
        {
            m_GO_round_result?.SetActive(false);
            // The state can change during the 1.5 s wait, for instance when the fight is finished
            // from elsewhere; the check keeps this callback from finishing it again.
            if (m_state == eState.end)
            {
                doFinishCombat();
            }
        });
    }

    protected override void onNewCombat_start()
    {
        m_GO_BlockTouch?.SetActive(true);
        TBXSoundManager.Instance.StopBGM();
        m_GO_Skip?.SetActive(false);
        m_bShowFightMark = false;
        m_fStateTime = 0;
    }

    protected override void onFinishCombat()
    {
        m_GO_BlockTouch?.SetActive(false);
        TBXSoundManager.Instance.StopBGM();
        m_GO_Skip?.SetActive(false);
        m_SkipWait?.End();
    }

    protected override void onInitState_start()
    {
        m_bShowFightMark = false;
        m_fStateTime = 0;
        show_round();
    }

    protected override void onInitState_combat() => initCombatObjects();

    protected override void onTick_start(float fDeltaTime)
    {
        // The flag is tested first, so the mark's clock stands still while the round banner is up.
        if (m_bShowFightMark && FightMark.Tick(ref m_fStateTime, fDeltaTime, m_CanvasRendererFight))
        {
            m_bShowFightMark = false;
            setState(eState.combat);
            TBXSoundManager.Instance.PlayBGM(21);
        }
    }

    protected override void onInitState_end()
    {
        TBXSoundManager.Instance.StopBGM();
        show_result();
    }

    public override void OnBackButtonClicked() => CombatPauseBox.Show(this, Host?.WarResult_is_replay == true, "피의 점령전");

    protected override void showSkipButton() => SkipWaits.Show(this, m_GO_Skip, m_SkipWait, OnButtonClick_Skip);

    protected override void hideSkipButton() => SkipWaits.Hide(m_GO_Skip, m_SkipWait);

    /// <summary>
    /// A text comes in whole, fading in as it settles from a little larger, as its progress runs from 0 to 1.
    /// Shown letter by letter, "ROUND" stood on the black for a moment as "RO".
    /// </summary>
    private static void Reveal(Label? label, float progress)
    {
        if (label != null)
        {
            var p = Math.Clamp(progress, 0, 1);
            // Eases out: quick at first, slow at the end. At progress 0.5 eased is 0.75, which
            // gives alpha 0.75 and scale 1.3 - 0.3 * 0.75 = 1.075.
            var eased = 1 - ((1 - p) * (1 - p));
            label.color = label.color.WithAlpha(eased);
            var scale = RevealFromScale + ((1 - RevealFromScale) * eased);
            label.node.localScale = new System.Numerics.Vector3(scale, scale, 1);
        }
    }

    private const float RevealFromScale = 1.3f;
}
