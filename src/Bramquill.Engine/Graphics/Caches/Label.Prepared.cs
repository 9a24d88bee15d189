using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>How a label's letters are reused: shaped once into a raster, then copied or scaled.</summary>
public partial class Label
{
    private static readonly SKSamplingOptions CopySampling = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private static readonly SKPaint CopyPaint = new();

    /// <summary>
    /// Shaping and drawing letters costs far more than copying them: an upright label at the frame's own scale
    /// is drawn once into a raster, with its origin on a whole pixel, and copied on later frames.
    /// </summary>
    private bool TryDrawPrepared(DrawContext context, TextLayout l, Rect r, float alpha)
    {
        var canvas = context.Raw;
        if (!context.IsUpright(out var m))
        {
            return false;
        }

        var ox = MathF.Round(m.TransX);
        var oy = MathF.Round(m.TransY);
        if (UprightRaster(l, r, context.BaseScale, ox, oy, out var left, out var topPx) is not { } prepared)
        {
            return false;
        }

        var copyAlpha = (byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255);
        if (canvas.IsClipRect)
        {
            DrawCaches.Copy(context, prepared, (int)left, (int)topPx, copyAlpha, SKRectI.Empty, context.Cut);
            return true;
        }

        context.Settle();
        CopyPaint.Color = new SKColor(255, 255, 255, copyAlpha);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(prepared, left, topPx, CopySampling, CopyPaint);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// The raster an upright draw at the frame's scale copies, for a node whose pivot lands on the device pixel
    /// (<paramref name="ox"/>, <paramref name="oy"/>), and where its top-left corner goes; null when too large.
    /// </summary>
    private SKImage? UprightRaster(TextLayout l, Rect r, float s, float ox, float oy, out float left, out float topPx)
    {
        var (minX, maxX, top, pad) = Extent(l, r);
        left = MathF.Floor(ox + ((minX - pad) * s));
        topPx = MathF.Floor(oy - ((top + pad) * s));
        var w = (int)MathF.Ceiling(ox + ((maxX + pad) * s) - left);
        var h = (int)MathF.Ceiling(oy - ((top - l.height - pad) * s) - topPx);
        if (w <= 0 || h <= 0 || (long)w * h > DrawCaches.MaxRasterPixels)
        {
            return null;
        }

        var key = new LabelRasterKey(
            _text, r.xMin, r.yMin, r.width, r.height, fontSize, fontStyle, alignment, horizontalOverflow, supportRichText,
            lineSpacing, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize, maxVisibleCharacters, color, outlineColor,
            outlineWidth, shadowColor, grey, s, false);
        return DrawCaches.TryGetLabel(key, out var prepared) ? prepared : Prepare(key, w, h, new SKPoint(ox - left, oy - topPx), l, r);
    }

    /// <summary>Where the letters reach in local units: left, right and top edges of the lines, and the room around them.</summary>
    private (float MinX, float MaxX, float Top, float Pad) Extent(TextLayout l, Rect r)
    {
        var minX = float.PositiveInfinity;
        var maxX = float.NegativeInfinity;
        var tallest = 0f;
        foreach (var line in l.lines)
        {
            var x = LineX(line, r);
            minX = Math.Min(minX, x);
            maxX = Math.Max(maxX, x + line.width);
            tallest = Math.Max(tallest, line.height);
        }

        // Room for what reaches past the line boxes: descenders, accents, outline and shadow.
        var pad = (tallest * 0.2f) + (outlineColor != null ? outlineWidth * 2 : 0) + (shadowColor != null ? 3 : 0) + 2;
        return (minX, maxX, Top(l, r), pad);
    }

    private static readonly SKSamplingOptions ScaledSampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Blending a filtered raster over a large area is what a word popping in from far larger costs; while it is
    // that large its pixels are spread wide, and it is faint, so the nearest pixel serves.
    private static readonly SKSamplingOptions SpreadSampling = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private const float SpreadFrom = 2;

    /// <summary>
    /// With a <see cref="rasterScale"/>, a label drawn scaled or turned is drawn from one raster of its letters
    /// at full opacity, which the canvas scales and fades: a popping word would otherwise shape its letters
    /// again at every size on the way. Drawn larger than its raster, only the raster's inked parts are drawn.
    /// </summary>
    private bool TryDrawScaled(DrawContext context, TextLayout l, Rect r, float alpha)
    {
        if (ScaledRaster(l, r, context.BaseScale, out var corner, out var scale) is not { } prepared)
        {
            return false;
        }

        var canvas = context.Canvas;
        CopyPaint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(alpha * color.a * 255), 0, 255));
        var m = canvas.TotalMatrix;
        var spread = MathF.Sqrt((m.ScaleX * m.ScaleX) + (m.SkewY * m.SkewY)) / scale;
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(1 / scale, -1 / scale);
        var sampling = spread > SpreadFrom ? SpreadSampling : ScaledSampling;
        if (spread > 1)
        {
            InkRuns.Draw(canvas, prepared, sampling, CopyPaint);
        }
        else
        {
            canvas.DrawImage(prepared, 0, 0, sampling, CopyPaint);
        }

        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Makes now, with the label's text and looks as they stand, the raster that a scaled draw at
    /// <paramref name="pixelsPerUnit"/> (the frame's scale) will copy, and where it has ink, so that its first
    /// frame does neither.
    /// </summary>
    public void PrepareScaledRaster(float pixelsPerUnit)
    {
        if (_text.Length > 0 && ScaledRaster(Layout(out _), node.rect, pixelsPerUnit, out _, out _) is { } prepared)
        {
            InkRuns.Of(prepared);
        }
    }

