/*
 * Checks the recurring events of the shipped rules, first on EventCalendar itself at fixed game
 * times, then through the event commands of a running server. The direct tests need no server and
 * share one calendar, which they only read. The last test starts a server without the shipped
 * tables to see the checks refused.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Event;
using Bramquill.Server.Model;

namespace Bramquill.Server.Tests.Event;

/// <summary>The recurring calendar of the shipped rules: what runs when, what it changes, and what the client is sent.</summary>
public sealed class EventCalendarTests
{
    private static readonly EventCalendar Calendar = EventCalendar.Of(ModelTables.Load(ServerFixture.ShippedTables));

    /// <summary>
    /// The offset is fixed at nine hours, so results do not depend on the machine's time zone:
    /// 10:00 game time is 01:00 UTC.
    /// </summary>
    private static long At(string gameTime) => DateTimeOffset.Parse(gameTime + "+09:00").ToUnixTimeSeconds();

    /// <summary>2026-01-05 is a Monday.</summary>
    [Theory]
    [InlineData("2026-01-05T10:00:00", "MON", "dungeon_clear_gold", 30)]
    [InlineData("2026-01-06T19:30:00", "TUE", "dungeon_clear_exp", 30)]
    [InlineData("2026-01-06T12:00:00", "TUE", "dungeon_start_food", -50)]
    [InlineData("2026-01-06T13:59:59", "TUE", "dungeon_start_food", -50)]
    [InlineData("2026-01-06T14:00:00", "TUE", "dungeon_start_food", 0)]
    [InlineData("2026-01-07T12:30:00", "WED", "dungeon_start_food", -30)]
    [InlineData("2026-01-10T09:00:00", "SAT", "dungeon_start_food", -20)]
    [InlineData("2026-01-11T23:59:59", "SUN", "pvp_honor", 30)]
    [InlineData("2026-01-12T00:00:00", "MON", "pvp_honor", 0)]
    public void The_day_comes_before_the_hour_and_both_turn_by_game_time(string gameTime, string day, string type, int rate)
    {
        Assert.Equal(day, EventCalendar.DayName(At(gameTime)));
        // The rows sit on the edges of the rules: the Tuesday food rate of -50 still holds at
        // 13:59:59 and is gone at 14:00:00, and Sunday's honour rate ends at midnight game time,
        // when it is still Sunday in UTC.
        Assert.Equal(rate, Calendar.Rate(type, At(gameTime), periods: false));
    }

    [Fact]
    public void Food_costs_what_the_client_shows_and_gold_grows_with_the_bonus()
    {
        // Wednesday takes 30 percent off, so 10 food becomes 7.
        Assert.Equal(7, Calendar.FoodCost(At("2026-01-07T09:00:00"), 10));
        // Half of 11 is 5.5 and the cost is 5, so the fraction is dropped in the player's favour.
        Assert.Equal(5, Calendar.FoodCost(At("2026-01-06T12:10:00"), 11));
        Assert.Equal(130, Calendar.Apply("dungeon_clear_gold", At("2026-01-05T09:00:00"), 100));
        // Only entries that open with the given letter grow: Thursday's 50 percent turns o1*100
        // into o1*150 and leaves g0*10 alone.
        Assert.Equal("o1*150,g0*10", Calendar.ScaleReward("pvp_honor", At("2026-01-08T09:00:00"), "o1*100,g0*10", 'o'));
    }

    [Fact]
    public void A_period_event_comes_round_on_its_cycle_and_between_turns_the_next_is_sent()
    {
        JsonObject cycle = new() { ["cycle_days"] = 14, ["offset_days"] = 4, ["length_days"] = 3 };
        (long start, long end) = EventCalendar.Turn(cycle, At("2026-01-06T12:00:00"));
        Assert.Equal(3 * 86400, end - start);
        // Turn gives the running turn or, between turns, the next one, so the end must lie after
        // the time asked about.
        Assert.True(end > At("2026-01-06T12:00:00"));
        (long during, _) = EventCalendar.Turn(cycle, start + 3600);
        Assert.Equal(start, during);
        (long next, _) = EventCalendar.Turn(cycle, end);
        // The end is no longer part of the turn: asked at that very second, the calendar answers
        // with the turn that starts 14 days after the last start.
        Assert.Equal(start + (14 * 86400), next);

        JsonArray periods = Calendar.PeriodEvents(start + 60);
        Assert.Equal(3, periods.Count);
        // Events that are running and events still to come may both be listed, but none that is
        // already over.
        Assert.All(periods, p => Assert.True(p!["end_at"]!.GetValue<long>() > start + 60));
    }

    [Fact]
    public async Task The_three_checks_answer_a_running_week_with_its_details()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        long now = server.Clock.Unix;
        JsonObject day = await device.OkAsync("event/CheckDayEvent");
        // The start belongs to the week and the end does not, as with the turns above.
        Assert.True(day["day_event"]!["start_at"]!.GetValue<long>() <= now && now < day["day_event"]!["end_at"]!.GetValue<long>());
        Assert.Equal(8, day["day_event_detail"]!.AsArray().Count);
        JsonObject time = await device.OkAsync("event/CheckTimeEvent");
        Assert.Equal(120000, time["time_event_detail"]![0]!["start_time"]!.GetValue<int>());
        JsonObject period = await device.OkAsync("event/CheckPeriodEvent");
        Assert.Equal(3, period["period_event_list"]!.AsArray().Count);
        // Sent with PostAsync because a refusal is expected here, and the key in its text is what
        // gets checked.
        Reply token = await device.PostAsync("event/TokenShopPage");
        Assert.Contains("no_token_event", token.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Without_a_calendar_each_check_is_refused_with_its_key()
    {
        // Started without a tables directory, the server has no event rules, and the three checks
        // must each name their own key.
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        foreach ((string command, string key) in new[] { ("event/CheckDayEvent", "no_day_event"), ("event/CheckTimeEvent", "no_time_event"), ("event/CheckPeriodEvent", "no_period_event") })
        {
            Assert.Contains(key, (await device.PostAsync(command)).Text, StringComparison.Ordinal);
        }
    }
}
