namespace Bramquill.Client.Platform;

/// <summary>The attribution service: the app's opening is its one report, kept with the analytics events.</summary>
public static class BQAppsFlyer
{
    public static bool IsInitialized { get; private set; }

    public static void InitializeAppsFlyer()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        BQAnalytics.Record("appsflyer", "app_open");
    }
}
