using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>Countdown texts, rounding half up and the top of a hierarchy.</summary>
public static class TBXGUtility
{
    /// <summary>Halves round up: 2.5 gives 3, -2.5 gives -2. Added in double, where the half is exact for every float.</summary>
    public static int RoundToInt(float fValue) => (int)Math.Floor(fValue + 0.5d);

    public static Node GetRoot(Node go) => go.Root;

    /// <summary>"(hh:mm:ss)"; hours are not wrapped at a day.</summary>
    public static string GetTimeString_hms(long lTime) =>
        lTime < 0 ? "(00:00:00)" : string.Create(CultureInfo.InvariantCulture, $"({lTime / 3600:00}:{lTime / 60 % 60:00}:{lTime % 60:00})");

    public static string GetTimeString_hms_2(long lTime) => lTime < 0 ? "00:00:00" : Hms(lTime);

    /// <summary>"(mm:ss)"; minutes are not wrapped at an hour.</summary>
    public static string GetTimeString_ms(long lTime) =>
        lTime < 0 ? "(00:00)" : string.Create(CultureInfo.InvariantCulture, $"({lTime / 60:00}:{lTime % 60:00})");

    /// <summary>"hh:mm:ss" below a day, "d일 hh:mm:ss" from a day on.</summary>
    public static string GetTimeString_day_hms(long lTime)
    {
        if (lTime <= 0)
        {
            return "00:00:00";
        }

        if (lTime < 86400)
        {
            return Hms(lTime);
        }

        return string.Create(CultureInfo.InvariantCulture, $"{lTime / 86400}일 {lTime / 3600 % 24:00}:{lTime / 60 % 60:00}:{lTime % 60:00}");
    }

    /// <summary><see cref="GetTimeString_day_hms"/> in brackets, made as one string: a countdown's second makes no more.</summary>
    public static string GetTimeString_day_hms_bracketed(long lTime) => lTime switch
    {
        <= 0 => "(00:00:00)",
        < 86400 => GetTimeString_hms(lTime),
        _ => string.Create(CultureInfo.InvariantCulture, $"({lTime / 86400}일 {lTime / 3600 % 24:00}:{lTime / 60 % 60:00}:{lTime % 60:00})"),
    };

    // Formatted straight into the string, so that a countdown's second makes one string and no boxes.
    private static string Hms(long t) => string.Create(CultureInfo.InvariantCulture, $"{t / 3600:00}:{t / 60 % 60:00}:{t % 60:00}");
}
