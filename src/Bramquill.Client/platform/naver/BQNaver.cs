using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The community link: its home screen, the player's activity there reported to the game server, and the
/// ID login whose one lasting result is the profile kept in the settings file. The profile and the stored
/// id are never written to the log.
/// </summary>
public sealed class BQNaver : Component, INaverCommunityEvents
{
    /// <summary>How long the profile may take after a successful login.</summary>
    public const float c_fProfileGuardTime = 3f;

    /// <summary>The pause between the profile and recording the login.</summary>
    public const float c_fRecordDelay = 0.01f;

    public const string c_strEditorHomeToast = "네이버 플러그 홈 - editor";

    private static BQNaver? m_instance;

    public bool m_bInitialized;
    public bool m_bIsInLoginProcess;
    public BQUIwindow.windowDelegate? m_delegateOnLogin;

    static BQNaver() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQNaver Instance => m_instance ??= PersistentService.Create<BQNaver>();

    public bool IsInLoginProcess => m_bIsInLoginProcess;

    private static INaverLogin Login => PlatformBackends.NaverLogin;

    private static BQGameData_ClientConfig Config => BQGameData.Instance.ClientConfig;

    public void InitializeNaver()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        m_bIsInLoginProcess = false;
        m_delegateOnLogin = null;
        if (!Application.isEditor)
        {
            var cafeId = int.TryParse(ClientSettings.Current.GetPlatformId("naver_cafe_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
            PlatformBackends.NaverCommunity.CreateInstance(cafeId, this);
        }
    }

    public bool IsLogin()
    {
        var b = !Application.isEditor && Config.NLoginCurrent;
        Debug.Log("BQNaver.IsLogin : " + b.ToString(CultureInfo.InvariantCulture));
        return b;
    }

    /// <summary>Logs in with the ID service; <paramref name="delegateOnLogin"/> runs exactly once and reads the outcome from <see cref="IsLogin"/>.</summary>
    public void DoLogin(BQUIwindow.windowDelegate delegateOnLogin)
    {
        if (Application.isEditor)
        {
            delegateOnLogin();
            return;
        }

        m_delegateOnLogin = delegateOnLogin;
        m_bIsInLoginProcess = true;
        var settings = ClientSettings.Current;
        Login.StartLogin(settings.GetPlatformId("naver_client_id"), settings.GetPlatformId("naver_client_secret"), OnLoginCallback);
    }

    public void DoLogout() => Config.LogoutNaver();

    public void ShowHome()
    {
        Debug.Log("BQNaver.ShowHome()");
        if (Application.isEditor)
        {
            PlatformToast.Show(c_strEditorHomeToast);
            return;
        }

        PlatformBackends.NaverCommunity.OpenHome();
    }

    public void OnUser_PostedArticle(int menuId) => SendActivity("article", menuId);

    public void OnUser_PostedComment(int articleId) => SendActivity("comment", articleId);

    public void OnUser_Voted(int articleId) => SendActivity("vote", articleId);

    public void OnLoginCallback(bool bSuccess)
    {
        m_bIsInLoginProcess = false;
        Debug.Log("BQNaver.OnLoginCallback : " + bSuccess.ToString(CultureInfo.InvariantCulture));
        var waiting = m_delegateOnLogin;
        if (waiting == null)
        {
            Debug.Log("BQNaver.OnLoginCallback ignore : m_delegateOnLogin = null");
            return;
        }

        if (bSuccess && Login.IsLoggedIn)
        {
            Login.RequestProfile(OnGetProfileCallback);

            // The guard belongs to this login: a later login's continuation is not its to run.
            TBXTweenManager.Instance.CreateDelay(c_fProfileGuardTime, () =>
            {
                if (m_delegateOnLogin == waiting)
                {
                    Login.Logout();
                    m_delegateOnLogin = null;
                    waiting();
                }
            });
            return;
        }

        m_delegateOnLogin = null;
        waiting();
    }

    public void OnGetProfileCallback(string strProfile)
    {
        var profile = ReadProfile(strProfile);
        Login.Logout();
        var waiting = m_delegateOnLogin;
        if (waiting == null)
        {
            return;
        }

        m_delegateOnLogin = null;
        TBXTweenManager.Instance.CreateDelay(c_fRecordDelay, () =>
        {
            if (profile != null)
            {
                Config.LoginNaver(profile);
            }

            waiting();
        });
    }

    /// <summary>The object "response" of the reply as JSON text; null when there is none.</summary>
    private static string? ReadProfile(string strProfile)
    {
        try
        {
            using var doc = JsonDocument.Parse(strProfile);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("response", out var response)
                && response.ValueKind == JsonValueKind.Object
                ? response.GetRawText()
                : null;
        }
        catch (JsonException)
        {
            Debug.LogWarning("BQNaver.OnGetProfileCallback : the profile reply is not JSON");
            return null;
        }
    }

    // Nothing is shown and nothing is retried: the activity is a bonus, not a purchase. On the title, before a game
    // server is chosen, there is nowhere to report it.
    private static void SendActivity(string type, int target_id)
    {
        if (BQNetwork_http.Instance.GAME_SERVER.Length == 0)
        {
            return;
        }

        BQNetwork_Packet_9001_plugin_NaverPlug.AddSendPacket((_, _) => { }, type, target_id);
    }
}
