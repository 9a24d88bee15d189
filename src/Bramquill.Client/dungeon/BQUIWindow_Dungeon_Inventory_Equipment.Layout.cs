namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_Inventory_Equipment
{
    public const float RowHeight = 128;

    /// <summary>A backpack place: the item, its name and options on a dark plate, then equip and discard.</summary>
    public static BQUIWindow_Dungeon_Inventory_Equipment Create()
    {
        var slot = BQUIItemSlot.SlotLayout("OnButtonClick_Equip", "ItemSlot");
        var itemSlot = slot.GetComponent<BQUIItemSlot>()!;
        // The name and options in the game's light colours, on the dark plate they are drawn for.
        var plate = Theme.DarkPanel().Named("Info").Flexible().Height(BQUIItemSlot.SlotSize);
        plate.GetComponent<Image>()!.raycastTarget = false;
        var info = Build.Column(0).Named("Lines").Fill(12, 6, 8, 6);
        info.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        info.GetComponent<VerticalLayoutGroup>()!.childAlignment = TextAnchor.MiddleLeft;
        plate.Add(info);
        var name = FitText(Theme.LightText(string.Empty, 22, TextAnchor.MiddleLeft, "Text_name").Height(56), 16);
        name.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var stat = FitText(Theme.LightText(string.Empty, 18, TextAnchor.MiddleLeft, "Text_stat1").Height(26), 13);
        var special = FitText(Theme.LightText(string.Empty, 18, TextAnchor.MiddleLeft, "Text_specialOption").Height(26), 13);
        info.Add(name, stat, special);
        itemSlot.m_Text_name = name.GetComponent<Label>();
        itemSlot.m_Array_Text_stat = [stat.GetComponent<Label>()];
        itemSlot.m_Text_specialOption = special.GetComponent<Label>();
        var equip = Theme.Button("장착", "OnButtonClick_Equip", ButtonKind.Blue, 112, 70, "Button_Equip");
        var discard = Theme.Button("버리기", "OnButtonClick_Discard", ButtonKind.Red, 112, 70, "Button_Discard");
        var row = Theme.ListRow(RowHeight, slot, plate, equip, discard).Named("equipment_0000");
        var c = row.AddComponent<BQUIWindow_Dungeon_Inventory_Equipment>();
        c.m_ItemSlot = itemSlot;
        c.Info = plate;
        c.m_Button_Equip = equip.GetComponent<TBXButton>()!;
        c.m_Button_Discard = discard.GetComponent<TBXButton>()!;
        return c;
    }

    private static Node FitText(Node text, int min)
    {
        var label = text.GetComponent<Label>()!;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = min;
        label.resizeTextMaxSize = label.fontSize;
        return text;
    }
}
