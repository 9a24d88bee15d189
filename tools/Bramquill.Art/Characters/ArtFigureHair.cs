/*
 * Draws a heroine's hair in two passes chosen by the same h.Hair name: Back lays the mass that
 * belongs behind the body, and Front lays side locks and fringe over the face. A caller has to
 * draw the figure between the two. Fringe only builds an SVG path string, while Shine and Strands
 * supply the detail that Part receives as a callback. The names hooded and veiled have a case in
 * Front alone, so Back draws nothing for them, and an unknown name draws nothing in either pass.
 */
using System.Text;
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtFigure;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Heroines' hair at figure scale: the mass behind the body and the fringe and locks over the face.</summary>
internal static class ArtFigureHair
{
    /// <summary>The crown from temple to temple, then the fringe's locks back across the brow.</summary>
    public static string Fringe((double X, double Y) left, (double X, double Y) right, double top, (double X, double Y)[] edge, double bend)
    {
        // The path starts at the left temple, so the last lock has to come back to this exact
        // point.
        var d = new StringBuilder(I($"M {N(left.X)} {N(left.Y)}"));
        // Both handles beside the crown's middle lie at height top, so the two curves join there
        // level, without a peak.
        d.Append(I($" C {N(left.X - 14)} {N(top + 30)} {N(Cx - 110)} {N(top)} {Cx} {N(top)}"));
        d.Append(I($" C {N(Cx + 110)} {N(top)} {N(right.X + 14)} {N(top + 30)} {N(right.X)} {N(right.Y)}"));
        // The crown ends at the right temple, so edge must list its points from right to left.
        // Points in the other order would make the outline cross itself.
        var prev = right;
        // Adding left closes the brow line. With an empty edge, one single curve runs from temple
        // to temple.
        foreach (var p in edge.Append(left))
        {
            // The control point is the middle of the lock moved sideways by bend and up by 0.3 of
            // its size. From (388, 286) to (382, 230) with bend 10, the middle is (385, 258) and
            // the control point (395, 255). A negative bend leans the lock left but still lifts
            // it, and zero gives straight cuts.
            var mx = (prev.X + p.X) / 2;
            var my = (prev.Y + p.Y) / 2;
            // each lock curves the same way, as hair combed to one side
            d.Append(I($" Q {N(mx + bend)} {N(my - Math.Abs(bend) * 0.3)} {N(p.X)} {N(p.Y)}"));
            prev = p;
        }

        return d.Append(" Z").ToString();
    }

    /// <summary>A band of light across the crown, inside the hair: the shine of combed hair.</summary>
    public static Action Shine(ArtSvg s, string[] t, double y, double width = 12, double spread = 96) => () =>
    {
        // Nothing is drawn until the returned action is invoked. Callers that wrap it in their own
        // lambda therefore write a second pair of parentheses, and leaving them out compiles but
        // loses the shine. At y 132 the band's ends sit at 158 and its middle at 137.
        s.Path(I($"M {Cx - spread} {y + 26} Q {Cx} {y - 16} {Cx + spread} {y + 26}"), "none", Light(t[1], 0.5), width, "stroke-dasharray=\"46 10 30 12\"");
    };

    /// <summary>Thin strand lines that follow the hair's fall.</summary>
    public static void Strands(ArtSvg s, string[] t, params string[] paths)
    {
        foreach (var p in paths)
        {
            Crease(s, p, t[2], 3.5);
        }
    }

