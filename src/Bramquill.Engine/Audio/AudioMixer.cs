namespace Bramquill.Engine;

/// <summary>Sums every playing source into the output; the device (or nothing) pulls from it.</summary>
public static class AudioMixer
{
    internal static readonly object Gate = new();
    private static readonly List<AudioSource> Sources = [];

    public static float MasterVolume { get; set; } = 0.8f;

    /// <summary>Whether a real device is pulling; with none the game plays silently.</summary>
    public static bool HasDevice { get; set; }

    internal static void Add(AudioSource s)
    {
        lock (Gate)
        {
            if (!Sources.Contains(s))
            {
                Sources.Add(s);
            }
        }
    }

    internal static void Remove(AudioSource s)
    {
        lock (Gate)
        {
            Sources.Remove(s);
        }
    }

    /// <summary>Fills <paramref name="buffer"/> with interleaved stereo samples, soft-limited so it never clips.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var s in Sources)
            {
                s.MixInto(buffer);
            }
        }

        var g = MasterVolume;
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = buffer[i] * g;
            buffer[i] = MathF.Abs(x) < 0.5f ? x : MathF.Tanh(x);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Sources.Clear();
        }
    }
}
