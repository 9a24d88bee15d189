namespace Bramquill.Server.Hosting;

/// <summary>Game time: Unix seconds, and the game day, which turns at 00:00 UTC+9.</summary>
internal static class GameTime
{
    public static readonly TimeSpan Zone = TimeSpan.FromHours(9);

    public static long Unix(this IServerClock clock) => clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The game day of a Unix time, counted in days since the epoch in UTC+9.</summary>
    public static long DayOf(long unixSeconds) => Math.DivRem(unixSeconds + (long)Zone.TotalSeconds, 86400, out long rem) - (rem < 0 ? 1 : 0);

    public static bool SameDay(long a, long b) => DayOf(a) == DayOf(b);

    /// <summary>Unix time at which the game day after the one holding <paramref name="unixSeconds"/> begins.</summary>
    public static long NextDayStart(long unixSeconds) => ((DayOf(unixSeconds) + 1) * 86400) - (long)Zone.TotalSeconds;
}
