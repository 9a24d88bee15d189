namespace Bramquill.Client.Platform;

/// <summary>
/// How a local stand-in answers one kind of call: whether it succeeds and after how many seconds, or
/// never. Tests set these to make a service fail or answer late.
/// </summary>
public readonly record struct StandInAnswer(bool Succeeds, float Delay, bool Never = false)
{
    /// <summary>Succeeds on the next frame.</summary>
    public static StandInAnswer Soon => new(true, 0);

    public static StandInAnswer Success(float delay) => new(true, delay);

    public static StandInAnswer Failure(float delay = 0) => new(false, delay);

    /// <summary>No answer ever comes.</summary>
    public static StandInAnswer Silent => new(false, 0, Never: true);

    /// <summary>Calls <paramref name="reply"/> with the outcome later on the main thread, unless this answer never comes.</summary>
    public void Deliver(Action<bool> reply)
    {
        if (Never)
        {
            return;
        }

        var succeeds = Succeeds;
        TBXTweenManager.Instance.CreateDelay(Delay, () => reply(succeeds));
    }
}
