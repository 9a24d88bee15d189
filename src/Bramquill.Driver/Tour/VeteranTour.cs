using Bramquill.Client;
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.Shell;
using Bramquill.Client.UI;
using Bramquill.Server;

namespace Bramquill.Driver.Tour;

/// <summary>Tour stops that picture a late-game account: one stand-in server per area, the field reached by taps.</summary>
public static class VeteranTour
{
    private const string CommunityHome = "브람퀼 공식 카페";
    private static readonly Dictionary<string, StandInServer> Servers = [];

    /// <summary>A stop that starts on the field hub of the area's veteran account; the area's server may run on its own clock.</summary>
    public static TourStop Stop(string area, string name, Action<HeadlessGame> stage, IServerClock? clock = null) => new(name, () => Start(area, clock), g =>
    {
        ReachField(g);
        stage(g);
    });

    /// <summary>The title tapped, every automatic request answered, the community page that opens once closed.</summary>
    public static void ReachField(HeadlessGame g)
    {
        g.Tap(BQUITitle.TapText);

        g.ExpectAfterFirstLogin(BQUIField.Welcome);
        CloseAttendance(g);
        g.Expect(CommunityHome);
        g.StepUntilQuiet();
        g.PressEscape();
        g.StepUntil(() => !g.IsShowing(CommunityHome));
    }

    /// <summary>
    /// On a game day later than the account's, the day's calendars come before the community page: closed as a
    /// player does, the reward first, then the daily calendar and the event's.
    /// </summary>
    private static void CloseAttendance(HeadlessGame g)
    {
        static bool Attending() => AttendWindows.Attend?.IsShowing() == true;
        for (var i = 0; i < 8 && g.StepUntil(() => Attending() || g.IsShowing(CommunityHome)) && Attending(); i++)
        {
            g.StepUntilQuiet();
            g.Step(80);
            g.PressEscape();
        }
    }

    /// <summary>
    /// A game against the area's own veteran server, started on first use; it lives as long as the process, and its save goes with it.
    /// A game started in place of <paramref name="replacing"/> plays on its device, as the same player.
    /// </summary>
    public static HeadlessGame Start(string area, IServerClock? clock = null, int seed = 5, HeadlessGame? replacing = null)
    {
        if (!Servers.TryGetValue(area, out var server))
        {
            var dir = Path.Combine(Path.GetTempPath(), $"bq-tour-{area}-" + Guid.NewGuid().ToString("N")[..8]);
            server = StandInServer.StartAsync(new StandInServerOptions
            {
                DataDir = dir,
                AccountMode = StandInAccountMode.Veteran,
                Seed = seed,
                Clock = clock ?? TourClock.Instance,
            }).GetAwaiter().GetResult();
            Servers[area] = server;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteSave(dir);
        }

        var game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(server.LoginUrl)), replacing?.DataDir, replacing);
        game.MaxWaitFrames = 60 * 600;
        game.MaxWaitWall = TimeSpan.FromSeconds(30);
        return game;
    }

    /// <summary>Removes a tour server's save; one still held goes with the temp folder's own clean-up.</summary>
    internal static void DeleteSave(string dir)
    {
        try
        {
            Directory.Delete(dir, true);
        }
        catch (IOException)
        {
            // A save still held at exit goes with the temp folder's own clean-up.
        }
    }
}
