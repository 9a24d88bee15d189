using System.Text.Json.Nodes;
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Views;

namespace Bramquill.Server.War;

/// <summary>
/// The hall of fame: the winners of the last seasons, the kept record of a season the player saw, else the bot
/// with the best score of that season, so that a new player's first season already has a past.
/// </summary>
internal static class WarWinners
{
    public const int Seasons = 10;

    public static JsonArray Past(GameRequest r)
    {
        WarMapState map = r.State.WarMap;
        var rules = new WarRules(r.Tables);
        var list = new JsonArray();
        for (int season = map.SeasonId - 1; season > 0 && season >= map.SeasonId - Seasons; season--)
        {
            WarSeasonWinnerRecord? winner = map.SeasonWinners.Find(w => w.SeasonId == season) ?? BotWinner(r, rules, season);
            if (winner is not null)
            {
                list.Add(Wire.Node(winner));
            }
        }

        return list;
    }

    private static WarSeasonWinnerRecord? BotWinner(GameRequest r, WarRules rules, int season)
    {
        Bot? bot = WarBots.All(r).OrderByDescending(b => BotRoster.SeasonScore(b.WarScore, b.Id, season)).ThenBy(b => b.Id).FirstOrDefault();
        if (bot is null)
        {
            return null;
        }

        int score = BotRoster.SeasonScore(bot.WarScore, bot.Id, season);
        return new WarSeasonWinnerRecord { SeasonId = season, WinnerId = bot.PlayerId, WinnerName = bot.Nickname, WinnerLeagueId = rules.LeagueFor(score).Int("id"), WinnerScore = score };
    }
}
