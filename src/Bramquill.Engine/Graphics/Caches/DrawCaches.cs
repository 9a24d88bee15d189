namespace Bramquill.Engine;

/// <summary>
/// The caches that let a frame copy pixels rather than draw them again, as the renderer and the loop see them:
/// prepared rasters of pictures and letters (<see cref="RasterCache"/>), pictures of whole subtrees
/// (<see cref="SubtreePictures"/>), and the copies a frame holds back until it knows what covers them
/// (<see cref="DeferredDraws"/>, one per draw context).
/// </summary>
internal static class DrawCaches
{
    /// <summary>Starts a frame in every cache, before anything of it is drawn.</summary>
    public static void BeginFrame()
    {
        RasterCache.BeginFrame();
        SubtreePictures.BeginFrame();
    }

    /// <summary>Forgets every prepared raster and picture, so that another game starts with none.</summary>
    public static void Clear()
    {
        RasterCache.Clear();
        SubtreePictures.Clear();
    }
}
