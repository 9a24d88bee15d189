/*
 * Covers the stores behind the arena, war, ranking and shop modes, using tables loaded from a test
 * server. The constructor changes a shop constant, loads the tables and then fixes the server
 * time. Each test passes JSON replies to one or more stores under the shared root and reads back
 * lists, counters or looked-up models. Several cases turn on what a store keeps when a reply is
 * empty or leaves a part out.
 */
using System.Text.Json.Nodes;
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.State;

public sealed class ModeStoreTests : IDisposable
{
    private const long Now = 1772982000;

    private readonly TablesTest t = new();

    public ModeStoreTests()
    {
        // Has to be changed before Load, which is when the tables are read. One free shop refresh
        // then takes 3600 seconds, the figure behind the shop rows below.
        t.Server.Tables["shop"]["shop_model"]!["shop_const"]!["ticket_tick"] = 3600;
        Assert.True(t.Load());
        StoreTest.SetServerTime(Now);
    }

    private static BQGameData Root => TablesTest.Root;

    [Fact]
    public void Histories_are_kept_newest_first()
    {
        Root.PVPData.SetArenaBattleHistory(StoreTest.Json("""[{"combat_at":100},{"combat_at":300},{"combat_at":200}]"""));
        Root.PVPData.SetArenaSeasonHistory(StoreTest.Json("""[{"season_id":3},{"season_id":5},{"season_id":4}]"""));
        Root.WarData.SetWarBattleHistory(StoreTest.Json("""[{"combat_at":1},{"combat_at":2}]"""));
        Assert.Equal([300L, 200, 100], Root.PVPData.ListBattleHistory.Select(h => h.combat_at));
        Assert.Equal([5, 4, 3], Root.PVPData.ListSeasonHistory.Select(h => h.season_id));
        Assert.Equal([2L, 1], Root.WarData.ListBattleHistory.Select(h => h.combat_at));

        // A default value, with no JSON behind it, empties the history instead of leaving the old
        // entries.
        Root.PVPData.SetArenaBattleHistory(default);
        Assert.Empty(Root.PVPData.ListBattleHistory);
    }

    /// <summary>
    /// Place 250 is outside the hundred, so the player is added and the list grows to 101. Place 40
    /// is already in the list and must not appear twice. Place 0 adds nobody.
    /// </summary>
    [Theory]
    [InlineData(250, 101, true)]
    [InlineData(40, 100, true)]
    [InlineData(0, 100, false)]
    public void A_ranked_player_outside_the_top_list_is_added_in_their_place(int place, int count, bool listed)
    {
        // Player 7 takes the row whose number equals place, and the other rows get ids from 1001
        // up. For 250 and 0 no row matches, so only player_hero_count names the player.
        var top = new JsonArray([.. Enumerable.Range(1, 100).Select(n => (JsonNode)new JsonObject { ["player_id"] = n == place ? 7 : 1000 + n, ["ranking"] = n })]);
        var reply = new JsonObject { ["ranker_hero_count"] = top, ["player_hero_count"] = new JsonObject { ["player_id"] = 7, ["ranking"] = place } };

        Root.RankingData.SetRankerHeroCount(StoreTest.Json(reply.ToJsonString()));
        var list = Root.RankingData.List_ranker_hero_count;
        Assert.Equal(count, list.Count);
        Assert.Equal(listed, list.Exists(r => r.player_id == 7));
        Assert.Equal(list.OrderBy(r => r.ranking).Select(r => r.ranking), list.Select(r => r.ranking));
        Assert.False(Root.RankingData.NeedRefresh_heroData());
        Root.RankingData.ResetHeroCheckTime();
        Assert.True(Root.RankingData.NeedRefresh_heroData());
    }

