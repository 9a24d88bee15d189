using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>Draws the active and persistent scenes onto a Skia canvas, letterboxing the portrait canvas.</summary>
public static class Renderer
{
    /// <summary>Colour of the bars around the canvas.</summary>
    public static SKColor Letterbox { get; set; } = new(12, 10, 24);

    /// <summary>Extra nodes drawn on top of everything (diagnostics); null normally.</summary>
    public static Action<SKCanvas>? Overlay { get; set; }

    /// <summary>Maps a window pixel to a canvas point (y up, origin lower-left) for a surface of the given size.</summary>
    public static Vector2 PixelToCanvas(Vector2 pixel, int widthPx, int heightPx)
    {
        var (s, ox, oy) = Fit(widthPx, heightPx);
        return new Vector2((pixel.X - ox) / s, Canvas.Height - (pixel.Y - oy) / s);
    }

    public static (float scale, float offsetX, float offsetY) Fit(int widthPx, int heightPx)
    {
        var s = Math.Min(widthPx / Canvas.Width, heightPx / Canvas.Height);
        if (s <= 0)
        {
            s = 1;
        }

        return (s, (widthPx - Canvas.Width * s) / 2, (heightPx - Canvas.Height * s) / 2);
    }

    // Kept between frames on the same canvas: a frame should make no garbage.
    private static DrawContext? context;

    public static void Render(SKCanvas canvas, int widthPx, int heightPx)
    {
        var (s, ox, oy) = Fit(widthPx, heightPx);
        if (context is not { } ctx || ctx.Raw != canvas || ctx.BaseScale != s)
        {
            ctx = context = new DrawContext(canvas, s);
        }

        ctx.PixelsPerUnit = s;
        DrawCaches.BeginFrame(ctx);

        // Held back like the rest, so that it is skipped where the screen covers it.
        DrawCaches.Clear(ctx, new SKRectI(0, 0, widthPx, heightPx), Letterbox);
        canvas.Save();
        canvas.Translate(ox, oy);
        ctx.Cut = new SKRectI(0, 0, widthPx, heightPx);
        ctx.TryCut(new SKRect(0, 0, Canvas.Width * s, Canvas.Height * s), out _);
        ctx.CanvasCut = ctx.Cut;
        canvas.Translate(0, Canvas.Height * s);
        canvas.Scale(s, -s);

        // Now in canvas units, y up, origin lower-left; scene roots sit at the centre.
        canvas.Translate(Canvas.Width / 2, Canvas.Height / 2);
        if (SceneManager.Active is { IsLoaded: true } scene)
        {
            DrawChildren(scene.Root, ctx, 1, s);
        }

        DrawChildren(SceneManager.Persistent.Root, ctx, 1, s);
        ctx.Flush();
        canvas.Restore();
        Overlay?.Invoke(canvas);
    }

    private static void DrawChildren(Node n, DrawContext ctx, float alpha, float pixelScale)
    {
        foreach (var ch in n.Children)
        {
            DrawNode(ch, ctx, alpha, pixelScale);
        }
    }

    private static void DrawNode(Node n, DrawContext ctx, float alpha, float pixelScale)
    {
        if (!n.activeSelf || n.IsDestroyed)
        {
            return;
        }

        var group = n.GetComponent<CanvasGroup>();
        if (group != null)
        {
            alpha = (group.ignoreParentGroups ? 1 : alpha) * group.alpha;
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        var scale = n.localScale;
        if (scale.X == 0 || scale.Y == 0)
        {
            return;
        }

        var canvas = ctx.Raw;
        canvas.Save();
        var m = n.LocalMatrix;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var ps = pixelScale * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        ctx.PixelsPerUnit = ps;
        DrawCaches.DrawSubtree(n, ctx, alpha, ps);
        canvas.Restore();
    }

    /// <summary>Draws the node's graphics and children; the canvas is at the node's own matrix.</summary>
    internal static void DrawContent(Node n, DrawContext ctx, float alpha, float ps)
    {
        foreach (var c in n.Components)
        {
            if (c is Graphic g && g.enabled && !g.IsDestroyed)
            {
                if (g.IsSteady)
                {
                    ctx.SteadyDraws++;
                    if (g.material is { } material)
                    {
                        ctx.Materials?.Add((material, material.Grey));
                    }
                }
                else
                {
                    ctx.UnsteadyDraws++;
                }

                try
                {
                    g.Draw(ctx, alpha * g.canvasAlpha);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }

                ctx.PixelsPerUnit = ps;
            }
        }

        var cut = ctx.Cut;
        var mask = n.GetComponent<RectMask>();
        if (mask != null && mask.enabled)
        {
            var r = n.rect;
            var clip = new SKRect(r.xMin - mask.padding, r.yMin - mask.padding, r.xMax + mask.padding, r.yMax + mask.padding);
            if (!ctx.TryCut(clip, out _))
            {
                ctx.ClipRect(clip);
            }
        }

        foreach (var ch in n.Children)
        {
            DrawNode(ch, ctx, alpha, ps);
        }

        ctx.Cut = cut;
    }

    /// <summary>Renders one frame into a new bitmap of the given pixel size.</summary>
    public static SKBitmap RenderToBitmap(int widthPx, int heightPx)
    {
        var bmp = new SKBitmap(new SKImageInfo(widthPx, heightPx, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        Render(canvas, widthPx, heightPx);
        canvas.Flush();
        return bmp;
    }
}
