using Bramquill.Client;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Records;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The main scene after a real login against a stand-in server that lives as long as the tour.</summary>
[TourArea]
public static class MainSceneTour
{
    /// <summary>
    /// Holds one server per account mode. Stops of the same mode share it, while the game itself is
    /// started anew for each.
    /// </summary>
    private static readonly Dictionary<StandInAccountMode, StandInServer> Servers = [];

    public static IEnumerable<TourStop> Stops()
    {
        yield return new TourStop("BQUIField", Veteran, VeteranTour.ReachField);
        yield return new TourStop("BQUIDungeon", Veteran, g =>
        {
            VeteranTour.ReachField(g);
            BQGameMain.Instance!.StartDungeonUI();
        });
        yield return new TourStop("BQUIDungeon-giveUp", Veteran, g =>
        {
            VeteranTour.ReachField(g);
            BQGameMain.Instance!.StartDungeonUI();
            g.Step(40);
            BQUIDungeon.Instance!.OnBackButtonClicked();
        });
        yield return new TourStop("BQUIArena", Veteran, g =>
        {
            VeteranTour.ReachField(g);
            var log = new BQServerDataType_CombatData.c_combat { is_win = true };
            BQGameMain.Instance!.StartArenaUI(log, 1, 10, "{}");
        });
        yield return new TourStop("BQUIWar", Veteran, g =>
        {
            VeteranTour.ReachField(g);
            BQGameMain.Instance!.StartWarUI([], "{}", false);
        });
        yield return new TourStop("BQTutorialManager", () => Start(StandInAccountMode.Normal), g => FirstTutorialFrame(g, "여관지기"));
        yield return new TourStop("BQTutorialManager-talk", () => Start(StandInAccountMode.Normal), g =>
        {
            FirstTutorialFrame(g, "이야기꾼");
            g.Tap("Image_area");
            g.Expect("클랜을 다시 일으키려면");
        });
        yield return new TourStop("BQTutorialManager-hire", () => Start(StandInAccountMode.Normal), g =>
        {
            FirstTutorialFrame(g, "모집관");
            g.Tap("Image_area");
            // Presses through the talk until the free-hire hint shows, at most four times. If the
            // hint appears after two presses, the loop ends there. If four are not enough, the
            // `Expect` after the loop reports it.
            for (var i = 0; i < 4 && !g.IsShowing("무료 고용 버튼을"); i++)
            {
                g.Expect("클랜");
                g.Step(40);
                g.Tap("Button_Click");
            }

            g.Expect("무료 고용 버튼을");
            g.Step(40);
        });
    }

    /// <summary>A new player named in the intro, on the field with the tutorial's first frame settled on its button.</summary>
    private static void FirstTutorialFrame(HeadlessGame g, string name)
    {
        g.Tap(BQUITitle.TapText);
        g.Tap("Button_Skip");
        g.Tap(BQUIMessageBox.DefaultOk);
        g.Tap("InputField");
        g.Type(name);
        g.Tap("확인");
        // A missing intro manager gives null, which is not equal to false, so the guide plays on
        // until a manager exists and says the intro is over.
        new IntroGuide(g).PlayUntil(() => Client.Tutorial.BQTutorialIntroManager.Instance?.IsInIntroMode() == false);
        g.Expect("여관 버튼을 눌러 보세요.");
        g.Step(40);
    }

    private static HeadlessGame Veteran() => Start(StandInAccountMode.Veteran);

    internal static HeadlessGame Start(StandInAccountMode mode)
    {
        if (!Servers.TryGetValue(mode, out var server))
        {
            var dir = Path.Combine(Path.GetTempPath(), "bq-tour-server-" + Guid.NewGuid().ToString("N")[..8]);
            // Blocks until the server is up, because `LoginUrl` is needed just below. The fixed
            // seed and the tour's own clock keep random draws and times the same from run to run.
            server = StandInServer.StartAsync(new StandInServerOptions
            {
                DataDir = dir,
                AccountMode = mode,
                Seed = 3,
                Clock = TourClock.Instance,
            }).GetAwaiter().GetResult();
            // Stored only after the start has succeeded, so a failed start leaves no entry behind
            // and the next call tries again.
            Servers[mode] = server;

            // The server lives as long as the process, and its save goes with it.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => VeteranTour.DeleteSave(dir);
        }

        var game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(server.LoginUrl)));
        // This is 36,000 frames, or ten minutes of game time at 60 frames a second. `IntroGuide`
        // gives up only when both this and the wall limit below have run out.
        game.MaxWaitFrames = 60 * 600;
        game.MaxWaitWall = TimeSpan.FromSeconds(30);
        return game;
    }
}
