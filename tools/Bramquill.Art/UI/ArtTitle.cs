/*
 * Paints three pictures, a night landscape, a lettered logo and a square icon, which Write saves
 * in turn. The landscape is stacked from back to front, from sky and ranges through castle and
 * cliff to the brambles, with a darkening layer over it all, so the order of calls decides what
 * hides what. Random detail comes from generators with fixed seeds, each made inside the method
 * that uses it, so a run repeats the same picture and no state passes between methods. ArtSnow and
 * the first call to Ridge depend on sharing the same numbers.
 */
using System.Text;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The title backdrop, the logo and the window icon.</summary>
internal static class ArtTitle
{
    public const string LogoFont = "NanumSquareRound, NanumGothic";

    public static void Write()
    {
        ArtOut.Save("art/title/backdrop", Backdrop());
        ArtOut.Save("art/title/logo", Logo());
        ArtOut.Save("art/icon", Icon());
    }

    /// <summary>A ridge line across the width, jagged by a seeded walk.</summary>
    public static string Ridge(int seed, double baseY, double rough, double step, double width, double bottom)
    {
        var rng = new Random(seed);
        var sb = new StringBuilder(I($"M 0 {N(bottom)} L 0 {N(baseY)}"));
        var y = baseY;
        // The loop may go past the width, and the point is then held at the width, so the line
        // ends at the right edge: with step 50 and width 120 the points are 50, 100 and 120. With
        // a step of zero or less it would never end.
        for (var x = step; x < width + step; x += step)
        {
            // Each step moves by at most half of rough, and the walk is held within 1.5 times
            // rough of the base: rough 90 around 700 moves up to 45 at a time between 565 and 835.
            // A negative rough would make Math.Clamp throw.
            y = Math.Clamp(y + (rng.NextDouble() - 0.5) * rough, baseY - rough * 1.5, baseY + rough * 1.5);
            sb.Append(I($" L {N(Math.Min(x, width))} {N(y)}"));
        }

        sb.Append(I($" L {N(width)} {N(bottom)} Z"));
        return sb.ToString();
    }

