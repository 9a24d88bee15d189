/*
 * Plays a headless game against an in-process server with seeded random input and turns whatever
 * goes wrong into a MonkeyFailureException, which Run reports as exit code 1. Run splits the
 * actions over one or two accounts, and Play starts a server for each, boots a game on it and
 * loops: act, check, compare the screen with the one before. Boot must have run before anything
 * touches Game, and it runs again in mid-session while the server stays up, so the account's
 * progress carries over. Random state, trail and secret watch belong to the run and go on from one
 * account to the next.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Bramquill.Client;
using Bramquill.Client.Net;
using Bramquill.Client.Shell;
using Bramquill.Engine;
using Bramquill.Server;
using Microsoft.AspNetCore.Http;
using Debug = Bramquill.Engine.Debug;

namespace Bramquill.Driver.Monkey;

/// <summary>
/// Taps, drags and presses the back key at random on a new and a veteran account against the real stand-in,
/// and stops at the first exception, missing picture or sound, or screen that can no longer be left.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    /// <summary>Game frames with nothing to press and nothing on the way before the screen counts as stuck.</summary>
    private const int StuckFrames = 60 * 90;

    /// <summary>
    /// Must pass together with StuckFrames, since frames can run much faster than real time; four
    /// times this span ends a wait on requests that never finish.
    /// </summary>
    private static readonly TimeSpan StuckWall = TimeSpan.FromSeconds(30);

    /// <summary>Actions on an unchanged screen, with no request out, before it counts as stuck.</summary>
    private const int StuckActions = 600;

    private readonly MonkeyOptions options;
    private readonly Random random;
    private readonly ReplyFaults? faults;
    private readonly ReplyHostility? hostility;
    /// <summary>
    /// Recent actions mixed with the server's log lines, oldest first, so a failure report shows
    /// what led up to it.
    /// </summary>
    private readonly List<string> trail = [];
    private readonly SecretWatch secrets = new();
    /// <summary>
    /// Null until the first Boot and again once Play has cleaned up; go through Game where a
    /// running game is required.
    /// </summary>
    private HeadlessGame? game;
    /// <summary>
    /// Index of the first entry in the current game's Problems that Check has not yet looked at.
    /// </summary>
    private int seenProblems;

    private MonkeyRun(MonkeyOptions options)
    {
        this.options = options;
        // The monkey, the faults and the hostile rewrites each draw from their own generator, so
        // turning replies bad does not shift the rolls that choose the actions.
        random = new Random(options.Seed);
        faults = options.Faults ? new ReplyFaults(options.Seed) : null;
        hostility = options.Hostile ? new ReplyHostility(options.Seed) : null;
    }

    /// <summary>Runs the whole session; 0 when it passed, 1 with a report on <see cref="MonkeyOptions.Out"/>.</summary>
    public static int Run(MonkeyOptions options)
    {
        using var monkey = new MonkeyRun(options);
        // The normal account takes the odd action: 5001 taps give 2501 normal and 2500 veteran. A
        // lasting data folder holds one account, which gets them all.
        var half = options.Taps / 2;
        var plan = options.DataDir == null
            ? new[] { (StandInAccountMode.Normal, options.Taps - half), (StandInAccountMode.Veteran, half) }
            : [(StandInAccountMode.Normal, options.Taps)];
        foreach (var (mode, taps) in plan)
        {
            try
            {
                // Only a MonkeyFailureException becomes a report and a 1; any other exception
                // passes through to the caller, after Play's clean-up.
                monkey.Play(mode, taps);
            }
            catch (MonkeyFailureException e)
            {
                options.Out.WriteLine($"monkey: failed with --seed {options.Seed}{(options.Faults ? " --faults" : "")}{(options.Hostile ? " --hostile" : "")} on the {mode} account");
                options.Out.WriteLine(e.Message);
                options.Out.WriteLine("last actions:");
                foreach (var line in monkey.trail.TakeLast(options.Verbose ? 400 : 25))
                {
                    options.Out.WriteLine("  " + line);
                }

                return 1;
            }
        }

        options.Out.WriteLine($"monkey: {options.Taps} actions passed (seed {options.Seed}{(monkey.faults is { } f ? $", {f.Count} damaged replies" : "")}{(monkey.hostility is { } h ? $", {h.Count} hostile replies" : "")})");
        // Lint faults are listed for information and leave the result at 0; a run that failed
        // earlier returns before it gets here.
        if (options.Lint is { } lint)
        {
            options.Out.WriteLine($"monkey: the screen lint judged {lint.Frames} frames, {lint.Failures.Count} faults");
            foreach (var line in lint.Lines())
            {
                options.Out.WriteLine("  " + line);
            }
        }

        return 0;
    }

    private void Play(StandInAccountMode mode, int taps)
    {
        // A lasting folder is itself the game's data folder, with the server's save in "server"
        // beneath it. A throwaway run gets a fresh temporary root with "client" and "server" side
        // by side, deleted at the end.
        var lasting = options.DataDir != null;
        var root = options.DataDir ?? Path.Combine(Path.GetTempPath(), "bq-monkey-" + Guid.NewGuid().ToString("N")[..10]);
        var serverDir = Path.Combine(root, "server");
        var dataDir = lasting ? root : Path.Combine(root, "client");
        Directory.CreateDirectory(dataDir);
        using var witness = lasting ? new SaveWitness(Path.Combine(serverDir, SaveWitness.SaveFileName), options.Out) : null;
        var wrap = Wrap(witness);
        var server = StandInServer.StartAsync(new StandInServerOptions
        {
            DataDir = serverDir,
            AccountMode = mode,
            Seed = options.Seed,
            Log = line =>
            {
                trail.Add("server: " + line);
                secrets.Line(line);
            },
            Wrap = wrap,
        }).GetAwaiter().GetResult();
        try
        {
            witness?.Started();
            Boot(server, dataDir);
            var sinceStart = 0;
            var sameScreen = 0;
            var lastScreen = 0;
            for (var i = 0; i < taps; i++)
            {
                // A random action can make the game quit, which is no failure: it is booted again
                // just as after RestartEvery actions. With 5000 taps and the default of 2500, the
                // game starts at action 0 and again before action 2500.
                if (Application.isQuitting || sinceStart >= options.RestartEvery)
                {
                    trail.Add(Application.isQuitting ? "the game quit; start it again" : "close and start again");
                    Boot(server, dataDir);
                    sinceStart = 0;
                }

                Act(i);
                sinceStart++;
                Check();

                var screen = ScreenSignature();
                var busy = (BQNetwork.Instance?.Queue.Count ?? 0) > 0;
                // Any request in the queue sets the count back to zero, so only an unbroken row of
                // actions with an unchanged screen and an empty queue reaches StuckActions.
                sameScreen = screen == lastScreen && !busy ? sameScreen + 1 : 0;
                lastScreen = screen;
                if (sameScreen >= StuckActions)
                {
                    throw new MonkeyFailureException($"Stuck: {StuckActions} actions changed nothing on screen. On screen: {OnScreen()}");
                }

                if (i % 1000 == 999)
                {
                    options.Out.WriteLine($"monkey: {mode} {i + 1}/{taps}");
                }
            }
        }
        finally
        {
            // The folder is searched for secrets before the clean-up below can delete it. This
            // also happens when the loop threw.
            if (Directory.Exists(dataDir))
            {
                secrets.ReadDataFolder(dataDir);
            }

            // The game goes before the server it talks to, and both are closed before the folder
            // that holds their files is deleted.
            game?.Dispose();
            game = null;
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            try
            {
                if (!lasting)
                {
                    Directory.Delete(root, true);
                }
            }
            catch (IOException)
            {
                // Left to the system's temporary clean-up.
            }
        }
    }

    /// <summary>The secret watch outermost, then the witness, then the transport's damage, then the hostile rewrite, then the real handler.</summary>
    private Func<HttpContext, RequestDelegate, Task> Wrap(SaveWitness? witness)
    {
        // Built from the inside out, with a layer left out when its option is off. A reply travels
        // back outwards: a hostile rewrite may then be cut short by the faults, and the witness
        // and the secret watch see the outcome of both.
        Func<HttpContext, RequestDelegate, Task> rewrite = hostility is { } h ? h.Wrap : (http, next) => next(http);
        Func<HttpContext, RequestDelegate, Task> inner = faults is { } f ? (http, next) => f.Wrap(http, c => rewrite(c, next)) : rewrite;
        Func<HttpContext, RequestDelegate, Task> middle = witness is { } w ? (http, next) => w.Wrap(http, h => inner(h, next)) : inner;
        return (http, next) => secrets.Wrap(http, h => middle(h, next));
    }

    private void Boot(StandInServer server, string dataDir)
    {
        // Looks through what the outgoing game has written before the next one starts on the same
        // folder; on the first boot there is no such game.
        if (game != null)
        {
            secrets.ReadDataFolder(dataDir);
        }

        game?.Dispose();
        game = HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(server.LoginUrl)), dataDir);
        game.Lint = options.Lint;
        game.MaxWaitWall = TimeSpan.FromSeconds(10);
        Debug.EchoToConsole = options.Verbose;
        secrets.Listen(options.EveryLogLine);
        // The new game keeps its own problem list, so counting starts over; whatever it logs while
        // booting is met by the next Check.
        seenProblems = 0;
        if (options.DataDir != null)
        {
            // Whatever the last run was killed in the middle of, this start must come to the title.
            Game.MaxWaitWall = TimeSpan.FromSeconds(90);
            // Gives the start up to 18000 frames, with the wall-clock limit raised from 10 to 90
            // seconds for this wait alone.
            var reached = Game.StepUntil(AtTitle, 60 * 300);
            Game.MaxWaitWall = TimeSpan.FromSeconds(10);
            if (!reached)
            {
                // A logged problem or a leak explains the failed start better than the general
                // message below, so it gets the chance to throw first.
                Check();
                throw new MonkeyFailureException($"The start never reached the title. On screen: {OnScreen()}");
            }

            options.Out.WriteLine(TitleReached);
        }
    }

    /// <summary>On the title with something to press: its tap prompt, or the sign-in choice it may ask first.</summary>
    private bool AtTitle() =>
        Game.VisibleNodes().Any(x => x.node.name == nameof(BQUITitle)) && Game.TapTargets().Count > 0 && (BQNetwork.Instance?.Queue.Count ?? 0) == 0;

    /// <summary>The line a run on a lasting folder writes each time a start has reached the title.</summary>
    public const string TitleReached = "game: at the title";

    private HeadlessGame Game => game ?? throw new InvalidOperationException("no game");

    private void Act(int index)
    {
        if (options.Verbose)
        {
            // The game raises its own filter once it has booted.
            Debug.Filter = LogLevel.Log;
        }

        // Out of 100 rolls, 72 tap a target, 8 tap anywhere, 10 drag, 5 press escape, 3 turn the
        // wheel and 2 type. Typing needs a focused field; without one the roll falls back to a
        // tap.
        var roll = random.Next(100);
        if (roll < 72)
        {
            TapSomething(index);
        }
        else if (roll < 80)
        {
            var p = new Vector2(random.NextSingle() * Canvas.Width, random.NextSingle() * Canvas.Height);
            Note(index, $"tap at {p.X:0},{p.Y:0}");
            Game.TapAt(p);
        }
        else if (roll < 90)
        {
            DragSomething(index);
        }
        else if (roll < 95)
        {
            Note(index, "escape");
            Game.PressEscape();
        }
        else if (roll < 98)
        {
            var p = new Vector2(random.NextSingle() * Canvas.Width, random.NextSingle() * Canvas.Height);
            Note(index, "wheel");
            Game.Wheel(p, random.Next(2) == 0 ? -3 : 3);
        }
        else if (EventSystem.Focused != null)
        {
            // Korean text, format placeholders, or a run of 1 to 19 equal syllables, to try
            // composed input, formatting and length limits.
            var text = random.Next(3) switch { 0 => "용사", 1 => "{0}%d", _ => new string('가', random.Next(1, 20)) };
            Note(index, $"type {text}");
            Game.Type(text, compose: true);
        }
        else
        {
            TapSomething(index);
        }

        Game.Step(random.Next(1, 30));
        // Actions 39, 79, 119 and so on wait up to 1200 frames for the queue to empty. Running out
        // of frames is not a failure here; the stuck checks judge that.
        if (index % 40 == 39)
        {
            // Let replies come in now and then, as a player who reads the screen would.
            Game.StepUntil(() => (BQNetwork.Instance?.Queue.Count ?? 0) == 0, 60 * 20);
        }
    }

    /// <summary>
    /// Waits until something can be pressed, then taps one target at random. The wait ends in a
    /// failure in two ways: with an empty queue, after 5400 frames and 30 seconds and a back key
    /// that brings no target; or after 120 seconds whatever the queue holds. If the game quits
    /// meanwhile it returns without a tap, and Play boots it again.
    /// </summary>
    private void TapSomething(int index)
    {
        var targets = Game.TapTargets();
        var waited = 0;
        var since = Stopwatch.StartNew();
        while (targets.Count == 0)
        {
            if (Application.isQuitting)
            {
                return;
            }

            // Work off the main thread (the table worker) takes wall time, however fast frames run.
            if (waited >= StuckFrames && since.Elapsed >= StuckWall && (BQNetwork.Instance?.Queue.Count ?? 0) == 0)
            {
                Game.PressEscape();
                targets = Game.TapTargets();
                if (targets.Count == 0)
                {
                    throw new MonkeyFailureException($"Stuck: nothing can be pressed, nothing is on the way, and the back key does nothing. On screen: {OnScreen()}");
                }

                break;
            }

            // A request that never ends leaves nothing to press for good: that is stuck too, not a wait.
            if (since.Elapsed >= StuckWall * 4)
            {
                var queue = string.Join(", ", (BQNetwork.Instance?.Queue ?? []).Select(p => $"{p.Command} ({p.PacketStatus})"));
                throw new MonkeyFailureException(
                    $"Stuck: nothing can be pressed for {since.Elapsed.TotalSeconds:0} s while requests wait: {queue}; exchanges out: {Client.Net.HttpExchange.InFlight}. On screen: {OnScreen()}");
            }

            Game.Step(30);
            waited += 30;
            // Yields real time to work on other threads, which stepping frames alone would not
            // give it.
            Thread.Sleep(5);

            targets = Game.TapTargets();
        }

        var (node, point) = targets[random.Next(targets.Count)];
        // Noted before the tap, so that the trail already names the action if the tap itself
        // throws.
        Note(index, $"tap {node.Path} \"{LabelOf(node)}\"");
        Game.TapAt(point);
    }

    private void DragSomething(int index)
    {
        var targets = Game.DragTargets();
        // Starts on something draggable if there is any, otherwise anywhere on the canvas. The end
        // lies 100 to 600 units away in a random direction and is not clamped, so a drag may leave
        // the canvas.
        Vector2 from = targets.Count > 0
            ? targets[random.Next(targets.Count)].point
            : new Vector2(random.NextSingle() * Canvas.Width, random.NextSingle() * Canvas.Height);
        var angle = random.NextSingle() * MathF.Tau;
        var to = from + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (100 + (random.NextSingle() * 500)));
        Note(index, $"drag {from.X:0},{from.Y:0} -> {to.X:0},{to.Y:0}");
        Game.Drag(from, to, random.Next(3, 15));
    }

    private void Check()
    {
        // A leak or a missing resource fails the run even right after a damaged reply; the
        // tolerance below covers logged problems alone.
        if (secrets.Leak is { } leak)
        {
            throw new MonkeyFailureException(leak);
        }

        if (Resources.Missing.Count > 0)
        {
            throw new MonkeyFailureException("Pictures or sounds asked for that do not ship: " + string.Join(", ", Resources.Missing.Take(10)));
        }

        var problems = Game.Problems;
        for (; seenProblems < problems.Count; seenProblems++)
        {
            // A reply the game cannot read may be logged and refused, but never end in an exception.
            var thrown = problems[seenProblems].StartsWith("[" + LogLevel.Exception, StringComparison.Ordinal);
            // Recent transport damage excuses any logged problem, exceptions included. A recent
            // hostile rewrite alone excuses only what was logged without an exception: there an
            // "[Exception" line still fails the run.
            if (faults is { RecentlyDamaged: true } || (hostility is { RecentlyDamaged: true } && !thrown))
            {
                trail.Add("tolerated after a damaged reply: " + FirstLine(problems[seenProblems]));
                continue;
            }

            throw new MonkeyFailureException("Logged: " + problems[seenProblems]);
        }
    }

    private void Note(int index, string action)
    {
        // The 401st line drops the oldest 200 and leaves 201. Server lines are added elsewhere
        // without trimming, so the list can pass 400 until the next action is noted.
        trail.Add($"{index}: {action}");
        if (trail.Count > 400)
        {
            trail.RemoveRange(0, 200);
        }
    }

    private int ScreenSignature()
    {
        // Hashes which node objects are visible and in what order, not their content: a changed
        // text on the same nodes still counts as the same screen. The value is comparable only
        // within this process.
        var hash = new HashCode();
        foreach (var (n, _) in Game.VisibleNodes())
        {
            hash.Add(RuntimeHelpers.GetHashCode(n));
        }

        return hash.ToHashCode();
    }

    /// <summary>
    /// For failure messages: the first 30 visible texts, then the paths of visible nodes sitting
    /// directly under a "Layer_" parent.
    /// </summary>
    private string OnScreen() =>
        string.Join(" | ", Game.VisibleTexts().Take(30)) + "\nWindows: " +
        string.Join(", ", Game.VisibleNodes().Select(x => x.node).Where(n => n.Parent?.name.StartsWith("Layer_", StringComparison.Ordinal) == true).Select(n => n.Path));

    /// <summary>
    /// The node's label without rich-text tags, cut to 24 characters to keep trail lines short;
    /// empty when it has none.
    /// </summary>
    private static string LabelOf(Node node)
    {
        var label = node.GetComponentInChildren<Label>();
        var text = label == null ? "" : RichText.Strip(label.text);
        return text.Length > 24 ? text[..24] : text;
    }

    private static string FirstLine(string s) => s.Split('\n')[0];

    /// <summary>
    /// Play closes the game and the server itself, even on failure, which leaves the secret watch
    /// to release here.
    /// </summary>
    public void Dispose() => secrets.Dispose();
}

/// <summary>Why a monkey run stopped.</summary>
public sealed class MonkeyFailureException(string message) : Exception(message);
