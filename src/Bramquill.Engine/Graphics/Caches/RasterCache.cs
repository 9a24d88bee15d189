namespace Bramquill.Engine;

/// <summary>
/// Pictures prepared at the exact pixel size and tint they are drawn with, so that a frame copies pixels
/// instead of filtering, tinting or shaping them again. Bounded; the oldest go first.
/// </summary>
internal static class RasterCache
{
    /// <summary>Largest picture worth keeping: bigger ones are drawn each frame.</summary>
    public const long MaxPixels = 2048L * 2048L;

    public static readonly PreparedRasters<ImageRasterKey> Images = new(48L * 1024 * 1024, findsInteriors: true);

    public static readonly PreparedRasters<LabelRasterKey> Labels = new(32L * 1024 * 1024);

    /// <summary>Starts a frame in both stores.</summary>
    public static void BeginFrame()
    {
        Images.BeginFrame();
        Labels.BeginFrame();
    }

    /// <summary>Forgets every prepared picture; for engine resets.</summary>
    public static void Clear()
    {
        Images.Clear();
        Labels.Clear();
    }
}
