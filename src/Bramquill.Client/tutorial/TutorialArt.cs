using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The focus frame's two nine-sliced pictures, drawn once in the art's manner: brass corner marks with a dark
/// outline and a rim light, and a soft gold glow for the area over the target.
/// </summary>
internal static class TutorialArt
{
    private const float Size = 96;
    private const float Corner = 28;
    private static Sprite? marks;
    private static Sprite? glow;

    /// <summary>
    /// Brass corner marks, their line along the very edge and only in the corners: at rest on a small target
    /// such as a level number they frame it and leave what it shows in the clear.
    /// </summary>
    public static Sprite Marks => marks ??= Draw("tutorial/focus_corners", canvas =>
    {
        using var outline = Stroke(new SKColor(0x2a, 0x1a, 0x0e), 7);
        using var gold = Stroke(new SKColor(0xf3, 0xc5, 0x4f), 4);
        using var rim = Stroke(new SKColor(0xff, 0xf2, 0xb0), 1.4f);
        outline.StrokeCap = gold.StrokeCap = rim.StrokeCap = SKStrokeCap.Round;
        foreach (var paint in new[] { outline, gold })
        {
            Corners(canvas, 3.5f, paint);
        }

        Corners(canvas, 2.4f, rim);
    });

    /// <summary>
    /// A glowing rim only: a gold wash over the face turned a blue button pale, and the one button the
    /// player is sent to looked like a disabled one.
    /// </summary>
    public static Sprite Glow => glow ??= Draw("tutorial/focus_glow", canvas =>
    {
        using var halo = Stroke(new SKColor(0xf3, 0xc5, 0x4f, 0xc0), 8);
        halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var edge = Stroke(new SKColor(0xff, 0xe8, 0x9a, 0xe0), 3);
        var r = new SKRect(5, 5, Size - 5, Size - 5);
        canvas.DrawRoundRect(r, 20, 20, halo);
        canvas.DrawRoundRect(r, 20, 20, edge);
    });

    /// <summary>An L in each corner, inset by <paramref name="inset"/>, its arms kept inside the corner slices.</summary>
    private static void Corners(SKCanvas canvas, float inset, SKPaint paint)
    {
        const float Arm = Corner - 8;
        const float Bend = 9;
        using var b = new SKPathBuilder();
        foreach (var (x, y, dx, dy) in new[] { (inset, inset, 1, 1), (Size - inset, inset, -1, 1), (inset, Size - inset, 1, -1), (Size - inset, Size - inset, -1, -1) })
        {
            b.MoveTo(x, y + (dy * Arm));
            b.LineTo(x, y + (dy * Bend));
            b.QuadTo(x, y, x + (dx * Bend), y);
            b.LineTo(x + (dx * Arm), y);
        }

        using var path = b.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Stroke(SKColor color, float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color };

    private static Sprite Draw(string key, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Size, Size));
        paint(canvas);
        return Sprite.FromPicture(key, recorder.EndRecording(), new Vector4(Corner, Corner, Corner, Corner));
    }
}
