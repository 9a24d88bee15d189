using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>A notification the local plugin holds: due at <see cref="FireAt"/>, shown once that has passed.</summary>
public sealed record LocalNotification(int Id, DateTime FireAt, string Title, string Message, string Channel);

/// <summary>
/// The notification plugin of this build. A desktop has no status bar to show it in, so it keeps the
/// scheduled notifications, each with the time it is due, in a small file of the data folder.
/// </summary>
public sealed class LocalNotificationPlugin : INotificationPlugin
{
    public const string FileName = "notifications.txt";
    public const int MaxNotifications = 16;

    private readonly BoundedLines file = new(FileName, MaxNotifications);

    public string ClassName { get; set; } = "com.bramquill.notification.NotificationManager";

    public string ActionClassName { get; set; } = "com.bramquill.notification.NotificationAction";

    /// <summary>Every kept notification, due or not, oldest first.</summary>
    public List<LocalNotification> All() => [.. file.Read().Select(Parse).OfType<LocalNotification>()];

    public List<LocalNotification> Pending() => [.. All().Where(n => n.FireAt > Time.UtcNow)];

    public List<LocalNotification> Showing() => [.. All().Where(n => n.FireAt <= Time.UtcNow)];

    public void CancelPendingNotification(int id) => Keep(All().Where(n => n.Id != id || n.FireAt <= Time.UtcNow));

    public void ClearShowingNotifications() => Keep(All().Where(n => n.FireAt > Time.UtcNow));

    public void SetNotification(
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
        IReadOnlyList<NotificationAction>? actions)
    {
        var list = All().Where(n => n.Id != id).ToList();
        list.Add(new LocalNotification(id, Time.UtcNow.AddMilliseconds(delayMs), title, message, channel));
        Keep(list);
    }

    private void Keep(IEnumerable<LocalNotification> list) => file.Write([.. list.Select(Format)]);

    private static string Format(LocalNotification n) => string.Join('\t',
        n.Id.ToString(CultureInfo.InvariantCulture),
        n.FireAt.ToString("o", CultureInfo.InvariantCulture),
        OneLine(n.Title),
        OneLine(n.Message),
        OneLine(n.Channel));

    private static string OneLine(string s) => s.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');

    private static LocalNotification? Parse(string line)
    {
        var p = line.Split('\t');
        return p.Length == 5
            && int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            && DateTime.TryParse(p[1], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at)
            ? new LocalNotification(id, at.ToUniversalTime(), p[2], p[3], p[4])
            : null;
    }
}
