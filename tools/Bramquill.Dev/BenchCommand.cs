using System.Diagnostics;
using System.Globalization;
using Bramquill.Driver;
using Bramquill.Driver.Combat;
using Bramquill.Driver.Fixture;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Dev;

/// <summary>
/// <c>dev bench [--json] [scene...]</c>: frame times of the heaviest screens, drawn in software at 720 × 1280, each
/// against a plain Skia frame measured in the same run; without --json also what stays resident over restarts.
/// Naming scenes measures only those, and skips the restarts.
/// </summary>
/// <remarks>
/// Each screen is played in three passes, with reference frames measured near the end of each pass's warm-up,
/// and the middle pass by its p99 is shown: a pass caught by other work on the machine does not stand for
/// the screen, while a slow frame that the screen makes every time shows in every pass. A pass's ratio is
/// taken against its own reference frames, measured moments before it on a machine in the same state; the
/// reference row shows the frames of every pass.
/// </remarks>
internal static class BenchCommand
{
    public const int Width = 720;
    public const int Height = 1280;
    public const int WarmFrames = 60;

    /// <summary>
    /// The hub's event mark loops every three seconds: a screen of the hub plays one whole loop first, so that what
    /// is measured is the steady screen, each of whose looks has been drawn once already.
    /// </summary>
    private const int HubWarmFrames = 240;
    private const int Frames = 300;
    private const int Passes = 3;
    private const int ReferenceFrames = 100;
    private const int ReferenceWarmFrames = 20;
    private const int RewarmFrames = 10;

