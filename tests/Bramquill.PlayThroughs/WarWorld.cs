using Bramquill.Client;
using Bramquill.Driver;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>A stand-in server whose clock the war stories move, and a game booted (again) against it.</summary>
public sealed class WarWorld : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "bq-pt-war-" + Guid.NewGuid().ToString("N")[..10]);

    public WarWorld()
    {
        Server = StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = Path.Combine(root, "save"),
            AccountMode = StandInAccountMode.Veteran,
            Seed = 7,
            Clock = Clock,
        }).GetAwaiter().GetResult();
    }

    public WarClock Clock { get; } = new();

    public StandInServer Server { get; }

    public HeadlessGame? Game { get; private set; }

    /// <summary>A new game logs in again, so it takes the server's moved time.</summary>
    public HeadlessGame Boot()
    {
        Game?.Dispose();
        Game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(Server.LoginUrl)), Path.Combine(root, "client"));
        Game.MaxWaitFrames = 60 * 600;
        Game.MaxWaitWall = TimeSpan.FromSeconds(40);
        return Game;
    }

    public void Dispose() => WorldClosing.Close(Game, Server, root);
}

/// <summary>The server's clock: the wall clock moved on by the story.</summary>
public sealed class WarClock : IServerClock
{
    private TimeSpan moved;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow + moved;

    public void Advance(TimeSpan by) => moved += by;

    public void Set(long unixSeconds) => moved = DateTimeOffset.FromUnixTimeSeconds(unixSeconds) - DateTimeOffset.UtcNow;
}
