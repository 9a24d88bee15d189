using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Pictures prepared at the exact pixel size and tint they are drawn with, so that a frame copies pixels
/// instead of filtering and tinting them again. Shared by every image and bounded; the oldest go first.
/// </summary>
internal static class RasterCache
{
    private const long Budget = 48L * 1024 * 1024;
    private static readonly Dictionary<Key, LinkedListNode<Entry>> Entries = [];
    private static readonly LinkedList<Entry> Order = new();
    private static long bytes;

    internal readonly record struct Key(Sprite Sprite, bool Sliced, int Width, int Height, uint Tint, float Grey, float Multiplier);

    private sealed record Entry(Key Key, SKImage Image);

    /// <summary>Largest picture worth keeping: bigger ones are drawn each frame.</summary>
    public const long MaxPixels = 2048L * 2048L;

    public static SKImage Get(Key key, Action<SKCanvas> draw)
    {
        if (Entries.TryGetValue(key, out var found))
        {
            Order.Remove(found);
            Order.AddFirst(found);
            return found.Value.Image;
        }

        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        var image = surface.Snapshot();
        var node = Order.AddFirst(new Entry(key, image));
        Entries[key] = node;
        bytes += (long)key.Width * key.Height * 4;
        while (bytes > Budget && Order.Last is { } last && last != node)
        {
            Order.RemoveLast();
            Entries.Remove(last.Value.Key);
            bytes -= (long)last.Value.Key.Width * last.Value.Key.Height * 4;
            last.Value.Image.Dispose();
        }

        return image;
    }

    /// <summary>Forgets every prepared picture; for engine resets.</summary>
    public static void Clear()
    {
        foreach (var e in Order)
        {
            e.Image.Dispose();
        }

        Order.Clear();
        Entries.Clear();
        bytes = 0;
    }
}
