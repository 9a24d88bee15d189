using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// The frame's copies of prepared rasters, its stretched pictures and its flat fills, held back until something
/// draws directly or the frame ends. Then, last to first, each keeps only the parts that no later opaque draw
/// covers: a window over the screen hides the screen, and what it hides is never drawn.
/// </summary>
internal sealed class DeferredDraws
{
    // Beyond this many pieces a draw is split no further: each piece costs a draw of its own.
    private const int MaxPieces = 6;

    // Opaque areas smaller than this hide too little to be worth testing against.
    private const long MinOccluderArea = 64 * 64;

    private const int MaxOccluders = 16;

    private readonly List<Draw> draws = [];
    private readonly List<SKRectI> pieces = [];
    private readonly List<SKRectI> occluders = [];
    private readonly List<SKRectI> work = [];
    private readonly List<SKRectI> next = [];
    // Frames are drawn on one thread, so the paints are shared.
    private static readonly SKPaint CopyPaint = new();
    private static readonly SKPaint FillPaint = new() { IsAntialias = false };
    private static readonly SKPaint ReplacePaint = new() { BlendMode = SKBlendMode.Src };

    // Below this, the extra draws of the rim cost more than copying the middle saves.
    private const long MinCopiedArea = 128 * 128;

    private static readonly SKSamplingOptions CopySampling = new(SKFilterMode.Nearest, SKMipmapMode.None);

    // As a picture drawn on the canvas directly: filtered, with smoothed edges.
    private static readonly SKSamplingOptions ScaledSampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKPaint ScaledPaint = new() { IsAntialias = true };

    private enum Kind
    {
        Copy,
        Scaled,
        Fill,
        Clear,
    }

    private struct Draw
    {
        public Kind Kind;
        public SKImage? Image;
        public SKRect Rect;
        public SKRectI Bounds;
        public SKRectI Hides;
        public SKColor Color;
        public int FirstPiece;
        public int PieceCount;
    }

    public int Count => draws.Count;

    /// <summary>The device pixels that the held draws may touch.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>What the flushes since <see cref="ResetTally"/> drew: where, how many pixels, and the largest opaque part.</summary>
    public SKRectI DrawnBounds { get; private set; }

    public long DrawnArea { get; private set; }

    public SKRectI LargestOpaque { get; private set; }

    public void ResetTally()
    {
        DrawnBounds = SKRectI.Empty;
        DrawnArea = 0;
        LargestOpaque = SKRectI.Empty;
    }

    /// <summary>Copies <paramref name="image"/> with its top-left corner on a device pixel, inside <paramref name="cut"/>.</summary>
    public void Copy(SKCanvas canvas, SKImage image, int left, int top, byte alpha, SKRectI interior, SKRectI cut)
    {
        var bounds = SKRectI.Intersect(SKRectI.Intersect(new SKRectI(left, top, left + image.Width, top + image.Height), canvas.DeviceClipBounds), cut);

        var hides = alpha == 255 && !interior.IsEmpty
            ? SKRectI.Intersect(new SKRectI(left + interior.Left, top + interior.Top, left + interior.Right, top + interior.Bottom), bounds)
            : SKRectI.Empty;
        Add(new Draw { Kind = Kind.Copy, Image = image, Rect = new SKRect(left, top, left, top), Bounds = bounds, Hides = hides, Color = new SKColor(255, 255, 255, alpha) });
    }

