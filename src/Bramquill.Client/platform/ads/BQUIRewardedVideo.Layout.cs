using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUIRewardedVideo
{
    private static Node Build()
    {
        var root = new Node(nameof(BQUIRewardedVideo)).Fill();
        var black = Engine.Build.Solid(Color.black, "Black").Fill();
        black.GetComponent<Image>()!.raycastTarget = true;
        var scene = new Node("Scene").Fill();
        var art = Engine.Build.Picture("art/title/backdrop", "Art", nativeSize: false).Fill();
        art.GetComponent<Image>()!.raycastTarget = false;
        scene.Add(art, Theme.Picture("art/title/logo", 520, 260, "Logo").At(0, 260));
        var caption = Theme.LightText(string.Empty, 32, TextAnchor.MiddleCenter, "Text_Caption").Size(640, 80).At(0, -300);
        caption.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var countdown = Theme.DarkPanel(Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Countdown").Height(36))
            .Size(260, 68).Anchor(0, 1, 30, -50);
        var gauge = Theme.Gauge(out var fill, "gold", 640, 18, "Gauge_Progress").Anchor(0.5f, 0, 0, 40);
        var skip = Theme.Button("건너뛰기", "OnButtonClick_Skip", ButtonKind.Grey, 200, 72).Anchor(1, 1, -30, -50);
        var reward = Theme.Button("보상 받기", "OnButtonClick_Reward", ButtonKind.Gold, 320, 88).Anchor(0.5f, 0, 0, 150);
        root.Add(black, scene, caption, countdown, gauge, skip, reward);
        var screen = root.AddComponent<BQUIRewardedVideo>();
        root.AddComponent<CanvasGroup>();
        screen.m_WindowsAnim.m_bUseFadeAnim = true;
        screen.m_WindowsAnim.m_fAnimTime_Show = 0.2f;
        screen.m_WindowsAnim.m_fAnimTime_Hide = 0.1f;
        screen.m_Text_Countdown = countdown.FindDeep("Text_Countdown")!.GetComponent<Label>()!;
        screen.m_Text_Caption = caption.GetComponent<Label>()!;
        screen.m_Image_Progress = fill;
        screen.m_GO_Scene = scene;
        screen.m_Button_Skip = skip.GetComponent<TBXButton>()!;
        screen.m_Button_Reward = reward.GetComponent<TBXButton>()!;
        return root;
    }
}
