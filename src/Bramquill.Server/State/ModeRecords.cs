/*
 * Holds the player's standing in the labyrinth, the arena and the war as plain data, one class for
 * each mode. PlayerState creates one of each along with itself, so a new player has all three,
 * with zeros and empty names.
 */
namespace Bramquill.Server.State;

/// <summary>The player's labyrinth standing.</summary>
internal sealed class PlayerLabyrinthRecord
{
    /// <summary>
    /// Starts at 0 and nothing in this class ties it to PlayerRecord.Id, so whoever sets up the
    /// record must fill it in.
    /// </summary>
    public int PlayerId { get; set; }

    public string Name { get; set; } = "";

    public int SeasonId { get; set; }

    public int Floor { get; set; }

    public int Ticket { get; set; }

    public long TicketUpdatedAt { get; set; }

    public int CashTicket { get; set; }

    public long CashUsedAt { get; set; }

    public int TryCount { get; set; }

    public int BuffCount { get; set; }

    public int Ranking { get; set; }
}

/// <summary>The player's arena standing and tickets.</summary>
internal sealed class PlayerArenaRecord
{
    public int PlayerId { get; set; }

    public string Name { get; set; } = "";

    /// <summary>
    /// Starts at 0, whereas PlayerRecord.Level starts at 1.
    /// </summary>
    public int Level { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    public int Score { get; set; }

    public int Ticket { get; set; }

    public long TicketUpdatedAt { get; set; }

    public int CashTicket { get; set; }

    public long CashUsedAt { get; set; }

    public int LastTarget { get; set; }

    public int Win { get; set; }

    public int Lose { get; set; }

    public int Ranking { get; set; }
}

/// <summary>The player's war standing, tickets and harvests.</summary>
internal sealed class PlayerWarRecord
{
    public int PlayerId { get; set; }

    public string Name { get; set; } = "";

    public int Level { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    public int Score { get; set; }

    public int Ticket { get; set; }

    public long TicketUpdatedAt { get; set; }

    public int CashTicket { get; set; }

    /// <summary>
    /// Harvests have a stamp of their own, separate from the one for tickets.
    /// </summary>
    public int Harvest { get; set; }

    public long HarvestUpdatedAt { get; set; }

    public int Ranking { get; set; }
}
