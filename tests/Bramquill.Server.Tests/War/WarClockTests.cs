/*
 * Plays one war season from start to finish through the server's own requests, moving the server's
 * clock by hand instead of waiting. A single device wins a cell, harvests it, loses it to a bot,
 * takes revenge, and then crosses the season's closing and ending times. The stages share one
 * server and one account, so each relies on the state left by the one before and they can't be
 * reordered. The helpers only read ints from replies and build the fields of an attack.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.War;

public sealed class WarClockTests
{
    /// <summary>
    /// The ! only quiets the compiler: a missing key still throws here, as does a value that isn't
    /// a number fitting an int, and the test fails at that spot.
    /// </summary>
    private static int I(JsonNode? n) => n!.GetValue<int>();

    /// <summary>
    /// The same three parties go into each attack, so only the cell varies. The invariant culture
    /// keeps the number's text independent of the machine's settings.
    /// </summary>
    private static (string, string)[] Attack(int pos) =>
        [("cell_pos", pos.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("first_party", "1"), ("second_party", "2"), ("third_party", "3")];

    [Fact]
    public async Task A_taken_cell_is_held_harvested_attacked_by_bots_and_the_season_settles_once()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("war/WarPage");
        long closeAt = page["war_season"]!["close_at"]!.GetValue<long>();
        long endAt = page["war_season"]!["end_at"]!.GetValue<long>();
        bool won = false;
        // A battle may be lost, so up to five are tried, each against a refreshed target, stopping
        // at the first win.
        for (int i = 0; i < 5 && !won; i++)
        {
            await device.OkAsync("war/WarRefreshTarget", ("is_cash", i < 5 ? "False" : "True"));
            won = (await device.OkAsync("war/WarCombat", Attack(0)))["is_win"]!.GetValue<bool>();
        }

        Assert.True(won);
        // The hour must pass before the page is read again: it brings the harvest count to 1,
        // which the harvest request then spends.
        server.Clock.Advance(TimeSpan.FromHours(1));
        page = await device.OkAsync("war/WarPage");
        Assert.Equal(2, I(page["war_cell"]!.AsArray().Single(c => I(c!["pos"]) == 0)!["state"]));
        Assert.Equal(1, I(page["player_war"]!["harvest"]));
        JsonObject harvest = await device.OkAsync("war/WarHarvest", ("amount", "1"));
        Assert.Equal("15", harvest["reward"]!["green_stone"]!.ToString());

        // The bots keep coming while time passes, until one takes the cell; revenge is then open.
        JsonObject? lost = null;
        // At most 96 steps of 30 minutes, which is 48 hours. The page is requested after each
        // step, and the first one showing a cell in state 3 is kept in lost.
        for (int i = 0; i < 96 && lost is null; i++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(30));
            page = await device.OkAsync("war/WarPage");
            lost = page["war_cell"]!.AsArray().Any(c => I(c!["state"]) == 3) ? page : null;
        }

        // The failure message is an argument, so the battle history is requested even when the
        // check passes.
        Assert.True(lost is not null, (await device.OkAsync("war/WarBattleHistory")).ToJsonString());
        JsonObject revenge = await device.OkAsync("war/WarRevengeInfo", ("cell_pos", "0"));
        Assert.True(I(revenge["target_war"]!["player_id"]) > 900000);
        // The ticket count comes from the revenge reply if it carries the player's war record,
        // otherwise from the page that showed the loss. With 4 tickets before, the revenge must
        // leave 3.
        int tickets = I(revenge.ContainsKey("player_war") ? revenge["player_war"]!["ticket"] : lost!["player_war"]!["ticket"]);
        JsonObject avenged = await device.OkAsync("war/WarRevenge", [("is_cash", "False"), .. Attack(0)]);
        Assert.Equal(3, avenged["combat"]!.AsArray().Count);
        Assert.Equal(tickets - 1, I(avenged["player_war"]!["ticket"]));
        // A won revenge returns the cell to state 2; a lost one leaves it in state 3.
        Assert.Equal(avenged["is_win"]!.GetValue<bool>() ? 2 : 3, I(avenged["war_cell"]!.AsArray().Single(c => I(c!["pos"]) == 0)!["state"]));
        // Three is the least possible here: the winning attack, the bot's capture and the revenge.
        Assert.True((await device.OkAsync("war/WarBattleHistory"))["war_battle_history"]!.AsArray().Count >= 3);

        // Times are set absolutely, one second past each limit, and closing comes before ending.
        // PostAsync is used because this request is expected to be refused.
        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(closeAt + 1);
        Assert.Contains("season_closed", (await device.PostAsync("war/WarRefreshTarget", ("is_cash", "False"))).Text, StringComparison.Ordinal);
        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(endAt + 1);
        // The first page after the end opens the next season, with its cells back in state 0, and
        // hands over the snapshot. The second page must not carry it again, which shows that
        // settling happens once.
        JsonObject next = await device.OkAsync("war/WarPage");
        Assert.Equal(I(page["war_season"]!["id"]) + 1, I(next["war_season"]!["id"]));
        Assert.NotNull(next["player_war_snapshot"]);
        Assert.All(next["war_cell"]!.AsArray(), c => Assert.Equal(0, I(c!["state"])));
        Assert.Null((await device.OkAsync("war/WarPage"))["player_war_snapshot"]);

        // The hall of fame: the season just ended comes first, from its kept record; bots won the seasons before.
        JsonArray fame = (await device.OkAsync("war/WarSeasonHistory"))["war_season_history"]!.AsArray();
        int ended = I(page["war_season"]!["id"]);
        // Ids run downwards from the ended season, ten at most: ended = 3 expects 3, 2, 1, while
        // ended = 12 expects 12 down to 3.
        Assert.Equal(Enumerable.Range(0, Math.Min(10, ended)).Select(i => ended - i), fame.Select(w => I(w!["season_id"])));
        Assert.All(fame, w => Assert.True(I(w!["winner_league_id"]) > 0 && w["winner_name"]!.ToString().Length > 0));
    }
}
