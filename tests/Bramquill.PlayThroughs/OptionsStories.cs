/*
 * Works the options window by tapping its buttons, from the field hub or the title, and checks
 * what is shown, saved and sent. One StandInWorld serves a whole story and keeps its accounts
 * across boots: booting with the earlier DataDir restarts the same install, booting without one
 * makes a new install. Resetting, withdrawing, and linking or unlinking from the hub end the game,
 * so those stories wait for isQuitting before they boot again. Values to compare across a boot are
 * copied into locals first, because Data and Options follow the running game.
 */
using Bramquill.Client;
using Bramquill.Client.Services;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>The options window from the hub: switches kept over a restart, and the guarded reset and withdrawal.</summary>
public sealed class OptionsStories
{
    /// <summary>
    /// Looked up at each use, so after a new boot it gives the new game's data; an old value has to
    /// be copied out before the restart.
    /// </summary>
    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Needs a booted game whose overlay has its options window; before that the access throws.
    /// </summary>
    private static BQUIWindow_Field_Option Options => (BQUIWindow_Field_Option)BQUICommonUI.Instance!.m_OptionWindow!;

    /// <summary>Taps each box before its digit: after a wrong number the old digits stay, and the keypad closes on a filled box.</summary>
    private static void TypeNumber(HeadlessGame game, string digits)
    {
        // For "0042" this taps box 0 and key 0, box 1 and key 0, box 2 and key 4, box 3 and key 2,
        // and then confirms.
        for (var i = 0; i < digits.Length; i++)
        {
            game.Tap("Button_Edit" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Gives the keypad time to open for this box before its key is looked for.
            game.Step(12);
            game.Tap("Button_Key" + digits[i]);
        }

        game.Tap("Button_Ok");
    }

    /// <summary>Options, account link, and the login screen answered with <paramref name="profile"/> or its suggestion.</summary>
    private static void LinkAs(HeadlessGame game, string? profile)
    {
        game.Tap("Button_Option");
        game.Tap("Button_ConnectAccount");
        game.Expect(BQUIWindow_Field_Option_connectaccount.LoginText);
        game.Tap("Button_Login");
        // With null nothing is typed, and the profile that the login screen suggests is the one
        // used.
        if (profile != null)
        {
            game.Tap("InputField");
            game.Type(profile);
        }

        game.Tap("Button_NaverLogin");
        // The result box is left open, since what follows differs: from the hub closing it ends
        // the game, at the title the game goes on. The caller has to close it.
        game.Expect("계정 연동에 성공하였습니다.");
    }

    [Fact]
    public void The_community_opened_from_the_options_stands_over_them_and_closing_it_leaves_them_open()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_Option");
        game.Tap("Button_Community");
        game.Expect(StandInWorld.CommunityHome);
        // Being shown is not enough: the button must be reachable by a tap, which fails if the
        // options are drawn above the page.
        Assert.True(game.StepUntil(() => game.CanTap("글쓰기"), 60), "the community's buttons lie under the options");
        // The reverse check: a switch of the options must not take taps through the page that
        // covers it.
        Assert.False(game.CanTap("Button_BGM"));
        game.PressEscape();
        game.ExpectGone(StandInWorld.CommunityHome);
        // The options were never closed, so their switch must answer again once the page is gone;
        // the steps allow for its closing.
        Assert.True(game.StepUntil(() => game.CanTap("Button_BGM"), 60));
        game.AssertClean();
    }

    [Fact]
    public void The_switches_are_kept_over_a_restart_and_turning_push_off_says_events_still_come()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_Option");
        game.Expect("배경 음악 On");
        game.Expect("Version " + TBXVersion.Version);
        game.Tap("Button_BGM");
        game.Expect("배경 음악 Off");
        // Looks at both pictures, so that turning the music off can't turn the sound effects off
        // with it.
        Assert.Equal((false, true), (Options.m_Button_BGM.m_GO_ToggleOnImage!.activeSelf, Options.m_Button_Sound.m_GO_ToggleOnImage!.activeSelf));

