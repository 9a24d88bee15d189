using System.Text.Json.Nodes;
using Bramquill.Server.Bots;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Arena;

/// <summary>
/// Brings the arena up to now: a new season settles the old one (snapshot, rewards by mail, the season's
/// winner), tickets regenerate, bots attack the player's party for the time that passed.
/// </summary>
internal static class ArenaStanding
{
    public const string SeasonRewardTitle = "신성한 결투 시즌 보상";

    public static PlayerArenaRecord Settle(GameRequest r)
    {
        Season season = Seasons.Weekly(r.Now);
        PlayerArenaRecord arena = r.State.Arena;
        ArenaBook book = r.State.ArenaBook;
        JsonNode? constants = ArenaLeagues.Const(r.Tables);
        int max = constants.Int("max_ticket", 5);
        arena.PlayerId = r.State.Player.Id;
        arena.Name = r.State.Player.Name;
        arena.Level = r.State.Player.Level;
        if (arena.SeasonId == 0)
        {
            arena.SeasonId = season.Id;
            arena.Ticket = max;
            arena.TicketUpdatedAt = r.Now;
            arena.LeagueId = ArenaLeagues.LeagueOf(r.Tables, arena.Score, int.MaxValue);
            book.BotsSettledAt = r.Now;
        }
        else if (arena.SeasonId != season.Id)
        {
            EndSeason(r, arena, book, season);
        }

        if (!GameTime.SameDay(arena.CashUsedAt, r.Now))
        {
            arena.CashTicket = constants.Int("max_cash_ticket");
            arena.CashUsedAt = r.Now;
        }

        (arena.Ticket, arena.TicketUpdatedAt) =
            Counters.Regenerate(arena.Ticket, arena.TicketUpdatedAt, max, constants.Int("ticket_refresh_sec", 1800), r.Now);
        if (r.Now < season.CloseAt)
        {
            ArenaFights.BotAttacks(r, season);
        }

        Rank(r, arena);
        return arena;
    }

    /// <summary>The player's place among the bots of this season by score; ties go to the player.</summary>
    public static void Rank(GameRequest r, PlayerArenaRecord arena)
    {
        var roster = r.World.Bots;
        arena.Ranking = 1 + roster.Bots.Count(b => BotRoster.SeasonScore(b.ArenaScore, b.Id, arena.SeasonId) > arena.Score);
        ChangeLeague(r, arena, ArenaLeagues.LeagueOf(r.Tables, arena.Score, arena.Ranking));
    }

    /// <summary>A league left is remembered until it is reported.</summary>
    public static void ChangeLeague(GameRequest r, PlayerArenaRecord arena, int league)
    {
        if (league != arena.LeagueId)
        {
            if (r.State.ArenaBook.CheckedLeague == 0)
            {
                r.State.ArenaBook.CheckedLeague = arena.LeagueId;
            }

            arena.LeagueId = league;
        }
    }

    private static void EndSeason(GameRequest r, PlayerArenaRecord arena, ArenaBook book, Season season)
    {
        Rank(r, arena);
        book.Snapshot = new ArenaSnapshotRecord { PlayerId = arena.PlayerId, SeasonId = arena.SeasonId, LeagueId = arena.LeagueId, Score = arena.Score };
        JsonObject? league = ArenaLeagues.Find(r.Tables, arena.LeagueId);
        // A mail carries one reward: each of the league's season rewards comes in its own.
        foreach (string reward in new[] { league.Text("season_reward1"), league.Text("season_reward2") }.Where(t => t.Length > 0))
        {
            r.State.SendMail(SeasonRewardTitle, $"시즌 {arena.SeasonId} 보상입니다.", reward, r.Now);
        }

        if (arena.Ranking == 1)
        {
            book.Winners.Add(new ArenaWinnerRecord { SeasonId = arena.SeasonId, WinnerId = arena.PlayerId, WinnerName = arena.Name, WinnerLeagueId = arena.LeagueId, WinnerScore = arena.Score });
        }

        arena.SeasonId = season.Id;
        arena.Score = league.Int("next_season_score");
        arena.Win = 0;
        arena.Lose = 0;
        arena.LeagueId = ArenaLeagues.LeagueOf(r.Tables, arena.Score, int.MaxValue);
        book.CheckedLeague = 0;
        book.Fights.Clear();
        book.BotsSettledAt = Math.Max(book.BotsSettledAt, season.StartAt);
    }
}
