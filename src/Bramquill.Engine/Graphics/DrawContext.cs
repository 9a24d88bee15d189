using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>What a graphic draws with: the canvas, already in the node's local units, and the pixel scale.</summary>
public sealed partial class DrawContext
{
    internal DrawContext(SKCanvas canvas, float pixelsPerUnit)
    {
        Raw = canvas;
        PixelsPerUnit = pixelsPerUnit;
        BaseScale = pixelsPerUnit;
    }

    /// <summary>Device pixels per canvas unit of the whole frame, before any node's own scale.</summary>
    public float BaseScale { get; }

    /// <summary>
    /// Transformed so that one unit is one canvas unit, y up, origin at the node's pivot. Asking for it draws
    /// the copies held back so far, so that what is drawn on it lands above them.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            Settle();
            return Raw;
        }
    }

    /// <summary>Draws what is held back and clips the canvas to <see cref="Cut"/>, before drawing on it directly.</summary>
    internal void Settle()
    {
        DirectDraws++;
        Flush();
        if (!Cut.Contains(Raw.DeviceClipBounds))
        {
            // Masks above are kept apart from the canvas while only copies are drawn; drawing on it needs them.
            var m = Raw.TotalMatrix;
            Raw.ResetMatrix();
            Raw.ClipRect(Cut);
            Raw.SetMatrix(m);
        }
    }

    /// <summary>
    /// The device pixels that upright masks above let through: held-back draws are cut to it, and the canvas
    /// is clipped to it only when something draws on it directly.
    /// </summary>
    internal SKRectI Cut { get; set; } = Unbounded;

    private static readonly SKRectI Unbounded = new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);

    /// <summary>The device pixels that a clip to the local rectangle keeps, when upright: those whose centres lie inside.</summary>
    internal static SKRectI DeviceCut(SKMatrix m, SKRect local)
    {
        var d = m.MapRect(local);
        static int Round(float v) => (int)MathF.Floor(v + 0.5f);
        return new SKRectI(Round(d.Left), Round(d.Top), Round(d.Right), Round(d.Bottom));
    }

    /// <summary>Narrows <see cref="Cut"/> to a local rectangle when upright, and says whether it could.</summary>
    internal bool TryCut(SKRect local, out SKRectI previous)
    {
        previous = Cut;
        var m = Raw.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0)
        {
            return false;
        }

        Cut = SKRectI.Intersect(Cut, DeviceCut(m, local));
        return true;
    }

    /// <summary>Graphics drawn so far that mark their changes, and those that do not.</summary>
    internal int SteadyDraws { get; set; }

    internal int UnsteadyDraws { get; set; }

    /// <summary>Times something was drawn on the canvas itself rather than held back.</summary>
    internal int DirectDraws { get; private set; }

    /// <summary>While a subtree's picture is made: the materials its graphics were drawn with, and their grey.</summary>
    internal List<(Material Material, float Grey)>? Materials { get; init; }

    /// <summary>Starts drawing one subtree alone on this context, inside <paramref name="cut"/>.</summary>
    internal void BeginSubtree(SKRectI cut, float pixelsPerUnit)
    {
        SteadyDraws = UnsteadyDraws = DirectDraws = 0;
        Cut = CanvasCut = cut;
        PixelsPerUnit = pixelsPerUnit;
        Materials?.Clear();
        ForgetHeldBack();
    }

    /// <summary>The device pixels of the whole canvas, letterbox excluded.</summary>
    internal SKRectI CanvasCut { get; set; } = Unbounded;

    /// <summary>The canvas without drawing what is held back: for its transform and clip, and held-back draws.</summary>
    internal SKCanvas Raw { get; }

    /// <summary>Device pixels per canvas unit at the current node, for rasterising sharp images.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>Whether the canvas is unrotated, unmirrored and at the frame's own scale, so pixels can be copied.</summary>
    internal bool IsUpright(out SKMatrix m)
    {
        m = Raw.TotalMatrix;
        var s = BaseScale;
        return m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0
            && MathF.Abs(m.ScaleX - s) <= 1e-4f && MathF.Abs(m.ScaleY + s) <= 1e-4f;
    }

    /// <summary>Runs <paramref name="draw"/> in a y-down frame, given the upright rectangle to draw into.</summary>
    public void Upright(Rect r, Action<SKCanvas, SKRect> draw)
    {
        Canvas.Save();
        Canvas.Scale(1, -1);
        draw(Canvas, new SKRect(r.xMin, -r.yMax, r.xMax, -r.yMin));
        Canvas.Restore();
    }

    /// <summary>A paint that multiplies by <paramref name="tint"/> and blends towards grey.</summary>
    public static SKPaint TintPaint(Color tint, float alpha, float grey)
    {
        var a = Math.Clamp(tint.a * alpha, 0, 1);
        var g = Math.Clamp(grey, 0, 1);
        if (g <= 0 && tint.r >= 1 && tint.g >= 1 && tint.b >= 1)
        {
            // Untinted pictures only need their alpha: a colour filter on every pixel is costly.
            return new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, (byte)(a * 255)) };
        }

        // Mix identity with a luminance matrix, then scale by the tint.
        float Lum(float w, bool diag) => (diag ? 1 - g : 0) + g * w;
        var m = new float[]
        {
            tint.r * Lum(0.299f, true), tint.r * Lum(0.587f, false), tint.r * Lum(0.114f, false), 0, 0,
            tint.g * Lum(0.299f, false), tint.g * Lum(0.587f, true), tint.g * Lum(0.114f, false), 0, 0,
            tint.b * Lum(0.299f, false), tint.b * Lum(0.587f, false), tint.b * Lum(0.114f, true), 0, 0,
            0, 0, 0, a, 0,
        };
        return new SKPaint
        {
            IsAntialias = true,
            ColorFilter = SKColorFilter.CreateColorMatrix(m),
        };
    }
}
