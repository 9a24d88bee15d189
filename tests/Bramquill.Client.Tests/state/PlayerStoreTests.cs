/*
 * Feeds JSON replies to the player store and checks both what it keeps and what it tells the UI:
 * dungeons, quests, heroines, equipment, the labyrinth flag and clearing. The store is reached
 * through the static root, while the UI calls are read back from the recorder in Ui. xUnit builds
 * a new instance for a test, so the constructor loads the tables first and Dispose releases the
 * fixture afterwards. The recorder accumulates within a test, so a later assertion on a list also
 * covers what earlier replies caused.
 */
using Bramquill.Client.State;

namespace Bramquill.Client.Tests.State;

public sealed class PlayerStoreTests : IDisposable
{
    private readonly TablesTest t = new();

    public PlayerStoreTests() => Assert.True(t.Load());

    private static BQGameData_PlayerData Store => TablesTest.Root.PlayerData;

    private RecordingStoreUI Ui => t.T.Ui;

    private static void MainReply(string json) => Store.SetMainPlayerDataFromJson(StoreTest.Json(json));

    [Fact]
    public void The_main_reply_sets_the_flags_and_orders_the_dungeons()
    {
        // The dungeons arrive as 3, 1, 2 and are read back as 1, 2, 3, so the store does the
        // ordering. Dungeons 1 and 2 have state 1 and give an achievement, while 3 has state 0 and
        // gives none. The missing new_mail reads as false, and the mail mark is still told so.
        MainReply("""{"player":{"id":5,"level":3},"hero":[],"deploy":[],"dungeon":[{"dungeon_id":3,"state":0},{"dungeon_id":1,"state":1},{"dungeon_id":2,"state":1}],"is_linked":true}""");
        Assert.Equal([1, 2, 3], Store.ListDungeon.Select(d => d.dungeon_id));
        Assert.Equal(["clear_dungeon_1", "clear_dungeon_2"], Ui.Achievements);
        Assert.True(Store.AccountIsLinked);
        Assert.False(Store.HaveNewMail);
        Assert.False(Ui.Marks[FieldMark.Mail]);
        Assert.Equal([3L], Ui.ClanLevels);

        // This reply names dungeon 1 alone, yet three remain, so dungeons are merged by id and not
        // replaced. The achievements go out again for the whole merged list, which is why dungeon
        // 2 appears a second time too.
        MainReply("""{"player":{"id":5,"level":3},"dungeon":[{"dungeon_id":1,"state":1}],"new_mail":true}""");
        Assert.Equal(["clear_dungeon_1", "clear_dungeon_2", "clear_dungeon_1", "clear_dungeon_2"], Ui.Achievements);
        Assert.True(Ui.Marks[FieldMark.Mail]);
        Assert.Equal(3, Store.ListDungeon.Count);
    }

    [Fact]
    public void The_shown_dungeon_grade_falls_back_when_no_elite_dungeon_is_open()
    {
        // Dungeon 21 counts as elite although its state is 0; being in the list is enough.
        MainReply("""{"player":{"id":5},"dungeon":[{"dungeon_id":21,"state":0}]}""");
        Assert.True(Store.HaveEliteDungeon());
        TablesTest.Root.ClientConfig.SetShowingDungeonGrade(1);

        MainReply("""{"player":{"id":5},"dungeon":[{"dungeon_id":22,"state":0}]}""");
        Assert.Equal(1, TablesTest.Root.ClientConfig.GetPlayerData().m_nShowingDungeonGrade);

        // Replies merge, so without this clearing dungeons 21 and 22 would stay and the grade
        // would have no reason to fall back from 1 to 0.
        Store.ClearAllDatas();
        MainReply("""{"player":{"id":5},"dungeon":[{"dungeon_id":2,"state":1},{"dungeon_id":1,"state":1}]}""");
        Assert.False(Store.HaveEliteDungeon());
        Assert.Equal(0, TablesTest.Root.ClientConfig.GetPlayerData().m_nShowingDungeonGrade);

        // A second config object for the same player id reads the file, which shows that the
        // fallback was saved and not just changed in memory.
        var reloaded = new BQGameData_ClientConfig { CurrentPlayerId = () => 5 };
        reloaded.LoadConfig();
        Assert.Equal(0, reloaded.GetPlayerData().m_nShowingDungeonGrade);
    }

