using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialIntroManager
{
    /// <summary>The picture behind the story: the cave of the first dungeon.</summary>
    public const string BackgroundKey = "art/DungeonBG/dungeon_01";

    /// <summary>Says what it skips: in the cave's fights the fight's own skip stands beside it.</summary>
    public const string SkipLabel = "인트로 건너뛰기";
    public const string NextSound = "sound/fx/tutorial_next";
    public const string WaitTouchHint = "화면을 터치하세요";

    /// <summary>
    /// Over the screens: the background, the title box, the talks (a full-screen tap area holding the bubbles),
    /// three focus frames, the touch catcher, the blocker and the skip button; the nickname popup on the
    /// always-active window layer.
    /// </summary>
    /// <summary>Bottom edge of the title in the cave: above the party's buff icons, which it hid.</summary>
    public const float DungeonTitleBottom = 322;

    /// <summary>The title stands high over the story; in the cave it sits above the party cards and their buff icons, clear of the HUD.</summary>
    public static void PlaceTitle(Node title, bool bInDungeon)
    {
        ArgumentNullException.ThrowIfNull(title);
        if (bInDungeon)
        {
            title.Anchor(0.5f, 0, 0, DungeonTitleBottom);
        }
        else
        {
            title.Anchor(0.5f, 1, 0, -150);
        }
    }

    /// <summary>
    /// Over the story the skip takes the top corner; in the cave it stands below the top bar, left, clear of the
    /// bar's name and floor, of the minimap and of the fight's skip in the other corner.
    /// </summary>
    public static void PlaceSkip(Node skip, bool bInDungeon)
    {
        ArgumentNullException.ThrowIfNull(skip);
        if (bInDungeon)
        {
            skip.Anchor(0, 1, 16, -170);
        }
        else
        {
            skip.Anchor(1, 1, -180, -16);
        }
    }

    public static BQTutorialIntroManager Create(Node parent, Node alwaysActiveWindows)
    {
        var host = new Node(nameof(BQTutorialIntroManager)).Fill();
        var intro = host.AddComponent<BQTutorialIntroManager>();

        var bg = Build.Solid(Color.white, out var bgImage, "RawImage_BG", tappable: false).Fill();

        var title = Theme.DarkPanel("GO_title_message", tappable: false).Size(TitleMaxWidth, TitleMinHeight);
        title.AddComponent<CanvasGroup>().blocksRaycasts = false;
        title.Add(Theme.LightText(string.Empty, out var titleText, Theme.BodySize + 2, TextAnchor.MiddleCenter, "Text_title_message").Fill(20, 8, 20, 10));

        var talks = Build.Solid(Color.clear, "GO_talks").Fill();
        TapArea(talks, nameof(OnButtonClick_TalkClick));
        var faceTalk = BQTutorial_talk.Create(talks, true, "Talk_face_talk1");
        faceTalk.node.Anchor(0.5f, 0, 0, 150);
        var systemTalk = BQTutorial_talk.Create(talks, false, "Talk_system_message");
        systemTalk.node.Anchor(0.5f, 0.5f, 0, -120);
        var dungeonTalk = BQTutorial_talk.Create(talks, true, "Talk_dungeon_talk");
        dungeonTalk.node.Anchor(0.5f, 0.5f, 0, 60);

        var frames = new Node("Focus_intro").Fill();
        var focus = new BQTutorial_focus[3];
        for (var i = 0; i < focus.Length; i++)
        {
            focus[i] = BQTutorial_focus.Create(frames, "Focus_intro" + (i + 1));
        }

        var waitTouch = Build.Solid(Color.clear, "GO_WaitTouch").Fill();
        TapArea(waitTouch, nameof(OnButtonClick_WaitTouchClick));
        waitTouch.Add(Theme.LightText(WaitTouchHint, Theme.BodySize + 2, TextAnchor.MiddleCenter, "Text_WaitTouch").Size(400, 60).Anchor(0.5f, 0, 0, 90));

        var block = Build.Solid(Color.clear, "GO_BlockTouch").Fill();

        var skip = Theme.Button(SkipLabel, nameof(OnButtonClick_Skip), out var skipButton, ButtonKind.Grey, 220, 64, "Button_Skip");
        skip.AddComponent<CanvasGroup>();
        PlaceSkip(skip, false);

        var scene = Build.Node("GO_intro", bg, title, talks, frames, waitTouch, block, skip).Fill();
        ButtonFactory.Bind(scene, host);
        host.Add(scene.Hidden());

        intro.m_GO_intro = scene;
        intro.m_RawImage_BG = bgImage;
        intro.m_GO_title_message = title.Hidden();
        intro.m_Text_title_message = titleText;
        intro.m_GO_talks = talks.Hidden();
        intro.m_Talk_face_talk = [faceTalk];
        intro.m_Talk_system_message = systemTalk;
        intro.m_Talk_dungeon_talk = dungeonTalk;
        intro.m_Focus_intro = focus;
        intro.m_GO_WaitTouch = waitTouch.Hidden();
        intro.m_GO_BlockTouch = block.Hidden();
        intro.m_Button_Skip = skipButton;
        skip.Hidden();
        intro.m_Window_CreateNickname = BQUIWindow_PopUp_CreateNickname.Create(alwaysActiveWindows);
        parent.Add(host);
        return intro;
    }

    private const float TitleMinHeight = 64;

    private const float TitleMaxWidth = 680;
    private const float TitleMinWidth = 360;

    /// <summary>
    /// The title box is as wide as its words and as tall as its lines, so that it covers no more of the room than it
    /// needs and the things in the room's near corners stay in sight beside it.
    /// </summary>
    private static void FitTitle(Node title, Label text)
    {
        title.Width(Math.Clamp(text.preferredWidth + 44, TitleMinWidth, TitleMaxWidth));
        title.Height(Math.Max(TitleMinHeight, text.preferredHeight + 22));
    }

    /// <summary>A full-screen button that does not scale when pressed and sounds the story's page turn.</summary>
    private static void TapArea(Node area, string handler)
    {
        var button = ButtonFactory.Attach(area, handler);
        button.m_ButtonType = TBXButton.eButtonType.None;
        button.m_AudioClip_ClickSound = Resources.LoadClip(NextSound);
    }
}
