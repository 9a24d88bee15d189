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
    /// is unchanged. A full counter (or one above max) stays as it is; its stamp no longer matters.
    /// </summary>
    public static (int Count, long Stamp) Regenerate(int count, long stamp, int max, int refreshSec, long now)
    {
        if (count >= max)
        {
            return (count, stamp);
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

    /// <summary>
    /// Takes <paramref name="amount"/> from a settled counter, refused when too few are held. The wait for the next
    /// point starts at the spend when the counter leaves full.
    /// </summary>
    public static (int Count, long Stamp) Spend(int count, long stamp, int max, int amount, long now, string refusal)
    {
        GameRequest.Require(amount >= 0 && count >= amount, refusal);
        return (count - amount, count >= max && count - amount < max ? now : stamp);
    }

    public static void SpendFood(PlayerRecord player, TableFacts facts, long now, int amount)
    {
        SettleFood(player, facts, now);
        (player.Food, player.FoodUpdatedAt) = Spend(player.Food, player.FoodUpdatedAt, player.MaxFood, amount, now, "not_enough_food");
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
