/*
 * Feeds JSON replies into the event store under a server clock the tests set and advance, then
 * checks which bonuses run and when each kind of event data is due again. The usual path is to set
 * the time, pass in a reply, call CheckIsInEvent_DayOrTimeOrPeriod and only then read the
 * IsInEvent or GetRatio answers. That check is repeated after each change of day, time or period
 * data and after each step of the clock. The store hangs off a static root, so the tests share one
 * access path to it, while the StoreTest field covers a single test.
 */
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.State;

public sealed class EventStoreTests : IDisposable
{
    // Monday 2026-03-09 00:00:00 in the game's zone (UTC+9).
    private const long Monday = 1772982000;
    private const long Day = 86400;
    private const long Week = 7 * Day;

    private readonly StoreTest t = new();

    private static BQGameData_EventData Store => StoreTest.Root.EventData;

    /// <summary>
    /// Returns a fragment without outer braces, so callers wrap it in their own and can append
    /// detail lists after a comma. The id is fixed at 1.
    /// </summary>
    private static string Window(string key, long start, long end) => $"\"{key}\":{{\"id\":1,\"start_at\":{start},\"end_at\":{end}}}";

    [Fact]
    public void A_weekend_bonus_runs_on_saturday_and_sunday_of_the_game_day_and_flips_at_its_midnight()
    {
        // Starts at Friday 23:59:59. Each loop pass steps one second over midnight, takes a
        // sample, then moves on 86399 seconds to the next 23:59:59. The samples therefore fall on
        // Friday's last second, then on Saturday, Sunday and Monday at 00:00:00.
        StoreTest.SetServerTime(Monday + (5 * Day) - 1);
        Store.SetDayEventData(StoreTest.Json("{" + Window("day_event", Monday, Monday + Week) + ",\"day_event_detail\":[{\"day\":\"WEEKEND\",\"rate\":50,\"type\":\"dungeon_clear_gold\"}]}"));

        var days = new List<bool>();
        Store.CheckIsInEvent_DayOrTimeOrPeriod();
        days.Add(Store.IsInEvent_dungeon_clear_gold());
        for (var i = 0; i < 3; i++)
        {
            t.Advance(TimeSpan.FromSeconds(1));
            // The left side of the && has to run first, so that the bonus is read after the check
            // at the new time. The gold_or_exp question is true with gold alone, while the exp
            // question below stays false.
            days.Add(Store.CheckIsInEvent_DayOrTimeOrPeriod() && Store.IsInEvent_dungeon_clear__gold_or_exp());
            Assert.False(Store.IsInEvent_dungeon_clear_exp());
            t.Advance(TimeSpan.FromSeconds(Day - 1));
        }

        Assert.Equal([false, true, true, false], days);
    }

    /// <summary>
    /// Times are whole numbers in HHMMSS form. The start counts as inside and the end as outside,
    /// so 120000 runs and 140000 does not. A window from 220000 to 20000 runs neither at 23:00 nor
    /// at 01:00.
    /// </summary>
    [Theory]
    [InlineData(120000, 140000, 120000, true)]
    [InlineData(120000, 140000, 135959, true)]
    [InlineData(120000, 140000, 140000, false)]
    [InlineData(120000, 140000, 115959, false)]
    [InlineData(220000, 20000, 230000, false)]
    [InlineData(220000, 20000, 10000, false)]
    public void A_time_bonus_runs_inside_its_daily_window_and_never_across_midnight(int start, int end, int at, bool running)
    {
        // Splits HHMMSS into seconds of the day: 135959 gives 13 * 3600 + 59 * 60 + 59 = 50399.
        var seconds = ((at / 10000) * 3600) + ((at / 100 % 100) * 60) + (at % 100);
        StoreTest.SetServerTime(Monday + Day + seconds);
        Store.SetTimeEventData(StoreTest.Json("{" + Window("time_event", Monday, Monday + Week) + $",\"time_event_detail\":[{{\"start_time\":{start},\"end_time\":{end},\"type\":\"pvp_honor\"}}]}}"));
        Assert.Equal(running, Store.CheckIsInEvent_DayOrTimeOrPeriod());
        Assert.Equal(running, Store.IsInEvent_pvp_honor());
    }

