using System.Diagnostics;
using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Driver.Lint;

/// <summary>
/// Judges frames as a player sees them: text that spills or is cut, buttons that are off the canvas or covered,
/// twin buttons, buttons that look enabled but do nothing, pictures that do not ship and bare panels. An element
/// is judged only in a frame where it stands as it stood in the frame before, so nothing is judged mid-tween,
/// mid-fade or mid-scroll. A fault is reported once, at the first frame it shows, with a PNG of that frame.
/// </summary>
public sealed class ScreenLint
{
    /// <summary>Most PNGs one lint writes; later faults are still listed.</summary>
    private const int MostPictures = 400;

    private readonly HashSet<string> reported = [];
    private readonly HashSet<string> missingSeen = [];
    private Dictionary<(Node, int), Pose> poses = [];
    private Dictionary<Node, Rect> targets = [];
    private (long Scene, long Persistent, int Activity, Scene? Active) version;
    private bool settled;
    private int pictures;

    // Numbered across every lint of the process, since many games may write to one folder.
    private static int allPictures;
    private readonly TapWatch taps;

    public ScreenLint(string? pictureDir = null)
    {
        PictureDir = pictureDir;
        taps = new TapWatch(this);
    }

    /// <summary>
    /// The lint every headless game runs under. <c>BQ_SCREEN_LINT_PNG</c> names a folder for the PNGs of failing frames,
    /// <c>BQ_SCREEN_LINT_LOG</c> a file each game adds its failures and its cost to, <c>BQ_SCREEN_LINT=enforce</c> fails a
    /// game with any failure when it ends, and <c>BQ_SCREEN_LINT=off</c> judges nothing.
    /// </summary>
    public static ScreenLint? ForPlay() => Environment.GetEnvironmentVariable("BQ_SCREEN_LINT") == "off"
        ? null
        : new(Environment.GetEnvironmentVariable("BQ_SCREEN_LINT_PNG") is { Length: > 0 } dir ? dir : null);

    /// <summary>Whether a game with failures fails when it ends.</summary>
    public static bool Enforced { get; set; } = Environment.GetEnvironmentVariable("BQ_SCREEN_LINT") == "enforce";

    private static readonly object LogLock = new();

    /// <summary>At the game's end: adds the failures to the log, and returns them as a message when the lint is enforced.</summary>
    public string? Finish()
    {
        if (Environment.GetEnvironmentVariable("BQ_SCREEN_LINT_LOG") is { Length: > 0 } log)
        {
            lock (LogLock)
            {
                File.AppendAllLines(log, [.. Lines(), $"# {Frames} frames judged in {Spent.TotalMilliseconds:0} ms"]);
            }
        }

        if (Failures.Count == 0)
        {
            return null;
        }

        return Enforced ? $"The screen lint found {Failures.Count} faults in {Frames} frames:\n" + string.Join("\n", Lines().Take(20)) : null;
    }

    /// <summary>Where the PNG of each failing frame goes; none are written without it.</summary>
    public string? PictureDir { get; }

    /// <summary>Frames judged.</summary>
    public int Frames { get; private set; }

    /// <summary>The time the judging took, for keeping it cheap.</summary>
    public TimeSpan Spent => TimeSpan.FromTicks((long)(spent * ((double)TimeSpan.TicksPerSecond / Stopwatch.Frequency)));

    private long spent;

    public List<LintFailure> Failures { get; } = [];

    /// <summary>Names the part of a play the frames belong to, for the failures' screen names.</summary>
    public string Stage { get; set; } = string.Empty;

    /// <summary>Frames after which a button judged at rest is judged again, for what may have come over it since.</summary>
    internal const int Rejudge = 10;

    /// <summary>What each text was last judged at: its verdict stands while its pose and its clip do.</summary>
    internal Dictionary<Label, (Pose Pose, Rect? Clip)> TextsJudged { get; } = [];

    /// <summary>What each button was last judged at, and its text when a player could press it then.</summary>
    internal Dictionary<Node, (Pose Pose, int Frame, string? Reachable)> ButtonsJudged { get; } = [];

