/*
 * Turns a saved hero or a monster row into the CombatantSpec that a fight starts from. A hero
 * passes through a fixed order: base stats, run level growth, HeroStats.Final, then run options,
 * and only then are the numbers read out. A monster takes its identity from the monster table and
 * its numbers from the "monsters" rule, scaled by level. Both get their start HP from StartHp.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Combat;

/// <summary>Combatants from the save and the tables: heroes with their growth, equipment and skills; monsters by level.</summary>
internal static class CombatantBuilder
{
    /// <summary>
    /// A hero of the player's roster. <paramref name="runLevel"/> counts from 1 in a run and is absent elsewhere; <paramref name="options"/> are
    /// run effects such as "ap:0.2" on top of the equipment; <paramref name="hpRate"/> gives the start HP.
    /// </summary>
    public static CombatantSpec FromHero(
        HeroRecord hero,
        PlayerState state,
        ModelTables tables,
        int side,
        int slot,
        double hpRate = 1,
        int? runLevel = null,
        IEnumerable<(string Code, double Value)>? options = null,
        JsonArray? buffs = null)
    {
        var facts = new TableFacts(tables);
        // An unknown hero id throws, so a caller with unsure ids checks them first, as
        // BotRoster.Party does.
        var model = facts.Hero(hero.HeroId) ?? throw new ArgumentException($"No hero model {hero.HeroId}.", nameof(hero));
        StatBlock stat = HeroStats.Base(hero, facts);
        // Run level 1, or none, adds nothing. At a step of 0.04, run level 6 adds 0.2, so a base
        // of 100 becomes 120.
        double step = facts.Growth("run_level_step", 0.04) * Math.Max(0, (runLevel ?? 1) - 1);
        foreach (string key in new[] { "hp", "atk", "def" })
        {
            stat[key] = Math.Round(stat[key] * (1 + step));
        }

        // Comes after the run growth, so that HeroStats.Final works from the grown numbers.
        StatBlock final = HeroStats.Final(hero, stat, state, facts);
        foreach ((string code, double value) in options ?? [])
        {
            // Options must go in before anything is read from final, or max HP and skill level
            // would miss them. The grown block from before HeroStats.Final is passed along as
            // well.
            final.AddOption(code, value, stat);
        }

        double maxHp = Math.Round(final["hp"]);
        int skillLevel = hero.SkillLevel + (int)Math.Round(final["skill_level"]);
        // Evolve opens the skills one by one: 0 gives skill1 alone, 2 gives skill1 to skill3, and
        // 4 or more gives all five. Ids of 0 or less are empty places and drop out, and those left
        // share one level.
        var skills = Enumerable.Range(1, Math.Clamp(hero.Evolve + 1, 1, 5))
            .Select(i => model.Int("skill" + i.ToString(CultureInfo.InvariantCulture)))
            .Where(id => id > 0)
            .Select(id => (id, skillLevel))
            .ToList();
        // Attack speed alone gets a floor here. Evasion, resistance and damage decrease go in as
        // they are, because Fight clamps them where it uses them.
        return new CombatantSpec
        {
            Side = side,
            Slot = slot,
            Type = "hero",
            Name = model.Text("name"),
            Image = model.Text("image"),
            Id = hero.HeroId,
            Evolve = hero.Evolve,
            // A run shows the level gained in it; every other fight shows the hero's own level.
            CombatLevel = runLevel ?? hero.Enhance,
            MaxHp = maxHp,
            StartHp = StartHp(maxHp, hpRate),
            Atk = final["atk"],
            Def = final["def"],
            Speed = final["speed"],
            AttackSpeed = Math.Max(0.1, final["attack_speed"]),
            Evasion = final["evasion"],
            Dex = final["dex"],
            Penetration = final["penetration"],
            RegistPenetration = final["regist_penetration"],
            RegistPenetrationMag = final["regist_penetration_mag"],
            RegistPenetrationPhy = final["regist_penetration_phy"],
            RegistMag = final["regist_mag"],
            RegistPhy = final["regist_phy"],
            RegistDecrease = final["regist_decrease"],
            AbnormalityRegist = final["abnormality_regist"],
            SlowRegist = final["slow_regist"],
            Damage = final["damage"],
            DamageDecrease = final["damage_decrease"],
            AttackType = model.Text("attack_type", "physical"),
            SkillChance = facts.Growth("skill_prob_base", 0.25) + final["skill_prob"],
            Skills = skills,
            Buffs = buffs,
        };
    }

    /// <summary>A monster of the monster table at a level; its numbers grow by the rule's step a level.</summary>
    public static CombatantSpec FromMonster(ModelTables tables, int monsterId, int level, int side, int slot, double hpRate = 1)
    {
        var row = tables["monster"].Root.Items().FirstOrDefault(m => m.Int("id") == monsterId)
            ?? throw new ArgumentException($"No monster model {monsterId}.", nameof(monsterId));
        var rules = tables.Rule("monsters");
        var stats = rules?["monsters"]?[monsterId.ToString(CultureInfo.InvariantCulture)];
        // Levels of 1 and below give a factor of 1. At 0.12 a level, level 3 gives 1.24, so 300 HP
        // becomes 372. Just HP, attack and defence are scaled; speed and skill chance are the same
        // at each level.
        double growth = 1 + (rules.Number("per_level", 0.12) * Math.Max(0, level - 1));
        double maxHp = Math.Round(stats.Number("hp", 300) * growth);
        // Monster skills are used at level 0; an id of 0 or less means no skill.
        var skills = new[] { row.Int("skill1"), row.Int("skill2") }.Where(id => id > 0).Select(id => (id, 0)).ToList();
        return new CombatantSpec
        {
            Side = side,
            Slot = slot,
            Type = "monster",
            Name = row.Text("name"),
            Image = row.Text("image"),
            Id = monsterId,
            CombatLevel = level,
            MaxHp = maxHp,
            StartHp = StartHp(maxHp, hpRate),
            Atk = Math.Round(stats.Number("atk", 30) * growth),
            Def = Math.Round(stats.Number("def", 10) * growth),
            Speed = stats.Number("speed", 100),
            Evasion = 0.05,
            RegistMag = row.Number("regist_m"),
            RegistPhy = row.Number("regist_p"),
            AttackType = stats.Text("attack_type", "physical"),
            SkillChance = stats.Number("skill_chance", 0.3),
            Skills = skills,
        };
    }

    /// <summary>Whole HP; a living hero never enters at 0 by rounding.</summary>
    private static double StartHp(double maxHp, double hpRate)
    {
        // Kept apart from the clamp below, which would lift a dead combatant back to 1 HP.
        if (hpRate <= 0)
        {
            return 0;
        }

        // With 120 max HP a rate of 0.001 rounds to 0 and is raised to 1, while a rate above 1
        // counts as full health. Math.Clamp throws when its bounds cross, so maxHp has to be at
        // least 1 here.
        return Math.Clamp(Math.Round(maxHp * Math.Min(1, hpRate)), 1, maxHp);
    }
}
