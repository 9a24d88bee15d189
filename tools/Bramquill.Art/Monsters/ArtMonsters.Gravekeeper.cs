using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The graveyard's gravekeeper, dead and still at work: a hunched grey-green ghoul in a long torn coat and a wide hat,
    /// eyes burning under the brim, a spade in one long hand and a lantern of green fire in the other, among leaning
    /// tombstones on a fresh mound. Hunched and cloth-dark where the skeleton knight stands upright in steel.
    /// </summary>
    private static void Gravekeeper(ArtSvg s)
    {
        string[] flesh = ["#b8c8a8", "#6e8264", "#26301e"];
        string[] coat = ["#5a5468", "#2e2a3a", "#0e0c14"];
        string[] stone = ["#b0b4b8", "#6a6e74", "#26282c"];

        // leaning tombstones behind, one with a cross
        foreach (var (x, w, h, tilt) in new[] { (52.0, 44.0, 96.0, -8.0), (270, 40, 84, 6) })
        {
            s.Group(I($"transform=\"rotate({tilt} {x} 296)\""));
            s.Path(I($"M {x - w / 2} 296 V {296 - h + w / 2} Q {x - w / 2} {296 - h} {x} {296 - h} Q {x + w / 2} {296 - h} {x + w / 2} {296 - h + w / 2} V 296 Z"), Tone(s, stone), Ink, 3.5);
            s.Path(I($"M {x} {296 - h + 16} V {296 - h + 52} M {x - 12} {296 - h + 28} H {x + 12}"), "none", stone[2], 4);
            s.Path(I($"M {x - w / 2 + 6} {296 - h / 3} q 10 -6 18 2"), "none", "#6a8a4a", 4, "opacity=\"0.8\"");
            s.End();
        }

        // the fresh mound it has dug
        s.Path("M 20 308 Q 60 256 130 262 Q 200 250 250 270 Q 296 280 306 308 Z", Tone(s, ["#8a7058", "#54402e", "#1e160e"]), Ink, 3.5);
        foreach (var (x, y, r) in new[] { (70.0, 290.0, 7.0), (230, 292, 8), (150, 298, 6) })
        {
            Rock(s, x, y, r);
        }

        // the long coat, hunched over, its hem torn
        var hem = string.Join(" ", Enumerable.Range(0, 9).Select(i => I($"L {N(228 - i * 17)} {(i % 2 == 0 ? 300 : 282)}")));
        s.Path(I($"M 110 110 Q 160 88 214 118 Q 236 200 232 300 {hem} L 86 300 Q 84 200 110 110 Z"), s.Vertical($"0:{coat[0]}", $"0.6:{coat[1]}", $"1:{coat[2]}"), Ink, 4);
        s.Path("M 160 120 V 290 M 124 150 Q 116 220 112 290 M 200 150 Q 208 220 212 290", "none", coat[2], 2.5, "opacity=\"0.7\"");
        foreach (var y in new[] { 150.0, 182, 214 })
        {
            s.Circle(168, y, 4.5, Tone(s, BronzeTone), Ink, 1.5);
        }

        // the spade, held upright before its right side
        s.Path("M 236 40 L 222 236", "none", Ink, 11);
        s.Path("M 236 40 L 222 236", "none", WoodLight, 6);
        s.Path("M 226 40 H 248", "none", Ink, 9);
        s.Path("M 226 40 H 248", "none", WoodLight, 4);
        s.Path("M 204 226 Q 222 218 240 228 L 236 278 Q 220 292 206 278 Z", Tone(s, ["#c8ccd0", "#7a8088", "#2a2e34"]), Ink, 3);
        s.Path("M 214 238 L 212 270", "none", "#ffffff", 2.5, "opacity=\"0.5\"");

        // the arms, long and thin out of the sleeves
        foreach (var side in new[] { -1, 1 })
        {
            var arm = I($"M {160 + side * 46} 128 Q {160 + side * 76} 168 {160 + side * 66} 208");
            s.Path(arm, "none", Ink, 28);
            s.Path(arm, "none", coat[1], 20);
            s.Path(I($"M {160 + side * 58} 200 L {160 + side * 76} 214 L {160 + side * 70} 222 L {160 + side * 54} 210 Z"), coat[2], Ink, 2);
        }

        // the hand on the spade's haft
        s.Ellipse(226, 214, 13, 11, Tone(s, flesh), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        s.Path("M 216 208 Q 226 200 236 208 M 216 216 Q 226 210 236 216", "none", flesh[2], 2);

        // the lantern hanging from the other hand, its flame green
        s.Ellipse(94, 214, 12, 11, Tone(s, flesh), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        s.Path("M 94 224 V 236", "none", Ink, 3);
        Glow(s, 94, 262, 44, "#80ff60", 0.7);
        s.Path("M 78 240 H 110 L 106 286 H 82 Z", s.Vertical("0:#e8ffd0:0.9", "1:#80e060:0.7"), Ink, 3);
        s.Path("M 74 238 H 114 L 108 244 H 80 Z M 78 286 H 110 L 114 292 H 74 Z", Tone(s, BronzeTone), Ink, 2);
        Flame(s, 94, 268, 11, ["#f0ffd0", "#80ff60", "#2a8a1a"]);

        // the head, sunk between the shoulders, grey skin and a long jaw
        s.Path("M 126 96 Q 122 60 160 56 Q 198 60 194 96 Q 192 128 160 138 Q 128 128 126 96 Z", s.Vertical($"0:{flesh[0]}", $"1:{flesh[1]}"), Ink, 3.5);
        s.Path("M 144 118 Q 160 126 176 118", "none", Ink, 3);
        s.Path("M 146 119 l 3 7 l 3 -6 M 158 121 l 2 7 l 3 -7 M 168 120 l 3 6 l 2 -7", "#f0e8d0", Ink, 1.2);
        s.Path("M 140 104 Q 160 112 180 104", "none", flesh[2], 2, "opacity=\"0.6\"");

        // the wide hat, its brim shading the eyes that burn beneath
        s.Ellipse(160, 70, 72, 14, Tone(s, ["#6a5a4a", "#3a2e22", "#120c08"]), I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
        s.Path("M 124 68 Q 126 24 160 20 Q 194 24 196 68 Q 160 76 124 68 Z", Tone(s, ["#6a5a4a", "#3a2e22", "#120c08"]), Ink, 3.5);
        s.Path("M 126 58 Q 160 66 194 58", "none", "#8a2a2a", 6);
        s.Path("M 96 72 Q 160 90 224 72 L 224 80 Q 160 98 96 80 Z", "#000", extra: "opacity=\"0.35\"");
        foreach (var side in new[] { -1, 1 })
        {
            Glow(s, 160 + side * 15, 90, 11, "#80ff60", 1);
            s.Ellipse(160 + side * 15, 90, 5, 3.5, "#f0ffd0");
        }
    }
}
