using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The lava rift's fire lord: a body of flame risen out of a glowing crack in the basalt, arms of fire held wide, black
    /// basalt plates on its shoulders and a crown of basalt spikes, white-hot eyes. Living fire where the magma golem is
    /// rock with fire in its cracks.
    /// </summary>
    private static void FireLord(ArtSvg s)
    {
        string[] basalt = ["#6a6270", "#2e2a34", "#0c0a10"];
        var fire = s.Vertical("0:#fff6b0", "0.35:#ffb030", "0.75:#e8401a", "1:#8a1408");
        var core = s.Vertical("0:#ffffff", "0.5:#fff0a0", "1:#ffb040");

        // the basalt floor split by the glowing rift it rises from
        s.Path("M 6 310 Q 30 274 90 276 L 130 286 L 190 284 L 236 274 Q 296 274 314 310 Z", Tone(s, basalt), Ink, 3.5);
        Glow(s, 160, 288, 110, "#ff7a20", 0.6);
        s.Path("M 70 296 L 110 284 L 140 292 L 176 282 L 210 290 L 250 282 L 252 290 L 212 300 L 176 292 L 140 302 L 108 294 L 72 304 Z", s.Vertical("0:#fff0a0", "1:#ff6a10"), Ink, 2);

        // the arms of flame, raised, each ending in three licking tongues
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 44} 150 Q {160 + side * 96} 160 {160 + side * 108} 120 L {160 + side * 100} 84 L {160 + side * 116} 104 L {160 + side * 122} 62 L {160 + side * 132} 100 L {160 + side * 150} 78 Q {160 + side * 146} 130 {160 + side * 128} 160 Q {160 + side * 100} 196 {160 + side * 50} 190 Z"), fire, Ink, 3);
            s.Path(I($"M {160 + side * 56} 168 Q {160 + side * 104} 168 {160 + side * 118} 118"), "none", "#fff0a0", 6, "opacity=\"0.7\"");
        }

        // the body, a great flame narrowing into the rift, its sides licking outward, with a white-hot core
        double[][] edge = [[160, 292], [118, 276], [100, 250], [70, 244], [92, 226], [90, 196], [62, 176], [96, 170], [100, 140], [80, 116], [116, 116], [122, 80], [136, 96], [146, 54], [160, 30]];
        var left = string.Join(" ", edge.Skip(1).Select((p, i) => I($"Q {N(edge[i][0])} {N(edge[i][1])} {N((edge[i][0] + p[0]) / 2)} {N((edge[i][1] + p[1]) / 2)}")));
        var right = string.Join(" ", edge.Reverse().Skip(1).Select((p, i) => { var q = edge[edge.Length - 1 - i]; return I($"Q {N(320 - q[0])} {N(q[1])} {N(320 - (q[0] + p[0]) / 2)} {N((q[1] + p[1]) / 2)}"); }));
        s.Path($"M 160 292 {left} L 160 30 {right} Z", fire, Ink, 4);
        s.Path("M 160 270 Q 122 250 124 200 Q 126 164 146 140 Q 160 160 160 130 Q 176 160 176 140 Q 198 168 196 204 Q 196 250 160 270 Z", core, extra: "opacity=\"0.9\"");
        foreach (var (x, y, r) in new[] { (64.0, 90.0, 6.0), (260, 80, 5), (96, 40, 4), (232, 40, 4), (40, 160, 3.5), (282, 150, 3.5) })
        {
            s.Circle(x, y, r, "#ffd060", "#c0400a", 1.5);
        }

        // basalt plates on the shoulders, cracked and glowing
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 30} 120 Q {160 + side * 64} 104 {160 + side * 86} 124 L {160 + side * 80} 156 Q {160 + side * 60} 146 {160 + side * 36} 152 Z"), Tone(s, basalt), Ink, 3);
            s.Path(I($"M {160 + side * 50} 122 L {160 + side * 58} 136 L {160 + side * 70} 134"), "none", "#ff8a20", 2.5);
        }

        // the face, dark hollows round white-hot eyes, under a crown of basalt spikes
        s.Path("M 132 104 Q 160 90 188 104 Q 190 130 160 138 Q 130 130 132 104 Z", "#4a0a04", extra: "opacity=\"0.55\"");
        foreach (var side in new[] { -1, 1 })
        {
            Glow(s, 160 + side * 14, 112, 12, "#ffffff", 1);
            s.Path(I($"M {160 + side * 6} 108 L {160 + side * 24} 104 L {160 + side * 20} 116 Z"), "#ffffff", Ink, 1.5);
        }

        s.Path("M 148 126 Q 160 132 172 126", "none", "#2a0602", 3.5);
        s.Path("M 124 92 L 128 60 L 140 84 L 150 50 L 160 80 L 170 50 L 180 84 L 192 60 L 196 92 Q 160 80 124 92 Z", Tone(s, basalt), Ink, 3);
        s.Path("M 136 86 Q 160 78 184 86", "none", "#ff8a20", 2, "opacity=\"0.8\"");
    }
}
