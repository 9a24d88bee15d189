/*
 * Checks how a dungeon room is dressed: which wall look, floor things, centre thing and tint a
 * backdrop shows for a given floor and position. Backdrop builds a fresh room from a numbered
 * prefab, the tests call DressRoom on it again and again, and Shown turns the outcome into strings
 * that can be compared. Since one backdrop is reused for many rooms, the tests also prove that
 * nothing of an earlier dressing lingers. Two tests leave the prefabs aside and check the door
 * layout and the floor tints as plain numbers.
 */
using Bramquill.Client.Dungeon;
using Bramquill.Client.Modes;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class RoomDressingTests
{
    /// <summary>
    /// Things that may appear in the intro only; prop_rocks is left out because the intro test
    /// allows it there without forbidding it in the mine.
    /// </summary>
    private static readonly string[] CaveOnly = ["art/room/prop_stalagmite", "art/room/prop_mushrooms", "art/room/prop_puddle"];

    /// <summary>
    /// The backdrops must be registered before the load, and the number is padded to two digits, so
    /// 1 loads Prefab_dungeon_01.
    /// </summary>
    private static BQUIDungeon_DungeonScene_Room_BG Backdrop(int number)
    {
        DungeonRoomLayout.RegisterBackdrops();
        var template = Resources.LoadPrefab($"DungeonBG/Prefab_dungeon_{number:00}");
        Assert.NotNull(template);
        return Objects.Instantiate(template!, new Node("Root")).GetComponent<BQUIDungeon_DungeonScene_Room_BG>()!;
    }

    /// <summary>
    /// Index 0 is the wall look and the props follow in list order. A hidden image reads "-" and a
    /// shown one without a sprite key "?", so equal arrays mean equal pictures.
    /// </summary>
    private static string[] Shown(BQUIDungeon_DungeonScene_Room_BG bg) =>
        [.. bg.m_listProp.Prepend(bg.m_RawImage_BG_look!).Select(p => p.node.activeSelf ? p.spriteKey ?? "?" : "-")];

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(10)]
    public void A_room_keeps_its_dressing_while_the_rooms_of_a_floor_differ_and_few_stand_bare(int number)
    {
        var bg = Backdrop(number);
        var looks = new List<string>();
        for (var cell = 0; cell < 25; cell++)
        {
            // Lays 25 cells out as five rows of five, with positions ten apart from row to row:
            // cell 7 becomes 2 + 10 = 12.
            var pos = (cell % 5) + (10 * (cell / 5));
            bg.DressRoom(2, pos, false);
            var first = Shown(bg);
            // Dressing the same object for another floor in between overwrites its images, so the
            // match below can only come from the floor and position.
            bg.DressRoom(3, pos, false);
            bg.DressRoom(2, pos, false);
            Assert.Equal(first, Shown(bg));
            looks.Add(string.Join(",", first));
        }

        Assert.True(looks.Distinct().Count() >= 20, $"only {looks.Distinct().Count()} looks among 25 rooms");
        // Skip(1) drops the wall look and Take keeps just the places on the floor, so a room with
        // other props but an empty floor still counts as bare.
        Assert.True(looks.Count(l => l.Split(',').Skip(1).Take(bg.m_nFloorPropPlaces).All(p => p == "-")) <= 3, "too many rooms with nothing on the floor");
        var walls = looks.Select(l => l.Split(',')[0]).ToList();
        // A hidden look counts as a value of its own, "-", hence one more than LookCount.
        Assert.Equal(BQUIDungeon_DungeonScene_Room_BG.LookCount + 1, walls.Distinct().Count());
        for (var cell = 0; cell < 25; cell++)
        {
            // The last column has no right neighbour and the last row none below; the left side of
            // each test also keeps the index within the 25 walls.
            Assert.True(cell % 5 == 4 || walls[cell] != walls[cell + 1], $"rooms {cell} and {cell + 1} look alike");
            Assert.True(cell >= 20 || walls[cell] != walls[cell + 5], $"rooms {cell} and {cell + 5} look alike");
        }
    }

    [Fact]
    public void Only_a_room_that_holds_nothing_gets_a_thing_in_its_middle_and_each_keeps_its_own()
    {
        for (var number = 1; number <= DungeonRoomLayout.BackdropCount; number++)
        {
            var bg = Backdrop(number);
            var centre = bg.m_Image_prop_centre!;
            var looks = new HashSet<string>();
            for (var pos = 0; pos < 20; pos++)
            {
                bg.DressRoom(1, pos, false, bBare: false);
                Assert.False(centre.node.activeSelf);
                bg.DressRoom(1, pos, false, bBare: true);
                // A bare room gets its centre thing only if the backdrop has floor props to pick
                // from; otherwise the centre stays hidden.
                Assert.Equal(bg.m_aFloorProps.Length > 0, centre.node.activeSelf);
                // Only with more floor props than places is one sure to be left over for the
                // centre, so a repeat is tolerated on smaller sets.
                if (bg.m_aFloorProps.Length > bg.m_listProp.Count)
                {
                    Assert.DoesNotContain(centre.spriteKey, Shown(bg));
                }

                var first = centre.spriteKey;
                bg.DressRoom(2, pos, false, bBare: true);
                bg.DressRoom(1, pos, false, bBare: true);
                Assert.Equal(first, centre.spriteKey);
                looks.Add(first ?? "?");
            }

            // A backdrop with two floor props can show no more than two middles, and one with none
            // passes with 0.
            Assert.True(looks.Count >= Math.Min(3, bg.m_aFloorProps.Length), $"backdrop {number}: {looks.Count} middles");
        }
    }

    [Fact]
    public void No_place_a_thing_may_stand_in_meets_a_door()
    {
        var doors = new[] { DungeonRoomLayout.DoorUp, DungeonRoomLayout.DoorLeft, DungeonRoomLayout.DoorRight, DungeonRoomLayout.DoorDown };
        // Rectangles are given by centre and size. They overlap when twice the centre distance is
        // below the sum of the sizes on both axes; widths 10 and 20 with centres 15 apart give 30
        // < 30, so touching edges do not count.
        static bool Meets((float X, float Y, float W, float H) a, (float X, float Y, float W, float H) b) =>
            Math.Abs(a.X - b.X) * 2 < a.W + b.W && Math.Abs(a.Y - b.Y) * 2 < a.H + b.H;
        var met = DungeonRoomLayout.PropPlaces
            .SelectMany(p => doors.Where(d => Meets((p.X, p.Y, p.Size, p.Size), d)).Select(d => $"{p} meets {d}"));
        Assert.Empty(met);
    }

    [Fact]
    public void The_intro_shows_the_bare_cave_and_the_mine_its_own_things()
    {
        var bg = Backdrop(1);
        for (var pos = 0; pos < 45; pos++)
        {
            bg.DressRoom(1, pos, true);
            Assert.True(bg.m_RawImage_BG_intro!.node.activeSelf);
            Assert.False(bg.m_RawImage_BG.node.activeSelf);
            Assert.False(bg.m_RawImage_BG_look!.node.activeSelf);
            // Hidden images are filtered out first, which includes the wall look, as it is off
            // throughout the intro.
            Assert.All(Shown(bg).Where(p => p != "-"), p => Assert.Contains(p, CaveOnly.Append("art/room/prop_rocks")));
            bg.DressRoom(1, pos, false);
            Assert.False(bg.m_RawImage_BG_intro.node.activeSelf);
            Assert.True(bg.m_RawImage_BG.node.activeSelf);
            Assert.DoesNotContain(Shown(bg), p => CaveOnly.Contains(p));
        }
    }

    [Fact]
    public void The_first_floor_has_no_wash_and_the_next_floors_each_their_own()
    {
        Assert.Equal(0, BQUIDungeon_DungeonScene_Room_BG.FloorTint(1).a);
        // Range takes a start and a count, so these are floors 2 to 5.
        var tints = Enumerable.Range(2, 4).Select(BQUIDungeon_DungeonScene_Room_BG.FloorTint).ToList();
        Assert.All(tints, t => Assert.InRange(t.a, 0.1f, 0.3f));
        // Alpha is left out of the comparison: two washes of one colour in different strengths
        // would not pass as distinct.
        Assert.Equal(4, tints.Select(t => (t.r, t.g, t.b)).Distinct().Count());
    }

    [Fact]
    public void Labyrinth_rooms_take_the_light_of_their_floors_look_in_the_list()
    {
        var bg = Backdrop(6);
        var tints = new List<Color>();
        foreach (var floor in new[] { 1, 2, 3, 4, 5 })
        {
            // The same room is dressed anew before each tint, so the floor passed to
            // TintLabyrinthFloor is all that varies.
            bg.DressRoom(0, 12, false);
            bg.TintLabyrinthFloor(floor);
            tints.Add(bg.m_Image_tint!.color);
        }

        Assert.Equal(0, tints[0].a);
        Assert.True(tints[1].a > 0 && tints[2].a > 0);
        Assert.NotEqual(tints[1], tints[2]);
        // The looks repeat every three floors: floor 4 has the tint of floor 1, and floor 5 that
        // of floor 2.
        Assert.Equal((tints[0], tints[1]), (tints[3], tints[4]));
        Assert.Equal(BQUIWindow_Field_Labyrinth_floor.Look(2), BQUIWindow_Field_Labyrinth_floor.Look(5));
    }
}
