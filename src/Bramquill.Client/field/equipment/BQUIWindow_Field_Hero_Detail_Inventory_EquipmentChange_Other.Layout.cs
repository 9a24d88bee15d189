using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other
{
    /// <summary>A list row: the item's cell and name, its differences against the worn one, equip or swap, and reinforce.</summary>
    public static Node Layout()
    {
        var slot = BQUIItemSlot.SlotLayout(string.Empty, "ItemSlot");
        GrowthLayouts.ShowOnly(slot);
        var name = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name").Height(34);
        GrowthLayouts.L(name).fontStyle = FontStyle.Bold;
        var diff = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Stat_Diff").Height(90);
        var info = Build.Column(4, name, diff).Named("Info").Size(300, 130).Flexible();
        info.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var change = Theme.Button("장착", nameof(OnButtonClick), ButtonKind.Gold, 130, 64, "Button_Change");
        var reinforce = Theme.Button("강화", nameof(OnButtonClick), ButtonKind.Blue, 130, 64, "Button_Reinforce");
        var buttons = Build.Column(8, change, reinforce).Named("Buttons").Size(130, 136);
        buttons.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        // A dark row, so the option colours of the difference read on it.
        var row = Theme.DarkPanel().Named("EquipChange_Other_0000").Height(160);
        var line = Build.Row(10, slot, info, buttons).Named("Line").Fill(14, 12, 14, 12);
        line.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = true;
        line.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleLeft;
        row.Add(line);
        var other = row.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other>();
        var itemSlot = slot.GetComponent<BQUIItemSlot>()!;
        itemSlot.m_Text_name = GrowthLayouts.L(name);
        other.m_ItemSlot = itemSlot;
        other.m_Text_Stat_Diff = GrowthLayouts.L(diff);
        other.m_Button_Change = GrowthLayouts.B(change);
        other.m_Text_Change = GrowthLayouts.L(change.Find("Text")!);
        other.m_Button_Reinforce = GrowthLayouts.B(reinforce);
        return row;
    }
}
