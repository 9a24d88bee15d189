/*
 * Checks the server clock that records reach through the static RecordContext. Each test opens its
 * own RecordScope, which seeds the clock with a Unix second and supplies a device clock that can
 * be advanced by hand. CalcServerTimeNow adds the elapsed device time to the stamp, works out the
 * day name and reports whether the day has turned. The game day follows UTC+9, so many expected
 * values sit nine hours ahead of the stamps.
 */
namespace Bramquill.Client.Tests.Records;

public sealed class ServerClockTests
{
    /// <summary>
    /// Stamps fall on Tuesday 10 March 2026 in UTC. From hour 15 on they belong to Wednesday in
    /// UTC+9.
    /// </summary>
    private static long Stamp(int hour, int minute, int second) =>
        new DateTimeOffset(2026, 3, 10, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds();

    [Fact]
    public void LoginSetsTheTimeAndTheDayWaitsForTheFirstAdvance()
    {
        using var scope = new RecordScope(Stamp(12, 0, 0));
        var clock = RecordContext.ServerClock;
        Assert.Equal(Stamp(12, 0, 0), clock.GetCurrentTimeStamp());
        Assert.Equal(string.Empty, clock.GetDayOfWeek());
        Assert.False(clock.IsWeekend());

        clock.CalcServerTimeNow(out _);
        Assert.Equal("TUE", clock.GetDayOfWeek());
        // 13:00 UTC is 22:00 in UTC+9, still Tuesday, so the name must survive a new login time.
        scope.SetServerTime(Stamp(13, 0, 0));
        Assert.Equal("TUE", clock.GetDayOfWeek());
    }

    /// <summary>
    /// 253402300799 is the last second of the year 9999 in UTC. It is a date there, but in UTC+9 it
    /// falls in the year 10000, which DateTime cannot hold.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(253402300799L)]
    [InlineData(long.MinValue)]
    public void A_login_time_that_is_no_date_fails_the_read_and_keeps_the_clock(long time)
    {
        using var scope = new RecordScope(Stamp(12, 0, 0));
        var clock = RecordContext.ServerClock;
        Assert.Throws<RecordFormatException>(() => clock.ReadFromJSON(RecordScope.Json($"{{\"time\":{time}}}")));
        Assert.Equal(Stamp(12, 0, 0), clock.time);
        // Recalculating after the failed read shows that the base of the calculation is intact
        // too, not just the time field.
        clock.CalcServerTimeNow(out _);
        Assert.Equal(Stamp(12, 0, 0), clock.GetCurrentTimeStamp());
    }

    [Fact]
    public void Stamps_past_every_date_read_as_the_first_or_last_day_there_is()
    {
        using var scope = new RecordScope(Stamp(12, 0, 0));
        var clock = RecordContext.ServerClock;
        // Unlike reading a login time, converting a stamp does not throw when it is out of range:
        // it stops at the nearest end of the calendar.
        Assert.Equal(9999, clock.GetLocalTimeFromTimeStamp(long.MaxValue).Year);
        Assert.Equal(1, clock.GetLocalTimeFromTimeStamp(long.MinValue).Year);
        Assert.False(clock.IsLocalToday(long.MaxValue));
        Assert.False(clock.IsLocalToday(long.MinValue));
    }

    /// <summary>
    /// Rounding half up would turn 2.5 into 3 and fail the first row. Cutting off the fraction
    /// would give 3 and 59 for the second and fourth.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(0.4, 0)]
    [InlineData(59.6, 60)]
    public void ElapsedDeviceTimeRoundsHalfToEven(double seconds, long added)
    {
        using var scope = new RecordScope(5000);
        scope.Clock.Advance(TimeSpan.FromSeconds(seconds));
        RecordContext.ServerClock.CalcServerTimeNow(out _);
        Assert.Equal(5000 + added, RecordContext.ServerClock.GetCurrentTimeStamp());
    }

    /// <summary>
    /// 14:59:59 UTC plus one second is midnight in UTC+9, so the day changes. 23:59:59 crosses
    /// midnight only in UTC, where the game clock reads 08:59:59. 15:00:00 is already Wednesday.
    /// </summary>
    [Theory]
    [InlineData(14, 59, 59, true, "WED")]
    [InlineData(23, 59, 59, false, "WED")]
    [InlineData(15, 0, 0, false, "WED")]
    public void TheGameDayTurnsAtMidnightUtcPlusNine(int hour, int minute, int second, bool changed, string day)
    {
        using var scope = new RecordScope(Stamp(hour, minute, second));
        var clock = RecordContext.ServerClock;
        // The first call gives the clock a day to compare with, so its own flag is ignored.
        clock.CalcServerTimeNow(out _);
        scope.Clock.Advance(TimeSpan.FromSeconds(1));
        clock.CalcServerTimeNow(out var dayChanged);
        Assert.Equal(changed, dayChanged);
        Assert.Equal(day, clock.GetDayOfWeek());
    }

    [Fact]
    public void LocalDatesAndTheWaitUntilTomorrow()
    {
        using var scope = new RecordScope(Stamp(14, 0, 0));
        var clock = RecordContext.ServerClock;
        // The clock stands at 23:00 local. 16:00 UTC has the same UTC date but is 01:00 tomorrow
        // in the game's zone.
        Assert.False(clock.IsLocalToday(Stamp(16, 0, 0)));
        Assert.True(clock.IsLocalToday(Stamp(14, 59, 59)));
        Assert.Equal(new DateTime(2026, 3, 10, 23, 0, 0), clock.GetCurrentLocalServerNow());
        Assert.Equal(TimeSpan.FromHours(1), clock.GetRemainTimeUntilLocalTomorrow());
        Assert.Equal(new DateTime(2026, 3, 11, 0, 0, 0), clock.GetLocalTimeFromTimeStamp(Stamp(15, 0, 0)));

        // At midnight exactly, the wait is a whole day and not zero.
        scope.SetServerTime(Stamp(15, 0, 0));
        Assert.Equal(TimeSpan.FromHours(24), clock.GetRemainTimeUntilLocalTomorrow());
    }

    [Fact]
    public void SaturdayAndSundayAreTheWeekend()
    {
        // Friday 15:00 UTC is Saturday midnight in UTC+9.
        using var scope = new RecordScope(new DateTimeOffset(2026, 3, 13, 15, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        // The day name is empty until this call, so it has to come before both checks.
        RecordContext.ServerClock.CalcServerTimeNow(out _);
        Assert.Equal("SAT", RecordContext.ServerClock.GetDayOfWeek());
        Assert.True(RecordContext.ServerClock.IsWeekend());
    }

    [Fact]
    public void DeactivationAndAServerObjectWithoutTime()
    {
        using var scope = new RecordScope(Stamp(1, 0, 0));
        var clock = RecordContext.ServerClock;
        clock.SetDeactivateAt(77);
        // A missing time reads as 0, the Unix epoch, which is 09:00 local. The deactivation stamp
        // is not part of this object and keeps its 77.
        clock.ReadFromJSON(RecordScope.Json("{}"));
        Assert.Equal(77, clock.DeactivateAt);
        Assert.Equal(0, clock.GetCurrentTimeStamp());
        Assert.Equal(DateTime.UnixEpoch.AddHours(9), clock.GetCurrentLocalServerNow());
    }
}
