/*
 * Answers questions about the war mode from two JSON sources, the "war" model table and the "war"
 * rule, both fetched once at construction. The constants, leagues and cells come from the table,
 * while bot pace, revenge time, win gold and special cells come from the rule. Values are read
 * from the JSON at each access.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.War;

/// <summary>What the war table and its rules say: constants, leagues, special cells and the bots' pace.</summary>
internal sealed class WarRules(ModelTables tables)
{
    private readonly JsonNode? model = tables["war"].Root;
    private readonly JsonNode? rules = tables.Rule("war");

    private JsonNode? Const => model?["const"];

    public int MaxTicket => Const.Int("max_ticket", 5);

    public int TicketRefreshSec => Const.Int("ticket_refresh_sec", 3600);

    public int MaxCashTicket => Const.Int("max_cash_ticket");

    public int CashTicketCost => Const.Int("cash_ticket_cost");

    public int MaxHarvest => Const.Int("max_harvest", 10);

    public int HarvestRefreshSec => Const.Int("harvest_refresh_sec", 3600);

    public int BaseHarvest => Const.Int("base_harvest");

    public int StonePerCell => Const.Int("stone_per_cell");

    public int AttackWinScore => Const.Int("attack_win_score");

    public int PerfectAttackWinScore => Const.Int("perfect_attack_win_score");

    public int DefenceDefeatScore => Const.Int("defence_defeat_score");

    public int PerfectDefenceDefeatScore => Const.Int("perfect_defence_defeat_score");

    /// <summary>
    /// The floor of 60 seconds holds whatever the rule says: a value of 10 still gives 60.
    /// </summary>
    public long BotAttackSec => Math.Max(60, rules.Int("bot_attack_sec", 7200));

    public long RevengeSec => Math.Max(60, rules.Int("revenge_sec", 3600));

    /// <summary>How much stronger a bot comes when it attacks the player's cells.</summary>
    public int BotAttackLean => rules.Int("bot_attack_lean", 0);

    public int WinGold => rules.Int("win_gold", 1000);

    /// <summary>
    /// LeagueFor ranks these rows by id, not by score, so ids must rise with the score needed. It
    /// also needs at least one row, because its fallback calls First.
    /// </summary>
    public IEnumerable<JsonObject> Leagues => model.List("league");

    public JsonObject? League(int id) => Leagues.FirstOrDefault(l => l.Int("id") == id);

    /// <summary>The best league whose score the player has reached; the lowest when none.</summary>
    public JsonObject LeagueFor(int score) =>
        Leagues.Where(l => l.Int("score") <= score).OrderByDescending(l => l.Int("id")).FirstOrDefault()
        ?? Leagues.OrderBy(l => l.Int("id")).First();

    public JsonObject? CellRow(int type) => model.List("cell").FirstOrDefault(c => c.Int("id") == type);

    /// <summary>
    /// Cells are keyed by position as decimal text, so position 12 looks up "12"; a position
    /// without an entry gives 0.
    /// </summary>
    public int SpecialType(int pos) => (rules?["special_cells"] as JsonObject)?[pos.ToString(CultureInfo.InvariantCulture)] is { } v ? v.GetValue<int>() : 0;
}
