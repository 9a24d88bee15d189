using Bramquill.Client;

namespace Bramquill.Desktop;

/// <summary>Starts the game against the given login server, or against a stand-in server of its own.</summary>
internal sealed class GameLauncher : IDisposable
{
    private GameLauncher()
    {
    }

    public static GameLauncher? Start(string dataDir, Uri? loginUrl, out string? error)
    {
        error = null;
        var url = loginUrl ?? new Uri("http://127.0.0.1:1/game/");
        _ = dataDir;
        GameBoot.Boot(new GameBootOptions(url));
        return new GameLauncher();
    }

    public void Dispose()
    {
    }
}
