using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>The copies and fills a context holds back until it knows what covers them.</summary>
public sealed partial class DrawContext
{
    private DeferredDraws? deferred;

    /// <summary>Copies and fills held back until the frame ends or something draws directly.</summary>
    internal DeferredDraws Deferred => deferred ??= new DeferredDraws();

    internal void Flush() => deferred?.Flush(Raw);

    private void ForgetHeldBack()
    {
        Deferred.Discard();
        Deferred.ResetTally();
    }

    /// <summary>
    /// Narrows the clip to a rectangle in local units. Held-back draws are drawn first unless the new clip
    /// holds them all: drawn later, they would be cut by it.
    /// </summary>
    internal void ClipRect(SKRect rect)
    {
        if (deferred is { Count: > 0 })
        {
            var m = Raw.TotalMatrix;
            if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || !Contains(m.MapRect(rect), deferred.Bounds))
            {
                Flush();
            }
        }

        Raw.ClipRect(rect);
    }

    // Pixels whose centres lie inside the clip are kept.
    private static bool Contains(SKRect clip, SKRectI r) =>
        clip.Left <= r.Left && clip.Top <= r.Top && clip.Right >= r.Right && clip.Bottom >= r.Bottom;
}