    public static int Run(string[] args)
    {
        var json = args.Contains("--json");
        var only = args.Where(a => a != "--json").ToHashSet(StringComparer.Ordinal);
        var known = SceneNames.ToHashSet(StringComparer.Ordinal);
        if (only.Any(a => !known.Contains(a)))
        {
            Console.Error.WriteLine("usage: dev bench [--json] [" + string.Join("|", SceneNames) + "]...");
            return 2;
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        BenchReference.Measure(surface, WarmFrames);
        var reference = new List<double>();
        var results = new List<BenchResult>();
        foreach (var scene in Scenes())
        {
            if (only.Count == 0 || only.Contains(scene.Name))
            {
                var passes = new List<BenchResult>(Passes);
                for (var p = 0; p < Passes; p++)
                {
                    passes.Add(Measure(scene, surface, reference));
                }

                results.Add(passes.OrderBy(r => r.P99Ms).ElementAt(Passes / 2));
            }
        }

        results = [BenchResult.From("reference", reference, 0, Median(reference)), .. results];

        if (json)
        {
            Console.WriteLine("[" + string.Join(",\n ", results.Select(r => r.Json())) + "]");
        }
        else
        {
            Console.WriteLine($"{"scene",-12} {"p50_ms",8} {"p99_ms",8} {"alloc_bytes",12} {"ratio",7}");
            results.ForEach(r => Console.WriteLine(r.Row()));
            if (only.Count > 0)
            {
                return 0;
            }

            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "resident {0:0} MB", ResidentMb()));
            var (warm, after) = Restarts(surface);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "resident {0:0} MB after {1} restarts, {2:0} MB after {3}", warm, WarmRestarts, after, RestartCount));
        }

        return 0;
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private const int WarmRestarts = 20;
    private const int RestartCount = 200;

    private static double ResidentMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    /// <summary>
    /// Starts the list and the fight over and over, a few frames each: what stays resident should not grow
    /// once the first starts have filled the caches.
    /// </summary>
    private static (double Warm, double After) Restarts(SKSurface surface)
    {
        var warm = 0.0;
        for (var i = 1; i <= RestartCount; i++)
        {
            var scene = i % 2 == 0 ? List("restart", 300) : Fight();
            using (var game = scene.Start())
            {
                scene.Stage(game);
                for (var f = 0; f < 5; f++)
                {
                    Frame(scene, game, surface.Canvas, f * 40);
                }
            }

            if (i == WarmRestarts)
            {
                GC.Collect();
                warm = ResidentMb();
            }
        }

        GC.Collect();
        return (warm, ResidentMb());
    }

    private static readonly string[] SceneNames = ["hub", "list", "list30", "list3000", "heroes", "fight", "war_map"];

    private static IEnumerable<BenchScene> Scenes()
    {
        var stops = TourCatalog.All();
        BenchScene FromTour(string scene, string stop)
        {
            var s = stops.First(x => x.Name == stop);
            return new BenchScene(scene, s.Start, s.Stage, WarmFrames: HubWarmFrames);
        }

        yield return FromTour("hub", "BQUIField");
        foreach (var count in new[] { 300, 30, 3000 })
        {
            yield return List(count == 300 ? "list" : $"list{count}", count);
        }

        yield return FromTour("heroes", "BQUIWindow_Field_Hero");
        yield return Fight();
        yield return FromTour("war_map", "BQUIWindow_Field_War");
    }

    /// <summary>Units a list sweeps while measured: the whole of thirty rows.</summary>
    private const float ListSweep = 2400;

    /// <summary>
    /// The showcase's pooled list, swept to and fro about its middle at the same speed whatever its length, so
    /// that lists of any length are compared on the same motion.
    /// </summary>
    private static BenchScene List(string name, int count)
    {
        ScrollRect? scroll = null;
        var reach = 0f;
        return new BenchScene(
            name,
            () => HeadlessGame.Start(() => ShowcaseWindow.Boot(count)),
            g =>
            {
                g.Step(5);
                scroll = SceneManager.Active!.Root.GetComponentInChildren<ShowcaseWindow>()!.List.m_ScrollRect;
                var range = scroll.content!.rect.height - (scroll.viewport ?? scroll.node).rect.height;
                reach = range > 0 ? Math.Min(0.5f, ListSweep / 2 / range) : 0;
            },
            f => scroll!.verticalNormalizedPosition = 0.5f + (reach * MathF.Cos(f * 0.02f)));
    }

    /// <summary>Four heroes against three monsters, played from the seeded simulator's log.</summary>
    private static BenchScene Fight()
    {
        CombatStage? stage = null;
        return new BenchScene(
            "fight",
            () => HeadlessGame.Start(() => stage = CombatStage.Load(StageFights.Fight(21, 4, 3, monsters: true), "art/DungeonBG/dungeon_02")),
            _ => stage!.Play());
    }

    /// <summary>
    /// One pass of a scene, its ratio against the reference frames measured during its warm-up, which are also
    /// added to <paramref name="reference"/>.
    /// </summary>
    private static BenchResult Measure(BenchScene scene, SKSurface surface, List<double> reference)
    {
        var own = new List<double>(ReferenceFrames);
        using var game = scene.Start();

        // The game makes its sounds in the background once, at launch, and keeps them; frames measured while they
        // are still being made would measure that one-off job rather than the screen.
        Synth.Warm([]).GetAwaiter().GetResult();
        scene.Stage(game);
        var canvas = surface.Canvas;
        for (var f = 0; f < scene.WarmFrames; f++)
        {
            // The reference is measured near the end of the warm-up: it draws over the screen, which the scene's
            // next frame draws whole again, and the scene's last warm frames take back the caches it used.
            if (f == scene.WarmFrames - RewarmFrames)
            {
                BenchReference.Measure(surface, ReferenceWarmFrames);
                own.AddRange(BenchReference.Measure(surface, ReferenceFrames));
                reference.AddRange(own);
            }

            Frame(scene, game, canvas, f);
        }

        var times = new List<double>(Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 0; f < Frames; f++)
        {
            // Timestamps rather than a stopwatch a frame, which would count as the frame's garbage.
            var start = Stopwatch.GetTimestamp();
            Frame(scene, game, canvas, scene.WarmFrames + f);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var alloc = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        return BenchResult.From(scene.Name, times, alloc, Median(own));
    }

    private static void Frame(BenchScene scene, HeadlessGame game, SKCanvas canvas, int f)
    {
        scene.EachFrame?.Invoke(f);
        game.Step();
        Renderer.Render(canvas, Width, Height);
        canvas.Flush();
    }
}
