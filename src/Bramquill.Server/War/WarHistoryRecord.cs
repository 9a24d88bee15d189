using System.Text.Json.Nodes;

namespace Bramquill.Server.War;

/// <summary>One three-round fight of the player's, attacking or defending, with its stored rounds for replays.</summary>
internal sealed class WarHistoryRecord
{
    public int Id { get; set; }

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    /// <summary>The change of the player's score.</summary>
    public int Score { get; set; }

    public bool IsAttacker { get; set; }

    public int WinCount { get; set; }

    public int OppoId { get; set; }

    public string OppoName { get; set; } = "";

    public bool IsRoundWin1 { get; set; }

    public bool IsRoundWin2 { get; set; }

    public bool IsRoundWin3 { get; set; }

    public int LeaderRound1 { get; set; }

    public int LeaderRound2 { get; set; }

    public int LeaderRound3 { get; set; }

    public bool IsWin { get; set; }

    public bool IsRevenge { get; set; }

    public bool IsOccupied { get; set; }

    public bool IsChecked { get; set; }

    public long CombatAt { get; set; }

    /// <summary>The three logs, side 1 the attacker; never sent with the list.</summary>
    public JsonArray? Rounds { get; set; }
}
