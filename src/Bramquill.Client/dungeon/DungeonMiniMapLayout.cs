/*
 * Builds the minimap as nested nodes: a frame, a mask inset by 8 and a centre node that holds the
 * pictures. One room, two paths and one of each mark are made and handed to BQUIDungeon_MiniMap
 * through its fields.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>The minimap in its brass-framed window at the top right, clipped to it.</summary>
public static class DungeonMiniMapLayout
{
    /// <summary>
    /// The distance between neighbouring room centres; rooms are 28 wide, which leaves a gap of 6.
    /// </summary>
    public const float Step = 34;
    public const float Size = 240;

    public static Node MiniMap(out BQUIDungeon_MiniMap map)
    {
        var frame = Theme.DarkPanel().Named("MiniMap").Size(Size, Size).Anchor(1, 1, -12, -244);
        map = frame.AddComponent<BQUIDungeon_MiniMap>();
        var clip = new Node("Clip").Fill(8, 8, 8, 8);
        clip.AddComponent<RectMask>();
        // The pictures are placed relative to this node, so moving it shifts the whole map under
        // the fixed mask.
        var center = new Node("RT_Center").Size(10, 10).At(0, 0);
        var room = Picture("art/minimap/room", 28, 28, "room_00", out map.m_Image_room_00).At(-2 * Step, 2 * Step);
        // Centred halfway between two rooms, at x = -51. It is 16 long, from -59 to -43, and so
        // reaches 5 under the rooms that end at -54 and begin at -48.
        var hori = Picture("art/minimap/path", Step - 18, 8, "path_00_01", out map.m_Image_path_00_01).At(-1.5f * Step, 2 * Step);
        var vert = Picture("art/minimap/path", 8, Step - 18, "path_00_10", out map.m_Image_path_00_10).At(-2 * Step, 1.5f * Step);
        var start = Picture("art/minimap/mark_camp", 20, 20, "Image_start", out map.m_Image_start);
        var goal = Picture("art/minimap/mark_goal", 34, 34, "Image_goal", out map.m_Image_goal);
        var chest = Picture("art/minimap/mark_chest", 22, 22, "chest", out map.m_Image_chest);
        var shrine = Picture("art/minimap/mark_shrine", 22, 22, "shrine", out map.m_Image_shrine);
        var monster = Picture("art/minimap/mark_monster", 22, 22, "monster", out map.m_Image_monster);
        var current = Picture("art/minimap/mark_party", 30, 30, "Image_current", out map.m_Image_current);
        var debug = Theme.LightText(string.Empty, out var debugLabel, 14, TextAnchor.MiddleCenter, "debugtext").Size(24, 20).At(0, 0);
        // Later children are drawn on top, so rooms cover the path ends and the party mark covers
        // the rest.
        center.Add(hori, vert, room, start, goal, chest, shrine, monster, debug, current);
        clip.Add(center);
        frame.Add(clip);
        map.m_RT_Center = center;
        map.m_Text_debugtext = debugLabel;
        foreach (var n in new[] { start, goal, chest, shrine, monster, current, debug })
        {
            n.SetActive(false);
        }

        return frame;
    }

    private static Node Picture(string key, float w, float h, string name, out Image image) =>
        Theme.Picture(key, out image, w, h, name, keepAspect: false).At(0, 0);
}
