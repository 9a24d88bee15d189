/*
 * Builds the template row that the backpack window shows as its first place and copies for the
 * others. The parts are made first, then the component is added to the row's node and given
 * references to them, so that SetEquipment can switch the plate and buttons.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_Inventory_Equipment
{
    /// <summary>
    /// The backpack window's height rests on this too: six rows of 128 with gaps of 10 take 828 of
    /// its 1098.
    /// </summary>
    public const float RowHeight = 128;

    /// <summary>A backpack place: the item, its name and options on a dark plate, then equip and discard.</summary>
    public static BQUIWindow_Dungeon_Inventory_Equipment Create()
    {
        var slot = BQUIItemSlot.SlotLayout(out var itemSlot, "OnButtonClick_Equip", "ItemSlot");
        // The name and options in the game's light colours, on the dark plate they are drawn for.
        var plate = Theme.DarkPanel("Info", tappable: false).Flexible().Height(BQUIItemSlot.SlotSize);
        var info = Build.Column(new Flow(0, TextAnchor.MiddleLeft, KeepHeights: true)).Named("Lines").Fill(12, 6, 8, 6);
        plate.Add(info);
        // This label and the option labels below stand on the plate, outside the slot's node, but
        // are stored in the slot's own fields.
        var name = Theme.LightText(string.Empty, out itemSlot.m_Text_name, 22, TextAnchor.MiddleLeft, "Text_name", bold: true, shrinkTo: 16).Height(56);
        var stat = Theme.LightText(string.Empty, out var statLabel, 18, TextAnchor.MiddleLeft, "Text_stat1", shrinkTo: 13).Height(26);
        var special = Theme.LightText(string.Empty, out itemSlot.m_Text_specialOption, 18, TextAnchor.MiddleLeft, "Text_specialOption", shrinkTo: 13).Height(26);
        info.Add(name, stat, special);
        itemSlot.m_Array_Text_stat = [statLabel];
        var equip = Theme.Button("장착", "OnButtonClick_Equip", out var equipButton, ButtonKind.Blue, 112, 70, "Button_Equip");
        var discard = Theme.Button("버리기", "OnButtonClick_Discard", out var discardButton, ButtonKind.Red, 112, 70, "Button_Discard");
        // The name must end in four digits, since the window cuts off the last four characters to
        // name its copies.
        var row = Theme.ListRow(RowHeight, slot, plate, equip, discard).Named("equipment_0000");
        var c = row.AddComponent<BQUIWindow_Dungeon_Inventory_Equipment>();
        c.m_ItemSlot = itemSlot;
        c.Info = plate;
        c.m_Button_Equip = equipButton;
        c.m_Button_Discard = discardButton;
        return c;
    }
}
