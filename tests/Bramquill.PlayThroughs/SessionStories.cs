/*
 * Plays what happens around a session: restoring an account, returning from the background, the
 * Escape key and naming a new player. Each test boots a game against its own StandInWorld and
 * steps it until a text or a state appears. The tests about returning put a ManualWallClock in
 * Time.WallClock before the boot, and Away then pauses the engine, moves that clock and resumes.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Platform;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

public sealed class SessionStories
{
    [Fact]
    public void A_deactivated_account_is_restored_from_the_title_and_the_login_goes_on()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var done = false;
        // The reply arrives while the game is stepped, so the callback only sets a flag for
        // StepUntil to watch; a code other than 200 leaves it false and the test fails.
        BQNetwork_Packet_0105_auth_Deactivate.AddSendPacket((code, _) => done = code == 200);
        Assert.True(game.StepUntil(() => done));

        // Reusing the data directory keeps the same player, whose account is now deactivated.
        game = world.Boot(dataDir: game.DataDir);
        game.Tap(BQUITitle.TapText);
        game.Expect(BQUIWindow_Title_Activate.Explanation);
        game.Expect("일 ");
        game.Tap("계정 복구");
        game.Expect(BQUIWindow_Title_Activate.RestoredMessage);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        game.Expect("브람퀼 마을");
        game.AssertClean();
    }

    [Fact]
    public void Coming_back_after_a_minute_checks_the_versions_again_but_not_after_59_seconds()
    {
        using var world = new StandInWorld();
        // Stands between the game and the world's server to count the version checks, which the
        // client's own state would not show.
        using var login = new FakeLoginServer(world.GameUrl);
        var clock = new ManualWallClock(DateTime.UtcNow);
        var game = world.Boot(login.LoginUrl, beforeBoot: () => Time.WallClock = clock);
        StandInWorld.ReachField(game);
        Assert.Equal(1, login.Calls("Check"));

        // One second short of the minute: the 120 steps give a wrong check time to go out, and the
        // count must still be 1.
        Away(game, clock, 59);
        game.Step(120);
        Assert.Equal(1, login.Calls("Check"));

        // The time away is counted anew, so 61 seconds cause exactly one more check. Draining the
        // queue then shows that the game stays in the field instead of restarting.
        Away(game, clock, 61);
        Assert.True(game.StepUntil(() => login.Calls("Check") == 2));
        Assert.True(game.StepUntil(() => BQNetwork.Instance.Queue.Count == 0));
        Assert.Equal(BQGameMain.eGameMode.field, BQGameMain.Instance!.GameMode);
        game.AssertClean();
    }

    [Fact]
    public void A_table_changed_on_the_server_while_away_restarts_the_main_scene_after_the_automatic_requests()
    {
        using var world = new StandInWorld();
        var clock = new ManualWallClock(DateTime.UtcNow);
        var game = world.Boot(beforeBoot: () => Time.WallClock = clock);
        StandInWorld.ReachField(game);
        var first = BQGameMain.Instance!;
        // Changes the client's copy of the checksum, so it differs from the server's just as if
        // the server's table had changed.
        BQGameData.Instance.ModelData.ListModel[0].checksum += 1;

        Away(game, clock, 61);
        // The instance may be null while the scene is replaced, and null also differs from first,
        // so both conditions are needed.
        Assert.True(game.StepUntil(() => BQGameMain.Instance != null && BQGameMain.Instance != first));
        game.Expect("브람퀼 마을");
        Assert.True(BQGameData.Instance.IsModelDataLoaded());
        game.AssertClean();
    }

    [Fact]
    public void Escape_reaches_the_top_layer_first_and_the_quit_box_quits()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        game.Expect(BQUITitle.TapText);
        game.PressEscape();
        game.Expect(ShellTexts.QuitMessage);
        game.Tap(ShellTexts.CancelButton);
        game.ExpectGone(ShellTexts.QuitMessage);
        game.Tap(BQUITitle.TapText);
        game.Expect("브람퀼 마을");

        // While requests are out the wait blocker swallows the key; then the community home page is the top layer.
        game.Expect(StandInWorld.CommunityHome);
        // Pressed at once, with requests still out; the page must stay. The same key closes it
        // after the wait for quiet.
        game.PressEscape();
        Assert.True(game.IsShowing(StandInWorld.CommunityHome));
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        game.ExpectGone(StandInWorld.CommunityHome);
        Assert.False(game.IsShowing(ShellTexts.QuitMessage));

        game.PressEscape();
        game.Expect(ShellTexts.QuitMessage);
        // Escape on the open quit box cancels it, so another press is needed to bring it back for
        // the quit button.
        game.PressEscape();
        game.ExpectGone(ShellTexts.QuitMessage);
        game.PressEscape();
        game.Tap(ShellTexts.QuitButton);
        Assert.True(game.StepUntil(() => Application.isQuitting));
        game.AssertClean();
    }

    [Fact]
    public void A_new_player_names_themself_in_the_intro_and_then_reaches_the_field_hub()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        StandInWorld.SkipIntro(game);

        // The popup cannot be closed by the key during the intro; the key asks about quitting instead.
        game.PressEscape();
        game.Expect(ShellTexts.QuitMessage);
        game.Tap(ShellTexts.CancelButton);
        Assert.True(game.IsShowing(BQUIWindow_PopUp_CreateNickname.Prompt));

        game.Tap("InputField");
        // A single character is too short and is refused with the length message; the popup stays
        // open, so a second name can be typed.
        game.Type("가");
        game.Tap("확인");
        game.Expect(BQUIWindow_PopUp_CreateNickname.BadLength);
        game.Tap("InputField");
        game.Type("별빛용사");
        game.Tap("확인");
        StandInWorld.EndIntro(game);
        game.Expect("브람퀼 마을");
        game.Expect("별빛용사");
        game.AssertClean();
    }

    [Fact]
    public void A_name_someone_already_has_is_refused_by_the_server_and_the_popup_stays_for_another()
    {
        using var world = new StandInWorld(StandInAccountMode.Normal);
        var game = world.Boot();
        NameInIntro(game, "달빛기사");
        StandInWorld.EndIntro(game);
        game.Expect("브람퀼 마을");

        // Boots without the earlier data directory, so this is another new player on the same
        // server, where the name is already taken.
        game = world.Boot();
        NameInIntro(game, "달빛기사");
        game.Expect(BQUIWindow_PopUp_CreateNickname.DuplicateName);
        Assert.True(game.IsShowing(BQUIWindow_PopUp_CreateNickname.Prompt));
        // The popup is still open after the refusal, so the title and intro steps must be left
        // out.
        NameInIntro(game, "햇빛기사", tapTitle: false);
        game.Expect("햇빛기사");
    }

    /// <summary>
    /// Ends at the confirming tap without waiting for an answer, so the caller checks whether the
    /// name was accepted or refused.
    /// </summary>
    private static void NameInIntro(Bramquill.Driver.HeadlessGame game, string name, bool tapTitle = true)
    {
        if (tapTitle)
        {
            game.Tap(BQUITitle.TapText);
            StandInWorld.SkipIntro(game);
        }

        game.Expect(BQUIWindow_PopUp_CreateNickname.Prompt);
        game.Tap("InputField");
        game.Type(name);
        game.Tap("확인");
    }

    /// <summary>
    /// The clock moves only between pause and resume, so the game sees the whole span as time away;
    /// the last step lets it act on its return.
    /// </summary>
    private static void Away(Bramquill.Driver.HeadlessGame game, ManualWallClock clock, int seconds)
    {
        EngineLoop.SetPaused(true);
        clock.Advance(TimeSpan.FromSeconds(seconds));
        EngineLoop.SetPaused(false);
        game.Step();
    }
}
