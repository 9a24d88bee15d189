namespace Bramquill.Client.Modes;

/// <summary>Pieces that the labyrinth's result windows share.</summary>
public static class LabyrinthLayouts
{
    /// <summary>A dark slot with a picture over its text.</summary>
    public static Node Slot(Node icon, string name, out Label text)
    {
        var label = Theme.LightText(string.Empty, out text, 24, TextAnchor.MiddleCenter, name).Height(66);
        var flow = Theme.PanelFlow(16) with { Spacing = 4, Align = TextAnchor.MiddleCenter, KeepWidths = true, KeepHeights = true };
        var slot = Theme.DarkPanel(flow, icon, label).Named(name + "_Slot").Size(220, 150);

        // The picture and text keep to the middle rather than spreading over the slot's width.
        slot.GetComponent<VerticalLayoutGroup>()!.childForceExpandWidth = false;
        label.Width(196);
        return slot;
    }

    /// <summary>The row of two slots and the confirm button under them.</summary>
    public static Node Body(Node banner, Node floor, Node left, Node right)
    {
        var slots = Build.Row(new Flow(20, TextAnchor.MiddleCenter, KeepWidths: true), left, right).Named("Rewards").Height(150);
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80, "Button_Ok"), Build.Spacer()).Named("OkRow").Height(84);
        var body = Build.Column(new Flow(14, KeepHeights: true), banner, floor, slots, ok).Named("Body");
        return body;
    }

    /// <summary>The floor's name in dark ink on the parchment.</summary>
    public static Node FloorTitle(out Label label)
    {
        var floor = Theme.Title(string.Empty, out label, "Text_Floor").Height(50);
        label.color = ThemeColors.Ink;
        label.outlineColor = null;
        return floor;
    }
}
