/*
 * Sells food for diamonds, with the purchases limited by a counter that is settled to the current
 * time before it is checked.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Field;

/// <summary>Food bought for diamonds from the field hub, a few times a game day.</summary>
internal static class SupplyHandlers
{
    public static void Register(HandlerTable t) => t.Player("player/Supply", Supply);

    private static JsonObject Supply(GameRequest r)
    {
        var player = r.State.Player;
        var rules = r.Facts.PlayerConst;
        int cost = rules.Int("supply_cost");
        int food = rules.Int("supply_food");
        // Both settle calls must come before the checks and SupplyAt, so that the count tested
        // below is the one that holds now.
        Counters.SettleFood(player, r.Facts, r.Now);
        Counters.SettleSupply(player, r.Facts, r.Now);
        // Both conditions are tested before anything is spent, so a refusal costs neither diamonds
        // nor a purchase.
        GameRequest.Require(player.SupplyCount > 0, "no_supply_count");
        GameRequest.Require(player.Cash >= cost, "not_enough_cash");
        player.Cash -= cost;
        player.SupplyCount--;
        player.SupplyAt = r.Now;
        JsonObject reward = new Grant(r).Add(new RewardText('f', 0, food)).ToJson();
        return new JsonObject { ["player"] = Records.Player(r), ["reward"] = reward };
    }
}
