/*
 * Builds the SVG shapes for a portrait's hair and headwear, picking them by the style names in the
 * face's Hair and Headgear. HairBack supplies the mass that shows around the head and HairFront
 * the cap, fringe and locks over it, so one style may draw in both, in one, or fall to a default
 * fringe. Headgear then adds the hat, hood or band, with Goggles as a helper. SVG paints later
 * elements over earlier ones, so the order of calls decides what hides what. Every shape is placed
 * from Cx and Cy, with w and h as half the head's width and height.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Hair behind and in front of the head, and what is worn on it.</summary>
internal static partial class ArtPortrait
{
    /// <summary>
    /// The gradient runs from a lightened tint through the plain colour at the midpoint to a
    /// darkened one. HairBack and HairFront both call this, so the two layers of one style shade
    /// alike.
    /// </summary>
    private static string HairFill(ArtSvg s, ArtFace f) =>
        s.Linear(0, 0, 0.6, 1, $"0:{Light(f.HairColour, 0.25)}", $"0.5:{f.HairColour}", $"1:{Dark(f.HairColour, 0.35)}");

    /// <summary>
    /// Lists the headwear that wraps over the crown. It only decides whether HairFront adds its
    /// last sheen stroke; the hair itself is still drawn. Caps and bands are not listed, so they
    /// keep the sheen, and a null Headgear gives false.
    /// </summary>
    private static bool Covered(ArtFace f) => f.Headgear is "hood" or "cowl" or "foxhood" or "veil" or "headscarf";

    /// <summary>
    /// Styles with no case here, such as bowl, side, slick or spiky, put nothing behind the head
    /// and rely on HairFront alone.
    /// </summary>
    private static void HairBack(ArtSvg s, ArtFace f, double w, double h)
    {
        if (f.Race != null && f.Hair == "short")
        {
            return;
        }

        var fill = HairFill(s, f);
        // SVG y grows downward, so this is the crown, and subtracting from it moves a point above
        // the head.
        var top = Cy - h;
        switch (f.Hair)
        {
            case "long":
            case "braids":
            case "wavy":
                // The wave is added only to the control points at the sides, so the ends stay put
                // and the outline bulges. A quadratic curve moves half as far as its control
                // point: the side's midpoint lies at w + 11.5 for long hair and w + 15.5 for wavy.
                var wave = f.Hair == "wavy" ? 8 : 0;
                s.Path(I($"M {Cx - w - 6} {Cy - 10} Q {Cx - w - 10} {top - 10} {Cx} {top - 8} Q {Cx + w + 10} {top - 10} {Cx + w + 6} {Cy - 10} Q {Cx + w + 16 + wave} {Cy + 40} {Cx + w + 8} {Cy + 78} L {Cx - w - 8} {Cy + 78} Q {Cx - w - 16 - wave} {Cy + 40} {Cx - w - 6} {Cy - 10} Z"), fill, Ink, 3);
                break;
            case "bob":
                s.Path(I($"M {Cx - w - 7} {Cy - 8} Q {Cx - w - 9} {top - 10} {Cx} {top - 8} Q {Cx + w + 9} {top - 10} {Cx + w + 7} {Cy - 8} Q {Cx + w + 10} {Cy + 22} {Cx + w + 2} {Cy + 30} L {Cx - w - 2} {Cy + 30} Q {Cx - w - 10} {Cy + 22} {Cx - w - 7} {Cy - 8} Z"), fill, Ink, 3);
                break;
            case "ponytail":
                s.Path(I($"M {Cx + w - 6} {top + 4} Q {Cx + w + 26} {top + 6} {Cx + w + 22} {Cy + 30} Q {Cx + w + 18} {Cy + 50} {Cx + w + 8} {Cy + 56} Q {Cx + w + 10} {Cy + 20} {Cx + w - 4} {top + 16} Z"), fill, Ink, 3);
                break;
            case "tied":
            case "topknot":
                // The same bun serves two styles: tied sets it at the right edge just below the
                // crown, topknot centres it 8 above the crown. HairFront draws the matching smooth
                // cap for both.
                s.Circle(f.Hair == "tied" ? Cx + w - 4 : Cx, f.Hair == "tied" ? Cy - h + 6 : top - 8, 11, fill, Ink, 3);
                break;
            case "curly":
                for (var i = 0; i < 9; i++)
                {
                    // Nine curls step from 0.95π to 2.07π. Sine is negative between π and 2π,
                    // which is upward here, so they arch over the head from just below the centre
                    // line on one side to the other; i = 4 gives 1.51π, almost straight up.
                    var a = Math.PI * (0.95 + i * 0.14);
                    s.Circle(Cx + (w + 6) * Math.Cos(a), Cy - 4 + (h + 2) * Math.Sin(a) * 0.95, 11, fill, Ink, 2.5);
                }

                s.Circle(Cx - w - 6, Cy + 16, 10, fill, Ink, 2.5);
                s.Circle(Cx + w + 6, Cy + 16, 10, fill, Ink, 2.5);
                break;
            case "wild":
                // Seeding from the hair colour ties the jagged outline to that colour, so an equal
                // seed repeats the same shape instead of changing on each run. The mask keeps the
                // seed within 0 to 4095.
                var rng = new Random(ArtColour.Seed(f.HairColour) & 0xfff);
                var d = new System.Text.StringBuilder(I($"M {Cx - w - 4} {Cy + 20}"));
                for (var i = 0; i <= 12; i++)
                {
                    var a = Math.PI * (0.9 + i * 1.2 / 12);
                    // Even steps are tips at 1.45 to 1.6 times the head size and odd steps are
                    // notches at 1.1 to 1.25. The jitter is smaller than the gap between them, so
                    // a notch can never reach past a tip. Steps 0 to 12 give seven tips and six
                    // notches.
                    var r = (i % 2 == 0 ? 1.45 : 1.1) + rng.NextDouble() * 0.15;
                    d.Append(I($" L {N(Cx + w * r * Math.Cos(a))} {N(Cy - 6 + h * r * Math.Sin(a))}"));
                }

                d.Append(I($" L {Cx + w + 4} {Cy + 20} Z"));
                s.Path(d.ToString(), fill, Ink, 3);
                break;
        }
    }

    private static void HairFront(ArtSvg s, ArtFace f, double w, double h)
    {
        // A bald head gets only a faint shine, and "none" gets nothing. Short hair is also left
        // out whenever a race is set, matching the test in HairBack, so change both together.
        if (f.Hair is "bald" or "none" || (f.Race != null && f.Hair == "short"))
        {
            if (f.Hair == "bald")
            {
                s.Ellipse(Cx - 10, Cy - h + 8, 9, 4, "#ffffff", "opacity=\"0.35\"");
            }

            return;
        }

        var fill = HairFill(s, f);
        var top = Cy - h;
        var covered = Covered(f);
        switch (f.Hair)
        {
            case "spiky":
            case "messy":
                var spikes = new System.Text.StringBuilder(I($"M {Cx - w - 3} {Cy - 2}"));
                // The loop includes both ends, so spiky gets 8 tufts and messy 10; messy tufts are
                // also half as tall.
                var n = f.Hair == "spiky" ? 7 : 9;
                for (var i = 0; i <= n; i++)
                {
                    // The cast matters: integer division would give 0 for every step but the last
                    // and pile the tufts up at the left edge.
                    var t = (double)i / n;
                    var x = Cx - w - 3 + t * (2 * w + 6);
                    // The sine term lifts the row by up to 6 in the middle and by nothing at the
                    // ends, so the tufts follow the skull. For spiky hair the first tuft peaks at
                    // top - 18 and drops to top - 4.
                    var yTop = top - 6 - Math.Sin(t * Math.PI) * 6;
                    spikes.Append(I($" L {N(x - 3)} {N(yTop - (f.Hair == "spiky" ? 12 : 6))} L {N(x + 3)} {N(yTop + 2)}"));
                }

                // The path returns along the forehead from right to left, dipping to top + 20 near
                // the middle to leave a small pointed lock, then closes at the left temple.
                spikes.Append(I($" L {Cx + w + 3} {Cy - 2} L {Cx + w - 3} {Cy - 12} Q {Cx + 4} {top + 14} {Cx - 8} {top + 12} L {Cx - 12} {top + 20} L {Cx - 16} {top + 12} Q {Cx - w + 2} {Cy - 16} {Cx - w + 2} {Cy - 2} Z"));
                s.Path(spikes.ToString(), fill, Ink, 3);
                break;
            case "bowl":
                s.Path(I($"M {Cx - w - 4} {Cy + 4} Q {Cx - w - 5} {top - 10} {Cx} {top - 10} Q {Cx + w + 5} {top - 10} {Cx + w + 4} {Cy + 4} L {Cx + w - 1} {Cy - 6} H {Cx - w + 1} Z"), fill, Ink, 3);
                s.Path(I($"M {Cx - w + 6} {Cy - 8} V {Cy - 14} M {Cx - 8} {Cy - 8} V {Cy - 15} M {Cx + 8} {Cy - 8} V {Cy - 15} M {Cx + w - 6} {Cy - 8} V {Cy - 14}"), "none", Dark(f.HairColour, 0.3), 1.5);
                break;
            case "long":
            case "braids":
            case "wavy":
            case "bob":
                // One closed shape forms both side curtains, with the inner edge rising to a
                // parting just right of centre. The tips end at Cy + 24 for a bob, inside the back
                // hair's lower edge at Cy + 30, and at Cy + 34 for the longer styles.
                s.Path(I($"M {Cx - w - 5} {Cy + (f.Hair == "bob" ? 24 : 34)} Q {Cx - w - 6} {top - 8} {Cx + 2} {top - 9} Q {Cx + w + 6} {top - 8} {Cx + w + 5} {Cy + (f.Hair == "bob" ? 24 : 34)} Q {Cx + w - 2} {Cy} {Cx + w - 5} {Cy - 12} Q {Cx + 8} {top + 10} {Cx + 2} {top + 6} Q {Cx - 6} {top + 14} {Cx - w + 5} {Cy - 12} Q {Cx - w + 2} {Cy} {Cx - w - 5} {Cy + (f.Hair == "bob" ? 24 : 34)} Z"), fill, Ink, 3);
                s.Path(I($"M {Cx + 2} {top - 6} Q {Cx - 12} {top + 2} {Cx - w + 2} {Cy - 6}"), "none", Light(f.HairColour, 0.35), 2, "opacity=\"0.7\"");
                if (f.Hair == "braids")
                {
                    foreach (var side in new[] { -1, 1 })
                    {
                        // Each braid starts where the front curtain ends. The links are 12 across
                        // but only 9 apart, so they overlap into a chain; the last is centred at
                        // Cy + 70 and ends at Cy + 76, just above the hem of the back hair at Cy +
                        // 78.
                        for (var i = 0; i < 5; i++)
                        {
                            s.Ellipse(Cx + side * (w + 2), Cy + 34 + i * 9, 6, 6, fill, I($"stroke=\"{Ink}\" stroke-width=\"2\""));
                        }
                    }
                }

                break;
            case "slick":
            case "tied":
            case "topknot":
            case "ponytail":
                s.Path(I($"M {Cx - w - 3} {Cy - 2} Q {Cx - w - 4} {top - 9} {Cx} {top - 9} Q {Cx + w + 4} {top - 9} {Cx + w + 3} {Cy - 2} L {Cx + w - 2} {Cy - 10} Q {Cx + w - 6} {top + 6} {Cx} {top + 6} Q {Cx - w + 6} {top + 6} {Cx - w + 2} {Cy - 10} Z"), fill, Ink, 3);
                s.Path(I($"M {Cx - 14} {top - 4} Q {Cx} {top - 8} {Cx + 14} {top - 2} M {Cx - 18} {top + 2} Q {Cx} {top - 2} {Cx + 18} {top + 4}"), "none", Dark(f.HairColour, 0.3), 1.4);
                break;
            case "side":
                s.Path(I($"M {Cx - w - 3} {Cy + 2} Q {Cx - w - 4} {top - 9} {Cx + 4} {top - 9} Q {Cx + w + 5} {top - 8} {Cx + w + 3} {Cy + 2} L {Cx + w - 1} {Cy - 8} Q {Cx + 2} {Cy - 4} {Cx - 16} {top + 10} Q {Cx - w + 2} {Cy - 14} {Cx - w + 1} {Cy + 2} Z"), fill, Ink, 3);
                break;
            // Short hair without a race lands here, and so do curly, wild and any unlisted or null
            // style, which all get this plain fringe in front.
            default:
                s.Path(I($"M {Cx - w - 3} {Cy - 2} Q {Cx - w - 5} {top - 9} {Cx} {top - 9} Q {Cx + w + 5} {top - 9} {Cx + w + 3} {Cy - 2} L {Cx + w - 3} {Cy - 12} Q {Cx + 10} {top + 10} {Cx - 4} {top + 12} L {Cx - 8} {top + 18} L {Cx - 12} {top + 11} Q {Cx - w + 4} {Cy - 16} {Cx - w + 2} {Cy - 2} Z"), fill, Ink, 3);
                break;
        }

        if (!covered && f.Hair is not ("bald" or "none"))
        {
            s.Path(I($"M {Cx - 16} {top - 4} Q {Cx - 4} {top - 9} {Cx + 10} {top - 6}"), "none", Light(f.HairColour, 0.45), 2.5, "opacity=\"0.6\"");
        }
    }

    private static void Headgear(ArtSvg s, ArtFace f, double w, double h)
    {
        // The cases below read entries 0 to 2 of this list, so it needs at least three colours.
        // The literal sets in this method run from light to dark, and entry 2 is likewise used for
        // the shaded parts.
        var c = f.HeadgearColours;
        var tone = Tone(s, c);
        var top = Cy - h;
        switch (f.Headgear)
        {
            case "cap":
            case "kettle":
            case "horned":
            case "winged":
            case "crowned":
            case "lamp":
                // These six share one dome and rim. Horns and wings are drawn before it so that
                // the dome covers their roots, while the crown and lamp come after it to sit on
                // top.
                if (f.Headgear == "horned")
                {
                    // Multiplying x offsets by -1 and then 1 mirrors one set of coordinates about
                    // Cx, so an edit to the shape changes both sides.
                    foreach (var side in new[] { -1, 1 })
                    {
                        s.Path(I($"M {Cx + side * (w - 4)} {Cy - 16} Q {Cx + side * (w + 22)} {Cy - 20} {Cx + side * (w + 18)} {top - 24} Q {Cx + side * (w + 10)} {Cy - 30} {Cx + side * (w - 10)} {Cy - 26} Z"), Tone(s, ["#fffaf0", "#e8dcc0", "#8a7a5a"]), Ink, 2.5);
                    }
                }

                if (f.Headgear == "winged")
                {
                    foreach (var side in new[] { -1, 1 })
                    {
                        s.Path(I($"M {Cx + side * (w - 2)} {Cy - 14} Q {Cx + side * (w + 26)} {Cy - 26} {Cx + side * (w + 22)} {top - 18} Q {Cx + side * (w + 14)} {Cy - 22} {Cx + side * (w + 18)} {Cy - 12} Q {Cx + side * (w + 8)} {Cy - 12} {Cx + side * (w - 2)} {Cy - 6} Z"), Tone(s, ["#ffffff", "#dfe6f2", "#8a98b0"]), Ink, 2.5);
                    }
                }

                var brim = f.Headgear == "kettle" ? 12 : 3;
                s.Path(I($"M {Cx - w - 3} {Cy - 10} Q {Cx - w - 2} {top - 14} {Cx} {top - 14} Q {Cx + w + 2} {top - 14} {Cx + w + 3} {Cy - 10} Z"), tone, Ink, 3);
                // The rim stays centred because the extra width is taken off the left and added
                // twice to the total. With w = 30, a kettle's rim starts 45 left of centre and is
                // 90 wide; the others start at 36 and are 72 wide.
                s.Rect(Cx - w - 3 - brim, Cy - 14, 2 * (w + 3 + brim), 8, 4, Tone(s, [Light(c[1], 0.2), c[2], Dark(c[2], 0.3)]), Ink, 2.5);
                s.Path(I($"M {Cx - 14} {top - 6} Q {Cx - 4} {top - 12} {Cx + 8} {top - 10}"), "none", "#ffffff", 2.5, "opacity=\"0.6\"");
                if (f.Headgear == "cap")
                {
                    s.Path(I($"M {Cx + 10} {top - 4} l 6 4 l -3 5"), "none", c[2], 2);
                }

                if (f.Headgear == "crowned")
                {
                    s.Path(I($"M {Cx - 18} {top - 8} L {Cx - 18} {top - 22} L {Cx - 9} {top - 14} L {Cx} {top - 26} L {Cx + 9} {top - 14} L {Cx + 18} {top - 22} L {Cx + 18} {top - 8} Z"), Tone(s, GoldTone), Ink, 2.5);
                    s.Circle(Cx, top - 12, 3, "#e04a3a", Ink, 1.2);
                }

                if (f.Headgear == "lamp")
                {
                    Glow(s, Cx, top - 6, 18, "#fff0a0", 0.8);
                    s.Circle(Cx, top - 6, 6, "#fffbe0", Ink, 2.5);
                }

                break;
            case "hood":
            case "cowl":
            case "foxhood":
                var hood = f.Headgear == "cowl" ? Dark(c[1], 0.2) : c[1];
                // The outline goes up over the head and back along the inner edge, so the face is
                // left open rather than painted over. The brow edge starts at Cy - 16 on each
                // side.
                s.Path(I($"M {Cx - w - 14} {Cy + 52} Q {Cx - w - 16} {top - 22} {Cx} {top - 20} Q {Cx + w + 16} {top - 22} {Cx + w + 14} {Cy + 52} L {Cx + w + 2} {Cy + 52} Q {Cx + w + 8} {Cy - 4} {Cx + w - 2} {Cy - 16} Q {Cx} {top - 2} {Cx - w + 2} {Cy - 16} Q {Cx - w - 8} {Cy - 4} {Cx - w - 2} {Cy + 52} Z"), s.Linear(0, 0, 1, 1, $"0:{Light(hood, 0.2)}", $"0.6:{hood}", $"1:{Dark(hood, 0.4)}"), Ink, 3);
                s.Path(I($"M {Cx - w - 4} {Cy - 10} Q {Cx} {top - 10} {Cx + w + 4} {Cy - 10}"), "none", Light(hood, 0.35), 2, "opacity=\"0.6\"");
                if (f.Headgear == "cowl")
                {
                    // A translucent black band under the cowl's edge throws the brow into shadow.
                    // The named argument skips the stroke settings.
                    s.Path(I($"M {Cx - w + 2} {Cy - 14} Q {Cx} {top - 2} {Cx + w - 2} {Cy - 14} Q {Cx} {Cy - 6} {Cx - w + 2} {Cy - 14} Z"), "#000", extra: "opacity=\"0.35\"");
                }

                if (f.Headgear == "foxhood")
                {
                    foreach (var side in new[] { -1, 1 })
                    {
                        s.Path(I($"M {Cx + side * 10} {top - 16} L {Cx + side * 28} {top - 40} L {Cx + side * 32} {top - 8} Z"), hood, Ink, 3);
                        s.Path(I($"M {Cx + side * 16} {top - 16} L {Cx + side * 27} {top - 32} L {Cx + side * 28} {top - 14} Z"), "#fff0e0");
                    }
                }

                break;
            case "wizard":
                s.Path(I($"M {Cx - 22} {top - 4} Q {Cx - 6} {top - 50} {Cx + 18} {top - 66} Q {Cx + 10} {top - 40} {Cx + 24} {top - 4} Z"), tone, Ink, 3);
                // The brim is drawn after the cone to hide its open base, and the band after both.
                // The cone's base runs from -22 to +24, so the band is off centre as well to fit
                // it.
                s.Ellipse(Cx, top - 2, w + 18, 8, Tone(s, [Light(c[1], 0.1), c[2], Dark(c[2], 0.3)]), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
                s.Rect(Cx - 21, top - 14, 44, 8, 2, Tone(s, f.TrimColours), Ink, 2);
                Star(s, Cx + 6, top - 30, 6, GoldTone, 1.5);
                break;
            case "feather":
                // The plume goes first so that the hat drawn next covers its quill end.
                s.Path(I($"M {Cx + 6} {top - 14} Q {Cx + 34} {top - 48} {Cx + 46} {top - 30} Q {Cx + 30} {top - 26} {Cx + 14} {top - 8} Z"), Tone(s, f.TrimColours), Ink, 2.5);
                s.Path(I($"M {Cx - w - 16} {top + 6} Q {Cx - 12} {top - 4} {Cx - 14} {top - 20} Q {Cx} {top - 30} {Cx + 16} {top - 20} Q {Cx + 14} {top - 4} {Cx + w + 18} {top + 4} Q {Cx} {top + 14} {Cx - w - 16} {top + 6} Z"), tone, Ink, 3);
                break;
            case "headband":
            case "circlet":
            case "ember":
                var band = f.Headgear == "headband" ? 7 : 4;
                // The same curve is stroked twice, first in ink 3 units wider, which leaves a 1.5
                // outline along each edge of the coloured band. Keep both paths identical or the
                // outline will slip.
                s.Path(I($"M {Cx - w - 1} {Cy - 14} Q {Cx} {Cy - 24} {Cx + w + 1} {Cy - 14}"), "none", Ink, band + 3);
                s.Path(I($"M {Cx - w - 1} {Cy - 14} Q {Cx} {Cy - 24} {Cx + w + 1} {Cy - 14}"), "none", c[1], band);
                if (f.Headgear == "headband")
                {
                    s.Path(I($"M {Cx + w} {Cy - 14} q 14 4 18 18 M {Cx + w} {Cy - 14} q 10 10 8 24"), "none", c[1], 4);
                }
                else
                {
                    s.Path(I($"M {Cx} {Cy - 27} l 5 6 l -5 6 l -5 -6 Z"), f.Headgear == "ember" ? "#ff7a2a" : c[0], Ink, 1.5);
                    if (f.Headgear == "ember")
                    {
                        foreach (var dx in new[] { -16.0, 0, 16 })
                        {
                            // The middle flame starts 6 higher than the outer two, at Cy - 34
                            // against Cy - 28, which clears the gem and makes a peak.
                            s.Path(I($"M {Cx + dx} {Cy - 26 - (dx == 0 ? 8 : 2)} q 6 -8 0 -16 q 8 6 4 16 Z"), s.Vertical("0:#fff0a0", "1:#ff5a1a"), "#8a2a0a", 1.2);
                        }
                    }
                }

                break;
            case "headscarf":
            case "veil":
                var cloth = c[1];
                s.Path(I($"M {Cx - w - 8} {Cy + 2} Q {Cx - w - 10} {top - 16} {Cx} {top - 16} Q {Cx + w + 10} {top - 16} {Cx + w + 8} {Cy + 2} Q {Cx + w} {Cy - 12} {Cx + w - 4} {Cy - 16} Q {Cx} {Cy - 22} {Cx - w + 4} {Cy - 16} Q {Cx - w} {Cy - 12} {Cx - w - 8} {Cy + 2} Z"), s.Linear(0, 0, 1, 1, $"0:{Light(cloth, 0.3)}", $"0.6:{cloth}", $"1:{Dark(cloth, 0.3)}"), Ink, 3);
                if (f.Headgear == "veil")
                {
                    s.Path(I($"M {Cx - w - 8} {Cy + 2} Q {Cx - w - 18} {Cy + 40} {Cx - w - 10} {Cy + 74} M {Cx + w + 8} {Cy + 2} Q {Cx + w + 18} {Cy + 40} {Cx + w + 10} {Cy + 74}"), "none", cloth, 8);
                }
                else
                {
                    for (var i = -2; i <= 2; i++)
                    {
                        // Five gold discs follow the curved hem: the middle one sits at Cy - 18
                        // and the outermost 3 lower, at Cy - 15.
                        s.Circle(Cx + i * 10, Cy - 18 + Math.Abs(i) * 1.5, 3, Tone(s, GoldTone), Ink, 1);
                    }
                }

                break;
            case "crownspike":
                // This crown uses fixed dark colours, so the face's headgear colours have no
                // effect on it.
                s.Path(I($"M {Cx - w} {Cy - 14} L {Cx - w - 4} {top - 22} L {Cx - 14} {top - 4} L {Cx - 8} {top - 30} L {Cx} {top - 6} L {Cx + 8} {top - 30} L {Cx + 14} {top - 4} L {Cx + w + 4} {top - 22} L {Cx + w} {Cy - 14} Z"), Tone(s, ["#8a7aa8", "#3a2e50", "#14101e"]), Ink, 2.5);
                s.Circle(Cx, Cy - 20, 3.5, "#c040ff", Ink, 1.2);
                break;
            case "aviator":
                s.Path(I($"M {Cx - w - 4} {Cy + 10} Q {Cx - w - 6} {top - 12} {Cx} {top - 12} Q {Cx + w + 6} {top - 12} {Cx + w + 4} {Cy + 10} L {Cx + w - 2} {Cy + 12} L {Cx + w - 2} {Cy - 12} Q {Cx} {Cy - 20} {Cx - w + 2} {Cy - 12} L {Cx - w + 2} {Cy + 12} Z"), tone, Ink, 3);
                // Drawn after the cap so that the strap and lenses rest on its front, above the
                // eye opening.
                Goggles(s, Cy - 20, "#6ac8d8");
                break;
            case "bandana":
                s.Path(I($"M {Cx - w - 3} {Cy - 6} Q {Cx - w - 4} {top - 10} {Cx} {top - 10} Q {Cx + w + 4} {top - 10} {Cx + w + 3} {Cy - 6} Q {Cx} {Cy - 20} {Cx - w - 3} {Cy - 6} Z"), tone, Ink, 3);
                s.Path(I($"M {Cx + w} {Cy - 8} l 14 10 l -4 -14 Z"), c[1], Ink, 2);
                break;
        }
    }

    /// <summary>
    /// Sizes here are fixed and ignore the head's width: the strap spans 60 units whatever w is.
    /// The strap is drawn first so that the rims cover it, then each lens goes over its rim. Rims
    /// of radius 9 set 11 from the centre leave a gap of 4 between them.
    /// </summary>
    private static void Goggles(ArtSvg s, double y, string lens)
    {
        s.Path(I($"M {Cx - 30} {y} H {Cx + 30}"), "none", Ink, 6);
        foreach (var side in new[] { -1, 1 })
        {
            s.Circle(Cx + side * 11, y, 9, Tone(s, ["#e8d0a0", "#a07a40", "#4a3010"]), Ink, 2.5);
            s.Circle(Cx + side * 11, y, 5.5, s.Radial(0.35, 0.3, 0.8, $"0:{Light(lens, 0.6)}", $"1:{lens}"), Ink, 1.5);
        }
    }
}
