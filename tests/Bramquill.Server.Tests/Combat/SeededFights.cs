/*
 * Draws a line-up from a seed, runs it through the simulator and returns the outcome with its log
 * parsed back from text. The roster is loaded once and shared by all fights.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Combat;

namespace Bramquill.Server.Tests.Combat;

/// <summary>Fights of every kind drawn from a seed: parties against monsters, against parties, and war rounds.</summary>
internal static class SeededFights
{
    private static readonly Lazy<CombatRoster> Shared = new(() => CombatRoster.Load(ServerFixture.ShippedTables));

    public static CombatRoster Roster => Shared.Value;

    public static CombatOutcome Fight(int seed)
    {
        // One generator feeds every draw in turn, so adding or moving a draw changes the fights of
        // existing seeds.
        var random = new Random(seed);
        int kind = seed % 3;
        // War rounds start at 0, 4 or 8, so a party of up to four fills slots from 1, 5 or 9.
        int baseSlot = kind == 2 ? 4 * random.Next(3) : 0;
        // The upper bound is exclusive: two to four heroes.
        var side1 = Party(random, 1, baseSlot, random.Next(2, 5));
        var side2 = kind == 0
            ? Monsters(random, random.Next(1, 4))
            : Party(random, 2, baseSlot, random.Next(2, 5));
        return AsSent(CombatSimulator.Run(side1.Concat(side2), Roster.Skills, seed));
    }

    /// <summary>The outcome with its log as the client reads it off the wire.</summary>
    public static CombatOutcome AsSent(CombatOutcome outcome) =>
        outcome with { Log = (JsonObject)JsonNode.Parse(outcome.Log.ToJsonString())! };

    /// <summary>
    /// Lazy: each fight runs when it is reached, and again on a second pass.
    /// </summary>
    public static IEnumerable<CombatOutcome> Many(int count) => Enumerable.Range(1, count).Select(Fight);

    private static List<CombatantSpec> Party(Random random, int side, int baseSlot, int count)
    {
        var ids = Roster.HeroIds;
        // Built at once, so side 1 finishes its draws before side 2 begins. About one hero in five
        // starts wounded.
        return [.. Enumerable.Range(1, count).Select(i => Roster.Hero(
            ids[random.Next(ids.Count)],
            side,
            baseSlot + i,
            enhance: random.Next(1, 25),
            evolve: random.Next(0, 5),
            skillLevel: random.Next(0, 4),
            hpRate: random.Next(5) == 0 ? random.NextDouble() : 1,
            runLevel: random.Next(1, 8)))];
    }

    private static List<CombatantSpec> Monsters(Random random, int count)
    {
        var ids = Roster.MonsterIds;
        return [.. Enumerable.Range(1, count).Select(i => Roster.Monster(ids[random.Next(ids.Count)], random.Next(1, 12), 2, i))];
    }
}
