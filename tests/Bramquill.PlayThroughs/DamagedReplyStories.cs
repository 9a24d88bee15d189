using Bramquill.Client.Shell;
using Microsoft.AspNetCore.Http;

namespace Bramquill.PlayThroughs;

/// <summary>Replies refused or cut short by the network still leave the player a way on.</summary>
public sealed class DamagedReplyStories
{
    /// <summary>Answers 403 to the first request whose path ends with <paramref name="suffix"/>.</summary>
    private static Func<HttpContext, RequestDelegate, Task> RefuseOnce(string suffix, params int[] nth)
    {
        var seen = 0;
        return async (http, next) =>
        {
            // The path is tested first, so only matching requests are counted, starting at 1. With
            // 4 and 5 the fourth and fifth matching requests are refused and the sixth passes; a
            // retry counts as a new request.
            if ((http.Request.Path.Value ?? "").EndsWith(suffix, StringComparison.Ordinal) && nth.Contains(Interlocked.Increment(ref seen)))
            {
                http.Response.StatusCode = StatusCodes.Status403Forbidden;
                await http.Response.WriteAsync("refused");
                return;
            }

            await next(http);
        };
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4, 5)]
    [InlineData(16)]
    public void A_table_refused_while_loading_offers_a_retry_that_reaches_the_field(params int[] nth)
    {
        using var world = new StandInWorld(wrap: RefuseOnce("model/Detail", nth));
        var game = world.Boot();
        game.Tolerated.Add("answered 403");
        game.Tap(BQUITitle.TapText);
        // Each number in nth brings one refusal and so needs one tap on retry.
        foreach (var _ in nth)
        {
            // A second refusal can come while the first box is still closing.
            game.Expect("게임 데이터를 받지 못했습니다.");
            game.Tap("재시도");
        }

        StandInWorld.ReachField(game, tap: false);
        game.AssertClean();
    }

    [Fact]
    public void A_load_refused_again_after_quitting_and_starting_over_still_reaches_the_field()
    {
        // The count belongs to the world and not to a game, so it runs on across the restart: 10
        // stops the first load and 13 the second.
        using var world = new StandInWorld(wrap: RefuseOnce("model/Detail", 10, 13));
        var dir = Path.Combine(Path.GetTempPath(), "bq-pt-client-" + Guid.NewGuid().ToString("N")[..10]);
        var game = world.Boot(dataDir: dir);
        game.Tolerated.Add("answered 403");
        game.Tap(BQUITitle.TapText);
        game.Expect("게임 데이터를 받지 못했습니다.");
        game.Tap("종료");
        Assert.True(game.StepUntil(() => Bramquill.Engine.Application.isQuitting));

        game = world.Boot(dataDir: dir);
        game.Tolerated.Add("answered 403");
        game.Tap(BQUITitle.TapText);
        game.Expect("게임 데이터를 받지 못했습니다.");
        game.Tap("재시도");
        StandInWorld.ReachField(game, tap: false);
        game.AssertClean();
    }
}
