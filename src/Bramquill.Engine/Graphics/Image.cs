using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
    Tiled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// A picture in its node's rectangle: plain, nine-sliced, filled or tiled; a flat colour without one. How its
/// pixels are prepared once and copied on later frames is in Caches/Image.Prepared.cs.
/// </summary>
public partial class Image : Graphic
{
    private float _fillAmount = 1;
    private ImageType _type = ImageType.Simple;
    private FillMethod _fillMethod = FillMethod.Horizontal;
    private int _fillOrigin;
    private bool _fillClockwise = true;
    private bool _preserveAspect;
    private float _pixelsPerUnitMultiplier = 1;
    private float _dissolve;
    private Vector2 _uvOffset;
    private CustomMesh? _mesh;

    private Sprite? _sprite;
    private string? wantedKey;

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            SetDrawn(ref _sprite, value);
            SetDrawn(ref wantedKey, null);
        }
    }

    /// <summary>Sets the picture by resource key. An unknown key draws nothing rather than a bare box.</summary>
    public string? spriteKey
    {
        get => _sprite?.name ?? wantedKey;
        set
        {
            SetDrawn(ref _sprite, string.IsNullOrEmpty(value) ? null : Resources.LoadSprite(value));

            // A key that names no picture draws nothing, where no key at all draws the flat colour.
            SetDrawn(ref wantedKey, _sprite == null && !string.IsNullOrEmpty(value) ? value : null);
        }
    }

    public ImageType type { get => _type; set => SetDrawn(ref _type, value); }

    public FillMethod fillMethod { get => _fillMethod; set => SetDrawn(ref _fillMethod, value); }

    /// <summary>0 fills from the left/bottom/top (radial), 1 from the right/top.</summary>
    public int fillOrigin { get => _fillOrigin; set => SetDrawn(ref _fillOrigin, value); }

    public bool fillClockwise { get => _fillClockwise; set => SetDrawn(ref _fillClockwise, value); }

    /// <summary>0..1; NaN counts as 0.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => SetDrawn(ref _fillAmount, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    }

    public bool preserveAspect { get => _preserveAspect; set => SetDrawn(ref _preserveAspect, value); }

    /// <summary>Scales the nine-slice borders.</summary>
    public float pixelsPerUnitMultiplier { get => _pixelsPerUnitMultiplier; set => SetDrawn(ref _pixelsPerUnitMultiplier, value); }

    /// <summary>
    /// When above 0, the picture is rasterised at this many times the screen's scale whatever the node's own
    /// scale: for pictures whose size is animated, so that each size on the way makes no raster of its own.
    /// </summary>
    public float rasterScale { get; set; }

    /// <summary>0 whole, 1 fully dissolved; drawn as a noisy fade.</summary>
    public float dissolve { get => _dissolve; set => SetDrawn(ref _dissolve, value); }

    /// <summary>Offset of the picture as a fraction of its size, wrapping; for scrolling backgrounds.</summary>
    public Vector2 uvOffset { get => _uvOffset; set => SetDrawn(ref _uvOffset, value); }

    /// <summary>When set, draws these triangles in local units instead of the rectangle; its arrays can change unseen.</summary>
    public CustomMesh? mesh { get => _mesh; set => SetDrawn(ref _mesh, value); }

    // Subclasses draw in ways of their own.
    internal override bool IsSteady => _mesh == null && GetType() == typeof(Image);

    public void SetNativeSize()
    {
        if (sprite != null)
        {
            node.SetSize(sprite.size.X, sprite.size.Y);
        }
    }

    public override Vector2 PreferredSize => sprite?.size ?? new Vector2(-1, -1);

    // Pictures are rasterised near the size they are drawn at, so plain linear filtering is enough.
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    protected internal override void Draw(DrawContext context, float alpha)
    {
        var r = node.rect;
        if (r.width <= 0 || r.height <= 0)
        {
            if (mesh == null)
            {
                return;
            }
        }

        if (mesh != null)
        {
            DrawMesh(context, alpha);
            return;
        }

        var d = Math.Clamp(dissolve, 0, 1);
        var a = alpha;
        if (a * color.a <= 0.001f || d >= 1)
        {
            return;
        }

        var canvas = context.Raw;
        var saved = canvas.Save();
        if (d > 0)
        {
            // What is held back belongs below the layer, not in it.
            context.Canvas.SaveLayer();
        }

        // An upright bar's fill is cut when its copy is drawn, rather than by narrowing the canvas's clip.
        SKRectI? fillCut = null;
        if (type == ImageType.Filled && fillMethod != FillMethod.Radial360 && d <= 0 && sprite != null && context.IsUpright(out var fm))
        {
            fillCut = DrawContext.DeviceCut(fm, FillRect(r));
        }
        else if (type == ImageType.Filled)
        {
            ClipFill(context, r);
        }

        if (sprite == null && wantedKey != null)
        {
            canvas.RestoreToCount(saved);
            return;
        }

        if (sprite == null)
        {
            var flat = ToSk(color, a);
            if (grey > 0)
            {
                var l = 0.299f * color.r + 0.587f * color.g + 0.114f * color.b;
                flat = ToSk(Color.Lerp(color, new Color(l, l, l, color.a), grey), a);
            }

            if (d > 0 || !TryDeferFill(context, r, flat))
            {
                context.Settle();
                FlatPaint.Color = flat;
                canvas.DrawRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), FlatPaint);
            }

            if (d > 0)
            {
                EatAway(canvas, r, d);
            }

            canvas.RestoreToCount(saved);
            return;
        }

        var img = sprite.GetImage(RasterPixelsPerUnit(context));
        if (img == null)
        {
            canvas.RestoreToCount(saved);
            return;
        }

        var dst = r;
        if (preserveAspect && type == ImageType.Simple)
        {
            dst = Fit(r, sprite.size);
        }

        if (d <= 0 && type != ImageType.Tiled && uvOffset == Vector2.Zero && TryDrawPrepared(context, img, dst, a, fillCut))
        {
            canvas.RestoreToCount(saved);
            return;
        }

        // An untinted picture needs only its alpha.
        var untinted = grey <= 0 && color.r >= 1 && color.g >= 1 && color.b >= 1;
        if (d <= 0 && fillCut == null && type == ImageType.Simple && uvOffset == Vector2.Zero && TryDeferScaled(context, img, dst, a, untinted))
        {
            canvas.RestoreToCount(saved);
            return;
        }

        if (fillCut != null)
        {
            ClipFill(context, r);
        }

        context.Settle();

        // Drawn directly, on a paint shared by all of them.
        using var own = untinted ? null : DrawContext.TintPaint(color, a, grey);
        var paint = own ?? AlphaPaint;
        AlphaPaint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(color.a * a, 0, 1) * 255));

        if (type == ImageType.Sliced && sprite.HasBorder)
        {
            DrawSliced(context, img, dst, paint);
        }
        else if (type == ImageType.Tiled)
        {
            DrawTiled(context, img, dst, paint);
        }
        else if (uvOffset != Vector2.Zero)
        {
            DrawScrolled(context, img, dst, paint);
        }
        else
        {
            DrawPlain(context, img, dst, paint);
        }

        if (d > 0)
        {
            EatAway(canvas, r, d);
        }

        canvas.RestoreToCount(saved);
    }

    private static readonly SKPaint AlphaPaint = new() { IsAntialias = true };

    // Flat colours are drawn on the main thread only, so one paint serves them all.
    private static readonly SKPaint FlatPaint = new() { IsAntialias = false };

    // Cuts the picture away where a fixed noise lies below the dissolve amount, so it crumbles rather than fades.
    private static void EatAway(SKCanvas canvas, Rect r, float amount)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.045f, 0.045f, 3, 7);
        const float k = 12f;
        var threshold = 0.15f + 0.7f * amount;
        var toAlpha = new float[]
        {
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            k, 0, 0, 0, -k * threshold,
        };
        using var paint = new SKPaint
        {
            Shader = noise,
            ColorFilter = SKColorFilter.CreateColorMatrix(toAlpha),
            BlendMode = SKBlendMode.DstIn,
        };
        canvas.DrawRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), paint);
    }

    private static Rect Fit(Rect r, Vector2 size)
    {
        var s = Math.Min(r.width / size.X, r.height / size.Y);
        var w = size.X * s;
        var h = size.Y * s;
        return new Rect(r.x + (r.width - w) / 2, r.y + (r.height - h) / 2, w, h);
    }

    private static void DrawPlain(DrawContext context, SKImage img, Rect dst, SKPaint paint)
    {
        var c = context.Canvas;
        c.Save();
        c.Scale(1, -1);
        c.DrawImage(img, new SKRect(dst.xMin, -dst.yMax, dst.xMax, -dst.yMin), Sampling, paint);
        c.Restore();
    }

    private void DrawSliced(DrawContext context, SKImage img, Rect dst, SKPaint paint)
    {
        var sp = sprite!;
        var k = img.Width / sp.size.X;
        var b = sp.border * pixelsPerUnitMultiplier;

        // Borders never exceed half the target.
        var fit = Math.Min(1f, Math.Min(dst.width / Math.Max(1e-3f, b.X + b.Z), dst.height / Math.Max(1e-3f, b.Y + b.W)));
        var center = new SKRectI(
            (int)(sp.border.X * k),
            (int)(sp.border.W * k),
            Math.Max((int)(sp.border.X * k) + 1, img.Width - (int)(sp.border.Z * k)),
            Math.Max((int)(sp.border.W * k) + 1, img.Height - (int)(sp.border.Y * k)));

        // Nine-patch corners are drawn at their pixel size, so draw in a frame where one unit is a source pixel.
        // In a y-down frame, drawn in place: a panel turning with its window draws every frame, and a closure would be its garbage.
        var unitsPerPixel = pixelsPerUnitMultiplier * fit / k;
        var c = context.Canvas;
        c.Save();
        c.Scale(1, -1);
        c.Translate(dst.xMin, -dst.yMax);
        c.Scale(unitsPerPixel, unitsPerPixel);
        var target = new SKRect(0, 0, dst.width / unitsPerPixel, dst.height / unitsPerPixel);
        c.DrawImageNinePatch(img, center, target, SKFilterMode.Linear, paint);
        c.Restore();
    }

    private void DrawTiled(DrawContext context, SKImage img, Rect dst, SKPaint paint)
    {
        var sz = sprite!.size;
        FillRepeated(context, img, dst, paint, SKMatrix.CreateScale(sz.X / img.Width, sz.Y / img.Height).PostConcat(SKMatrix.CreateTranslation(uvOffset.X * sz.X, uvOffset.Y * sz.Y)));
    }

    private void DrawScrolled(DrawContext context, SKImage img, Rect dst, SKPaint paint)
    {
        var ox = uvOffset.X - MathF.Floor(uvOffset.X);
        var oy = uvOffset.Y - MathF.Floor(uvOffset.Y);
        var m = SKMatrix.CreateScale(dst.width / img.Width, dst.height / img.Height)
            .PostConcat(SKMatrix.CreateTranslation(-ox * dst.width, oy * dst.height));
        FillRepeated(context, img, dst, paint, m);
    }

    /// <summary>Fills the rectangle with the picture repeated both ways, placed by <paramref name="placing"/>.</summary>
    private static void FillRepeated(DrawContext context, SKImage img, Rect dst, SKPaint paint, SKMatrix placing)
    {
        using var shader = SKShader.CreateImage(img, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, placing);
        paint.Shader = shader;
        context.Upright(dst, (c, rr) =>
        {
            c.Save();
            c.Translate(rr.Left, rr.Top);
            c.DrawRect(new SKRect(0, 0, rr.Width, rr.Height), paint);
            c.Restore();
        });
        paint.Shader = null;
    }

    /// <summary>The part of a bar that shows, in local units.</summary>
    private SKRect FillRect(Rect r)
    {
        var f = fillAmount;
        return fillMethod == FillMethod.Horizontal
            ? fillOrigin == 0 ? new SKRect(r.xMin, r.yMin, r.xMin + r.width * f, r.yMax) : new SKRect(r.xMax - r.width * f, r.yMin, r.xMax, r.yMax)
            : fillOrigin == 0 ? new SKRect(r.xMin, r.yMin, r.xMax, r.yMin + r.height * f) : new SKRect(r.xMin, r.yMax - r.height * f, r.xMax, r.yMax);
    }

    private void ClipFill(DrawContext context, Rect r)
    {
        var f = fillAmount;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                context.ClipRect(FillRect(r));
                break;
            default:
                if (f >= 1)
                {
                    break;
                }

                {
                    var c = r.center;
                    var rad = MathF.Sqrt(r.width * r.width + r.height * r.height);
                    var start = 90f - fillOrigin * 90f;
                    var sweep = 360f * f * (fillClockwise ? -1 : 1);
                    using var b = new SKPathBuilder();
                    b.MoveTo(c.X, c.Y);
                    b.ArcTo(new SKRect(c.X - rad, c.Y - rad, c.X + rad, c.Y + rad), start, sweep, false);
                    b.Close();
                    using var path = b.Detach();
                    context.Canvas.ClipPath(path, antialias: true);
                }

                break;
        }
    }

    private void DrawMesh(DrawContext context, float alpha)
    {
        var m = mesh!;
        if (m.vertices.Length == 0)
        {
            return;
        }

        var colors = m.colors.Length == m.vertices.Length
            ? m.colors.Select(c => ToSk(c * color, alpha)).ToArray()
            : m.vertices.Select(_ => ToSk(color, alpha)).ToArray();
        var pos = m.vertices.Select(v => new SKPoint(v.X, v.Y)).ToArray();
        SKPoint[]? tex = null;
        using var paint = new SKPaint { IsAntialias = true };
        var img = sprite?.GetImage(context.PixelsPerUnit);
        if (img != null && m.uvs.Length == m.vertices.Length)
        {
            tex = m.uvs.Select(u => new SKPoint(u.X * img.Width, (1 - u.Y) * img.Height)).ToArray();
            paint.Shader = SKShader.CreateImage(img);
        }

        using var verts = SKVertices.CreateCopy(SKVertexMode.Triangles, pos, tex, colors, m.triangles.Select(i => (ushort)i).ToArray());
        context.Canvas.DrawVertices(verts, img != null ? SKBlendMode.Modulate : SKBlendMode.Dst, paint);
    }
}

/// <summary>Triangles drawn in place of an image's rectangle.</summary>
public sealed class CustomMesh
{
    public Vector2[] vertices = [];
    public Color[] colors = [];
    public Vector2[] uvs = [];
    public int[] triangles = [];
}
