/*
 * Checks when the engine calls a component's lifecycle methods, and how destruction, cloning,
 * errors, delayed calls and coroutines behave around them. Probe writes each call into a static
 * list as tag and step, so a test can compare the whole order at once, while Counter and Thrower
 * supply per-frame work that counts or fails. Time moves only when a test steps the fixture, so
 * results are stated in frames.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Static, so it outlives a test and gathers entries from every Probe in this class; a test
        /// that reads it must clear it first.
        /// </summary>
        public static readonly List<string> Calls = [];
        public string Tag = string.Empty;
        public Node? Inner;

        protected internal override void Construct() => Calls.Add($"{Tag}:construct");

        protected internal override void Awake() => Calls.Add($"{Tag}:awake");

        protected internal override void OnEnable() => Calls.Add($"{Tag}:enable");

        protected internal override void Start() => Calls.Add($"{Tag}:start");

        protected internal override void Update() => Calls.Add($"{Tag}:update");

        protected internal override void OnDisable() => Calls.Add($"{Tag}:disable");

        protected internal override void OnDestroy() => Calls.Add($"{Tag}:destroy");
    }

    [Fact]
    public void HiddenObjectsAreConstructedButNotAwokenUntilShown()
    {
        using var f = new EngineFixture();
        Probe.Calls.Clear();
        var n = new Node("hidden");
        n.SetActive(false);
        // The tag is set after AddComponent returns, yet the entry reads "p:construct". Construct
        // therefore runs later, when the node is added to the scene, and a component can be given
        // its fields before then.
        n.AddComponent<Probe>().Tag = "p";
        f.Add(n);
        Assert.Equal(["p:construct"], Probe.Calls);

        f.Step();
        Assert.Equal(["p:construct"], Probe.Calls);

        n.SetActive(true);
        f.Step();
        n.SetActive(false);
        // No frame is stepped after this call, so OnDestroy must run within Destroy itself. The
        // node is already hidden, and the single "p:disable" shows that destroying it does not
        // disable it a second time.
        Node.Destroy(n);
        Assert.Equal(["p:construct", "p:awake", "p:enable", "p:start", "p:update", "p:disable", "p:destroy"], Probe.Calls);
    }

    [Fact]
    public void DestroyedComponentsCompareEqualToNullAndOldSceneGoesFirst()
    {
        using var f = new EngineFixture();
        var p = f.Add(new Node("a")).AddComponent<Probe>();
        Assert.False(p == null);
        // The check inside the scene's builder proves the order: by the time the next scene is
        // built, the old one's components are already destroyed. It uses == because the variable
        // still holds an object, which a plain reference check such as Assert.Null would see as
        // present.
        SceneManager.Register("Next", s => Assert.True(p == null));
        SceneManager.LoadScene("Next");
        Assert.True(p == null);
    }

    [Fact]
    public void ClonesGetTheirOwnInnerReferencesAndKeepOuterOnes()
    {
        using var f = new EngineFixture();
        var outside = f.Add(new Node("outside"));
        var template = new Node("Row0000");
        var inner = template.AddChild("Inner");
        var probe = template.AddComponent<Probe>();
        probe.Inner = inner;
        f.Add(template);

        // The probe's Inner points at a node within the template, so the copy must point at the
        // matching node within the clone. Were the reference merely copied, the clone would act on
        // the template's child.
        var clone = Objects.Instantiate(template, outside);
        var cp = clone.GetComponent<Probe>()!;
        Assert.NotSame(probe, cp);
        Assert.Same(clone.Find("Inner"), cp.Inner);
        Assert.Same(outside, clone.Parent);
    }

    [Fact]
    public void AnExceptionInOneComponentIsLoggedAndTheFrameGoesOn()
    {
        using var f = new EngineFixture();
        var ran = 0;
        f.Add(new Node("bad")).AddComponent<Thrower>();
        f.Add(new Node("good")).AddComponent<Counter>().OnTick = () => ran++;
        // The failing node is added before the counting one. Two errors in two frames also show
        // that a component which throws is still updated on the next frame.
        f.Step(2);
        Assert.Equal(2, ran);
        Assert.Equal(2, f.Errors.Count);
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class Counter : Component
    {
        public Action? OnTick;

        protected internal override void Update() => OnTick?.Invoke();
    }

    [Fact]
    public void DelayedCallsAndRoutinesRunOnTheFrameClock()
    {
        using var f = new EngineFixture();
        var c = f.Add(new Node("c")).AddComponent<Counter>();
        var fired = new List<int>();
        c.Invoke(() => fired.Add(Time.frameCount), 0.05f);
        c.StartCoroutine(Routine());
        f.Step(6);
        // The first entry must be the delayed call's frame number, 3, so the routine's -1 may come
        // only after it. The numbers fit a step of a sixtieth of a second: 0.05 s is three frames,
        // and 0.07 s ends on the fifth, inside the six stepped.
        Assert.Equal([3], fired.Take(1));
        Assert.Contains(-1, fired);

        IEnumerator<object?> Routine()
        {
            yield return new WaitForSeconds(0.07f);
            fired.Add(-1);
        }
    }

    [Fact]
    public void OneWaitYieldedAgainWaitsItsTimeEachTime()
    {
        using var f = new EngineFixture();
        var c = f.Add(new Node("c")).AddComponent<Counter>();
        var marks = new List<int>();
        c.StartCoroutine(Routine());
        f.Step(30);

        Assert.Equal(3, marks.Count);
        Assert.InRange(marks[1] - marks[0], 6, 7);
        Assert.Equal(marks[1] - marks[0], marks[2] - marks[1]);

        IEnumerator<object?> Routine()
        {
            // One wait object is yielded three times. If it kept its elapsed time, the later waits
            // would end almost at once and the gaps between marks would fall below six frames.
            // Thirty frames leave room for three waits of up to seven.
            var wait = new WaitForSeconds(0.1f);
            for (var i = 0; i < 3; i++)
            {
                yield return wait;
                marks.Add(Time.frameCount);
            }
        }
    }
}
