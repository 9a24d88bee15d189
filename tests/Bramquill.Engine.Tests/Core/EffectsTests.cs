using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

public sealed class EffectsTests
{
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
        f.Step(15);
        Assert.Equal(45, blade.localEulerAngles.Z, 0);
        Assert.Equal(["hit:3"], listener.Heard);
        f.Step(30);
        Assert.Equal(["hit:3", "end"], listener.Heard);
        Assert.Equal(90, blade.localEulerAngles.Z, 3);
        Assert.False(anim.isPlaying);
    }

    [Fact]
    public void ABurstLivesItsLifetimeAndAStoppedSystemEmptiesOut()
    {
        using var f = new EngineFixture();
        var ps = f.Add(new Node("sparks")).AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.burst = 12;
        ps.rateOverTime = 0;
        ps.lifetime = new(0.5f, 0.5f);
        ps.duration = 0.2f;
        ps.Play();
        Assert.Equal(12, ps.particleCount);
        f.Step(20);
        Assert.Equal(12, ps.particleCount);
        f.Step(15);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }
}
