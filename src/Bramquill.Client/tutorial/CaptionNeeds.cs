using System.Numerics;
using Bramquill.Client.UI;
using Bramquill.Engine;
using Need = Bramquill.Client.Tutorial.CaptionPlacement.Need;
using NeedKind = Bramquill.Client.Tutorial.CaptionPlacement.Kind;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// What the caption must leave in sight, on the canvas: the framed targets and the buttons under pass-throughs,
/// then the enabled buttons, headings, texts, frames and first rows of what is on top, the last window shown or,
/// with none, the screen, and the toasts that pass over it all.
/// </summary>
internal static class CaptionNeeds
{
    /// <summary>How much of a heroine's figure, from the top, her head takes.</summary>
    private const float FaceShare = 0.4f;

    public static void Collect(BQTutorialManager tutorial, List<Need> into)
    {
        into.Clear();
        var look = new Look(tutorial.m_Text_CommandScript.text, [], into);
        foreach (var f in tutorial.m_listTutorialFocus)
        {
            if (f.node.activeSelf && f.m_rtTarget is { } t && ListShapes.RowOf(t) is { } row)
            {
                look.TargetRows.Add(row);
            }
        }

        if (SceneManager.Active is { IsLoaded: true } scene)
        {
            Walk(scene.Root, 1, null, false, tutorial.node, look);
        }

        foreach (var f in tutorial.m_listTutorialFocus)
        {
            if (f.node.activeSelf && f.m_rtTarget is { } t)
            {
                into.Add(new Need(CanvasRect(t), NeedKind.Target));
            }
        }

        foreach (var p in tutorial.m_listTutorialPaththroughButtons)
        {
            if (p.node.activeSelf && p.m_rtTarget is { } t)
            {
                into.Add(new Need(CanvasRect(t), NeedKind.PassThrough));
            }
        }
    }

    /// <summary>What one collection knows: the caption's words, the rows that hold a framed target, and where needs go.</summary>
    private sealed record Look(string Caption, HashSet<Node> TargetRows, List<Need> Into);

    private static void Walk(Node n, float alpha, Rect? clip, bool inTargetRow, Node skip, Look look)
    {
        var into = look.Into;
        foreach (var child in n.Children)
        {
            if (!child.activeSelf || child.IsDestroyed || child == skip
                || child.localScale.X == 0 || child.localScale.Y == 0)
            {
                continue;
            }

            var a = alpha;
            var childClip = clip;
            foreach (var c in child.Components)
            {
                switch (c)
                {
                    case CanvasGroup g:
                        a = (g.ignoreParentGroups ? 1 : a) * g.alpha;
                        break;
                    case RectMask { enabled: true }:
                        childClip = Clip(CanvasRect(child), clip);
                        break;
                    case Dungeon.BQUIDungeon_MiniMap:
                        // The map is read as a whole, empty rooms and all.
                        into.Add(new Need(Clip(CanvasRect(child), clip), NeedKind.Picture));
                        break;
                    case BQUIHeroineImage:
                        // Her figure is a backdrop, but not her face, at the top of it.
                        var figure = Clip(CanvasRect(child), clip);
                        into.Add(new Need(new Rect(figure.xMin, figure.yMax - (figure.height * FaceShare), figure.width, figure.height * FaceShare), NeedKind.Picture));
                        break;
                    case BQUIwindow w when w.IsShowing():
                        // What lies behind a window is behind its veil: only what is drawn from here on counts.
                        into.Clear();
                        break;
                }
            }

            if (a < 0.05f)
            {
                continue;
            }

            var inRow = inTargetRow || look.TargetRows.Contains(child);
            LookAt(child, a, clip, inRow, look);
            if (ListShapes.LineTexts(child) is { Count: > 0 } line)
            {
                var r = Letters(line[0]);
                foreach (var l in line)
                {
                    r = Union(r, Letters(l));
                }

                into.Add(new Need(Clip(r, childClip), NeedKind.Text));
            }

            if (ListShapes.IsList(child))
            {
                // The eye starts at a list's first row: it stays in sight, whatever it holds.
                foreach (var (_, r) in ListShapes.FirstRow(child, childClip))
                {
                    into.Add(new Need(r, NeedKind.Row));
                }
            }

            Walk(child, a, childClip, inRow, skip, look);
        }
    }

