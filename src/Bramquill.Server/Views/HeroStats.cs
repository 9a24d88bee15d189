using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Views;

/// <summary>How a hero's numbers grow: each enhance level multiplies the model's base, each evolve degree the last degree's.</summary>
internal static class HeroStats
{
    public const double DefaultEnhanceStep = 0.05;
    public const double DefaultEvolveStep = 0.2;
    public const double BaseDex = 0.9;

    public static StatBlock Base(HeroRecord hero, TableFacts facts)
    {
        var model = facts.Hero(hero.HeroId);
        double enhanceStep = facts.Growth("enhance_step", DefaultEnhanceStep);
        float evolveStep = (float)facts.Growth("evolve_step", DefaultEvolveStep);
        double enhanced = 1 + (enhanceStep * Math.Max(0, hero.Enhance - 1));
        var stat = new StatBlock
        {
            ["hp"] = Evolved(Math.Round(model.Number("hp") * enhanced), hero.Evolve, evolveStep),
            ["atk"] = Evolved(Math.Round(model.Number("atk") * enhanced), hero.Evolve, evolveStep),
            ["def"] = Evolved(Math.Round(model.Number("def") * enhanced), hero.Evolve, evolveStep),
            ["speed"] = Evolved(model.Number("speed"), hero.Evolve, evolveStep),
            ["attack_speed"] = 1,
            ["dex"] = BaseDex,
        };
        return stat;
    }

    /// <summary>
    /// Each degree grows the last degree's whole number, in single precision and rounding half up, as the
    /// evolve window reckons its preview: what the window promises is what the hero gets.
    /// </summary>
    public static double Evolved(double stat, int evolve, float step)
    {
        float value = (float)stat;
        for (int degree = 0; degree < evolve; degree++)
        {
            float from = 1 + (step * degree), to = 1 + (step * (degree + 1));
            value = (float)Math.Floor((double)(value * to / from) + 0.5d);
        }

        return value;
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
