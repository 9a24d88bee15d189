using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    private static readonly WolfCoat GreyWolf = new(["#eef0f6", "#9a9cb0", "#44465a"], ["#8a8ca0", "#2a2a3a"], ["#f4f4f8", "#b8bccb"], "#5a5c70", "#f0d020", "#d8e0f0");

    /// <summary>Fur (light, mid, dark), far legs, belly, fur strokes, eye glow and the mist at the paws.</summary>
    private sealed record WolfCoat(string[] Fur, string[] Far, string[] Belly, string Strokes, string Eye, string Mist);

    private static void Wolf(ArtSvg s) => Wolf(s, GreyWolf);

    /// <summary>A wolf in profile, head low and forward, with a shaggy ruff and a bushy tail.</summary>
    private static void Wolf(ArtSvg s, WolfCoat coat)
    {
        var fur = s.Linear(0, 0, 0.6, 1, $"0:{coat.Fur[0]}", $"0.5:{coat.Fur[1]}", $"1:{coat.Fur[2]}");
        var far = s.Linear(0, 0, 0.6, 1, $"0:{coat.Far[0]}", $"1:{coat.Far[1]}");
        var belly = s.Vertical($"0:{coat.Belly[0]}", $"1:{coat.Belly[1]}");

        // the far legs, a step behind the near ones
        s.Path(Leg(true, -18), far, Ink, 3);
        s.Path(Leg(false, 18), far, Ink, 3);
        s.Path("M 80 160 Q 30 166 16 108 Q 34 126 48 124 Q 30 102 40 78 Q 62 130 98 142 Z", fur, Ink, 3.5);
        s.Path("M 66 172 Q 66 130 118 124 Q 180 118 226 128 Q 260 140 258 186 Q 250 222 212 222 Q 160 214 112 224 Q 70 224 66 172 Z", fur, Ink, 3.5);
        s.Path("M 112 214 Q 160 200 210 212 Q 180 226 150 222 Q 124 224 112 214 Z", belly, extra: "opacity=\"0.7\"");
        s.Path(Leg(true, 0), fur, Ink, 3.5);
        s.Path(Leg(false, 0), fur, Ink, 3.5);
        s.Path("M 96 136 Q 150 122 206 132", "none", "#ffffff", 4, "opacity=\"0.6\"");
        s.Path("M 110 160 l 10 6 M 140 150 l 10 7 M 170 150 l 9 8 M 120 190 l 9 6", "none", coat.Strokes, 2.5, "opacity=\"0.6\"");

        // ruff, then the head with its long snout
        s.Path("M 206 124 L 214 104 L 226 120 L 236 98 L 246 118 L 262 108 L 258 132 L 270 138 L 256 150 L 266 164 L 248 168 L 252 186 L 232 178 L 224 196 L 212 174 Z", belly, Ink, 3);
        s.Path("M 232 140 Q 224 100 252 86 L 246 48 L 270 78 Q 280 76 288 80 L 300 50 L 302 92 Q 306 100 312 106 L 316 116 Q 318 126 308 130 L 286 140 Q 260 152 232 140 Z", fur, Ink, 3.5);
        s.Path("M 252 82 L 250 60 L 264 78 Z M 290 80 L 298 60 L 298 86 Z", "#e8a8a0");
        s.Path("M 276 122 Q 296 118 314 116 Q 316 126 308 130 L 286 140 Q 276 138 276 122 Z", belly, Ink, 2);
        s.Ellipse(312, 113, 6, 5, Ink);
        s.Path("M 286 136 L 308 129", "none", Ink, 2.5);
        s.Path("M 292 135 l 2 7 l 3 -8 M 301 132 l 2 6 l 3 -7", "#fffaf0", Ink, 1.2);
        Glow(s, 278, 102, 12, coat.Eye, 0.9);
        s.Path("M 268 104 Q 278 96 288 100 Q 280 108 268 104 Z", "#fff6b0", Ink, 1.8);
        s.Circle(280, 102, 2.2, Ink);
        s.Path("M 264 96 L 290 94", "none", Ink, 3.5);
        s.Path("M 244 100 Q 254 90 268 88", "none", "#ffffff", 3, "opacity=\"0.55\"");
        foreach (var (x, y) in new[] { (60.0, 296.0), (270, 292) })
        {
            s.Path(I($"M {x - 40} {y} Q {x - 16} {y - 14} {x} {y - 4} Q {x + 18} {y - 16} {x + 40} {y}"), "none", coat.Mist, 5, "opacity=\"0.35\"");
        }
    }

    /// <summary>A leg with its paw: the foreleg straight under the chest, the hind leg bent back at the hock.</summary>
    private static string Leg(bool fore, double dx) => fore
        ? I($"M {222 + dx} 192 L {230 + dx} 280 Q {226 + dx} 300 {244 + dx} 300 L {260 + dx} 300 Q {266 + dx} 292 {252 + dx} 288 L {250 + dx} 280 L {254 + dx} 196 Z")
        : I($"M {92 + dx} 176 Q {66 + dx} 230 {100 + dx} 248 L {86 + dx} 282 Q {80 + dx} 300 {100 + dx} 300 L {116 + dx} 300 Q {120 + dx} 292 {108 + dx} 288 L {120 + dx} 254 Q {148 + dx} 236 {140 + dx} 188 Z");
}
