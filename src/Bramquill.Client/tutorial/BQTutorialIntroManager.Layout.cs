using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialIntroManager
{
    public const string StoryText = "오래전, 브람퀼의 땅 아래에서 깨어난 어둠이 마을들을 삼키기 시작했습니다.\n\n길드는 새로운 모험가를 기다리고 있습니다.";

    /// <summary>The intro's story plate over the night sky, and the nickname popup on the always-active window layer.</summary>
    public static BQTutorialIntroManager Create(Node parent, Node alwaysActiveWindows)
    {
        var host = new Node(nameof(BQTutorialIntroManager)).Fill();
        var intro = host.AddComponent<BQTutorialIntroManager>();
        var art = Build.Picture("art/title/backdrop", "Image_Sky", nativeSize: false).Fill();
        art.GetComponent<Image>()!.raycastTarget = false;
        var story = Theme.DarkPanel(Theme.LightText(StoryText, Theme.BodySize + 2, TextAnchor.MiddleCenter, "Text_Story").Height(200))
            .Named("StoryPlate").Size(640, 260).Anchor(0.5f, 1, 0, -120);
        var scene = Build.Node("GO_Intro", Build.Solid(ThemeColors.Night, "Image_Night").Fill(), art, story).Fill();
        host.Add(scene.Hidden());
        intro.m_GO_Intro = scene;
        intro.m_Window_CreateNickname = BQUIWindow_PopUp_CreateNickname.Create(alwaysActiveWindows);
        parent.Add(host);
        return intro;
    }
}
