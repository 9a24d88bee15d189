/*
 * Pins the arena's texts and sums without opening a window: elapsed times, rank ranges, league
 * names, ticket counters, season times and season rewards. The plain formatters get values
 * straight from the theory data, and the other helpers get records that RecordScope reads from
 * short JSON. Tests that need a server time or models around those records hold a scope in a
 * using, which ends it with the test.
 */
using Bramquill.Client.Modes;
using Bramquill.Client.Records;
using Bramquill.Client.Tests.Records;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Tests.Modes;

public sealed class ArenaTextTests
{
    /// <summary>
    /// Units are cut, not rounded: 3599 seconds are 59 whole minutes and 86399 are 23 whole hours.
    /// A negative span stays in minutes, so -120 gives -2. The war flag caps the result at seven
    /// days, so three weeks read 7일전 with it and 21일전 without.
    /// </summary>
    [Theory]
    [InlineData(59, false, "0분전")]
    [InlineData(3599, false, "59분전")]
    [InlineData(3600, false, "1시간전")]
    [InlineData(86399, false, "23시간전")]
    [InlineData(86400, false, "1일전")]
    [InlineData(-120, false, "-2분전")]
    [InlineData(604799, true, "6일전")]
    [InlineData(604800, true, "7일전")]
    [InlineData(604800 * 3, true, "7일전")]
    [InlineData(604800 * 3, false, "21일전")]
    public void Elapsed_time_rounds_toward_zero_and_the_war_stops_at_a_week(long d, bool war, string text) =>
        Assert.Equal(text, HistoryTexts.Elapsed(d, war));

    /// <summary>
    /// The larger rank number comes first in the arguments, but the smaller one is written first:
    /// (10, 4) reads 4 ~ 10. Equal ends shrink to one #rank, and a zero at either end gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "#1")]
    [InlineData(10, 4, "4 ~ 10")]
    [InlineData(1500, 1001, "1,001 ~ 1,500")]
    [InlineData(0, 4, null)]
    [InlineData(10, 0, null)]
    public void League_ranks_read_best_first_and_hide_without_ranks(int min, int max, string? text) =>
        Assert.Equal(text, HistoryTexts.Ranks(min, max));

    [Theory]
    [InlineData("orc3", 3, " III")]
    [InlineData("", 0, "")]
    public void An_empty_league_key_gives_no_stars_and_never_throws(string key, int stars, string numeral)
    {
        var league = RecordScope.Read<c_league>("{\"id\":7,\"name\":\"" + key + "\"}");
        league.GetLeagueFaceAndName(out var nStars, out _, out var strName);
        Assert.Equal(stars, nStars);
        Assert.EndsWith(numeral, strName, StringComparison.Ordinal);
        // With the expected numeral cut off the end, no second one may remain; the empty key has
        // nothing to cut, so its whole name is searched.
        Assert.DoesNotContain(" I", numeral.Length == 0 ? strName : strName[..^numeral.Length], StringComparison.Ordinal);
    }

    [Fact]
    public void Tickets_show_the_wait_for_the_next_one_only_below_the_maximum()
    {
        using var scope = new RecordScope(serverTime: 100_000);
        var c = RecordScope.Read<c_arena_const>("""{"max_ticket":5,"ticket_refresh_sec":3600,"max_cash_ticket":5,"cash_start_cost":20}""");
        scope.Models.Arena_Model = RecordScope.Read<c_arena_model>("""{"league":[],"const":{"max_ticket":5,"ticket_refresh_sec":3600}}""");
        var full = RecordScope.Read<c_player_arena>("""{"ticket":5,"ticket_updated_at":90000}""");
        Assert.Equal("5/5", BQUIWindow_Field_PVP.TicketText(full, c, 100_000));
        // From 99400 to 100000, 600 of the 3600 seconds have passed, so 3000 are left: 00:50:00.
        var short1 = RecordScope.Read<c_player_arena>("""{"ticket":3,"ticket_updated_at":99400}""");
        Assert.Equal("3/5 (00:50:00)", BQUIWindow_Field_PVP.TicketText(short1, c, 100_000));
    }

    [Fact]
    public void A_season_not_yet_started_settles_in_its_last_hour_before_the_start()
    {
        var season = RecordScope.Read<c_arena_season>("""{"id":3,"start_at":20000,"close_at":90000,"end_at":100000}""");
        // The time 10000 is before the start, so the old start 20000 becomes the end, and start
        // and close both become 20000 - 3600 = 16400.
        BQUIWindow_Field_PVP.RewriteUnstartedSeason(season, 10_000);
        Assert.Equal((16400L, 16400L, 20000L), (season.start_at, season.close_at, season.end_at));

        var running = RecordScope.Read<c_arena_season>("""{"id":3,"start_at":20000,"close_at":90000,"end_at":100000}""");
        // A time equal to the start already counts as started, so nothing is rewritten.
        BQUIWindow_Field_PVP.RewriteUnstartedSeason(running, 20_000);
        Assert.Equal((20000L, 90000L, 100000L), (running.start_at, running.close_at, running.end_at));
    }

    [Fact]
    public void Season_rewards_add_up_by_kind()
    {
        using var scope = new RecordScope();
        // Both reward strings are added up per kind: 150 and 50 make 200 honor, and a kind that
        // neither names gives 0.
        var both = RecordScope.Read<c_league>("""{"id":2,"name":"goblin2","season_reward1":"o0*150","season_reward2":"o0*50"}""");
        Assert.Equal((200, 0), (BQUIWindow_Field_PVP.SeasonSum(both, BQClientDataType_Reward.eType.honor), BQUIWindow_Field_PVP.SeasonSum(both, BQClientDataType_Reward.eType.cash)));
        var mixed = RecordScope.Read<c_league>("""{"id":2,"name":"goblin2","season_reward1":"$0*30","season_reward2":"o0*150"}""");
        Assert.Equal((150, 30), (BQUIWindow_Field_PVP.SeasonSum(mixed, BQClientDataType_Reward.eType.honor), BQUIWindow_Field_PVP.SeasonSum(mixed, BQClientDataType_Reward.eType.cash)));
    }
}
