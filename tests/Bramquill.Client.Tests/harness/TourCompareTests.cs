/*
 * Checks TourCompare, which compares two folders of pictures and reports the ones that differ.
 * Each test instance gets two fresh temporary folders, Write fills them with flat-coloured PNGs,
 * and Dispose deletes them. Pictures that cannot be compared are expected with a null count and a
 * reason.
 */
using Bramquill.Driver.Tour;
using SkiaSharp;

namespace Bramquill.Client.Tests.Harness;

public sealed class TourCompareTests : IDisposable
{
    private readonly string a = Directory.CreateTempSubdirectory("bq-tour-a-").FullName;
    private readonly string b = Directory.CreateTempSubdirectory("bq-tour-b-").FullName;

    private static void Write(string dir, string name, int width, int height, params (int X, int Y)[] marked)
    {
        using var bmp = new SKBitmap(width, height);
        bmp.Erase(new SKColor(40, 60, 200));
        foreach (var (x, y) in marked)
        {
            // One step of one channel: the smallest difference there is.
            bmp.SetPixel(x, y, new SKColor(40, 60, 201));
        }

        // The name may include a sub-folder, which has to exist before the file is written.
        var path = Path.Combine(dir, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // PNG is lossless, so the one-step difference survives encoding whatever the quality
        // value.
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    [Fact]
    public void Each_picture_that_differs_is_named_with_its_count_of_differing_pixels()
    {
        Write(a, "BQUIField.png", 8, 8);
        Write(b, "BQUIField.png", 8, 8);
        Write(a, "BQUIArena.png", 8, 8);
        Write(b, "BQUIArena.png", 8, 8, (0, 0), (7, 7), (3, 5));
        Assert.Empty(TourCompare.Compare(a, a));

        // A picture one folder lacks, one drawn at another size, one that does not read, and one in a sub-folder.
        Write(a, "BQUIWar.png", 8, 8);
        Write(a, "BQUIShop.png", 8, 8);
        Write(b, "BQUIShop.png", 10, 8);
        File.WriteAllText(Path.Combine(b, "BQUIMail.png"), "cut short");
        Write(a, "BQUIMail.png", 8, 8);
        Write(a, Path.Combine("sheets", "hero.png"), 4, 4);
        Write(b, Path.Combine("sheets", "hero.png"), 4, 4, (1, 1));

        // Results are expected sorted by name, not in the order written, and the identical
        // BQUIField.png is left out. For BQUIShop.png the two extra columns of 8 pixels count as
        // differing, which makes 16.
        Assert.Equal(
            [
                new("BQUIArena.png", 3),
                new("BQUIMail.png", null, "does not read in " + b),
                new("BQUIShop.png", 16),
                new("BQUIWar.png", null, "only in " + a),
                new(Path.Combine("sheets", "hero.png"), 1),
            ],
            TourCompare.Compare(a, b));
    }

    public void Dispose()
    {
        Directory.Delete(a, true);
        Directory.Delete(b, true);
    }
}
