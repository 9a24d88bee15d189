/*
 * Runs one server for a test in a temp folder of its own, with a clock the test can move.
 * StartAsync builds the fixture and starts the server through RestartAsync, which later calls use
 * to stop it and start another on the same folder. Folder, clock, mode and log outlive a restart;
 * the server object does not, so read Server afresh after one.
 */
using Bramquill.Server;

namespace Bramquill.Server.Tests;

/// <summary>A started server over the fixture tables in a fresh data folder, restartable on the same folder.</summary>
internal sealed class ServerFixture : IAsyncDisposable
{
    public static readonly string FixtureTables = Path.Combine(AppContext.BaseDirectory, "Fixtures", "tables");

    /// <summary>The game's own tables, as the server ships them.</summary>
    public static readonly string ShippedTables = Model.ModelTables.DefaultDirectory;

    private ServerFixture(string dataDir, ManualClock clock, StandInAccountMode mode)
    {
        DataDir = dataDir;
        Clock = clock;
        Mode = mode;
    }

    public string DataDir { get; }

    public ManualClock Clock { get; }

    public StandInAccountMode Mode { get; }

    /// <summary>
    /// Null only until the first RestartAsync. The constructor is private, so a fixture from
    /// StartAsync has it set.
    /// </summary>
    public StandInServer Server { get; private set; } = null!;

    public List<string> Log { get; } = [];

    /// <summary>Tuesday 2026-01-06 12:00 UTC, 21:00 game time.</summary>
    public static DateTimeOffset DefaultStart => new(2026, 6, 2, 12, 0, 0, TimeSpan.Zero);

    public static async Task<ServerFixture> StartAsync(StandInAccountMode mode = StandInAccountMode.Normal, string? tablesDir = null)
    {
        string dir = Path.Combine(Path.GetTempPath(), "bq-server-tests", Guid.NewGuid().ToString("N"));
        var fixture = new ServerFixture(dir, new ManualClock(DefaultStart), mode);
        await fixture.RestartAsync(tablesDir);
        return fixture;
    }

    /// <summary>
    /// The first start asks for port 0, any free one; later starts repeat the port in use, so
    /// devices made before a restart keep a working address.
    /// </summary>
    public StandInServerOptions Options(string? tablesDir = null) => new()
    {
        Port = Server?.Port ?? 0,
        DataDir = DataDir,
        Clock = Clock,
        AccountMode = Mode,
        Seed = 7,
        TablesDir = tablesDir ?? FixtureTables,
        Log = line => Log.Add(line),
    };

    /// <summary>
    /// The old server is disposed before the new one starts, as the folder admits one at a time.
    /// The tables are not remembered: with null, the fixture tables are used.
    /// </summary>
    public async Task RestartAsync(string? tablesDir = null)
    {
        if (Server is not null)
        {
            await Server.DisposeAsync();
        }

        Server = await StandInServer.StartAsync(Options(tablesDir));
    }

    public GameClient NewDevice(string uid = "device-1") => new(Server.LoginUrl, uid);

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        // A single logged line fails the test. Checked after the server is disposed, so lines
        // logged while it shuts down count too.
        Assert.Empty(Log);
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // A file still closing on a slow disk only leaves a temp folder behind.
        }
    }
}