    [Fact]
    public void The_food_ratio_comes_from_a_running_day_bonus_then_a_time_bonus_and_never_from_a_period()
    {
        StoreTest.SetServerTime(Monday + (12 * 3600));
        const string food = "\"type\":\"dungeon_start_food\"";
        Store.SetDayEventData(StoreTest.Json("{" + Window("day_event", Monday, Monday + Week) + ",\"day_event_detail\":[{\"day\":\"MON\",\"rate\":-30," + food + "}]}"));
        Store.SetTimeEventData(StoreTest.Json("{" + Window("time_event", Monday, Monday + Week) + ",\"time_event_detail\":[{\"start_time\":0,\"end_time\":235959,\"rate\":20," + food + "}]}"));
        Store.CheckIsInEvent_DayOrTimeOrPeriod();
        // A rate is a percentage added to 1, so -30 gives 0.7. The time bonus of 20 is running too
        // but does not count while the day bonus does.
        Assert.Equal(0.7f, Store.GetRatio_dungeon_start_food(), 5);

        // Without the day event the time bonus takes over, and its rate of 20 gives 1.2.
        Store.SetNoDayEvent();
        Store.CheckIsInEvent_DayOrTimeOrPeriod();
        Assert.Equal(1.2f, Store.GetRatio_dungeon_start_food(), 5);

        Store.SetNoTimeEvent();
        // A period entry makes the food bonus run, yet the ratio stays at exactly 1, so a true
        // IsInEvent answer does not imply a changed ratio.
        Store.SetPeriodEventData(StoreTest.Json("{\"period_event_list\":[{\"start_at\":" + Monday + ",\"end_at\":" + (Monday + Week) + "," + food + "}]}"));
        Store.CheckIsInEvent_DayOrTimeOrPeriod();
        Assert.True(Store.IsInEvent_dungeon_start_food());
        Assert.Equal(1f, Store.GetRatio_dungeon_start_food());
    }

    [Fact]
    public void Event_lists_are_replaced_by_each_reply_and_token_products_run_by_descending_id()
    {
        StoreTest.SetServerTime(Monday);
        const string periods = "{\"period_event_list\":[{\"type\":\"a\"},{\"type\":\"b\"},{\"type\":\"c\"}]}";
        Store.SetPeriodEventData(StoreTest.Json(periods));
        // The same reply goes in twice: three entries afterwards, not six, show that the old list
        // is dropped before the new one is read.
        Store.SetPeriodEventData(StoreTest.Json(periods));
        Assert.Equal(3, Store.ListPeriodEvent.Count);

        Store.SetTokenEventData(StoreTest.Json("{" + Window("token_event", Monday - 1, Monday + Day) + ",\"player_token\":{\"player_id\":9,\"token\":40},\"token_product_list\":[{\"id\":3},{\"id\":1},{\"id\":2}]}"));
        Assert.Equal([3, 2, 1], Store.ListTokenProduct.Select(p => p.id));
        Assert.True(Store.CheckIsInEvent_Token());
        Assert.False(Store.NeedRefresh_TokenEventData());
    }

    [Fact]
    public void No_token_event_empties_the_shop_zeroes_the_balance_and_waits_ten_minutes()
    {
        StoreTest.SetServerTime(Monday);
        StoreTest.Root.PlayerData.SetMainPlayerData_player(StoreTest.Json("{\"id\":31}"));
        Store.SetTokenEventData(StoreTest.Json("{" + Window("token_event", Monday - 1, Monday + Day) + ",\"player_token\":{\"player_id\":31,\"token\":40,\"added_token\":5},\"token_product_list\":[{\"id\":1}]}"));

        // Only the balance goes to 0. The player id stays 31 and added_token keeps its 5 from the
        // earlier reply.
        Store.SetNoTokenEvent();
        Assert.Empty(Store.ListTokenProduct);
        Assert.Equal((31, 0, 5), (Store.PlayerToken.player_id, Store.PlayerToken.token, Store.PlayerToken.added_token));
        Assert.False(Store.CheckIsInEvent_Token());
        // Being told there is no event counts as an answer for 600 seconds: at 599 the data is not
        // yet due, one second later it is.
        t.Advance(TimeSpan.FromSeconds(599));
        Assert.False(Store.NeedRefresh_TokenEventData());
        t.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Store.NeedRefresh_TokenEventData());
    }

    /// <summary>
    /// The hero list arrives as text inside a JSON string. A first id of 0 keeps the event off even
    /// though 42 follows it and the time window is open.
    /// </summary>
    [Theory]
    [InlineData("[41,42]", true)]
    [InlineData("[0,42]", false)]
    [InlineData("", false)]
    public void The_tavern_event_runs_only_with_a_first_hero(string heroIds, bool running)
    {
        StoreTest.SetServerTime(Monday);
        Assert.False(Store.IsInEvent_gacha());
        Store.SetGachaEventData(StoreTest.Json("{\"gacha_event\":{\"id\":1,\"start_at\":" + (Monday - 1) + ",\"end_at\":" + (Monday + 1) + ",\"hero_id_list\":\"" + heroIds + "\"}}"));
        Assert.Equal(running, Store.IsInEvent_gacha());
        // The data is still due right after a reply, whether or not the event runs.
        Assert.True(Store.NeedRefresh_gacha());
    }

    [Fact]
    public void Before_any_reply_nothing_runs_and_every_kind_is_due()
    {
        StoreTest.SetServerTime(Monday);
        Assert.False(Store.CheckIsInEvent_DayOrTimeOrPeriod());
        Assert.False(Store.CheckIsInEvent_Token());
        Assert.True(Store.NeedRefresh_DayEventData() && Store.NeedRefresh_TimeEventData() && Store.NeedRefresh_PeriodEventData());
    }

    public void Dispose() => t.Dispose();
}
