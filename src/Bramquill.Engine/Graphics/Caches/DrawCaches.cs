using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Every way a frame copies pixels rather than drawing them again, as the renderer, the loop, images and labels
/// see it: rasters of pictures and letters prepared at their pixel size (<see cref="RasterCache"/>), pictures of
/// whole subtrees (<see cref="SubtreePictures"/>), and the copies and fills a draw context holds back until it
/// knows what covers them (<see cref="DeferredDraws"/>). Only the caches themselves look past it.
/// </summary>
internal static class DrawCaches
{
    /// <summary>Largest raster worth preparing, in pixels: bigger ones are drawn each frame.</summary>
    public const long MaxRasterPixels = RasterCache.MaxPixels;

    /// <summary>Starts a frame on <paramref name="ctx"/> and in every cache, before anything of it is drawn.</summary>
    public static void BeginFrame(DrawContext ctx)
    {
        ctx.Deferred.Discard();
        RasterCache.BeginFrame();
        SubtreePictures.BeginFrame();
    }

    /// <summary>Forgets every prepared raster and picture, so that another game starts with none.</summary>
    public static void Clear()
    {
        RasterCache.Clear();
        SubtreePictures.Clear();
    }

    /// <summary>An image's raster at the key's size and tint, if prepared, and its opaque interior.</summary>
    public static bool TryGetImage(in ImageRasterKey key, out SKImage image, out SKRectI interior) =>
        RasterCache.Images.TryGet(key, out image, out interior);

    /// <summary>Prepares an image's raster: <paramref name="draw"/> fills it, then <paramref name="tint"/> goes on its pixels.</summary>
    public static SKImage PrepareImage(in ImageRasterKey key, Action<SKCanvas> draw, in PixelTint tint, out SKRectI interior) =>
        RasterCache.Images.Get(key, key.Width, key.Height, draw, tint, out interior);

    /// <summary>A label's raster for the key, if prepared.</summary>
    public static bool TryGetLabel(in LabelRasterKey key, out SKImage image) => RasterCache.Labels.TryGet(key, out image);

    /// <summary>Prepares a label's raster of <paramref name="width"/> × <paramref name="height"/> pixels, drawn by <paramref name="draw"/>.</summary>
    public static SKImage PrepareLabel(in LabelRasterKey key, int width, int height, Action<SKCanvas> draw) =>
        RasterCache.Labels.Get(key, width, height, draw);

    /// <summary>A copy of pixels in a buffer that a copy let go earlier may lend; null when it cannot be made.</summary>
    public static SKImage? CopyPixels(SKPixmap source, SKRectI bounds, SKImageInfo info) => PixelPool.Copy(source, bounds, info);

    /// <summary>Holds back a copy of a raster with its top-left corner on a device pixel, inside <paramref name="cut"/>.</summary>
    public static void Copy(DrawContext ctx, SKImage image, int left, int top, byte alpha, SKRectI interior, SKRectI cut) =>
        ctx.Deferred.Copy(ctx.Raw, image, left, top, alpha, interior, cut);

    /// <summary>Holds back a picture stretched over a device rectangle, inside the context's cut.</summary>
    public static void Scaled(DrawContext ctx, SKImage image, SKRect rect, byte alpha) =>
        ctx.Deferred.Scaled(ctx.Raw, image, rect, alpha, ctx.Cut);

    /// <summary>Holds back a flat fill of a device rectangle, inside the context's cut.</summary>
    public static void Fill(DrawContext ctx, SKRect rect, SKColor color) =>
        ctx.Deferred.Fill(ctx.Raw, rect, color, ctx.Cut);

    /// <summary>Holds back setting every pixel of a device rectangle, so that what covers it is not cleared first.</summary>
    public static void Clear(DrawContext ctx, SKRectI rect, SKColor color) => ctx.Deferred.Clear(rect, color);

    /// <summary>
    /// Draws a node's subtree, the canvas at the node's own matrix: from its picture when one holds, else plainly,
    /// noting what the plain drawing held for the picture to come.
    /// </summary>
    public static void DrawSubtree(Node n, DrawContext ctx, float alpha, float pixelsPerUnit)
    {
        var memo = n.memo ??= new SubtreeMemo();
        if (SubtreePictures.TryDraw(n, memo, ctx, alpha, pixelsPerUnit))
        {
            return;
        }

        var (steady, unsteady, direct) = (ctx.SteadyDraws, ctx.UnsteadyDraws, ctx.DirectDraws);
        Renderer.DrawContent(n, ctx, alpha, pixelsPerUnit);
        memo.SteadyDraws = ctx.SteadyDraws - steady;
        memo.UnsteadyDraws = ctx.UnsteadyDraws - unsteady;
        memo.DirectDraws = ctx.DirectDraws - direct;
        memo.Counted = true;
    }
}
