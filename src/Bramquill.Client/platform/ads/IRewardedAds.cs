namespace Bramquill.Client.Platform;

/// <summary>How a shown ad ended.</summary>
public enum AdShowResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>The rewarded-video service. The result of a show comes on the main thread.</summary>
public interface IRewardedAds
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<AdShowResult> onResult);
}
