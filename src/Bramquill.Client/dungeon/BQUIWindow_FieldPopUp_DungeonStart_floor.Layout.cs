/*
 * Builds one floor row and assigns the parts its component writes to. The row has no floor yet:
 * InitializeFloor must follow to set text, icon and button state.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_FieldPopUp_DungeonStart_floor
{
    /// <summary>A floor row: the floor's mark and its words, the whole row a button.</summary>
    public static BQUIWindow_FieldPopUp_DungeonStart_floor Create(Sprite?[] floors)
    {
        var icon = Theme.Picture("art/minimap/mark_goal", out var iconImage, 70, 70, "Icon_floor");
        var text = Theme.Text(string.Empty, out var textLabel, 28, TextAnchor.MiddleLeft, "Text_floor").Width(360);
        var row = Theme.ListRow(100, icon, text).Named("floor_0000");
        var c = row.AddComponent<BQUIWindow_FieldPopUp_DungeonStart_floor>();
        // FloorIconIndex returns 0 to 5, so this array needs six entries.
        c.m_Spr_floors = floors;
        c.m_Icon_floor = iconImage;
        c.m_Text_floor = textLabel;
        c.m_Button = ButtonFactory.Attach(row, nameof(OnButtonClick_floor));
        return c;
    }
}
