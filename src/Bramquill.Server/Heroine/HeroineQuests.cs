using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Quest;

namespace Bramquill.Server.Heroine;

/// <summary>Counts heroine deeds ("hostess", "gift") toward the open quests that ask for them.</summary>
internal static class HeroineQuests
{
    /// <summary>Adds one to each matching quest and puts the changed ones in the reply as "updated_quest".</summary>
    public static void Count(GameRequest r, string kind, JsonObject reply) => QuestProgress.Count(r, kind, reply);
}
