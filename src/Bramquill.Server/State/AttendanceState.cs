namespace Bramquill.Server.State;

/// <summary>Daily attendance and the attendance event: how many days of each are taken, and on which game day the last was.</summary>
internal sealed class AttendanceState
{
    public int DaysReceived { get; set; }

    /// <summary>The game day (days since the epoch in UTC+9) of the last attendance; -1 for never.</summary>
    public long LastDay { get; set; } = -1;

    public int EventDaysReceived { get; set; }

    public long EventLastDay { get; set; } = -1;

    /// <summary>The start of the event's turn those days belong to; a new turn starts its calendar over.</summary>
    public long EventTurnStart { get; set; }
}
