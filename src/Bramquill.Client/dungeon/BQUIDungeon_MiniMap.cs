/*
 * Draws the dungeon floor as a ten by ten grid in which a room's number is ten times its row plus
 * its column. InitializeMiniMap clones the room and corridor templates once for the whole grid and
 * puts one icon of each kind into its pool; it must run before a map is shown. ShowCurrentMap
 * hides everything, switches on the rooms, corridors and icons for the nodes the party may see,
 * and shifts the centre node so that the seen area lies in the middle. Being inactive is what
 * marks a pooled icon as free, so clearing also refills the pools.
 */
using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// The small map of the floor: the rooms the party may see, the corridors along their doors, start and goal,
/// icons of what is left to deal with and the pulsing party marker, centred on what is seen.
/// </summary>
public sealed class BQUIDungeon_MiniMap : Component
{
    public Node m_RT_Center = null!;
    public Image m_Image_room_00 = null!;
    public Image m_Image_path_00_01 = null!;
    public Image m_Image_path_00_10 = null!;
    public Image m_Image_start = null!;
    public Image m_Image_goal = null!;
    public Image m_Image_current = null!;
    public Image m_Image_chest = null!;
    public Image m_Image_shrine = null!;
    public Image m_Image_monster = null!;
    public Label m_Text_debugtext = null!;

    public Dictionary<int, Image> m_dictRoom = [];
    /// <summary>
    /// Keyed by getPathKey, so a corridor is found from either of its two rooms.
    /// </summary>
    public Dictionary<int, Image> m_dictPath = [];
    public List<Image> m_listChest = [];
    public List<Image> m_listShrine = [];
    public List<Image> m_listMonster = [];
    public List<Label> m_listDebugText = [];

    /// <summary>
    /// The layout values down to the last path offset are overwritten by InitializeMiniMap with
    /// positions read from the templates.
    /// </summary>
    public float m_fRoomPos_StartX = -80;
    public float m_fRoomPos_StartY = 80;
    public float m_fStepX = 40;
    public float m_fStepY = -40;
    public float m_fPathHoriPos_StartX = -60;
    public float m_fPathHoriPos_StartY = 80;
    public float m_fPathVertPos_StartX = -80;
    public float m_fPathVertPos_StartY = 60;

    /// <summary>
    /// The smaller number goes first, so the order of the arguments does not matter: 23 and 13 both
    /// ways give 1323. Room numbers below 100 keep the keys distinct.
    /// </summary>
    public static int getPathKey(int a, int b) => (Math.Min(a, b) * 100) + Math.Max(a, b);

    public void InitializeMiniMap()
    {
        // The room table is filled below, so a second call does nothing and adds no further clones
        // or tweens.
        if (m_dictRoom.Count > 0)
        {
            return;
        }

        m_fRoomPos_StartX = m_Image_room_00.node.anchoredPosition.X;
        m_fRoomPos_StartY = m_Image_room_00.node.anchoredPosition.Y;
        // The step is half the first room's distance from the origin, with the sign turned. A
        // template at (-80, 80) gives steps of 40 and -40, which puts room 22 at the origin.
        m_fStepX = -0.5f * m_fRoomPos_StartX;
        m_fStepY = -0.5f * m_fRoomPos_StartY;
        m_fPathHoriPos_StartX = m_Image_path_00_01.node.anchoredPosition.X;
        m_fPathHoriPos_StartY = m_Image_path_00_01.node.anchoredPosition.Y;
        m_fPathVertPos_StartX = m_Image_path_00_10.node.anchoredPosition.X;
        m_fPathVertPos_StartY = m_Image_path_00_10.node.anchoredPosition.Y;
        // The templates themselves serve as room 0 and its two corridors, which is why the loop
        // starts at 1.
        m_dictRoom[0] = m_Image_room_00;
        m_dictPath[getPathKey(0, 1)] = m_Image_path_00_01;
        m_dictPath[getPathKey(0, 10)] = m_Image_path_00_10;
        for (var n = 1; n < 100; n++)
        {
            addRoom(n);
            // Column 9 has no neighbour to the right and row 9 none below, so no corridor leads
            // out of the grid or wraps from 9 to 10.
            if (n % 10 <= 8)
            {
                addPathHori(n, n + 1);
            }

            if (n < 90)
            {
                addPathVert(n, n + 10);
            }
        }

        // Each pool needs its first entry, because getUnusedObject clones it when the pool runs
        // out.
        m_listChest.Add(m_Image_chest);
        m_listShrine.Add(m_Image_shrine);
        m_listMonster.Add(m_Image_monster);
        m_listDebugText.Add(m_Text_debugtext);
        // Brought to the end one by one, after the rooms and corridors were cloned, so the markers
        // are drawn over them and the party marker, last in the array, over the other markers.
        foreach (var marker in new Component[] { m_Image_start, m_Image_goal, m_Image_chest, m_Image_shrine, m_Image_monster, m_Text_debugtext, m_Image_current })
        {
            marker.node.SetAsLastSibling();
        }

        TBXTweenManager.Instance.MakeAutoScale_pingpong(m_Image_current.node, 1, 1.2f, 1, TBXTween.eInterpType.easeInOutQuad, TBXTween.eInterpType.easeInOutQuad, true);
    }

