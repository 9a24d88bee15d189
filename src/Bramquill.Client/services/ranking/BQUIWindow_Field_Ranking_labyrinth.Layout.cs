/*
 * Builds one row of the labyrinth board from the shared row layout, with the player block, a floor
 * label and the party button side by side.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Ranking_labyrinth
{
    /// <summary>The name, the floor reached and the party button.</summary>
    public static BQUIWindow_Field_Ranking_labyrinth Layout(string name, bool own)
    {
        var c = Layout<BQUIWindow_Field_Ranking_labyrinth>(name, own, out var content, out var player, 230);
        content.Add(
            player.Anchor(0, 0.5f, 120, 0),
            Theme.Text("B0F", out var floor, Theme.BodySize, TextAnchor.MiddleCenter, "Text_floor", bold: true).Size(120, 50).Anchor(0, 0.5f, 370, 0),
            Theme.Button("파티", nameof(OnButtonClick_team), ButtonKind.Blue, 96, 64, "Button_team").Anchor(1, 0.5f, -10, 0));
        c.m_Text_floor = floor;
        // Comes last, once the party button that has to be wired is in the row.
        ButtonFactory.Bind(c.node, c.node);
        return c;
    }
}
