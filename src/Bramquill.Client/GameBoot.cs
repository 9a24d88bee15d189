using Bramquill.Engine;

namespace Bramquill.Client;

/// <summary>What a host tells the game when it starts it.</summary>
public sealed record GameBootOptions(Uri LoginUrl);

/// <summary>Starts the game inside a host that already indexed the resources and set the data folder.</summary>
public static class GameBoot
{
    public static GameBootOptions? Options { get; private set; }

    /// <summary>Registers the title and main scenes and loads the title.</summary>
    public static void Boot(GameBootOptions options)
    {
        Options = options;
        State.ClientSettings.Current = State.ClientSettings.Current.WithLoginUrl(options.LoginUrl.AbsoluteUri);
        Application.targetFrameRate = 60;
        ShellScenes.Register();
        SceneManager.LoadScene(BQTitle.SceneName);
    }
}
