/*
 * Builds a dungeon floor in steps that each rest on the one before. Make carves a tree of
 * passages, has FarthestDeadEnd measure it for the exit, takes the exit's one neighbour as the
 * boss's room, and only then lets AddLoops cut extra doors, since these would change distances and
 * dead ends. The rooms still unmarked are shuffled into a queue that Fill hands out kind by kind.
 * DungeonRules.Of reads the numbers that steer this from the rules table.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Dungeon;

/// <summary>
/// Makes a connected floor: a random spanning tree of the grid with a few extra doors, the exit on a dead end
/// that only the boss's room reaches, and monsters, chests, shrines and traps by the dungeon's shares.
/// </summary>
internal static class FloorGenerator
{
    /// <summary>
    /// Each step pairs the door bit of the room left with the bit for the same passage in the room
    /// entered, so a step right sets 8 here and 4 there.
    /// </summary>
    private static readonly (int Dx, int Dy, int Door, int Back)[] Steps = [(0, -1, 1, 2), (0, 1, 2, 1), (-1, 0, 4, 8), (1, 0, 8, 4)];

    public static RunFloorState Make(DungeonRules rules, int floor, Random random, IReadOnlyList<int> shrineIds, IReadOnlyList<int> trapIds)
    {
        // Next leaves out its upper bound, hence the added 1. A side of at least 3 gives nine
        // rooms or more while the start touches at most four, so a dead end two or more steps away
        // exists for the exit.
        int n = Math.Clamp(random.Next(rules.SizeMin, rules.SizeMax + 1), 3, 10);
        var cells = Enumerable.Range(0, n * n).Select(_ => new RunCell()).ToList();
        Carve(cells, n, random);
        int start = random.Next(cells.Count);
        int end = FarthestDeadEnd(cells, n, start);
        int boss = Neighbours(n, end).First(x => (cells[end].Doors & x.Door) != 0).Cell;
        AddLoops(cells, n, random, end);

        cells[start].Mark = Marks.Start;
        cells[start].Visited = true;
        cells[end].Mark = Marks.End;
        cells[boss].Mark = Marks.Boss;
        cells[boss].Ids = Cap(BossGroup(rules, random), rules, floor);

        // OrderBy draws one random key for each room, which shuffles them; start, exit and boss
        // already carry marks and stay out.
        var free = Enumerable.Range(0, cells.Count).Where(i => cells[i].Mark == Marks.None).OrderBy(_ => random.Next()).ToList();
        // Shares are taken from this first total, not from what is left in the queue. On a 4 by 4
        // floor 13 rooms are free, and the default shares give 5 monsters, 2 chests, 1 shrine and
        // 1 trap, leaving 4 rooms empty.
        int total = free.Count;
        var queue = new Queue<int>(free);
        Fill(queue, Share(total, rules.MonsterShare), c => { cells[c].Mark = Marks.Monster; cells[c].Ids = Cap(MonsterGroup(rules, random), rules, floor); });
        Fill(queue, Share(total, rules.ChestShare), c => cells[c].Mark = Marks.Chest);
        if (shrineIds.Count > 0)
        {
            Fill(queue, Share(total, rules.ShrineShare), c => { cells[c].Mark = Marks.Shrine; cells[c].Ids = [shrineIds[random.Next(shrineIds.Count)]]; });
        }

        if (trapIds.Count > 0)
        {
            Fill(queue, Share(total, rules.TrapShare), c => { cells[c].Mark = Marks.Trap; cells[c].Ids = [trapIds[random.Next(trapIds.Count)]]; });
        }

        return new RunFloorState { Number = floor, SizeX = n, SizeY = n, Position = start, Cells = cells };
    }

    /// <summary>
    /// Gives the grid neighbours whether or not a door leads there, so callers test the door bits
    /// themselves. Cells are row-major: with n = 4, cell 5 is x 1, y 1, and its neighbours are 1,
    /// 9, 4 and 6.
    /// </summary>
    public static IEnumerable<(int Cell, int Door, int Back)> Neighbours(int n, int cell)
    {
        int x = cell % n, y = cell / n;
        foreach (var (dx, dy, door, back) in Steps)
        {
            int nx = x + dx, ny = y + dy;
            if (nx >= 0 && nx < n && ny >= 0 && ny < n)
            {
                yield return ((ny * n) + nx, door, back);
            }
        }
    }

    /// <summary>
    /// Walks depth first and steps back by popping when a room has no unseen neighbour. Each room
    /// is entered just once, so n * n - 1 passages join them all without a loop.
    /// </summary>
    private static void Carve(List<RunCell> cells, int n, Random random)
    {
        var seen = new bool[cells.Count];
        var stack = new Stack<int>();
        int first = random.Next(cells.Count);
        stack.Push(first);
        seen[first] = true;
        while (stack.Count > 0)
        {
            int c = stack.Peek();
            var open = Neighbours(n, c).Where(x => !seen[x.Cell]).ToList();
            if (open.Count == 0)
            {
                stack.Pop();
                continue;
            }

            var next = open[random.Next(open.Count)];
            cells[c].Doors |= next.Door;
            cells[next.Cell].Doors |= next.Back;
            seen[next.Cell] = true;
            stack.Push(next.Cell);
        }
    }

    /// <summary>The dead end farthest from the start whose one neighbour is not the start itself.</summary>
    private static int FarthestDeadEnd(List<RunCell> cells, int n, int start)
    {
        var dist = Enumerable.Repeat(-1, cells.Count).ToArray();
        var queue = new Queue<int>();
        dist[start] = 0;
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            int c = queue.Dequeue();
            foreach (var x in Neighbours(n, c).Where(x => (cells[c].Doors & x.Door) != 0 && dist[x.Cell] < 0))
            {
                dist[x.Cell] = dist[c] + 1;
                queue.Enqueue(x.Cell);
            }
        }

        // One set bit in Doors means a dead end. The sort is stable, so of equally distant rooms
        // the one with the lowest index wins.
        return Enumerable.Range(0, cells.Count)
            .Where(i => i != start && dist[i] >= 2 && int.PopCount(cells[i].Doors) == 1)
            .OrderByDescending(i => dist[i])
            .First();
    }

    /// <summary>
    /// Cuts up to n / 2 extra passages, at n = 5 two in at most 25 tries; the limit ends the loop
    /// when picks keep hitting rooms without an option. The exit is barred on both sides of a new
    /// door, or the boss could be walked around.
    /// </summary>
    private static void AddLoops(List<RunCell> cells, int n, Random random, int end)
    {
        int loops = n / 2;
        for (int tries = 0; tries < n * n && loops > 0; tries++)
        {
            int c = random.Next(cells.Count);
            var options = Neighbours(n, c).Where(x => c != end && x.Cell != end && (cells[c].Doors & x.Door) == 0).ToList();
            if (options.Count == 0)
            {
                continue;
            }

            var pick = options[random.Next(options.Count)];
            cells[c].Doors |= pick.Door;
            cells[pick.Cell].Doors |= pick.Back;
            loops--;
        }
    }

    /// <summary>
    /// A product of 2.5 gives 3, where the default rounding to even would give 2.
    /// </summary>
    private static int Share(int total, double share) => (int)Math.Round(total * share, MidpointRounding.AwayFromZero);

    private static void Fill(Queue<int> queue, int count, Action<int> mark)
    {
        for (int i = 0; i < count && queue.Count > 0; i++)
        {
            mark(queue.Dequeue());
        }
    }

    private static List<int> MonsterGroup(DungeonRules rules, Random random)
    {
        int count = random.Next(1, 4);
        return [.. Enumerable.Range(0, count).Select(_ => rules.Monsters[random.Next(rules.Monsters.Count)])];
    }

    /// <summary>A new party meets its first floors' rooms in small groups; the boss stays at the head of its own.</summary>
    private static List<int> Cap(List<int> group, DungeonRules rules, int floor) =>
        rules.GroupMax.TryGetValue(floor, out int most) && group.Count > most ? group[..Math.Max(1, most)] : group;

    private static List<int> BossGroup(DungeonRules rules, Random random) =>
        random.Next(2) == 0 || rules.Monsters.Count == 0
            ? [rules.Boss]
            : [rules.Boss, rules.Monsters[random.Next(rules.Monsters.Count)], rules.Monsters[random.Next(rules.Monsters.Count)]];
}

/// <summary>One dungeon's generation and reward rules (rules/dungeons.json).</summary>
internal sealed class DungeonRules
{
    public required int Floors { get; init; }

    public required List<int> Monsters { get; init; }

    public required int Boss { get; init; }

    public double MonsterLevel { get; init; } = 1;

    public double LevelPerFloor { get; init; } = 0.5;

    public int ItemLevel { get; init; } = 1;

    /// <summary>
    /// Index 0 is the weight of grade 1. Only the proportions count, as RunItems divides by no
    /// fixed total.
    /// </summary>
    public List<double> GradeWeights { get; init; } = [100];

    public int GoldPerMonster { get; init; }

    public int ExpPerMonster { get; init; }

    public int PlayerExpPerFloor { get; init; }

    public int FoodOnFloor { get; init; }

    /// <summary>Food a won fight brings (the monsters' rations); a boss brings twice as much.</summary>
    public int FoodPerFight { get; init; } = 1;

    /// <summary>How many of the floor's monsters a boss counts as, for gold and experience.</summary>
    public int BossWorth { get; init; } = 5;

    /// <summary>The most monsters a room holds on the floors named, the boss counted; other floors hold up to three.</summary>
    public Dictionary<int, int> GroupMax { get; init; } = [];

    public int SizeMin { get; init; } = 4;

    public int SizeMax { get; init; } = 6;

    public double MonsterShare { get; init; } = 0.35;

    public double ChestShare { get; init; } = 0.12;

    public double ShrineShare { get; init; } = 0.08;

    public double TrapShare { get; init; } = 0.06;

    /// <summary>
    /// Maps a floor number to a treasure grade; RunEnd takes the highest grade among the floors
    /// reached, and 0 when there is none.
    /// </summary>
    public JsonNode? TreasureGrades { get; init; }

    /// <summary>
    /// Rounds down and never goes below 1: with the defaults floors 1 and 2 give level 1, and floor
    /// 3 gives 2.
    /// </summary>
    public int Level(int floor) => Math.Max(1, (int)Math.Floor(MonsterLevel + (LevelPerFloor * (floor - 1))));

    /// <summary>
    /// The fallbacks here repeat the property defaults, so change both together. A dungeon without
    /// a row is refused, and a row without monsters gets an empty list.
    /// </summary>
    public static DungeonRules Of(ModelTables tables, int dungeonId)
    {
        JsonNode? row = tables.Rule("dungeons")?["dungeons"]?[dungeonId.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        GameRequest.Require(row is not null, "unknown_dungeon");
        JsonNode? rooms = row!["rooms"];
        JsonNode? size = row["floor_size"];
        return new DungeonRules
        {
            Floors = row.Int("floors", 10),
            Monsters = [.. (row["monsters"] as JsonArray ?? []).Select(v => v!.GetValue<int>())],
            Boss = row.Int("boss"),
            MonsterLevel = row.Number("monster_level", 1),
            LevelPerFloor = row.Number("level_per_floor", 0.5),
            ItemLevel = row.Int("item_level", 1),
            GradeWeights = [.. (row["grade_weights"] as JsonArray ?? [100]).Select(v => v!.GetValue<double>())],
            GoldPerMonster = row.Int("gold_per_monster"),
            ExpPerMonster = row.Int("exp_per_monster"),
            PlayerExpPerFloor = row.Int("player_exp_per_floor"),
            FoodOnFloor = row.Int("food_on_floor"),
            FoodPerFight = row.Int("food_per_fight", 1),
            BossWorth = row.Int("boss_worth", 5),
            GroupMax = (row["group_max_by_floor"] as JsonObject ?? []).ToDictionary(
                kv => int.Parse(kv.Key, System.Globalization.CultureInfo.InvariantCulture), kv => kv.Value!.GetValue<int>()),
            SizeMin = size.Int("min", 4),
            SizeMax = Math.Min(10, size.Int("max", 6)),
            MonsterShare = rooms.Number("monster", 0.35),
            ChestShare = rooms.Number("chest", 0.12),
            ShrineShare = rooms.Number("shrine", 0.08),
            TrapShare = rooms.Number("trap", 0.06),
            TreasureGrades = row["treasure_grade_by_cleared_floor"],
        };
    }
}
