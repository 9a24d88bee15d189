using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.State;

/// <summary>
/// Brings regenerating counters up to now by the same formula the client uses, so that what the client shows
/// between replies is what the server holds.
/// </summary>
internal static class Counters
{
    public static void Settle(PlayerState state, TableFacts facts, long now)
    {
        SettleFood(state.Player, facts, now);
        SettleSupply(state.Player, facts, now);
        SettleGacha(state.Gacha, facts, now);
    }

    /// <summary>
    /// count = min(max, count + elapsed div refresh); the stamp keeps the remainder so the wait for the next point
    /// is unchanged. A full counter has its stamp at now; a counter above max stays as it is.
    /// </summary>
    public static (int Count, long Stamp) Regenerate(int count, long stamp, int max, int refreshSec, long now)
    {
        if (count >= max)
        {
            return (count, now);
        }

        if (now < stamp)
        {
            return (count, stamp);
        }

        long gained = (now - stamp) / Math.Max(1, refreshSec);
        return count + gained >= max ? (max, now) : (count + (int)gained, stamp + (gained * refreshSec));
    }

    public static void SettleFood(PlayerRecord player, TableFacts facts, long now)
    {
        player.MaxFood = facts.MaxFood(player.Level);
        (player.Food, player.FoodUpdatedAt) = Regenerate(player.Food, player.FoodUpdatedAt, player.MaxFood, facts.FoodRefreshSec, now);
    }

    /// <summary>Spends food after bringing it up to now; the wait for the next point starts when food leaves full.</summary>
    public static void SpendFood(PlayerRecord player, TableFacts facts, long now, int amount)
    {
        SettleFood(player, facts, now);
        GameRequest.Require(amount >= 0 && player.Food >= amount, "not_enough_food");
        player.Food -= amount;
    }

    public static void SettleSupply(PlayerRecord player, TableFacts facts, long now)
    {
        if (!GameTime.SameDay(player.SupplyAt, now))
        {
            player.SupplyCount = facts.SupplyMaxCount;
            player.SupplyAt = now;
        }
    }

    public static void SettleGacha(PlayerGachaRecord gacha, TableFacts facts, long now) =>
        (gacha.RefreshCount, gacha.RefreshUpdatedAt) =
            Regenerate(gacha.RefreshCount, gacha.RefreshUpdatedAt, facts.MaxRefreshCount, facts.TicketRefreshSec, now);
}
