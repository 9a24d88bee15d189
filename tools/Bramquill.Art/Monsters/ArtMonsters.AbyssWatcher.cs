using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The abyss stairs' watcher: a dark mass climbing out of the depths on coiling tentacles, three violet eyes open in
    /// its hide over a jagged maw, on the broken top step. Many-eyed flesh where the cursed abbot is an empty robe.
    /// </summary>
    private static void AbyssWatcher(ArtSvg s)
    {
        string[] hide = ["#6a5a8a", "#2e2246", "#0c0818"];
        var hideTone = s.Linear(0.2, 0, 0.8, 1, $"0:{hide[0]}", $"0.55:{hide[1]}", $"1:{hide[2]}");

        // the broken top step it climbs over
        s.Path("M 10 308 V 276 L 120 270 L 140 280 L 200 272 L 310 278 V 308 Z", Tone(s, ["#8a8494", "#4a4654", "#1a1820"]), Ink, 3.5);

        // coiling tentacles, behind and over the step
        foreach (var (x0, x1, y1, curl) in new[] { (110.0, 20.0, 150.0, -1.0), (130, 40, 250, -1), (190, 300, 140, 1), (210, 290, 250, 1), (150, 96, 300, -1), (170, 226, 300, 1) })
        {
            var d = I($"M {x0} 200 Q {(x0 + x1) / 2} {y1 + 40 * curl * -1} {x1} {y1} q {curl * 16} -14 {curl * 4} -30");
            s.Path(d, "none", Ink, 22);
            s.Path(d, "none", hide[1], 14);
            s.Path(d, "none", "#c8a0ff", 3, "stroke-dasharray=\"2 10\" opacity=\"0.8\"");
        }

        // the body, a lumpy mass
        s.Path("M 160 50 Q 236 52 252 130 Q 266 200 222 240 Q 160 270 98 240 Q 54 200 68 130 Q 84 52 160 50 Z", hideTone, Ink, 4);
        s.Path("M 94 100 Q 120 64 160 60", "none", "#ffffff", 5, "opacity=\"0.25\"");

        // three eyes, the great one in the middle
        foreach (var (x, y, r) in new[] { (160.0, 118.0, 34.0), (104, 150, 17), (216, 150, 17) })
        {
            Glow(s, x, y, r * 1.4, "#c060ff", 0.6);
            s.Circle(x, y, r, s.Radial(0.4, 0.35, 0.8, "0:#ffffff", "0.6:#f0e0f0", "1:#a080b0"), Ink, 3);
            s.Circle(x + r * 0.12, y, r * 0.5, s.Radial(0.5, 0.5, 0.5, "0:#ffe060", "0.5:#c040ff", "1:#4a0a7a"), Ink, 2);
            s.Ellipse(x + r * 0.12, y, r * 0.12, r * 0.38, Ink);
            s.Path(I($"M {N(x - r * 1.1)} {N(y - r * 0.6)} Q {x} {N(y - r * 1.3)} {N(x + r * 1.1)} {N(y - r * 0.6)}"), "none", Ink, 4);
        }

        // the jagged maw under them
        s.Path("M 110 196 Q 160 232 210 196 Q 200 226 160 236 Q 120 226 110 196 Z", "#12060e", Ink, 3);
        for (var i = 0; i < 6; i++)
        {
            var x = 122 + i * 15.0;
            s.Path(I($"M {x} {N(200 + Math.Abs(i - 2.5) * -2 + 6)} l 6 14 l 6 -14"), "#f0e8d8", Ink, 1.5);
        }
    }
}
