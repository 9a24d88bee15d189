using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Pixel memory for pictures that come and go every few frames, kept for the next picture of its size: asking
/// the system for fresh memory, and handing it back, costs a frame far more than copying the pixels does.
/// </summary>
internal static class PixelPool
{
    // Enough for the few sizes of cards and windows that are pictured over and over.
    private const long MaxKeptBytes = 16L * 1024 * 1024;
    private const int MaxKeptPerSize = 4;

    private static readonly Dictionary<long, Kept> Free = [];
    private static readonly SKImageRasterReleaseDelegate Release = Return;
    private static long keptBytes;

    /// <summary>An image of a copy of the source's pixels inside <paramref name="bounds"/>, held as <paramref name="info"/>.</summary>
    public static SKImage? Copy(SKPixmap source, SKRectI bounds, SKImageInfo info)
    {
        var bytes = (long)info.RowBytes * info.Height;
        var pixels = Rent(bytes);
        if (!source.ReadPixels(info, pixels, info.RowBytes, bounds.Left, bounds.Top))
        {
            Return(pixels, bytes);
            return null;
        }

        using var pixmap = new SKPixmap(info, pixels, info.RowBytes);
        var image = SKImage.FromPixels(pixmap, Release, bytes);
        if (image == null)
        {
            Return(pixels, bytes);
        }

        return image;
    }

    private static IntPtr Rent(long bytes)
    {
        lock (Free)
        {
            if (Free.TryGetValue(bytes, out var kept) && kept.Count > 0)
            {
                keptBytes -= bytes;
                return kept.Slots[--kept.Count];
            }
        }

        return Marshal.AllocHGlobal((nint)bytes);
    }

    // Called where the image's last user lets it go, which may be another thread.
    private static void Return(IntPtr pixels, object? context)
    {
        var bytes = (long)context!;
        lock (Free)
        {
            if (!Free.TryGetValue(bytes, out var kept))
            {
                kept = new Kept();
                Free[bytes] = kept;
            }

            if (kept.Count < MaxKeptPerSize && keptBytes + bytes <= MaxKeptBytes)
            {
                kept.Slots[kept.Count++] = pixels;
                keptBytes += bytes;
                return;
            }
        }

        Marshal.FreeHGlobal(pixels);
    }

    // A stack of its own: a stack of pointers would have its code compiled in the frame that first lets one go.
    private sealed class Kept
    {
        public readonly IntPtr[] Slots = new IntPtr[MaxKeptPerSize];
        public int Count;
    }
}
