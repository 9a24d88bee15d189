/*
 * Shows how a war battle ended and leads the player through what follows. ShowWindow_WarResultWin
 * fills and opens the window from the round list and the WarResult values held by BQUIWar. After a
 * live battle showReward opens the reward panel, or goes straight to showLeagueChanged if there is
 * no reward; otherwise the league step waits for the panel's OK. A replay skips both. Closing the
 * window runs the caller's finish delegate once.
 */
using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Modes;

/// <summary>
/// The end of a war battle: win or loss, rounds won and lost, league and score, season, gold and rank; after a
/// live battle the won cell's reward (sent by mail) and then the league change.
/// </summary>
public sealed partial class BQUIWindow_War_WarResult : BQUIwindow
{
    public const string LeagueFormat = "{0}  <color=#00FFFFFF>{1:n0}</color>";

    public Node m_GO_Win = null!;
    public Node m_GO_Lose = null!;
    public Node m_GO_replay = null!;
    public Label m_Text_LeagueName = null!;
    public Label m_Text_seasonname = null!;
    public Label m_Text_winlose = null!;
    public Label m_Text_rewardgold = null!;
    public Label m_Text_ranking = null!;
    public Node m_GO_RewardWindow = null!;
    public Image m_Image_Reward = null!;
    public Label m_Text_Reward = null!;
    public AudioClip? m_AC_Reward;
    public AudioClip? m_AC_Victory;
    public AudioClip? m_AC_BattleDefeat;
    public windowDelegate? m_delegateFinished;

    /// <summary>
    /// Ranks are spelled out up to 999; 1000 and above share one text. A missing rank arrives as 0
    /// and reads 0등.
    /// </summary>
    public static string RankingText(int nRanking) =>
        nRanking >= 1000 ? "999+등" : string.Format(CultureInfo.InvariantCulture, "{0:n0}등", nRanking);

    /// <summary>
    /// The banner and the sound follow bIsWin, while the list gives only the round score: two won
    /// rounds of three read 2승 1패. Without a BQUIWar instance the league name is empty and the
    /// numbers are 0.
    /// </summary>
    public void ShowWindow_WarResultWin(List<c_combat> listCombat, bool bIsWin, bool bIsReplay, int nRewardGold, windowDelegate? delegateOnFinished)
    {
        var wins = listCombat.Count(c => c.is_win);
        var losses = listCombat.Count - wins;
        m_GO_Win.SetActive(bIsWin);
        m_GO_Lose.SetActive(!bIsWin);
        m_GO_replay.SetActive(bIsReplay);
        var war = BQUIWar.Instance;
        var league = BQGameData.Instance.ModelData.FindWarLeagueModel(war?.WarResult_league_id ?? 0);
        m_Text_LeagueName.text = string.Format(CultureInfo.InvariantCulture, LeagueFormat, league?.GetLeagueName() ?? string.Empty, war?.WarResult_score ?? 0);
        m_Text_seasonname.text = string.Format(CultureInfo.InvariantCulture, "Season {0:n0}", war?.WarResult_season_id ?? 0);
        m_Text_winlose.text = string.Format(CultureInfo.InvariantCulture, "{0}승 {1}패", wins, losses);
        m_Text_rewardgold.text = nRewardGold.ToString("n0", CultureInfo.InvariantCulture);
        m_Text_ranking.text = RankingText(war?.WarResult_ranking ?? 0);
        // Hidden before the window opens, since OnButtonClick_Close takes a visible panel as a
        // reward still to be answered.
        m_GO_RewardWindow.SetActive(false);
        m_delegateFinished = delegateOnFinished;
        ShowWindow();
        TBXSoundManager.Instance.StopBGM();
        TBXSoundManager.Instance.PlayFX(bIsWin ? m_AC_Victory : m_AC_BattleDefeat);
        if (!bIsReplay)
        {
            showReward();
        }
    }

    /// <summary>The won special cell's reward panel, half a second on; without one, straight to the league step.</summary>
    public void showReward()
    {
        var type = BQUIWar.Instance?.WarResult_prev_cell_type ?? 0;
        var row = BQGameData.Instance.ModelData.War_Model?.cell.Find(c => c.id == type);
        if (row == null || row.m_Reward.RewardType == BQClientDataType_Reward.eType.none || row.m_Reward.RewardAmount <= 0)
        {
            showLeagueChanged();
            return;
        }

        // The reward travels by mail, so the mail page time is reset and the new mail mark is set
        // before the panel tells of it.
        BQUIWindow_Field_Mail.Instance?.ResetLastMailPageTime();
        BQGameData.Instance.PlayerData.ShowNewMail(true);
        // Touches are blocked for as long as the delay lasts, so the window cannot be closed
        // before the panel appears. Keep the two times equal.
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(0.5f);
        TBXTweenManager.Instance.CreateDelay(0.5f, () =>
        {
            m_GO_RewardWindow.SetActive(true);
            m_Image_Reward.sprite = row.m_Reward.GetRewardSprite();
            // Back to the sprite's own size first, so the limit below is measured on this picture
            // and not on the size left by the last one.
            m_Image_Reward.SetNativeSize();
            var size = m_Image_Reward.node.size;
            var larger = Math.Max(size.X, size.Y);
            if (larger > 125)
            {
                // Both sides shrink by the same factor: 250 by 200 becomes 125 by 100. Smaller
                // pictures are not enlarged.
                m_Image_Reward.node.sizeDelta = size * (125 / larger);
            }

            m_Text_Reward.text = row.m_Reward.GetRewardDescription();
            TBXSoundManager.Instance.PlayFX(m_AC_Reward);
        });
    }

    public void showLeagueChanged()
    {
        var war = BQUIWar.Instance;
        // The popup call comes last because it stores the league rows in the popup; the cheaper
        // tests before it rule out a missing or unchanged league.
        if (war == null || war.WarResult_prev_league_id <= 0 || war.WarResult_prev_league_id == war.WarResult_league_id
            || WarWindows.LeagueChanged is not { } popup || !popup.ShowWindow_leagueChanged(war.WarResult_prev_league_id))
        {
            return;
        }

        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(0.5f);
        TBXTweenManager.Instance.CreateDelay(0.5f, popup.ShowWindow);
    }

    public void OnButtonClick_RewardOk(Node sender)
    {
        m_GO_RewardWindow.SetActive(false);
        showLeagueChanged();
    }

    /// <summary>
    /// With the reward panel open, closing only answers the reward and moves on to the league step;
    /// the window itself closes on the next press.
    /// </summary>
    public override void OnButtonClick_Close(Node sender)
    {
        if (m_GO_RewardWindow.activeSelf)
        {
            OnButtonClick_RewardOk(sender);
            return;
        }

        HideWindow();
        // The delegate is taken out and cleared before it runs, so a second close cannot call it
        // again, and a delegate that opens this window anew keeps the one it sets.
        var finished = m_delegateFinished;
        m_delegateFinished = null;
        finished?.Invoke();
    }

    /// <summary>
    /// The back action takes the same path, so it cannot skip the reward or the finish delegate.
    /// </summary>
    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);
}
