/*
 * Draws the frames of the battle and chest effects, one still level-up picture, a trail head and
 * three sets of damage digits, and saves each as its own picture. Write walks the Effects table
 * and calls each function once per frame on a fresh canvas, passing only the progress t. The
 * functions keep no state between frames: the shared helpers below (Arc, Sparks, Burst, Ring,
 * Splash, Bubbles, Rays) work out position, size and opacity from t alone, and Sparks reseeds its
 * generator on each call so that its sparks travel smoothly.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Effect flip-books, 192 x 192, six frames each (name_1 … name_6), and the damage digit sets. Each effect is one
/// drawing function of its progress t (0 to 1), so the frames are derived, not drawn one by one.
/// </summary>
internal static class ArtEffects
{
    /// <summary>
    /// Must be at least 2, since Write divides by Frames - 1 to get the progress.
    /// </summary>
    private const int Frames = 6;
    /// <summary>
    /// The middle of the 192 by 192 canvas, used for both x and y. The effect helpers draw around
    /// it, so they suit only canvases of that size.
    /// </summary>
    private const double C = 96;

    /// <summary>
    /// The key becomes part of the file name, so renaming one renames its six pictures.
    /// </summary>
    private static readonly Dictionary<string, Action<ArtSvg, double>> Effects = new()
    {
        ["hack"] = (s, t) =>
        {
            Glow(s, C, C, 60, "#ff5a3a", 0.6 * (1 - t));
            // The slash runs 0.25 ahead of the other parts so that the first frame already shows
            // it. From t 0.8 on it is clamped to 1, where Arc has faded it out, and the last two
            // frames show no slash.
            Arc(s, Math.Min(1, t + 0.25), -30, "#fff4f0", 1);
            Sparks(s, t, 8, "#ff6a4a", 3);
            for (var i = 0; i < 3; i++)
            {
                Drop(s, C - 20 + i * 22, C + 10 + 50 * t + i * 6, 6 * (1 - t * 0.5), Blood);
            }
        },
        ["stab"] = (s, t) =>
        {
            Glow(s, C, C, 50 + 30 * t, "#a0e0ff", 0.9 * (1 - t));
            // Fading with the square of t holds the flash longer: at 0.6 its opacity is still
            // 0.64, where a straight fade would leave 0.4.
            s.Group(I($"opacity=\"{N(1 - t * t)}\""));
            s.Path(StarPath(C, C, 30 + 60 * Math.Sqrt(t), 0.12, 4), "#ffffff", "#3a8ac8", 2);
            // The smaller star is turned by 45 degrees so that its four points fall between those
            // of the first.
            s.Path(StarPath(C, C, 16 + 30 * Math.Sqrt(t), 0.2, 4), "#e0f6ff", extra: I($"transform=\"rotate(45 {C} {C})\""));
            s.End();
            Ring(s, t, "#c8e8ff");
        },
        ["nature"] = (s, t) => { Splash(s, t, Poison); Bubbles(s, t, "#b8f08a"); },
        ["heal"] = (s, t) => { Glow(s, C, C, 80, "#a0ff90", 0.6 * (1 - t)); for (var i = 0; i < 6; i++) { var x = C - 50 + i * 20; var y = C + 50 - (60 + i * 13 % 30) * t; Sparkle(s, x, y, 8 + (i % 2) * 4, "#f0ffe0"); } Cross(s, C, C - 30 * t, 24 * (1 - t * 0.4), Poison); },
        ["shield_block"] = (s, t) => { Glow(s, C, C, 70, "#80c8ff", 0.9 * (1 - t)); s.Group(I($"opacity=\"{N(1 - t * 0.8)}\"")); ArtKit.Shield(s, C, C, 40 + 16 * t, ["#e0f4ff", "#5ab0ff", "#1a4a9e"], SilverTone); s.End(); Sparks(s, t, 8, "#ffffff", 3); },
        ["openchest"] = (s, t) =>
        {
            Glow(s, C, C, 60 + 30 * t, "#ffe080", 0.8 * (1 - t));
            s.Group(I($"opacity=\"{N(1 - t)}\""));
            // All four coins start at one point and spread sideways by up to 60 units. The rise is
            // linear and the fall grows with t squared: the inner two have climbed 20 units at t
            // 0.5 and are back at their starting height at 1, while the outer two end 20 units
            // below it.
            for (var i = 0; i < 4; i++)
            {
                // coins leap up and out, then fall back
                Coin(s, C + (i - 1.5) * 40 * t, C + 20 - (90 - Math.Abs(i - 1.5) * 20) * t + 80 * t * t, 12, GoldTone);
            }

            // Closed before the sparks, which carry their own fade and would otherwise be faded
            // twice.
            s.End();
            Sparks(s, t, 10, "#fff0a0", 3);
        },
        ["openchest_sp_low"] = (s, t) => { Rays(s, t, "#a0c8ff"); Glow(s, C, C, 70, "#80a0ff", 0.8 * (1 - t)); Sparks(s, t, 12, "#e0e8ff", 3); },
        ["openchest_sp_high"] = (s, t) => { Rays(s, t, "#ffe060"); Rays(s, Math.Max(0, t - 0.1), "#ff9ad0"); Glow(s, C, C, 80, "#fff0a0", 0.9 * (1 - t)); Sparks(s, t, 16, "#ffffff", 4); },
        ["trap"] = (s, t) => { for (var i = 0; i < 7; i++) { var x = C - 66 + i * 22; var h = 70 * Math.Min(1, t * 3) * (1 - Math.Max(0, t - 0.6) * 2); s.Path(I($"M {x - 9} {C + 50} L {x} {N(C + 50 - h - (i % 2) * 14)} L {x + 9} {C + 50} Z"), Tone(s, Steel), Ink, 2.5); } Burst(s, t, 6, "#ffd0a0", 0.3); },
    };

    /// <summary>The level-up light, shown as one still picture: the flip-book's opening frame.</summary>
    private static readonly Action<ArtSvg, double> LevelUp = (s, t) => { s.Ellipse(C, 150 - 90 * t, 70, 20, "none", I($"stroke=\"#ffe060\" stroke-width=\"{N(8 * (1 - t) + 2)}\" opacity=\"{N(1 - t)}\"")); s.Path(I($"M {C} {N(110 - 60 * t)} l 26 26 h -14 v 30 h -24 v -30 h -14 Z"), Tone(s, GoldTone), Ink, 3, I($"opacity=\"{N(1 - t * 0.7)}\"")); Sparks(s, t, 10, "#fff6b0", 3); };

    public static void Write()
    {
        foreach (var (name, draw) in Effects)
        {
            for (var f = 1; f <= Frames; f++)
            {
                var s = new ArtSvg(192, 192);
                // Spreads the frames over the whole range: 0, 0.2, 0.4, 0.6, 0.8 and 1. Without
                // the cast, whole-number division would give 0 for every frame but the last.
                draw(s, (f - 1) / (double)(Frames - 1));
                ArtOut.Save(I($"art/effect/{name}_{f}"), s);
            }
        }

        // LevelUp stays out of the Effects table, so the loop makes no frames for it; only its
        // state at t 0 is saved.
        var light = new ArtSvg(192, 192);
        LevelUp(light, 0);
        ArtOut.Save("art/effect/levelup_1", light);

        var head = new ArtSvg(64, 64);
        Glow(head, 32, 32, 30, "#ffffff", 0.9);
        Sparkle(head, 32, 32, 18, "#ffffff");
        ArtOut.Save("art/effect/trail_head", head);
        Digits("number_normal", ["#ffffff", "#ffb060", "#e0402a"], "#3a0a04");
        Digits("number_skill", ["#ffffff", "#fff8e0", "#ffe8a8"], "#3a2a08");
        Digits("number_heal", ["#f0ffe0", "#8ae86a", "#2a9a3a"], "#0a3010");
    }

    /// <summary>
    /// Saves one picture per character into the folder named by set. The fill array needs three
    /// colours, for the top, the upper middle and the bottom of the glyph.
    /// </summary>
    private static void Digits(string set, string[] fill, string outline)
    {
        foreach (var ch in "0123456789-")
        {
            var s = new ArtSvg(48, 64);
            var text = $"<text x=\"24\" y=\"52\" text-anchor=\"middle\" font-family=\"{ArtTitle.LogoFont}\" font-weight=\"bold\" font-size=\"56\"";
            // The outline is a separate copy of the text beneath the coloured one. Its 9 wide
            // stroke shows 4.5 units around the glyph, and the second copy covers the half that
            // falls inside.
            s.Raw($"{text} fill=\"{outline}\" stroke=\"{outline}\" stroke-width=\"9\" stroke-linejoin=\"round\">{ch}</text>");
            s.Raw($"{text} fill=\"{s.Vertical($"0:{fill[0]}", $"0.45:{fill[1]}", $"1:{fill[2]}")}\">{ch}</text>");
            ArtOut.Save($"art/{set}/{(ch == '-' ? "-" : ch.ToString())}", s);
        }
    }

    private static void Arc(ArtSvg s, double t, double angle, string colour, double strength)
    {
        // The slash opens fully by t 0.4 (0.4 * 2.5 = 1) and only then begins to fade, reaching
        // nothing at 1.
        var open = Math.Min(1, t * 2.5);
        var fade = 1 - Math.Max(0, t - 0.4) / 0.6;
        s.Group(I($"opacity=\"{N(fade * strength)}\" transform=\"rotate({angle} {C} {C})\""));
        Glow(s, C, C, 70, colour, 0.35);
        s.Path(I($"M {N(C - 80 * open)} {N(C + 40 * open)} Q {C} {N(C - 70 * open)} {N(C + 80 * open)} {N(C - 10 * open)} Q {C} {N(C - 40 * open)} {N(C - 80 * open)} {N(C + 40 * open)} Z"), colour, Ink, 2);
        s.End();
    }

    private static void Sparks(ArtSvg s, double t, int n, string colour, double size)
    {
        // The seed depends on the count and size and not on t, so each spark keeps its direction
        // and reach from frame to frame. Effects with equal arguments share a pattern: 8 sparks of
        // size 3 give the seed 56 + 30 = 86 in both "hack" and "shield_block".
        var rng = new Random(n * 7 + (int)(size * 10));
        for (var i = 0; i < n; i++)
        {
            var a = rng.NextDouble() * Math.PI * 2;
            var d = (20 + rng.NextDouble() * 60) * t;
            var x = C + Math.Cos(a) * d;
            // The added 20 * t * t pulls the sparks down as they fly, like gravity.
            var y = C + Math.Sin(a) * d + 20 * t * t;
            s.Path(I($"M {N(x)} {N(y)} l {N(Math.Cos(a) * size * 4)} {N(Math.Sin(a) * size * 4)}"), "none", colour, size * (1 - t) + 0.5, I($"opacity=\"{N(1 - t)}\""));
        }
    }

    private static void Burst(ArtSvg s, double t, int points, string colour, double inner)
    {
        // The square root makes the burst fast at first and slow later: the radius is 20 at the
        // start, about 51 at t 0.2 and 90 at the end, just inside the canvas.
        var r = 20 + 70 * Math.Sqrt(t);
        s.Group(I($"opacity=\"{N(1 - t)}\""));
        s.Path(StarPath(C, C, r, inner, points), colour, Ink, 2);
        s.End();
    }

    private static void Ring(ArtSvg s, double t, string colour) =>
        s.Circle(C, C, 16 + 70 * t, "none", colour, 10 * (1 - t) + 1, I($"opacity=\"{N(1 - t)}\""));

    private static void Splash(ArtSvg s, double t, string[] c)
    {
        s.Group(I($"opacity=\"{N(1 - t * 0.9)}\""));
        for (var i = 0; i < 7; i++)
        {
            var a = i * Math.PI * 2 / 7;
            var d = 60 * Math.Sqrt(t);
            s.Circle(C + Math.Cos(a) * d, C + Math.Sin(a) * d, 14 * (1 - t * 0.6), Tone(s, c), Ink, 2);
        }

        // Drawn last so that it hides the seven droplets, which all sit at the centre when t is 0.
        s.Circle(C, C, 26 * (1 - t * 0.5), Tone(s, c), Ink, 2.5);
        s.End();
    }

    private static void Bubbles(ArtSvg s, double t, string colour)
    {
        for (var i = 0; i < 6; i++)
        {
            // Each bubble runs a sixth of the cycle ahead of the one before and starts again at
            // the bottom: for i 3 at t 0.6, 1.1 wraps to 0.1. Its opacity falls to 0 as p nears 1,
            // which hides the jump.
            var p = (t + i / 6.0) % 1;
            s.Circle(C - 40 + i * 16, 160 - 120 * p, 6 + (i % 3) * 3, colour, Ink, 2, I($"opacity=\"{N(1 - p)}\""));
        }
    }

    private static void Rays(ArtSvg s, double t, string colour)
    {
        s.Group(I($"opacity=\"{N(1 - t)}\" transform=\"rotate({N(t * 40)} {C} {C})\""));
        for (var i = 0; i < 10; i++)
        {
            // Ten rays stand 36 degrees apart, each 0.2 radians (about 11 degrees) wide. Their
            // length of 100 passes the canvas edge 96 units away.
            var a = i * Math.PI / 5;
            s.Path(I($"M {C} {C} L {N(C + 100 * Math.Cos(a - 0.1))} {N(C + 100 * Math.Sin(a - 0.1))} L {N(C + 100 * Math.Cos(a + 0.1))} {N(C + 100 * Math.Sin(a + 0.1))} Z"), colour, extra: "opacity=\"0.6\"");
        }

        s.End();
    }

    private static void Cross(ArtSvg s, double x, double y, double r, string[] c) =>
        s.Path(I($"M {x - r * 0.3} {y - r} H {x + r * 0.3} V {y - r * 0.3} H {x + r} V {y + r * 0.3} H {x + r * 0.3} V {y + r} H {x - r * 0.3} V {y + r * 0.3} H {x - r} V {y - r * 0.3} H {x - r * 0.3} Z"), Tone(s, c), Ink, 2.5);
}
