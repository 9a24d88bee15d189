using System.Numerics;
using System.Text.RegularExpressions;
using Bramquill.Client.Combat;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Lint;

/// <summary>The rules, each over one frame's scan.</summary>
internal static partial class LintRules
{
    /// <summary>Ink this far past an edge is antialiasing, not a fault.</summary>
    private const float Slack = 1.5f;

    /// <summary>How far in from a button's corners its taps are tried.</summary>
    private const float CornerInset = 4;

    private static readonly Rect CanvasRect = new(0, 0, Canvas.Width, Canvas.Height);

    /// <summary>What lies over a button: another element, a panel that lets taps through, a veil, something passing, or all of it unseen.</summary>
    private enum Cover
    {
        Covered,
        Hidden,
        Veiled,
        Passing,
        Unseen,
    }

    /// <summary>Visible text whose letters reach past its own rectangle, the clip it is drawn in, or the canvas.</summary>
    public static void Text(LintFrame frame)
    {
        foreach (var (at, label) in frame.Scan.Labels)
        {
            // The label's own colour fades as well as its group's.
            var pose = new ScreenLint.Pose(at.Canvas, at.Alpha * label.color.a, label.text, label.maxVisibleCharacters);
            if ((!frame.AtRest(at.Node, 0, pose) && !Holds(at.Node)) || !at.Upright)
            {
                continue;
            }

            // Where the letters fall depends only on the label and its clip: judged once for as long as both stand.
            var judged = (pose, at.Clip?.Canvas);
            if (frame.Lint.TextsJudged.TryGetValue(label, out var was) && was == judged)
            {
                continue;
            }

            frame.Lint.TextsJudged[label] = judged;
            if (label.InkRect() is not { } local || frame.Lint.Plain(label).Length == 0)
            {
                continue;
            }

            var ink = FrameScan.Bounds(local, at.ToCanvas);
            if (!Overlaps(ink, CanvasRect) || (at.Clip != null && !Overlaps(ink, at.Clip.Canvas)))
            {
                // Wholly off the canvas or outside its clip: nothing of it shows.
                continue;
            }

            if (Past(ink, CanvasRect) is { } edge)
            {
                frame.Fail(LintRule.TextOffCanvas, at.Node, null, $"letters past the canvas's {edge} edge", ink);
                continue;
            }

            if (CutBy(ink, at.Clip) is { } cut)
            {
                frame.Fail(LintRule.TextCut, at.Node, cut.Clip.Node, $"letters cut at the {cut.Edge} edge of its clip", ink, cut.Clip.Canvas);
                continue;
            }

            // A rectangle of no size is a point the text is hung from, not a box it must keep to.
            // The rim around the letters may spill over it, as it does over any edge the text is set against.
            var halo = label.InkHalo;
            var letters = FrameScan.Bounds(new Rect(local.x + halo, local.y + halo, local.width - (2 * halo), local.height - (2 * halo)), at.ToCanvas);
            if (at.Canvas.width > 1 && at.Canvas.height > 1 && Past(letters, at.Canvas) is { } own)
            {
                frame.Fail(LintRule.TextOutsideRect, at.Node, null, $"letters past its {own} edge", ink, at.Canvas);
            }
        }
    }

    /// <summary>
    /// A floating word drifts all its life; while it holds its size and strength between popping in and fading
    /// out, it is read as if it stood, and judged so.
    /// </summary>
    private static bool Holds(Node n) => n.GetComponent<BQEffect_floating>() is { m_state: BQEffect_floating.eState.wait };

    /// <summary>The clip that cuts the ink and where, unless a scroll view could bring the rest into sight.</summary>
    private static (LintClip Clip, string Edge)? CutBy(Rect ink, LintClip? clip)
    {
        for (var c = clip; c != null; c = c.Outer)
        {
            if (Past(ink, c.Canvas) is not { } edge)
            {
                continue;
            }

            if (c.ScrollContent is { } content && Scrolls(content, c.Canvas, edge))
            {
                continue;
            }

            return (c, edge);
        }

        return null;
    }

    /// <summary>Whether the content reaches past the window's edge there, so that scrolling shows what is cut.</summary>
    private static bool Scrolls(Node content, Rect window, string edge)
    {
        var r = FrameScan.Bounds(content.rect, CanvasMatrix(content));
        return edge switch
        {
            "bottom" => r.yMin < window.yMin - Slack,
            "top" => r.yMax > window.yMax + Slack,
            "left" => r.xMin < window.xMin - Slack,
            _ => r.xMax > window.xMax + Slack,
        };
    }

