/*
 * Builds PNG sheets for checking SVG pictures by eye. Run parses the command line and either calls
 * Write for one folder or hands --all to WriteAll, which calls Write once per folder that holds
 * SVGs directly. Write lays out the grid and the labels, while DrawCell loads one picture, reports
 * a size mismatch on the console and paints it, with a stretched copy below when the SVG carries a
 * data-slice attribute. Exit code 2 stands for missing arguments or a missing folder; a malformed
 * number throws.
 */
using System.Globalization;
using SkiaSharp;

namespace Bramquill.Art;

/// <summary>
/// <c>dev contact-sheet OUT.png [folder] [cell]</c>: every picture of a folder on one sheet, each at its size
/// (scaled down to fit its cell), and sliced ones a second time stretched through their borders.
/// </summary>
internal static class ArtContactSheet
{
    public static int Run(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: dev contact-sheet OUT.png [folder under assets] [cell size] | dev contact-sheet --all OUT_DIR");
            return 2;
        }

        if (args[0] == "--all")
        {
            return args.Length > 1 ? WriteAll(args[1]) : 2;
        }

        // A rooted path is used as given; anything else is looked up below assets, with art as the
        // default.
        var folder = args.Length > 1 && Path.IsPathRooted(args[1]) ? args[1] : Path.Combine(ArtOut.Root, "assets", args.Length > 1 ? args[1] : "art");
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"contact sheet: no picture folder at {folder}");
            return 2;
        }

        var cell = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 200;
        Write(folder, args[0], cell);
        return 0;
    }

    /// <summary>One sheet per picture folder (each sprite set, the theme, the places…), named after the folder.</summary>
    public static int WriteAll(string outDir)
    {
        Directory.CreateDirectory(outDir);
        var art = Path.Combine(ArtOut.Root, "assets", "art");
        foreach (var dir in Directory.EnumerateDirectories(art, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (Directory.EnumerateFiles(dir, "*.svg").Any())
            {
                var name = Path.GetRelativePath(art, dir).Replace('/', '_').Replace('\\', '_');
                // Passing false keeps subfolders out, since each gets a sheet of its own. The
                // flattened name also picks the cell size: ui/flag becomes ui_flag and gets 80
                // pixels, other folders 160.
                Write(dir, Path.Combine(outDir, name + ".png"), name.StartsWith("ui_flag", StringComparison.Ordinal) ? 80 : 160, false);
            }
        }

        return 0;
    }

    public static void Write(string folder, string outFile, int cell, bool deep = true)
    {
        var files = Directory.EnumerateFiles(folder, "*.svg", deep ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly).Order(StringComparer.Ordinal).ToList();
        // Near square up to 8 columns: 10 files give ceil(3.16) = 4 columns and (10 + 3) / 4 = 3
        // rows, 100 files give 8 columns and 13 rows. An empty folder still gets one blank cell,
        // so the surface never has a zero side.
        var cols = Math.Max(1, Math.Min(8, (int)Math.Ceiling(Math.Sqrt(files.Count * 1.0))));
        var rows = (files.Count + cols - 1) / cols;
        var labelH = 18;
        using var surface = SKSurface.Create(new SKImageInfo(cols * cell, Math.Max(1, rows) * (cell + labelH)));
        var c = surface.Canvas;
        c.Clear(new SKColor(0x55, 0x55, 0x66));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < files.Count; i++)
        {
            var x = i % cols * cell;
            var y = i / cols * (cell + labelH);
            DrawCell(c, files[i], new SKRect(x + 4, y + 4, x + cell - 4, y + cell - 4));
            var name = Path.GetRelativePath(folder, files[i]).Replace('\\', '/');
            // A long path loses its start, not its end, because the file name is what tells
            // pictures apart.
            c.DrawText(name.Length > 32 ? name[^32..] : name, x + 4, y + cell + 12, SKTextAlign.Left, font, ink);
        }

        using var img = surface.Snapshot();
        using var data = img.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(outFile, data.ToArray());
        Console.WriteLine($"contact sheet: {files.Count} pictures -> {outFile}");
    }

    private static void DrawCell(SKCanvas c, string file, SKRect box)
    {
        // Kept as text because the patterns below read attributes straight from the source; the
        // loader gets the same text as a stream.
        var text = File.ReadAllText(file);
        var svg = new Svg.Skia.SKSvg();
        using (var ms = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text)))
        {
            svg.Load(ms);
        }

        if (svg.Picture == null)
        {
            using var bad = new SKPaint { Color = SKColors.Magenta };
            c.DrawRect(box, bad);
            return;
        }

        var size = svg.Picture.CullRect.Size;
        var declared = System.Text.RegularExpressions.Regex.Match(text, "width=\"([0-9.]+)\" height=\"([0-9.]+)\"");
        // Compares against the first width and height that stand side by side in the text. Without
        // such a pair there is no check, and a mismatch is only reported, so the picture is still
        // drawn.
        if (declared.Success && (Math.Abs(float.Parse(declared.Groups[1].Value, CultureInfo.InvariantCulture) - size.Width) > 0.5f || Math.Abs(float.Parse(declared.Groups[2].Value, CultureInfo.InvariantCulture) - size.Height) > 0.5f))
        {
            Console.WriteLine($"size differs from its declared size: {file} {size}");
        }

        var m = System.Text.RegularExpressions.Regex.Match(text, "data-slice=\"([^\"]+)\"");
        var sliced = m.Success;
        var area = sliced ? new SKRect(box.Left, box.Top, box.Right, box.MidY - 2) : box;
        var scale = Math.Min(1f, Math.Min(area.Width / size.Width, area.Height / size.Height));
        c.Save();
        c.Translate(area.Left, area.Top);
        c.Scale(scale);
        c.DrawPicture(svg.Picture);
        c.Restore();
        if (!sliced)
        {
            return;
        }

        // Four numbers split by single spaces: left, top, right and bottom border.
        var p = m.Groups[1].Value.Split(' ').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        var w = (int)Math.Ceiling(size.Width);
        var h = (int)Math.Ceiling(size.Height);
        using var raster = SKSurface.Create(new SKImageInfo(w, h));
        raster.Canvas.Clear(SKColors.Transparent);
        raster.Canvas.DrawPicture(svg.Picture);
        using var image = raster.Snapshot();
        // A 48 x 40 picture with borders 12 10 12 10 has a centre of 24 x 20 at (12, 10). Max
        // keeps one pixel to stretch when the borders use up the picture.
        var centre = SKRectI.Create((int)p[0], (int)p[1], Math.Max(1, w - (int)p[0] - (int)p[2]), Math.Max(1, h - (int)p[1] - (int)p[3]));
        var dest = new SKRect(box.Left, box.MidY + 2, box.Right, box.Bottom);
        // Shrinks only when the borders plus 8 units of middle do not fit. Side borders of 60 each
        // in 96 pixels give 96 / 128 = 0.75; the target divided by that is 128 units wide, which
        // the scale brings back to 96.
        var fit = Math.Min(1f, Math.Min(dest.Width / (p[0] + p[2] + 8), dest.Height / (p[1] + p[3] + 8)));
        c.Save();
        c.Translate(dest.Left, dest.Top);
        c.Scale(fit);
        c.DrawImageNinePatch(image, centre, new SKRect(0, 0, dest.Width / fit, dest.Height / fit), SKFilterMode.Linear);
        c.Restore();
    }
}
