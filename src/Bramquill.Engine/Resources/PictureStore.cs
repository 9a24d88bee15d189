using System.Security.Cryptography;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Pictures kept in the data folder by a hash of their SVG text: the pixels they were drawn to, so that a later
/// launch shows its first screen without reading any SVG. Only what is drawn while <see cref="Keeping"/> is on
/// is written; anything can be read back.
/// </summary>
internal static class PictureStore
{
    private static readonly byte[] Magic = "BQBGRA1\n"u8.ToArray();
    private static readonly CacheFolder Kept = new("pictures");

    /// <summary>Whether new rasters are written; the host turns it on for its first screen.</summary>
    public static bool Keeping { get; set; }

    public static string KeyOf(string svgText) =>
        Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(svgText)), 0, 12);

    /// <summary>Whether anything is kept for the running engine; a first launch then needs no hash of any picture.</summary>
    public static bool HasAny => Kept.Exists;

    /// <summary>Whether pixels of that picture are kept at any scale.</summary>
    public static bool HasRasters(string key)
    {
        var folder = Path.GetDirectoryName(PathOf(key))!;
        try
        {
            return Directory.Exists(folder) && Directory.EnumerateFiles(folder, key + "-*.bgra").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Kept pictures could not be looked at: {e.Message}");
            return false;
        }
    }

    /// <summary>Pixels kept for that bucket, in the layout the engine draws with; null when there are none whole.</summary>
    public static SKImage? ReadRaster(string key, int bucket)
    {
        var path = PathOf($"{key}-{bucket}.bgra");
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < Magic.Length + 8 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            {
                return null;
            }

            var w = BitConverter.ToInt32(bytes, Magic.Length);
            var h = BitConverter.ToInt32(bytes, Magic.Length + 4);
            var start = Magic.Length + 8;
            if (w <= 0 || h <= 0 || (long)w * h * 4 != bytes.Length - start)
            {
                return null;
            }

            return SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul), bytes.AsSpan(start), w * 4);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Kept pixels could not be read, the picture is drawn again: {e.Message}");
            return null;
        }
    }

    /// <summary>Keeps a copy of the pixels, written on a worker.</summary>
    public static void WriteRaster(string key, int bucket, SKImage image)
    {
        if (!Keeping)
        {
            return;
        }

        var w = image.Width;
        var h = image.Height;
        byte[] pixels;
        using (var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul)))
        {
            if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
            {
                return;
            }

            pixels = bitmap.GetPixelSpan().ToArray();
        }

        _ = Task.Run(() => Kept.Write($"{key}-{bucket}.bgra", stream =>
        {
            stream.Write(Magic);
            stream.Write(BitConverter.GetBytes(w));
            stream.Write(BitConverter.GetBytes(h));
            stream.Write(pixels);
        }));
    }

    private static string PathOf(string name) => Kept.PathOf(name);
}
