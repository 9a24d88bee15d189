using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Bramquill.Engine;

/// <summary>
/// A picture's size and nine-slice border as its root element states them, read without reading the drawing:
/// a screen can be laid out with pictures that are only drawn once they are shown.
/// </summary>
internal static partial class SvgShape
{
    /// <summary>Size in plain units and border (left, bottom, right, top); null when the root does not state them plainly.</summary>
    public static (Vector2 Size, Vector4 Border)? Read(string svgText)
    {
        var root = RootTag().Match(svgText);
        if (!root.Success)
        {
            return null;
        }

        var tag = root.Value;
        if (Length(WidthAttribute().Match(tag)) is not { } w || Length(HeightAttribute().Match(tag)) is not { } h)
        {
            return null;
        }

        return (new Vector2(w, h), Border(svgText));
    }

    /// <summary>The root's <c>data-slice="left top right bottom"</c>, as left, bottom, right, top; zero without one.</summary>
    public static Vector4 Border(string svgText)
    {
        var m = Slice().Match(svgText);
        if (!m.Success)
        {
            return Vector4.Zero;
        }

        var p = m.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var v = new float[4];
        if (p.Length != 4 || !p.Select((s, i) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])).All(ok => ok))
        {
            return Vector4.Zero;
        }

        return new Vector4(v[0], v[3], v[2], v[1]);
    }

    // Only plain numbers (or pixels) are taken; any other unit is left to the full reading.
    private static float? Length(Match m) =>
        m.Success && float.TryParse(m.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : null;

    [GeneratedRegex("<svg\\s[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("\\swidth=\"([0-9]*\\.?[0-9]+)(px)?\"")]
    private static partial Regex WidthAttribute();

    [GeneratedRegex("\\sheight=\"([0-9]*\\.?[0-9]+)(px)?\"")]
    private static partial Regex HeightAttribute();

    [GeneratedRegex("data-slice=\"([^\"]+)\"")]
    private static partial Regex Slice();
}
