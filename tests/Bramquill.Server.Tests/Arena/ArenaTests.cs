/*
 * Plays the arena over its endpoints as a logged-in device and checks tickets, score, history,
 * replays and the change of season. Each test starts its own server on the shipped tables and logs
 * in before its first arena call, so no state passes between tests. Time is moved by hand through
 * the server's clock, and the next request shows what the jump caused. Replies are read as raw
 * JSON, so field names and number types are under test too.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Arena;

public sealed class ArenaTests
{
    /// <summary>
    /// Throws on a missing field or a number that is no int, so an absent key fails the test
    /// instead of reading as 0.
    /// </summary>
    private static int I(JsonNode? n) => n!.GetValue<int>();

    [Fact]
    public async Task A_fight_spends_a_ticket_moves_the_score_and_replays_from_the_history()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("arena/ArenaPage");
        JsonObject arena = page["player_arena"]!.AsObject();
        Assert.Equal(5, I(arena["ticket"]));
        Assert.True(I(page["arena_season"]!["close_at"]) > server.Clock.Unix);

        JsonObject fight = await device.OkAsync("arena/ArenaCombat", ("is_cash", "False"));
        JsonObject combat = fight["combat"]!.AsObject();
        // The test does not fix who wins, so every check below follows this flag: a win adds 25 to
        // the score and brings honor, a loss adds 0 and has no honor key.
        bool win = combat["is_win"]!.GetValue<bool>();
        JsonObject after = fight["player_arena"]!.AsObject();
        Assert.Equal(4, I(after["ticket"]));
        Assert.Equal(win ? 25 : 0, I(after["score"]) - I(arena["score"]));
        Assert.Equal(win ? 1 : 0, I(after["win"]));
        Assert.Equal(win, fight["reward"]!.AsObject().ContainsKey("honor"));
        Assert.True(I(fight["target_arena"]!["player_id"]) > 900000);

        JsonArray history = (await device.OkAsync("arena/ArenaBattleHistory"))["arena_battle_history"]!.AsArray();
        JsonNode row = Assert.Single(history)!;
        Assert.True(row["is_attacker"]!.GetValue<bool>());
        JsonObject replay = await device.OkAsync("arena/ReplayCombat", ("combat_id", row["id"]!.ToString()), ("season_id", row["season_id"]!.ToString()));
        // Compares serialised text, so key order and number formatting must match as well as the
        // values.
        Assert.Equal(combat.ToJsonString(), replay["combat"]!.ToJsonString());

        // The season id is a real one, which leaves the combat id as the reason for the 403.
        Reply missing = await device.PostAsync("arena/ReplayCombat", ("combat_id", "999"), ("season_id", row["season_id"]!.ToString()));
        Assert.Equal(HttpStatusCode.Forbidden, missing.Status);
    }

    [Fact]
    public async Task Tickets_then_diamonds_then_refusals()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        for (int i = 0; i < 5; i++)
        {
            await device.OkAsync("arena/ArenaCombat", ("is_cash", "False"));
        }

        Reply none = await device.PostAsync("arena/ArenaCombat", ("is_cash", "False"));
        Assert.Contains("not_enough_ticket", none.Text, StringComparison.Ordinal);
        // Read after the free fights and the refusal, so the difference measured at the end covers
        // the cash fights alone.
        int cash = I((await device.OkAsync("arena/ArenaPage"))["player"]!["cash"]);
        for (int i = 0; i < 5; i++)
        {
            JsonObject bought = await device.OkAsync("arena/ArenaCombat", ("is_cash", "True"));
            // The count left falls from 4 in the first round to 0 in the fifth, which is why a
            // sixth cash fight is refused.
            Assert.Equal(4 - i, I(bought["player_arena"]!["cash_ticket"]));
        }

        Reply limit = await device.PostAsync("arena/ArenaCombat", ("is_cash", "True"));
        Assert.Contains("no_cash_ticket", limit.Text, StringComparison.Ordinal);
        // Five cash fights cost 100 together, and the refused sixth takes nothing.
        Assert.Equal(cash - 100, I((await device.OkAsync("arena/ArenaPage"))["player"]!["cash"]));
    }

    [Fact]
    public async Task Bots_attack_while_time_passes_and_a_new_season_reports_once_with_rewards_by_mail()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject first = await device.OkAsync("arena/ArenaPage");
        int season = I(first["arena_season"]!["id"]);
        server.Clock.Advance(TimeSpan.FromHours(7));
        await device.OkAsync("arena/ArenaPage");
        JsonArray defended = (await device.OkAsync("arena/ArenaBattleHistory"))["arena_battle_history"]!.AsArray();
        // One jump of seven hours yields exactly two attacks, both with the player as defender.
        Assert.Equal(2, defended.Count);
        Assert.All(defended, d => Assert.False(d!["is_attacker"]!.GetValue<bool>()));
        JsonNode one = defended[0]!;
        JsonObject replay = await device.OkAsync("arena/ReplayCombat", ("combat_id", one["id"]!.ToString()), ("season_id", one["season_id"]!.ToString()));
        // The history row tells the result from the player's side, the replay from the attacker's;
        // in a defended fight the two flags are therefore opposite.
        Assert.NotEqual(one["is_win"]!.GetValue<bool>(), replay["combat"]!["is_win"]!.GetValue<bool>());

        long end = I(first["arena_season"]!["end_at"]);
        // One minute before the end the season still exists but is closed: the page brings no
        // snapshot yet and a fight is refused.
        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(end - 60);
        JsonObject settling = await device.OkAsync("arena/ArenaPage");
        Assert.False(settling.ContainsKey("player_arena_snapshot"));
        Assert.Contains("season_closed", (await device.PostAsync("arena/ArenaCombat", ("is_cash", "False"))).Text, StringComparison.Ordinal);

        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(end + 1);
        // Must be the first page request after the end, because it carries the snapshot of the
        // finished season; the page request further down no longer has it.
        JsonObject next = await device.OkAsync("arena/ArenaPage");
        Assert.Equal(season + 1, I(next["arena_season"]!["id"]));
        Assert.Equal(season, I(next["player_arena_snapshot"]!["season_id"]));
        Assert.Equal(0, I(next["player_arena"]!["win"]));
        Assert.Empty((await device.OkAsync("arena/ArenaBattleHistory"))["arena_battle_history"]!.AsArray());
        Assert.False((await device.OkAsync("arena/ArenaPage")).ContainsKey("player_arena_snapshot"));
        Assert.True((await device.OkAsync("main/PlayerData"))["new_mail"]!.GetValue<bool>());

        JsonArray winners = (await device.OkAsync("arena/ArenaSeasonHistory"))["arena_season_history"]!.AsArray();
        Assert.Equal(season, I(winners[0]!["season_id"]));
    }
}
