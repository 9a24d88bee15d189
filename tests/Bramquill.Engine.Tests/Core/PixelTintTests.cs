/*
 * Compares PixelTint's direct arithmetic on pixels with the result of drawing the same pixels
 * through Skia. Each test fills a one-row bitmap, draws it through a Skia paint for the wanted
 * result, runs PixelTint on the same pixels, and compares the two. Alpha must match exactly, while
 * colour channels may differ slightly through rounding.
 */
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
        // Eight colours fill the bitmap's width of 8, mixing opaque, translucent and fully
        // transparent pixels, because premultiplied storage scales the channels by alpha.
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
            // The last argument is the row stride in pixels: RowBytes counts bytes, and each pixel
            // takes four.
            new PixelTint(r, g, b, grey).Apply(pixels.GetPixelSpan<uint>(), 8, 1, pixels.RowBytes / 4);
        }

        for (var x = 0; x < colours.Length; x++)
        {
            var want = painted.GetPixel(x, 0);
            var got = tinted.GetPixel(x, 0);
            Assert.Equal(want.Alpha, got.Alpha);
            // GetPixel undoes the premultiplication, which magnifies small differences. At alpha
            // 64 one stored step becomes about 4, so a limit of 2 lets that pixel's stored
            // channels differ by nothing.
            Assert.InRange(Math.Max(Math.Max(Math.Abs(want.Red - got.Red), Math.Abs(want.Green - got.Green)), Math.Abs(want.Blue - got.Blue)), 0, 2);
        }
    }

    [Theory]
    [InlineData(0xFFFFFFFFu)]
    [InlineData(0xFFFF6262u)]
    [InlineData(0xFF2080C0u)]
    [InlineData(0xFF000000u)]
    public void AFlashStepMatchesTheModulatingFilter(uint colour)
    {
        // Long enough for whole vectors and a tail, with every alpha and channel the pixels can hold.
        var info = new SKImageInfo(37, 1, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var source = new SKBitmap(info);
        // The fixed seed gives the same pixels on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var x = 0; x < info.Width; x++)
        {
            var a = x == 0 ? 255 : x == 1 ? 0 : random.Next(256);
            source.SetPixel(x, 0, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)a));
        }

        using var image = SKImage.FromBitmap(source);
        using var filtered = new SKBitmap(info);
        using (var canvas = new SKCanvas(filtered))
        using (var filter = SKColorFilter.CreateBlendMode(new SKColor(colour), SKBlendMode.Modulate))
        using (var paint = new SKPaint { ColorFilter = filter })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        var stepped = new uint[info.Width];
        using (var pixels = source.PeekPixels())
        {
            // The span is cut to the width so that source and destination have equal length,
            // whatever padding the row may carry.
            PixelTint.Multiply(pixels.GetPixelSpan<uint>()[..info.Width], stepped, colour);
        }

        using var want = filtered.PeekPixels();
        var wanted = want.GetPixelSpan<uint>();
        for (var x = 0; x < info.Width; x++)
        {
            var (w, g) = (wanted[x], stepped[x]);
            Assert.Equal(w >> 24, g >> 24);
            for (var shift = 0; shift < 24; shift += 8)
            {
                // Both channels become int before the subtraction, since uint would wrap when the
                // second is larger. These are stored, premultiplied values, so one rounding step
                // is allowed: 200 times 0x62 (98) over 255 is 76.9, and either 76 or 77 is near
                // enough.
                Assert.InRange(Math.Abs((int)((w >> shift) & 0xFF) - (int)((g >> shift) & 0xFF)), 0, 1);
            }
        }
    }
}
