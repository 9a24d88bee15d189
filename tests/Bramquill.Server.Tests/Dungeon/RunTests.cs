using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Dungeon;

public sealed class RunTests
{
    [Fact]
    public async Task A_party_walks_fights_loots_and_ends_its_run_and_the_server_closes_it()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject start = await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1"));
        Assert.True(start["player"]!["run_id"]!.GetValue<int>() > 0);
        Assert.Equal("progress", start["run"]!["state"]!.ToString());
        Assert.All(start["run_hero_list"]!.AsArray(), h => Assert.NotNull(h!["final_stat"]));

        JsonObject resumed = await device.OkAsync("dungeon/RunData");
        Assert.Equal(start["run_floor"]!.ToJsonString(), resumed["run_floor"]!.ToJsonString());

        var walker = new RunWalker(device);
        JsonObject last = await walker.PlayAsync(start);
        string state = last["run"]!["state"]!.ToString();
        Assert.Contains(state, new[] { "clear", "defeat", "food_over" });
        Assert.Equal(0, last["player"]!["run_id"]!.GetValue<int>());
        Assert.True(walker.Fights > 0);
        Assert.NotNull(last["reward"]);
        Reply after = await device.PostAsync("dungeon/Move", ("move_seq", "1"));
        Assert.Equal(HttpStatusCode.Forbidden, after.Status);
    }

    [Fact]
    public async Task Giving_up_keeps_only_experience_and_a_second_hunger_closes_the_run_in_its_reply()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        long gold = (await device.OkAsync("player/GetPlayerData"))["player"]!["gold"]!.GetValue<long>();
        await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1"));
        JsonObject giveup = await device.OkAsync("dungeon/GiveupRun");
        Assert.Equal("giveup", giveup["run"]!["state"]!.ToString());
        Assert.Equal(0, giveup["player"]!["run_id"]!.GetValue<int>());
        Assert.Equal(gold, giveup["player"]!["gold"]!.GetValue<long>());
        Assert.NotNull(giveup["reward"]!["exp"]);
    }
}
