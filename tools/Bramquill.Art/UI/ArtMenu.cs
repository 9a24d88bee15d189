/*
 * Draws a set of small vector pictures and saves each under art/menu, along with one larger round
 * plate. A table maps a picture's name to the delegate that paints it; Write walks the table,
 * hands each delegate a fresh canvas and saves the result under the same name. The delegates share
 * no state and paint only on the canvas they are given, mixing their own shapes with motifs such
 * as Sword and Coin. Later shapes cover earlier ones, so the order of calls inside a delegate is
 * part of the picture.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The field hub's menu icons, 112 x 112, drawn to sit on the round brass plate.</summary>
internal static class ArtMenu
{
    /// <summary>
    /// Each key becomes the file name, so renaming a key renames the output. Entries are set
    /// through the indexer, so a repeated key would replace the earlier drawing without an error.
    /// </summary>
    private static readonly Dictionary<string, Action<ArtSvg>> Icons = new()
    {
        ["tavern"] = s =>
        {
            s.Rect(26, 34, 50, 60, 8, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), Ink, 4);
            // The handle is stroked twice along one path: 9 wide in ink, then 5 wide in wood,
            // which leaves 2 units of ink on either side. Swapping the two would hide the wood.
            s.Path("M 76 46 q 22 0 22 20 q 0 20 -22 20", "none", Ink, 9);
            s.Path("M 76 46 q 22 0 22 20 q 0 20 -22 20", "none", WoodLight, 5);
            s.Path("M 22 36 Q 26 18 40 22 Q 50 12 62 20 Q 78 16 80 34 Z", "#fffaf0", Ink, 3);
            s.Path("M 26 56 H 76 M 26 76 H 76", "none", Tone(s, SilverTone), 5);
        },
        ["inventory"] = s =>
        {
            s.Path("M 24 44 Q 24 24 56 24 Q 88 24 88 44 V 94 H 24 Z", Tone(s, ["#c89a6a", "#8a5a30", "#3a2410"]), Ink, 4);
            s.Path("M 40 24 Q 40 10 56 10 Q 72 10 72 24", "none", Ink, 6);
            s.Rect(34, 54, 44, 28, 6, Tone(s, ["#a88a5a", "#6a4a28", "#2a1a0a"]), Ink, 3);
            s.Rect(50, 50, 12, 12, 3, Tone(s, GoldTone), Ink, 2.5);
        },
        ["hero"] = s => { Sword(s, 72, 90, 74, 28, SilverTone, GoldTone); Helmet(s, 46, 60, 30, ["#e0e4ec", "#9aa2b0", "#4a5060"]); s.Path("M 46 30 Q 60 14 72 22 Q 62 24 56 34", "#d8302a", Ink, 2.5); },
        ["heroine"] = s => { Heart(s, 56, 58, 36, ["#ffc0d0", "#e8507a", "#7a1030"]); Sparkle(s, 84, 26, 10); s.Path("M 40 44 Q 46 36 54 40", "none", "#ffffff", 4, "opacity=\"0.7\""); },
        ["shop"] = s => { s.Path("M 16 40 H 96 L 90 56 H 22 Z", s.Vertical("0:#e04a4a", "1:#a02a2a"), Ink, 3); s.Rect(24, 56, 64, 38, 4, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3); Coin(s, 56, 30, 16, GoldTone); Gem(s, 56, 76, 14, ["#c8f0ff", "#3fa8f0", "#1a4a9e"]); },
        ["ranking"] = s =>
        {
            s.Path("M 30 20 H 82 V 40 Q 82 68 56 72 Q 30 68 30 40 Z", Tone(s, GoldTone), Ink, 4);
            // Side is -1 for the left handle and 1 for the right. The left path starts at 56 - 26
            // = 30, the cup's own edge, runs out to x 14 and comes back to x 32 at y 60.
            foreach (var side in new[] { -1, 1 })
            {
                s.Path(I($"M {56 + side * 26} 28 q {side * 18} 0 {side * 16} 16 q -2 12 {-side * 18} 16"), "none", Ink, 7);
                s.Path(I($"M {56 + side * 26} 28 q {side * 18} 0 {side * 16} 16 q -2 12 {-side * 18} 16"), "none", GoldTone[1], 3.5);
            }

            s.Rect(48, 72, 16, 12, 0, Tone(s, GoldTone), Ink, 3);
            s.Rect(34, 84, 44, 14, 4, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
            s.Path(StarPath(56, 42, 12), "#fffbe8", BrassDark, 2);
        },
        ["mail"] = s => { s.Rect(16, 30, 80, 56, 6, s.Vertical($"0:{Parchment}", $"1:{ParchmentDark}"), Ink, 4); s.Path("M 18 32 L 56 62 L 94 32", "none", Ink, 3.5); s.Circle(56, 62, 10, Tone(s, ["#ff9a8a", "#c82a2a", "#5a0a0a"]), Ink, 2.5); },
        ["option"] = s =>
        {
            var d = new System.Text.StringBuilder();
            for (var i = 0; i < 16; i++)
            {
                // Sixteen stops of 22.5 degrees alternate between radius 40 and 30, which gives
                // eight teeth. Each stop adds two points, 0.1 radian to either side of its angle,
                // so tips and gaps are flat: the first tooth faces right, at about x 95.8 from y
                // 52 to 60.
                var a = i * Math.PI / 8;
                var r = i % 2 == 0 ? 40 : 30;
                d.Append(i == 0 ? "M " : " L ").Append(I($"{N(56 + r * Math.Cos(a - 0.1))} {N(56 + r * Math.Sin(a - 0.1))} L {N(56 + r * Math.Cos(a + 0.1))} {N(56 + r * Math.Sin(a + 0.1))}"));
            }

            s.Path(d + " Z", Tone(s, ["#e0e4ec", "#9aa2b0", "#4a5060"]), Ink, 4);
            s.Circle(56, 56, 12, "#2a2440", Ink, 3);
        },
        ["quest"] = s => { Scroll(s, 56, 60, 84, ["#ffe8a0", "#f0a020", "#8a4a08"]); s.Path("M 84 12 L 96 16 L 70 58 L 64 60 L 64 54 Z", "#fffaf0", Ink, 2.5); },
        ["pvp"] = s => { Glow(s, 56, 50, 44, "#ff8040", 0.45); Sword(s, 38, 94, 82, 38, SilverTone, GoldTone); Sword(s, 74, 94, 82, -38, SilverTone, GoldTone); },
        ["labyrinth"] = s =>
        {
            s.Rect(16, 16, 80, 80, 12, s.Vertical("0:#5a4a8a", "1:#2a1e4a"), Ink, 4);
            // One unbroken line winds inward with its turns 12 apart, so a 6 wide stroke leaves a
            // 6 wide gap. It stops at 60, 52, inside the glow painted next.
            s.Path("M 28 28 H 84 V 84 H 40 V 40 H 72 V 72 H 52 V 52 H 60", "none", "#d8c8ff", 6);
            Glow(s, 60, 58, 14, "#ffe080", 1);
        },
        ["war"] = s => { s.Path("M 28 100 V 16", "none", Ink, 7); s.Path("M 28 100 V 16", "none", WoodLight, 3.5); s.Path("M 30 18 H 88 L 76 38 L 88 58 H 30 Z", s.Vertical("0:#e04a3a", "1:#7a1610"), Ink, 3); Skull(s, 54, 38, 12); Horn(s, 66, 84, 60, ["#ffe8a0", "#f0a020", "#8a4a08"]); },
        ["goblinshop"] = s =>
        {
            // The ears come before the head so that its circle covers their inner corners: the
            // left one at 34, 46 lies about 23 from the centre, inside the radius of 28.
            foreach (var side in new[] { -1, 1 })
            {
                s.Path(I($"M {56 + side * 22} 46 L {56 + side * 50} 30 L {56 + side * 40} 54 Z"), "#8ac050", Ink, 3);
            }

            s.Circle(56, 54, 28, Tone(s, ["#c8f08a", "#8ac050", "#3a6a14"]), Ink, 4);
            s.Path("M 52 56 Q 56 76 66 70 Q 60 62 60 54 Z", "#6a9a3a", Ink, 2.5);
            s.Circle(44, 46, 5, "#f0d020", Ink, 1.5);
            s.Circle(68, 46, 5, "#f0d020", Ink, 1.5);
            s.Path("M 42 72 q 14 8 28 0", "none", Ink, 3);
            Coin(s, 86, 86, 16, GoldTone);
        },
        ["event"] = s =>
        {
            s.Rect(22, 50, 68, 46, 6, Tone(s, ["#ffb0c8", "#e04a7a", "#6a0a2a"]), Ink, 4);
            s.Rect(16, 38, 80, 16, 5, Tone(s, ["#ffb0c8", "#e04a7a", "#6a0a2a"]), Ink, 4);
            s.Rect(50, 38, 12, 58, 0, "#ffe060", Ink, 2.5);
            s.Path("M 56 38 Q 34 14 30 34 Q 34 42 56 38 Q 78 42 82 34 Q 78 14 56 38 Z", "#ffe060", Ink, 3);
            Sparkle(s, 92, 20, 9);
        },
        ["tokenevent"] = s => { Coin(s, 56, 56, 38, ["#f0d0ff", "#a060e8", "#4a1e8a"], (t, x, y, r) => t.Path(StarPath(x, y, r), "#fff6d0", "#4a1e8a", r * 0.12)); Sparkle(s, 92, 18, 9); },
    };

    public static void Write()
    {
        foreach (var (name, draw) in Icons)
        {
            var s = new ArtSvg(112, 112);
            draw(s);
            ArtOut.Save("art/menu/" + name, s);
        }

        var plate = new ArtSvg(128, 128);
        // The shadow has the plate's radius but sits 4 lower, so only a crescent shows below, and
        // it ends exactly at the canvas edge: 68 + 60 = 128.
        plate.Circle(64, 68, 60, "#000", extra: "opacity=\"0.3\"");
        plate.Circle(64, 64, 60, Tone(plate, [BrassLight, Brass, BrassDark]), Ink, 4);
        plate.Circle(64, 64, 50, plate.Radial(0.4, 0.3, 0.85, "0:#5a56a0", $"0.6:{Indigo}", $"1:{Night}"), BrassDark, 2.5);
        plate.Path("M 28 40 A 44 44 0 0 1 90 24", "none", "#ffffff", 3, "opacity=\"0.4\"");
        ArtOut.Save("art/menu/plate", plate);
    }
}
