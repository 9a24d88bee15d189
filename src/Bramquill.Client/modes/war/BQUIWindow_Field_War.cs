/*
 * Opens the war map from stored data or a fresh page reply, routes taps to the popups and handles
 * the harvest. Both ways in end in showwindow_war, which either goes straight to
 * showWindow_checkWaitTime or first requests the page; onComplete_warPage stores the reply and
 * then takes the same route. That route chooses between the map and the wait popup by the season's
 * close_at. WarData is the state shared by the map, its cells and the popups, so replies are
 * stored there before anything is redrawn.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>
/// The war map: the player's 44 cells with their states and timers, the season and its time left, league,
/// score and cells held, tickets and harvests with their timers, green stones, and the way to the popups that
/// lead to a battle. The server decides everything; between replies the window counts down against its clock.
/// </summary>
public sealed partial class BQUIWindow_Field_War : BQUIwindow
{
    public const string NoHarvestText = "지금은 수확할 수 없습니다.";
    public const string HarvestAllTitle = "일괄 수확";
    public const string HarvestAllText = "보유하고 있는 모든 수확을 사용하시겠습니까?";
    /// <summary>
    /// League name, then the score in cyan with group separators, so 12345 reads 12,345. The map
    /// header and the season reward share it.
    /// </summary>
    public const string LeagueFormat = "{0}  <color=#00FFFFFF>{1:n0}</color>";

    public BQUIWindow_Field_War_cell m_WarCell = null!;
    /// <summary>
    /// Holds the template, cell 99, as well as its clones; filled once by initializeCells.
    /// </summary>
    public readonly List<BQUIWindow_Field_War_cell> m_warCells = [];
    /// <summary>
    /// Decides whether the page must be requested again; page and harvest replies both mark it as
    /// refreshed.
    /// </summary>
    public readonly BQClientDataType_ElapsedTime m_elapsedTime_warPage = new(1);
    /// <summary>
    /// Carries the wish to open the history across the page request; showWindow_checkWaitTime uses
    /// it and clears it.
    /// </summary>
    public bool m_bNeedShowHistory;
    /// <summary>
    /// While set, Close and Back do nothing and the one-second step does not give way to the wait
    /// popup.
    /// </summary>
    public bool m_bTutorial;
    public Label m_Text_greenstone = null!;
    public Label m_Text_ticket = null!;
    public Label m_Text_ticketRemainTime = null!;
    public Label m_Text_season_name = null!;
    public Label m_Text_season_remaintime = null!;
    public Label m_Text_league_name = null!;
    public Label m_Text_cell_count = null!;
    public Label m_Text_Harvest = null!;
    public Label m_Text_HarvestTime = null!;
    public BQUIwindow m_Win_Help = null!;
    public ScrollRect m_ScrollRect = null!;
    public BQUIWindow_FieldPopUp_WarCellInfo m_Window_WarCellInfo = null!;
    public BQUIWindow_FieldPopUp_WarStart m_Window_WarStart = null!;
    public BQUIWindow_FieldPopUp_WarStartCombat m_Window_WarStartCombat = null!;

    /// <summary>The wait and season reward popups, held by the hub beside this window.</summary>
    public BQUIWindow_FieldPopUp_WarWait m_Window_WarWait = null!;
    public BQUIWindow_FieldPopUp_WarReward m_Window_WarReward = null!;

    /// <summary>The league-changed popup of the war screen, shown here after a page reply.</summary>
    public BQUIWindow_War_WarLeagueChanged? m_Win_LeagueChanged;

    /// <summary>Opens the war history over the map; set where the history window is made.</summary>
    public static Action? ShowHistory { get; set; }

    /// <summary>Makes the war history refetch on its next showing.</summary>
    public static Action? ResetHistoryCheckTime { get; set; }

    private static BQGameData Data => BQGameData.Instance;

    public void ShowWindow_War()
    {
        m_bNeedShowHistory = false;
        showwindow_war();
    }

    public void ShowWindow_War_withHistory()
    {
        m_bNeedShowHistory = true;
        showwindow_war();
    }

    public void ResetContents()
    {
        // After the close the stored cells are not redrawn; the wait popup comes up instead.
        if (RecordContext.Now > Data.WarData.WarSeason.close_at)
        {
            m_Window_WarWait.ShowWindow();
            return;
        }

        showContents();
    }

    /// <summary>
    /// Searches by map position, not by list index or node name; null when no cell has that
    /// position.
    /// </summary>
    public BQUIWindow_Field_War_cell? FindWarCell(int nPos) => m_warCells.Find(c => c.m_nPos == nPos);

    public void OnButtonClick_party(Node sender) => BQUIField.Instance?.m_Window_hero.ShowWindow_Field_onlywar(sender);

    public void OnButtonClick_history(Node sender) => ShowHistory?.Invoke();

    public void OnButtonClick_help(Node sender) => m_Win_Help.ShowWindow();

    public void OnButtonClick_harvest(Node sender)
    {
        if (Data.WarData.PlayerWar.GetCurrentHarvestCount() <= 0)
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(NoHarvestText);
            return;
        }

        BQNetwork_Packet_1804_war_WarHarvest.AddSendPacket(1, onComplete_harvest);
    }

    public void OnButtonClick_harvest_all(Node sender)
    {
        if (Data.WarData.PlayerWar.GetCurrentHarvestCount() <= 0)
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(NoHarvestText);
            return;
        }

        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_AnimFrom(HarvestAllTitle, HarvestAllText, () =>
        {
            // The count is read again on confirmation, since it can change while the message box
            // is open; at zero nothing is sent.
            var count = Data.WarData.PlayerWar.GetCurrentHarvestCount();
            if (count > 0)
            {
                BQNetwork_Packet_1804_war_WarHarvest.AddSendPacket(count, onComplete_harvest);
            }
        }, null, sender);
    }

    public override void OnButtonClick_Close(Node sender)
    {
        if (!m_bTutorial)
        {
            base.OnButtonClick_Close(sender);
        }
    }

    public override void OnButtonClick_Back(Node sender)
    {
        if (!m_bTutorial)
        {
            base.OnButtonClick_Back(sender);
        }
    }

    /// <summary>A tap on a cell, by its drawn state: attack, revenge, the way in, or what a special cell holds.</summary>
    public void OnCellTapped(BQUIWindow_Field_War_cell cell, Node sender)
    {
        // The order of the tests matters: states 0 and 3 win over the position, and cell 0 opens
        // the start popup in its other states too. A cell elsewhere in another state reacts only
        // if its type is 1 or more, so an ordinary one of type 0 ignores the tap.
        var state = cell.getCellState();
        if (state == 0)
        {
            m_Window_WarStart.ShowWindow_WartStart(cell.m_nPos, sender);
        }
        else if (state == 3)
        {
            showRevenge(cell.m_nPos, sender);
        }
        else if (cell.m_nPos == 0)
        {
            m_Window_WarStart.ShowWindow_WartStart(0, sender);
        }
        else if (cell.findCell() is { type: >= 1 })
        {
            m_Window_WarCellInfo.ShowWindow_CellInformation(cell.m_nPos, sender);
        }
    }

    protected override void onInitializeWindow()
    {
        m_Win_Help.HideWindowForce();
        initializeCells();
    }

    protected override void onStartWindow()
    {
        base.onStartWindow();
        // The contents are drawn before the tutorial starts, so the lesson opens over a filled
        // map. The one-second step comes after both and first runs a second later.
        showContents();
        showTutorial();
        InvokeRepeating(ShowRemainTime, 1, 1);
        // The scroll position is set once more shortly after the start, in addition to the call in
        // showwindow_war, which comes before the window is shown.
        Invoke(scrollToWayIn, 0.01f);
    }

    /// <summary>
    /// The world map returns before this window goes and is hidden only when the opening animation
    /// has finished, so it is there behind both animations.
    /// </summary>
    protected override void onPreEndWindow() => BQUIField.Instance?.ShowWorldMap();

    protected override void onEndWindow()
    {
        base.onEndWindow();
        CancelInvoke(ShowRemainTime);
        // The cell popups are siblings of this window and would stay open without it. The wait
        // popup is left alone, because ShowRemainTime opens it right after hiding the map.
        m_Window_WarCellInfo.HideWindowForce();
        m_Window_WarStart.HideWindowForce();
        m_Window_WarStartCombat.HideWindowForce();
    }

    protected override void onFinishedWindowAnimShow() => BQUIField.Instance?.HideWorldMap();

    /// <summary>The map opens at its bottom, where cell 0 lies.</summary>
    private void scrollToWayIn() => m_ScrollRect.verticalNormalizedPosition = 0;

    private void showwindow_war()
    {
        scrollToWayIn();
        // The request is skipped only while the page is fresh and the season has not reached its
        // end. With close_at 100 and end_at 200, a fresh page at 150 leads to the wait popup
        // without a request, while at 200 the page is requested.
        if (!m_elapsedTime_warPage.CheckNeedRfresh() && RecordContext.Now < Data.WarData.WarSeason.end_at)
        {
            showWindow_checkWaitTime();
            return;
        }

        sendPacket_warPage();
    }

    private void sendPacket_warPage() => BQNetwork_Packet_1805_war_WarPage.AddSendPacket(onComplete_warPage);

    private void showWindow_checkWaitTime()
    {
        if (RecordContext.Now > Data.WarData.WarSeason.close_at)
        {
            m_Window_WarWait.ShowWindow();
        }
        else
        {
            // An open map only needs new contents; a closed one draws them in its start step.
            if (IsShowing())
            {
                ResetContents();
            }
            else
            {
                ShowWindow();
            }

            if (m_bNeedShowHistory)
            {
                ShowHistory?.Invoke();
            }
        }

        // Cleared on both branches, so a wish made while the season is closed does not open the
        // history at some later showing.
        m_bNeedShowHistory = false;
    }

    private void onComplete_warPage(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        m_elapsedTime_warPage.OnRefreshed();
        ResetHistoryCheckTime?.Invoke();
        Data.RankingData.ResetWarCheckTime();
        WarReply.ApplyCommon(jo);
        var war = Data.WarData;
        if (WarReply.Get(jo, "war_season") is { } season)
        {
            // The season is stored before RewriteNotStarted works on it, and both come before the
            // close check below, which reads its times.
            war.SetWarSeason(season);
            WarSeasons.RewriteNotStarted(war.WarSeason, RecordContext.Now);
        }

        var hasSnapshot = false;
        if (WarReply.Get(jo, "player_war_snapshot") is { } snapshot)
        {
            war.SetSnapshot(snapshot);
            hasSnapshot = true;
        }

        // Without a league nothing opens, though what the reply brought is already stored.
        if (war.CurrentWarLeagueModel == null)
        {
            return;
        }

        showWindow_checkWaitTime();
        // When the wait popup took the map's place, no reward or league popup is put on top of it.
        if (!IsShowing())
        {
            return;
        }

        // A season snapshot goes before a league change, so one reply opens at most one of the two
        // popups.
        if (hasSnapshot)
        {
            showSeasonReward();
        }
        else if (WarReply.Get(jo, "checked_score") is { ValueKind: System.Text.Json.JsonValueKind.Number } checkedScore
            && JsonValues.ToInt(checkedScore) > 0 && m_Win_LeagueChanged is { } popup && popup.ShowWindow_leagueChanged(JsonValues.ToInt(checkedScore)))
        {
            // Touches are blocked for the same half second that the popup is delayed, so the
            // player cannot tap into the map just before it appears.
            BQUICommonUI.Instance?.m_WaitServer.BlockTouch(0.5f);
            TBXTweenManager.Instance.CreateDelay(0.5f, popup.ShowWindow);
        }
    }

    private void showSeasonReward()
    {
        var snapshot = Data.WarData.Snapshot;
        // The league is that of the snapshot, not the current one, since the reward belongs to the
        // season that ended. An unknown league, or one granting neither stones nor cash, shows no
        // popup.
        if (Data.ModelData.FindWarLeagueModel(snapshot.league_id) is not { } league)
        {
            return;
        }

        var stones = WarSeasons.Amount(league, BQClientDataType_Reward.eType.green_stone);
        var cash = WarSeasons.Amount(league, BQClientDataType_Reward.eType.cash);
        if (stones <= 0 && cash <= 0)
        {
            return;
        }

        // The reward arrives by mail, so the mail page's time is reset and the new mail mark is
        // shown along with the popup.
        BQUIWindow_Field_Mail.Instance?.ResetLastMailPageTime();
        Data.PlayerData.ShowNewMail(true);
        m_Window_WarReward.SetContents(snapshot.season_id, string.Format(CultureInfo.InvariantCulture, LeagueFormat, league.GetLeagueName(), snapshot.score), stones, cash);
        m_Window_WarReward.ShowWindow();
    }

    private void onComplete_harvest(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        m_elapsedTime_warPage.OnRefreshed();
        WarReply.ApplyCommon(jo);
        // The reward is applied after the common data and before the redraw, so the green stone
        // text shows the new amount.
        if (WarReply.Get(jo, "reward") is { } reward)
        {
            Data.PlayerData.SetReward(reward, true);
        }

        // Goes through ResetContents, not showContents, because the season may have closed while
        // the request was under way.
        ResetContents();
    }

    /// <summary>
    /// Asks for the cell's opponent first and opens the popup only when the reply has both the
    /// target and its parties. SetTarget must come before ShowWindow_Revenge, whose start step
    /// draws the stored target.
    /// </summary>
    private void showRevenge(int nPos, Node sender) =>
        BQNetwork_Packet_1809_war_WarRevengeInfo.AddSendPacket(nPos, (nErrorCode, strJson) =>
        {
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo)
                || WarReply.Get(jo, "target_war") == null || WarReply.Get(jo, "target_deploy") == null)
            {
                return;
            }

            Data.WarData.SetTarget(jo);
            m_Window_WarStartCombat.ShowWindow_Revenge(nPos, sender);
        });
}
