/*
 * Supplies real UTC time through a stateless instance that callers can share.
 */
namespace Bramquill.Server;

/// <summary>The machine's own clock.</summary>
public sealed class SystemServerClock : IServerClock
{
    public static readonly SystemServerClock Instance = new();

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
}