    /// <summary>
    /// With the default layout, room 23 lies at x = -80 + 3 * 40 = 40 and y = 80 - 2 * 40 = 0.
    /// </summary>
    public Vector2 getPosition(int nRoomPos) =>
        new(m_fRoomPos_StartX + (nRoomPos % 10 * m_fStepX), m_fRoomPos_StartY + (nRoomPos / 10 * m_fStepY));

    public void ClearCurrentMap()
    {
        // Pools are switched off whole, including entries added later, so the next drawing can
        // take them again from the front.
        foreach (var image in m_dictRoom.Values.Concat(m_dictPath.Values).Concat(m_listChest).Concat(m_listShrine).Concat(m_listMonster))
        {
            image.node.SetActive(false);
        }

        foreach (var text in m_listDebugText)
        {
            text.node.SetActive(false);
        }

        m_Image_start.node.SetActive(false);
        m_Image_goal.node.SetActive(false);
        m_Image_current.node.SetActive(false);
        m_RT_Center.anchoredPosition = Vector2.Zero;
    }

    public void ShowCurrentMap()
    {
        ClearCurrentMap();
        var dungeon = BQUIDungeon.Instance;
        var labyrinth = dungeon?.IsLabyrinth() == true;
        var data = BQGameData.Instance;
        var nodes = labyrinth ? data.LabyrinthData.ListDungeonNode : data.DungeonData.ListDungeonNode;
        var effects = data.DungeonData.ListRunEffect;
        var floor = data.DungeonData.RunFloor;
        // A dungeon floor without a size has no position to read, so the party counts as being in
        // room 0.
        var p = labyrinth ? data.LabyrinthData.Labyrinth.GetPosition10() : floor.size_x > 0 ? floor.GetPosition10() : 0;
        int row = p / 10, col = p % 10;
        // The seen area starts as the party's own cell, so there is a centre even when no node is
        // visible.
        int minRow = row, maxRow = row, minCol = col, maxCol = col;
        var debug = dungeon?.DebugMode == true;
        if (debug)
        {
            // Hidden rooms are drawn first and faintly. A corridor shared with a visible room is
            // then painted again by the loop below and ends with the stronger alpha.
            foreach (var n in nodes.Where(n => !n.IsVisibleInMiniMap(effects)))
            {
                showCurrentMap_sub(n, 0.4f);
                showCurrentMap_sub_debugtext(n, 0.4f);
            }
        }

        foreach (var n in nodes)
        {
            if (n.IsVisibleInMiniMap(effects))
            {
                // Visited rooms are drawn in full, rooms merely known at 0.8.
                showCurrentMap_sub(n, n.m_bVisited ? 1 : 0.8f);
                minRow = Math.Min(minRow, n.m_nPos / 10);
                maxRow = Math.Max(maxRow, n.m_nPos / 10);
                minCol = Math.Min(minCol, n.m_nPos % 10);
                maxCol = Math.Max(maxCol, n.m_nPos % 10);
            }

            // Outside the visibility test, so the party marker appears whenever its room is in the
            // list.
            if (n.m_nPos == p)
            {
                showPos_current(p);
            }
        }

        if (debug)
        {
            // The debug view leaves the map at the zero offset set by ClearCurrentMap, with the
            // whole grid in its fixed place.
            return;
        }

        if (labyrinth)
        {
            // In the labyrinth a side reaching four or more cells from the party is cut to three,
            // so distant rooms cannot pull the party far off centre. With the party in column 2
            // and rooms seen up to column 9, maxCol becomes 5; a distance of three is left alone.
            maxCol = maxCol - col >= 4 ? col + 3 : maxCol;
            minCol = col - minCol >= 4 ? col - 3 : minCol;
            maxRow = maxRow - row >= 4 ? row + 3 : maxRow;
            minRow = row - minRow >= 4 ? row - 3 : minRow;
        }

        // The middle of the seen area in map coordinates; the parent is moved by its negative.
        // Columns 1 to 4 and rows 0 to 2 give (20, 40) with the default layout, so the offset is
        // (-20, -40).
        var centre = new Vector2(m_fRoomPos_StartX + (m_fStepX * (minCol + maxCol) * 0.5f), m_fRoomPos_StartY + ((minRow + maxRow) * 0.5f * m_fStepY));
        m_RT_Center.anchoredPosition = -centre;
    }

