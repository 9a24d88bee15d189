using System.Text.Json;
using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.State;

/// <summary>
/// A fresh engine with the queue, the game-state root and recording interfaces over a data folder that
/// outlives <see cref="Restart"/>, which stands for the next start of the game on the same device.
/// </summary>
internal sealed class StoreTest : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 3, 0, 0, DateTimeKind.Utc);

    public StoreTest(string? loginUrl = null)
    {
        LoginUrl = loginUrl;
        DataDir = Path.Combine(Path.GetTempPath(), "bq-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Restart();
    }

    /// <summary>The login server of the next start; null keeps the shipped setting.</summary>
    public string? LoginUrl { get; set; }

    public string DataDir { get; }

    public RecordingNetworkUI Net { get; private set; } = new();

    public RecordingStoreUI Ui { get; private set; } = new();

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public ManualWallClock Clock { get; private set; } = new(Start);

    public static BQGameData Root => BQGameData.Instance;

    public IEnumerable<string> Errors => Log.Where(l => l.Level >= LogLevel.Error).Select(l => l.Message);

    public static JsonElement Json(string text) => JsonValues.Parse(text);

    /// <summary>Everything in memory is forgotten; the data folder stays.</summary>
    public void Restart()
    {
        EngineLoop.Reset();
        Application.persistentDataPath = DataDir;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Debug.EchoToConsole = false;
        Log.Clear();
        Debug.MessageReceived += (level, message, _) => Log.Add((level, message));
        if (LoginUrl != null)
        {
            ClientSettings.Current = ClientSettings.Current.WithLoginUrl(LoginUrl);
        }

        Clock = new ManualWallClock(Start);
        Time.WallClock = Clock;
        Net = new RecordingNetworkUI();
        Ui = new RecordingStoreUI();
        NetworkUI.Use(Net);
        StoreUI.Use(Ui);
        BQNetwork.Instance.InitializeNetwork();
    }

    /// <summary>Logs in at server time <paramref name="time"/>, as the login reply would.</summary>
    public static void SetServerTime(long time)
    {
        Root.ServerData.ReadFromJSON(Json($"{{\"time\":{time}}}"));
        Root.ServerData.CalcServerTimeNow(out _);
    }

    /// <summary>Moves the wall clock on and lets the server clock catch up, as the one-second tick does.</summary>
    public void Advance(TimeSpan by)
    {
        Clock.Advance(by);
        Root.ServerData.CalcServerTimeNow(out _);
    }

    public int Count(string logStart) => Log.Count(l => l.Message.StartsWith(logStart, StringComparison.Ordinal));

    public void Dispose()
    {
        EngineLoop.Reset();
        Debug.EchoToConsole = true;
        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
