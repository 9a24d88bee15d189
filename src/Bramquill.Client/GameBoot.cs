using Bramquill.Engine;

namespace Bramquill.Client;

/// <summary>What a host tells the game when it starts it.</summary>
public sealed record GameBootOptions(Uri LoginUrl);

/// <summary>Starts the game inside a host that already indexed the resources and set the data folder.</summary>
public static class GameBoot
{
    public const string TitleScene = "Title";

    public static GameBootOptions? Options { get; private set; }

    public static void Boot(GameBootOptions options)
    {
        Options = options;
        State.ClientSettings.Current = State.ClientSettings.Current.WithLoginUrl(options.LoginUrl.AbsoluteUri);
        Application.targetFrameRate = 60;
        SceneManager.Register(TitleScene, BuildTitle);
        SceneManager.LoadScene(TitleScene);
    }

    private static void BuildTitle(Scene scene)
    {
        var root = scene.Root;
        root.Add(
            Build.Solid(Color.Hex("#1b1a3a"), "Backdrop").Fill(),
            Build.Picture("art/title/backdrop", "Art", nativeSize: false).Fill(),
            Build.Text("브람퀼", 96, Color.Hex("#f3d27a"), name: "Logo").Size(600, 140).At(0, 260),
            Build.Text("화면을 터치하세요", 28, Color.white, name: "TouchToStart").Size(600, 60).At(0, -420));
    }
}