    [Fact]
    public void On_a_new_day_a_finished_daily_quest_does_not_light_the_mark_but_a_main_one_does()
    {
        // 5 of 5 makes the quest finished, which is what lights the mark before the new day.
        const string daily = """[{"type":"daily","slot":1,"quest_id":2,"condition_count":5,"condition_max":5}]""";
        Store.SetQuestDatas(StoreTest.Json(daily));
        Assert.True(Ui.Marks[FieldMark.Quest]);
        Assert.Contains("CheckTutorialMode", Ui.Calls);

        Store.OnNewDay_forQuest();
        Assert.False(Ui.Marks[FieldMark.Quest]);

        // A single quest update leaves the new-day state on. The finished main quest (1 of 1)
        // lights the mark all the same, because the new day holds back daily ones.
        Store.SetOneQuestData(StoreTest.Json("""{"type":"main","slot":1,"quest_id":4,"condition_count":1,"condition_max":1}"""));
        Assert.True(Store.QuestData_NewDay);
        Assert.True(Ui.Marks[FieldMark.Quest]);

        // Setting the whole quest list ends the new-day state even when the value holds no quests.
        Store.SetQuestDatas(default);
        Assert.False(Store.QuestData_NewDay);
    }

    [Fact]
    public void Heroine_favour_shows_its_gain_and_a_new_stage_and_a_new_heroine_is_announced()
    {
        // The stored 120 is the base for the gains that follow: 150 - 120 = 30, then 260 - 150 =
        // 110, then 260 - 260 = 0, which shows no message.
        Store.SetHeroineDatas(StoreTest.Json("""{"heroine_list":[{"heroine_id":2,"favorability":120,"favorability_level":2}]}"""));
        Store.SetOneHeroineData(StoreTest.Json("""{"heroine":{"heroine_id":2,"favorability":150,"favorability_level":2}}"""), true);
        Store.SetOneHeroineData(StoreTest.Json("""{"heroine":{"heroine_id":2,"favorability":260,"favorability_level":3,"is_level_up":true}}"""), true);
        Store.SetOneHeroineData(StoreTest.Json("""{"heroine":{"heroine_id":2,"favorability":260,"favorability_level":3}}"""), true);
        Assert.False(TablesTest.Root.HeroineRequestData.NeedRefresh);
        // Heroine 4 is not in the store yet, so she is announced instead of shown as a gain, and
        // the request data is marked for refresh. The boutique in the same reply is stored as
        // well.
        Store.SetOneHeroineData(StoreTest.Json("""{"heroine":{"heroine_id":4,"favorability":0,"favorability_level":1},"boutique":{"count":2}}"""), true);

        Assert.Equal(
            [("호감도 증가 30", ""), ("호감도 증가 110", "호감도 <가벼운 인사를 나누는 사이> 단계로 변함"), ("새로운 히로인을 만났습니다.", "")],
            Ui.QuestMessages.Select(m => (m.Title, m.Text)));
        Assert.All(Ui.QuestMessages, m => Assert.Equal(QuestMessageKind.Heroine, m.Kind));
        Assert.True(TablesTest.Root.HeroineRequestData.NeedRefresh);
        Assert.Equal(2, Store.PlayerBoutique.count);
    }

