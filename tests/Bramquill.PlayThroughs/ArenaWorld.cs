using Bramquill.Client;
using Bramquill.Driver;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>A stand-in server whose clock the story moves, on shipped tables (optionally changed), and a game booted against it.</summary>
public sealed class ArenaWorld : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "bq-pt-arena-" + Guid.NewGuid().ToString("N")[..10]);

    /// <summary>
    /// changeTable gets a file's bare name, without its folder, and its text. Returning null keeps
    /// the shipped text, and so does passing no function.
    /// </summary>
    public ArenaWorld(Func<string, string, string>? changeTable = null)
    {
        var tables = Path.Combine(root, "tables");
        var shipped = Path.Combine(AppContext.BaseDirectory, "tables");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(tables, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var text = File.ReadAllText(file);
            File.WriteAllText(target, changeTable?.Invoke(Path.GetFileName(file), text) ?? text);
        }

        // Blocks until the server is up, as a constructor cannot await. Clock and ServerLog are
        // already set here, because property initializers run before the constructor body.
        Server = StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = Path.Combine(root, "save"),
            AccountMode = StandInAccountMode.Veteran,
            Seed = 7,
            TablesDir = tables,
            Clock = Clock,
            Log = line => { lock (ServerLog) { ServerLog.Add(line); } },
        }).GetAwaiter().GetResult();
    }

    public MovableClock Clock { get; } = new(GameDay.MidWeek(DateTime.UtcNow));

    public StandInServer Server { get; }

    public List<string> ServerLog { get; } = [];

    public HeadlessGame? Game { get; private set; }

    public HeadlessGame Boot(string? dataDir = null)
    {
        Game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(Server.LoginUrl)), dataDir, replacing: Game);
        Game.MaxWaitFrames = 60 * 600;
        Game.MaxWaitWall = TimeSpan.FromSeconds(40);
        return Game;
    }

    public void Dispose() => WorldClosing.Close(Game, Server, root);
}

/// <summary>The server's clock, moved by the story; between moves it runs with the wall clock.</summary>
public sealed class MovableClock(DateTimeOffset start) : IServerClock
{
    private readonly DateTimeOffset wallStart = DateTimeOffset.UtcNow;
    /// <summary>
    /// Only the offset from the wall clock is stored: Advance adds to it, while Set replaces it and
    /// so drops earlier moves.
    /// </summary>
    private TimeSpan moved = start - DateTimeOffset.UtcNow;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow + moved;

    public void Advance(TimeSpan by) => moved += by;

    public void Set(DateTimeOffset at) => moved = at - DateTimeOffset.UtcNow;

    public DateTimeOffset WallStart => wallStart;
}