    /// <summary>
    /// The symmetric outlines list one half, from the top centre to the bottom centre, both on Cx.
    /// Where a style has several pieces, the first one drawn ends up furthest back.
    /// </summary>
    public static void Back(ArtSvg s, ArtHeroines.Look h)
    {
        var t = Tones(h.HairColour);
        switch (h.Hair)
        {
            case "long":
                Part(s, Sym((Cx, 96), (206, 100), (146, 150), (120, 240), (118, 350), (112, 470), (98, 590), (78, 700), (96, 770), (128, 730), (150, 790), (182, 720), (Cx, 700)), t, null, 20, 5, 5);
                break;
            case "hime":
                Part(s, Sym((Cx, 94), (200, 100), (142, 150), (122, 250), (120, 400), (116, 560), (108, 700), (110, 790), (160, 800), (190, 760), (Cx, 740)), t, null, 20, 5, 5,
                    () => Strands(s, t, "M 136 420 Q 128 600 130 780", "M 424 420 Q 432 600 430 780"));
                break;
            case "curly":
                // the mass the curls grow from, so no gap opens between them
                Part(s, Sym((Cx, 120), (190, 150), (134, 250), (130, 380), (170, 470), (Cx, 440)), t, null, 0, 0, 5);
                // The curl marks are gathered here and stroked once after the loops. Drawn with
                // each disc, they would be partly covered by the next disc, which overlaps it.
                var curls = new StringBuilder();
                foreach (var side in new[] { -1, 1 })
                {
                    // Neighbouring discs overlap on purpose: the first two centres are about 72
                    // apart while their radii add up to 90, so the side reads as one bumpy mass.
                    foreach (var (x, y, r) in new[] { (168.0, 200.0, 46.0), (150, 270, 44), (146, 340, 42), (158, 404, 40), (180, 452, 36) })
                    {
                        // Mirrors the centre for the second side; with Cx at 280, x 168 becomes
                        // 392.
                        var cx = side < 0 ? x : 2 * Cx - x;
                        Part(s, Disc(cx, y, r), t, null, 10, 4, 5);
                        // The mark spans 0.8 of the radius, starting half a radius left of the
                        // centre. The trailing space keeps this piece apart from the next one in
                        // the joined path.
                        curls.Append(I($"M {cx - r * 0.5} {y - r * 0.1} q {r * 0.4} {-r * 0.5} {r * 0.8} 0 "));
                    }
                }

                Crease(s, curls.ToString(), t[2], 4);
                break;
            case "bob":
                Part(s, Sym((Cx, 96), (200, 100), (146, 150), (128, 240), (132, 330), (150, 392), (200, 400), (Cx, 380)), t, null, 18, 5, 5);
                break;
            case "bun":
                // The knot comes first because its lower edge, at y 140, reaches below the top of
                // the head hair at 98, which then covers the join.
                Part(s, Disc(Cx, 92, 52, 48), t, null, 12, 5, 5, () => Strands(s, t, "M 244 70 Q 280 50 316 74", "M 250 100 Q 282 84 312 102"));
                Part(s, Sym((Cx, 98), (206, 104), (156, 150), (140, 230), (150, 300), (176, 320), (Cx, 300)), t, null, 14, 5, 5);
                break;
            case "short":
                // a low tail tied at the nape, which shows past the shoulder
                Part(s, Smooth((380, 300), (430, 340), (452, 430), (446, 520), (470, 580), (420, 560), (398, 470), (366, 380)), t, null, 12, 4, 5,
                    () => Strands(s, t, "M 404 350 Q 430 430 428 520"));
                // Drawn after the tail, so that the tail's root at (380, 300) disappears under it.
                Part(s, Sym((Cx, 96), (204, 100), (152, 150), (136, 230), (144, 300), (172, 330), (Cx, 310)), t, null, 16, 5, 5);
                break;
            case "messy":
                Part(s, Sym((Cx, 90), (196, 96), (140, 150), (120, 230), (112, 300), (132, 340), (150, 380), (182, 350), (Cx, 330)), t, null, 16, 5, 5);
                break;
        }
    }

