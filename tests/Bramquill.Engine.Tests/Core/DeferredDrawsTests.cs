/*
 * Draws the same list of steps twice, once through DeferredDraws and once straight onto a Skia
 * canvas, and demands byte-identical pixels. HeldBackDrawsMatchDrawingInOrder picks the steps by
 * layout name, Held runs them through the class under test, and InOrder makes the reference. Both
 * start from a surface of the same size and format, and both end in Pixels. A second theory checks
 * OpaqueInterior.Find alone, whose result Held passes along with each copy.
 */
using System.Runtime.InteropServices;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Engine.Tests.Core;

/// <summary>Draws held back and drawn less what later opaque draws hide must look just like drawing them in order.</summary>
public sealed class DeferredDrawsTests
{
    private const int Size = 160;

    // A panel: see-through margin, a frame of half alpha, an opaque middle.
    private static SKImage Panel(int w, int h, SKColor fill)
    {
        // The inner rectangle is opaque and painted over the half-alpha frame, so the picture is
        // fully opaque from 10 pixels inside each edge. A 140 pixel panel is opaque from 10 to
        // 130, and a 60 pixel one from 10 to 50.
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var frame = new SKPaint { Color = fill.WithAlpha(128) };
        using var inner = new SKPaint { Color = fill };
        surface.Canvas.DrawRect(new SKRect(4, 4, w - 4, h - 4), frame);
        surface.Canvas.DrawRect(new SKRect(10, 10, w - 10, h - 10), inner);
        return surface.Snapshot();
    }

