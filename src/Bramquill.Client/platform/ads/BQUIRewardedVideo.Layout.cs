/*
 * Builds the node tree of the rewarded-video screen and stores its labels, gauge fill, scene and
 * buttons in the component's fields. Open passes Build to PlatformLayer.Get and then sets the
 * texts and button visibility, which is why the labels start empty here.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUIRewardedVideo
{
    private static Node Build()
    {
        var root = new Node(nameof(BQUIRewardedVideo)).Fill();
        var black = Engine.Build.Solid(Color.black, "Black").Fill();
        // Art and logo share one parent so that the pulsing scale Open puts on the scene moves
        // both, while caption, gauge and buttons keep their size.
        var scene = Engine.Build.Node(
            "Scene",
            Engine.Build.Picture("art/title/backdrop", "Art", nativeSize: false, tappable: false).Fill(),
            Theme.Picture("art/title/logo", 520, 260, "Logo").At(0, 260)).Fill();
        var caption = Theme.LightText(string.Empty, out var captionLabel, 32, TextAnchor.MiddleCenter, "Text_Caption", bold: true).Size(640, 80).At(0, -300);
        var countdown = Theme.DarkPanel(Theme.LightText(string.Empty, out var countdownLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Countdown").Height(36))
            .Size(260, 68).Anchor(0, 1, 30, -50);
        var gauge = Theme.Gauge(out var fill, "gold", 640, 18, "Gauge_Progress").Anchor(0.5f, 0, 0, 40);
        // The handler is named by a string, so the compiler won't notice when OnButtonClick_Skip
        // is renamed.
        var skip = Theme.Button("건너뛰기", "OnButtonClick_Skip", out var skipButton, ButtonKind.Grey, 200, 72).Anchor(1, 1, -30, -50);
        var reward = Theme.Button("보상 받기", "OnButtonClick_Reward", out var rewardButton, ButtonKind.Gold, 320, 88).Anchor(0.5f, 0, 0, 150);
        root.Add(black, scene, caption, countdown, gauge, skip, reward);
        var screen = root.AddComponent<BQUIRewardedVideo>();
        root.AddComponent<CanvasGroup>();
        screen.m_WindowsAnim.m_bUseFadeAnim = true;
        screen.m_WindowsAnim.m_fAnimTime_Show = 0.2f;
        screen.m_WindowsAnim.m_fAnimTime_Hide = 0.1f;
        // These fields are declared without a value; Open and ShowFrame use them unchecked.
        screen.m_Text_Countdown = countdownLabel;
        screen.m_Text_Caption = captionLabel;
        screen.m_Image_Progress = fill;
        screen.m_GO_Scene = scene;
        screen.m_Button_Skip = skipButton;
        screen.m_Button_Reward = rewardButton;
        return root;
    }
}
