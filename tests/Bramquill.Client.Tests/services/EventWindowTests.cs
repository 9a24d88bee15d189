/*
 * Checks the event window against time, day and period events held in the event store. Each test
 * sets the server clock and loads events as JSON. Open then draws the list from scratch, while
 * Tick moves the clock and refreshes the rows already drawn. In both, the store works out which
 * events apply before the window reads it. Rows turns the visible rows into short strings, with
 * the mark taken from the text colour.
 */
using Bramquill.Client.Services;
using Bramquill.Client.State;
using Bramquill.Client.Tests.State;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Services;

/// <summary>The events list against the event store on a moving server clock.</summary>
public sealed class EventWindowTests : IDisposable
{
    // Monday 2026-03-09 00:00:00 in the game's zone (UTC+9).
    private const long Monday = 1772982000;
    /// <summary>
    /// Lengths are in seconds, the unit of the Unix stamps they are added to.
    /// </summary>
    private const long Hour = 3600;
    private const long Week = 7 * 86400;

    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own store setup and
    /// disposes it.
    /// </summary>
    private readonly StoreTest t = new();

    private static BQGameData_EventData Store => StoreTest.Root.EventData;

    public void Dispose() => t.Dispose();

    private static BQUIWindow_Field_Event Window()
    {
        var root = new Node("Event");
        var window = root.AddComponent<BQUIWindow_Field_Event>();
        var content = new Node("Content");
        root.Add(content);
        var row = new Node("Event_0000");
        // Rows finds the list through this row's parent, so the row has to hang under a content
        // node.
        content.Add(row);
        var text = new Node("Text_Event");
        row.Add(text);
        window.m_Event_0000 = row.AddComponent<BQUIWindow_Field_Event_content>();
        window.m_Event_0000.m_Text_Event = text.AddComponent<Label>();
        window.m_GO_TextNothing = new Node("GO_TextNothing");
        root.Add(window.m_GO_TextNothing);
        return window;
    }

    /// <summary>What is listed, in order, with its colour: "+" applies now, "-" waits.</summary>
    private static string[] Rows(BQUIWindow_Field_Event window) =>
        [.. window.m_Event_0000.node.Parent!.Children.Where(n => n.activeSelf).Select(n => n.GetComponent<BQUIWindow_Field_Event_content>()!)
            .Select(r => (r.m_Text_Event.color == new Color(0, 1, 1, 1) ? "+" : "-") + r.m_Text_Event.text)];

    private static void Open(BQUIWindow_Field_Event window)
    {
        Store.CheckIsInEvent_DayOrTimeOrPeriod();
        // An earlier showing may have hidden the first row or left the notice on, so both are put
        // back before the contents are drawn.
        window.m_Event_0000.node.SetActive(true);
        window.m_GO_TextNothing.SetActive(false);
        window.showContents();
    }

    private void Tick(TimeSpan by, BQUIWindow_Field_Event window)
    {
        t.Advance(by);
        Store.CheckIsInEvent_DayOrTimeOrPeriod();
        // A refresh keeps the order of the rows and updates marks and visibility; only
        // showContents sorts again.
        window.RefreshEventDatas();
    }

    [Fact]
    public void What_applies_comes_first_shared_identities_share_a_row_and_the_marks_follow_the_clock_both_ways()
    {
        // 12:30 on Monday in the game's zone, inside both lunch windows.
        StoreTest.SetServerTime(Monday + (12 * Hour) + 1800);
        var window = $"\"id\":1,\"start_at\":{Monday},\"end_at\":{Monday + Week},\"type\":\"bonus\"";
        // Times are written as HHMMSS, so 121500 is 12:15:00. The two lunch entries have the same
        // type and rate and end up in one row.
        Store.SetTimeEventData(StoreTest.Json($"{{\"time_event\":{{{window}}},\"time_event_detail\":["
            + "{\"start_time\":120000,\"end_time\":130000,\"type\":\"dungeon_start_food\",\"rate\":-50,\"content\":\"lunch\"},"
            + "{\"start_time\":180000,\"end_time\":190000,\"type\":\"dungeon_clear_exp\",\"rate\":50,\"content\":\"evening\"},"
            + "{\"start_time\":121500,\"end_time\":124500,\"type\":\"dungeon_start_food\",\"rate\":-50,\"content\":\"lunch again\"}]}"));
        Store.SetDayEventData(StoreTest.Json($"{{\"day_event\":{{{window}}},\"day_event_detail\":["
            + "{\"day\":\"MON\",\"type\":\"dungeon_clear_gold\",\"rate\":30,\"content\":\"monday\"},"
            + "{\"day\":\"TUE\",\"type\":\"dungeon_clear_exp\",\"rate\":30,\"content\":\"tuesday\"}]}"));
        // The first period ends at 13:00 today. The second starts next week and is not listed at
        // all, unlike time and day events, which are shown as waiting.
        Store.SetPeriodEventData(StoreTest.Json($"{{\"period_event_list\":["
            + $"{{\"start_at\":{Monday},\"end_at\":{Monday + (13 * Hour)},\"type\":\"pvp_honor\",\"content\":\"arena week\"}},"
            + $"{{\"start_at\":{Monday + Week},\"end_at\":{Monday + (2 * Week)},\"type\":\"labyrinth_buff\",\"content\":\"later\"}}]}}"));
        var events = Window();

        Open(events);
        // Applying events come first, then waiting ones, and within each group time events precede
        // day events, with the period event after them.
        Assert.Equal(["+lunch again", "+monday", "+arena week", "-evening", "-tuesday"], Rows(events));

        // Past one o'clock the lunch hour and the period event end without a new fetch.
        Tick(TimeSpan.FromMinutes(31), events);
        // It is now 13:01. The lunch row loses its mark but keeps its place, and the ended period
        // event disappears.
        Assert.Equal(["-lunch again", "+monday", "-evening", "-tuesday"], Rows(events));
        Tick(TimeSpan.FromHours(5), events);
        Assert.Equal(["-lunch again", "+monday", "+evening", "-tuesday"], Rows(events));

        // Reopened, the list is rebuilt in order from the rows it already has.
        Open(events);
        // At 18:01 the evening event applies and moves to the top. Neither lunch applies now, and
        // their shared row reads "lunch" instead of "lunch again".
        Assert.Equal(["+evening", "+monday", "-lunch", "-tuesday"], Rows(events));
        Assert.False(events.m_GO_TextNothing.activeSelf);
    }

    [Fact]
    public void With_no_running_event_only_the_notice_shows()
    {
        StoreTest.SetServerTime(Monday + Hour);
        Store.SetNoDayEvent();
        Store.SetNoTimeEvent();
        // A period event that has not begun does not count as something to list, so the notice
        // still appears.
        Store.SetPeriodEventData(StoreTest.Json($"{{\"period_event_list\":[{{\"start_at\":{Monday + Week},\"end_at\":{Monday + (2 * Week)},\"type\":\"pvp_honor\",\"content\":\"later\"}}]}}"));
        var events = Window();
        Open(events);
        Assert.Empty(Rows(events));
        Assert.True(events.m_GO_TextNothing.activeSelf);
    }
}
