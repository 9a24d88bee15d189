/*
 * Covers the records of a dungeon or labyrinth run: floor positions, heroes with buffs, effects,
 * carried items and the intro run that is built without a server reply. Tests read small JSON
 * texts, often a second time into the same record, to show what a new reply replaces, keeps or
 * ignores. The labyrinth types are checked beside the run types because they share behaviour but
 * differ in keys, in buff merging and in which fields they read. Tests that need model tables open
 * a RecordScope first.
 */
using static Bramquill.Client.Records.BQServerDataType_DungeonData;
using static Bramquill.Client.Records.BQServerDataType_LabyrinthData;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Records;

public sealed class RunRecordTests
{
    /// <summary>
    /// Both stat blocks are part of every hero text here, with different hp values so that a mix-up
    /// of the two would show.
    /// </summary>
    private const string Stats = "\"stat\":{\"hp\":10},\"final_stat\":{\"hp\":20}";

    private static string Buffs(params (string Type, int Value)[] buffs) =>
        "[" + string.Join(",", buffs.Select(b => $"{{\"type\":\"{b.Type}\",\"value\":{b.Value}}}")) + "]";

    /// <summary>
    /// Sends slot and party for both hero types; the plain run hero is matched by slot alone, so
    /// the party does not matter to it.
    /// </summary>
    private static T Hero<T>(string buffs, string extra = "")
        where T : c_run_hero, new() => RecordScope.Read<T>($"{{\"slot\":1,\"party\":1,{Stats},\"buff\":{buffs}{extra}}}");

    /// <summary>
    /// The code is row * 10 + column, with the row from position / size_x and the column from the
    /// remainder: 20 on a width of 7 is row 2, column 6, so 26. A width of up to 10 keeps the codes
    /// distinct.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 22)]
    [InlineData(5, 4, 4)]
    [InlineData(7, 20, 26)]
    [InlineData(10, 99, 99)]
    public void FloorPositionsKeyByRowAndColumn(int sizeX, int position, int code)
    {
        Assert.Equal(code, RecordScope.Read<c_run_floor>($"{{\"size_x\":{sizeX},\"position\":{position}}}").GetPosition10());
    }

    [Fact]
    public void AnEmptyFloorAndHeroHaveTheirDefaults()
    {
        var floor = RecordScope.Read<c_run_floor>("{}");
        // Missing keys do not all become zero: a floor starts as number 1 with a size of 5 by 5,
        // and a hero below with an hp_rate of 1.
        Assert.Equal((1, 5, 5, 0, "", false, false), (floor.floor, floor.size_x, floor.size_y, floor.position, floor.map, floor.boss_cleared, floor.run_away));
        var hero = Hero<c_run_hero>("[]");
        Assert.Equal((1f, 20f), (hero.hp_rate, hero.final_stat.hp));
        // The buff list is required; a hero without it fails, while one with an empty list is
        // fine.
        Assert.Throws<RecordFormatException>(() => RecordScope.Read<c_run_hero>("{\"stat\":{},\"final_stat\":{}}"));
    }

    [Fact]
    public void RunHeroBuffsEqualTheReplyLabyrinthBuffsOnlyGrow()
    {
        var run = Hero<c_run_hero>(Buffs(("skill", 7), ("skill", 9)));
        var kept = run.buff[1];
        // Buffs match on type and value. The reply drops skill 7, keeps the existing object for
        // skill 9 and adds poison only once, although it is sent twice.
        run.ReadFromJSON(RecordScope.Json($"{{\"slot\":1,{Stats},\"buff\":{Buffs(("skill", 9), ("poison", 1), ("poison", 1))}}}"));
        Assert.Equal(["skill9", "poison1"], run.buff.Select(b => b.type + b.value));
        Assert.Same(kept, run.buff[0]);
        run.ReadFromJSON(RecordScope.Json($"{{\"slot\":1,{Stats},\"buff\":[]}}"));
        Assert.Empty(run.buff);

        var labyrinth = Hero<c_labyrinth_hero>(Buffs(("skill", 7), ("skill", 9)), ",\"level\":5,\"exp\":3");
        labyrinth.ReadFromJSON(RecordScope.Json($"{{\"party\":1,\"slot\":1,{Stats},\"buff\":{Buffs(("skill", 9))},\"level\":5}}"));
        // Here the reply leaves out skill 7 and it stays, because the labyrinth merge only adds.
        Assert.Equal(["skill7", "skill9"], labyrinth.buff.Select(b => b.type + b.value));
        // The labyrinth hero does not take level or exp from the reply: 5 was sent twice, yet the
        // level is 1.
        Assert.Equal((1, 0), (labyrinth.level, labyrinth.exp));
        Assert.Equal((true, false), (new c_buff { type = "skill" }.NeedShowIcon(), new c_buff { type = "poison" }.NeedShowIcon()));
    }

