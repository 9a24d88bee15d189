/*
 * Checks the records behind the event, notice, market, ranking, attendance and shop pages. The
 * tests read small JSON texts, often twice into the same record, to separate the fields a read
 * resets from those it keeps. They also cover values derived while reading, such as hero id arrays
 * and rewards, and the names shown for rankers.
 */
using static Bramquill.Client.Records.BQServerDataType_EventData;

namespace Bramquill.Client.Tests.Records;

public sealed class PageRecordTests
{
    /// <summary>
    /// The list arrives as text, with its brackets inside a string. Whenever no id is left, whether
    /// the text is missing, empty or only brackets, the array holds a single 0, so it is not null
    /// and not empty.
    /// </summary>
    [Theory]
    [InlineData("{\"hero_id_list\":\"[12,15,20]\"}", new[] { 12, 15, 20 })]
    [InlineData("{\"hero_id_list\":\"[ 7 ]\"}", new[] { 7 })]
    [InlineData("{\"hero_id_list\":\"[[]]\"}", new[] { 0 })]
    [InlineData("{\"hero_id_list\":\"[]\"}", new[] { 0 })]
    [InlineData("{\"hero_id_list\":\"\"}", new[] { 0 })]
    [InlineData("{}", new[] { 0 })]
    public void TavernEventHeroIds(string json, int[] ids)
    {
        Assert.Equal(ids, RecordScope.Read<c_gacha_event>(json).m_array_hero_id);
    }

    [Fact]
    public void ABrokenHeroIdListFailsTheRead()
    {
        // A gap between two commas is an error; it is not skipped or read as 0.
        Assert.Throws<RecordFormatException>(() => RecordScope.Read<c_gacha_event>("{\"hero_id_list\":\"[1,,2]\"}"));
    }

    [Fact]
    public void EventsClearTheirRunningFlagOnEveryRead()
    {
        var day = RecordScope.Read<c_day_event>("{\"id\":3,\"start_at\":10,\"end_at\":20,\"type\":\"gold\",\"is_started\":true}");
        // The flag belongs to the client and is not in the text, so it has to be worked out again
        // after each read.
        day.m_bIsInEvent = true;
        day.ReadFromJSON(RecordScope.Json("{\"id\":3,\"start_at\":10,\"end_at\":20}"));
        Assert.False(day.m_bIsInEvent);
        day.m_bIsInEvent = true;
        day.Clear();
        Assert.Equal((0, 0L, 0L, false, ""), (day.id, day.start_at, day.end_at, day.m_bIsInEvent, day.type));
        // The text form starts with the class name and then has one field per line.
        Assert.StartsWith("BQServerDataType_EventData.c_day_event\nid : 0\n", day.ToString());

        // The start may be larger than the end, and reading neither swaps nor rejects the pair.
        var detail = RecordScope.Read<c_time_event_detail>("{\"start_time\":223000,\"end_time\":10000,\"rate\":2}");
        Assert.Equal((223000, 10000, 2), (detail.start_time, detail.end_time, detail.rate));
    }

    [Fact]
    public void TokenClearKeepsTheLastGain()
    {
        using var scope = new RecordScope();
        // Clear takes the owner from this callback, not from the record, which is why id 1 turns
        // into 77.
        RecordContext.PlayerId = () => 77;
        var token = RecordScope.Read<c_player_token>("{\"player_id\":1,\"token\":40,\"added_token\":5}");
        token.Clear();
        // The balance goes to 0, but added_token survives, so the last gain can still be read
        // after clearing.
        Assert.Equal((77, 0, 5), (token.player_id, token.token, token.added_token));
    }

    [Fact]
    public void NoticesAreOneIdOfOneType()
    {
        var list = new List<BQServerDataType_NoticeData.c_notice>();
        BQServerDataType.MakeListFromJSON(list, RecordScope.Json(
            "[{\"id\":1,\"type\":\"tip\",\"content\":\"a\"},{\"id\":1,\"type\":\"tip\",\"content\":\"b\"},{\"id\":1,\"type\":\"system\",\"content\":\"c\"}]"));
        // Id and type together are the key: the second tip replaces the first, and the system
        // notice with the same id stays separate.
        Assert.Equal(["tip:b", "system:c"], list.Select(n => n.type + ":" + n.content));
    }

    [Fact]
    public void MarketOrderSurvivesAPageWithoutIt()
    {
        var product = RecordScope.Read<BQServerDataType_MarketData.c_market_product_view>("{\"product_id\":3,\"seq\":4,\"purchasable\":true}");
        product.ReadFromJSON(RecordScope.Json("{\"product_id\":3}"));
        // A missing seq keeps the earlier 4, while a missing purchasable falls back to false.
        Assert.Equal((4, false), (product.seq, product.purchasable));
        Assert.Equal(0, RecordScope.Read<BQServerDataType_MarketData.c_market_product_view>("{}").seq);
    }

    /// <summary>
    /// A missing name and an empty one differ here: the first shows "0", and only the second is
    /// built from the player id. The four ranking records must give the same answer.
    /// </summary>
    [Theory]
    [InlineData("{\"player_id\":9}", "0")]
    [InlineData("{\"player_id\":9,\"name\":\"\"}", "noname(9)")]
    [InlineData("{\"player_id\":9,\"name\":\"루나\"}", "루나")]
    public void RankerNames(string json, string shown)
    {
        Assert.Equal(shown, RecordScope.Read<BQServerDataType_RankingData.c_ranking_item_arena>(json).GetRankerName());
        Assert.Equal(shown, RecordScope.Read<BQServerDataType_RankingData.c_ranking_item_war>(json).GetRankerName());
        Assert.Equal(shown, RecordScope.Read<BQServerDataType_RankingData.c_ranking_item_labyrinth>(json).GetRankerName());
        Assert.Equal(shown, RecordScope.Read<BQServerDataType_RankingData.c_ranker_hero_count>(json).GetRankerName());
    }

    [Fact]
    public void AttendanceDaysAndShopProductsBuildTheirRewards()
    {
        var day = RecordScope.Read<BQServerDataType_AttendData.c_attend_view>("{\"day\":2,\"received\":true,\"reward\":\"$0*50\"}");
        // Today's mark is set by the client, and the next read clears it even when the text is
        // unchanged.
        day.m_IsToday = true;
        day.ReadFromJSON(RecordScope.Json("{\"day\":2,\"received\":true,\"reward\":\"$0*50\"}"));
        Assert.Equal((false, BQClientDataType_Reward.eType.cash, 50), (day.m_IsToday, day.m_Reward.RewardType, day.m_Reward.RewardAmount));

        var product = RecordScope.Read<BQServerDataType_ShopData.c_shop_product_view>("{\"id\":1,\"reward_item\":\"q0*2\",\"cost_type\":\"honor\"}");
        // The reward kind comes from the letter that opens the reward text; cost_type plays no
        // part in it.
        Assert.Equal(BQClientDataType_Reward.eType.safe_scroll, product.m_RewardItem.RewardType);
    }
}