    private static SKRectI InteriorOf(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        // Find takes its stride in pixels, while RowBytes counts bytes, and a Bgra8888 pixel has
        // four of them.
        return OpaqueInterior.Find(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), image.Width, image.Height, bitmap.RowBytes / 4);
    }

    /// <summary>
    /// One draw, replayed the same way by both paths. Cut is the clip in canvas pixels. Image is
    /// null for clears and fills, so Stretched may only be read on a step that has a picture. Fills
    /// and clears take their opacity from Colour and ignore Alpha.
    /// </summary>
    private sealed record Step(string Kind, SKImage? Image, int X, int Y, byte Alpha, SKRectI Cut, SKColor Colour = default, float Scale = 1)
    {
        // A stretched picture lands off the pixel grid, as a swelling one does.
        public SKRect Stretched => new(X + 0.3f, Y + 0.6f, X + 0.3f + (Image!.Width * Scale), Y + 0.6f + (Image.Height * Scale));
    }

    /// <summary>
    /// Each name must match an arm of the switch in the test below, because any name without one
    /// falls through to the fills.
    /// </summary>
    public static TheoryData<string> Layouts =>
        ["window over screen", "stacked panels", "faded cover", "cut cover", "fills", "wide panel", "stretched under a window", "stretched on top"];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void HeldBackDrawsMatchDrawingInOrder(string layout)
    {
        using var big = Panel(140, 140, SKColors.SteelBlue);
        using var card = Panel(60, 60, SKColors.Goldenrod);
        using var small = Panel(30, 30, SKColors.IndianRed);
        using var wide = Panel(156, 150, SKColors.SeaGreen);
        var all = new SKRectI(0, 0, Size, Size);
        // Everything starts from an opaque clear over the whole surface, so the blended rims and
        // faded pictures have a known colour beneath them.
        var steps = new List<Step> { new("clear", null, 0, 0, 255, all, SKColors.DarkSlateGray) };
        // Order within a list is the point: a later opaque middle may hide an earlier draw. Under
        // "stretched under a window" the card covers about 30 to 108 across and 41 to 119 down,
        // wholly inside the window's opaque 20 to 140. The small picture reaches past 151 across,
        // so part of it must still show.
        steps.AddRange(layout switch
        {
            "window over screen" =>
            [
                new("copy", card, 5, 5, 255, all), new("copy", small, 40, 90, 255, all), new("copy", big, 10, 10, 255, all),
                new("copy", card, 50, 50, 255, all),
            ],
            "stacked panels" =>
            [
                new("copy", big, 0, 0, 255, all), new("copy", card, 20, 20, 255, all), new("copy", card, 30, 30, 255, all),
                new("copy", small, 45, 45, 200, all), new("copy", big, 15, 15, 255, all),
            ],
            "faded cover" => [new("copy", card, 40, 40, 255, all), new("copy", big, 10, 10, 180, all)],
            // Wide enough that its opaque middle is copied and only its rim blended, and partly hidden.
            "wide panel" =>
            [
                new("copy", card, 40, 40, 255, all), new("copy", wide, 2, 4, 255, all), new("copy", small, 70, 0, 255, all),
                new("copy", card, 100, 100, 255, all),
            ],
            "cut cover" => [new("copy", card, 40, 40, 255, all), new("copy", big, 10, 10, 255, new SKRectI(0, 0, 160, 70))],
            // Partly hidden, and wholly hidden, by the window over them.
            "stretched under a window" =>
            [
                new("copy", card, 0, 0, 255, all), new("scaled", small, 100, 110, 200, all, Scale: 1.7f),
                new("scaled", card, 30, 40, 255, all, Scale: 1.3f), new("copy", big, 10, 10, 255, all),
            ],
            "stretched on top" =>
            [
                new("copy", big, 10, 10, 255, all), new("scaled", card, 20, 25, 140, new SKRectI(0, 0, 160, 90), Scale: 2.2f),
                new("scaled", small, 50, 50, 255, all, Scale: 0.7f),
            ],
            _ =>
            [
                new("copy", card, 40, 40, 255, all), new("fill", null, 20, 20, 255, all, new SKColor(20, 30, 40)),
                new("fill", null, 0, 0, 255, all, new SKColor(0, 0, 0, 120)), new("copy", small, 60, 60, 255, all),
            ],
        });

        // Bytes are compared without tolerance, so one channel off by one in a single pixel fails
        // the layout.
        Assert.Equal(InOrder(steps), Held(steps));
    }

    private static byte[] Held(List<Step> steps)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        var draws = new DeferredDraws();
        foreach (var s in steps)
        {
            switch (s.Kind)
            {
                case "clear":
                    draws.Clear(s.Cut, s.Colour);
                    break;
                case "fill":
                    // X and Y of a fill are insets from both sides, not just a corner: 20, 20
                    // fills from 20 to 140. InOrder must build the same rectangle.
                    draws.Fill(surface.Canvas, new SKRect(s.X, s.Y, Size - s.X, Size - s.Y), s.Colour, s.Cut);
                    break;
                case "scaled":
                    draws.Scaled(surface.Canvas, s.Image!, s.Stretched, s.Alpha, s.Cut);
                    break;
                default:
                    // The interior is what tells DeferredDraws which part of the picture is
                    // opaque. A rectangle that reached into the half-alpha frame would let it drop
                    // pixels that should shine through.
                    draws.Copy(surface.Canvas, s.Image!, s.X, s.Y, s.Alpha, InteriorOf(s.Image!), s.Cut);
                    break;
            }
        }

        // Held draws reach the surface by this call at the latest, so it must come before the
        // pixels are read.
        draws.Flush(surface.Canvas);
        return Pixels(surface);
    }

    private static byte[] InOrder(List<Step> steps)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        using var paint = new SKPaint();
        foreach (var s in steps)
        {
            // A clip can only shrink until it is restored. Without the save and restore around
            // each step, the cut of one would also limit the steps after it.
            c.Save();
            c.ClipRect(s.Cut);
            switch (s.Kind)
            {
                case "clear":
                    c.Clear(s.Colour);
                    break;
                case "fill":
                    paint.Color = s.Colour;
                    c.DrawRect(new SKRect(s.X, s.Y, Size - s.X, Size - s.Y), paint);
                    break;
                case "scaled":
                    // A stretched picture has edges between pixels, so the reference smooths them
                    // and filters linearly. These settings have to agree with what Scaled draws,
                    // or the bytes differ along the rim.
                    using (var smooth = new SKPaint { Color = new SKColor(255, 255, 255, s.Alpha), IsAntialias = true })
                    {
                        c.DrawImage(s.Image!, s.Stretched, new SKSamplingOptions(SKFilterMode.Linear), smooth);
                    }

                    break;
                default:
                    // White leaves the picture's colours as they are, so only the alpha has an
                    // effect. At whole-pixel positions and natural size, nearest sampling copies
                    // texels one to one.
                    paint.Color = new SKColor(255, 255, 255, s.Alpha);
                    c.DrawImage(s.Image!, s.X, s.Y, new SKSamplingOptions(SKFilterMode.Nearest), paint);
                    break;
            }

            c.Restore();
        }

        return Pixels(surface);
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>
    /// The expected rectangle for each picture, where four zeros mean that no interior is reported.
    /// The ring's band is 20 pixels wide and the tiny picture's opaque square is 20 by 20, and
    /// neither counts as an interior.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Interiors => new()
    {
        { "panel", 10, 10, 130, 130 },
        { "ring", 0, 0, 0, 0 },
        { "tiny", 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Interiors))]
    public void TheInteriorIsTheOpaqueMiddleOnly(string picture, int left, int top, int right, int bottom)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture == "tiny" ? 40 : 140, picture == "tiny" ? 40 : 140, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.Olive };
        // Src replaces the pixels underneath. With the default blend, a transparent paint would
        // leave them unchanged and the ring would have no hole.
        using var hole = new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(new SKRect(10, 10, surface.Canvas.DeviceClipBounds.Width - 10, surface.Canvas.DeviceClipBounds.Height - 10), paint);
        if (picture == "ring")
        {
            surface.Canvas.DrawRect(new SKRect(30, 30, 110, 110), hole);
        }

        using var image = surface.Snapshot();

        Assert.Equal(new SKRectI(left, top, right, bottom), InteriorOf(image));
    }
}
