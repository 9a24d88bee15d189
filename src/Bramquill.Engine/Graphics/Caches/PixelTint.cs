namespace Bramquill.Engine;

/// <summary>
/// A tint and a blend toward grey, applied to a prepared raster's pixels in place: the canvas's colour matrix
/// costs several times the drawing it filters, and a raster is tinted once.
/// </summary>
internal readonly record struct PixelTint(float R, float G, float B, float Grey)
{
    public static readonly PixelTint None = new(1, 1, 1, 0);

    public bool IsNone => Grey <= 0 && R >= 1 && G >= 1 && B >= 1;

    /// <summary>
    /// Tints premultiplied BGRA pixels. The blend is linear and leaves alpha alone, so it holds for premultiplied
    /// colour as it does for plain colour, and no channel can pass its alpha.
    /// </summary>
    public void Apply(Span<uint> pixels, int width, int height, int stride)
    {
        var g = Math.Clamp(Grey, 0, 1);
        var keep = 1 - g;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            for (var x = 0; x < row.Length; x++)
            {
                var p = row[x];
                if ((p & 0xFF000000u) == 0)
                {
                    continue;
                }

                float b = p & 0xFF, gr = (p >> 8) & 0xFF, r = (p >> 16) & 0xFF;
                var lum = g * ((0.299f * r) + (0.587f * gr) + (0.114f * b));
                var nr = (uint)MathF.Round(R * ((keep * r) + lum));
                var ng = (uint)MathF.Round(G * ((keep * gr) + lum));
                var nb = (uint)MathF.Round(B * ((keep * b) + lum));
                row[x] = (p & 0xFF000000u) | (Math.Min(nr, 255u) << 16) | (Math.Min(ng, 255u) << 8) | Math.Min(nb, 255u);
            }
        }
    }

    /// <summary>Premultiplied BGRA pixels times an opaque colour, channel by channel, alpha kept: a flash's step.</summary>
    public static void Multiply(ReadOnlySpan<uint> from, Span<uint> to, uint colour)
    {
        uint r = (colour >> 16) & 0xFF, g = (colour >> 8) & 0xFF, b = colour & 0xFF;
        for (var i = 0; i < from.Length; i++)
        {
            var p = from[i];
            var nb = (((p & 0xFF) * b) + 0xFF) >> 8;
            var ng = ((((p >> 8) & 0xFF) * g) + 0xFF) >> 8;
            var nr = ((((p >> 16) & 0xFF) * r) + 0xFF) >> 8;
            to[i] = (p & 0xFF000000u) | (nr << 16) | (ng << 8) | nb;
        }
    }
}
