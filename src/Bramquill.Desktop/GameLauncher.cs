using Bramquill.Client;
using Bramquill.Server;

namespace Bramquill.Desktop;

/// <summary>
/// Starts the game against the given login server, or against a stand-in server of its own. The stand-in
/// comes up on a worker while the window opens, and the game is booted once it listens.
/// </summary>
internal sealed class GameLauncher : IDisposable
{
    private readonly Task<StandInServer>? starting;
    private readonly Uri? loginUrl;
    private StandInServer? server;

    private GameLauncher(Uri? loginUrl, Task<StandInServer>? starting)
    {
        this.loginUrl = loginUrl;
        this.starting = starting;
    }

    public static GameLauncher Begin(string dataDir, Uri? loginUrl) =>
        new(loginUrl, loginUrl == null ? Task.Run(() => StandInServer.StartAsync(new StandInServerOptions { DataDir = Path.Combine(dataDir, "server") })) : null);

    /// <summary>Waits for the stand-in server and starts the game; false with a reason when the server could not start.</summary>
    public bool Boot(out string? error)
    {
        error = null;
        var url = loginUrl;
        if (starting != null)
        {
            try
            {
                server = starting.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is SaveDamagedException or TablesInvalidException or IOException)
            {
                error = e.Message;
                return false;
            }

            url = server.LoginUrl;
        }

        GameBoot.Boot(new GameBootOptions(url!));
        return true;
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
