using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Bramquill.Client.Net;
using Bramquill.Driver.Lint;
using Bramquill.Engine;
using SkiaSharp;
using Debug = Bramquill.Engine.Debug;

namespace Bramquill.Driver;

/// <summary>
/// Runs real scenes without a window on a stepped clock. Taps go through real hit-testing, by object name
/// or visible text; waits are counted in frames. Any logged error or exception fails the game at the end.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60f;
    private readonly List<string> problems = [];
    private bool disposed;
    private bool failed;

    /// <summary>Folders made for games and not yet removed; the process's end removes what a test left.</summary>
    private static readonly HashSet<string> MadeFolders = [];
    private bool ownsDataDir;
    private string dataPathBefore = string.Empty;

    static HeadlessGame() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveFolders();

    private static void RemoveFolders()
    {
        lock (MadeFolders)
        {
            foreach (var dir in MadeFolders.ToList())
            {
                RemoveFolder(dir);
            }
        }
    }

    private static void RemoveFolder(string dir)
    {
        lock (MadeFolders)
        {
            try
            {
                if (Directory.Exists(dir))
                {
                    Directory.Delete(dir, recursive: true);
                }

                MadeFolders.Remove(dir);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Still held by something that outlives the game: kept for the process's end to try again.
            }
        }
    }

    private HeadlessGame(string dataDir, bool ownsDataDir)
    {
        DataDir = dataDir;
        this.ownsDataDir = ownsDataDir;
    }

    /// <summary>The data folder this game writes to.</summary>
    public string DataDir { get; }

    /// <summary>The last actions, for failure messages.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>Log lines of level error and above, which fail the game unless expected.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Log lines that a test says are expected (a server refusing on purpose).</summary>
    public List<string> Tolerated { get; } = [];

    /// <summary>Judges every frame the game steps as a player sees it; null switches it off.</summary>
    public ScreenLint? Lint { get; set; } = ScreenLint.ForPlay();

    /// <summary>Frames to wait at most for a target, in game frames; wall time is capped too.</summary>
    public int MaxWaitFrames { get; set; } = 60 * 30;

    public TimeSpan MaxWaitWall { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Games started while this is set play the same frames on every run, as a tour that is compared picture by
    /// picture needs: the game's chance has one seed, its wall clock stands still, and a frame begins only once the replies to the frames before
    /// have come, however slow the machine, instead of the clock keeping pace with the wall. Each game's new folder
    /// gets the next of a fixed row of device ids, which setting this starts afresh.
    /// </summary>
    public static bool Repeatable
    {
        get => repeatable;
        set
        {
            repeatable = value;
            repeatableDevices = 0;
        }
    }

    private static bool repeatable;

    /// <summary>The seed of the game's chance in a repeatable game.</summary>
    public const int RepeatableSeed = 2026;

    /// <summary>Where a repeatable game's wall clock stands, and the clock of the servers it plays against.</summary>
    public static readonly DateTime RepeatableNow = new(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Resets every engine state and starts a game from <paramref name="boot"/>, on <paramref name="dataDir"/> or
    /// on a folder of its own that goes when the game is disposed. A game started in place of
    /// <paramref name="replacing"/> on that game's folder plays on the same device: the folder is kept and passes on.
    /// </summary>
    public static HeadlessGame Start(Action boot, string? dataDir = null, HeadlessGame? replacing = null)
    {
        var inherited = replacing != null && dataDir == replacing.DataDir && replacing.HandOverDataDir();
        replacing?.Dispose();
        EngineLoop.Reset();
        Debug.EchoToConsole = false;
        var dir = dataDir ?? Path.Combine(Path.GetTempPath(), "bq-test-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        if (dataDir == null)
        {
            lock (MadeFolders)
            {
                MadeFolders.Add(dir);
            }
        }

        var before = Application.persistentDataPath;
        Application.persistentDataPath = dir;
        var assets = Resources.FindAssetFolder();
        if (assets != null)
        {
            Resources.Index(assets);
        }

        // Scores render when first asked for; tests rarely listen to a whole soundtrack.
        Synth.Register(warm: false);

        if (Repeatable)
        {
            Chance.Random = new Random(RepeatableSeed);
            Time.WallClock = new ManualWallClock(RepeatableNow);
            GiveRepeatableDevice(dir);
        }

        var game = new HeadlessGame(dir, dataDir == null || inherited) { dataPathBefore = before };
        Debug.MessageReceived += game.OnLog;
        boot();
        game.Step();
        return game;
    }

    private static int repeatableDevices;

    /// <summary>The next device id of the row, so that each game is still a player of its own.</summary>
    private static void GiveRepeatableDevice(string dir)
    {
        var file = Path.Combine(dir, DeviceId.FileName);
        if (!File.Exists(file))
        {
            File.WriteAllText(file, $"{RepeatableSeed:x8}{++repeatableDevices:x24}");
        }
    }

    /// <summary>Gives up the data folder to the game that follows; true when this game owned it.</summary>
    private bool HandOverDataDir()
    {
        var owned = ownsDataDir;
        ownsDataDir = false;
        return owned;
    }

    private void OnLog(LogLevel level, string message, string stack)
    {
        if (level >= LogLevel.Error)
        {
            problems.Add($"[{level}] {message}\n{stack}");
        }
    }

    public void Step(int frames = 1, float dt = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            // A timestamp rather than a stopwatch, which would be garbage in every measured frame.
            var start = Stopwatch.GetTimestamp();
            EngineLoop.Step(dt);
            Lint?.Judge();
            if (Repeatable)
            {
                AwaitReplies();
            }
            else
            {
                WaitOnServer(start, dt);
            }
        }
    }

    /// <summary>Waits for every exchange out to end, so that its reply is seen by the next frame; a server that never answers is the exchange's own timeout to end.</summary>
    private static void AwaitReplies()
    {
        var start = Stopwatch.GetTimestamp();
        while (Client.Net.HttpExchange.InFlight > 0 && Stopwatch.GetElapsedTime(start) < Client.Net.HttpExchange.Timeout * 2)
        {
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// While a request is out the clock runs no faster than the wall, as on a device: a reply that comes slowly on a
    /// busy machine costs the frames of its real time, not a whole wait's frames in a blink. A reply that comes
    /// ends the wait at once.
    /// </summary>
    private static void WaitOnServer(long start, float dt)
    {
        while (Client.Net.HttpExchange.InFlight > 0 && Stopwatch.GetElapsedTime(start).TotalSeconds < dt)
        {
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; false when the wait runs out.</summary>
    public bool StepUntil(Func<bool> condition, int? maxFrames = null)
    {
        var sw = Stopwatch.StartNew();
        var limit = maxFrames ?? MaxWaitFrames;
        for (var i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
            if (sw.Elapsed > MaxWaitWall)
            {
                break;
            }

            if (i % 30 == 29)
            {
                // Let the in-process server's threads answer.
                Thread.Yield();
            }
        }

        return condition();
    }

    /// <summary>Taps the centre of a node found by name or visible text, once it can be tapped.</summary>
    public void Tap(string target)
    {
        Trail.Add($"tap {target}");
        string? why = null;
        Vector2 point = default;
        var ok = StepUntil(() => TryResolveTap(target, out point, out why));
        if (!ok)
        {
            Fail($"Can't tap \"{target}\": {why}");
        }

        TapAt(point);
    }

    /// <summary>Closes the game as the window's close does: every live component hears of the quit first.</summary>
    public void CloseWindow()
    {
        Trail.Add("close the window");
        EngineLoop.NotifyQuit();
        Application.Quit();
        Step();
    }

    /// <summary>Presses and releases at a canvas point (units from the lower-left corner).</summary>
    public void TapAt(Vector2 canvasPoint)
    {
        Lint?.BeforeTap(canvasPoint);
        Input.PushPointerMove(canvasPoint);
        Input.PushPointerDown(canvasPoint);
        Step();
        Input.PushPointerUp(canvasPoint);
        Step();
    }

    /// <summary>Drags from one canvas point to another over some frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Lint?.OtherInput();
        Trail.Add($"drag {from} -> {to}");
        Input.PushPointerMove(from);
        Input.PushPointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.PushPointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Input.PushPointerUp(to);
        Step();
    }

    public void Wheel(Vector2 at, float notches)
    {
        Lint?.OtherInput();
        Input.PushWheel(at, notches);
        Step();
    }

    public void PressEscape()
    {
        Lint?.OtherInput();
        Trail.Add("escape");
        Input.PushKey(KeyCode.Escape, true);
        Step();
        Input.PushKey(KeyCode.Escape, false);
        Step();
    }

    /// <summary>Types into the focused text field: composition first, as an input method does.</summary>
    public void Type(string text, bool compose = false)
    {
        Lint?.OtherInput();
        Trail.Add($"type {text}");
        if (compose)
        {
            Input.PushComposition(text);
            Step();
            Input.PushComposition(string.Empty);
        }

        Input.PushText(text);
        Step();
    }

    public void PressKey(KeyCode key)
    {
        Lint?.OtherInput();
        Input.PushKey(key, true);
        Step();
        Input.PushKey(key, false);
        Step();
    }

    /// <summary>Waits until some visible text contains <paramref name="text"/>.</summary>
    public void Expect(string text)
    {
        Trail.Add($"expect {text}");
        if (!StepUntil(() => IsShowing(text)))
        {
            Fail($"Expected to see \"{text}\". On screen: {string.Join(" | ", VisibleTexts().Take(40))}");
        }
    }

    /// <summary>
    /// Expects <paramref name="text"/> with waits four times the usual, in frames and on the wall: for what a login
    /// brings, which lays out a whole account (a veteran's is large) and on a busy machine outlasts a usual wait.
    /// </summary>
    public void ExpectAfterFirstLogin(string text)
    {
        var (frames, wall) = (MaxWaitFrames, MaxWaitWall);
        (MaxWaitFrames, MaxWaitWall) = (frames * 4, wall * 4);
        try
        {
            Expect(text);
        }
        finally
        {
            (MaxWaitFrames, MaxWaitWall) = (frames, wall);
        }
    }

    /// <summary>Waits a little and fails if <paramref name="text"/> is on screen.</summary>
    public void ExpectGone(string text, int frames = 90)
    {
        if (!StepUntil(() => !IsShowing(text), frames))
        {
            Fail($"Expected \"{text}\" to be gone.");
        }
    }

    public bool IsShowing(string text) => VisibleTexts().Any(t => t.Contains(text, StringComparison.Ordinal));

    /// <summary>Writes what the player sees to a PNG.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of the game in hand; that its engine is one per process is not for callers to lean on.")]
    public void Screenshot(string path, int width = 720, int height = 1280)
    {
        using var bmp = Renderer.RenderToBitmap(width, height);
        using var img = SKImage.FromBitmap(bmp);
        using var data = img.Encode(SKEncodedImageFormat.Png, 90);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var fs = File.Create(path);
        data.SaveTo(fs);
    }

    /// <summary>Throws with the trail and the log when something the test relies on is wrong.</summary>
    public void Fail(string message)
    {
        failed = true;
        throw new GameTestException($"{message}\nLast actions: {string.Join(", ", Trail.TakeLast(12))}\n{string.Join("\n", problems.Take(5))}");
    }

    /// <summary>Fails when an error or exception was logged that no test tolerated.</summary>
    public void AssertClean()
    {
        AssertNothingMissing();

        var real = problems.Where(p => !Tolerated.Any(t => p.Contains(t, StringComparison.Ordinal))).ToList();
        if (real.Count > 0)
        {
            throw new GameTestException("Errors were logged:\n" + string.Join("\n---\n", real.Take(5)));
        }
    }

    /// <summary>Fails when the game asked for a picture or sound that does not ship and no test tolerated it.</summary>
    public void AssertNothingMissing()
    {
        var missing = MissingResources();
        if (missing.Count > 0)
        {
            failed = true;
            throw MissingFailure(missing);
        }
    }

    private static GameTestException MissingFailure(List<string> missing) =>
        new("Pictures or sounds asked for that do not ship:\n" + string.Join("\n", missing.Take(20)));

    private List<string> MissingResources() =>
        Resources.Missing.Where(k => !Tolerated.Any(t => k.Contains(t, StringComparison.Ordinal))).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Ends the game; a resource that does not ship fails the story here too, so that no play-through passes
    /// over one, unless the story has already failed for a reason of its own.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        var missing = failed ? [] : MissingResources();
        var lint = failed ? null : Lint?.Finish();
        Debug.MessageReceived -= OnLog;
        EngineLoop.Reset();
        if (Application.persistentDataPath == DataDir)
        {
            // Whatever runs after the game writes where it did before, not into a folder on its way out.
            Application.persistentDataPath = dataPathBefore;
        }

        if (ownsDataDir)
        {
            RemoveFolder(DataDir);
        }

        if (missing.Count > 0)
        {
            throw MissingFailure(missing);
        }

        if (lint != null)
        {
            throw new GameTestException(lint);
        }
    }
}

public sealed class GameTestException(string message) : Exception(message);
