using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;

namespace Bramquill.Server.Labyrinth;

/// <summary>The labyrinth page: the player's standing and the running season.</summary>
internal static class LabyrinthHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("labyrinth/LabyrinthPage", LabyrinthPage);
        LabyrinthScouting.Register(t);
    }

    private static JsonObject LabyrinthPage(GameRequest r)
    {
        Season season = Seasons.Weekly(r.Now);
        PlayerLabyrinthRecord labyrinth = Settle(r, season);
        return new JsonObject
        {
            ["player_labyrinth"] = Wire.Node(labyrinth),
            ["labyrinth_season"] = new JsonObject
            {
                ["id"] = season.Id,
                ["start_at"] = season.StartAt,
                ["close_at"] = season.CloseAt,
                ["end_at"] = season.EndAt,
                ["state"] = r.Now < season.CloseAt ? "open" : "closing",
            },
        };
    }

    /// <summary>A new season starts the climb again; tickets regenerate as the client counts them.</summary>
    public static PlayerLabyrinthRecord Settle(GameRequest r, Season season)
    {
        PlayerLabyrinthRecord labyrinth = r.State.Labyrinth;
        JsonNode? constants = r.Tables["labyrinth"].Root["const"];
        int max = constants.Int("max_ticket", 5);
        if (labyrinth.SeasonId != season.Id)
        {
            labyrinth.SeasonId = season.Id;
            labyrinth.Floor = 1;
            labyrinth.TryCount = 0;
            labyrinth.BuffCount = 0;
            labyrinth.Ticket = Math.Max(labyrinth.Ticket, max);
            labyrinth.TicketUpdatedAt = r.Now;
        }

        if (!GameTime.SameDay(labyrinth.CashUsedAt, r.Now))
        {
            labyrinth.CashTicket = constants.Int("max_cash_ticket");
            labyrinth.CashUsedAt = r.Now;
        }

        (labyrinth.Ticket, labyrinth.TicketUpdatedAt) =
            Counters.Regenerate(labyrinth.Ticket, labyrinth.TicketUpdatedAt, max, constants.Int("ticket_refresh_sec", 3600), r.Now);
        labyrinth.PlayerId = r.State.Player.Id;
        labyrinth.Name = r.State.Player.Name;
        return labyrinth;
    }
}
