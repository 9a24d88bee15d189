using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>
/// Pictures of subtrees that have drawn the same for a few frames: a window or a card of many layers is then
/// one copy, whose opaque part also hides what lies below it. Every setter that changes a drawing stamps the
/// node and its ancestors (<see cref="Node.MarkDrawn"/>), and a picture is used only at the stamp, placement
/// and material greys it was made at. Graphics that do not mark their changes keep their ancestors from
/// being pictured at all.
/// </summary>
internal static class SubtreePictures
{
    /// <summary>Frames a subtree must draw the same before it is pictured; a picture costs a little more than a plain frame.</summary>
    public const int SteadyFramesBeforePicture = 2;

    /// <summary>Uses after which a picture has paid for itself; one let go sooner makes its subtree wait longer.</summary>
    public const int PaidUses = 8;

    public const int MaxPatience = 256;

    /// <summary>Pictures unused for this many frames are let go: their screen has closed or changed.</summary>
    public const int IdleFrames = 90;

    public const long Budget = 32L * 1024 * 1024;

    /// <summary>
    /// Pictures made in one frame. Cards that settle together would otherwise all be pictured in the same frame,
    /// each costing more than its plain draw; the rest are drawn plainly and pictured in the frames after.
    /// </summary>
    public const int MakesPerFrame = 1;

    private static int madeThisFrame;

    private static readonly LinkedList<SubtreePicture> Order = new();
    private static readonly List<SubtreePicture> Retired = [];
    private static long bytes;
    private static int frame;
    private static readonly SKSamplingOptions CopySampling = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private static SKSurface? scratch;
    private static SKPixmap? scratchPixels;
    private static DrawContext? offscreen;
    private static SKSizeI scratchSize;
    private static SKRectI scratchUsed;

    public static int Count => Order.Count;

    /// <summary>Pictures made since start-up, counting those that matched an earlier look.</summary>
    public static long Made { get; private set; }


    /// <summary>Off draws every subtree plainly, to compare against.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Starts a frame: the pictures let go since the last one are freed, and the idle ones too.</summary>
    public static void BeginFrame()
    {
        frame++;
        madeThisFrame = 0;
        foreach (var p in Retired)
        {
            p.Dispose();
        }

        Retired.Clear();
        while (Order.Last is { } last && (frame - last.Value.UsedInFrame > IdleFrames || bytes > Budget))
        {
            Drop(last.Value);
            Forget(last.Value);
            last.Value.Dispose();
        }
    }

    private static void Forget(SubtreePicture p)
    {
        var memo = p.Owner;
        if (memo.Picture == p)
        {
            memo.Picture = null;
        }

        if (memo.Previous == p)
        {
            memo.Previous = null;
        }

        if (memo.Older == p)
        {
            memo.Older = null;
        }
    }

    /// <summary>
    /// Draws the subtree from its picture when it has one that still holds, making one when the subtree has
    /// stayed the same long enough; false when it must be drawn plainly. The canvas is at the node's own matrix.
    /// </summary>
    public static bool TryDraw(Node n, SubtreeMemo memo, DrawContext ctx, float alpha, float pixelsPerUnit)
    {
        if (!Enabled || !ctx.IsUpright(out var m))
        {
            memo.Restart(-1, default);
            return false;
        }

        var placement = new SubtreePlacement(m.ScaleX, m.ScaleY, m.TransX, m.TransY, alpha, pixelsPerUnit, n.size);
        var prompt = false;
        if (memo.Version != n.drawnVersion || memo.Placement != placement)
        {
            // A picture that paid for itself, and whose last change also lasted one frame (a clock's second), is
            // made again at once: drawn plainly for a few frames first, a large window would cost several slow
            // frames where one will do. One whose changes run for frames (a loop's glow) waits, as it will move on.
            memo.CountChange();
            prompt = memo.Picture != null && memo.PictureUses >= PaidUses && memo.Placement == placement && memo.UnsteadyDraws == 0
                && memo.LastChangeFrames == 1;
            memo.Restart(n.drawnVersion, placement);
            if (!prompt)
            {
                return false;
            }
        }
        else
        {
            memo.SteadyFrames++;
        }

        if (memo.Picture is { } held && !held.MaterialsHold())
        {
            Retire(held);
            memo.Picture = null;
        }

        if (memo.Picture == null)
        {
            if (ctx.Materials != null || madeThisFrame >= MakesPerFrame || (!prompt && (memo.SteadyFrames < memo.Patience || !memo.Counted || memo.Refused
                || memo.UnsteadyDraws > 0 || (memo.SteadyDraws < 2 && memo.DirectDraws == 0))))
            {
                return false;
            }

            madeThisFrame++;

            if (!Make(n, memo, ctx, m, alpha, pixelsPerUnit))
            {
                memo.Refused = true;
                return false;
            }

            Made++;
        }

        memo.PictureUses++;
        Draw(memo.Picture!, ctx);
        return true;
    }

