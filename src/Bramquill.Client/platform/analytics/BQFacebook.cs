using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>The app-events wrapper; events before a successful initialisation are dropped, not queued.</summary>
public sealed class BQFacebook : Component
{
    private static BQFacebook? m_instance;

    public bool m_bInitialized;
    public bool m_bIntializeSucceeded;

    static BQFacebook() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQFacebook Instance => m_instance ??= PersistentService.Create<BQFacebook>();

    private static IAppEvents Service => PlatformBackends.AppEvents;

    public void InitializeFacebook()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        m_bIntializeSucceeded = false;
        Debug.Log("BQFacebook.InitializeFacebook");
        if (Service.IsInitialized)
        {
            // Already up (a second start of the title): it counts as a successful start, or every event would be dropped.
            Service.ActivateApp();
            m_bIntializeSucceeded = true;
            return;
        }

        Service.Init(InitCallback, _ => { });
    }

    public void InitCallback()
    {
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
            m_bIntializeSucceeded = true;
            Debug.Log("Succeeded to Initialize the Facebook SDK");
            LogAppEvent("FB_app_open");
        }
        else
        {
            m_bIntializeSucceeded = false;
            Debug.Log("Failed to Initialize the Facebook SDK");
        }
    }

    public void LogAppEvent(string strEventName)
    {
        if (m_bInitialized && m_bIntializeSucceeded)
        {
            Service.LogAppEvent(strEventName, null, null);
        }
    }
}