        // The music stops at the tap, and comes back at the next one.
        var music = TBXSoundManager.Instance.m_AudioSource_BGM;
        Assert.False(music.isPlaying);
        game.Tap("Button_BGM");
        game.Expect("배경 음악 On");
        // Playing again is not the end of it: the volume has to be back at 0.5 too, hence the long
        // limit of 600 steps.
        Assert.True(game.StepUntil(() => music.isPlaying && music.volume == 0.5f, 600));
        // Turned off a second time, so that the restart below has a changed value to find.
        game.Tap("Button_BGM");
        game.Expect("배경 음악 Off");
        Assert.Equal((false, true), (Options.m_Button_BGM.m_GO_ToggleOnImage!.activeSelf, Options.m_Button_Sound.m_GO_ToggleOnImage!.activeSelf));
        Assert.False(music.isPlaying);
        game.Tap("Button_PushNoti");
        game.Expect(BQUIWindow_Field_Option.PushOffToast);
        game.Expect("푸시알림 Off");

        // The support mail goes to the address of the settings, with who is asking in its body.
        string? opened = null;
        // Stores the address and reports success in one expression, as the assigned value is never
        // null here.
        Application.UrlOpener = url => (opened = url) != null;
        game.Tap("Button_Mail");
        Assert.StartsWith("mailto:" + Bramquill.Client.State.ClientSettings.Current.SupportAddress + "?subject=", opened, StringComparison.Ordinal);
        // The body of a mail link is percent-encoded, so the name must be escaped the same way to
        // be found in it.
        Assert.Contains(Uri.EscapeDataString(Data.PlayerData.GetPlayerNickName()), opened, StringComparison.Ordinal);

        game.Tap("Button_LeaderBoard");
        game.Expect("이 기기의 기록만 보입니다.");
        game.PressEscape();
        game.ExpectGone("이 기기의 기록만 보입니다.");

        // The attendance entry leaves for the hub's attendance window, the settings saved on the way.
        game.Tap("Button_Attend");
        // Both halves are needed: the options must have gone, and the attendance window must have
        // come up in their place.
        Assert.True(game.StepUntil(() => !Options.IsShowing() && AttendWindows.Attend!.IsShowing()));

