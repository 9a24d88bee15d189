using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The frost cave's ice worm: a ringed pale body reared out of a hole in the cave's ice, crystal spines down its back,
    /// and no face but a round maw of ice teeth with the cold glowing in its throat. A beast of the ice where the frost
    /// giant of the canyon is a bearded man.
    /// </summary>
    private static void IceWorm(ArtSvg s)
    {
        string[] hide = ["#eef6ff", "#9ab8d8", "#34506e"];
        string[] ice = ["#f4fcff", "#9ad8f4", "#2a6a9a"];

        // the hole it came up through, broken ice round its rim
        s.Ellipse(150, 290, 120, 22, s.Vertical("0:#0e2034", "1:#1e3a5a"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        foreach (var (x, h, w) in new[] { (36.0, 30.0, 16.0), (70, 22, 14), (232, 34, 18), (268, 24, 14), (112, 16, 12), (196, 18, 12) })
        {
            s.Path(I($"M {x - w} 300 L {x - w * 0.2} {300 - h} L {x + w} 300 Z"), Tone(s, ice), Ink, 2.5);
        }

        // the ringed body, thick at the hole and thinning up to the head, in an S
        var rings = new List<(double X, double Y, double R)>();
        for (var i = 0; i < 11; i++)
        {
            var t = i / 10.0;
            rings.Add((150 + 42 * Math.Sin(t * Math.PI * 1.4), 280 - 170 * t, 56 - 16 * t));
        }

        // crystal spines down its back, each ring overlapping the root of its own
        for (var i = 0; i < rings.Count; i++)
        {
            var (x, y, r) = rings[i];
            if (i % 2 == 1 && i < rings.Count - 1)
            {
                var side = Math.Cos(i / 10.0 * Math.PI * 1.4) >= 0 ? -1 : 1;
                s.Path(I($"M {N(x + side * r * 0.7)} {N(y - r * 0.4)} L {N(x + side * (r + 30))} {N(y - r * 0.9 - 8)} L {N(x + side * r * 0.9)} {N(y + r * 0.1)} Z"), Tone(s, ice), Ink, 2.5);
            }

            s.Ellipse(x, y, r, r * 0.62, s.Linear(0.2, 0, 0.8, 1, $"0:{hide[0]}", $"0.55:{hide[1]}", $"1:{hide[2]}"), I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
            s.Path(I($"M {N(x - r * 0.7)} {N(y + r * 0.1)} Q {N(x)} {N(y + r * 0.5)} {N(x + r * 0.7)} {N(y + r * 0.1)}"), "none", hide[2], 2, "opacity=\"0.5\"");
        }

        // the head: a blunt hood of plates round a maw of ice teeth, the throat glowing
        var (hx, hy) = (190.0, 92.0);
        s.Circle(hx, hy, 64, s.Linear(0.2, 0, 0.8, 1, $"0:{hide[0]}", $"0.55:{hide[1]}", $"1:{hide[2]}"), Ink, 4);
        for (var i = 0; i < 8; i++)
        {
            var a = i * Math.PI / 4;
            s.Path(I($"M {N(hx + 48 * Math.Cos(a))} {N(hy + 48 * Math.Sin(a))} L {N(hx + 64 * Math.Cos(a))} {N(hy + 64 * Math.Sin(a))}"), "none", hide[2], 2.5, "opacity=\"0.6\"");
        }

        Glow(s, hx, hy, 46, "#80e0ff", 0.8);
        s.Circle(hx, hy, 40, s.Radial(0.5, 0.5, 0.5, "0:#e8ffff", "0.35:#60c8f0", "0.8:#143a5e", "1:#0a1828"), Ink, 3.5);
        for (var i = 0; i < 12; i++)
        {
            var a = i * Math.PI / 6;
            var (tx, ty) = (hx + 20 * Math.Cos(a + 0.12), hy + 20 * Math.Sin(a + 0.12));
            s.Path(I($"M {N(hx + 40 * Math.Cos(a - 0.22))} {N(hy + 40 * Math.Sin(a - 0.22))} L {N(tx)} {N(ty)} L {N(hx + 40 * Math.Cos(a + 0.22))} {N(hy + 40 * Math.Sin(a + 0.22))} Z"), "#f4fcff", Ink, 1.8);
        }

        s.Path("M 146 58 Q 170 30 206 32", "none", "#ffffff", 5, "opacity=\"0.5\"");

        // frost glittering in the cold round it
        foreach (var (x, y, r) in new[] { (60.0, 60.0, 6.0), (270, 170, 5), (40, 180, 4), (290, 60, 4) })
        {
            s.Path(I($"M {x} {y - r * 2} L {x + r * 0.4} {y - r * 0.4} L {x + r * 2} {y} L {x + r * 0.4} {y + r * 0.4} L {x} {y + r * 2} L {x - r * 0.4} {y + r * 0.4} L {x - r * 2} {y} L {x - r * 0.4} {y - r * 0.4} Z"), "#f4fcff", extra: "opacity=\"0.85\"");
        }
    }
}