    private static void Draw(SubtreePicture p, DrawContext ctx)
    {
        Touch(p);
        inside?.Add(p);
        var memo = p.Owner;
        ctx.SteadyDraws += memo.SteadyDraws;
        ctx.Materials?.AddRange(p.Materials);
        if (p.Image == null)
        {
            return;
        }

        var canvas = ctx.Raw;
        if (canvas.IsClipRect)
        {
            ctx.Deferred.Copy(canvas, p.Image, p.At.X, p.At.Y, 255, p.Interior, ctx.Cut);
            return;
        }

        ctx.Settle();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(p.Image, p.At.X, p.At.Y, CopySampling, null);
        canvas.Restore();
    }

    /// <summary>Marks a picture used in this frame, with the pictures copied into it.</summary>
    private static void Touch(SubtreePicture p)
    {
        p.UsedInFrame = frame;
        if (p.Entry != null && p.Entry != Order.First)
        {
            Order.Remove(p.Entry);
            Order.AddFirst(p.Entry);
        }

        if (p.Inner != null)
        {
            foreach (var inner in p.Inner)
            {
                if (inner.Entry != null && inner.UsedInFrame != frame)
                {
                    Touch(inner);
                }
            }
        }
    }

    /// <summary>While a picture is made, the pictures drawn into it.</summary>
    private static List<SubtreePicture>? inside;

    private static readonly List<SubtreePicture> Inside = [];

    /// <summary>
    /// Draws the subtree alone into a canvas-sized scratch at the same device matrix, so that pictures inside it
    /// fit too, and keeps what it drew. False when the picture would cost more pixels than the plain draws.
    /// </summary>
    private static bool Make(Node n, SubtreeMemo memo, DrawContext ctx, SKMatrix m, float alpha, float pixelsPerUnit)
    {
        var cut = ctx.CanvasCut;
        var surface = Scratch(cut.Right, cut.Bottom);
        if (surface == null)
        {
            return false;
        }

        var canvas = surface.Canvas;
        canvas.Save();
        if (!scratchUsed.IsEmpty)
        {
            canvas.ClipRect(scratchUsed);
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
            canvas.Save();
        }

        canvas.SetMatrix(m);
        if (offscreen == null || offscreen.Raw != canvas || offscreen.BaseScale != ctx.BaseScale)
        {
            offscreen = new DrawContext(canvas, ctx.BaseScale) { Materials = [] };
        }

        var off = offscreen;
        off.BeginSubtree(cut, pixelsPerUnit);
        Inside.Clear();
        inside = Inside;
        try
        {
            Renderer.DrawContent(n, off, alpha, pixelsPerUnit);
        }
        finally
        {
            inside = null;
        }

        off.Flush();
        canvas.Restore();
        memo.SteadyDraws = off.SteadyDraws;
        memo.UnsteadyDraws = off.UnsteadyDraws;
        memo.DirectDraws = off.DirectDraws;
        if (off.UnsteadyDraws > 0)
        {
            scratchUsed = cut;
            return false;
        }

        var bounds = off.DirectDraws > 0 ? Touched(cut) : off.Deferred.DrawnBounds;
        scratchUsed = off.DirectDraws > 0 ? cut : bounds;
        if (off.DirectDraws == 0 && (long)bounds.Width * bounds.Height > off.Deferred.DrawnArea)
        {
            return false;
        }

        var interior = bounds.IsEmpty ? SKRectI.Empty : SKRectI.Intersect(off.Deferred.LargestOpaque, bounds);
        interior = interior.IsEmpty ? SKRectI.Empty : new SKRectI(interior.Left - bounds.Left, interior.Top - bounds.Top, interior.Right - bounds.Left, interior.Bottom - bounds.Top);
        if (off.Materials!.Count == 0 && memo.Previous is { } previous && Looks(previous, bounds, interior))
        {
            memo.Previous = memo.Older;
            memo.Older = null;
            Use(memo, previous);
            return true;
        }

        if (off.Materials.Count == 0 && memo.Older is { } older && Looks(older, bounds, interior))
        {
            memo.Older = null;
            Use(memo, older);
            return true;
        }

        if (Keep(memo, bounds, interior, off.Materials!.Count == 0 ? [] : [.. off.Materials]) is not { } picture)
        {
            return false;
        }

        if (picture.Image != null)
        {
            picture.Entry = Order.AddFirst(picture);
            bytes += picture.Bytes;
        }

        Use(memo, picture);
        return true;
    }

