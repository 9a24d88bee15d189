/*
 * Covers two player commands: buying food with diamonds, and storing parties for the main,
 * labyrinth and war modes. The tests send form fields, then compare the reply or a later read of
 * the player with the state before. Refusals are checked in two parts, the Forbidden status with
 * its key and the fact that nothing changed. The helpers at the end list the heroes an account
 * owns and build the slot fields, so a party reads as a row of hero ids with 0 for an empty place.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Field;

public sealed class SupplyAndDeployTests
{
    [Fact]
    public async Task Food_costs_diamonds_three_times_a_game_day_and_the_count_comes_back_the_next_day()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject before = (await device.OkAsync("player/GetPlayerData"))["player"]!.AsObject();
        // The amounts are read from the server first, so the checks below rest on the change and
        // not on what a new player happens to hold.
        int cash = before["cash"]!.GetValue<int>();
        int food = before["food"]!.GetValue<int>();

        JsonObject bought = await device.OkAsync("player/Supply");
        Assert.Equal(cash - 20, bought["player"]!["cash"]!.GetValue<int>());
        Assert.Equal(food + 30, bought["player"]!["food"]!.GetValue<int>());
        // The count runs down from 3, so one purchase leaves 2.
        Assert.Equal(2, bought["player"]!["supply_count"]!.GetValue<int>());
        Assert.Equal("30", bought["reward"]!["food"]!.ToString());

        await device.OkAsync("player/Supply");
        await device.OkAsync("player/Supply");
        // Three purchases have used up the day's count. PostAsync is used because this fourth one
        // is meant to fail.
        Reply fourth = await device.PostAsync("player/Supply");
        Assert.Equal(HttpStatusCode.Forbidden, fourth.Status);
        Assert.Contains("no_supply_count", fourth.Text, StringComparison.Ordinal);

        // The game day turns at 00:00 UTC+9, three hours after the fixture's start.
        server.Clock.Advance(TimeSpan.FromHours(3));
        // A plain read must show the full count again, with no purchase needed to bring it back.
        JsonObject next = await device.OkAsync("player/GetPlayerData");
        Assert.Equal(3, next["player"]!["supply_count"]!.GetValue<int>());
    }

    [Fact]
    public async Task Too_few_diamonds_is_refused_and_nothing_is_taken()
    {
        // The new player holds 300 diamonds; here food costs one more.
        string tables = TableCopy.Make();
        string path = Path.Combine(tables, "player.json");
        // Works on a copy, so the shipped table keeps its price. Replace changes nothing when the
        // text is not found; the cost then stays at 20, the purchase goes through and the status
        // check below fails.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"supply_cost\": 20", "\"supply_cost\": 301", StringComparison.Ordinal));
        await using ServerFixture server = await ServerFixture.StartAsync(tablesDir: tables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        JsonObject before = (await device.OkAsync("player/GetPlayerData"))["player"]!.AsObject();
        // The case rests on the player being exactly one diamond short, 300 against a cost of 301,
        // so the starting amount is checked first.
        Assert.Equal(300, before["cash"]!.GetValue<int>());

        Reply poor = await device.PostAsync("player/Supply");
        Assert.Equal(HttpStatusCode.Forbidden, poor.Status);
        Assert.Contains("not_enough_cash", poor.Text, StringComparison.Ordinal);
        JsonObject after = (await device.OkAsync("player/GetPlayerData"))["player"]!.AsObject();
        // Cash, the day's count and food are compared together, because a refusal must not use up
        // one of the three purchases either.
        Assert.Equal((300, 3, before["food"]!.GetValue<int>()), (after["cash"]!.GetValue<int>(), after["supply_count"]!.GetValue<int>(), after["food"]!.GetValue<int>()));
    }

    [Fact]
    public async Task Parties_are_stored_whole_and_read_back_at_the_next_login()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        int[] heroes = await OwnedHeroes(device);

        // The heroes go in out of order and with a gap, which shows that slots are kept as sent
        // and neither sorted nor moved up.
        JsonObject main = await device.OkAsync("player/Deploy", ("type", "main"), Slot("slot1", heroes[1]), Slot("slot2", 0), Slot("slot3", heroes[0]), Slot("slot4", 0));
        Assert.Equal(heroes[1], main["deploy"]!["slot1"]!.GetValue<int>());
        Assert.Equal("main", main["deploy"]!["type"]!.GetValue<string>());

        // Logging in again and reading the whole player checks what was stored, not just the echo
        // in the Deploy reply.
        await device.LogInAsync();
        JsonArray deploys = (await device.OkAsync("main/PlayerData"))["deploy"]!.AsArray();
        JsonNode stored = deploys.Single(d => d!["type"]!.GetValue<string>() == "main")!;
        Assert.Equal((heroes[1], 0, heroes[0]), (stored["slot1"]!.GetValue<int>(), stored["slot2"]!.GetValue<int>(), stored["slot3"]!.GetValue<int>()));
        // The account is sent seven parties in all, although only one was deployed here.
        Assert.Equal(7, deploys.Count);
    }

    [Fact]
    public async Task Unowned_doubled_empty_or_leaderless_parties_are_refused_and_change_nothing()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        // The cases use h[0] to h[3], so the account has to own at least four heroes. War party 2
        // without a hero in its first slot has no leader, and the last case repeats a hero across
        // parties 1 and 3, where the Deploy case repeats one within a single party.
        int[] h = await OwnedHeroes(device);
        (string Command, string Key, (string, string)[] Form)[] cases =
        [
            ("player/Deploy", "invalid_type", [("type", "war1"), Slot("slot1", h[0]), Slot("slot2", 0), Slot("slot3", 0), Slot("slot4", 0)]),
            ("player/Deploy", "empty_party", [("type", "pvp"), Slot("slot1", 0), Slot("slot2", 0), Slot("slot3", 0), Slot("slot4", 0)]),
            ("player/Deploy", "not_owned_hero", [("type", "main"), Slot("slot1", 9999), Slot("slot2", 0), Slot("slot3", 0), Slot("slot4", 0)]),
            ("player/Deploy", "duplicate_hero", [("type", "main"), Slot("slot1", h[0]), Slot("slot2", h[0]), Slot("slot3", 0), Slot("slot4", 0)]),
            ("player/DeployLabyrinth", "party_not_full", [.. Party(1, h[0], h[1], h[2], h[3]), .. Party(2, 0, 0, 0, 0)]),
            ("player/DeployWar", "no_leader", [.. Party(1, h[0], 0, 0, 0), .. Party(2, 0, h[1], 0, 0), .. Party(3, h[2], 0, 0, 0)]),
            ("player/DeployWar", "duplicate_hero", [.. Party(1, h[0], 0, 0, 0), .. Party(2, h[1], 0, 0, 0), .. Party(3, h[0], 0, 0, 0)]),
        ];
        // Taken once before the cases and compared once after them, so a change made by any of the
        // refused commands would show.
        string before = (await device.OkAsync("main/PlayerData"))["deploy"]!.ToJsonString();
        foreach (var (command, key, form) in cases)
        {
            Reply reply = await device.PostAsync(command, form);
            Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
            Assert.Contains(key, reply.Text, StringComparison.Ordinal);
        }

        Assert.Equal(before, (await device.OkAsync("main/PlayerData"))["deploy"]!.ToJsonString());
    }

    [Fact]
    public async Task War_parties_need_only_their_leaders_and_answer_with_all_three()
    {
        await using ServerFixture server = await ServerFixture.StartAsync();
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        int[] h = await OwnedHeroes(device);

        // Only the first slot of a war party has to be filled; parties 2 and 3 consist of their
        // leader alone and are still accepted.
        JsonObject war = await device.OkAsync("player/DeployWar", [.. Party(1, h[0], h[3], 0, 0), .. Party(2, h[1], 0, 0, 0), .. Party(3, h[2], 0, 0, 0)]);
        // The reply must hold these three keys in this order and nothing besides.
        Assert.Equal(["deploy1", "deploy2", "deploy3"], war.Select(p => p.Key));
        Assert.Equal(("war1", h[3]), (war["deploy1"]!["type"]!.GetValue<string>(), war["deploy1"]!["slot2"]!.GetValue<int>()));
        Assert.Equal(("war3", h[2]), (war["deploy3"]!["type"]!.GetValue<string>(), war["deploy3"]!["slot1"]!.GetValue<int>()));
    }

    /// <summary>
    /// The hero list can hold entries with an enhance of 0; these are left out, and the rest count
    /// as owned, in the order of the reply.
    /// </summary>
    private static async Task<int[]> OwnedHeroes(GameClient device) =>
        [.. (await device.OkAsync("main/PlayerData"))["hero"]!.AsArray()
            .Where(x => x!["enhance"]!.GetValue<int>() > 0)
            .Select(x => x!["hero_id"]!.GetValue<int>())];

    private static (string, string) Slot(string name, int id) => (name, id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// A field name joins the party number and the place counted from 1: Party(2, 7, 9) gives
    /// slot21 = 7 and slot22 = 9. Ids of 0 are sent too, as empty places.
    /// </summary>
    private static (string, string)[] Party(int party, params int[] ids) =>
        [.. ids.Select((id, i) => Slot(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"slot{party}{i + 1}"), id))];
}
