/*
 * Drives the Naver login, logout and community home through BQNaver.Instance, with local backends
 * in place of the real service. The constructor puts both backends into PlatformBackends and then
 * calls InitializeNaver; a test shapes the outcome through LoginAnswer, ProfileAnswer or
 * AskProfile, starts a login and steps frames with Wait. The shared calls counter shows how often
 * the login's continuation ran. What was kept is read from the client config, the log and the
 * network queue.
 */
using System.Text.Json;
using Bramquill.Client.Net;
using Bramquill.Client.Platform;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Platform;

public sealed class NaverTests : PlatformFixture
{
    /// <summary>
    /// By default the login succeeds after 0.5 s and no profile screen is shown, so a test that
    /// changes nothing needs only to wait. The times in the tests below are counted from this half
    /// second.
    /// </summary>
    private readonly LocalNaverLogin login = new() { LoginAnswer = StandInAnswer.Success(0.5f), AskProfile = false };
    private readonly LocalNaverCommunity community = new();
    private int calls;

    public NaverTests()
    {
        PlatformBackends.NaverLogin = login;
        PlatformBackends.NaverCommunity = community;
        BQNaver.Instance.InitializeNaver();
    }

    private static BQGameData_ClientConfig Config => BQGameData.Instance.ClientConfig;

    private void StartLogin() => BQNaver.Instance.DoLogin(() => calls++);

    [Fact]
    public void A_profile_within_the_guard_is_recorded_a_moment_later_and_the_service_logged_out()
    {
        login.ProfileAnswer = StandInAnswer.Success(1);
        StartLogin();
        Assert.True(BQNaver.Instance.IsInLoginProcess);
        // 0.6 s lies past the login answer at 0.5 s but before the profile, due at 0.5 + 1 = 1.5
        // s. The login process is therefore over while the service is still logged in and nothing
        // has been recorded.
        Wait(0.6f);
        Assert.False(BQNaver.Instance.IsInLoginProcess);
        Assert.True(login.IsLoggedIn);

        // This brings the total to 1.6 s, just past the profile at 1.5 s, which is when the
        // continuation runs and the service is logged out. The player stays logged in by the
        // recorded NID alone.
        Wait(1);
        Assert.Equal(1, calls);
        Assert.True(BQNaver.Instance.IsLogin());
        Assert.False(login.IsLoggedIn);
        using (var profile = JsonDocument.Parse(Config.NID))
        {
            Assert.Equal(LocalNaverLogin.ProfileId, profile.RootElement.GetProperty("id").GetString());
        }

        // At 4.6 s the guard has run out as well, and it must not call the continuation a second
        // time.
        Wait(3);
        Assert.Equal(1, calls);
        Assert.DoesNotContain(Log, l => l.Contains(LocalNaverLogin.ProfileId, StringComparison.Ordinal));

        BQNaver.Instance.DoLogout();
        Assert.False(BQNaver.Instance.IsLogin());
        // Logging out ends the login but keeps the mark that there once was one.
        Assert.True(Config.LoginHistory);
    }

    [Fact]
    public void The_login_screen_takes_the_named_profile_keeps_it_bound_to_the_device_and_offers_it_next_time()
    {
        login.AskProfile = true;
        StartLogin();
        var screen = PlatformLayer.Find<BQUILocalNaverLogin>()!;
        // The fixture's data folder is new, so no earlier profile is offered.
        Assert.Equal(string.Empty, screen.m_InputField.text);
        // The outer spaces and the angle brackets are dropped on the way to the recorded id, while
        // the dot stays: the result is hong.gildongscript.
        screen.m_InputField.text = " hong.gildong<script> ";
        screen.OnButtonClick_Login(screen.node);
        Wait(2);
        Assert.Equal(1, calls);
        using (var profile = JsonDocument.Parse(Config.NID))
        {
            Assert.Equal("hong.gildongscript", profile.RootElement.GetProperty("id").GetString());
        }

        var kept = File.ReadAllText(Path.Combine(Application.persistentDataPath, LocalNaverLogin.RememberedFile));
        // The name must not be readable in the remembered file, yet ProfileId gets it back from
        // what was kept.
        Assert.DoesNotContain("hong", kept, StringComparison.Ordinal);
        Assert.Equal("hong.gildongscript", LocalNaverLogin.ProfileId);

        // Cancelled, the login ends without a profile.
        BQNaver.Instance.DoLogout();
        StartLogin();
        screen = PlatformLayer.Find<BQUILocalNaverLogin>()!;
        Assert.Equal("hong.gildongscript", screen.m_InputField.text);
        screen.OnButtonClick_Cancel(screen.node);
        Wait(2);
        // One call comes from the first login and one from the cancelled login, since cancelling
        // also has to let the caller go on.
        Assert.Equal(2, calls);
        Assert.False(BQNaver.Instance.IsLogin());
    }

