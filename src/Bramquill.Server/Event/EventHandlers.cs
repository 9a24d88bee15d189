using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Event;

/// <summary>No event is running: each check is refused with the key that tells the client so.</summary>
internal static class EventHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("event/CheckDayEvent", _ => throw Refusal.Because("no_day_event"));
        t.Player("event/CheckTimeEvent", _ => throw Refusal.Because("no_time_event"));
        t.Player("event/CheckPeriodEvent", _ => throw Refusal.Because("no_period_event"));
    }
}
