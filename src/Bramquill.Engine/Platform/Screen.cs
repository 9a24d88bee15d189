namespace Bramquill.Engine;

/// <summary>The surface the game is shown on, in pixels, as the host reports it.</summary>
public static class Screen
{
    public static int width { get; private set; } = (int)Canvas.Width;

    public static int height { get; private set; } = (int)Canvas.Height;

    /// <summary>The part clear of notches and rounded corners, from the lower-left corner; the whole screen on a desktop.</summary>
    public static Rect safeArea { get; private set; } = new(0, 0, Canvas.Width, Canvas.Height);

    /// <summary>Sets the size; without a safe area the whole screen is safe.</summary>
    public static void SetSize(int widthPx, int heightPx, Rect? safe = null)
    {
        width = widthPx;
        height = heightPx;
        safeArea = safe ?? new Rect(0, 0, widthPx, heightPx);
    }

    internal static void Reset() => SetSize((int)Canvas.Width, (int)Canvas.Height);
}
