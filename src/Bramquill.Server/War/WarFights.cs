/*
 * Runs the fights a player starts on the war map. Combat and Revenge settle the war, check the
 * cell and the opponent, then share Fight, which plays the rounds, books score, cell, gold and
 * history, and builds the reply. Cell states steer it: 0 is free, 1 is occupied with a timer, 2 is
 * firmly held and 3 is lost to a bot but open to revenge until its timer ends.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.War;

/// <summary>
/// The two fights: an attack on a cell against the opponent drawn before (free, the draw spent the ticket) and
/// a revenge on a cell under attack against its attacker (spends the ticket). Both answer three round logs.
/// </summary>
internal static class WarFights
{
    public const string CellMailTitle = "피의 점령전 점령 보상";

    public static JsonObject Combat(GameRequest r)
    {
        Season season = WarKeeper.Settle(r);
        var rules = new WarRules(r.Tables);
        WarMapState map = r.State.WarMap;
        // Settle has to run first, since it supplies the season and may replace the whole map that
        // the checks below read.
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        int pos = r.Int("cell_pos");
        WarCellRecord cell = map.Cell(pos) ?? throw Refusal.Because("invalid_cell_pos");
        GameRequest.Require(map.TargetBotId > 0, "no_target");
        GameRequest.Require(WarKeeper.IsAttackable(map, rules, r.State.War, pos), "not_attackable");
        int targetId = map.TargetBotId;
        // Clearing the target makes one draw good for one fight: the next call is refused with
        // no_target until RefreshTarget draws again.
        map.TargetBotId = 0;
        return Fight(r, rules, cell, targetId, isRevenge: false);
    }

    public static JsonObject Revenge(GameRequest r)
    {
        Season season = WarKeeper.Settle(r);
        var rules = new WarRules(r.Tables);
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        WarCellRecord cell = r.State.WarMap.Cell(r.Int("cell_pos")) ?? throw Refusal.Because("invalid_cell_pos");
        GameRequest.Require(cell.State == 3, "not_revenge_cell");
        bool isCash = r.Bool("is_cash");
        // Copied before the fight, because a won revenge clears the cell's TargetId.
        int targetId = cell.TargetId;
        JsonObject reply = Fight(r, rules, cell, targetId, isRevenge: true);
        WarHandlers.SpendTicket(r, isCash);
        // Fight wrote both records into the reply before the ticket was spent, so they are built
        // again to show the new ticket and cash.
        reply["player"] = Records.Player(r);
        reply["player_war"] = Wire.Node(r.State.War);
        return reply;
    }

    private static JsonObject Fight(GameRequest r, WarRules rules, WarCellRecord cell, int targetId, bool isRevenge)
    {
        // Party numbers count from 1, and CanFight demands each of 1, 2 and 3 once: 3, 1, 2 sends
        // the third party into round one, while 1, 1, 2 is refused.
        int[] order = [r.Int("first_party"), r.Int("second_party"), r.Int("third_party")];
        Bots.Bot bot = WarBots.Find(r, targetId) ?? throw Refusal.Because("no_target");
        WarOpponent me = WarOpponent.Of(r.State, r.Tables, rules);
        WarOpponent oppo = WarOpponent.Bot(bot, r.State, r.Tables, rules);
        GameRequest.Require(WarBattle.CanFight(me, order, oppo), "invalid_party");
        WarBattle battle = WarBattle.Fight(me, order, oppo, r.Tables, r.Random);
        PlayerWarRecord war = r.State.War;
        var grant = new Grant(r);
        int change = 0;
        bool occupied = false;
        if (battle.IsWin)
        {
            // A win means two or three rounds, and only all three earn the perfect score.
            change = battle.WinCount == 3 ? rules.PerfectAttackWinScore : rules.AttackWinScore;
            war.Score += change;
            // Occupy can return false on a won fight. Score and gold are still given, and only the
            // cell stays as it was.
            occupied = isRevenge ? Retake(cell) : Occupy(r, rules, cell);
            grant.AddAll("g0*" + (rules.WinGold * battle.WinCount).ToString(CultureInfo.InvariantCulture));
        }

        // Added before Restand, so the row carries the league the fight was fought in, not the one
        // its score leads to.
        WarHistory.Add(r.State, oppo, battle.AttackerLeaders, battle, isAttacker: true, isRevenge, occupied, change, r.Now);
        // Must come before the reply is built, because player_war carries the league and ranking
        // and AddCheckedScore reports a league change made here.
        WarKeeper.Restand(r, rules);
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_war"] = Wire.Node(war),
            ["target_war"] = oppo.WarRecord(r.Now),
            ["war_cell"] = WarHandlers.Cells(r),
            ["is_win"] = battle.IsWin,
            ["combat"] = battle.Rounds,
            ["reward"] = grant.ToJson(),
        };
        WarHandlers.AddCheckedScore(r, reply);
        return reply;
    }

    /// <summary>A free cell is occupied for the league's time; a special one mails its reward and turns plain.</summary>
    private static bool Occupy(GameRequest r, WarRules rules, WarCellRecord cell)
    {
        // Cell 0 may be attacked at any time, so a win there can meet a cell already taken or a
        // full map. Neither changes the cell.
        if (cell.State != 0 || WarKeeper.HeldCount(r.State.WarMap) >= WarKeeper.MaxCell(rules, r.State.War))
        {
            return false;
        }

        cell.State = 1;
        cell.TargetId = 0;
        // With 1800 seconds, a cell won at 10000 ends its occupation at 11800, when WarKeeper
        // moves it from state 1 to 2.
        cell.EndAt = r.Now + rules.League(r.State.War.LeagueId).Long("cell_occupy_sec", 1800);
        if (cell.Type > 0 && rules.CellRow(cell.Type) is { } row && row.Text("reward").Length > 0)
        {
            r.State.SendMail(CellMailTitle, row.Text("name"), row.Text("reward"), r.Now);
        }

        // Clearing the type keeps the special reward to one mail per season; a new season's map
        // sets the types afresh.
        cell.Type = 0;
        return true;
    }

    /// <summary>
    /// No room check is needed, since a cell in state 3 already counts as held. It goes straight to
    /// 2, with no new occupation time.
    /// </summary>
    private static bool Retake(WarCellRecord cell)
    {
        cell.State = 2;
        cell.TargetId = 0;
        cell.EndAt = 0;
        return true;
    }
}
