namespace Bramquill.Engine;

/// <summary>The surface the game is shown on, in pixels, as the host reports it.</summary>
public static class Screen
{
    public static int width { get; private set; } = (int)Canvas.Width;

    public static int height { get; private set; } = (int)Canvas.Height;

    /// <summary>The part clear of notches and rounded corners, from the lower-left corner; the whole screen on a desktop.</summary>
    public static Rect safeArea { get; private set; } = new(0, 0, Canvas.Width, Canvas.Height);

    /// <summary>Seconds of no input before the host may let the display sleep; <see cref="SleepTimeout.NeverSleep"/> keeps it awake.</summary>
    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    /// <summary>Sets the size; without a safe area the whole screen is safe.</summary>
    public static void SetSize(int widthPx, int heightPx, Rect? safe = null)
    {
        width = widthPx;
        height = heightPx;
        safeArea = safe ?? new Rect(0, 0, widthPx, heightPx);
    }

    internal static void Reset()
    {
        SetSize((int)Canvas.Width, (int)Canvas.Height);
        sleepTimeout = SleepTimeout.SystemSetting;
        QualitySettings.vSyncCount = 1;
    }
}

/// <summary>The two special values of <see cref="Screen.sleepTimeout"/>.</summary>
public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}

/// <summary>How the host presents frames.</summary>
public static class QualitySettings
{
    /// <summary>Frames waited for the display's refresh per frame shown; 0 presents at once and lets the frame-rate target rule.</summary>
    public static int vSyncCount { get; set; } = 1;
}
