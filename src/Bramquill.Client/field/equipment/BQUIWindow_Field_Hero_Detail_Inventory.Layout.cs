using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory
{
    private static readonly string[] PartNames = ["무기", "투구", "갑옷", "장갑", "신발", "장신구"];

    /// <summary>
    /// Six part slots in two rows of three, each captioned, over auto-equip and take-off-all; the
    /// equipment-change sheet comes back in <paramref name="sheets"/>, to lie over the whole detail.
    /// </summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail detail, out Node sheets)
    {
        var root = Theme.Panel().Named("Inventory");
        var inventory = root.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory>();
        inventory.m_HeroDetail = detail;
        detail.m_UI_Inventory = inventory;
        var grid = new Node("Slots").Size(610, 252).Anchor(0.5f, 1, 0, -12);
        var g = grid.AddComponent<GridLayoutGroup>();
        g.cellSize = new System.Numerics.Vector2(190, 120);
        g.gridSpacing = new System.Numerics.Vector2(20, 12);
        g.constraint = GridConstraint.FixedColumnCount;
        g.constraintCount = 3;
        g.childAlignment = TextAnchor.UpperCenter;
        var slots = new BQUIItemSlot[6];
        for (var i = 0; i < 6; i++)
        {
            var part = (BQUICategory_equipment.eType)(i + 1);
            var slot = BQUIItemSlot.SlotLayout(nameof(OnButtonClick_equipment), "Button_" + part);
            var caption = Theme.Text(PartNames[i], Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Part").Size(66, 120);
            var cell = Build.Row(4, slot, caption).Named("Cell_" + part);
            cell.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
            grid.Add(cell);
            slots[i] = slot.GetComponent<BQUIItemSlot>()!;
        }

        var auto = Theme.Button("자동 장착", nameof(OnButtonClick_AutoEquip), ButtonKind.Green, 220, 64, "Button_AutoEquip");
        var unequip = Theme.Button("모두 해제", nameof(OnButtonClick_AutoUnequip), ButtonKind.Grey, 220, 64, "Button_AutoUnequip");
        var buttons = Build.Row(20, unequip, auto).Named("Buttons").Size(600, 64).Anchor(0.5f, 0, 0, 10);
        buttons.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;

        // In a run only the automatic one shows; it stays centred.
        buttons.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        root.Add(grid, buttons);
        inventory.m_ArrayItemSlot = slots;
        inventory.m_ButtonAutoEquip = GrowthLayouts.B(auto);
        inventory.m_ButtonAutoUnequip = GrowthLayouts.B(unequip);
        ButtonFactory.Bind(root, root);

        sheets = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange.Layout(inventory).Hidden();
        inventory.m_EquipmentChange = sheets.GetComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange>()!;
        return root;
    }
}
