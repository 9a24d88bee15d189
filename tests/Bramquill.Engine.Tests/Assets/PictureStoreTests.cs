/*
 * Follows one SVG through the picture cache on disk: drawn and kept, loaded again from the kept
 * pixels, then drawn anew once the kept file is cut short. Each phase calls Resources.Index again
 * before it loads, so that it does not simply get the earlier phase's sprite. Pixels turns images
 * into comparable arrays, and Until waits for the cache file, which may appear after GetImage has
 * returned. The test changes static state of Resources and Application, which its finally block
 * puts back.
 */
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Assets;

public class PictureStoreTests
{
    /// <summary>
    /// The dark bar sits off centre, so shifted or mirrored pixels would not compare equal.
    /// </summary>
    private const string Framed = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"20\" data-slice=\"4 3 2 1\">" +
                                  "<rect width=\"40\" height=\"20\" fill=\"#c08f3e\"/><rect x=\"10\" width=\"10\" height=\"20\" fill=\"#1d1226\"/></svg>";

    [Fact]
    public async Task AKeptPictureComesBackWithItsPixelsUnreadAndDamageOnlyMeansDrawingItAgain()
    {
        var dir = Directory.CreateTempSubdirectory();
        var data = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "assets", "art"));
            File.WriteAllText(Path.Combine(dir.FullName, "assets", "art", "framed.svg"), Framed);
            Application.persistentDataPath = Path.Combine(dir.FullName, "data");
            var kept = Path.Combine(Application.persistentDataPath, "cache", "pictures");

            // Nothing is kept unless asked.
            Resources.Index(Path.Combine(dir.FullName, "assets"));
            Assert.NotNull(Resources.LoadSprite("art/framed")!.GetImage(2));
            Assert.False(Directory.Exists(kept));

            Resources.Index(Path.Combine(dir.FullName, "assets"));
            Resources.KeepsPictures = true;
            var first = Resources.LoadSprite("art/framed")!;
            var drawn = Pixels(first.GetImage(2)!);
            var raster = await Until(() => Directory.Exists(kept) ? Directory.EnumerateFiles(kept, "*.bgra", SearchOption.AllDirectories).FirstOrDefault() : null);
            // Turned off only after the file has landed; what is already kept is still used below.
            Resources.KeepsPictures = false;

            Resources.Index(Path.Combine(dir.FullName, "assets"));
            var again = Resources.LoadSprite("art/framed")!;
            again.Warm();
            Assert.Equal((first.size, first.border), (again.size, again.border));
            Assert.Equal(drawn, Pixels(again.GetImage(2)!));
            // Still unread after drawing, which shows that the pixels came from the kept file and
            // not from the SVG.
            Assert.False(again.IsPictureRead);

            // At a scale never kept, its SVG is read after all.
            Assert.Equal(60, again.GetImage(1.5f)!.Width);

            File.WriteAllBytes(raster, File.ReadAllBytes(raster)[..^3]);
            Resources.Index(Path.Combine(dir.FullName, "assets"));
            var redrawn = Resources.LoadSprite("art/framed")!;
            Assert.Equal(first.border, redrawn.border);
            Assert.Equal(drawn, Pixels(redrawn.GetImage(2)!));
        }
        finally
        {
            Resources.KeepsPictures = false;
            Application.persistentDataPath = data;
            Resources.Index(Path.Combine(dir.FullName, "gone"));
            dir.Delete(true);
        }
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(p => (uint)p)];
    }

    private static async Task<string> Until(Func<string?> found)
    {
        // At most 200 tries 25 ms apart, about 5 seconds; an empty file counts as not yet written.
        for (var i = 0; i < 200; i++)
        {
            if (found() is { } f && new FileInfo(f).Length > 0)
            {
                return f;
            }

            await Task.Delay(25);
        }

        throw new TimeoutException("nothing was kept");
    }
}
