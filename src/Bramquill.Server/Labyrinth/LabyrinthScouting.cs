using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// Scouting: a run settled at once as a failed one. It costs what a run costs and counts as a try, so the next
/// real run gets one more step of the try bonus, and brings a little gold; the floor stays where it is.
/// </summary>
internal static class LabyrinthScouting
{
    public static void Register(HandlerTable t) => t.Player("labyrinth/QuickRun", QuickRun);

    private static JsonObject QuickRun(GameRequest r)
    {
        bool isCash = r.Bool("is_cash");
        Season season = Seasons.Weekly(r.Now);
        PlayerLabyrinthRecord labyrinth = LabyrinthSeason.Settle(r, season);
        GameRequest.Require(r.Now < season.CloseAt, "season_closed");
        GameRequest.Require(r.State.Player.RunId <= 0, "run_in_progress");
        var rules = new LabyrinthRules(r.Tables);
        SpendTry(r, labyrinth, rules, isCash);
        labyrinth.TryCount++;
        labyrinth.BuffCount += Event.EventCalendar.Of(r.Tables).Apply("labyrinth_buff", r.Now, 1);
        int gold = rules.GoldPerLevel * rules.Floor(labyrinth.Floor).Int("monster_level", 1) * rules.ScoutFights;
        var grant = new Grant(r).AddAll(string.Create(CultureInfo.InvariantCulture, $"g0*{gold}"));
        var reply = new JsonObject
        {
            ["player"] = Records.Player(r),
            ["player_labyrinth"] = Wire.Node(labyrinth),
            ["reward"] = grant.ToJson(),
        };
        Quest.QuestProgress.Count(r, "labyrinth", reply);
        return reply;
    }

    /// <summary>A ticket, or a daily diamond purchase when bought.</summary>
    public static void SpendTry(GameRequest r, PlayerLabyrinthRecord labyrinth, LabyrinthRules rules, bool isCash)
    {
        if (isCash)
        {
            int cost = rules.CashCost;
            GameRequest.Require(labyrinth.CashTicket > 0, "no_cash_ticket");
            GameRequest.Require(r.State.Player.Cash >= cost, "not_enough_cash");
            r.State.Player.Cash -= cost;
            labyrinth.CashTicket--;
            return;
        }

        (labyrinth.Ticket, labyrinth.TicketUpdatedAt) = Counters.Spend(
            labyrinth.Ticket, labyrinth.TicketUpdatedAt, rules.MaxTicket, 1, r.Now, "not_enough_ticket");
    }
}
