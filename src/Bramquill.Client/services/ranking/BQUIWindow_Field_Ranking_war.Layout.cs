/*
 * Builds one war board row: the base layout supplies the panel, icon, rank and an unplaced name,
 * to which this adds a league name label where the arena row has a badge, and a score. Both labels
 * are stored because fillTexts writes them on the first show after a bind.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Ranking_war
{
    /// <summary>The name, the league and the score.</summary>
    public static BQUIWindow_Field_Ranking_war Layout(string name, bool own)
    {
        var c = Layout<BQUIWindow_Field_Ranking_war>(name, own, out var content, out var player, 200);
        content.Add(
            player.Anchor(0, 0.5f, 120, 0),
            Theme.Text(string.Empty, out var league, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_leaguename").Size(180, 50).Anchor(0, 0.5f, 320, 0),
            Theme.Text("0", out var score, Theme.BodySize, TextAnchor.MiddleRight, "Text_score").Size(100, 50).Anchor(1, 0.5f, -16, 0));
        c.m_Text_leaguename = league;
        c.m_Text_score = score;
        return c;
    }
}