    internal static Matrix3x2 CanvasMatrix(Node n)
    {
        var m = Matrix3x2.Identity;
        for (var p = n; p != null && p.Parent != null; p = p.Parent)
        {
            m *= p.LocalMatrix;
        }

        return m * Matrix3x2.CreateTranslation(Canvas.Width / 2, Canvas.Height / 2);
    }

    private static bool Overlaps(Rect a, Rect b) => a.xMax > b.xMin && a.xMin < b.xMax && a.yMax > b.yMin && a.yMin < b.yMax;

    /// <summary>The first edge of <paramref name="outer"/> that <paramref name="inner"/> reaches past.</summary>
    private static string? Past(Rect inner, Rect outer) =>
        inner.xMin < outer.xMin - Slack ? "left"
        : inner.xMax > outer.xMax + Slack ? "right"
        : inner.yMin < outer.yMin - Slack ? "bottom"
        : inner.yMax > outer.yMax + Slack ? "top"
        : null;

    /// <summary>Enabled buttons a player can reach: each must lie on the canvas, answer its own taps, be the only one of its text, and do something.</summary>
    public static void Buttons(LintFrame frame)
    {
        var reachable = new List<Reachable>();
        Dictionary<Node, string>? texts = null;
        foreach (var (at, button, interactable, takesTaps) in frame.Scan.Buttons)
        {
            var alpha = at.Alpha * (button.m_imageTarget?.canvasAlpha ?? 1);
            var pose = new ScreenLint.Pose(at.Canvas, alpha, null, button.IsButtonEnabled() ? 1 : 0);
            var rest = frame.AtRest(at.Node, 1, pose);

            // A button at rest is judged as it comes to rest and every few frames after, for what comes over it.
            if (rest && frame.Lint.ButtonsJudged.TryGetValue(at.Node, out var was) && was.Pose == pose && frame.Lint.Frames - was.Frame < ScreenLint.Rejudge)
            {
                if (was.Reachable != null)
                {
                    reachable.Add(new(at, button, interactable, takesTaps, was.Reachable, Fresh: false));
                }

                continue;
            }

            if (rest)
            {
                frame.Lint.ButtonsJudged[at.Node] = (pose, frame.Lint.Frames, null);
            }

            if (rest && Reach(frame, at, button, interactable, takesTaps, alpha, ref texts) is { } text)
            {
                frame.Lint.ButtonsJudged[at.Node] = (pose, frame.Lint.Frames, text);
                reachable.Add(new(at, button, interactable, takesTaps, text, Fresh: true));
            }
        }

        Twins(frame, reachable, ref texts);
    }

    /// <summary>A button as last judged reachable, and whether that was in this frame or a few frames back.</summary>
    private readonly record struct Reachable(Seen At, TBXButton Button, bool Interactable, bool TakesTaps, string Text, bool Fresh);

    /// <summary>Judges a button at rest: its faults are reported, and its text returned when a player could press it now.</summary>
    private static string? Reach(LintFrame frame, Seen at, TBXButton button, bool interactable, bool takesTaps, float alpha, ref Dictionary<Node, string>? texts)
    {
        var scan = frame.Scan;
        if (!takesTaps || alpha < 0.5f || !at.Upright || !button.IsButtonEnabled() || at.Order < scan.BlockerOrder || at.Canvas.width < 2 * CornerInset || at.Canvas.height < 2 * CornerInset)
        {
            return null;
        }

        if (LintExemptions.CatchesEverything(at.Canvas))
        {
            // A tap-anywhere catcher is a way past a step, not a button to reach.
            return null;
        }

        if (!Overlaps(at.Canvas, CanvasRect) || (at.Clip != null && !Overlaps(at.Canvas, at.Clip.Canvas)))
        {
            return null;
        }

        if (LooksDisabled(button) || Inert(button))
        {
            return null;
        }

        if (!interactable || DeadHandler(button) is { })
        {
            frame.Fail(LintRule.DeadButton, at.Node, null, interactable ? $"looks enabled; {DeadHandler(button)}" : "looks enabled inside a group that takes no taps", at.Canvas);
            return null;
        }

        var view = DragView(at.Node);
        var shown = at.Clip == null ? at.Canvas : FrameScan.Intersect(at.Canvas, at.Clip.Canvas);
        if (view == null && Past(shown, CanvasRect) is { } edge)
        {
            frame.Fail(LintRule.ButtonOffCanvas, at.Node, null, $"past the canvas's {edge} edge", at.Canvas);
            return null;
        }

        if (Covered(frame, at, view) is { } cover)
        {
            if (cover.Kind is Cover.Covered or Cover.Hidden)
            {
                var what = cover.Kind == Cover.Hidden ? "is drawn over whole, yet taps there reach it" : $"its {cover.Point} taps {(cover.By == null ? "nothing" : "another element")}";
                frame.Fail(LintRule.ButtonCovered, at.Node, cover.By, what, at.Canvas, cover.By == null ? null : ScanRect(scan, cover.By));
            }

            return null;
        }

        texts ??= ButtonTexts(frame);
        return texts.GetValueOrDefault(at.Node, string.Empty);
    }

