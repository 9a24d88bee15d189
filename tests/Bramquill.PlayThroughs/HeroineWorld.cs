/*
 * Starts a server on a movable clock and boots a headless game against it, so that a story can
 * jump over hours or days without waiting. The server runs from the constructor on; Boot gives the
 * game a wall clock set to the server's present time, and Advance then moves both. A second Boot
 * replaces the earlier game, while the server and its save folder stay.
 */
using Bramquill.Client;
using Bramquill.Driver;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>A veteran's stand-in server whose clock moves together with the game's wall clock.</summary>
public sealed class HeroineWorld : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "bq-pt-heroine-" + Guid.NewGuid().ToString("N")[..10]);
    private readonly MovableClock serverClock = new();
    private ManualWallClock? gameClock;

    public HeroineWorld()
    {
        Server = StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = Path.Combine(root, "save"),
            AccountMode = StandInAccountMode.Veteran,
            Seed = 7,
            Clock = serverClock,
        }).GetAwaiter().GetResult();
    }

    public StandInServer Server { get; }

    public HeadlessGame? Game { get; private set; }

    public HeadlessGame Boot(string? dataDir = null)
    {
        gameClock = new ManualWallClock(serverClock.UtcNow.UtcDateTime);
        // The boot action captures this local and not the field, so a later Boot that replaces the
        // field cannot change the clock this game was given.
        var clock = gameClock;
        Game = HeadlessGame.Start(
            () =>
            {
                Time.WallClock = clock;
                GameBoot.Boot(new GameBootOptions(Server.LoginUrl));
            },
            dataDir, replacing: Game);
        Game.MaxWaitFrames = 60 * 600;
        Game.MaxWaitWall = TimeSpan.FromSeconds(30);
        return Game;
    }

    /// <summary>Moves the server's clock and the game's wall clock on together.</summary>
    public void Advance(TimeSpan by)
    {
        serverClock.UtcNow += by;
        // Before the first Boot there is no game clock: the server's moves alone, and Boot then
        // reads the time from it.
        gameClock?.Advance(by);
    }

    public void Dispose() => WorldClosing.Close(Game, Server, root);

    private sealed class MovableClock : IServerClock
    {
        public DateTimeOffset UtcNow { get; set; } = DateTimeOffset.UtcNow;
    }
}
