namespace Bramquill.Client.Dungeon;

/// <summary>One room's backdrop instance: the picture, the doors it may show and its room object.</summary>
public sealed class BQUIDungeon_DungeonScene_Room_BG : Component
{
    public Image m_RawImage_BG = null!;
    public Image? m_Image_door_up;
    public Image? m_Image_door_left;
    public Image? m_Image_door_right;
    public Image? m_Image_door_down;
    public BQUIDungeon_DungeonObject m_DungeonObject = null!;

    public void SetDoorVisible_up(bool bVisible) => m_Image_door_up?.node.SetActive(bVisible);

    public void SetDoorVisible_left(bool bVisible) => m_Image_door_left?.node.SetActive(bVisible);

    public void SetDoorVisible_right(bool bVisible) => m_Image_door_right?.node.SetActive(bVisible);

    public void SetDoorVisible_down(bool bVisible) => m_Image_door_down?.node.SetActive(bVisible);
}
