using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Event;

/// <summary>
/// The day, time and period events of the calendar; a kind the calendar lacks is refused with the key that says
/// so. The token event has its own shop handlers.
/// </summary>
internal static class EventHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("event/CheckDayEvent", DayEvent);
        t.Player("event/CheckTimeEvent", TimeEvent);
        t.Player("event/CheckPeriodEvent", PeriodEvent);
    }

    private static JsonObject DayEvent(GameRequest r)
    {
        EventCalendar calendar = EventCalendar.Of(r.Tables);
        JsonObject day = calendar.DayEvent(r.Now) ?? throw Refusal.Because("no_day_event");
        return new JsonObject { ["day_event"] = day, ["day_event_detail"] = calendar.DayDetails() };
    }

    private static JsonObject TimeEvent(GameRequest r)
    {
        EventCalendar calendar = EventCalendar.Of(r.Tables);
        JsonObject time = calendar.TimeEvent(r.Now) ?? throw Refusal.Because("no_time_event");
        return new JsonObject { ["time_event"] = time, ["time_event_detail"] = calendar.TimeDetails() };
    }

    private static JsonObject PeriodEvent(GameRequest r)
    {
        JsonArray periods = EventCalendar.Of(r.Tables).PeriodEvents(r.Now);
        GameRequest.Require(periods.Count > 0, "no_period_event");
        return new JsonObject { ["period_event_list"] = periods };
    }
}
