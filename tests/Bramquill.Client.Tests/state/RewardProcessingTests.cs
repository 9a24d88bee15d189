/*
 * Checks how a reward reply becomes text, a toast, popups, new-item marks and stored records.
 * SetReward returns the text it built, and its second argument decides whether anything is shown.
 * The constructor loads the tables and then gives the player two heroes, whose soul stone counts
 * are the base that later gains are measured from. Results are read from three places: the player
 * store, the recorder behind Ui and the player's part of the client config.
 */
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.State;

public sealed class RewardProcessingTests : IDisposable
{
    private readonly TablesTest t = new();

    public RewardProcessingTests()
    {
        Assert.True(t.Load());
        Store.SetMainPlayerData_player(StoreTest.Json("""{"id":9}"""));
        // The starting pieces matter below: gains are the reward's totals less these 10 and 4.
        Store.SetMainPlayerData_hero_list(StoreTest.Json("""[{"hero_id":1,"enhance":1,"piece":10},{"hero_id":2,"enhance":0,"piece":4}]"""));
    }

    private static BQGameData_PlayerData Store => TablesTest.Root.PlayerData;

    /// <summary>
    /// These are the lists of new heroes and weapons, which live in the saved client settings and
    /// not in the player store.
    /// </summary>
    private static BQGameData_ClientConfig.cPlayerData Marks => TablesTest.Root.ClientConfig.GetPlayerData();

    private RecordingStoreUI Ui => t.T.Ui;

    private static string HeroName(int id) => TablesTest.Root.ModelData.FindHeroModel(id)!.name;

    [Fact]
    public void Amounts_are_listed_in_their_fixed_order_with_digit_groups()
    {
        // The JSON order differs from the expected order on purpose, to show that the text has its
        // own. The fractional 1.5 reads as 0 and still gets its line.
        var text = Store.SetReward(StoreTest.Json("""{"war_ticket":2,"cash":30,"gold":1500,"green_stone":1.5}"""), true);
        Assert.Equal("골드 +1,500\n다이아 +30\n그린스톤 +0\n뿔피리 +2", text);
        Assert.Equal([text], Ui.Toasts);

        // A reward without content gives empty text and no toast, so the count stays at the one
        // from above.
        Assert.Equal(string.Empty, Store.SetReward(StoreTest.Json("{}"), true));
        Assert.Single(Ui.Toasts);
    }

    [Fact]
    public void A_recruited_hero_opens_the_tavern_result_and_soul_stones_are_lines()
    {
        // Hero 1 is owned with enhance 1 and goes from 10 to 40, so the popup shows 30. Hero 3 was
        // not owned and gets a popup with 0. Hero 2 has enhance 0 and goes from 4 to 9, so its 5
        // stones become a line of text.
        const string reward = """{"hero_list":[{"hero_id":1,"enhance":1,"piece":40},{"hero_id":2,"enhance":0,"piece":9},{"hero_id":3,"enhance":1,"piece":0}]}""";
        var text = Store.SetReward(StoreTest.Json(reward), true);

        Assert.Equal([(1, 30), (3, 0)], Ui.TavernResults);
        Assert.Equal($"{HeroName(2)}의 영혼석 +5개", text);
        Assert.Equal([1, 2, 3], Marks.m_List_newHeroes);
        Assert.Contains("ShowNewHeroInventory", Ui.Calls);
        // The piece value in a reward is the new total, so it replaces the old one: 40, not 50.
        Assert.Equal(40, Store.FindHero(1)!.piece);
    }

    [Fact]
    public void A_soul_stone_reward_lists_every_hero_instead_of_the_popup()
    {
        // The same gain of 30 opened the popup through SetReward; this entry point writes it as a
        // line.
        var text = Store.SetReward_piece(StoreTest.Json("""{"hero_list":[{"hero_id":1,"enhance":1,"piece":40}]}"""), true);
        Assert.Equal($"{HeroName(1)}의 영혼석 +30개", text);
        Assert.Empty(Ui.TavernResults);
    }

    [Fact]
    public void Equipment_is_merged_always_but_named_and_marked_only_when_shown()
    {
        const string reward = """{"equipment_list":[{"id":70,"model_id":1101},{"id":71,"model_id":1102}]}""";
        // With showing off, the pieces still enter the store, but there is no text or mark and the
        // settings file is not written. The file check relies on nothing earlier in the test
        // having saved.
        Assert.Equal(string.Empty, Store.SetReward(StoreTest.Json(reward), false));
        Assert.Equal(2, Store.ListEquipment.Count);
        Assert.Empty(Marks.m_List_newWeapons);
        Assert.False(File.Exists(BQGameData_ClientConfig.ConfigPath));

        var text = Store.SetReward(StoreTest.Json("""{"gold":5,"equipment_list":[{"id":72,"model_id":1103}]}"""), true);
        Assert.Equal("골드 +5\n" + TablesTest.Root.ModelData.FindEquipmentModel(1103)!.name, text);
        Assert.Equal([72], Marks.m_List_newWeapons);
        Assert.True(File.Exists(BQGameData_ClientConfig.ConfigPath));
    }

    [Fact]
    public void A_hero_or_piece_gained_again_keeps_one_mark_so_that_one_look_clears_it()
    {
        // Hero 2 gains twice, from 4 to 6 and then to 8, and piece 72 comes three times over the
        // two rewards. A mark added per gain would leave copies behind after one is cleared.
        Store.SetReward(StoreTest.Json("""{"hero_list":[{"hero_id":2,"enhance":0,"piece":6}],"equipment_list":[{"id":72,"model_id":1103}]}"""), true);
        Store.SetReward(StoreTest.Json("""{"hero_list":[{"hero_id":2,"enhance":0,"piece":8}],"equipment_list":[{"id":72,"model_id":1103},{"id":72,"model_id":1103}]}"""), true);
        Assert.Equal([2], Marks.m_List_newHeroes);
        Assert.Equal([72], Marks.m_List_newWeapons);

        // A file saved with copies reads each id once.
        Marks.m_List_newWeapons.AddRange([72, 73, 73]);
        // The list now holds 72, 72, 73, 73. The copies have to be gone once a second config
        // object has loaded the file.
        TablesTest.Root.ClientConfig.OnPlayerDataChanged();
        var again = new BQGameData_ClientConfig { CurrentPlayerId = () => Marks.m_nPlayerID };
        again.LoadConfig();
        Assert.Equal([72, 73], again.GetPlayerData().m_List_newWeapons);
    }

    [Fact]
    public void Records_in_a_reward_go_to_their_stores_without_a_line()
    {
        // These keys hold whole records, not amounts, so they yield no text or toast even though
        // showing is on.
        var reward = StoreTest.Json("""{"player_arena":{"league_id":2,"score":120},"player_war":{"league_id":1},"player_labyrinth":{"floor":4},"player_gacha":{"hero1":7},"player_equipment":{"equip_shard":33}}""");
        Assert.Equal(string.Empty, Store.SetReward(reward, true));
        Assert.Empty(Ui.Toasts);
        var root = TablesTest.Root;
        Assert.Equal(2, root.PVPData.CurrentArenaLeagueModel!.id);
        Assert.Equal(1, root.WarData.CurrentWarLeagueModel!.id);
        Assert.Equal(4, root.LabyrinthData.PlayerLabyrinth.floor);
        Assert.Equal(7, Store.PlayerGacha.hero1);
        Assert.Equal(33, Store.PlayerEquipment.equip_shard);
        Assert.Contains("RefreshEquipmentCounters", Ui.Calls);
    }

    public void Dispose() => t.Dispose();
}
