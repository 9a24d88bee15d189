/*
 * Checks the art in the repository's assets folder, found through RepoFolder: that each SVG loads
 * at its stated size, that the heroine figures have no see-through spots, and that the keys listed
 * for the tables have a file. The first two tests work on files in parallel and put failures in a
 * concurrent bag, so one run can name several faulty files instead of stopping at the first. The
 * figure test renders to an alpha map, has OpenGround mark the clear surroundings and uses Near to
 * excuse the smoothed outline.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Assets;

/// <summary>Every shipped picture loads as a sprite of its declared size, and nine-slice borders fit inside it.</summary>
public class ShippedArtTests
{
    [Fact]
    public void EveryPictureLoadsAtItsDeclaredSizeWithSaneSlices()
    {
        var root = Path.Combine(RepoFolder.Root, "assets", "art");
        var files = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories);
        // Guards against a wrong or half-empty folder, where the loop would pass with little or
        // nothing checked.
        Assert.True(files.Length > 500, $"only {files.Length} pictures");
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            var name = Path.GetRelativePath(root, file);
            var sprite = Sprite.FromSvgFile(name, file);
            if (sprite?.Picture is not { } picture)
            {
                failures.Add($"{name}: does not load");
                return;
            }

            // Screens are laid out with the size the root states, before the drawing is read.
            var text = File.ReadAllText(file);
            // Height must follow width directly in the root tag; the space before width keeps
            // stroke-width from matching.
            var declared = Regex.Match(text, "<svg[^>]* width=\"([0-9.]+)\" height=\"([0-9.]+)\"");
            if (!declared.Success || Math.Abs(float.Parse(declared.Groups[1].Value, CultureInfo.InvariantCulture) - sprite.size.X) > 0.5f
                || Math.Abs(float.Parse(declared.Groups[2].Value, CultureInfo.InvariantCulture) - sprite.size.Y) > 0.5f)
            {
                failures.Add($"{name}: size {sprite.size} is not the declared one");
            }

            if (sprite.size != new System.Numerics.Vector2(picture.CullRect.Width, picture.CullRect.Height))
            {
                failures.Add($"{name}: size {sprite.size} is not that of its drawing, {picture.CullRect}");
            }

            if (text.Contains("data-slice", StringComparison.Ordinal))
            {
                var b = sprite.border;
                // Border is left, bottom, right, top, so X + Z and Y + W are the fixed bands. They
                // must leave a middle to stretch: 20 + 20 on a width of 40 fails.
                if (!sprite.HasBorder || b.X + b.Z >= sprite.size.X || b.Y + b.W >= sprite.size.Y)
                {
                    failures.Add($"{name}: slice {b} does not fit {sprite.size}");
                }
            }
        });
        Assert.Empty(failures);
    }

    /// <summary>
    /// The heroines' figures stand over windows: inside the outline every pixel must be opaque, or the window
    /// shows through (a gap between two parts, a faint stroke over the edge). The outline's own smoothed edge lies
    /// both by open ground and by opaque pixels; a few pixels where two outlines meet are let pass.
    /// </summary>
    [Fact]
    public void HeroineFiguresShowNothingThroughThemselves()
    {
        var root = Path.Combine(RepoFolder.Root, "assets", "art", "HeroinePrefab");
        var files = Directory.GetFiles(root, "*.svg");
        // An exact count, so adding or removing a figure means changing it here.
        Assert.Equal(45, files.Length);
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            var picture = Sprite.FromSvgFile(Path.GetFileName(file), file)!.Picture!;
            var (w, h) = ((int)picture.CullRect.Width, (int)picture.CullRect.Height);
            using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul));
            using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            {
                canvas.Clear(SkiaSharp.SKColors.Transparent);
                canvas.DrawPicture(picture);
            }

            var alpha = new byte[w * h];
            for (var i = 0; i < alpha.Length; i++)
            {
                alpha[i] = bitmap.GetPixel(i % w, i / w).Alpha;
            }

            var ground = OpenGround(alpha, w, h);
            var opaque = alpha.Select(a => a >= 248).ToArray();
            // Counts pixels that are not opaque, not open ground, and not within 2 pixels of both.
            // A half-clear edge pixel between ground and body is excused; a clear gap enclosed by
            // the body is not ground, and counts unless it lies that close to the ground.
            var seen = Enumerable.Range(0, alpha.Length).Count(i => alpha[i] < 248 && !ground[i]
                && !(Near(ground, w, h, i % w, i / w, 2) && Near(opaque, w, h, i % w, i / w, 2)));
            if (seen > 16)
            {
                failures.Add($"{Path.GetFileName(file)}: {seen} pixels inside the figure are see-through");
            }
        });
        Assert.Empty(failures);
    }

    /// <summary>The clear pixels reached from the picture's edge without crossing the figure.</summary>
    private static bool[] OpenGround(byte[] alpha, int w, int h)
    {
        var open = new bool[w * h];
        var queue = new Queue<int>();
        // The fill starts from border pixels with an alpha of 8 or less and spreads in four
        // directions, so it does not slip through a diagonal crack.
        for (var i = 0; i < w * h; i++)
        {
            var (x, y) = (i % w, i / w);
            if ((x == 0 || y == 0 || x == w - 1 || y == h - 1) && alpha[i] <= 8)
            {
                open[i] = true;
                queue.Enqueue(i);
            }
        }

        while (queue.TryDequeue(out var i))
        {
            var (x, y) = (i % w, i / w);
            foreach (var (nx, ny) in new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) })
            {
                var n = ny * w + nx;
                // The bounds are tested before open[n] is read: x = -1 would otherwise wrap to the
                // end of the row above. Marking a pixel as it is queued keeps it from being queued
                // twice.
                if (nx >= 0 && ny >= 0 && nx < w && ny < h && !open[n] && alpha[n] <= 8)
                {
                    open[n] = true;
                    queue.Enqueue(n);
                }
            }
        }

        return open;
    }

    /// <summary>
    /// Tells whether the mask is set anywhere in the square of side 2r + 1 around the pixel, itself
    /// included; parts outside the picture are skipped.
    /// </summary>
    private static bool Near(bool[] mask, int w, int h, int x, int y, int r)
    {
        for (var dy = -r; dy <= r; dy++)
        {
            for (var dx = -r; dx <= r; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx >= 0 && ny >= 0 && nx < w && ny < h && mask[ny * w + nx])
                {
                    return true;
                }
            }
        }

        return false;
    }

    [Fact]
    public void EveryPictureTheTablesNameExists()
    {
        var list = Path.Combine(RepoFolder.Root, "assets", "art", "KEYS-tables.txt");
        // The list is optional: without it the test passes.
        if (!File.Exists(list))
        {
            return;
        }

        // The key is the text before the first tab, relative to assets and without .svg; empty
        // lines and those starting with # are skipped.
        var missing = File.ReadLines(list)
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t')[0])
            .Where(k => !File.Exists(Path.Combine(RepoFolder.Root, "assets", k + ".svg")))
            .ToList();
        Assert.Empty(missing);
    }
}