    /// <summary>The text of each button: the visible labels inside it, in draw order.</summary>
    private static Dictionary<Node, string> ButtonTexts(LintFrame frame)
    {
        var texts = new Dictionary<Node, string>();
        foreach (var (at, label) in frame.Scan.Labels)
        {
            if (at.Button is { } b)
            {
                var t = frame.Lint.Plain(label);
                if (t.Length > 0)
                {
                    texts[b] = texts.TryGetValue(b, out var was) ? was + " " + t : t;
                }
            }
        }

        return texts;
    }

    /// <summary>A button drawn greyed or in its disabled look says it cannot be used.</summary>
    private static bool LooksDisabled(TBXButton b) =>
        b.m_ButtonState == TBXButton.eButtonState.Disable
        || (b.m_imageTarget is { } img && img.grey > 0.5f)
        || (b.m_GO_DisableImage is { activeSelf: true } && b.m_GO_EnableImage is not { activeSelf: true });

    /// <summary>A card or slot shown for its picture only: the layout took its handler away on purpose.</summary>
    private static bool Inert(TBXButton b) =>
        string.IsNullOrEmpty(b.m_ClickEventFunction) && string.IsNullOrEmpty(b.m_PressEventFunction) && string.IsNullOrEmpty(b.m_PressRepeatFunction);

    /// <summary>Why a tap on the button reaches no handler, or null when it does.</summary>
    private static string? DeadHandler(TBXButton b)
    {
        if (!string.IsNullOrEmpty(b.m_PressEventFunction) || !string.IsNullOrEmpty(b.m_PressRepeatFunction))
        {
            return null;
        }

        if (b.m_GO_ClickEvent == null)
        {
            // A row inside a list hands its taps to the list, whose own handler looks at the row.
            return b.node.GetComponentInParent<TBXListBox>() != null ? null : $"'{b.m_ClickEventFunction}' has no target";
        }

        return b.m_GO_ClickEvent.IsDestroyed || !b.m_GO_ClickEvent.HasMessage(b.m_ClickEventFunction)
            ? $"{b.m_GO_ClickEvent.name} has no '{b.m_ClickEventFunction}'"
            : null;
    }

    /// <summary>The first of the centre and the inset corners whose tap reaches something other than the button.</summary>
    private static (string Point, Node? By, Cover Kind)? Covered(LintFrame frame, Seen at, Node? view)
    {
        (string, Node?)? first = null;
        var reached = 0;
        var r = at.Canvas;
        Span<(string, Vector2)> points =
        [
            ("centre", r.center),
            ("lower-left corner", new Vector2(r.xMin + CornerInset, r.yMin + CornerInset)),
            ("lower-right corner", new Vector2(r.xMax - CornerInset, r.yMin + CornerInset)),
            ("upper-left corner", new Vector2(r.xMin + CornerInset, r.yMax - CornerInset)),
            ("upper-right corner", new Vector2(r.xMax - CornerInset, r.yMax - CornerInset)),
        ];
        foreach (var (name, p) in points)
        {
            if (OutsideScrollWindow(at.Clip, p))
            {
                // A row half scrolled out of its list is tapped on the part in sight.
                continue;
            }

            var hit = frame.Scan.HitAt(p);
            if (hit != null && IsWithin(hit, at.Node))
            {
                reached++;
                continue;
            }

            if (hit != null && Reaches(hit, at.Node))
            {
                continue;
            }

            if (hit != null && LintExemptions.Dims(hit))
            {
                // Under a veil, the button is shown as out of reach: not a fault, and not one to press.
                return (name, hit, Cover.Veiled);
            }

            if (hit != null && !frame.StandsStill(hit))
            {
                // Something on its way over or past the button is judged once it has come to rest.
                return (name, hit, Cover.Passing);
            }

            if ((hit != null && (LintExemptions.GoesBy(hit) || OverlapsItsLike(hit, at.Node))) || (view != null && (hit == null || !IsWithin(hit, view))))
            {
                // A message passing over it, or the frame around a view it is dragged under.
                continue;
            }

            if (hit != null && view != null && PinnedRowOver(hit, at.Node, view))
            {
                // A row of the list's own kind pinned at the view's edge: the row beneath is tapped on the part in sight, or scrolled out.
                continue;
            }

            first ??= (name, hit);
        }

        // Hidden whole under something drawn over it, it is not seen at all; under something clear, it is still seen.
        var hidden = DrawnOver(frame.Scan, at, points);
        if (first == null && hidden && reached == points.Length)
        {
            // Drawn over whole, yet every tap goes through to it: the player taps a panel and the button acts.
            return ("whole face", OpaqueOver(frame.Scan, at, r.center), Cover.Hidden);
        }

        return first is not { } f ? null : hidden ? (f.Item1, f.Item2, Cover.Unseen) : (f.Item1, f.Item2, Cover.Covered);
    }

