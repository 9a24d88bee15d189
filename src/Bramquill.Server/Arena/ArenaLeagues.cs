using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.Arena;

/// <summary>The league table: a higher id is a better league, reached by score and, at the top, by rank.</summary>
internal static class ArenaLeagues
{
    public static IReadOnlyList<JsonObject> Rows(ModelTables tables) =>
        [.. tables["arena"].Root.List("league").OrderBy(l => l.Int("id"))];

    public static JsonObject? Find(ModelTables tables, int id) => Rows(tables).FirstOrDefault(l => l.Int("id") == id);

    public static JsonNode? Const(ModelTables tables) => tables["arena"].Root?["const"];

    /// <summary>
    /// The best league whose score the player has; a league with ranks also asks for a rank from its
    /// <c>max_rank</c> (best) to its <c>min_rank</c>.
    /// </summary>
    public static int LeagueOf(ModelTables tables, int score, int ranking)
    {
        foreach (JsonObject row in Rows(tables).Reverse())
        {
            int min = row.Int("min_rank");
            int max = row.Int("max_rank");
            bool ranked = min <= 0 || max <= 0 || ranking <= Math.Max(min, max);
            if (score >= row.Int("score") && ranked)
            {
                return row.Int("id");
            }
        }

        return Rows(tables) is [var first, ..] ? first.Int("id") : 1;
    }
}
