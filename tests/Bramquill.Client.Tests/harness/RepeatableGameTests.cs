/*
 * Checks that games started under HeadlessGame.Repeatable behave alike on every run: same random
 * draws, device ids and clock, and network replies seen in a fixed frame. The switch is static, so
 * it is set before a game starts and turned off after each test.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Tests.Net;
using Bramquill.Driver;
using Bramquill.Engine;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.Harness;

public sealed class RepeatableGameTests : IDisposable
{
    private static void Nothing()
    {
    }

    private static (int Drawn, string Device, DateTime Now) Play()
    {
        // The result tuple is read before the using disposes the game.
        using var game = HeadlessGame.Start(Nothing);
        game.Step(30);
        return (Chance.Random.Next(), SystemInfo.deviceUniqueIdentifier, Time.UtcNow);
    }

    [Fact]
    public void Repeatable_games_draw_the_same_chance_devices_and_time_on_every_run_each_game_a_player_of_its_own()
    {
        HeadlessGame.Repeatable = true;
        var first = Play();
        var second = Play();
        Assert.Equal(HeadlessGame.RepeatableNow, first.Now);
        Assert.Equal(first.Drawn, second.Drawn);
        Assert.NotEqual(first.Device, second.Device);

        // Setting the switch again restarts the sequence, so the next two games match the first
        // two in order.
        HeadlessGame.Repeatable = true;
        Assert.Equal([first, second], [Play(), Play()]);
    }

    [Fact]
    public void A_repeatable_frame_begins_only_once_the_replies_to_the_frames_before_have_come()
    {
        using var server = new TestServer();
        server.Handler = _ =>
        {
            // Slower than many frames on the wall, which a repeatable game must not let pass.
            Thread.Sleep(300);
            return Reply.Text(200, "{}");
        };
        HeadlessGame.Repeatable = true;
        using var game = HeadlessGame.Start(Nothing);
        var sent = Time.frameCount;
        int? seenIn = null;
        HttpExchange.Post(server.LoginUrl, [], string.Empty, _ => seenIn = Time.frameCount);

        game.Step(2);
        // The post goes out before the first step; the second frame waits for the reply, however
        // slow.
        Assert.Equal(sent + 2, seenIn);
    }

    public void Dispose() => HeadlessGame.Repeatable = false;
}
