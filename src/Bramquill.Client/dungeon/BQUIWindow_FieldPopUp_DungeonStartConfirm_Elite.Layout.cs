/*
 * Builds the elite mission block and wires it to its component. Create makes three rows in one
 * loop, keeps their images and labels in arrays and then spreads these over the numbered fields.
 * The stars start as outlines and the texts empty, so ShowContents has to follow.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite
{
    /// <summary>Three missions, each a star and its words.</summary>
    public static BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite Create()
    {
        var block = Build.Column(6).Named("EliteMission").Height(180);
        var missions = block.AddComponent<BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite>();
        var images = new Image[3];
        var texts = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            var star = Theme.Picture("art/ui/icon_star_line", out var starImage, 44, 44, "Image_Mission_Star");
            var text = Theme.Text(string.Empty, out var textLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Mission").Width(440);
            // Index i is the mission number minus one, as in ShowContents, which keeps star and
            // text paired.
            images[i] = starImage;
            texts[i] = textLabel;
            block.Add(Build.Row(8, star, text).Height(52));
        }

        (missions.m_Image_Mission1_Star, missions.m_Image_Mission2_Star, missions.m_Image_Mission3_Star) = (images[0], images[1], images[2]);
        (missions.m_Text_Mission1, missions.m_Text_Mission2, missions.m_Text_Mission3) = (texts[0], texts[1], texts[2]);
        missions.m_Sprite_mission_star = Resources.LoadSprite("art/world/mission_star");
        return missions;
    }
}
