using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>A raster drawn far larger than itself is drawn through its inked parts only, to the same pixels.</summary>
public sealed class InkRunsTests
{
    [Fact]
    public void RunsHoldEveryInkedPixelOnceAndLeaveEmptyTilesOut()
    {
        const int w = 50, h = 30;
        var pixels = new uint[w * h];
        // Ink at the corners of tiles and on the last, partial, tile of a row and of the raster.
        (int X, int Y)[] inked = [(0, 0), (7, 7), (8, 0), (31, 9), (49, 29), (24, 16), (42, 16)];
        foreach (var (x, y) in inked)
        {
            pixels[(y * w) + x] = 0x40102030u;
        }

        var runs = InkRuns.Find(pixels, w, h, w).Runs;

        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var holding = runs.Count(r => r.Contains(x + 0.5f, y + 0.5f));
                Assert.InRange(holding, pixels[(y * w) + x] != 0 ? 1 : 0, 1);
            }
        }

        // A tile also takes the ink of the pixels touching it, which filtering spreads into it (at 7, 8, 24,
        // 31); touching tiles join in one run.
        Assert.Equal(
            [new(0, 0, 16, 8), new(0, 8, 48, 16), new(16, 16, 32, 24), new(40, 16, 48, 24), new(48, 24, 50, 30)],
            runs);
        Assert.Empty(InkRuns.Find(new uint[w * h], w, h, w).Runs);
    }

    public static TheoryData<float, float, bool> Magnifications => new()
    {
        { 6.3f, 0, false },
        { 2.7f, 0, false },
        { 1.1f, 0, true },
        { 1.6f, 0, true },
        { 6.3f, 17, false },
        { 1.6f, -9, true },
    };

    [Theory]
    [MemberData(nameof(Magnifications))]
    public void DrawingThroughTheRunsMatchesDrawingTheWholeRaster(float scale, float turn, bool filtered)
    {
        using var word = Word();
        var sampling = new SKSamplingOptions(filtered ? SKFilterMode.Linear : SKFilterMode.Nearest, SKMipmapMode.None);
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 150) };

        using var whole = Screen(c => c.DrawImage(word, 0, 0, sampling, paint), scale, turn);
        using var runs = Screen(c => InkRuns.Draw(c, word, sampling, paint), scale, turn);

        Assert.True(InkRuns.Of(word)!.Runs.Length > 3);
        var lit = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                Assert.Equal(whole.GetPixel(x, y), runs.GetPixel(x, y));
                lit += whole.GetPixel(x, y) != SKColors.DarkSlateBlue ? 1 : 0;
            }
        }

        Assert.True(lit > 1500, $"only {lit} pixels drawn");
    }

    /// <summary>Soft-edged marks with gaps between them and room around them, as a word's raster has.</summary>
    private static SKImage Word()
    {
        using var surface = SKSurface.Create(new SKImageInfo(160, 60, SKColorType.Bgra8888, SKAlphaType.Premul))!;
        surface.Canvas.Clear(SKColors.Transparent);
        using var ink = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        surface.Canvas.DrawCircle(30, 30, 13.3f, ink);
        surface.Canvas.DrawRect(new SKRect(52.5f, 17.2f, 60.5f, 44.7f), ink);
        ink.Color = SKColors.Crimson.WithAlpha(160);
        surface.Canvas.DrawOval(new SKRect(101.3f, 21.6f, 139.8f, 39.1f), ink);
        return surface.Snapshot();
    }

    private static SKBitmap Screen(Action<SKCanvas> draw, float scale, float turn)
    {
        var bmp = new SKBitmap(new SKImageInfo(420, 300, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.DarkSlateBlue);
        canvas.Translate(20.37f, 30.71f);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw(canvas);
        return bmp;
    }
}
