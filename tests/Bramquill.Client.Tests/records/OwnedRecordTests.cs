/*
 * Checks the records of what a player owns: heroes, parties, quests, heroines, equipment, dungeons
 * and mails. Lists are filled with MakeListFromJSON, which updates the entry with the same key or
 * adds a new one, so several tests feed it overlapping replies. Other results combine an owned
 * record with a model row: the record holds an id and a level or grade, and scope.Models must
 * already hold the matching row when the method is called.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.Tests.Records;

public sealed class OwnedRecordTests
{
    [Fact]
    public void HeroesMergeByIdAndKeepStatsAReplyLeavesOut()
    {
        var list = new List<BQServerDataType_PlayerData.c_hero>();
        // This reply is used twice: first to create the heroes, later to show that an existing
        // hero can be filled again.
        var first = RecordScope.Json("[{\"hero_id\":3,\"equips\":\"1:512,6:601\",\"stat\":{\"hp\":10},\"final_stat\":{\"hp\":12}},{\"hero_id\":5}]");
        BQServerDataType.MakeListFromJSON(list, first);
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"hero_id\":3,\"piece\":4}]"));
        // Hero 5 is not in the second reply and still stays; merging does not remove entries.
        Assert.Equal([3, 5], list.Select(h => h.hero_id));
        var hero = list[0];
        // The left-out stat blocks keep their old values, but the left-out equips text becomes
        // empty.
        Assert.Equal((4, 10f, 12f, ""), (hero.piece, hero.stat.hp, hero.final_stat.hp, hero.equips));
        // The parsed equipment list follows its text and must not keep pairs from the earlier
        // reply.
        Assert.Empty(hero.m_Equips.ListType);

        BQServerDataType.MakeListFromJSON(list, first);
        // The variable was taken before this merge and still shows the new values, so the hero was
        // updated in place.
        Assert.Equal(601, hero.m_Equips.GetValue("6", 0));
    }

    /// <summary>
    /// A slot counts only with a positive id: 12, 0, 7, -1 gives 2.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 7, -1, 2)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1, 2, 3, 4, 4)]
    public void PartyCountCountsFilledSlots(int a, int b, int c, int d, int count)
    {
        var deploy = RecordScope.Read<c_deploy>($"{{\"type\":\"main\",\"slot1\":{a},\"slot2\":{b},\"slot3\":{c},\"slot4\":{d}}}");
        Assert.Equal(count, deploy.GetPartyCount());
    }

    /// <summary>
    /// Each failing row breaks one condition: given up, already done, count below the maximum, or
    /// quest_id 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 3, false, false, true)]
    [InlineData(5, 5, 3, false, true, false)]
    [InlineData(5, 5, 3, true, false, false)]
    [InlineData(4, 5, 3, false, false, false)]
    [InlineData(5, 5, 0, false, false, false)]
    public void QuestsCompleteWhenTheConditionIsMet(int count, int max, int questId, bool done, bool giveUp, bool expected)
    {
        var quest = RecordScope.Read<BQServerDataType_PlayerData.c_quest>(
            $"{{\"condition_count\":{count},\"condition_max\":{max},\"quest_id\":{questId},\"is_done\":{(done ? "true" : "false")},\"is_giveup\":{(giveUp ? "true" : "false")}}}");
        Assert.Equal(expected, quest.IsCompleteAndNotDone());
    }

    [Fact]
    public void QuestSlotsMergeByTypeAndSlot()
    {
        var list = new List<BQServerDataType_PlayerData.c_quest>();
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json(
            "[{\"type\":\"daily\",\"slot\":1,\"quest_id\":3},{\"type\":\"daily\",\"slot\":2},{\"type\":\"main\",\"slot\":1},{\"type\":\"daily\",\"slot\":1,\"quest_id\":0}]"));
        // Type and slot together form the key. The last entry overwrites daily slot 1 with
        // quest_id 0, and the entry keeps its place at the front.
        Assert.Equal(["daily1:0", "daily2:0", "main1:0"], list.Select(q => $"{q.type}{q.slot}:{q.quest_id}"));
    }

    /// <summary>
    /// Builds two heroines and two favour levels with the same treasure bonus. A piece id of -1
    /// means that the piece does not exist, so piece4 can shrink heroine 2's normal set to three
    /// pieces; her elite set has none.
    /// </summary>
    private static RecordScope HeroineScope(float bonus, int piece4 = 40)
    {
        var scope = new RecordScope();
        // Formatted with a point whatever the machine's locale, because the value goes into JSON.
        var b = bonus.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var json =
            $"{{\"heroine\":[{{\"id\":1,\"treasure_piece1\":1,\"treasure_piece2\":2,\"treasure_piece3\":3,\"treasure_piece4\":4}}," +
            $"{{\"id\":2,\"treasure_piece1\":10,\"treasure_piece2\":20,\"treasure_piece3\":30,\"treasure_piece4\":{piece4}," +
            "\"elite_treasure_piece1\":-1,\"elite_treasure_piece2\":-1,\"elite_treasure_piece3\":-1,\"elite_treasure_piece4\":-1}]," +
            $"\"favorability\":[{{\"level\":1,\"next_level_favorability\":100,\"treasure_bonus\":{b}}},{{\"level\":2,\"next_level_favorability\":250,\"treasure_bonus\":{b}}}]," +
            "\"gift\":[],\"treasure\":[],\"request\":[],\"request_count\":[],\"const\":{}}";
        scope.Models.Heroine_Model = RecordScope.Read<c_heroine_model>(json);
        return scope;
    }

    /// <summary>
    /// An existing piece at grade 0 makes the result 0. Otherwise the figures fit 0.05, 0.15 and
    /// 0.25 for grades 1, 2 and 3, summed and multiplied by the bonus: grades 3, 3, 2, 1 give 0.7 *
    /// 2 = 1.4. With piece 4 absent its grade 0 does no harm, and 0.65 * 2 = 1.3. For heroine 1
    /// they fit four times the first grade, so 2, 3, 3, 3 gives 0.6, though her other pieces are
    /// still required.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2, 1, 0, 2f, 40, 0f)]
    [InlineData(2, 3, 3, 2, 1, 2f, 40, 1.4f)]
    [InlineData(2, 3, 3, 2, 0, 2f, -1, 1.3f)]
    [InlineData(1, 2, 3, 3, 3, 1f, 40, 0.6f)]
    [InlineData(1, 3, 1, 1, 1, 1f, 40, 1f)]
    [InlineData(1, 1, 0, 3, 3, 1f, 40, 0f)]
    public void TreasureBonusNeedsEveryExistingPiece(int heroine, int g1, int g2, int g3, int g4, float bonus, int piece4, float expected)
    {
        using var scope = HeroineScope(bonus, piece4);
        var record = RecordScope.Read<BQServerDataType_PlayerData.c_heroine>(
            $"{{\"heroine_id\":{heroine},\"favorability_level\":1,\"treasure1\":{g1},\"treasure2\":{g2},\"treasure3\":{g3},\"treasure4\":{g4}}}");
        // The sum is made of floats, so it is compared to four decimals.
        Assert.Equal(expected, record.GetTreasureOptionMult(), 4);
    }

    [Fact]
    public void EliteTreasureAndFavourWithinTheLevel()
    {
        using var scope = HeroineScope(1f);
        var record = RecordScope.Read<BQServerDataType_PlayerData.c_heroine>("{\"heroine_id\":2,\"favorability\":180,\"favorability_level\":2}");
        // A set without any existing piece gives 0, not a full bonus.
        Assert.Equal(0f, record.GetTreasureOptionMult_Elite());
        // Favour is a running total, so the 100 that ended level 1 is taken off both numbers: 180
        // - 100 = 80 and 250 - 100 = 150.
        Assert.Equal((80, 150), (record.GetFavorabilityFromPrevLevel(), record.GetMaxFavorabilityFromPrevLevel()));
        record.ReadFromJSON(RecordScope.Json("{\"heroine_id\":2,\"favorability\":60,\"favorability_level\":1}"));
        // Level 1 has no level before it, so nothing is subtracted.
        Assert.Equal((60, 100), (record.GetFavorabilityFromPrevLevel(), record.GetMaxFavorabilityFromPrevLevel()));
        // Treasure positions run from 1 to 4; 0 and 5 return grade 0 and do not throw.
        Assert.Equal([0, 0], new[] { 0, 5 }.Select(n => record.GetTreasureGrade(n, false)));
    }

    [Fact]
    public void SellingGivesCrystalsOnlyForHighGrades()
    {
        using var scope = new RecordScope();
        scope.Models.Equipment_Model = RecordScope.Read<c_equipment_model>(
            "{\"equipment\":[{\"id\":1,\"grade\":3},{\"id\":2,\"grade\":4},{\"id\":3,\"grade\":5}],\"job_available\":[],\"grade\":[],\"level\":[]," +
            "\"reinforce\":[{\"reinforce\":2,\"hero_sell_shard\":30,\"legendSellShard\":90}],\"const\":{}}");
        // The owned item has no grade itself; model_id leads to the equipment row that has it.
        int Shards(int model, int reinforce) =>
            RecordScope.Read<BQServerDataType_PlayerData.c_equipment>($"{{\"id\":9,\"model_id\":{model},\"reinforce\":{reinforce}}}").GetSell_ObtainShardAmount();
        // Grade 3 gives nothing, grade 4 the hero amount and grade 5 the legend amount. Reinforce
        // 7 has no row, which gives 0.
        Assert.Equal([0, 30, 90, 0, 0], new[] { Shards(1, 2), Shards(2, 2), Shards(3, 2), Shards(2, 7), Shards(1, 7) });
    }

    [Fact]
    public void AReinforceResultKeepsAnItemTheReplyLeavesOut()
    {
        var result = RecordScope.Read<c_reinforce>("{\"is_succeeded\":true,\"prev_equipment\":{\"id\":4,\"reinforce\":1},\"equipment\":{\"id\":4,\"reinforce\":2}}");
        var after = result.equipment;
        // This reply leaves out both is_succeeded and equipment, and the two are treated
        // differently.
        result.ReadFromJSON(RecordScope.Json("{\"is_destroyed\":true,\"prev_equipment\":{\"id\":4,\"reinforce\":2}}"));
        Assert.Equal((false, true), (result.is_succeeded, result.is_destroyed));
        // The flag falls back to false, while the item stays the same object with its earlier
        // reinforce of 2.
        Assert.Same(after, result.equipment);
        Assert.Equal((2, 2), (result.equipment!.reinforce, result.prev_equipment!.reinforce));
        // A new record has no earlier item to keep, so callers must be ready for null.
        Assert.Null(RecordScope.Read<c_reinforce>("{}").equipment);
    }

    [Fact]
    public void DungeonsQuickRunOnceOpenedAndEliteOnesWithAllMissions()
    {
        using var scope = new RecordScope();
        scope.Models.Dungeon_Model = RecordScope.Read<c_dungeon_model>(
            "{\"dungeon\":[{\"id\":1,\"floor_way\":\"1\"},{\"id\":21,\"floor_way\":\"1\",\"mission1\":5}],\"shrine\":[],\"trap\":[],\"mission\":[{\"id\":5,\"description\":\"보스 처치\"}],\"intro\":{},\"const\":{}}");
        // CanQuickRun reads state and missions from this record but needs the dungeon table above
        // to know whether the dungeon is elite.
        bool Quick(string json) => RecordScope.Read<BQServerDataType_PlayerData.c_dungeon>(json).CanQuickRun();
        Assert.True(Quick("{\"dungeon_id\":1,\"state\":1}"));
        Assert.False(Quick("{\"dungeon_id\":1,\"state\":0}"));
        // Two of three missions are not enough for an elite dungeon, while dungeon 1 needs none.
        Assert.False(Quick("{\"dungeon_id\":21,\"state\":1,\"mission1\":true,\"mission2\":true}"));
        Assert.True(Quick("{\"dungeon_id\":21,\"state\":1,\"mission1\":true,\"mission2\":true,\"mission3\":true}"));
        // The text comes from the model: dungeon 21 points to mission 5, whose description is
        // returned.
        Assert.Equal("보스 처치", RecordScope.Read<BQServerDataType_PlayerData.c_dungeon>("{\"dungeon_id\":21}").GetMissionDescription(1));
    }

    [Fact]
    public void MailsMergeByIdAndRebuildTheirReward()
    {
        var list = new List<c_mail>();
        // Both entries have id 1, so the second updates the mail made from the first within one
        // reply.
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json("[{\"id\":1,\"reward\":\"g0*10\"},{\"id\":1,\"reward\":\"H3*1\",\"title\":\"선물\"}]"));
        var mail = Assert.Single(list);
        // The reward object has to be rebuilt along with its text, or the mail would still offer
        // the first reward.
        Assert.Equal(("선물", BQClientDataType_Reward.eType.hero), (mail.title, mail.m_Reward.RewardType));
    }
}
