namespace Bramquill.Engine;

/// <summary>
/// Keeps the pixels of every sprite within one budget: past it, the rasters least recently drawn go, and a
/// sprite drawn again later is rasterised again from its picture. Rasters of this frame and the last are kept.
/// </summary>
internal static class SpriteRasters
{
    public const long Budget = 64L * 1024 * 1024;

    private static readonly HashSet<Sprite> Holders = [];
    private static long bytes;

    public static long Bytes
    {
        get
        {
            lock (Holders)
            {
                return bytes;
            }
        }
    }

    /// <summary>Counts a new raster of <paramref name="sprite"/>; call it without holding the sprite's own lock.</summary>
    public static void Added(Sprite sprite, long size)
    {
        lock (Holders)
        {
            Holders.Add(sprite);
            bytes += size;
            if (bytes > Budget)
            {
                Trim(Time.frameCount);
            }
        }
    }

    /// <summary>Lets every sprite's pixels go; for a new game in the same process.</summary>
    public static void ReleaseAll()
    {
        lock (Holders)
        {
            foreach (var s in Holders)
            {
                s.ReleaseRasters(_ => true);
            }

            Holders.Clear();
            bytes = 0;
        }
    }

    private static void Trim(int now)
    {
        var byAge = Holders.SelectMany(s => s.RasterAges().Select(a => (Sprite: s, a.Bucket, a.UsedInFrame)))
            .Where(r => now - r.UsedInFrame >= 2 || r.UsedInFrame > now)
            .OrderBy(r => r.UsedInFrame > now ? int.MinValue : r.UsedInFrame)
            .ToList();
        foreach (var (sprite, bucket, _) in byAge)
        {
            if (bytes <= Budget)
            {
                break;
            }

            bytes -= sprite.ReleaseRasters(b => b == bucket);
        }

        Holders.RemoveWhere(s => !s.HasRasters);
    }
}
