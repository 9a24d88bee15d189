using Bramquill.Server;

namespace Bramquill.Server.Tests;

/// <summary>A clock the test moves by hand.</summary>
internal sealed class ManualClock(DateTimeOffset start) : IServerClock
{
    public DateTimeOffset UtcNow { get; set; } = start;

    public long Unix => UtcNow.ToUnixTimeSeconds();

    public void Advance(TimeSpan by) => UtcNow += by;
}
