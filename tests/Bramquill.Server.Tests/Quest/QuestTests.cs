/*
 * Checks the quest page, reward claims and daily changes by sending commands to a real server and
 * reading the quest_list in its replies. Most tests get a fresh veteran account from Veteran and
 * find a quest by type and slot through Slot. The last one starts its own server, because it
 * compares account modes, and steps the clock through ten days to collect the daily quests dealt.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Quest;

public sealed class QuestTests
{
    /// <summary>
    /// Hands both objects over to the caller, who must dispose them. The tests declare the server
    /// first, so the device is disposed before it.
    /// </summary>
    private static async Task<(ServerFixture Server, GameClient Device)> Veteran()
    {
        ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        GameClient device = server.NewDevice();
        await device.LogInAsync();
        return (server, device);
    }

    /// <summary>
    /// Slot numbers repeat between types, so both are needed to find a quest. Single fails the test
    /// when the slot is missing or sent twice.
    /// </summary>
    private static JsonNode Slot(JsonObject reply, string type, int slot) =>
        reply["quest_list"]!.AsArray().Single(q => q!["type"]!.GetValue<string>() == type && q["slot"]!.GetValue<int>() == slot)!;

    private static int Int(JsonNode? node) => node!.GetValue<int>();

    private static (string, string) Form(string name, object value) => (name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!);

    [Fact]
    public async Task The_page_sends_every_slot_and_the_empty_ownership_slot_with_quest_id_zero()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        JsonObject page = await device.OkAsync("quest/QuestPage");
        // Five slots: daily 1 to 3, main 1 and equip 1. The empty equip slot is still sent and
        // counts among them.
        Assert.Equal(5, page["quest_list"]!.AsArray().Count);
        Assert.Equal(0, Int(Slot(page, "equip", 1)["quest_id"]));
        Assert.All(new[] { 1, 2, 3 }, i => Assert.True(Int(Slot(page, "daily", i)["quest_id"]) > 0));
    }

    [Fact]
    public async Task A_met_main_quest_pays_once_and_moves_the_chain_on()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        JsonObject done = await device.OkAsync("quest/QuestComplete", Form("slot", 1), Form("type", "main"));
        Assert.NotNull(done["reward"]);
        Assert.NotNull(done["player"]);
        JsonNode main = Slot(done, "main", 1);
        // The reply already shows the next quest of the chain, 13, with its count starting from 0.
        Assert.Equal((13, 0), (Int(main["quest_id"]), Int(main["condition_count"])));

        // The same form now addresses quest 13, which has no progress yet. That is why the refusal
        // reads quest_not_met and does not speak of a reward already taken.
        Reply again = await device.PostAsync("quest/QuestComplete", Form("slot", 1), Form("type", "main"));
        Assert.Equal(HttpStatusCode.Forbidden, again.Status);
        Assert.Contains("quest_not_met", again.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The equip slot exists but holds no quest on a new veteran, daily slots run only from 1 to 3
    /// so 9 names none, and daily 1 holds a quest on which nothing has been done.
    /// </summary>
    [Theory]
    [InlineData("equip", 1, "empty_slot")]
    [InlineData("daily", 9, "unknown_slot")]
    [InlineData("daily", 1, "quest_not_met")]
    public async Task Rewards_are_refused_for_empty_unknown_and_unmet_slots(string type, int slot, string error)
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        Reply refused = await device.PostAsync("quest/QuestComplete", Form("slot", slot), Form("type", type));
        Assert.Equal(HttpStatusCode.Forbidden, refused.Status);
        Assert.Contains(error, refused.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_daily_quest_changes_once_to_one_no_other_slot_holds()
    {
        var (server, device) = await Veteran();
        await using var _ = server;
        using var __ = device;
        JsonObject page = await device.OkAsync("quest/QuestPage");
        // Read before the change and for all three slots, so the new quest is compared with the
        // one it replaces as well as with its two neighbours.
        int[] before = [.. new[] { 1, 2, 3 }.Select(i => Int(Slot(page, "daily", i)["quest_id"]))];
        JsonObject changed = await device.OkAsync("quest/QuestRefresh", Form("slot", 2));
        JsonNode daily = Slot(changed, "daily", 2);
        Assert.True(daily["is_refreshed"]!.GetValue<bool>());
        Assert.DoesNotContain(Int(daily["quest_id"]), before);

        Reply twice = await device.PostAsync("quest/QuestRefresh", Form("slot", 2));
        Assert.Contains("already_refreshed", twice.Text, StringComparison.Ordinal);
    }

    /// <summary>The arena's daily quest (3) and the labyrinth's (8) are dealt only to a player for whom those are open.</summary>
    [Theory]
    [InlineData(StandInAccountMode.Normal, false)]
    [InlineData(StandInAccountMode.Veteran, true)]
    public async Task Daily_quests_of_a_shut_mode_are_not_dealt(StandInAccountMode mode, bool dealt)
    {
        await using ServerFixture server = await ServerFixture.StartAsync(mode, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();
        var seen = new HashSet<int>();
        for (int day = 0; day < 10; day++)
        {
            JsonObject page = await device.OkAsync("quest/QuestPage");
            seen.UnionWith(new[] { 1, 2, 3 }.Select(i => Int(Slot(page, "daily", i)["quest_id"])));
            // Changing slot 1 adds a fourth draw to each day's three. It succeeds on each pass
            // because the clock has moved on a day since the last change.
            seen.Add(Int(Slot(await device.OkAsync("quest/QuestRefresh", Form("slot", 1)), "daily", 1)["quest_id"]));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(dealt, seen.Contains(3));
        Assert.Equal(dealt, seen.Contains(8));
        // An exact count also proves that every other daily quest turned up within the ten days:
        // 10 in all, or 8 once quests 3 and 8 are held back.
        Assert.Equal(dealt ? 10 : 8, seen.Count);
    }
}
