/*
 * Registers the war commands and answers those that are not fights. Each handler first calls
 * WarKeeper.Settle, which brings season, cells, bot attacks and counters up to now, and only then
 * checks, changes and serialises. An attack takes two calls: RefreshTarget pays and stores the
 * opponent in the map, then WarFights.Combat uses it up. SpendTicket, AddTarget, Cells and
 * AddCheckedScore are the steps the handlers and WarFights share.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.War;

/// <summary>
/// The guild war: the page, harvest, drawing and re-reading an opponent, attack, revenge, histories and
/// replays. Every reply carries the map settled to now: all 44 cells.
/// </summary>
internal static class WarHandlers
{
    public static void Register(HandlerTable t)
    {
        // Wraps a handler so that the lock is checked before any war code runs. A command
        // registered without it would skip both the check and the update of the flag.
        void Gated(string command, Handler handler) => t.Player(command, r =>
        {
            // Saves from before the flag was kept may have cleared the dungeon already.
            r.State.IsWarOpen |= r.State.Dungeons.Any(d => d.DungeonId == r.Facts.WarOpeningDungeon && d.State > 0);
            // The flag only ever turns on here, so once set it no longer depends on the dungeon
            // list.
            GameRequest.Require(r.State.IsWarOpen, "war_locked");
            return handler(r);
        });

        Gated("war/WarPage", Page);
        Gated("war/WarHarvest", Harvest);
        Gated("war/WarRefreshTarget", RefreshTarget);
        Gated("war/WarRefreshTargetInfo", RefreshTargetInfo);
        Gated("war/WarRevengeInfo", RevengeInfo);
        Gated("war/WarCombat", WarFights.Combat);
        Gated("war/WarRevenge", WarFights.Revenge);
        Gated("war/WarBattleHistory", BattleHistory);
        Gated("war/WarSeasonHistory", SeasonHistory);
        Gated("war/WarReplay", Replay);
    }

    /// <summary>
    /// Sorted by position, so the reply does not depend on the order of the stored list.
    /// </summary>
    public static JsonArray Cells(GameRequest r) => [.. r.State.WarMap.Cells.OrderBy(c => c.Pos).Select(c => Wire.Node(c))];

    /// <summary>The league left since the last report, once.</summary>
    public static void AddCheckedScore(GameRequest r, JsonObject reply)
    {
        // Zero means there is nothing to report. Reading resets it, so it should be called only
        // for a reply that is really sent.
        if (r.State.WarMap.CheckedScore > 0)
        {
            reply["checked_score"] = r.State.WarMap.CheckedScore;
            r.State.WarMap.CheckedScore = 0;
        }
    }

    private static JsonObject Page(GameRequest r)
    {
        // The returned season supplies the times below. Settle may also leave a snapshot and a
        // league change, which this reply then delivers.
        Season season = WarKeeper.Settle(r);
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_war"] = Wire.Node(r.State.War),
            ["war_cell"] = Cells(r),
            ["war_season"] = new JsonObject
            {
                ["id"] = season.Id,
                ["start_at"] = season.StartAt,
                ["close_at"] = season.CloseAt,
                ["end_at"] = season.EndAt,
                ["state"] = r.Now < season.CloseAt ? "open" : "closing",
            },
        };
        // Set when a season with an earlier one behind it begins. Clearing it after use makes the
        // page show it once.
        if (r.State.WarMap.PendingSnapshot is { } snapshot)
        {
            reply["player_war_snapshot"] = Wire.Node(snapshot);
            r.State.WarMap.PendingSnapshot = null;
        }

        AddCheckedScore(r, reply);
        return reply;
    }

    /// <summary>Each harvest gives the base stones plus the stones of every cell held.</summary>
    private static JsonObject Harvest(GameRequest r)
    {
        WarKeeper.Settle(r);
        var rules = new WarRules(r.Tables);
        int amount = r.Int("amount");
        // Zero or a negative amount must stop here, before it reaches the spending and the
        // multiplication below.
        GameRequest.Require(amount > 0, "invalid_amount");
        PlayerWarRecord war = r.State.War;
        (war.Harvest, war.HarvestUpdatedAt) = Counters.Spend(war.Harvest, war.HarvestUpdatedAt, rules.MaxHarvest, amount, r.Now, "not_enough_harvest");
        // Only cells in state 2 add stones; those still being occupied (1) or under attack (3) do
        // not. With a base of 10, 2 per cell, five such cells and an amount of 3, the result is 3
        // * (10 + 10) = 60.
        int stones = amount * (rules.BaseHarvest + (rules.StonePerCell * r.State.WarMap.Cells.Count(c => c.State == 2)));
        var grant = new Grant(r).AddAll(stones > 0 ? "G0*" + stones.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        return new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_war"] = Wire.Node(war),
            ["war_cell"] = Cells(r),
            ["reward"] = grant.ToJson(),
        };
    }

    /// <summary>Drawing an opponent is what spends the ticket, or a diamond purchase of one.</summary>
    private static JsonObject RefreshTarget(GameRequest r)
    {
        Season season = WarKeeper.Settle(r);
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        // Paid before the draw, and the records in the reply are serialised after it, so they show
        // the ticket or cash already gone.
        SpendTicket(r, r.Bool("is_cash"));
        Bots.Bot bot = WarBots.Draw(r) ?? throw Refusal.Because("no_target");
        // Stored so that RefreshTargetInfo and Combat meet the same opponent. A further draw
        // overwrites it and costs another ticket.
        r.State.WarMap.TargetBotId = bot.PlayerId;
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_war"] = Wire.Node(r.State.War),
        };
        AddTarget(r, reply, r.State.WarMap.TargetBotId);
        return reply;
    }

    /// <summary>
    /// Shows the stored opponent again without drawing or paying, for instance after the client has
    /// restarted.
    /// </summary>
    private static JsonObject RefreshTargetInfo(GameRequest r)
    {
        WarKeeper.Settle(r);
        GameRequest.Require(r.State.WarMap.TargetBotId > 0, "no_target");
        var reply = new JsonObject();
        AddTarget(r, reply, r.State.WarMap.TargetBotId);
        return reply;
    }

    private static JsonObject RevengeInfo(GameRequest r)
    {
        WarKeeper.Settle(r);
        WarCellRecord cell = r.State.WarMap.Cell(r.Int("cell_pos")) ?? throw Refusal.Because("invalid_cell_pos");
        // Only state 3 has an attacker in TargetId. The cell falls back to 0 when its timer ends,
        // and Settle above has already applied that.
        GameRequest.Require(cell.State == 3, "not_revenge_cell");
        var reply = new JsonObject();
        AddTarget(r, reply, cell.TargetId);
        return reply;
    }

    private static JsonObject BattleHistory(GameRequest r)
    {
        WarKeeper.Settle(r);
        return new JsonObject { ["war_battle_history"] = new JsonArray([.. r.State.WarMap.History.Select(h => (JsonNode)WarHistory.Row(h))]) };
    }

    private static JsonObject SeasonHistory(GameRequest r)
    {
        WarKeeper.Settle(r);
        return new JsonObject { ["war_season_history"] = WarWinners.Past(r) };
    }

    private static JsonObject Replay(GameRequest r)
    {
        WarKeeper.Settle(r);
        int id = r.Int("combat_id");
        int season = r.Int("season_id");
        // Id and season must both match. The history is emptied at each new season and trimmed to
        // its latest rows, so older fights are refused with no_replay.
        WarHistoryRecord row = r.State.WarMap.History.Find(h => h.Id == id && h.SeasonId == season && h.Rounds is not null)
            ?? throw Refusal.Because("no_replay");
        // A JsonNode can have only one parent, so the reply takes a clone and the stored rounds
        // stay free for the next replay.
        var reply = new JsonObject
        {
            ["player_war"] = Wire.Node(r.State.War),
            ["combat"] = row.Rounds!.DeepClone(),
        };
        // The opponent's record is built from the present state, not from the time of the fight.
        // If the bot is not found, the rounds are sent without it.
        if (WarBots.Find(r, row.OppoId) is { } bot)
        {
            reply["target_war"] = WarOpponent.Bot(bot, r.State, r.Tables, new WarRules(r.Tables)).WarRecord(r.Now);
        }

        return reply;
    }

    /// <summary>
    /// Takes payment for a draw or a revenge. The plain way spends one regenerating ticket; the
    /// cash way leaves the tickets alone and uses one of the day's purchases, which
    /// WarKeeper.Settle refills.
    /// </summary>
    public static void SpendTicket(GameRequest r, bool isCash)
    {
        var rules = new WarRules(r.Tables);
        PlayerWarRecord war = r.State.War;
        if (!isCash)
        {
            (war.Ticket, war.TicketUpdatedAt) = Counters.Spend(war.Ticket, war.TicketUpdatedAt, rules.MaxTicket, 1, r.Now, "not_enough_ticket");
            return;
        }

        // Both checks stand before both deductions, so a refusal takes neither cash nor a
        // purchase.
        GameRequest.Require(war.CashTicket > 0, "no_cash_ticket");
        GameRequest.Require(r.State.Player.Cash >= rules.CashTicketCost, "not_enough_cash");
        r.State.Player.Cash -= rules.CashTicketCost;
        war.CashTicket--;
    }

    /// <summary>
    /// Adds the opponent's record and parties to a reply. Drawing, re-reading and revenge all go
    /// through here, so they show an opponent in the same shape.
    /// </summary>
    public static void AddTarget(GameRequest r, JsonObject reply, int targetId)
    {
        Bots.Bot bot = WarBots.Find(r, targetId) ?? throw Refusal.Because("no_target");
        WarOpponent oppo = WarOpponent.Bot(bot, r.State, r.Tables, new WarRules(r.Tables));
        reply["target_war"] = oppo.WarRecord(r.Now);
        reply["target_deploy"] = oppo.Deploys();
    }
}
