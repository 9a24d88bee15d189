using Bramquill.Client;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;
using Microsoft.AspNetCore.Http;

namespace Bramquill.PlayThroughs;

/// <summary>
/// A veteran on a stand-in server whose clock is the game's own wall clock, so that moving the one moves the
/// other; booted against it and brought to the hub.
/// </summary>
public sealed class ShopsWorld : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "bq-pt-shops-" + Guid.NewGuid().ToString("N")[..10]);

    public ShopsWorld(Func<HttpContext, RequestDelegate, Task>? wrap = null)
    {
        Server = StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = Path.Combine(root, "save"),
            AccountMode = StandInAccountMode.Veteran,
            Seed = 7,
            Clock = new SharedClock(Clock),
            Wrap = wrap,
        }).GetAwaiter().GetResult();
    }

    public ManualWallClock Clock { get; } = new(GameDay.Inside(DateTime.UtcNow));

    public StandInServer Server { get; }

    public HeadlessGame? Game { get; private set; }

    /// <summary>Boots (after <paramref name="beforeBoot"/>) and, unless <paramref name="reachField"/> is false, brings the game to the hub.</summary>
    public HeadlessGame Boot(string? dataDir = null, bool reachField = true, Action? beforeBoot = null)
    {
        Game = HeadlessGame.Start(
            () =>
            {
                Time.WallClock = Clock;
                beforeBoot?.Invoke();
                GameBoot.Boot(new GameBootOptions(Server.LoginUrl));
            },
            dataDir, replacing: Game);
        Game.MaxWaitFrames = 60 * 600;
        Game.MaxWaitWall = TimeSpan.FromSeconds(30);
        if (reachField)
        {
            StandInWorld.ReachField(Game);
        }

        return Game;
    }

    /// <summary>Moves both clocks on and lets two one-second ticks run, so every window's refresh has seen the new time.</summary>
    public void Advance(TimeSpan by)
    {
        Clock.Advance(by);
        Game!.Step(130);
    }

    public void Dispose() => WorldClosing.Close(Game, Server, root);
}