    private static void LookAt(Node n, float alpha, Rect? clip, bool inTargetRow, Look look)
    {
        foreach (var c in n.Components)
        {
            var r = Clip(CanvasRect(n), clip);
            var kind = c switch
            {
                // A greyed button still reads as one; cut in half it looks broken.
                TBXButton { enabled: true } => NeedKind.Button,
                Label { enabled: true } l when l.text.Length > 0 && Seen(l, alpha) => TextKind(l, inTargetRow, look.Caption, out r, clip),
                // Pictures and panels, not the plain colours that veil or catch taps.
                Image { enabled: true } i when (i.sprite != null || i.spriteKey != null) && Seen(i, alpha) => ListShapes.IsSlot(n) ? NeedKind.Slot : PictureKind(i),
                _ => (NeedKind)0,
            };
            if (kind != 0 && r.width > 0 && r.height > 0)
            {
                look.Into.Add(new Need(r, kind));
            }
        }

        if (n.GetComponent<Image>() == null && ListShapes.IsSlot(n))
        {
            // A cell of a grid is a frame to the eye even when it draws nothing of its own.
            var r = Clip(CanvasRect(n), clip);
            if (r.width > 0 && r.height > 0)
            {
                look.Into.Add(new Need(r, NeedKind.Slot));
            }
        }
    }

    /// <summary>
    /// A text is weighed where its letters lie: a heading, a text the caption speaks of or one on the framed
    /// target's row is read at this step; others may be laid over whole.
    /// </summary>
    private static NeedKind TextKind(Label l, bool inTargetRow, string caption, out Rect letters, Rect? clip)
    {
        var words = RichText.Strip(l.text).Trim();
        if (l.node.Parent is { name: "TitlePlate" } plate)
        {
            // A window's title is read with its plate.
            letters = Clip(CanvasRect(plate), clip);
            return NeedKind.Heading;
        }

        letters = Clip(Letters(l), clip);
        if (IsHeading(l))
        {
            return NeedKind.Heading;
        }

        if (inTargetRow || (words.Length >= 2 && !words.All(char.IsDigit) && caption.Contains(words, StringComparison.Ordinal)))
        {
            return NeedKind.Named;
        }

        // A text on a line of texts is weighed with the rest of its line.
        return l.node.Parent is { } parent && ListShapes.LineTexts(parent).Contains(l) ? 0 : NeedKind.Text;
    }

    /// <summary>The box the letters fill inside the label's rectangle, as its alignment places them.</summary>
    private static Rect Letters(Label l)
    {
        var r = l.node.rect;
        var size = l.PreferredSize;
        var w = MathF.Min(size.X, r.width);
        var h = MathF.Min(size.Y, r.height);
        var column = (int)l.alignment % 3;
        var line = (int)l.alignment / 3;
        var x = r.xMin + ((r.width - w) * column / 2);
        var y = r.yMax - h - ((r.height - h) * line / 2);
        return CanvasRect(l.node, new Rect(x, y, w, h));
    }

    /// <summary>A plate or a backdrop behind it all is only where things stand; a picture is a thing to see.</summary>
    private static NeedKind PictureKind(Image i)
    {
        if (i.type == ImageType.Sliced)
        {
            return NeedKind.Panel;
        }

        var r = i.node.rect;
        return r.width * r.height > Canvas.Width * Canvas.Height / 3 ? NeedKind.Panel : NeedKind.Picture;
    }

    private static bool Seen(Graphic g, float alpha) => g.color.a * g.canvasAlpha * alpha > 0.05f;

    /// <summary>A window's title, text set as large as one, or a bold line that heads a section or names a thing.</summary>
    public static bool IsHeading(Label l) => l.fontSize >= Theme.TitleSize || l.fontStyle == FontStyle.Bold || l.node.Parent?.name == "TitlePlate";

    private static Rect Clip(Rect r, Rect? clip) => ListShapes.Clip(r, clip);

    private static Rect Union(Rect a, Rect b)
    {
        var x0 = MathF.Min(a.xMin, b.xMin);
        var y0 = MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }

    /// <summary>A node's rectangle on the canvas, through every scale and move above it.</summary>
    public static Rect CanvasRect(Node n) => CanvasRect(n, n.rect);

    private static Rect CanvasRect(Node n, Rect r)
    {
        var a = Canvas.WorldToCanvas(n.TransformPoint(new Vector3(r.xMin, r.yMin, 0)));
        var b = Canvas.WorldToCanvas(n.TransformPoint(new Vector3(r.xMax, r.yMax, 0)));
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
