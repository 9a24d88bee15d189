using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// A bounded store of rasters by key; a hit moves its entry to the front, the least recent go first. Pictures
/// can also be searched for their opaque interior, which hides what lies below them.
/// </summary>
internal sealed class PreparedRasters<TKey>(long budget, bool findsInteriors = false)
    where TKey : struct, IEquatable<TKey>
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> order = new();
    private long bytes;
    private int frame;

    private sealed class Entry(TKey key, SKImage image, SKRectI interior, long bytes)
    {
        public TKey Key { get; } = key;

        public SKImage Image { get; } = image;

        public SKRectI Interior { get; } = interior;

        public long Bytes { get; } = bytes;

        public int UsedInFrame { get; set; }
    }

    public int Count => entries.Count;

    /// <summary>
    /// Starts a frame. A frame's copies are drawn at its end, so nothing it has used is let go before then.
    /// </summary>
    public void BeginFrame() => frame++;

    public bool TryGet(in TKey key, out SKImage image) => TryGet(key, out image, out _);

    /// <summary>A hit also gives the raster's opaque interior, in its own pixels (empty when it has none).</summary>
    public bool TryGet(in TKey key, out SKImage image, out SKRectI interior)
    {
        if (entries.TryGetValue(key, out var found))
        {
            order.Remove(found);
            order.AddFirst(found);
            found.Value.UsedInFrame = frame;
            image = found.Value.Image;
            interior = found.Value.Interior;
            return true;
        }

        image = null!;
        interior = SKRectI.Empty;
        return false;
    }

    public SKImage Get(in TKey key, int width, int height, Action<SKCanvas> draw) => Get(key, width, height, draw, out _);

    public SKImage Get(in TKey key, int width, int height, Action<SKCanvas> draw, out SKRectI interior) =>
        Get(key, width, height, draw, PixelTint.None, out interior);

    /// <summary>Draws the raster unless it is kept, then tints its pixels by <paramref name="tint"/>.</summary>
    public SKImage Get(in TKey key, int width, int height, Action<SKCanvas> draw, in PixelTint tint, out SKRectI interior)
    {
        if (TryGet(key, out var image, out interior))
        {
            return image;
        }

        (image, interior) = Draw(width, height, draw, tint, findsInteriors);
        var node = order.AddFirst(new Entry(key, image, interior, (long)width * height * 4) { UsedInFrame = frame });
        entries[key] = node;
        bytes += node.Value.Bytes;
        while (bytes > budget && order.Last is { } last && last.Value.UsedInFrame != frame)
        {
            order.RemoveLast();
            entries.Remove(last.Value.Key);
            bytes -= last.Value.Bytes;
            last.Value.Image.Dispose();
        }

        return image;
    }

    // Rasters are drawn in one scratch kept for the purpose and copied out into pooled memory: a surface of
    // their own would ask the system for fresh memory each time, which costs more than the drawing.
    private static SKSurface? scratch;
    private static SKPixmap? scratchPixels;

    /// <summary>
    /// Draws a raster to keep; one without a single see-through pixel is marked so, and is then copied instead
    /// of blended.
    /// </summary>
    private static (SKImage Image, SKRectI Interior) Draw(int width, int height, Action<SKCanvas> draw, in PixelTint tint, bool findsInterior)
    {
        var pixels = Scratch(width, height);
        var canvas = scratch!.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(0, 0, width, height), SKClipOperation.Intersect, antialias: false);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.RestoreToCount(1);

        var stride = pixels.RowBytes / 4;
        var span = pixels.GetPixelSpan<uint>();
        if (!tint.IsNone)
        {
            tint.Apply(span, width, height, stride);
        }

        var opaque = true;
        for (var y = 0; y < height && opaque; y++)
        {
            opaque = span.Slice(y * stride, width).IndexOfAnyInRange(0u, 0xFEFFFFFFu) < 0;
        }

        var interior = opaque ? new SKRectI(0, 0, width, height)
            : findsInterior ? OpaqueInterior.Find(span, width, height, stride) : SKRectI.Empty;
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = PixelPool.Copy(pixels, new SKRectI(0, 0, width, height), info)
            ?? throw new InvalidOperationException($"A raster of {width} × {height} could not be kept.");
        return (image, interior);
    }

    private static SKPixmap Scratch(int width, int height)
    {
        if (scratch == null || scratchPixels!.Width < width || scratchPixels.Height < height)
        {
            var w = Math.Max(width, scratchPixels?.Width ?? 0);
            var h = Math.Max(height, scratchPixels?.Height ?? 0);
            scratchPixels?.Dispose();
            scratch?.Dispose();
            scratch = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException($"No scratch of {w} × {h} for rasters.");
            scratchPixels = scratch.PeekPixels();
        }

        return scratchPixels!;
    }

    public void Clear()
    {
        foreach (var e in order)
        {
            e.Image.Dispose();
        }

        order.Clear();
        entries.Clear();
        bytes = 0;
    }
}
