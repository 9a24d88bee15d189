/*
 * Checks how BQFirebaseCloudMessaging starts up, obtains the push token for the login and shows
 * messages that arrive during play. Answers come from worker threads, so the tests call
 * InitializeFCM and then use StepUntil to run frames until the expected effect appears. The token
 * is read through NetworkHooks, as the login would get it.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Platform;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Platform;

public sealed class CloudMessagingTests : PlatformFixture
{
    private readonly LocalFirebaseMessaging firebase = new();

    public CloudMessagingTests() => PlatformBackends.FirebaseMessaging = firebase;

    /// <summary>Steps frames while the worker threads answer.</summary>
    private static bool StepUntil(Func<bool> condition)
    {
        // The limit is real time because worker threads do not follow the game clock. A condition
        // that is never met gives false after about five seconds, so the test fails instead of
        // hanging.
        var until = DateTime.UtcNow.AddSeconds(5);
        while (!condition() && DateTime.UtcNow < until)
        {
            Step(1f / 60);
            Thread.Sleep(2);
        }

        return condition();
    }

    /// <summary>
    /// Gives an empty string, not null, until a token has arrived.
    /// </summary>
    private static string Token() => NetworkHooks.PushToken!();

    [Fact]
    public void Ready_at_once_sends_the_app_open_first_then_keeps_the_token_for_the_login()
    {
        BQFirebaseCloudMessaging.Instance.InitializeFCM();
        Assert.Equal(["FR_app_open"], LocalEventLog.Of(LocalFirebaseAnalytics.Outlet));
        Assert.Equal(string.Empty, Token());

        Assert.True(StepUntil(() => Token().Length > 0));
        Assert.Equal(firebase.Token, Token());
        Assert.DoesNotContain(Log, l => l.Contains(firebase.Token, StringComparison.Ordinal));
    }

    [Fact]
    public void Unavailable_libraries_are_fixed_once_or_leave_the_login_without_a_token()
    {
        // The backend starts out unavailable, so no app open is sent during the call. A token
        // arriving later shows that the fix was tried and the start carried on.
        firebase.Status = FirebaseDependencyStatus.UnavailableUpdating;
        BQFirebaseCloudMessaging.Instance.InitializeFCM();
        Assert.Empty(LocalEventLog.Of(LocalFirebaseAnalytics.Outlet));
        Assert.True(StepUntil(() => Token().Length > 0));

        EngineLoop.Reset();
        Application.persistentDataPath = DataDir;
        var broken = new LocalFirebaseMessaging { Status = FirebaseDependencyStatus.UnavailableMissing, StatusAfterFix = FirebaseDependencyStatus.UnavailableMissing };
        PlatformBackends.FirebaseMessaging = broken;
        var warnings = new List<string>();
        // Subscribed after the reset and before InitializeFCM, so that the warning cannot be
        // missed.
        Debug.MessageReceived += (level, m, _) =>
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(m);
            }
        };
        BQFirebaseCloudMessaging.Instance.InitializeFCM();
        Assert.True(StepUntil(() => warnings.Count > 0));
        Assert.Equal(["Could not resolve all Firebase dependencies: UnavailableMissing"], warnings);
        Assert.False(broken.IsSubscribed);
        Assert.Equal(string.Empty, Token());
    }

    [Fact]
    public void A_push_received_in_the_game_shows_its_title_a_blank_line_and_its_body()
    {
        var overlay = BQUICommonUI.Create(Scene);
        BQFirebaseCloudMessaging.Instance.InitializeFCM();
        Assert.True(firebase.Deliver(new PushMessage("server", "이벤트", "보상을 받으세요")));
        Assert.True(StepUntil(() => overlay.m_ToastMessage.node.activeSelf));
        Assert.Equal("이벤트\n\n보상을 받으세요", overlay.m_ToastMessage.m_Text_Message.text);
        Assert.Contains("Received a new message from: server", Log);

        // The first toast must be hidden, or it would still be showing when the empty message is
        // checked.
        overlay.m_ToastMessage.HideMessage();
        firebase.Deliver(new PushMessage("server", null, null));
        // Waiting for the second log line proves that the empty message was handled. Without it
        // the toast check could pass before anything had arrived.
        Assert.True(StepUntil(() => Log.Count(l => l.StartsWith("Received a new message", StringComparison.Ordinal)) == 2));
        Assert.False(overlay.m_ToastMessage.node.activeSelf);
    }
}
