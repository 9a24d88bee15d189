using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>A bounded store of rasters by key; a hit moves its entry to the front, the least recent go first.</summary>
internal sealed class PreparedRasters<TKey>(long budget)
    where TKey : struct, IEquatable<TKey>
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> order = new();
    private long bytes;

    private sealed record Entry(TKey Key, SKImage Image, long Bytes);

    public int Count => entries.Count;

    public bool TryGet(in TKey key, out SKImage image)
    {
        if (entries.TryGetValue(key, out var found))
        {
            order.Remove(found);
            order.AddFirst(found);
            image = found.Value.Image;
            return true;
        }

        image = null!;
        return false;
    }

    public SKImage Get(in TKey key, int width, int height, Action<SKCanvas> draw)
    {
        if (TryGet(key, out var image))
        {
            return image;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        image = Opaque(surface) ?? surface.Snapshot();
        var node = order.AddFirst(new Entry(key, image, (long)width * height * 4));
        entries[key] = node;
        bytes += node.Value.Bytes;
        while (bytes > budget && order.Last is { } last && last != node)
        {
            order.RemoveLast();
            entries.Remove(last.Value.Key);
            bytes -= last.Value.Bytes;
            last.Value.Image.Dispose();
        }

        return image;
    }

    // A raster without a single see-through pixel is marked so, and is then copied instead of blended.
    private static SKImage? Opaque(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        if (pixels == null)
        {
            return null;
        }

        var span = pixels.GetPixelSpan<uint>();
        foreach (var p in span)
        {
            if (p < 0xFF000000u)
            {
                return null;
            }
        }

        var info = pixels.Info.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes);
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