    [Fact]
    public void HeroesMergeBySlotAndLabyrinthHeroesByPartyToo()
    {
        var run = new List<c_run_hero>();
        BQServerDataType.MakeListFromJSON(run, RecordScope.Json($"[{{\"slot\":1,{Stats},\"buff\":[]}},{{\"slot\":1,{Stats},\"buff\":[],\"exp\":4}}]"));
        // The second element has the same slot, so it updates the first hero instead of adding
        // another.
        Assert.Equal(4, Assert.Single(run).exp);

        var parties = new List<c_labyrinth_hero>();
        BQServerDataType.MakeListFromJSON(parties, RecordScope.Json(
            $"[{{\"party\":1,\"slot\":1,{Stats},\"buff\":[]}},{{\"party\":2,\"slot\":1,{Stats},\"buff\":[]}},{{\"party\":2,\"slot\":1,\"hero_id\":8,{Stats},\"buff\":[]}}]"));
        // Slot 1 exists in two parties, so the party belongs to the key; the third element updates
        // party 2 only.
        Assert.Equal([(1, 0), (2, 8)], parties.Select(h => (h.party, h.hero_id)));
    }

    [Fact]
    public void EffectsAreNewUntilClearedAndAgainWhenRenewed()
    {
        var effect = RecordScope.Read<c_run_effect>("{\"source\":\"shrine\",\"id\":2,\"type\":\"gain_buff\",\"effect_string\":\"ac:5\",\"left_turn\":3}");
        Assert.True(effect.m_bIsNewEffect);
        Assert.True(effect.NeedShowIcon());
        // Both flags are client-side marks. Clearing them here lets the next read show which of
        // them it sets again.
        effect.m_bIsNewEffect = false;
        effect.m_bCheckExists = false;
        effect.ReadFromJSON(RecordScope.Json("{\"source\":\"shrine\",\"id\":2,\"left_turn\":2}"));
        // Fewer turns left, 2 after 3, is normal ageing and not a new effect, but the read still
        // marks the effect as present.
        Assert.Equal((false, true, 2), (effect.m_bIsNewEffect, effect.m_bCheckExists, effect.left_turn));
        // The second reply has no type or effect_string, so both were reset and there is nothing
        // left to show an icon for.
        Assert.False(effect.NeedShowIcon());
        // More turns than before, 5 after 2, means the effect was renewed, so it counts as new
        // again.
        effect.ReadFromJSON(RecordScope.Json("{\"source\":\"shrine\",\"id\":2,\"left_turn\":5}"));
        Assert.True(effect.m_bIsNewEffect);

        var shrine = RecordScope.Read<c_labyrinth_shrine>("{\"shrine_id\":4,\"source\":\"trap\",\"id\":9,\"type\":\"debuff\",\"left_turn\":1}");
        // The shrine takes its id from shrine_id and sets its type itself; the id, type and source
        // that were sent are ignored. An id of 0 means no shrine and so no icon.
        Assert.Equal((4, "buff", "", true), (shrine.id, shrine.type, shrine.source, shrine.NeedShowIcon()));
        Assert.False(RecordScope.Read<c_labyrinth_shrine>("{\"shrine_id\":0}").NeedShowIcon());
    }

