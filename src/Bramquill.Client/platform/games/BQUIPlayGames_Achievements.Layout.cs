/*
 * Lays out the achievement screen and fills its rows. Build makes the frame with the gauge, the
 * count and a scrolling list, puts one hidden row into the list as a template, and hands these
 * nodes to the screen's fields, which Refresh relies on. Refresh then copies the template for each
 * achievement and passes the copy to FillRow.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUIPlayGames_Achievements
{
    private static Node Build()
    {
        var body = Engine.Build.Column(12,
            Engine.Build.Row(14,
                Theme.Gauge(out var fill, "gold", 330, 30).Flexible(),
                Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleRight, "Text_Count").Width(200)).Height(44),
            Theme.Divider(),
            Theme.List(out var content, 8).Flexible());
        // The template lives inside the list it serves, so it is hidden here and Refresh must skip
        // it when clearing.
        var row = Row().Hidden();
        content.Add(row);
        var (root, screen) = Make<BQUIPlayGames_Achievements>("업적", body);
        screen.m_Text_Count = LabelOf(root, "Text_Count");
        screen.m_Image_Progress = fill;
        screen.m_GO_ListContent = content;
        screen.m_GO_RowTemplate = row;
        return root;
    }

    /// <summary>
    /// The node names given here are the keys by which FillRow finds its labels and picture; rename
    /// them in both places.
    /// </summary>
    private static Node Row()
    {
        var text = Engine.Build.Column(2,
            Theme.Text(string.Empty, 24, name: "Text_Title").Height(34),
            Theme.Text(string.Empty, Theme.SmallSize, name: "Text_Description", color: ThemeColors.InkSoft).Height(30)).Height(68).Flexible();
        return Theme.ListRow(100,
            Theme.Picture(Theme.Art + "checkbox_off", 56, 56, "Image_Done"),
            text,
            Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleRight, "Text_State").Width(90));
    }

    /// <summary>
    /// Sets both the done and the not-done look in full, so the result does not depend on what the
    /// row showed before.
    /// </summary>
    private static void FillRow(Node row, PlayGamesEntry a, bool done)
    {
        LabelOf(row, "Text_Title").text = a.Title;
        LabelOf(row, "Text_Description").text = a.Description;
        ImageOf(row, "Image_Done").spriteKey = Theme.Art + (done ? "checkbox_on" : "checkbox_off");
        var state = LabelOf(row, "Text_State");
        state.text = done ? "달성" : "미달성";
        state.color = done ? ThemeColors.Brown : ThemeColors.InkSoft;
    }
}
