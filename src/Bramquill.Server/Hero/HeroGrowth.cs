using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Hero;

/// <summary>The hero table's growth rows: enhance gold, evolve soul stones and tickets, skill power-up costs.</summary>
internal static class HeroGrowth
{
    public static JsonNode Table(GameRequest r) => r.Tables["hero"].Root;

    /// <summary>The highest level the enhance rows reach; a hero there is at its top.</summary>
    public static int MaxEnhance(GameRequest r) => Table(r).List("enhance_cost").Select(row => row.Int("enhance")).DefaultIfEmpty(0).Max();

    public static int MaxEvolve(GameRequest r) => Table(r).List("evolve_cost").Select(row => row.Int("evolve")).DefaultIfEmpty(0).Max();

    public static JsonObject? EvolveRow(GameRequest r, int evolve) =>
        Table(r).List("evolve_cost").FirstOrDefault(row => row.Int("evolve") == evolve);

    public static JsonObject? SkillRow(GameRequest r, int level) =>
        Table(r).List("skill_power_up_cost").FirstOrDefault(row => row.Int("level") == level);

    /// <summary>Soul stones of a skill power-up for a hero of this grade; other grades pay the first grade's.</summary>
    public static int SkillCost(JsonObject row, int grade) =>
        row.Int(grade is >= 1 and <= 5 ? $"cost_grade{grade}" : "cost_grade1");

    /// <summary>An owned hero, one that has joined (soul stones alone do not count).</summary>
    public static HeroRecord Owned(GameRequest r, int heroId) =>
        r.State.FindHero(heroId) ?? throw Refusal.Because("no_hero");

    public static JsonObject Model(GameRequest r, int heroId) =>
        r.Facts.Hero(heroId) ?? throw Refusal.Because("invalid_hero_id");
}
