using System.Text;
using SkiaSharp;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Words set as outlines, for pictures shown at once: the game then draws them without laying out text, and they
/// look the same wherever the font is missing.
/// </summary>
internal static class ArtGlyphs
{
    /// <summary>Path data of <paramref name="text"/> in a bold face of the family, centred on <paramref name="centreX"/>.</summary>
    public static string Outline(string family, string text, float size, float letterSpacing, float centreX, float baseline)
    {
        using var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
            ?? throw new InvalidOperationException($"the font {family} is not installed; it is needed to draw the art");
        using var font = new SKFont(typeface, size);
        var glyphs = font.GetGlyphs(text);
        var widths = font.GetGlyphWidths(glyphs);
        var advance = widths.Sum() + (letterSpacing * (glyphs.Length - 1));
        var x = centreX - (advance / 2);
        var d = new StringBuilder();
        for (var i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            glyph.Transform(SKMatrix.CreateTranslation(x, baseline));
            Append(d, glyph);
            x += widths[i] + letterSpacing;
        }

        return d.ToString().TrimEnd();
    }

    private static void Append(StringBuilder d, SKPath path)
    {
        using var it = path.CreateRawIterator();
        var p = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = it.Next(p)) != SKPathVerb.Done)
        {
            // The points a verb adds; the first of a line or curve is where the last one ended.
            var (letter, first, count) = verb switch
            {
                SKPathVerb.Move => ('M', 0, 1),
                SKPathVerb.Line => ('L', 1, 1),
                SKPathVerb.Quad => ('Q', 1, 2),
                SKPathVerb.Cubic => ('C', 1, 3),
                SKPathVerb.Close => ('Z', 0, 0),
                _ => throw new InvalidOperationException($"a glyph outline with a {verb} segment"),
            };
            d.Append(letter);
            for (var i = first; i < first + count; i++)
            {
                d.Append(I($" {N(p[i].X)} {N(p[i].Y)}"));
            }

            d.Append(' ');
        }
    }
}
