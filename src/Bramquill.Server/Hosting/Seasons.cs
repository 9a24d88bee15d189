namespace Bramquill.Server.Hosting;

/// <summary>A season window: play until CloseAt, settle until EndAt, then the next begins.</summary>
internal sealed record Season(int Id, long StartAt, long CloseAt, long EndAt);

/// <summary>Seasons run back to back by the clock, a week each from Monday 00:00 game time.</summary>
internal static class Seasons
{
    public const long LengthSec = 7 * 86400;
    public const long SettleSec = 600;

    /// <summary>The epoch's game day was a Thursday; three days on is the first Monday.</summary>
    private const long FirstMondayDay = 4;

    /// <summary>The week of the game's first season (from Monday 2026-01-05): seasons are numbered from it, so
    /// players see "Season 12" rather than a count of weeks since the epoch.</summary>
    private const long FirstSeasonWeek = 2922;

    public static Season Weekly(long now)
    {
        long day = GameTime.DayOf(now);
        long week = Math.DivRem(day - FirstMondayDay, 7, out long rem) - (rem < 0 ? 1 : 0);
        long start = ((FirstMondayDay + (week * 7)) * 86400) - (long)GameTime.Zone.TotalSeconds;
        return new Season((int)(week - FirstSeasonWeek + 1), start, start + LengthSec - SettleSec, start + LengthSec);
    }
}
