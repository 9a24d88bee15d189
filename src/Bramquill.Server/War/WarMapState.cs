namespace Bramquill.Server.War;

/// <summary>The player's own war map for the running season, its pending notices and its battle history.</summary>
internal sealed class WarMapState
{
    public int SeasonId { get; set; }

    public List<WarCellRecord> Cells { get; set; } = [];

    /// <summary>Bot attacks are due at this stamp plus whole intervals.</summary>
    public long BotClock { get; set; }

    /// <summary>The game day whose diamond purchases are counted in the player's cash_ticket.</summary>
    public long CashDay { get; set; } = -1;

    /// <summary>The opponent drawn by the last paid draw; 0 once fought.</summary>
    public int TargetBotId { get; set; }

    /// <summary>The league left since the last reply that reported it; 0 when none.</summary>
    public int CheckedScore { get; set; }

    /// <summary>The last finished season's standing, sent once.</summary>
    public WarSnapshotRecord? PendingSnapshot { get; set; }

    public List<WarHistoryRecord> History { get; set; } = [];

    public int NextHistoryId { get; set; } = 1;

    public List<WarSeasonWinnerRecord> SeasonWinners { get; set; } = [];

    public WarCellRecord? Cell(int pos) => Cells.Find(c => c.Pos == pos);
}

internal sealed class WarCellRecord
{
    public int Pos { get; set; }

    public int Type { get; set; }

    public int State { get; set; }

    public int TargetId { get; set; }

    public long EndAt { get; set; }
}

internal sealed class WarSnapshotRecord
{
    public int PlayerId { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    public int Score { get; set; }
}

internal sealed class WarSeasonWinnerRecord
{
    public int SeasonId { get; set; }

    public int WinnerId { get; set; }

    public string WinnerName { get; set; } = "";

    public int WinnerLeagueId { get; set; }

    public int WinnerScore { get; set; }
}
