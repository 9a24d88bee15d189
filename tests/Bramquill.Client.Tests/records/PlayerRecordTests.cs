/*
 * Checks the counters that refill with time (food, tavern refreshes, tickets, harvest), the name
 * fallbacks and the heroine request list. A typical test opens a RecordScope at server time Now,
 * fills its model tables, reads a player record whose stamp lies some seconds from Now, and
 * compares what the record computes. The tables go in first because the refill intervals and
 * several caps come from them. The scope must be disposed, since it replaces static state. One
 * theory takes its cases from a JSON table beside the test binaries.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.Tests.Records;

public sealed class PlayerRecordTests
{
    private const long Now = 2_000_000;

    /// <summary>
    /// The intervals and caps differ between tables, so a record that read its constants from the
    /// wrong table would give other numbers. The caller owns the scope and must dispose it.
    /// </summary>
    private static RecordScope Scope()
    {
        var scope = new RecordScope(Now);
        scope.Models.Player_Model = RecordScope.Read<c_player_model>("{\"backpack\":[],\"level\":[],\"const\":{\"food_refresh_sec\":300}}");
        scope.Models.Gacha_Model = RecordScope.Read<c_gacha_model>("{\"gacha\":[],\"const\":{\"max_refresh_count\":3,\"ticket_refresh_sec\":3600}}");
        scope.Models.Arena_Model = RecordScope.Read<c_arena_model>("{\"league\":[],\"const\":{\"max_ticket\":5,\"ticket_refresh_sec\":1800}}");
        scope.Models.War_Model = RecordScope.Read<c_war_model>(
            "{\"league\":[],\"cell\":[],\"const\":{\"max_ticket\":3,\"ticket_refresh_sec\":100,\"max_harvest\":10,\"harvest_refresh_sec\":60}}");
        // Both rows have floor 2, so a lookup by floor must settle on the first one, with length
        // 4.
        scope.Models.Labyrinth_Model = RecordScope.Read<c_labyrinth_model>(
            "{\"labyrinth\":[{\"floor\":2,\"length\":4},{\"floor\":2,\"length\":9}],\"const\":{\"max_ticket\":2,\"ticket_refresh_sec\":50}}");
        return scope;
    }

    /// <summary>
    /// With 300 seconds per food, 1000 seconds give 3 food and leave 100, so 10 becomes 13 with 200
    /// to wait; the 36 food after the next one add 36 * 300, which makes 11000. Food stored above
    /// the cap stays as it is, with no wait. A stamp ahead of the clock takes no food away but
    /// lengthens the wait: 2 seconds ahead gives 302, and 301 ahead gives 301, because only the
    /// remainder of the division by 300 counts.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 1000, 13, 200, 11000)]
    [InlineData(48, 50, 1000, 50, 200, 0)]
    [InlineData(60, 50, 1000, 60, 0, 0)]
    [InlineData(10, 50, -2, 10, 302, 302 + (300 * 39))]
    [InlineData(10, 50, -301, 10, 301, 301 + (300 * 39))]
    [InlineData(0, 50, 300, 1, 300, 300 * 49)]
    public void FoodRegeneratesBetweenReplies(int food, int max, long ago, int current, int remain, int toMax)
    {
        using var scope = Scope();
        var player = RecordScope.Read<c_player>($"{{\"food\":{food},\"max_food\":{max},\"food_updated_at\":{Now - ago}}}");
        Assert.Equal((current, remain, toMax), (player.GetCurrentFood(), player.GetFoodRemainTime(), player.GetFoodRemainTime_toMax()));
        Assert.Equal(current >= max, player.IsMaxFood());
    }

    [Fact]
    public void FoodTicksWithTheClockAndStopsAtTheCap()
    {
        using var scope = Scope();
        var player = RecordScope.Read<c_player>($"{{\"food\":48,\"max_food\":50,\"food_updated_at\":{Now - 250},\"is_level_up\":true}}");
        player.m_nLevelUp_AddedFood = 9;
        // 250 of the 300 seconds have passed, so there is no new food yet and 50 seconds are left.
        Assert.Equal((48, 50), (player.GetCurrentFood(), player.GetFoodRemainTime()));

        scope.Clock.Advance(TimeSpan.FromSeconds(60));
        // Moving the wall clock is not enough: the server clock has to recompute its now first,
        // and CalcCurrentFood then works from that. After 310 seconds one food is gained and 10
        // seconds count towards the next, hence 290.
        RecordContext.ServerClock.CalcServerTimeNow(out _);
        player.CalcCurrentFood();
        Assert.Equal((49, 290), (player.GetCurrentFood(), player.GetFoodRemainTime()));

        scope.Clock.Advance(TimeSpan.FromSeconds(1000));
        RecordContext.ServerClock.CalcServerTimeNow(out _);
        player.CalcCurrentFood();
        Assert.Equal(50, player.GetCurrentFood());
        // Once the food is at the cap, a further CalcCurrentFood leaves the wait where it was, so
        // 7 more seconds must not change it. The value itself is not pinned, only that it stands
        // still.
        var remain = player.GetFoodRemainTime();
        scope.Clock.Advance(TimeSpan.FromSeconds(7));
        RecordContext.ServerClock.CalcServerTimeNow(out _);
        player.CalcCurrentFood();
        Assert.Equal((50, remain), (player.GetCurrentFood(), player.GetFoodRemainTime()));

        // A new reply clears the client-side level-up bonus as well as the flag, which is absent
        // here and so returns to false.
        player.ReadFromJSON(RecordScope.Json("{\"food\":5,\"max_food\":50}"));
        Assert.Equal(0, player.m_nLevelUp_AddedFood);
        Assert.False(player.is_level_up);
    }

    /// <summary>
    /// The counters of the table the server's tests settle: each shows the same as stored and as settled, now and
    /// later, so a reply that settles a counter never moves what the player sees. Client and server share no code;
    /// the table holds their two formulas together.
    /// </summary>
    [Theory]
    [MemberData(nameof(RegeneratingCounters))]
    public void A_counter_settled_by_the_server_shows_as_it_did(string what)
    {
        var table = SharedCounters.Value;
        // Single makes the text in "what" a unique key: a duplicate or missing entry in the table
        // fails the test.
        var c = table.GetProperty("counters").EnumerateArray().Single(c => c.GetProperty("what").GetString() == what);
        var now = table.GetProperty("now").GetInt64();
        int Int(string name) => c.GetProperty(name).GetInt32();
        foreach (var later in table.GetProperty("later").EnumerateArray().Select(l => l.GetInt64()))
        {
            // The stamps below are relative to the table's now while the clock stands at now +
            // later, so both forms of the counter age by the same extra time.
            using var scope = new RecordScope(now + later);
            scope.Models.Player_Model = RecordScope.Read<c_player_model>($"{{\"backpack\":[],\"level\":[],\"const\":{{\"food_refresh_sec\":{Int("refresh")}}}}}");
            (int Count, int Wait, int Tickets) Shown(int stored, long ago)
            {
                var player = RecordScope.Read<c_player>($"{{\"food\":{stored},\"max_food\":{Int("max")},\"food_updated_at\":{now - ago}}}");
                // The same numbers also go through the shared ticket formula, so one table row
                // covers both food and tickets.
                var tickets = Regeneration.CurrentCount(stored, now - ago, Int("max"), Int("refresh"), now + later);
                // At the cap the wait is counted as 0, because the leftover remain time can differ
                // between the two forms without meaning anything to the player.
                return (player.GetCurrentFood(), player.IsMaxFood() ? 0 : player.GetFoodRemainTime(), tickets);
            }

            Assert.Equal(Shown(Int("stored"), Int("ago")), Shown(Int("settled"), Int("settledAgo")));
        }
    }

    /// <summary>
    /// Parsed once, on first use, for both the case list and the test bodies. The document is not
    /// disposed, because the root element reads from its memory.
    /// </summary>
    private static readonly Lazy<JsonElement> SharedCounters = new(() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "regenerating-counters.json"))).RootElement);

    public static TheoryData<string> RegeneratingCounters() =>
        [.. SharedCounters.Value.GetProperty("counters").EnumerateArray().Select(c => c.GetProperty("what").GetString()!)];

    /// <summary>
    /// With 3600 seconds per refresh, 4000 seconds give one and leave 400, so the wait is 3600 -
    /// 400 - 1 = 3199. Landing exactly on the cap still shows a wait (1 + 2 = 3 gives 2799), while
    /// going past it, or starting at or above it, shows 0.
    /// </summary>
    [Theory]
    [InlineData(1, 4000, 2, 3199)]
    [InlineData(1, 8000, 3, 2799)]
    [InlineData(1, 12000, 3, 0)]
    [InlineData(3, 12000, 3, 0)]
    [InlineData(5, 100, 5, 0)]
    [InlineData(0, 0, 0, 3599)]
    public void TavernRefreshesWaitOneSecondLessThanFood(int stored, long ago, int current, long remain)
    {
        using var scope = Scope();
        var gacha = RecordScope.Read<c_player_gacha>($"{{\"refresh_count\":{stored},\"refresh_updated_at\":{Now - ago}}}");
        Assert.Equal((current, remain), (gacha.GetCurrentRefreshCount(), gacha.GetCurrentRefreshRemainTime()));
    }

    /// <summary>
    /// With 1800 seconds per ticket, 3600 seconds add two. The cap of 5 limits growth but does not
    /// cut a stored 7. Unlike food, a stamp in the future does take tickets away: -3600 / 1800 is
    /// -2, so 2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3600, 4)]
    [InlineData(2, 99999, 5)]
    [InlineData(7, 99999, 7)]
    [InlineData(2, -3600, 0)]
    public void ArenaTicketsAreComputedOnEachCall(int stored, long ago, int expected)
    {
        using var scope = Scope();
        var arena = RecordScope.Read<c_player_arena>($"{{\"ticket\":{stored},\"ticket_updated_at\":{Now - ago}}}");
        Assert.Equal(expected, arena.GetCurrentTicketCount());
    }

    [Fact]
    public void WarAndLabyrinthCountersUseTheirOwnConstants()
    {
        using var scope = Scope();
        var war = RecordScope.Read<c_player_war>($"{{\"ticket\":1,\"ticket_updated_at\":{Now - 150},\"harvest\":2,\"harvest_updated_at\":{Now - 150}}}");
        // The same 150 seconds give 150 / 100 = 1 ticket but 150 / 60 = 2 harvests, which shows
        // that each counter uses its own interval.
        Assert.Equal((2, 4), (war.GetCurrentTicketCount(), war.GetCurrentHarvestCount()));

        var labyrinth = RecordScope.Read<c_player_labyrinth>($"{{\"floor\":2,\"ticket\":0,\"ticket_updated_at\":{Now - 500}}}");
        Assert.Equal(2, labyrinth.GetCurrentTicketCount());
        Assert.Equal(4, labyrinth.GetLabyrinthModel()?.length);
        // No row matches, so the lookup gives null and does not throw.
        Assert.Null(labyrinth.GetLabyrinthModel(3));
    }

    [Fact]
    public void NamesFallBackToTheId()
    {
        Assert.Equal("noname(42)", RecordScope.Read<c_player>("{\"id\":42}").GetName());
        // Identity rests on the id alone; the differing name is ignored.
        Assert.True(RecordScope.Read<c_player>("{\"id\":42}").IsSameID(RecordScope.Json("{\"id\":42,\"name\":\"x\"}")));
        Assert.Equal("세라", RecordScope.Read<c_player>("{\"id\":42,\"name\":\"세라\"}").GetName());
        // An empty name counts as missing, and the fallback number here comes from player_id.
        Assert.Equal("noname(7)", RecordScope.Read<c_player_arena>("{\"player_id\":7,\"name\":\"\"}").GetName());
        Assert.Equal("noname(8)", RecordScope.Read<c_player_hero_count>("{\"player_id\":8}").GetName());
    }

    [Fact]
    public void HeroineRequestIdsAndTheirLogLines()
    {
        using var scope = Scope();
        scope.Models.Heroine_Model = RecordScope.Read<c_heroine_model>(
            "{\"heroine\":[],\"favorability\":[],\"gift\":[],\"treasure\":[],\"request\":[{\"id\":12,\"heroine_id\":3}],\"request_count\":[],\"const\":{}}");
        var request = RecordScope.Read<c_player_heroine_request>($"{{\"request_list\":\"12, 13\",\"next_request_at\":{Now + 90}}}");
        Assert.Equal([12, 13], request.m_ArrayQuestID);
        // Request 13 has no row in the table, so only request 12 yields a heroine line. The last
        // line shows the seconds left until next_request_at, not the stamp.
        Assert.Equal(
            ["heroine request id = 12, 13", "heroine request heroine_id = 3", "heroine request next time = 90"],
            scope.Lines);

        request.ReadFromJSON(RecordScope.Json("{}"));
        Assert.Empty(request.m_ArrayQuestID);
        // One bad entry rejects the whole list: an empty piece after a comma, a letter, a number
        // beyond the int range, or markup.
        foreach (var list in new[] { "12,", "12,x", "1,99999999999", "<b>1</b>" })
        {
            Assert.Throws<RecordFormatException>(() => request.ReadFromJSON(RecordScope.Json($"{{\"request_list\":\"{list}\"}}")));
        }
    }
}
