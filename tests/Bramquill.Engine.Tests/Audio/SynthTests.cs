/*
 * Checks the path from score text to sound: ScoreParser turns text into notes, Synth renders them
 * to a clip, and Synth.Register lets Resources load scores as clips. Most tests use short scores
 * written in place, with beats and tempo chosen so that times can be worked out by hand; one
 * renders the shipped scores. Offsets and SeamFaults measure a finished clip for a shifted mean
 * and for a click where a loop joins. The last two tests index a temporary folder and must undo
 * that static state.
 */
using Bramquill.Engine;
using Bramquill.Engine.Tests.Assets;

namespace Bramquill.Engine.Tests.Audio;

public class SynthTests
{
    private const string Tone = "voice v wave=triangle vol=0.3 a=0.01 d=0.1 s=0.7 r=0.1\n";

    [Fact]
    public void LoopRendersExactlyItsLengthAndWrapsTailsOntoTheStart()
    {
        // 8 beats at 120 = 4 s; the last note rings past the end and must reappear at the start
        var samples = Synth.Render("tempo 120\nloop 8\n" + Tone + "v: r/7.5 a4/1\n", "t").ReadSamples();
        // Two interleaved channels. The note starts at beat 7.5, or 3.75 s, and lasts half a
        // second, so it runs a quarter second past the loop.
        Assert.Equal(4 * AudioClip.SampleRate * 2, samples.Length);
        var head = samples.AsSpan(0, 2000).ToArray().Max(MathF.Abs);
        // Sample 4 * SampleRate is frame 2 * SampleRate, which is 2 s or beat 4, well inside the
        // rest.
        var middle = samples.AsSpan(4 * AudioClip.SampleRate, 2000).ToArray().Max(MathF.Abs);
        Assert.True(head > 0.01f, $"wrapped tail missing: {head}");
        Assert.True(middle < 1e-4f, $"silence expected mid-loop: {middle}");
    }

    [Fact]
    public void OneShotLastsUntilItsNotesAndTailsDie()
    {
        var clip = Synth.Render("tempo 60\nroom 0\n" + Tone + "v: c5/1\n", "t");
        // The note alone lasts 1 s at tempo 60, and its release takes it a little further.
        Assert.InRange(clip.length, 1.0, 4.0);
        Assert.Equal(0, clip.Pcm[^1]);
    }

    [Fact]
    public void AScoreOfHoursIsRefused()
    {
        // 100000 beats at tempo 60 are 100000 s, nearly 28 hours.
        var e = Assert.Throws<FormatException>(() => Synth.Render("tempo 60\nvoice a\na: c4/100000\n", "long"));
        Assert.Contains("more than", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void LoudScoresAreScaledUnderTheirPeak()
    {
        var text = "tempo 100\npeak 0.8\nvoice a wave=saw vol=6 a=0.002\nvoice b wave=square vol=6 a=0.002\n" +
                   "a: c3+e3+g3+c4/2\nb: c3+g3/2\n";
        var clip = Synth.Render(text, "loud");
        var peak = clip.ReadSamples().Max(MathF.Abs);
        // The lower bound catches a mix scaled down too far; the 0.0001 over the peak of 0.8
        // leaves room for rounding.
        Assert.InRange(peak, 0.5f, 0.8001f);
    }

    /// <summary>
    /// The number is 12 * (octave + 1) plus the semitone, then the accidental: bb3 is 48 + 11 - 1 =
    /// 58, the first b being the note and the second the flat.
    /// </summary>
    [Theory]
    [InlineData("c4", 60)]
    [InlineData("a4", 69)]
    [InlineData("c#4", 61)]
    [InlineData("bb3", 58)]
    [InlineData("e#4", 65)]
    [InlineData("c0", 12)]
    public void PitchNames(string name, double midi) => Assert.Equal(midi, ScoreParser.ParsePitch(name));

    /// <summary>
    /// Lines count from 1, a voice must be declared before its notes, and the last repeat count is
    /// beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData("tempo 120\nvoice a\nb: c4/1", "line 3")]
    [InlineData("tempo 120\nvoice a\na: h4/1", "bad pitch")]
    [InlineData("tempo 120\nvoice a wave=kazoo", "unknown wave")]
    [InlineData("tempo 0", "positive")]
    [InlineData("voice a\na: [ c4/1", "unclosed")]
    [InlineData("voice a\na: $missing", "unknown def")]
    [InlineData("voice a\na: [ c4/1 ]x99999999999", "bad repeat")]
    public void BadScoresSayWhatAndWhere(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => ScoreParser.Parse(text));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void RepeatsDefsChordsAndArpeggiosBecomeNotes()
    {
        var s = ScoreParser.Parse("voice a\nvoice h arp=0.5\ndef x c4/1 d4\na: | [ $x ]x3 | r/2 e4+g4@0.5\nh: c4+e4+g4/2\n");
        var a = s.Notes.Where(n => n.Voice.Name == "a").ToList();
        // Three repeats of two one-beat notes start on beats 0 to 5, the rest moves on to 8, and
        // the chord gives two notes there. d4 and the chord state no length and take that of the
        // item before, 1 and 2.
        Assert.Equal([0, 1, 2, 3, 4, 5, 8, 8], a.Select(n => n.Start));
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 2], a.Select(n => n.Length));
        Assert.Equal(0.5, a[^1].Velocity);
        var h = s.Notes.Where(n => n.Voice.Name == "h").Select(n => n.Pitch).ToList();
        // One note each half beat over 2 beats makes four, so the three pitches start over at the
        // lowest.
        Assert.Equal([60, 64, 67, 60], h);
    }

