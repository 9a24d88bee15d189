using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>What a graphic draws with: the canvas, already in the node's local units, and the pixel scale.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas, float pixelsPerUnit)
    {
        Canvas = canvas;
        PixelsPerUnit = pixelsPerUnit;
        BaseScale = pixelsPerUnit;
    }

    /// <summary>Device pixels per canvas unit of the whole frame, before any node's own scale.</summary>
    public float BaseScale { get; }

    /// <summary>Transformed so that one unit is one canvas unit, y up, origin at the node's pivot.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>Device pixels per canvas unit at the current node, for rasterising sharp images.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>Whether the canvas is unrotated, unmirrored and at the frame's own scale, so pixels can be copied.</summary>
    internal bool IsUpright(out SKMatrix m)
    {
        m = Canvas.TotalMatrix;
        var s = BaseScale;
        return m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0
            && MathF.Abs(m.ScaleX - s) <= 1e-4f && MathF.Abs(m.ScaleY + s) <= 1e-4f;
    }

    /// <summary>Runs <paramref name="draw"/> in a y-down frame, given the upright rectangle to draw into.</summary>
    public void Upright(Rect r, Action<SKCanvas, SKRect> draw)
    {
        Canvas.Save();
        Canvas.Scale(1, -1);
        draw(Canvas, new SKRect(r.xMin, -r.yMax, r.xMax, -r.yMin));
        Canvas.Restore();
    }

    /// <summary>A paint that multiplies by <paramref name="tint"/> and blends towards grey.</summary>
    public static SKPaint TintPaint(Color tint, float alpha, float grey)
    {
        var a = Math.Clamp(tint.a * alpha, 0, 1);
        var g = Math.Clamp(grey, 0, 1);
        if (g <= 0 && tint.r >= 1 && tint.g >= 1 && tint.b >= 1)
        {
            // Untinted pictures only need their alpha: a colour filter on every pixel is costly.
            return new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, (byte)(a * 255)) };
        }

        // Mix identity with a luminance matrix, then scale by the tint.
        float Lum(float w, bool diag) => (diag ? 1 - g : 0) + g * w;
        var m = new float[]
        {
            tint.r * Lum(0.299f, true), tint.r * Lum(0.587f, false), tint.r * Lum(0.114f, false), 0, 0,
            tint.g * Lum(0.299f, false), tint.g * Lum(0.587f, true), tint.g * Lum(0.114f, false), 0, 0,
            tint.b * Lum(0.299f, false), tint.b * Lum(0.587f, false), tint.b * Lum(0.114f, true), 0, 0,
            0, 0, 0, a, 0,
        };
        return new SKPaint
        {
            IsAntialias = true,
            ColorFilter = SKColorFilter.CreateColorMatrix(m),
        };
    }
}