    /// <summary>
    /// With a tick of 3600, 7300 seconds give two refreshes, and 1 + 2 reaches the cap of 3, where
    /// no time remains. After 4000 seconds one is gained and 400 are left over, so 3600 - 400 =
    /// 3200 remain. A full count gains nothing however long ago it was updated.
    /// </summary>
    [Theory]
    [InlineData(1, 7300, 3, 0)]
    [InlineData(1, 4000, 2, 3200)]
    [InlineData(3, 99999, 3, 0)]
    public void Free_shop_refreshes_are_gained_tick_by_tick_up_to_the_cap(int count, long ago, int gained, long remain)
    {
        Root.ShopData.SetShopData(StoreTest.Json($"{{\"honor_player_shop\":{{\"shop_type\":\"honor\",\"refresh_count\":{count},\"refresh_updated_at\":{Now - ago}}}}}"));
        Assert.Equal(gained, Root.ShopData.HonorPlayerShop!.refresh_count);
        Assert.Equal(remain, Root.ShopData.RefreshRemainTime_honor);
        // The reply names only the honor shop; the other stays null and its remaining time reads
        // as 0.
        Assert.Null(Root.ShopData.GreenstonePlayerShop);
        Assert.Equal(0, Root.ShopData.RefreshRemainTime_greenstone);
    }

    [Fact]
    public void A_product_list_replaces_the_shop_its_first_cost_names()
    {
        var shop = Root.ShopData;
        shop.SetShopData(StoreTest.Json("""{"honor_shop_product_view":[{"id":1,"cost_type":"honor"}],"green_stone_shop_product_view":[{"id":2,"cost_type":"green_stone"}]}"""));
        var honour = shop.ListHonorProductView;
        // The general key does not say which shop it means, so the cost_type of the first product
        // decides: green_stone replaces that list only.
        shop.SetShopData(StoreTest.Json("""{"shop_product_view":[{"id":3,"cost_type":"green_stone"},{"id":4,"cost_type":"green_stone"}]}"""));
        // An empty list has no first product to name a shop, so both lists stay as they are, the
        // honor one being the very same object.
        shop.SetShopData(StoreTest.Json("""{"shop_product_view":[]}"""));
        Assert.Same(honour, shop.ListHonorProductView);
        Assert.Equal([3, 4], shop.ListGreenstoneProductView!.Select(p => p.id));
        Assert.True(shop.HaveData);
    }

    [Fact]
    public void War_cells_are_counted_against_the_league_limit()
    {
        var war = Root.WarData;
        war.SetWarCell(StoreTest.Json("""[{"pos":0,"state":0},{"pos":1,"state":1},{"pos":2,"state":2},{"pos":3,"state":2},{"pos":4,"state":3}]"""));
        war.CheckCells();
        Assert.Equal((4, 2, false), (war.CellCount, war.CellCountOnlyCompleted, war.IsMaxCell));

        // The limit comes from the league's table row, so the cells are checked again once the
        // league is known. Four cells against a max_cell of 4 count as full.
        war.SetPlayerWar(StoreTest.Json("""{"league_id":1}"""));
        Assert.Equal(4, war.CurrentWarLeagueModel!.max_cell);
        war.CheckCells();
        Assert.True(war.IsMaxCell);
    }

    [Fact]
    public void A_target_without_parties_keeps_the_last_ones()
    {
        var war = Root.WarData;
        war.SetTarget(StoreTest.Json("""{"target_war":{"player_id":3},"target_deploy":[{"type":"war1","slot1":41},{"type":"war2","slot1":31}]}"""));
        // The target itself is replaced, but without target_deploy the parties of the previous
        // target stay and can still be found.
        war.SetTarget(StoreTest.Json("""{"target_war":{"player_id":4}}"""));
        Assert.Equal(4, war.TargetWar.player_id);
        Assert.Equal(31, war.FindTargetDeploy("war2")!.slot1);
        Assert.Null(war.FindTargetDeploy("war3"));
    }

    [Fact]
    public void The_arena_league_follows_the_player_record_and_names_the_snapshot()
    {
        var arena = Root.PVPData;
        // The table has no league 999, so the lookup gives null, and the snapshot name is an empty
        // string.
        arena.SetPlayerArena(StoreTest.Json("""{"league_id":999}"""));
        Assert.Null(arena.CurrentArenaLeagueModel);
        Assert.Equal(string.Empty, arena.GetSnapshotArenaName());

        // The player's own league is still 999 here, so the name can only come from the league in
        // the snapshot.
        arena.SetSnapshot(StoreTest.Json("""{"league_id":2}"""));
        Assert.Equal("고블린 II", arena.GetSnapshotArenaName());
    }

    public void Dispose() => t.Dispose();
}
