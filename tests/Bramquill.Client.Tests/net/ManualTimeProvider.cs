/*
 * Keeps time as a tick count that only Advance moves. CreateTimer makes a ManualTimer, which
 * enters itself in the shared list through Change; Advance then picks the due ones from that list
 * and fires them. The list is guarded by a lock on itself and the count by Interlocked, so other
 * threads can read the time and set or dispose timers while a test advances it.
 */
namespace Bramquill.Client.Tests.Net;

/// <summary>A clock for timers off the main thread whose time moves, and whose timers fire, only when the test says.</summary>
internal sealed class ManualTimeProvider : TimeProvider
{
    private readonly List<ManualTimer> timers = [];
    private long ticks = new DateTimeOffset(2026, 3, 10, 3, 0, 0, TimeSpan.Zero).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    /// <summary>
    /// One timestamp unit is one tick, so GetTimestamp and GetUtcNow can share one counter and move
    /// together.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves the time on and fires, on this thread, every timer that has come due.</summary>
    public void Advance(TimeSpan by)
    {
        // The clock jumps to the end at once, so a callback that reads the time sees the end of
        // the step, not its own due time.
        var until = Interlocked.Add(ref ticks, by.Ticks);
        while (true)
        {
            ManualTimer? due;
            lock (timers)
            {
                // The earliest due timer is looked up afresh each turn, so timers set by a
                // callback are seen too. A one-second period advanced by three seconds fires three
                // times, in due order with the others.
                due = timers.Where(t => t.DueAt <= until).OrderBy(t => t.DueAt).FirstOrDefault();
                if (due == null)
                {
                    return;
                }

                if (due.Period > TimeSpan.Zero)
                {
                    due.DueAt += due.Period.Ticks;
                }
                else
                {
                    timers.Remove(due);
                }
            }

            // Fires after the lock is released, so a callback that waits for another thread does
            // not block that thread's timer changes.
            due.Fire();
        }
    }

    private sealed class ManualTimer(ManualTimeProvider clock, TimerCallback callback, object? state) : ITimer
    {
        public long DueAt { get; set; }

        public TimeSpan Period { get; private set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                // Removing first keeps a timer in the list at most once. An infinite due time then
                // leaves it out, which stops it.
                clock.timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan)
                {
                    return true;
                }

                DueAt = clock.GetTimestamp() + dueTime.Ticks;
                // Zero marks a timer that fires once; Advance removes it before firing.
                Period = period == Timeout.InfiniteTimeSpan ? TimeSpan.Zero : period;
                clock.timers.Add(this);
                return true;
            }
        }

        public void Dispose()
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
