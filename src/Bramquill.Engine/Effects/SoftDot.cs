using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// A white dot blurred by a quarter of its width, drawn once: particles without a picture are copies of it,
/// which costs far less than blurring every dot on every frame.
/// </summary>
internal static class SoftDot
{
    private const int Diameter = 64;

    /// <summary>The picture's side over the dot's own width: the blur reaches three of its widths beyond the edge.</summary>
    public const float Span = 2.5f;

    private static readonly Lazy<SKImage> Prepared = new(Draw);

    public static SKImage Image => Prepared.Value;

    private static SKImage Draw()
    {
        var side = (int)(Diameter * Span);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Diameter * 0.25f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
        surface.Canvas.DrawCircle(side / 2f, side / 2f, Diameter / 2f, paint);
        return surface.Snapshot();
    }
}
