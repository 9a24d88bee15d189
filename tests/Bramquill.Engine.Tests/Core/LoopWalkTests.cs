/*
 * Changes the node tree between or during frames and checks which components the engine then
 * updates, and in what order. Add builds tagged Ticker nodes, Frame runs one step and returns the
 * tags updated, and the table of changes pairs each edit with the tags expected after it. A second
 * test covers coroutines on a component that overrides no frame method.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

/// <summary>
/// The loop keeps its list of components from frame to frame while the tree stands: every change to the tree
/// must still show in who is updated, and in what order.
/// </summary>
public sealed class LoopWalkTests
{
    private sealed class Ticker : Component
    {
        public static readonly List<string> Calls = [];
        public string Tag = string.Empty;
        public Action? OnUpdate;

        protected internal override void Update()
        {
            // Recorded before the hook runs, so a ticker whose hook changes the tree still shows
            // its own turn.
            Calls.Add(Tag);
            OnUpdate?.Invoke();
        }

        protected internal override void LateUpdate() => Calls.Add(Tag + ":late");
    }

    /// <summary>Records only routines; it fills in none of the per-frame steps itself.</summary>
    private sealed class Plain : Component
    {
        public int Resumed;

        public System.Collections.IEnumerator Count()
        {
            while (true)
            {
                Resumed++;
                yield return null;
            }
        }
    }

    private static Ticker Add(Node parent, string tag)
    {
        var n = new Node(tag);
        n.SetParent(parent);
        var t = n.AddComponent<Ticker>();
        t.Tag = tag;
        return t;
    }

    /// <summary>
    /// Returns the Update tags of one frame in call order. The late entries are filtered from the
    /// result but stay in Ticker.Calls, where the test looks for them until the next call clears
    /// the list.
    /// </summary>
    private static List<string> Frame(EngineFixture f)
    {
        Ticker.Calls.Clear();
        f.Step();
        return [.. Ticker.Calls.Where(c => !c.EndsWith(":late", StringComparison.Ordinal))];
    }

    /// <summary>
    /// The expected order is that of siblings, and of components within a node: "b2" sits on b's
    /// node, so it comes after "b" and before "c".
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "nothing", ["a", "b", "c"] },
        { "component added", ["a", "b", "b2", "c"] },
        { "node hidden", ["a", "c"] },
        { "node shown again", ["a", "b", "c"] },
        { "moved under a hidden node", ["a", "c"] },
        { "sibling order", ["c", "a", "b"] },
        { "destroyed", ["a", "b"] },
        { "disabled", ["a", "c"] },
        { "hidden during the frame by an earlier one", ["a", "c"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToTheTreeShowsInTheNextWalk(string change, string[] updated)
    {
        using var f = new EngineFixture();
        var root = f.Add(new Node("root"));
        var a = Add(root, "a");
        var b = Add(root, "b");
        var c = Add(root, "c");
        var hidden = f.Add(new Node("hidden"));
        hidden.SetActive(false);
        // Stepping before the edit lets the loop build and reuse its list, so the edit meets a
        // list already in use. "nothing" has no case below and checks the unchanged walk.
        Frame(f);
        Frame(f);

        switch (change)
        {
            case "component added":
                b.node.AddComponent<Ticker>().Tag = "b2";
                break;
            case "node hidden":
                b.node.SetActive(false);
                break;
            case "node shown again":
                b.node.SetActive(false);
                // A frame passes while b is hidden, so the list has to gain b again; without it,
                // hiding and showing would cancel out before any walk.
                Frame(f);
                b.node.SetActive(true);
                break;
            case "moved under a hidden node":
                b.node.SetParent(hidden);
                break;
            case "sibling order":
                c.node.SetAsFirstSibling();
                break;
            case "destroyed":
                Node.Destroy(c.node);
                break;
            case "disabled":
                b.enabled = false;
                break;
            case "hidden during the frame by an earlier one":
                // Here the tree changes in the middle of the walk: a runs first, and b must lose
                // its turn in that same frame, and its late one too.
                a.OnUpdate = () => b.node.SetActive(false);
                break;
        }

        var calls = Frame(f);

        Assert.Equal(updated, calls);
        Assert.Equal(updated.Contains("b"), Ticker.Calls.Contains("b:late"));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void RoutinesRunOnComponentsWithNoStepsOfTheirOwn()
    {
        using var f = new EngineFixture();
        var plain = f.Add(new Node("plain")).AddComponent<Plain>();
        f.Step();
        plain.StartCoroutine(plain.Count());
        // StartCoroutine runs the routine up to its first yield, so the count is 1 before any
        // frame; three frames then resume it once each, giving 4.
        var started = plain.Resumed;
        f.Step(3);

        Assert.Equal(1, started);
        Assert.Equal(4, plain.Resumed);
    }
}