    /// <summary>
    /// Level 4 reports the stages below it, 1 to 3. Level 1 has none below it, and level 7 is
    /// expected to report nothing, not six stages.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "h3_fav1", "h3_fav2", "h3_fav3" })]
    [InlineData(1, new string[0])]
    [InlineData(7, new string[0])]
    public void Heroine_achievements_follow_the_favour_level(int level, string[] achievements)
    {
        Store.SetHeroineDatas(StoreTest.Json("{\"heroine\":{\"heroine_id\":3,\"favorability_level\":" + level + "}}"));
        Assert.Equal(achievements, Ui.Achievements);
        Assert.False(Store.HeroineDataNeedsRefresh);
    }

    [Fact]
    public void Removing_the_equipment_quest_target_gives_the_quest_up()
    {
        Store.SetMainPlayerData_equipment_list(StoreTest.Json("""[{"id":10,"model_id":1101},{"id":11,"model_id":1102}]"""));
        // equip_id 10 ties the quest to the first piece, so removing piece 11 must leave the quest
        // alone.
        Store.SetQuestDatas(StoreTest.Json("""[{"type":"equip","slot":1,"quest_id":1,"equip_id":10,"condition_max":3}]"""));

        Store.RemoveMainPlayerData_equipment(Store.FindEquipment(11));
        Assert.True(Store.HasEquipQuest());
        Store.RemoveMainPlayerData_equipment(Store.FindEquipment(10));
        Assert.False(Store.HasEquipQuest());
        // The quest stays findable and carries the give-up flag; HasEquipQuest no longer counts
        // it.
        Assert.True(Store.FindQuest("equip", 1)!.is_giveup);
        Assert.Empty(Store.ListEquipment);
        // A null piece must pass quietly; an exception here would fail the test.
        Store.RemoveMainPlayerData_equipment(null);
    }

    [Fact]
    public void The_labyrinth_flag_tells_the_field_only_when_it_changes()
    {
        // The flag starts as false, so the first reply changes nothing. True is the first change,
        // the repeated true is none, and the missing field reads as false, which is the second
        // change.
        Store.SetIsLabyrinthOpen(StoreTest.Json("""{"is_labyrinth_open":false}"""));
        Store.SetIsLabyrinthOpen(StoreTest.Json("""{"is_labyrinth_open":true}"""));
        Store.SetIsLabyrinthOpen(StoreTest.Json("""{"is_labyrinth_open":true}"""));
        Store.SetIsLabyrinthOpen(StoreTest.Json("""{}"""));
        Assert.Equal(2, Ui.Calls.Count(c => c == "OnLabyrinthOpenChanged"));
        Assert.False(Store.IsLabyrinthOpen);
    }

    [Fact]
    public void A_return_to_the_title_empties_the_owned_lists_and_keeps_the_player_and_quests()
    {
        // Hero 1 has enhance 1 and hero 2 has 0, and one of them counts as a pure hero. Backpack 0
        // takes its cost from the first backpack row.
        MainReply("""{"player":{"id":5,"level":7,"backpack":0},"hero":[{"hero_id":1,"enhance":1},{"hero_id":2,"enhance":0}],"deploy":[{"type":"main","slot1":1}],"dungeon":[{"dungeon_id":1}],"quest":[{"type":"main","slot":1,"quest_id":2}]}""");
        Assert.Equal(1, Store.GetPureHeroCount());
        Assert.Equal(TablesTest.Root.ModelData.FindPlayerLevelModel(7)!.max_enhance, Store.GetHeroMaxEnhance());
        Assert.Equal(TablesTest.Root.ModelData.ListModel_Backpack[0].expand_cost, Store.GetBackpackUpgradeCost());

        Store.ClearAllDatas();
        Assert.Empty(Store.ListHero);
        Assert.Empty(Store.ListDeploy);
        Assert.Equal(5, Store.Player.id);
        Assert.Single(Store.ListQuest);

        // A backpack value of 999 gives a cost of 0 and no exception.
        Store.SetMainPlayerData_player(StoreTest.Json("""{"id":5,"backpack":999}"""));
        Assert.Equal(0, Store.GetBackpackUpgradeCost());
    }

    public void Dispose() => t.Dispose();
}
