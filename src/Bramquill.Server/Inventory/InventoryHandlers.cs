/*
 * Answers the two sell commands. Both go through SellOne, which checks one piece, prices it from
 * the equipment table, removes it and credits the player; Reply then reports the totals and must
 * run after the sales to show the new balances. A refusal on one piece of a selection escapes to
 * the request pipeline, so the whole selection stays unsold.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Inventory;

/// <summary>Selling unequipped pieces for gold, and grade 4 and 5 pieces for shards as well.</summary>
internal static class InventoryHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("equipment/EquipmentSell", Sell);
        t.Player("equipment/EquipmentSellSelected", SellSelected);
    }

    private static JsonObject Sell(GameRequest r)
    {
        var (gold, shards) = SellOne(r, r.Int("equip_id"));
        return Reply(r, gold, shards);
    }

    /// <summary>The sold ids travel at top level; a repeated id is sold once.</summary>
    private static JsonObject SellSelected(GameRequest r)
    {
        // Digits alone are accepted, so "-3" is refused, while "7, 7,,9" gives 7 and 9. Without
        // Distinct the second 7 would no longer be found and would refuse the whole call.
        int[] ids = [.. r.Text("equip_id").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? id : throw Refusal.Because("invalid_equip_id"))
            .Distinct()];
        // An empty text, or one of commas alone, leaves no ids.
        GameRequest.Require(ids.Length > 0, "missing_equip_id");
        long gold = 0;
        int shards = 0;
        foreach (int id in ids)
        {
            var (g, s) = SellOne(r, id);
            gold += g;
            shards += s;
        }

        JsonObject reply = Reply(r, gold, shards);
        reply["equipment_list"] = new JsonArray([.. ids.Select(id => (JsonNode)new JsonObject { ["id"] = id })]);
        return reply;
    }

    private static (long Gold, int Shards) SellOne(GameRequest r, int id)
    {
        EquipmentRecord item = r.State.Equipment.Find(e => e.Id == id) ?? throw Refusal.Because("not_found_equipment");
        GameRequest.Require(item.HeroId <= 0, "equipped");
        JsonObject model = r.Facts.EquipmentModel(item.ModelId) ?? throw Refusal.Because("not_found_equipment");
        JsonObject root = (JsonObject)r.Tables["equipment"].Root;
        int grade = model.Int("grade");
        // Price is the grade's weight times the level's sell cost, so 3 and 200 give 600; the cast
        // makes the product 64-bit.
        long gold = (long)root.List("grade").FirstOrDefault(g => g.Int("grade") == grade).Int("cost_weight")
            * root.List("level").FirstOrDefault(l => l.Int("level") == model.Int("level")).Int("sell_cost");
        // Matched on the piece's own reinforcement, not its model, so two pieces of one model can
        // yield different shards.
        JsonObject? reinforce = root.List("reinforce").FirstOrDefault(x => x.Int("reinforce") == item.Reinforce);
        int shards = grade switch
        {
            4 => reinforce.Int("hero_sell_shard"),
            5 => reinforce.Int("legendSellShard"),
            _ => 0,
        };
        // The checks and prices come before this point, so a refused piece has changed nothing
        // itself.
        r.State.Equipment.Remove(item);
        r.State.Player.Gold += gold;
        r.State.Materials.EquipShard += shards;
        GiveUpEquipQuest(r, item);
        return (gold, shards);
    }

    /// <summary>An ownership quest whose piece is sold has nothing left to own.</summary>
    private static void GiveUpEquipQuest(GameRequest r, EquipmentRecord item)
    {
        // Quests already done keep their state.
        foreach (QuestRecord q in r.State.Quests.Where(q => q.Type == "equip" && q.EquipId == item.Id && !q.IsDone))
        {
            q.IsGiveup = true;
        }
    }

    private static JsonObject Reply(GameRequest r, long gold, int shards)
    {
        // Zero amounts are left out: a grade 3 piece sold for 600 gives just gold 600, with no
        // shard count or materials.
        var reward = new JsonObject();
        if (gold > 0)
        {
            reward["gold"] = gold;
        }

        if (shards > 0)
        {
            reward["equip_shard"] = shards;
            reward["player_equipment"] = Records.Materials(r);
        }

        return new JsonObject { ["player"] = Records.Player(r), ["reward"] = reward };
    }
}
