namespace Bramquill.Client.Platform;

/// <summary>One action button of a notification, as the plugin makes it from its action class.</summary>
public sealed record NotificationAction(string Identifier, string Title, string Icon, bool Foreground, string GameObject, string HandlerMethod);

/// <summary>
/// The device's notification plugin: static methods of a manager class reached by name. The values of a
/// notification beyond those the game gives meaning to (the ticker to the big icon) are the plugin's.
/// </summary>
public interface INotificationPlugin
{
    /// <summary>The fully qualified name of the manager class.</summary>
    string ClassName { get; }

    /// <summary>The fully qualified name of the action class.</summary>
    string ActionClassName { get; }

    void CancelPendingNotification(int id);

    void ClearShowingNotifications();

    void SetNotification(
        int id,
        long delayMs,
        string title,
        string message,
        string ticker,
        int sound,
        string? soundName,
        int vibrate,
        int lights,
        string? bigIcon,
        string smallIcon,
        int bgColor,
        string bundle,
        string channel,
        IReadOnlyList<NotificationAction>? actions);
}