    [Fact]
    public void ShippedScoresRenderCleanlyAndMusicLoopsLongEnough()
    {
        var folder = Path.Combine(RepoFolder.Root, "assets", "sound");
        var files = Directory.GetFiles(folder, "*.score", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(files, f =>
        {
            var name = Path.GetRelativePath(folder, f);
            var score = ScoreParser.Parse(File.ReadAllText(f));
            var clip = Synth.Render(score, name);
            var peak = clip.ReadSamples().Max(MathF.Abs);
            // Full scale or above would clip; below 0.05 the score is close to silent.
            if (peak >= 1 || peak < 0.05f)
            {
                failures.Add($"{name}: peak {peak}");
            }

            if (name.StartsWith("BGM", StringComparison.Ordinal) && (score.LoopBeats <= 0 || clip.length < 30))
            {
                failures.Add($"{name}: a music loop of {clip.length} s");
            }

            if (score.LoopBeats > 0 && score.Notes.Any(n => n.Start + n.Length > score.LoopBeats + 1e-6))
            {
                failures.Add($"{name}: notes run past the loop");
            }

            // Seams are judged only for scores that loop; a one-shot has no join.
            var faults = Offsets(clip).Where(m => Math.Abs(m) > 1e-3).Select(m => $"offset {m}")
                .Concat(score.LoopBeats > 0 ? SeamFaults(clip) : []);
            foreach (var fault in faults)
            {
                failures.Add($"{name}: {fault}");
            }
        });
        Assert.Empty(failures);
    }

    [Fact]
    public void PulsesAndSweepsLeaveNoOffsetAndTheirLoopStaysSeamless()
    {
        // a quarter-width pulse sits half its height below zero; a falling sine sweep leans to one side
        const string voices = "voice p wave=pulse vol=0.3 a=0.01 s=1 r=0.05 gate=1\n" +
                              "voice k wave=sine vol=0.4 a=0.002 d=0.3 s=0 r=0.1 slide=-14 slidet=0.2\n";
        var oneShot = Synth.Render("tempo 120\nroom 0\n" + voices + "p: c3/4\nk: [ c3/1 ]x4\n", "shot");
        // Both voices fill the 8 beats exactly: 4 + 3.5 + 0.5 and 8 * 1.
        var loop = Synth.Render("tempo 120\nloop 8\n" + voices + "p: c3/4 g2/3.5 r/0.5\nk: [ c3/1 ]x8\n", "loop");
        Assert.All(Offsets(oneShot).Concat(Offsets(loop)), m => Assert.InRange(m, -1e-3, 1e-3));
        Assert.Empty(SeamFaults(loop));
    }

    /// <summary>The mean of each channel.</summary>
    private static double[] Offsets(AudioClip clip)
    {
        var s = clip.ReadSamples();
        var frames = s.Length / 2;
        return [.. Enumerable.Range(0, 2).Select(c => Enumerable.Range(0, frames).Average(i => (double)s[2 * i + c]))];
    }

    /// <summary>
    /// A loop clicks where its last frame steps or bends to its first more sharply than the music itself ever
    /// does; the join is judged against the rarest steps and bends elsewhere in the clip.
    /// </summary>
    private static List<string> SeamFaults(AudioClip clip)
    {
        var s = clip.ReadSamples();
        var frames = s.Length / 2;
        var faults = new List<string>();
        for (var c = 0; c < 2; c++)
        {
            // Wraps the frame number, so At(-1) is the last frame; the added frames is needed
            // since % keeps the sign of a negative number.
            float At(int i) => s[2 * ((i % frames + frames) % frames) + c];
            // i runs from 2 to frames - 2, which gives frames - 3 entries, and no At call in the
            // loop reaches over the seam.
            var steps = new float[frames - 3];
            var bends = new float[frames - 3];
            for (var i = 2; i < frames - 1; i++)
            {
                steps[i - 2] = Math.Abs(At(i) - At(i - 1));
                bends[i - 2] = Math.Abs(At(i + 1) - 2 * At(i) + At(i - 1));
            }

            Array.Sort(steps);
            Array.Sort(bends);
            // The value 99.9 % of the way up the sorted list: of 100000 steps it is index 99900,
            // with 99 more after it.
            var stepLimit = steps[(int)(steps.Length * 0.999)];
            var bendLimit = bends[(int)(bends.Length * 0.999)];
            var step = Math.Abs(At(0) - At(-1));
            // Two bends touch the join, one centred on the first frame and one on the last; the
            // sharper counts.
            var bend = Math.Max(Math.Abs(At(1) - 2 * At(0) + At(-1)), Math.Abs(At(0) - 2 * At(-1) + At(-2)));
            if (step > stepLimit || bend > bendLimit)
            {
                faults.Add($"seam of channel {c}: step {step} (rarest {stepLimit}), bend {bend} (rarest {bendLimit})");
            }
        }

        return faults;
    }

    [Fact]
    public void ScoresAreMadeInTheOrderAFirstScreenNeedsThem()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var key in new[] { "sound/BGM/BGM_01", "sound/BGM/BGM_00", "sound/fx/b", "sound/fx/a", "sound/fx/c" })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(dir.FullName, key))!);
                File.WriteAllText(Path.Combine(dir.FullName, key + ".score"), "tempo 120\n");
            }

            File.WriteAllText(Path.Combine(dir.FullName, "sound", "notes.txt"), "not a score");
            Resources.Index(dir.FullName);

            // Asks for one key twice and for one that has no score. Wanted keys come first, in the
            // order asked, and the rest follow in ordinal order, though the files were written in
            // another; notes.txt is left out.
            var order = Synth.WarmJobs(["sound/fx/c", "sound/BGM/BGM_01", "sound/fx/c", "sound/none"]).Select(j => j.Key);

            Assert.Equal(["sound/fx/c", "sound/BGM/BGM_01", "sound/BGM/BGM_00", "sound/fx/a", "sound/fx/b"], order);
        }
        finally
        {
            Resources.Index(Path.Combine(dir.FullName, "gone"));
            dir.Delete(true);
        }
    }

    [Fact]
    public void RegisteredDecoderLoadsScoresThroughResources()
    {
        var dir = Directory.CreateTempSubdirectory();
        var data = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "sound"));
            File.WriteAllText(Path.Combine(dir.FullName, "sound", "ping.score"), "tempo 120\n" + Tone + "v: e5/1\n");
            File.WriteAllText(Path.Combine(dir.FullName, "sound", "broken.score"), "tempo nope\n");
            Resources.Index(dir.FullName);
            // Set before the first load, so the render is kept in the test's own folder.
            Application.persistentDataPath = Path.Combine(dir.FullName, "data");
            Synth.Register();
            Assert.NotNull(Resources.LoadClip("sound/ping"));
            // The unreadable score gives null, not an exception, and leaves no file, so a single
            // .pcm is found.
            Assert.Null(Resources.LoadClip("sound/broken"));

            // What was made is kept for the next launch.
            Assert.Single(Directory.EnumerateFiles(Application.persistentDataPath, "*.pcm", SearchOption.AllDirectories));
        }
        finally
        {
            Application.persistentDataPath = data;
            Resources.Index(Path.Combine(dir.FullName, "gone"));
            dir.Delete(true);
        }
    }
}
