/*
 * Checks that PixelPool copies pixels out of a source bitmap and reuses the memory of a disposed
 * image for the next one of equal size.
 */
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>Pictures that come and go reuse the memory of those let go, and each holds its own copy of the pixels.</summary>
public sealed class PixelPoolTests
{
    [Fact]
    public void ACopyOutlivesItsSourceAndItsMemoryServesTheNextOfItsSize()
    {
        using var source = new SKBitmap(new SKImageInfo(64, 48, SKColorType.Bgra8888, SKAlphaType.Premul));
        source.Erase(SKColors.Crimson);
        using var pixmap = source.PeekPixels();
        var info = new SKImageInfo(20, 10, SKColorType.Bgra8888, SKAlphaType.Premul);

        IntPtr first;
        // The block disposes the image before the second copy, which is what frees its memory for
        // reuse. Equal addresses prove the reuse, and navy proves that the old crimson was
        // overwritten.
        using (var image = PixelPool.Copy(pixmap, new SKRectI(30, 20, 50, 30), info)!)
        {
            source.Erase(SKColors.Navy);
            using var held = image.PeekPixels();
            first = held.GetPixels();
            Assert.Equal(SKColors.Crimson, held.GetPixelColor(19, 9));
        }

        using var next = PixelPool.Copy(pixmap, new SKRectI(0, 0, 20, 10), info)!;
        using var shown = next.PeekPixels();
        Assert.Equal(first, shown.GetPixels());
        Assert.Equal(SKColors.Navy, shown.GetPixelColor(0, 0));
    }
}
