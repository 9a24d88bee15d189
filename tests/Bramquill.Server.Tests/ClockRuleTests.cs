/*
 * Checks the rules that hang on time: where the game day turns, how counters refill and are spent,
 * how weekly seasons join, and what a player sees when a day passes. The first tests call the time
 * functions directly with Unix seconds. The later ones start a server, set or advance its clock
 * and compare the replies before and after the turn of the day. Counter cases come from a JSON
 * table that is read once and looked up by name.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Tests;

public sealed class ClockRuleTests
{
    /// <summary>
    /// 15:00 UTC is 00:00 in UTC+9, so 14:59:59Z and 15:00:00Z are one second apart yet on
    /// different days. The 1969 pair does the same with negative Unix times: shifted by nine hours
    /// they become -1 and 0, which a division that truncates towards zero would put on one day.
    /// </summary>
    [Theory]
    [InlineData("2026-01-06T14:59:59Z", "2026-01-06T15:00:00Z", false)]
    [InlineData("2026-01-06T15:00:00Z", "2026-01-07T14:59:59Z", true)]
    [InlineData("2026-01-06T00:00:00Z", "2026-01-06T14:59:59Z", true)]
    [InlineData("1969-12-31T14:59:59Z", "1969-12-31T15:00:00Z", false)]
    public void The_game_day_turns_at_midnight_in_utc_plus_nine(string a, string b, bool same) =>
        Assert.Equal(same, GameTime.SameDay(DateTimeOffset.Parse(a).ToUnixTimeSeconds(), DateTimeOffset.Parse(b).ToUnixTimeSeconds()));

    [Fact]
    public void The_next_day_starts_at_fifteen_hundred_utc()
    {
        // 16:30 UTC on the 6th is already 01:30 on the 7th in UTC+9, so the next midnight is 15:00
        // UTC on the 7th, not on the 6th.
        long now = DateTimeOffset.Parse("2026-01-06T16:30:00Z").ToUnixTimeSeconds();
        Assert.Equal(DateTimeOffset.Parse("2026-01-07T15:00:00Z").ToUnixTimeSeconds(), GameTime.NextDayStart(now));
    }

    /// <summary>
    /// Settling a counter on the server gives what the shared table says. The client's tests read the same table and
    /// check that the client shows the same for each counter before and after settling, now and later: client and
    /// server share no code, so the table is what holds their two formulas together.
    /// </summary>
    [Theory]
    [MemberData(nameof(RegeneratingCounters))]
    public void Settling_a_counter_gives_what_the_shared_table_says(string what)
    {
        // Single throws on a missing or repeated name, so each name in the table must be unique.
        JsonElement c = SharedCounters.Value.GetProperty("counters").EnumerateArray().Single(c => c.GetProperty("what").GetString() == what);
        long now = SharedCounters.Value.GetProperty("now").GetInt64();
        int Int(string name) => c.GetProperty(name).GetInt32();
        // The table holds ages, not times: both stamps are now minus an age, and the result is the
        // pair of settled value and new stamp.
        Assert.Equal(
            (Int("settled"), now - Int("settledAgo")),
            Counters.Regenerate(Int("stored"), now - Int("ago"), Int("max"), Int("refresh"), now));
    }

    /// <summary>
    /// Loaded on first use and shared by the case list and the test. The file has to lie beside the
    /// test binaries.
    /// </summary>
    private static readonly Lazy<JsonElement> SharedCounters = new(() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "regenerating-counters.json"))).RootElement);

    /// <summary>
    /// Hands over names alone, so each row runs as a case of its own and is found again by its
    /// name.
    /// </summary>
    public static TheoryData<string> RegeneratingCounters() =>
        [.. SharedCounters.Value.GetProperty("counters").EnumerateArray().Select(c => c.GetProperty("what").GetString()!)];

    [Fact]
    public void Spending_from_full_starts_the_wait_at_the_spend()
    {
        const long now = 1_000_000;
        // A full counter was not waiting for anything, so its old stamp is dropped: 50 - 5 = 45,
        // counted from now. Keeping the stamp would credit the 9999 already past as refill.
        Assert.Equal((45, now), Counters.Spend(50, now - 9999, 50, 5, now, "not_enough_food"));
        // Below the maximum the wait is under way, so the stamp stays and the 10 already waited
        // still count.
        Assert.Equal((5, now - 10), Counters.Spend(10, now - 10, 50, 5, now, "not_enough_food"));
        // 4 does not cover a cost of 5, and the refusal carries the key the caller passed in.
        Assert.Equal("not_enough_food", Assert.Throws<Refusal>(() => Counters.Spend(4, now, 50, 5, now, "not_enough_food")).Key);
    }

    [Fact]
    public void Seasons_follow_each_other_without_a_gap()
    {
        long now = DateTimeOffset.Parse("2026-01-06T12:00:00Z").ToUnixTimeSeconds();
        Season season = Seasons.Weekly(now);
        Assert.Equal(1, season.Id);
        // InRange includes both ends, hence the - 1: CloseAt itself is already outside the open
        // time.
        Assert.InRange(now, season.StartAt, season.CloseAt - 1);
        Assert.Equal(DayOfWeek.Monday, DateTimeOffset.FromUnixTimeSeconds(season.StartAt).ToOffset(GameTime.Zone).DayOfWeek);
        Assert.Equal(TimeSpan.Zero, DateTimeOffset.FromUnixTimeSeconds(season.StartAt).ToOffset(GameTime.Zone).TimeOfDay);
        // EndAt belongs to the following season, so each second falls into exactly one of the two.
        Season next = Seasons.Weekly(season.EndAt);
        Assert.Equal((season.Id + 1, season.EndAt), (next.Id, next.StartAt));
    }

    [Fact]
    public async Task Daily_quests_are_dealt_again_when_the_game_day_turns()
    {
        string tables = TableCopy.Make();
        // Replaces the rule file in the copied tables before the server starts on them. With four
        // quests in the pool and three dealt, a second deal can differ from the first.
        File.WriteAllText(Path.Combine(tables, "rules", "quests.json"), """{ "daily_pool": [101, 102, 103, 104], "daily": { "101": { "max": 5 } } }""");
        await using ServerFixture server = await ServerFixture.StartAsync(tablesDir: tables);
        // 23:30 in UTC+9. The first 20 minutes lead to 23:50 on the same day, the next 20 to 00:10
        // on the following one.
        server.Clock.UtcNow = DateTimeOffset.Parse("2026-01-06T14:30:00Z");
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        int[] Dailies(JsonObject page) => [.. page["quest"]!.AsArray().Where(q => q!["type"]!.GetValue<string>() == "daily").Select(q => q!["quest_id"]!.GetValue<int>())];

        int[] today = Dailies(await device.OkAsync("main/PlayerData"));
        server.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(today, Dailies(await device.OkAsync("main/PlayerData")));
        server.Clock.Advance(TimeSpan.FromMinutes(20));
        int[] tomorrow = Dailies(await device.OkAsync("main/PlayerData"));

        Assert.Equal(3, today.Length);
        Assert.Equal(3, tomorrow.Length);
        Assert.NotEqual(today, tomorrow);
        Directory.Delete(tables, recursive: true);
    }

    [Fact]
    public async Task Attendance_takes_one_day_of_the_chain_per_game_day_and_mails_its_reward()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        static (int Received, int Shown) Read(JsonObject page) => (
            page["attend_view"]!.AsArray().Count(d => d!["received"]!.GetValue<bool>()),
            page["attend_view"]!.AsArray().Count(d => d!["shown"]!.GetValue<bool>()));

        // Read before the first attendance call, so that the flag found true later can be put down
        // to the reward.
        Assert.False((await device.OkAsync("main/PlayerData"))["new_mail"]!.GetValue<bool>());
        Assert.Equal((1, 1), Read(await device.OkAsync("attend/AttendPage")));
        // A second call on the same day takes no further day and marks none as shown, so the order
        // of these two calls matters.
        Assert.Equal((1, 0), Read(await device.OkAsync("attend/AttendPage")));
        Assert.True((await device.OkAsync("main/PlayerData"))["new_mail"]!.GetValue<bool>());
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((2, 1), Read(await device.OkAsync("attend/AttendPage")));
    }

    [Fact]
    public async Task Food_supplies_come_back_when_the_game_day_turns()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        // 23:00 in UTC+9: 59 minutes later it is still the same day, and two more minutes reach
        // 00:01.
        server.Clock.UtcNow = DateTimeOffset.Parse("2026-01-06T14:00:00Z");
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonNode player = (await device.OkAsync("player/GetPlayerData"))["player"]!;
        long supplyAt = player["supply_at"]!.GetValue<long>();

        server.Clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(supplyAt, (await device.OkAsync("player/GetPlayerData"))["player"]!["supply_at"]!.GetValue<long>());
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // The new stamp is the clock's time at this request, 00:01, not midnight itself.
        Assert.Equal(server.Clock.Unix, (await device.OkAsync("player/GetPlayerData"))["player"]!["supply_at"]!.GetValue<long>());
    }
}
