using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Event;

/// <summary>
/// The recurring event calendar of rules/events.json, read by the clock: the day and time events run week after
/// week, each period event comes round on its cycle. It answers both what the client lists and what a bonus is now.
/// </summary>
internal sealed class EventCalendar(JsonNode? rules)
{
    private static readonly string[] DayNames = ["MON", "TUE", "WED", "THU", "FRI", "SAT", "SUN"];

    public static EventCalendar Of(ModelTables tables) => new(tables.Rule("events"));

    public JsonObject? DayEvent(long now) => Weekly(rules?["day_event"], now);

    public JsonArray DayDetails() => Details(rules?["day_event"], "day");

    public JsonObject? TimeEvent(long now) => Weekly(rules?["time_event"], now);

    public JsonArray TimeDetails() => Details(rules?["time_event"], "start_time", "end_time");

    /// <summary>Each period event's running or next turn.</summary>
    public JsonArray PeriodEvents(long now) =>
        [.. rules?["period_events"].Items().Select(p =>
        {
            (long start, long end) = Turn(p, now);
            return (JsonNode)new JsonObject
            {
                ["start_at"] = start,
                ["end_at"] = end,
                ["is_started"] = start <= now,
                ["is_end"] = false,
                ["is_updated"] = false,
                ["type"] = p.Text("type"),
                ["content"] = p.Text("content"),
            };
        }) ?? []];

    /// <summary>
    /// The percent a bonus type changes things by now: the day's detail first, then the hour's; a period event
    /// without one of those counts with its own rate.
    /// </summary>
    public int Rate(string type, long now, bool periods = true)
    {
        string today = DayName(now);
        JsonObject? day = rules?["day_event"]?["details"].Items()
            .FirstOrDefault(d => d.Text("type") == type && (d.Text("day") == today || (d.Text("day") == "WEEKEND" && today is "SAT" or "SUN")));
        if (day is not null)
        {
            return day.Int("rate");
        }

        int clock = TimeOfDay(now);
        JsonObject? hour = rules?["time_event"]?["details"].Items()
            .FirstOrDefault(d => d.Text("type") == type && d.Int("start_time") <= clock && clock < d.Int("end_time"));
        if (hour is not null)
        {
            return hour.Int("rate");
        }

        return periods ? rules?["period_events"].Items().FirstOrDefault(p => p.Text("type") == type && Turn(p, now).Start <= now)?.Int("rate") ?? 0 : 0;
    }

    /// <summary>The food a dungeon start costs now, as the client works it out: day and hour bonuses only, cut down to whole food.</summary>
    public int FoodCost(long now, int food) => Math.Max(0, (int)(food * (1f + (Rate("dungeon_start_food", now, periods: false) / 100f))));

    /// <summary>An amount changed by the bonus now, never below zero.</summary>
    public int Apply(string type, long now, int amount) =>
        Math.Max(0, (int)Math.Round(amount * (1 + (Rate(type, now) / 100.0)), MidpointRounding.AwayFromZero));

    /// <summary>A reward text with the amounts of one kind letter changed by the bonus now.</summary>
    public string ScaleReward(string type, long now, string reward, char kind) =>
        string.Join(',', reward.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(part =>
        {
            int star = part.IndexOf('*', StringComparison.Ordinal);
            return part[0] == kind && star > 0 && int.TryParse(part[(star + 1)..], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n)
                ? string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{part[..star]}*{Apply(type, now, n)}")
                : part;
        }));

    /// <summary>The turn of a cycle that holds now, or the next one when now falls between turns.</summary>
    public static (long Start, long End) Turn(JsonNode? cycle, long now)
    {
        long length = Math.Max(1, cycle.Int("cycle_days", 7));
        long first = FirstMonday + cycle.Int("offset_days");
        long day = GameTime.DayOf(now);
        long n = Math.DivRem(day - first, length, out long rem) - (rem < 0 ? 1 : 0);
        long startDay = first + (n * length);
        long endDay = startDay + Math.Clamp(cycle.Int("length_days", 1), 1, length);
        if (day >= endDay)
        {
            (startDay, endDay) = (startDay + length, endDay + length);
        }

        return (DayStart(startDay), DayStart(endDay));
    }

    public static string DayName(long now)
    {
        long day = GameTime.DayOf(now) - FirstMonday;
        return DayNames[(int)(((day % 7) + 7) % 7)];
    }

    /// <summary>The game-local time of day as HHMMSS.</summary>
    public static int TimeOfDay(long now)
    {
        long seconds = now + (long)GameTime.Zone.TotalSeconds - (GameTime.DayOf(now) * 86400);
        return (int)((seconds / 3600 * 10000) + (seconds / 60 % 60 * 100) + (seconds % 60));
    }

    /// <summary>The epoch's game day was a Thursday; three days on is the first Monday.</summary>
    private const long FirstMonday = 4;

    private static long DayStart(long day) => (day * 86400) - (long)GameTime.Zone.TotalSeconds;

    private static JsonObject? Weekly(JsonNode? rule, long now)
    {
        if (rule is null)
        {
            return null;
        }

        Season week = Seasons.Weekly(now);
        return new JsonObject
        {
            ["id"] = rule.Int("id", 1),
            ["start_at"] = week.StartAt,
            ["end_at"] = week.EndAt,
            ["is_started"] = true,
            ["is_end"] = false,
            ["is_updated"] = false,
            ["type"] = rule.Text("type"),
        };
    }

    private static JsonArray Details(JsonNode? rule, params string[] keys) =>
        [.. rule?["details"].Items().Select(d =>
        {
            var detail = new JsonObject();
            foreach (string key in keys)
            {
                detail[key] = d[key]?.DeepClone();
            }

            detail["rate"] = d.Int("rate");
            detail["type"] = d.Text("type");
            detail["content"] = d.Text("content");
            return (JsonNode)detail;
        }) ?? []];
}
