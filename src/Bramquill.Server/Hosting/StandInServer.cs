using System.Net;
using System.Security.Cryptography;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Bramquill.Server;

/// <summary>
/// The stand-in game server: login server and game server on one loopback address, with its save in the data
/// folder. Start it, hand <see cref="LoginUrl"/> to the client, dispose it to stop.
/// </summary>
public sealed class StandInServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly SaveFile save;
    private int disposed;

    private StandInServer(WebApplication app, SaveFile save, Uri loginUrl)
    {
        this.app = app;
        this.save = save;
        LoginUrl = loginUrl;
    }

    /// <summary>The save's file name in the data folder.</summary>
    public const string SaveFileName = SaveFile.FileName;

    /// <summary>The login server's base address, http://127.0.0.1:N/game/.</summary>
    public Uri LoginUrl { get; }

    public int Port => LoginUrl.Port;

    /// <summary>The login address of a stand-in server listening on <paramref name="port"/>.</summary>
    public static Uri LoginUrlAt(int port) => new($"http://127.0.0.1:{port}/game/");

    /// <summary>Every command path the server answers.</summary>
    public static IReadOnlyCollection<string> Commands => Areas.Build().Commands;

    /// <exception cref="SaveDamagedException">The save file is damaged; it was not touched.</exception>
    /// <exception cref="TablesInvalidException">A model table is missing or unreadable.</exception>
    public static async Task<StandInServer> StartAsync(StandInServerOptions options, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        ModelTables tables = ModelTables.Load(options.TablesDir ?? ModelTables.DefaultDirectory);
        SaveFile save = SaveFile.Open(options.DataDir);
        try
        {
            var world = new GameWorld(tables, options.Clock, new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue)), options.AccountMode);
            Action<string> log = options.Log ?? (line => Console.Error.WriteLine(line));
            var pipeline = new RequestPipeline(world, save, Areas.Build(), log);

            WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
            builder.Logging.ClearProviders();
            builder.WebHost.ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, options.Port);
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = 256 * 1024;
            });
            WebApplication app = builder.Build();
            RequestDelegate handle = pipeline.HandleAsync;
            app.Run(options.Wrap is { } wrap ? http => wrap(http, handle) : handle);
            await app.StartAsync(cancel);

            string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            var bound = new Uri(address);
            var gameUrl = new Uri($"http://127.0.0.1:{bound.Port}");
            world.GameUrl = gameUrl.ToString().TrimEnd('/');
            return new StandInServer(app, save, LoginUrlAt(bound.Port));
        }
        catch
        {
            save.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Moves a save that <see cref="StartAsync"/> refused, with its journal, aside in its folder under a name
    /// stamped with <paramref name="now"/>; it is kept, never deleted. Returns the save's new path.
    /// </summary>
    /// <exception cref="SaveInUseException">Another server holds the folder.</exception>
    public static string MoveDamagedSaveAside(string dataDir, DateTime now) => SaveFile.MoveAside(dataDir, now);

    /// <summary>Where <see cref="MoveDamagedSaveAside"/> would put the save at <paramref name="now"/>.</summary>
    public static string DamagedSaveAsidePath(string dataDir, DateTime now) => SaveFile.AsidePath(dataDir, now);

    /// <summary>True when the save held any device's account as the server started: a player someone has played.</summary>
    public bool StartedWithAccounts => save.OpenedWithAccounts;

    /// <summary>Stops listening and closes the save; calling it again does nothing.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
        {
            return;
        }

        await app.StopAsync();
        await app.DisposeAsync();
        save.Dispose();
    }
}
