/*
 * Checks how Grant turns a reward text such as "g0*1500" into changes to the player's state and a
 * JSON report of them. The constructor builds a world on the fixture tables, opens a save in a
 * temporary directory and creates one account. The tests then run Grant directly on the shared
 * request, with no server between, and compare the state with the report.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Accounts;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.Storage;

namespace Bramquill.Server.Tests;

public sealed class GrantTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random name gives each its own save
    /// directory.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-grant-" + Guid.NewGuid().ToString("N"));
    private readonly SaveFile save;
    private readonly SaveTransaction transaction;
    private readonly GameRequest request;

    public GrantTests()
    {
        var world = new GameWorld(ModelTables.Load(ServerFixture.FixtureTables), new ManualClock(ServerFixture.DefaultStart), new Random(3), StandInAccountMode.Normal);
        save = SaveFile.Open(dir);
        transaction = new SaveTransaction(save);
        request = new GameRequest(world, transaction, new Dictionary<string, string>(), "device-1");
        AccountBook.Create(request, "device-1", "", StandInAccountMode.Normal);
    }

    public void Dispose()
    {
        // The transaction goes before the save it was made from, and the directory last, once both
        // are closed.
        transaction.Dispose();
        save.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Amounts_are_given_and_reported_as_text_without_zeros()
    {
        // Read before the grant, because the new account may already hold gold. The zero entry
        // f0*0 leaves no key in the report, and q0*2 shows up as safe_scroll together with the
        // player_equipment block.
        long gold = request.State.Player.Gold;
        JsonObject reward = new Grant(request).AddAll("g0*1500, $0*30, f0*0, q0*2").ToJson();

        Assert.Equal(gold + 1500, request.State.Player.Gold);
        Assert.Equal(2, request.State.Materials.SafeScroll);
        Assert.Equal(["gold", "cash", "safe_scroll", "player_equipment"], reward.Select(p => p.Key));
        Assert.Equal(1500, reward["gold"]!.GetValue<long>());
    }

    [Fact]
    public void A_new_hero_joins_and_a_second_copy_becomes_soul_stones()
    {
        JsonObject first = new Grant(request).AddAll("H41*1").ToJson();
        Assert.Equal(1, first["hero_list"]![0]!["enhance"]!.GetValue<int>());
        Assert.Equal(0, first["hero_list"]![0]!["piece"]!.GetValue<int>());

        // Hero 41 is now owned, so the copy is paid in stones. Hero 24 is not, so its seven stones
        // are reported on an entry with enhance 0, and FindHero still returns null for it.
        JsonObject second = new Grant(request).AddAll("H41*1,p24*7").ToJson();
        JsonNode hero = second["hero_list"]!.AsArray().Single(h => h!["hero_id"]!.GetValue<int>() == 41)!;
        Assert.Equal(Grant.DefaultDuplicatePieces, hero["piece"]!.GetValue<int>());
        Assert.NotNull(hero["final_stat"]);
        JsonNode stones = second["hero_list"]!.AsArray().Single(h => h!["hero_id"]!.GetValue<int>() == 24)!;
        Assert.Equal((0, 7), (stones["enhance"]!.GetValue<int>(), stones["piece"]!.GetValue<int>()));
        Assert.Null(request.State.FindHero(24));
    }

    [Fact]
    public void Items_arrive_whole_and_count()
    {
        int before = request.State.Equipment.Count;
        JsonObject reward = new Grant(request).AddAll("E2001*2,e1*1").ToJson();
        Assert.Equal(3, reward["equipment_list"]!.AsArray().Count);
        Assert.Equal(before + 3, request.State.Player.EquipCount);
        // Two copies of one model must still be separate items with their own ids.
        Assert.Equal(3, reward["equipment_list"]!.AsArray().Select(e => e!["id"]!.GetValue<int>()).Distinct().Count());
    }

    [Fact]
    public void Experience_raises_the_level_and_refills_food_up_to_the_new_cap()
    {
        // Food starts below the cap so that the refill shows: from 10 to 80 is the 70 reported.
        request.State.Player.Food = 10;
        JsonObject reward = new Grant(request).AddAll("x0*350").ToJson();

        Assert.Equal(3, request.State.Player.Level);
        Assert.True(request.State.Player.IsLevelUp);
        Assert.Equal(80, request.State.Player.Food);
        Assert.Equal((350, 70), (reward["exp"]!.GetValue<long>(), reward["food"]!.GetValue<long>()));
    }

    /// <summary>
    /// The four cases are a missing count, an unknown kind, a second count and a negative one.
    /// </summary>
    [Theory]
    [InlineData("g500")]
    [InlineData("z1*1")]
    [InlineData("g0*5*5")]
    [InlineData("g0*-5")]
    public void A_malformed_reward_text_is_a_table_fault(string text) =>
        Assert.Throws<FormatException>(() => new Grant(request).AddAll(text));
}
