namespace Bramquill.Engine;

/// <summary>
/// Interleaved stereo samples at <see cref="SampleRate"/>, kept as 16-bit values: half the memory of floats,
/// with a noise floor far below anything the mixer plays.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>What one step of the stored values is worth as a sample of -1..1.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly short[] pcm;

    /// <summary>A clip of samples of -1..1, left, right, left, right …; values beyond are clamped.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
        : this(name, Quantize(samples))
    {
    }

    private AudioClip(string name, short[] pcm)
    {
        this.name = name;
        this.pcm = pcm;
    }

    public string name { get; }

    /// <summary>The stored values, each a multiple of <see cref="Step"/>.</summary>
    public ReadOnlySpan<short> Pcm => pcm;

    /// <summary>Values in all, both channels counted.</summary>
    public int SampleCount => pcm.Length;

    public float length => pcm.Length / 2f / SampleRate;

    /// <summary>A copy of the samples as -1..1, for tools and checks; the mixer reads <see cref="Pcm"/>.</summary>
    public float[] ReadSamples()
    {
        var result = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            result[i] = pcm[i] * Step;
        }

        return result;
    }

    /// <summary>A clip over stored values as they are, for a clip read back from a cache.</summary>
    public static AudioClip FromPcm(string name, short[] pcm) => new(name, pcm);

    private static short[] Quantize(ReadOnlySpan<float> samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            result[i] = float.IsNaN(x) ? (short)0 : (short)Math.Clamp(MathF.Round(x * short.MaxValue), -short.MaxValue, short.MaxValue);
        }

        return result;
    }
}
