using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>A prepared raster's tint, applied to its pixels, must look as the canvas's tinting paint draws it.</summary>
public sealed class PixelTintTests
{
    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(1f, 0.4f, 0.4f, 0f)]
    [InlineData(0.8f, 0.9f, 0.3f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f)]
    public void TintedPixelsMatchTheTintingPaint(float r, float g, float b, float grey)
    {
        var info = new SKImageInfo(8, 1, SKColorType.Bgra8888, SKAlphaType.Premul);
        SKColor[] colours = [SKColors.Coral, SKColors.SteelBlue, SKColors.White, SKColors.Black, new(200, 40, 90, 128), new(20, 220, 60, 64), SKColors.Transparent, new(255, 255, 0, 200)];
        using var source = new SKBitmap(info);
        for (var x = 0; x < colours.Length; x++)
        {
            source.SetPixel(x, 0, colours[x]);
        }

        using var image = SKImage.FromBitmap(source);
        using var painted = new SKBitmap(info);
        using (var canvas = new SKCanvas(painted))
        using (var paint = DrawContext.TintPaint(new Color(r, g, b, 1), 1, grey))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        using var tinted = source.Copy();
        using (var pixels = tinted.PeekPixels())
        {
            new PixelTint(r, g, b, grey).Apply(pixels.GetPixelSpan<uint>(), 8, 1, pixels.RowBytes / 4);
        }

        for (var x = 0; x < colours.Length; x++)
        {
            var want = painted.GetPixel(x, 0);
            var got = tinted.GetPixel(x, 0);
            Assert.Equal(want.Alpha, got.Alpha);
            Assert.InRange(Math.Max(Math.Max(Math.Abs(want.Red - got.Red), Math.Abs(want.Green - got.Green)), Math.Abs(want.Blue - got.Blue)), 0, 2);
        }
    }
}
