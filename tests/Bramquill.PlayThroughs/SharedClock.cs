using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>The stand-in server reading the game's own moved wall clock, so that moving the one moves the other.</summary>
internal sealed class SharedClock(ManualWallClock clock) : IServerClock
{
    public DateTimeOffset UtcNow => new(clock.UtcNow, TimeSpan.Zero);
}
