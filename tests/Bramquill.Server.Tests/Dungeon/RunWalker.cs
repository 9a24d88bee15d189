/*
 * Plays a dungeon run through the server's commands until the player's run_id is 0, noting fights,
 * boss acts and gains on the way. At each step PlayAsync decodes the latest reply into a
 * WalkedFloor and does one thing: answer hunger, fight, act on the room, or move one door.
 * WalkedFloor unpacks the map and explore fields and searches them for the next door. Counts and
 * gains add up over the life of a walker, so a test that reads them should use a fresh one.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Dungeon;

/// <summary>Plays a run by the rules a player sees: fight what blocks, open what stands, walk to what is unseen, then the exit.</summary>
internal sealed class RunWalker(GameClient device, string exitValue = "1", bool explore = true)
{
    /// <summary>
    /// Chests refused for a full backpack. Without this note the walker would ask again at the same
    /// chest until its steps ran out. The floor is part of the key because room numbers repeat on
    /// other floors.
    /// </summary>
    private readonly HashSet<(int Floor, int Room)> full = [];

    public int BossActs { get; private set; }

    public int Fights { get; private set; }

    /// <summary>Each won fight: whether it was the boss, and the food, gold and experience it brought.</summary>
    public List<(bool Boss, int Food, long Gold, long Exp)> Gains { get; } = [];

    public async Task<JsonObject> PlayAsync(JsonObject reply)
    {
        // The limit turns a walk that gets nowhere into a failed test instead of one that hangs.
        for (int step = 0; step < 3000; step++)
        {
            string state = reply["run"]!["state"]!.ToString();
            if (reply["player"]?["run_id"]?.GetValue<int>() == 0)
            {
                return reply;
            }

            if (state == "food_over")
            {
                // The first hunger is answered by going on; once the food has been refilled, the
                // next one gives up, so hunger cannot prolong a run for ever.
                reply = reply["run"]!["food_refilled"]!.GetValue<bool>()
                    ? await device.OkAsync("dungeon/FoodGiveup")
                    : await device.OkAsync("dungeon/FoodContinue");
                continue;
            }

            var floor = new WalkedFloor(reply["run_floor"]!.AsObject());
            int here = floor.Position;
            int mark = floor.Marks[here];
            // Mark 3 is a room to fight. Mark 8 is the boss room, which is fought until
            // boss_cleared is set and then acted on once more through the branch below.
            bool due = !floor.Actioned[here] && !floor.RunAway && (mark == 3 || (mark == 8 && !floor.BossCleared));
            bool act = !floor.Actioned[here] && (mark is 2 or 4 or 5 or 9 || (mark == 8 && floor.BossCleared));
            if (due)
            {
                Fights++;
                BossActs += mark == 8 ? 1 : 0;
                JsonObject before = reply;
                reply = await device.OkAsync("dungeon/Act");
                Assert.NotNull(reply["combat"]);
                if (reply["combat"]!["is_win"]!.GetValue<bool>())
                {
                    // The replies carry running totals, so a fight's share is the difference: 120
                    // gold before and 150 after is a gain of 30. Lost fights are left out.
                    Gains.Add((mark == 8, Food(reply) - Food(before), Gold(reply) - Gold(before), Exp(reply) - Exp(before)));
                }

                continue;
            }

            // An exploring walker acts on rooms as it meets them and keeps the exit, mark 2, until
            // enough is seen; otherwise it acts on the exit alone.
            if (act && !full.Contains((floor.Number, here)) && (explore ? mark != 2 || floor.AllSeen() : mark == 2))
            {
                Reply acted = await device.PostAsync("dungeon/Act", ("value", exitValue));
                if (acted.Status == System.Net.HttpStatusCode.Forbidden && acted.Text.Contains("backpack_full", StringComparison.Ordinal))
                {
                    // A full backpack leaves the chest where it stands, as a player would.
                    full.Add((floor.Number, here));
                    continue;
                }

                Assert.True(acted.Status == System.Net.HttpStatusCode.OK, $"dungeon/Act answered {(int)acted.Status}: {acted.Text}");
                BossActs += mark == 8 ? 1 : 0;
                reply = acted.Json;
                continue;
            }

            int next = floor.StepTowards(!explore || floor.AllSeen() ? floor.End : -1);
            reply = await device.OkAsync("dungeon/Move", ("move_seq", next.ToString(CultureInfo.InvariantCulture)));
        }

        throw new InvalidOperationException("The run did not end.");
    }

    private static int Food(JsonObject reply) => reply["run"]!["left_food"]!.GetValue<int>();

    private static long Gold(JsonObject reply) => reply["run"]!["earn_gold"]!.GetValue<long>();

    /// <summary>
    /// Takes the highest experience in the party, from whichever of the two lists the reply
    /// carries.
    /// </summary>
    private static long Exp(JsonObject reply) =>
        ((reply["run_hero_list"] ?? reply["run_hero"]) as JsonArray)!.Max(h => h!["exp"]!.GetValue<long>());

}

internal sealed class WalkedFloor
{
    public WalkedFloor(JsonObject f)
    {
        SizeX = f["size_x"]!.GetValue<int>();
        Number = f["floor"]!.GetValue<int>();
        Position = f["position"]!.GetValue<int>();
        BossCleared = f["boss_cleared"]!.GetValue<bool>();
        RunAway = f["run_away"]!.GetValue<bool>();
        byte[] map = Convert.FromBase64String(f["map"]!.ToString());
        byte[] explore = Convert.FromBase64String(f["explore"]!.ToString());
        // A map byte holds the doors in its low four bits and the mark in its high four: 52 is
        // mark 3 with door 4.
        Doors = [.. map.Select(b => b & 15)];
        Marks = [.. map.Select(b => b >> 4)];
        // Four cells share a byte, lowest bits first: cell 5 sits in byte 1 at bits 2 and 3, the
        // lower for visited and the upper for actioned.
        Visited = [.. Enumerable.Range(0, map.Length).Select(i => ((explore[i / 4] >> (2 * (i % 4))) & 1) != 0)];
        Actioned = [.. Enumerable.Range(0, map.Length).Select(i => ((explore[i / 4] >> (2 * (i % 4))) & 2) != 0)];
        End = Array.IndexOf(Marks, 2);
    }

    public int SizeX { get; }

    public int Number { get; }

    public int Position { get; }

    public bool BossCleared { get; }

    public bool RunAway { get; }

    public int[] Doors { get; }

    public int[] Marks { get; }

    public bool[] Visited { get; }

    public bool[] Actioned { get; }

    public int End { get; }

    /// <summary>
    /// Thirteen visited rooms are enough, which keeps walks over big floors short.
    /// </summary>
    public bool AllSeen() => Visited.All(v => v) || Visited.Count(v => v) > 12;

    /// <summary>The first door on a shortest way to the target, or to the nearest unvisited room when none is given.</summary>
    public int StepTowards(int target)
    {
        // Holds the first door taken from Position on the way to a cell, and doubles as the record
        // of cells already queued.
        var first = new Dictionary<int, int> { [Position] = 0 };
        var queue = new Queue<int>([Position]);
        while (queue.Count > 0)
        {
            int c = queue.Dequeue();
            if ((target < 0 && !Visited[c]) || c == target)
            {
                return first[c];
            }

            // Doors 1 and 2 lead a row back or on, 4 and 8 a cell back or on: with six cells a
            // row, cell 8 leads to 2, 14, 7 and 9.
            foreach (var (door, delta) in new[] { (1, -SizeX), (2, SizeX), (4, -1), (8, 1) })
            {
                int n = c + delta;
                if ((Doors[c] & door) != 0 && !first.ContainsKey(n))
                {
                    // Later cells inherit the first door of their way, so 8 to 9 to 15 stores door
                    // 8 for both cells.
                    first[n] = c == Position ? door : first[c];
                    queue.Enqueue(n);
                }
            }
        }

        throw new InvalidOperationException("No way on.");
    }
}
