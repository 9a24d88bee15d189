using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The mine's giant mole: a round velvet body risen out of the rubble, shovel paws with long claws held out, a pink
    /// snout and a miner's dented helmet whose lamp still burns. Low and wide where the goblin chief stands tall.
    /// </summary>
    private static void Mole(ArtSvg s)
    {
        string[] fur = ["#a08a7a", "#5e4a40", "#221814"];
        string[] rubble = ["#b0a290", "#6e6254", "#2e2820"];

        // the hill it dug out of, behind the body
        s.Path("M 14 306 Q 30 236 86 232 Q 120 214 160 222 Q 204 214 238 232 Q 292 236 306 306 Z", Tone(s, rubble), Ink, 3.5);
        s.Path("M 40 286 Q 70 262 100 270 M 226 268 Q 256 262 282 288", "none", rubble[2], 2.5, "opacity=\"0.6\"");

        // the body, pear-shaped and low, with a lighter belly
        s.Path("M 160 70 Q 244 72 262 170 Q 274 250 222 286 Q 160 308 98 286 Q 46 250 58 170 Q 76 72 160 70 Z", s.Linear(0.2, 0, 0.8, 1, $"0:{fur[0]}", $"0.55:{fur[1]}", $"1:{fur[2]}"), Ink, 4);
        s.Path("M 110 214 Q 160 196 210 214 Q 220 262 160 282 Q 100 262 110 214 Z", s.Vertical("0:#bca894", "1:#7a6454"), extra: "opacity=\"0.8\"");
        s.Path("M 86 110 Q 110 82 150 76", "none", "#ffffff", 5, "opacity=\"0.35\"");
        foreach (var (x, y) in new[] { (86.0, 160.0), (236, 156), (80, 220), (240, 222), (120, 132), (200, 130) })
        {
            s.Path(I($"M {x - 8} {y} q 8 -6 16 0"), "none", fur[2], 2.5, "opacity=\"0.55\"");
        }

        // the snout, long and pink, with whiskers, under squinting eyes
        s.Path("M 136 138 Q 160 128 184 138 Q 182 166 172 186 Q 160 196 148 186 Q 138 166 136 138 Z", s.Vertical("0:#b8988a", "1:#e8a8a0"), Ink, 3);
        s.Path("M 146 150 Q 160 146 174 150 M 148 164 Q 160 160 172 164", "none", "#8a6a60", 2, "opacity=\"0.7\"");
        s.Ellipse(160, 188, 15, 10, s.Vertical("0:#ffb8c0", "1:#d86a80"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        s.Ellipse(154, 190, 3, 3.5, "#5a1a2a");
        s.Ellipse(166, 190, 3, 3.5, "#5a1a2a");
        s.Path("M 148 204 Q 160 212 172 204", "none", Ink, 3);
        s.Path("M 151 205 l 3 8 l 3 -7 M 163 206 l 3 7 l 3 -8", "#fffaf0", Ink, 1.5);
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var dy in new[] { -6.0, 2, 10 })
            {
                s.Path(I($"M {160 + side * 16} {184 + dy} Q {160 + side * 50} {170 + dy * 1.4} {160 + side * 70} {166 + dy * 2}"), "none", "#f0e8dc", 1.8, "opacity=\"0.85\"");
            }

            s.Path(I($"M {160 + side * 34} 128 Q {160 + side * 26} 120 {160 + side * 16} 126"), "none", Ink, 4);
            Glow(s, 160 + side * 26, 132, 8, "#ff4a3a", 0.8);
            s.Circle(160 + side * 26, 132, 2.5, "#ffe0a0");
        }

        // the miner's helmet, dented and too small, its lamp still lit
        s.Path("M 112 96 Q 114 48 160 44 Q 206 48 208 96 Z", Tone(s, ["#f0d070", "#b88a2a", "#5a3a10"]), Ink, 3.5);
        s.Path("M 100 98 Q 160 86 220 98 Q 222 108 214 110 Q 160 100 106 110 Q 98 108 100 98 Z", Tone(s, ["#e0c060", "#a07a22", "#4a300c"]), Ink, 3);
        s.Path("M 140 54 L 150 70 L 138 80", "none", "#5a3a10", 2.5);
        Glow(s, 160, 60, 26, "#fff0a0", 0.9);
        s.Circle(160, 62, 11, s.Radial(0.5, 0.45, 0.5, "0:#ffffff", "0.5:#fff0a0", "1:#e0a020"), Ink, 3);
        s.Path("M 160 62 L 118 8 L 202 8 Z", s.Vertical("0:#fff6c0:0", "1:#fff6c0:0.28"));

        // shovel paws, palms out, five long pale claws each
        foreach (var side in new[] { -1, 1 })
        {
            var px = 160 + side * 96;
            s.Path(I($"M {160 + side * 70} 206 Q {160 + side * 92} 214 {px} 234"), "none", Ink, 30);
            s.Path(I($"M {160 + side * 70} 206 Q {160 + side * 92} 214 {px} 234"), "none", fur[1], 22);
            s.Ellipse(px, 240, 30, 24, s.Vertical("0:#f4b8b0", "1:#b87070"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
            for (var i = 0; i < 5; i++)
            {
                var a = -Math.PI / 2 + side * (0.2 + i * 0.32);
                var bx = px + 22 * Math.Cos(a);
                var by = 240 + 18 * Math.Sin(a);
                var tx = px + 56 * Math.Cos(a);
                var ty = 240 + 50 * Math.Sin(a);
                s.Path(I($"M {N(bx - 5)} {N(by)} Q {N((bx + tx) / 2 + side * 6)} {N((by + ty) / 2 - 6)} {N(tx)} {N(ty)} L {N(bx + 5)} {N(by + 2)} Z"), Tone(s, Bone), Ink, 2.5);
            }
        }

        // loose ore in the rubble the paws have turned over
        foreach (var (x, y, r) in new[] { (40.0, 292.0, 10.0), (280, 294, 11), (106, 300, 8), (218, 302, 8) })
        {
            Rock(s, x, y, r);
        }

        Gem(s, 60, 270, 9, ["#d0f0ff", "#6ab8e8", "#1a4a7a"]);
        Gem(s, 262, 272, 8, ["#ffe0a0", "#f0a030", "#7a4010"]);
    }
}
