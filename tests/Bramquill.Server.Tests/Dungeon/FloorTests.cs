/*
 * Makes floors from fixed seeds, so that a failing floor can be made again, and checks both their
 * layout and the text fields that carry them. The layout tests walk the cells through
 * FloorGenerator.Neighbours and the door bits. The codec test decodes FloorCodec's Base64 output
 * and compares it with the cells it came from. No server is started.
 */
using System.Text;
using Bramquill.Server.Dungeon;

namespace Bramquill.Server.Tests.Dungeon;

public sealed class FloorTests
{
    private static readonly DungeonRules Rules = new() { Floors = 15, Monsters = [1, 2, 3], Boss = 21, SizeMin = 4, SizeMax = 10 };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_floor_is_connected_with_symmetric_doors_and_the_boss_guards_the_only_way_to_the_exit(int seed)
    {
        for (int round = 0; round < 40; round++)
        {
            // The seeds of two theory rows do not overlap, as row 2 takes 2000 to 2039 and row 3
            // takes 3000 to 3039, so the five rows cover 200 seeds.
            RunFloorState floor = FloorGenerator.Make(Rules, 1, new Random((seed * 1000) + round), [1, 2], [1]);
            int n = floor.SizeX;
            Assert.InRange(n, 4, 10);
            Assert.Equal(n * n, floor.Cells.Count);
            foreach (var (cell, i) in floor.Cells.Select((c, i) => (c, i)))
            {
                foreach (var (other, door, back) in FloorGenerator.Neighbours(n, i))
                {
                    // A door must be open from both sides or from neither; a one-way door would
                    // let a party in with no way back.
                    Assert.Equal((cell.Doors & door) != 0, (floor.Cells[other].Doors & back) != 0);
                }
            }

            Assert.Single(floor.Cells, c => c.Mark == Marks.Start);
            RunCell end = Assert.Single(floor.Cells, c => c.Mark == Marks.End);
            Assert.Equal(1, int.PopCount(end.Doors));
            int endIndex = floor.Cells.IndexOf(end);
            // The exit has a single door, checked above, so the room behind it is the only way in,
            // and that room must hold the boss. Single throws if the door leads off the grid.
            int bossIndex = FloorGenerator.Neighbours(n, endIndex).Single(x => (end.Doors & x.Door) != 0).Cell;
            Assert.Equal(Marks.Boss, floor.Cells[bossIndex].Mark);
            Assert.Equal(Marks.Start, floor.Current.Mark);
            Assert.True(floor.Current.Visited);
            Assert.Equal(floor.Cells.Count, Reachable(floor, floor.Position).Count);
            Assert.All(floor.Cells.Where(c => c.Mark is Marks.Monster or Marks.Boss or Marks.Shrine or Marks.Trap), c => Assert.NotEmpty(c.Ids));
        }
    }

    [Fact]
    public void The_text_fields_hold_an_entry_for_every_room_of_their_mark_and_two_bits_a_cell()
    {
        RunFloorState floor = FloorGenerator.Make(Rules, 3, new Random(11), [4], [2]);
        // Only the actioned bit is set by hand. The 2 expected below is that bit without the
        // visited bit, so cell 1 must not be the start room under this seed.
        floor.Cells[1].Actioned = true;
        byte[] map = Convert.FromBase64String(FloorCodec.Map(floor));
        Assert.Equal(floor.Cells.Count, map.Length);
        Assert.Equal(floor.Cells[5].Mark, map[5] >> 4);
        Assert.Equal(floor.Cells[5].Doors, map[5] & 15);

        byte[] explore = Convert.FromBase64String(FloorCodec.Explore(floor));
        // Four cells share a byte and a part-filled byte counts whole: 25 cells give (25 + 3) / 4
        // = 7 bytes.
        Assert.Equal((floor.Cells.Count + 3) / 4, explore.Length);
        Assert.Equal(2, (explore[0] >> 2) & 3);

        string data = Encoding.UTF8.GetString(Convert.FromBase64String(FloorCodec.Data(floor)));
        string monsters = data.Split(' ').Single(t => t[0] == 'M');
        // The text is split into fields by spaces; the one that opens with M lists its rooms
        // between commas, one entry for each monster room.
        Assert.Equal(floor.Cells.Count(c => c.Mark == Marks.Monster), monsters[1..].Split(',').Length);
        string data2 = Encoding.UTF8.GetString(Convert.FromBase64String(FloorCodec.Data2(floor)));
        Assert.All(data2.Split(' '), t => Assert.Contains(t[0], "ST"));
        Assert.Contains("S4", data2, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_floor_named_in_the_group_caps_holds_no_larger_group_and_the_boss_keeps_its_place(int floorNumber, int most)
    {
        // Floor 3 has no cap, so its groups may reach the usual three, which is what the third
        // theory row expects.
        var rules = new DungeonRules { Floors = 15, Monsters = [1, 2, 3], Boss = 21, SizeMin = 6, SizeMax = 6, GroupMax = new() { [1] = 1, [2] = 2 } };
        var groups = Enumerable.Range(0, 40)
            .SelectMany(seed => FloorGenerator.Make(rules, floorNumber, new Random(seed), [1], [1]).Cells)
            .Where(c => c.Mark is Marks.Monster or Marks.Boss)
            .ToList();

        // Equality on the largest group over 40 floors shows that the cap is kept and also that it
        // is reached.
        Assert.Equal(most, groups.Max(c => c.Ids.Count));
        // With a cap of 1 the boss has no companions, so it must be the first id and not the one
        // cut off.
        Assert.All(groups.Where(c => c.Mark == Marks.Boss), c => Assert.Equal(21, c.Ids[0]));
    }

    private static HashSet<int> Reachable(RunFloorState floor, int from)
    {
        var seen = new HashSet<int> { from };
        var queue = new Queue<int>([from]);
        while (queue.Count > 0)
        {
            int c = queue.Dequeue();
            foreach (var (other, door, _) in FloorGenerator.Neighbours(floor.SizeX, c))
            {
                // Add answers false for a cell already seen, so a cell is queued once at most and
                // the search ends even where doors form a loop.
                if ((floor.Cells[c].Doors & door) != 0 && seen.Add(other))
                {
                    queue.Enqueue(other);
                }
            }
        }

        return seen;
    }
}
