using System.Text.Json.Nodes;

namespace Bramquill.Server.Ranking;

/// <summary>One row of a leaderboard before it is placed: who, and the values it is ordered by.</summary>
internal sealed record RankingEntry(int PlayerId, string Name, bool IsPlayer, long[] Keys, JsonObject Fields);

/// <summary>Places rows: higher keys first, a tie going to the player, then by id; places run from 1.</summary>
internal static class RankingEntries
{
    public static List<(int Rank, RankingEntry Entry)> Place(IEnumerable<RankingEntry> entries)
    {
        var ordered = entries.ToList();
        ordered.Sort((a, b) =>
        {
            for (int i = 0; i < Math.Min(a.Keys.Length, b.Keys.Length); i++)
            {
                int c = b.Keys[i].CompareTo(a.Keys[i]);
                if (c != 0)
                {
                    return c;
                }
            }

            return a.IsPlayer != b.IsPlayer ? (a.IsPlayer ? -1 : 1) : a.PlayerId.CompareTo(b.PlayerId);
        });
        return [.. ordered.Select((e, i) => (i + 1, e))];
    }

    /// <summary>
    /// The reply of a leaderboard: the placed rows under the list key and the player's own under the own key,
    /// each with its place as both "rank" and "ranking". An unranked player stands at 0.
    /// </summary>
    public static JsonObject Reply(IEnumerable<RankingEntry> entries, string listKey, string ownKey, Func<RankingEntry, bool> ranked)
    {
        var list = new JsonArray();
        JsonObject? own = null;
        foreach (var (place, entry) in Place(entries.Where(ranked)))
        {
            var row = Row(entry, place);
            if (entry.IsPlayer)
            {
                own = Row(entry, place);
            }

            list.Add(row);
        }

        own ??= entries.Where(e => e.IsPlayer).Select(e => Row(e, 0)).FirstOrDefault();
        var reply = new JsonObject { [listKey] = list };
        if (own is not null)
        {
            reply[ownKey] = own;
        }

        return reply;
    }

    private static JsonObject Row(RankingEntry entry, int place)
    {
        var row = new JsonObject
        {
            ["player_id"] = entry.PlayerId,
            ["name"] = entry.Name,
            ["rank"] = place,
            ["ranking"] = place,
        };
        foreach (var (key, value) in entry.Fields)
        {
            row[key] = value?.DeepClone();
        }

        return row;
    }
}
