/*
 * Plays the title screen from boot through the version check and the login, up to the field hub or
 * to the box that stops the player. Each story builds its own StandInWorld; those that need a
 * particular answer put a FakeLoginServer before it, set its reply or failure before the step that
 * asks for it, and boot the game with its LoginUrl. Taps and expected texts then move the game on,
 * and the counted calls to Check and Login show how far it came. Stories that add to Tolerated
 * expect trouble to be reported and so end without AssertClean.
 */
using Bramquill.Client.Shell;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

public sealed class LoginStories
{
    [Fact]
    public void A_tap_on_the_title_logs_in_loads_the_tables_and_reaches_the_field_hub()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        game.Expect(BQUITitle.TapText);
        game.Tap(BQUITitle.TapText);
        Assert.True(game.StepUntil(() => BQTitle.Instance?.m_bSceneLoadingEnded == true));
        // Compared to three decimals, so a float sum that ends a hair off 1 still counts as fully
        // loaded.
        Assert.Equal(1f, BQTitle.Instance!.GetLoadingRatio(), 3);
        // The title was already tapped above, so the helper only follows the login to the field.
        StandInWorld.ReachField(game, tap: false);
        Assert.Equal(BQGameMain.eGameMode.field, BQGameMain.Instance!.GameMode);
        Assert.True(BQGameData.Instance.IsModelDataLoaded());
        game.Expect("Lv.");
        game.AssertClean();
    }

    /// <summary>
    /// The flag is the expected outcome of the answer: the guest must end with no login, no toast
    /// and no mark, the other answer with all three.
    /// </summary>
    [Theory]
    [InlineData("게스트", false)]
    [InlineData("로그인", true)]
    public void A_past_community_login_is_offered_again_and_either_answer_goes_on_to_the_tap(string answer, bool loggedIn)
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        // On a fresh world this call is what leaves a past login to offer; it has to come before
        // the offer is awaited.
        BQGameData.Instance.ClientConfig.LogoutNaver();
        game.Expect(BQTitle.CommunityOfferMessage);
        game.Tap(answer);
        if (loggedIn)
        {
            // The login screen suggests the profile of before.
            game.Expect(Bramquill.Client.Platform.LocalNaverLogin.ProfileId);
            game.Tap("Button_NaverLogin");
        }

        game.Expect(BQUITitle.TapText);
        Assert.Equal(loggedIn, BQGameData.Instance.ClientConfig.NLoginCurrent);

        // The store is ready at once, so the tap may be asked for while the toast still fades in.
        Assert.Equal(loggedIn, game.StepUntil(() => game.IsShowing(BQTitle.CommunityLoggedIn), 60));
        // For the guest the wait above must run out its 60 steps without the toast, so the mark is
        // read here only after the login had its chance to appear.
        Assert.Equal(loggedIn, BQTitle.Instance!.m_UITitle.m_GO_NaverMark.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void The_server_list_keeps_the_choice_in_the_settings_and_the_login_still_takes_the_first_server()
    {
        using var world = new StandInWorld();
        var game = world.Boot();
        game.Expect(BQUITitle.TapText);
        var title = BQTitle.Instance!;
        // With the two dollar signs only doubled braces are filled in, so the single braces stay
        // plain JSON. This entry leads to the world's own game server.
        var live = $$"""{"id":1,"state":1,"available":true,"is_live":true,"code":"live","name":"브람퀼","desc":"","game_url":"{{world.GameUrl}}","is_membership":false}""";
        // The story starts no server at this entry's address, so a login that followed the choice
        // would not get to the town.
        var test = """{"id":2,"state":1,"available":true,"is_live":false,"code":"test","name":"시험의 땅","desc":"","game_url":"http://127.0.0.1:1","is_membership":false}""";
        // The reply is handed straight to the title, which gives the window two servers to list
        // without any server sending them.
        Assert.True(title.ReadCheckReply($$"""{"provider":{"provider":"googleplay","update_link":"","min_version":"1.1.4","cur_version":"1.1.4"},"server":[{{live}},{{test}}]}"""));
        title.m_UITitle.m_Window_Server.ShowWindow();
        game.Expect("시험의 땅");
        // Nothing is marked before the tap, so the mark expected next can only come from it.
        Assert.False(game.IsShowing("선택됨"));
        game.Tap("시험의 땅");
        game.Expect("선택됨");
        game.Tap("확인");

        // A new object loaded from storage shows what was really saved; the live configuration
        // could hold the choice in memory alone.
        var saved = new BQGameData_ClientConfig();
        saved.LoadConfig();
        Assert.Equal((2, "시험의 땅"), (saved.ServerID, saved.ServerName));
        // The town still appears although server 2 is the saved choice, so the login went to the
        // first entry.
        game.Expect("브람퀼 마을");
        game.AssertClean();
    }

    [Fact]
    public void A_server_under_maintenance_shows_its_message_and_both_buttons_quit()
    {
        using var world = new StandInWorld();
        // The literal puts two backslashes and an n into the message, while the box below is
        // expected to show a real line break.
        using var login = new FakeLoginServer(world.GameUrl) { ServerState = 2, MaintenanceMessage = "서버 점검 중입니다.\\\\n오후 6시에 열립니다." };
        var opened = new List<string>();
        // The opener is replaced before the boot, so the page is only noted in the list, and
        // returning true tells the game that it opened.
        var game = world.Boot(login.LoginUrl, beforeBoot: () => Application.UrlOpener = url =>
        {
            opened.Add(url);
            return true;
        });
        game.Tap(BQUITitle.TapText);
        game.Expect(BQTitle.MaintenanceTitle);
        game.Expect("서버 점검 중입니다.\n오후 6시에 열립니다.");
        game.Tap(BQTitle.CommunityButton);
        Assert.True(game.StepUntil(() => Application.isQuitting));
        Assert.Single(opened);
        // One request got the maintenance answer, and neither the box nor its button asked again.
        Assert.Equal(1, login.Calls("Login"));
        game.AssertClean();
    }

    [Fact]
    public void Under_maintenance_a_community_page_that_nothing_opens_shows_its_address_before_the_game_quits()
    {
        using var world = new StandInWorld();
        using var login = new FakeLoginServer(world.GameUrl) { ServerState = 2, MaintenanceMessage = "서버 점검 중입니다." };
        // Returning false is how the opener says that nothing took the link, which sends the game
        // to the box with the address.
        var game = world.Boot(login.LoginUrl, beforeBoot: () => Application.UrlOpener = _ => false);
        game.Tap(BQUITitle.TapText);
        game.Expect(BQTitle.MaintenanceTitle);
        game.Tap(BQTitle.CommunityButton);
        game.Expect(Bramquill.Client.State.ClientSettings.Current.CommunityUrl);
        // The wait gives a premature quit time to happen: the game must stay until the player has
        // closed the box with the address.
        game.Step(120);
        Assert.False(Application.isQuitting);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        Assert.True(game.StepUntil(() => Application.isQuitting));
        game.AssertClean();
    }

    [Fact]
    public void A_client_below_the_minimum_is_held_at_the_update_box_and_a_server_link_that_is_not_web_is_not_opened()
    {
        using var world = new StandInWorld();
        // With the minimum itself raised, the update is forced; the link has a file scheme in
        // place of a web one.
        using var login = new FakeLoginServer(world.GameUrl) { MinVersion = "1.2.0", CurVersion = "1.2.0", UpdateLink = "file:///bin/sh" };
        var opened = new List<string>();
        var game = world.Boot(login.LoginUrl, beforeBoot: () => Application.UrlOpener = url =>
        {
            opened.Add(url);
            return true;
        });
        // The refused link is expected to be reported with its text, so it is allowed before the
        // tap that leads to it.
        game.Tolerated.Add("file:///bin/sh");
        game.Tap(BQUITitle.TapText);
        game.Expect(BQUICommonUI.ForcedUpdateMessage);
        game.Tap(BQUIMessageBox.DefaultOk);
        // The same box has to be there after OK, since accepting the update must not let the old
        // client past it.
        game.Expect(BQUICommonUI.ForcedUpdateMessage);
        Assert.Empty(opened);
        Assert.Equal(0, login.Calls("Login"));
    }

    [Fact]
    public void An_optional_update_can_be_declined_and_the_login_goes_on()
    {
        using var world = new StandInWorld();
        // Only the current version is raised and the minimum is left alone, which makes the update
        // one that can be declined.
        using var login = new FakeLoginServer(world.GameUrl) { CurVersion = "1.2.0" };
        var game = world.Boot(login.LoginUrl);
        game.Tap(BQUITitle.TapText);
        game.Expect(BQUICommonUI.OptionalUpdateMessage);
        game.Tap(BQUIMessageBox.DefaultCancel);
        game.Expect("브람퀼 마을");
        game.AssertClean();
    }

    [Fact]
    public void A_lost_connection_offers_a_retry_that_goes_on_with_the_login()
    {
        using var world = new StandInWorld();
        using var login = new FakeLoginServer(world.GameUrl);
        // The pair is the status and how many calls get it: the first Check fails with 502, and
        // the second, sent by the retry, goes through. That makes the two calls counted at the
        // end.
        login.Failures["Check"] = (502, 1);
        var game = world.Boot(login.LoginUrl);
        game.Tolerated.Add("LoginServer/Check");
        game.Tolerated.Add("BadGateway");
        game.Tap(BQUITitle.TapText);
        game.Expect("재시도");
        game.Tap("재시도");
        game.Expect("브람퀼 마을");
        Assert.Equal(2, login.Calls("Check"));
    }

    /// <summary>
    /// Status 0 stands for no failure at all: the first case refuses the Check with 403, the second
    /// answers it with a list that has no servers.
    /// </summary>
    [Theory]
    [InlineData(403, false)]
    [InlineData(0, true)]
    public void A_refused_check_or_an_empty_server_list_leaves_only_the_reconnect_box_that_quits(int status, bool emptyList)
    {
        using var world = new StandInWorld();
        using var login = new FakeLoginServer(world.GameUrl) { EmptyServerList = emptyList };
        if (status > 0)
        {
            login.Failures["Check"] = (status, 1);
        }

        var game = world.Boot(login.LoginUrl);
        game.Tolerated.Add("LoginServer/Check");
        game.Tap(BQUITitle.TapText);
        game.Expect(ShellTexts.ReconnectTitle);
        game.Tap(ShellTexts.OkButton);
        Assert.True(game.StepUntil(() => Application.isQuitting));
        // The game quits without a Login request, so both cases stop at the Check.
        Assert.Equal(0, login.Calls("Login"));
    }
}
