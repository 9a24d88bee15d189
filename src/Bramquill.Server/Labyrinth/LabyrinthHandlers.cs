/*
 * Registers the labyrinth's requests, its own two pages along with those of LabyrinthScouting and
 * LabyrinthRuns, and answers the two pages. Both take the weekly season from the request's time
 * and settle the player's record against it first, so merely viewing a page can pay out an ended
 * season and restart the climb.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Labyrinth;

/// <summary>The labyrinth page: the player's standing and the running season.</summary>
internal static class LabyrinthHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("labyrinth/LabyrinthPage", LabyrinthPage);
        t.Player("labyrinth/LabyrinthSeasonHistory", SeasonHistory);
        LabyrinthScouting.Register(t);
        LabyrinthRuns.Register(t);
    }

    /// <summary>The ended seasons, latest first, each with its winner and the floors they cleared.</summary>
    private static JsonObject SeasonHistory(GameRequest r)
    {
        Season season = Seasons.Weekly(r.Now);
        // Settling comes first because it may add the player's own result for the season just
        // ended, which Past then lists.
        LabyrinthSeason.Settle(r, season);
        return new JsonObject { ["labyrinth_season_history"] = LabyrinthWinners.Past(r, season.Id) };
    }

    private static JsonObject LabyrinthPage(GameRequest r)
    {
        Season season = Seasons.Weekly(r.Now);
        PlayerLabyrinthRecord labyrinth = LabyrinthSeason.Settle(r, season);
        return new JsonObject
        {
            ["player_labyrinth"] = Wire.Node(labyrinth),
            ["labyrinth_season"] = new JsonObject
            {
                ["id"] = season.Id,
                ["start_at"] = season.StartAt,
                ["close_at"] = season.CloseAt,
                ["end_at"] = season.EndAt,
                ["state"] = r.Now < season.CloseAt ? "open" : "closing",
            },
        };
    }
}
