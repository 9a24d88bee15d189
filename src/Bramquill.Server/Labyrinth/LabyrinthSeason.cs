/*
 * Settle is the entry point that the labyrinth requests call before reading the player's record,
 * and it returns that same live record. On a change of season it pays the old one and resets the
 * climb; on each call it also refreshes the daily purchases and the tickets. Storing the new
 * season id keeps a second call from paying again.
 */
using System.Globalization;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// Brings the player's labyrinth up to now before any reply: a season that ended pays its reward by mail for
/// the best floor cleared and the climb starts again; tickets regenerate as the client counts them.
/// </summary>
internal static class LabyrinthSeason
{
    public const string SeasonMailTitle = "끝없는 미궁 시즌 보상";

    public static PlayerLabyrinthRecord Settle(GameRequest r, Season season)
    {
        var rules = new LabyrinthRules(r.Tables);
        PlayerLabyrinthRecord labyrinth = r.State.Labyrinth;
        if (labyrinth.SeasonId != season.Id)
        {
            if (labyrinth.SeasonId != 0)
            {
                // Must run before the resets below, because it reads the old season id and floor.
                // An id of 0 marks a record with no season yet, so nothing is owed.
                Pay(r, rules, labyrinth);
            }

            labyrinth.SeasonId = season.Id;
            labyrinth.Floor = 1;
            labyrinth.TryCount = 0;
            labyrinth.BuffCount = 0;
            // Fills up to the maximum without cutting a surplus: with a maximum of 3, 1 becomes 3
            // and 5 stays 5.
            labyrinth.Ticket = Math.Max(labyrinth.Ticket, rules.MaxTicket);
            labyrinth.TicketUpdatedAt = r.Now;
        }

        labyrinth.Floor = Math.Max(1, labyrinth.Floor);
        if (!GameTime.SameDay(labyrinth.CashUsedAt, r.Now))
        {
            labyrinth.CashTicket = rules.MaxCashTicket;
            labyrinth.CashUsedAt = r.Now;
        }

        (labyrinth.Ticket, labyrinth.TicketUpdatedAt) =
            Counters.Regenerate(labyrinth.Ticket, labyrinth.TicketUpdatedAt, rules.MaxTicket, rules.TicketRefreshSec, r.Now);
        labyrinth.PlayerId = r.State.Player.Id;
        labyrinth.Name = r.State.Player.Name;
        return labyrinth;
    }

    private static void Pay(GameRequest r, LabyrinthRules rules, PlayerLabyrinthRecord labyrinth)
    {
        // Floor is the next one to clear, so a player at 5 has cleared 4. At 0 no season record is
        // kept.
        int best = Math.Min(labyrinth.Floor - 1, rules.FloorCount);
        if (best > 0)
        {
            r.State.LabyrinthSeasons.Add(new LabyrinthSeasonRecord { SeasonId = labyrinth.SeasonId, WinnerId = r.State.Player.Id, WinnerName = r.State.Player.Name, WinnerFloor = best });
        }

        string reward = rules.SeasonReward(best);
        if (reward.Length > 0)
        {
            string body = string.Create(CultureInfo.InvariantCulture, $"지난 시즌 지하 {best}층까지 정복한 보상입니다.");
            r.State.SendMail(SeasonMailTitle, body, reward, r.Now);
        }
    }
}
