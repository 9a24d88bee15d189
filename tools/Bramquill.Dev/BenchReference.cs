/*
 * Times a fixed load of plain Skia drawing, so that a scene's frame times can be judged against
 * what the same machine manages at that moment. Measure builds its images, paints and positions
 * first, then times each frame separately and returns the times in milliseconds, in the order
 * drawn. It draws on the caller's surface and leaves its last frame there.
 */
using System.Diagnostics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Dev;

/// <summary>
/// What a frame of this size should cost, measured here: a backdrop, a dimmer, 200 sprites of 80 units and
/// 60 labels, drawn straight with Skia and none of the engine.
/// </summary>
internal static class BenchReference
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    public static List<double> Measure(SKSurface surface, int frames)
    {
        var canvas = surface.Canvas;
        var info = new SKImageInfo(BenchCommand.Width, BenchCommand.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var backdrop = Painted(info, SKColors.DarkSlateBlue, SKColors.Sienna);
        using var sprite = Painted(new SKImageInfo(80, 80, SKColorType.Bgra8888, SKAlphaType.Premul), SKColors.Gold, SKColors.DarkRed);
        using var dim = new SKPaint { Color = new SKColor(0, 0, 0, 140) };
        using var image = new SKPaint();
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(Fonts.Regular, 26);
        // The fixed seed gives the same spots on every call, so separate measurements draw the
        // same work.
        var random = new Random(1);
        var spots = Enumerable.Range(0, 200).Select(_ => new SKPoint(random.Next(0, BenchCommand.Width - 80), random.Next(0, BenchCommand.Height - 80))).ToArray();
        // Labels fall in three columns and twenty rows: i = 4 has level 28 and stands at x = 250,
        // y = 100.
        var lines = Enumerable.Range(0, 60).Select(i => ($"용사 {i + 1}호 레벨 {(i * 7) % 60}", new SKPoint(20 + ((i % 3) * 230), 40 + ((i / 3) * 60)))).ToArray();
        var times = new List<double>(frames);
        for (var f = 0; f < frames; f++)
        {
            var sw = Stopwatch.StartNew();
            canvas.DrawImage(backdrop, 0, 0, Sampling, image);
            canvas.DrawRect(0, 0, BenchCommand.Width, BenchCommand.Height, dim);
            foreach (var p in spots)
            {
                // Top and bottom shift together by 0 to 3 units, so the sprite moves between
                // frames but keeps its size.
                canvas.DrawImage(sprite, new SKRect(p.X, p.Y + (f % 4), p.X + 80, p.Y + 80 + (f % 4)), Sampling, image);
            }

            foreach (var (line, at) in lines)
            {
                canvas.DrawText(line, at.X, at.Y, SKTextAlign.Left, font, text);
            }

            // Flushing before the clock is read keeps any pending drawing inside this frame's
            // time.
            canvas.Flush();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }

        return times;
    }

    private static SKImage Painted(SKImageInfo info, SKColor a, SKColor b)
    {
        using var surface = SKSurface.Create(info);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(info.Width, info.Height), [a, b], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(0, 0, info.Width, info.Height, paint);
        return surface.Snapshot();
    }
}
