/*
 * Tests the countdown and the restore button of the account window against a manual wall clock.
 * The tests go through Start, which boots a headless game, gives the server data the same moment
 * as the clock, places the deadline relative to it and opens the window. They then read the shown
 * text, or tap the button and look at the network queue.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Records;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class AccountRestoreTests
{
    private const string SceneName = "RestoreTest";
    private static readonly DateTime Now = new(2026, 12, 28, 3, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(0L, "?")]
    [InlineData(86400L + 3600 + 60 + 1, "1일 01:01:01")]
    [InlineData(59L, "00:00:59")]
    [InlineData(-30L, "00:00:00")]
    public void The_countdown_shows_the_time_left_in_days_and_stays_at_zero_after_the_deadline(long ahead, string shown)
    {
        using var game = Start(ahead);
        game.Expect(shown);
        // A row with time left must lose its first text once the clock moves on two seconds; the
        // rows with no deadline or a passed one are not checked for change.
        if (ahead > 0)
        {
            ((ManualWallClock)Time.WallClock).Advance(TimeSpan.FromSeconds(2));
            game.Step(70);
            Assert.False(game.IsShowing(shown));
        }
    }

    [Fact]
    public void Past_the_deadline_the_restore_button_only_says_it_cannot_be_done()
    {
        using var game = Start(-1);
        game.Tap("계정 복구");
        game.Expect(BQUIWindow_Title_Activate.TooLate);
        Assert.Empty(BQNetwork.Instance.Queue);
        Assert.True(Window().IsShowing());
    }

    [Fact]
    public void Before_the_deadline_the_restore_button_asks_the_server()
    {
        using var game = Start(600);
        game.Tap("계정 복구");
        Assert.IsType<BQNetwork_Packet_0106_auth_Activate>(Assert.Single(BQNetwork.Instance.Queue));
    }

    private static BQUIWindow_Title_Activate Window() =>
        SceneManager.Active!.Root.FindDeep(nameof(BQUIWindow_Title_Activate))!.GetComponent<BQUIWindow_Title_Activate>()!;

    private static HeadlessGame Start(long ahead)
    {
        var game = HeadlessGame.Start(() =>
        {
            Time.WallClock = new ManualWallClock(Now);
            SceneManager.Register(SceneName, scene =>
            {
                BQUIWindow_Title_Activate.Create(UILayers.Get(scene, eUILayer.Windows));
                BQUICommonUI.Create(scene).FadeIn_All(Color.black, 0, null);
            });
            SceneManager.LoadScene(SceneName);
        });
        var server = BQGameData.Instance.ServerData;
        var time = new DateTimeOffset(Now).ToUnixTimeSeconds();
        server.ReadFromJSON(JsonValues.Parse("{\"time\":" + time + "}"));
        // Zero means that no deadline is known, so it is passed on as it is instead of being added
        // to the time; the window then shows a question mark. With 600 the deadline lies ten
        // minutes after Now.
        server.SetDeactivateAt(ahead == 0 ? 0 : time + ahead);
        Window().ShowWindow();
        game.Step(40);
        return game;
    }
}
