using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The web-view service. A desktop window cannot hold a web page, so the page is offered on a small
/// screen that opens it in the browser; only web addresses are opened.
/// </summary>
public sealed class BQWebview : Component
{
    private static BQWebview? m_instance;

    public bool m_bInitialized;

    static BQWebview() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQWebview Instance => m_instance ??= PersistentService.Create<BQWebview>();

    public void InitializeWebview() => m_bInitialized = true;

    public void ShowWebPage(string strUrl) => doShowWebPage(strUrl);

    public void doShowWebPage(string strUrl) => BQUIWebview.Open(strUrl);
}
