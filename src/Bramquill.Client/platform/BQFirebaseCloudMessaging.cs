/*
 * Makes a local push token from the device identifier and hands the network layer a callback that
 * reads it. The instance is created on first access, and the token stays empty until InitializeFCM
 * has run.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>Push registration. The local stand-in issues a token of its own, so the login form carries one.</summary>
public sealed class BQFirebaseCloudMessaging : Component
{
    private static BQFirebaseCloudMessaging? m_instance;

    private bool m_bInitialized;

    static BQFirebaseCloudMessaging() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQFirebaseCloudMessaging Instance => m_instance ??= PersistentService.Create<BQFirebaseCloudMessaging>();

    public string PushToken { get; private set; } = string.Empty;

    public void InitializeFCM()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        PushToken = string.Format(CultureInfo.InvariantCulture, "local:{0}", SystemInfo.deviceUniqueIdentifier);
        // A callback, not a copied string, so each call reads this instance's current token.
        NetworkHooks.PushToken = () => PushToken;
    }
}
