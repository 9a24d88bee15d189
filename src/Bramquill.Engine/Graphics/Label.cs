using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public enum FontStyle
{
    Normal,
    Bold,
}

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

/// <summary>Text in its node's rectangle, with the game's colour and size markup.</summary>
public partial class Label : Graphic
{
    private string _text = string.Empty;
    private int _fontSize = 24;
    private FontStyle _fontStyle = FontStyle.Normal;
    private TextAnchor _alignment = TextAnchor.MiddleCenter;
    private bool _supportRichText = true;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private bool _verticalOverflow = true;
    private float _lineSpacing = 1;
    private bool _resizeTextForBestFit;
    private int _resizeTextMinSize = 14;
    private int _resizeTextMaxSize = 40;
    private int _maxVisibleCharacters = -1;
    private Color? _outlineColor;
    private float _outlineWidth = 2;
    private Color? _shadowColor;
    private TextLayout? layout;
    private (string, float, bool, float, float, bool, float, int, int) layoutKey;

    public Label()
    {
        raycastTarget = false;
    }

    public string text
    {
        get => _text;
        set => SetDrawn(ref _text, value ?? string.Empty);
    }

    public int fontSize { get => _fontSize; set => SetDrawn(ref _fontSize, value); }

    public FontStyle fontStyle { get => _fontStyle; set => SetDrawn(ref _fontStyle, value); }

    public TextAnchor alignment { get => _alignment; set => SetDrawn(ref _alignment, value); }

    public bool supportRichText { get => _supportRichText; set => SetDrawn(ref _supportRichText, value); }

    public HorizontalWrapMode horizontalOverflow { get => _horizontalOverflow; set => SetDrawn(ref _horizontalOverflow, value); }

    /// <summary>Whether lines beyond the rectangle are still drawn.</summary>
    public bool verticalOverflow { get => _verticalOverflow; set => SetDrawn(ref _verticalOverflow, value); }

    public float lineSpacing { get => _lineSpacing; set => SetDrawn(ref _lineSpacing, value); }

    /// <summary>Shrinks the size (down to <see cref="resizeTextMinSize"/>) until the text fits.</summary>
    public bool resizeTextForBestFit { get => _resizeTextForBestFit; set => SetDrawn(ref _resizeTextForBestFit, value); }

    public int resizeTextMinSize { get => _resizeTextMinSize; set => SetDrawn(ref _resizeTextMinSize, value); }

    public int resizeTextMaxSize { get => _resizeTextMaxSize; set => SetDrawn(ref _resizeTextMaxSize, value); }

    /// <summary>How many characters show (a typewriter); negative shows all.</summary>
    public int maxVisibleCharacters { get => _maxVisibleCharacters; set => SetDrawn(ref _maxVisibleCharacters, value); }

    /// <summary>An outline drawn around the letters, for text over pictures.</summary>
    public Color? outlineColor { get => _outlineColor; set => SetDrawn(ref _outlineColor, value); }

    public float outlineWidth { get => _outlineWidth; set => SetDrawn(ref _outlineWidth, value); }

    /// <summary>
    /// When above 0, a label drawn scaled or turned is drawn from one raster of its letters at this many times
    /// the screen's scale: for words whose size is animated. Upright at the screen's scale, it is copied as ever.
    /// </summary>
    public float rasterScale { get; set; }

    public Color? shadowColor { get => _shadowColor; set => SetDrawn(ref _shadowColor, value); }

    internal override bool IsSteady => GetType() == typeof(Label);

    /// <summary>Number of visible characters in the text, markup excluded.</summary>
    public int characterCount => Layout(out _).visibleCount;

    public float preferredWidth => Measure(float.PositiveInfinity).width;

    public float preferredHeight => Layout(out _).height;

    /// <summary>The height of one line of this label's own size; larger letters in the text make theirs taller.</summary>
    public float lineHeight => TextLayout.LineHeight(fontSize, lineSpacing);

    public override Vector2 PreferredSize
    {
        get
        {
            var w = node.rect.width;
            var wrap = horizontalOverflow == HorizontalWrapMode.Wrap && w > 0;
            var l = Measure(wrap ? w : float.PositiveInfinity);
            return new Vector2(MathF.Ceiling(l.width), MathF.Ceiling(l.height));
        }
    }

