/*
 * Checks the ranking boards, which mix the player with bots, and the detail pages behind their
 * rows. Each test starts its own world, asks for a board and compares its rows with the player's
 * entry, which the reply carries separately, or with the player data. Only the test of the next
 * week's board moves the clock.
 */
using System.Net;
using System.Text.Json.Nodes;
using Bramquill.Server.Tests.Shops;

namespace Bramquill.Server.Tests.Services;

public sealed class RankingTests
{
    [Theory]
    [InlineData("ranking/GetArenaRanking", "ranker_arena", "player_arena")]
    [InlineData("ranking/GetWarRanking", "ranker_war", "player_war")]
    [InlineData("ranking/GetHeroRanking", "ranker_hero_count", "player_hero_count")]
    public async Task A_board_places_the_player_among_the_bots_in_order_with_the_same_place_both_ways(string command, string list, string own)
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject reply = await w.Ok(command);
        JsonArray rows = reply[list]!.AsArray();
        Assert.True(rows.Count > 10);
        // Places must run 1, 2, 3 and on in list order, with no gap and no shared place.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.I("rank")));
        Assert.All(rows, r => Assert.Equal(r.I("rank"), r.I("ranking")));
        JsonNode mine = reply[own]!;
        Assert.True(mine.I("rank") > 0);
        JsonNode listed = rows.Single(r => r.I("player_id") == mine.I("player_id"))!;
        // Compared as JSON text, so the two entries must agree in every field and also in the
        // order of the fields.
        Assert.Equal(mine.ToJsonString(), listed.ToJsonString());
        Assert.Equal(rows.Count, rows.Select(r => r.I("player_id")).Distinct().Count());
    }

    [Fact]
    public async Task Hero_counts_are_the_players_own_heroes_by_grade_and_order_by_the_best_grade_first()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonArray heroes = (await w.Ok("main/PlayerData"))["hero"]!.AsArray();
        JsonObject reply = await w.Ok("ranking/GetHeroRanking");
        JsonNode mine = reply["player_hero_count"]!;
        for (int grade = 0; grade <= 4; grade++)
        {
            // Only heroes with enhance above 0 count; the others in the player's list are left out
            // of every grade.
            Assert.Equal(heroes.Count(h => h.I("enhance") > 0 && h.I("evolve") == grade), mine.I("evolve" + grade));
        }

        var keys = reply["ranker_hero_count"]!.AsArray().Select(r => (r.I("evolve4"), r.I("evolve3"), r.I("evolve2"), r.I("evolve1"))).ToList();
        // Tuples compare from the left, so one hero of grade 4 outweighs any number of grade 3.
        // The sort is stable, so rows with equal keys stay where they are and do not fail the
        // test.
        Assert.Equal(keys.OrderByDescending(k => k), keys);
    }

    [Fact]
    public async Task A_player_who_has_cleared_no_labyrinth_floor_stands_unranked_outside_the_list()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonObject reply = await w.Ok("ranking/GetLabyrinthRanking");
        JsonNode mine = reply["player_labyrinth"]!;
        // Rank 0 marks an unranked player, who still gets an entry of their own but no row in the
        // list.
        Assert.Equal(0, mine.I("rank"));
        Assert.DoesNotContain(reply["ranker_labyrinth"]!.AsArray(), r => r.I("player_id") == mine.I("player_id"));
        Assert.All(reply["ranker_labyrinth"]!.AsArray(), r => Assert.True(r.I("floor") > 0));
    }

    [Theory]
    [InlineData("ranking/GetLabyrinthRanking", "ranker_labyrinth", "floor")]
    [InlineData("ranking/GetArenaRanking", "ranker_arena", "score")]
    public async Task The_next_weeks_board_is_the_next_seasons_with_the_bots_standing_anew(string command, string list, string key)
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        Dictionary<int, int> Standings(JsonObject reply) => reply[list]!.AsArray().ToDictionary(r => r.I("player_id"), r => r.I(key));
        var before = Standings(await w.Ok(command));
        // Asking twice in one week must give the same standings, or the change checked below would
        // prove nothing about the week.
        Assert.Equal(before, Standings(await w.Ok(command)));

        w.Server.Clock.Advance(TimeSpan.FromDays(7));
        var after = Standings(await w.Ok(command));
        // One bot with a new value is enough. Players missing from the earlier board are skipped,
        // since they have nothing to compare with.
        Assert.Contains(after, a => before.TryGetValue(a.Key, out int old) && old != a.Value);
    }

    [Fact]
    public async Task A_row_shows_a_bots_party_or_the_players_own_and_an_unknown_player_is_refused()
    {
        await using ShopsWorld w = await ShopsWorld.StartAsync();
        JsonArray rows = (await w.Ok("ranking/GetHeroRanking"))["ranker_hero_count"]!.AsArray();
        int me = (await w.Player()).I("id");
        // The player has a row too, so the first row with another id is taken as the bot.
        int bot = rows.First(r => r.I("player_id") != me)!.I("player_id");

        JsonObject party = await w.Ok("ranking/GetHeroRankingDetail", ("player_id", bot.ToString()));
        // An empty slot holds 0 and is dropped; the slots left must each name a hero that the
        // reply also describes.
        int[] slots = [.. Enumerable.Range(1, 4).Select(i => party["deploy"].I("slot" + i)).Where(id => id > 0)];
        Assert.NotEmpty(slots);
        Assert.All(slots, id => Assert.Contains(party["hero"]!.AsArray(), h => h.I("hero_id") == id));

        // The labyrinth is entered with two parties, so its detail carries two deploys where the
        // hero board's has one.
        JsonObject two = await w.Ok("ranking/GetLabyrinthRankingDetail", ("player_id", bot.ToString()));
        Assert.NotNull(two["deploy1"]);
        Assert.NotNull(two["deploy2"]);

        JsonObject own = await w.Ok("ranking/GetHeroRankingDetail", ("player_id", me.ToString()));
        // The player has deploys of several types, and the hero board's detail is expected to show
        // the one of type main.
        JsonObject main = (await w.Ok("main/PlayerData"))["deploy"]!.AsArray().First(d => d!["type"]!.ToString() == "main")!.AsObject();
        Assert.Equal(main.I("slot1"), own["deploy"].I("slot1"));

        Reply unknown = await w.Post("ranking/GetHeroRankingDetail", ("player_id", "123456"));
        Assert.Equal(HttpStatusCode.Forbidden, unknown.Status);
    }
}
