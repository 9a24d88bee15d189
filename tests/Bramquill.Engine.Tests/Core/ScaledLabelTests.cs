/*
 * Compares a label drawn through a scaled raster with the same label drawn directly, and counts
 * the rasters held while a word fades, is clear or is prepared ahead. The theory renders the two
 * pictures and compares them pixel by pixel; the facts draw frames and read the brightest red
 * around the word. Word builds the label they share, and a rasterScale of 0 gives the reference
 * picture. RasterCache.Labels is static, so the facts clear it before the drawing whose rasters
 * they count.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Core;

/// <summary>A word whose size is animated is drawn from one raster of its letters, scaled by the canvas.</summary>
public sealed class ScaledLabelTests
{
    /// <summary>
    /// Against the raster scale of 1.5 used below, these are two smaller sizes, the raster's own
    /// scale, and a word turned by 20 degrees.
    /// </summary>
    public static TheoryData<float, float> Placements => new()
    {
        { 0.8f, 0 },
        { 1.3f, 0 },
        { 1.5f, 0 },
        { 1.2f, 20 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void TheRasterLooksLikeTheLettersDrawnAtThatSize(float scale, float turn)
    {
        var drawn = Picture(0, scale, turn);
        var copied = Picture(1.5f, scale, turn);

        var (inkDrawn, inkCopied, difference) = (0, 0, 0L);
        for (var i = 0; i < drawn.Length; i++)
        {
            // The letters are white and the outline's red is only 0.1, about 26 of 255, so the
            // threshold of 128 counts letters and leaves the outline out.
            inkDrawn += drawn[i] > 128 ? 1 : 0;
            inkCopied += copied[i] > 128 ? 1 : 0;
            difference += Math.Abs(drawn[i] - copied[i]);
        }

        // Filtering softens the edges a little; a word out of place or at another size differs by far more.
        Assert.True(inkDrawn > 1000, $"only {inkDrawn} lit pixels");
        Assert.InRange(inkCopied, inkDrawn * 0.9, inkDrawn * 1.1);
        // The difference is summed over the whole picture but divided by the lit pixels alone:
        // with 2000 lit pixels the sum may reach 80,000.
        Assert.InRange(difference / (double)inkDrawn, 0, 40);
    }

    [Fact]
    public void AWordFadingAsItGrowsKeepsOneRasterAndFades()
    {
        using var f = new EngineFixture();
        var (node, label) = Word(f, 1.5f);
        var background = Background(f, node);
        var brightest = new List<int>();
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            node.localScale = new Vector3(1 + (t * 0.5f), 1 + (t * 0.5f), 1);
            label.color = Color.white.WithAlpha(1 - t);
            // Frame 0 is drawn at the word's own size. Clearing before frame 1 is drawn leaves the
            // final count to the ten growing frames, which must share one raster.
            if (i == 1)
            {
                RasterCache.Labels.Clear();
            }

            brightest.Add(Brightest(f));
        }

        Assert.Equal(1, RasterCache.Labels.Count);
        Assert.InRange(brightest[0], 250, 255);
        // At step 5 alpha is 0.5, which takes white to about 128 over a dark ground; at step 10 it
        // is 0 and only the background may remain.
        Assert.InRange(brightest[5], 110, 145);
        Assert.Equal(background, brightest[10]);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AClearWordDrawsNothingAndMakesNoRaster()
    {
        using var f = new EngineFixture();
        var (node, label) = Word(f, 1.5f);
        var background = Background(f, node);
        node.localScale = new Vector3(10, 10, 1);
        label.color = Color.white.WithAlpha(0);
        // Emptied just before the draw, so a count above 0 could only come from drawing the clear
        // word.
        RasterCache.Labels.Clear();

        Assert.Equal(background, Brightest(f));
        Assert.Equal(0, RasterCache.Labels.Count);
    }

    [Fact]
    public void APreparedWordMakesNoRasterWhenItFirstShows()
    {
        using var f = new EngineFixture();
        var (node, label) = Word(f, 1.5f);
        RasterCache.Labels.Clear();
        label.PrepareScaledRaster(1);
        node.localScale = new Vector3(4, 4, 1);

        // Counted before anything is drawn, which shows that the call itself made the raster; the
        // same count after the draw shows that it was used.
        Assert.Equal(1, RasterCache.Labels.Count);
        Assert.True(Brightest(f) > 200);
        Assert.Equal(1, RasterCache.Labels.Count);

        // Come to rest at its own size, it copies the upright raster prepared with it.
        label.PrepareUprightRaster(1);
        Assert.Equal(2, RasterCache.Labels.Count);
        node.localScale = Vector3.One;
        Assert.True(Brightest(f) > 200);
        Assert.Equal(2, RasterCache.Labels.Count);
    }

    private static (Node Node, Label Label) Word(EngineFixture f, float rasterScale)
    {
        var node = f.Add(Build.Text("회피 방어", 50, Color.white));
        node.sizeDelta = new Vector2(400, 80);
        var label = node.GetComponent<Label>()!;
        label.fontStyle = FontStyle.Bold;
        label.outlineColor = new Color(0.1f, 0.05f, 0.1f, 0.9f);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.rasterScale = rasterScale;
        return (node, label);
    }

    /// <summary>The red of each pixel around the canvas centre.</summary>
    private static byte[] Picture(float rasterScale, float scale, float turn)
    {
        using var f = new EngineFixture();
        var (node, _) = Word(f, rasterScale);
        node.localScale = new Vector3(scale, scale, 1);
        node.localEulerAngles = new Vector3(0, 0, turn);
        f.Step();
        using var bmp = Renderer.RenderToBitmap(720, 1280);
        // The band is 400 rows from row 440, so it is centred on row 640 of 1280 and holds one red
        // byte a pixel, row after row.
        var red = new byte[720 * 400];
        for (var y = 0; y < 400; y++)
        {
            for (var x = 0; x < 720; x++)
            {
                red[(y * 720) + x] = bmp.GetPixel(x, 440 + y).Red;
            }
        }

        return red;
    }

    private static int Background(EngineFixture f, Node word)
    {
        // The word is hidden for one measurement and shown again, so callers get it back active.
        word.SetActive(false);
        var empty = Brightest(f);
        word.SetActive(true);
        return empty;
    }

    private static int Brightest(EngineFixture f) => f.BrightestRed(100, 500, 620, 780);
}
