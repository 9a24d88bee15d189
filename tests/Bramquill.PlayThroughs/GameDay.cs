namespace Bramquill.PlayThroughs;

/// <summary>Where a story's moved clock starts.</summary>
internal static class GameDay
{
    // The game's days run on Korean time.
    private static readonly TimeSpan Zone = TimeSpan.FromHours(9);

    /// <summary>
    /// Now, or when it is late in the game day, the next day's small hours: a story's waits of an hour or so
    /// then never cross midnight, and bring the day's offers back or turn the day, unless it moves a day on itself.
    /// </summary>
    public static DateTime Inside(DateTime utc)
    {
        var local = utc + Zone;
        return local.TimeOfDay < TimeSpan.FromHours(18) ? utc : utc + (TimeSpan.FromHours(25) - local.TimeOfDay);
    }
}
