using Bramquill.Server;

namespace Bramquill.Driver.Campaign;

/// <summary>The server's clock, moved forward by the player whenever it waits for food or tickets.</summary>
public sealed class MovedClock(DateTimeOffset start) : IServerClock
{
    private readonly DateTimeOffset begun = start;

    public DateTimeOffset UtcNow { get; private set; } = start;

    public double HoursPassed => (UtcNow - begun).TotalHours;

    public void Wait(TimeSpan span) => UtcNow += span;
}
