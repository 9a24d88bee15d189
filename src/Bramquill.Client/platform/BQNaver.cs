using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The community service: its ID login and its home page. This build's stand-in logs in with a local id
/// after a short wait and shows the home page as a box that offers the community's web page.
/// </summary>
public sealed class BQNaver : Component
{
    public delegate void LoginDelegate();

    public const float LocalLoginTime = 0.3f;

    private static BQNaver? m_instance;

    private bool m_bInitialized;
    private LoginDelegate? m_delegateOnLogin;

    static BQNaver() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQNaver Instance => m_instance ??= PersistentService.Create<BQNaver>();

    /// <summary>What the local login answers; tests make it fail.</summary>
    public static bool LocalLoginSucceeds { get; set; } = true;

    /// <summary>Shows the home page; the shell sets it to its box, and it opens nothing until then.</summary>
    public static Action? HomePage { get; set; }

    public bool IsInLoginProcess { get; private set; }

    public int HomeShownCount { get; private set; }

    public void InitializeNaver()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        IsInLoginProcess = false;
        m_delegateOnLogin = null;
    }

    public bool IsLogin() => BQGameData.Instance.ClientConfig.NLoginCurrent;

    public void DoLogin(LoginDelegate delegateOnLogin)
    {
        IsInLoginProcess = true;
        m_delegateOnLogin = delegateOnLogin;
        Invoke(OnLocalLogin, LocalLoginTime);
    }

    public void ShowHome()
    {
        HomeShownCount++;
        HomePage?.Invoke();
    }

    private void OnLocalLogin()
    {
        if (LocalLoginSucceeds)
        {
            BQGameData.Instance.ClientConfig.LoginNaver("local-" + SystemInfo.deviceUniqueIdentifier[..12]);
        }

        IsInLoginProcess = false;
        var done = m_delegateOnLogin;
        m_delegateOnLogin = null;
        done?.Invoke();
    }
}
