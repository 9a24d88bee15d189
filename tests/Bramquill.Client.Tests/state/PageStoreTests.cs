/*
 * Covers the stores behind notices, attendance, heroine requests and the market, with most tests
 * about when a page must be asked for again. Replies go straight into the stores at a fixed server
 * time, and the NeedRefresh answers are read afterwards. The heroine request test goes further: it
 * loads the tables, lets the one-second tick queue a packet and waits for the test server's reply.
 * Stores under the shared root also affect one another, as when an urgent notice sets a flag in
 * the player data.
 */
using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;

namespace Bramquill.Client.Tests.State;

public sealed class PageStoreTests : IDisposable
{
    private const long Now = 1772982000;

    private readonly TablesTest t = new();

    public PageStoreTests() => StoreTest.SetServerTime(Now);

    private static BQGameData Root => TablesTest.Root;

    /// <summary>
    /// Counts the request packets still waiting in the network queue, so it shows whether a tick
    /// has asked for the page.
    /// </summary>
    private static int Queued0604 => BQNetwork.Instance.Queue.Count(p => p is BQNetwork_Packet_0604_heroine_HeroineRequestInfo);

    /// <summary>
    /// The next notice is the first with a higher id: 7 leads to 9 and 4 to 5. Nothing is above 9,
    /// so it wraps to 5.
    /// </summary>
    [Theory]
    [InlineData(7, 9)]
    [InlineData(9, 5)]
    [InlineData(4, 5)]
    public void The_ticker_takes_the_next_notice_and_wraps_to_the_first(int lastId, int nextId)
    {
        Root.NoticeData.SetNoticeData(StoreTest.Json("""{"system_notice":[{"id":5,"type":"notice","content":"a"},{"id":7,"type":"notice","content":"b"},{"id":9,"type":"notice","content":"c"}]}"""));
        Assert.Equal(nextId, Root.NoticeData.FindNextNoticeBanner(BQGameData_NoticeData.eNoticeType.notice, lastId)!.id);
        Assert.Null(Root.NoticeData.FindNextNoticeBanner(BQGameData_NoticeData.eNoticeType.tip, lastId));
        Assert.False(Root.NoticeData.NeedRefresh_Notice());
        // The two kinds are refreshed separately, so a reply with ordinary notices leaves the
        // urgent ones due.
        Assert.True(Root.NoticeData.NeedRefresh_UrgentNotice());
    }

    [Fact]
    public void An_urgent_notice_reply_carries_the_labyrinth_flag()
    {
        Root.NoticeData.SetUrgentNoticeData(StoreTest.Json("""{"urgent_notice":[{"id":1,"type":"urgent","content":"점검"}],"is_labyrinth_open":true}"""));
        Assert.Equal("점검", Root.NoticeData.ListUrgent.Single().content);
        Assert.True(Root.PlayerData.IsLabyrinthOpen);
        // The user interface is told of the flag as well, not just the player data.
        Assert.Contains("OnLabyrinthOpenChanged", t.T.Ui.Calls);
    }

    [Fact]
    public void Attendance_marks_the_last_received_day_and_a_new_day_asks_again()
    {
        var daily = Root.AttendData;
        // The days arrive out of order. Day 3 is the highest one received and is the only one
        // marked as today.
        daily.SetAttendData(StoreTest.Json("""{"attend_view":[{"day":3,"received":true,"shown":true},{"day":1,"received":true},{"day":2,"received":true},{"day":4},{"day":5},{"day":6},{"day":7}]}"""));
        Assert.Equal(3, daily.LastReceivedDay);
        Assert.Equal([3], daily.ListAttendView.Where(d => d.m_IsToday).Select(d => d.day));
        Assert.Equal(3, daily.GetShownDay()!.day);
        Assert.Equal(7, daily.GetLastDay()!.day);
        Assert.False(daily.NeedRefreshData());

        daily.SetAttendData(StoreTest.Json("""{"attend_view":[{"day":2},{"day":1}]}"""));
        // With no day received the last received day reads as 1, not 0, and no day is marked as
        // today.
        Assert.Equal(1, daily.LastReceivedDay);
        Assert.DoesNotContain(daily.ListAttendView, d => d.m_IsToday);

        daily.ResetHaveData();
        Assert.True(daily.NeedRefreshData());
        Assert.Null(daily.GetShownDay());
    }