    private void addRoom(int nIdx)
    {
        if (m_dictRoom.ContainsKey(nIdx))
        {
            return;
        }

        var copy = Objects.Instantiate(m_Image_room_00.node, m_Image_room_00.node.Parent);
        copy.name = string.Format(CultureInfo.InvariantCulture, "room_{0:00}", nIdx);
        copy.anchoredPosition = getPosition(nIdx);
        m_dictRoom[nIdx] = copy.GetComponent<Image>()!;
    }

    private void addPathHori(int nFromIdx, int nToIdx) =>
        addPath(m_Image_path_00_01, nFromIdx, nToIdx, m_fPathHoriPos_StartX, m_fPathHoriPos_StartY);

    private void addPathVert(int nFromIdx, int nToIdx) =>
        addPath(m_Image_path_00_10, nFromIdx, nToIdx, m_fPathVertPos_StartX, m_fPathVertPos_StartY);

    private void addPath(Image template, int from, int to, float x, float y)
    {
        var key = getPathKey(from, to);
        if (m_dictPath.ContainsKey(key))
        {
            return;
        }

        var low = Math.Min(from, to);
        var copy = Objects.Instantiate(template.node, template.node.Parent);
        copy.name = string.Format(CultureInfo.InvariantCulture, "path_{0:00}_{1:00}", from, to);
        // The template's position is moved by the cell of the lower room. Corridor 23 to 24 lands
        // at x = -60 + 3 * 40 = 60, halfway between the rooms at 40 and 80.
        copy.anchoredPosition = new Vector2(x + (low % 10 * m_fStepX), y + (low / 10 * m_fStepY));
        m_dictPath[key] = copy.GetComponent<Image>()!;
    }

    private void showCurrentMap_sub(cDungeonNode node, float fAlpha)
    {
        if (m_dictRoom.TryGetValue(node.m_nPos, out var room))
        {
            Place(room, node.m_nPos, fAlpha);
        }

        // Rows run downwards, so up is ten less and down ten more. Two neighbours may both light
        // the same corridor, and the later one sets its alpha.
        if (node.HaveDoor_up())
        {
            showPath(node.m_nPos, node.m_nPos - 10, fAlpha);
        }

        if (node.HaveDoor_down())
        {
            showPath(node.m_nPos, node.m_nPos + 10, fAlpha);
        }

        if (node.HaveDoor_left())
        {
            showPath(node.m_nPos, node.m_nPos - 1, fAlpha);
        }

        if (node.HaveDoor_right())
        {
            showPath(node.m_nPos, node.m_nPos + 1, fAlpha);
        }

        if (node.m_mark == eDungeonMark.End)
        {
            showPos_end(node.m_nPos, fAlpha);
        }
        else if (node.m_mark == eDungeonMark.Start)
        {
            showPos_start(node.m_nPos, fAlpha);
        }

        // Start and goal are drawn before this return, so they stay on the map once their room is
        // dealt with, while the icons below disappear.
        if (node.m_bActioned)
        {
            return;
        }

        var labyrinth = BQUIDungeon.Instance?.IsLabyrinth() == true;
        switch (node.m_mark)
        {
            case eDungeonMark.Monster:
                showPos_monster(node.m_nPos, fAlpha);
                break;
            // A trap gets the chest icon, so the map does not tell them apart.
            case eDungeonMark.Chest or eDungeonMark.Trap:
                showPos_chest(node.m_nPos, fAlpha);
                break;
            case eDungeonMark.Shrine:
                showPos_shrine(node.m_nPos, fAlpha);
                break;
            // Outside the labyrinth a beaten boss is shown as a chest until the room is dealt
            // with. In the labyrinth the monster icon stays until then.
            case eDungeonMark.Boss when !labyrinth && node.FloorFlags().BossCleared:
                showPos_chest(node.m_nPos, fAlpha);
                break;
            case eDungeonMark.Boss:
                showPos_monster(node.m_nPos, fAlpha);
                break;
        }
    }

