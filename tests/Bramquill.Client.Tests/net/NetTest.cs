using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Engine;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Bramquill.Client.Tests.Net;

/// <summary>A fresh engine with the queue, a recording user interface, a known device and a clean data folder.</summary>
internal sealed class NetTest : IDisposable
{
    public const string Uid = "0123456789abcdef0123456789abcdef";

    public NetTest(string? loginUrl = null)
    {
        EngineLoop.Reset();
        HttpExchange.Timeout = TimeSpan.FromSeconds(10);
        HttpExchange.Clock = TimeProvider.System;
        DataDir = Path.Combine(Path.GetTempPath(), "bq-net-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(Path.Combine(DataDir, "device-id"), Uid);
        Application.persistentDataPath = DataDir;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Application.systemLanguage = "Korean";
        Application.platform = "desktop";
        SystemInfo.deviceModel = "Pixel 7";
        SystemInfo.operatingSystem = "Android OS 14 / API-34";
        SystemInfo.systemMemorySize = 7680;
        SystemInfo.graphicsDeviceType = "Vulkan";
        SystemInfo.graphicsMemorySize = 2048;
        Debug.EchoToConsole = false;
        Debug.MessageReceived += (level, message, _) => Log.Add((level, message));
        if (loginUrl != null)
        {
            ClientSettings.Current = ClientSettings.Current.WithLoginUrl(loginUrl);
        }

        NetworkUI.Use(Ui);
        BQNetwork.Instance.InitializeNetwork();
    }

    public string DataDir { get; }

    public RecordingNetworkUI Ui { get; } = new();

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public static BQNetwork Queue => BQNetwork.Instance;

    public static BQNetwork_http Http => BQNetwork_http.Instance;

    public static void Frame() => EngineLoop.Step(1f / 60);

    /// <summary>Runs frames until the condition holds; real replies take real time, so the bound is in seconds.</summary>
    public static void RunUntil(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException("The condition did not come true in time.");
            }

            Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits, without a frame, until nothing is on the wire.</summary>
    public static void RunUntilEnded()
    {
        var clock = Stopwatch.StartNew();
        while (HttpExchange.InFlight > 0)
        {
            if (clock.Elapsed.TotalSeconds > 10)
            {
                throw new TimeoutException("The exchange did not end in time.");
            }

            Thread.Sleep(1);
        }

        // What ended is seen only once the whole of the exchange's end has run.
        Thread.Sleep(20);
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames, each once nothing is on the wire, for things that must not happen: the
    /// queue moves only on frames, so whatever it would send in them has been sent and answered, however slow the machine.
    /// </summary>
    public static void RunFrames(int frames = 120)
    {
        for (var i = 0; i < frames; i++)
        {
            RunUntil(() => HttpExchange.InFlight == 0);
            Frame();
        }

        RunUntil(() => HttpExchange.InFlight == 0);
    }

    public void Dispose()
    {
        EngineLoop.Reset();
        HttpExchange.Timeout = TimeSpan.FromSeconds(10);
        HttpExchange.Clock = TimeProvider.System;
        Debug.EchoToConsole = true;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
