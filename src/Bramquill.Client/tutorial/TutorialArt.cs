using System.Numerics;
using Bramquill.Engine;
using SkiaSharp;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The focus frame's two nine-sliced pictures, drawn once in the art's manner: a brass ring with a dark outline
/// and a rim light, and a soft gold glow for the area over the target.
/// </summary>
internal static class TutorialArt
{
    private const float Size = 96;
    private const float Corner = 28;
    private static Sprite? ring;
    private static Sprite? glow;

    public static Sprite Ring => ring ??= Draw("tutorial/focus_ring", canvas =>
    {
        var r = new SKRect(8, 8, Size - 8, Size - 8);
        using var outline = Stroke(new SKColor(0x2a, 0x1a, 0x0e), 10);
        using var gold = Stroke(new SKColor(0xf3, 0xc5, 0x4f), 6);
        using var rim = Stroke(new SKColor(0xff, 0xf2, 0xb0), 1.6f);
        canvas.DrawRoundRect(r, 18, 18, outline);
        canvas.DrawRoundRect(r, 18, 18, gold);
        canvas.DrawRoundRect(new SKRect(r.Left - 1.5f, r.Top - 1.5f, r.Right + 1.5f, r.Bottom + 1.5f), 19, 19, rim);
    });

    public static Sprite Glow => glow ??= Draw("tutorial/focus_glow", canvas =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xf3, 0xc5, 0x4f, 0x50) };
        using var edge = Stroke(new SKColor(0xff, 0xe8, 0x9a, 0xb0), 4);
        var r = new SKRect(4, 4, Size - 4, Size - 4);
        canvas.DrawRoundRect(r, 20, 20, fill);
        canvas.DrawRoundRect(r, 20, 20, edge);
    });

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
