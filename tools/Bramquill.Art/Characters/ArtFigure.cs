using System.Text;
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Drawing at figure scale: every part is one opaque shape in its mid tone, a shadow crescent on the side away
/// from the light (top left), a thin rim light on the lit edge, and the dark outline; nothing is see-through.
/// </summary>
internal static class ArtFigure
{
    public const double Cx = 280;

    /// <summary>Light, mid and shadow of one colour; the shadow leans warm so skin and cloth stay alive.</summary>
    public static string[] Tones(string c) => [Light(c, 0.38), c, Mix(Dark(c, 0.3), "#6a2a4a", 0.12)];

    /// <summary>Skin shades toward a warm rose rather than grey.</summary>
    public static string[] SkinTones(string c) => [Light(c, 0.45), c, Mix(c, "#c05a6a", 0.3)];

    /// <summary>A closed curve through the points (Catmull-Rom turned into cubic curves).</summary>
    public static string Smooth(params (double X, double Y)[] p) => Curve(p, true);

    public static string Curve((double X, double Y)[] p, bool closed)
    {
        var n = p.Length;
        var d = new StringBuilder(I($"M {N(p[0].X)} {N(p[0].Y)}"));
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var p0 = p[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = p[i];
            var p2 = p[(i + 1) % n];
            var p3 = p[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            d.Append(I($" C {N(p1.X + (p2.X - p0.X) / 6)} {N(p1.Y + (p2.Y - p0.Y) / 6)} {N(p2.X - (p3.X - p1.X) / 6)} {N(p2.Y - (p3.Y - p1.Y) / 6)} {N(p2.X)} {N(p2.Y)}"));
        }

        return closed ? d.Append(" Z").ToString() : d.ToString();
    }

    /// <summary>A shape symmetric about the centre line, from its left half (top centre, down the left, to the bottom).</summary>
    public static string Sym(params (double X, double Y)[] half)
    {
        var right = half.Reverse().Skip(1).Take(half.Length - 2).Select(q => (2 * Cx - q.X, q.Y));
        return Smooth([.. half, .. right]);
    }

    /// <summary>An ellipse as a path, so that it can be a part like any other.</summary>
    public static string Disc(double x, double y, double rx, double ry = 0)
    {
        ry = ry > 0 ? ry : rx;
        return I($"M {N(x - rx)} {N(y)} a {N(rx)} {N(ry)} 0 1 0 {N(2 * rx)} 0 a {N(rx)} {N(ry)} 0 1 0 {N(-2 * rx)} 0 Z");
    }

    /// <summary>The same points mirrored about the centre line.</summary>
    public static (double X, double Y)[] Flip((double X, double Y)[] p) => [.. p.Select(q => (2 * Cx - q.X, q.Y))];

    public static (double X, double Y)[] Side(int side, params (double X, double Y)[] p) => side < 0 ? p : Flip(p);

    /// <summary>One part: mid tone, the shadow (its own shape, or a crescent along the lower right), the rim light, the outline.</summary>
    public static void Part(ArtSvg s, string d, string[] t, string? shade = null, double crescent = 16, double rim = 4, double line = 5, Action? inside = null)
    {
        // the outline goes down with the fill, twice as wide: the shading inside covers its inner half
        var id = s.Shape(d);
        Use(s, id, t[1], line > 0 ? Ink : null, line * 2);
        if (shade == null && crescent <= 0 && rim <= 0 && inside == null)
        {
            return;
        }

        s.Group($"clip-path=\"{s.Clip($"<use href=\"#{id}\"/>")}\"");
        if (shade != null)
        {
            s.Path(shade, t[2]);
        }

        if (crescent > 0)
        {
            Use(s, id, "none", t[2], crescent * 2, I($"transform=\"translate({N(-crescent)} {N(-crescent * 0.6)})\""));
        }

        if (rim > 0)
        {
            Use(s, id, "none", t[0], rim * 2, I($"transform=\"translate({N(rim * 1.2)} {N(rim)})\""));
        }

        inside?.Invoke();
        s.End();
    }

    private static void Use(ArtSvg s, string id, string fill, string? stroke = null, double width = 0, string extra = "")
    {
        var line = stroke == null ? "" : I($" stroke=\"{stroke}\" stroke-width=\"{N(width)}\" stroke-linejoin=\"round\"");
        s.Raw($"<use href=\"#{id}\" fill=\"{fill}\"{line} {extra}/>");
    }

    /// <summary>A line drawn as an inked stroke with a coloured core: straps, strings, stitched seams.</summary>
    public static void Cord(ArtSvg s, string d, string colour, double width, double line = 4)
    {
        s.Path(d, "none", Ink, width + line * 2);
        s.Path(d, "none", colour, width);
    }

    /// <summary>A thin inner line: folds, strands, seams.</summary>
    public static void Crease(ArtSvg s, string d, string colour, double width = 3) => s.Path(d, "none", colour, width);
}
