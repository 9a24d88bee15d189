using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialManager
{
    public const string ShowClickSound = "sound/fx/click";

    /// <summary>Where the caption stands when nothing is framed: under the counters.</summary>
    public const float CaptionHigh = 196;

    /// <summary>The caption plate's widest, narrowest and heights for one line and two, and the room around its text.</summary>
    public const float CaptionWidth = 660;
    public const float CaptionMinWidth = 320;
    public const float CaptionOneLine = 80;
    public const float CaptionTwoLines = 116;
    public const float CaptionPadX = 24;

    /// <summary>Room left on a folded caption's lines, as words do not break at the middle.</summary>
    public const float CaptionFoldRoom = 40;

    /// <summary>Frames between looks at where the caption should stand.</summary>
    private const int CaptionEvery = 4;

    /// <summary>
    /// The tutorial layer, bottom up: the clear full-screen blocker, the caption plate near the top, then the
    /// pass-through and focus templates, so frames and pass-throughs sit over the blocker.
    /// </summary>
    public static BQTutorialManager Create(Node parent)
    {
        var root = new Node(nameof(BQTutorialManager)).Fill();
        var blocker = Build.Solid(Color.clear, "GO_blocktouch").Fill();
        var button = ButtonFactory.Attach(blocker, nameof(OnButtonClick_BlockTouch));
        button.m_ButtonType = TBXButton.eButtonType.None;
        button.m_AudioClip_ClickSound = null;
        button.m_GO_ClickEvent = root;

        // The caption takes no taps: what it covers stays pressable.
        var caption = Theme.DarkPanel("GO_CommandScript", tappable: false).Size(CaptionWidth, CaptionTwoLines).Anchor(0.5f, 1, 0, -CaptionHigh).Children(
            Theme.LightText(string.Empty, out var text, Theme.BodySize + 2, TextAnchor.MiddleCenter, "Text_CommandScript").Fill(CaptionPadX, 10, CaptionPadX, 10));

        root.Add(blocker.Hidden(), caption.Hidden());
        var manager = root.AddComponent<BQTutorialManager>();
        manager.m_GO_blocktouch = blocker;
        manager.m_GO_CommandScript = caption;
        manager.m_Text_CommandScript = text;
        manager.m_TutorialPaththroughButton = BQTutorial_passthrough.Create(root, "TutorialPassthrough0000");
        manager.m_TutorialFocus = BQTutorial_focus.Create(root, "TutorialFocus0000");
        manager.m_AC_ShowClick = Resources.LoadClip(ShowClickSound);
        parent.Add(root);
        return manager;
    }
}
