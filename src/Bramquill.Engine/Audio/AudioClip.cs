namespace Bramquill.Engine;

/// <summary>Interleaved stereo samples at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string name { get; } = name;

    /// <summary>Left, right, left, right …, each -1..1.</summary>
    public float[] Samples { get; } = samples;

    public float length => Samples.Length / 2f / SampleRate;
}