    /// <summary>
    /// The pieces here overlap, so their order decides which lock lies on top. In the styles with
    /// both side locks and a fringe, the fringe goes last and hides the lock tops, except for
    /// hooded.
    /// </summary>
    public static void Front(ArtSvg s, ArtHeroines.Look h)
    {
        var t = Tones(h.HairColour);
        switch (h.Hair)
        {
            case "long":
                foreach (var side in new[] { -1, 1 })
                {
                    // long locks falling in front of the shoulders
                    Part(s, Smooth(Side(side, (182, 170), (150, 240), (142, 340), (150, 450), (164, 540), (178, 600), (196, 520), (196, 420), (192, 320), (200, 230))), t, null, 10, 4, 5,
                        () => Strands(s, t, Curve(Side(side, (170, 260), (162, 380), (176, 520)), false)));
                }

                // The edge points alternate between low tips, near y 235, and high gaps, near y
                // 172, which is what parts the fringe into locks. Lower tips would reach further
                // over the eyes, centred at y 266.
                Part(s, Fringe((172, 286), (388, 286), 100, [(382, 230), (360, 178), (340, 236), (318, 172), (290, 240), (264, 168), (232, 232), (214, 176), (186, 236)], 10), t, null, 10, 5, 5,
                    () => { Shine(s, t, 132)(); Strands(s, t, "M 250 120 Q 236 160 236 200", "M 312 118 Q 326 150 336 190"); });
                break;
            case "hime":
                foreach (var side in new[] { -1, 1 })
                {
                    // straight side locks cut level at the jaw
                    Part(s, Smooth(Side(side, (184, 180), (160, 230), (158, 300), (160, 376), (196, 384), (198, 300), (200, 220))), t, null, 8, 4, 5);
                }

                // With bend 0 the locks are straight, and pairs sharing an x, such as (330, 222)
                // and (330, 196), make the upright steps of a blunt cut.
                Part(s, Fringe((174, 260), (386, 260), 98, [(384, 214), (330, 222), (330, 196), (306, 222), (300, 196), (256, 224), (254, 198), (226, 222), (176, 214)], 0), t, null, 10, 5, 5,
                    () => { Shine(s, t, 128)(); Strands(s, t, "M 230 130 Q 222 170 226 210", "M 330 130 Q 338 170 334 210"); });
                break;
            case "curly":
                // No callback is passed, so this fringe has neither shine nor strands.
                Part(s, Fringe((176, 250), (384, 250), 120, [(380, 206), (346, 226), (330, 196), (300, 222), (282, 192), (252, 222), (234, 194), (206, 224), (182, 206)], 6), t, null, 8, 4, 5);
                break;
            case "bob":
                foreach (var side in new[] { -1, 1 })
                {
                    Part(s, Smooth(Side(side, (188, 176), (152, 230), (142, 320), (150, 380), (176, 400), (206, 360), (196, 290), (204, 220))), t, null, 10, 4, 5);
                }

                // The negative bend combs these locks the opposite way to the long style.
                Part(s, Fringe((174, 276), (386, 276), 96, [(384, 226), (356, 210), (346, 180), (320, 226), (300, 170), (270, 228), (244, 176), (222, 222), (200, 182), (184, 232)], -8), t, null, 10, 5, 5,
                    () => Shine(s, t, 130)());
                break;
            case "bun":
                Part(s, Fringe((176, 262), (386, 262), 100, [(386, 220), (362, 190), (330, 216), (300, 168), (250, 200), (228, 168), (200, 214), (186, 196)], 14), t, null, 10, 5, 5,
                    () => { Shine(s, t, 132)(); Strands(s, t, "M 216 132 Q 230 110 260 106", "M 330 116 Q 356 130 366 160"); });
                break;
            case "short":
                foreach (var side in new[] { -1, 1 })
                {
                    Part(s, Smooth(Side(side, (186, 190), (160, 240), (162, 300), (176, 332), (194, 300), (198, 240))), t, null, 8, 4, 5);
                }

                // a long sweep of fringe to one side, clear of the eyes
                Part(s, Fringe((174, 262), (388, 262), 96, [(388, 214), (360, 170), (336, 208), (310, 160), (272, 214), (246, 168), (216, 224), (196, 190)], 18), t, null, 10, 5, 5,
                    () => { Shine(s, t, 128)(); Strands(s, t, "M 220 150 Q 270 120 330 130", "M 240 190 Q 290 150 346 160"); });
                break;
            case "messy":
                foreach (var side in new[] { -1, 1 })
                {
                    Part(s, Smooth(Side(side, (188, 190), (150, 240), (136, 300), (128, 350), (162, 330), (158, 376), (196, 320), (200, 250))), t, null, 8, 4, 5);
                }

                Part(s, Fringe((170, 262), (390, 262), 96, [(396, 240), (372, 196), (368, 240), (336, 192), (318, 236), (290, 186), (270, 240), (244, 190), (222, 240), (200, 196), (176, 242)], -6), t, null, 10, 5, 5,
                    () => Shine(s, t, 128)());
                break;
            case "hooded":
                Part(s, Fringe((180, 270), (380, 270), 120, [(378, 224), (352, 200), (340, 232), (310, 190), (290, 236), (262, 192), (238, 234), (214, 200), (186, 230)], 10), t, null, 8, 4, 5,
                    () => Strands(s, t, "M 250 150 Q 240 180 240 210", "M 318 150 Q 330 180 334 206"));
                // Here the side locks follow the fringe and lie over its ends, the reverse of the
                // other styles.
                foreach (var side in new[] { -1, 1 })
                {
                    Part(s, Smooth(Side(side, (186, 230), (166, 290), (164, 360), (180, 420), (200, 380), (198, 300))), t, null, 8, 4, 5);
                }

                break;
            case "veiled":
                foreach (var side in new[] { -1, 1 })
                {
                    // soft waves of hair under the veil, down to the chest
                    Part(s, Smooth(Side(side, (190, 200), (160, 250), (150, 320), (164, 380), (146, 440), (166, 500), (196, 480), (190, 420), (204, 360), (196, 280))), t, null, 10, 4, 5,
                        () => Strands(s, t, Curve(Side(side, (176, 260), (166, 330), (178, 390), (164, 460)), false)));
                }

                // Written by hand because Fringe bends its locks one way and cannot mirror them.
                // The brow line is symmetric about x 280: it climbs from the temples to y 186 and
                // dips to a point at (280, 226).
                Part(s, "M 178 250 Q 186 150 280 140 Q 374 150 382 250 Q 356 200 300 186 Q 290 210 280 226 Q 270 210 260 186 Q 204 200 178 250 Z", t, null, 8, 4, 5);
                break;
        }
    }
}