    private readonly Dictionary<Label, (string Text, string Plain)> plain = [];

    /// <summary>A label's text as a player reads it, markup removed and trimmed; kept until the text changes.</summary>
    internal string Plain(Label l)
    {
        if (!plain.TryGetValue(l, out var p) || !ReferenceEquals(p.Text, l.text))
        {
            p = (l.text, RichText.Strip(l.text).Trim());
            plain[l] = p;
        }

        return p.Plain;
    }

    /// <summary>What an element looked like in the last frame judged: moving or fading elements are not judged.</summary>
    internal readonly record struct Pose(Rect Canvas, float Alpha, string? Text, int Visible);

    /// <summary>Judges the frame the game shows now; the game calls it after every step.</summary>
    public void Judge()
    {
        var start = Stopwatch.GetTimestamp();
        JudgeFrame();
        spent += Stopwatch.GetTimestamp() - start;
    }

    private void JudgeFrame()
    {
        Frames++;
        var now = (
            SceneManager.Active?.Root.drawnVersion ?? 0,
            SceneManager.Persistent.Root.drawnVersion,
            Node.ActivityVersion,
            SceneManager.Active);

        // A frame that draws as the last did gives the same verdict once it has been judged at rest.
        if (now == version && settled && !taps.Waiting)
        {
            return;
        }

        settled = now == version;
        version = now;
        var scan = FrameScan.Take();
        var screen = ScreenName(scan);
        var next = new Dictionary<(Node, int), Pose>(poses.Count);
        var placed = new Dictionary<Node, Rect>(scan.Targets.Count);
        foreach (var t in scan.Targets)
        {
            placed[t.Node] = t.Canvas;
        }

        var frame = new LintFrame(this, scan, screen, poses, next) { TargetsBefore = targets, TargetsNow = placed };
        LintRules.Text(frame);
        LintRules.Buttons(frame);
        LintRules.Bare(frame);
        MissingPictures(frame);
        taps.AfterFrame(scan, screen);
        poses = next;
        targets = placed;
        if (Frames % 3600 == 0)
        {
            Forget();
        }
    }

    /// <summary>The game is about to get input other than a tap: what the last tap brought can no longer be told apart.</summary>
    public void OtherInput() => taps.Cancel();

    /// <summary>Lets go of what was noted of elements that are gone, so that a long play does not hold them.</summary>
    private void Forget()
    {
        foreach (var l in TextsJudged.Keys.Where(l => l.IsDestroyed || l.node.IsDestroyed).ToList())
        {
            TextsJudged.Remove(l);
            plain.Remove(l);
        }

        foreach (var n in ButtonsJudged.Keys.Where(n => n.IsDestroyed).ToList())
        {
            ButtonsJudged.Remove(n);
        }
    }

    /// <summary>The game is about to tap at a canvas point: a button that looks enabled there must do something.</summary>
    public void BeforeTap(Vector2 point)
    {
        var start = Stopwatch.GetTimestamp();
        taps.BeforeTap(point);
        spent += Stopwatch.GetTimestamp() - start;
    }

    private string ScreenName(FrameScan scan)
    {
        var scene = SceneManager.Active?.name ?? "-";
        var top = scan.TopWindow?.name;
        var name = top == null ? scene : scene + "/" + top;
        return Stage.Length > 0 ? Stage + ": " + name : name;
    }

    private void MissingPictures(LintFrame frame)
    {
        if (Resources.Missing.Count == missingSeen.Count)
        {
            return;
        }

        string[] keys;
        lock (Resources.Missing)
        {
            keys = [.. Resources.Missing];
        }

        foreach (var k in keys)
        {
            if (missingSeen.Add(k))
            {
                frame.Fail(LintRule.MissingPicture, null, null, k);
            }
        }
    }

