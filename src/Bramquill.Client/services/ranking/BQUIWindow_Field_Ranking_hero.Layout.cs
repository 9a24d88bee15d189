/*
 * Builds one row of the hero board from the shared row layout, adding the player block, four count
 * labels and the party button, then binds the buttons to the row.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Ranking_hero
{
    /// <summary>The name, the four evolve counts and the party button.</summary>
    public static BQUIWindow_Field_Ranking_hero Layout(string name, bool own)
    {
        var c = Layout<BQUIWindow_Field_Ranking_hero>(name, own, out var content, out var player, 160);
        content.Add(player.Anchor(0, 0.5f, 120, 0));
        var grades = new Label[4];
        // The labels run from grade 4 down: index 0 is Text_grad_4 at x 290 and index 3 is
        // Text_grad_1 at 464, matching the assignment below.
        for (var i = 0; i < 4; i++)
        {
            content.Add(Theme.Text("0", out grades[i], Theme.BodySize, TextAnchor.MiddleCenter, "Text_grad_" + (4 - i).ToString(CultureInfo.InvariantCulture)).Size(56, 50).Anchor(0, 0.5f, 290 + (i * 58), 0));
        }

        content.Add(Theme.Button("파티", nameof(OnButtonClick_team), ButtonKind.Blue, 96, 64, "Button_team").Anchor(1, 0.5f, -10, 0));
        (c.m_Text_grad_4, c.m_Text_grad_3, c.m_Text_grad_2, c.m_Text_grad_1) = (grades[0], grades[1], grades[2], grades[3]);
        ButtonFactory.Bind(c.node, c.node);
        return c;
    }
}
