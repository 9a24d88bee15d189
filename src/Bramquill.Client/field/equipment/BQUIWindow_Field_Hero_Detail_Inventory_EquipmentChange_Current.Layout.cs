/*
 * Builds the worn item's card with its two buttons, adds the component to the root and hands it
 * the slot and buttons. Both buttons name the same handler, which tells them apart by node. The
 * method leaves m_EquipmentChange unset, and it must be set before the first click because the
 * component reaches the hero through it.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current
{
    /// <summary>The worn item's full card with take-off and reinforce beneath.</summary>
    public static Node Layout(out BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current current)
    {
        var slot = BQUIItemSlot.DetailLayout(out var itemSlot, "ItemSlot_Current");
        var unequip = Theme.Button("해제", nameof(OnButtonClick), out var unequipButton, ButtonKind.Grey, 200, 70, "Button_Unequip");
        var reinforce = Theme.Button("강화", nameof(OnButtonClick), out var reinforceButton, ButtonKind.Gold, 200, 70, "Button_Reinforce");
        var buttons = Build.Row(new Flow(20, TextAnchor.MiddleRight, KeepWidths: true), unequip, reinforce).Named("Buttons").Height(72);
        // The 82 added to the card covers the button row's 72 and the column's gap of 8, with 2 to
        // spare.
        var root = Build.Column(new Flow(8, KeepHeights: true), slot, buttons).Named("EquipChange_Current").Height(BQUIItemSlot.DetailHeight + 82);
        current = root.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current>();
        current.m_ItemSlot = itemSlot;
        current.m_Button_Unequip = unequipButton;
        current.m_Button_Reinforce = reinforceButton;
        return root;
    }
}
