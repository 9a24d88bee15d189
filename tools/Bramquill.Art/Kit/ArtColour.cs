using System.Globalization;

namespace Bramquill.Art;

/// <summary>Colour arithmetic on "#rrggbb" strings, so that one base colour gives its shade and its light.</summary>
internal static class ArtColour
{
    public static string Mix(string a, string b, double t)
    {
        var (ar, ag, ab) = Parse(a);
        var (br, bg, bb) = Parse(b);
        return Hex(ar + (br - ar) * t, ag + (bg - ag) * t, ab + (bb - ab) * t);
    }

    public static string Dark(string c, double t = 0.35) => Mix(c, "#1d1226", t);

    public static string Light(string c, double t = 0.35) => Mix(c, "#ffffff", t);

    /// <summary>Light, mid and dark of one colour, in the order the tone gradients take.</summary>
    public static string[] Ramp(string c) => [Light(c, 0.4), c, Dark(c, 0.45)];

    /// <summary>A seed from text that is the same in every run (string hashes are not).</summary>
    public static int Seed(string text) => text.Aggregate(17, (h, c) => unchecked((h * 31) + c)) & 0x7fffffff;

    private static (double R, double G, double B) Parse(string c) =>
        (int.Parse(c.AsSpan(1, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
         int.Parse(c.AsSpan(3, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
         int.Parse(c.AsSpan(5, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    private static string Hex(double r, double g, double b) =>
        string.Create(CultureInfo.InvariantCulture, $"#{(int)Math.Round(r):x2}{(int)Math.Round(g):x2}{(int)Math.Round(b):x2}");
}
