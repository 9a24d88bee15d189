using System.Text.Json.Nodes;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Field;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class TutorialStories
{
    /// <summary>Through the intro to the name: followed frame by frame, or skipped where it begins.</summary>
    private static void Name(HeadlessGame game, string name, bool playIntro = false)
    {
        game.Tap(BQUITitle.TapText);
        if (playIntro)
        {
            new Bramquill.Driver.Tour.IntroGuide(game).PlayToNaming();
        }
        else
        {
            StandInWorld.SkipIntro(game);
        }

        game.Tap("InputField");
        game.Type(name);
        game.Tap("확인");
        StandInWorld.EndIntro(game);
        game.Expect("브람퀼 마을");
    }

    /// <summary>Every name the scripts may target has its entry in the built main scene, with the buttons, windows and hooks it needs.</summary>
    [Fact]
    public void Every_target_name_has_a_complete_entry_in_the_main_scene()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var t = TutorialPlayer.Tutorial;
        var missing = new List<string>();
        void Check(string command, IEnumerable<BQTutorialManager.cTutorialObject_base> entries, Func<BQTutorialManager.cTutorialObject_base, bool> complete)
        {
            foreach (var name in TutorialTargets.Names[command].Where(n => n != "pvpparty"))
            {
                if (entries.FirstOrDefault(e => e.strCommand2 == name) is not { } entry || !complete(entry))
                {
                    missing.Add(command + " " + name);
                }
            }
        }

        Check("open", t.m_Data_Open, e => e is BQTutorialManager.cTutorialObject_OpenClose { window: not null } o && (o.button != null || o.strCommand2 == "dungeon1"));
        Check("close", t.m_Data_Close, e => e is BQTutorialManager.cTutorialObject_OpenClose { window: not null, button: not null });
        Check("click", t.m_Data_Click, e => e is BQTutorialManager.cTutorialObject_Click { click_buttons.Length: > 0, event_finishCommand: not null });
        Check("show", t.m_Data_Show, e => e is BQTutorialManager.cTutorialObject_Show);
        Check("wait", t.m_Data_Wait, e => e is BQTutorialManager.cTutorialObject_Wait { event_finishCommand: not null });
        Assert.Empty(missing);
        game.AssertClean();
    }

    /// <summary>A new player through the mine's first lesson, who then gives the run up: back on the map, the tutorial idle.</summary>
    private static (HeadlessGame Game, TutorialPlayer Player, DungeonPlayer Dungeon) GiveUpTheFirstMineRun(FieldWorld world, string name)
    {
        var game = world.Boot();
        Name(game, name);
        var player = new TutorialPlayer(game);
        var store = BQGameData.Instance.DungeonData;
        player.PlayUntil(() => InDungeon() && store.ListDungeonNode.Count(n => n.m_bVisited) >= 2 && !TutorialPlayer.Tutorial.m_GO_blocktouch.activeInHierarchy, 400);
        Assert.Equal(3, TutorialPlayer.MainQuest);

        var dungeon = new DungeonPlayer(game);
        dungeon.WaitForTurn();
        game.Tap(DungeonHudLayout.GiveUpText);
        game.Tap("Button_Ok");
        game.Tap(BQUIMessageBox.DefaultOneButton);
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field));
        game.StepUntilQuiet();
        game.Step(60);
        return (game, player, dungeon);
    }

    private static bool InDungeon() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.dungeon;

    /// <summary>
    /// The first trip down the mine: its lesson is heard once, also by a player who gave up and came back, and the
    /// circle beside the first floor's boss takes the party home with the floor counted, not down to the second.
    /// </summary>
    [Fact]
    public void The_mines_first_floor_teaches_once_and_the_circle_beside_its_boss_leads_home()
    {
        using var world = new FieldWorld(StandInAccountMode.Normal, (_, text) => text);
        var (game, player, dungeon) = GiveUpTheFirstMineRun(world, "광부");
        var store = BQGameData.Instance.DungeonData;
        dungeon.EnterFirstDungeon();
        game.Step(120);
        Assert.Null(TutorialPlayer.Tutorial.m_listDungeonTutorialScript);
        Assert.False(TutorialPlayer.Tutorial.m_GO_blocktouch.activeInHierarchy);
        Assert.False(game.IsShowing("방마다 무엇이 있는지는"), "the lesson played again");

        var deepest = 0;
        player.PlayUntil(() =>
        {
            // The floor the party stands on while the run goes on; a clear's reply already names the next one.
            if (InDungeon() && store.Run.state == "progress" && DungeonPlayer.TurnOpen())
            {
                deepest = Math.Max(deepest, store.RunFloor.floor);
            }

            var quest = BQGameData.Instance.PlayerData.FindQuest("main", 1)!;
            return BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field && (quest.quest_id > 3 || quest.condition_count >= quest.condition_max);
        }, 600);
        Assert.True(deepest == 1, $"went down to floor {deepest}: {string.Join(" ", player.Steps.TakeLast(30))}");
        game.AssertClean();
    }

    /// <summary>A place on the map that is not open yet says which clear opens it; the open mine still offers its floors.</summary>
    [Fact]
    public void A_place_on_the_map_not_yet_open_says_which_clear_opens_it()
    {
        using var world = new FieldWorld(StandInAccountMode.Normal, (_, text) => text);
        var (game, _, dungeon) = GiveUpTheFirstMineRun(world, "길잡이");
        var entries = BQUIField.Instance!.m_WorldMap.m_ListEntryPoint;

        // The den beside the mine shows the banner of what comes next; the forest past it shows none.
        Assert.True(entries[1].node.activeInHierarchy);
        Assert.False(entries[2].node.activeInHierarchy);
        game.TapAt(HeadlessGame.CenterOf(entries[1].node));
        game.Expect("[1. 버려진 광산] 클리어 후에 입장 가능합니다.");
        game.TapAt(HeadlessGame.CenterOf(game.Find("Place_03")!));
        game.Expect("[2. 고블린 소굴] 클리어 후에 입장 가능합니다.");
        Assert.False(BQUIField.Instance.m_Window_DungeonStart!.IsShowing());

        dungeon.OpenFirstDungeon();
        game.Expect("1층으로 진입");
        game.AssertClean();
    }

    /// <summary>
    /// A new player who taps only what the tutorial frames gets through the first eleven quests to free play; so does
    /// one whose game is shut and started again at every step of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_following_the_frames_gets_through_the_first_eleven_quests_to_free_play(bool restartAtEveryStep)
    {
        var world = new FieldWorld(StandInAccountMode.Normal, ShortTutorial.Quests);
        var data = Path.Combine(Path.GetTempPath(), "bq-pt-tutorial-" + Guid.NewGuid().ToString("N")[..10]);
        try
        {
            var game = world.Boot(data);
            // Without restarts the whole first half hour is played from the empty folder: the intro, the name, the quests.
            Name(game, "첫걸음", playIntro: !restartAtEveryStep);
            var player = new TutorialPlayer(game, restartAtEveryStep ? () => game = world.Boot(data) : null);
            player.PlayUntil(() => TutorialPlayer.MainQuest >= 12 && !TutorialPlayer.Tutorial.IsInTutorialMode(), 4000);
            Assert.False(TutorialPlayer.Tutorial.node.activeSelf);
            Assert.All(new[] { "tavern", "hero", "inventory", "heroine", "pvp" }, m => Assert.True(TutorialPlayer.Tutorial.CanOpenMenu(m)));
            Assert.True(!restartAtEveryStep || player.Restarts > 30, $"restarted {player.Restarts} times");

            // The caption calls the framed button by the name it bears.
            foreach (var step in new[] { "herolevelup", "hostess", "hire" })
            {
                var (_, caption, label) = player.Taps.First(t => t.Step == step);
                Assert.Contains(label + " 버튼", caption, StringComparison.Ordinal);
            }
            game.AssertClean();
        }
        finally
        {
            world.Dispose();
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// At every step of the first eleven quests the caption lies clear of the framed targets and of the top window's
    /// buttons and heading, and calls the button it asks for by what the button reads.
    /// </summary>
    [Fact]
    public void The_tutorial_caption_covers_nothing_the_step_asks_the_player_to_read_or_tap_and_names_buttons_as_they_read()
    {
        using var world = new FieldWorld(StandInAccountMode.Normal, ShortTutorial.Quests);
        var game = world.Boot();
        Name(game, "첫걸음");
        var watch = new CaptionWatch(game, Environment.GetEnvironmentVariable("BQ_CAPTION_PNG"));
        var player = new TutorialPlayer(game) { Watch = watch };
        player.PlayUntil(() => TutorialPlayer.MainQuest >= 12 && !TutorialPlayer.Tutorial.IsInTutorialMode(), 4000);
        Assert.True(watch.Steps > 40, $"{watch.Steps} steps judged");
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
        game.AssertClean();
    }
}
