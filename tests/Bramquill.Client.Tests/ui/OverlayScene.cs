/*
 * Builds the small scene that the play-through tests boot, and records what reaches it. Boot
 * registers BuildScene under a name and loads it; BuildScene makes the screen with its buttons,
 * then the demo window, then the overlay on top. OverlayScene is also the controller that
 * BQUIBackButtonManager consults, and its settable flags let a test play an intro or a tutorial.
 * DemoWindow supplies a window that can open from a button and ask a question in the overlay's
 * box.
 */
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;
using UITheme = Bramquill.Client.UI.Theme;

namespace Bramquill.Client.Tests.UI;

/// <summary>
/// A scene with one screen (an open button and a counter), one window on the window layer, the overlay,
/// and a scene controller that writes down the back keys it gets.
/// </summary>
internal sealed class OverlayScene : Component, IBQMainSceneController
{
    public const string Name = "OverlayTest";

    public DemoWindow Window { get; private set; } = null!;

    public int ScreenTaps { get; private set; }

    public List<string> SceneCalls { get; } = [];

    /// <summary>The intro's skip button, handed out while <see cref="IntroSkippable"/>.</summary>
    public TBXButton SkipButton { get; private set; } = null!;

    public bool IntroSkippable { get; set; }

    public bool TutorialHolds { get; set; }

    public bool TutorialOpening { get; set; }

    /// <summary>
    /// Looked up in the active scene on each read, so it needs a loaded scene and never holds on to
    /// one from an earlier boot.
    /// </summary>
    public static OverlayScene Current => SceneManager.Active!.Root.FindDeep("Screen")!.GetComponent<OverlayScene>()!;

    public static BQUICommonUI Overlay => BQUICommonUI.Instance!;

    /// <summary>Loads the scene and reveals it at once.</summary>
    public static void Boot()
    {
        SceneManager.Register(Name, BuildScene);
        SceneManager.LoadScene(Name);
    }

    /// <summary>
    /// Null means there is no intro to skip, and the back key then moves on to the next candidate.
    /// </summary>
    public TBXButton? GetIntroSkipButton() => IntroSkippable ? SkipButton : null;

    public bool IsTutorialHoldingBackKey() => TutorialHolds;

    public bool IsInTutorialMode_untilReward() => TutorialOpening;

    public void OnBackButtonClicked_tutorial() => SceneCalls.Add("tutorial");

    public void OnButtonClick_Skip(Node sender) => SceneCalls.Add("skip");

    public void OnBackButtonClicked() => SceneCalls.Add("back");

    public void ForceQuit() => SceneCalls.Add("quit");

    public void OnButtonClick_Open(Node sender) => Window.ShowWindow_Demo(sender);

    public void OnButtonClick_Count(Node sender) => ScreenTaps++;

    /// <summary>
    /// Hands this instance to the back button manager; without it, keys that no window takes would
    /// not be noted in SceneCalls.
    /// </summary>
    protected override void Construct() => BQUIBackButtonManager.Instance.SetSceneController(this);

    private static void BuildScene(Scene scene)
    {
        var screen = new Node("Screen").Fill();
        var controller = screen.AddComponent<OverlayScene>();
        screen.Add(
            Build.Solid(ThemeColors.Indigo, "Backdrop").Fill(),
            UITheme.Button("열기", nameof(OnButtonClick_Open)).At(-150, -450),
            UITheme.Button("누르기", nameof(OnButtonClick_Count)).At(150, -450),
            UITheme.Button("건너뛰기", nameof(OnButtonClick_Skip)).Anchor(1, 1, -20, -20));
        // Buttons carry their handlers as method names, so binding comes after they are added and
        // needs methods on this component that take the sender node.
        ButtonFactory.Bind(screen, screen);
        // Depends on the node name the skip button was built with; if nothing is found under that
        // name, the scene fails to build here.
        controller.SkipButton = screen.FindDeep("Button_Skip")!.GetComponent<TBXButton>()!;
        UILayers.Get(scene, eUILayer.Screens).Add(screen);
        controller.Window = DemoWindow.Create(UILayers.Get(scene, eUILayer.Windows));
        // A fade-in of length 0 uncovers the screen at once, so tests can tap straight after
        // booting.
        BQUICommonUI.Create(scene).FadeIn_All(Color.black, 0, null);
    }
}

/// <summary>A themed window with a close button, a text and a button that asks in the normal box.</summary>
internal sealed class DemoWindow : BQUIwindow
{
    public int Starts { get; private set; }

    public List<string> Answers { get; } = [];

    public static DemoWindow Create(Node parent) =>
        Create<DemoWindow>(parent, UITheme.Window("모험 일지", Build.Column(
            UITheme.Text("오늘의 기록", name: "Text_Body").Height(80),
            UITheme.Button("질문", nameof(OnButtonClick_Ask)).Height(80)), 560, 600, name: "DemoWindow"));

    public void ShowWindow_Demo(Node? goAnimFrom)
    {
        // The origin is set before showing, because the opening animation starts from it; tests
        // pass null when they open the window without a button.
        SetAnimFrom(goAnimFrom);
        ShowWindow();
    }

    /// <summary>
    /// Passes the pressed button on as the origin of the box's animation and keeps each answer in
    /// Answers, where a test can read which button was used.
    /// </summary>
    public void OnButtonClick_Ask(Node sender) =>
        BQUICommonUI.Instance!.m_MessageBox.ShowMessageBox_AnimFrom("질문", "기록을 지울까요?", () => Answers.Add("ok"), () => Answers.Add("cancel"), sender);

    protected override void onStartWindow() => Starts++;
}
