/*
 * Checks the main scene once the field is reached: restarting it with a new login, the back key in
 * each mode, the tick that follows the clock, and the shaking of the screen. The restart stories
 * go through a FakeLoginServer, so that a second Check or Login can be counted. Many asserts
 * follow a call with no step between and so read its immediate effect, while the others first step
 * the game; adding or removing steps changes what they prove.
 */
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

public sealed class MainSceneStories
{
    [Fact]
    public void A_restarted_main_scene_logs_in_again_and_reloads_the_tables_behind_the_loading_screen()
    {
        using var world = new StandInWorld();
        using var login = new FakeLoginServer(world.GameUrl);
        var game = world.Boot(login.LoginUrl);
        StandInWorld.ReachField(game);
        // Kept to tell the scene that comes after the restart from this one, as Instance alone
        // would not show the change.
        var first = BQGameMain.Instance!;

        first.RestartMainScene();
        // No frame has run since the restart was asked for: the cover must be up and the tables
        // dropped within the call itself.
        Assert.True(BQUICommonUI.Instance!.m_Image_Fade_All.node.activeSelf);
        Assert.False(BQGameData.Instance.IsModelDataLoaded());
        Assert.True(game.StepUntil(() => BQGameMain.Instance != null && BQGameMain.Instance != first));
        // Either state will do, because loading may already be over when the new scene is first
        // seen.
        Assert.True(game.StepUntil(() => BQUICommonUI.Instance!.m_Loading.node.activeSelf || BQGameData.Instance.IsModelDataLoaded()));
        game.Expect("브람퀼 마을");
        // One call of each kind belongs to the boot and one to the restart, so the restart goes
        // through the whole login again.
        Assert.Equal(2, login.Calls("Check"));
        Assert.Equal(2, login.Calls("Login"));
        Assert.True(BQGameData.Instance.IsModelDataLoaded());
        game.AssertClean();
    }

    [Fact]
    public void A_server_gone_to_maintenance_while_logging_in_again_sends_the_player_to_the_title_which_shows_the_message()
    {
        using var world = new StandInWorld();
        using var login = new FakeLoginServer(world.GameUrl);
        var game = world.Boot(login.LoginUrl);
        StandInWorld.ReachField(game);

        // Set only after the field is reached, so the first login succeeds and the restart is the
        // first to meet the maintenance.
        login.ServerState = 2;
        login.MaintenanceMessage = "점검 중";
        BQGameMain.Instance!.RestartMainScene();
        Assert.True(game.StepUntil(() => BQTitle.Instance != null));
        // The count still holds only the first login: the restart turned back to the title without
        // sending a second one.
        Assert.Equal(1, login.Calls("Login"));
        game.Tap(BQUITitle.TapText);
        game.Expect(BQTitle.MaintenanceTitle);
        game.Expect("점검 중");
    }

    [Fact]
    public void The_back_key_goes_to_the_screen_of_the_mode_and_quitting_on_black_needs_no_fade()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var main = BQGameMain.Instance!;

        main.StartDungeonUI();
        Assert.Equal(BQGameMain.eGameMode.dungeon, main.GameMode);
        // Only one mode's screen may run at a time, so starting the dungeon has to stop the field.
        Assert.False(BQUIField.Instance!.IsRunning);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        game.Expect(DungeonTexts.DungeonExitTitle);
        // Declining keeps the player in the dungeon, from where the arena is started next.
        game.Tap(BQUIMessageBox.DefaultCancel);
        game.ExpectGone(DungeonTexts.DungeonExitTitle);

        var log = new BQServerDataType_CombatData.c_combat();
        main.StartArenaUI(log, 1, 0, "{}");
        Assert.False(BQUIDungeon.Instance!.IsRunning);
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        game.Step(30);
        // The back key in the arena must not fall through to the quit question; the 30 steps give
        // a wrong box time to show.
        Assert.False(game.IsShowing(ShellTexts.QuitMessage));

