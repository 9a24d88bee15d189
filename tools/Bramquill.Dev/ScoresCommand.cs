/*
 * Parses and renders each score under the sound folder, in ordinal path order so that two runs can
 * be compared line by line. For each one it checks that the voices fit the loop, measures the
 * rendered samples and, given an output folder, hands the clip to WriteWav. A FormatException
 * marks that score as bad and the run goes on; one or more bad scores make the exit code 1.
 */
using System.Diagnostics;
using Bramquill.Engine;

namespace Bramquill.Dev;

/// <summary><c>dev scores [OUT_DIR]</c>: renders every score, prints its length, peak and loudness, and optionally writes WAV files.</summary>
internal static class ScoresCommand
{
    public static int Run(string[] args)
    {
        // The assets beside the program, which is built inside the repository, so any working folder will do.
        var folder = Path.Combine(Resources.FindAssetFolder() ?? throw new InvalidOperationException("no assets folder around the program"), "sound");
        var bad = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.score", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(folder, file);
            var watch = Stopwatch.StartNew();
            try
            {
                var score = ScoreParser.Parse(File.ReadAllText(file));
                if (score.LoopBeats > 0)
                {
                    foreach (var g in score.Notes.GroupBy(n => n.Voice.Name))
                    {
                        var end = g.Max(n => n.Start + n.Length);
                        // The margin absorbs floating-point rounding in the sums. With a loop of
                        // 16 beats, a note at 15.5 lasting 1 ends at 16.5 and is reported; this
                        // leaves the exit code alone.
                        if (end > score.LoopBeats + 1e-6)
                        {
                            Console.WriteLine(FormattableString.Invariant($"  {name}: voice {g.Key} ends at beat {end}, loop is {score.LoopBeats}"));
                        }
                    }
                }

                var clip = Synth.Render(score, name);
                var samples = clip.ReadSamples();
                var peak = samples.Max(MathF.Abs);
                var rms = MathF.Sqrt(samples.Average(s => s * s));
                // Samples alternate left and right, so [^2] is the last left sample and [0] the
                // first: the step heard when the clip repeats.
                var seam = samples.Length > 4 ? Math.Abs(samples[^2] - samples[0]) : 0;
                var jump = 0f;
                for (var i = 2; i < samples.Length; i++)
                {
                    // Two back is the previous sample of the same channel; one back would compare
                    // left with right.
                    jump = Math.Max(jump, Math.Abs(samples[i] - samples[i - 2]));
                }

                Console.WriteLine(FormattableString.Invariant($"{name,-36} {clip.length,7:F2}s peak {peak:F3} rms {rms:F3} seam {seam:F4} jump {jump:F3} {watch.ElapsedMilliseconds,5}ms"));
                if (args.Length > 0)
                {
                    // Subfolders are flattened into the file name: a/b.score becomes a_b.wav.
                    WriteWav(Path.Combine(args[0], Path.ChangeExtension(name.Replace('/', '_'), ".wav")), clip);
                }
            }
            catch (FormatException e)
            {
                bad++;
                Console.WriteLine($"{name}: {e.Message}");
            }
        }

        return bad == 0 ? 0 : 1;
    }

    private static void WriteWav(string path, AudioClip clip)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var w = new BinaryWriter(File.Create(path));
        var bytes = clip.SampleCount * 2;
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte header: 4 for WAVE, 24 for the fmt chunk and 8
        // for the data header make 36.
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)2);
        w.Write(AudioClip.SampleRate);
        // Bytes per second: two channels of 2 bytes make 4 per frame, the block size written next.
        w.Write(AudioClip.SampleRate * 4);
        w.Write((short)4);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        foreach (var s in clip.Pcm)
        {
            w.Write(s);
        }
    }
}
