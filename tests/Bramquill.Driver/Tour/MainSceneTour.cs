using Bramquill.Client;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>The main scene after a real login against a stand-in server that lives as long as the tour.</summary>
[TourArea]
public static class MainSceneTour
{
    private const string CommunityHome = "브람퀼 공식 카페";

    private static StandInServer? server;

    public static IEnumerable<TourStop> Stops()
    {
        yield return new TourStop("BQUIField", Start, g =>
        {
            g.Tap(BQUITitle.TapText);
            g.Expect(CommunityHome);
            // Waits for an empty request queue and a usable back button before Escape; while the
            // common UI is missing, null == false is false and the wait goes on.
            g.StepUntil(() => BQNetwork.Instance.Queue.Count == 0 && BQUICommonUI.Instance?.CannotUseBackButton() == false);
            g.PressEscape();
            g.StepUntil(() => !g.IsShowing(CommunityHome));
        });
    }

    private static HeadlessGame Start()
    {
        server ??= StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = Path.Combine(Path.GetTempPath(), "bq-tour-server-" + Guid.NewGuid().ToString("N")[..8]),
            AccountMode = StandInAccountMode.Veteran,
            Seed = 3,
        }).GetAwaiter().GetResult();
        var game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(server.LoginUrl)));
        // 60 * 600 allows 36,000 frames, next to the limit of 30 seconds of real time.
        game.MaxWaitFrames = 60 * 600;
        game.MaxWaitWall = TimeSpan.FromSeconds(30);
        return game;
    }
}
