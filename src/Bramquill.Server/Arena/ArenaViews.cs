using System.Text.Json.Nodes;
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Arena;

/// <summary>The arena's records as replies carry them.</summary>
internal static class ArenaViews
{
    public static JsonNode Season(Season season, long now) => new JsonObject
    {
        ["id"] = season.Id,
        ["start_at"] = season.StartAt,
        ["close_at"] = season.CloseAt,
        ["end_at"] = season.EndAt,
        ["state"] = now < season.CloseAt ? "open" : "closing",
    };

    /// <summary>A bot's standing as a player record: its season score, the rank and league that score gives.</summary>
    public static JsonObject Bot(GameRequest r, Bot bot)
    {
        int season = r.State.Arena.SeasonId;
        int score = ArenaFights.SeasonScore(bot, season);
        int ranking = 1 + r.World.Bots.Bots.Count(b => ArenaFights.SeasonScore(b, season) > score) + (r.State.Arena.Score > score ? 1 : 0);
        return new JsonObject
        {
            ["player_id"] = bot.PlayerId,
            ["name"] = bot.Nickname,
            ["level"] = bot.Level,
            ["season_id"] = season,
            ["league_id"] = ArenaLeagues.LeagueOf(r.Tables, score, ranking),
            ["score"] = score,
            ["ticket"] = 0,
            ["ticket_updated_at"] = 0,
            ["cash_ticket"] = 0,
            ["cash_used_at"] = 0,
            ["last_target"] = 0,
            ["win"] = 0,
            ["lose"] = 0,
            ["ranking"] = ranking,
        };
    }

    public static JsonObject History(ArenaFightRecord fight) => new()
    {
        ["id"] = fight.Id,
        ["season_id"] = fight.SeasonId,
        ["league_id"] = fight.LeagueId,
        ["score"] = fight.Score,
        ["is_attacker"] = fight.IsAttacker,
        ["oppo_id"] = fight.OppoId,
        ["oppo_name"] = fight.OppoName,
        ["is_win"] = fight.IsWin,
        ["is_checked"] = true,
        ["combat_at"] = fight.CombatAt,
    };

    /// <summary>
    /// Past seasons' winners: the player where they won, else the bot that stood highest that season.
    /// </summary>
    public static JsonArray Winners(GameRequest r, int currentSeason, int count)
    {
        var list = new JsonArray();
        for (int season = currentSeason - 1; season > 0 && season >= currentSeason - count; season--)
        {
            ArenaWinnerRecord? own = r.State.ArenaBook.Winners.Find(w => w.SeasonId == season);
            if ((own ?? BotWinner(r, season)) is { } winner)
            {
                list.Add(Wire.Node(winner));
            }
        }

        return list;
    }

    private static ArenaWinnerRecord? BotWinner(GameRequest r, int season)
    {
        Bot? bot = r.World.Bots.Bots.OrderByDescending(b => ArenaFights.SeasonScore(b, season)).ThenBy(b => b.Id).FirstOrDefault();
        if (bot is null)
        {
            return null;
        }

        int score = ArenaFights.SeasonScore(bot, season);
        return new ArenaWinnerRecord
        {
            SeasonId = season,
            WinnerId = bot.PlayerId,
            WinnerName = bot.Nickname,
            WinnerLeagueId = ArenaLeagues.LeagueOf(r.Tables, score, 1),
            WinnerScore = score,
        };
    }
}
