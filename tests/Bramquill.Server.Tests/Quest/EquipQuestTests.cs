/*
 * Drives the quest endpoints of a running server through its test client, to check the ownership
 * quest tied to an owned item and the daily arena quest. Each test starts its own veteran server
 * on the shipped tables and logs one device in. The posts then follow a fixed order, because each
 * step relies on the state the one before it left behind.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Quest;

/// <summary>The ownership quest: taken up from an owned item, one at a time, and advanced by play.</summary>
public sealed class EquipQuestTests
{
    private static int Int(JsonNode? node) => node!.GetValue<int>();

    private static (string, string) Form(string name, object value) => (name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!);

    /// <summary>The veteran's bag items whose model names an ownership quest, and one whose model names none.</summary>
    private static async Task<(int[] WithQuest, int Without)> Items(GameClient device)
    {
        JsonObject tables = JsonNode.Parse(await File.ReadAllTextAsync(Path.Combine(ServerFixture.ShippedTables, "equipment.json")))!.AsObject();
        // Joins by model: the bag rows carry a model_id, and only the shipped table tells which
        // quest that model names. A quest_id of 0 means none, hence the test for more than 0
        // below.
        Dictionary<int, int> quests = tables["equipment_model"]!["equipment"]!.AsArray().ToDictionary(e => Int(e!["id"]), e => Int(e!["quest_id"]));
        JsonArray owned = (await device.OkAsync("main/PlayerData"))["equipment"]!.AsArray();
        int[] with = [.. owned.Where(e => quests[Int(e!["model_id"])] > 0).Select(e => Int(e!["id"]))];
        // First throws when every owned item names a quest, so a bag unfit for the test fails here
        // and not at a later request.
        int without = owned.Select(e => Int(e!["id"])).First(id => !with.Contains(id));
        return (with, without);
    }

    [Fact]
    public async Task One_ownership_quest_runs_at_a_time_and_a_given_up_one_makes_room()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        var (with, without) = await Items(device);
        // Two such items are needed: the first takes the only slot, the second is refused while it
        // runs and accepted once it is given up.
        Assert.True(with.Length >= 2);

        Reply none = await device.PostAsync("quest/EquipmentQuestStart", Form("equip_id", without));
        // This refusal must leave the slot free, or the start that follows would fail as in
        // progress.
        Assert.Equal((HttpStatusCode.Forbidden, true), (none.Status, none.Text.Contains("no_equip_quest", StringComparison.Ordinal)));

        JsonNode quest = (await device.OkAsync("quest/EquipmentQuestStart", Form("equip_id", with[0])))["quest"]!;
        Assert.Equal(("equip", 1, with[0], 0), (quest["type"]!.GetValue<string>(), Int(quest["slot"]), Int(quest["equip_id"]), Int(quest["condition_count"])));
        Assert.True(Int(quest["quest_id"]) > 0 && Int(quest["condition_max"]) > 0);

        Reply second = await device.PostAsync("quest/EquipmentQuestStart", Form("equip_id", with[1]));
        Assert.Contains("equip_quest_in_progress", second.Text, StringComparison.Ordinal);

        JsonNode given = (await device.OkAsync("quest/EquipmentQuestGiveup"))["quest"]!;
        Assert.True(given["is_giveup"]!.GetValue<bool>());
        Reply twice = await device.PostAsync("quest/EquipmentQuestGiveup");
        Assert.Contains("no_equip_quest", twice.Text, StringComparison.Ordinal);

        // The slot is reused, so is_giveup has to be back to false here after the give-up above
        // set it.
        JsonNode again = (await device.OkAsync("quest/EquipmentQuestStart", Form("equip_id", with[1])))["quest"]!;
        Assert.Equal((with[1], false), (Int(again["equip_id"]), again["is_giveup"]!.GetValue<bool>()));
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // The shipped tables are passed again because RestartAsync falls back to the fixture
        // tables when given none.
        await server.RestartAsync(ServerFixture.ShippedTables);
        JsonArray page = (await device.OkAsync("quest/QuestPage"))["quest_list"]!.AsArray();
        Assert.Equal(with[1], Int(page.Single(q => q!["type"]!.GetValue<string>() == "equip")!["equip_id"]));
    }

    [Fact]
    public async Task Arena_fights_advance_the_daily_arena_quest_and_report_it()
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();

        // The daily pool turns by the day: move on until a slot deals the arena quest (id 3).
        JsonNode? arena = null;
        // The clock moves only while the quest is missing, so the loop ends on the very day that
        // deals it and the fight below counts for it.
        for (int day = 0; day < 10 && arena is null; day++)
        {
            JsonArray list = (await device.OkAsync("quest/QuestPage"))["quest_list"]!.AsArray();
            arena = list.FirstOrDefault(q => q!["type"]!.GetValue<string>() == "daily" && Int(q["quest_id"]) == 3);
            if (arena is null)
            {
                server.Clock.Advance(TimeSpan.FromDays(1));
            }
        }

        Assert.NotNull(arena);
        JsonObject fight = await device.OkAsync("arena/ArenaCombat", ("is_cash", "False"));
        // Matched by slot number alone, so Single also demands that no other updated quest carries
        // the same number.
        JsonNode updated = fight["updated_quest"]!.AsArray().Single(q => Int(q!["slot"]) == Int(arena!["slot"]))!;
        Assert.Equal(1, Int(updated["condition_count"]));
    }
}
