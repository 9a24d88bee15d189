using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Combat;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Dungeon;

/// <summary>A run hero's numbers: the owned hero's base grown by run level, the run's worn items and effects on top.</summary>
internal static class RunStats
{
    /// <summary>Cumulative experience a run level needs: 50 × L × (L − 1).</summary>
    public static int LevelOf(int exp)
    {
        int level = 1;
        while (50 * (level + 1) * level <= exp)
        {
            level++;
        }

        return level;
    }

    public static (StatBlock Stat, StatBlock Final) Of(GameRequest r, RunState run, RunHeroState h)
    {
        HeroRecord hero = Owned(r, h);
        StatBlock stat = HeroStats.Base(hero, r.Facts);
        double step = r.Facts.Growth("run_level_step", 0.04) * Math.Max(0, h.Level - 1);
        foreach (string key in new[] { "hp", "atk", "def" })
        {
            stat[key] = Math.Round(stat[key] * (1 + step));
        }

        StatBlock final = stat.Clone();
        foreach ((string code, double value) in Options(r, run, h))
        {
            final.AddOption(code, value, stat);
        }

        return (stat, final);
    }

    /// <summary>The options of the items the hero wears in the run and of the run's buffs and debuffs.</summary>
    public static List<(string Code, double Value)> Options(GameRequest r, RunState run, RunHeroState h)
    {
        var list = new List<(string, double)>();
        double mult = r.Facts.EquipmentConst.Number("mult_per_reinforce", 1);
        foreach (RunItemState item in run.Items.Where(i => i.HeroId == h.HeroId && !i.IsDiscarded))
        {
            JsonObject? model = r.Facts.EquipmentModel(item.ModelId);
            list.AddRange(Rows.Options(model.Text("base_option")).Select(o => (o.Code, o.Value * Math.Pow(mult, item.Reinforce))));
            list.AddRange(Rows.Options(model.Text("additional_option")));
            if (item.QuestCleared)
            {
                list.AddRange(Rows.Options(model.Text("special_option")).Take(1));
            }
        }

        foreach (RunEffectState effect in run.Effects.Where(e => e.Type is "buff" or "debuff" && e.LeftTurn > 0))
        {
            list.AddRange(Rows.Options(effect.EffectString));
        }

        return list;
    }

    public static CombatantSpec Combatant(GameRequest r, RunState run, RunHeroState h) =>
        CombatantBuilder.FromHero(Owned(r, h), new PlayerState(), r.Tables, 1, h.Slot, h.HpRate, h.Level, Options(r, run, h));

    /// <summary>The part slot → run item text that the client reads as the hero's "equips".</summary>
    public static string Equips(GameRequest r, RunState run, RunHeroState h) =>
        string.Join(',', run.Items
            .Where(i => i.HeroId == h.HeroId && !i.IsDiscarded)
            .Select(i => (Slot: EquipmentParts.Slot(r.Facts.EquipmentModel(i.ModelId).Text("part")), i.Id))
            .Where(x => x.Slot > 0)
            .OrderBy(x => x.Slot)
            .Select(x => string.Create(CultureInfo.InvariantCulture, $"{x.Slot}:{x.Id}")));

    public static int Part(GameRequest r, RunItemState item) => EquipmentParts.Slot(r.Facts.EquipmentModel(item.ModelId).Text("part"));

    public static HeroRecord Owned(GameRequest r, RunHeroState h) =>
        r.State.Heroes.Find(x => x.HeroId == h.HeroId) ?? new HeroRecord { HeroId = h.HeroId, Enhance = 1 };

    /// <summary>The largest value of the party's "detect" skills with that effect, 0 when none has it.</summary>
    public static double SkillBonus(GameRequest r, RunState run, string effect)
    {
        JsonNode? skills = r.Tables["skill"].Root;
        return run.Effects.Where(e => e.Type == "detect" && e.EffectString == effect)
            .Select(e => skills.List("skill").FirstOrDefault(s => s.Int("id") == e.Id).Number("value"))
            .DefaultIfEmpty(0).Max();
    }
}
