/*
 * Plays the war commands against a server started on the shipped tables and checks what they
 * answer, refuse and leave behind. Each test starts its own server and logs in before anything
 * else; the war state lives in the server, so the order of posts matters. A target must be drawn
 * before WarCombat will fight, and the history and replay read back that fight. Ticket counts and
 * cell states, read again after each step, show what a command spent or changed.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.War;

public sealed class WarTests
{
    /// <summary>
    /// Throws on a missing field, so an absent key fails the test instead of passing as zero.
    /// </summary>
    private static int I(JsonNode? n) => n!.GetValue<int>();

    /// <summary>
    /// Finds the cell by its pos, not by its place in the array; Single also fails when two cells
    /// share a pos.
    /// </summary>
    private static JsonNode Cell(JsonObject reply, int pos) => reply["war_cell"]!.AsArray().Single(c => I(c!["pos"]) == pos)!;

    /// <summary>
    /// The form aims at cell 0 whatever the parties, which is why the win check reads cell 0 and
    /// the far-cell test builds its own form.
    /// </summary>
    private static (string, string)[] Order(int a, int b, int c) =>
        [("cell_pos", "0"), ("first_party", a.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("second_party", b.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("third_party", c.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Fact]
    public async Task The_war_stays_shut_until_the_opening_dungeon_is_cleared()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        foreach (string command in new[] { "war/WarPage", "war/WarRefreshTarget", "war/WarCombat", "war/WarBattleHistory" })
        {
            Assert.Contains("war_locked", (await device.PostAsync(command, Order(1, 2, 3))).Text, StringComparison.Ordinal);
        }

        using var bench = new Growth.GrowthBench();
        // Single throws unless the state holds exactly one record of dungeon 20, so both edits
        // rely on that record being there.
        bench.Edit(s => (s.IsWarOpen, s.Dungeons.Single(d => d.DungeonId == 20).State) = (false, 0));
        Assert.Equal("war_locked", bench.Refused("war/WarPage"));
        // Only the dungeon changes here and IsWarOpen is not set back by hand, so clearing the
        // dungeon has to be enough to open the page.
        bench.Edit(s => s.Dungeons.Single(d => d.DungeonId == 20).State = 1);
        Assert.Equal(44, bench.Ok("war/WarPage")["war_cell"]!.AsArray().Count);
    }

    [Fact]
    public async Task The_page_holds_all_44_cells_the_draw_spends_a_ticket_and_a_fight_is_three_rounds()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("war/WarPage");
        JsonArray cells = page["war_cell"]!.AsArray();
        Assert.Equal(44, cells.Count);
        // With pos read as row times ten plus column, a cell lies at most two off the diagonal: 13
        // gives 3 - 1 = 2 and fits, 14 gives 3 and does not. On a ten by ten grid that band holds
        // 10 + 18 + 16 = 44 cells, the count above.
        Assert.All(cells, c => Assert.True(Math.Abs((I(c!["pos"]) % 10) - (I(c["pos"]) / 10)) <= 2));
        Assert.Equal(5, I(page["player_war"]!["ticket"]));

        // A late-game guild has fought before: it stands past the four leagues of the tutorial.
        Assert.True(I(page["player_war"]!["league_id"]) > 4, page["player_war"]!.ToJsonString());

        // Has to come before the draw below, since the refusal depends on there being no target
        // yet.
        Reply undrawn = await device.PostAsync("war/WarCombat", Order(1, 2, 3));
        Assert.Contains("no_target", undrawn.Text, StringComparison.Ordinal);

        JsonObject drawn = await device.OkAsync("war/WarRefreshTarget", ("is_cash", "False"));
        Assert.Equal(4, I(drawn["player_war"]!["ticket"]));
        Assert.Equal(3, drawn["target_deploy"]!.AsArray().Count);
        // Reading the target again must give the same player, not draw another.
        JsonObject info = await device.OkAsync("war/WarRefreshTargetInfo");
        Assert.Equal(drawn["target_war"]!["player_id"]!.ToString(), info["target_war"]!["player_id"]!.ToString());

        JsonObject fight = await device.OkAsync("war/WarCombat", Order(3, 1, 2));
        JsonArray rounds = fight["combat"]!.AsArray();
        Assert.Equal(3, rounds.Count);
        for (int r = 0; r < 3; r++)
        {
            Assert.Equal(r, I(rounds[r]!["seq"]));
            JsonArray objects = rounds[r]!["object"]!.AsArray();
            // Slots run on through the rounds, four to each: 1 to 4, 5 to 8, then 9 to 12. Both
            // sides use the same numbers and differ only by side, so the next two checks want each
            // side's first slot filled.
            Assert.All(objects, o => Assert.InRange(I(o!["slot"]), (4 * r) + 1, (4 * r) + 4));
            Assert.Contains(objects, o => I(o!["side"]) == 1 && I(o["slot"]) == (4 * r) + 1);
            Assert.Contains(objects, o => I(o!["side"]) == 2 && I(o["slot"]) == (4 * r) + 1);
        }

        // Still 4, as after the draw: the ticket pays for the target and the fight itself costs
        // none.
        Assert.Equal(4, I(fight["player_war"]!["ticket"]));
        Assert.Equal(44, fight["war_cell"]!.AsArray().Count);
        bool win = fight["is_win"]!.GetValue<bool>();
        // The test does not fix who wins, so the expected state follows is_win.
        Assert.Equal(win ? 1 : 0, I(Cell(fight, 0)["state"]));

        JsonArray history = (await device.OkAsync("war/WarBattleHistory"))["war_battle_history"]!.AsArray();
        JsonNode row = Assert.Single(history)!;
        // The history row leaves the rounds out; its id and season_id are what WarReplay needs to
        // fetch them.
        Assert.False(row!.AsObject().ContainsKey("rounds"));
        JsonObject replay = await device.OkAsync("war/WarReplay", ("combat_id", row["id"]!.ToString()), ("season_id", row["season_id"]!.ToString()));
        // Compared as text, so the replay must repeat the order of fields as well as their values.
        Assert.Equal(rounds.ToJsonString(), replay["combat"]!.ToJsonString());
    }

    [Fact]
    public async Task Refusals_leave_the_war_unchanged()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        await device.OkAsync("war/WarPage");
        // Without a drawn target the fights below could be refused for that alone, whatever their
        // parties.
        await device.OkAsync("war/WarRefreshTarget", ("is_cash", "False"));
        // The first form names party 1 twice, the second names a party 4.
        foreach ((string, string)[] form in new[] { Order(1, 1, 2), Order(1, 2, 4) })
        {
            Assert.Equal(HttpStatusCode.Forbidden, (await device.PostAsync("war/WarCombat", form)).Status);
        }

        (string, string)[] far = [("cell_pos", "99"), ("first_party", "1"), ("second_party", "2"), ("third_party", "3")];
        // Cell 99 has equal digits and so keeps to the diagonal band; it is refused as not
        // attackable.
        Assert.Contains("not_attackable", (await device.PostAsync("war/WarCombat", far)).Text, StringComparison.Ordinal);
        Assert.Contains("not_revenge_cell", (await device.PostAsync("war/WarRevengeInfo", ("cell_pos", "0"))).Text, StringComparison.Ordinal);
        Assert.Contains("not_enough_harvest", (await device.PostAsync("war/WarHarvest", ("amount", "1"))).Text, StringComparison.Ordinal);
        JsonObject page = await device.OkAsync("war/WarPage");
        // One ticket went on the draw, 5 - 1 = 4, so the refused posts took none.
        Assert.Equal(4, I(page["player_war"]!["ticket"]));
        Assert.All(page["war_cell"]!.AsArray(), c => Assert.Equal(0, I(c!["state"])));
    }
}
