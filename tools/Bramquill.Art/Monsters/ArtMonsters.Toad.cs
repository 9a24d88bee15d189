using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The swamp temple's toad king: a squat warty body crouched in the black water before a broken mossy pillar, bulging
    /// gold eyes, a mouth as wide as the body, a throat sac swelling, and the temple's gold circlet sunk in its brow.
    /// Squat and olive where the spider queen is black and leggy.
    /// </summary>
    private static void Toad(ArtSvg s)
    {
        string[] skin = ["#b8c070", "#6a7a34", "#22280c"];
        string[] stone = ["#b8b4a0", "#76705c", "#2e2a20"];
        var skinTone = s.Linear(0.2, 0, 0.8, 1, $"0:{skin[0]}", $"0.5:{skin[1]}", $"1:{skin[2]}");

        // the temple's broken pillar behind, moss down one side
        s.Path("M 236 300 V 70 L 250 56 L 262 74 L 276 60 L 290 78 V 300 Z", Tone(s, stone), Ink, 3.5);
        s.Path("M 246 90 V 290 M 264 84 V 290 M 280 92 V 290", "none", stone[2], 2, "opacity=\"0.5\"");
        s.Path("M 236 110 Q 248 140 240 180 Q 252 210 244 250 L 236 250 Z", "#5a8a3a", Ink, 2, "opacity=\"0.9\"");

        // reeds on the far bank
        foreach (var (x, h, lean) in new[] { (30.0, 150.0, -10.0), (48, 120, 6), (64, 160, -4), (300, 130, 8) })
        {
            s.Path(I($"M {x} 300 Q {x + lean} {300 - h / 2} {x + lean * 1.6} {300 - h}"), "none", Ink, 7);
            s.Path(I($"M {x} 300 Q {x + lean} {300 - h / 2} {x + lean * 1.6} {300 - h}"), "none", "#7a9a4a", 3.5);
            s.Ellipse(x + lean * 1.4, 300 - h + 16, 5, 14, Tone(s, ["#a07a4a", "#6a4a2a", "#2a1a0a"]), I($"stroke=\"{Ink}\" stroke-width=\"2\""));
        }

        // the black water it crouches in
        s.Ellipse(160, 292, 150, 22, s.Vertical("0:#3a4a2a", "1:#141c0e"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        s.Path("M 40 290 Q 70 284 100 290 M 210 296 Q 240 290 270 296", "none", "#8aa070", 2, "opacity=\"0.5\"");

        // hind legs folded at the sides, webbed feet in the water
        foreach (var side in new[] { -1, 1 })
        {
            s.Ellipse(160 + side * 100, 250, 48, 36, skinTone, I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
            s.Path(I($"M {160 + side * 96} 278 L {160 + side * 140} 300 L {160 + side * 128} 284 L {160 + side * 150} 292 L {160 + side * 124} 274 Z"), Tone(s, skin), Ink, 2.5);
        }

        // the body, wide and low, with a pale belly
        s.Path("M 160 96 Q 250 98 268 190 Q 276 260 220 284 Q 160 298 100 284 Q 44 260 52 190 Q 70 98 160 96 Z", skinTone, Ink, 4);
        s.Path("M 100 230 Q 160 206 220 230 Q 224 272 160 286 Q 96 272 100 230 Z", s.Vertical("0:#e8e0a0", "1:#a89a58"), Ink, 2.5);
        s.Path("M 84 140 Q 110 110 150 104", "none", "#ffffff", 5, "opacity=\"0.3\"");
        foreach (var (x, y, r) in new[] { (84.0, 176.0, 7.0), (70, 206, 5), (236, 170, 8), (252, 204, 5), (120, 120, 5), (204, 118, 6), (104, 196, 4), (220, 200, 4), (150, 112, 3.5) })
        {
            s.Circle(x, y, r, Tone(s, ["#d0c070", "#8a8a3a", "#3a3a10"]), Ink, 1.8);
        }

        // the throat sac, swelling under the wide mouth
        s.Ellipse(160, 222, 40, 20, s.Radial(0.5, 0.4, 0.6, "0:#fff0c0", "0.7:#e8c070", "1:#a07a3a"), I($"stroke=\"{Ink}\" stroke-width=\"2.5\""));
        s.Path("M 136 218 Q 160 226 184 218", "none", "#a07a3a", 2, "opacity=\"0.7\"");

        // the mouth from cheek to cheek, a tongue tip hanging out of one corner
        s.Path("M 70 170 Q 160 202 250 170", "none", Ink, 6);
        s.Path("M 70 170 q -8 -4 -10 -12 M 250 170 q 8 -4 10 -12", "none", Ink, 4);
        s.Path("M 206 186 Q 220 208 210 222 Q 198 210 198 188 Z", s.Vertical("0:#ff9aa8", "1:#c04a60"), Ink, 2.5);

        // front legs splayed before the body, fingers spread
        foreach (var side in new[] { -1, 1 })
        {
            var fx = 160 + side * 62;
            s.Path(I($"M {160 + side * 84} 206 Q {160 + side * 90} 250 {fx} 276"), "none", Ink, 32);
            s.Path(I($"M {160 + side * 84} 206 Q {160 + side * 90} 250 {fx} 276"), "none", skin[1], 24);
            foreach (var a in new[] { -0.9, -0.3, 0.3 })
            {
                var tx = fx + side * 26 * Math.Cos(a);
                var ty = 286 + 10 * Math.Sin(a);
                s.Path(I($"M {fx} 278 L {N(tx)} {N(ty)}"), "none", Ink, 9);
                s.Path(I($"M {fx} 278 L {N(tx)} {N(ty)}"), "none", skin[0], 4.5);
                s.Circle(tx, ty, 4.5, skin[0], Ink, 2);
            }
        }

        // bulging eyes on top of the head, gold with a bar of a pupil
        foreach (var side in new[] { -1, 1 })
        {
            var ex = 160 + side * 54;
            s.Circle(ex, 116, 30, skinTone, Ink, 3.5);
            Glow(s, ex, 114, 26, "#ffd040", 0.6);
            s.Circle(ex, 114, 20, s.Radial(0.45, 0.4, 0.6, "0:#fff6a0", "0.6:#f0b820", "1:#8a5a0a"), Ink, 2.5);
            s.Rect(ex - 14, 110, 28, 8, 4, "#140a04");
            s.Circle(ex - side * 7, 106, 4, "#ffffff", extra: "opacity=\"0.85\"");
            s.Path(I($"M {ex - 28} 104 Q {ex} 86 {ex + 28} 104"), "none", skin[2], 3, "opacity=\"0.6\"");
        }

        // the temple's circlet sunk into the brow, a green stone between the eyes
        s.Path("M 112 146 Q 160 128 208 146 L 204 158 Q 160 142 116 158 Z", Tone(s, GoldTone), Ink, 3);
        foreach (var x in new[] { 128.0, 192 })
        {
            s.Path(I($"M {x - 6} 146 L {x} 130 L {x + 6} 144 Z"), Tone(s, GoldTone), Ink, 2);
        }

        Glow(s, 160, 138, 16, "#80ff80", 0.7);
        Gem(s, 160, 140, 11, ["#c8ffc0", "#3ab84a", "#0a4a1a"]);
    }
}
