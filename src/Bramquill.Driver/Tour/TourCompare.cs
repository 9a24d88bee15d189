using SkiaSharp;

namespace Bramquill.Driver.Tour;

/// <summary>A picture that is not the same in two tours: its path under the folders, and what differs.</summary>
/// <param name="Pixels">Pixels that differ; a pixel that only one of two sizes has counts as differing. Null when only one folder has the picture, or one of the two does not read.</param>
public sealed record TourDifference(string Name, long? Pixels, string? Note = null)
{
    public override string ToString() => Pixels is { } n ? $"{Name}  {n} pixels" : $"{Name}  {Note}";
}

/// <summary>Two tours' folders compared pixel by pixel, so that a change meant to alter nothing on screen can show it.</summary>
public static class TourCompare
{
    public static IReadOnlyList<TourDifference> Compare(string a, string b)
    {
        var names = Pictures(a).Union(Pictures(b), StringComparer.Ordinal).Order(StringComparer.Ordinal);
        var found = new List<TourDifference>();
        foreach (var name in names)
        {
            var left = Path.Combine(a, name);
            var right = Path.Combine(b, name);
            if (!File.Exists(left) || !File.Exists(right))
            {
                found.Add(new(name, null, "only in " + (File.Exists(left) ? a : b)));
                continue;
            }

            using var x = Read(left);
            using var y = Read(right);
            if (x == null || y == null)
            {
                found.Add(new(name, null, "does not read in " + (x == null ? a : b)));
                continue;
            }

            var pixels = Differing(x, y);
            if (pixels > 0)
            {
                found.Add(new(name, pixels));
            }
        }

        return found;
    }

    /// <summary>The PNGs under a folder, by their path within it.</summary>
    public static IEnumerable<string> Pictures(string dir) =>
        Directory.Exists(dir)
            ? Directory.EnumerateFiles(dir, "*.png", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(dir, f))
            : [];

    private static SKBitmap? Read(string path)
    {
        using var codec = SKCodec.Create(path);
        if (codec == null)
        {
            return null;
        }

        // One pixel layout for both, whatever each file was written with.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info);
    }

    private static long Differing(SKBitmap x, SKBitmap y)
    {
        var width = Math.Min(x.Width, y.Width);
        var height = Math.Min(x.Height, y.Height);
        var outside = ((long)x.Width * x.Height) + ((long)y.Width * y.Height) - (2L * width * height);
        var px = x.GetPixelSpan();
        var py = y.GetPixelSpan();
        long differing = 0;
        for (var row = 0; row < height; row++)
        {
            var rx = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(px.Slice(row * x.RowBytes, width * 4));
            var ry = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(py.Slice(row * y.RowBytes, width * 4));
            for (var i = 0; i < width; i++)
            {
                if (rx[i] != ry[i])
                {
                    differing++;
                }
            }
        }

        return differing + outside;
    }
}
