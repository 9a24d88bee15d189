using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// Analytics fan-out. The local stand-in keeps the last events of every outlet in memory and in a small
/// file of the data folder, and sends them nowhere.
/// </summary>
public static class BQAnalytics
{
    public enum eEvent
    {
        start,
        nickname,
        level_1,
        level_2,
        level_3,
        level_4,
        level_5,
        level_6,
        level_7,
        level_8,
        level_9,
        level_10,
        level_11,
        level_12,
        level_13,
        level_14,
        level_15,
        level_16,
        level_17,
        level_18,
        level_19,
        level_20,
        level_21,
        level_22,
        level_23,
        level_24,
        level_25,
        level_26,
        level_27,
        level_28,
        level_29,
        level_30,
        level_31,
        level_32,
        level_33,
        level_34,
        level_35,
        level_36,
        level_37,
        level_38,
        level_39,
        level_40,
        level_41,
        level_42,
        level_43,
        level_44,
        level_45,
        level_46,
        level_47,
        level_48,
        level_49,
        level_50,
    }

    public const string FileName = "analytics.log";
    public const int MaxEvents = 200;

    private static readonly List<string> Events = [];

    static BQAnalytics() => EngineLoop.ResetHooks += () =>
    {
        Events.Clear();
        IsInitialized = false;
    };

    public static bool IsInitialized { get; private set; }

    /// <summary>The kept events, oldest first, as "outlet event".</summary>
    public static IReadOnlyList<string> Recorded => Events;

    public static void InitializeAnalytics() => IsInitialized = true;

    public static void MakeEvent(eEvent eventName) => Record("analytics", eventName.ToString());

    /// <summary>Keeps one event of an outlet; the oldest go once the limit is reached.</summary>
    public static void Record(string outlet, string eventName)
    {
        Events.Add(string.Format(CultureInfo.InvariantCulture, "{0} {1}", outlet, eventName));
        if (Events.Count > MaxEvents)
        {
            Events.RemoveRange(0, Events.Count - MaxEvents);
        }

        try
        {
            File.WriteAllLines(Path.Combine(Application.persistentDataPath, FileName), Events);
        }
        catch (IOException e)
        {
            Debug.LogWarning("analytics not kept: " + e.Message);
        }
    }
}
