using System.Diagnostics;
using Bramquill.Driver.Monkey;

namespace Bramquill.PlayThroughs;

/// <summary>
/// The game with its stand-in server in one process, played at random on one data folder and killed outright
/// at random moments: while it starts, while it caches the tables, while a request is on the way, as a file of
/// the data folder is being replaced, or at any other time. Each next start must find every acknowledged change in the save and come to the title.
/// </summary>
public sealed class KilledProcessStories : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-pt-killed-" + Guid.NewGuid().ToString("N")[..10]);

    public void Dispose()
    {
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Killing_the_game_at_random_moments_loses_nothing_acknowledged_and_never_stops_the_next_start()
    {
        var random = new Random(29);
        Directory.CreateDirectory(dir);
        List<string>? before = null;
        var story = new List<string>();
        for (var run = 0; run < 15; run++)
        {
            var moment = (KillMoment)(run % 5);
            if (moment == KillMoment.WhileTheTablesAreCached)
            {
                // The next start fetches them all again, one at a time.
                foreach (var cached in Directory.EnumerateFiles(dir, "data*.dat"))
                {
                    File.Delete(cached);
                }
            }

            using var watcher = Replacing("*.tmp");
            using var child = GameProcess.Start(dir, seed: 300 + run, taps: 1_000_000);
            if (moment is KillMoment.WhileStarting or KillMoment.WhileTheTablesAreCached)
            {
                if (moment == KillMoment.WhileStarting)
                {
                    Thread.Sleep(random.Next(0, 2500));
                }
                else
                {
                    // Killed while fetching the tables, or just as the last has come and they are being written.
                    var fetched = random.Next(1, 17);
                    child.WaitFor(l => l == SaveWitness.Prefix + "begin /game/model/Detail" && --fetched == 0, TimeSpan.FromSeconds(60));
                    if (fetched == 0 && random.Next(2) == 0)
                    {
                        child.WaitFor(l => l.StartsWith(SaveWitness.Prefix + "ack ", StringComparison.Ordinal), TimeSpan.FromSeconds(20));
                        Thread.Sleep(random.Next(0, 120));
                    }
                }

                child.Kill();
                story.Add($"run {run}: killed {moment}");
                before = child.Lines.Any(IsStart) ? child.Lines : before;
                continue;
            }

            var started = child.WaitFor(IsStart, TimeSpan.FromSeconds(60));
            Assert.True(started != null, Report(story, child, "the save was never opened"));
            if (before != null)
            {
                AssertKept(before, started!, Report(story, child, "the save lost what it had acknowledged"));
            }

            Assert.True(child.WaitFor(l => l == MonkeyRun.TitleReached, TimeSpan.FromSeconds(120)) != null, Report(story, child, "the start never reached the title"));
            story.Add($"run {run}: killed {moment}");
            watcher.Replaced.Reset();
            KillAt(child, moment, watcher.Replaced, random);
            before = child.Lines;
            Assert.False(child.Lines.Any(l => l.StartsWith("monkey: failed", StringComparison.Ordinal)), Report(story, child, "the monkey failed"));
        }

        using var last = GameProcess.Start(dir, seed: 399, taps: 60);
        Assert.True(last.WaitForExit(TimeSpan.FromSeconds(180)), Report(story, last, "the last start did not finish"));
        Assert.True(last.ExitCode == 0, Report(story, last, "the last start failed"));
        AssertKept(before!, last.Lines.First(IsStart), Report(story, last, "the save lost what it had acknowledged"));
    }

    /// <summary>Every file of the data folder is replaced through a temporary beside it: this sees one appear.</summary>
    private Watcher Replacing(string pattern) => new(dir, pattern);

    private sealed class Watcher : IDisposable
    {
        private readonly FileSystemWatcher watcher;

        public Watcher(string dir, string pattern)
        {
            watcher = new FileSystemWatcher(dir, pattern) { IncludeSubdirectories = true };
            watcher.Created += (_, _) => Replaced.Set();
            watcher.EnableRaisingEvents = true;
        }

        public ManualResetEventSlim Replaced { get; } = new();

        public void Dispose()
        {
            watcher.Dispose();
            Replaced.Dispose();
        }
    }

    private enum KillMoment
    {
        WhileStarting,
        WhileTheTablesAreCached,
        DuringARequest,
        WhileAFileIsReplaced,
        AtAnyTime,
    }

    private static void KillAt(GameProcess child, KillMoment moment, ManualResetEventSlim replaced, Random random)
    {
        switch (moment)
        {
            case KillMoment.DuringARequest:
                var skip = random.Next(1, 12);
                child.WaitFor(l => l.StartsWith(SaveWitness.Prefix + "begin ", StringComparison.Ordinal) && --skip == 0, TimeSpan.FromSeconds(20));
                break;
            case KillMoment.WhileAFileIsReplaced:
                replaced.Wait(TimeSpan.FromSeconds(20));
                break;
            case KillMoment.AtAnyTime:
                Thread.Sleep(random.Next(50, 4000));
                break;
        }

        child.Kill();
    }

    private static bool IsStart(string line) => line.StartsWith(SaveWitness.Prefix + "start ", StringComparison.Ordinal);

    /// <summary>The save at a start is the last acknowledged state or one committed after it, never an older one.</summary>
    private static void AssertKept(List<string> before, string started, string report)
    {
        var found = started[(SaveWitness.Prefix + "start ").Length..];
        var saves = before.Where(l => l.StartsWith(SaveWitness.Prefix, StringComparison.Ordinal)).Select(l => l[SaveWitness.Prefix.Length..]).ToList();
        var lastAck = saves.FindLastIndex(l => l.StartsWith("ack ", StringComparison.Ordinal));
        var from = lastAck >= 0 ? lastAck : saves.FindIndex(l => l.StartsWith("start ", StringComparison.Ordinal));
        var allowed = saves.Skip(from).Where(l => !l.StartsWith("begin ", StringComparison.Ordinal)).Select(l => l.Split(' ')[1]).ToHashSet();
        if (allowed.Contains(found))
        {
            return;
        }

        // Killed between a commit and its line: the save holds a state that was never reported, and newer than any.
        var inFlight = saves.Count > 0 && saves[^1].StartsWith("begin ", StringComparison.Ordinal);
        var older = saves.Take(from).Where(l => !l.StartsWith("begin ", StringComparison.Ordinal)).Select(l => l.Split(' ')[1]);
        Assert.True(inFlight && !older.Contains(found), report);
    }

    private static string Report(List<string> story, GameProcess child, string what) =>
        what + "\n" + string.Join("\n", story) + "\nlast lines:\n" + string.Join("\n", child.Lines.TakeLast(40)) + "\n" + child.Errors;
}
