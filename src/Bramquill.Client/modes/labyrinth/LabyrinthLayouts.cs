namespace Bramquill.Client.Modes;

/// <summary>Pieces that the labyrinth's result windows share.</summary>
public static class LabyrinthLayouts
{
    /// <summary>A dark slot with a picture over its text.</summary>
    public static Node Slot(Node icon, string name, out Label text)
    {
        var label = Theme.LightText(string.Empty, 24, TextAnchor.MiddleCenter, name).Height(66);
        var slot = Theme.DarkPanel(icon, label).Named(name + "_Slot").Size(220, 150);
        var g = slot.GetComponent<VerticalLayoutGroup>()!;
        g.childControlHeight = false;
        g.childControlWidth = false;
        g.childForceExpandWidth = false;
        g.childAlignment = TextAnchor.MiddleCenter;
        g.spacing = 4;
        label.Width(196);
        text = label.GetComponent<Label>()!;
        return slot;
    }

    /// <summary>The row of two slots and the confirm button under them.</summary>
    public static Node Body(Node banner, Node floor, Node left, Node right)
    {
        var slots = Build.Row(20, left, right).Named("Rewards").Height(150);
        slots.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        slots.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80, "Button_Ok"), Build.Spacer()).Named("OkRow").Height(84);
        var body = Build.Column(14, banner, floor, slots, ok).Named("Body");
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        return body;
    }

    /// <summary>The floor's name in dark ink on the parchment.</summary>
    public static Node FloorTitle()
    {
        var floor = Theme.Title(string.Empty, "Text_Floor").Height(50);
        floor.GetComponent<Label>()!.color = ThemeColors.Ink;
        floor.GetComponent<Label>()!.outlineColor = null;
        return floor;
    }
}
