/*
 * Covers the compact reward text, a kind letter followed by an id, a star and an amount, and what
 * the client makes of it: names, descriptions, sprites and the way back to text. A test builds a
 * BQClientDataType_Reward inside a RecordScope and compares the parsed parts. The scope also
 * collects error lines, because malformed text gives an empty reward and a logged error and not an
 * exception. Hero kinds look up the scope's hero table, and sprites are requested through
 * delegates that the tests replace.
 */
using static Bramquill.Client.Records.BQClientDataType_Reward;

namespace Bramquill.Client.Tests.Records;

public sealed class RewardTests
{
    /// <summary>
    /// Letters are case-sensitive: r is the normal ticket and R the special one. Some kinds show
    /// "+" with thousands separators, as in +1,500, while others show a count with 개 that is
    /// dropped for an amount of 1. For h the id encodes the grades, so 45 reads as 4~5성 and an id
    /// without its own name, such as 7, gets the plain name. A missing or non-numeric id counts as
    /// 0 without an error, and empty text is a valid "no reward".
    /// </summary>
    [Theory]
    [InlineData("g0*500", eType.gold, 0, 500, "골드", "골드 +500")]
    [InlineData("f0*1500", eType.food, 0, 1500, "식량", "식량 +1,500")]
    [InlineData("h45*1", eType.hero_random, 45, 1, "4~5성 영웅 모집권", "4~5성 영웅 모집권")]
    [InlineData("h7*2", eType.hero_random, 7, 2, "영웅 모집권", "영웅 모집권 2개")]
    [InlineData("r0*3", eType.gacha_normal_ticket, 0, 3, "영웅 모집티켓", "영웅 모집티켓 3개")]
    [InlineData("R0*3", eType.gacha_special_ticket, 0, 3, "특별모집권", "특별모집권 +3")]
    [InlineData("$0*100", eType.cash, 0, 100, "다이아몬드", "다이아몬드 +100")]
    [InlineData("v0*4", eType.evolve_ticket, 0, 4, "진화석", "진화석 4개")]
    [InlineData("G0*2", eType.green_stone, 0, 2, "그린스톤", "그린스톤 +2")]
    [InlineData("w0*2", eType.war_ticket, 0, 2, "뿔피리", "뿔피리 +2")]
    [InlineData("E3*1", eType.equipment, 3, 1, "장비", "장비")]
    [InlineData("g*500", eType.gold, 0, 500, "골드", "골드 +500")]
    [InlineData("gx*500", eType.gold, 0, 500, "골드", "골드 +500")]
    [InlineData("", eType.none, 0, 0, "", "")]
    public void ParsesAndDescribes(string text, eType type, int id, int amount, string name, string description)
    {
        using var scope = new RecordScope();
        var reward = new BQClientDataType_Reward(text);
        Assert.Equal((type, id, amount), (reward.RewardType, reward.RewardTypeID, reward.RewardAmount));
        Assert.Equal(name, reward.GetRewardName());
        Assert.Equal(description, reward.GetRewardDescription());
        Assert.Empty(scope.Errors);
    }

    /// <summary>
    /// A wrong number of stars or a missing letter discards everything. An unknown letter loses
    /// only the kind: z1*5 still keeps id 1 and amount 5.
    /// </summary>
    [Theory]
    [InlineData("g500", eType.none, 0, 0, "BQClientDataType_Reward error : g500")]
    [InlineData("g0*5*5", eType.none, 0, 0, "BQClientDataType_Reward error : g0*5*5")]
    [InlineData("*5", eType.none, 0, 0, "BQClientDataType_Reward error : *5")]
    [InlineData("z1*5", eType.none, 1, 5, "GetRewardTypeFromChar Error : z")]
    public void MalformedTextsReadAsNoRewardWithAnErrorLine(string text, eType type, int id, int amount, string error)
    {
        using var scope = new RecordScope();
        var reward = new BQClientDataType_Reward(text);
        Assert.Equal((type, id, amount), (reward.RewardType, reward.RewardTypeID, reward.RewardAmount));
        Assert.Equal([error], scope.Errors);
        // The kind none has an empty name, so only the count suffix remains, and that appears from
        // an amount of 2 upwards.
        Assert.Equal(amount >= 2 ? " 5개" : string.Empty, reward.GetRewardDescription());
    }

