using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// A vector picture, rasterised once per pixel scale on first use. Nine-slice borders come from the
/// SVG root's <c>data-slice="left top right bottom"</c> attribute, in the picture's own units.
/// </summary>
public sealed class Sprite
{
    private readonly Dictionary<int, Raster> rasters = [];
    private readonly Lazy<SKPicture?> picture;

    // The hash its pixels are kept under in the data folder, worked out when first needed; null for pictures drawn by code.
    private readonly Lazy<string>? keptAs;

    private Sprite(string key, Lazy<SKPicture?> picture, Vector2 size, Vector4 border, Lazy<string>? kept = null)
    {
        name = key;
        this.picture = picture;
        this.size = size;
        this.border = border;
        keptAs = kept;
    }

    /// <summary>The key it was loaded by.</summary>
    public string name { get; }

    /// <summary>Native size in canvas units.</summary>
    public Vector2 size { get; }

    /// <summary>Nine-slice border: left, bottom, right, top.</summary>
    public Vector4 border { get; }

    public bool HasBorder => border != Vector4.Zero;

    private sealed class Raster(SKImage image, int usedInFrame)
    {
        public SKImage Image { get; } = image;

        public int UsedInFrame { get; set; } = usedInFrame;
    }

    internal static Sprite? FromSvgFile(string key, string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Unreadable picture {key}: {e.Message}");
            return null;
        }

        // A root that states its size is enough to lay a screen out; the drawing may wait until it is first drawn.
        var hash = new Lazy<string>(() => PictureStore.KeyOf(text));
        if (SvgShape.Read(text) is { } shape)
        {
            var sprite = new Sprite(key, new Lazy<SKPicture?>(() => Parse(key, text)), shape.Size, shape.Border, hash);
            if (!Resources.ReadsPicturesWhenDrawn)
            {
                sprite.Warm();
            }

            return sprite;
        }

        if (Parse(key, text) is not { } picture)
        {
            return null;
        }

        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        return new Sprite(key, new Lazy<SKPicture?>(picture), size, SvgShape.Border(text), hash);
    }

    private static SKPicture? Parse(string key, string text)
    {
        try
        {
            var svg = new Svg.Skia.SKSvg();
            using (var ms = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text)))
            {
                svg.Load(ms);
            }

            if (svg.Picture == null)
            {
                Debug.LogError($"Unreadable picture {key}");
            }

            return svg.Picture;
        }
        catch (Exception e)
        {
            Debug.LogError($"Unreadable picture {key}: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads the drawing now unless its pixels at some scale are kept, so that its first draw does not wait.</summary>
    internal void Warm()
    {
        if (!MayBeKept || !PictureStore.HasRasters(keptAs!.Value))
        {
            _ = picture.Value;
        }
    }

    private bool MayBeKept => keptAs != null && PictureStore.HasAny;

    /// <summary>The drawing, read if it was not yet; null when it does not read.</summary>
    internal SKPicture? Picture => picture.Value;

    internal bool IsPictureRead => picture.IsValueCreated;

    /// <summary>Creates a sprite from code-drawn content, for generated pictures and tests.</summary>
    public static Sprite FromPicture(string key, SKPicture picture, Vector4 border = default) =>
        new(key, new Lazy<SKPicture?>(picture), new Vector2(picture.CullRect.Width, picture.CullRect.Height), border);

    /// <summary>Whether pixels at (about) <paramref name="pixelsPerUnit"/> are at hand, so that asking for them costs nothing.</summary>
    internal bool HasRaster(float pixelsPerUnit)
    {
        var bucket = Math.Clamp((int)MathF.Ceiling(pixelsPerUnit * 4), 1, 32);
        lock (rasters)
        {
            return rasters.ContainsKey(bucket);
        }
    }

    /// <summary>The picture as pixels at (about) <paramref name="pixelsPerUnit"/>; scales are bucketed.</summary>
    public SKImage? GetImage(float pixelsPerUnit)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            return null;
        }

        // Buckets of a quarter keep the number of rasters small while staying sharp.
        var bucket = Math.Clamp((int)MathF.Ceiling(pixelsPerUnit * 4), 1, 32);
        SKImage img;
        lock (rasters)
        {
            if (rasters.TryGetValue(bucket, out var kept))
            {
                kept.UsedInFrame = Time.frameCount;
                return kept.Image;
            }

            var made = MayBeKept ? PictureStore.ReadRaster(keptAs!.Value, bucket) : null;
            if (made == null)
            {
                made = Rasterise(bucket / 4f);
                if (made == null)
                {
                    return null;
                }

                if (keptAs != null && PictureStore.Keeping)
                {
                    PictureStore.WriteRaster(keptAs.Value, bucket, made);
                }
            }

            img = made;
            rasters[bucket] = new Raster(img, Time.frameCount);
        }

        SpriteRasters.Added(this, (long)img.Width * img.Height * 4);
        return img;
    }

    private SKImage? Rasterise(float scale)
    {
        if (picture.Value is not { } pic)
        {
            return null;
        }

        var w = Math.Max(1, (int)MathF.Ceiling(size.X * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(size.Y * scale));
        if ((long)w * h > 4096L * 4096L)
        {
            scale = MathF.Sqrt(4096f * 4096f / (size.X * size.Y));
            w = (int)(size.X * scale);
            h = (int)(size.Y * scale);
        }

        // The same pixel layout as the window and the test bitmaps: drawing then needs no conversion.
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(w / size.X, h / size.Y);
        c.Translate(-pic.CullRect.Left, -pic.CullRect.Top);
        c.DrawPicture(pic);
        return surface.Snapshot();
    }

    internal bool HasRasters
    {
        get
        {
            lock (rasters)
            {
                return rasters.Count > 0;
            }
        }
    }

    internal bool WasDrawnIn(int frame)
    {
        lock (rasters)
        {
            return rasters.Values.Any(r => r.UsedInFrame == frame);
        }
    }

    internal List<(int Bucket, int UsedInFrame)> RasterAges()
    {
        lock (rasters)
        {
            return [.. rasters.Select(r => (r.Key, r.Value.UsedInFrame))];
        }
    }

    /// <summary>Disposes the rasters of the chosen buckets and returns their bytes; the picture stays.</summary>
    internal long ReleaseRasters(Func<int, bool> which)
    {
        lock (rasters)
        {
            long freed = 0;
            foreach (var bucket in rasters.Keys.Where(which).ToList())
            {
                var img = rasters[bucket].Image;
                freed += (long)img.Width * img.Height * 4;
                img.Dispose();
                rasters.Remove(bucket);
            }

            return freed;
        }
    }
}
