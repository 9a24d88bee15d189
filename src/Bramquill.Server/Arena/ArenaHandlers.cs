using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Arena;

/// <summary>The arena: page, fights against bots, this season's history with replays, past winners.</summary>
internal static class ArenaHandlers
{
    /// <summary>How many past seasons the hall of fame lists.</summary>
    public const int WinnerSeasons = 10;

    public static void Register(HandlerTable t)
    {
        t.Player("arena/ArenaPage", Page);
        t.Player("arena/ArenaCombat", Fight);
        t.Player("arena/ArenaBattleHistory", BattleHistory);
        t.Player("arena/ArenaSeasonHistory", SeasonHistory);
        t.Player("arena/ReplayCombat", Replay);
    }

    private static JsonObject Page(GameRequest r)
    {
        PlayerArenaRecord arena = ArenaStanding.Settle(r);
        ArenaBook book = r.State.ArenaBook;
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_arena"] = Wire.Node(arena),
            ["arena_season"] = ArenaViews.Season(Seasons.Weekly(r.Now), r.Now),
        };
        if (book.Snapshot is { } snapshot)
        {
            reply["player_arena_snapshot"] = Wire.Node(snapshot);
            book.Snapshot = null;
        }

        TakeChecked(book, reply);
        return reply;
    }

    private static JsonObject Fight(GameRequest r)
    {
        bool isCash = r.Bool("is_cash");
        PlayerArenaRecord arena = ArenaStanding.Settle(r);
        Season season = Seasons.Weekly(r.Now);
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        GameRequest.Require(ArenaFights.Party(r.State).Count > 0, "no_party");
        JsonNode? constants = ArenaLeagues.Const(r.Tables);
        if (isCash)
        {
            int cost = constants.Int("cash_start_cost", 20);
            GameRequest.Require(arena.CashTicket > 0, "no_cash_ticket");
            GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
            r.State.Player.Cash -= cost;
            arena.CashTicket--;
        }
        else
        {
            (arena.Ticket, arena.TicketUpdatedAt) = Counters.Spend(
                arena.Ticket, arena.TicketUpdatedAt, constants.Int("max_ticket", 5), 1, r.Now, "not_enough_ticket");
        }

        var (outcome, bot) = ArenaFights.Attack(r);
        var grant = new Grant(r);
        int change;
        if (outcome.IsWin)
        {
            change = constants.Int("attack_win_score", 25);
            arena.Win++;
            grant.AddAll(Event.EventCalendar.Of(r.Tables).ScaleReward("pvp_honor", r.Now, ArenaLeagues.Find(r.Tables, arena.LeagueId).Text("win_reward"), 'o'));
        }
        else
        {
            change = -Math.Min(arena.Score, constants.Int("defence_defeat_score", 10));
            arena.Lose++;
        }

        arena.Score += change;
        ArenaFights.Keep(r, bot, outcome.Log, isAttacker: true, outcome.IsWin, change, r.Now);
        ArenaStanding.Rank(r, arena);
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_arena"] = Wire.Node(arena),
            ["target_arena"] = ArenaViews.Bot(r, bot),
            ["combat"] = outcome.Log.DeepClone(),
            ["reward"] = grant.ToJson(),
        };
        TakeChecked(r.State.ArenaBook, reply);
        Quest.QuestProgress.Count(r, "arena", reply);
        return reply;
    }

    private static JsonObject BattleHistory(GameRequest r)
    {
        PlayerArenaRecord arena = ArenaStanding.Settle(r);
        return new JsonObject
        {
            ["arena_battle_history"] = new JsonArray([.. r.State.ArenaBook.Fights
                .Where(f => f.SeasonId == arena.SeasonId)
                .OrderByDescending(f => f.CombatAt)
                .Select(f => (JsonNode)ArenaViews.History(f))]),
        };
    }

    private static JsonObject SeasonHistory(GameRequest r)
    {
        PlayerArenaRecord arena = ArenaStanding.Settle(r);
        return new JsonObject { ["arena_season_history"] = ArenaViews.Winners(r, arena.SeasonId, WinnerSeasons) };
    }

    private static JsonObject Replay(GameRequest r)
    {
        int id = r.Int("combat_id");
        int seasonId = r.Int("season_id");
        PlayerArenaRecord arena = ArenaStanding.Settle(r);
        ArenaFightRecord fight = r.State.ArenaBook.Fights.Find(f => f.Id == id && f.SeasonId == seasonId)
            ?? throw Refusal.Because("no_combat");
        var reply = new JsonObject
        {
            ["player_arena"] = Wire.Node(arena),
            ["combat"] = JsonNode.Parse(fight.Combat),
        };
        if (r.World.Bots.Find(fight.OppoId) is { } bot)
        {
            reply["target_arena"] = ArenaViews.Bot(r, bot);
        }

        return reply;
    }

    /// <summary>The league left is reported once.</summary>
    private static void TakeChecked(ArenaBook book, JsonObject reply)
    {
        if (book.CheckedLeague > 0)
        {
            reply["checked_score"] = book.CheckedLeague;
            book.CheckedLeague = 0;
        }
    }
}
