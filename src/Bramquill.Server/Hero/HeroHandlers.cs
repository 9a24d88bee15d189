using System.Text.Json.Nodes;
using Bramquill.Server.Heroine;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Hero;

/// <summary>Hero growth: enhance for gold, evolve for soul stones or tickets, skill power-up for soul stones.</summary>
internal static class HeroHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("hero/HeroEnhance", Enhance);
        t.Player("hero/HeroEvolve", HeroEvolve.Evolve);
        t.Player("hero/HeroSkillPowerUp", SkillPowerUp);
    }

    /// <summary>One level for the gold of the current level's row, up to the clan level's cap.</summary>
    private static JsonObject Enhance(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        PlayerRecord player = r.State.Player;
        GameRequest.Require(hero.Enhance < HeroGrowth.MaxEnhance(r), "max_enhance");
        int cost = r.Facts.EnhanceCost(hero.Enhance);
        GameRequest.Require(player.Gold >= cost, "not_enough_gold");
        GameRequest.Require(hero.Enhance < r.Facts.MaxEnhance(player.Level), "low_clan_level");
        player.Gold -= cost;
        hero.Enhance++;
        var reply = new JsonObject { ["player"] = Records.Player(r), ["hero"] = Records.Hero(r, hero) };
        HeroineQuests.Count(r, "enhance_hero", reply);
        return reply;
    }

    /// <summary>The first skill's level for the hero's own soul stones, once the hero is strong enough.</summary>
    private static JsonObject SkillPowerUp(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        JsonObject? row = HeroGrowth.SkillRow(r, hero.SkillLevel);
        GameRequest.Require(row is not null && row.Int("enhance_required") > 0, "max_skill_level");
        GameRequest.Require(hero.Enhance >= row.Int("enhance_required"), "low_enhance");
        int cost = HeroGrowth.SkillCost(row!, HeroGrowth.Model(r, hero.HeroId).Int("grade"));
        GameRequest.Require(hero.Piece >= cost, "not_enough_piece");
        hero.Piece -= cost;
        hero.SkillLevel++;
        return new JsonObject { ["hero"] = Records.Hero(r, hero) };
    }
}
