/*
 * Drives the overlay that sits above the game's scenes: the version check and its update box,
 * links handed to the desktop, the loading screen, the change of overlay instance between scenes,
 * and the log hook. Each fact boots its own headless game on OverlayScene, calls the overlay
 * directly, then taps and expects captions as a player would, and ends with AssertClean. The
 * theories call static functions and need no game. Application.UrlOpener and Debug.MessageReceived
 * are static, so a fact sets what it needs after the game has started.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;
using Provider = Bramquill.Client.Records.BQServerDataType_LoginServerData.c_loginserver_provider;

namespace Bramquill.Client.Tests.UI;

public sealed class OverlayServiceTests
{
    private static BQUICommonUI Overlay => OverlayScene.Overlay;

    /// <summary>
    /// The code is major * 1,000,000 + minor * 1,000 + patch, so 1.1.4 gives 1,000,000 + 1,000 + 4
    /// = 1,001,004. It takes exactly three parts that are plain non-negative numbers; a missing or
    /// fourth part, a letter, a minus sign or an empty text makes the whole code 0.
    /// </summary>
    [Theory]
    [InlineData("1.1.4", 1_001_004)]
    [InlineData("1.0.9", 1_000_009)]
    [InlineData("1.2.0", 1_002_000)]
    [InlineData("1.2", 0)]
    [InlineData("1.2.0.1", 0)]
    [InlineData("1.x.0", 0)]
    [InlineData("1.-2.0", 0)]
    [InlineData("", 0)]
    public void Version_codes_weigh_each_part_a_thousand_times_the_next(string version, long code) =>
        Assert.Equal(code, BQUICommonUI.VersionCode(version));

    [Fact]
    public void Below_the_minimum_the_update_box_keeps_coming_back_and_opens_only_web_links()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var opened = new List<string>();
        // Returning true reports the link as opened, so the overlay has no reason to show the
        // address in its box instead.
        Application.UrlOpener = url =>
        {
            opened.Add(url);
            return true;
        };
        var completed = 0;
        // With the minimum at 1.2.0 the running client is too old, which makes the update
        // compulsory. The cases in this class hold for a client from 1.1.4 up to, but not
        // including, 1.2.0.
        var provider = Provider("1.2.0", "1.2.0", "https://store.example/bramquill");

        Overlay.CheckClientVersion(provider, false, () => completed++);
        game.Expect("최신버전으로 업데이트가 필요합니다.");
        Assert.True(Overlay.m_MessageBox_top.IsShowing());
        game.Tap("예");
        Assert.Equal(["https://store.example/bramquill"], opened);
        // Opening the store does not update the running client, so the same box returns after the
        // tap and completed stays 0.
        game.Expect("최신버전으로 업데이트가 필요합니다.");

        // A link that is not a web address is never handed to the desktop.
        provider.update_link = "/usr/bin/xterm";
        // The box is already up when the link changes, so this tap shows that update_link is read
        // from the provider at the moment of the tap, not when the box was built.
        game.Tap("예");
        Assert.Single(opened);
        Assert.True(Overlay.m_MessageBox_top.IsShowing());
        Assert.Equal(0, completed);
        game.AssertClean();
    }

    [Fact]
    public void Where_nothing_opens_the_store_its_address_is_shown_before_the_update_box_comes_back()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        // False stands for a desktop without anything to open the link, which makes the opener
        // fall back to a notice with the address.
        Application.UrlOpener = _ => false;
        var completed = 0;
        Overlay.CheckClientVersion(Provider("1.0.9", "1.2.0", "https://store.example/bramquill"), false, () => completed++);
        game.Expect("지금 업데이트 받으시겠습니까?");
        game.Tap("예");

        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, BQUILinkOpener.WebNotice, "https://store.example/bramquill"));
        // The notice and the update question take turns: the question is gone while the address is
        // up and returns once the notice is closed with its single button.
        Assert.False(game.IsShowing("지금 업데이트 받으시겠습니까?"));
        game.Tap(BQUIMessageBox.DefaultOneButton);
        game.Expect("지금 업데이트 받으시겠습니까?");
        game.Tap("아니오");
        // The minimum of 1.0.9 is met, so declining lets the caller go on, and the callback runs
        // once for the whole exchange.
        Assert.Equal(1, completed);
        game.AssertClean();
    }

    [Fact]
    public void A_link_that_nothing_opens_leaves_the_connections_retry_question_standing()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        Application.UrlOpener = _ => false;
        var retried = 0;
        ((INetworkUI)Overlay).ShowMessageBox("재시도", "연결이 원활하지 않습니다.", () => retried++, null, "재시도", "종료");
        game.Expect("연결이 원활하지 않습니다.");

        // The call still returns false to say that nothing opened, but its note gives way because
        // the retry question holds the box. Replacing that question would lose the retry callback
        // and leave the connection waiting.
        Assert.False(BQUILinkOpener.OpenServerLink("https://cafe.example/bramquill"));
        // Ten steps give a note that was merely delayed the time to appear, so the check below
        // also rules out a late takeover.
        game.Step(10);
        Assert.True(game.IsShowing("연결이 원활하지 않습니다."), "the link's note took the box of the retry question");
        game.Tap("재시도");
        Assert.Equal(1, retried);

        // With the question answered, the note has the box again.
        Assert.False(BQUILinkOpener.OpenServerLink("https://cafe.example/bramquill"));
        game.Expect(string.Format(System.Globalization.CultureInfo.InvariantCulture, BQUILinkOpener.WebNotice, "https://cafe.example/bramquill"));
        game.AssertClean();
    }

    // What the box shows is the address alone, in the form a browser takes, and never markup for the box's text.
    [Theory]
    [InlineData("https://community.bramquill.example/", "https://community.bramquill.example/")]
    [InlineData("https://store.example/app?id=7&from=game", "https://store.example/app?id=7&from=game")]
    [InlineData("https://store.example/<color=red>free</color> gems", "https://store.example/%3Ccolor=red%3Efree%3C/color%3E%20gems")]
    [InlineData("mailto:support@bramquill.example?subject=%5B%EB%B8%8C%5D&body=id%20123", "support@bramquill.example")]
    public void A_link_is_shown_as_the_address_it_leads_to(string url, string shown) =>
        Assert.Equal(shown, BQUILinkOpener.Shown(url));

    [Fact]
    public void An_optional_update_goes_on_when_declined_and_is_not_offered_when_only_the_minimum_counts()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var completed = 0;
        // The client lies between the minimum and the current version, so the update is only
        // optional. The empty link gives the yes button nothing to open.
        var provider = Provider("1.0.9", "1.2.0", string.Empty);

        // With true only the minimum counts. It is met, so the callback runs within the call and
        // no box is shown.
        Overlay.CheckClientVersion(provider, true, () => completed++);
        Assert.Equal(1, completed);
        Assert.False(Overlay.m_MessageBox_top.IsShowing());

        Overlay.CheckClientVersion(provider, false, () => completed++);
        game.Expect("지금 업데이트 받으시겠습니까?");
        game.Tap("예");
        // Accepting with nothing to open brings the question back instead of going on; only the
        // refusal below raises completed from 1 to 2.
        game.Expect("지금 업데이트 받으시겠습니까?");
        game.Tap("아니오");
        Assert.Equal(2, completed);

        // "1.2" has two parts and so the code 0, a minimum that shuts nobody out, and 1.1.4 is not
        // newer than the client. Neither rule asks for a box, so the callback runs at once.
        Overlay.CheckClientVersion(Provider("1.2", "1.1.4", string.Empty), false, () => completed++);
        Assert.Equal(3, completed);
        game.AssertClean();
    }

    [Fact]
    public void The_loading_line_follows_the_thirds_of_the_shuffled_order()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var loading = Overlay.m_Loading;
        // The seed has to be set before StartLoading, which settles the order of the lines. It
        // makes runs repeatable, while the checks read the order back and so hold for any seed.
        loading.m_Random = new Random(7);
        var progress = 0f;
        // The loading screen asks this delegate for its progress as the game steps, so changing
        // the captured variable is enough to move the gauge.
        loading.StartLoading(() => progress);
        var order = loading.m_arrayMessageTypes;
        Assert.Equal([0, 1, 2, 3, 4], order.Order());
        Assert.Equal(BQUILoading.FlavourLine(order[0]), loading.m_Text_Gauge.text);

        // Progress 0.5 lies between 1/3 and 2/3 and picks the second line of the order. At 1,
        // where 1 * 3 would point at a fourth, the third line stays.
        progress = 0.5f;
        game.Step();
        Assert.Equal(0.5f, loading.m_Image_Gauge.fillAmount);
        game.Expect(BQUILoading.FlavourLine(order[1]));
        progress = 1;
        game.Step();
        game.Expect(BQUILoading.FlavourLine(order[2]));
        // The types run from 0 to 4, and a number outside them, here 9, falls back to the line of
        // type 0.
        Assert.Equal(BQUILoading.FlavourLine(0), BQUILoading.FlavourLine(9));

        loading.EndLoading();
        Assert.False(loading.node.activeSelf);
        // Dropping the delegate ends the polling and releases whatever the caller's closure holds.
        Assert.Null(loading.m_delegateLoading);
        game.AssertClean();
    }

    [Fact]
    public void The_newest_overlay_is_the_instance_and_a_replaced_scene_leaves_none()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var first = Overlay;
        Assert.Same(first, NetworkUI.Current);

        // A scene that builds nothing has no overlay of its own, so what is left after loading it
        // shows how the old overlay cleans up: no instance, the headless network UI back in place,
        // and no scene controller for the back button.
        SceneManager.Register("Empty", _ => { });
        SceneManager.LoadScene("Empty");
        Assert.Null(BQUICommonUI.Instance);
        Assert.IsType<HeadlessNetworkUI>(NetworkUI.Current);
        Assert.Null(BQUIBackButtonManager.Instance.SceneController);

        SceneManager.LoadScene(OverlayScene.Name);
        Assert.NotSame(first, BQUICommonUI.Instance);
        // A new overlay starts with its full-screen fade switched on.
        Assert.True(BQUICommonUI.Instance!.m_Image_Fade_All.node.activeSelf);
        game.AssertClean();
    }

    [Fact]
    public void The_log_hook_lets_only_errors_through_and_sets_up_once()
    {
        using var game = HeadlessGame.Start(OverlayScene.Boot);
        var seen = new List<LogLevel>();
        Debug.MessageReceived += (level, _, _) => seen.Add(level);
        var hook = BQLog.Instance;
        hook.InitializeLog();
        // The second call must change nothing; the list of levels below would show an error that
        // was delivered twice.
        hook.InitializeLog();

        Debug.Log("diagnostic");
        Debug.LogWarning("warning");
        Debug.LogError("error");
        Debug.Assert(false, "assertion");

        Assert.Same(hook, BQLog.Instance);
        Assert.Equal("BQLog", hook.node.name);
        Assert.Same(SceneManager.Persistent.Root, hook.node.Parent);
        // The handler was subscribed before the hook was set up, and still the plain log and the
        // warning do not reach it.
        Assert.Equal([LogLevel.Error, LogLevel.Assert], seen);
        // Both messages were raised on purpose and would otherwise make AssertClean fail.
        game.Tolerated.Add("error");
        game.Tolerated.Add("assertion");
        game.AssertClean();
    }

    /// <summary>
    /// The method shares its name with the type alias above; after new, the name can only mean the
    /// type.
    /// </summary>
    private static Provider Provider(string min, string cur, string link)
    {
        var p = new Provider();
        p.min_version = min;
        p.cur_version = cur;
        p.update_link = link;
        return p;
    }
}
