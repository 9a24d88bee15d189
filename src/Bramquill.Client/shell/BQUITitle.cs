using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>The title scene's visible parts: the tap group and its pulsing prompt, version, community mark, options and the two title popups.</summary>
public sealed partial class BQUITitle : Component
{
    public Node m_GO_Wait = null!;
    public Node m_GO_TapToStart = null!;
    public Node m_Button_TestServer = null!;
    public Node m_Button_Option = null!;
    public BQUIWindow_Title_Activate m_Window_Activate = null!;
    public BQUIWindow_Title_Server m_Window_Server = null!;
    public Label m_Text_Version = null!;
    public Node m_GO_NaverMark = null!;

    /// <summary>Shows the community mark exactly while the community login is current.</summary>
    public void CheckNaverMark() => m_GO_NaverMark.SetActive(BQNaver.Instance.IsLogin());

    public void ShowTapToStart()
    {
        m_GO_Wait.SetActive(true);
        m_GO_TapToStart.SetActive(true);
        TBXTweenManager.Instance.MakeAutoScale_pingpong(
            m_GO_TapToStart, 1.0f, 1.2f, 2f, TBXTween.eInterpType.easeInOutQuad, TBXTween.eInterpType.easeInOutQuad, true);
        CheckNaverMark();
        m_Button_TestServer.SetActive(false);
    }

    /// <summary>The tap: it counts once, since the tap group hides itself.</summary>
    public void OnStartButtonDown(Node sender)
    {
        BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.start);
        m_GO_Wait.SetActive(false);
        BQTitle.Instance?.StartLoginServerCheck();
    }

    public void OnButtonClick_option(Node sender) => BQUICommonUI.Instance?.m_OptionWindow?.ShowWindow();

    /// <summary>The developer button's way to the server list.</summary>
    public void OnButtonClick_testServer(Node sender) => m_Window_Server.ShowWindow();

    /// <summary>The version check's continuation.</summary>
    public void ShowTestServerSelect() => BQTitle.Instance?.StartLogin();

    /// <summary>The server list's OK.</summary>
    public void OnServerSelectFinished() => BQTitle.Instance?.StartLogin();

    protected override void Start()
    {
        m_GO_Wait.SetActive(false);
        m_GO_TapToStart.SetActive(false);
        var overlay = BQUICommonUI.Instance;
        m_Button_Option.SetActive(overlay?.m_OptionWindow != null);
        overlay?.FadeIn_All(Color.black, ShellTexts.FadeTime, () => BQTitle.Instance?.StartGameServiceLogin());
        m_Text_Version.text = string.Format(CultureInfo.InvariantCulture, "Version {0}", TBXVersion.Version);
        m_GO_NaverMark.SetActive(false);
    }
}