        // Not showing is not yet ended: the restart below is a killed process, and only the end has saved.
        Assert.True(game.StepUntil(() => Options.m_windowState == BQUIwindow.eWindowState.hide));
        StandInWorld.WaitForQuiet(game);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !AttendWindows.Attend!.IsShowing()));

        // The same data folder makes this a restart of the same install, so the switches can only
        // come from what was saved.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.False(Data.ClientConfig.SoundMusicOn);
        Assert.False(Data.ClientConfig.PushNotiOn);
        // This switch was never touched and must keep its value, which shows that saving the
        // others did not overwrite it.
        Assert.True(Data.ClientConfig.SoundEffectOn);
        game.AssertClean();
    }

    [Fact]
    public void A_switch_turned_just_before_the_game_is_closed_with_the_options_open_is_kept()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        game.Expect(BQUITitle.TapText);
        game.Tap("Button_Option");
        game.Tap("Button_BGM");
        game.Expect("배경 음악 Off");
        // The options are still open here, so their usual end, which saves, has not come; closing
        // the game has to keep the switch.
        game.CloseWindow();

        game = world.Boot(dataDir: game.DataDir);
        game.Expect(BQUITitle.TapText);
        Assert.False(Data.ClientConfig.SoundMusicOn);
        game.AssertClean();
    }

    [Fact]
    public void The_services_screens_open_over_the_options_and_close_back_to_them()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_Option");
        // Each button is paired with a text that only needs to appear on its own screen, so one
        // loop can check opening and closing for both.
        foreach (var (button, text) in new[] { ("Button_Achievement", " 달성"), ("Button_LeaderBoard", "이 기기의 기록만 보입니다.") })
        {
            game.Tap(button);
            game.Expect(text);
            StandInWorld.WaitForQuiet(game);
            if (button == "Button_LeaderBoard")
            {
                // The first row of the board must carry the player's own name.
                Assert.Equal(Data.PlayerData.GetPlayerNickName(), game.Find("Board0001")!.FindDeep("Text_Name")!.GetComponent<Label>()!.text);
            }

            game.Tap("Button_Close");
            game.ExpectGone(text);
            // The button's name is the failure message, which tells the two rounds of the loop
            // apart.
            Assert.True(Options.IsShowing(), button);
        }

        game.AssertClean();
    }

    [Fact]
    public void A_reset_takes_the_typed_number_and_starts_over_with_the_same_name_under_a_new_id()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // Copied before the reset, because after the restart Data holds the new player.
        var (id, name, level) = (Data.PlayerData.Player.id, Data.PlayerData.GetPlayerNickName(), Data.PlayerData.Player.level);
        game.Tap("Button_Option");
        game.Tap("Button_Reset");
        game.Expect(BQUIWindow_Field_Option.ResetText1);
        HubPagesStories.TapBoxOk(game);
        game.Expect("그래도 초기화를 진행하시겠습니까?");
        // The draw is fixed before the OK that brings up the number, so 42 is what the window asks
        // for, shown with four digits as 0042.
        Options.m_Window_reset.m_DrawNumber = () => 42;
        HubPagesStories.TapBoxOk(game);
        game.Expect("0042");

        // The right digits in the wrong order must be refused. The window stays open afterwards,
        // and the second try writes over the digits left in its boxes.
        TypeNumber(game, "0024");
        game.Expect(BQUIWindow_Field_Option_number.WrongNumberText);
        TypeNumber(game, "0042");
        game.Expect("정상적으로 초기화 처리되었습니다.");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        // A new player under the old name: the field tutorial starts again from its first step.
        game = world.Boot(dataDir: game.DataDir);
        game.Tap(BQUITitle.TapText);
        game.Expect("브람퀼 마을");
        StandInWorld.WaitForQuiet(game);
        // A new id under the old name, with a lower level, tells a real restart of the account
        // from one that was merely loaded again.
        Assert.NotEqual(id, Data.PlayerData.Player.id);
        Assert.Equal(name, Data.PlayerData.GetPlayerNickName());
        Assert.True(Data.PlayerData.Player.level < level);
        game.AssertClean();
    }

    [Fact]
    public void A_withdrawal_ends_the_game_and_the_account_is_restored_at_the_next_login()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var (id, gold) = (Data.PlayerData.Player.id, Data.PlayerData.Player.gold);
        game.Tap("Button_Option");
        game.Tap("Button_Deactivate");
        game.Expect("정말로 탈퇴하시겠습니까?");
        // Has to be set before the box is confirmed; 7 is then shown, and must be typed, as 0007.
        Options.m_Window_deactivate.m_DrawNumber = () => 7;
        HubPagesStories.TapBoxOk(game);
        game.Expect("0007");
        TypeNumber(game, "0007");
        game.Expect("정상적으로 탈퇴 처리되었습니다.");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        game = world.Boot(dataDir: game.DataDir);
        game.Tap(BQUITitle.TapText);
        // The tap on the title meets the offer to restore instead of the hub, because the server
        // still knows the withdrawn account.
        game.Expect(BQUIWindow_Title_Activate.Explanation);
        game.Tap("계정 복구");
        game.Expect(BQUIWindow_Title_Activate.RestoredMessage);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        // The title has been tapped before the restore, so the login is only followed from here.
        StandInWorld.ReachField(game, tap: false);
        // The same id with the same gold shows that the old account came back, not a new one.
        Assert.Equal((id, gold), (Data.PlayerData.Player.id, Data.PlayerData.Player.gold));
        game.AssertClean();
    }

    [Fact]
    public void An_account_is_linked_once_rewarded_by_mail_and_unlinked_each_ending_the_game()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        Assert.False(Data.PlayerData.AccountIsLinked);
        game.Tap("Button_Option");
        // The window must be showing before the reward mark is read, as activeInHierarchy is false
        // under a hidden parent whatever the mark's own state.
        Assert.True(game.StepUntil(() => Options.IsShowing()));
        // The mark promises the reward and so shows only while it can still be earned; after the
        // link it must be gone.
        Assert.True(Options.m_GO_RewardConnectAccount.activeInHierarchy);
        game.Tap("Button_ConnectAccount");
        game.Expect(BQUIWindow_Field_Option_connectaccount.LoginText);
        game.Tap("Button_Login");
        game.Tap("Button_NaverLogin");
        game.Expect("계정 연동에 성공하였습니다.");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        game = world.Boot(dataDir: game.DataDir);
        game.Expect(BQUITitle.TapText);
        StandInWorld.ReachField(game);
        // Read after a restart and a new login, so it is the state that the server gives and not
        // one left in memory.
        Assert.True(Data.PlayerData.AccountIsLinked);
        game.Tap("Button_Mail");
        game.Expect("계정 연동 보상");
        StandInWorld.WaitForQuiet(game);
        // The mail window has to be closed before the options button of the hub can be tapped.
        game.PressEscape();
        game.Tap("Button_Option");
        Assert.True(game.StepUntil(() => Options.IsShowing()));
        Assert.False(Options.m_GO_RewardConnectAccount.activeInHierarchy);
        game.Tap("Button_ConnectAccount");
        game.Expect(BQUIWindow_Field_Option_connectaccount.LinkedText);
        game.Tap("Button_Logout");
        game.Expect("계정 연동을 해제 하시겠습니까?");
        HubPagesStories.TapBoxOk(game);
        game.Expect("계정 연동을 해제하였습니다.");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        // The title offers the login of before again; as a guest the player declines.
        game = world.Boot(dataDir: game.DataDir);
        game.Expect("로그인 기록이 있습니다.");
        // Taps the box's own cancel button by its position, so it doesn't depend on the text the
        // button bears.
        game.TapAt(HeadlessGame.CenterOf(BQUICommonUI.Instance!.m_MessageBox.m_Button_Cancel.node));
        StandInWorld.ReachField(game);
        Assert.False(Data.PlayerData.AccountIsLinked);
        game.AssertClean();
    }

    [Fact]
    public void A_linked_account_is_taken_up_again_on_a_new_install_logged_in_with_the_same_profile()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        StandInWorld.ReachField(game);
        // These identify the first install's account, which the second install has to find again
        // and the third must not.
        var (id, gold) = (Data.PlayerData.Player.id, Data.PlayerData.Player.gold);
        LinkAs(game, "hong.gildong");
        HubPagesStories.TapBoxOk(game);
        Assert.True(game.StepUntil(() => Application.isQuitting));

        // The server learns of the link at the restart.
        game = world.Boot(dataDir: game.DataDir);
        StandInWorld.ReachField(game);
        Assert.True(Data.PlayerData.AccountIsLinked);
        // Kept to prove that the next boot really is another install with a folder of its own.
        var firstDevice = game.DataDir;

        // A new install: its own device id, and the guest account the server makes for it on a plain start.
        game = world.Boot();
        Assert.NotEqual(firstDevice, game.DataDir);
        game.Expect(BQUITitle.TapText);
        LinkAs(game, "hong.gildong");
        // Linking at the title doesn't end the game: the box and the options are closed and the
        // login goes on in the same run.
        game.Tap(BQUIMessageBox.DefaultOneButton);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !Options.IsShowing()));
        StandInWorld.ReachField(game);
        // Id and gold are those of the first install, so logging in with the same profile gave up
        // this install's guest account for the linked one.
        Assert.Equal((id, gold), (Data.PlayerData.Player.id, Data.PlayerData.Player.gold));
        Assert.True(Data.PlayerData.AccountIsLinked);

        // A third install, logged in with the profile it suggests, is an account of its own.
        game = world.Boot();
        // No profile is typed, so this install links under its own suggestion, which must not lead
        // to the account of the typed one.
        LinkAs(game, null);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        game.PressEscape();
        Assert.True(game.StepUntil(() => !Options.IsShowing()));
        game.Tap(BQUITitle.TapText);
        game.Expect("브람퀼 마을");
        StandInWorld.WaitForQuiet(game);
        Assert.NotEqual(id, Data.PlayerData.Player.id);
        game.AssertClean();
    }

    [Fact]
    public void At_the_title_only_the_title_entries_show_and_closing_sends_nothing()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        game.Expect(BQUITitle.TapText);
        game.Tap("Button_Option");
        Assert.True(game.StepUntil(() => Options.IsShowing()));
        // Compares names and order: of all the menu entries just these three may be active before
        // a player is logged in.
        Assert.Equal(["Button_Community", "Button_Mail", "Button_ConnectAccount"], Options.m_Array_Menu_all.Where(n => n.activeSelf).Select(n => n.name));
        game.PressEscape();
        Assert.True(game.StepUntil(() => !Options.IsShowing()));
        // Closing the window at the title must leave no request waiting, as there is no login yet
        // that could carry it.
        Assert.Empty(Bramquill.Client.Net.BQNetwork.Instance.Queue);
        game.Tap(BQUITitle.TapText);
        game.Expect("브람퀼 마을");
        game.AssertClean();
    }

    [Fact]
    public void The_community_page_that_greets_the_hub_takes_its_first_tap_and_its_link_box_stands_over_it()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        // Nothing opens links here, so the web button has to answer with the box that shows the
        // address.
        Application.UrlOpener = _ => false;
        game.Tap(BQUITitle.TapText);
        game.Expect(StandInWorld.CommunityHome);
        Assert.True(game.StepUntil(() => game.CanTap("Button_Web")));
        // Sends one tap at the button's centre, so a first tap that the page swallowed would leave
        // the box missing and fail the story.
        game.TapAt(HeadlessGame.CenterOf(game.Find("Button_Web")!));
        game.Expect(BQUILinkOpener.WebTitle);
        game.Tap(BQUIMessageBox.DefaultOneButton);
        game.ExpectGone(BQUILinkOpener.WebTitle);
        // With the box closed, the page beneath must take taps again.
        Assert.True(game.StepUntil(() => game.CanTap("글쓰기"), 60));
        game.AssertClean();
    }

    [Fact]
    public void Where_nothing_opens_links_the_support_mail_and_the_community_page_show_their_addresses()
    {
        using var world = new StandInWorld(StandInAccountMode.Veteran);
        var game = world.Boot();
        Application.UrlOpener = _ => false;
        var settings = Bramquill.Client.State.ClientSettings.Current;
        game.Expect(BQUITitle.TapText);
        game.Tap("Button_Option");
        game.Tap("Button_Mail");
        game.Expect(BQUILinkOpener.MailTitle);
        // The notice is filled with the address from the settings, so the player can read where to
        // write although no mail program opened.
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, BQUILinkOpener.MailNotice, settings.SupportAddress));
        game.Tap(BQUIMessageBox.DefaultOneButton);
        game.ExpectGone(settings.SupportAddress);
        // Closing the address box must leave the options open, as the community page is opened
        // from them next.
        Assert.True(Options.IsShowing());

        game.Tap("Button_Community");
        game.Expect(StandInWorld.CommunityHome);
        game.Tap("Button_Web");
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, BQUILinkOpener.WebNotice, settings.CommunityUrl));
        // The box is opened from the page and must lie above it, or the player could read the
        // address but never close the box.
        Assert.True(game.StepUntil(() => game.CanTap(BQUIMessageBox.DefaultOneButton), 60), "the box lies under the community page");

        // The back key closes the box alone, as it would any box.
        game.PressEscape();
        game.ExpectGone(settings.CommunityUrl);
        game.Expect(StandInWorld.CommunityHome);
        game.AssertClean();
    }
}
