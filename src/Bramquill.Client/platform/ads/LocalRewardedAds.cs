namespace Bramquill.Client.Platform;

/// <summary>
/// The rewarded videos of this build: a short video of the game's own, drawn over everything, that the
/// player watches to the end or skips. Tests make the device unsupported, the video not ready, or its
/// showing fail.
/// </summary>
public sealed class LocalRewardedAds : IRewardedAds
{
    public const float c_fVideoSeconds = 5f;

    public bool IsSupported { get; set; } = true;

    /// <summary>Whether a video is at hand once the service has started.</summary>
    public bool HasVideo { get; set; } = true;

    /// <summary>When set, a show fails after this answer's delay instead of playing.</summary>
    public StandInAnswer? ShowFailure { get; set; }

    public bool IsInitialized { get; private set; }

    public bool TestMode { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        IsInitialized = gameId.Length > 0;
        TestMode = testMode;
    }

    public bool IsReady(string placement) => IsSupported && IsInitialized && HasVideo;

    public void Show(string placement, Action<AdShowResult> onResult)
    {
        if (!IsReady(placement) || ShowFailure is not null)
        {
            (ShowFailure ?? StandInAnswer.Soon).Deliver(_ => onResult(AdShowResult.Failed));
            return;
        }

        BQUIRewardedVideo.Open(c_fVideoSeconds, onResult);
    }
}
