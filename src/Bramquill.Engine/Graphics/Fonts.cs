using SkiaSharp;

namespace Bramquill.Engine;

/// <summary>The system's Hangul font, with per-character fallback for symbols it lacks.</summary>
public static class Fonts
{
    private static readonly Dictionary<(int, bool), SKTypeface> Fallbacks = [];
    private static SKTypeface? regular, bold;

    /// <summary>Family names tried in order; the first that holds Hangul wins.</summary>
    public static string[] PreferredFamilies { get; set; } = ["NanumSquareRound", "NanumGothic", "NanumBarunGothic", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    public static SKTypeface Regular => regular ??= Find(false);

    public static SKTypeface Bold => bold ??= Find(true);

    /// <summary>True when some installed font draws Hangul.</summary>
    public static bool HasHangul
    {
        get
        {
            using var font = new SKFont(Regular);
            return font.ContainsGlyphs("한글");
        }
    }

    private static bool Has(SKTypeface tf, int codepoint)
    {
        using var f = new SKFont(tf);
        return f.GetGlyph(codepoint) != 0;
    }

    private static SKTypeface Find(bool isBold)
    {
        var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (var family in PreferredFamilies)
        {
            var tf = SKFontManager.Default.MatchFamily(family, style);
            if (tf != null && Has(tf, '한'))
            {
                return tf;
            }
        }

        return SKFontManager.Default.MatchCharacter(null, style, null, '한')
            ?? SKTypeface.Default;
    }

    /// <summary>The face that draws <paramref name="codepoint"/>: the main one when it can.</summary>
    internal static SKTypeface For(int codepoint, bool isBold)
    {
        var main = isBold ? Bold : Regular;
        if (codepoint < 0x80)
        {
            return main;
        }

        // Remembered for every letter, the main face's too: asking the face for a glyph makes a font each time.
        lock (Fallbacks)
        {
            if (!Fallbacks.TryGetValue((codepoint, isBold), out var tf))
            {
                tf = Has(main, codepoint)
                    ? main
                    : SKFontManager.Default.MatchCharacter(null, isBold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codepoint) ?? main;
                Fallbacks[(codepoint, isBold)] = tf;
            }

            return tf;
        }
    }
}
