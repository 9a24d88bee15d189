/*
 * Checks two attendance calendars by moving the server's clock by hand: the event one, which hands
 * out a day when CheckAttendEvent is called, and the regular one behind AttendPage. A page is
 * judged by how many days are marked received and how many are marked shown.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Event;
using Bramquill.Server.Model;

namespace Bramquill.Server.Tests.Event;

public sealed class AttendEventTests
{
    /// <summary>
    /// A page without attend_view counts as zero days, so a reply from outside the event's turn can
    /// be read the same way.
    /// </summary>
    private static (bool Remain, int Received, int Shown) Read(JsonObject page) => (
        page["reward_remain"]!.GetValue<bool>(),
        page["attend_view"]?.AsArray().Count(d => d!["received"]!.GetValue<bool>()) ?? 0,
        page["attend_view"]?.AsArray().Count(d => d!["shown"]!.GetValue<bool>()) ?? 0);

    [Fact]
    public async Task The_event_calendar_takes_a_day_a_game_day_in_its_turn_and_none_outside_it()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        JsonNode? rule = ModelTables.Load(ServerFixture.ShippedTables).Rule("events")?["attend_event"];
        (long start, long end) = EventCalendar.Turn(rule, server.Clock.Unix);
        // Starts an hour into a turn worked out from the server's own rule, so the test holds
        // wherever the fixture's clock begins.
        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(start + 3600);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();

        Assert.Equal((true, 1, 1), Read(await device.OkAsync("attend/CheckAttendEvent")));
        // A second call on the same day takes nothing: one day stays received and none is shown.
        Assert.Equal((false, 1, 0), Read(await device.OkAsync("attend/CheckAttendEvent")));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((true, 2, 1), Read(await device.OkAsync("attend/CheckAttendEvent")));
        JsonArray mails = (await device.OkAsync("mail/MailPage"))["mail"]!.AsArray();
        Assert.Equal(2, mails.Count(m => m!["title"]!.GetValue<string>() == "출석 이벤트 보상"));

        // A minute after the turn ends, the calendar must come back empty.
        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(end + 60);
        Assert.Equal((false, 0, 0), Read(await device.OkAsync("attend/CheckAttendEvent")));
    }

    [Fact]
    public async Task A_veteran_has_taken_today_and_gets_the_next_day_tomorrow()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonArray today = (await device.OkAsync("attend/AttendPage"))["attend_view"]!.AsArray();
        // Five days are received and none is shown, as today's is already taken; a day later the
        // one shown must be day 6.
        Assert.Equal((5, 0), (today.Count(d => d!["received"]!.GetValue<bool>()), today.Count(d => d!["shown"]!.GetValue<bool>())));
        server.Clock.Advance(TimeSpan.FromDays(1));
        JsonArray tomorrow = (await device.OkAsync("attend/AttendPage"))["attend_view"]!.AsArray();
        Assert.Equal(6, tomorrow.Single(d => d!["shown"]!.GetValue<bool>())!["day"]!.GetValue<int>());
    }
}
