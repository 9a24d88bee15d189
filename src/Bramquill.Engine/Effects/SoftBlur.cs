using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Blurs for soft particles, made once for each width a quarter unit apart and kept: a new blur for every dot on
/// every frame was most of what particles cost and all the garbage they made.
/// </summary>
internal static class SoftBlur
{
    private static readonly Dictionary<int, SKMaskFilter> Made = [];

    public static SKMaskFilter For(float sigma)
    {
        var step = Math.Clamp((int)MathF.Round(sigma * 4), 1, 4096);
        lock (Made)
        {
            if (!Made.TryGetValue(step, out var blur))
            {
                blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, step / 4f);
                Made[step] = blur;
            }

            return blur;
        }
    }
}
