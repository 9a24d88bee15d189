using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public static partial class Theme
{
    /// <summary>
    /// A scroll view whose rows are pooled: <paramref name="row"/> becomes the template "…0000" and only the
    /// rows in view exist. Call <see cref="TBXListBox.InitializeListBox"/> to fill it.
    /// </summary>
    public static Node PooledList(Node row, float rowHeight, out TBXListBox list, float spacing = 8, string name = "ScrollView")
    {
        var view = new Node(name);
        var hit = view.AddComponent<Image>();
        hit.color = Color.clear;
        view.AddComponent<RectMask>();
        var sr = view.AddComponent<ScrollRect>();
        sr.vertical = true;
        sr.horizontal = false;
        var content = new Node("Content")
        {
            anchorMin = new Vector2(0, 1),
            anchorMax = new Vector2(1, 1),
            pivot = new Vector2(0.5f, 1),
            sizeDelta = Vector2.Zero,
        };
        content.SetParent(view);
        sr.content = content;

        row.anchorMin = new Vector2(0, 1);
        row.anchorMax = new Vector2(1, 1);
        row.pivot = new Vector2(0.5f, 1);
        row.sizeDelta = new Vector2(-8, rowHeight);
        row.anchoredPosition = new Vector2(0, -4);
        if (!row.name.EndsWith("0000", StringComparison.Ordinal))
        {
            row.name += "0000";
        }

        // Buttons on a row must know their scroll view before they first set up, or they click on press.
        foreach (var b in row.GetComponentsInChildren<TBXButton>(includeInactive: true))
        {
            b.m_MainScrollRect ??= sr;
        }

        row.SetParent(content);
        var item = row.GetComponent<TBXListBox_content>() ?? row.AddComponent<TBXListBox_content>();
        list = view.AddComponent<TBXListBox>();
        list.m_ScrollRect = sr;
        list.m_Content = item;
        list.m_Padding_top = 4;
        list.m_Padding_bottom = 4;
        list.m_Spacing = spacing;
        return view;
    }
}
