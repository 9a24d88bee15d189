/*
 * Builds what the ranking rows share: a panel carrying the row component, and a content node with
 * the rank icon and text. The name label comes back unparented, so the caller must add it to the
 * content at its own offset.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public abstract partial class BQUIWindow_Field_Ranking_row
{
    /// <summary>The rank icon with the rank over it and the name, which every row starts with.</summary>
    protected static T Layout<T>(string name, bool own, out Node content, out Node player, float nameWidth)
        where T : BQUIWindow_Field_Ranking_row, new()
    {
        var row = (own ? Theme.DarkPanel(name) : Theme.Panel(name)).Height(BQUIWindow_Field_Ranking.RowHeight);
        var c = row.AddComponent<T>();
        // Everything drawn on the panel goes under this node, because scrolling switches it off
        // while the panel keeps its height in the list.
        content = Build.Node(
            "GO_content",
            Theme.Picture("art/rank/rank_5", out var icon, 80, 80, "Icon_rank").Anchor(0, 0.5f, 14, 0),
            Theme.LightText(string.Empty, out var rank, 24, TextAnchor.MiddleCenter, "Text_rank", bold: true).Size(80, 40).Anchor(0, 0.5f, 14, 0)).Fill();
        player = Theme.Text(string.Empty, out var playerName, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name").Size(nameWidth, 60);
        row.Add(content);
        c.m_GO_content = content;
        c.m_Icon_rank = icon;
        c.m_Text_rank = rank;
        c.m_Text_name = playerName;
        return c;
    }
}
