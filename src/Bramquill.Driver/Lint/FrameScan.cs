using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Lint;

/// <summary>A clip that cuts what is drawn inside it, in canvas units; a scroll view's window knows its content.</summary>
public sealed record LintClip(Node Node, Rect Canvas, Node? ScrollContent, LintClip? Outer);

/// <summary>Something a tap can land on, in the order taps try them: the last drawn first.</summary>
public readonly record struct HitTarget(Node Node, Graphic Graphic, Matrix3x2 CanvasToLocal, Rect Canvas, LintClip? Clip);

/// <summary>A visible element with where it lies on the canvas, its alpha and what clips it.</summary>
public readonly record struct Seen(Node Node, int Order, Rect Canvas, Matrix3x2 ToCanvas, float Alpha, LintClip? Clip, Node? Owner, Node? Button, bool Upright);

/// <summary>
/// One walk of the drawn tree, as the renderer and the hit test walk it: what is visible with its place on the
/// canvas, and every graphic that takes taps, so that points are hit-tested against a flat list.
/// </summary>
public sealed class FrameScan
{
    public List<(Seen At, Label Label)> Labels { get; } = [];

    /// <summary>Buttons drawn now; those under a group that lets taps through take none.</summary>
    public List<(Seen At, TBXButton Button, bool Interactable, bool TakesTaps)> Buttons { get; } = [];

    public List<(Seen At, Image Image)> Images { get; } = [];

    /// <summary>Nodes that fill their rectangle at full strength, a panel or a colour, and so hide what lies below it; a picture or a frame has clear parts.</summary>
    public HashSet<Node> Opaque { get; } = [];

    /// <summary>Taps try these from the last to the first.</summary>
    public List<HitTarget> Targets { get; } = [];

    /// <summary>The draw order of the last graphic that takes every tap on the canvas: what lies below it is out of reach.</summary>
    public int BlockerOrder { get; private set; } = -1;

    public Node? Blocker { get; private set; }

    /// <summary>The last window drawn, which names the screen.</summary>
    public Node? TopWindow { get; private set; }

    private int order;

    public static FrameScan Take()
    {
        var scan = new FrameScan();
        var centre = Matrix3x2.CreateTranslation(Canvas.Width / 2, Canvas.Height / 2);
        if (SceneManager.Active is { IsLoaded: true } s)
        {
            scan.WalkChildren(s.Root, s.Root.rect, centre, 1, true, true, true, null, null, null);
        }

        scan.WalkChildren(SceneManager.Persistent.Root, SceneManager.Persistent.Root.rect, centre, 1, true, true, true, null, null, null);
        return scan;
    }

