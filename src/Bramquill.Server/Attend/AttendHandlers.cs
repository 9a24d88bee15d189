using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Event;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Attend;

/// <summary>
/// Attendance: the first page of each game day takes the next day of the chain and mails its reward; while the
/// attendance event runs, its own seven days are taken the same way.
/// </summary>
internal static class AttendHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("attend/AttendPage", AttendPage);
        t.Player("attend/CheckAttendEvent", CheckAttendEvent);
    }

    private static JsonObject AttendPage(GameRequest r)
    {
        List<JsonObject> chain = Chain(r.Tables);
        AttendanceState attendance = r.State.Attendance;
        long today = GameTime.DayOf(r.Now);
        bool granted = false;
        if (chain.Count > 0 && attendance.LastDay != today)
        {
            attendance.DaysReceived = attendance.DaysReceived >= chain.Count ? 1 : attendance.DaysReceived + 1;
            attendance.LastDay = today;
            JsonObject row = chain[attendance.DaysReceived - 1];
            JsonNode? content = r.Facts.MailContent(row.Int("mail_content_id"));
            r.State.SendMail(
                content.Text("title", "출석 보상"),
                content.Text("content", $"{attendance.DaysReceived}일차 출석 보상입니다."),
                row.Text("reward"),
                r.Now);
            granted = true;
        }

        return new JsonObject { ["attend_view"] = Days([.. chain.Select(c => c.Text("reward"))], attendance.DaysReceived, granted) };
    }

    /// <summary>Outside the event's turn, or with today's day already taken, nothing remains to show.</summary>
    private static JsonObject CheckAttendEvent(GameRequest r)
    {
        JsonNode? rule = r.Tables.Rule("events")?["attend_event"];
        string[] rewards = [.. (rule?["days"] as JsonArray ?? []).Select(d => d?.GetValue<string>() ?? string.Empty)];
        (long start, long end) = EventCalendar.Turn(rule, r.Now);
        AttendanceState attendance = r.State.Attendance;
        long today = GameTime.DayOf(r.Now);
        if (rule is null || rewards.Length == 0 || r.Now < start || r.Now >= end)
        {
            return new JsonObject { ["reward_remain"] = false };
        }

        if (attendance.EventTurnStart != start)
        {
            (attendance.EventTurnStart, attendance.EventDaysReceived, attendance.EventLastDay) = (start, 0, -1);
        }

        bool granted = attendance.EventLastDay != today && attendance.EventDaysReceived < rewards.Length;
        if (granted)
        {
            attendance.EventDaysReceived++;
            attendance.EventLastDay = today;
            r.State.SendMail(
                rule.Text("mail_title", "출석 이벤트 보상"),
                string.Format(CultureInfo.InvariantCulture, rule.Text("mail_content", "{0}"), attendance.EventDaysReceived),
                rewards[attendance.EventDaysReceived - 1],
                r.Now);
        }

        return new JsonObject
        {
            ["reward_remain"] = granted,
            ["attend_view"] = Days(rewards, attendance.EventDaysReceived, granted),
        };
    }

    /// <summary>A veteran has kept coming: five days of the chain and, in the event's turn, its first day are taken today.</summary>
    public static void SeedVeteran(PlayerState state, ModelTables tables, long now)
    {
        AttendanceState attendance = state.Attendance;
        (attendance.DaysReceived, attendance.LastDay) = (Math.Min(5, Chain(tables).Count), GameTime.DayOf(now));
        (long start, long end) = EventCalendar.Turn(tables.Rule("events")?["attend_event"], now);
        if (start <= now && now < end)
        {
            (attendance.EventTurnStart, attendance.EventDaysReceived, attendance.EventLastDay) = (start, 1, GameTime.DayOf(now));
        }
    }

    private static JsonArray Days(string[] rewards, int received, bool granted)
    {
        var days = new JsonArray();
        for (int i = 0; i < rewards.Length; i++)
        {
            int day = i + 1;
            days.Add(new JsonObject
            {
                ["day"] = day,
                ["received"] = day <= received,
                ["shown"] = granted && day == received,
                ["reward"] = rewards[i],
            });
        }

        return days;
    }

    /// <summary>The rows from the start id along next_attend_id, each taken once.</summary>
    private static List<JsonObject> Chain(ModelTables tables)
    {
        JsonNode root = tables["attend"].Root;
        Dictionary<int, JsonObject> byId = root.List("attend").GroupBy(a => a.Int("id")).ToDictionary(g => g.Key, g => g.First());
        var chain = new List<JsonObject>();
        var seen = new HashSet<int>();
        for (int id = root["attend_const"].Int("start_attend_id"); byId.TryGetValue(id, out JsonObject? row) && seen.Add(id); id = row.Int("next_attend_id"))
        {
            chain.Add(row);
        }

        return chain;
    }
}