        main.StartFieldUI();
        StandInWorld.WaitForQuiet(game);
        // The screen is made black at once, and no step follows before the last assert, so a quit
        // that waited for a fade would fail it.
        BQUICommonUI.Instance!.FadeOut_All_now(Color.black);
        main.ForceQuit();
        Assert.True(Application.isQuitting);
    }

    [Fact]
    public void The_tick_regenerates_food_on_the_counters_and_turns_the_game_day_at_midnight_in_korea()
    {
        // The server keeps the game's clock, which starts well inside a game day: the food's wait must not turn it.
        var clock = new ManualWallClock(GameDay.Inside(DateTime.UtcNow));
        using var world = new StandInWorld(Bramquill.Server.StandInAccountMode.Normal, clock: clock);
        // Client and server read the same manual clock, so advancing it moves both and they can't
        // disagree on the day.
        var game = world.Boot(beforeBoot: () => Time.WallClock = clock);
        game.Tap(BQUITitle.TapText);
        StandInWorld.SkipIntro(game);
        game.Tap("InputField");
        game.Type("시계지기");
        game.Tap("확인");
        StandInWorld.EndIntro(game);

        // A new player's field opens on the tutorial's first step, with no community home over it.
        game.Expect("브람퀼 마을");
        StandInWorld.WaitForQuiet(game);
        var player = BQGameData.Instance.PlayerData.Player;
        var refresh = BQGameData.Instance.ModelData.Player_Model!._const.food_refresh_sec;
        // There must be room for two more units, or the cap would hide the second and the count
        // below would fail.
        Assert.True(player.GetCurrentFood() + 2 <= player.max_food);
        var food = player.GetCurrentFood();

        // Moving the clock runs no frames; the steps after it let the tick notice that two refresh
        // periods have passed.
        clock.Advance(TimeSpan.FromSeconds(refresh * 2));
        game.Step(65);
        Assert.Equal(food + 2, player.GetCurrentFood());
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", food + 2, player.max_food));

        // The wait for food must not have turned the day, or the check after midnight would prove
        // nothing.
        Assert.False(BQGameData.Instance.PlayerData.QuestData_NewDay);
        var korea = BQGameData.Instance.ServerData.GetCurrentLocalServerNow();
        // The time left in the server's local day plus one second: at 21:30:00 that is 2 h 30 min
        // 1 s, which lands on 00:00:01 of the next day.
        clock.Advance(korea.Date.AddDays(1) - korea + TimeSpan.FromSeconds(1));
        game.Step(65);
        Assert.True(BQGameData.Instance.PlayerData.QuestData_NewDay);
    }

    [Fact]
    public void A_shake_moves_the_screens_within_its_radius_is_never_cut_short_and_puts_them_back()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var main = BQGameMain.Instance!;
        var home = main.m_RT_Shake.anchoredPosition;

        main.ShakeScreen(0.5f);
        // The shorter request comes while 0.5 is still left and must not replace it.
        main.ShakeScreen(0.2f);
        Assert.Equal(0.5f, main.m_fShakeTime);
        var moved = false;
        for (var i = 0; i < 20; i++)
        {
            game.Step();
            var offset = main.m_RT_Shake.anchoredPosition - home;
            // The small allowance covers float rounding at the very edge of the radius.
            Assert.True(offset.Length() <= BQGameMain.ShakeRadius + 0.001f);
            // A single frame may happen to land on the home position, so one moved frame among the
            // twenty is enough.
            moved |= offset.Length() > 0;
        }

        Assert.True(moved);
        main.ShakeScreen(1.0f);
        Assert.Equal(1.0f, main.m_fShakeTime);
        // The longer shake is asked for right after shaken frames. The remembered origin must
        // still be the home position, or the screens would settle wherever the last frame had
        // thrown them.
        Assert.Equal(home, main.m_vAnchoredPos_shake_orin);
        // Enough steps for the whole shake to run out, after which position and time must be back
        // exactly, with no tolerance.
        game.Step(70);
        Assert.Equal(home, main.m_RT_Shake.anchoredPosition);
        Assert.Equal(0, main.m_fShakeTime);
    }
}
