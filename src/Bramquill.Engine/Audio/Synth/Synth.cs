using System.Collections.Concurrent;

namespace Bramquill.Engine;

/// <summary>
/// Turns scores into clips. Looping scores fold their tails back onto their start so that the loop point is
/// seamless; every clip is scaled down, never up, to stay under the score's peak.
/// </summary>
public static class Synth
{
    private const int Sr = AudioClip.SampleRate;
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip?>> Cache = new(StringComparer.Ordinal);
    private static int registered;

    /// <summary>Seconds of reverb and echo kept after the last note (one-shots trim the silent end).</summary>
    private const double TailSeconds = 4;

    /// <summary>Longest score rendered; anything longer is a mistake in the score, not music.</summary>
    private const int MaxSeconds = 600;

    /// <summary>
    /// Lets <see cref="Resources.LoadClip"/> read .score files and, unless told otherwise, renders the indexed
    /// ones in the background, <paramref name="first"/> before the rest. Call it after the resources are indexed.
    /// </summary>
    public static void Register(bool warm = true, IReadOnlyList<string>? first = null)
    {
        if (Interlocked.Exchange(ref registered, 1) == 0)
        {
            Resources.AddClipDecoder(static (key, file) => file.EndsWith(".score", StringComparison.OrdinalIgnoreCase) ? Load(key, file) : null);
            Resources.AddClipPending(static file => file.EndsWith(".score", StringComparison.OrdinalIgnoreCase)
                && !(Cache.TryGetValue(file, out var made) && made.IsValueCreated));
        }

        if (warm)
        {
            Warm(first ?? []);
        }
    }