    /// <summary>
    /// Whether the point lands on a button built like this one, next to it: the cells of a map or the cards of a
    /// stack overlap at their corners, which are not the cells' shapes.
    /// </summary>
    private static bool OverlapsItsLike(Node hit, Node button) =>
        (EventSystem.GetEventHandler<IPointerDownHandler>(hit) ?? EventSystem.GetEventHandler<IPointerClickHandler>(hit)) is { } other
        && other != button && LikeRows(other, button);

    /// <summary>Whether <paramref name="hit"/> is in a row the view holds over its content, built as the content's row that holds the button.</summary>
    private static bool PinnedRowOver(Node hit, Node button, Node view)
    {
        if (view.GetComponent<ScrollRect>()?.content is not { } content || IsWithin(hit, content))
        {
            return false;
        }

        var pinned = ChildOn(hit, view);
        var row = ChildOn(button, content);
        return pinned != null && row != null && pinned != content && SameKinds(pinned, row);
    }

    /// <summary>The ancestor of <paramref name="n"/> (or itself) that is a child of <paramref name="parent"/>.</summary>
    private static Node? ChildOn(Node n, Node parent)
    {
        var p = n;
        while (p != null && p.Parent != parent)
        {
            p = p.Parent;
        }

        return p;
    }

    private static bool SameKinds(Node a, Node b) =>
        a.Components.Select(c => c.GetType()).ToHashSet().SetEquals(b.Components.Select(c => c.GetType()));

