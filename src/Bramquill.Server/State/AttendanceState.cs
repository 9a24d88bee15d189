namespace Bramquill.Server.State;

/// <summary>Daily attendance: how many days of the chain are taken, and on which game day the last was.</summary>
internal sealed class AttendanceState
{
    public int DaysReceived { get; set; }

    /// <summary>The game day (days since the epoch in UTC+9) of the last attendance; -1 for never.</summary>
    public long LastDay { get; set; } = -1;
}
