namespace Bramquill.Client.Platform;

/// <summary>
/// One settlement of waiting purchases at a time, so the head of the queue is never sent twice. A caller that
/// comes while one runs goes on when it ends; the running one takes in whatever was queued meanwhile.
/// </summary>
public sealed class SettlementRun
{
    private readonly List<BQNetwork.httpBasicDelegate> waiting = [];

    public bool IsRunning { get; private set; }

    /// <summary>True when a settlement is running; <paramref name="onFinished"/> then runs after it, once.</summary>
    public bool Join(BQNetwork.httpBasicDelegate? onFinished)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (onFinished != null && !waiting.Contains(onFinished))
        {
            waiting.Add(onFinished);
        }

        return true;
    }

    public void Start() => IsRunning = true;

    /// <summary>Ends the settlement and calls its own continuation, then those of the callers that waited.</summary>
    public void End(BQNetwork.httpBasicDelegate? onFinished)
    {
        IsRunning = false;
        var then = waiting.Where(w => w != onFinished).ToList();
        waiting.Clear();
        onFinished?.Invoke();
        then.ForEach(w => w());
    }
}
