using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.TokenShop;

/// <summary>A token event by the clock: one a week, from Monday 00:00 game time for the rule's days.</summary>
internal sealed record TokenEvent(int Id, long StartAt, long EndAt);

/// <summary>The token event's calendar and the player's tokens in it.</summary>
internal static class TokenEvents
{
    /// <summary>The event running now, or nothing between events.</summary>
    public static TokenEvent? Current(GameRequest r)
    {
        Season week = Seasons.Weekly(r.Now);
        int days = Math.Clamp(Rules(r).Int("run_days", 5), 1, 7);
        var ev = new TokenEvent(week.Id, week.StartAt, week.StartAt + (days * 86400L));
        return r.Now < ev.EndAt ? ev : null;
    }

    /// <summary>
    /// The player's tokens brought to the running event: a new event starts them over with its welcome gift, and
    /// the daily products count from zero on a new game day.
    /// </summary>
    public static TokenShopState Settle(GameRequest r, TokenEvent ev)
    {
        TokenShopState state = r.State.TokenShop;
        if (state.EventId != ev.Id)
        {
            state.EventId = ev.Id;
            state.Token = Rules(r).Int("welcome_token");
            state.AddedToken = 0;
            state.HasUntoldGain = false;
            state.Bought.Clear();
            state.Day = GameTime.DayOf(r.Now);
        }

        if (state.Day != GameTime.DayOf(r.Now))
        {
            foreach (JsonObject product in Products(r).Where(p => p["daily"]?.GetValue<bool>() == true))
            {
                state.Bought.Remove(product.Int("id"));
            }

            state.Day = GameTime.DayOf(r.Now);
        }

        return state;
    }

    /// <summary>Floors cleared during an event earn tokens, told with the run's end.</summary>
    public static void EarnForFloors(GameRequest r, int floors)
    {
        if (floors <= 0 || Current(r) is not { } ev)
        {
            return;
        }

        TokenShopState state = Settle(r, ev);
        int gain = floors * Rules(r).Int("token_per_floor");
        if (gain > 0)
        {
            state.Token += gain;
            state.AddedToken = gain;
            state.HasUntoldGain = true;
        }
    }

    /// <summary>The "player_token" of a gain not yet told, once; nothing otherwise.</summary>
    public static JsonObject? TellGain(GameRequest r)
    {
        TokenShopState state = r.State.TokenShop;
        if (!state.HasUntoldGain)
        {
            return null;
        }

        state.HasUntoldGain = false;
        return PlayerToken(r, state);
    }

    public static JsonObject PlayerToken(GameRequest r, TokenShopState state) => new()
    {
        ["player_id"] = r.State.Player.Id,
        ["token"] = state.Token,
        ["added_token"] = state.AddedToken,
    };

    public static IEnumerable<JsonObject> Products(GameRequest r) => Rules(r).List("products");

    public static JsonNode? Rules(GameRequest r) => r.Tables.Rule("token_shop");
}
