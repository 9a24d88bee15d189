using Bramquill.Client;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using Bramquill.Server;
using Microsoft.AspNetCore.Http;

namespace Bramquill.PlayThroughs;

/// <summary>A real stand-in server on a temporary folder, and a game booted against it (or against a login server in front of it).</summary>
public sealed class StandInWorld : IDisposable
{
    private readonly string serverDir = Path.Combine(Path.GetTempPath(), "bq-pt-server-" + Guid.NewGuid().ToString("N")[..10]);

    /// <summary>Starts the server, on the real clock or on <paramref name="clock"/>, which the game's clock should then also be.</summary>
    public StandInWorld(StandInAccountMode mode = StandInAccountMode.Veteran, Func<HttpContext, RequestDelegate, Task>? wrap = null, ManualWallClock? clock = null)
    {
        ServerLog = [];
        Server = StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = serverDir,
            AccountMode = mode,
            Seed = 7,
            Log = ServerLog.Add,
            Wrap = wrap,
            Clock = clock == null ? SystemServerClock.Instance : new SharedClock(clock),
        }).GetAwaiter().GetResult();
    }

    public StandInServer Server { get; }

    public List<string> ServerLog { get; }

    /// <summary>The stand-in's game server, for a login server in front of it.</summary>
    public string GameUrl => new Uri(Server.LoginUrl, "/").AbsoluteUri.TrimEnd('/');

    /// <summary>What the community home page shows; it opens once per main scene.</summary>
    public const string CommunityHome = "브람퀼 공식 카페";

    /// <summary>
    /// Taps the title and waits for the field hub, closing the community home page with the back key. A new player
    /// meets the tutorial's first steps there instead, which hold the calendars and the community home back.
    /// </summary>
    public static void ReachField(HeadlessGame game, bool tap = true)
    {
        if (tap)
        {
            game.Tap(BQUITitle.TapText);
        }

        game.ExpectAfterFirstLogin("브람퀼 마을");
        WaitForQuiet(game);
        if (Bramquill.Client.Tutorial.BQTutorialManager.Instance?.IsInTutorialMode_untilReward() == true)
        {
            return;
        }

        CloseAttendance(game);
        if (InFieldTutorial())
        {
            // Until its reward step the field tutorial holds back the attendance and the community home.
            WaitForQuiet(game);
            return;
        }

        game.Expect(CommunityHome);
        WaitForQuiet(game);
        game.PressEscape();
        game.ExpectGone(CommunityHome);
    }

    /// <summary>A new player's intro skipped from where it begins, up to the naming.</summary>
    public static void SkipIntro(HeadlessGame game)
    {
        game.Tap("Button_Skip");
        game.Tap(BQUIMessageBox.DefaultOk);
        game.Expect(BQUIWindow_PopUp_CreateNickname.Prompt);
    }

    /// <summary>After the naming: the intro's last talks tapped through, until the intro hands over.</summary>
    public static void EndIntro(HeadlessGame game) =>
        new IntroGuide(game).PlayUntil(() => Bramquill.Client.Tutorial.BQTutorialIntroManager.Instance?.IsInIntroMode() == false);

    /// <summary>A new player's arrival in the field hub after the intro, where the field tutorial takes over.</summary>
    public static void ReachFieldAsNewPlayer(HeadlessGame game)
    {
        game.Expect("브람퀼 마을");
        Assert.True(game.StepUntil(() => Bramquill.Client.Tutorial.BQTutorialManager.Instance?.IsInTutorialMode() == true));
        Assert.Equal(BQGameMain.eGameMode.field, BQGameMain.Instance!.GameMode);
    }

    /// <summary>
    /// On a new game day the field opens the attendance calendars before the community home: each is closed by
    /// the back key, the first press taking down the day's reward popup.
    /// </summary>
    public static void CloseAttendance(HeadlessGame game)
    {
        var attend = Bramquill.Client.Services.AttendWindows.Attend;
        for (var i = 0; i < 6; i++)
        {
            Assert.True(game.StepUntil(() => game.IsShowing(CommunityHome) || attend?.IsShowing() == true || InFieldTutorial()), string.Join(" | ", game.VisibleTexts().Concat(game.Trail.TakeLast(6))));
            if (attend?.IsShowing() != true)
            {
                return;
            }

            WaitForQuiet(game);
            game.PressEscape();
            game.Step(80);
        }
    }

    private static bool InFieldTutorial() => Bramquill.Client.Tutorial.BQTutorialManager.Instance?.IsInTutorialMode_untilReward() == true;

    /// <summary>Opens the mailbox from the hub, lets its page arrive and closes it again; the mailbox is returned.</summary>
    public static Bramquill.Client.Services.BQUIWindow_Field_Mail LookAtMail(HeadlessGame game)
    {
        game.Tap("Button_Mail");
        var mail = Bramquill.Client.Services.BQUIWindow_Field_Mail.Instance!;
        Assert.True(game.StepUntil(() => mail.m_windowState == BQUIwindow.eWindowState.show));
        WaitForQuiet(game);
        Assert.False(mail.m_elapsedTime_mailPage.CheckNeedRfresh());
        game.Tap("Button_Close");
        Assert.True(game.StepUntil(() => !mail.IsShowing()));
        WaitForQuiet(game);
        return mail;
    }

    /// <summary>Until no request is out and nothing blocks the back key.</summary>
    public static void WaitForQuiet(HeadlessGame game) =>
        Assert.True(game.StepUntilQuiet());

    public HeadlessGame? Game { get; private set; }

    /// <summary>Boots the game; <paramref name="loginUrl"/> replaces the stand-in's own login server.</summary>
    public HeadlessGame Boot(Uri? loginUrl = null, string? dataDir = null, Action? beforeBoot = null)
    {
        Game = HeadlessGame.Start(
            () =>
            {
                beforeBoot?.Invoke();
                GameBoot.Boot(new GameBootOptions(loginUrl ?? Server.LoginUrl));
            },
            dataDir, replacing: Game);

        // Replies come in real time while frames run much faster, so allow many frames for each wait.
        Game.MaxWaitFrames = 60 * 600;
        Game.MaxWaitWall = TimeSpan.FromSeconds(30);
        return Game;
    }

    public void Dispose() => WorldClosing.Close(Game, Server, serverDir);
}
