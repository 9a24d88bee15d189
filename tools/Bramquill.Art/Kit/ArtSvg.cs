/*
 * Collects one picture as text in two buffers: definitions such as gradients and clips, and the
 * visible shapes. A painter first asks for a gradient, gets back a reference such as url(#g0), and
 * passes it as the fill of a shape. Shapes are painted in the order of the calls, so later ones
 * cover earlier ones. ToString joins both buffers under the root element. Strings go in unescaped,
 * so callers must pass valid markup; ArtOut.Save parses the result and throws if it is malformed.
 */
using System.Globalization;
using System.Text;

namespace Bramquill.Art;

/// <summary>
/// A small SVG writer: gradients get document-unique ids, numbers print invariantly,
/// and the nine-slice border rides on the root as data-slice.
/// </summary>
internal sealed class ArtSvg(double width, double height)
{
    private readonly StringBuilder defs = new();
    private readonly StringBuilder body = new();
    private int nextId;

    public double Width { get; } = width;

    public double Height { get; } = height;

    /// <summary>left top right bottom, in the picture's own units.</summary>
    public (double L, double T, double R, double B)? Slice { get; set; }

    public static string N(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the decimal point under cultures that would print 0,5. The interpolated string must be
    /// passed directly, since an already built string has lost its numbers.
    /// </summary>
    public static string I(FormattableString s) => FormattableString.Invariant(s);

    /// <summary>
    /// One counter serves all stems, so a linear gradient and then a radial one get g0 and r1. The
    /// same calls in the same order give the same ids, which keeps repeated drawings equal when
    /// ArtOut compares them.
    /// </summary>
    public string Id(string stem) => $"{stem}{nextId++}";

    /// <summary>A linear gradient from (x1,y1) to (x2,y2) in the box's fractions; stops are offset:colour[:opacity].</summary>
    public string Linear(double x1, double y1, double x2, double y2, params string[] stops)
    {
        var id = Id("g");
        defs.Append(I($"<linearGradient id=\"{id}\" x1=\"{x1}\" y1=\"{y1}\" x2=\"{x2}\" y2=\"{y2}\">"));
        AppendStops(stops);
        defs.Append("</linearGradient>");
        return $"url(#{id})";
    }

    public string Vertical(params string[] stops) => Linear(0, 0, 0, 1, stops);

    /// <summary>
    /// The centre and radius are fractions of the filled shape's box, so in a box that is not
    /// square the circles stretch into ellipses.
    /// </summary>
    public string Radial(double cx, double cy, double r, params string[] stops)
    {
        var id = Id("r");
        defs.Append(I($"<radialGradient id=\"{id}\" cx=\"{cx}\" cy=\"{cy}\" r=\"{r}\">"));
        AppendStops(stops);
        defs.Append("</radialGradient>");
        return $"url(#{id})";
    }

    /// <summary>A clip path made of raw shape markup; returns the attribute value.</summary>
    public string Clip(string shapes)
    {
        // Unlike gradient coordinates, the shapes here are in the picture's own units.
        var id = Id("c");
        defs.Append($"<clipPath id=\"{id}\">{shapes}</clipPath>");
        return $"url(#{id})";
    }

    /// <summary>A path kept once among the defs, to be filled, stroked and clipped to by reference; returns its id.</summary>
    public string Shape(string d)
    {
        var id = Id("p");
        defs.Append($"<path id=\"{id}\" d=\"{d}\"/>");
        // A bare id, not a url(#...) value, so the caller adds the # when referring to it.
        return id;
    }

    public ArtSvg Raw(string markup)
    {
        body.Append(markup).Append('\n');
        return this;
    }

    public ArtSvg Rect(double x, double y, double w, double h, double r, string fill, string? stroke = null, double sw = 0, string extra = "")
    {
        var s = stroke == null ? "" : I($" stroke=\"{stroke}\" stroke-width=\"{sw}\"");
        // The extra text must not repeat an attribute already written here, as a duplicate makes
        // the XML malformed.
        return Raw(I($"<rect x=\"{x}\" y=\"{y}\" width=\"{w}\" height=\"{h}\" rx=\"{r}\" fill=\"{fill}\"{s} {extra}/>"));
    }

    public ArtSvg Circle(double cx, double cy, double r, string fill, string? stroke = null, double sw = 0, string extra = "")
    {
        var s = stroke == null ? "" : I($" stroke=\"{stroke}\" stroke-width=\"{sw}\"");
        return Raw(I($"<circle cx=\"{cx}\" cy=\"{cy}\" r=\"{r}\" fill=\"{fill}\"{s} {extra}/>"));
    }

    /// <summary>
    /// Has no stroke parameters, so callers that want an outline pass the stroke attributes through
    /// extra.
    /// </summary>
    public ArtSvg Ellipse(double cx, double cy, double rx, double ry, string fill, string extra = "") =>
        Raw(I($"<ellipse cx=\"{cx}\" cy=\"{cy}\" rx=\"{rx}\" ry=\"{ry}\" fill=\"{fill}\" {extra}/>"));

    public ArtSvg Path(string d, string fill, string? stroke = null, double sw = 0, string extra = "")
    {
        var s = stroke == null ? "" : I($" stroke=\"{stroke}\" stroke-width=\"{sw}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");
        return Raw($"<path d=\"{d}\" fill=\"{fill}\"{s} {extra}/>");
    }

    public ArtSvg Open(string tag) => Raw($"<{tag}>");

    public ArtSvg Group(string attrs) => Raw($"<g {attrs}>");

    /// <summary>
    /// Closes a Group; an element started with Open under another name needs its own closing tag
    /// through Raw.
    /// </summary>
    public ArtSvg End() => Raw("</g>");

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append(I($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(Width)}\" height=\"{N(Height)}\" viewBox=\"0 0 {N(Width)} {N(Height)}\""));
        if (Slice is { } s)
        {
            sb.Append(I($" data-slice=\"{N(s.L)} {N(s.T)} {N(s.R)} {N(s.B)}\""));
        }

        sb.Append(">\n");
        if (defs.Length > 0)
        {
            sb.Append("<defs>").Append(defs).Append("</defs>\n");
        }

        sb.Append(body).Append("</svg>\n");
        return sb.ToString();
    }

    private void AppendStops(string[] stops)
    {
        foreach (var stop in stops)
        {
            // "0:#e8ffd0:0.9" gives offset 0, that colour and opacity 0.9; without a third part no
            // opacity is written, and without any colon the colour lookup throws.
            var p = stop.Split(':');
            var op = p.Length > 2 ? $" stop-opacity=\"{p[2]}\"" : "";
            defs.Append($"<stop offset=\"{p[0]}\" stop-color=\"{p[1]}\"{op}/>");
        }
    }
}
