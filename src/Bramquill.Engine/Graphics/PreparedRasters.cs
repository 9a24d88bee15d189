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

    public SKImage Get(in TKey key, int width, int height, Action<SKCanvas> draw, out SKRectI interior)
    {
        if (TryGet(key, out var image, out interior))
        {
            return image;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        (image, interior) = Snapshot(surface, findsInteriors);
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

    // A raster without a single see-through pixel is marked so, and is then copied instead of blended.
    private static (SKImage Image, SKRectI Interior) Snapshot(SKSurface surface, bool findsInterior)
    {
        using var pixels = surface.PeekPixels();
        if (pixels == null)
        {
            return (surface.Snapshot(), SKRectI.Empty);
        }

        var span = pixels.GetPixelSpan<uint>();
        foreach (var p in span)
        {
            if (p < 0xFF000000u)
            {
                var interior = findsInterior ? OpaqueInterior.Find(span, pixels.Width, pixels.Height, pixels.RowBytes / 4) : SKRectI.Empty;
                return (surface.Snapshot(), interior);
            }
        }

        var info = pixels.Info.WithAlphaType(SKAlphaType.Opaque);
        return (SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes), new SKRectI(0, 0, pixels.Width, pixels.Height));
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
