using System.Text.Json.Nodes;
using Bramquill.Client.Modes;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Driver;
using Bramquill.Driver.Tour;

namespace Bramquill.PlayThroughs;

public sealed class LabyrinthStories
{
    private static BQGameData Data => BQGameData.Instance;

    private static BQUIDungeon Screen => BQUIDungeon.Instance!;

    private static BQUIWindow_Dungeon_LabyrinthWin Win => Screen.m_Window_LabyrinthWin!;

    private static BQUIWindow_Dungeon_LabyrinthDefeat Defeat => Screen.m_Window_LabyrinthDefeat!;

    /// <summary>The first floor's monsters are pushovers; the second floor's crush any party (the rules file shares the name).</summary>
    private static string Floors(string file, string text)
    {
        if (file != "labyrinth.json" || !text.Contains("labyrinth_model", StringComparison.Ordinal))
        {
            return text;
        }

        var json = JsonNode.Parse(text)!;
        var floors = json["labyrinth_model"]!["labyrinth"]!.AsArray();
        floors[0]!["monster_level"] = 1;
        floors[1]!["monster_level"] = 400;
        return json.ToJsonString();
    }

    [Fact]
    public void A_floor_is_scouted_won_with_a_party_swap_across_a_restart_and_the_next_is_lost()
    {
        using var world = new ArenaWorld(Floors);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = Open(game);
        game.Expect("지하 1층");
        game.Expect("도전 횟수 : 0");

        // Scouting spends a ticket as a failed try would: one more try, one more step of the bonus.
        game.Tap("Button_scouting");
        game.Expect("도전횟수 보너스");
        game.Tap(LabyrinthTexts.ConfirmText);
        game.Expect("보너스 5% (+5%)");
        game.Expect("도전 횟수 : 1");
        game.Expect("보너스 : 5%");
        Assert.Equal(2, Data.LabyrinthData.PlayerLabyrinth.GetCurrentTicketCount());

        // The run: party A wins the first room, then party B takes over.
        var player = StartRun(game);
        Assert.Equal((1, 1), (Data.LabyrinthData.Labyrinth.floor, Data.LabyrinthData.Labyrinth.curr_party));
        game.Expect("+5%");
        game.Expect("A 파티");
        Assert.Equal([1, 2, 3, 4], Screen.m_Party.ListCharacter.Select(c => c.RunHeroData!.slot));
        Fight(player);
        Assert.True(DungeonPlayer.TurnOpen());
        game.Tap(DungeonHudLayout.ChangePartyText);
        Assert.True(game.StepUntil(() => Data.LabyrinthData.Labyrinth.curr_party == 2 && Screen.m_Party.ListCharacter.All(c => c.RunHeroData?.slot > 4)));
        Assert.Equal([5, 6, 7, 8], Screen.m_Party.ListCharacter.Select(c => c.RunHeroData!.slot));
        game.Expect("B 파티");
        game.ExpectGone("A 파티");
        player.WaitForTurn();

        // A restart mid-run comes back to the same room with party B.
        var position = Data.LabyrinthData.Labyrinth.position;
        game = world.Boot(dataDir: game.DataDir);
        game.Tap(BQUITitle.TapText);
        player = new DungeonPlayer(game);
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.labyrinth));
        player.WaitForTurn();
        Assert.Equal((position, 2), (Data.LabyrinthData.Labyrinth.position, Data.LabyrinthData.Labyrinth.curr_party));
        Assert.Equal([5, 6, 7, 8], Screen.m_Party.ListCharacter.Select(c => c.RunHeroData!.slot));

        // Down the corridor to the boss; beating it clears the floor.
        WalkToTheEnd(game, player);
        var win = Win;
        Assert.True(game.StepUntil(win.IsShowing));
        game.Expect("끝없는 미궁: 지하 1층");
        game.Expect("2,500");
        Assert.True(Screen.DungeonReward_gold > 2500);
        game.Tap("Button_Ok");
        window = BQUIWindow_Field_Labyrinth.Instance!;
        Assert.True(game.StepUntil(() => window.IsShowing() && BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field && BQNetwork.Instance.Queue.Count == 0));
        game.Expect("지하 2층");
        game.Expect("도전 횟수 : 0");
        Assert.Equal(BQUIWindow_Field_Labyrinth_floor.eFloorState.cleared, window.m_listFloor[0].m_currentFloorState);

        // The second floor: party A falls, party B falls after the swap, and the run is lost.
        player = StartRun(game);
        Fight(player);
        Assert.True(Screen.m_Party.ListCharacter.All(c => c.RunHeroData!.hp_rate <= 0));
        player.WaitForTurn();
        game.Tap(DungeonHudLayout.ChangePartyText);
        Assert.True(game.StepUntil(() => Data.LabyrinthData.Labyrinth.curr_party == 2));
        player.WaitForTurn();
        Fight(player);
        var defeat = Defeat;
        Assert.True(game.StepUntil(defeat.IsShowing));
        game.Expect("5% (+5%)");
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => BQUIWindow_Field_Labyrinth.Instance!.IsShowing() && BQNetwork.Instance.Queue.Count == 0));
        game.Expect("도전 횟수 : 1");
        game.AssertClean();
    }

    [Fact]
    public void A_run_started_on_a_new_day_leaves_the_attendance_for_the_field()
    {
        using var world = new ShopsWorld();
        world.Clock.UtcNow = QuestEventStories.WednesdayLunch;
        var game = world.Boot();
        Open(game);
        world.Advance(TimeSpan.FromDays(1));
        Assert.True(game.StepUntil(Data.AttendData.NeedRefreshData));

        // The window hides because the field ends, not because the player left it: no calendar over the run.
        StartRun(game);
        game.Step(120);
        Assert.False(AttendWindows.Attend!.IsShowing());
        Assert.True(Data.AttendData.NeedRefreshData());
        game.AssertClean();
    }

    [Fact]
    public void On_a_moved_clock_a_run_ends_with_the_season_which_settles_pays_by_mail_and_starts_anew()
    {
        using var world = new ArenaWorld(Floors);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        Open(game);
        var player = StartRun(game);
        WalkToTheEnd(game, player);
        Assert.True(game.StepUntil(Win.IsShowing));
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => BQUIWindow_Field_Labyrinth.Instance!.IsShowing() && BQNetwork.Instance.Queue.Count == 0));
        var season = Data.LabyrinthData.LabyrinthSeason;
        var (id, closeAt, endAt) = (season.id, season.close_at, season.end_at);

        // Exploring ends while a run is out: the next step reports the season's end as a lost run.
        player = StartRun(game);
        world.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(closeAt + 60));
        game.Tap(DungeonHudLayout.BattleText);
        Assert.True(game.StepUntil(Defeat.IsShowing));
        Assert.Equal("season_end", Data.LabyrinthData.Labyrinth.state);
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field && BQNetwork.Instance.Queue.Count == 0));

        // In the settlement the window gives way to the waiting popup.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        game.Tap("Button_Labyrinth");
        var wait = BQUIWindow_Field_Labyrinth.Instance!.m_Window_LabyrinthWait;
        Assert.True(game.StepUntil(wait.IsShowing));
        game.Expect(BQUIWindow_FieldPopUp_LabyrinthWait.SettlingText.Split('\n')[0]);
        Assert.False(BQUIWindow_Field_Labyrinth.Instance!.IsShowing());

        // Past the end: a new season from the first floor, and the old one's reward in the mail.
        world.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(endAt + 10));
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Open(game);
        Assert.Equal(id + 1, Data.LabyrinthData.LabyrinthSeason.id);
        game.Expect("지하 1층");
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => !BQUIWindow_Field_Labyrinth.Instance!.IsShowing()));
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Mail");
        game.Expect("끝없는 미궁 시즌 보상");
        game.AssertClean();
    }

    [Fact]
    public void The_window_and_result_windows_read_the_standing_at_the_edges_and_draw_blank_without_rows()
    {
        using var world = new ArenaWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var window = Open(game);
        var player = Data.LabyrinthData.PlayerLabyrinth;
        var rows = Data.ModelData.Labyrinth_Model!.labyrinth;
        Assert.Equal(30, rows.Count);

        // Floors below the player's are cleared, the player's is open, the rest closed; past the last, all cleared.
        foreach (var (floor, current) in new[] { (5, 5), (31, 30) })
        {
            player.floor = floor;
            window.makeListFloor(window.m_maxFloorCountFromData);
            window.ShowContents();
            var states = window.m_listFloor.Select(r => r.m_currentFloorState).ToList();
            Assert.Equal(Math.Min(floor - 1, 30), states.Count(s => s == BQUIWindow_Field_Labyrinth_floor.eFloorState.cleared));
            Assert.Equal(floor <= 30 ? 1 : 0, states.Count(s => s == BQUIWindow_Field_Labyrinth_floor.eFloorState.open));
            Assert.Equal(LabyrinthTexts.F(LabyrinthTexts.FloorFormat, current), window.m_Text_Floor.text);
            Assert.Equal(rows[current - 1].description, window.m_Text_BossDescription.text);
        }

        var first = window.m_listFloor[0];
        Assert.True(first.m_GO_JournalSlot.activeSelf && first.m_GO_Shadow.activeSelf && !first.m_GO_RewardSlot.activeSelf);
        Assert.Equal("<color=#676767FF>B1</color>", first.m_Text_Floor.text);
        Assert.Equal(
            [0, 1, 2, 0, 1, 2],
            window.m_listFloor.Take(6).Select(r => Array.FindIndex(r.m_GO_DecoType, d => d.activeSelf)));

        // The party button hands over to the hero window's labyrinth parties, which hand back when closed.
        game.Tap("Button_party");
        var heroes = BQUIField.Instance!.m_Window_hero;
        Assert.True(game.StepUntil(() => heroes.m_windowState == BQUIwindow.eWindowState.show && !window.IsShowing()));
        game.PressEscape();
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show && !heroes.IsShowing()));

        // While the labyrinth's lesson plays, the window cannot be closed.
        window.m_bTutorial = true;
        window.OnButtonClick_Close(window.node);
        window.OnButtonClick_Back(window.node);
        Assert.True(window.IsShowing());
        window.m_bTutorial = false;

        // A party of three: the not-ready toast, and nothing is sent.
        var deploy = Data.PlayerData.FindDeploy("labyrinth2")!;
        var kept = deploy.slot4;
        deploy.slot4 = 0;
        Assert.False(window.checkFullParty());
        game.Expect("A,B 파티에 모든 파티원을 채워주세요.");
        Assert.Empty(BQNetwork.Instance.Queue);
        deploy.slot4 = kept;

        // The win window shows the floor's reward only while floors are left; a run floor of 0 shows none.
        var win = Win;
        var run = Data.LabyrinthData.Labyrinth;
        foreach (var (runFloor, next, shown) in new[] { (7, 8, true), (30, 31, false), (0, 1, false) })
        {
            (run.floor, player.floor) = (runFloor, next);
            win.m_Text_RewardGold.text = "-";
            win.ShowWindow_LabyrinthWin(null);
            Assert.Equal(shown, win.m_Text_Reward.node.activeSelf);
            Assert.Equal(runFloor == 0 ? "-" : "골드\n0", win.m_Text_RewardGold.text);
            win.HideWindowForce();
        }

        Assert.Equal(LabyrinthTexts.F(LabyrinthTexts.AmountFormat, rows[29].m_Reward.RewardAmount), win.m_Text_Reward.text);

        // Without floor rows the window and the defeat window draw blank.
        var saved = rows.ToList();
        rows.Clear();
        player.floor = 3;
        window.HideWindowForce();
        window.ShowWindow();
        Assert.Equal(LabyrinthTexts.F(LabyrinthTexts.FloorFormat, 0), window.m_Text_Floor.text);
        Assert.False(window.m_RawImage_Monster.node.activeSelf);
        Defeat.ShowWindow_LabyrinthDefeat(null);
        game.Expect("끝없는 미궁: 지하 3층");
        rows.AddRange(saved);
        game.AssertClean();
    }

    /// <summary>
    /// In every room of a corridor that holds monsters, the boss's too, nothing that stands about lies over a monster
    /// or its HP bar: the corridor is dressed as a dungeon's rooms are.
    /// </summary>
    [Fact]
    public void Room_props_keep_clear_of_the_monsters_down_a_corridor()
    {
        using var world = new ArenaWorld(Floors);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        Open(game);
        var player = StartRun(game);
        var rooms = 0;
        var faults = new List<string>();
        WalkToTheEnd(game, player, () =>
        {
            game.Step(30);
            rooms++;
            faults.AddRange(DungeonStories.Clashes(game));
        });

        Assert.True(Win.IsShowing());
        Assert.True(rooms >= 3, $"{rooms} rooms with monsters seen");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static BQUIWindow_Field_Labyrinth Open(HeadlessGame game)
    {
        game.Tap("Button_Labyrinth");
        var window = BQUIWindow_Field_Labyrinth.Instance!;
        Assert.True(game.StepUntil(() => window.m_windowState == BQUIwindow.eWindowState.show && BQNetwork.Instance.Queue.Count == 0));
        return window;
    }

    private static DungeonPlayer StartRun(HeadlessGame game)
    {
        game.Tap("Button_combat");
        var player = new DungeonPlayer(game);
        Assert.True(game.StepUntil(() => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.labyrinth));
        player.WaitForTurn();
        return player;
    }

    /// <summary>The battle, watched to its end (a labyrinth fight shows no won-battle window), until the next turn or the run's result.</summary>
    private static void Fight(DungeonPlayer player)
    {
        player.Game.Tap(DungeonHudLayout.BattleText);
        Assert.True(player.Game.StepUntil(() => Screen.m_Combat.CombatState != Client.Combat.BQCombat.eState.none));
        Assert.True(player.Game.StepUntil(() => DungeonPlayer.TurnOpen() || Win.IsShowing() || Defeat.IsShowing(), 60 * 240));
    }

    private static void WalkToTheEnd(HeadlessGame game, DungeonPlayer player, Action? beforeFight = null)
    {
        for (var step = 0; step < 40 && !Win.IsShowing(); step++)
        {
            if (Data.LabyrinthData.GetCurrentNode().CanDo_battle())
            {
                beforeFight?.Invoke();
                Fight(player);
            }
            else
            {
                game.Tap("Button_down");
                Assert.True(game.StepUntil(() => DungeonPlayer.TurnOpen() || Win.IsShowing()));
            }
        }
    }
}
