/*
 * Answers what a player could see and tap at this moment. VisibleNodes walks the active and
 * persistent scenes, Find picks a node from that walk, and TryResolveTap checks that a tap at its
 * centre would reach it. Nothing here steps the engine: Tap repeats the check through StepUntil
 * and puts the last refusal in its failure message.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Driver;

public sealed partial class HeadlessGame
{
    /// <summary>Texts of visible labels, markup removed, in draw order.</summary>
    public List<string> VisibleTexts()
    {
        var list = new List<string>();
        foreach (var (n, _) in VisibleNodes())
        {
            if (n.GetComponent<Label>() is { } l && l.enabled && l.text.Length > 0)
            {
                list.Add(RichText.Strip(l.text));
            }
        }

        return list;
    }

    /// <summary>Every node drawn now, with its effective alpha.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of the game in hand; that its engine is one per process is not for callers to lean on.")]
    public IEnumerable<(Node node, float alpha)> VisibleNodes()
    {
        // The walk is lazy and reads the live tree, so a caller that steps the engine midway
        // should copy the result first, as Find does.
        var roots = new List<Node>();
        if (SceneManager.Active is { IsLoaded: true } s)
        {
            roots.Add(s.Root);
        }

        // Added last, so that Find prefers a persistent node to an equal match in the active
        // scene.
        roots.Add(SceneManager.Persistent.Root);
        foreach (var r in roots)
        {
            foreach (var x in Walk(r, 1))
            {
                yield return x;
            }
        }
    }

    private static IEnumerable<(Node, float)> Walk(Node n, float alpha)
    {
        foreach (var ch in n.Children)
        {
            if (!ch.activeSelf || ch.IsDestroyed)
            {
                continue;
            }

            var a = alpha;
            if (ch.GetComponent<CanvasGroup>() is { } g)
            {
                // Alphas multiply on the way down: a group of 0.5 inside another of 0.5 gives
                // 0.25, or 0.5 if it ignores its parents.
                a = (g.ignoreParentGroups ? 1 : a) * g.alpha;
            }

            // Skipping a node drops its whole subtree, so children of a faded or flattened window
            // aren't found either.
            if (a <= 0.01f || ch.localScale.X == 0 || ch.localScale.Y == 0)
            {
                continue;
            }

            yield return (ch, a);
            foreach (var x in Walk(ch, a))
            {
                yield return x;
            }
        }
    }

    /// <summary>The canvas point at the centre of a node's rectangle.</summary>
    public static Vector2 CenterOf(Node n)
    {
        var world = n.TransformPoint(new Vector3(n.rect.center, 0));
        return Engine.Canvas.WorldToCanvas(world);
    }

    /// <summary>Finds a visible node by exact name, exact text, then text containing the target.</summary>
    public Node? Find(string target)
    {
        var nodes = VisibleNodes().Select(x => x.node).ToList();
        // Among equal matches the last one drawn wins. With labels "Open" and "Open all", the
        // target "Open" finds the first even if the second is drawn later, because exact text is
        // tried before partial text.
        return nodes.LastOrDefault(n => n.name == target)
            ?? nodes.LastOrDefault(n => n.GetComponent<Label>() is { } l && RichText.Strip(l.text).Trim() == target)
            ?? nodes.LastOrDefault(n => n.GetComponent<Label>() is { } l && RichText.Strip(l.text).Contains(target, StringComparison.Ordinal));
    }

    /// <summary>Whether a tap on the target would reach it now: on screen, enabled and not covered.</summary>
    public bool CanTap(string target) => TryResolveTap(target, out _, out _);

    private bool TryResolveTap(string target, out Vector2 point, out string? why)
    {
        point = default;
        var n = Find(target);
        if (n == null)
        {
            why = "not on screen";
            return false;
        }

        return TryResolveTap(n, out point, out why);
    }

    private static bool TryResolveTap(Node n, out Vector2 point, out string? why)
    {
        point = default;
        // A click handler is preferred to a press handler; the raycast hit below is resolved in
        // the same order, so that the two can be compared.
        var handler = EventSystem.GetEventHandler<IPointerClickHandler>(n) ?? EventSystem.GetEventHandler<IPointerDownHandler>(n);
        if (handler == null)
        {
            why = $"{n.Path} takes no taps";
            return false;
        }

        // One disabled ancestor is enough to refuse the tap, so the check goes all the way up to
        // the root.
        for (var a = n; a != null; a = a.Parent)
        {
            if (a.GetComponent<CanvasGroup>() is { interactable: false })
            {
                why = $"{n.Path} is disabled by {a.Path}";
                return false;
            }

            foreach (var c in a.Components)
            {
                if (c is IInteractable { IsInteractable: false })
                {
                    why = $"{a.Path} is disabled";
                    return false;
                }
            }
        }

        // Set before the last checks, so a refusal can carry a point too; use it only when the
        // result is true.
        point = CenterOf(n);
        if (point.X < 0 || point.Y < 0 || point.X > Engine.Canvas.Width || point.Y > Engine.Canvas.Height)
        {
            why = $"{n.Path} is off screen at {point}";
            return false;
        }

        var hit = EventSystem.Raycast(point);
        var hitHandler = EventSystem.GetEventHandler<IPointerClickHandler>(hit) ?? EventSystem.GetEventHandler<IPointerDownHandler>(hit);
        // Handlers are compared, not nodes: the ray may hit a different node than n and still
        // count, as long as both lead to the same handler.
        if (!ReferenceEquals(hitHandler, handler))
        {
            why = $"{n.Path} is covered by {hit?.Path ?? "nothing that takes taps"}";
            return false;
        }

        why = null;
        return true;
    }
}
