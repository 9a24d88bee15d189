using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>Puts the toolkit's button on themed nodes and points buttons at the window that handles them.</summary>
public static class ButtonFactory
{
    /// <summary>Makes <paramref name="node"/> a button that sends <paramref name="handler"/>, scaling when pressed.</summary>
    public static TBXButton Attach(Node node, string handler, Node? toggleOn = null)
    {
        var b = node.GetComponent<TBXButton>() ?? node.AddComponent<TBXButton>();
        b.m_ButtonType = TBXButton.eButtonType.SpriteScale;
        b.m_ClickEventFunction = handler;
        b.m_GO_ToggleOnImage = toggleOn;
        b.m_AudioClip_ClickSound = Resources.LoadClip(ClickSound);
        return b;
    }

    /// <summary>The sound every themed button makes.</summary>
    public const string ClickSound = "sound/fx/click";

    /// <summary>
    /// Sends the clicks of every button under <paramref name="root"/> that has no target yet to
    /// <paramref name="target"/>, and tells buttons inside a scroll view about it. Call it before the tree
    /// joins the scene: a button reads its scroll view when it first sets up.
    /// </summary>
    public static void Bind(Node root, Node target)
    {
        foreach (var b in root.GetComponentsInChildren<TBXButton>(includeInactive: true))
        {
            if (b.m_GO_ClickEvent == null)
            {
                b.m_GO_ClickEvent = target;
            }

            if (b.m_MainScrollRect == null)
            {
                b.m_MainScrollRect = b.node.Parent?.GetComponentInParent<ScrollRect>();
            }
        }
    }

    /// <summary>Makes the button named <paramref name="name"/> under <paramref name="root"/> look and act pressable or not.</summary>
    public static void SetEnabled(Node root, string name, bool enabled)
    {
        if (root.FindDeep(name)?.GetComponent<TBXButton>() is { } b)
        {
            b.SetButtonEnableDisable(enabled);
        }
    }
}
