using System.Net;
using System.Net.Sockets;
using Bramquill.Client;
using Bramquill.Server;

namespace Bramquill.Desktop;

/// <summary>
/// Starts the game against the given login server, or against a stand-in server of its own. The stand-in
/// comes up on a worker on a port it chooses first, so that the window opens and the title is built meanwhile;
/// it is waited for once the title is on screen, before the player can ask it anything.
/// </summary>
internal sealed class GameLauncher : IDisposable
{
    private readonly Task<StandInServer>? starting;
    private readonly Task<Uri> loginUrl;
    private StandInServer? server;

    private GameLauncher(Task<Uri> loginUrl, Task<StandInServer>? starting)
    {
        this.loginUrl = loginUrl;
        this.starting = starting;
    }

    public static GameLauncher Begin(string dataDir, Uri? loginUrl)
    {
        if (loginUrl != null)
        {
            return new GameLauncher(Task.FromResult(loginUrl), null);
        }

        var url = Task.Run(() => StandInServer.LoginUrlAt(FreeLoopbackPort()));
        var options = new StandInServerOptions { DataDir = Path.Combine(dataDir, "server") };
        return new GameLauncher(url, Task.Run(async () => await StandInServer.StartAsync(options with { Port = (await url).Port })));
    }

    /// <summary>Starts the game; it talks to the server only once the player taps the title.</summary>
    public void Boot() => GameBoot.Boot(new GameBootOptions(loginUrl.GetAwaiter().GetResult()));

    /// <summary>Waits for the stand-in server; false with a reason when it could not start.</summary>
    public bool WaitForServer(out string? error)
    {
        error = null;
        if (starting == null || server != null)
        {
            return true;
        }

        try
        {
            server = starting.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is SaveDamagedException or TablesInvalidException or IOException)
        {
            error = e.Message;
            return false;
        }

        if (server.LoginUrl != loginUrl.Result)
        {
            error = $"The stand-in server listens at {server.LoginUrl}, not at {loginUrl.Result}.";
            return false;
        }

        return true;
    }

    // The system names a free port; it stays free for the moment the server needs to take it.
    private static int FreeLoopbackPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // A server still starting when the window failed is waited for, so that its save is closed; why it
        // failed to start, if it did, matters no more than the window's own reason.
        if (server == null && starting != null)
        {
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            server = starting.IsCompletedSuccessfully ? starting.Result : null;
        }

        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
