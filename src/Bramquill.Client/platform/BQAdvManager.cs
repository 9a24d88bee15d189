namespace Bramquill.Client.Platform;

/// <summary>The rewarded-video service; the local stand-in has nothing to load, so it is ready once initialised.</summary>
public static class BQAdvManager
{
    public static bool IsInitialized { get; private set; }

    public static void InitializeAdvManager() => IsInitialized = true;
}
