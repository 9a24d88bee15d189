namespace Bramquill.Engine;

/// <summary>A source of wall-clock time; tests replace it.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}

public sealed class SystemWallClock : IWallClock
{
    // The one place the game reads the system's clock; everything else asks Time.UtcNow.
#pragma warning disable RS0030
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;
}

/// <summary>The frame clock and the wall clock of the running game.</summary>
public static class Time
{
    /// <summary>Scaled seconds of the current frame.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Seconds of the current frame, ignoring <see cref="timeScale"/>.</summary>
    public static float unscaledDeltaTime { get; private set; }

    public static float timeScale { get; set; } = 1f;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float time { get; private set; }

    /// <summary>Unscaled seconds since the game started.</summary>
    public static float realtimeSinceStartup { get; private set; }

    public static int frameCount { get; private set; }

    /// <summary>The wall clock; replaceable in tests.</summary>
    public static IWallClock WallClock { get; set; } = new SystemWallClock();

    public static DateTime UtcNow => WallClock.UtcNow;

    internal static void BeginFrame(float dt)
    {
        if (float.IsNaN(dt) || dt < 0)
        {
            dt = 0;
        }

        unscaledDeltaTime = dt;
        deltaTime = dt * timeScale;
        time += deltaTime;
        realtimeSinceStartup += dt;
        frameCount++;
    }

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = realtimeSinceStartup = 0;
        frameCount = 0;
        timeScale = 1;
        WallClock = new SystemWallClock();
    }
}
