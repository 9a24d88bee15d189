using Bramquill.Engine;

namespace Bramquill.Client;

/// <summary>What a host tells the game when it starts it.</summary>
public sealed record GameBootOptions(Uri LoginUrl);

/// <summary>Starts the game inside a host that already indexed the resources and set the data folder.</summary>
public static class GameBoot
{
    public static GameBootOptions? Options { get; private set; }

    /// <summary>Pictures the first scene shows at once, for a host to get ready while it starts.</summary>
    public static IReadOnlyList<string> FirstPictures => Shell.BQUITitle.Pictures;

    /// <summary>Sounds the first scene is built with, for a host to make before any other.</summary>
    public static IReadOnlyList<string> FirstSounds => [UI.ButtonFactory.ClickSound, .. UI.BQUIQuestMessage.Sounds];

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