    private void WalkChildren(Node n, Rect rect, Matrix3x2 toCanvas, float alpha, bool drawn, bool taps, bool interactable, LintClip? clip, Node? owner, Node? button)
    {
        var children = n.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], rect, toCanvas, alpha, drawn, taps, interactable, clip, owner, button);
        }
    }

    private void Walk(Node n, Rect parentRect, Matrix3x2 parentToCanvas, float alpha, bool drawn, bool taps, bool interactable, LintClip? clip, Node? owner, Node? button)
    {
        if (!n.activeSelf || n.IsDestroyed)
        {
            return;
        }

        // One look over the components, rather than a search for each kind: the walk runs every frame.
        CanvasGroup? group = null;
        RectMask? mask = null;
        TBXButton? own = null;
        var graphics = 0;
        var window = false;
        foreach (var c in n.Components)
        {
            switch (c)
            {
                case Graphic { enabled: true, IsDestroyed: false }:
                    graphics++;
                    break;
                case CanvasGroup g:
                    group = g;
                    break;
                case RectMask { enabled: true } k:
                    mask = k;
                    break;
                case TBXButton { enabled: true } b:
                    own = b;
                    break;
                case BQUIwindow:
                    window = true;
                    break;
            }
        }

        if (group != null)
        {
            alpha = (group.ignoreParentGroups ? 1 : alpha) * group.alpha;
            interactable &= group.interactable;

            // Taps pass through it and all below it; what it draws still counts.
            taps &= group.blocksRaycasts;
        }

        var scale = n.localScale;
        drawn &= alpha > 0.01f && scale.X != 0 && scale.Y != 0;
        if (!drawn && !taps)
        {
            return;
        }

        // The node's rectangle and matrix from its parent's rectangle, as the node works them out, without its walk up to the root.
        var span = n.anchorMax - n.anchorMin;
        var size = (parentRect.size * span) + n.sizeDelta;
        var r = new Rect(-n.pivot.X * size.X, -n.pivot.Y * size.Y, size.X, size.Y);
        var at = parentRect.min + (parentRect.size * (n.anchorMin + (span * n.pivot))) + n.anchoredPosition;
        var local = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (n.localEulerAngles.Z != 0)
        {
            local *= Matrix3x2.CreateRotation(n.localEulerAngles.Z * MathF.PI / 180f);
        }

        var m = local * Matrix3x2.CreateTranslation(at.X, at.Y) * parentToCanvas;
        var upright = MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f;
        var index = order++;
        if (own != null)
        {
            button = n;
        }

        if (window)
        {
            owner = n;
            if (drawn)
            {
                TopWindow = n;
            }
        }

        if (graphics > 0 || (own != null && drawn))
        {
            if (!Matrix3x2.Invert(m, out var inv))
            {
                return;
            }

            var canvasRect = Bounds(r, m);
            foreach (var c in n.Components)
            {
                if (c is Graphic g && g.enabled && !g.IsDestroyed)
                {
                    var visible = drawn && g.color.a * g.canvasAlpha > 0.01f;
                    var seen = new Seen(n, index, canvasRect, m, alpha * g.canvasAlpha, clip, owner, button, upright);
                    if (g is Label l && visible && l.text.Length > 0)
                    {
                        Labels.Add((seen, l));
                    }
                    else if (g is Image img && visible)
                    {
                        Images.Add((seen, img));
                        if (seen.Alpha * g.color.a > 0.9f && img.mesh == null && ((img.sprite == null && img.spriteKey == null) || (img.type == ImageType.Sliced && IsPanel(img.spriteKey))))
                        {
                            Opaque.Add(n);
                        }
                    }

                    if (taps && g.raycastTarget)
                    {
                        Targets.Add(new HitTarget(n, g, inv, canvasRect, clip));
                        if (upright && Covers(canvasRect) && (clip == null || Covers(clip.Canvas)) && g is not Label)
                        {
                            BlockerOrder = index;
                            Blocker = n;
                        }
                    }
                }
                else if (c == own && drawn)
                {
                    Buttons.Add((new Seen(n, index, canvasRect, m, alpha, clip, owner, button, upright), own, interactable, taps));
                }
            }
        }
        else if (scale.X == 0 || scale.Y == 0)
        {
            // Nothing below a flattened node can be drawn or tapped.
            return;
        }

        if (mask != null)
        {
            var p = mask.padding;
            var masked = Bounds(new Rect(r.xMin - p, r.yMin - p, r.width + (2 * p), r.height + (2 * p)), m);
            clip = new LintClip(n, Intersect(masked, clip?.Canvas), ScrollContentOf(n), clip);
        }

        var children = n.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], r, m, alpha, drawn, taps, interactable, clip, owner, button);
        }
    }

    /// <summary>The content a scroll view moves behind this node, when the node is that view's window.</summary>
    private static Node? ScrollContentOf(Node n)
    {
        if (n.GetComponent<ScrollRect>() is { } own && (own.viewport == null || own.viewport == n))
        {
            return own.content;
        }

        return n.Parent?.GetComponent<ScrollRect>() is { } outer && outer.viewport == n ? outer.content : null;
    }

    /// <summary>The theme's filled plates: panels, windows and plates; rings, glows and frames are hollow.</summary>
    private static bool IsPanel(string? key) =>
        key != null && (key.Contains("panel", StringComparison.Ordinal) || key.Contains("window", StringComparison.Ordinal) || key.Contains("plate", StringComparison.Ordinal));

    private static bool Covers(Rect r) => r.xMin <= 1 && r.yMin <= 1 && r.xMax >= Canvas.Width - 1 && r.yMax >= Canvas.Height - 1;

    public static Rect Intersect(Rect a, Rect? b) => Client.Tutorial.ListShapes.Clip(a, b);

    /// <summary>The canvas box around a local rectangle.</summary>
    public static Rect Bounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var c = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var x0 = Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X));
        var y0 = Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y));
        var x1 = Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X));
        var y1 = Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Where a label's letters fall on the canvas, through every scale and move above it; null with none.</summary>
    public static Rect? InkOnCanvas(Label label)
    {
        if (label.InkRect() is not { } r)
        {
            return null;
        }

        var a = Canvas.WorldToCanvas(label.node.TransformPoint(new Vector3(r.xMin, r.yMin, 0)));
        var b = Canvas.WorldToCanvas(label.node.TransformPoint(new Vector3(r.xMax, r.yMax, 0)));
        return new Rect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }

    /// <summary>The node a tap at a canvas point reaches first, as the event system finds it; null for none.</summary>
    public Node? HitAt(Vector2 p)
    {
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            var t = Targets[i];

            // A graphic is hit inside its rectangle, which lies within the box around it on the canvas.
            if (!t.Canvas.Contains(p) || (t.Clip != null && !InsideClips(t.Clip, p)))
            {
                continue;
            }

            if (t.Graphic.HitTest(Vector2.Transform(p, t.CanvasToLocal)))
            {
                return t.Node;
            }
        }

        return null;
    }

    private static bool InsideClips(LintClip clip, Vector2 p) =>
        p.X >= clip.Canvas.xMin && p.X <= clip.Canvas.xMax && p.Y >= clip.Canvas.yMin && p.Y <= clip.Canvas.yMax;
}
