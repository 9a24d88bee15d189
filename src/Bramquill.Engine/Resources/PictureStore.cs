using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Pictures kept in the data folder by a hash of their SVG text: their shape (size and border) and the pixels
/// they were drawn to, so that a later launch shows its first screen without reading any SVG. Only what is
/// drawn while <see cref="Keeping"/> is on is written; anything can be read back.
/// </summary>
internal static class PictureStore
{
    private static readonly byte[] Magic = "BQBGRA1\n"u8.ToArray();
    private static readonly CacheFolder Kept = new("pictures");

    /// <summary>Whether new shapes and rasters are written; the host turns it on for its first screen.</summary>
    public static bool Keeping { get; set; }

    public static string KeyOf(string svgText) =>
        Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(svgText)), 0, 12);

    public static (Vector2 Size, Vector4 Border)? ReadShape(string key)
    {
        var text = ReadText(PathOf(key + ".shape"));
        var p = text?.Split(' ');
        if (p is not { Length: 6 } || !p.All(v => float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out _)))
        {
            return null;
        }

        var f = p.Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return (new Vector2(f[0], f[1]), new Vector4(f[2], f[3], f[4], f[5]));
    }

    public static void WriteShape(string key, Vector2 size, Vector4 border)
    {
        if (Keeping)
        {
            var text = string.Join(' ', new[] { size.X, size.Y, border.X, border.Y, border.Z, border.W }.Select(v => v.ToString("R", CultureInfo.InvariantCulture)));
            Kept.Write(key + ".shape", stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text)));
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

    private static string? ReadText(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"A kept picture could not be read, it is read from its SVG: {e.Message}");
            return null;
        }
    }
}
