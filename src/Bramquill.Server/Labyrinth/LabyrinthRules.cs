using System.Text.Json.Nodes;
using Bramquill.Server.Model;

namespace Bramquill.Server.Labyrinth;

/// <summary>The labyrinth's numbers: the client's table (floors, constants) and the rules beside it.</summary>
internal sealed class LabyrinthRules(ModelTables tables)
{
    private readonly JsonNode? model = tables["labyrinth"].Root;
    private readonly JsonNode? rules = tables.Rule("labyrinth");

    public JsonNode? Const => model?["const"];

    public int MaxTicket => Const.Int("max_ticket", 3);

    public int TicketRefreshSec => Const.Int("ticket_refresh_sec", 3600);

    public int MaxCashTicket => Const.Int("max_cash_ticket");

    public int CashCost => Const.Int("cash_start_cost", 30);

    public double BuffRate => Const.Number("buff_rate", 0.05);

    public int GoldPerLevel => rules.Int("gold_per_level", 10);

    public int ScoutFights => rules.Int("scout_fights", 2);

    public IReadOnlyList<int> Shrines => [.. (rules?["shrines"] as JsonArray ?? []).Select(n => n?.GetValue<int>() ?? 0).Where(id => id > 0)];

    public int FloorCount => model.List("labyrinth").Count();

    /// <summary>The floor row of the client's table; past the last floor, the last one.</summary>
    public JsonObject? Floor(int floor) =>
        model.List("labyrinth").FirstOrDefault(f => f.Int("floor") == Math.Min(floor, FloorCount));

    /// <summary>The monsters, boss and boss resistances of a floor.</summary>
    public JsonObject? FloorRule(int floor) =>
        rules.List("floors").FirstOrDefault(f => f.Int("floor") == Math.Min(floor, FloorCount));

    /// <summary>The season reward for the best floor cleared: the last row whose floor it reaches.</summary>
    public string SeasonReward(int bestFloor) =>
        rules.List("season_rewards").Where(row => row.Int("floor") <= bestFloor).OrderBy(row => row.Int("floor")).LastOrDefault().Text("reward");
}
