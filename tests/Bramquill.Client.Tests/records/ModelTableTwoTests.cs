/*
 * Checks the model tables for leagues, quests, heroines, scripts, attendance, shop and labyrinth.
 * Most tests read one JSON row and check what is derived from it, such as a display name, a sprite
 * name, a reward or a piece position. The table tests check the order left by reading and the key
 * under which each table expects its constants. Gift lines also need scripts in scope.Models and a
 * player nickname from RecordContext.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Records;

public sealed class ModelTableTwoTests
{
    /// <summary>
    /// The digit at the end of the key is the star count, and it is shown as a Roman numeral. A key
    /// without a digit counts as 0 and, like werewolf0, gets no numeral. The unknown race elf gets
    /// the same face and name as goblin4, which shows no numeral despite its 4 stars.
    /// </summary>
    [Theory]
    [InlineData("troll2", 2, "h_098", "트롤 II")]
    [InlineData("asmodian3", 3, "h_079", "마족 III")]
    [InlineData("human1", 1, "h_083", "인간 I")]
    [InlineData("elf", 0, "h_102", "고블린")]
    [InlineData("goblin4", 4, "h_102", "고블린")]
    [InlineData("werewolf0", 0, "h_100", "웨어울프")]
    public void ArenaLeaguesShowTheirRaceAndStars(string name, int stars, string face, string korean)
    {
        var league = RecordScope.Read<c_league>($"{{\"name\":\"{name}\"}}");
        league.GetLeagueFaceAndName(out var nStarCount, out var strFace, out var strName);
        Assert.Equal((stars, face, korean), (nStarCount, strFace, strName));
    }

    /// <summary>
    /// Land and number are translated together, and a key that is not recognised, such as garia5,
    /// is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("garia3", "가리아III")]
    [InlineData("tutorial4", "튜토리얼IV")]
    [InlineData("gloriousland7", "영광의땅VII")]
    [InlineData("eia1", "에이아I")]
    [InlineData("garia5", "garia5")]
    [InlineData("wintergarden2", "윈터가든II")]
    public void WarLeaguesShowTheirLand(string key, string shown)
    {
        Assert.Equal(shown, RecordScope.Read<c_war_league>($"{{\"name\":\"{key}\"}}").GetLeagueName());
    }

    [Fact]
    public void LeaguesSortHighestFirstAndPickTheirSeasonRewards()
    {
        var arena = RecordScope.Read<c_arena_model>(
            "{\"league\":[{\"id\":1,\"season_reward1\":\"o0*50\",\"season_reward2\":\"$0*10\"},{\"id\":3},{\"id\":2}],\"const\":{}}");
        // Reading sorts the highest id first, so league 1, the one with rewards, moves from index
        // 0 to index 2.
        Assert.Equal([3, 2, 1], arena.league.Select(l => l.id));
        Assert.Equal(10, arena.league[2].GetSeasonReward_gem()?.RewardAmount);
        Assert.Equal(50, arena.league[2].GetSeasonReward_honor()?.RewardAmount);
        // A league without reward text returns null, not a reward of 0.
        Assert.Null(arena.league[0].GetSeasonReward_gem());

        var war = RecordScope.Read<c_war_model>("{\"league\":[{\"id\":1,\"season_reward2\":\"G0*7\"},{\"id\":4}],\"cell\":[],\"const\":{}}");
        Assert.Equal([4, 1], war.league.Select(l => l.id));
        // War leagues take their greenstone from season_reward2, the same key that gives gems in
        // the arena table.
        Assert.Equal(7, war.league[1].GetSeasonReward_greenstone()?.RewardAmount);
    }

    [Fact]
    public void QuestsSortByTypeThenId()
    {
        var table = RecordScope.Read<c_quest_model>(
            "{\"quest\":[{\"type\":\"b\",\"id\":1},{\"type\":\"a\",\"id\":5},{\"type\":\"a\",\"id\":2,\"reward\":\"g0*10\"}],\"const\":{\"daily_quest_count\":3}}");
        // Type is compared before id, so b1 comes last although its id is the lowest.
        Assert.Equal(["a2", "a5", "b1"], table.quest.Select(q => q.type + q.id));
        Assert.Equal(10, table.quest[0].m_Reward.RewardAmount);
        Assert.Equal(3, table._const.daily_quest_count);
    }

    /// <summary>
    /// Ids 0 and 10 have no face of their own and get that of heroine 1.
    /// </summary>
    [Theory]
    [InlineData(1, "h_096")]
    [InlineData(2, "h_089")]
    [InlineData(9, "h_104")]
    [InlineData(0, "h_096")]
    [InlineData(10, "h_096")]
    public void HeroineFaces(int id, string face)
    {
        var heroine = RecordScope.Read<c_heroine>($"{{\"id\":{id}}}");
        Assert.Equal(face, heroine.getHeroSpriteName());
        // The texture name has no such fallback: it is the id padded to four digits.
        Assert.Equal($"heroine_{id:0000}", heroine.GetHeroineTextureName());
    }

    [Fact]
    public void TreasurePiecesPreferTheNormalTreasure()
    {
        // Piece 5 is listed both as normal piece 2 and as elite piece 1, to show which set is
        // searched first.
        var heroine = RecordScope.Read<c_heroine>(
            "{\"treasure_icon\":11,\"elite_treasure_icon\":22,\"treasure_piece1\":1,\"treasure_piece2\":5,\"treasure_piece3\":-1,\"treasure_piece4\":-1," +
            "\"elite_treasure_piece1\":5,\"elite_treasure_piece2\":6,\"elite_treasure_piece3\":7,\"elite_treasure_piece4\":8,\"treasure_option\":\"hp:0.1\"}");
        // The result is a position from 1 to 4 within the set. Piece 5 gives 2, its normal
        // position, and the unknown piece 9 gives 0.
        Assert.Equal([1, 2, 2, 3, 4, 0], new[] { 1, 5, 6, 7, 8, 9 }.Select(heroine.FindTreasurePieceOrderID));
        // The icon follows the same preference: piece 5 shows the normal icon 11, piece 6 the
        // elite icon 22, piece 9 gives 0.
        Assert.Equal([11, 11, 22, 0], new[] { 1, 5, 6, 9 }.Select(heroine.GetTreasureIconByPieceID));
        Assert.Equal((22, 11), (heroine.GetTreasureIcon(true), heroine.GetTreasureIcon(false)));
        Assert.Equal(0.1f, heroine.m_treasure_option.GetValue("hp", 0));
    }

    [Fact]
    public void GiftLinesAndScriptText()
    {
        using var scope = new RecordScope();
        RecordContext.PlayerNickName = () => "모험가";
        var heroine = RecordScope.Read<c_heroine>("{\"id\":3}");
        // With no scripts loaded the answer is -1, so callers must test for it before looking up a
        // script.
        Assert.Equal(-1, heroine.GetGiftScriptID("cash"));

        // The names between the angle brackets are the gifts this line answers. A gift of type
        // cash matches the tag dia.
        scope.Models.Scripts.Add(new c_script_model(40, "gift", 1, 3, "smile", "<,dia,flower,>고마워요, %n!"));
        scope.Models.Scripts.Add(new c_script_model(41, "gift", 1, 3, "smile", "<,flower,>예뻐요"));
        Assert.Equal(40, heroine.GetGiftScriptID("cash"));
        Assert.Equal(-1, heroine.GetGiftScriptID("gold"));
        // Both scripts accept flower, and either id is a valid answer, so the test must not insist
        // on one.
        Assert.Contains(heroine.GetGiftScriptID("flower"), new[] { 40, 41 });

        Assert.Equal("고마워요, 모험가!", scope.Models.Scripts[0].GetScriptString());
        // Only gift lines lose a leading angle-bracket part; in a quest line it is text and stays.
        // The nickname replaces %n in both, and a lone % is left alone.
        Assert.Equal("<b>모험가", new c_script_model(1, "quest", 1, 0, "", "<b>%n").GetScriptString());
        Assert.Equal("그냥 %", new c_script_model(1, "gift", 1, 0, "", "그냥 %").GetScriptString());
    }

    [Fact]
    public void AttendanceRowsAndShopConstantsReadFromTheirOwnKeys()
    {
        var attend = RecordScope.Read<c_attend_model>("{\"attend\":[{\"id\":1,\"reward\":\"f0*100\"}],\"attend_const\":{\"start_attend_id\":1}}");
        Assert.Equal((0, 0, 100, 1), (attend.attend[0].next_attend_id, attend.attend[0].mail_content_id, attend.attend[0].m_Reward.RewardAmount, attend._const.start_attend_id));
        // The attendance constants must be under attend_const; the const key used by other tables
        // is not accepted in its place.
        Assert.Throws<RecordFormatException>(() => RecordScope.Read<c_attend_model>("{\"attend\":[],\"const\":{}}"));

        var shop = RecordScope.Read<c_shop_model>("{\"shop_const\":{\"ticket_tick\":600},\"shop_product\":[{\"id\":1},{\"id\":1}]}");
        // Two products with the same id both stay in the table.
        Assert.Equal((600, 2), (shop._const.ticket_tick, shop.shop_product.Count));
        var labyrinth = RecordScope.Read<c_labyrinth_model>("{\"labyrinth\":[],\"const\":{\"is_open\":true,\"buff_rate\":0.1}}");
        Assert.Equal(0.1f, labyrinth._const.buff_rate);
    }
}
