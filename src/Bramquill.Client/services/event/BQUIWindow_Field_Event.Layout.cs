/*
 * Builds the events window: a legend, a scrolling list holding one template row, and a notice for
 * the empty case. Create wires the template and the notice to the window's fields, and addListItem
 * later clones the template for further rows.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Event
{
    public const string Title = "이벤트";
    public const string NothingText = "진행 중인 이벤트가 없습니다.";
    public const string LegendText = "지금 적용 중인 혜택은 밝게 표시됩니다.";

    /// <summary>A scrolling column of event lines on plates, the legend above it and the empty notice over it.</summary>
    public static BQUIWindow_Field_Event Create(Node parent, BQUIField field)
    {
        var legend = Theme.Text(LegendText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Legend", ThemeColors.InkSoft).Anchor(0.5f, 1, 0, 0).Size(560, 40);
        // The list starts 50 down, leaving 10 below the legend's 40. The notice fills the same
        // area, so it must stay hidden while rows are shown.
        var list = Theme.List(out var content, 10, "ScrollView_Event").Fill(0, 50, 0, 0);
        var row = EventRow();
        content.Add(row.node);
        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_TextNothing").Fill(0, 50, 0, 0);
        var body = Build.Node("Body", legend, list, nothing.Hidden());
        var root = Theme.Window(Title, body, 640, 900, name: nameof(BQUIWindow_Field_Event));
        var window = Create<BQUIWindow_Field_Event>(parent, root);
        window.SetAnimFrom(field.node.FindDeep("Button_Event"));
        window.m_Event_0000 = row;
        window.m_GO_TextNothing = nothing;
        return window;
    }

    private static BQUIWindow_Field_Event_content EventRow()
    {
        // The name must end in four digits, because addListItem cuts off the last four characters
        // to number the clones.
        var row = Theme.DarkPanel("Event_0000", out var plate).Height(84);
        var c = row.AddComponent<BQUIWindow_Field_Event_content>();
        row.Add(Theme.LightText(string.Empty, out var text, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Event", shrinkTo: Theme.SmallSize).Fill(24, 8, 24, 8));
        c.m_Text_Event = text;
        c.Plate = plate;
        return c;
    }
}
