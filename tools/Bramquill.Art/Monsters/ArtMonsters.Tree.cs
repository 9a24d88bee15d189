using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The misty forest's old tree, woken: a trunk with a face in the bark, branch arms raised with twig claws, a crown
    /// gone grey in the mist, roots that grip the ground. Grey against the green rooms, and tall where the spider queen is low.
    /// </summary>
    private static void OldTree(ArtSvg s)
    {
        string[] bark = ["#b09a78", "#64503a", "#241a10"];
        string[] leaves = ["#c0b8d0", "#6a6a8a", "#22223a"];
        var barkTone = s.Linear(0.1, 0, 0.9, 1, $"0:{bark[0]}", $"0.5:{bark[1]}", $"1:{bark[2]}");

        // the crown behind the trunk, clumps of leaves in two tones
        foreach (var (x, y, r) in new[] { (70.0, 100.0, 46.0), (250, 100, 46), (110, 64, 48), (210, 64, 48), (160, 52, 50), (160, 104, 46) })
        {
            s.Circle(x, y, r, Tone(s, leaves), Ink, 3.5);
        }

        foreach (var (x, y, r) in new[] { (96.0, 52.0, 14.0), (178, 28, 16), (236, 74, 12), (52, 88, 10) })
        {
            s.Circle(x, y, r, leaves[0], extra: "opacity=\"0.45\"");
        }

        // the branch arms, raised, each ending in three twig claws
        foreach (var side in new[] { -1, 1 })
        {
            var arm = I($"M {160 + side * 40} 170 Q {160 + side * 96} 160 {160 + side * 118} 110 Q {160 + side * 116} 92 {160 + side * 126} 84");
            s.Path(arm, "none", Ink, 30);
            s.Path(arm, "none", bark[1], 22);
            foreach (var (dx, dy) in new[] { (10.0, -34.0), (26, -14), (22, 10) })
            {
                s.Path(I($"M {160 + side * 124} 86 Q {160 + side * (126 + dx * 0.6)} {86 + dy * 0.7} {160 + side * (126 + dx)} {86 + dy}"), "none", Ink, 9);
                s.Path(I($"M {160 + side * 124} 86 Q {160 + side * (126 + dx * 0.6)} {86 + dy * 0.7} {160 + side * (126 + dx)} {86 + dy}"), "none", bark[0], 4);
            }
        }

        // roots that grip the ground, then the trunk
        foreach (var (x1, x2) in new[] { (120.0, 40.0), (140, 96), (180, 226), (200, 284) })
        {
            s.Path(I($"M {x1} 250 Q {(x1 + x2) / 2} 270 {x2} 304 L {x2 + (x2 < 160 ? 18 : -18)} 304 Q {(x1 + x2) / 2 + (x2 < 160 ? 14 : -14)} 276 {x1 + (x2 < 160 ? 20 : -20)} 250 Z"), barkTone, Ink, 3);
        }

        s.Path("M 112 300 Q 118 220 108 150 Q 104 110 130 96 Q 160 84 190 96 Q 216 110 212 150 Q 202 220 208 300 Z", barkTone, Ink, 4);
        s.Path("M 130 290 Q 134 220 126 160 M 190 290 Q 186 230 194 170 M 160 296 V 250", "none", bark[2], 2.5, "opacity=\"0.6\"");
        s.Path("M 124 120 Q 130 104 150 100", "none", "#ffffff", 4, "opacity=\"0.3\"");

        // the face carved in the bark: heavy brows, glowing eyes, a gaping knot of a mouth
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 8} 130 Q {160 + side * 24} 118 {160 + side * 40} 126"), "none", Ink, 7);
            s.Ellipse(160 + side * 24, 140, 11, 9, "#120a04", I($"stroke=\"{Ink}\" stroke-width=\"2\""));
            Glow(s, 160 + side * 24, 140, 14, "#d0ff60", 0.9);
            s.Circle(160 + side * 24, 140, 4, "#f8ffd0");
        }

        s.Path("M 136 178 Q 160 164 184 178 Q 188 206 160 214 Q 132 206 136 178 Z", "#120a04", Ink, 3.5);
        s.Path("M 144 178 l 4 10 l 5 -10 M 164 176 l 4 10 l 5 -10", "none", bark[0], 3);
        s.Path("M 120 160 q 6 -4 10 2 M 196 158 q -6 -4 -10 2", "none", bark[2], 2.5);

        // moss on the shoulders, toadstools at the roots, mist low on the ground
        foreach (var (x, y) in new[] { (122.0, 104.0), (200, 108), (116, 236) })
        {
            s.Path(I($"M {x - 14} {y} Q {x} {y - 12} {x + 14} {y} Q {x + 6} {y + 10} {x} {y + 4} Q {x - 6} {y + 12} {x - 14} {y} Z"), leaves[1], Ink, 2);
        }

        foreach (var (x, r) in new[] { (62.0, 12.0), (250, 10), (236, 14) })
        {
            s.Rect(x - r * 0.3, 304 - r * 1.4, r * 0.6, r * 1.4, 2, "#f0e8d0", Ink, 2);
            s.Path(I($"M {x - r} {304 - r * 1.3} Q {x} {304 - r * 2.6} {x + r} {304 - r * 1.3} Z"), Tone(s, ["#ffb0a0", "#d8402a", "#6a100a"]), Ink, 2);
            s.Circle(x - r * 0.3, 304 - r * 1.8, r * 0.15, "#fff6e0");
        }

        foreach (var (x, y) in new[] { (60.0, 292.0), (160, 300), (262, 290) })
        {
            s.Path(I($"M {x - 56} {y} Q {x - 20} {y - 16} {x} {y - 4} Q {x + 24} {y - 18} {x + 56} {y}"), "none", "#e0f0e8", 7, "opacity=\"0.3\"");
        }
    }
}
