/*
 * Checks what a client receives right after its first login: that the start-up requests succeed,
 * and that new and veteran accounts begin in a usable state. Each test starts its own server, logs
 * in a new device and reads mostly main/PlayerData, whose page holds the player, heroes, parties,
 * equipment, quests and dungeons. Some tests run on the small fixture tables, some on the shipped
 * ones and some on both. Where expected values depend on the tables, TableFacts is loaded from the
 * same directory as the server's, so prices and ids are looked up and not written down.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_nameless_new_player_gets_through_the_whole_start_up_chain(bool shippedTables)
    {
        // Null leaves the choice to the fixture, so the chain is run once on its default tables
        // and once on the shipped ones.
        await using ServerFixture server = await ServerFixture.StartAsync(tablesDir: shippedTables ? ServerFixture.ShippedTables : null);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        long now = server.Clock.Unix;

        Assert.NotEmpty((await device.OkAsync("inapp/InappData"))["inapp_product"]!.AsArray());
        // Sent with PostAsync because the raw text is needed too: the search for updated_quest
        // below covers the reply at any depth, not just its top level.
        Reply main = await device.PostAsync("main/PlayerData");
        JsonObject page = main.Json;
        foreach (string key in new[] { "player", "hero", "deploy", "dungeon" })
        {
            Assert.True(page.ContainsKey(key), key);
        }

        Assert.DoesNotContain("updated_quest", main.Text, StringComparison.Ordinal);
        // The new player has no name yet, and the rest of the chain must work all the same.
        Assert.Equal("", page["player"]!["name"]!.GetValue<string>());
        Assert.Equal(1, page["quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!["quest_id"]!.GetValue<int>());

        await device.OkAsync("gacha/ResetTutorial");
        JsonObject heroines = await device.OkAsync("heroine/HeroinePage");
        // The end must lie after the server's own clock, not the machine's, since the fixture runs
        // on a clock of its own.
        Assert.True(heroines["boutique"]!["until_at"]!.GetValue<long>() > now);
        JsonObject requests = await device.OkAsync("heroine/HeroineRequestInfo");
        Assert.True(requests["player_heroine_request"]!["next_request_at"]!.GetValue<long>() > now);

        JsonObject notices = await device.OkAsync("notice/Notice");
        // The ids of both lists are joined before they are compared, so an id used once as a
        // system notice and once as a tip counts as a duplicate.
        int[] ids = [.. notices["system_notice"]!.AsArray().Concat(notices["tip_notice"]!.AsArray()).Select(n => n!["id"]!.GetValue<int>())];
        Assert.Equal(ids.Length, ids.Distinct().Count());
        Assert.NotEmpty(notices["system_notice"]!.AsArray());
        Assert.NotEmpty(notices["tip_notice"]!.AsArray());
        Assert.Empty((await device.OkAsync("notice/UrgentNotice"))["urgent_notice"]!.AsArray());

        JsonObject labyrinth = await device.OkAsync("labyrinth/LabyrinthPage");
        JsonNode season = labyrinth["labyrinth_season"]!;
        // InRange includes both ends, so 1 is taken off to keep the closing second out: a season
        // from 100 to 200 accepts 199 and rejects 200.
        Assert.InRange(now, season["start_at"]!.GetValue<long>(), season["close_at"]!.GetValue<long>() - 1);
    }

    /// <summary>
    /// Having no event is answered with 403 and a key of its own for each of these three commands,
    /// and the key is looked for in the reply text.
    /// </summary>
    [Theory]
    [InlineData("event/CheckDayEvent", "no_day_event")]
    [InlineData("event/CheckTimeEvent", "no_time_event")]
    [InlineData("event/CheckPeriodEvent", "no_period_event")]
    public async Task Without_events_each_check_is_refused_with_its_key(string command, string key)
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        Reply reply = await device.PostAsync(command);
        Assert.Equal(403, (int)reply.Status);
        Assert.Contains(key, reply.Text, StringComparison.Ordinal);
        // These two checks differ from the three above: they succeed even when no event runs.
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
        // A slot value of 0 means empty. The main party needs slot 4 free, while the pvp party
        // must be full.
        Assert.Equal(0, main["slot4"]!.GetValue<int>());
        Assert.NotEqual(0, main["slot1"]!.GetValue<int>());
        JsonNode pvp = deploys.Single(d => d!["type"]!.GetValue<string>() == "pvp")!;
        Assert.All(new[] { "slot1", "slot2", "slot3", "slot4" }, s => Assert.NotEqual(0, pvp[s]!.GetValue<int>()));

        JsonNode weapon = Assert.Single(page["equipment"]!.AsArray())!;
        // A hero_id of 0 means that nobody wears the weapon, so it is free to be put on.
        Assert.Equal(0, weapon["hero_id"]!.GetValue<int>());
        Assert.True(player["food"]!.GetValue<int>() > 0);
        Assert.True(player["gold"]!.GetValue<long>() >= 100 + 100);
        JsonNode gacha = page["player_gacha"]!;
        Assert.True(gacha["free_available"]!.GetValue<bool>());
        Assert.True(gacha["refresh_count"]!.GetValue<int>() > 0);
        JsonNode dungeon = Assert.Single(page["dungeon"]!.AsArray())!;
        // The one dungeon record is dungeon 1, not yet cleared (state 0), standing at floor 1.
        Assert.Equal((1, 0, 1), (dungeon["dungeon_id"]!.GetValue<int>(), dungeon["state"]!.GetValue<int>(), dungeon["last_floor"]!.GetValue<int>()));
        Assert.Equal(1, (await device.OkAsync("heroine/HeroinePage"))["heroine_list"]![0]!["heroine_id"]!.GetValue<int>());
        Assert.Equal(5, page["quest"]!.AsArray().Count);
    }

    [Fact]
    public async Task The_shipped_tables_give_a_starting_account_that_can_do_what_the_tutorial_asks()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(tablesDir: ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("main/PlayerData");
        // Loaded from the directory the server uses, so the costs and models below match the
        // account being checked.
        var facts = new TableFacts(ModelTables.Load(ServerFixture.ShippedTables));

        int[] owned = [.. page["hero"]!.AsArray().Select(h => h!["hero_id"]!.GetValue<int>())];
        Assert.True(owned.Length >= 3);
        JsonNode main = page["deploy"]!.AsArray().Single(d => d!["type"]!.GetValue<string>() == "main")!;
        int[] party = [.. new[] { "slot1", "slot2", "slot3", "slot4" }.Select(k => main[k]!.GetValue<int>())];
        // At least one slot must be empty, so that a newly hired hero has a place; the next check
        // requires the filled slots to name heroes the player owns.
        Assert.Contains(0, party);
        Assert.All(party.Where(id => id > 0), id => Assert.Contains(id, owned));
        Assert.NotEqual(0, page["deploy"]!.AsArray().Single(d => d!["type"]!.GetValue<string>() == "pvp")!["slot1"]!.GetValue<int>());

        // Keeps the pieces that nobody wears and whose model is a weapon. The model comes from the
        // tables, because the part is read there and not from the player's piece.
        JsonObject[] weapons = [.. page["equipment"]!.AsArray()
            .Where(e => e!["hero_id"]!.GetValue<int>() == 0)
            .Select(e => facts.EquipmentModel(e!["model_id"]!.GetValue<int>())!)
            .Where(m => m["part"]!.GetValue<string>() == "WEAPON")];
        Assert.NotEmpty(weapons);
        long gold = page["player"]!["gold"]!.GetValue<long>();
        // The gold must cover one enhancement at level 1 plus the first reinforcement of the
        // cheapest weapon. With costs of 100 and 80, for example, 180 gold would be the least
        // allowed.
        Assert.True(gold >= facts.EnhanceCost(1) + weapons.Min(w => facts.ReinforceCost(w, 0)), $"gold {gold}");
        Assert.True(page["player"]!["food"]!.GetValue<int>() > 0);

        JsonNode gacha = page["player_gacha"]!;
        Assert.True(gacha["free_available"]!.GetValue<bool>() && gacha["refresh_count"]!.GetValue<int>() > 0);
        // The tavern's three offers must be heroes that the tables know.
        Assert.All(new[] { "hero1", "hero2", "hero3" }, k => Assert.NotNull(facts.Hero(gacha[k]!.GetValue<int>())));
        JsonNode first = Assert.Single(page["dungeon"]!.AsArray())!;
        Assert.Equal((1, 0, 1), (first["dungeon_id"]!.GetValue<int>(), first["state"]!.GetValue<int>(), first["last_floor"]!.GetValue<int>()));
        Assert.Equal(1, (await device.OkAsync("heroine/HeroinePage"))["heroine_list"]![0]!["heroine_id"]!.GetValue<int>());
        JsonNode quest = page["quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!;
        Assert.Equal((1, 0), (quest["quest_id"]!.GetValue<int>(), quest["condition_count"]!.GetValue<int>()));
        Assert.True(quest["condition_max"]!.GetValue<int>() > 0);
        // Filled slots of every party must name a hero from the tables. Ownership is not asked
        // here, only for the main party above.
        Assert.All(page["deploy"]!.AsArray(), d => Assert.All(
            new[] { "slot1", "slot2", "slot3", "slot4" }.Select(k => d![k]!.GetValue<int>()).Where(id => id > 0),
            id => Assert.NotNull(facts.Hero(id))));
    }

    [Fact]
    public async Task The_start_rules_beside_the_tables_decide_the_new_account()
    {
        // The rule files are overwritten below, so the test works on its own copy and leaves the
        // shared fixture tables unchanged. They are written before the server starts on that
        // directory.
        string tables = TableCopy.Make();
        File.WriteAllText(Path.Combine(tables, "rules", "start.json"), """
            { "gold": 7777, "cash": 12, "food": 40, "heroes": [11, 12, 13], "main_party": [11, 12, 0, 0],
              "equipment": [1001, 1002], "first_dungeon": 2, "war_parties": { "war1": [41, 21, 0, 0] } }
            """);
        // The daily pool holds a single quest, so the daily quest the account receives is known
        // beforehand: 101 with a maximum of 30.
        File.WriteAllText(Path.Combine(tables, "rules", "quests.json"), """{ "first_main_quest": 1, "main": { "1": { "max": 1 }, "2": { "max": 4 } }, "daily_pool": [101], "daily": { "101": { "max": 30 } } }""");
        File.WriteAllText(Path.Combine(tables, "rules", "tavern.json"), """{ "tutorial_first_hire": [41, 31, 24] }""");
        await using ServerFixture server = await ServerFixture.StartAsync(tablesDir: tables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("main/PlayerData");

        Assert.Equal((7777, 12, 40), (page["player"]!["gold"]!.GetValue<int>(), page["player"]!["cash"]!.GetValue<int>(), page["player"]!["food"]!.GetValue<int>()));
        // The order is compared as well: heroes must come back as the rules list them.
        Assert.Equal([11, 12, 13], page["hero"]!.AsArray().Select(h => h!["hero_id"]!.GetValue<int>()));
        JsonNode main = page["deploy"]!.AsArray().Single(d => d!["type"]!.GetValue<string>() == "main")!;
        Assert.Equal((11, 12, 0), (main["slot1"]!.GetValue<int>(), main["slot2"]!.GetValue<int>(), main["slot3"]!.GetValue<int>()));
        JsonNode war = page["deploy"]!.AsArray().Single(d => d!["type"]!.GetValue<string>() == "war1")!;
        // The war party names heroes 41 and 21, which are not among the account's own heroes 11,
        // 12 and 13.
        Assert.Equal((41, 21), (war["slot1"]!.GetValue<int>(), war["slot2"]!.GetValue<int>()));
        Assert.Equal([1001, 1002], page["equipment"]!.AsArray().Select(e => e!["model_id"]!.GetValue<int>()));
        Assert.Equal(2, page["dungeon"]![0]!["dungeon_id"]!.GetValue<int>());
        JsonNode daily = page["quest"]!.AsArray().First(q => q!["type"]!.GetValue<string>() == "daily")!;
        Assert.Equal((101, 30), (daily["quest_id"]!.GetValue<int>(), daily["condition_max"]!.GetValue<int>()));
        // The first offer in the tavern is the first id of tutorial_first_hire.
        Assert.Equal(41, page["player_gacha"]!["hero1"]!.GetValue<int>());
        // Reached only when the checks above pass. After a failure the copy stays until TableCopy
        // removes it at process exit.
        Directory.Delete(tables, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_veteran_device_starts_named_past_the_tutorial_with_every_party_filled(bool shippedTables)
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, shippedTables ? ServerFixture.ShippedTables : null);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject page = await device.OkAsync("main/PlayerData");

        Assert.NotEqual("", page["player"]!["name"]!.GetValue<string>());
        Assert.True(page["is_labyrinth_open"]!.GetValue<bool>());
        // A main quest id above 11 is what the test takes as being past the tutorial.
        Assert.True(page["quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!["quest_id"]!.GetValue<int>() > 11);
        Assert.All(page["deploy"]!.AsArray(), d => Assert.NotEqual(0, d!["slot1"]!.GetValue<int>()));
        // Must be the same set the server was started with, or the dungeon ids compared below
        // would come from different tables.
        var facts = new TableFacts(ModelTables.Load(shippedTables ? ServerFixture.ShippedTables : ServerFixture.FixtureTables));
        int[] normal = [.. facts.Dungeons.Where(d => !facts.IsEliteDungeon(d)).Select(d => d.Int("id"))];
        JsonNode[] records = [.. page["dungeon"]!.AsArray().Select(d => d!)];
        // State 1 marks a cleared dungeon. Each normal dungeon of the tables must be among these,
        // so a missing record fails the test just as an uncleared one does.
        int[] cleared = [.. records.Where(d => d["state"]!.GetValue<int>() == 1).Select(d => d["dungeon_id"]!.GetValue<int>())];
        Assert.All(normal, id => Assert.Contains(id, cleared));
        // The elite dungeon with the lowest id must have exactly one record, since Single throws
        // otherwise, and that record must be beyond floor 1.
        int firstElite = facts.Dungeons.Where(facts.IsEliteDungeon).Min(d => d.Int("id"));
        Assert.True(records.Single(d => d["dungeon_id"]!.GetValue<int>() == firstElite)["last_floor"]!.GetValue<int>() > 1);
        JsonNode quest = page["quest"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == "main")!;
        // The veteran's main quest is already fulfilled: its count stands at its maximum.
        Assert.Equal(quest["condition_max"]!.GetValue<int>(), quest["condition_count"]!.GetValue<int>());
    }
}
