using System.Text;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The games-service sign-in. This build's stand-in signs in with a local profile of this device, after a
/// short wait under the sign-in blocker, and never asks anyone.
/// </summary>
public sealed class BQGameService : Component
{
    public delegate void LoginCompleteDelegate(bool bSuccess);

    /// <summary>How long the local sign-in takes, so that its blocker is seen.</summary>
    public const float LocalSignInTime = 0.3f;

    private static BQGameService? m_instance;

    private bool m_bAuthenticated;
    private LoginCompleteDelegate? m_delegate_LoginComplete;

    static BQGameService() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQGameService Instance
    {
        get
        {
            if (m_instance == null)
            {
                m_instance = PersistentService.Create<BQGameService>();
                NetworkHooks.PlayGamesUserJson = () => m_instance.IsAuthenticated() ? m_instance.GetUserIdName_json() : null;
            }

            return m_instance;
        }
    }

    /// <summary>What the local sign-in answers; tests make it fail.</summary>
    public static bool LocalSignInSucceeds { get; set; } = true;

    public string UserId { get; private set; } = string.Empty;

    public string UserName { get; private set; } = string.Empty;

    public bool IsAuthenticated() => m_bAuthenticated;

    /// <summary>Signs in under the wait blocker; the completion runs once, with false when the player cancels.</summary>
    public void LoginGameService(LoginCompleteDelegate delegate_LoginComplete)
    {
        m_delegate_LoginComplete = delegate_LoginComplete;
        BQNetwork.Instance.ShowWaitServer_GameService(OnCancel);
        Invoke(OnLocalSignIn, LocalSignInTime);
    }

    /// <summary>The signed-in user as {"id":…,"name":…}, written by the JSON writer so that any name stays one string.</summary>
    public string GetUserIdName_json()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("id", UserId);
            w.WriteString("name", UserName);
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private void OnLocalSignIn()
    {
        m_bAuthenticated = LocalSignInSucceeds;
        if (m_bAuthenticated)
        {
            UserId = "local-" + SystemInfo.deviceUniqueIdentifier[..12];
            UserName = "모험가";
        }

        Finish(m_bAuthenticated);
    }

    private void OnCancel()
    {
        CancelInvoke(OnLocalSignIn);
        Finish(false);
    }

    private void Finish(bool bSuccess)
    {
        BQNetwork.Instance.HideWaitServer();
        var complete = m_delegate_LoginComplete;
        m_delegate_LoginComplete = null;
        complete?.Invoke(bSuccess);
    }
}
