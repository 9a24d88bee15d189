/*
 * Checks that AudioClip gives its samples back within rounding, and that AudioSource adds clips
 * into a buffer at their volume. The second test mixes a looping source and a one-shot into the
 * same buffer, so each sample is their sum.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void StoredValuesComeBackWithinHalfAStepAndOutOfRangeOnesAreClamped()
    {
        float[] given = [0, 1, -1, 0.5f, -0.25f, 1e-6f, 3, -3, float.NaN, float.PositiveInfinity];
        // NaN comes back as 0 and infinity as 1.
        float[] expected = [0, 1, -1, 0.5f, -0.25f, 0, 1, -1, 0, 1];
        var back = new AudioClip("c", given).ReadSamples();
        Assert.Equal(given.Length, back.Length);
        for (var i = 0; i < given.Length; i++)
        {
            Assert.InRange(back[i], expected[i] - (AudioClip.Step / 2), expected[i] + (AudioClip.Step / 2));
        }
    }

    [Fact]
    public void SourcesMixStoredClipsAtTheirVolumeAndLoopOrEnd()
    {
        using var engine = new Core.EngineFixture();
        var half = new AudioClip("half", [.. Enumerable.Repeat(0.5f, 8)]);
        var looping = engine.Add(new Node("music")).AddComponent<AudioSource>();
        looping.clip = half;
        looping.loop = true;
        looping.volume = 0.5f;
        looping.Play();
        var shot = engine.Add(new Node("fx")).AddComponent<AudioSource>();
        shot.volume = 1;
        shot.PlayOneShot(new AudioClip("tick", [0.2f, 0.2f]), 0.5f);

        var buffer = new float[20];
        looping.MixInto(buffer);
        shot.MixInto(buffer);

        // 0.5 * 0.5 from the loop plus 0.2 * 0.5 from the one-shot is 0.35; after the one-shot's
        // two samples 0.25 remains.
        Assert.InRange(buffer[0], 0.35f - 1e-3f, 0.35f + 1e-3f);
        Assert.All(buffer[2..], x => Assert.InRange(x, 0.25f - 1e-3f, 0.25f + 1e-3f));
        Assert.True(looping.isPlaying);
        // A one-shot leaves the list once played out, while the 8-sample loop wraps twice within
        // the 20 and plays on.
        Assert.Empty(shot.oneShots);
    }
}