    /// <summary>
    /// Makes every indexed score, one after another on a thread of its own, so that asking for one later does not
    /// stall a frame. It keeps to two cores, so that the start of the game and its server are not kept waiting.
    /// The keys in <paramref name="first"/> come first, in their order: the sounds a first screen is built with.
    /// </summary>
    public static Task Warm(IReadOnlyList<string> first)
    {
        var jobs = WarmJobs(first);
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            try
            {
                foreach (var job in jobs)
                {
                    Load(job.Key, job.File, WarmThreads);
                }

                done.SetResult();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A score that can't be read is asked for again when played, and says so then too.
                Debug.LogException(e);
                done.SetException(e);
            }
        })
        {
            IsBackground = true,
            Name = "Scores",
        };
        thread.Start();
        return done.Task;
    }

    private const int WarmThreads = 2;

    /// <summary>The indexed scores in the order they are made.</summary>
    internal static List<ScoreFile> WarmJobs(IReadOnlyList<string> first)
    {
        // Plain loops over a class of ours: queries over tuples are compiled at every launch, on the main thread.
        var rank = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = first.Count - 1; i >= 0; i--)
        {
            rank[first[i]] = i - first.Count;
        }

        var jobs = new List<ScoreFile>();
        foreach (var key in Resources.Keys)
        {
            var file = Resources.FilePath(key)!;
            if (file.EndsWith(".score", StringComparison.OrdinalIgnoreCase))
            {
                jobs.Add(new ScoreFile(key, file, rank.TryGetValue(key, out var r) ? r : WarmOrder(key)));
            }
        }

        jobs.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : string.CompareOrdinal(a.Key, b.Key));
        return jobs;
    }

    internal sealed record ScoreFile(string Key, string File, int Rank);

    /// <summary>The title music first, since it is asked for at once; then the short effects; then the other music.</summary>
    private static int WarmOrder(string key) =>
        key.EndsWith("BGM_00", StringComparison.Ordinal) ? 0 : key.Contains("/BGM/", StringComparison.Ordinal) ? 2 : 1;

    private static AudioClip? Load(string key, string file, int threads = -1) =>
        Cache.GetOrAdd(file, f => new Lazy<AudioClip?>(() => Decode(key, f, threads))).Value;

    private static AudioClip? Decode(string key, string file, int threads)
    {
        try
        {
            var text = File.ReadAllText(file);
            var kept = RenderedScores.KeyOf(text);
            if (RenderedScores.Read(kept) is { } pcm)
            {
                return AudioClip.FromPcm(key, pcm);
            }

            var clip = Render(ScoreParser.Parse(text), key, threads);
            RenderedScores.Write(kept, clip);
            return clip;
        }
        catch (FormatException e)
        {
            Debug.LogError($"Unreadable score {key}: {e.Message}");
            return null;
        }
    }

    public static AudioClip Render(string scoreText, string name) => Render(ScoreParser.Parse(scoreText), name);

    /// <summary>Renders on up to <paramref name="threads"/> cores at once, or on all of them when it is not positive.</summary>
    public static AudioClip Render(Score score, string name, int threads = -1)
    {
        var spb = score.SecondsPerBeat;
        var seconds = Math.Max(score.LoopBeats, score.Notes.Count == 0 ? 0 : score.Notes.Max(n => n.Start + n.Length)) * spb;
        if (seconds > MaxSeconds)
        {
            throw new FormatException($"score lasts {seconds:F0} s, more than {MaxSeconds} s");
        }

        var end = score.Notes.Count == 0 ? 0 : score.Notes.Max(n => (int)(n.Start * spb * Sr) + NoteRenderer.LengthOf(n, spb));
        var loopLength = score.LoopBeats > 0 ? (int)Math.Round(score.LoopBeats * spb * Sr) : 0;
        var frames = Math.Max(end, loopLength) + (int)(TailSeconds * Sr);
        var dry = new float[frames * 2];
        var reverbSend = new float[frames];
        var echoSend = new float[frames];
        // notes render on several cores; adding one into the mix is cheap next to rendering it
        var longest = score.Notes.Count == 0 ? 1 : score.Notes.Max(n => NoteRenderer.LengthOf(n, spb));
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        Parallel.ForEach(score.Notes, options, () => new float[longest], (n, _, note) =>
        {
            var start = (int)(n.Start * spb * Sr);
            var len = Math.Min(NoteRenderer.LengthOf(n, spb), frames - start);
            var span = note.AsSpan(0, len);
            span.Clear();
            NoteRenderer.Render(n, spb, span);
            var angle = (n.Voice.Pan + 1) * Math.PI / 4;
            var gl = (float)Math.Cos(angle);
            var gr = (float)Math.Sin(angle);
            var rs = (float)n.Voice.ReverbSend;
            var es = (float)n.Voice.EchoSend;
            lock (dry)
            {
                for (var i = 0; i < len; i++)
                {
                    var x = span[i];
                    dry[2 * (start + i)] += x * gl;
                    dry[2 * (start + i) + 1] += x * gr;
                    reverbSend[start + i] += x * rs;
                    echoSend[start + i] += x * es;
                }
            }

            return note;
        }, _ => { });

        Echo(echoSend, dry, score.EchoBeats * spb, score.EchoFeedback);
        new Reverb(score.RoomSize).Process(reverbSend, dry, 1, threads != 1);
        var output = loopLength > 0 ? Fold(dry, loopLength) : dry.AsSpan();
        BlockDc(output, loopLength > 0);
        if (loopLength == 0)
        {
            output = Trim(output);
        }

        Limit(output, score.Peak);
        return new AudioClip(name, output);
    }

    /// <summary>Ping-pong echo: each repeat crosses sides and loses its highs.</summary>
    private static void Echo(float[] input, float[] stereo, double seconds, double feedback)
    {
        var delay = Math.Max(1, (int)(seconds * Sr));
        var frames = input.Length;

        // Each side hears the other as it was one delay ago: a ring of one delay holds all that is still heard.
        var l = new float[Math.Min(delay, frames)];
        var r = new float[l.Length];
        float lowL = 0, lowR = 0;
        var fb = (float)feedback;
        for (int i = delay, k = 0; i < frames; i++)
        {
            lowL = 0.7f * lowL + 0.3f * (input[i - delay] + r[k] * fb);
            lowR = 0.7f * lowR + 0.3f * (l[k] * fb);
            l[k] = lowL;
            r[k] = lowR;
            stereo[2 * i] += lowL * 0.6f;
            stereo[2 * i + 1] += lowR * 0.6f;
            if (++k == l.Length)
            {
                k = 0;
            }
        }
    }

    /// <summary>Adds everything past the loop onto its start, in place; the loop is the buffer's head.</summary>
    private static Span<float> Fold(float[] stereo, int loopFrames)
    {
        var n = loopFrames * 2;
        for (var i = n; i < stereo.Length; i++)
        {
            stereo[i % n] += stereo[i];
        }

        return stereo.AsSpan(0, n);
    }

    /// <summary>
    /// Removes the offset that pulses and pitch sweeps leave, with a one-pole high-pass near 10 Hz. A loop is
    /// filtered twice round so that the filter's state at the end meets its start: the seam stays continuous.
    /// </summary>
    private static void BlockDc(Span<float> stereo, bool circular)
    {
        const double pole = 1 - 2 * Math.PI * 10 / Sr;
        var frames = stereo.Length / 2;
        for (var c = 0; c < 2; c++)
        {
            double x1 = 0, y1 = 0;
            if (circular)
            {
                for (var i = 0; i < frames; i++)
                {
                    var x = stereo[2 * i + c];
                    y1 = x - x1 + pole * y1;
                    x1 = x;
                }
            }

            for (var i = 0; i < frames; i++)
            {
                var x = stereo[2 * i + c];
                y1 = x - x1 + pole * y1;
                x1 = x;
                stereo[2 * i + c] = (float)y1;
            }
        }
    }

    private static Span<float> Trim(Span<float> stereo)
    {
        var last = stereo.Length - 1;
        while (last > 0 && Math.Abs(stereo[last]) < 1e-4f)
        {
            last--;
        }

        var frames = last / 2 + 1;
        var output = stereo[..(frames * 2)];
        var fade = Math.Min(frames, Sr / 100);
        for (var i = 0; i < fade; i++)
        {
            var g = (float)i / fade;
            output[2 * (frames - 1 - i)] *= g;
            output[2 * (frames - 1 - i) + 1] *= g;
        }

        return output;
    }

    private static void Limit(Span<float> samples, double peak)
    {
        var max = 0f;
        foreach (var s in samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        if (max > peak)
        {
            var g = (float)(peak / max);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= g;
            }
        }
    }
}