    [Fact]
    public void An_event_page_with_nothing_to_show_keeps_its_calendar()
    {
        var events = Root.AttendEventData;
        events.SetAttendEventData(StoreTest.Json("""{"reward_remain":true,"attend_view":[{"day":1,"received":true,"shown":true}]}"""));
        // The empty list does not wipe the calendar, so the one earlier day stays. No day is shown
        // any more, but the reply still counts as data and the page is not due.
        events.SetAttendEventData(StoreTest.Json("""{"reward_remain":false,"attend_view":[]}"""));
        Assert.Single(events.ListAttendView);
        Assert.Null(events.GetShownDay());
        Assert.False(events.NeedRefreshData());
        Assert.True(Root.AttendData.NeedRefreshData());
    }

    [Fact]
    public void Heroine_requests_are_polled_when_one_is_due_and_never_twice_at_once()
    {
        Assert.True(t.Load());
        Root.PlayerData.SetHeroineDatas(StoreTest.Json("""{"heroine_list":[{"heroine_id":1},{"heroine_id":2},{"heroine_id":3},{"heroine_id":4},{"heroine_id":5},{"heroine_id":6}]}"""));
        var requests = Root.HeroineRequestData;
        // The request time has passed, but three requests already fill the limit of 3, so the tick
        // below must not ask for more.
        requests.SetPlayerHeroineRequest(StoreTest.Json("{\"player_heroine_request\":{\"request_list\":\"11,21,31\",\"next_request_at\":" + (Now - 1) + "}}"));
        Assert.Equal(3, requests.CurrentMaxRequest);
        Assert.True(t.T.Ui.Marks[FieldMark.HeroineRequest]);
        // Requests are numbered from 1: the third is 31, and a fourth gives null.
        Assert.Equal(31, requests.GetHeroineRequest(3)!.id);
        Assert.Null(requests.GetHeroineRequest(4));

        requests.OnTickOneSecond();
        Assert.Equal(0, Queued0604);

        // Has to be in place before the tick sends its packet. The reply fills the list again and
        // moves the next request 600 seconds ahead, which ends the polling.
        t.Server.Pages["heroine/HeroineRequestInfo"] = "{\"player_heroine_request\":{\"request_list\":\"11,21,31\",\"next_request_at\":" + (Now + 600) + "}}";
        // Two of three requests and a time already past: now a poll is due.
        requests.SetPlayerHeroineRequest(StoreTest.Json("{\"player_heroine_request\":{\"request_list\":\"11,21\",\"next_request_at\":" + (Now - 1) + "}}"));
        requests.OnTickOneSecond();
        // The second tick comes before any reply and must not queue a second packet.
        requests.OnTickOneSecond();
        Assert.Equal(1, Queued0604);
        NetTest.RunUntil(() => !requests.NeedRefresh);
        TablesTest.Settle();
        Assert.Equal(1, t.Server.Requests.Count(r => r.Path.EndsWith("HeroineRequestInfo", StringComparison.Ordinal)));
        Assert.Equal(3, requests.PlayerHeroineRequest.m_ArrayQuestID.Length);

        requests.OnTickOneSecond();
        Assert.Equal(0, Queued0604);
    }

    [Fact]
    public void A_sold_out_diamond_pack_asks_for_the_page_once_its_time_has_come()
    {
        var market = Root.MarketData;
        // Neither product makes the page due: one is sold out but has a next time of 0, the other
        // has reached its time but can still be bought. Both conditions must meet in one product.
        market.SetMarketData(StoreTest.Json("{\"market_diamond_product_view\":[{\"product_id\":2,\"seq\":2,\"purchasable\":false,\"next_purchase_time\":0},{\"product_id\":1,\"seq\":1,\"purchasable\":true,\"next_purchase_time\":" + Now + "}]}"));
        Assert.Equal([1, 2], market.ListProductView_Diamond.Select(p => p.product_id));
        Assert.False(market.NeedRefreshData());

        // Product 3 is sold out and its time is exactly Now, which is enough to make the page due.
        market.SetMarketData(StoreTest.Json("{\"market_diamond_product_view\":[{\"product_id\":3,\"purchasable\":false,\"next_purchase_time\":" + Now + "}],\"market_mileage_product_view\":[{\"product_id\":-2,\"seq\":2},{\"product_id\":1,\"seq\":1}]}"));
        Assert.True(market.NeedRefreshData());
        // After sorting by seq, id 1 comes first and is the current product, and -2 follows as the
        // next one.
        Assert.Equal(1, market.FindCurrentMileageProduct()!.product_id);
        Assert.Equal(-2, market.FindNextMileageProduct()!.product_id);
        // The two products from the first reply are gone, so each reply replaces the diamond list.
        Assert.Single(market.ListProductView_Diamond);
    }

    public void Dispose() => t.Dispose();
}
