using System.Diagnostics;
using Microsoft.AspNetCore.Http;

namespace Bramquill.Driver.Monkey;

/// <summary>What can go wrong with one reply.</summary>
public enum ReplyFault
{
    None,
    DropBeforeHandling,
    DropAfterHandling,
    Slow,
    Forbidden,
    ServerError,
    Truncated,
}

/// <summary>Damages a seeded share of the stand-in's replies, the way a bad network or a sick server would.</summary>
public sealed class ReplyFaults(int seed, double share = 0.15)
{
    private readonly Random random = new(seed);
    private readonly Lock gate = new();
    private long lastFaultAt = long.MinValue;

    public int Count { get; private set; }

    /// <summary>True within a few seconds of a damaged reply, when the game may log what it made of it.</summary>
    public bool RecentlyDamaged => Stopwatch.GetElapsedTime(Interlocked.Read(ref lastFaultAt)) < TimeSpan.FromSeconds(8);

    private ReplyFault Next()
    {
        lock (gate)
        {
            if (random.NextDouble() >= share)
            {
                return ReplyFault.None;
            }

            Count++;
            return (ReplyFault)random.Next(1, 7);
        }
    }

    public async Task Wrap(HttpContext http, RequestDelegate next)
    {
        var fault = Next();
        if (fault != ReplyFault.None)
        {
            Interlocked.Exchange(ref lastFaultAt, Stopwatch.GetTimestamp());
        }

        switch (fault)
        {
            case ReplyFault.None:
                await next(http);
                return;
            case ReplyFault.DropBeforeHandling:
                http.Abort();
                return;
            case ReplyFault.Slow:
                await Task.Delay(1500);
                await next(http);
                Interlocked.Exchange(ref lastFaultAt, Stopwatch.GetTimestamp());
                return;
            case ReplyFault.Forbidden:
            case ReplyFault.ServerError:
                http.Response.StatusCode = fault == ReplyFault.Forbidden ? StatusCodes.Status403Forbidden : StatusCodes.Status500InternalServerError;
                await http.Response.WriteAsync("fault");
                return;
        }

        // The request is handled and saved, then its reply is lost or cut short.
        var bytes = await HeldReply.HandleAsync(http, next);
        if (fault == ReplyFault.DropAfterHandling)
        {
            http.Abort();
            return;
        }

        await HeldReply.SendAsync(http, bytes.AsMemory(0, bytes.Length / 2));
    }
}
