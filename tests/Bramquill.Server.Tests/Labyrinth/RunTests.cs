using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Labyrinth;

public sealed class RunTests
{
    private static int I(JsonNode? n) => n!.GetValue<int>();

    private static string S(JsonNode? n) => n!.GetValue<string>();

    /// <summary>Shipped tables with every floor's monsters at one level, the first floor as long as asked.</summary>
    private static string Tables(int monsterLevel, int firstLength = 4)
    {
        string tables = TableCopy.Make(ServerFixture.ShippedTables);
        string path = Path.Combine(tables, "labyrinth.json");
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (JsonNode? floor in json["labyrinth_model"]!["labyrinth"]!.AsArray())
        {
            floor!["monster_level"] = monsterLevel;
        }

        json["labyrinth_model"]!["labyrinth"]![0]!["length"] = firstLength;

        File.WriteAllText(path, json.ToJsonString());
        return tables;
    }

    private static async Task<(ServerFixture Server, GameClient Device)> Start(int monsterLevel, int firstLength = 4, StandInAccountMode mode = StandInAccountMode.Veteran)
    {
        ServerFixture server = await ServerFixture.StartAsync(mode, Tables(monsterLevel, firstLength));
        GameClient device = server.NewDevice();
        await device.LogInAsync();
        return (server, device);
    }

    private static int[] Side1Slots(JsonObject reply) =>
        [.. reply["combat"]!["object"]!.AsArray().Where(o => I(o!["side"]) == 1).Select(o => I(o!["slot"])).Order()];

