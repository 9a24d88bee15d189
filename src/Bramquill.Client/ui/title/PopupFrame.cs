using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>Hooks a themed popup's frame, dimmer and close button into the window base.</summary>
internal static class PopupFrame
{
    /// <summary>Puts <paramref name="root"/> under <paramref name="parent"/>, hidden, with its clicks sent to <paramref name="window"/>.</summary>
    public static void Attach(BQUIwindow window, Node root, Node parent)
    {
        window.m_WindowsAnim.m_RT_Window = root.Find("Frame");
        window.m_WindowsAnim.m_Image_Black = root.Find("Dim")?.GetComponent<Image>();
        window.m_BackButton = root.FindDeep("Button_Close")?.GetComponent<TBXButton>();
        ButtonFactory.Bind(root, root);
        root.SetActive(false);
        parent.Add(root);
    }
}