    [Fact]
    public void EveryLetteredKindRoundTrips()
    {
        using var scope = new RecordScope();
        // Goes through the enum itself, so a new kind is tested without being listed here; none
        // and MAX are left out because they have no letter.
        foreach (var type in Enum.GetValues<eType>().Where(t => t is not (eType.none or eType.MAX)))
        {
            var text = StaticMakeRewardString(type, 12, 30);
            var reward = new BQClientDataType_Reward(text);
            Assert.Equal((type, 12, 30), (reward.RewardType, reward.RewardTypeID, reward.RewardAmount));
        }

        Assert.Equal("g0*500", StaticMakeRewardString(eType.gold, 0, 500));
        var lettered = Enum.GetValues<eType>().Where(t => t is not (eType.none or eType.MAX));
        // Two kinds sharing a letter could not be told apart when read back. The number must be
        // raised along with a new kind.
        Assert.Equal(22, lettered.Select(StaticGetRewardChar).Distinct().Count());
        // Checked before the next two calls, which log errors on purpose.
        Assert.Empty(scope.Errors);
        // A kind without a letter falls back to the letter of gold and logs an error, so the
        // caller still gets a usable character.
        Assert.Equal('g', StaticGetRewardChar(eType.none));
        Assert.Equal('g', StaticGetRewardChar(eType.MAX));
        Assert.Equal(["GetRewardChar Error : none", "GetRewardChar Error : MAX"], scope.Errors);
    }

    [Fact]
    public void HeroAndPieceRewardsAreNamedFromTheHeroTable()
    {
        using var scope = new RecordScope();
        scope.Models.Hero_Model = RecordScope.Read<BQServerDataType_ModelData.c_hero_model>(
            "{\"hero\":[{\"id\":12,\"grade\":5,\"name\":\"세라\",\"image\":\"h_012\"}],\"enhance_cost\":[],\"evolve_cost\":[],\"skill_power_up_cost\":[]}");
        var seen = new List<string>();
        // Records what is asked for; returning null is enough, since the test checks the request
        // and not the image.
        RecordContext.GetSprite = (type, name) =>
        {
            seen.Add(type + ":" + name);
            return null;
        };

        var hero = new BQClientDataType_Reward("H12*1");
        Assert.Equal("세라", hero.GetRewardDescription());
        Assert.False(hero.RewardSpriteNeedsNativeSize());
        var piece = new BQClientDataType_Reward("p12*10");
        // A piece adds the hero's grade and name from the table to its own kind name.
        Assert.Equal("(5성) 세라의 영혼석 10개", piece.GetRewardDescription());
        // For a hero that is not in the table, the generic name of the kind is used and nothing is
        // logged.
        Assert.Equal("영혼석", new BQClientDataType_Reward("p99*1").GetRewardName());
        Assert.Equal("영웅", new BQClientDataType_Reward("H99*1").GetRewardName());

        piece.GetRewardSprite();
        new BQClientDataType_Reward("H99*1").GetRewardSprite();
        // Only the known hero leads to a sprite request. The unknown one stops at the failed
        // lookup with a single error line, which also shows that the name lookups above stayed
        // silent.
        Assert.Equal(["hero:h_012"], seen);
        Assert.Equal(["GetRewardSprite hero not found : 99"], scope.Errors);
    }

    /// <summary>
    /// The id matters only for h, where 4 and 45 have sprites of their own and 3 falls back to the
    /// common one. Empty text has a sprite too.
    /// </summary>
    [Theory]
    [InlineData("h4*1", "m_Sprite_Reward_hero_random_4")]
    [InlineData("h45*1", "m_Sprite_Reward_hero_random_45")]
    [InlineData("h3*1", "m_Sprite_Reward_hero_random")]
    [InlineData("v0*1", "m_Sprite_Reward_evolveticket")]
    [InlineData("y0*1", "m_Sprite_Reward_equipment_shard")]
    [InlineData("", "m_Sprite_Reward_none")]
    public void FixedKindsUseTheirSpriteField(string text, string field)
    {
        using var scope = new RecordScope();
        string? asked = null;
        RecordContext.GetRewardSprite = name =>
        {
            asked = name;
            return null;
        };
        var reward = new BQClientDataType_Reward(text);
        reward.GetRewardSprite();
        Assert.Equal(field, asked);
        // These sprites are shown at their native size, unlike the hero portrait in the test
        // above.
        Assert.True(reward.RewardSpriteNeedsNativeSize());
    }
}
