using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Hero;

/// <summary>
/// One evolve degree for a 4- or 5-star hero: either soul stones of four heroes (the hero, its model's ingredient
/// hero, a chosen hero of its grade and a chosen one of the grade below) or evolve tickets alone.
/// </summary>
internal static class HeroEvolve
{
    public static JsonObject Evolve(GameRequest r)
    {
        HeroRecord hero = HeroGrowth.Owned(r, r.Int("hero_id"));
        int mainId = r.Int("main_piece_id");
        int subId = r.Int("sub_piece_id");
        bool isTicket = r.Bool("is_ticket");
        JsonObject model = HeroGrowth.Model(r, hero.HeroId);
        int grade = model.Int("grade");
        GameRequest.Require(grade > 3, "cannot_evolve");
        GameRequest.Require(hero.Evolve < HeroGrowth.MaxEvolve(r), "max_evolve");
        JsonObject row = HeroGrowth.EvolveRow(r, hero.Evolve + 1) ?? throw Refusal.Because("max_evolve");

        if (isTicket)
        {
            int tickets = row.Int(grade == 5 ? "ticket5" : "ticket4");
            GameRequest.Require(r.State.Player.EvolveTicket >= tickets, "not_enough_ticket");
            r.State.Player.EvolveTicket -= tickets;
        }
        else
        {
            PaySoulStones(r, hero, model, mainId, subId, row);
        }

        hero.Evolve++;

        // The client takes the ingredients' soul stones off itself, so only the evolved hero goes back.
        JsonObject sent = Records.Hero(r, hero);
        return new JsonObject
        {
            ["player"] = Records.Player(r),
            ["hero"] = sent,
            ["hero_list"] = new JsonArray(sent.DeepClone()),
        };
    }

    private static void PaySoulStones(GameRequest r, HeroRecord hero, JsonObject model, int mainId, int subId, JsonObject row)
    {
        int grade = model.Int("grade");
        int main = row.Int(grade == 5 ? "piece5" : "piece4");
        int sub = row.Int(grade == 5 ? "piece4" : "piece3");
        int ingredientId = model.Int("ingredient_hero");
        GameRequest.Require(mainId != hero.HeroId && mainId != ingredientId, "invalid_main_piece_id");
        GameRequest.Require(r.Facts.Hero(mainId).Int("grade") == grade, "invalid_main_piece_id");
        GameRequest.Require(r.Facts.Hero(subId).Int("grade") == grade - 1, "invalid_sub_piece_id");

        List<(HeroRecord Record, int Need)> payments = [(hero, main)];
        if (ingredientId != hero.HeroId)
        {
            payments.Add((Pieces(r, ingredientId), main));
        }

        payments.Add((Pieces(r, mainId), main));
        payments.Add((Pieces(r, subId), sub));
        foreach ((HeroRecord record, int need) in payments)
        {
            GameRequest.Require(record.Piece >= need, "not_enough_piece");
        }

        foreach ((HeroRecord record, int need) in payments)
        {
            record.Piece -= need;
        }
    }

    /// <summary>Any record of the hero, also one that holds soul stones only.</summary>
    private static HeroRecord Pieces(GameRequest r, int heroId) =>
        r.State.Heroes.Find(h => h.HeroId == heroId) ?? throw Refusal.Because("not_enough_piece");
}
