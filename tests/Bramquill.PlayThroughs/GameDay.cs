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

    /// <summary>
    /// Nine in the morning on the Wednesday of this game week: a story that moves its clock by hours then stays
    /// inside one weekly season and one day, whatever the hour it is run at.
    /// </summary>
    public static DateTimeOffset MidWeek(DateTime utc)
    {
        var local = utc + Zone;
        var monday = local.Date.AddDays(-(((int)local.DayOfWeek + 6) % 7));
        return new DateTimeOffset(DateTime.SpecifyKind(monday.AddDays(2).AddHours(9) - Zone, DateTimeKind.Utc));
    }
}
