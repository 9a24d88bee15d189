/*
 * Plays one elite dungeon run on a server with the shipped tables and checks that the mission
 * flags recorded for that dungeon agree with what the run did. The expected flags are worked out
 * here, from the first and last replies of the run and from the hero table. The theory plays it
 * with and without a campfire, so the third flag is seen both ways.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Dungeon;

public sealed class EliteMissionTests
{
    private static JsonArray Table(string file, string model, string list) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ServerFixture.ShippedTables, file)))![model]![list]!.AsArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Clearing_an_elite_dungeon_marks_the_missions_its_run_fulfilled_and_only_those(bool camp)
    {
        await using ServerFixture server = await ServerFixture.StartAsync(StandInAccountMode.Veteran, ServerFixture.ShippedTables);
        using GameClient device = server.NewDevice();
        await device.LogInAsync();

        // The veteran's second elite dungeon is fresh; its missions ask for half the food left, a warrior and no campfire.
        JsonObject elite = Table("dungeon.json", "dungeon_model", "dungeon").Select(d => d!.AsObject())
            .Where(d => d["mission1"]!.GetValue<int>() > 0).OrderBy(d => d["id"]!.GetValue<int>()).ElementAt(1);
        // The tuple compared at the end assumes these three missions in this order, so a changed
        // table row fails here and not on a flag.
        Assert.Equal([2, 4, 6], new[] { "mission1", "mission2", "mission3" }.Select(k => elite[k]!.GetValue<int>()));
        int id = elite["id"]!.GetValue<int>();
        JsonObject start = await device.OkAsync("dungeon/StartRun", ("dungeon_id", id.ToString(CultureInfo.InvariantCulture)), ("floor", "1"));

        if (camp)
        {
            await device.OkAsync("dungeon/UseCampfire");
        }

        // Straight to each exit, and out at the first floor that counts as cleared.
        JsonObject last = await new RunWalker(device, exitValue: "0", explore: false).PlayAsync(start);
        Assert.Equal("clear", last["run"]!["state"]!.ToString());

        JsonArray heroes = Table("hero.json", "hero_model", "hero");
        bool warrior = start["run_hero_list"]!.AsArray().Any(h =>
            heroes.First(m => m!["id"]!.GetValue<int>() == h!["hero_id"]!.GetValue<int>())!["job"]!.ToString() == "warrior");
        // Doubling keeps the half exact in whole numbers: of 15 food at the start, 8 left passes
        // (16 >= 15) and 7 does not (14 < 15).
        bool fed = last["run"]!["left_food"]!.GetValue<int>() * 2 >= start["run"]!["left_food"]!.GetValue<int>();
        // Single also fails the test when the dungeon is missing from the list or stands in it
        // twice.
        JsonObject record = last["dungeon_list"]!.AsArray().Select(d => d!.AsObject()).Single(d => d["dungeon_id"]!.GetValue<int>() == id);
        Assert.Equal(
            (fed, warrior, !camp),
            (record["mission1"]!.GetValue<bool>(), record["mission2"]!.GetValue<bool>(), record["mission3"]!.GetValue<bool>()));
    }
}
