/*
 * Forwards events to the attribution service of PlatformBackends and drops them until
 * InitializeAppsFlyer has run. That call hands over key and app id, starts the service and
 * schedules the app-open event; BQAnalytics sends its events through the two log methods.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The attribution wrapper; it drops events until it has been initialised.</summary>
public sealed class BQAppsFlyer : Component
{
    /// <summary>How long after the start the app-open event goes out.</summary>
    public const float AppOpenDelay = 0.1f;

    private static BQAppsFlyer? m_instance;

    public bool m_bInitialized;

    static BQAppsFlyer() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQAppsFlyer Instance => m_instance ??= PersistentService.Create<BQAppsFlyer>();

    private static IAttribution Service => PlatformBackends.Attribution;

    public void InitializeAppsFlyer()
    {
        if (m_bInitialized)
        {
            return;
        }

        // Set before the delayed app-open event, which LogAppEvent would otherwise drop.
        m_bInitialized = true;
        var settings = ClientSettings.Current;
        var strDevKey = settings.GetPlatformId("attribution_dev_key");
        // The key must come before Start: LocalAttribution counts as started only if one was
        // already set.
        Service.SetDeveloperKey(strDevKey);
        Service.SetAppId(settings.GetPlatformId("app_id"));
        Service.Start(strDevKey, name);
        Invoke(() => LogAppEvent("AF_app_open", "1"), AppOpenDelay);
    }

    public void LogAppEvent(string strEventName, string strEventValue)
    {
        if (m_bInitialized)
        {
            // The event name is also its single key, so app-open carries AF_app_open=1.
            Service.LogRichEvent(strEventName, new Dictionary<string, string> { [strEventName] = strEventValue });
        }
    }

    public void LogAppEvent_inapp(string strEventName, string strCurrency, string strPrice)
    {
        if (m_bInitialized)
        {
            Service.LogRichEvent(strEventName, new Dictionary<string, string>
            {
                ["af_currency"] = strCurrency,
                ["af_revenue"] = strPrice,
                ["af_quantity"] = "1",
            });
        }
    }
}
