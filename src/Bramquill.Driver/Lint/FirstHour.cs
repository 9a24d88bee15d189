using System.Numerics;
using Bramquill.Client;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.Driver.Lint;

/// <summary>
/// A new player's first hour under the screen lint: the intro and the name, every tutorial quest to free play,
/// the first three dungeons to the end of their third floor, and every hub window and tab, empty on the new
/// account and full on a veteran's. The short form skips the intro to the name and opens the veteran's hub windows.
/// </summary>
public sealed class FirstHour(ScreenLint lint, Action<string> log, bool quick)
{
    private const int Dungeons = 3;
    private const int LastFloor = 3;

    /// <summary>Buttons of the hub that leave it for another mode, or open the map's places: not windows of the hub.</summary>
    private static readonly string[] NotWindows = ["Button_War", "Button_Labyrinth", "Button_Grade"];

    /// <summary>Dungeons played through their last floor here; the veteran plays the others.</summary>
    private readonly HashSet<int> dungeonsPlayed = [];
    private int pictures;
    private string account = string.Empty;

    public void Play()
    {
        Account(StandInAccountMode.Normal, game =>
        {
            Stage("title");
            game.Tap(BQUITitle.TapText);
            Stage("intro");
            if (quick)
            {
                // The short form skips the intro where it begins, as a returning player may.
                game.Tap("Button_Skip");
                game.Tap(BQUIMessageBox.DefaultOk);
                game.Expect(BQUIWindow_PopUp_CreateNickname.Prompt);
            }
            else
            {
                new IntroGuide(game).PlayToNaming();
            }

            Stage("name");
            game.Tap("InputField");
            game.Type("첫걸음");
            game.Tap("확인");
            new IntroGuide(game).PlayUntil(() => BQTutorialIntroManager.Instance?.IsInIntroMode() == false);
            game.Expect(BQUIField.Welcome);
            if (quick)
            {
                return;
            }

            Stage("tutorial");
            var tutorial = new TutorialPlayer(game) { SkipFights = false };
            tutorial.PlayUntil(() => TutorialPlayer.MainQuest >= 12 && !TutorialPlayer.Tutorial.IsInTutorialMode(), 6000);

            // The guide's last words are tapped through too.
            tutorial.PlayUntil(() => !SceneManager.Active!.Root.GetComponentsInChildren<BQUIWindow_Common_ScriptViewer>(includeInactive: true).Any(v => v.IsShowing()), 200);
            CloseWhatOpensOnTheField(game);
            for (var d = 1; d <= Dungeons; d++)
            {
                PlayDungeon(game, d);
            }

            Stage("hub, new account");
            Hub(game);
        });

        Account(StandInAccountMode.Veteran, game =>
        {
            Stage("veteran title");
            VeteranTour.ReachField(game);
            for (var d = 1; d <= Dungeons && !quick; d++)
            {
                if (!dungeonsPlayed.Contains(d))
                {
                    PlayDungeon(game, d);
                }
            }

            Stage("hub, veteran");
            Hub(game);
        });
    }

    private void Stage(string name)
    {
        lint.Stage = name;
        log($"screens: {name} (frame {lint.Frames}, {lint.Failures.Count} failures)");
    }

