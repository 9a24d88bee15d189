/*
 * Copies the tables through changeTable into a temporary folder, starts a server on the copies,
 * and lets Boot start a game against that server's login address; Dispose hands game, server and
 * folder to one closing call.
 */
using Bramquill.Client;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>A stand-in server on tables changed for one story (a copy of the shipped ones), and a game booted against it.</summary>
public sealed class FieldWorld : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "bq-pt-field-" + Guid.NewGuid().ToString("N")[..10]);

    public FieldWorld(StandInAccountMode mode, Func<string, string, string> changeTable)
    {
        var tables = ShortTutorial.CopyTables(Path.Combine(root, "tables"), changeTable);

        // The tables must be copied before this, since the server is given their folder here. A
        // constructor cannot await, so it blocks until the server has started.
        Server = StandInServer.StartAsync(new StandInServerOptions { DataDir = Path.Combine(root, "save"), AccountMode = mode, Seed = 7, TablesDir = tables })
            .GetAwaiter().GetResult();
    }

    public StandInServer Server { get; }

    public HeadlessGame? Game { get; private set; }

    public HeadlessGame Boot(string? dataDir = null)
    {
        Game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(Server.LoginUrl)), dataDir, replacing: Game);
        Game.MaxWaitFrames = 60 * 600;
        Game.MaxWaitWall = TimeSpan.FromSeconds(30);
        return Game;
    }

    public void Dispose() => WorldClosing.Close(Game, Server, root);
}
