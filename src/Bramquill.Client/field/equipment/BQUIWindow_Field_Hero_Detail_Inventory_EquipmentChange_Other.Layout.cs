/*
 * Builds one row of the change list: item slot, name and difference text, and two stacked buttons,
 * all wired to the component on the row's root. The row also serves as the template that setOthers
 * clones, and its name ends in four digits because the copies' names replace the last four
 * characters.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other
{
    /// <summary>A list row: the item's cell and name, its differences against the worn one, equip or swap, and reinforce.</summary>
    public static Node Layout(out BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other other)
    {
        var slot = BQUIItemSlot.SlotLayout(out var itemSlot, string.Empty, "ItemSlot");
        GrowthLayouts.ShowOnly(slot);
        var name = Theme.LightText(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name", bold: true).Height(34);
        var diff = Theme.LightText(string.Empty, out var diffLabel, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Stat_Diff", shrinkTo: 14).Height(90);
        // The name's 34, the gap of 4 and the difference text's 90 make 128, which fits the height
        // of 130. A taller text needs a taller column.
        var info = Build.Column(new Flow(4, KeepHeights: true), name, diff).Named("Info").Size(300, 130).Flexible();
        var change = Theme.Button("장착", nameof(OnButtonClick), out var changeButton, out var changeCaption, ButtonKind.Gold, 130, 64, "Button_Change");
        var reinforce = Theme.Button("강화", nameof(OnButtonClick), out var reinforceButton, ButtonKind.Blue, 130, 64, "Button_Reinforce");
        // Two buttons of 64 with a gap of 8 fill the 136 exactly.
        var buttons = Build.Column(new Flow(8, KeepHeights: true), change, reinforce).Named("Buttons").Size(130, 136);
        // A dark row, so the option colours of the difference read on it.
        var row = Theme.DarkPanel().Named("EquipChange_Other_0000").Height(160);
        // Insets of 12 above and below leave 136 of the row's 160, just the height of the button
        // column.
        var line = Build.Row(new Flow(10, TextAnchor.MiddleLeft), slot, info, buttons).Named("Line").Fill(14, 12, 14, 12);
        row.Add(line);
        other = row.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other>();
        // The name label stands in the info column, outside the slot's own layout, but is handed
        // to the slot. The row component keeps no reference to it.
        itemSlot.m_Text_name = nameLabel;
        other.m_ItemSlot = itemSlot;
        other.m_Text_Stat_Diff = diffLabel;
        other.m_Button_Change = changeButton;
        // The caption is kept apart from the button because setChange rewrites it between equip
        // and swap.
        other.m_Text_Change = changeCaption;
        other.m_Button_Reinforce = reinforceButton;
        return row;
    }
}
