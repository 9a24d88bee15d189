/*
 * Replays what happened to the player's war while no request came in. Settle starts a new season
 * if one is due, plays the missed bot turns one by one at their own times, ends occupations,
 * refills counters and finally restands league and ranking. Handlers call it before reading war
 * state, and its order matters, since each step builds on the one before. The map and war record
 * in the player's state hold everything that lasts between calls.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.War;

/// <summary>
/// Brings the player's war up to now before any reply: a season that ended is settled (snapshot, rewards by
/// mail, a fresh map), occupations that ran out end, bots attack held cells at their pace, counters regenerate.
/// </summary>
internal static class WarKeeper
{
    public const string SeasonMailTitle = "피의 점령전 시즌 보상";

    public static Season Settle(GameRequest r)
    {
        var rules = new WarRules(r.Tables);
        Season season = Seasons.Weekly(r.Now);
        WarMapState map = r.State.WarMap;
        PlayerWarRecord war = r.State.War;
        // Comes first, as it replaces the cells and the bot clock. Bot turns still due from the
        // old season are not played.
        if (map.SeasonId != season.Id)
        {
            NewSeason(r, rules, season);
        }

        // No bot attacks after the season closes, however late the next request comes.
        long lastBotTurn = Math.Min(r.Now, season.CloseAt);
        // The clock moves in whole intervals and keeps the rest: from 1000 with an interval of 600
        // and a time of 2500, turns fall at 1600 and 2200, and the next is due at 2800.
        while (map.BotClock + rules.BotAttackSec <= lastBotTurn)
        {
            map.BotClock += rules.BotAttackSec;
            // Timers are ended before each turn, so a cell whose occupation was over by then is
            // already in state 2 and can be attacked.
            EndOccupations(map, map.BotClock);
            BotAttack(r, rules, map.BotClock);
        }

        // Covers the time between the last bot turn and now, and goes on after the season's close.
        EndOccupations(map, r.Now);
        // CashDay starts at -1, so the first call fills the purchases as well.
        if (map.CashDay != GameTime.DayOf(r.Now))
        {
            war.CashTicket = rules.MaxCashTicket;
            map.CashDay = GameTime.DayOf(r.Now);
        }

        (war.Ticket, war.TicketUpdatedAt) = Counters.Regenerate(war.Ticket, war.TicketUpdatedAt, rules.MaxTicket, rules.TicketRefreshSec, r.Now);
        (war.Harvest, war.HarvestUpdatedAt) = Counters.Regenerate(war.Harvest, war.HarvestUpdatedAt, rules.MaxHarvest, rules.HarvestRefreshSec, r.Now);
        war.PlayerId = r.State.Player.Id;
        war.Name = r.State.Player.Name;
        war.Level = r.State.Player.Level;
        war.SeasonId = season.Id;
        // Last, because bot attacks above may have lowered the score.
        Restand(r, rules);
        return season;
    }

    /// <summary>League by score; a change is remembered once, as the league left.</summary>
    public static void Restand(GameRequest r, WarRules rules)
    {
        PlayerState state = r.State;
        PlayerWarRecord war = state.War;
        int league = rules.LeagueFor(war.Score).Int("id");
        // League 0 means none was set yet, so the first standing is no change. If a player goes
        // from 3 to 4 to 5 before a report, the 3 is kept.
        if (war.LeagueId != 0 && league != war.LeagueId && state.WarMap.CheckedScore == 0)
        {
            state.WarMap.CheckedScore = war.LeagueId;
        }

        war.LeagueId = league;
        // Only bots with a higher score count, so three of them give rank 4 and a tie goes in the
        // player's favour.
        war.Ranking = 1 + WarBots.All(r).Count(b => b.WarScore > war.Score);
    }

    public static int MaxCell(WarRules rules, PlayerWarRecord war) => rules.League(war.LeagueId).Int("max_cell", 1);

    /// <summary>
    /// State 3 counts too: a cell open to revenge keeps its place until its timer ends.
    /// </summary>
    public static int HeldCount(WarMapState map) => map.Cells.Count(c => c.State is 1 or 2 or 3);

    /// <summary>Cell 0 is always open; another free cell needs a taken neighbour, its ring in range and room.</summary>
    public static bool IsAttackable(WarMapState map, WarRules rules, PlayerWarRecord war, int pos)
    {
        if (pos == 0)
        {
            return true;
        }

        // Cell 12 lies in ring 2, so it needs a max_range of at least 2 and one of the cells 1, 2,
        // 11, 13, 22 or 23 in state 1 or 2. A neighbour in state 3 does not open the way.
        return map.Cell(pos) is { State: 0 }
            && WarGeometry.Ring(pos) <= rules.League(war.LeagueId).Int("max_range", 1)
            && HeldCount(map) < MaxCell(rules, war)
            && WarGeometry.Neighbours(pos).Any(n => map.Cell(n) is { State: 1 or 2 });
    }

    private static void NewSeason(GameRequest r, WarRules rules, Season season)
    {
        WarMapState map = r.State.WarMap;
        PlayerWarRecord war = r.State.War;
        // Season 0 is a player without an earlier season, who gets no snapshot, mail or score
        // reset.
        if (map.SeasonId != 0)
        {
            JsonObject league = rules.League(war.LeagueId) ?? rules.LeagueFor(war.Score);
            map.PendingSnapshot = new WarSnapshotRecord { PlayerId = r.State.Player.Id, SeasonId = map.SeasonId, LeagueId = league.Int("id"), Score = war.Score };
            foreach (string reward in new[] { league.Text("season_reward1"), league.Text("season_reward2") }.Where(t => t.Length > 0))
            {
                r.State.SendMail(SeasonMailTitle, "지난 시즌의 리그 보상입니다.", reward, r.Now);
            }

            map.SeasonWinners.Add(Winner(r, map.SeasonId, war));
            // Must follow the snapshot and the winner, which both need the final score. The new
            // season starts at the score set for the old league.
            war.Score = league.Int("score");
        }

        map.SeasonId = season.Id;
        map.Cells = [.. WarGeometry.Positions.Select(p => new WarCellRecord { Pos = p, Type = rules.SpecialType(p) })];
        // Starting at now instead of the season's start spares the player attacks from before this
        // map existed. After the close it is set to CloseAt, so no turn is due.
        map.BotClock = Math.Max(season.StartAt, Math.Min(r.Now, season.CloseAt));
        map.TargetBotId = 0;
        map.History.Clear();
        // True only for a war record never used before. Later seasons carry tickets and harvest
        // over.
        if (war.TicketUpdatedAt == 0 && war.Ticket == 0)
        {
            war.Ticket = rules.MaxTicket;
            war.TicketUpdatedAt = r.Now;
            war.Harvest = 0;
            war.HarvestUpdatedAt = r.Now;
        }
    }

    private static WarSeasonWinnerRecord Winner(GameRequest r, int seasonId, PlayerWarRecord war)
    {
        Bots.Bot? best = WarBots.All(r).OrderByDescending(b => b.WarScore).FirstOrDefault();
        var rules = new WarRules(r.Tables);
        // An equal score makes the player the winner; with no bots at all the player wins too.
        return best is null || best.WarScore <= war.Score
            ? new WarSeasonWinnerRecord { SeasonId = seasonId, WinnerId = war.PlayerId, WinnerName = war.Name, WinnerLeagueId = war.LeagueId, WinnerScore = war.Score }
            : new WarSeasonWinnerRecord { SeasonId = seasonId, WinnerId = best.PlayerId, WinnerName = best.Nickname, WinnerLeagueId = rules.LeagueFor(best.WarScore).Int("id"), WinnerScore = best.WarScore };
    }

    private static void EndOccupations(WarMapState map, long at)
    {
        foreach (WarCellRecord cell in map.Cells.Where(c => c.State is 1 or 3 && c.EndAt <= at))
        {
            // State 1 ends in the player's favour as 2, while state 3 ends with the cell lost as
            // 0.
            cell.State = cell.State == 1 ? 2 : 0;
            cell.TargetId = 0;
            cell.EndAt = 0;
        }
    }

    /// <summary>A bot near the player's strength attacks the farthest held cell; the player's parties defend.</summary>
    private static void BotAttack(GameRequest r, WarRules rules, long at)
    {
        WarMapState map = r.State.WarMap;
        // Only state 2 can be attacked. The outermost ring comes first and the higher position
        // breaks ties, so 98 falls before 89.
        WarCellRecord? cell = map.Cells.Where(c => c.State == 2).OrderByDescending(c => WarGeometry.Ring(c.Pos)).ThenByDescending(c => c.Pos).FirstOrDefault();
        if (cell is null || WarBots.Draw(r) is not { } bot)
        {
            return;
        }

        WarOpponent attacker = WarOpponent.Bot(bot, r.State, r.Tables, rules, rules.BotAttackLean);
        WarOpponent defender = WarOpponent.Of(r.State, r.Tables, rules);
        int[] order = [1, 2, 3];
        // If either side lacks a leader the turn passes without a fight, though the clock has
        // already moved on.
        if (!WarBattle.CanFight(attacker, order, defender))
        {
            return;
        }

        WarBattle battle = WarBattle.Fight(attacker, order, defender, r.Tables, r.Random);
        int change = 0;
        if (battle.IsWin)
        {
            cell.State = 3;
            cell.TargetId = attacker.PlayerId;
            // Counted from the turn's own time, not from the request, so after a long absence the
            // chance for revenge may already be over.
            cell.EndAt = at + rules.RevengeSec;
            change = -(battle.WinCount == 3 ? rules.PerfectDefenceDefeatScore : rules.DefenceDefeatScore);
            // The score stops at zero: 5 points less a defeat of 20 leaves 0.
            r.State.War.Score = Math.Max(0, r.State.War.Score + change);
        }

        WarHistory.Add(r.State, attacker, [.. defender.Parties.Select(p => p[0])], battle, isAttacker: false, isRevenge: false, isOccupied: battle.IsWin, change, at);
    }
}
