/*
 * Plays the war map through a headless game, tapping button texts and node names, and checks both
 * the screen and the client's data. Each story boots a world, reaches the field and enters through
 * OpenMap, whose returned window the later steps use. A battle goes from the start window into war
 * mode, where PlayUntil drives the rounds and FinishBattle returns to the map. The stories about
 * held cells and seasons move the server's clock and then boot again, because a new login is what
 * brings the moved time to the client.
 */
using Bramquill.Client.Modes;
using Bramquill.Driver;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class WarStories
{
    /// <summary>Cell 0, the way in, is the last one made: its name counts the 43 before it.</summary>
    public const string WayIn = "cell_43";

    /// <summary>
    /// Looked up on each use, so after another boot the checks read the current instance and not
    /// one kept from the earlier game.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Needs the field on screen, since it taps the field's entry. It returns once the window is up
    /// and the cell data is there. By default it also demands that no cell is held; pass any: true
    /// when the account may already own one.
    /// </summary>
    public static BQUIWindow_Field_War OpenMap(HeadlessGame game, bool any = false)
    {
        game.Tap("피의 점령전");
        var map = WarWindows.Map!;
        // 44 is the way in plus the 43 cells named before it, the same count that WayIn carries.
        Assert.True(game.StepUntil(() => map.m_windowState == BQUIwindow.eWindowState.show && Data.WarData.ListCell.Count == 44));
        if (!any)
        {
            // Given only up to the slash, this pins the number of held cells and leaves the total
            // open.
            game.Expect("점령지 0 /");
        }

        return map;
    }

    [Fact]
    public void The_map_closed_and_opened_again_still_shows_its_cells_and_takes_taps()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = OpenMap(game);
        Assert.True(game.CanTap(WayIn));
        game.PressEscape();
        // Waits for the node to go inactive too, so that the second opening starts from a closed
        // map and not from one still on its way out.
        Assert.True(game.StepUntil(() => !map.IsShowing() && !map.node.activeInHierarchy));
        game.Step(30);
        OpenMap(game);
        // OpenMap waits for the window and the cell data, not for a cell that takes taps, so that
        // gets its own wait with a limit of 120.
        Assert.True(game.StepUntil(() => game.CanTap(WayIn), 120), "the reopened map shows no way in");
        // Activity is read through the whole hierarchy, so a cell under a hidden parent would not
        // count.
        Assert.Equal(44, map.m_warCells.Count(c => c.node.activeInHierarchy));
        game.Tap(WayIn);
        game.Expect("전투 시작");
        game.AssertClean();
    }

    [Fact]
    public void The_party_button_edits_the_war_parties_over_the_map_and_closing_them_returns_to_it()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = OpenMap(game);
        game.Tap("부대");
        var heroes = Client.Field.BQUIWindow_Field_Hero.Instance!;
        Assert.True(game.StepUntil(() => heroes.m_windowState == BQUIwindow.eWindowState.show));
        Assert.Equal(Client.Field.BQUIWindow_Field_Hero.eMode.party_onlywar, heroes.m_currentMode);
        Assert.True(map.IsShowing());

        // The editor is what taps reach: its cards take them, the map's way in beneath does not.
        Assert.False(game.CanTap(WayIn));
        // Taken before the tap and read after it: the edit has to change this same party in place,
        // or war[1] would keep its old value.
        var war = heroes.m_dictParty["war"];
        game.Tap("PartyCard_0001");
        Assert.Equal(0, war[1]);
        game.AssertClean();

        game.Tap("Button_PartyCancel");
        Assert.True(game.StepUntil(() => heroes.m_windowState == BQUIwindow.eWindowState.hide));
        Assert.True(map.IsShowing());
        // Closing the editor must uncover the war map without switching the field's world map back
        // on.
        Assert.False(BQUIField.Instance!.m_WorldMap.node.activeSelf);
        Assert.True(game.StepUntil(() => game.CanTap(WayIn)));
        game.Tap(WayIn);
        game.Expect("전투 시작");
        game.AssertClean();
    }

    [Fact]
    public void A_cell_is_taken_in_three_rounds_with_a_reordered_party()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = OpenMap(game);
        // Cell 1 reads -1 while the way in is untaken, outside the states 0 to 3 that these
        // stories meet in the war data.
        Assert.Equal(-1, map.FindWarCell(1)!.getCellState());
        game.Expect(BQUIWindow_Field_War_cell.EntranceText);

        game.Tap(WayIn);
        game.Expect("전투 시작");
        game.Tap("전투 시작");
        var attack = map.m_Window_WarStartCombat;
        Assert.True(game.StepUntil(attack.IsShowing));
        game.Expect("공격");
        // Read while the start window is still open, before the tap that begins the battle.
        Assert.Equal(4, Data.WarData.PlayerWar.GetCurrentTicketCount());
        game.Tap("Party_A");
        game.Tap("Party_C");
        // Tapping two parties swaps their places: from 1, 2, 3, tapping A and then C gives 3, 2,
        // 1, with the middle one left alone.
        Assert.Equal([3, 2, 1], attack.m_aPartyOrder);
        game.Step(30);
        game.Tap("전투");
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.war));
        var screen = BQUIWar.Instance!;
        Assert.Equal(3, screen.m_listCombatData!.Count);
        // The cell is already in state 1 on entering war mode, before a round has been shown, so
        // the screens that follow play back an outcome that is in the data.
        Assert.Equal(1, WarCells.Find(Data.WarData, 0)!.state);

        // The third party fights first and the first last: each round's leader is that party's own.
        Assert.Equal(Data.PlayerData.FindDeploy("war3")!.slot1, screen.m_listCombatData[0].FindCombatObject(1, 1)!.id);
        // Slots run on from round to round, four to a party: the leader stands at round * 4 + 1,
        // so 1, 5 and 9 for rounds 0, 1 and 2.
        Assert.Equal(Data.PlayerData.FindDeploy("war2")!.slot1, screen.m_listCombatData[1].FindCombatObject(1, 5)!.id);
        Assert.Equal(Data.PlayerData.FindDeploy("war1")!.slot1, screen.m_listCombatData[2].FindCombatObject(1, 9)!.id);

        // Three rounds, each revealed on its own backdrop with its own slots, then the result and back to the map.
        game.Expect("ROUND");
        SkipWaitChecks.TapTheWaitingSkip(game, screen.m_CombatWar);
        PlayUntil(game, () => screen.Round == 1);
        // The round number alone would not prove that the figures changed; slot 5 is the second
        // round's leader, now standing in the same party view.
        PlayUntil(game, () => screen.m_Party_1.m_listCharacter[0].CombatObject_getSlot() == 5);
        PlayUntil(game, () => screen.Round == 2);
        PlayUntil(game, () => screen.m_Window_WarResult.IsShowing());
        // Wins come from the combat data and losses are the rest of the three rounds, so two wins
        // must read "2승 1패".
        var wins = screen.m_listCombatData.Count(r => r.is_win);
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}승 {1}패", wins, 3 - wins));
        FinishBattle(game);
        Assert.True(map.IsShowing());
        // A cell in state 1 does not count as held yet, so the map still says 0 after the fight;
        // the count reaches 1 with state 2.
        game.Expect("점령지 0 /");
        if (WarCells.Find(Data.WarData, 0)!.state is 1 or 2)
        {
            game.ExpectGone(BQUIWindow_Field_War_cell.EntranceText);
        }

        game.AssertClean();
    }

    /// <summary>Fights at the way in until it is taken (a ticket a draw, diamonds when they run out).</summary>
    /// <summary>The battle plays to its result window; its button goes back to the field and the map reopens.</summary>
    private static void FinishBattle(HeadlessGame game)
    {
        var screen = BQUIWar.Instance!;
        // Waits for the state show itself, then gives the window 60 more steps before its button
        // is tapped.
        PlayUntil(game, () => screen.m_Window_WarResult.m_windowState == BQUIwindow.eWindowState.show);
        game.Step(60);
        game.Tap("Button_Ok");
        // Both the mode and the map window are awaited, because callers tap or read the map
        // straight after this returns.
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field && WarWindows.Map!.m_windowState == BQUIwindow.eWindowState.show));
        StandInWorld.WaitForQuiet(game);
    }

    /// <summary>Plays the battle on until the condition holds, skipping a long round once its skip button shows.</summary>
    private static void PlayUntil(HeadlessGame game, Func<bool> condition)
    {
        var skip = BQUIWar.Instance!.m_CombatWar.m_GO_Skip!;
        // Each pass stops at the condition or at an active skip button. The condition is tested
        // again so that a skip still showing is not tapped once the goal is reached. If StepUntil
        // gives up, the loop ends and the assertion below fails.
        while (game.StepUntil(() => condition() || skip.activeSelf) && !condition())
        {
            game.Tap(BQUIWar.SkipText);
        }

        Assert.True(condition());
    }

    /// <summary>
    /// Expects the open map and leaves it open, since FinishBattle comes back to it. A fight that
    /// leaves the cell in state 0 is followed by another, up to four in all; the closing check then
    /// demands state 1.
    /// </summary>
    private static void TakeWayIn(HeadlessGame game, BQUIWindow_Field_War map)
    {
        for (var attempt = 0; attempt < 4 && WarCells.Find(Data.WarData, 0)!.state == 0; attempt++)
        {
            game.Tap(WayIn);
            game.Tap("전투 시작");
            Assert.True(game.StepUntil(map.m_Window_WarStartCombat.IsShowing));
            game.Step(30);
            game.Tap("전투");
            Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.war));
            FinishBattle(game);
        }

        Assert.Equal(1, WarCells.Find(Data.WarData, 0)!.state);
    }

    [Fact]
    public void A_held_cell_is_harvested_lost_to_a_bot_and_avenged()
    {
        using var world = new WarWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = OpenMap(game);
        TakeWayIn(game, map);

        // The occupation runs out: the cell is held and a harvest has come in.
        world.Clock.Advance(TimeSpan.FromMinutes(61));
        game = world.Boot();
        StandInWorld.ReachField(game);
        map = OpenMap(game, any: true);
        Assert.Equal(2, WarCells.Find(Data.WarData, 0)!.state);
        game.Expect("점령지 1 /");
        // Noted before the harvest, so the wait below sees a gain over this balance and needs no
        // fixed amount.
        var stones = Data.PlayerData.Player.green_stone;
        game.Tap("Button_harvest");
        Assert.True(game.StepUntil(() => Data.PlayerData.Player.green_stone > stones));

        // Bots attack two hours after the map first opened and every two hours on; one takes the cell, and its
        // revenge time of an hour starts.
        for (var i = 0; i < 6 && WarCells.Find(Data.WarData, 0)!.state != 3; i++)
        {
            // The first step makes 61 + 65 = 126 minutes, six past the two-hour mark, and steps of
            // two hours keep that lead. Each boot thus lands shortly after an attack, and stopping
            // at state 3 leaves most of the revenge hour for the counterattack.
            world.Clock.Advance(i == 0 ? TimeSpan.FromMinutes(65) : TimeSpan.FromHours(2));
            game = world.Boot();
            StandInWorld.ReachField(game);
            map = OpenMap(game, any: true);
        }

        Assert.Equal(3, WarCells.Find(Data.WarData, 0)!.state);
        // For a lost cell this tap leads directly to the start window, without the "전투 시작" step of
        // a first attack.
        game.Tap(WayIn);
        Assert.True(game.StepUntil(map.m_Window_WarStartCombat.IsShowing));
        game.Expect("반격");
        game.Expect("남은 시간");
        game.Step(30);
        game.Tap("전투");
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.war));
        // A won counterattack takes the cell from 3 straight back to 2, with no new occupation in
        // state 1.
        Assert.Equal(2, WarCells.Find(Data.WarData, 0)!.state);
        FinishBattle(game);
        game.Expect("점령지 1 /");

        // The history shows the counterattack with its mark, and the lost defence replays with the player attacking.
        var history = OpenHistory(game);
        // Rows that are hidden or have no fight bound to them are left out, so the checks below
        // judge only what the player sees.
        var rows = history.m_History.m_ListBox.node.GetComponentsInChildren<BQUIWindow_FieldPopUp_WarHistory_history_content>()
            .Where(r => r.node.activeInHierarchy && r.m_battleHistory != null).ToList();
        var counter = Assert.Single(rows, r => r.m_battleHistory!.is_revenge);
        Assert.True(counter.m_GO_Counter.activeSelf);
        Assert.False(counter.m_GO_Attack.activeSelf);
        Assert.True(counter.m_Image_Leader_1.node.activeSelf);
        var defence = rows.First(r => !r.m_battleHistory!.is_attacker);
        Assert.True(defence.m_GO_Defence.activeSelf);
        // Tapped by position inside the chosen row, because the button's name alone does not say
        // which fight is meant.
        game.TapAt(HeadlessGame.CenterOf(defence.node.FindDeep("Button_replay")!));
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.war_replay));
        var screen = BQUIWar.Instance!;
        var lost = defence.m_battleHistory!;
        Assert.False(lost.is_win);
        // Two of three rounds decide a match. As this one was lost, the replay may hold at most
        // one won round.
        Assert.Equal(lost.is_win, screen.m_listCombatData!.Count(r => r.is_win) >= 2);
        PlayUntil(game, () => screen.m_Window_WarResult.m_windowState == BQUIwindow.eWindowState.show);
        game.Step(60);
        game.Tap("Button_Ok");
        // A replay ends at the history window, not at the map, so FinishBattle with its wait for
        // the map does not fit here.
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field && history.m_windowState == BQUIwindow.eWindowState.show));
        game.AssertClean();
    }

    /// <summary>The history button of the map, until its fights have come.</summary>
    private static BQUIWindow_FieldPopUp_WarHistory OpenHistory(HeadlessGame game)
    {
        game.Tap("기록");
        var history = BQUIWindow_FieldPopUp_WarHistory.Instance!;
        Assert.True(game.StepUntil(() => history.m_windowState == BQUIwindow.eWindowState.show));
        // The window can be up before its fights are listed, so the requests are left to settle
        // and ten more steps run before callers read the rows.
        StandInWorld.WaitForQuiet(game);
        game.Step(10);
        return history;
    }

    [Fact]
    public void On_a_moved_clock_the_season_settles_pays_its_reward_and_a_new_one_begins()
    {
        using var world = new WarWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var map = OpenMap(game);
        var season = Data.WarData.WarSeason;
        // Copied as plain values, because the steps below cross into the next season and still
        // need the old id and times.
        var (id, closeAt, endAt) = (season.id, season.close_at, season.end_at);

        // A minute past closing falls between close_at and end_at, the span in which the entry
        // shows the settling notice and no map.
        world.Clock.Set(closeAt + 60);
        game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("피의 점령전");
        game.Expect(BQUIWindow_FieldPopUp_WarWait.SettlingText);
        Assert.False(WarWindows.Map!.IsShowing());

        // The mailbox, looked at just before, is asked again once the season's reward has gone to it.
        world.Clock.Set(endAt + 60);
        game = world.Boot();
        StandInWorld.ReachField(game);
        var mail = StandInWorld.LookAtMail(game);
        game.Tap("피의 점령전");
        game.Expect("시즌 보상");
        Assert.True(mail.m_elapsedTime_mailPage.CheckNeedRfresh());
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Season {0:n0}", id));
        // Either sign of new mail will do: the flag in the data or the badge on the field.
        Assert.True(Data.PlayerData.HaveNewMail || BQUIField.Instance!.m_Image_Mail_New!.node.activeSelf);
        Assert.Equal(id + 1, Data.WarData.WarSeason.id);
        // Confirming the reward moves on from the old season to the map of the new one, whose
        // number is one higher.
        game.Tap("Button_Ok");
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Season {0:n0}", id + 1));
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => !WarWindows.Map!.IsShowing()));
        StandInWorld.WaitForQuiet(game);
        game.Tap("Button_Mail");
        game.Expect("피의 점령전 시즌 보상");
        game.AssertClean();
    }
}

