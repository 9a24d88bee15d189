/*
 * Builds the tour stops for the war map, its popups and the war screen, played as a late-game
 * account. Stops yields the list, and the private Stop wraps each stage so that it begins with the
 * war map open and its requests answered. From there a stage taps its way on, or opens a window by
 * hand after writing the values it should show. Attack, PlayToResult and History are the shared
 * paths, each going further than the one before: attack popup, finished battle, history over the
 * map. The stops share the one server kept for "war", so whatever a stop changes there outlives
 * it.
 */
using Bramquill.Client.Modes;
using Bramquill.Client.Net;
using Bramquill.Client.Records;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>The war map, its popups and the war screen, reached by taps on a veteran's account where taps reach them.</summary>
[TourArea]
public static class WarTour
{
    /// <summary>Cell 0, the way in, is the last one made: its name counts the 43 before it.</summary>
    public const string WayIn = "cell_43";

    /// <summary>
    /// An iterator that only describes stops: no game or server starts here, since each body runs
    /// when its stop is played.
    /// </summary>
    public static IEnumerable<TourStop> Stops()
    {
        // The empty stage pictures the map just as Stop leaves it.
        yield return Stop("BQUIWindow_Field_War", _ => { });
        yield return Stop("BQUIWindow_Field_War-help", g => g.Tap("Button_help"));
        yield return Stop("BQUIWindow_Field_War-party", g =>
        {
            g.Tap("부대");
            g.Step(60);
        });
        yield return Stop("BQUIWindow_Field_War-harvestAll", g =>
        {
            g.Tap("Button_harvest_all");
            // Either outcome ends the wait: the message box is up, or the harvest title is not
            // showing.
            g.StepUntil(() => BQUICommonUI.Instance!.m_MessageBox.IsShowing() || !g.IsShowing(BQUIWindow_Field_War.HarvestAllTitle));
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarCellInfo", g =>
        {
            // Cell 11 shares its name with cell 10 (a diagonal cell is numbered past its row), so it is tapped where it is.
            g.TapAt(HeadlessGame.CenterOf(Map().FindWarCell(11)!.node));
            // The method group binds to the window read now, while the lambdas elsewhere look it
            // up again at each check.
            g.StepUntil(Map().m_Window_WarCellInfo.IsShowing);
            g.Step(30);
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarStart", g =>
        {
            g.Tap(WayIn);
            g.Expect("전투 시작");
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarStart-buy", g =>
        {
            // No ticket left: the start offers one for diamonds with today's purchases left.
            var war = BQGameData.Instance.WarData.PlayerWar;
            (war.ticket, war.ticket_updated_at) = (0, RecordContext.Now);
            // The ticket is emptied before the start popup opens, so the second tap leads to the
            // purchase offer instead of the attack popup.
            g.Tap(WayIn);
            g.Tap("전투 시작");
            g.Expect(WarTicketPurchase.Title);
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarStartCombat", g => Attack(g));
        yield return Stop("BQUIWindow_FieldPopUp_WarStartCombat-selected", g =>
        {
            Attack(g);
            g.Tap("Party_B");
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarStartCombat-giveUp", g =>
        {
            Attack(g);
            g.Tap("Button_Close");
            g.Expect(BQUIWindow_FieldPopUp_WarStartCombat.GiveUpTitle);
        });
        yield return Stop("BQUIWar-round2", g =>
        {
            Attack(g);
            g.Tap("전투");
            // For this picture Round must read 1, not 2. The list is indexed only once that holds,
            // and needs at least four characters, as index 3 is the fourth.
            g.StepUntil(() => BQUIWar.Instance!.Round == 1 && BQUIWar.Instance.m_Party_1.m_listCharacter[3].CombatObject_getSlot() > 4);
            g.Step(40);
        });
        yield return Stop("BQUIWindow_War_WarResult", g =>
        {
            Attack(g);
            g.Tap("전투");
            PlayToResult(g);
            g.Step(90);
        });
        yield return Stop("BQUIWindow_War_WarResult-reward", g =>
        {
            // A special cell taken: the result announces what its mail brings.
            Attack(g);
            g.Tap("전투");
            PlayToResult(g);
            // The type is set before showReward is called by hand, so the reward is announced with
            // the type already in place.
            BQUIWar.Instance!.SetPrevCellType(1);
            BQUIWar.Instance.m_Window_WarResult.showReward();
            g.StepUntil(() => BQUIWar.Instance.m_Window_WarResult.m_GO_RewardWindow.activeInHierarchy);
            g.Step(60);
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarStartCombat-revenge", g =>
        {
            // An opponent's occupation of cell 1 runs: the attack popup opens in revenge mode with its countdown.
            Attack(g);
            var popup = Map().m_Window_WarStartCombat;
            // Attack has left this popup open in its normal mode; it is forced shut so that the
            // revenge mode opens afresh, after the cell's state and end time are written.
            popup.HideWindowForce();
            var cell = WarCells.Find(BQGameData.Instance.WarData, 1)!;
            (cell.state, cell.end_at) = (3, RecordContext.Now + 5400);
            popup.ShowWindow_Revenge(1, null);
            g.StepUntil(() => popup.m_windowState == BQUIwindow.eWindowState.show);
            g.Step(70);
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarHistory", g => History(g, null));
        yield return Stop("BQUIWindow_FieldPopUp_WarHistory-league", g => History(g, "리그 정보"));
        yield return Stop("BQUIWindow_FieldPopUp_WarHistory-fame", g => History(g, "명예의 전당"));
        yield return Stop("BQUIWindow_FieldPopUp_WarWait", g =>
        {
            Map().m_Window_WarWait.ShowWindow();
            g.Expect(BQUIWindow_FieldPopUp_WarWait.SettlingText);
        });
        yield return Stop("BQUIWindow_FieldPopUp_WarReward", g =>
        {
            var reward = Map().m_Window_WarReward;
            // The first argument is the season: 12 here is what the wait for "Season 12" looks
            // for.
            reward.SetContents(12, "튜토리얼II  <color=#00FFFFFF>150</color>", 75, 40);
            reward.ShowWindow();
            g.Expect("Season 12");
        });
        yield return Stop("BQUIWindow_War_WarLeagueChanged", g =>
        {
            var popup = WarWindows.LeagueChanged!;
            BQGameData.Instance.WarData.PlayerWar.score = 130;
            // The window opens only if this call returns true, so the score is written first and
            // the arrow is awaited last.
            if (popup.ShowWindow_leagueChanged(2))
            {
                popup.ShowWindow();
            }

            g.Expect("→");
        });
    }

    /// <summary>
    /// Reads the current map at each call. The ! checks nothing: using the result before a map
    /// exists throws.
    /// </summary>
    public static BQUIWindow_Field_War Map() => WarWindows.Map!;

    /// <summary>The history over the map, after one fight at the way in so that a row shows.</summary>
    private static void History(HeadlessGame g, string? tab)
    {
        Attack(g);
        g.Tap("전투");
        PlayToResult(g);
        g.Step(60);
        g.Tap("Button_Ok");
        // The records button is tapped only when the game is back in field mode, the map is fully
        // shown and no request is waiting.
        g.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field && Map().m_windowState == BQUIwindow.eWindowState.show && BQNetwork.Instance.Queue.Count == 0);
        g.Tap("기록");
        g.StepUntil(() => BQUIWindow_FieldPopUp_WarHistory.Instance!.m_windowState == BQUIwindow.eWindowState.show && BQNetwork.Instance.Queue.Count == 0);
        // A null tab keeps the page the history opens on; another tab may send a request, so the
        // queue is drained again.
        if (tab != null)
        {
            g.Tap(tab);
            g.StepUntil(() => BQNetwork.Instance.Queue.Count == 0);
        }

        g.Step(10);
    }

    /// <summary>The battle plays on, its long rounds skipped, until the result window stands.</summary>
    private static void PlayToResult(HeadlessGame g)
    {
        var screen = BQUIWar.Instance!;
        // Each pass waits for the result window or the skip button. If only the button is there it
        // is tapped and the wait starts over; the loop ends when the result shows or when
        // StepUntil gives up and returns false.
        while (g.StepUntil(() => screen.m_Window_WarResult.m_windowState == BQUIwindow.eWindowState.show || screen.m_CombatWar.m_GO_Skip!.activeSelf)
            && screen.m_Window_WarResult.m_windowState != BQUIwindow.eWindowState.show)
        {
            g.Tap(BQUIWar.SkipText);
        }
    }

    /// <summary>
    /// Needs the map open and a ticket left, since with none the same two taps bring up the
    /// purchase offer. It returns once the popup has reached its show state, so callers can tap in
    /// it at once.
    /// </summary>
    private static void Attack(HeadlessGame g)
    {
        g.Tap(WayIn);
        g.Tap("전투 시작");
        g.StepUntil(() => Map().m_Window_WarStartCombat.m_windowState == BQUIwindow.eWindowState.show);
    }

    /// <summary>
    /// Runs after VeteranTour has reached the field. Waiting for an empty queue as well as a shown
    /// map keeps late answers from changing what the stage sets up.
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame> stage) => VeteranTour.Stop("war", name, g =>
    {
        g.Tap("피의 점령전");
        g.StepUntil(() => Map().m_windowState == BQUIwindow.eWindowState.show && BQNetwork.Instance.Queue.Count == 0);
        stage(g);
    });
}
