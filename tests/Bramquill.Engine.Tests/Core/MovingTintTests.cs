using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>A flash moves a picture's tint every frame: it must show, without a raster for each step.</summary>
public sealed class MovingTintTests
{
    [Fact]
    public void AFlashingPictureShowsEachTintAndIsPreparedOnlyOnceItSettles()
    {
        using var f = new EngineFixture();
        var image = f.WhiteSquare("Portrait", 100);
        RasterCache.Clear();

        SKColor Centre()
        {
            f.Step();
            using var frame = Renderer.RenderToBitmap(720, 1280);
            return frame.GetPixel(360, 640);
        }

        Assert.Equal(SKColors.White, Centre());
        Assert.Equal(1, RasterCache.Images.Count);

        for (var i = 1; i <= 10; i++)
        {
            image.color = new Color(1, 1 - (i * 0.06f), 1 - (i * 0.06f), 1);
            var shown = Centre();
            Assert.Equal(255, shown.Red);
            Assert.InRange(shown.Green, (int)(255 * (1 - (i * 0.06f))) - 2, (int)(255 * (1 - (i * 0.06f))) + 2);
        }

        Assert.Equal(1, RasterCache.Images.Count);

        // Held still, the last tint is prepared once and copied after.
        Centre();
        Centre();
        Assert.Equal(2, RasterCache.Images.Count);
    }
}
