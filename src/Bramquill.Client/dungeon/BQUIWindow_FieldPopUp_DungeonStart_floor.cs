using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>One row of the floor choice: "N층으로 진입", open up to the deepest floor reached.</summary>
public sealed partial class BQUIWindow_FieldPopUp_DungeonStart_floor : Component
{
    public Sprite?[] m_Spr_floors = new Sprite?[6];
    public Image m_Icon_floor = null!;
    public Label m_Text_floor = null!;
    public TBXButton m_Button = null!;
    public BQServerDataType_ModelData.c_dungeon? m_dungeon_model;
    public int m_nFloor;

    public int Floor => m_nFloor;

    /// <summary>The floor icon: 0 for a locked row, then one for every three floors, 5 from floor 13 and for the quick run.</summary>
    public static int FloorIconIndex(int floor, bool locked) => locked ? 0 : floor switch
    {
        < 0 => 5,
        <= 3 => 1,
        <= 6 => 2,
        <= 9 => 3,
        <= 12 => 4,
        _ => 5,
    };

    public void InitializeFloor(BQServerDataType_ModelData.c_dungeon model, int floor)
    {
        m_dungeon_model = model;
        m_nFloor = floor;
        m_Text_floor.text = string.Format(CultureInfo.InvariantCulture, "{0}층으로 진입", floor);
        var open = BQGameData.Instance.PlayerData.FindDungeon(model.id) is { } record && record.last_floor >= floor;
        m_Button.SetButtonEnableDisable(open);
        m_Icon_floor.sprite = m_Spr_floors[FloorIconIndex(floor, !open)];
    }

    public void OnButtonClick_floor(Node sender)
    {
        if (m_dungeon_model != null)
        {
            DungeonStartPopups.Confirm(m_dungeon_model)?.ShowWindow_DungeonStartConfirm(m_dungeon_model, m_nFloor, sender);
        }
    }
}
