using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Heroine;

/// <summary>Counts heroine deeds ("hostess", "gift") toward the open quests that ask for them.</summary>
internal static class HeroineQuests
{
    /// <summary>Adds one to each matching quest and puts the changed ones in the reply as "updated_quest".</summary>
    public static void Count(GameRequest r, string kind, JsonObject reply)
    {
        List<QuestRecord> changed = [];
        foreach (QuestRecord q in r.State.Quests.Where(q => q.QuestId > 0 && !q.IsDone && !q.IsGiveup && q.ConditionCount < q.ConditionMax))
        {
            JsonNode? rule = r.Tables.Rule("quests")?[q.Type]?[q.QuestId.ToString(CultureInfo.InvariantCulture)];
            if (rule.Text("kind") == kind)
            {
                q.ConditionCount = Math.Min(q.ConditionCount + 1, q.ConditionMax);
                changed.Add(q);
            }
        }

        if (changed.Count > 0)
        {
            reply["updated_quest"] = new JsonArray([.. changed.Select(q => Wire.Node(q))]);
        }
    }
}