    [Fact]
    public void A_profile_later_than_the_guard_is_dropped_after_the_continuation_ran()
    {
        login.ProfileAnswer = StandInAnswer.Success(4);
        StartLogin();
        // The profile is due at 0.5 + 4 = 4.5 s. At 3.6 s the guard has already given up, run the
        // continuation and logged the service out.
        Wait(3.6f);
        Assert.Equal(1, calls);
        Assert.False(login.IsLoggedIn);
        // Now at 4.6 s, the late profile has had its moment and must neither record a login nor
        // call back again.
        Wait(1);
        Assert.Equal(1, calls);
        Assert.False(Config.NLoginCurrent);
    }

    [Theory]
    [InlineData("failure")]
    [InlineData("no response")]
    public void A_failed_login_or_a_profile_without_response_records_nothing_but_still_calls_back(string how)
    {
        // The two cases break different steps: a failed login ends at 0.2 s, while a failed
        // profile follows a good login and ends at 0.5 + 0.2 = 0.7 s. Both fit in the one second
        // waited below.
        if (how == "failure")
        {
            login.LoginAnswer = StandInAnswer.Failure(0.2f);
        }
        else
        {
            login.ProfileAnswer = StandInAnswer.Failure(0.2f);
        }

        StartLogin();
        Wait(1);
        Assert.Equal(1, calls);
        Assert.False(BQNaver.Instance.IsLogin());
        Assert.False(BQNaver.Instance.IsInLoginProcess);
    }

    [Fact]
    public void A_second_login_answer_is_ignored()
    {
        StartLogin();
        Wait(1);
        // The first answer used up the stored continuation, so this one finds null, is logged as
        // ignored and leaves the count at 1.
        BQNaver.Instance.OnLoginCallback(true);
        Assert.Equal(1, calls);
        Assert.Equal(1, LogCount("BQNaver.OnLoginCallback ignore : m_delegateOnLogin = null"));
    }

    [Fact]
    public void Activity_on_the_community_home_page_goes_to_the_server_one_request_each_once_logged_in()
    {
        BQNetwork_http.Instance.SetGameServerUrl("http://127.0.0.1:1");
        BQNaver.Instance.ShowHome();
        var home = PlatformLayer.Find<BQUINaverHome>()!;
        Assert.True(home.IsShowing());
        Assert.Equal(30570000, community.CafeId);

        // Opened from the title, before the game login: there is no game server to tell.
        home.OnButtonClick_Vote(home.m_GO_ListContent.FindDeep("Article1002")!);
        Assert.Empty(BQNetwork.Instance.Queue);
        // Server time and a session cookie put the client in the state after the game login. From
        // here the same kind of click that queued nothing above has to queue a request.
        BQGameData.Instance.ServerData.time = 1767700000;
        BQNetwork_http.Instance.setCookie("bq_session=abc; Path=/; HttpOnly");

        home.OnButtonClick_Comment(home.m_GO_ListContent.FindDeep("Article1003")!.FindDeep("Button_Comment")!);
        home.OnButtonClick_Comment(home.m_GO_ListContent.FindDeep("Article1001")!.FindDeep("Button_Comment")!);
        home.OnButtonClick_Vote(home.m_GO_ListContent.FindDeep("Article1004")!);
        home.OnButtonClick_Post(home.node);

        // The packets are read from the queue in click order. A comment or vote names its article
        // as the target, while a new post names the menu it is written to.
        var sent = BQNetwork.Instance.Queue.OfType<BQNetwork_Packet_9001_plugin_NaverPlug>()
            .Select(p => (p.Form!["type"], p.Form["target_id"])).ToList();
        Assert.Equal([("comment", 1003), ("comment", 1001), ("vote", 1004), ("article", LocalNaverCommunity.FreeMenu)], sent);
        Assert.Equal("글이 등록되었습니다.", home.m_Text_Status.text);
        Assert.Equal(9, community.Articles.Single(a => a.Id == 1003).Comments);
        // Nothing was meant to be sent, so the queue is emptied before the test ends.
        BQNetwork.Instance.DropUnsentPackets();
    }

    [Fact]
    public void In_the_editor_the_home_is_a_toast_and_the_login_answers_at_once()
    {
        var overlay = BQUICommonUI.Create(Scene);
        Application.isEditor = true;
        BQNaver.Instance.ShowHome();
        Assert.Equal(BQNaver.c_strEditorHomeToast, overlay.m_ToastMessage.m_Text_Message.text);
        Assert.Null(PlatformLayer.Find<BQUINaverHome>());

        // There is no Wait here: in the editor the continuation has to run inside DoLogin itself,
        // and no profile is recorded.
        StartLogin();
        Assert.Equal(1, calls);
        Assert.False(BQNaver.Instance.IsLogin());
    }
}
