/*
 * Serves the market page and the purchases made from it. Register binds the two routes; Page only
 * reads, while Buy looks the id up among the item rows first and hands an id it doesn't find there
 * to the mileage shop. Both purchase paths change r.State in place, and Buy builds its reply
 * afterwards, so the player, gacha, material and market parts show the balances left after the
 * purchase. Prices, cost types and tier order come from MarketViews, which also draws the page, so
 * the amount charged is the amount shown.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Market;

/// <summary>
/// The market page and purchases of its items (for diamonds or shards; food counts against today's supplies) and
/// of the mileage shop's tier on offer, which arrives by mail. Packs are bought through the store instead.
/// </summary>
internal static class MarketHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("market/MarketPage", Page);
        t.Player("market/MarketBuy", Buy);
    }

    private static JsonObject Page(GameRequest r)
    {
        var reply = new JsonObject { ["player"] = Records.Player(r) };
        MarketViews.AddTo(reply, r);
        return reply;
    }

    private static JsonObject Buy(GameRequest r)
    {
        int id = r.Int("id");
        // Item rows match on "id" but tiers on "product_desc_id", so a number used by both buys
        // the item.
        if (MarketViews.Products(r, "item").FirstOrDefault(p => p.Int("id") == id) is { } item)
        {
            BuyItem(r, item);
        }
        else
        {
            BuyMileage(r, id);
        }

        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_gacha"] = Records.Gacha(r),
            ["player_equipment"] = Records.Materials(r),
        };
        MarketViews.AddTo(reply, r);
        return reply;
    }

    private static void BuyItem(GameRequest r, JsonObject item)
    {
        PlayerState state = r.State;
        int cost = MarketViews.Cost(r, item);
        if (item.Int("food") > 0)
        {
            Counters.SettleSupply(state.Player, r.Facts, r.Now);
            GameRequest.Require(state.Player.SupplyCount > 0, "no_supply_count");
            state.Player.SupplyCount--;
        }

        // Shards pay only for this one cost type; whatever other type the rules or the row give is
        // charged in Cash.
        if (MarketViews.CostType(r, item) == "equip_shard")
        {
            GameRequest.Require(state.Materials.EquipShard >= cost, "not_enough_equip_shard");
            state.Materials.EquipShard -= cost;
        }
        else
        {
            GameRequest.Require(state.Player.Cash >= cost, "not_enough_cash");
            state.Player.Cash -= cost;
        }

        // Int gives 0 for a field the row lacks, so a row with only "gold" leaves the other four
        // balances as they were.
        state.Player.Food += item.Int("food");
        state.Player.Gold += item.Int("gold");
        state.Gacha.SpecialRefreshTicket += item.Int("interview_ticket");
        state.Materials.SafeScroll += item.Int("safe_scroll");
        state.Materials.TranscendScroll += item.Int("transcend_scroll");
    }

    /// <summary>Only the tier on offer sells; its goods come by mail and the next tier takes its place.</summary>
    private static void BuyMileage(GameRequest r, int id)
    {
        JsonObject[] tiers = MarketViews.MileageTiers(r);
        GameRequest.Require(tiers.Length > 0, "invalid_id");
        MarketState market = MarketViews.Settle(r);
        // The modulo keeps a stored index usable when the table has fewer tiers: index 5 among 4
        // tiers selects tier 1.
        JsonObject tier = tiers[market.MileageTier % tiers.Length];
        GameRequest.Require(tier.Int("product_desc_id") == id, "invalid_id");
        int cost = tier.Int("mileage");
        GameRequest.Require(market.Mileage >= cost, "not_enough_mileage");
        // Looked up before the mileage is taken, so a missing mail rule throws with the balance
        // and the tier unchanged.
        JsonNode content = r.Facts.MailContent(tier.Int("reward_mail")) ?? throw new InvalidOperationException($"Mail {tier.Int("reward_mail")} is not in the mail rules.");
        market.Mileage -= cost;
        market.MileageTier = (market.MileageTier + 1) % tiers.Length;
        string reward = content.Text("reward");
        _ = RewardText.Parse(reward);
        r.State.SendMail(content.Text("title"), content.Text("content"), reward, r.Now);
    }
}