    [Fact]
    public void ItemsForwardTheirOptionsToTheirModel()
    {
        using var scope = new RecordScope();
        scope.Models.Equipment_Model = RecordScope.Read<c_equipment_model>(
            "{\"equipment\":[{\"id\":50,\"grade\":2,\"base_option\":\"ac:10\",\"special_option\":\"dmg:0.1\"}],\"job_available\":[]," +
            "\"grade\":[{\"grade\":2,\"reinforce_count\":5}],\"level\":[],\"reinforce\":[],\"const\":{\"mult_per_reinforce\":2}}");
        var item = RecordScope.Read<c_run_equipment>("{\"id\":1,\"equip_id\":3,\"model_id\":50,\"reinforce\":2,\"quest_cleared\":true,\"is_discarded\":true}");
        // The base value doubles with each reinforce step: 10 * 2^2 = 40 at step 2, and 10 * 2^3 =
        // 80 when asked about step 3.
        Assert.Equal((3, true, 40f, 80f), (item.equip_id, item.is_discarded, item.GetOptionValue(0), item.GetOptionValueOfOtherReinforce(0, 3)));
        // A special option of 0.1 is shown as 10.0%. The grade allows 5 steps, so 2 is below the
        // maximum.
        Assert.Equal(("데미지 증가 10.0%", true, false), (item.GetSpecialOptionType_stringformat(), item.CanUseSpecialOption(), item.IsMaxReinforce()));

        var carried = RecordScope.Read<c_labyrinth_equipment>("{\"id\":1,\"equip_id\":9,\"model_id\":50,\"reinforce\":5,\"is_discarded\":true}");
        // The labyrinth item does not read equip_id or is_discarded, so both keep their defaults
        // although they were sent.
        Assert.Equal((0, false, true), (carried.equip_id, carried.is_discarded, carried.IsMaxReinforce()));

        var lost = RecordScope.Read<c_run_equipment>("{\"id\":2,\"model_id\":404}");
        Assert.Null(lost.GetEquipmentModel());
        // The model getter itself returns null for an unknown id, but calls that need the model's
        // options throw.
        Assert.Throws<InvalidOperationException>(() => lost.GetOptionCount());
    }

    [Fact]
    public void TheIntroRunIsBuiltFromTheDungeonTable()
    {
        using var scope = new RecordScope();
        scope.Models.Hero_Model = RecordScope.Read<c_hero_model>(
            "{\"hero\":[{\"id\":3,\"hp\":100,\"atk\":10,\"def\":5,\"speed\":2},{\"id\":7,\"hp\":80},{\"id\":12,\"hp\":60}]," +
            "\"enhance_cost\":[],\"evolve_cost\":[],\"skill_power_up_cost\":[]}");
        scope.Models.Dungeon_Model = RecordScope.Read<c_dungeon_model>(
            "{\"dungeon\":[],\"shrine\":[],\"trap\":[],\"mission\":[],\"const\":{}," +
            "\"intro\":{\"hero\":\"3,7,12\",\"size_x\":4,\"size_y\":3,\"start_pos\":5,\"map\":\"M\",\"data1\":\"D1\",\"data2\":\"D2\"}}");

        var run = new c_run();
        run.MakeIntroData();
        // These values are fixed by MakeIntroData and not taken from the table, which holds only
        // the party and the floor.
        Assert.Equal((1L, 1, "progress", 30, 6, true), (run.id, run.dungeon_id, run.state, run.left_food, run.backpack, run.campfire));

        // Starts from a used floor, to show that building the intro data clears the old explore
        // text and the boss flag.
        var floor = RecordScope.Read<c_run_floor>("{\"explore\":\"x\",\"boss_cleared\":true}");
        floor.MakeIntroData();
        Assert.Equal((1, 4, 3, 5, "M", "", "D1", "D2", false), (floor.floor, floor.size_x, floor.size_y, floor.position, floor.map, floor.explore, floor.data, floor.data2, floor.boss_cleared));
        // Position 5 on a width of 4 is row 1, column 1, hence 11.
        Assert.Equal(11, floor.GetPosition10());

        var party = MakeIntroParty();
        // Slots are numbered from 1 in the order of the ids in the "3,7,12" text.
        Assert.Equal([(1, 3), (2, 7), (3, 12)], party.Select(h => (h.slot, h.hero_id)));
        Assert.All(party, h => Assert.Equal((1, 1, 1f, 0), (h.level, h.enhance, h.hp_rate, h.buff.Count)));
        var first = party[0];
        Assert.Equal((100f, 10f, 5f, 2f, 0f, false), (first.final_stat.hp, first.final_stat.atk, first.final_stat.def, first.final_stat.speed, first.final_stat.evasion, first.final_stat.m_bHaveSkillLevel));
        // The two stat blocks must be separate objects, or a change to one would also change the
        // other.
        Assert.NotSame(first.stat, first.final_stat);
        Assert.Empty(first.m_Equips.ListType);
    }

    [Fact]
    public void LabyrinthRoomsKeyByTens()
    {
        // Unlike a floor, a labyrinth position has no width to divide by; it is simply multiplied
        // by ten.
        Assert.Equal(30, RecordScope.Read<BQServerDataType_LabyrinthData.c_labyrinth>("{\"position\":3}").GetPosition10());
    }
}
