using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The web view's screen: the page's address and a button that opens it in the browser.</summary>
public sealed partial class BQUIWebview : PlatformScreen
{
    public const string c_strRefused = "열 수 없는 주소입니다.";

    public Label m_Text_Url = null!;
    public Label m_Text_Status = null!;
    public string m_strUrl = string.Empty;

    public static BQUIWebview Open(string strUrl)
    {
        var screen = PlatformLayer.Get<BQUIWebview>(Build);
        screen.m_strUrl = strUrl;
        screen.m_Text_Url.text = strUrl;
        screen.m_Text_Status.text = BQUILinkOpener.IsWebLink(strUrl) ? string.Empty : c_strRefused;
        ButtonFactory.SetEnabled(screen.node, "Button_Open", BQUILinkOpener.IsWebLink(strUrl));
        screen.ShowWindow();
        return screen;
    }

    public void OnButtonClick_Open(Node sender)
    {
        if (BQUILinkOpener.OpenServerLink(m_strUrl))
        {
            HideWindow();
        }
        else if (!BQUILinkOpener.IsWebLink(m_strUrl))
        {
            // A good address that nothing here opens has the opener's own box, with the address to type.
            m_Text_Status.text = c_strRefused;
        }
    }
}
