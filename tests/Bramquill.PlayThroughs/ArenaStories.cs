/*
 * Plays arena stories in a headless game, tapping buttons as a player does and checking both the
 * windows and the data behind them. Each story boots an ArenaWorld, reaches the field and opens
 * the arena lobby; StepUntil then runs frames until a window or a reply has arrived. The first
 * story fights up a league and watches replays, using the helpers below to finish a fight, close
 * its result and start a replay. The second moves the world's clock and boots again on the same
 * data folder. Windows are reached through static instances, so they are fetched anew after each
 * boot.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Modes;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

public sealed class ArenaStories
{
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>One win is enough for the second league in these stories.</summary>
    private static string EasyLeagues(string file, string text) =>
        file == "arena.json" ? text.Replace("\"score\": 100,", "\"score\": 20,", StringComparison.Ordinal) : text;

    [Fact]
    public void A_fight_is_fought_changes_league_and_is_replayed_from_both_sides()
    {
        using var world = new ArenaWorld(EasyLeagues);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_PVP");
        game.Expect("Season");
        var lobby = BQUIWindow_Field_PVP.Instance!;
        Assert.True(game.StepUntil(lobby.IsShowing));
        game.Expect("5/5");

        // Fight until a win moves the player up a league: the result shows it and the league popup follows.
        var startLeague = Data.PVPData.PlayerArena.league_id;
        var changed = false;
        // A lost fight leaves the league as it was and another follows, up to four in all; the
        // loop ends at the first change.
        for (var fight = 0; fight < 4 && !changed; fight++)
        {
            game.Tap("Button_combat");
            // The pattern also covers an instance that is still null, so the wait can start before
            // the arena screen exists.
            Assert.True(game.StepUntil(() => BQUIArena.Instance is { IsRunning: true }));
            var screen = BQUIArena.Instance!;
            game.Step(40);
            Assert.Equal(Data.PVPData.PlayerArena.GetName(), screen.ArenaPlayerName);
            Assert.Equal(4, screen.m_Party_1.ListCharacter.Count(c => c.m_combatObject != null));
            // Tapping the skip button while it still waits is tried in the first fight only;
            // FightToResult uses the button once it shows.
            if (fight == 0)
            {
                SkipWaitChecks.TapTheWaitingSkip(game, screen.m_CombatArena);
            }

            var won = FightToResult(game);
            // Read from the player's data after the result is up, so the popup below is checked
            // against the league itself and not against what the screen says.
            changed = Data.PVPData.PlayerArena.league_id != startLeague;
            var popup = lobby.m_Win_LeagueChanged;
            if (changed)
            {
                Assert.True(won);
                Assert.True(game.StepUntil(popup.IsShowing));
                game.Expect(BQUIWindow_FieldPopUp_PVPLeagueChanged.PromotionText);
                // The league popup is dismissed while the result window is still open, and only
                // then is the result closed.
                game.Tap("Button_Ok");
                Assert.True(game.StepUntil(() => !popup.IsShowing()));
            }

            CloseResult(game);
            // The next round taps the lobby's fight button and a later step its history button, so
            // both the window and the game mode must be back first.
            Assert.True(game.StepUntil(() => lobby.IsShowing() && BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field));
        }

        Assert.True(changed, "no fight was won");
        Assert.Equal(startLeague + 1, Data.PVPData.PlayerArena.league_id);

        // Bots attack the arena party while time passes; the history replays a defended fight from the player's side.
        world.Clock.Advance(TimeSpan.FromHours(7));
        game.Tap("Button_history");
        var history = BQUIWindow_FieldPopUp_PVPHistory.Instance!;
        // The list is filled after the window opens. Waiting for three entries lets the attacks of
        // the bots arrive, as First below throws when there is no defended fight.
        Assert.True(game.StepUntil(() => history.IsShowing() && Data.PVPData.ListBattleHistory.Count >= 3));
        game.Expect("방어");
        var defended = Data.PVPData.ListBattleHistory.First(h => !h.is_attacker);
        TapReplayOf(game, defended);
        Assert.True(game.StepUntil(() => BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.arena_replay && BQUIArena.Instance!.m_combatData != null));
        var arena = BQUIArena.Instance!;
        // The replay must end as the history row says, and the player's name stays on the player's
        // side even though the other party attacked.
        Assert.Equal(defended.is_win, arena.m_combatData!.is_win);
        Assert.Equal(Data.PVPData.PlayerArena.GetName(), arena.ArenaPlayerName);
        Assert.True(arena.ArenaResult_is_replay);
        FightToResult(game);
        Assert.True(arena.m_Window_BattleResult.m_GO_replay.activeSelf);
        // A replay changes no score, so the result shows a gain of zero.
        game.Expect("+0");
        CloseResult(game);
        Assert.True(game.StepUntil(() => history.IsShowing() && BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field));

        // The player's own attack replays too, and the back key ends a replay at once, back to the history.
        var attacked = Data.PVPData.ListBattleHistory.First(h => h.is_attacker);
        TapReplayOf(game, attacked);
        // The back key is pressed only once the fight is running, so that it ends a replay in
        // progress and not one still loading.
        Assert.True(game.StepUntil(() => arena.m_CombatArena.CombatState == BQCombat.eState.combat));
        Assert.Equal(attacked.is_win, arena.m_combatData!.is_win);
        game.PressEscape();
        game.Expect("리플레이를 종료합니다.");
        game.Tap(BQUIMessageBox.DefaultOk);
        Assert.True(game.StepUntil(() => history.IsShowing() && BQGameMain.Instance!.GameMode == BQGameMain.eGameMode.field));
        // Leaving a replay early goes straight to the history, without a result window on the way.
        Assert.False(arena.m_Window_BattleResult.IsShowing());
        game.AssertClean();
    }

    [Fact]
    public void On_a_moved_clock_the_season_settles_pays_its_reward_and_a_new_one_begins()
    {
        using var world = new ArenaWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_PVP");
        var lobby = BQUIWindow_Field_PVP.Instance!;
        Assert.True(game.StepUntil(lobby.IsShowing));
        var season = Data.PVPData.ArenaSeason;
        // Copied as plain values now, because after the later boots the data describes another
        // season and these are still needed to set the clock and compare ids.
        var (id, closeAt, endAt) = (season.id, season.close_at, season.end_at);
        Assert.True(lobby.m_GO_ButtonCombat_combat.activeSelf);

        // In the settlement the fight button waits and only tells why.
        world.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(closeAt + 60));
        // The same data folder keeps the same player, so only the clock differs from the first
        // boot.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        game.Tap("Button_PVP");
        lobby = BQUIWindow_Field_PVP.Instance!;
        Assert.True(game.StepUntil(() => lobby.m_windowState == BQUIwindow.eWindowState.show));
        Assert.True(lobby.m_GO_ButtonCombat_wait.activeSelf);
        Assert.False(lobby.m_GO_ButtonCombat_combat.activeSelf);
        game.Tap("Button_combat");
        game.Expect(BQUIWindow_Field_PVP.SettlementToast);

        // Past its end the next page brings the new season, its reward popup and mail; the mailbox, looked at
        // just before, is asked again.
        world.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(endAt + 10));
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        // The mail page has just been refreshed here, so when it asks for another refresh below,
        // the new season must be the cause and not the page's age.
        var mail = StandInWorld.LookAtMail(game);
        game.Tap("Button_PVP");
        lobby = BQUIWindow_Field_PVP.Instance!;
        // Either of the two season popups may appear, and both are accepted.
        Assert.True(game.StepUntil(() => lobby.m_Win_NewSeason.IsShowing() || lobby.m_Win_NewSeasonSimple.IsShowing()));
        Assert.Equal(id + 1, Data.PVPData.ArenaSeason.id);
        // The snapshot still describes the finished season: if that was 7, the running season is 8
        // and the snapshot says 7.
        Assert.Equal(id, Data.PVPData.Snapshot.season_id);
        game.Expect(BQUIWindow_FieldPopUp_PVPNewSeason.MailNote);
        Assert.True(Data.PlayerData.HaveNewMail);
        Assert.True(mail.m_elapsedTime_mailPage.CheckNeedRfresh());
        game.Tap("Button_Ok");
        Assert.True(game.StepUntil(() => lobby.IsShowing() && lobby.m_GO_ButtonCombat_combat.activeSelf));
        game.AssertClean();
    }

    /// <summary>Plays the fight (skipping when the button shows) until the result window is up; returns the outcome.</summary>
    private static bool FightToResult(HeadlessGame game)
    {
        Assert.True(game.StepUntil(() => BQUIArena.Instance is { IsRunning: true }));
        var arena = BQUIArena.Instance!;
        // A fight can end before the skip button appears, so the wait accepts either and the
        // result is checked again before tapping. Replays run on the same screen and come through
        // here too.
        Assert.True(game.StepUntil(() => arena.m_Window_BattleResult.IsShowing() || arena.m_CombatArena.m_GO_Skip!.activeSelf));
        if (!arena.m_Window_BattleResult.IsShowing())
        {
            game.Tap("Button_Skip");
        }

        Assert.True(game.StepUntil(arena.m_Window_BattleResult.IsShowing));
        return arena.m_Window_BattleResult.m_GO_Win.activeSelf;
    }

    private static void CloseResult(HeadlessGame game)
    {
        var result = BQUIArena.Instance!.m_Window_BattleResult;
        // The button is looked up under the result window, not by name across the screen, so the
        // tap goes to this window's own close button.
        game.TapAt(HeadlessGame.CenterOf(result.node.FindDeep("Button_Close")!));
        Assert.True(game.StepUntil(() => !result.IsShowing()));
    }

    private static void TapReplayOf(HeadlessGame game, BQServerDataType_PVPData.c_arena_battle_history row)
    {
        var history = BQUIWindow_FieldPopUp_PVPHistory.Instance!;
        BQUIWindow_FieldPopUp_PVPHistory_history_content? content = null;
        // Rows appear as the list fills, so the search is repeated each step until one on show
        // carries this very battle; until then content is null and stepping goes on.
        Assert.True(game.StepUntil(() =>
        {
            content = history.m_History.m_ListBox.ListContent.OfType<BQUIWindow_FieldPopUp_PVPHistory_history_content>()
                .FirstOrDefault(c => c.node.activeInHierarchy && c.m_battleHistory == row);
            return content != null;
        }));
        var button = content!.node.FindDeep("Button_replay")!;
        // A tap at the button's centre may hit a child of it, so both the button and the hit are
        // resolved to the node that handles the click, and those two are compared.
        var handler = EventSystem.GetEventHandler<IPointerClickHandler>(button);
        Assert.NotNull(handler);

        // The tap must land on this row's button; whether its reply is still on the way after the tap depends
        // on how fast the server answers, so the callers wait for the replay itself.
        Assert.True(game.StepUntil(() => history.m_windowState == BQUIwindow.eWindowState.show && BQUICommonUI.Instance?.CannotUseBackButton() == false
            && ReferenceEquals(EventSystem.GetEventHandler<IPointerClickHandler>(EventSystem.Raycast(HeadlessGame.CenterOf(button))), handler)));
        game.TapAt(HeadlessGame.CenterOf(button));
    }
}
