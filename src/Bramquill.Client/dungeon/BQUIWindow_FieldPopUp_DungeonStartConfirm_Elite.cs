/*
 * Shows which of an elite dungeon's three missions the player has done. ShowContents finds the
 * player's record and matches flags, stars and labels by index; it needs the fields that Create
 * assigns.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>The elite confirmation's mission block: three stars and the mission texts.</summary>
public sealed partial class BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite : Component
{
    public Image m_Image_Mission1_Star = null!;
    public Label m_Text_Mission1 = null!;
    public Image m_Image_Mission2_Star = null!;
    public Label m_Text_Mission2 = null!;
    public Image m_Image_Mission3_Star = null!;
    public Label m_Text_Mission3 = null!;
    public Sprite? m_Sprite_mission_star;

    public void ShowContents(BQServerDataType_ModelData.c_dungeon model)
    {
        // A dungeon without a record gives null, and null == true is false, so its three stars are
        // outlines.
        var record = BQGameData.Instance.PlayerData.FindDungeon(model.id);
        var done = new[] { record?.mission1 == true, record?.mission2 == true, record?.mission3 == true };
        var stars = new[] { m_Image_Mission1_Star, m_Image_Mission2_Star, m_Image_Mission3_Star };
        var texts = new[] { m_Text_Mission1, m_Text_Mission2, m_Text_Mission3 };
        for (var i = 0; i < 3; i++)
        {
            stars[i].sprite = BQUIDatas.Instance?.GetSprite("ui", done[i] ? "icon_star_big" : "icon_star_line");
            // Missions count from 1, so i = 0 asks for mission 1.
            texts[i].text = model.GetMissionDescription(i + 1);
        }
    }
}