    public static void Stars(ArtSvg s, int seed, int count, double w, double h)
    {
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // About one star in ten is large; the rest have a radius of 0.6 to 1.6. A large star
            // uses four random numbers and a small one five, so adding or reordering a draw
            // changes the stars that follow.
            var r = rng.NextDouble() < 0.1 ? 2.2 : 0.6 + rng.NextDouble();
            s.Circle(rng.NextDouble() * w, rng.NextDouble() * h, r, "#fff8e0", extra: I($"opacity=\"{N(0.3 + rng.NextDouble() * 0.7)}\""));
        }
    }

    private static ArtSvg Backdrop()
    {
        var s = new ArtSvg(720, 1280);
        s.Rect(0, 0, 720, 1280, 0, s.Vertical("0:#0b0920", "0.45:#2a2256", "0.62:#5a3f78", "0.75:#3a2c5a", "1:#120e22"));
        Stars(s, 7, 140, 720, 700);
        s.Circle(548, 250, 150, s.Radial(0.5, 0.5, 0.5, "0:#fff2c8:0.35", "1:#fff2c8:0"));
        s.Circle(548, 250, 74, s.Radial(0.4, 0.35, 0.7, "0:#fffaf0", "0.7:#f4e2b0", "1:#d8bd84"));
        s.Circle(520, 232, 12, "#d8c48e", extra: "opacity=\"0.6\"");
        s.Circle(572, 276, 8, "#d8c48e", extra: "opacity=\"0.5\"");
        // Seed, base, roughness and step of this farthest range are repeated by hand in ArtSnow;
        // changing them here alone takes the snow off the peaks.
        s.Path(Ridge(1, 700, 90, 60, 720, 1280), "#5a4a88");
        s.Path(ArtSnow(), "#d8d0f0", extra: "opacity=\"0.5\"");
        s.Path(Ridge(3, 760, 60, 40, 720, 1280), "#4a3a72");
        s.Path(Ridge(5, 820, 50, 30, 720, 1280), "#33285a");
        Castle(s);
        s.Path(Ridge(11, 930, 30, 24, 720, 1280), "#221a3e");
        Cliff(s);
        // mist in front of the castle
        s.Rect(0, 860, 720, 120, 0, s.Vertical("0:#b8a8e0:0", "0.5:#b8a8e0:0.22", "1:#b8a8e0:0"));
        Fireflies(s);
        Brambles(s, 1);
        Brambles(s, -1);
        s.Rect(0, 0, 720, 1280, 0, s.Radial(0.5, 0.45, 0.75, "0.6:#000000:0", "1:#000000:0.65"));
        return s;
    }

    /// <summary>Snow caps on the far range: short pale strokes along its ridge.</summary>
    private static string ArtSnow()
    {
        var rng = new Random(1);
        var sb = new StringBuilder();
        var y = 700.0;
        for (var x = 60.0; x <= 720; x += 60)
        {
            // Replays the walk of Ridge for the farthest range: same seed, one random number per
            // step and the same limits, 90 * 1.5 = 135. So ny is the ridge's height at x.
            var ny = Math.Clamp(y + (rng.NextDouble() - 0.5) * 90, 700 - 135, 700 + 135);
            // Smaller y is higher up, so only points more than 10 above the base get a cap.
            if (ny < 690)
            {
                sb.Append(I($"M {N(x - 18)} {N(ny + 14)} L {N(x)} {N(ny)} L {N(x + 16)} {N(ny + 16)} Z "));
            }

            y = ny;
        }

        return sb.Length > 0 ? sb.ToString() : "M 0 0";
    }

    private static void Fireflies(ArtSvg s)
    {
        var rng = new Random(23);
        for (var i = 0; i < 26; i++)
        {
            var x = rng.NextDouble() * 720;
            var y = 900 + rng.NextDouble() * 360;
            s.Circle(x, y, 10, s.Radial(0.5, 0.5, 0.5, "0:#fff6a0:0.7", "1:#fff6a0:0"));
            s.Circle(x, y, 2, "#fffbe0");
        }
    }

    /// <summary>A thorny bramble climbing in from a lower corner, with a few roses: the name's own plant.</summary>
    private static void Brambles(ArtSvg s, int side)
    {
        // Points are written for the left side and mirrored over the 720 width for the right, so
        // 110 becomes 610. Side also multiplies the thorn's offsets, so it has to be 1 or -1.
        double X(double x) => side > 0 ? x : 720 - x;
        var stems = new[]
        {
            new[] { (0.0, 1280.0), (60, 1150), (30, 1040), (110, 960), (180, 990) },
            new[] { (0.0, 1200.0), (70, 1170), (120, 1100), (190, 1120), (210, 1200), (230, 1280) },
        };
        foreach (var pts in stems)
        {
            var d = new StringBuilder(I($"M {N(X(pts[0].Item1))} {N(pts[0].Item2)}"));
            for (var i = 1; i < pts.Length; i++)
            {
                var (px, py) = pts[i - 1];
                var (x, y) = pts[i];
                // The control point is the middle of the segment pushed 20 inward and 20 up: from
                // 0, 1280 to 60, 1150 it is 50, 1195.
                d.Append(I($" Q {N(X((px + x) / 2 + 20))} {N((py + y) / 2 - 20)} {N(X(x))} {N(y)}"));
                // Thorns are painted at once while the stem is only being collected, so the stem
                // later covers their roots.
                s.Path(I($"M {N(X(x))} {N(y)} l {N(side * 12)} -10 l {N(-side * 4)} 12 Z"), "#120c18");
            }

            s.Path(d.ToString(), "none", "#120c18", 12);
            s.Path(d.ToString(), "none", "#2a1e30", 5);
        }

        foreach (var (x, y) in new[] { (110.0, 960.0), (190, 1120), (60, 1150) })
        {
            for (var p = 0; p < 5; p++)
            {
                var a = p * Math.PI * 2 / 5;
                s.Circle(X(x) + 9 * Math.Cos(a), y + 9 * Math.Sin(a), 9, "#c8304a", Ink, 2);
            }

            s.Circle(X(x), y, 6, "#ff7a8a", Ink, 1.5);
        }
    }

    private static void Castle(ArtSvg s)
    {
        const string wall = "#1f1838";
        const string rim = "#6a5a9e";
        var towers = new (double X, double W, double Top, double Roof)[]
        {
            (230, 56, 700, 70), (300, 44, 750, 54), (352, 70, 620, 100), (436, 48, 730, 60), (492, 40, 790, 44),
        };
        s.Rect(210, 790, 330, 130, 0, wall);
        foreach (var (x, w, top, roof) in towers)
        {
            s.Rect(x, top, w, 920 - top, 0, wall);
            s.Path(I($"M {x - 8} {top} L {x + w / 2} {top - roof} L {x + w + 8} {top} Z"), "#2a1f48", rim, 1.5);
            s.Path(I($"M {x + w / 2} {top - roof} V {top - roof - 22} l 18 6 l -18 6"), "#c8574a", "#7a2a24", 1);
            // Windows repeat every 70 units from 30 below the top, as long as they start above
            // 900: a tower with its top at 700 gets them at 730, 800 and 870.
            for (var wy = top + 30; wy < 900; wy += 70)
            {
                s.Path(I($"M {x + w / 2 - 6} {wy + 18} V {wy + 6} Q {x + w / 2} {wy - 2} {x + w / 2 + 6} {wy + 6} V {wy + 18} Z"), "#ffcf6a", extra: "opacity=\"0.9\"");
            }
        }

        s.Path("M 210 790 V 780 h 12 v 10 h 12 v -10 h 12 v 10 h 12 v -10 h 12 v 10", "none", wall, 6);
        s.Path("M 352 620 V 920", "none", rim, 1.5, "opacity=\"0.5\"");
    }

    /// <summary>The near cliff with a lit dungeon gate, stairs and two torches.</summary>
    private static void Cliff(ArtSvg s)
    {
        s.Path("M 0 1280 L 0 1010 Q 120 960 230 990 Q 330 1010 360 980 Q 420 960 520 990 Q 640 1010 720 980 L 720 1280 Z", s.Vertical("0:#2c2244", "1:#0c0918"), "#4e4078", 3);
        s.Path("M 250 1160 V 1060 Q 250 990 360 990 Q 470 990 470 1060 V 1160 Z", "#120c1c", "#8a7ab8", 4);
        s.Path("M 270 1160 V 1066 Q 270 1010 360 1010 Q 450 1010 450 1066 V 1160 Z", s.Radial(0.5, 0.9, 0.8, "0:#fff0b0", "0.4:#f0a040", "1:#6a2a20"));
        for (var i = 0; i < 5; i++)
        {
            // Five steps, each 40 wider than the last and centred on 360. The first spans 250 to
            // 470, the width of the gate, and the last ends at 1256 + 24 = 1280, the canvas
            // bottom.
            var y = 1160 + i * 24;
            var w = 220 + i * 40;
            s.Rect(360 - w / 2, y, w, 24, 3, i % 2 == 0 ? "#3a2e58" : "#30264a", "#120c1c", 2);
        }

        foreach (var x in new[] { 220.0, 500.0 })
        {
            s.Rect(x - 5, 1070, 10, 80, 3, WoodDark, Ink, 2);
            s.Circle(x, 1060, 40, s.Radial(0.5, 0.5, 0.5, "0:#ffd070:0.55", "1:#ffd070:0"));
            s.Path(I($"M {x} 1036 Q {x + 14} 1056 {x + 6} 1068 Q {x} 1074 {x - 6} 1068 Q {x - 14} 1056 {x} 1036 Z"), s.Vertical("0:#fff6c0", "1:#f07a20"), "#8a3a10", 1.5);
        }
    }

    private static ArtSvg Logo()
    {
        var s = new ArtSvg(600, 260);
        var gold = s.Vertical("0:#fff6c8", "0.45:#ffd45a", "0.55:#e89a1e", "1:#b0600c");
        // a quill laid behind the name, nib to the lower left
        s.Group("transform=\"rotate(-18 300 140)\"");
        s.Path("M 40 150 Q 200 96 560 120 Q 420 150 300 158 Q 180 166 40 150 Z", s.Linear(0, 0, 1, 0, "0:#e8e0d0", "0.5:#ffffff", "1:#f4eee0"), Ink, 4);
        s.Path("M 60 150 Q 300 128 556 121", "none", "#a89a80", 3);
        for (var i = 0; i < 9; i++)
        {
            var x = 160 + i * 42;
            s.Path(I($"M {x} {136 - i * 1.2} l 26 -10 M {x + 10} {150 - i * 1.5} l 24 8"), "none", "#c8bca8", 2);
        }

        s.Path("M 40 150 L 10 158 L 44 144 Z", ArtKit.Tone(s, ArtKit.GoldTone), Ink, 3);
        // Ends the tilt; without it the name would be rotated along with the quill.
        s.End();
        // the name as outlines: the first picture of the game draws without setting any text
        var name = ArtGlyphs.Outline("NanumSquareRound", "브람퀼", 150, 6, 300, 178);
        // The same outline is laid down four times, none wider than the one before: shadow, ink,
        // brass, gold. Strokes of 22 and 10 reach 11 and 5 units outward, so 6 units of ink stay
        // visible around the brass. In another order the wide ones would bury the rest.
        s.Path(name, "#000", "#000", 22, "opacity=\"0.45\" transform=\"translate(0 8)\"");
        s.Path(name, Ink, Ink, 22);
        s.Path(name, BrassDark, Brass, 10);
        s.Path(name, gold);
        s.Path("M 76 40 l 10 -22 l 10 22 l 22 10 l -22 10 l -10 22 l -10 -22 l -22 -10 Z", "#fffbe0", BrassDark, 2);
        s.Path("M 520 36 l 6 -14 l 6 14 l 14 6 l -14 6 l -6 14 l -6 -14 l -14 -6 Z", "#fffbe0", BrassDark, 2);
        return s;
    }

    private static ArtSvg Icon()
    {
        var s = new ArtSvg(256, 256);
        s.Rect(4, 4, 248, 248, 52, s.Radial(0.5, 0.4, 0.75, "0:#4d46a0", $"1:{Night}"), Ink, 6);
        s.Rect(12, 12, 232, 232, 44, "none", Brass, 4);
        // shield
        s.Path("M 128 40 L 204 66 Q 206 150 128 218 Q 50 150 52 66 Z", s.Linear(0, 0, 1, 1, $"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 6);
        // Follows the outer shield, inset by 16 at the upper corners, and what it leaves uncovered
        // is the brass rim.
        s.Path("M 128 58 L 188 78 Q 188 146 128 198 Q 68 146 68 78 Z", s.Vertical("0:#c8463a", "1:#6a1a18"), BrassDark, 3);
        // the quill crossing it
        s.Path("M 70 200 Q 120 120 196 44 Q 188 110 132 150 Q 104 172 70 200 Z", s.Linear(0, 1, 1, 0, "0:#d8d0c0", "1:#fffdf6"), Ink, 5);
        s.Path("M 74 196 L 176 72", "none", "#8a8070", 3);
        s.Path("M 70 200 L 58 220", "none", Ink, 7);
        s.Circle(172, 176, 10, "#fff2b0", BrassDark, 3);
        return s;
    }
}
