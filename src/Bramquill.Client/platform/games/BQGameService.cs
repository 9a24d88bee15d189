/*
 * Runs sign-in as a race between the service's answer and the player's cancel. LoginGameService
 * raises the blocker, stores the caller's delegate and asks the service; OnAuthenticated or
 * OnSignInCancelled, whichever comes first, takes the delegate, clears it and calls it. A sign-in
 * that holds also starts loading the completed achievements, and the state of that request decides
 * whether reports are sent. In the editor a login is answered false at once and the service's
 * screens stay closed.
 */
using System.Text;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The games-service wrapper: signs the player in during the title, keeps the achievements already
/// completed, reports achievements and the level leaderboard, and opens the service's own screens.
/// Log lines name achievements, ids and outcomes only, never the user's id or name.
/// </summary>
public sealed partial class BQGameService : Component
{
    public enum eRequestState
    {
        None = 0,
        RequestStarted = 1,
        Failed = 2,
        Succeeded = 3,
    }

    public delegate void CompleteDelegate(bool bSuccess);

    /// <summary>The leaderboard's game name in the id table.</summary>
    public const string c_strClanLevel = "clan_level";

    private static BQGameService? m_instance;

    /// <summary>
    /// None means no load since construction or the last Logout; a failed load leaves Failed until
    /// the next sign-in or Logout.
    /// </summary>
    public eRequestState m_achievementRequestState = eRequestState.None;
    public readonly List<string> m_listCompletedAchievement = [];
    public long m_lLastReportedClanLevel;
    /// <summary>
    /// Non-null only while a sign-in awaits its result; OnAuthenticated reads null as "the player
    /// cancelled".
    /// </summary>
    public CompleteDelegate? m_delegate_LoginComplete;
    /// <summary>
    /// Set when an answer arrives on an iPhone before a cancel; later logins there are then
    /// answered false without asking the service again.
    /// </summary>
    public bool m_bAuthenticationWindowShowed_iOS;

    static BQGameService() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQGameService Instance
    {
        get
        {
            if (m_instance == null)
            {
                m_instance = PersistentService.Create<BQGameService>();
                // The hook checks the sign-in each time it is called, so it follows later sign-ins
                // and sign-outs and gives null while nobody is signed in.
                NetworkHooks.PlayGamesUserJson = () => m_instance.IsAuthenticated() ? m_instance.GetUserIdName_json() : null;
            }

            return m_instance;
        }
    }

    private static IPlayGames Service => PlatformBackends.PlayGames;

    private static bool IsIPhone => string.Equals(Application.platform, "iPhone", StringComparison.OrdinalIgnoreCase);

    protected override void Construct()
    {
        Service.Activate(debugLog: true);
        m_achievementRequestState = eRequestState.None;
    }

    /// <summary>Signs in under the sign-in blocker; <paramref name="delegate_LoginComplete"/> runs exactly once.</summary>
    public void LoginGameService(CompleteDelegate delegate_LoginComplete)
    {
        if (Application.isEditor || (IsIPhone && m_bAuthenticationWindowShowed_iOS))
        {
            delegate_LoginComplete(false);
            return;
        }

        BQNetwork.Instance.ShowWaitServer_GameService(OnSignInCancelled);
        // Stored before Authenticate, because an answer that came at once would otherwise find
        // null, pass for a cancelled sign-in and be signed out.
        m_delegate_LoginComplete = delegate_LoginComplete;
        Debug.Log("LoginGameService start");
        Service.Authenticate(OnAuthenticated);
    }

    public bool IsAuthenticated() => !Application.isEditor && Service.IsSignedIn;

    public string GetUserID() => Service.UserId;

    public string GetUserName() => Service.UserName;

    /// <summary>{"id":…,"name":…} through the JSON writer, so that any name stays one well-formed string.</summary>
    public string GetUserIdName_json()
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read: disposing the writer flushes its last
        // bytes into the stream.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("id", GetUserID());
            w.WriteString("name", GetUserName());
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public void Logout()
    {
        // The completed list keeps its contents, but in state None no report consults it, and the
        // next load clears it.
        m_achievementRequestState = eRequestState.None;
        if (Service.IsSignedIn)
        {
            Service.SignOut();
        }
    }

    public void ShowAchievementUI()
    {
        if (!Application.isEditor)
        {
            Service.ShowAchievementsUI();
        }
    }

    public void ShowLeaderboardUI()
    {
        if (!Application.isEditor)
        {
            Service.ShowLeaderboardsUI();
        }
    }

    public bool IsAchievementRequestFinished() => m_achievementRequestState == eRequestState.Succeeded;

    public bool IsAchievementRequestNone() => m_achievementRequestState == eRequestState.None;

    private void OnSignInCancelled()
    {
        var complete = m_delegate_LoginComplete;
        // The service's own request goes on after a cancel; this null is what tells
        // OnAuthenticated to drop the late answer.
        m_delegate_LoginComplete = null;
        complete?.Invoke(false);
        BQNetwork.Instance.CheckWaitServer();
    }

    private void OnAuthenticated(bool bSuccess)
    {
        if (m_delegate_LoginComplete == null)
        {
            // The player cancelled first and stays signed out.
            if (bSuccess)
            {
                Logout();
            }

            return;
        }

        if (IsIPhone)
        {
            m_bAuthenticationWindowShowed_iOS = true;
        }

        var outcome = bSuccess;
        if (Service.IsSignedIn)
        {
            // The login does not wait for this load, so IsAchievementRequestFinished may still be
            // false when the delegate runs.
            LoadCompletedAchievements();
        }
        else if (IsIPhone)
        {
            // On an iPhone a reported success without a signed-in user counts as a failure;
            // elsewhere the service's answer is passed on as it came.
            outcome = false;
        }

        BQNetwork.Instance.CheckWaitServer();
        var complete = m_delegate_LoginComplete;
        m_delegate_LoginComplete = null;
        complete(outcome);
    }
}