    /// <summary>Whether every one of the points is drawn over by something opaque outside the button, so that none of it shows.</summary>
    private static bool DrawnOver(FrameScan scan, Seen at, ReadOnlySpan<(string, Vector2)> points)
    {
        foreach (var (_, p) in points)
        {
            if (OpaqueOver(scan, at, p) == null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The first panel or colour drawn over the button at the point, if any.</summary>
    private static Node? OpaqueOver(FrameScan scan, Seen at, Vector2 p)
    {
        foreach (var (seen, _) in scan.Images)
        {
            if (seen.Order > at.Order && seen.Upright && scan.Opaque.Contains(seen.Node) && !IsWithin(seen.Node, at.Node) && Contains(seen, p))
            {
                return seen.Node;
            }
        }

        return null;
    }

    private static bool Contains(Seen seen, Vector2 p)
    {
        var r = seen.Clip == null ? seen.Canvas : FrameScan.Intersect(seen.Canvas, seen.Clip.Canvas);
        return r.Contains(p);
    }

    /// <summary>The view that drags the button's content about (a list, the map), if any: what lies past its window is scrolled away.</summary>
    private static Node? DragView(Node button)
    {
        for (var p = button.Parent; p != null; p = p.Parent)
        {
            foreach (var c in p.Components)
            {
                if (c is IDragHandler && c is not TBXButton && c.enabled)
                {
                    return p;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a tap on <paramref name="hit"/> is handled by the button, or handed to it (a tutorial frame over it).</summary>
    private static bool Reaches(Node hit, Node button)
    {
        var handler = EventSystem.GetEventHandler<IPointerDownHandler>(hit) ?? EventSystem.GetEventHandler<IPointerClickHandler>(hit);
        return handler == button || handler?.GetComponent<TBXButton_passthrough>()?.m_button?.node == button;
    }

    private static bool OutsideScrollWindow(LintClip? clip, Vector2 p)
    {
        for (var c = clip; c != null; c = c.Outer)
        {
            var r = c.Canvas;
            if (c.ScrollContent != null && (p.X < r.xMin || p.X > r.xMax || p.Y < r.yMin || p.Y > r.yMax))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsWithin(Node n, Node ancestor)
    {
        for (var p = n; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static Rect? ScanRect(FrameScan scan, Node n) => FrameScan.Bounds(n.rect, CanvasMatrix(n));

    /// <summary>Two buttons a player can press that say the same, unless they are rows of one list.</summary>
    private static void Twins(LintFrame frame, List<Reachable> buttons, ref Dictionary<Node, string>? texts)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var (a, b) = (buttons[i], buttons[j]);
                if (a.Text != b.Text || !NamesAnAction(a.Text) || LikeRows(a.At.Node, b.At.Node) || TabOfAnotherRow(a.Button, b.Button))
                {
                    continue;
                }

                // A verdict a few frames old may predate a window that has since come over the button.
                if (!Afresh(frame, buttons, i, ref texts) || !Afresh(frame, buttons, j, ref texts) || buttons[i].Text != buttons[j].Text)
                {
                    continue;
                }

                frame.Fail(LintRule.SameButtons, b.At.Node, a.At.Node, $"two buttons say \"{a.Text}\"", b.At.Canvas, a.At.Canvas);
            }
        }
    }

    /// <summary>Judges the button again in this frame unless it was already; false when a player could not press it now.</summary>
    private static bool Afresh(LintFrame frame, List<Reachable> buttons, int i, ref Dictionary<Node, string>? texts)
    {
        var r = buttons[i];
        if (r.Fresh)
        {
            return true;
        }

        var text = Reach(frame, r.At, r.Button, r.Interactable, r.TakesTaps, r.At.Alpha * (r.Button.m_imageTarget?.canvasAlpha ?? 1), ref texts);
        var (pose, _, _) = frame.Lint.ButtonsJudged[r.At.Node];
        frame.Lint.ButtonsJudged[r.At.Node] = (pose, frame.Lint.Frames, text);
        buttons[i] = r with { Text = text ?? string.Empty, Fresh = true };
        return text != null;
    }

    /// <summary>A button's text that says what it does: a word, not a digit on a key or a count such as "+2".</summary>
    private static bool NamesAnAction(string text) => text.Any(char.IsLetter);

    /// <summary>A tab means what it says within its own row: "전체" over the heroes and "전체" over the items are not twins.</summary>
    private static bool TabOfAnotherRow(TBXButton a, TBXButton b)
    {
        var rowA = a.node.GetComponentInParent<BQUICategory>();
        var rowB = b.node.GetComponentInParent<BQUICategory>();
        return ((rowA != null && rowA.m_ListButtonCategory.Contains(a)) || (rowB != null && rowB.m_ListButtonCategory.Contains(b))) && rowA != rowB;
    }

    /// <summary>Whether two nodes are the same part of like rows: the branches below their common parent are named alike.</summary>
    internal static bool LikeRows(Node a, Node b)
    {
        var ancestors = new HashSet<Node>();
        for (var p = a; p != null; p = p.Parent)
        {
            ancestors.Add(p);
        }

        Node? branchB = b;
        while (branchB?.Parent != null && !ancestors.Contains(branchB.Parent))
        {
            branchB = branchB.Parent;
        }

        var common = branchB?.Parent;
        if (common == null)
        {
            return false;
        }

        var branchA = a;
        while (branchA.Parent != common)
        {
            branchA = branchA.Parent!;
        }

        if (branchA != branchB && Alike(branchA, branchB!))
        {
            return true;
        }

        // A row kept apart from its list, as the player's own row under a ranking, is built like the list's rows.
        return Alike(a, b) && a.Parent != null && b.Parent != null && Alike(a.Parent, b.Parent);
    }

    private static bool Alike(Node a, Node b) => Digits().Replace(a.name, "#") == Digits().Replace(b.name, "#");


    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    /// <summary>A large plain white box: an image that was meant to draw a picture and draws its bare colour.</summary>
    public static void Bare(LintFrame frame)
    {
        foreach (var (at, image) in frame.Scan.Images)
        {
            if (image.sprite != null || image.spriteKey != null || image.mesh != null || at.Canvas.width < 32 || at.Canvas.height < 32)
            {
                continue;
            }

            var c = image.color;
            if (c.r < 0.99f || c.g < 0.99f || c.b < 0.99f || c.a * at.Alpha < 0.9f || !frame.AtRest(at.Node, 2, new ScreenLint.Pose(at.Canvas, at.Alpha, null, 0)))
            {
                continue;
            }

            frame.Fail(LintRule.BarePanel, at.Node, null, "draws a bare white box", at.Canvas);
        }
    }
}