    /// <summary>Records a failure unless the same one was reported before; writes the frame's PNG with both elements outlined.</summary>
    internal void Report(LintFailure failure, Rect? element, Rect? other)
    {
        if (!reported.Add(failure.Rule + "|" + failure.Element + "|" + failure.Other))
        {
            return;
        }

        if (PictureDir != null && pictures < MostPictures)
        {
            pictures++;
            var file = Path.Combine(PictureDir, $"{Frames:D6}-{failure.Rule}-{Interlocked.Increment(ref allPictures):D4}.png");
            WritePicture(file, element, other);
            failure.Png = file;
        }

        Failures.Add(failure);
    }

    private static void WritePicture(string file, Rect? element, Rect? other)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var bmp = Renderer.RenderToBitmap((int)Canvas.Width, (int)Canvas.Height);
        using (var c = new SKCanvas(bmp))
        {
            using var red = new SKPaint { Color = new SKColor(255, 40, 40), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            using var blue = new SKPaint { Color = new SKColor(40, 160, 255), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            Outline(c, other, blue);
            Outline(c, element, red);
        }

        using var img = SKImage.FromBitmap(bmp);
        using var data = img.Encode(SKEncodedImageFormat.Png, 90);
        using var fs = File.Create(file);
        data.SaveTo(fs);
    }

    private static void Outline(SKCanvas c, Rect? r, SKPaint paint)
    {
        if (r is { } x)
        {
            c.DrawRect(new SKRect(x.xMin - 1, Canvas.Height - x.yMax - 1, x.xMax + 1, Canvas.Height - x.yMin + 1), paint);
        }
    }

    /// <summary>The failures as lines, grouped by rule.</summary>
    public IEnumerable<string> Lines() => Failures.OrderBy(f => f.Rule, StringComparer.Ordinal).ThenBy(f => f.Frame).Select(f => f.ToString());
}

/// <summary>One frame being judged: the scan, the screen's name and the poses of the frame before.</summary>
internal sealed class LintFrame(ScreenLint lint, FrameScan scan, string screen, Dictionary<(Node, int), ScreenLint.Pose> before, Dictionary<(Node, int), ScreenLint.Pose> now)
{
    public FrameScan Scan => scan;

    public ScreenLint Lint => lint;

    /// <summary>Where each node that takes taps lay in the frame before, and lies now.</summary>
    public Dictionary<Node, Rect> TargetsBefore { get; init; } = [];

    public Dictionary<Node, Rect> TargetsNow { get; init; } = [];

    /// <summary>Whether a node that takes taps lies where it lay in the frame before: one sliding over a button is not judged.</summary>
    public bool StandsStill(Node n) => TargetsNow.TryGetValue(n, out var now) && TargetsBefore.TryGetValue(n, out var was) && now == was;

    public string Screen => screen;

    /// <summary>Notes the element's pose; true when it stood so in the frame before as well, so that it can be judged.</summary>
    public bool AtRest(Node n, int kind, ScreenLint.Pose pose)
    {
        now[(n, kind)] = pose;
        return before.TryGetValue((n, kind), out var was) && was == pose;
    }

    public void Fail(string rule, Node? element, Node? other, string detail, Rect? elementRect = null, Rect? otherRect = null) =>
        lint.Report(new LintFailure(lint.Frames, screen, rule, Describe(element), Describe(other), detail), elementRect, otherRect);

    /// <summary>A node as a reader finds it: its window, its name and the text it shows.</summary>
    public static string Describe(Node? n)
    {
        if (n == null)
        {
            return string.Empty;
        }

        var owner = n.GetComponentInParent<Client.UI.BQUIwindow>()?.node;
        var text = n.GetComponent<Label>() is { } l ? l.text : n.GetComponentInChildren<Label>() is { } c ? c.text : null;
        var quoted = text is { Length: > 0 } ? $" \"{RichText.Strip(text).Replace('\n', ' ')}\"" : string.Empty;
        var where = owner != null && owner != n ? owner.name + "›" : ParentTrail(n);
        return $"{where}{n.name}{quoted}";
    }

    private static string ParentTrail(Node n)
    {
        var names = new List<string>();
        for (var p = n.Parent; p != null && names.Count < 2; p = p.Parent)
        {
            names.Insert(0, p.name);
        }

        return names.Count == 0 ? string.Empty : string.Join("/", names) + "›";
    }
}
