namespace Bramquill.Server;

/// <summary>The server's notion of now; tests replace it to move time.</summary>
public interface IServerClock
{
    DateTimeOffset UtcNow { get; }
}
