/*
 * Checks when Resources reads a picture and when it draws it: ahead of time through Prepare, at
 * load, on first draw, or on workers once a scene is built. The tests tell the two steps apart
 * with IsPictureRead and SpritesDrawnThisFrame. Each one makes an Assets folder, which indexes its
 * pictures under art/ and forgets them on dispose; two also take an engine fixture, declared first
 * and therefore disposed last. The state under test is static in Resources, so whatever a test
 * sets must be put back.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Assets;

public class PrepareTests
{
    private const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"20\"><rect width=\"40\" height=\"20\" fill=\"#c08f3e\"/></svg>";

    [Fact]
    public async Task PreparedPicturesAreDrawnAtTheScaleGivenLaterAndAreTheOnesLaterLoadsGet()
    {
        using var assets = new Assets(("a", Square), ("b", Square), ("c", Square), ("broken", "<svg"));
        // Left open at first, so that Prepare starts before the scale is known; SetResult(2) below
        // lets the drawing go on.
        var scale = new TaskCompletionSource<float>();
        var preparing = Resources.Prepare(["art/a", "art/b", "art/b", "art/broken", "art/not-shipped"], scale.Task);

        // The main thread asks for the same pictures while workers read them: each is one sprite.
        var fromMain = new Sprite?[8];
        Parallel.For(0, fromMain.Length, i => fromMain[i] = Resources.LoadSprite(i % 2 == 0 ? "art/a" : "art/c"));
        scale.SetResult(2);
        await preparing;

        Assert.All(fromMain.Where((_, i) => i % 2 == 0), s => Assert.Same(Resources.LoadSprite("art/a"), s));
        Assert.All(fromMain.Where((_, i) => i % 2 == 1), s => Assert.Same(Resources.LoadSprite("art/c"), s));
        // art/c was loaded but not prepared, so it is not among the drawn ones, and the doubled
        // art/b appears once.
        Assert.Equal(["art/a", "art/b"], Resources.SpritesDrawnThisFrame.Order(StringComparer.Ordinal));
        Assert.Equal(80, Resources.LoadSprite("art/b")!.GetImage(2)!.Width);
        Assert.Contains("art/broken", Resources.Missing);
        Assert.DoesNotContain("art/not-shipped", Resources.Missing);
    }

    [Fact]
    public async Task WithoutAScalePicturesAreReadButNotDrawn()
    {
        using var assets = new Assets(("a", Square));
        var scale = new TaskCompletionSource<float>();
        // A cancelled scale stands for none: Prepare still completes without throwing, and the
        // picture is read.
        scale.SetCanceled();

        await Resources.Prepare(["art/a"], scale.Task);

        Assert.Empty(Resources.SpritesDrawnThisFrame);
        Assert.NotNull(Resources.LoadSprite("art/a")!.Picture);
    }

    [Fact]
    public void OnlyPicturesDrawnInTheFrameUnderWayCountAsDrawnInIt()
    {
        using var engine = new Core.EngineFixture();
        using var assets = new Assets(("a", Square), ("b", Square), ("c", Square));
        Resources.LoadSprite("art/a")!.GetImage(1);
        Resources.LoadSprite("art/b")!.GetImage(1);
        // Loaded but never drawn, so it must not be listed.
        Resources.LoadSprite("art/c");
        // Starts a new frame. The draws above belong to the old one; a and b are listed because
        // they are asked for again, even at a scale already drawn.
        EngineLoop.Step(0.016f);
        Resources.LoadSprite("art/b")!.GetImage(1);
        Resources.LoadSprite("art/a")!.GetImage(1);

        Assert.Equal(["art/a", "art/b"], Resources.SpritesDrawnThisFrame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesAreReadWhenLoadedUnlessTheHostLeavesThemUntilDrawn(bool whenDrawn)
    {
        using var assets = new Assets(("a", Square));
        Resources.ReadsPicturesWhenDrawn = whenDrawn;
        try
        {
            var sprite = Resources.LoadSprite("art/a")!;

            Assert.Equal(!whenDrawn, sprite.IsPictureRead);
            Assert.Equal(80, sprite.GetImage(2)!.Width);
            Assert.True(sprite.IsPictureRead);
        }
        finally
        {
            // Static, so left on it would change how later tests load.
            Resources.ReadsPicturesWhenDrawn = false;
        }
    }

    [Fact]
    public void AScenesPicturesAreReadOnWorkersAfterItIsBuiltAndOneDrawnFirstIsStillWhole()
    {
        using var engine = new Core.EngineFixture();
        using var assets = new Assets(("a", Square), ("b", Square), ("c", Square));
        var inBuild = new List<bool>();
        // The build only notes what it saw; the asserts follow once LoadScene has returned.
        SceneManager.Register("Pictures", _ =>
        {
            inBuild.Add(Resources.LoadSprite("art/a")!.IsPictureRead);
            inBuild.Add(Resources.LoadSprite("art/b")!.IsPictureRead);
        });

        SceneManager.LoadScene("Pictures");

        Assert.Equal([false, false], inBuild);
        Assert.False(Resources.ReadsPicturesWhenDrawn);
        // Asked for at once, whether or not a worker has got to it yet; art/b is left to the
        // workers and waited for, up to 10 seconds.
        Assert.Equal(80, Resources.LoadSprite("art/a")!.GetImage(2)!.Width);
        Assert.True(SpinWait.SpinUntil(() => Resources.LoadSprite("art/b")!.IsPictureRead, TimeSpan.FromSeconds(10)));

        // Outside a scene's build, pictures are read when loaded, as before.
        Assert.True(Resources.LoadSprite("art/c")!.IsPictureRead);
    }

    /// <summary>A folder of pictures indexed for one test, and forgotten after it.</summary>
    private sealed class Assets : IDisposable
    {
        private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory();

        public Assets(params (string Name, string Svg)[] pictures)
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "art"));
            foreach (var (name, svg) in pictures)
            {
                File.WriteAllText(Path.Combine(dir.FullName, "art", name + ".svg"), svg);
            }

            Resources.Index(dir.FullName);
            Resources.Missing.Clear();
        }

        public void Dispose()
        {
            // Points the index at a folder that does not exist before the files go, so no later
            // test finds these pictures.
            Resources.Index(Path.Combine(dir.FullName, "gone"));
            Resources.Missing.Clear();
            dir.Delete(true);
        }
    }
}
