using System.Globalization;
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// A long vertical list of equal rows in a scroll view that makes only as many row objects as are in
/// view, and asks its owner to fill each row that newly comes into view.
/// </summary>
public sealed class TBXListBox : Component
{
    public ScrollRect m_ScrollRect = null!;
    public TBXListBox_content m_Content = null!;
    public float m_Padding_top;
    public float m_Padding_bottom;
    public float m_Spacing;
    public float m_MarginForCheck = 10;

    public int m_nTotalCount;
    public Action<int, TBXListBox_content>? m_action_setContent;
    public Rect m_RectViewport;
    public Vector2 m_vContent_pos0;
    public Vector2 m_vContent_sizeDelta;
    public readonly List<int> m_list_show_Indices = [];
    public List<TBXListBox_content> m_listContent = [];
    public bool m_bInitialized;

    public IReadOnlyList<TBXListBox_content> ListContent => m_listContent;

    private float RowPitch => m_vContent_sizeDelta.Y + m_Spacing;

    public void InitializeListBox(int nTotalCount, Action<int, TBXListBox_content> action_setContent)
    {
        if (!m_bInitialized)
        {
            m_bInitialized = true;
            m_vContent_pos0 = m_Content.node.anchoredPosition;
            m_vContent_sizeDelta = m_Content.node.size;
            m_ScrollRect.onValueChanged += onScrollValueChanged;
        }

        m_nTotalCount = nTotalCount;
        m_action_setContent = action_setContent;
        m_list_show_Indices.Clear();
        foreach (var row in m_listContent)
        {
            row.HideListBoxContent();
        }

        var view = (m_ScrollRect.viewport ?? m_ScrollRect.node).rect.size;
        m_RectViewport = new Rect(0, -m_MarginForCheck, view.X, view.Y + 2 * m_MarginForCheck);

        var content = m_ScrollRect.content!;
        content.SetSize(content.size.X, m_Padding_top + m_Padding_bottom + RowPitch * nTotalCount);

        setContents();
        if (nTotalCount <= 0)
        {
            m_Content.node.SetActive(false);
        }
    }

    public void onScrollValueChanged(Vector2 vPos) => setContents();

    public void setContents()
    {
        // Both rectangles in content units measured downwards from the content's top.
        var scroll = m_ScrollRect.content!.anchoredPosition.Y;
        var window = m_RectViewport with { y = m_RectViewport.y + scroll };
        var size = m_vContent_sizeDelta;

        m_list_show_Indices.Clear();
        var (first, last) = Candidates(window);
        for (var i = first; i <= last; i++)
        {
            var row = new Rect(0, m_Padding_top + i * RowPitch, size.X, size.Y);
            if (Overlaps(row, window))
            {
                m_list_show_Indices.Add(i);
            }
        }

        foreach (var row in m_listContent)
        {
            var idx = row.GetListBoxContentIndex();
            if (idx < 0)
            {
                continue;
            }

            // A row that stays in view keeps its content.
            if (!m_list_show_Indices.Remove(idx))
            {
                row.HideListBoxContent();
            }
        }

        foreach (var idx in m_list_show_Indices)
        {
            var row = getNewContent();
            row.node.anchoredPosition = new Vector2(m_vContent_pos0.X, m_vContent_pos0.Y - idx * RowPitch);
            row.ShowListBoxContent(idx);
            m_action_setContent?.Invoke(idx, row);
        }
    }

    public TBXListBox_content getNewContent()
    {
        foreach (var row in m_listContent)
        {
            if (!row.node.activeSelf || row.m_contentIdx < 0)
            {
                return row;
            }
        }

        if (m_listContent.Count == 0)
        {
            m_listContent.Add(m_Content);
        }
        else
        {
            var template = m_Content.node;
            var copy = Objects.Instantiate(m_Content, template.Parent);
            var stem = template.name.Length >= 4 ? template.name[..^4] : string.Empty;
            copy.node.name = stem + m_listContent.Count.ToString("0000", CultureInfo.InvariantCulture);
            copy.node.SetActive(true);
            m_listContent.Add(copy);
        }

        return m_listContent[^1];
    }

    /// <summary>
    /// The indices that can touch the window, one wider on each side than the arithmetic says so that rounding
    /// never loses a row: a long list costs no more a scroll than a short one. The exact test stays the caller's.
    /// </summary>
    private (int First, int Last) Candidates(Rect window)
    {
        var pitch = (double)RowPitch;
        if (m_nTotalCount <= 0)
        {
            return (0, -1);
        }

        if (!(pitch > 0))
        {
            return (0, m_nTotalCount - 1);
        }

        var from = Math.Floor((window.yMin - m_vContent_sizeDelta.Y - m_Padding_top) / pitch) - 1;
        var to = Math.Ceiling((window.yMax - m_Padding_top) / pitch) + 1;
        if (double.IsNaN(from) || double.IsNaN(to))
        {
            return (0, -1);
        }

        return ((int)Math.Clamp(from, 0, m_nTotalCount - 1), (int)Math.Clamp(to, -1, m_nTotalCount - 1));
    }

    /// <summary>Strict on both axes: rectangles that only touch do not overlap.</summary>
    private static bool Overlaps(Rect a, Rect b) => a.xMin < b.xMax && a.xMax > b.xMin && a.yMin < b.yMax && a.yMax > b.yMin;

    protected override void OnDestroy()
    {
        if (m_bInitialized && m_ScrollRect != null)
        {
            m_ScrollRect.onValueChanged -= onScrollValueChanged;
        }
    }
}
