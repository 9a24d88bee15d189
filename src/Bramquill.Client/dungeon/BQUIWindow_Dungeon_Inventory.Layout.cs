namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_Inventory
{
    public const string Title = "배낭";

    /// <summary>The backpack a run starts with is in sight whole, with its expansion row under it.</summary>
    public const int RowsInSight = 6;
    public const float RowGap = 10;
    public const float WindowHeight = 170 + (RowsInSight * (BQUIWindow_Dungeon_Inventory_Equipment.RowHeight + RowGap)) + 100;

    /// <summary>The count over the list of places, the expansion row at the list's end.</summary>
    public static BQUIWindow_Dungeon_Inventory Create(Node parent)
    {
        var count = Theme.Heading(string.Empty, out var countLabel, "Text_Backpack_size").Width(110);
        // The empty mark shares the count's line, so an empty backpack's rows have the same room as a full one's.
        var nothing = Theme.Text("배낭이 비어 있습니다.", 24, TextAnchor.MiddleLeft, "GO_Nothing").Width(250);
        var header = Build.Row(new Flow(12, TextAnchor.MiddleCenter), count, nothing).Named("Header").Height(44);
        var list = Theme.List(out var content, out var scroll, RowGap, "ScrollView").Flexible();
        var row = BQUIWindow_Dungeon_Inventory_Equipment.Create();
        var upgrade = Theme.ListRow(100, Theme.Picture("art/menu/inventory", 70, 70, "Icon"), Theme.Text("배낭 확장", 26, TextAnchor.MiddleLeft, "Text").Width(260)).Named("TR_UpgradeBackpack");
        ButtonFactory.Attach(upgrade, "OnButtonClick_backpack");
        content.Add(row.node, upgrade);
        var body = Build.Column(10, header, list);
        ButtonFactory.Bind(row.node, row.node);
        var window = Create<BQUIWindow_Dungeon_Inventory>(parent, Theme.Window(Title, body, 660, WindowHeight, name: nameof(BQUIWindow_Dungeon_Inventory)));
        window.m_Text_Backpack_size = countLabel;
        window.m_equipment_0000 = row;
        window.m_TR_UpgradeBackpack = upgrade;
        window.m_GO_Nothing = nothing;
        window.m_ScrollRect = scroll;
        return window;
    }
}
