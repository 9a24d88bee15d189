using System.Text.Json.Nodes;
using Bramquill.Server.Hero;
using Bramquill.Server.Heroine;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Equipment;

/// <summary>
/// One reinforce step of an owned item. Below the safe level it always succeeds; from there it succeeds with
/// the table's chance, and a failed normal step destroys the item for shards, while a safe one only spends a
/// try. A grade-5 item whose tries are used up transcends instead: a sure step for a scroll and more gold.
/// </summary>
internal static class ReinforceHandlers
{
    public static JsonObject Reinforce(GameRequest r)
    {
        EquipmentRecord item = EquipRules.Owned(r, r.Int("equip_id"));
        bool isSafe = r.Bool("is_safe");
        bool isTranscend = r.Bool("is_transcend");
        JsonObject model = EquipRules.Model(r, item);
        JsonNode consts = r.Facts.EquipmentConst;
        PlayerRecord player = r.State.Player;
        PlayerEquipmentRecord materials = r.State.Materials;
        int cost = r.Facts.ReinforceCost(model, item.Reinforce);
        int remain = EquipRules.RemainTries(r, item, model);
        double chance;
        if (isTranscend)
        {
            GameRequest.Require(remain == 0 && model.Int("grade") == 5, "not_transcendable");
            GameRequest.Require(item.TranscendTry < consts.Int("max_transcend"), "no_transcend_try");
            GameRequest.Require(materials.TranscendScroll > 0, "not_enough_transcend_scroll");
            cost *= (int)Math.Round(consts.Number("transcend_gold_multiplier", 1), MidpointRounding.ToEven);
            GameRequest.Require(player.Gold >= cost, "not_enough_gold");
            materials.TranscendScroll--;
            item.TranscendTry++;
            chance = r.Facts.Growth("transcend_success", 1);
        }
        else
        {
            GameRequest.Require(remain > 0, "no_reinforce_try");
            GameRequest.Require(player.Gold >= cost, "not_enough_gold");
            if (isSafe)
            {
                PaySafe(r, model);
            }

            item.ReinforceTry++;
            chance = item.Reinforce < consts.Int("max_safe_reinforce") ? 1 : consts.Number("reinforce_prob");
        }

        player.Gold -= cost;
        bool succeeded = r.Random.NextDouble() < chance;
        bool destroyed = !succeeded && !isSafe && !isTranscend;
        var result = new JsonObject { ["is_succeeded"] = succeeded, ["is_destroyed"] = destroyed };
        var reply = new JsonObject();
        HeroRecord? wearer = r.State.FindHero(item.HeroId);
        if (succeeded)
        {
            item.Reinforce++;
        }

        if (destroyed)
        {
            Grant shards = Destroy(r, item, model);
            reply["reward"] = shards.ToJson();
        }
        else
        {
            result["equipment"] = Wire.Node(item);
        }

        reply["player"] = Records.Player(r);
        if (wearer is not null)
        {
            reply["hero"] = Records.Hero(r, wearer);
        }

        reply["player_equipment"] = Records.Materials(r);
        reply["reinforce"] = result;
        if (succeeded)
        {
            HeroineQuests.Count(r, "reinforce", reply);
        }

        return reply;
    }

    /// <summary>One more allowance of tries, once per item, for an expand scroll.</summary>
    public static JsonObject Expand(GameRequest r)
    {
        EquipmentRecord item = EquipRules.Owned(r, r.Int("equip_id"));
        GameRequest.Require(!item.Expand, "already_expanded");
        GameRequest.Require(r.State.Materials.ExpandScroll > 0, "not_enough_expand_scroll");
        r.State.Materials.ExpandScroll--;
        item.Expand = true;
        item.ReinforceTry -= r.Facts.EquipmentConst.Int("expand_value");
        return new JsonObject { ["player_equipment"] = Records.Materials(r), ["equipment"] = Wire.Node(item) };
    }

    /// <summary>A scroll from grade 5 on while one is held, else the grade's diamonds.</summary>
    private static void PaySafe(GameRequest r, JsonObject model)
    {
        if (model.Int("grade") > 4 && r.State.Materials.SafeScroll > 0)
        {
            r.State.Materials.SafeScroll--;
            return;
        }

        int cash = EquipRules.GradeRow(r, model.Int("grade")).Int("safe_reinforce_cost");
        GameRequest.Require(r.State.Player.Cash >= cash, "not_enough_cash");
        r.State.Player.Cash -= cash;
    }

    /// <summary>The item goes, with its place on its wearer and the ownership quest that follows it.</summary>
    private static Grant Destroy(GameRequest r, EquipmentRecord item, JsonObject model)
    {
        if (r.State.FindHero(item.HeroId) is { } wearer)
        {
            HeroEquips.TakeOff(r.State, wearer, EquipRules.Slot(model));
        }

        r.State.Equipment.Remove(item);
        if (r.State.FindQuest("equip", 1) is { } quest && quest.EquipId == item.Id && !quest.IsDone)
        {
            quest.IsGiveup = true;
        }

        JsonObject? row = r.Tables["equipment"].Root.List("reinforce").FirstOrDefault(x => x.Int("reinforce") == item.Reinforce);
        int amount = row.Int(model.Int("grade") == 5 ? "legendSellShard" : "hero_sell_shard");
        var grant = new Grant(r);
        if (amount > 0)
        {
            grant.Add(new RewardText('y', 0, amount));
        }

        return grant;
    }
}
