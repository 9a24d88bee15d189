using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>What a graphic draws with: the canvas, already in the node's local units, and the pixel scale.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas, float pixelsPerUnit)
    {
        Canvas = canvas;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Transformed so that one unit is one canvas unit, y up, origin at the node's pivot.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>Device pixels per canvas unit at the current node, for rasterising sharp images.</summary>
    public float PixelsPerUnit { get; internal set; }
}
