/*
 * Brings push messaging up in steps: check the Firebase libraries, have them fixed if they are
 * unavailable, check again, then subscribe for tokens and messages. The service answers on worker
 * threads, so its callbacks go through MainThread.Post before they touch this component or show a
 * toast. InitializeFCM starts the chain and does its work once per instance.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// Registers the device for push messages, keeps the registration token that the login sends, and shows a
/// push that arrives while the game is open as a toast. The token is never written to the log.
/// </summary>
public sealed class BQFirebaseCloudMessaging : Component
{
    private static BQFirebaseCloudMessaging? m_instance;

    public bool m_bInitialized;
    public FirebaseDependencyStatus dependencyStatus = FirebaseDependencyStatus.UnavailableOther;

    static BQFirebaseCloudMessaging() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQFirebaseCloudMessaging Instance
    {
        get
        {
            if (m_instance == null)
            {
                m_instance = PersistentService.Create<BQFirebaseCloudMessaging>();
                // The delegate reads the token when it is called, so one that arrives long after
                // this line is still picked up.
                NetworkHooks.PushToken = () => m_instance.PushToken;
            }

            return m_instance;
        }
    }

    /// <summary>The last registration token; empty until one arrives.</summary>
    public string PushToken { get; private set; } = string.Empty;

    private static IFirebaseMessaging Service => PlatformBackends.FirebaseMessaging;

    public void InitializeFCM()
    {
        if (m_bInitialized)
        {
            return;
        }

        // Set before the asynchronous fix, so a second call while that runs cannot subscribe
        // twice.
        m_bInitialized = true;
        PushToken = string.Empty;
        Debug.Log("BQFirebaseCloudMessaging.InitializeFCM start");
        dependencyStatus = Service.CheckDependencies();
        Debug.Log("Firebase dependency status : " + dependencyStatus);
        if (dependencyStatus == FirebaseDependencyStatus.Available)
        {
            OnFirebaseReady();
            return;
        }

        // The continuation runs whether the fix succeeded or failed; reading the exception only
        // adds a warning.
        Service.FixDependenciesAsync().ContinueWith(
            t => MainThread.Post(() =>
            {
                if (t.Exception is { } e)
                {
                    Debug.LogWarning("The Firebase dependency fix failed: " + e.GetBaseException().Message);
                }

                // Reached after a failed fix too, since the new dependency check alone decides
                // whether messaging starts.
                OnDependenciesFixed();
            }),
            TaskScheduler.Default);
    }

    private void OnDependenciesFixed()
    {
        dependencyStatus = Service.CheckDependencies();
        Debug.Log("Firebase dependency status : " + dependencyStatus);
        if (dependencyStatus == FirebaseDependencyStatus.Available)
        {
            OnFirebaseReady();
        }
        else
        {
            // No token will ever come; the login goes without one.
            Debug.LogWarning("Could not resolve all Firebase dependencies: " + dependencyStatus);
        }
    }

    private void OnFirebaseReady()
    {
        PlatformBackends.FirebaseAnalytics.LogEvent("FR_app_open");
        // A later token replaces the earlier one, so PushToken holds the latest delivered.
        Service.Subscribe(
            token => MainThread.Post(() => PushToken = token),
            message => MainThread.Post(() => OnMessageReceived(message)));
    }

    private static void OnMessageReceived(PushMessage message)
    {
        Debug.Log("Received a new message from: " + message.From);
        // A message lacking its title or body is only logged, with no toast.
        if (message.HasNotification)
        {
            PlatformToast.Show(message.Title + "\n\n" + message.Body);
        }
    }
}
