using Bramquill.Engine;

namespace Bramquill.Client.Shell;

public sealed partial class BQUITitle
{
    public const string TapText = "화면을 터치하세요";

    public const string BackdropKey = "art/title/backdrop";
    public const string LogoKey = "art/title/logo";

    /// <summary>The large pictures the title shows from its first frame.</summary>
    public static readonly IReadOnlyList<string> Pictures = [BackdropKey, LogoKey];

    /// <summary>
    /// The title: the night castle, the logo high up, the pulsing prompt low down over a full-screen tap
    /// group; version at the foot, the community mark and options at the top; the popups on the window layer.
    /// </summary>
    public static BQUITitle Create(Scene scene)
    {
        var screen = new Node(nameof(BQUITitle)).Fill();
        var view = screen.AddComponent<BQUITitle>();

        var art = Build.Picture(BackdropKey, "Image_Backdrop", nativeSize: false, tappable: false).Fill();
        var logo = Theme.Picture(LogoKey, 600, 260, "Image_Logo").Anchor(0.5f, 1, 0, -250);

        var prompt = Theme.LightText(TapText, out var promptLabel, 34, TextAnchor.MiddleCenter, "Text_TapToStart", bold: true);
        promptLabel.outlineColor = ThemeColors.TitlePromptRim;
        var tapToStart = Build.Node("TapToStart", prompt.Fill()).Size(560, 80).Anchor(0.5f, 0, 0, 300);
        var tapGroup = Build.Solid(Color.clear, "GO_Wait").Fill();
        var tap = ButtonFactory.Attach(tapGroup, nameof(OnStartButtonDown));
        tap.m_ButtonType = TBXButton.eButtonType.None;
        tap.m_bClickEventFromDOWN = true;
        tapGroup.Add(tapToStart);

        var version = Theme.LightText(string.Empty, out var versionLabel, Theme.SmallSize, TextAnchor.MiddleRight, "Text_Version", ThemeColors.LightSoft).Size(300, 40).Anchor(1, 0, -24, 24);
        var naverMark = Theme.DarkPanel("GO_NaverMark", tappable: false).Size(200, 48).Anchor(0, 1, 24, -24).Children(
            Theme.LightText("커뮤니티 연결됨", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Naver", ThemeColors.Green).Fill(10, 4, 10, 6));
        var option = Theme.Button("설정", nameof(OnButtonClick_option), ButtonKind.Grey, 130, 64, "Button_Option").Anchor(1, 1, -24, -24);
        // A developer's way to the server list; no build shows it.
        var testServer = Theme.Button("서버 선택", nameof(OnButtonClick_testServer), ButtonKind.Blue, 180, 64, "Button_TestServer").Anchor(0, 0, 24, 24).Hidden();

        screen.Add(Build.Solid(ThemeColors.Night, "Image_Night").Fill(), art, logo, tapGroup, version, naverMark, option, testServer);
        ButtonFactory.Bind(screen, screen);

        view.m_GO_Wait = tapGroup;
        view.m_GO_TapToStart = tapToStart;
        view.m_Text_Version = versionLabel;
        view.m_GO_NaverMark = naverMark;
        view.m_Button_Option = option;
        view.m_Button_TestServer = testServer;

        var windows = UILayers.Get(scene, eUILayer.Windows);
        view.m_Window_Activate = BQUIWindow_Title_Activate.Create(windows);
        view.m_Window_Server = BQUIWindow_Title_Server.Create(windows, view);
        UILayers.Get(scene, eUILayer.Screens).Add(screen);
        return view;
    }
}
