/*
 * Shows the outcome of an arena fight from the results held by BQUIArena and reports the close to
 * its caller. ShowWindow_BattleResultWin fills the labels, shows the window, stops the music,
 * plays the victory or defeat sound and may schedule the league-change popup. Close and back both
 * invoke the finish delegate and do not hide the window themselves.
 */
using System.Globalization;

namespace Bramquill.Client.Modes;

/// <summary>The window that ends every arena fight: outcome, honour, league, score, season, record and rank.</summary>
public sealed partial class BQUIWindow_Arena_BattleResult : BQUIwindow
{
    public const float LeaguePopupDelay = 0.5f;

    public Node m_GO_Win = null!;
    public Node m_GO_Lose = null!;
    public Node m_GO_replay = null!;
    public Node m_GO_Event = null!;
    public Label m_Text_honor = null!;
    public Label m_Text_LeagueName = null!;
    public Label m_Text_Score = null!;
    public Label m_Text_seasonname = null!;
    public Label m_Text_winlose = null!;
    public Label m_Text_ranking = null!;
    public BQUIArenaLeague m_ArenaLeague = null!;
    public Node? m_GO_Debug;
    public windowDelegate? m_delegateFinished;
    public windowDelegate? m_delegateFinishedDebugAgain;
    /// <summary>
    /// Handed by ref to the badge, which may set it; held in a field so the next show passes the
    /// same material.
    /// </summary>
    public Material? m_grayMaterial;

    public void ShowWindow_BattleResultWin(bool bIsWin, windowDelegate delegateOnFinished, windowDelegate delegateOnFinishedDebugAgain)
    {
        var arena = BQUIArena.Instance!;
        var data = BQGameData.Instance;
        m_GO_Win.SetActive(bIsWin);
        m_GO_Lose.SetActive(!bIsWin);
        m_GO_replay.SetActive(arena.ArenaResult_is_replay);
        // The plus sign is fixed text, so a reward of 0 reads "+0".
        m_Text_honor.text = "+" + arena.ArenaResult_rewardhonor.ToString(CultureInfo.InvariantCulture);
        var league = data.ModelData.FindArenaLeagueModel(arena.ArenaResult_league_id);
        // This name stays when the league id is not in the table, because the null-conditional
        // call below is then skipped.
        var strName = BQUIArenaLeague.UnknownName;
        league?.GetLeagueFaceAndName(out _, out _, out strName);
        m_Text_LeagueName.text = strName;
        m_Text_Score.text = F("{0:n0}", arena.ArenaResult_score);
        m_Text_seasonname.text = F("Season {0:n0}", arena.ArenaResult_season_id);
        m_Text_winlose.text = F("{0} win / {1} lose", arena.ArenaResult_win, arena.ArenaResult_lose);
        m_Text_ranking.text = F("{0:n0}등", arena.ArenaResult_ranking);
        m_delegateFinished = delegateOnFinished;
        m_delegateFinishedDebugAgain = delegateOnFinishedDebugAgain;
        m_ArenaLeague.ShowArenaLeague(data.PVPData.CurrentArenaLeagueModel);
        // Progress 0 leaves the badge in colour after a win; 1 greys it after a loss.
        m_ArenaLeague.GrayMaterial(ref m_grayMaterial).SetFloat(Material.Progress, bIsWin ? 0 : 1);
        var bEvent = data.EventData.IsInEvent_pvp_honor();
        m_GO_Event.SetActive(bEvent);
        m_Text_honor.color = bEvent ? Color.cyan : Color.white;
        ShowWindow();
        TBXSoundManager.Instance.StopBGM();
        TBXSoundManager.Instance.PlayFX(bIsWin ? arena.m_AudioClip_Victory : arena.m_AudioClip_BattleDefeat);
        var prev = arena.ArenaResult_prev_league_id;
        // A previous id of 0 or less counts as no previous league. Going from 3 to 4 reaches the
        // popup, staying at 3 does not. ShowWindow_leagueChanged also stores both leagues in the
        // popup, so it has to run before the delayed ShowWindow.
        if (prev > 0 && prev != arena.ArenaResult_league_id && BQUIWindow_Field_PVP.Instance?.m_Win_LeagueChanged is { } popup && popup.ShowWindow_leagueChanged(prev))
        {
            // Touch is blocked for the same half second as the delay, so the result cannot be
            // tapped away before the popup appears.
            BQUICommonUI.Instance?.m_WaitServer.BlockTouch(LeaguePopupDelay);
            TBXTweenManager.Instance.CreateDelay(LeaguePopupDelay, popup.ShowWindow);
        }
    }

    /// <summary>
    /// Does nothing when no finish delegate is set.
    /// </summary>
    public override void OnButtonClick_Close(Node sender) => m_delegateFinished?.Invoke();

    public override void OnButtonClick_Back(Node sender) => m_delegateFinished?.Invoke();

    protected override void onStartWindow() => m_GO_Debug?.SetActive(false);

    protected override void onEndWindow()
    {
    }

    private static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