    private TextLayout? measured;
    private (string, float, bool, int, bool, float) measuredKey;

    // Layouts ask every frame; the text is measured again only when it or the width changes.
    private TextLayout Measure(float maxWidth)
    {
        var key = (_text, maxWidth, supportRichText, fontSize, fontStyle == FontStyle.Bold, lineSpacing);
        if (measured == null || key != measuredKey)
        {
            measured = TextLayout.Build(_text, supportRichText, fontSize, fontStyle == FontStyle.Bold, maxWidth, lineSpacing);
            measuredKey = key;
        }

        return measured;
    }

    private TextLayout Layout(out float size)
    {
        var r = node.rect;
        var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
        var maxW = wrap && r.width > 0 ? r.width : float.PositiveInfinity;
        size = fontSize;
        var key = (_text, maxW, supportRichText, (float)fontSize, resizeTextForBestFit ? r.height : -1, fontStyle == FontStyle.Bold, lineSpacing,
            resizeTextMinSize, resizeTextMaxSize);
        if (layout != null && key == layoutKey)
        {
            size = layoutSize;
            return layout;
        }

        var bold = fontStyle == FontStyle.Bold;
        var l = TextLayout.Build(_text, supportRichText, size, bold, maxW, lineSpacing);
        if (resizeTextForBestFit)
        {
            size = Math.Min(resizeTextMaxSize, fontSize);
            l = TextLayout.Build(_text, supportRichText, size, bold, maxW, lineSpacing);
            while (size > resizeTextMinSize && (l.height > r.height + 0.5f || (!wrap && l.width > r.width + 0.5f)))
            {
                size -= 1;
                l = TextLayout.Build(_text, supportRichText, size, bold, maxW, lineSpacing);
            }
        }

        layout = l;
        layoutKey = key;
        layoutSize = size;
        return l;
    }

    private float layoutSize;

    protected internal override void OnCloned(Component source)
    {
        layout = null;
        measured = null;
    }

    protected internal override void Draw(DrawContext context, float alpha)
    {
        // Every letter's colour is multiplied by the label's alpha, so a clear label draws nothing.
        if (_text.Length == 0 || alpha <= 0.001f || color.a <= 0.001f)
        {
            return;
        }

        var l = Layout(out _);
        var r = node.rect;
        var canvas = context.Raw;
        canvas.Save();
        var cut = context.Cut;
        var bounds = new SKRect(r.xMin - 4, r.yMin - 4, r.xMax + 4, r.yMax + 4);
        if (!verticalOverflow && !context.TryCut(bounds, out _))
        {
            context.ClipRect(bounds);
        }

        if (!TryDrawPrepared(context, l, r, alpha) && !TryDrawScaled(context, l, r, alpha))
        {
            DrawLetters(context.Canvas, l, r, alpha);
        }

        context.Cut = cut;

        canvas.Restore();
    }

    private TextLayout? inkLayout;
    private (Rect Rect, TextAnchor Alignment, int Visible, float Outline, bool Shadow) inkKey;
    private Rect? inkRect;

    /// <summary>How far the outline and the shadow reach past the letters themselves, in local units.</summary>
    internal float InkHalo => (outlineColor != null ? outlineWidth : 0) + (shadowColor != null ? 2 : 0);

