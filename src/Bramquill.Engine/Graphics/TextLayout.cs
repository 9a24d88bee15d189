using System.Numerics;
using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>Text broken into lines of styled pieces, measured once per change.</summary>
internal sealed class TextLayout
{
    private static readonly Dictionary<(SKTypeface, float, int), float> Widths = [];

    // One layout is built at a time on a thread, so its letters go in a list the thread keeps.
    [ThreadStatic]
    private static List<(int cp, float size, Color? color, SKTypeface face)>? chars;

    // The piece being filled gathers its letters here rather than in a string made anew for each letter.
    [ThreadStatic]
    private static System.Text.StringBuilder? pieceText;

    public readonly List<Line> lines = [];
    public float width, height;
    public int visibleCount;

    internal sealed class Piece
    {
        public string text = string.Empty;
        public SKTypeface face = null!;
        public float size;
        public Color? color;
        public float x;
        public int firstIndex;
    }

    internal sealed class Line
    {
        public readonly List<Piece> pieces = [];
        public float width, height, ascent;
    }

    /// <summary>The height of one line of letters of this size.</summary>
    public static float LineHeight(float size, float lineSpacing) => size * 1.25f * lineSpacing;

    public static float CharWidth(SKTypeface face, float size, int cp)
    {
        lock (Widths)
        {
            if (Widths.TryGetValue((face, size, cp), out var w))
            {
                return w;
            }

            using var font = new SKFont(face, size);
            w = font.MeasureText(char.ConvertFromUtf32(cp));
            Widths[(face, size, cp)] = w;
            return w;
        }
    }

    // Korean sets words apart with spaces, so lines break at blanks; no-break spaces hold their words together.
    private static bool IsBreakingBlank(int cp) =>
        cp <= char.MaxValue && cp != '\n' && cp != 0x00A0 && cp != 0x2007 && cp != 0x202F && char.IsWhiteSpace((char)cp);

    /// <summary>Lays <paramref name="text"/> out in lines no wider than <paramref name="maxWidth"/> (∞ for none).</summary>
    public static TextLayout Build(string text, bool rich, float baseSize, bool bold, float maxWidth, float lineSpacing)
    {
        var layout = new TextLayout();
        var runs = rich ? RichText.Parse(text) : [new TextRun(text, null, null)];

        // Flatten into characters with their style.
        var chars = TextLayout.chars ??= [];
        chars.Clear();
        var pieceText = (TextLayout.pieceText ??= new System.Text.StringBuilder()).Clear();
        foreach (var r in runs)
        {
            var size = r.size ?? baseSize;
            for (var i = 0; i < r.text.Length; i++)
            {
                int cp = r.text[i];
                if (char.IsHighSurrogate(r.text[i]) && i + 1 < r.text.Length)
                {
                    cp = char.ConvertToUtf32(r.text[i], r.text[i + 1]);
                    i++;
                }

                chars.Add((cp, size, r.color, cp == '\n' ? Fonts.Regular : Fonts.For(cp, bold)));
            }
        }

        foreach (var c in chars)
        {
            if (c.cp != '\n')
            {
                layout.visibleCount++;
            }
        }

        var start = 0;
        var visibleIndex = 0;
        while (start <= chars.Count)
        {
            // Find the end of this line.
            var w = 0f;
            var end = start;
            var lastBreak = -1;
            var hardBreak = false;
            var wrapped = false;
            while (end < chars.Count)
            {
                var c = chars[end];
                if (c.cp == '\n')
                {
                    hardBreak = true;
                    break;
                }

                var cw = CharWidth(c.face, c.size, c.cp);
                if (w + cw > maxWidth + 0.01f && end > start)
                {
                    wrapped = true;
                    break;
                }

                if (IsBreakingBlank(c.cp))
                {
                    lastBreak = end + 1;
                }

                w += cw;
                end++;
            }

            if (wrapped)
            {
                if (IsBreakingBlank(chars[end].cp))
                {
                    // The overflow is a blank: the words before it fit, and the blanks hang off the line's end.
                    while (end < chars.Count && IsBreakingBlank(chars[end].cp))
                    {
                        end++;
                    }

                    hardBreak = end < chars.Count && chars[end].cp == '\n';
                }
                else if (lastBreak > start)
                {
                    // Break at the last blank that fits; a word is split only when it alone is wider than the line.
                    end = lastBreak;
                }
            }

            var next = end;
            var line = new Line();
            Piece? piece = null;
            var x = 0f;
            for (var i = start; i < end; i++)
            {
                var c = chars[i];
                if (piece == null || piece.face != c.face || piece.size != c.size || piece.color != c.color)
                {
                    EndPiece(piece, pieceText);
                    piece = new Piece { face = c.face, size = c.size, color = c.color, x = x, firstIndex = visibleIndex };
                    line.pieces.Add(piece);
                }

                if (c.cp <= char.MaxValue)
                {
                    pieceText.Append((char)c.cp);
                }
                else
                {
                    pieceText.Append(char.ConvertFromUtf32(c.cp));
                }

                x += CharWidth(c.face, c.size, c.cp);
                visibleIndex++;
            }

            EndPiece(piece, pieceText);

            // Trailing blanks at a soft break take no width.
            var trimmed = x;
            for (var i = end - 1; wrapped && i >= start && IsBreakingBlank(chars[i].cp); i--)
            {
                trimmed -= CharWidth(chars[i].face, chars[i].size, chars[i].cp);
            }

            var maxSize = baseSize;
            for (var i = start; i < end; i++)
            {
                maxSize = Math.Max(maxSize, chars[i].size);
            }

            line.width = trimmed;
            line.ascent = maxSize * 0.95f;
            line.height = LineHeight(maxSize, lineSpacing);
            layout.lines.Add(line);
            layout.width = Math.Max(layout.width, line.width);
            layout.height += line.height;

            if (hardBreak)
            {
                next = end + 1;
            }

            if (next >= chars.Count && !hardBreak)
            {
                break;
            }

            if (next == start)
            {
                next = start + 1;
            }

            start = next;
            if (start == chars.Count && hardBreak)
            {
                // A final newline opens an empty line.
                var empty = new Line { ascent = baseSize * 0.95f, height = LineHeight(baseSize, lineSpacing) };
                layout.lines.Add(empty);
                layout.height += empty.height;
                break;
            }
        }

        return layout;
    }

    private static void EndPiece(Piece? piece, System.Text.StringBuilder text)
    {
        if (piece != null)
        {
            piece.text = text.ToString();
        }

        text.Clear();
    }

    public Vector2 Size => new(width, height);
}
