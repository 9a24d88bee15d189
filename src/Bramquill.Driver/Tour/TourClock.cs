using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The tour servers' clock: the wall's, or in a repeatable tour the instant its games' clocks stand at.</summary>
public sealed class TourClock : IServerClock
{
    public static TourClock Instance { get; } = new();

    public DateTimeOffset UtcNow => HeadlessGame.Repeatable ? new(HeadlessGame.RepeatableNow) : DateTimeOffset.UtcNow;
}
