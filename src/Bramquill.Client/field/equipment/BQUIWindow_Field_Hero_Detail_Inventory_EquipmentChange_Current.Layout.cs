using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current
{
    /// <summary>The worn item's full card with take-off and reinforce beneath.</summary>
    public static Node Layout()
    {
        var slot = BQUIItemSlot.DetailLayout("ItemSlot_Current");
        var unequip = Theme.Button("해제", nameof(OnButtonClick), ButtonKind.Grey, 200, 70, "Button_Unequip");
        var reinforce = Theme.Button("강화", nameof(OnButtonClick), ButtonKind.Gold, 200, 70, "Button_Reinforce");
        var buttons = Build.Row(20, unequip, reinforce).Named("Buttons").Height(72);
        buttons.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        buttons.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleRight;
        var root = Build.Column(8, slot, buttons).Named("EquipChange_Current").Height(BQUIItemSlot.DetailHeight + 82);
        root.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var current = root.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current>();
        current.m_ItemSlot = slot.GetComponent<BQUIItemSlot>()!;
        current.m_Button_Unequip = GrowthLayouts.B(unequip);
        current.m_Button_Reinforce = GrowthLayouts.B(reinforce);
        return root;
    }
}
