/*
 * Checks which addresses the web page screen passes on to the browser and what it tells the player
 * when it does not. Application.UrlOpener is replaced, so no real browser starts, and the one
 * BQUIWebview found first is used for all pages.
 */
using Bramquill.Client.Platform;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Platform;

public sealed class WebviewTests : PlatformFixture
{
    [Fact]
    public void A_web_page_opens_in_the_browser_and_nothing_else_is_opened()
    {
        var opened = new List<string>();
        Application.UrlOpener = url =>
        {
            opened.Add(url);
            return true;
        };
        BQWebview.Instance.InitializeWebview();
        BQWebview.Instance.ShowWebPage("https://community.bramquill.example/notice/12");
        var screen = PlatformLayer.Find<BQUIWebview>()!;
        Assert.True(screen.IsShowing());
        screen.OnButtonClick_Open(screen.node);
        Assert.Equal(["https://community.bramquill.example/notice/12"], opened);

        // A file address is refused by the screen before the opener is asked: the list still holds
        // only the first page, and the status text gives the refusal.
        BQWebview.Instance.ShowWebPage("file:///etc/passwd");
        screen.OnButtonClick_Open(screen.node);
        Assert.Single(opened);
        Assert.Equal(BQUIWebview.c_strRefused, screen.m_Text_Status.text);

        // Nothing on the computer opens a good address: the page stays, and says nothing against the address.
        Application.UrlOpener = _ => false;
        BQWebview.Instance.ShowWebPage("https://community.bramquill.example/notice/13");
        screen.OnButtonClick_Open(screen.node);
        Assert.True(screen.IsShowing());
        Assert.Equal(string.Empty, screen.m_Text_Status.text);
    }
}
