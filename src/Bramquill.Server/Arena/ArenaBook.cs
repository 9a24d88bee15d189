namespace Bramquill.Server.Arena;

/// <summary>What the arena keeps beside the standing: this season's fights with their logs, and what is still to report.</summary>
internal sealed class ArenaBook
{
    public List<ArenaFightRecord> Fights { get; set; } = [];

    public int NextFightId { get; set; } = 1;

    /// <summary>Bots have attacked the player's party up to this time.</summary>
    public long BotsSettledAt { get; set; }

    /// <summary>The league the player left since the last report; 0 when none.</summary>
    public int CheckedLeague { get; set; }

    /// <summary>The last season's end, until a page reply has carried it.</summary>
    public ArenaSnapshotRecord? Snapshot { get; set; }

    /// <summary>Seasons that the player won.</summary>
    public List<ArenaWinnerRecord> Winners { get; set; } = [];
}

/// <summary>One fight of the season, attacked or defended, with the log that replays it (side 1 the attacker).</summary>
internal sealed class ArenaFightRecord
{
    public int Id { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    /// <summary>The change of the player's score.</summary>
    public int Score { get; set; }

    public bool IsAttacker { get; set; }

    public int OppoId { get; set; }

    public string OppoName { get; set; } = "";

    public bool IsWin { get; set; }

    public long CombatAt { get; set; }

    public string Combat { get; set; } = "";
}

internal sealed class ArenaSnapshotRecord
{
    public int PlayerId { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    public int Score { get; set; }
}

internal sealed class ArenaWinnerRecord
{
    public int SeasonId { get; set; }

    public int WinnerId { get; set; }

    public string WinnerName { get; set; } = "";

    public int WinnerLeagueId { get; set; }

    public int WinnerScore { get; set; }
}