    private static void Use(SubtreeMemo memo, SubtreePicture picture)
    {
        memo.Picture = picture;
        memo.PictureUses = 0;
        if (Inside.Count > 0 || picture.Inner != null)
        {
            picture.Inner ??= [];
            picture.Inner.Clear();
            picture.Inner.AddRange(Inside);
        }

        Inside.Clear();
    }

    /// <summary>Whether the scratch holds, pixel for pixel, what an earlier picture of the subtree shows there.</summary>
    private static bool Looks(SubtreePicture p, SKRectI bounds, SKRectI interior)
    {
        if (p.Materials.Length > 0 || p.Interior != interior)
        {
            return false;
        }

        if (p.Image == null)
        {
            return bounds.IsEmpty;
        }

        if (bounds.IsEmpty || p.At != new SKPointI(bounds.Left, bounds.Top) || p.Image.Width != bounds.Width || p.Image.Height != bounds.Height
            || !p.Image.PeekPixels(ImagePixels))
        {
            return false;
        }

        var was = ImagePixels.GetPixelSpan<uint>();
        var wasStride = ImagePixels.RowBytes / 4;
        var now = scratchPixels!.GetPixelSpan<uint>();
        var stride = scratchPixels.RowBytes / 4;
        for (var y = 0; y < bounds.Height; y++)
        {
            if (!was.Slice(y * wasStride, bounds.Width).SequenceEqual(now.Slice(((bounds.Top + y) * stride) + bounds.Left, bounds.Width)))
            {
                return false;
            }
        }

        return true;
    }

    private static readonly SKPixmap ImagePixels = new();

    private static SubtreePicture? Keep(SubtreeMemo memo, SKRectI bounds, SKRectI interior, (Material, float)[] materials)
    {
        if (bounds.IsEmpty)
        {
            return new SubtreePicture(memo, null, default, SKRectI.Empty, materials);
        }

        // Wholly opaque pictures are copied rather than blended.
        var alphaType = interior == new SKRectI(0, 0, bounds.Width, bounds.Height) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Bgra8888, alphaType);
        var image = PixelPool.Copy(scratchPixels!, bounds, info);
        return image == null ? null : new SubtreePicture(memo, image, new SKPointI(bounds.Left, bounds.Top), interior, materials);
    }

    // The smallest rectangle holding every pixel that is not clear, for drawings that were not held back.
    private static SKRectI Touched(SKRectI within)
    {
        var span = scratchPixels!.GetPixelSpan<uint>();
        var stride = scratchPixels.RowBytes / 4;
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (var y = within.Top; y < within.Bottom; y++)
        {
            var row = span.Slice((y * stride) + within.Left, within.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
            {
                continue;
            }

            var last = row.LastIndexOfAnyExcept(0u);
            left = Math.Min(left, within.Left + first);
            right = Math.Max(right, within.Left + last + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return left == int.MaxValue ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    private static SKSurface? Scratch(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        if (scratch == null || scratchSize.Width < width || scratchSize.Height < height)
        {
            DropScratch();
            scratch = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (scratch == null)
            {
                return null;
            }

            scratchPixels = scratch.PeekPixels();
            scratchSize = new SKSizeI(width, height);
            scratch.Canvas.Clear(SKColors.Transparent);
        }

        return scratchPixels == null ? null : scratch;
    }

    /// <summary>Lets a picture go; it is freed at the next frame, as the current one may still copy it.</summary>
    public static void Retire(SubtreePicture p)
    {
        Drop(p);
        Retired.Add(p);
    }

    private static void Drop(SubtreePicture p)
    {
        if (p.Entry != null)
        {
            Order.Remove(p.Entry);
            p.Entry = null;
            bytes -= p.Bytes;
        }
    }

    /// <summary>Forgets every picture; for engine resets.</summary>
    public static void Clear()
    {
        foreach (var p in Order)
        {
            Forget(p);
            p.Dispose();
        }

        foreach (var p in Retired)
        {
            p.Dispose();
        }

        Order.Clear();
        Retired.Clear();
        Inside.Clear();
        bytes = 0;
        DropScratch();
    }

    private static void DropScratch()
    {
        offscreen = null;
        scratchPixels?.Dispose();
        scratchPixels = null;
        scratch?.Dispose();
        scratch = null;
        scratchUsed = SKRectI.Empty;
    }
}
