/*
 * Checks the lookups on the loaded game tables: dungeons, quests, heroes, scripts and the heroine
 * request limit. The constructor first edits the server's script and heroine tables to create edge
 * cases, then loads them, and each test queries the result. Single lookups answer null when
 * nothing matches, while the script search gives an empty list. The request limit also depends on
 * the heroines held in the player data.
 */
using System.Text.Json.Nodes;
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.State;

public sealed class ModelLookupTests : IDisposable
{
    private readonly TablesTest t = new();

    public ModelLookupTests()
    {
        var scripts = (JsonArray)t.Server.Tables["script"]["script_model"]!;
        // Here flower opens the text with no comma before it, so a gift search must pass it over.
        // The next line has it between two commas and must be found.
        scripts.Add(new JsonObject { ["id"] = 98001, ["type"] = "gift", ["seq"] = 1, ["heroine_id"] = 1, ["face_type"] = "smile", ["script"] = "flower,첫머리에 쉼표가 없는 줄" });
        scripts.Add(new JsonObject { ["id"] = 98002, ["type"] = "gift", ["seq"] = 1, ["heroine_id"] = 1, ["face_type"] = "smile", ["script"] = "<,dia,flower,>꽃이네요." });
        var counts = (JsonArray)t.Server.Tables["heroine"]["heroine_model"]!["request_count"]!;
        // Keeps three counts, so that owning a fourth heroine goes past the end of the table.
        while (counts.Count > 3)
        {
            counts.RemoveAt(counts.Count - 1);
        }

        // Comes after the edits, since the lookups see only what was loaded.
        Assert.True(t.Load());
    }

    private static BQGameData_ModelData Models => TablesTest.Root.ModelData;

    [Fact]
    public void A_position_names_its_normal_and_its_elite_dungeon_apart()
    {
        Assert.Equal(1, Models.FindDungeonModel_byPosition(1, false)!.id);
        var elite = Models.FindDungeonModel_byPosition(1, true)!;
        Assert.True(elite.IsEliteDungeon());
        // Elite dungeons share positions with normal ones but have higher ids, so a position needs
        // the elite flag to name one dungeon.
        Assert.True(elite.id > Models.ListModel_Dungeon.Where(d => !d.IsEliteDungeon()).Max(d => d.id));
        var lastNormal = Models.ListModel_Dungeon.Where(d => !d.IsEliteDungeon()).Max(d => d.position);
        Assert.Null(Models.FindDungeonModel_byPosition(lastNormal + 100, true));
    }

    [Fact]
    public void Lookups_match_their_whole_key()
    {
        // The table may have no daily quest 3. Null is then correct, but the main quest with the
        // same id is not.
        var daily = Models.FindQuestModel("daily", 3);
        Assert.True(daily == null || daily.type == "daily");
        Assert.Equal("main", Models.FindQuestModel("main", 3)!.type);
        Assert.Null(Models.FindJobAvailableModel(Models.ListModel_JobAvailable[0].type.ToLowerInvariant() + "x"));
        Assert.Null(Models.FindHeroModel(-1));
        Assert.Equal(Models.ListModel_Hero[0], Models.FindHeroModel(Models.ListModel_Hero[0].id));
    }

    [Fact]
    public void Script_lines_come_in_order_and_gift_lines_need_the_type_between_commas()
    {
        var intro = Models.FindScriptModelList("quest", 1);
        Assert.NotEmpty(intro);
        Assert.Equal(intro.OrderBy(s => s.seq).Select(s => s.seq), intro.Select(s => s.seq));
        Assert.Empty(Models.FindScriptModelList("quest", -5));

        var flower = Models.FindScriptModelList_Gift_byHeroineID(1, "flower");
        Assert.Contains(flower, s => s.id == 98002);
        Assert.DoesNotContain(flower, s => s.id == 98001);
        // Both added lines belong to heroine 1, so the same gift type must not bring them up for
        // heroine 2.
        Assert.DoesNotContain(Models.FindScriptModelList_Gift_byHeroineID(2, "flower"), s => s.id >= 98000);
    }

    [Fact]
    public void The_request_limit_is_zero_for_a_heroine_count_the_table_lacks()
    {
        var player = TablesTest.Root.PlayerData;
        player.SetHeroineDatas(StoreTest.Json("""{"heroine_list":[{"heroine_id":1},{"heroine_id":2},{"heroine_id":3}]}"""));
        Assert.Equal(2, Models.GetHeroineMaxRequestCount());
        // This reply adds one heroine to the three already held. The table has no entry for four,
        // and the limit falls to 0 instead of failing.
        player.SetHeroineDatas(StoreTest.Json("""{"heroine":{"heroine_id":4}}"""));
        Assert.Equal(0, Models.GetHeroineMaxRequestCount());
    }

    public void Dispose() => t.Dispose();
}
