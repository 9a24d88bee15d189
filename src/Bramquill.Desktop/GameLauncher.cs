using System.Net;
using System.Net.Sockets;
using Bramquill.Client;
using Bramquill.Client.Shell;
using Bramquill.Engine;
using Bramquill.Server;

namespace Bramquill.Desktop;

/// <summary>
/// Starts the game against the given login server, or against a stand-in server of its own. The stand-in
/// comes up on a worker on a port it chooses first, so that the window opens and the title is built meanwhile;
/// it is waited for once the title is on screen, before the player can ask it anything. What is found damaged
/// in the data folder then is put to the player over the title.
/// </summary>
internal sealed class GameLauncher : IDisposable
{
    private readonly Task<Uri> loginUrl;
    private readonly string? serverDir;
    private readonly DeviceIdState idFound;
    private Task<StandInServer>? starting;
    private StandInServer? server;

    private GameLauncher(Task<Uri> loginUrl, string? serverDir, Task<StandInServer>? starting, DeviceIdState idFound)
    {
        this.loginUrl = loginUrl;
        this.serverDir = serverDir;
        this.starting = starting;
        this.idFound = idFound;
    }

    /// <summary>Why the game could not go on, for the host to print as it ends; null while nothing stops it.</summary>
    public string? Error { get; private set; }

    public static GameLauncher Begin(string dataDir, Uri? loginUrl)
    {
        // The id's second copy lives beside the save, so that a lost id file is made again from it.
        var serverDir = Path.Combine(dataDir, "server");
        DeviceId.CopyFolder = serverDir;
        var idFound = DeviceId.Inspect();

        // A new id is not written before the player has heard that the old one is lost.
        if (idFound == DeviceIdState.Unreadable || (idFound == DeviceIdState.Absent && loginUrl == null && File.Exists(Path.Combine(serverDir, StandInServer.SaveFileName))))
        {
            DeviceId.HoldNew();
        }

        if (loginUrl != null)
        {
            return new GameLauncher(Task.FromResult(loginUrl), null, null, idFound);
        }

        var url = Task.Run(() => StandInServer.LoginUrlAt(FreeLoopbackPort()));
        return new GameLauncher(url, serverDir, Task.Run(async () => await StandInServer.StartAsync(Options(serverDir, (await url).Port))), idFound);
    }

    /// <summary>Starts the game; it talks to the server only once the player taps the title.</summary>
    public void Boot() => GameBoot.Boot(new GameBootOptions(loginUrl.GetAwaiter().GetResult()));

    /// <summary>
    /// Once the title is on screen: waits for the stand-in server, then asks the player what to do about a save
    /// that does not read or a device id that is lost. When the game cannot go on, <see cref="Error"/> says why
    /// and the game quits.
    /// </summary>
    public void OnTitleShown()
    {
        if (WaitForServer())
        {
            CheckDeviceId();
        }
    }

    private static StandInServerOptions Options(string serverDir, int port) => new() { DataDir = serverDir, Port = port };

    /// <summary>True once the server is up; false while the player is asked about its save, or when it failed.</summary>
    private bool WaitForServer()
    {
        if (starting == null || server != null)
        {
            return true;
        }

        try
        {
            server = starting.GetAwaiter().GetResult();
        }
        catch (SaveDamagedException e)
        {
            starting = null;
            AskAboutSave(e);
            return false;
        }
        catch (Exception e) when (e is TablesInvalidException or IOException)
        {
            Stop(e.Message);
            return false;
        }

        if (server.LoginUrl != loginUrl.Result)
        {
            Stop($"The stand-in server listens at {server.LoginUrl}, not at {loginUrl.Result}.");
            return false;
        }

        return true;
    }

    private void AskAboutSave(SaveDamagedException damaged)
    {
        Console.Error.WriteLine($"Bramquill: {damaged.Message}");
        // The kept save is named by the player's own date and time, which the host alone may read.
#pragma warning disable RS0030
        var now = DateTime.Now;
#pragma warning restore RS0030
        var folder = Path.GetDirectoryName(damaged.SavePath)!;
        // A journal left alone is what is moved, and keeps its ending under the new name.
        var journal = damaged.Damage == SaveDamage.JournalWithoutSave ? "-wal" : string.Empty;
        var name = Path.GetFileName(damaged.SavePath) + journal;
        var aside = Path.GetFileName(StandInServer.DamagedSaveAsidePath(folder, now)) + journal;
        Ask(HostTexts.SaveTitle, HostTexts.SaveMessage(damaged.Damage, name, folder, aside), HostTexts.SaveGo, () =>
        {
            try
            {
                var moved = StandInServer.MoveDamagedSaveAside(folder, now);
                Console.Error.WriteLine($"Bramquill: the damaged save is kept as {moved}{journal}; a new one begins.");
            }
            catch (IOException e)
            {
                Console.Error.WriteLine($"Bramquill: the damaged save could not be moved aside: {e.Message}");
                Tell(HostTexts.SaveNotMovedTitle, HostTexts.SaveNotMovedMessage(name, folder, e.Message));
                return;
            }

            try
            {
                server = Task.Run(() => StandInServer.StartAsync(Options(serverDir!, loginUrl.Result.Port))).GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is SaveDamagedException or TablesInvalidException or IOException)
            {
                Console.Error.WriteLine($"Bramquill: {e.Message}");
                Tell(HostTexts.ServerTitle, e.Message);
                return;
            }

            CheckDeviceId();
        });
    }

    /// <summary>A held new id is kept at once for a new player; where an old player is lost, only once the player agrees.</summary>
    private void CheckDeviceId()
    {
        var lost = idFound == DeviceIdState.Unreadable || (idFound == DeviceIdState.Absent && server?.StartedWithAccounts == true);
        if (!lost)
        {
            DeviceId.Keep();
            return;
        }

        var damaged = idFound == DeviceIdState.Unreadable;
        Console.Error.WriteLine($"Bramquill: neither the device id in {DeviceId.FilePath} nor its copy {(damaged ? "reads" : "is there")}; the player is asked before a new one begins.");
        Ask(HostTexts.IdTitle(damaged), HostTexts.IdMessage(damaged, DeviceId.FilePath, DeviceId.CopyPath!), HostTexts.IdGo, DeviceId.Keep);
    }

    private void Ask(string title, string message, string go, Action onGo)
    {
        if (!HostQuestion.Ask(title, message, go, onGo))
        {
            Stop(message);
        }
    }

    private void Tell(string title, string message)
    {
        Error = message;
        if (!HostQuestion.Tell(title, message))
        {
            Application.Quit();
        }
    }

    private void Stop(string message)
    {
        Error = message;
        Application.Quit();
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
            // Untimed on purpose: a start ends by itself, listening or failing, and the save must be closed.
#pragma warning disable RS0030
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
#pragma warning restore RS0030
            server = starting.IsCompletedSuccessfully ? starting.Result : null;
        }

        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
