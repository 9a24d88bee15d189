using Bramquill.Server.Combat;

namespace Bramquill.Driver.Combat;

/// <summary>Seeded fights from the stand-in server's simulator: a party against a party or against monsters.</summary>
public static class StageFights
{
    private static readonly Lazy<CombatRoster> Shared = new(() => CombatRoster.Load(SkillLookups.TablesDirectory));

    public static CombatRoster Roster => Shared.Value;

    /// <summary>
    /// A fight of the seed. <paramref name="baseSlot"/> 4 or 8 numbers the slots as war rounds 2 and 3 do;
    /// with <paramref name="monsters"/> side 2 holds one to three monsters.
    /// </summary>
    public static CombatOutcome Fight(int seed, bool monsters = false, int baseSlot = 0)
    {
        var random = new Random(seed);
        return Fight(seed, random.Next(2, 5), monsters ? random.Next(1, 4) : random.Next(2, 5), monsters, baseSlot, random);
    }

    /// <summary>A fight of the seed with exactly <paramref name="count1"/> heroes against <paramref name="count2"/> foes.</summary>
    public static CombatOutcome Fight(int seed, int count1, int count2, bool monsters, int baseSlot = 0, Random? random = null)
    {
        random ??= new Random(seed);
        var heroes = Roster.HeroIds;
        var combatants = new List<CombatantSpec>();
        for (var i = 1; i <= count1; i++)
        {
            combatants.Add(Roster.Hero(heroes[random.Next(heroes.Count)], 1, baseSlot + i, random.Next(1, 20), random.Next(0, 5), random.Next(0, 3), random.Next(6) == 0 ? 0.4 : 1, random.Next(1, 6)));
        }

        for (var i = 1; i <= count2; i++)
        {
            combatants.Add(monsters
                ? Roster.Monster(Roster.MonsterIds[random.Next(Roster.MonsterIds.Count)], random.Next(1, 10), 2, i)
                : Roster.Hero(heroes[random.Next(heroes.Count)], 2, baseSlot + i, random.Next(1, 20), random.Next(0, 5), random.Next(0, 3), 1, random.Next(1, 6)));
        }

        return CombatSimulator.Run(combatants, Roster.Skills, seed);
    }
}
