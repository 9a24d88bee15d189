using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Event;

/// <summary>
/// The day, time and period events of the calendar; a kind the calendar lacks is refused with the key that says
/// so. No token event runs on the stand-in.
/// </summary>
internal static class EventHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("event/CheckDayEvent", DayEvent);
        t.Player("event/CheckTimeEvent", TimeEvent);
        t.Player("event/CheckPeriodEvent", PeriodEvent);
        t.Player("event/TokenShopPage", _ => throw Refusal.Because("no_token_event"));
        t.Player("event/TokenShopBuy", _ => throw Refusal.Because("no_token_event"));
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
