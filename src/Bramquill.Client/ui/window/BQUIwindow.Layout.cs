using Bramquill.Engine;

namespace Bramquill.Client.UI;

public partial class BQUIwindow
{
    /// <summary>
    /// Puts a window of kind <typeparamref name="T"/> on a themed window layout (its "Frame" pops, its "Dim"
    /// darkens, its "Button_Close" is the back button), points the layout's buttons at it and adds it, hidden,
    /// under <paramref name="parent"/>.
    /// </summary>
    public static T Create<T>(Node parent, Node layout)
        where T : BQUIwindow, new()
    {
        var window = layout.AddComponent<T>();
        window.m_WindowsAnim.m_RT_Window = layout.Find("Frame");
        window.m_WindowsAnim.m_Image_Black = layout.Find("Dim")?.GetComponent<Image>();
        window.m_BackButton = layout.FindDeep("Button_Close")?.GetComponent<TBXButton>();
        ButtonFactory.Bind(layout, layout);
        parent.Add(layout);
        return window;
    }

    /// <summary>
    /// Shows or hides a row of the window's column; a hidden row gives the frame back its height and the
    /// <paramref name="gap"/> above it, so no empty band is left where it stood.
    /// </summary>
    protected void FoldRow(Node? row, bool show, float gap)
    {
        var frame = m_WindowsAnim.m_RT_Window;
        if (row == null || frame == null || row.activeSelf == show)
        {
            return;
        }

        row.SetActive(show);
        var height = row.size.Y + gap;
        frame.SetSize(frame.size.X, frame.size.Y + (show ? height : -height));
    }
}