    /// <summary>
    /// Draws <paramref name="image"/> stretched over a device rectangle, as a picture whose size is moving is
    /// drawn, inside <paramref name="cut"/>. It hides nothing, but is itself left out where later draws hide it.
    /// </summary>
    public void Scaled(SKCanvas canvas, SKImage image, SKRect rect, byte alpha, SKRectI cut)
    {
        var bounds = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Ceiling(rect, outwards: true), canvas.DeviceClipBounds), cut);
        Add(new Draw { Kind = Kind.Scaled, Image = image, Rect = rect, Bounds = bounds, Hides = SKRectI.Empty, Color = new SKColor(255, 255, 255, alpha) });
    }

    /// <summary>Fills a device rectangle without smoothing its edges, inside <paramref name="cut"/>.</summary>
    public void Fill(SKCanvas canvas, SKRect rect, SKColor color, SKRectI cut)
    {
        // Without smoothing, a pixel is filled when its centre lies inside.
        var filled = new SKRectI((int)MathF.Round(rect.Left), (int)MathF.Round(rect.Top), (int)MathF.Round(rect.Right), (int)MathF.Round(rect.Bottom));
        var bounds = SKRectI.Intersect(SKRectI.Intersect(new SKRectI(filled.Left - 1, filled.Top - 1, filled.Right + 1, filled.Bottom + 1), canvas.DeviceClipBounds), cut);
        var hides = color.Alpha == 255
            ? SKRectI.Intersect(new SKRectI(filled.Left + 1, filled.Top + 1, filled.Right - 1, filled.Bottom - 1), bounds)
            : SKRectI.Empty;
        Add(new Draw { Kind = Kind.Fill, Rect = rect, Bounds = bounds, Hides = hides, Color = color });
    }

    /// <summary>Sets every pixel of the device rectangle to <paramref name="color"/>.</summary>
    public void Clear(SKRectI rect, SKColor color) =>
        Add(new Draw { Kind = Kind.Clear, Bounds = rect, Hides = color.Alpha == 255 ? rect : SKRectI.Empty, Color = color });

    private void Add(in Draw d)
    {
        if (!d.Bounds.IsEmpty)
        {
            Bounds = draws.Count == 0 ? d.Bounds : SKRectI.Union(Bounds, d.Bounds);
            draws.Add(d);
        }
    }

    /// <summary>Draws what is held, in order, less what later draws hide; then forgets it.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (draws.Count == 0)
        {
            return;
        }

        Cull();
        Tally();
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var d in draws)
        {
            for (var i = 0; i < d.PieceCount; i++)
            {
                var piece = pieces[d.FirstPiece + i];

                var inside = SKRectI.Intersect(piece, d.Hides);
                if (d.Kind == Kind.Copy && Area(inside) >= MinCopiedArea)
                {
                    CopyOpaquePart(canvas, d, piece, inside);
                    continue;
                }

                // Most copies show whole: those need no clip of their own.
                if (d.Kind == Kind.Copy && piece == new SKRectI((int)d.Rect.Left, (int)d.Rect.Top, (int)d.Rect.Left + d.Image!.Width, (int)d.Rect.Top + d.Image.Height))
                {
                    Run(canvas, d);
                    continue;
                }

                Clipped(canvas, d, piece);
            }
        }

        canvas.Restore();
        Discard();
    }

    private static void Clipped(SKCanvas canvas, in Draw d, SKRectI piece)
    {
        canvas.Save();
        canvas.ClipRect(piece);
        Run(canvas, d);
        canvas.Restore();
    }

    /// <summary>
    /// Blending costs several times a plain copy of pixels, and an opaque pixel blends to itself: the opaque
    /// middle of a panel is copied, and only the rim around it blended.
    /// </summary>
    private static void CopyOpaquePart(SKCanvas canvas, in Draw d, SKRectI piece, SKRectI inside)
    {
        canvas.Save();
        canvas.ClipRect(inside);
        canvas.DrawImage(d.Image, d.Rect.Left, d.Rect.Top, CopySampling, ReplacePaint);
        canvas.Restore();
        if (inside.Top > piece.Top)
        {
            Clipped(canvas, d, new SKRectI(piece.Left, piece.Top, piece.Right, inside.Top));
        }

        if (inside.Bottom < piece.Bottom)
        {
            Clipped(canvas, d, new SKRectI(piece.Left, inside.Bottom, piece.Right, piece.Bottom));
        }

        if (inside.Left > piece.Left)
        {
            Clipped(canvas, d, new SKRectI(piece.Left, inside.Top, inside.Left, inside.Bottom));
        }

        if (inside.Right < piece.Right)
        {
            Clipped(canvas, d, new SKRectI(inside.Right, inside.Top, piece.Right, inside.Bottom));
        }
    }

    /// <summary>Forgets what is held without drawing it.</summary>
    public void Discard()
    {
        draws.Clear();
        pieces.Clear();
        Bounds = SKRectI.Empty;
    }

    private static void Run(SKCanvas canvas, in Draw d)
    {
        switch (d.Kind)
        {
            case Kind.Copy:
                CopyPaint.Color = d.Color;
                canvas.DrawImage(d.Image, d.Rect.Left, d.Rect.Top, CopySampling, CopyPaint);
                break;
            case Kind.Scaled:
                ScaledPaint.Color = d.Color;
                canvas.DrawImage(d.Image, d.Rect, ScaledSampling, ScaledPaint);
                break;
            case Kind.Fill:
                FillPaint.Color = d.Color;
                canvas.DrawRect(d.Rect, FillPaint);
                break;
            default:
                canvas.Clear(d.Color);
                break;
        }
    }

    private void Tally()
    {
        foreach (var d in draws)
        {
            for (var i = 0; i < d.PieceCount; i++)
            {
                var piece = pieces[d.FirstPiece + i];
                DrawnBounds = DrawnBounds.IsEmpty ? piece : SKRectI.Union(DrawnBounds, piece);
                DrawnArea += Area(piece);
            }
        }

        // Later draws blend over an opaque pixel and leave it opaque.
        if (occluders.Count > 0 && Area(occluders[0]) > Area(LargestOpaque))
        {
            LargestOpaque = occluders[0];
        }
    }

    private void Cull()
    {
        occluders.Clear();
        pieces.Clear();
        for (var k = draws.Count - 1; k >= 0; k--)
        {
            var d = draws[k];
            d.FirstPiece = pieces.Count;
            Visible(d.Bounds);
            d.PieceCount = pieces.Count - d.FirstPiece;
            draws[k] = d;
            if ((long)d.Hides.Width * d.Hides.Height >= MinOccluderArea)
            {
                AddOccluder(d.Hides);
            }
        }
    }

    // Appends the parts of the rectangle that no occluder covers, the largest occluders first.
    private void Visible(SKRectI rect)
    {
        work.Clear();
        work.Add(rect);
        foreach (var o in occluders)
        {
            next.Clear();
            foreach (var r in work)
            {
                Subtract(r, o, next);
            }

            work.Clear();
            work.AddRange(next);
            if (work.Count == 0)
            {
                return;
            }

            // What is left still holds all that shows, so stopping early only draws a little more.
            if (work.Count > MaxPieces)
            {
                break;
            }
        }

        pieces.AddRange(work);
    }

    private static void Subtract(SKRectI r, SKRectI o, List<SKRectI> into)
    {
        var i = SKRectI.Intersect(r, o);

        // A small hole is not worth the pieces it would cut the draw into: each is a draw of its own.
        if (i.IsEmpty || (i != r && Area(i) * 4 < Area(r)))
        {
            into.Add(r);
            return;
        }

        if (i.Top > r.Top)
        {
            into.Add(new SKRectI(r.Left, r.Top, r.Right, i.Top));
        }

        if (i.Bottom < r.Bottom)
        {
            into.Add(new SKRectI(r.Left, i.Bottom, r.Right, r.Bottom));
        }

        if (i.Left > r.Left)
        {
            into.Add(new SKRectI(r.Left, i.Top, i.Left, i.Bottom));
        }

        if (i.Right < r.Right)
        {
            into.Add(new SKRectI(i.Right, i.Top, r.Right, i.Bottom));
        }
    }

    // Keeps the largest few: they hide the most, and the test against each stays cheap.
    private void AddOccluder(SKRectI hides)
    {
        foreach (var o in occluders)
        {
            if (o.Contains(hides))
            {
                return;
            }
        }

        // Kept largest first.
        var at = 0;
        while (at < occluders.Count && Area(occluders[at]) >= Area(hides))
        {
            at++;
        }

        if (at < MaxOccluders)
        {
            occluders.Insert(at, hides);
            if (occluders.Count > MaxOccluders)
            {
                occluders.RemoveAt(occluders.Count - 1);
            }
        }
    }

    private static long Area(SKRectI r) => (long)r.Width * r.Height;
}
