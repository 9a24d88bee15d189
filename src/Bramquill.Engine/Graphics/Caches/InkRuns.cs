using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Where a see-through raster holds any ink: runs of square tiles along bands of rows. A word drawn far larger
/// than its raster would otherwise blend every pixel of its box, most of them empty.
/// </summary>
internal sealed class InkRuns
{
    /// <summary>Tile side in the raster's own pixels.</summary>
    public const int Tile = 8;

    private static readonly ConditionalWeakTable<SKImage, InkRuns> Known = [];

    private InkRuns(SKRect[] runs) => Runs = runs;

    /// <summary>Source rectangles, band by band, that together hold every pixel with ink or beside it, each once.</summary>
    public SKRect[] Runs { get; }

    /// <summary>The raster's runs, found on first asking; null when its pixels cannot be read.</summary>
    public static InkRuns? Of(SKImage image)
    {
        if (Known.TryGetValue(image, out var known))
        {
            return known;
        }

        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != 4)
        {
            return null;
        }

        var found = Find(pixels.GetPixelSpan<uint>(), pixels.Width, pixels.Height, pixels.RowBytes / 4);
        Known.AddOrUpdate(image, found);
        return found;
    }

    /// <summary>
    /// Draws <paramref name="image"/> at the origin as a plain draw would, through its runs only: each device
    /// pixel lies in one run and samples the same spot of the raster. Only while upright: turned, the runs'
    /// shared edges land on pixels apart, and some pixels would be drawn twice.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKImage image, SKSamplingOptions sampling, SKPaint paint)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || Of(image) is not { } ink)
        {
            canvas.DrawImage(image, 0, 0, sampling, paint);
            return;
        }

        foreach (var run in ink.Runs)
        {
            canvas.DrawImage(image, run, run, sampling, paint);
        }
    }

    public static InkRuns Find(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        // Arrays rather than lists of structs: their code would be compiled in the frame that first needs it.
        var runs = new SKRect[8];
        var count = 0;
        var columns = (width + Tile - 1) / Tile;
        var inked = new bool[columns];
        for (var top = 0; top < height; top += Tile)
        {
            var bottom = Math.Min(top + Tile, height);
            Array.Clear(inked);
            // A filtered draw spreads each pixel's ink half a pixel around it, so a tile also takes the ink
            // of the pixels that touch it.
            for (var y = Math.Max(top - 1, 0); y < Math.Min(bottom + 1, height); y++)
            {
                var row = pixels.Slice(y * stride, width);
                var x = row.IndexOfAnyExcept(0u);
                while (x >= 0)
                {
                    var c = x / Tile;
                    inked[c] = true;
                    if (x == c * Tile && c > 0)
                    {
                        inked[c - 1] = true;
                    }

                    var next = (c + 1) * Tile;
                    if (next >= width)
                    {
                        break;
                    }

                    if (row[next - 1] != 0)
                    {
                        inked[c + 1] = true;
                    }

                    var rest = row[next..].IndexOfAnyExcept(0u);
                    x = rest < 0 ? -1 : next + rest;
                }
            }

            for (var c = 0; c < columns; c++)
            {
                if (!inked[c])
                {
                    continue;
                }

                var end = c + 1;
                while (end < columns && inked[end])
                {
                    end++;
                }

                if (count == runs.Length)
                {
                    var grown = new SKRect[count * 2];
                    Array.Copy(runs, grown, count);
                    runs = grown;
                }

                runs[count++] = new SKRect(c * Tile, top, Math.Min(end * Tile, width), bottom);
                c = end;
            }
        }

        var kept = new SKRect[count];
        Array.Copy(runs, kept, count);
        return new InkRuns(kept);
    }
}