    /// <summary>A stand-in server with a new or a veteran account and a game against it, judged by the lint.</summary>
    private void Account(StandInAccountMode mode, Action<HeadlessGame> play)
    {
        account = mode == StandInAccountMode.Normal ? "new" : "veteran";
        var root = Path.Combine(Path.GetTempPath(), "bq-screens-" + Guid.NewGuid().ToString("N")[..10]);
        // The later tutorial quests would send a new player down a dungeon for hours; here they ask for a floor or two.
        var tables = mode == StandInAccountMode.Normal ? ShortTutorial.CopyTables(Path.Combine(root, "tables"), ShortTutorial.Quests) : null;
        var server = StandInServer.StartAsync(new StandInServerOptions { DataDir = Path.Combine(root, "server"), AccountMode = mode, Seed = 7, TablesDir = tables })
            .GetAwaiter().GetResult();
        HeadlessGame? game = null;
        try
        {
            game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(server.LoginUrl)));
            game.Lint = lint;
            game.MaxWaitFrames = 60 * 600;
            game.MaxWaitWall = TimeSpan.FromSeconds(30);
            play(game);
            game.AssertClean();
        }
        catch (Exception) when (game != null && lint.PictureDir != null)
        {
            // Where the play stopped, for the report.
            game.Screenshot(Path.Combine(lint.PictureDir, "stopped.png"));
            throw;
        }
        finally
        {
            game?.Dispose();
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            try
            {
                Directory.Delete(root, true);
            }
            catch (IOException)
            {
                // Left to the system's temporary clean-up.
            }
        }
    }

    /// <summary>From the hub: the dungeon's first floor, played to the end of its third; the run then given up.</summary>
    private void PlayDungeon(HeadlessGame game, int dungeon)
    {
        Stage($"dungeon {dungeon}");
        if (!OpenDungeon(game, dungeon))
        {
            log($"screens: dungeon {dungeon} is not open on this account");
            if (lint.PictureDir != null)
            {
                game.Screenshot(Path.Combine(lint.PictureDir, $"dungeon-{dungeon}-closed.png"));
            }

            BackToHub(game);
            return;
        }

        game.Tap("1층으로 진입");
        game.Step(90);
        game.Tap(DungeonStartPopups.StartText);
        if (!game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon))
        {
            game.Fail($"dungeon {dungeon} did not start");
        }

        var player = new DungeonPlayer(game);
        player.WaitForTurn();
        var store = BQGameData.Instance.DungeonData;
        player.Play(() => store.RunFloor.floor > LastFloor || store.Run.state != "progress", 600, toExit: true);
        log($"screens: dungeon {dungeon} left on floor {store.RunFloor.floor}, the run {store.Run.state}");
        if (store.RunFloor.floor > LastFloor)
        {
            dungeonsPlayed.Add(dungeon);
        }

        if (DungeonPlayer.Screen.IsRunning && store.Run.state == "progress" && DungeonPlayer.TurnOpen())
        {
            game.Tap(DungeonHudLayout.GiveUpText);
            game.Tap("Button_Ok");
        }

        for (var i = 0; i < 6 && BQGameMain.Instance?.GameMode != BQGameMain.eGameMode.field; i++)
        {
            game.StepUntil(() => game.CanTap(BQUIMessageBox.DefaultOneButton) || BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field, 60 * 20);
            if (game.CanTap(BQUIMessageBox.DefaultOneButton))
            {
                game.Tap(BQUIMessageBox.DefaultOneButton);
            }
        }

        game.Expect(BQUIField.Welcome);
        CloseWhatOpensOnTheField(game);
    }

    /// <summary>The dungeon's place on the world map, dragged into sight and tapped; false when its floors do not open.</summary>
    private static bool OpenDungeon(HeadlessGame game, int dungeon)
    {
        var name = $"EntryPoint_{dungeon:00}";
        for (var i = 0; i < 10 && game.Find(name) is { } entry && HeadlessGame.CenterOf(entry) is var c && (c.Y < 360 || c.Y > 900); i++)
        {
            var down = c.Y < 360;
            game.Drag(new Vector2(360, down ? 400 : 800), new Vector2(360, down ? 700 : 500), 20);
            game.Step(30);
        }

        if (game.Find(name) is not { } place)
        {
            return false;
        }

        game.TapAt(HeadlessGame.CenterOf(place) + new Vector2(0, (place.size.Y / 2) - 12));
        game.StepUntilQuiet();
        if (!game.StepUntil(() => game.CanTap("1층으로 진입"), 120))
        {
            return false;
        }

        // The popup opens with a flourish; the player taps once it stands.
        game.Step(60);
        return true;
    }

    /// <summary>Every button of the hub that opens a window: opened, each of its tabs tapped, then closed by the back key.</summary>
    private void Hub(HeadlessGame game)
    {
        CloseWhatOpensOnTheField(game);
        var field = BQUIField.Instance!.node;
        var buttons = game.TapTargets()
            .Where(t => IsWithin(t.node, field) && t.node.GetComponent<Client.Toolkit.TBXButton>() != null
                && !t.node.name.StartsWith("EntryPoint_", StringComparison.Ordinal) && !NotWindows.Contains(t.node.name))
            .Select(t => t.node)
            .ToList();
        foreach (var button in buttons)
        {
            if (!button.activeInHierarchy)
            {
                continue;
            }

            lint.Stage = $"hub {LintFrame.Describe(button)}";
            log($"screens: {lint.Stage}");
            game.TapAt(HeadlessGame.CenterOf(button));
            game.StepUntilQuiet();
            game.Step(60);
            Picture(game, button.name);
            Tabs(game, button.name);
            BackToHub(game);
        }
    }

    /// <summary>A PNG of what the hub shows now, beside the failures' own, for a reader to look over.</summary>
    private void Picture(HeadlessGame game, string what)
    {
        if (lint.PictureDir != null)
        {
            game.Screenshot(Path.Combine(lint.PictureDir, "hub", $"{++pictures:D3}-{account}-{what}.png"));
        }
    }

    /// <summary>Each tab of each tab row on screen, tapped in turn.</summary>
    private void Tabs(HeadlessGame game, string window)
    {
        var rows = game.VisibleNodes().Select(x => x.node.GetComponent<BQUICategory>()).OfType<BQUICategory>().ToList();
        foreach (var row in rows)
        {
            foreach (var tab in row.m_ListButtonCategory.ToList())
            {
                if (tab.node.activeInHierarchy && tab.IsButtonEnabled() && game.TapTargets().Any(t => t.node == tab.node))
                {
                    game.TapAt(HeadlessGame.CenterOf(tab.node));
                    game.StepUntilQuiet();
                    game.Step(40);
                    Picture(game, window + "-" + tab.node.name);
                }
            }
        }
    }

    /// <summary>The back key until no window is open over the hub.</summary>
    private static void BackToHub(HeadlessGame game)
    {
        for (var i = 0; i < 8 && (BQUIBackButtonManager.Instance.GetBackButtonCount() > 0 || BQUICommonUI.Instance!.m_MessageBox.IsShowing()); i++)
        {
            game.StepUntilQuiet();
            game.PressEscape();
            game.Step(40);
        }

        game.StepUntilQuiet();
    }

    /// <summary>The calendars and the community page that open over the hub on arrival.</summary>
    private static void CloseWhatOpensOnTheField(HeadlessGame game)
    {
        game.StepUntilQuiet();
        game.Step(120);
        BackToHub(game);
    }

    private static bool IsWithin(Node n, Node ancestor)
    {
        for (var p = n; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
