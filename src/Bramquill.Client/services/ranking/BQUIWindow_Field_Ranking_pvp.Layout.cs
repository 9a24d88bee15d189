/*
 * Builds one arena board row: the base layout makes the panel with the icon, rank and name, then
 * the league badge, the placed name and the score are added to its content, and the badge and
 * score are stored for fillTexts to write.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Ranking_pvp
{
    /// <summary>The league badge, the name and the score.</summary>
    public static BQUIWindow_Field_Ranking_pvp Layout(string name, bool own)
    {
        var c = Layout<BQUIWindow_Field_Ranking_pvp>(name, own, out var content, out var player, 230);
        var badge = BQUIArenaLeague.Layout(out var league, 52, "ArenaLeague").Anchor(0, 0.5f, 110, -2);
        content.Add(badge, player.Anchor(0, 0.5f, 220, 0), Theme.Text("0", out var score, Theme.BodySize, TextAnchor.MiddleRight, "Text_score").Size(120, 50).Anchor(1, 0.5f, -16, 0));
        c.m_ArenaLeague = league;
        c.m_Text_score = score;
        return c;
    }
}
