using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>A pop or a swell moves a picture's size every frame: it must show at each size, without a raster for each.</summary>
public sealed class MovingSizeTests
{
    [Fact]
    public void ASwellingPictureDrawsFromTheFramesRasterAndIsSharpOnceItHoldsStill()
    {
        using var f = new EngineFixture();
        var image = f.WhiteSquare("Mark", 40);
        var (node, sprite) = (image.node, image.sprite!);

        SKColor Edge(float scale)
        {
            node.localScale = new Vector3(scale, scale, 1);
            f.Step();
            using var frame = Renderer.RenderToBitmap(720, 1280);

            // Just inside the right edge of the swollen square.
            return frame.GetPixel(360 + (int)(20 * scale) - 3, 640);
        }

        Edge(1);
        var atRest = sprite.RasterAges().Count;
        for (var s = 1.25f; s <= 4; s += 0.25f)
        {
            Assert.Equal(SKColors.White, Edge(s));
        }

        Assert.Equal(atRest, sprite.RasterAges().Count);

        // Held still at its new size, it is rasterised sharp for that size.
        Edge(4);
        Edge(4);
        Assert.Equal(atRest + 1, sprite.RasterAges().Count);
    }

    [Fact]
    public void ATintedSwellShowsItsTintAtEachSizeFromOneTintedRaster()
    {
        using var f = new EngineFixture();
        var image = f.WhiteSquare("Head", 40);
        var node = image.node;

        SKColor Middle(float scale, Color tint)
        {
            image.color = tint;
            node.localScale = new Vector3(scale, scale, 1);
            f.Step();
            using var frame = Renderer.RenderToBitmap(720, 1280);
            return frame.GetPixel(360, 640);
        }

        static void Near(SKColor expected, SKColor actual)
        {
            Assert.InRange(Math.Abs(expected.Red - actual.Red), 0, 2);
            Assert.InRange(Math.Abs(expected.Green - actual.Green), 0, 2);
            Assert.InRange(Math.Abs(expected.Blue - actual.Blue), 0, 2);
        }

        var gold = new Color(1, 0.8f, 0.2f, 1);
        Middle(1, gold);
        Middle(1.2f, gold);
        var rasters = RasterCache.Images.Count;
        for (var s = 1.4f; s <= 3; s += 0.4f)
        {
            Near(new SKColor(255, 204, 51), Middle(s, gold));
        }

        Assert.Equal(rasters, RasterCache.Images.Count);

        // A tint that moves as the size does, as a flash's, makes no raster for its steps and still shows.
        for (var i = 1; i <= 4; i++)
        {
            var g = 1 - (i * 0.2f);
            Near(new SKColor(255, (byte)MathF.Round(g * 255), (byte)MathF.Round(g * 255)), Middle(3 + (i * 0.3f), new Color(1, g, g, 1)));
        }

        Assert.Equal(rasters, RasterCache.Images.Count);
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIconThatSpringsOpenTakesThePixelsAtItsSizeWhenTheyAreAtHand(bool atHand)
    {
        using var f = new EngineFixture();
        var shown = f.WhiteSquare("Frame", 40);
        var sprite = shown.sprite!;
        shown.node.anchoredPosition = new Vector2(-200, 0);
        if (!atHand)
        {
            shown.node.SetActive(false);
        }

        f.Step();
        Renderer.RenderToBitmap(720, 1280).Dispose();
        var before = sprite.RasterAges().Count;

        // A second icon of the same picture, first drawn at a twentieth of its size, then growing.
        var icon = f.Add(new Node("Icon") { sizeDelta = new Vector2(40, 40) }).AddComponent<Image>();
        icon.sprite = sprite;
        foreach (var scale in new[] { 0.05f, 0.4f, 0.8f })
        {
            icon.node.localScale = new Vector3(scale, scale, 1);
            f.Step();
            using var frame = Renderer.RenderToBitmap(720, 1280);
            Assert.Equal(SKColors.White, frame.GetPixel(360, 640));
        }

        // Pixels at its size serve the spring; without them the first tiny frame has a raster of its own, as before.
        Assert.Equal(atHand ? before : before + 2, sprite.RasterAges().Count);
        Assert.Empty(f.Errors);
    }
}
