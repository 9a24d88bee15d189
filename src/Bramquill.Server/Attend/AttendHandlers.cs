using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Attend;

/// <summary>Daily attendance: the first page of each game day takes the next day of the chain and mails its reward.</summary>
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

        var days = new JsonArray();
        for (int i = 0; i < chain.Count; i++)
        {
            int day = i + 1;
            days.Add(new JsonObject
            {
                ["day"] = day,
                ["received"] = day <= attendance.DaysReceived,
                ["shown"] = granted && day == attendance.DaysReceived,
                ["reward"] = chain[i].Text("reward"),
            });
        }

        return new JsonObject { ["attend_view"] = days };
    }

    /// <summary>No attendance event runs: nothing remains to show.</summary>
    private static JsonObject CheckAttendEvent(GameRequest r) => new()
    {
        ["reward_remain"] = false,
        ["attend_view"] = new JsonArray(),
    };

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
