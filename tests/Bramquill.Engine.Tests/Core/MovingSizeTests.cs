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
}
