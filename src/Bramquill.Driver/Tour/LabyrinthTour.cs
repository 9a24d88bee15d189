/*
 * Stages pictures of the labyrinth: its window and popups, a run on the dungeon screen and the
 * result windows. `Stop` opens the labyrinth window and waits for it, so each action passed to it
 * starts from there. `Deep` rewrites the player's progress and redraws the window, `Run` enters a
 * run, and `Win` builds on `Run` to show a result without a fight. `Settle` is the common wait:
 * the window is shown and the network queue is empty.
 */
using Bramquill.Client.Dungeon;
using Bramquill.Client.Modes;
using Bramquill.Client.Net;
using Bramquill.Client.Records;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>
/// The labyrinth window on a fresh climb and deep in one, its popups, a run on the dungeon screen and its
/// two result windows, reached by taps on a veteran's account. Each run starts on a server of its own.
/// </summary>
[TourArea]
public static class LabyrinthTour
{
    /// <summary>
    /// The deploy types that the tutorial stop empties, one for each labyrinth party.
    /// </summary>
    private static readonly string[] Deploys = ["labyrinth1", "labyrinth2"];

    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("labyrinth", "BQUIWindow_Field_Labyrinth", _ => { });
        yield return Stop("labyrinth", "BQUIWindow_Field_Labyrinth-deep", Deep);
        yield return Stop("labyrinth", "BQUIWindow_Field_Labyrinth-journal", g =>
        {
            Deep(g);
            g.Tap("Button_journal");
            Settle(g, Window().m_Win_Journal);
        });
        yield return Stop("labyrinth", "BQUIWindow_FieldPopUp_LabyrinthHelp", g =>
        {
            g.Tap("btn_help");
            Settle(g, Window().m_Win_Help);
        });
        yield return Stop("labyrinth", "BQUIWindow_Field_Labyrinth-scout", g =>
        {
            g.Tap("Button_scouting");
            g.Expect("도전횟수 보너스");
        });
        yield return Stop("labyrinth", "BQUIWindow_Field_Labyrinth-buy", g =>
        {
            // With no tickets left, and their update time set to the present, the combat button
            // has to bring up the offer to buy with diamonds instead of starting a run.
            var player = BQGameData.Instance.LabyrinthData.PlayerLabyrinth;
            (player.ticket, player.ticket_updated_at) = (0, RecordContext.Now);
            g.Tap("Button_combat");
            g.Expect("다이아로 구매하고 진행하겠습니까?");
        });
        yield return Stop("labyrinth", "BQUIWindow_Field_Labyrinth-tutorial", g =>
        {
            // `Stop` has already opened the window, so it is hidden first. The button is tapped
            // again once all four slots of both deploys are zero, since the tutorial text is
            // expected on that second opening.
            Window().HideWindow();
            foreach (var type in Deploys)
            {
                var deploy = BQGameData.Instance.PlayerData.FindDeploy(type)!;
                (deploy.slot1, deploy.slot2, deploy.slot3, deploy.slot4) = (0, 0, 0, 0);
            }

            g.Tap("Button_Labyrinth");
            g.Expect("끝없는 미궁이 잠들어");
        });
        // Does not use `Stop`, because that waits for the labyrinth window itself. Here the season
        // must be changed before the button's first tap, and the waiting popup is what opens.
        yield return new TourStop("BQUIWindow_FieldPopUp_LabyrinthWait", () => VeteranTour.Start("labyrinth"), g =>
        {
            VeteranTour.ReachField(g);
            // Puts the present between the season's close and end: 60 past `close_at` and 540
            // before `end_at`.
            var season = BQGameData.Instance.LabyrinthData.LabyrinthSeason;
            (season.close_at, season.end_at) = (RecordContext.Now - 60, RecordContext.Now + 540);
            g.Tap("Button_Labyrinth");
            Settle(g, Window().m_Window_LabyrinthWait);
        });
        yield return Stop("labyrinth-run", "BQUIDungeon-LabyrinthRun", g =>
        {
            Run(g);
            g.Step(30);
        });
        yield return Stop("labyrinth-swap", "BQUIDungeon-LabyrinthRun-partyB", g =>
        {
            Run(g);
            g.Tap(DungeonHudLayout.ChangePartyText);
            // Waiting for the queue to empty as well as for party 2 keeps the picture from being
            // taken while a request is still pending.
            g.StepUntil(() => BQGameData.Instance.LabyrinthData.Labyrinth.curr_party == 2 && BQNetwork.Instance.Queue.Count == 0);
            g.Step(60);
        });
        // The run's floor is 1 and the player's floor is already 2, as after a clear. The next
        // stop does the same with 30 and 31.
        yield return Stop("labyrinth-win", "BQUIWindow_Dungeon_LabyrinthWin", g => Win(g, 1, 2));
        yield return Stop("labyrinth-last", "BQUIWindow_Dungeon_LabyrinthWin-last", g => Win(g, 30, 31));
        yield return Stop("labyrinth-defeat", "BQUIWindow_Dungeon_LabyrinthDefeat", g =>
        {
            Run(g);
            // The defeat window is shown by a direct call over a live run, so no battle has to be
            // lost.
            BQUIDungeon.Instance!.m_Window_LabyrinthDefeat!.ShowWindow_LabyrinthDefeat(null);
            Settle(g, BQUIDungeon.Instance!.m_Window_LabyrinthDefeat);
        });
    }

    private static BQUIWindow_Field_Labyrinth Window() => BQUIWindow_Field_Labyrinth.Instance!;

    /// <summary>The win window over a run, as a clear of the run's floor with some gold would leave it.</summary>
    private static void Win(HeadlessGame g, int runFloor, int next)
    {
        // The run must be under way first, since the floors are written over its data and the
        // window belongs to the dungeon screen. Floors and gold are set before the window is
        // shown.
        Run(g);
        var data = BQGameData.Instance.LabyrinthData;
        (data.Labyrinth.floor, data.PlayerLabyrinth.floor) = (runFloor, next);
        BQUIDungeon.Instance!.m_nDungeonReward_gold = 1240;
        BQUIDungeon.Instance!.m_Window_LabyrinthWin!.ShowWindow_LabyrinthWin(null);
        Settle(g, BQUIDungeon.Instance!.m_Window_LabyrinthWin);
    }

    /// <summary>Seven floors cleared and three tries on the eighth, as the window would read them from a page.</summary>
    private static void Deep(HeadlessGame g)
    {
        var player = BQGameData.Instance.LabyrinthData.PlayerLabyrinth;
        (player.floor, player.try_count, player.buff_count) = (8, 3, 3);
        var window = Window();
        // The window was drawn before the progress changed, so its floor list, its centre and its
        // remaining contents are all rebuilt by hand. The few frames afterwards let the new layout
        // settle.
        window.makeListFloor(window.m_maxFloorCountFromData);
        window.makeCenterCurrentFloor();
        window.ShowContents();
        g.Step(10);
    }

    /// <summary>
    /// Waits in two stages: first for labyrinth mode with the move buttons active, then for the
    /// battle button's text. Callers can therefore use the dungeon screen as soon as this returns.
    /// </summary>
    private static void Run(HeadlessGame g)
    {
        g.Tap("Button_combat");
        g.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.labyrinth && BQUIDungeon.Instance!.m_MoveButtons.node.activeInHierarchy);
        g.StepUntil(() => g.IsShowing(DungeonHudLayout.BattleText));
    }

    /// <summary>
    /// The caller looks the window up before the wait begins, so the window object must already
    /// exist, even if hidden.
    /// </summary>
    private static void Settle(HeadlessGame g, BQUIwindow window) =>
        g.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show && BQNetwork.Instance.Queue.Count == 0);

    private static TourStop Stop(string area, string name, Action<HeadlessGame> stage) => VeteranTour.Stop(area, name, g =>
    {
        g.Tap("Button_Labyrinth");
        Settle(g, Window());
        stage(g);
    });
}
