using Bramquill.Desktop;
using Bramquill.Driver.Fixture;
using Bramquill.Engine;

namespace Bramquill.WindowCheck;

/// <summary>
/// Opens the showcase window in a real desktop window, for the window check to click and type in.
/// On close it prints what the window ended with, so the check can tell that the input arrived.
/// </summary>
public static class Program
{
    public static int Main()
    {
        var assets = Resources.FindAssetFolder();
        if (assets == null)
        {
            Console.Error.WriteLine("assets not found");
            return 1;
        }

        Resources.Index(assets);
        Synth.Register();
        Application.persistentDataPath = Path.Combine(Path.GetTempPath(), "bq-window-check");
        using var window = SdlWindow.Open("Bramquill window check", out var error);
        if (window == null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }

        ShowcaseWindow.Boot();
        window.Run();
        var showcase = SceneManager.Active?.Root.FindDeep("ShowcaseWindow")?.GetComponent<ShowcaseWindow>();
        Console.WriteLine($"picked: {string.Join(",", showcase?.Picked ?? [])}");
        Console.WriteLine($"status: {showcase?.Status}");
        return 0;
    }
}
