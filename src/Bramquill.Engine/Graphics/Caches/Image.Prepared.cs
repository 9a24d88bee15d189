using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>How an image's pixels are reused: prepared once at their pixel size and tint, then copied.</summary>
public partial class Image
{
    // Prepared rasters land on whole pixels at their own size: nothing to filter.
    private static readonly SKSamplingOptions CopySampling = new(SKFilterMode.Nearest, SKMipmapMode.None);

    // The pixel scale of the last draw, to tell a size that is moving.
    private float lastPixelsPerUnit;

    private const float SpringingScale = 0.25f;

    /// <summary>
    /// The scale to rasterise at: while the picture's size moves from frame to frame, as a pop or a swell does,
    /// the frame's own, so that each size on the way does not make a raster of its own; once it holds still, its own.
    /// </summary>
    private float RasterPixelsPerUnit(DrawContext context)
    {
        if (rasterScale > 0)
        {
            return context.BaseScale * rasterScale;
        }

        var ppu = context.PixelsPerUnit;
        var moving = lastPixelsPerUnit > 0 && lastPixelsPerUnit != ppu;

        // First shown at a small part of its size, as an icon that springs open is, it takes the pixels at its
        // size when they are at hand, rather than making a raster for a size it holds for one frame. Should it
        // hold still there, the next frame draws from its own pixels: no picture may keep this frame's look.
        var springing = lastPixelsPerUnit == 0 && ppu < context.BaseScale * SpringingScale && sprite!.HasRaster(context.BaseScale);
        lastPixelsPerUnit = ppu;
        if (springing)
        {
            node.MarkDrawn();
        }

        return moving || springing ? context.BaseScale : ppu;
    }

    // The tint of the last copy, to tell a tint that is moving.
    private uint? lastTint;

    /// <summary>
    /// An image placed without rotation, mirroring or a scale of its own is copied from a raster prepared at its
    /// pixel size and tint; only its alpha is applied per frame. Edges snap to whole pixels.
    /// </summary>
    private bool TryDrawPrepared(DrawContext context, SKImage img, Rect dst, float alpha, SKRectI? cut)
    {
        var canvas = context.Raw;
        if (!context.IsUpright(out var m))
        {
            return false;
        }

        var left = MathF.Round(m.TransX + (dst.xMin * m.ScaleX));
        var top = MathF.Round(m.TransY + (dst.yMax * m.ScaleY));
        var w = (int)MathF.Round(m.TransX + (dst.xMax * m.ScaleX) - left);
        var h = (int)MathF.Round(m.TransY + (dst.yMin * m.ScaleY) - top);
        if (w <= 0 || h <= 0 || (long)w * h > DrawCaches.MaxRasterPixels)
        {
            return false;
        }

        var sliced = type == ImageType.Sliced && sprite!.HasBorder;
        var tint = (uint)ToSk(new Color(color.r, color.g, color.b, 1), 1);
        var key = new ImageRasterKey(sprite!, sliced, w, h, tint, grey, sliced ? pixelsPerUnitMultiplier : 1);
        var tintMoved = lastTint is { } was && was != tint;
        lastTint = tint;
        SKColor? multiply = null;
        if (!DrawCaches.TryGetImage(key, out var prepared, out var interior))
        {
            if (tintMoved)
            {
                // A tint that moves from frame to frame, as a flash does, would make a raster for each of its
                // steps: the untinted raster is copied through the tint instead.
                var white = key with { Tint = uint.MaxValue };
                if (!DrawCaches.TryGetImage(white, out prepared, out interior))
                {
                    prepared = Prepare(white, img, dst, context.BaseScale, out interior, untinted: true);
                }

                multiply = new SKColor(tint);
            }
            else
            {
                prepared = Prepare(key, img, dst, context.BaseScale, out interior);
            }
        }

        var copyAlpha = (byte)Math.Clamp(MathF.Round(alpha * color.a * 255), 0, 255);
        if (!tintMoved && flash != null)
        {
            DropFlash();
        }

        var fillCutThere = cut is { } c ? SKRectI.Intersect(c, context.Cut) : context.Cut;
        if (multiply is { } step && canvas.IsClipRect && Flash(prepared, (uint)step) is { } flashed)
        {
            DrawCaches.Copy(context, flashed, (int)left, (int)top, copyAlpha, interior, fillCutThere);
            return true;
        }

        if (multiply is { } by)
        {
            using var tinted = SKColorFilter.CreateBlendMode(by, SKBlendMode.Modulate);
            TintCopyPaint.ColorFilter = tinted;
            CopyNow(context, prepared, left, top, copyAlpha, cut, TintCopyPaint);
            TintCopyPaint.ColorFilter = null;
            return true;
        }

        if (canvas.IsClipRect)
        {
            DrawCaches.Copy(context, prepared, (int)left, (int)top, copyAlpha, interior, fillCutThere);
            return true;
        }

        CopyNow(context, prepared, left, top, copyAlpha, cut, CopyPaint);
        return true;
    }

    // While a flash moves the tint, its steps are written into one raster of the picture's own, copied with the
    // rest: drawn through a filter, a step costs several times as much and draws what is held back below it first.
    private SKImage? flash;
    private SKImage? flashOf;
    private static readonly SKPixmap FlashFrom = new();
    private static readonly SKPixmap FlashTo = new();

