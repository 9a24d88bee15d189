/*
 * Checks the heroine commands over HTTP: gifts, the hostess and requests. Each test starts a
 * server with a veteran account through Veteran, which also logs a device in, and then posts
 * commands as the game would. Time moves only when a test advances the server's clock, so daily
 * limits and waiting times can be met to the second. OkAsync is used where a command must succeed,
 * and PostAsync where a refusal is expected and its key is looked for in the text.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Heroine;

public sealed class HeroineTests
{
    /// <summary>
    /// Returns a running server and a logged-in device. The caller owns both and declares the
    /// server first, so that the device, disposed in reverse order, is closed while the server
    /// still runs.
    /// </summary>
    private static async Task<(ServerFixture Server, GameClient Device)> Veteran(string? tables = null)
    {
        ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, tables ?? ServerFixture.ShippedTables);
        GameClient device = server.NewDevice();
        await device.LogInAsync();
        return (server, device);
    }

    /// <summary>
    /// Throws if the heroine is missing from the list or listed twice, so a lookup also checks that
    /// the list has one entry for her.
    /// </summary>
    private static JsonNode Heroine(JsonObject page, int id) =>
        page["heroine_list"]!.AsArray().Single(h => h!["heroine_id"]!.GetValue<int>() == id)!;

    private static int Int(JsonNode? node) => node!.GetValue<int>();

    private static (string, string) Form(string name, int value) => (name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public async Task Gold_gifts_raise_cumulative_favour_and_go_to_four_heroines_a_boutique_day()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        JsonObject page = await device.OkAsync("heroine/HeroinePage");
        // Gold and favour are read before the gift, since the checks below compare against what
        // the veteran already had.
        long gold = (await device.OkAsync("player/GetPlayerData"))["player"]!["gold"]!.GetValue<long>();
        int favour = Int(Heroine(page, 4)["favorability"]);

        // Level 1 offers gift 1 (500 gold, +10) in slot 1.
        JsonObject given = await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 4), Form("gift_slot", 1));
        Assert.Equal(gold - 500, given["player"]!["gold"]!.GetValue<long>());
        Assert.Equal(favour + 10, Int(given["heroine"]!["favorability"]));
        // The boutique block records the day's gifts: how many were given, and to whom in order.
        Assert.Equal((1, 4), (Int(given["boutique"]!["count"]), Int(given["boutique"]!["heroine1"])));

        // A different slot for the same heroine is refused as well, so the day's limit is one gold
        // gift per heroine, not one per slot.
        Reply again = await device.PostAsync("heroine/HeroineGift", Form("heroine_id", 4), Form("gift_slot", 2));
        Assert.Equal(HttpStatusCode.Forbidden, again.Status);
        Assert.Contains("boutique_sold_out", again.Text, StringComparison.Ordinal);

        // These three bring the day's count to four, so heroine 8 below is refused for the total,
        // having received nothing herself.
        foreach (int id in new[] { 5, 6, 7 })
        {
            await device.OkAsync("heroine/HeroineGift", Form("heroine_id", id), Form("gift_slot", 1));
        }

        Reply fifth = await device.PostAsync("heroine/HeroineGift", Form("heroine_id", 8), Form("gift_slot", 1));
        Assert.Contains("boutique_sold_out", fifth.Text, StringComparison.Ordinal);

        // The fixture starts at 21:00 game time: three hours on, a new boutique day.
        server.Clock.Advance(TimeSpan.FromHours(3));
        JsonObject next = await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 8), Form("gift_slot", 1));
        // The new day starts the record afresh: heroine 8 is first, and the second place is back
        // to 0.
        Assert.Equal((1, 8, 0), (Int(next["boutique"]!["count"]), Int(next["boutique"]!["heroine1"]), Int(next["boutique"]!["heroine2"])));
        Assert.True(next["boutique"]!["until_at"]!.GetValue<long>() > server.Clock.Unix);
    }

    /// <summary>The shipped tables with every gift free, so that favour can be raised to the top.</summary>
    private static string FreeGifts() => TableCopy.Make(
        ServerFixture.ShippedTables,
        (name, text) => name == "heroine.json" ? System.Text.RegularExpressions.Regex.Replace(text, "\"cost\": \\d+", "\"cost\": 0") : text);

    [Fact]
    public async Task Favour_crosses_levels_by_totals_and_the_top_level_takes_no_gift()
    {
        // Free gifts keep the veteran's purse from ending the climb to the top level early.
        var (server, device) = await Veteran(FreeGifts());
        await using var _ = server;
        using var __ = device;

        // The veteran's first heroine has 600 favour: past the totals 50 and 250 but short of 700, so level 3.
        JsonNode first = Heroine(await device.OkAsync("heroine/HeroinePage"), 1);
        Assert.Equal((600, 3), (Int(first["favorability"]), Int(first["favorability_level"])));

        // Diamond gifts once a day each: step the clock a day between them until the top.
        JsonNode heroine = first;
        // The level is taken from each reply, and the loop ends at level 10. The limit of 60 days
        // only keeps a server that stops raising favour from looping forever; the assertion after
        // the loop then fails.
        for (int day = 0; day < 60 && Int(heroine["favorability_level"]) < 10; day++)
        {
            JsonObject gift = await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 1), Form("gift_slot", 4));
            heroine = gift["heroine"]!;
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(10, Int(heroine["favorability_level"]));
        // The clock also moved on after the last gift, so no waiting time is left and the top
        // level is the reason for the refusal.
        Reply full = await device.PostAsync("heroine/HeroineGift", Form("heroine_id", 1), Form("gift_slot", 1));
        Assert.Contains("max_favorability", full.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Slots run from 1 to 4, so 0 and 5 are the nearest wrong values on either side. Heroine 99
    /// comes with a valid slot, so only her id can be refused.
    /// </summary>
    [Theory]
    [InlineData(99, 1, "unknown_heroine")]
    [InlineData(2, 5, "invalid_gift_slot")]
    [InlineData(2, 0, "invalid_gift_slot")]
    public async Task Bad_gifts_are_refused(int heroine, int slot, string key)
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        Reply reply = await device.PostAsync("heroine/HeroineGift", Form("heroine_id", heroine), Form("gift_slot", slot));
        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
        Assert.Contains(key, reply.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_video_or_diamond_gift_comes_back_after_exactly_a_day()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        int cash = Int((await device.OkAsync("player/GetPlayerData"))["player"]!["cash"]);

        // Level 1: slot 3 is the video gift 7, slot 4 the diamond gift 4.
        JsonObject video = await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 3), Form("gift_slot", 3));
        // Both gifts go to the same heroine on the same day, so they do not share the limit of one
        // gold gift a day.
        JsonObject diamonds = await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 3), Form("gift_slot", 4));
        // The time of the video gift is stored as the server's current time, and the day's wait
        // runs from it. The clock stands still between the two calls, so both waits start at the
        // same second.
        Assert.Equal(server.Clock.Unix, video["heroine"]!["adv_gift_at"]!.GetValue<long>());
        Assert.True(Int(diamonds["player"]!["cash"]) < cash);

        // One second short of the 86400 in a day: still refused. One more second opens both slots,
        // which shows that the limit itself is included.
        server.Clock.Advance(TimeSpan.FromSeconds(86399));
        Assert.Equal(HttpStatusCode.Forbidden, (await device.PostAsync("heroine/HeroineGift", Form("heroine_id", 3), Form("gift_slot", 3))).Status);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 3), Form("gift_slot", 3));
        await device.OkAsync("heroine/HeroineGift", Form("heroine_id", 3), Form("gift_slot", 4));
    }

    [Fact]
    public async Task Naming_a_hostess_sends_the_former_one_cleared_and_is_kept_after_a_restart()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        Assert.True(Heroine(await device.OkAsync("heroine/HeroinePage"), 1)["is_hostess"]!.GetValue<bool>());

        JsonObject set = await device.OkAsync("heroine/HeroineSetHostess", Form("heroine_id", 3));
        // The reply must include the former hostess with her flag cleared, or a client that merges
        // it would show two.
        Assert.False(Heroine(set, 1)["is_hostess"]!.GetValue<bool>());
        Assert.True(Heroine(set, 3)["is_hostess"]!.GetValue<bool>());
        Assert.NotNull(set["boutique"]);

        // Asked between the change and the restart, so the refused id must not disturb the choice
        // made before.
        Assert.Contains("unknown_heroine", (await device.PostAsync("heroine/HeroineSetHostess", Form("heroine_id", 42))).Text, StringComparison.Ordinal);
        await server.RestartAsync(ServerFixture.ShippedTables);
        await device.LogInAsync();
        JsonArray list = (await device.OkAsync("heroine/HeroinePage"))["heroine_list"]!.AsArray();
        // The whole list is filtered rather than one heroine checked, so a second hostess left
        // over would fail too.
        Assert.Equal([3], list.Where(h => h!["is_hostess"]!.GetValue<bool>()).Select(h => Int(h!["heroine_id"])));
    }

    [Fact]
    public async Task Requests_arrive_with_the_clock_and_an_answer_closes_one_once()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        JsonNode info = (await device.OkAsync("heroine/HeroineRequestInfo"))["player_heroine_request"]!;
        // A new veteran has one open request, number 11, and the time of the next one lies ahead.
        Assert.Equal("11", info["request_list"]!.GetValue<string>());
        long next = info["next_request_at"]!.GetValue<long>();
        Assert.True(next > server.Clock.Unix);

        // Nine heroines allow three open requests; two more arrive an interval apart.
        server.Clock.Advance(TimeSpan.FromHours(5));
        // The request list is brought up to date by asking for it after the clock has moved. All
        // three places are filled here, and a next time is still given.
        info = (await device.OkAsync("heroine/HeroineRequestInfo"))["player_heroine_request"]!;
        int[] open = [.. info["request_list"]!.GetValue<string>().Split(',').Select(int.Parse)];
        Assert.Equal(3, open.Length);
        Assert.True(info["next_request_at"]!.GetValue<long>() > server.Clock.Unix);

        // Request 12 is heroine 1's "adv" one; 11 is open, so take it: favour +10, no diamonds.
        int favour = Int(Heroine(await device.OkAsync("heroine/HeroinePage"), 1)["favorability"]);
        int cash = Int((await device.OkAsync("player/GetPlayerData"))["player"]!["cash"]);
        JsonObject answered = await device.OkAsync("heroine/HeroineRequest", Form("request_id", 11), ("is_accepted", "True"));
        Assert.Equal(favour + 10, Int(answered["heroine"]!["favorability"]));
        Assert.Equal(cash, Int(answered["player"]!["cash"]));
        // The list is split before the search, so an id that merely contains these digits is not
        // mistaken for request 11.
        Assert.DoesNotContain("11", answered["player_heroine_request"]!["request_list"]!.GetValue<string>().Split(','));
        Assert.NotNull(answered["reward"]);

        // The same answer sent again finds no open request, so its favour cannot be collected
        // twice.
        Reply twice = await device.PostAsync("heroine/HeroineRequest", Form("request_id", 11), ("is_accepted", "True"));
        Assert.Equal(HttpStatusCode.Forbidden, twice.Status);
        Assert.Contains("no_request", twice.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_adv_request_watched_adds_the_diamonds_and_one_declined_does_not()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        // Declining request 11 frees heroine 1, who has to be free before her request 12 can come.
        await device.OkAsync("heroine/HeroineRequest", Form("request_id", 11), ("is_accepted", "False"));

        // Heroine 1 is free again; walk the clock until an "adv" request of hers is open.
        int cash = Int((await device.OkAsync("player/GetPlayerData"))["player"]!["cash"]);
        for (int i = 0; i < 40; i++)
        {
            // Each pass moves one hour on and looks at the list, for at most forty hours.
            server.Clock.Advance(TimeSpan.FromHours(1));
            string list = (await device.OkAsync("heroine/HeroineRequestInfo"))["player_heroine_request"]!["request_list"]!.GetValue<string>();
            if (list.Split(',').Contains("12"))
            {
                JsonObject watched = await device.OkAsync("heroine/HeroineRequest", Form("request_id", 12), ("is_accepted", "True"));
                Assert.Equal(cash + 5, Int(watched["player"]!["cash"]));
                // Compared as text, so the check holds whether the reply writes the amount as a
                // number or as a string.
                Assert.Equal("5", watched["reward"]!["cash"]!.ToString());
                return;
            }

            // Turning down whatever else is open frees the places, so that new requests can go on
            // arriving. An empty list text yields no ids here.
            foreach (string id in list.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                await device.OkAsync("heroine/HeroineRequest", ("request_id", id), ("is_accepted", "False"));
            }
        }

        Assert.Fail("request 12 never came");
    }
}
