namespace Bramquill.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The application and the device it runs on, as the host describes them.</summary>
public static class Application
{
    /// <summary>The per-user folder that survives restarts.</summary>
    public static string persistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "bramquill-data");

    public static int targetFrameRate { get; set; } = 60;

    public static bool isPlaying { get; internal set; } = true;

    /// <summary>True while the game is quitting; set by <see cref="Quit"/>.</summary>
    public static bool isQuitting { get; private set; }

    public static string version { get; set; } = "1.1.4";

    public static string platform { get; set; } = "desktop";

    /// <summary>True when the developer tools run the game rather than a player; some components simulate devices then.</summary>
    public static bool isEditor { get; set; }

    public static string systemLanguage { get; set; } = "Korean";

    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit()
    {
        isQuitting = true;
        QuitRequested?.Invoke();
    }

    public static event Action? QuitRequested;

    /// <summary>Opens a link outside the game; the host decides how, and whether it may.</summary>
    public static Func<string, bool> UrlOpener { get; set; } = _ => false;

    public static bool OpenURL(string url) => UrlOpener(url);

    internal static void Reset()
    {
        isQuitting = false;
        QuitRequested = null;
        UrlOpener = _ => false;
        targetFrameRate = 60;
        isEditor = false;
    }
}

/// <summary>Facts about the device, for requests that report them.</summary>
public static class SystemInfo
{
    /// <summary>Random, made once and kept in the data folder (see <see cref="DeviceId"/>).</summary>
    public static string deviceUniqueIdentifier => DeviceId.Current;

    public static string deviceModel { get; set; } = "PC";

    public static string operatingSystem { get; set; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static int systemMemorySize { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static int graphicsMemorySize { get; set; } = 512;

    public static string graphicsDeviceType { get; set; } = "Software";

    internal static void Reset() => DeviceId.Reset();
}
