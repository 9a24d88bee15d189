using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The outside services behind the platform wrappers. Each is one small interface; this build puts a
/// local stand-in behind every one, which contacts nobody. Tests replace or tune them.
/// </summary>
public static class PlatformBackends
{
    static PlatformBackends() => EngineLoop.ResetHooks += Reset;

    public static IPlayGames PlayGames { get; set; } = new LocalPlayGames();

    public static INaverCommunity NaverCommunity { get; set; } = new LocalNaverCommunity();

    public static INaverLogin NaverLogin { get; set; } = new LocalNaverLogin();

    public static IFirebaseAnalytics FirebaseAnalytics { get; set; } = new LocalFirebaseAnalytics();

    public static IFirebaseMessaging FirebaseMessaging { get; set; } = new LocalFirebaseMessaging();

    public static IAttribution Attribution { get; set; } = new LocalAttribution();

    public static IAppEvents AppEvents { get; set; } = new LocalAppEvents();

    public static IRewardedAds Ads { get; set; } = new LocalRewardedAds();

    public static IPurchasingService Store { get; set; } = new LocalStore();

    /// <summary>The One Store billing plugin, for a build whose facade makes that backend.</summary>
    public static IOneStorePlugin OneStore { get; set; } = new LocalOneStorePlugin();

    /// <summary>The notification plugin the device has, if any; reached through its class name.</summary>
    public static INotificationPlugin? NotificationPlugin { get; set; } = new LocalNotificationPlugin();

    public static void Reset()
    {
        PlayGames = new LocalPlayGames();
        NaverCommunity = new LocalNaverCommunity();
        NaverLogin = new LocalNaverLogin();
        FirebaseAnalytics = new LocalFirebaseAnalytics();
        FirebaseMessaging = new LocalFirebaseMessaging();
        Attribution = new LocalAttribution();
        AppEvents = new LocalAppEvents();
        NotificationPlugin = new LocalNotificationPlugin();
        Ads = new LocalRewardedAds();
        Store = new LocalStore();
        OneStore = new LocalOneStorePlugin();
    }
}
