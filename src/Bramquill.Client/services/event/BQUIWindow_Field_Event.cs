/*
 * Shows events as a pool of rows that are hidden and reused rather than destroyed. Opening the
 * window recomputes the store's flags, has showContents assign the rows, and starts a timer that
 * recomputes the flags and recolours the same rows each second. A row is identified by event type,
 * detail type and rate, and findEventContent searches the visible rows alone, so hiding a row also
 * retires its identity. Because the timer never reassigns rows, an event that starts or ends while
 * the window is open changes colour but keeps its place until the next opening.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The events list: the time windows and days of the running events and the period events that apply, those
/// that apply now first. It sends nothing; the store's flags, recomputed every second, colour the rows.
/// </summary>
public sealed partial class BQUIWindow_Field_Event : BQUIwindow
{
    public BQUIWindow_Field_Event_content m_Event_0000 = null!;
    public Node m_GO_TextNothing = null!;
    public List<BQUIWindow_Field_Event_content> m_list_event = [];

    private static BQGameData_EventData Events => BQGameData.Instance.EventData;

    public void showContents()
    {
        // Hiding every row first returns them all to the pool, so old contents cannot be matched
        // below.
        foreach (var row in m_list_event)
        {
            row.node.SetActive(false);
        }

        var any = false;
        var time = Events.TimeEvent;
        var day = Events.DayEvent;
        // Free rows are handed out in list order, so the order of these passes sets the order of
        // the rows: running time, day and period events first, then the details that are not
        // running now.
        if (time.m_bIsInEvent)
        {
            foreach (var detail in Events.ListTimeEventDetail.Where(d => d.m_bIsInEvent))
            {
                (findEventContent(time.type, detail.type, detail.rate) ?? getNewEventContent()).ShowContents_time(time, detail);
                any = true;
            }
        }

        if (day.m_bIsInEvent)
        {
            foreach (var detail in Events.ListDayEventDetail.Where(d => d.m_bIsInEvent))
            {
                (findEventContent(day.type, detail.type, detail.rate) ?? getNewEventContent()).ShowContents_day(day, detail);
                any = true;
            }
        }

        // Period events have no rate, so 0 fills that part of the key here and in
        // RefreshEventDatas.
        foreach (var period in Events.ListPeriodEvent.Where(p => p.m_bIsInEvent))
        {
            (findEventContent(BQUIWindow_Field_Event_content.PeriodType, period.type, 0) ?? getNewEventContent()).ShowContents_period(period);
            any = true;
        }

        if (time.m_bIsInEvent)
        {
            foreach (var detail in Events.ListTimeEventDetail.Where(d => !d.m_bIsInEvent))
            {
                // A row already showing this key is left alone. If two details share type and rate
                // and just one is running, the running one keeps the row.
                if (findEventContent(time.type, detail.type, detail.rate) == null)
                {
                    getNewEventContent().ShowContents_time(time, detail);
                }

                any = true;
            }
        }

        if (day.m_bIsInEvent)
        {
            foreach (var detail in Events.ListDayEventDetail.Where(d => !d.m_bIsInEvent))
            {
                if (findEventContent(day.type, detail.type, detail.rate) == null)
                {
                    getNewEventContent().ShowContents_day(day, detail);
                }

                any = true;
            }
        }

        foreach (var row in m_list_event.Where(r => r.node.activeSelf))
        {
            row.EndRefresh();
        }

        if (!any)
        {
            // Before any row has been handed out, the template is not yet in m_list_event, so the
            // loop at the top does not hide it. The notice is hidden again in onStartWindow, not
            // here.
            m_Event_0000.node.SetActive(false);
            m_GO_TextNothing.SetActive(true);
        }
    }

    /// <summary>Recolours the rows by the store's flags of this second, both ways; rows are neither added nor moved.</summary>
    public void RefreshEventDatas()
    {
        // The copy fixes the set of rows, so each one that gets StartRefresh also gets EndRefresh.
        var active = m_list_event.Where(r => r.node.activeSelf).ToList();
        foreach (var row in active)
        {
            row.StartRefresh();
        }

        var time = Events.TimeEvent;
        foreach (var detail in Events.ListTimeEventDetail)
        {
            // Several details can lead to one row, which then receives several calls between
            // StartRefresh and EndRefresh. A detail counts as running only if its event does too;
            // one without a visible row is skipped.
            findEventContent(time.type, detail.type, detail.rate)?.RefreshIsInEvent(time.m_bIsInEvent && detail.m_bIsInEvent);
        }

        var day = Events.DayEvent;
        foreach (var detail in Events.ListDayEventDetail)
        {
            findEventContent(day.type, detail.type, detail.rate)?.RefreshIsInEvent(day.m_bIsInEvent && detail.m_bIsInEvent);
        }

        foreach (var period in Events.ListPeriodEvent)
        {
            findEventContent(BQUIWindow_Field_Event_content.PeriodType, period.type, 0)?.RefreshIsInEvent(period.m_bIsInEvent);
        }

        foreach (var row in active)
        {
            row.EndRefresh();
        }
    }

    /// <summary>The window's own second. It recomputes the flags first, so that whichever second runs first, the rows never lag the clock.</summary>
    private void tickOneSecond()
    {
        Events.CheckIsInEvent_DayOrTimeOrPeriod();
        RefreshEventDatas();
    }

    public BQUIWindow_Field_Event_content? findEventContent(string strType, string strDetailType, int nRate) =>
        m_list_event.Find(r => r.node.activeSelf && r.IsSameEvent(strType, strDetailType, nRate));

    public BQUIWindow_Field_Event_content getNewEventContent()
    {
        // A reused row comes back still hidden, with its running flag cleared so that its former
        // event does not colour the new one.
        var free = m_list_event.Find(r => !r.node.activeSelf);
        if (free != null)
        {
            free.m_bIsInEvent = false;
            return free;
        }

        return addListItem();
    }

    public BQUIWindow_Field_Event_content addListItem()
    {
        // The template itself serves as row 0, so the first event needs no clone.
        if (m_list_event.Count == 0)
        {
            m_list_event.Add(m_Event_0000);
            return m_Event_0000;
        }

        var template = m_Event_0000.node;
        var clone = Objects.Instantiate(template, template.Parent!);
        // With one row in the list, Event_0000 yields Event_0001.
        clone.name = template.name[..^4] + m_list_event.Count.ToString("0000", CultureInfo.InvariantCulture);
        clone.SetActive(true);
        var row = clone.GetComponent<BQUIWindow_Field_Event_content>()!;
        // The template is already in use when it is cloned, so the flag is cleared rather than
        // carried over.
        row.m_bIsInEvent = false;
        m_list_event.Add(row);
        return row;
    }

    protected override void onStartWindow()
    {
        // The first row handed out is the template, which addListItem returns without activating
        // it.
        m_Event_0000.node.SetActive(true);
        m_GO_TextNothing.SetActive(false);

        // Events fetched within the last second have no flags yet; the recomputation is the tick's own and changes nothing else.
        Events.CheckIsInEvent_DayOrTimeOrPeriod();
        showContents();
        // Cancelling first keeps a single timer running if the window is started again;
        // onEndWindow stops it.
        CancelInvoke(tickOneSecond);
        InvokeRepeating(tickOneSecond, 1, 1);
    }

    protected override void onEndWindow()
    {
        CancelInvoke(tickOneSecond);
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }
}
