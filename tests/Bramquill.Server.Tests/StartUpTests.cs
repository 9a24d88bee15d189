using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests;

public sealed class StartUpTests
{
    [Fact]
    public async Task A_nameless_new_player_gets_through_the_whole_start_up_chain()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        long now = server.Clock.Unix;

        Assert.NotEmpty((await device.OkAsync("inapp/InappData"))["inapp_product"]!.AsArray());
        Reply main = await device.PostAsync("main/PlayerData");
        JsonObject page = main.Json;
        foreach (string key in new[] { "player", "hero", "deploy", "dungeon" })
        {
            Assert.True(page.ContainsKey(key), key);
        }

        Assert.DoesNotContain("updated_quest", main.Text, StringComparison.Ordinal);
        Assert.Equal("", page["player"]!["name"]!.GetValue<string>());
        Assert.Equal(1, page["quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!["quest_id"]!.GetValue<int>());

        await device.OkAsync("gacha/ResetTutorial");
        JsonObject heroines = await device.OkAsync("heroine/HeroinePage");
        Assert.True(heroines["boutique"]!["until_at"]!.GetValue<long>() > now);
        JsonObject requests = await device.OkAsync("heroine/HeroineRequestInfo");
        Assert.True(requests["player_heroine_request"]!["next_request_at"]!.GetValue<long>() > now);

        JsonObject notices = await device.OkAsync("notice/Notice");
        int[] ids = [.. notices["system_notice"]!.AsArray().Concat(notices["tip_notice"]!.AsArray()).Select(n => n!["id"]!.GetValue<int>())];
        Assert.Equal(ids.Length, ids.Distinct().Count());
        Assert.NotEmpty(notices["system_notice"]!.AsArray());
        Assert.NotEmpty(notices["tip_notice"]!.AsArray());
        Assert.Empty((await device.OkAsync("notice/UrgentNotice"))["urgent_notice"]!.AsArray());

        JsonObject labyrinth = await device.OkAsync("labyrinth/LabyrinthPage");
        JsonNode season = labyrinth["labyrinth_season"]!;
        Assert.InRange(now, season["start_at"]!.GetValue<long>(), season["close_at"]!.GetValue<long>() - 1);
    }

    [Theory]
    [InlineData("event/CheckDayEvent", "no_day_event")]
    [InlineData("event/CheckTimeEvent", "no_time_event")]
    [InlineData("event/CheckPeriodEvent", "no_period_event")]
    [InlineData("event/TokenShopPage", "no_token_event")]
    public async Task Without_events_each_check_is_refused_with_its_key(string command, string key)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        Reply reply = await device.PostAsync(command);
        Assert.Equal(403, (int)reply.Status);
        Assert.Contains(key, reply.Text, StringComparison.Ordinal);
        await device.OkAsync("gacha/CheckGachaEvent");
        await device.OkAsync("attend/CheckAttendEvent");
    }

    [Fact]
    public async Task The_starting_account_can_do_what_the_tutorial_asks()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("main/PlayerData");
        JsonNode player = page["player"]!;

        JsonArray heroes = page["hero"]!.AsArray();
        Assert.Equal(4, heroes.Count);
        Assert.All(heroes, h => Assert.True(h!["final_stat"]!["hp"]!.GetValue<double>() > 0));
        JsonArray deploys = page["deploy"]!.AsArray();
        Assert.Equal(7, deploys.Count);
        JsonNode main = deploys.Single(d => d!["type"]!.GetValue<string>() == "main")!;
        Assert.Equal(0, main["slot4"]!.GetValue<int>());
        Assert.NotEqual(0, main["slot1"]!.GetValue<int>());
        JsonNode pvp = deploys.Single(d => d!["type"]!.GetValue<string>() == "pvp")!;
        Assert.All(new[] { "slot1", "slot2", "slot3", "slot4" }, s => Assert.NotEqual(0, pvp[s]!.GetValue<int>()));

        JsonNode weapon = Assert.Single(page["equipment"]!.AsArray())!;
        Assert.Equal(0, weapon["hero_id"]!.GetValue<int>());
        Assert.True(player["food"]!.GetValue<int>() > 0);
        Assert.True(player["gold"]!.GetValue<long>() >= 100 + 100);
        JsonNode gacha = page["player_gacha"]!;
        Assert.True(gacha["free_available"]!.GetValue<bool>());
        Assert.True(gacha["refresh_count"]!.GetValue<int>() > 0);
        JsonNode dungeon = Assert.Single(page["dungeon"]!.AsArray())!;
        Assert.Equal((1, 0, 1), (dungeon["dungeon_id"]!.GetValue<int>(), dungeon["state"]!.GetValue<int>(), dungeon["last_floor"]!.GetValue<int>()));
        Assert.Equal(1, (await device.OkAsync("heroine/HeroinePage"))["heroine_list"]![0]!["heroine_id"]!.GetValue<int>());
        Assert.Equal(5, page["quest"]!.AsArray().Count);
    }

    [Fact]
    public async Task A_veteran_device_starts_named_past_the_tutorial_with_every_party_filled()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("main/PlayerData");

        Assert.NotEqual("", page["player"]!["name"]!.GetValue<string>());
        Assert.True(page["is_labyrinth_open"]!.GetValue<bool>());
        Assert.True(page["quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!["quest_id"]!.GetValue<int>() > 11);
        Assert.All(page["deploy"]!.AsArray(), d => Assert.NotEqual(0, d!["slot1"]!.GetValue<int>()));
        Assert.All(page["dungeon"]!.AsArray().Where(d => d!["dungeon_id"]!.GetValue<int>() < 100), d => Assert.Equal(1, d!["state"]!.GetValue<int>()));
    }
}
