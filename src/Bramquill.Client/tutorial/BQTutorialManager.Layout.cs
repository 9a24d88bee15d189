using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialManager
{
    public const string ShowClickSound = "sound/fx/click";

    /// <summary>The caption's distance from the top (under the counters) or from the bottom (over the menu).</summary>
    public const float CaptionHigh = 196;
    public const float CaptionLow = 236;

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
        var caption = Theme.DarkPanel("GO_CommandScript", tappable: false).Size(660, 120).Anchor(0.5f, 1, 0, -CaptionHigh).Children(
            Theme.LightText(string.Empty, out var text, Theme.BodySize + 2, TextAnchor.MiddleCenter, "Text_CommandScript").Fill(24, 14, 24, 14));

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
