/*
 * Holds the hex colours that painters write into SVG fills and strokes, as single constants and as
 * ramps looked up by button colour, grade or job. A change here alters the text of the pictures
 * that use the colour, so a comparing run of ArtOut lists them as differing until they are written
 * again.
 */
namespace Bramquill.Art;

/// <summary>The one palette every picture draws from.</summary>
internal static class ArtPalette
{
    /// <summary>
    /// Painters lay a narrower coloured line over one in this colour: a stroke 14 wide over one 22
    /// wide leaves an outline of 4 on each side.
    /// </summary>
    public const string Ink = "#1d1226";
    public const string Night = "#17152e";
    public const string Indigo = "#27244f";
    public const string IndigoLight = "#3d3a78";
    public const string Slate = "#3b4663";
    public const string SlateLight = "#5b6a8c";

    public const string WoodDark = "#3a2214";
    public const string Wood = "#5e3a20";
    public const string WoodLight = "#85562f";

    /// <summary>
    /// Runs dark to light, while the arrays below start with the light shade, so a ramp built from
    /// these needs the order turned.
    /// </summary>
    public const string BrassDark = "#7a5220";
    public const string Brass = "#c08f3e";
    public const string BrassLight = "#f2d28a";

    public const string Parchment = "#f3e5c4";
    public const string ParchmentMid = "#e6d1a2";
    public const string ParchmentDark = "#c8a972";

    /// <summary>Button colours: light, mid, dark, outline.</summary>
    public static readonly Dictionary<string, string[]> Buttons = new()
    {
        ["gold"] = ["#ffe27a", "#f3b635", "#c97a14", "#5a3210"],
        ["blue"] = ["#8fd0ff", "#4a93e0", "#275aa8", "#132852"],
        ["grey"] = ["#d4d6dc", "#9ea2ae", "#6a6e7c", "#2c2e38"],
        ["red"] = ["#ff9a84", "#e0543f", "#a82a22", "#4a1010"],
        ["green"] = ["#b6f08a", "#5cc24a", "#2f8a34", "#143f18"],
    };

    /// <summary>Accent for grades 1..5: stone, leaf, sky, amethyst, sun.</summary>
    public static readonly string[][] Grades =
    [
        ["#e4e6ea", "#a9afb9", "#6c7280"],
        ["#b9f29a", "#5cc25a", "#2c7a32"],
        ["#a8d4ff", "#4a8ff0", "#234f9e"],
        ["#e6b8ff", "#b05ae8", "#6a2a9e"],
        ["#ffe8a0", "#f5a623", "#b0620c"],
    ];

    /// <summary>Accent for jobs: warrior, swordman, assassin, mage.</summary>
    public static readonly Dictionary<string, string[]> Jobs = new()
    {
        ["warrior"] = ["#ffab8f", "#d8483a", "#8a2018"],
        ["swordman"] = ["#a6e6ff", "#3aa6d8", "#1b5f86"],
        ["assassin"] = ["#b4f0c8", "#2fae7a", "#16603f"],
        ["mage"] = ["#e2c0ff", "#9a5ae0", "#532a8a"],
    };
}
