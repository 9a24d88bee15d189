/*
 * Draws a white ape on the ArtSvg it is given, working from back to front because SVG paints later
 * shapes over earlier ones. Yeti lays down legs, torso, arms and hands, then calls Head for the
 * horns, hair cap and face, while Shag supplies the tufted outlines of torso and cap. One scaling
 * group holds the whole picture and keeps the ground point (160, 306) fixed, so s.End() has to
 * follow the last shape.
 */
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    private static readonly string[] FrostSkin = ["#c8d8f0", "#7890b8", "#34426a"];

    /// <summary>A hunched snow ape: shaggy shoulders, knuckles near the ground, ram horns and tusks.</summary>
    private static void Yeti(ArtSvg s)
    {
        var fur = s.Linear(0.2, 0, 0.8, 1, "0:#ffffff", "0.55:#d6e2ee", "1:#7f96b0");
        var deep = s.Linear(0, 0, 1, 1, "0:#c4d2e2", "1:#5e7490");
        // The fur and skin paints are made once and handed on to Head, so a change here alters
        // body and face together.
        var skin = Tone(s, FrostSkin);

        // drawn a little under full size so it stands with the other field beasts, not the bosses
        s.Group("transform=\"translate(160 306) scale(0.88) translate(-160 -306)\"");
        Glow(s, 160, 170, 150, "#c8ecff", 0.35);

        // short thick legs with wide feet, behind the body
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 18} 230 L {160 + side * 20} 290 Q {160 + side * 20} 304 {160 + side * 36} 304 L {160 + side * 70} 304 Q {160 + side * 82} 302 {160 + side * 74} 288 L {160 + side * 66} 230 Z"), deep, Ink, 3.5);
            for (var t = 0; t < 3; t++)
            {
                // Toe lines stand 44, 55 and 66 out from the centre line, inside a foot that ends
                // at about 82.
                var x = 160 + side * (44 + t * 11);
                s.Path(I($"M {x} 304 l {side * 3} -8"), "none", Ink, 2.2);
            }
        }

        // A full turn with 24 tufts gives one tuft per 15 degrees.
        s.Path(Shag(160, 178, 98, 84, 0, 360, 24, 11), fur, Ink, 4);
        s.Path("M 118 160 Q 160 142 202 160 Q 218 222 160 252 Q 102 222 118 160 Z", skin, Ink, 3);
        s.Path("M 130 182 Q 160 172 190 182 M 134 204 Q 160 196 186 204 M 140 226 Q 160 220 180 226", "none", FrostSkin[2], 2.5, "opacity=\"0.6\"");

        // long arms hanging to the knuckles
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 66} 122 Q {160 + side * 146} 146 {160 + side * 136} 252 L {160 + side * 94} 254 Q {160 + side * 98} 188 {160 + side * 62} 168 Z"), fur, Ink, 3.5);
            for (var t = 0; t < 4; t++)
            {
                var y = 150 + t * 24;
                // The tufts follow the bulge of the arm: for t = 0 to 3 they sit 128, 132, 132 and
                // 128 out from the centre.
                var x = 160 + side * (134 - Math.Abs(t - 1.5) * 4);
                s.Path(I($"M {x} {y} l {side * 7} 16 l {-side * 9} -3"), fur, Ink, 2.5);
            }

            // The hand comes after the arm so that it covers the arm's flat end at y 252 to 254.
            s.Ellipse(160 + side * 115, 262, 26, 20, skin, I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
            Claws(s, 160 + side * 115, 290, 12, Bone[0]);
            s.Path(I($"M {160 + side * 74} 132 Q {160 + side * 110} 140 {160 + side * 124} 176"), "none", "#ffffff", 4, "opacity=\"0.7\"");
        }

        Head(s, fur, skin);
        Sparkle(s, 62, 84, 9, "#e8f8ff");
        Sparkle(s, 262, 64, 7, "#e8f8ff");
        s.End();
    }

    private static void Head(ArtSvg s, string fur, string skin)
    {
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 30} 70 Q {160 + side * 66} 30 {160 + side * 84} 66 Q {160 + side * 94} 96 {160 + side * 70} 104 Q {160 + side * 80} 80 {160 + side * 64} 72 Q {160 + side * 52} 70 {160 + side * 44} 86 Z"), Tone(s, Bone), Ink, 3);
            s.Path(I($"M {160 + side * 52} 52 q {side * 6} 4 {side * 6} 12 M {160 + side * 68} 48 q {side * 6} 6 {side * 4} 14"), "none", Bone[2], 2);
        }

        // With y pointing down, 180 to 360 degrees is the upper half, so this is a cap. Its
        // straight closing edge at y 104 is mostly hidden by the face painted next, and the cap
        // itself hides the roots of the horns.
        s.Path(Shag(160, 104, 54, 50, 180, 360, 9, 9), fur, Ink, 3.5);
        s.Path("M 122 96 Q 160 80 198 96 Q 208 134 160 150 Q 112 134 122 96 Z", skin, Ink, 3);
        s.Path("M 124 102 Q 142 90 156 104 M 164 104 Q 178 90 196 102", "none", Ink, 5);
        foreach (var side in new[] { -1, 1 })
        {
            Glow(s, 160 + side * 18, 110, 14, "#7ae0ff", 0.9);
            s.Path(I($"M {160 + side * 8} 108 Q {160 + side * 18} 104 {160 + side * 28} 108 Q {160 + side * 18} 116 {160 + side * 8} 108 Z"), "#e8fbff", Ink, 1.8);
            s.Circle(160 + side * 6, 124, 2.5, Ink);
        }

        s.Path("M 136 134 Q 160 126 184 134 Q 176 148 160 148 Q 144 148 136 134 Z", "#3a1a2a", Ink, 2.5);
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 20} 140 L {160 + side * 24} 124 L {160 + side * 14} 137 Z"), Bone[0], Ink, 1.5);
        }

        s.Path("M 130 90 Q 150 80 170 84", "none", "#ffffff", 3, "opacity=\"0.6\"");
    }

    /// <summary>An ellipse arc edged with pointed tufts of fur, from <paramref name="from"/> to <paramref name="to"/> degrees.</summary>
    private static string Shag(double cx, double cy, double rx, double ry, double from, double to, int tufts, double depth)
    {
        var step = (to - from) / tufts;
        // Gives the point at an angle on the ellipse, pushed outwards by grow on both radii.
        // Angles run clockwise on screen, 0 being right and 90 the bottom.
        string At(double deg, double grow)
        {
            var a = deg * Math.PI / 180;
            return I($"{N(cx + (rx + grow) * Math.Cos(a))} {N(cy + (ry + grow) * Math.Sin(a))}");
        }

        var d = "M " + At(from, 0);
        for (var i = 0; i < tufts; i++)
        {
            var a = from + i * step;
            // A tuft curves out to its tip at 70% of the step, then drops straight back to the
            // ellipse at the full step, which makes the fur lean clockwise. With a 15 degree step
            // the first tip is at 10.5 degrees and the next tuft starts at 15.
            d += " Q " + At(a + step * 0.35, depth * 0.4) + " " + At(a + step * 0.7, depth) + " L " + At(a + step, 0);
        }

        return d + " Z";
    }
}
