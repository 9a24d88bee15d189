/*
 * Plays a fight between side 1 and side 2 on a simulated clock and returns its log, its result and
 * the HP each fighter ends with. Run lets the start skills act, then keeps asking NextActor for a
 * fighter and hands it to TakeTurn until a side is down or the turn limit is reached. The turn
 * methods share the fighters, the log, the clock in now and one random source, so a change in the
 * order of random draws changes the fight.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Combat;

/// <summary>One fight in progress. Turns come by the turn gauges; each turn is one seq of the log.</summary>
internal sealed partial class Fight
{
    private readonly List<Fighter> fighters;
    private readonly Random random;
    private readonly CombatLogWriter log = new();
    private double now;

    public Fight(List<CombatantSpec> combatants, SkillBook book, Random random)
    {
        this.random = random;
        fighters = [.. combatants.OrderBy(s => s.Side).ThenBy(s => s.Slot).Select(s => new Fighter(s, book))];
    }

    private bool IsOver => !fighters.Any(f => f.Side == 1 && f.IsAlive) || !fighters.Any(f => f.Side == 2 && f.IsAlive);

    /// <summary>
    /// A fight cut off by the turn limit with side 2 still standing is not a win, nor is one where
    /// both sides are down.
    /// </summary>
    private bool IsWin => fighters.Any(f => f.Side == 1 && f.IsAlive) && !fighters.Any(f => f.Side == 2 && f.IsAlive);

    public CombatOutcome Run(int logSeq)
    {
        // Taken before the start skills act, so start_hp is the HP each fighter came in with.
        var objects = new JsonArray([.. fighters.Select(ObjectJson)]);
        StartOfFight();
        while (!IsOver && log.Turns < CombatSimulator.MaxTurns)
        {
            var actor = NextActor();
            TakeTurn(actor);
        }

        var json = new JsonObject
        {
            ["is_win"] = IsWin,
            ["seq"] = logSeq,
            ["object"] = objects,
            ["action"] = log.Actions,
        };
        var ends = fighters.Select(f => new CombatantEnd(f.Side, f.Slot, f.MaxHp, f.Hp)).ToList();
        return new CombatOutcome(json, IsWin, ends, log.Turns);
    }

    /// <summary>The fighter whose gauge fills first; every gauge moves on by that time.</summary>
    private Fighter NextActor()
    {
        Fighter? next = null;
        double best = double.MaxValue;
        foreach (var f in fighters.Where(f => f.IsAlive))
        {
            // A fighter with gauge 0.5 and rate 0.5 waits 1 second; a gauge already past 1 waits
            // 0, never a negative time.
            double wait = Math.Max(0, 1 - f.Gauge) / f.GaugeRate;
            // The strict comparison settles ties by list order: side 1 before side 2, then the
            // lower slot.
            if (wait < best)
            {
                best = wait;
                next = f;
            }
        }

        double t = log.BeginTurn(now + best);
        // The gauges advance by the time the log returned rather than by best, so they stay in
        // step with the logged clock.
        double dt = t - now;
        now = t;
        foreach (var f in fighters.Where(f => f.IsAlive))
        {
            f.Gauge += dt * f.GaugeRate;
        }

        next!.Gauge = 0;
        return next;
    }

    private IEnumerable<Fighter> Alive(int side) => fighters.Where(f => f.Side == side && f.IsAlive);

    private static int Other(int side) => side == 1 ? 2 : 1;

    private bool Roll(double chance) => random.NextDouble() < chance;

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private static JsonObject ObjectJson(Fighter f)
    {
        var s = f.Base;
        var json = new JsonObject
        {
            ["side"] = s.Side,
            ["slot"] = s.Slot,
            ["type"] = s.Type,
            ["name"] = s.Name,
            ["image"] = s.Image,
            ["max_hp"] = CombatLogWriter.Number(f.MaxHp),
            ["start_hp"] = CombatLogWriter.Number(f.Hp),
            ["delay"] = f.Delay,
            ["combat_level"] = s.CombatLevel,
            ["id"] = s.Id,
            ["evolve"] = s.Evolve,
            ["regist_mag"] = Math.Round(s.RegistMag, 4),
            ["regist_phy"] = Math.Round(s.RegistPhy, 4),
        };
        if (s.Buffs != null)
        {
            json["buff"] = s.Buffs.DeepClone();
        }

        return json;
    }
}
