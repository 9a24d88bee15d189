/*
 * Checks how a hero record or a monster row becomes the numbers a fight starts with. Most tests
 * build a plain combatant and a changed one from the same tables and compare the two. The expected
 * figures rest on the shipped tables, so a change of balance there can break them.
 */
using Bramquill.Server.Combat;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Tests.Combat;

public sealed class CombatantBuilderTests
{
    /// <summary>
    /// Loaded on first use and shared by all tests of the class.
    /// </summary>
    private static readonly Lazy<ModelTables> Tables = new(() => ModelTables.Load(ServerFixture.ShippedTables));

    [Fact]
    public void Worn_equipment_adds_its_options_at_the_reinforce_level()
    {
        var hero = new HeroRecord { HeroId = 1, Enhance = 1 };
        var bare = CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1);
        var state = new PlayerState();
        state.Equipment.Add(new EquipmentRecord { Id = 1, ModelId = 1101, HeroId = 1, Reinforce = 2 });
        var armed = CombatantBuilder.FromHero(hero, state, Tables.Value, 1, 1);

        // Reinforce 2 applies the factor 1.08 twice: 20 becomes 23.328. The item counts because
        // its HeroId matches, and it leaves HP alone.
        Assert.Equal(bare.Atk + (20 * 1.08 * 1.08), armed.Atk, 6);
        Assert.Equal(bare.MaxHp, armed.MaxHp);
    }

    [Fact]
    public void Each_evolve_step_unlocks_the_next_skill_at_the_heros_skill_level()
    {
        var hero = new HeroRecord { HeroId = 29, Enhance = 1, Evolve = 2, SkillLevel = 3 };
        var combatant = CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1);

        // Evolve 2 gives the first skill and two more, all at level 3.
        Assert.Equal([(13, 3), (101, 3), (102, 3)], combatant.Skills);
    }

    [Fact]
    public void A_fight_outside_a_run_shows_the_heros_own_level_and_a_run_shows_its_run_level()
    {
        var hero = new HeroRecord { HeroId = 3, Enhance = 20 };

        Assert.Equal(20, CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1).CombatLevel);
        // The run level replaces the hero's own level of 20; it is not added to it.
        Assert.Equal(3, CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1, runLevel: 3).CombatLevel);
    }

    [Fact]
    public void Run_levels_and_run_effects_raise_the_numbers_and_the_hp_rate_sets_the_start()
    {
        var hero = new HeroRecord { HeroId = 3, Enhance = 1 };
        var first = CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1);
        var third = CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1, hpRate: 0.001, runLevel: 3, options: [("ap", 0.2)]);
        var fallen = CombatantBuilder.FromHero(hero, new PlayerState(), Tables.Value, 1, 1, hpRate: 0);

        Assert.Equal(Math.Round(413 * 1.08), third.MaxHp);
        // The grown value is rounded before the option applies: 50 * 1.08 = 54, then 54 * 1.2 =
        // 64.8.
        Assert.Equal(Math.Round(50 * 1.08) * 1.2, third.Atk, 6);
        // 0.001 of 446 HP is below 1, but a rate above 0 still starts at 1, which keeps the nearly
        // dead apart from the fallen.
        Assert.Equal(1, third.StartHp);
        Assert.Equal(first.MaxHp, first.StartHp);
        Assert.Equal(0, fallen.StartHp);
    }

    [Fact]
    public void Monsters_grow_by_level_and_keep_their_resistances_and_skills()
    {
        var one = CombatantBuilder.FromMonster(Tables.Value, 6, 1, 2, 1);
        var five = CombatantBuilder.FromMonster(Tables.Value, 6, 5, 2, 1);

        // Level 5 has the factor 1.4, so 300 becomes 420, while speed and resistance stay as they
        // are.
        Assert.Equal(Math.Round(300 * 1.4), five.MaxHp);
        Assert.Equal(0.05, five.RegistPhy);
        Assert.Equal([(207, 0)], five.Skills);
        Assert.Equal(one.Speed, five.Speed);
        Assert.Equal("monster", five.Type);
    }
}
