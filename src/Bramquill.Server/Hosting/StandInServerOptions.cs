using Microsoft.AspNetCore.Http;

namespace Bramquill.Server;

/// <summary>How to run the stand-in server.</summary>
public sealed record StandInServerOptions
{
    /// <summary>Folder of the save file; created when missing.</summary>
    public required string DataDir { get; init; }

    /// <summary>Loopback port; 0 picks a free one.</summary>
    public int Port { get; init; }

    public StandInAccountMode AccountMode { get; init; } = StandInAccountMode.Normal;

    public IServerClock Clock { get; init; } = SystemServerClock.Instance;

    /// <summary>Seed of every random choice; null draws one.</summary>
    public int? Seed { get; init; }

    /// <summary>Folder of the model tables; null uses the tables shipped beside the server.</summary>
    public string? TablesDir { get; init; }

    /// <summary>Receives one line per request failure that is the server's own fault.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Runs around every request with the real handler as the second argument; lets a test slow, drop or damage replies.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Wrap { get; init; }
}