    /// <summary>
    /// Where the letters' ink lies as they draw now, in local units (y up), outline and shadow included; null
    /// with nothing to draw. For checks that judge what a player sees, so it is kept until the text or rectangle changes.
    /// </summary>
    internal Rect? InkRect()
    {
        if (_text.Length == 0)
        {
            return null;
        }

        var l = Layout(out _);
        var r = node.rect;
        var key = (r, alignment, maxVisibleCharacters, outlineColor != null ? outlineWidth : 0, shadowColor != null);
        if (ReferenceEquals(l, inkLayout) && key == inkKey)
        {
            return inkRect;
        }

        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        foreach (var (p, s, x, baseline) in Placed(l, r))
        {
            using var font = new SKFont(p.face, p.size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            font.MeasureText(s, out var b);
            if (b.IsEmpty)
            {
                continue;
            }

            // The letters are placed flipped: their y grows downwards.
            minX = Math.Min(minX, x + b.Left);
            maxX = Math.Max(maxX, x + b.Right);
            minY = Math.Min(minY, -(baseline + b.Bottom));
            maxY = Math.Max(maxY, -(baseline + b.Top));
        }

        Rect? ink = null;
        if (minX <= maxX)
        {
            var o = key.Item4;
            var sh = key.Item5 ? 2 : 0;
            ink = new Rect(minX - o, minY - o - sh, maxX - minX + (2 * o) + sh, maxY - minY + (2 * o) + sh);
        }

        inkLayout = l;
        inkKey = key;
        inkRect = ink;
        return ink;
    }

    private float Top(TextLayout l, Rect r) => ((int)alignment / 3) switch
    {
        0 => r.yMax,
        1 => r.center.Y + (l.height / 2),
        _ => r.yMin + l.height,
    };

    private float LineX(TextLayout.Line line, Rect r) => ((int)alignment % 3) switch
    {
        0 => r.xMin,
        1 => r.center.X - (line.width / 2),
        _ => r.xMax - line.width,
    };

    private static bool SameShade(Color a, Color b) => MathF.Abs(Luma(a) - Luma(b)) < 0.15f;

    private static float Luma(Color c) => (0.299f * c.r) + (0.587f * c.g) + (0.114f * c.b);

    private void DrawLetters(SKCanvas canvas, TextLayout l, Rect r, float alpha, bool opaque = false)
    {
        var own = opaque ? 1 : color.a;
        canvas.Save();
        canvas.Scale(1, -1);
        using var paint = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = outlineWidth * 2 };
        foreach (var (p, s, x, baseline) in Placed(l, r))
        {
            using var font = new SKFont(p.face, p.size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            var c = p.color ?? color;
            c.a *= own;
            if (grey > 0)
            {
                var lum = 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
                c = Color.Lerp(c, new Color(lum, lum, lum, c.a), grey);
            }

            if (shadowColor is { } sh)
            {
                paint.Color = ToSk(sh, alpha * c.a);
                canvas.DrawText(s, x + 2, baseline + 2, SKTextAlign.Left, font, paint);
            }

            // A rim as dark as the ink only fattens the letters; it is there for the light runs.
            if (outlineColor is { } oc && !SameShade(oc, c))
            {
                stroke.Color = ToSk(oc, alpha * c.a);
                canvas.DrawText(s, x, baseline, SKTextAlign.Left, font, stroke);
            }

            paint.Color = ToSk(c, alpha);
            canvas.DrawText(s, x, baseline, SKTextAlign.Left, font, paint);
        }

        canvas.Restore();
    }

    // Pieces are placed into a list the thread keeps, so that drawing makes no garbage.
    [ThreadStatic]
    private static List<(TextLayout.Piece Piece, string Text, float X, float Baseline)>? placed;

    /// <summary>
    /// Each piece of the text shown so far with where its letters start, in the flipped units letters are drawn in
    /// (y grows downwards from the node's pivot).
    /// </summary>
    private List<(TextLayout.Piece Piece, string Text, float X, float Baseline)> Placed(TextLayout l, Rect r)
    {
        var list = placed ??= [];
        list.Clear();
        var visible = maxVisibleCharacters < 0 ? int.MaxValue : maxVisibleCharacters;
        var y = -Top(l, r);
        foreach (var line in l.lines)
        {
            var x = LineX(line, r);
            // Centre the letters in the line box: the cap height sits about 0.36 of the ascent below the middle.
            var baseline = y + line.height / 2 + line.ascent * 0.36f;
            foreach (var p in line.pieces)
            {
                if (p.firstIndex >= visible)
                {
                    break;
                }

                var s = p.firstIndex + p.text.Length > visible ? p.text[..(visible - p.firstIndex)] : p.text;
                list.Add((p, s, x + p.x, baseline));
            }

            y += line.height;
        }

        return list;
    }
}
