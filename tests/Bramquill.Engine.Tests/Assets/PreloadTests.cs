/*
 * Checks Resources.Preload against a folder of small SVGs made for the test. Some keys are
 * preloaded first, then eight parallel loads ask for one preloaded and one new picture, and the
 * asserts compare sprite identity, the loaded keys and the list of failures. Resources is static,
 * so the folder is indexed and Missing cleared before use, and both are undone at the end.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Assets;

public class PreloadTests
{
    private const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"20\"><rect width=\"40\" height=\"20\" fill=\"#c08f3e\"/></svg>";

    [Fact]
    public async Task PreloadedPicturesAreTheOnesLaterLoadsGetAndOnlyReadableOnesCountAsLoaded()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "art"));
            foreach (var name in new[] { "a", "b", "c" })
            {
                File.WriteAllText(Path.Combine(dir.FullName, "art", name + ".svg"), Square);
            }

            File.WriteAllText(Path.Combine(dir.FullName, "art", "broken.svg"), "<svg");
            Resources.Index(dir.FullName);
            Resources.Missing.Clear();

            // Names one key twice, one unreadable file and one key with no file; none of them may
            // make the await throw.
            await Resources.Preload(["art/a", "art/b", "art/b", "art/broken", "art/not-shipped"]);
            // Taken before art/c is asked for, so it holds the preloaded keys alone.
            var early = Resources.LoadedSpriteKeys;

            // The main thread asks for the same pictures while workers read another: each file is read once.
            var fromWorkers = new Sprite?[8];
            Parallel.For(0, fromWorkers.Length, i => fromWorkers[i] = Resources.LoadSprite(i % 2 == 0 ? "art/a" : "art/c"));

            Assert.Equal(["art/a", "art/b"], early.Order(StringComparer.Ordinal));
            Assert.Equal(["art/a", "art/b", "art/c"], Resources.LoadedSpriteKeys.Order(StringComparer.Ordinal));
            Assert.All(fromWorkers.Where((_, i) => i % 2 == 0), s => Assert.Same(Resources.LoadSprite("art/a"), s));
            Assert.All(fromWorkers.Where((_, i) => i % 2 == 1), s => Assert.Same(Resources.LoadSprite("art/c"), s));
            // 40 wide at scale 2 gives 80.
            Assert.Equal(80, Resources.LoadSprite("art/b")!.GetImage(2)!.Width);
            Assert.Contains("art/broken", Resources.Missing);
            Assert.DoesNotContain("art/not-shipped", Resources.Missing);
        }
        finally
        {
            Resources.Index(Path.Combine(dir.FullName, "gone"));
            Resources.Missing.Clear();
            dir.Delete(true);
        }
    }
}
