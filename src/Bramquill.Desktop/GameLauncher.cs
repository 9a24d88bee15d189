using Bramquill.Client;
using Bramquill.Server;

namespace Bramquill.Desktop;

/// <summary>Starts the game against the given login server, or against a stand-in server of its own.</summary>
internal sealed class GameLauncher : IDisposable
{
    private readonly StandInServer? server;

    private GameLauncher(StandInServer? server) => this.server = server;

    public static GameLauncher? Start(string dataDir, Uri? loginUrl, out string? error)
    {
        error = null;
        StandInServer? server = null;
        if (loginUrl == null)
        {
            try
            {
                server = StandInServer.StartAsync(new StandInServerOptions { DataDir = Path.Combine(dataDir, "server") }).GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is SaveDamagedException or TablesInvalidException or IOException)
            {
                error = e.Message;
                return null;
            }

            loginUrl = server.LoginUrl;
        }

        GameBoot.Boot(new GameBootOptions(loginUrl));
        return new GameLauncher(server);
    }

    public void Dispose() => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