    [Fact]
    public async Task A_run_fights_down_the_corridor_swaps_parties_resumes_and_clears_the_floor()
    {
        var (server, device) = await Start(1);
        await using ServerFixture _ = server;
        using GameClient __ = device;
        JsonObject page = await device.OkAsync("labyrinth/LabyrinthPage");
        int tickets = I(page["player_labyrinth"]!["ticket"]);

        JsonObject start = await device.OkAsync("labyrinth/StartRun", ("is_cash", "False"));
        JsonObject run = start["labyrinth"]!.AsObject();
        Assert.Equal((1, 1, 0, "progress"), (I(run["floor"]), I(run["curr_party"]), I(run["position"]), S(run["state"])));
        Assert.Equal(tickets - 1, I(start["player_labyrinth"]!["ticket"]));
        Assert.Equal("labyrinth", S(start["player"]!["run_type"]));
        Assert.True(I(start["player"]!["run_id"]) > 0);
        Assert.Equal(
            [(1, 1), (1, 2), (1, 3), (1, 4), (2, 5), (2, 6), (2, 7), (2, 8)],
            start["labyrinth_hero"]!.AsArray().Select(h => (I(h!["party"]), I(h!["slot"]))));
        Assert.NotEmpty(start["labyrinth_equipment"]!.AsArray());
        Assert.Equal(HttpStatusCode.Forbidden, (await device.PostAsync("labyrinth/Move", ("move_seq", "2"))).Status);

        JsonObject first = await device.OkAsync("labyrinth/Act");
        Assert.True(first["combat"]!["is_win"]!.GetValue<bool>());
        Assert.Equal([1, 2, 3, 4], Side1Slots(first));
        Assert.Contains("no_door", (await device.PostAsync("labyrinth/Move", ("move_seq", "1"))).Text, StringComparison.Ordinal);

        JsonObject swapped = await device.OkAsync("labyrinth/ChangeParty");
        Assert.Equal(2, I(swapped["labyrinth"]!["curr_party"]));
        JsonObject resumed = await device.OkAsync("labyrinth/RunData");
        Assert.Equal(swapped["labyrinth"]!.ToJsonString(), resumed["labyrinth"]!.ToJsonString());

        JsonObject last = first;
        for (int room = 1; room < I(run["length"]); room++)
        {
            JsonObject moved = await device.OkAsync("labyrinth/Move", ("move_seq", "2"));
            Assert.Equal(room, I(moved["labyrinth"]!["position"]));
            last = await device.OkAsync("labyrinth/Act");
            Assert.Equal([5, 6, 7, 8], Side1Slots(last));
        }

        Assert.Equal("clear", S(last["labyrinth"]!["state"]));
        Assert.Equal((2, 0), (I(last["player_labyrinth"]!["floor"]), I(last["player"]!["run_id"])));
        Assert.True(I(last["reward"]!["gold"]) > 2500);
        Assert.Contains("no_run", (await device.PostAsync("labyrinth/Move", ("move_seq", "2"))).Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Both_parties_falling_lose_the_run_and_the_next_run_carries_the_try_bonus()
    {
        var (server, device) = await Start(400);
        await using ServerFixture _ = server;
        using GameClient __ = device;
        await device.OkAsync("labyrinth/StartRun", ("is_cash", "False"));
        JsonObject lost = await device.OkAsync("labyrinth/Act");
        Assert.False(lost["combat"]!["is_win"]!.GetValue<bool>());
        Assert.Equal("progress", S(lost["labyrinth"]!["state"]));
        Assert.All(lost["labyrinth_hero"]!.AsArray().Where(h => I(h!["party"]) == 1), h => Assert.Equal(0, h!["hp_rate"]!.GetValue<double>()));
        Assert.Contains("party_fallen", (await device.PostAsync("labyrinth/Act")).Text, StringComparison.Ordinal);

        await device.OkAsync("labyrinth/ChangeParty");
        Assert.Contains("party_fallen", (await device.PostAsync("labyrinth/ChangeParty")).Text, StringComparison.Ordinal);
        JsonObject defeat = await device.OkAsync("labyrinth/Act");
        Assert.Equal("defeat", S(defeat["labyrinth"]!["state"]));
        JsonNode standing = defeat["player_labyrinth"]!;
        Assert.Equal((1, 1, 1), (I(standing["floor"]), I(standing["try_count"]), I(standing["buff_count"])));

        JsonObject again = await device.OkAsync("labyrinth/StartRun", ("is_cash", "False"));
        JsonNode bonus = Assert.Single(again["labyrinth_shrine"]!.AsArray())!;
        Assert.Equal((0, "ap:0.05,dp:0.05,hp:0.05"), (I(bonus["shrine_id"]), S(bonus["effect_string"])));
        JsonObject giveup = await device.OkAsync("labyrinth/GiveupRun");
        Assert.Equal(("giveup", 2), (S(giveup["labyrinth"]!["state"]), I(giveup["player_labyrinth"]!["buff_count"])));
    }

    [Fact]
    public async Task The_season_closing_ends_the_run_and_the_next_season_pays_the_best_floor_by_mail()
    {
        var (server, device) = await Start(1);
        await using ServerFixture _ = server;
        using GameClient __ = device;
        JsonObject season = (await device.OkAsync("labyrinth/LabyrinthPage"))["labyrinth_season"]!.AsObject();
        await device.OkAsync("labyrinth/StartRun", ("is_cash", "False"));
        JsonObject act;
        do
        {
            act = await device.OkAsync("labyrinth/Act");
            if (S(act["labyrinth"]!["state"]) == "progress")
            {
                await device.OkAsync("labyrinth/Move", ("move_seq", "2"));
            }
        }
        while (S(act["labyrinth"]!["state"]) == "progress");

        Assert.Equal(2, I(act["player_labyrinth"]!["floor"]));
        await device.OkAsync("labyrinth/StartRun", ("is_cash", "False"));
        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(I(season["close_at"]) + 5);
        JsonObject ended = await device.OkAsync("labyrinth/Act");
        Assert.Equal(("season_end", 0), (S(ended["labyrinth"]!["state"]), I(ended["player"]!["run_id"])));
        Assert.False(ended.ContainsKey("combat"));
        Assert.Contains("season_closed", (await device.PostAsync("labyrinth/StartRun", ("is_cash", "False"))).Text, StringComparison.Ordinal);
        Assert.Contains("season_closed", (await device.PostAsync("labyrinth/QuickRun", ("is_cash", "False"))).Text, StringComparison.Ordinal);

        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(I(season["end_at"]) + 5);
        JsonObject next = await device.OkAsync("labyrinth/LabyrinthPage");
        Assert.Equal(I(season["id"]) + 1, I(next["labyrinth_season"]!["id"]));
        Assert.Equal((1, 0), (I(next["player_labyrinth"]!["floor"]), I(next["player_labyrinth"]!["try_count"])));
        JsonArray mail = (await device.OkAsync("mail/MailPage"))["mail"]!.AsArray();
        JsonNode reward = Assert.Single(mail, m => S(m!["title"]) == "끝없는 미궁 시즌 보상")!;
        Assert.Contains("g0*5000", reward.ToJsonString(), StringComparison.Ordinal);
        JsonArray again = (await device.OkAsync("mail/MailPage"))["mail"]!.AsArray();
        Assert.Single(again, m => S(m!["title"]) == "끝없는 미궁 시즌 보상");

        // The bots fill the past: each season's winner is whoever cleared most floors, never more than there are.
        JsonArray past = (await device.OkAsync("labyrinth/LabyrinthSeasonHistory"))["labyrinth_season_history"]!.AsArray();
        Assert.Equal(10, past.Count);
        Assert.Equal([.. Enumerable.Range(I(season["id"]) - 9, 10).Reverse()], past.Select(p => I(p!["season_id"])));
        Assert.All(past, p => Assert.InRange(I(p!["winner_floor"]), 2, 30));
        Assert.NotEqual(I(next["player_labyrinth"]!["player_id"]), I(past[0]!["winner_id"]));
    }

    [Fact]
    public async Task A_long_floor_has_a_shrine_whose_buff_wears_off_by_fights_and_a_move_after_the_close_ends_the_run()
    {
        var (server, device) = await Start(1, firstLength: 6);
        await using ServerFixture _ = server;
        using GameClient __ = device;
        JsonObject season = (await device.OkAsync("labyrinth/LabyrinthPage"))["labyrinth_season"]!.AsObject();
        await device.OkAsync("labyrinth/StartRun", ("is_cash", "False"));
        for (int room = 0; room < 3; room++)
        {
            await device.OkAsync("labyrinth/Act");
            await device.OkAsync("labyrinth/Move", ("move_seq", "2"));
        }

        JsonObject shrine = await device.OkAsync("labyrinth/Act");
        Assert.False(shrine.ContainsKey("combat"));
        JsonNode buff = Assert.Single(shrine["labyrinth_shrine"]!.AsArray())!;
        Assert.Equal((3, 20), (I(buff["shrine_id"]), I(buff["left_turn"])));
        Assert.Contains("nothing_to_do", (await device.PostAsync("labyrinth/Act")).Text, StringComparison.Ordinal);
        await device.OkAsync("labyrinth/Move", ("move_seq", "2"));
        JsonObject fought = await device.OkAsync("labyrinth/Act");
        Assert.Equal(19, I(fought["labyrinth_shrine"]![0]!["left_turn"]));

        server.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(I(season["close_at"]) + 1);
        JsonObject moved = await device.OkAsync("labyrinth/Move", ("move_seq", "2"));
        Assert.Equal(("season_end", 4), (S(moved["labyrinth"]!["state"]), I(moved["labyrinth"]!["position"])));
        Assert.Equal(0, I(moved["player_labyrinth"]!["try_count"]));
    }

    [Fact]
    public async Task A_player_who_has_not_opened_the_labyrinth_can_neither_run_nor_scout()
    {
        var (server, device) = await Start(1, mode: StandInAccountMode.Normal);
        await using ServerFixture _ = server;
        using GameClient __ = device;
        Assert.Contains("labyrinth_locked", (await device.PostAsync("labyrinth/StartRun", ("is_cash", "False"))).Text, StringComparison.Ordinal);
        Assert.Contains("labyrinth_locked", (await device.PostAsync("labyrinth/QuickRun", ("is_cash", "False"))).Text, StringComparison.Ordinal);
        Assert.Contains("no_run", (await device.PostAsync("labyrinth/RunData")).Text, StringComparison.Ordinal);
    }
}
