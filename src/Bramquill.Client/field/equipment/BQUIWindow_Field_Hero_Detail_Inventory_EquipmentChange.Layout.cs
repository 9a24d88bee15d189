/*
 * Builds the equipment-change sheet for the inventory panel: the worn item's card, a caption, a
 * notice for an empty list, and the scrolling list with one row panel in it. The sheet's component
 * is created after its parts, so the links from the card and the row back to it are set at the
 * end, before the buttons are bound.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange
{
    /// <summary>The worn item's card with take-off and reinforce, then a scrolling list of the items that could replace it.</summary>
    public static Node Layout(BQUIWindow_Field_Hero_Detail_Inventory inventory, out BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange change)
    {
        var current = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Current.Layout(out var currentPanel);
        var list = Theme.List(out var content, 8, "ScrollView_Others").Flexible();
        var row = BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange_Other.Layout(out var rowPanel);
        content.Add(row);
        var noItem = Theme.Text("교체할 수 있는 장비가 없습니다.", Theme.BodySize, TextAnchor.MiddleCenter, "GO_NoItem").Height(80);
        var caption = Theme.Text("보유 장비", Theme.BodySize, TextAnchor.MiddleLeft, "Text_OthersCaption").Height(34);
        var body = Build.Column(10, current, caption, noItem.Hidden(), list).Named("Body");
        var sheet = GrowthLayouts.Sheet("EquipmentChange", "장비 교체", body, nameof(BQUIWindow_Field_Hero_Detail_Inventory.OnButtonClick_CloseEquipChange));
        change = sheet.AddComponent<BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange>();
        change.m_Inventory = inventory;
        change.m_EquipChange_Current = currentPanel;
        change.m_EquipChange_Current.m_EquipmentChange = change;
        change.m_EquipChange_Other = rowPanel;
        change.m_EquipChange_Other.m_EquipmentChange = change;
        change.m_GO_NoItem = noItem;
        // The second argument is the node whose component has the handlers. The card and the row
        // answer their own buttons, while the sheet's close button names a method of the inventory
        // and so is bound to that node.
        ButtonFactory.Bind(current, current);
        ButtonFactory.Bind(row, row);
        ButtonFactory.Bind(sheet, inventory.node);
        return sheet;
    }
}
