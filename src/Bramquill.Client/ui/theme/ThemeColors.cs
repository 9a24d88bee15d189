using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The palette: deep indigo and slate behind, parchment in wood and brass, gold for the main action.</summary>
public static class ThemeColors
{
    public static readonly Color Night = Color.Hex("#15132b");
    public static readonly Color Indigo = Color.Hex("#262450");
    public static readonly Color Slate = Color.Hex("#3a3f5c");
    public static readonly Color Parchment = Color.Hex("#f4e6c4");
    public static readonly Color Wood = Color.Hex("#5a3a22");
    public static readonly Color Brass = Color.Hex("#c9a25a");
    public static readonly Color Gold = Color.Hex("#f3c54f");

    /// <summary>Body text on parchment.</summary>
    public static readonly Color Ink = Color.Hex("#3b2614");

    /// <summary>Quiet text on parchment.</summary>
    public static readonly Color InkSoft = Color.Hex("#7a5a3c");

    /// <summary>Text on dark panels.</summary>
    public static readonly Color Light = Color.Hex("#f6f0e2");

    public static readonly Color LightSoft = Color.Hex("#b9b4cf");

    /// <summary>The game's own text colours, tuned to stay readable on both kinds of panel.</summary>
    public static readonly Color Cyan = Color.Hex("#5fd8f0");
    public static readonly Color Green = Color.Hex("#6ee07a");
    public static readonly Color Red = Color.Hex("#ff6a5a");
    public static readonly Color Brown = Color.Hex("#a8703a");

    /// <summary>A dim brown that still reads on parchment, for what waits its turn.</summary>
    public static readonly Color DimBrown = Color.Hex("#6e5934");

    /// <summary>Accent of each grade, 1 to 5.</summary>
    public static Color Grade(int grade) => grade switch
    {
        1 => Color.Hex("#b8bcc6"),
        2 => Color.Hex("#6ed46a"),
        3 => Color.Hex("#4aa3f0"),
        4 => Color.Hex("#b46cf0"),
        >= 5 => Color.Hex("#f5a623"),
        _ => Color.Hex("#8a8a8a"),
    };

    /// <summary>Accent of each job.</summary>
    public static Color Job(string job) => job switch
    {
        "warrior" => Color.Hex("#d9534f"),
        "swordman" => Color.Hex("#4a90d9"),
        "assassin" => Color.Hex("#7e57c2"),
        "mage" => Color.Hex("#2bb39a"),
        _ => Color.Hex("#9a9a9a"),
    };
}
