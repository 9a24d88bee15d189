using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory
{
    private static readonly string[] PartNames = ["무기", "투구", "갑옷", "장갑", "신발", "장신구"];
    private const float CellHeight = 206;

    /// <summary>
    /// Six part cards in two rows of three, each the slot with its part and the name of what is worn, over
    /// auto-equip and take-off-all; the equipment-change sheet comes back in <paramref name="sheets"/>, to lie
    /// over the whole detail.
    /// </summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail, out Node sheets)
    {
        var root = Theme.Panel().Named("Inventory");
        var inventory = root.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory>();
        inventory.m_HeroDetail = detail;
        detail.m_UI_Inventory = inventory;
        var grid = Build.Grid("Slots", new System.Numerics.Vector2(190, CellHeight), 3, new System.Numerics.Vector2(20, 16), TextAnchor.UpperCenter)
            .Size(610, (2 * CellHeight) + 16).Anchor(0.5f, 1, 0, -30);
        var slots = new BQUIItemSlot[6];
        for (var i = 0; i < 6; i++)
        {
            var part = (BQUICategory_equipment.eType)(i + 1);
            var slot = BQUIItemSlot.SlotLayout(out var itemSlot, nameof(OnButtonClick_equipment), "Button_" + part).Anchor(0.5f, 1, 0, -8);
            var caption = Theme.LightText(PartNames[i], Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Part", color: ThemeColors.LightSoft).Size(180, 26).Anchor(0.5f, 1, 0, -130);
            var name = Theme.LightText(string.Empty, out itemSlot.m_Text_name, 18, TextAnchor.UpperCenter, "Text_name", bold: true, shrinkTo: 14).Size(176, 44).Anchor(0.5f, 1, 0, -156);
            var cell = Theme.DarkPanel("Cell_" + part, tappable: false);
            cell.Add(slot, caption, name.Hidden());
            grid.Add(cell);
            slots[i] = itemSlot;
        }

        var auto = Theme.Button("자동 장착", nameof(OnButtonClick_AutoEquip), out var autoButton, ButtonKind.Green, 220, 64, "Button_AutoEquip");
        var unequip = Theme.Button("모두 해제", nameof(OnButtonClick_AutoUnequip), out var unequipButton, ButtonKind.Grey, 220, 64, "Button_AutoUnequip");
        var buttons = Build.Row(new Flow(20, TextAnchor.MiddleCenter, KeepWidths: true), unequip, auto).Named("Buttons").Size(600, 64).Anchor(0.5f, 0, 0, 30);

        // In a run only the automatic one shows; it stays centred.
        root.Add(grid, buttons);
        inventory.m_ArrayItemSlot = slots;
        inventory.m_ButtonAutoEquip = autoButton;
        inventory.m_ButtonAutoUnequip = unequipButton;
        ButtonFactory.Bind(root, root);

        sheets = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange.Layout(inventory, out inventory.m_EquipmentChange).Hidden();
        return root;
    }
}