    private void showPos_start(int nPos, float fAlpha) => Place(m_Image_start, nPos, fAlpha);

    private void showPos_end(int nPos, float fAlpha) => Place(m_Image_goal, nPos, fAlpha);

    private void showPos_chest(int nPos, float fAlpha) => Place(getUnusedObject(m_listChest), nPos, fAlpha);

    private void showPos_shrine(int nPos, float fAlpha) => Place(getUnusedObject(m_listShrine), nPos, fAlpha);

    private void showPos_monster(int nPos, float fAlpha) => Place(getUnusedObject(m_listMonster), nPos, fAlpha);

    /// <summary>
    /// Called in debug mode for rooms the party cannot see; it labels traders and mimics, which
    /// have no icon in showCurrentMap_sub, and tells a trap from a chest.
    /// </summary>
    private void showCurrentMap_sub_debugtext(cDungeonNode node, float fAlpha)
    {
        if (node.m_bActioned)
        {
            return;
        }

        switch (node.m_mark)
        {
            case eDungeonMark.Monster or eDungeonMark.Boss:
                showPos_monster(node.m_nPos, fAlpha);
                break;
            case eDungeonMark.Trader:
                showPos_debugtext("Tr", node.m_nPos, fAlpha);
                break;
            case eDungeonMark.Mimic:
                showPos_debugtext("Mi", node.m_nPos, fAlpha);
                break;
            case eDungeonMark.Trap:
                showPos_debugtext("T", node.m_nPos, fAlpha);
                break;
        }
    }

    private void showPath(int nRoom1, int nRoom2, float fAlpha)
    {
        // A door towards a cell outside the grid finds no corridor and is passed over silently.
        if (nRoom2 >= 0 && m_dictPath.TryGetValue(getPathKey(nRoom1, nRoom2), out var path))
        {
            path.node.SetActive(true);
            path.color = path.color.WithAlpha(fAlpha);
        }
    }

    private void showPos_current(int nPos)
    {
        m_Image_current.node.SetActive(true);
        m_Image_current.node.anchoredPosition = getPosition(nPos);
    }

    private void showPos_debugtext(string strText, int nPos, float fAlpha)
    {
        var text = getUnusedObject(m_listDebugText);
        text.text = strText;
        text.node.SetActive(true);
        text.node.anchoredPosition = getPosition(nPos);
        text.color = text.color.WithAlpha(fAlpha);
    }

    private void Place(Image image, int nPos, float fAlpha)
    {
        // Activating the image also takes it out of the free ones, so a pooled icon must be placed
        // before the next is asked for, or the same one would be handed out twice.
        image.node.SetActive(true);
        image.node.anchoredPosition = getPosition(nPos);
        image.color = image.color.WithAlpha(fAlpha);
    }

    /// <summary>
    /// Returns the first inactive entry, or grows the list by a clone of entry 0, which must exist.
    /// The pool is never shrunk here, so later maps reuse the clones.
    /// </summary>
    private static T getUnusedObject<T>(List<T> list)
        where T : Component
    {
        foreach (var item in list)
        {
            if (!item.node.activeSelf)
            {
                return item;
            }
        }

        var first = list[0];
        var copy = Objects.Instantiate(first.node, first.node.Parent);

        // Beside its template, not last: a grown pool would draw its icons over the party's marker.
        copy.SetSiblingIndex(first.node.GetSiblingIndex() + 1);
        // The count is read before the clone is added, so the first clone of a one-entry pool ends
        // in _01.
        copy.name = string.Format(CultureInfo.InvariantCulture, "{0}_{1:00}", first.name, list.Count);
        var component = copy.GetComponent<T>()!;
        list.Add(component);
        return component;
    }
}
