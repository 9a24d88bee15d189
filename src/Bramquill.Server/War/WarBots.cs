using System.Text.Json.Nodes;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.War;

/// <summary>The seeded players of rules/bots.json as war opponents, drawn near the player's own strength.</summary>
internal static class WarBots
{
    public static IReadOnlyList<JsonObject> All(ModelTables tables) => [.. tables.Rule("bots").List("bots")];

    public static JsonObject? Find(ModelTables tables, int playerId) =>
        All(tables).FirstOrDefault(b => WarOpponent.BotIdBase + b.Int("id") == playerId);

    /// <summary>One of the three bots whose enhance is nearest the average of the player's war heroes.</summary>
    public static JsonObject? Draw(PlayerState state, ModelTables tables, Random random)
    {
        int[] ids = [.. Enumerable.Range(1, 3).SelectMany(i => state.Deploy("war" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Slots()).Where(id => id > 0)];
        double strength = ids.Select(id => state.FindHero(id)?.Enhance ?? 0).DefaultIfEmpty(1).Average();
        JsonObject[] near = [.. All(tables).OrderBy(b => Math.Abs(b.Int("enhance", 1) - strength)).ThenBy(b => b.Int("id")).Take(3)];
        return near.Length == 0 ? null : near[random.Next(near.Length)];
    }
}
