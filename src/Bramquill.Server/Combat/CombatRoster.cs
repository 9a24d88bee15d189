using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Combat;

/// <summary>
/// Combatants straight from the tables, without a save: bots' heroes and the floors' monsters. Heroes of a
/// player's roster, with their equipment, come from <see cref="CombatantBuilder.FromHero"/>.
/// </summary>
public sealed class CombatRoster
{
    private readonly ModelTables tables;

    private CombatRoster(ModelTables tables)
    {
        this.tables = tables;
        Skills = SkillBook.From(tables);
    }

    public SkillBook Skills { get; }

    public IReadOnlyList<int> HeroIds => [.. tables["hero"].Root.List("hero").Select(h => h.Int("id"))];

    public IReadOnlyList<int> MonsterIds => [.. tables["monster"].Root.Items().Select(m => m.Int("id"))];

    public static CombatRoster Load(string tablesDirectory) => new(ModelTables.Load(tablesDirectory));

    internal static CombatRoster From(ModelTables tables) => new(tables);

    public CombatantSpec Hero(int heroId, int side, int slot, int enhance = 1, int evolve = 0, int skillLevel = 0, double hpRate = 1, int runLevel = 1)
    {
        var hero = new HeroRecord { HeroId = heroId, Enhance = enhance, Evolve = evolve, SkillLevel = skillLevel };
        return CombatantBuilder.FromHero(hero, new PlayerState(), tables, side, slot, hpRate, runLevel);
    }

    public CombatantSpec Monster(int monsterId, int level, int side, int slot, double hpRate = 1) =>
        CombatantBuilder.FromMonster(tables, monsterId, level, side, slot, hpRate);
}
