using System.Security.Cryptography;

namespace Bramquill.Client.Platform;

/// <summary>
/// Cloud messaging of this build: nobody sends pushes, but it registers at once with a token of its own,
/// made fresh for each run, and hands over any message given to <see cref="Deliver"/>. Like the real
/// service it answers on worker threads. Tests make the libraries unavailable or the token late.
/// </summary>
public sealed class LocalFirebaseMessaging : IFirebaseMessaging
{
    private Action<PushMessage>? onMessage;

    public FirebaseDependencyStatus Status { get; set; } = FirebaseDependencyStatus.Available;

    /// <summary>What the status becomes once the fix has run.</summary>
    public FirebaseDependencyStatus StatusAfterFix { get; set; } = FirebaseDependencyStatus.Available;

    public TimeSpan FixTime { get; set; } = TimeSpan.FromMilliseconds(50);

    public TimeSpan TokenDelay { get; set; } = TimeSpan.FromMilliseconds(50);

    public string Token { get; } = "local-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(20)).ToLowerInvariant();

    public bool IsSubscribed => onMessage != null;

    public FirebaseDependencyStatus CheckDependencies() => Status;

    public async Task FixDependenciesAsync()
    {
        await Task.Delay(FixTime).ConfigureAwait(false);
        Status = StatusAfterFix;
    }

    public void Subscribe(Action<string> onTokenReceived, Action<PushMessage> onMessageReceived)
    {
        onMessage = onMessageReceived;
        var token = Token;
        _ = Task.Delay(TokenDelay).ContinueWith(_ => onTokenReceived(token), TaskScheduler.Default);
    }

    /// <summary>A message arriving from the outside, handed over on a worker thread; false when nobody listens yet.</summary>
    public bool Deliver(PushMessage message)
    {
        if (onMessage is not { } handler)
        {
            return false;
        }

        _ = Task.Run(() => handler(message));
        return true;
    }
}
