using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// The largest rectangle of fully opaque pixels through a raster's middle: what a picture hides of everything
/// drawn before it. Panels and backdrops have one; outlines, rings and text do not.
/// </summary>
internal static class OpaqueInterior
{
    /// <summary>Smaller rasters hide too little to be worth a search.</summary>
    public const int MinSide = 48;

    public static SKRectI Find(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        if (width < MinSide || height < MinSide)
        {
            return SKRectI.Empty;
        }

        // Each row's opaque run through the middle column; an empty run where the middle shows through.
        var cx = width / 2;
        var left = new int[height];
        var right = new int[height];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            if (row[cx] < 0xFF000000u)
            {
                continue;
            }

            var l = cx;
            while (l > 0 && row[l - 1] >= 0xFF000000u)
            {
                l--;
            }

            var r = cx + 1;
            while (r < width && row[r] >= 0xFF000000u)
            {
                r++;
            }

            (left[y], right[y]) = (l, r);
        }

        // Grow from the middle row: each top edge with the bottom edge that gives the most area.
        var cy = height / 2;
        var best = SKRectI.Empty;
        long bestArea = 0;
        var topL = 0;
        var topR = width;
        for (var t = cy; t >= 0; t--)
        {
            topL = Math.Max(topL, left[t]);
            topR = Math.Min(topR, right[t]);
            if (topR - topL <= 0)
            {
                break;
            }

            var (l, r) = (topL, topR);
            for (var b = cy; b < height; b++)
            {
                l = Math.Max(l, left[b]);
                r = Math.Min(r, right[b]);
                if (r - l <= 0)
                {
                    break;
                }

                var area = (long)(r - l) * (b + 1 - t);
                if (area > bestArea)
                {
                    bestArea = area;
                    best = new SKRectI(l, t, r, b + 1);
                }
            }
        }

        return best;
    }
}
