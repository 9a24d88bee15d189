namespace Bramquill.Server.Combat;

/// <summary>
/// The one fight simulator of dungeon, arena, war and labyrinth: a pure function of the two sides, the skill
/// rules and a seed. It always ends: after <see cref="MaxTurns"/> turns the attacker has lost.
/// </summary>
public static class CombatSimulator
{
    public const int MaxTurns = 300;

    /// <summary>
    /// Fights it out. <paramref name="logSeq"/> is the log's own seq: the round (1 to 3) of a guild-war battle,
    /// whose logs the client orders by it.
    /// </summary>
    public static CombatOutcome Run(IEnumerable<CombatantSpec> combatants, SkillBook skills, int seed, int logSeq = 0)
    {
        ArgumentNullException.ThrowIfNull(combatants);
        ArgumentNullException.ThrowIfNull(skills);
        var list = combatants.ToList();
        if (list.Any(c => c.Side is not (1 or 2) || c.Slot < 1))
        {
            throw new ArgumentException("Every combatant needs side 1 or 2 and a slot from 1.", nameof(combatants));
        }

        if (!list.Any(c => c.Side == 1) || !list.Any(c => c.Side == 2))
        {
            throw new ArgumentException("A fight needs combatants on both sides.", nameof(combatants));
        }

        if (list.GroupBy(c => (c.Side, c.Slot)).Any(g => g.Count() > 1))
        {
            throw new ArgumentException("Two combatants share a side and slot.", nameof(combatants));
        }

        return new Fight(list, skills, new Random(seed)).Run(logSeq);
    }
}
