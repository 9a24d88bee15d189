using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// A Skia surface over pixels that a window owns, kept while they stay at the same place and shape: a surface
/// made anew each frame would be garbage, and would cost the renderer the context it keeps for one canvas.
/// </summary>
public sealed class PixelSurface : IDisposable
{
    private SKSurface? surface;
    private SKImageInfo info;
    private IntPtr pixels;
    private int rowBytes;
    private SKCanvas? canvas;

    /// <summary>The canvas over <paramref name="at"/>; null when Skia cannot draw into such pixels.</summary>
    public SKCanvas? Over(SKImageInfo shape, IntPtr at, int stride)
    {
        if (surface == null || at != pixels || stride != rowBytes || shape != info)
        {
            surface?.Dispose();
            surface = SKSurface.Create(shape, at, stride);
            info = shape;
            pixels = at;
            rowBytes = stride;
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        canvas = null;
    }
}
