using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Quest;

/// <summary>
/// Advances the open quests whose rule asks for a deed, as the handlers of play report it, and tells the client
/// through "updated_quest". A rule that names a dungeon counts only there.
/// </summary>
internal static class QuestProgress
{
    /// <summary>Runs <paramref name="count"/> on each open quest of the kind and answers the ones it touched.</summary>
    public static List<QuestRecord> Advance(GameRequest r, string kind, int dungeonId, Action<QuestRecord> count, Func<QuestRecord, bool>? applies = null)
    {
        r.World.Quests.SettleDaily(r.State, r.Now);
        List<QuestRecord> changed = [];
        foreach (QuestRecord q in r.State.Quests.Where(q => q.QuestId > 0 && !q.IsDone && !q.IsGiveup && q.ConditionCount < q.ConditionMax))
        {
            JsonNode? rule = r.Tables.Rule("quests")?[q.Type]?[q.QuestId.ToString(CultureInfo.InvariantCulture)];
            if (rule.Text("kind") != kind || (rule.Int("dungeon") != 0 && rule.Int("dungeon") != dungeonId) || applies?.Invoke(q) == false)
            {
                continue;
            }

            int before = q.ConditionCount;
            count(q);
            q.ConditionCount = Math.Clamp(q.ConditionCount, 0, q.ConditionMax);
            if (q.ConditionCount != before)
            {
                changed.Add(q);
            }
        }

        return changed;
    }

    /// <summary>Adds <paramref name="amount"/> to each open quest of the kind and reports the changed ones in the reply.</summary>
    public static void Count(GameRequest r, string kind, JsonObject reply, int amount = 1) =>
        Report(reply, Advance(r, kind, 0, q => q.ConditionCount += amount));

    /// <summary>Sets each open quest of the kind to a standing count (heroes in a party) and reports the changed ones.</summary>
    public static void Set(GameRequest r, string kind, JsonObject reply, int value) =>
        Report(reply, Advance(r, kind, 0, q => q.ConditionCount = Math.Max(q.ConditionCount, value)));

    /// <summary>Adds the quests to the reply's "updated_quest", each once.</summary>
    public static void Report(JsonObject reply, IEnumerable<QuestRecord> changed)
    {
        var list = reply["updated_quest"] as JsonArray ?? [];
        foreach (QuestRecord q in changed)
        {
            if (!list.Any(n => n.Text("type") == q.Type && n.Int("slot") == q.Slot))
            {
                list.Add(Wire.Node(q));
            }
        }

        if (list.Count > 0)
        {
            reply["updated_quest"] = list;
        }
    }
}