    private SKImage? Flash(SKImage white, uint tint)
    {
        if (flashOf != white)
        {
            DropFlash();
            if (!white.PeekPixels(FlashFrom))
            {
                return null;
            }

            flash = DrawCaches.CopyPixels(FlashFrom, new SKRectI(0, 0, white.Width, white.Height), white.Info);
            flashOf = white;
        }

        if (flash == null || !white.PeekPixels(FlashFrom) || !flash.PeekPixels(FlashTo))
        {
            return null;
        }

        var from = FlashFrom.GetPixelSpan<uint>();
        var to = FlashTo.GetPixelSpan<uint>();
        var (fromStride, toStride, w) = (FlashFrom.RowBytes / 4, FlashTo.RowBytes / 4, white.Width);
        for (var y = 0; y < white.Height; y++)
        {
            PixelTint.Multiply(from.Slice(y * fromStride, w), to.Slice(y * toStride, w), tint);
        }

        return flash;
    }

    // A frame after the flash's last step, whose copy has been drawn by then.
    private void DropFlash()
    {
        flash?.Dispose();
        flash = null;
        flashOf = null;
    }

    /// <summary>Copies a prepared raster at its pixel place now, after what is held back.</summary>
    private static void CopyNow(DrawContext context, SKImage prepared, float left, float top, byte alpha, SKRectI? cut, SKPaint paint)
    {
        var canvas = context.Raw;
        context.Settle();
        paint.Color = new SKColor(255, 255, 255, alpha);
        canvas.Save();
        canvas.ResetMatrix();
        if (cut is { } c)
        {
            canvas.ClipRect(c);
        }

        canvas.DrawImage(prepared, left, top, CopySampling, paint);
        canvas.Restore();
    }

    /// <summary>
    /// A plain picture whose size moves, or that is drawn at another scale, stays upright: it is held back with
    /// the copies, so that a window drawn over it hides it and what lies below it alike, and a steady tint is
    /// not filtered at every frame.
    /// </summary>
    private bool TryDeferScaled(DrawContext context, SKImage img, Rect dst, float alpha, bool untinted)
    {
        var canvas = context.Raw;
        var m = canvas.TotalMatrix;
        if (!canvas.IsClipRect || m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.ScaleX <= 0 || m.ScaleY >= 0)
        {
            return false;
        }

        if (!untinted)
        {
            // A steady tint goes on the pixels of one raster, which is then stretched like an untinted one; a
            // moving tint, as a flash's, would make a raster for each of its steps, and is drawn through a filter.
            var tint = (uint)ToSk(new Color(color.r, color.g, color.b, 1), 1);
            var tintMoved = lastTint is { } was && was != tint;
            lastTint = tint;
            if (tintMoved)
            {
                return false;
            }

            var key = new ImageRasterKey(sprite!, false, img.Width, img.Height, tint, grey, 1);
            img = DrawCaches.TryGetImage(key, out var tinted, out _) ? tinted : Prepare(key, img, dst, context.BaseScale, out _);
        }

        var rect = new SKRect(m.TransX + (dst.xMin * m.ScaleX), m.TransY + (dst.yMax * m.ScaleY), m.TransX + (dst.xMax * m.ScaleX), m.TransY + (dst.yMin * m.ScaleY));
        var copyAlpha = (byte)(Math.Clamp(color.a * alpha, 0, 1) * 255);
        DrawCaches.Scaled(context, img, rect, copyAlpha);
        return true;
    }

    /// <summary>A flat colour in an upright rectangle is held back with the copies, and can hide what lies below.</summary>
    private static bool TryDeferFill(DrawContext context, Rect r, SKColor flat)
    {
        var canvas = context.Raw;
        if (!context.IsUpright(out var m) || !canvas.IsClipRect)
        {
            return false;
        }

        var rect = new SKRect(m.TransX + (r.xMin * m.ScaleX), m.TransY + (r.yMax * m.ScaleY), m.TransX + (r.xMax * m.ScaleX), m.TransY + (r.yMin * m.ScaleY));
        DrawCaches.Fill(context, rect, flat);
        return true;
    }

    private static readonly SKPaint CopyPaint = new();

    private static readonly SKPaint TintCopyPaint = new();

    // Apart from the hit path, whose closure would otherwise be made every frame.
    private SKImage Prepare(ImageRasterKey key, SKImage img, Rect dst, float s, out SKRectI interior, bool untinted = false)
    {
        var tint = untinted ? new PixelTint(1, 1, 1, grey) : new PixelTint(color.r, color.g, color.b, grey);
        var (w, h, sliced) = (key.Width, key.Height, key.Sliced);
        return DrawCaches.PrepareImage(key, c =>
        {
            // The same drawing as an unprepared frame, into a canvas where the target fills the raster; its
            // tint goes on the raster's pixels after.
            c.Scale(w / dst.width, -h / dst.height);
            c.Translate(-dst.xMin, -dst.yMax);
            var offscreen = new DrawContext(c, s);
            using var paint = DrawContext.TintPaint(Color.white, 1, 0);
            if (sliced)
            {
                DrawSliced(offscreen, img, dst, paint);
            }
            else
            {
                offscreen.Upright(dst, (cc, rr) => cc.DrawImage(img, rr, Sampling, paint));
            }
        }, tint, out interior);
    }
}
