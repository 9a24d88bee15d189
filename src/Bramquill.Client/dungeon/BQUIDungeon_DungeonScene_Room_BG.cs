using System.Globalization;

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

    /// <summary>The picture shown in place of the room picture during the intro, when the backdrop has one.</summary>
    public Image? m_RawImage_BG_intro;

    /// <summary>Places where things stand about: floor places first, then wall places.</summary>
    public List<Image> m_listProp = [];

    public int m_nFloorPropPlaces;
    public string[] m_aFloorProps = [];
    public string[] m_aWallProps = [];
    public string[] m_aIntroFloorProps = [];

    /// <summary>Another look of the dungeon laid over the room picture: a fallen corner, a thing of its own, a puddle.</summary>
    public Image? m_RawImage_BG_look;

    public string m_strLookKey = string.Empty;

    public const int LookCount = 3;

    /// <summary>A larger thing in the middle of the floor, only in a room that holds nothing, so it does not read as bare.</summary>
    public Image? m_Image_prop_centre;

    /// <summary>A wash over the room in the colour of its floor.</summary>
    public Image? m_Image_tint;

    public void SetDoorVisible_up(bool bVisible) => m_Image_door_up?.node.SetActive(bVisible);

    public void SetDoorVisible_left(bool bVisible) => m_Image_door_left?.node.SetActive(bVisible);

    public void SetDoorVisible_right(bool bVisible) => m_Image_door_right?.node.SetActive(bVisible);

    public void SetDoorVisible_down(bool bVisible) => m_Image_door_down?.node.SetActive(bVisible);

    /// <summary>
    /// Dresses the room for where it lies: which things stand about follows from the floor and the cell, so a room
    /// looks the same each time it is entered and its neighbours look otherwise; each floor has its own light.
    /// </summary>
    public void DressRoom(int nFloor, int nPos, bool bIntro, bool bBare = false)
    {
        if (m_RawImage_BG_intro != null)
        {
            m_RawImage_BG_intro.node.SetActive(bIntro);
            m_RawImage_BG.node.SetActive(!bIntro);
        }

        var intro = bIntro && m_RawImage_BG_intro != null;
        var hash = RoomHash(nFloor, nPos);

        if (m_RawImage_BG_look != null)
        {
            // Rooms lie ten to a row; a step sideways turns the look by one and a step up or down by two, so no two
            // rooms side by side share one. One in four keeps the plain look, so the others stand out against it.
            var turn = (int)(RoomHash(nFloor + 3000, 0) % (LookCount + 1));
            var look = intro ? 0 : ((nPos % 10) + (2 * (nPos / 10)) + turn) % (LookCount + 1);
            m_RawImage_BG_look.node.SetActive(look > 0);
            if (look > 0)
            {
                m_RawImage_BG_look.spriteKey = m_strLookKey + look.ToString(CultureInfo.InvariantCulture);
            }
        }

        // Which thing stands in a place is drawn apart from whether one does, so that few places still give many looks.
        var which = RoomHash(nFloor + 1000, nPos);
        for (var i = 0; i < m_listProp.Count; i++)
        {
            var floorPlace = i < m_nFloorPropPlaces;
            var keys = floorPlace ? (intro ? m_aIntroFloorProps : m_aFloorProps) : (intro ? [] : m_aWallProps);
            var pick = (int)((hash >> (i * 5)) & 31);
            var shown = keys.Length > 0 && pick % (floorPlace ? 5 : 3) != 0;
            m_listProp[i].node.SetActive(shown);
            if (shown)
            {
                m_listProp[i].spriteKey = "art/room/prop_" + keys[(int)((which >> (i * 6)) & 63) % keys.Length];
            }
        }

        if (m_Image_prop_centre != null)
        {
            var keys = intro ? m_aIntroFloorProps : m_aFloorProps;
            var shown = bBare && keys.Length > 0;
            m_Image_prop_centre.node.SetActive(shown);
            if (shown)
            {
                // unlike what stands in the corners, where the set allows it
                var first = (int)(RoomHash(nFloor + 2000, nPos) % (uint)keys.Length);
                var pick = Enumerable.Range(0, keys.Length).Select(k => "art/room/prop_" + keys[(first + k) % keys.Length])
                    .FirstOrDefault(key => !m_listProp.Any(p => p.node.activeSelf && p.spriteKey == key), "art/room/prop_" + keys[first]);
                m_Image_prop_centre.spriteKey = pick;
            }
        }

        if (m_Image_tint != null)
        {
            m_Image_tint.color = FloorTint(nFloor);
        }
    }

    private static uint RoomHash(int floor, int pos)
    {
        var h = unchecked((uint)((floor * 73856093) ^ (pos * 19349663) ^ 0x5bd1e995));
        h ^= h >> 13;
        h = unchecked(h * 0x85ebca6b);
        h ^= h >> 16;
        return h;
    }

    /// <summary>A labyrinth floor's rooms take the light of its look in the floor list: plain, teal crystal, ember.</summary>
    public void TintLabyrinthFloor(int nFloor)
    {
        if (m_Image_tint != null)
        {
            m_Image_tint.color = LabyrinthTint(nFloor);
        }
    }

    public static Color LabyrinthTint(int nFloor) => Modes.BQUIWindow_Field_Labyrinth_floor.Look(nFloor) switch
    {
        1 => new Color(0.2f, 0.85f, 0.8f, 0.24f),
        2 => new Color(1f, 0.3f, 0.2f, 0.24f),
        _ => new Color(0, 0, 0, 0),
    };

    /// <summary>Floors turn through cool, green, violet and ember light, each a little deeper than the one before.</summary>
    public static Color FloorTint(int nFloor)
    {
        if (nFloor <= 1)
        {
            return new Color(0, 0, 0, 0);
        }

        Color[] hues = [new(0.35f, 0.55f, 1f), new(0.4f, 0.9f, 0.5f), new(0.7f, 0.4f, 1f), new(1f, 0.45f, 0.25f)];
        var hue = hues[(nFloor - 2) % hues.Length];
        return hue.WithAlpha(Math.Min(0.26f, 0.12f + (0.01f * nFloor)));
    }
}
