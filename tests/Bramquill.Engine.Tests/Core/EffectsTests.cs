/*
 * Checks the Animator and the ParticleSystem by stepping the engine in frames of 1/60 second, so
 * each frame count stands for a known time. The animation test reads a child's rotation and the
 * events a Listener hears. The particle tests count live particles, or render the 720 by 1280
 * canvas and sample pixels where particles should and should not be.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

public sealed class EffectsTests
{
    /// <summary>
    /// The clip names these methods as strings in its events, so renaming one means changing the
    /// clip as well. One takes the event's argument and the other takes none, which covers both
    /// shapes.
    /// </summary>
    private sealed class Listener : Component
    {
        public readonly List<string> Heard = [];

        public void OnHit(object? arg) => Heard.Add($"hit:{arg}");

        public void OnEnd() => Heard.Add("end");
    }

    [Fact]
    public void AnimatorMovesChildrenAndSendsEachEventOncePerPass()
    {
        using var f = new EngineFixture();
        var n = f.Add(new Node("fx"));
        var blade = n.AddChild("Blade");
        var listener = n.AddComponent<Listener>();
        var anim = n.AddComponent<Animator>();
        anim.Add(new AnimationClip("swing", 0.5f)
            .Track(new AnimationTrack("Blade", AnimatedProperty.Rotation, (0, 0), (0.5f, 90)))
            .Event(0.25f, "OnHit", 3)
            .Event(0.5f, "OnEnd"));
        anim.Play("swing");
        // Fifteen frames are 0.25 seconds, half the clip, so the blade has turned 45 of its 90
        // degrees and the event at 0.25 has just fired.
        f.Step(15);
        Assert.Equal(45, blade.localEulerAngles.Z, 0);
        Assert.Equal(["hit:3"], listener.Heard);
        // This runs to 0.75 seconds, past the clip's end at 0.5. The blade holds its last key, and
        // neither event is sent again.
        f.Step(30);
        Assert.Equal(["hit:3", "end"], listener.Heard);
        Assert.Equal(90, blade.localEulerAngles.Z, 3);
        Assert.False(anim.isPlaying);
    }

    // Forty is more than the room a system starts with.
    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    public void ABurstLivesItsLifetimeAndAStoppedSystemEmptiesOut(int burst)
    {
        using var f = new EngineFixture();
        var ps = f.Add(new Node("sparks")).AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.burst = burst;
        ps.rateOverTime = 0;
        ps.lifetime = new(0.5f, 0.5f);
        ps.duration = 0.2f;
        ps.Play();
        // Play emits the burst itself, before any frame has been stepped.
        Assert.Equal(burst, ps.particleCount);
        // Twenty frames are about 0.33 seconds: past the 0.2 second duration but short of the 0.5
        // second lifetime, so nothing has died yet. Fifteen more make about 0.58, and all are
        // gone.
        f.Step(20);
        Assert.Equal(burst, ps.particleCount);
        f.Step(15);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    /// <summary>One particle that flies straight along <paramref name="angle"/> at 100 units a second and lives long.</summary>
    private static ParticleSystem Arrow(EngineFixture f, float angle, int count = 1)
    {
        var ps = f.Add(new Node("sparks")).AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.rateOverTime = 0;
        ps.burst = count;
        // Equal ends of a range take the chance out of it, so a particle's place after a given
        // number of frames can be worked out.
        ps.angle = new(angle, angle);
        ps.speed = new(100, 100);
        ps.lifetime = new(10, 10);
        ps.size = new(40, 40);
        ps.endSizeFactor = 1;
        ps.color = Color.white;
        ps.endColor = Color.white;
        return ps;
    }

    [Fact]
    public void ParticlesDrawWhereTheyFlyPicturesUprightAndLeaveNothingBehindWhenFewer()
    {
        using var f = new EngineFixture();
        using var recorder = new SkiaSharp.SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SkiaSharp.SKRect(0, 0, 40, 40));
        using (var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red })
        {
            canvas.DrawRect(0, 0, 40, 20, paint);
            paint.Color = SkiaSharp.SKColors.Blue;
            canvas.DrawRect(0, 20, 40, 20, paint);
        }

        // A two-coloured picture, red over blue.
        using var picture = recorder.EndRecording();
        var arrow = Sprite.FromPicture("arrow", picture);

        // Angle 270 flies down. After 60 frames at 100 units a second the particles are 100 below
        // the centre (360, 640), at (360, 740), and the centre itself is dark again.
        var down = Arrow(f, 270, count: 20);
        down.Play();
        f.Step(60);
        using (var frame = Renderer.RenderToBitmap(720, 1280))
        {
            Assert.True(frame.GetPixel(360, 740).Red > 200, "the soft dots are not where they flew");
            Assert.True(frame.GetPixel(360, 640).Red < 60);
        }

        down.particleSprite = arrow;
        // This frame is drawn only to have twenty pictures on record, so that the next one, with a
        // single picture, could show leftovers.
        Renderer.RenderToBitmap(720, 1280).Dispose();

        // Fewer pictures, flown to the right: the ones that went down are gone.
        down.Clear();
        down.burst = 1;
        down.angle = new(0, 0);
        down.Play();
        f.Step(60);
        using (var fewer = Renderer.RenderToBitmap(720, 1280))
        {
            // The picture's centre lies on the seam between its red and blue halves, so either
            // colour counts as a hit.
            Assert.True(fewer.GetPixel(460, 640).Red > 200 || fewer.GetPixel(460, 640).Blue > 200);
            Assert.True(fewer.GetPixel(360, 740).Red < 60 && fewer.GetPixel(360, 740).Blue < 60, "a particle that is gone still shows");
        }

        down.Clear();
        var up = Arrow(f, 90);
        up.particleSprite = arrow;
        up.Play();
        f.Step(60);
        using var after = Renderer.RenderToBitmap(720, 1280);
        // Flying up puts the picture's centre at y 540, so it spans 520 to 560. Red at 530 and
        // blue at 550 show that the flight direction did not turn it.
        Assert.True(after.GetPixel(360, 530).Red > 200 && after.GetPixel(360, 530).Blue < 60, "the picture is not upright");
        Assert.True(after.GetPixel(360, 550).Blue > 200 && after.GetPixel(360, 550).Red < 60, "the picture is not upright");
    }
}

