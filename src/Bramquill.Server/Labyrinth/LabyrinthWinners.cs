using System.Text.Json.Nodes;
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.Ranking;
using Bramquill.Server.Views;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// The past seasons' winners, latest first: whoever cleared most floors, the player among the bots (a tie goes to
/// the player, as in the ranking), so that a new player's first season already has a past.
/// </summary>
internal static class LabyrinthWinners
{
    public const int Seasons = 10;

    public static JsonArray Past(GameRequest r, int currentSeason)
    {
        int floors = new LabyrinthRules(r.Tables).FloorCount;
        var list = new JsonArray();
        for (int season = currentSeason - 1; season > 0 && season >= currentSeason - Seasons; season--)
        {
            LabyrinthSeasonRecord? own = r.State.LabyrinthSeasons.Find(s => s.SeasonId == season);
            LabyrinthSeasonRecord? bot = BotWinner(r.World.Bots, season, floors);
            if ((own is not null && (bot is null || own.WinnerFloor >= bot.WinnerFloor) ? own : bot) is { } winner)
            {
                list.Add(Wire.Node(winner));
            }
        }

        return list;
    }

    private static LabyrinthSeasonRecord? BotWinner(BotRoster roster, int season, int floors)
    {
        Bot? bot = roster.Bots.OrderByDescending(b => BotStandings.LabyrinthFloor(b, season, floors)).ThenBy(b => b.Id).FirstOrDefault();
        return bot is null
            ? null
            : new LabyrinthSeasonRecord { SeasonId = season, WinnerId = bot.PlayerId, WinnerName = bot.Nickname, WinnerFloor = BotStandings.LabyrinthFloor(bot, season, floors) };
    }
}
