namespace Bramquill.Client.Platform;

/// <summary>Whether the cloud platform's libraries can be used on this device.</summary>
public enum FirebaseDependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}

/// <summary>A push message; <see cref="Title"/> and <see cref="Body"/> are its notification part, absent in a data-only message.</summary>
public sealed record PushMessage(string From, string? Title, string? Body)
{
    public bool HasNotification => Title != null && Body != null;
}

/// <summary>
/// Cloud messaging. The fix of the dependencies completes on a worker thread, and the token and message
/// handlers are called there too: whoever subscribes hands the work over to the main thread.
/// </summary>
public interface IFirebaseMessaging
{
    FirebaseDependencyStatus CheckDependencies();

    Task FixDependenciesAsync();

    void Subscribe(Action<string> onTokenReceived, Action<PushMessage> onMessageReceived);
}