    /// <summary>
    /// Makes now, with the label's text and looks as they stand, the raster that an upright draw at
    /// <paramref name="pixelsPerUnit"/> (the frame's scale) will copy, so that its first frame at rest does not shape it.
    /// </summary>
    public void PrepareUprightRaster(float pixelsPerUnit)
    {
        if (_text.Length > 0)
        {
            UprightRaster(Layout(out _), node.rect, pixelsPerUnit, 0, 0, out _, out _);
        }
    }

    /// <summary>The raster of the letters at full opacity, and its top-left corner in local units; null without one.</summary>
    private SKImage? ScaledRaster(TextLayout l, Rect r, float pixelsPerUnit, out SKPoint corner, out float scale)
    {
        scale = pixelsPerUnit * rasterScale;
        corner = default;
        if (rasterScale <= 0)
        {
            return null;
        }

        var (minX, maxX, top, pad) = Extent(l, r);
        corner = new SKPoint(minX - pad, top + pad);
        var w = (int)MathF.Ceiling((maxX + pad - corner.X) * scale);
        var h = (int)MathF.Ceiling((corner.Y - (top - l.height - pad)) * scale);
        if (w <= 0 || h <= 0 || (long)w * h > DrawCaches.MaxRasterPixels)
        {
            return null;
        }

        var key = new LabelRasterKey(
            _text, r.xMin, r.yMin, r.width, r.height, fontSize, fontStyle, alignment, horizontalOverflow, supportRichText,
            lineSpacing, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize, maxVisibleCharacters, color.WithAlpha(1),
            outlineColor, outlineWidth, shadowColor, grey, scale, true);
        return DrawCaches.TryGetLabel(key, out var prepared) ? prepared : PrepareScaled(key, w, h, corner, l, r);
    }

    private SKImage PrepareScaled(LabelRasterKey key, int w, int h, SKPoint corner, TextLayout l, Rect r) =>
        DrawCaches.PrepareLabel(key, w, h, c =>
        {
            c.Scale(key.Scale, -key.Scale);
            c.Translate(-corner.X, -corner.Y);
            DrawLetters(c, l, r, 1, opaque: true);
        });

    // Apart from the hit path, whose closure would otherwise be made every frame.
    private SKImage Prepare(LabelRasterKey key, int w, int h, SKPoint origin, TextLayout l, Rect r) =>
        DrawCaches.PrepareLabel(key, w, h, c =>
        {
            c.Translate(origin.X, origin.Y);
            c.Scale(key.Scale, -key.Scale);
            DrawLetters(c, l, r, 1);
        });
}
