/*
 * Checks the game's model tables for heroes, skills, equipment and dungeons as they are read from
 * JSON. Some tests look only at a record itself: sorting, defaults, required keys and text
 * parsing. Others first put tables into scope.Models, because prices and mission texts are found
 * by looking up rows there. Such a test must create its RecordScope and fill the tables before it
 * calls the method under test.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Records;

public sealed class ModelTableTests
{
    /// <summary>
    /// The hero table throws when these lists are missing, so tests that are not about them append
    /// them empty.
    /// </summary>
    private const string EmptyHeroLists = "\"enhance_cost\":[],\"evolve_cost\":[],\"skill_power_up_cost\":[]";

    [Fact]
    public void HeroesSortByGradeThenMageFirstThenId()
    {
        var table = RecordScope.Read<c_hero_model>(
            "{\"hero\":[{\"id\":1,\"grade\":3,\"job\":\"mage\"},{\"id\":5,\"grade\":1,\"job\":\"warrior\"},{\"id\":9,\"grade\":1,\"job\":\"mage\"}," +
            "{\"id\":4,\"grade\":1,\"job\":\"assassin\"},{\"id\":2,\"grade\":1,\"job\":\"assassin\"},{\"id\":3,\"grade\":1,\"job\":\"swordman\"}]," + EmptyHeroLists + "}");
        // Grade ascends first, then job rank descends (mage 3, assassin 2, swordman 1, warrior 0),
        // then id ascends. That puts assassin 4 ahead of swordman 3, and the grade 3 mage last.
        Assert.Equal([9, 2, 4, 3, 5, 1], table.hero.Select(h => h.id));

        table.ReadFromJSON(RecordScope.Json("{\"hero\":[{\"id\":7},{\"id\":7}]," + EmptyHeroLists + "}"));
        // Rows with the same id are both kept; this table does not merge by id.
        Assert.Equal([7, 7], table.hero.Select(h => h.id));
        Assert.Throws<RecordFormatException>(() => table.ReadFromJSON(RecordScope.Json("{\"hero\":[]}")));
    }

    /// <summary>
    /// The rank feeds the hero sort order. An unknown job shows its raw key and shares rank 0 with
    /// warrior.
    /// </summary>
    [Theory]
    [InlineData("warrior", "전사", 0)]
    [InlineData("swordman", "검사", 1)]
    [InlineData("assassin", "암살자", 2)]
    [InlineData("mage", "마법사", 3)]
    [InlineData("bard", "bard", 0)]
    public void JobsAreNamedAndRanked(string job, string korean, int rank)
    {
        var hero = RecordScope.Read<c_hero>($"{{\"job\":\"{job}\"}}");
        Assert.Equal((korean, rank), (hero.GetJobString(), hero.GetJobNumberForSorting()));
        Assert.Null(c_hero.GetLocalizedJobString(null));
    }

    [Fact]
    public void SkillSlotsAndCostsClampToTheirRange()
    {
        using var scope = new RecordScope();
        // GetSkillModel resolves the hero's skill ids through this table, so the ids must match
        // skill1 to skill5 below.
        for (var i = 1; i <= 5; i++)
        {
            scope.Models.Skills.Add(RecordScope.Read<c_skill_model>($"{{\"id\":{i * 10}}}"));
        }

        var hero = RecordScope.Read<c_hero>("{\"skill1\":10,\"skill2\":20,\"skill3\":30,\"skill4\":40,\"skill5\":50}");
        // Slot numbers outside 1 to 5 are pulled to the nearest end: -5 and 0 give the first
        // skill, 9 gives the last.
        Assert.Equal([10, 10, 10, 20, 30, 40, 50, 50], new[] { -5, 0, 1, 2, 3, 4, 5, 9 }.Select(n => hero.GetSkillModel(n)?.id ?? 0));

        var cost = RecordScope.Read<c_skill_power_up_cost>("{\"cost_grade1\":1,\"cost_grade2\":2,\"cost_grade3\":3,\"cost_grade4\":4,\"cost_grade5\":5}");
        // Costs behave differently at the top: grade 6 falls back to the grade 1 cost, not to that
        // of grade 5.
        Assert.Equal([1, 1, 2, 3, 4, 5, 1], new[] { 0, 1, 2, 3, 4, 5, 6 }.Select(cost.GetCostByGrade));
    }

    /// <summary>
    /// The expected prices fit weight * levelCost * (1 + inc * reinforce). Row one gives 5 * 1.5 =
    /// 7.5, rounded to 8, and row two gives 1 * 2.5 = 2.5, rounded to 2, so an exact half goes to
    /// the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0.5f, 1, 8)]
    [InlineData(1, 1, 0.5f, 3, 2)]
    [InlineData(3, 4, 0.25f, 2, 18)]
    [InlineData(10, 10, 0f, 7, 100)]
    public void ReinforcePriceRoundsHalfToEven(int weight, int levelCost, float inc, int reinforce, int expected)
    {
        using var scope = new RecordScope();
        // The invariant culture keeps a point in the number; a decimal comma from the machine's
        // locale would break the JSON.
        scope.Models.Equipment_Model = RecordScope.Read<c_equipment_model>(
            $"{{\"equipment\":[],\"job_available\":[],\"grade\":[{{\"grade\":2,\"reinforce_cost_weight\":{weight},\"cost_weight\":3}}]," +
            $"\"level\":[{{\"level\":4,\"reinforce_cost\":{levelCost},\"sell_cost\":7}}],\"reinforce\":[],\"const\":{{\"cost_inc_per_reinforce\":{inc.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}}}");
        var item = RecordScope.Read<c_equipment>("{\"grade\":2,\"level\":4}");
        Assert.Equal(expected, item.GetReinforceCost(reinforce));
        // The sell price is the grade's cost_weight times the level's sell_cost, 3 * 7.
        Assert.Equal(21, item.GetSellCost());
    }

    /// <summary>
    /// In each row one of the two lookups succeeds and the other fails, which shows that both are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData(2, 9)]
    [InlineData(8, 4)]
    public void A_piece_whose_grade_or_level_row_is_missing_sells_for_no_price_it_makes_up(int grade, int level)
    {
        using var scope = new RecordScope();
        scope.Models.Equipment_Model = RecordScope.Read<c_equipment_model>(
            "{\"equipment\":[],\"job_available\":[],\"grade\":[{\"grade\":2,\"cost_weight\":3}],\"level\":[{\"level\":4,\"sell_cost\":7}],\"reinforce\":[],\"const\":{}}");
        var item = RecordScope.Read<c_equipment>($"{{\"grade\":{grade},\"level\":{level}}}");
        // TryGetSellCost tells a missing row apart from a price of 0, while GetSellCost returns 0
        // for it.
        Assert.Equal((false, 0, 0), (item.TryGetSellCost(out var gold), gold, item.GetSellCost()));
    }

    [Fact]
    public void ItemSpritesFallBackToTheSeriesAndThePart()
    {
        using var scope = new RecordScope();
        var asked = new List<string>();
        // Returning null for each name forces the search through all its fallbacks and records
        // their order.
        RecordContext.GetSprite = (type, name) =>
        {
            asked.Add(type + ":" + name);
            return null;
        };
        var item = RecordScope.Read<c_equipment>("{\"icon\":\"helm_0042\",\"part\":\"HELMET\"}");
        Assert.Null(item.GetItemSprite());
        // First comes the icon itself, then number 0001 of the same series, then the lower-cased
        // part with 0000. Only one error is logged, and it names the icon first asked for.
        Assert.Equal(["item:helm_0042", "item:helm_0001", "item:helmet_0000"], asked);
        Assert.Equal(["Item sprite not found : helm_0042"], scope.Errors);
    }

    [Fact]
    public void DefaultsOfDungeonsAndConstants()
    {
        var dungeon = RecordScope.Read<c_dungeon>("{\"floor_way\":\"5, 10,15\"}");
        Assert.Equal(1, dungeon.image);
        // The blank after the first comma does not disturb the parsing.
        Assert.Equal([5, 10, 15], dungeon.m_array_floor_way);
        Assert.False(dungeon.IsEliteDungeon());
        Assert.Equal(string.Empty, dungeon.GetMissionDescription(2));
        // floor_way has no default, unlike image, so a dungeon without it cannot be read.
        Assert.Throws<RecordFormatException>(() => RecordScope.Read<c_dungeon>("{}"));

        // An empty object is valid for the constants, and each value checked here is a default.
        var c = RecordScope.Read<c_dungeon_const>("{}");
        Assert.Equal((0.3f, 20, 0.5f, 10, 5), (c.campfire_value, c.campfire_food, c.run_away_prob, c.run_away_food, c.adv_food));
        var p = RecordScope.Read<c_player_const>("{\"link_reward\":\"$0*300\"}");
        // The reward amount is the number after the asterisk.
        Assert.Equal((500, 1f, 300), (p.change_name_cost, p.bonus_exp_rate, p.m_LinkReward.RewardAmount));
    }

    [Fact]
    public void EliteDungeonsDescribeTheirMissions()
    {
        using var scope = new RecordScope();
        // Mission id 8 appears twice so that the lookup has to choose between two rows.
        scope.Models.Dungeon_Model = RecordScope.Read<c_dungeon_model>(
            "{\"dungeon\":[{\"id\":21,\"floor_way\":\"1\",\"mission2\":8}],\"shrine\":[{\"id\":1}],\"trap\":[{\"id\":2,\"debuff_string\":\"dp:-0.1\"}]," +
            "\"mission\":[{\"id\":8,\"description\":\"첫 번째\"},{\"id\":8,\"description\":\"두 번째\"}],\"intro\":{},\"const\":{}}");
        var elite = scope.Models.FindDungeonModel(21)!;
        Assert.True(elite.IsEliteDungeon());
        // Only slot 2 has a mission, and the first row with its id supplies the text. An unset
        // slot or one out of range gives an empty string.
        Assert.Equal(["", "", "첫 번째", ""], new[] { 0, 1, 2, 3 }.Select(elite.GetMissionDescription));
        // A shrine row without buff text leaves m_buff null, while a trap's key:value text becomes
        // a list that can be queried.
        Assert.Null(scope.Models.Dungeon_Model.shrine[0].m_buff);
        Assert.Equal(-0.1f, scope.Models.Dungeon_Model.trap[0].m_debuff!.GetValue("dp", 0));
    }

    [Fact]
    public void JobRulesMatchBySubstring()
    {
        var rule = RecordScope.Read<c_job_available>("{\"type\":\"staff\",\"job\":\"warrior,mage\"}");
        Assert.True(rule.IsAvailableJob("mage"));
        Assert.False(rule.IsAvailableJob("swordman"));
    }

    [Fact]
    public void IntroFightTextsLoseTheirEscapes()
    {
        // After the C# and JSON escapes are decoded, each inner quote still has one backslash
        // before it. The record strips those, so the text becomes JSON that can be parsed again.
        var intro = RecordScope.Read<c_dungeon_intro>(
            "{\"hero\":\"3,7\",\"battle_monster\":\"{\\\\\\\"combat\\\\\\\":{\\\\\\\"is_win\\\\\\\":true,\\\\\\\"object\\\\\\\":[],\\\\\\\"action\\\\\\\":[]}}\"}");
        Assert.Equal("{\"combat\":{\"is_win\":true,\"object\":[],\"action\":[]}}", intro.battle_monster);
        // The fight sits under a combat key inside the cleaned text, and it is parsed from there
        // on request.
        Assert.True(intro.MakeMonsterCombat().is_win);
    }
}
