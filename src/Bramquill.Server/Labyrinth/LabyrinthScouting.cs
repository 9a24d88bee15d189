using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// Scouting: a run settled at once as a failed one. It costs what a run costs and counts as a try, so the next
/// real run gets one more step of the try bonus; the floor stays where it is.
/// </summary>
internal static class LabyrinthScouting
{
    public static void Register(HandlerTable t) => t.Player("labyrinth/QuickRun", QuickRun);

    private static JsonObject QuickRun(GameRequest r)
    {
        bool isCash = r.Bool("is_cash");
        Season season = Seasons.Weekly(r.Now);
        PlayerLabyrinthRecord labyrinth = LabyrinthHandlers.Settle(r, season);
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        GameRequest.Require(r.State.Run is null, "run_in_progress");
        JsonNode? constants = r.Tables["labyrinth"].Root["const"];
        SpendTry(r, labyrinth, constants, isCash);
        labyrinth.TryCount++;
        labyrinth.BuffCount += Event.EventCalendar.Of(r.Tables).Apply("labyrinth_buff", r.Now, 1);
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_labyrinth"] = Wire.Node(labyrinth),
            ["reward"] = new Grant(r).ToJson(),
        };
        Quest.QuestProgress.Count(r, "labyrinth", reply);
        return reply;
    }

    /// <summary>A ticket, or a daily diamond purchase when bought.</summary>
    public static void SpendTry(GameRequest r, PlayerLabyrinthRecord labyrinth, JsonNode? constants, bool isCash)
    {
        if (isCash)
        {
            int cost = constants.Int("cash_start_cost", 30);
            GameRequest.Require(labyrinth.CashTicket > 0, "no_cash_ticket");
            GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
            r.State.Player.Cash -= cost;
            labyrinth.CashTicket--;
            return;
        }

        (labyrinth.Ticket, labyrinth.TicketUpdatedAt) = Counters.Spend(
            labyrinth.Ticket, labyrinth.TicketUpdatedAt, constants.Int("max_ticket", 3), 1, r.Now, "not_enough_ticket");
    }
}
