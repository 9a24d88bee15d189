/*
 * Finds SVG pictures whose paint spills past their own bounds. Each is drawn onto a bitmap with a
 * transparent margin around it, and sufficiently opaque pixels in that margin are counted by
 * sampling. The exit code is 1 when at least one picture is listed and 0 otherwise; an SVG that
 * yields no picture is passed over.
 */
using SkiaSharp;

namespace Bramquill.Art;

/// <summary><c>dev art-overflow [folder]</c>: lists pictures that draw outside their own box, which the game crops.</summary>
internal static class ArtOverflow
{
    public static int Run(string[] args)
    {
        var folder = Path.Combine(ArtOut.Root, "assets", args.Length > 0 ? args[0] : "art");
        var found = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var svg = new Svg.Skia.SKSvg();
            using (var stream = File.OpenRead(file))
            {
                svg.Load(stream);
            }

            if (svg.Picture == null)
            {
                continue;
            }

            var box = svg.Picture.CullRect;
            // A 128 x 128 picture gets 32 on each side, so a 192 x 192 bitmap. Paint beyond the
            // margin goes unseen.
            var margin = (int)Math.Max(8, Math.Max(box.Width, box.Height) * 0.25);
            var w = (int)box.Width + margin * 2;
            var h = (int)box.Height + margin * 2;
            using var bitmap = new SKBitmap(w, h);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(margin, margin);
                canvas.DrawPicture(svg.Picture);
            }

            var outside = 0;
            for (var y = 0; y < h; y += 2)
            {
                for (var x = 0; x < w; x += 2)
                {
                    var inside = x >= margin - 1 && x <= margin + box.Width + 1 && y >= margin - 1 && y <= margin + box.Height + 1;
                    if (!inside && bitmap.GetPixel(x, y).Alpha > 96)
                    {
                        outside++;
                    }
                }
            }

            // Sampling every second pixel both ways lets one hit stand for four, so reporting
            // starts at 21 hits, about 84 pixels.
            if (outside > 20)
            {
                found++;
                Console.WriteLine($"{Path.GetRelativePath(folder, file)}: {outside * 4} pixels outside");
            }
        }

        return found == 0 ? 0 : 1;
    }
}
