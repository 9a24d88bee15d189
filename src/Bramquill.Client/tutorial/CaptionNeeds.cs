using System.Numerics;
using Bramquill.Client.UI;
using Bramquill.Engine;
using Need = Bramquill.Client.Tutorial.CaptionPlacement.Need;
using NeedKind = Bramquill.Client.Tutorial.CaptionPlacement.Kind;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// What the caption must leave in sight, on the canvas: the framed targets and the buttons under pass-throughs,
/// then the enabled buttons, headings and texts of what is on top, the last window shown or, with none, the screen,
/// and the toasts that pass over it all.
/// </summary>
internal static class CaptionNeeds
{
    public static void Collect(BQTutorialManager tutorial, List<Need> into)
    {
        into.Clear();
        if (SceneManager.Active is { IsLoaded: true } scene)
        {
            Walk(scene.Root, 1, null, tutorial.node, into);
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

    private static void Walk(Node n, float alpha, Rect? clip, Node skip, List<Need> into)
    {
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

            Look(child, a, clip, into);
            Walk(child, a, childClip, skip, into);
        }
    }

    private static void Look(Node n, float alpha, Rect? clip, List<Need> into)
    {
        foreach (var c in n.Components)
        {
            var kind = c switch
            {
                TBXButton { enabled: true } b when b.IsButtonEnabled() => NeedKind.Button,
                Label { enabled: true } l when l.text.Length > 0 && Seen(l, alpha) => IsHeading(l) ? NeedKind.Heading : NeedKind.Text,
                // Pictures and panels, not the plain colours that veil or catch taps.
                Image { enabled: true } i when (i.sprite != null || i.spriteKey != null) && Seen(i, alpha) => PictureKind(i),
                _ => (NeedKind)0,
            };
            if (kind == 0)
            {
                continue;
            }

            var r = Clip(CanvasRect(n), clip);
            if (r.width > 0 && r.height > 0)
            {
                into.Add(new Need(r, kind));
            }
        }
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

    /// <summary>A window's title, or text set as large as one.</summary>
    private static bool IsHeading(Label l) => l.fontSize >= Theme.TitleSize || l.node.Parent?.name == "TitlePlate";

    private static Rect Clip(Rect r, Rect? clip)
    {
        if (clip is not { } c)
        {
            return r;
        }

        var x0 = MathF.Max(r.xMin, c.xMin);
        var y0 = MathF.Max(r.yMin, c.yMin);
        var x1 = MathF.Min(r.xMax, c.xMax);
        var y1 = MathF.Min(r.yMax, c.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>A node's rectangle on the canvas, through every scale and move above it.</summary>
    public static Rect CanvasRect(Node n)
    {
        var r = n.rect;
        var a = Canvas.WorldToCanvas(n.TransformPoint(new Vector3(r.xMin, r.yMin, 0)));
        var b = Canvas.WorldToCanvas(n.TransformPoint(new Vector3(r.xMax, r.yMax, 0)));
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
