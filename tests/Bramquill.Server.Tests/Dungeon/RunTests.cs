/*
 * Plays whole runs through the server's dungeon commands and checks what the replies say when a
 * run ends. A test starts its own server, logs a device in, starts a run and mostly hands the
 * reply to a RunWalker, which plays until the player's run_id is 0. The last reply then shows the
 * end state, the floor reached and the rewards. Tests about a new player use a Normal account and
 * must call NewPlayersPartyAsync before the first run, as it logs in and fills the party.
 */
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
        // Compared as JSON text, so the resumed floor has to match in its values and in the order
        // of its keys.
        Assert.Equal(start["run_floor"]!.ToJsonString(), resumed["run_floor"]!.ToJsonString());

        var walker = new RunWalker(device);
        JsonObject last = await walker.PlayAsync(start);
        string state = last["run"]!["state"]!.ToString();
        // Three ends pass, since the point here is that the run gets closed, whether or not the
        // party wins.
        Assert.Contains(state, new[] { "clear", "defeat", "food_over" });
        Assert.Equal(0, last["player"]!["run_id"]!.GetValue<int>());
        Assert.True(walker.Fights > 0);
        Assert.NotNull(last["reward"]);
        // A move after the end must be refused, which shows that the server itself has dropped the
        // run and has not merely sent a run_id of 0.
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
        // Gold must equal the amount read before the start, so giving up neither pays out nor
        // takes any.
        Assert.Equal(gold, giveup["player"]!["gold"]!.GetValue<long>());
        Assert.NotNull(giveup["reward"]!["exp"]);
    }

    [Fact]
    public async Task The_last_floor_clears_the_run_with_its_gold_items_and_a_floor_past_the_end()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject start = await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "15"));
        // The walker keeps its default exit value, which asks to go on, so the clear comes from
        // floor 15 being the last and not from a wish to leave.
        var walker = new RunWalker(device);
        JsonObject last = await walker.PlayAsync(start);
        Assert.Equal("clear", last["run"]!["state"]!.ToString());
        // The closing reply already names the floor after the one cleared: 15 + 1 = 16.
        Assert.Equal(16, last["run_floor"]!["floor"]!.GetValue<int>());
        Assert.NotNull(last["equipment_list"]);
        Assert.NotNull(last["dungeon_list"]);
        Assert.Equal(0, last["player"]!["run_id"]!.GetValue<int>());
        // The walker counts the boss fight and the later act in the same room separately, which
        // makes two for a boss that was beaten and looted.
        Assert.True(walker.BossActs >= 2, "the boss is fought and then its chest opened");
    }

    [Fact]
    public async Task Leaving_is_honoured_only_before_a_start_floor_and_counts_the_floor_cleared()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        // The den's floors run 1, 5, 10, 15: the ends of its first three floors lead on whatever is asked.
        JsonObject start = await device.OkAsync("dungeon/StartRun", ("dungeon_id", "2"), ("floor", "1"));
        // The walker asks to leave at every exit. Floors 1 to 3 lead on regardless; at the end of
        // floor 4 the next floor is 5, a start floor, so the wish is granted and the reply names
        // floor 5.
        JsonObject last = await new RunWalker(device, exitValue: "0", explore: false).PlayAsync(start);
        Assert.Equal("clear", last["run"]!["state"]!.ToString());
        Assert.Equal(5, last["run_floor"]!["floor"]!.GetValue<int>());
        // A lower bound is used because the veteran's record for this dungeon may already stand
        // higher than this run.
        Assert.Contains(last["dungeon_list"]!.AsArray(), d => d!["dungeon_id"]!.GetValue<int>() == 2 && d["last_floor"]!.GetValue<int>() >= 5);

        // The mine's first floor is a stage of its own, so a new player can go home from its end.
        start = await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1"));
        last = await new RunWalker(device, exitValue: "0", explore: false).PlayAsync(start);
        Assert.Equal("clear", last["run"]!["state"]!.ToString());
        // Floor 2 is a start floor in this dungeon, so the very first exit honours the wish to
        // leave.
        Assert.Equal(2, last["run_floor"]!["floor"]!.GetValue<int>());
    }

    [Fact]
    public async Task Every_won_fight_brings_food_gold_and_experience_and_each_boss_more_than_any_fight_of_its_dungeon()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        var walker = new RunWalker(device);
        await walker.PlayAsync(await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1")));
        // Both kinds of fight must have been won. Without a boss the comparison below would pass
        // on an empty list, and without a plain fight Max would throw.
        Assert.Contains(walker.Gains, g => g.Boss);
        Assert.Contains(walker.Gains, g => !g.Boss);
        Assert.All(walker.Gains, g => Assert.True(g.Food > 0 && g.Gold > 0 && g.Exp > 0, $"a fight brought {g}"));
        var fights = walker.Gains.Where(g => !g.Boss).ToList();
        // The bar is the best plain fight of the whole run, whatever its floor: if fights paid 10,
        // 40 and 25 gold, a boss has to pay at least 41. Food is only required to be above zero.
        Assert.All(walker.Gains.Where(g => g.Boss), b =>
        {
            Assert.True(b.Gold > fights.Max(f => f.Gold), $"the boss paid {b.Gold} gold, a fight up to {fights.Max(f => f.Gold)}");
            Assert.True(b.Exp > fights.Max(f => f.Exp), $"the boss paid {b.Exp} experience, a fight up to {fights.Max(f => f.Exp)}");
        });
    }

    [Fact]
    public async Task A_new_players_party_that_fights_every_room_of_the_mines_first_floor_wins_them_all()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        // Thirty players share one server, and a device name of their own gives them separate
        // accounts. One party that loses or runs out of food fails the test, so a change to early
        // monsters or heroes that makes this floor risky tends to show here.
        for (int player = 0; player < 30; player++)
        {
            using GameClient device = server.NewDevice($"new-{player}");
            await NewPlayersPartyAsync(device);

            // Exit value 0 goes home after the first floor, while exploring stays on so that the
            // rooms are fought and not walked past.
            var walker = new RunWalker(device, exitValue: "0");
            JsonObject last = await walker.PlayAsync(await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1")));
            Assert.True(last["run"]!["state"]!.ToString() == "clear", $"new player {player} ended the first floor in {last["run"]!["state"]} after {walker.Fights} fights");
        }
    }

    [Fact]
    public async Task The_level_up_mark_is_carried_by_the_run_end_that_raised_the_level_and_by_no_later_reply()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Normal, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await NewPlayersPartyAsync(device);

        JsonObject? raised = null;
        // How many runs a level takes is not fixed here, so up to six are played, stopping at the
        // first whose last reply carries the mark. If none does, raised stays null and the check
        // below fails.
        for (int run = 0; run < 6 && raised is null; run++)
        {
            JsonObject last = await new RunWalker(device, exitValue: "0").PlayAsync(await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1")));
            raised = last["player"]!["is_level_up"]!.GetValue<bool>() ? last : null;
        }

        Assert.NotNull(raised);
        // Reading the player right after the run must already show the mark gone.
        Assert.False((await device.OkAsync("player/GetPlayerData"))["player"]!["is_level_up"]!.GetValue<bool>());
        await device.OkAsync("dungeon/StartRun", ("dungeon_id", "1"), ("floor", "1"));
        JsonObject giveup = await device.OkAsync("dungeon/GiveupRun");
        // The level has to be unchanged since the marked reply; otherwise a false mark on the
        // give-up would prove nothing.
        Assert.Equal(raised["player"]!["level"]!.GetValue<int>(), giveup["player"]!["level"]!.GetValue<int>());
        Assert.False(giveup["player"]!["is_level_up"]!.GetValue<bool>());

        // Restarting and logging in again checks that the mark does not come back with the
        // player's stored data.
        await server.RestartAsync(ServerFixture.ShippedTables);
        using GameClient relaunched = server.NewDevice();
        await relaunched.LogInAsync();
        Assert.False((await relaunched.OkAsync("main/PlayerData"))["player"]!["is_level_up"]!.GetValue<bool>());
    }

    /// <summary>As the first quests lead a new player: the free hire, then a full party of four.</summary>
    private static async Task NewPlayersPartyAsync(GameClient device)
    {
        // Logs in by itself, so callers pass a device that has not done so. The hire comes before
        // the hero list is read, so that the new hero is in it.
        await device.LogInAsync();
        await device.OkAsync("gacha/Hire", ("slot", "1"));
        // Takes the first four in the order of the reply. With fewer than four heroes the indexing
        // below throws, so a party is not deployed part-filled.
        string[] heroes = [.. (await device.OkAsync("main/PlayerData"))["hero"]!.AsArray().Select(h => h!["hero_id"]!.ToString()).Take(4)];
        await device.OkAsync("player/Deploy", ("type", "main"), ("slot1", heroes[0]), ("slot2", heroes[1]), ("slot3", heroes[2]), ("slot4", heroes[3]));
    }
}
