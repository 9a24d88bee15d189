using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Views;

/// <summary>How a hero's numbers grow: each enhance level and evolve step multiplies the model's base.</summary>
internal static class HeroStats
{
    public const double DefaultEnhanceStep = 0.05;
    public const double DefaultEvolveStep = 0.2;
    public const double BaseDex = 0.9;

    public static StatBlock Base(HeroRecord hero, TableFacts facts)
    {
        var model = facts.Hero(hero.HeroId);
        double enhanceStep = facts.Growth("enhance_step", DefaultEnhanceStep);
        double evolveStep = facts.Growth("evolve_step", DefaultEvolveStep);
        double growth = (1 + (enhanceStep * Math.Max(0, hero.Enhance - 1))) * (1 + (evolveStep * hero.Evolve));
        var stat = new StatBlock
        {
            ["hp"] = Math.Round(model.Number("hp") * growth),
            ["atk"] = Math.Round(model.Number("atk") * growth),
            ["def"] = Math.Round(model.Number("def") * growth),
            ["speed"] = model.Number("speed"),
            ["attack_speed"] = 1,
            ["dex"] = BaseDex,
        };
        return stat;
    }

    /// <summary>The base with the worn equipment's options at their reinforce levels.</summary>
    public static StatBlock Final(HeroRecord hero, StatBlock stat, PlayerState state, TableFacts facts)
    {
        StatBlock final = stat.Clone();
        double mult = facts.EquipmentConst.Number("mult_per_reinforce", 1);
        foreach (EquipmentRecord item in state.Equipment.Where(e => e.HeroId == hero.HeroId))
        {
            var model = facts.EquipmentModel(item.ModelId);
            foreach ((string code, double value) in Rows.Options(model.Text("base_option")))
            {
                final.AddOption(code, value * Math.Pow(mult, item.Reinforce), stat);
            }

            foreach ((string code, double value) in Rows.Options(model.Text("additional_option")))
            {
                final.AddOption(code, value, stat);
            }

            if (item.QuestCleared)
            {
                foreach ((string code, double value) in Rows.Options(model.Text("special_option")).Take(1))
                {
                    final.AddOption(code, value, stat);
                }
            }
        }

        return final;
    }
}
