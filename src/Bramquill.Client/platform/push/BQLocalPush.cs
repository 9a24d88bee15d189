using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The food notification: scheduled when the app goes to the background or quits, removed when it comes
/// back. There is never more than one pending, under the fixed id 1.
/// </summary>
public sealed partial class BQLocalPush : Component
{
    public const int c_nNotificationID = 1;
    public const string c_strTitle = "브람퀼";
    public const string c_strMessage = "대장! 식량을 다 모았어! 던전으로 탐험을 떠나자!";
    public const string c_strSmallIcon = "notify_icon_small";
    public const string c_strChannel = "default";

    /// <summary>White, red in bits 16 to 23, green in 8 to 15, blue in 0 to 7.</summary>
    public const int c_nColorWhite = 0xFFFFFF;

    private static BQLocalPush? m_instance;
    private static string? m_fullClassName;
    private static string? m_actionClassName;

    public bool m_bIsInitialized;

    /// <summary>The food notification has no buttons.</summary>
    public readonly List<Action> m_listAction = [];

    static BQLocalPush() => EngineLoop.ResetHooks += () =>
    {
        m_instance = null;
        m_fullClassName = null;
        m_actionClassName = null;
        IsLoggedIn = () => BQGameData.Instance.IsLoggedIn();
    };

    public static BQLocalPush Instance => m_instance ??= PersistentService.Create<BQLocalPush>();

    /// <summary>The plugin's manager class, a setting of the build.</summary>
    public static string fullClassName
    {
        get => m_fullClassName ??= ClientSettings.Current.GetPlatformId("notification_manager_class");
        set => m_fullClassName = value;
    }

    /// <summary>The plugin's action class, a setting of the build.</summary>
    public static string actionClassName
    {
        get => m_actionClassName ??= ClientSettings.Current.GetPlatformId("notification_action_class");
        set => m_actionClassName = value;
    }

    /// <summary>Whether the client holds a session; tests stand in for the login.</summary>
    internal static Func<bool> IsLoggedIn { get; set; } = () => BQGameData.Instance.IsLoggedIn();

    /// <summary>The plugin behind the manager class name, or null when that class cannot be reached.</summary>
    private static INotificationPlugin? Plugin =>
        PlatformBackends.NotificationPlugin is { } p && p.ClassName == fullClassName ? p : null;

    public void InitializeLocalPush()
    {
        if (m_bIsInitialized)
        {
            return;
        }

        m_bIsInitialized = true;
        clearLocalPush();
    }

    public void OnForceQuit()
    {
        Debug.Log("BQLocalPush OnForceQuit");
        makeLocalPush();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Debug.Log("BQLocalPush OnApplicationPause : " + paused.ToString(CultureInfo.InvariantCulture));
        clearLocalPush();
        if (paused)
        {
            makeLocalPush();
        }
    }

    public void clearLocalPush()
    {
        if (Plugin is not { } plugin)
        {
            return;
        }

        plugin.CancelPendingNotification(c_nNotificationID);
        plugin.ClearShowingNotifications();
    }

    public void makeLocalPush()
    {
        var data = BQGameData.Instance;
        var player = data.PlayerData.Player;
        if (!data.ClientConfig.PushNotiOn || !IsLoggedIn() || player.id <= 0)
        {
            return;
        }

        player.CalcCurrentFood();
        if (player.GetCurrentFood() >= player.max_food || Plugin is not { } plugin)
        {
            return;
        }

        long lDelay = player.GetFoodRemainTime_toMax();
        Debug.Log("BQLocalPush makeLocalPush : " + lDelay.ToString(CultureInfo.InvariantCulture));
        plugin.SetNotification(
            c_nNotificationID,
            lDelay * 1000,
            c_strTitle,
            c_strMessage,
            c_strMessage,
            1,
            null,
            1,
            1,
            null,
            c_strSmallIcon,
            c_nColorWhite,
            ClientSettings.Current.GetPlatformId("app_id"),
            c_strChannel,
            MakeActions(plugin));
    }

    private List<NotificationAction>? MakeActions(INotificationPlugin plugin)
    {
        if (m_listAction.Count == 0)
        {
            return null;
        }

        if (plugin.ActionClassName != actionClassName)
        {
            Debug.LogWarning("BQLocalPush : the notification action class cannot be reached");
            return null;
        }

        return [.. m_listAction.Select(a => new NotificationAction(a.Identifier, a.Title, a.Icon, a.Foreground, a.GameObject, a.HandlerMethod))];
    }
}
