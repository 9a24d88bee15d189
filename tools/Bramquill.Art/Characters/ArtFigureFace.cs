/*
 * Draws a heroine's neck, ears, face, brows and temper mark as SVG shapes on the ArtSvg it is
 * given, where a later shape covers an earlier one. Head does the main work: skin outline, cheeks,
 * marks, eyes, nose, mouth and last the glasses. Neck, Ears, Brows and Temper are separate entry
 * points, so a caller can put hair or headgear between the layers. The mood is a plain string; a
 * name no switch knows gives the neutral face built from the heroine's own Eyes and Mouth. No
 * drawing state is kept between calls, but the anchor constants and the face outline are public
 * for other drawing code to line up with.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtFigure;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>A heroine's head at figure scale: the face, ears, eyes, brows and mouth for each of her five moods.</summary>
internal static class ArtFigureFace
{
    /// <summary>
    /// EyeY and EyeDx place the eyes, brows and glasses together, but the nose, blush, freckles,
    /// soot and temper mark use literal numbers, so moving an anchor does not move those.
    /// </summary>
    public const double EyeY = 266;
    public const double EyeDx = 47;
    public const double MouthY = 336;

    /// <summary>
    /// The points give one half only, from the top centre at y 148 down to the chin at y 380. The
    /// first and last lie on Cx so that the mirrored halves meet without a gap.
    /// </summary>
    public static readonly string FacePath = Sym((Cx, 148), (226, 152), (182, 196), (176, 260), (194, 318), (236, 364), (Cx, 380));

    /// <summary>
    /// The neck starts at y 330, 50 above the chin, so a head drawn after it hides the join. The
    /// path is literal and centred on x 280, and does not follow Cx.
    /// </summary>
    public static void Neck(ArtSvg s, ArtHeroines.Look h)
    {
        var t = SkinTones(h.Skin);
        var d = "M 248 330 L 246 444 Q 280 462 314 444 L 312 330 Z";
        Part(s, d, t, "M 240 330 H 320 V 396 Q 280 420 240 396 Z", 0, 0);
    }

    /// <summary>
    /// The inner ear points, such as (184, 258) and (188, 300), lie inside the face outline, so the
    /// ears belong under the head, which then covers their roots.
    /// </summary>
    public static void Ears(ArtSvg s, ArtHeroines.Look h)
    {
        var t = SkinTones(h.Skin);
        foreach (var side in new[] { -1, 1 })
        {
            if (h.Elf)
            {
                // long leaf ears that sweep up past the hair
                var d = Smooth(Side(side, (186, 252), (150, 226), (92, 168), (112, 214), (150, 276), (184, 300)));
                Part(s, d, t, null, 10, 3, 5);
                Crease(s, Curve(Side(side, (176, 262), (140, 230), (114, 196)), false), t[2], 5);
            }
            else
            {
                var d = Smooth(Side(side, (184, 258), (162, 246), (158, 278), (172, 306), (188, 300)));
                Part(s, d, t, null, 7, 3, 5);
                Crease(s, Curve(Side(side, (180, 266), (168, 268), (172, 290)), false), t[2], 4);
            }
        }
    }

    public static void Head(ArtSvg s, ArtHeroines.Look h, string mood)
    {
        var t = SkinTones(h.Skin);
        // the shade of the fringe on the brow and the far cheek in shadow
        var shade = "M 150 120 H 410 V 226 Q 360 206 330 226 Q 300 204 270 224 Q 232 206 200 226 Q 170 210 150 226 Z";
        Part(s, FacePath, t, shade, 12, 4, 5);
        Cheeks(s, h, mood);
        // A mark with no case here draws nothing at this point. Glasses are one such mark: they
        // wait until the eyes are down, or the eyes would cover the frames.
        foreach (var m in h.Marks)
        {
            switch (m)
            {
                case "freckles":
                    foreach (var side in new[] { -1, 1 })
                    {
                        // Offsets are measured outward from the centre line and multiplied by
                        // side, so the two cheeks mirror each other. The pair (52, 0) lands at Cx
                        // - 52 and Cx + 52, both at y 306.
                        foreach (var (dx, dy) in new[] { (52.0, 0.0), (64, 6), (76, -2), (60, 14) })
                        {
                            s.Circle(Cx + side * dx, 306 + dy, 2.6, Dark(h.Skin, 0.35));
                        }
                    }

                    break;
                case "soot":
                    s.Path("M 196 306 q 18 -8 34 2 q -6 14 -30 8 Z", Mix(h.Skin, "#3a2a2a", 0.5));
                    s.Path("M 340 218 q 14 -6 24 2", "none", Mix(h.Skin, "#3a2a2a", 0.45), 5);
                    break;
                case "chinscar":
                    s.Path("M 306 352 l 12 10", "none", Mix(h.Skin, "#a03040", 0.6), 4);
                    break;
                case "mole":
                    s.Circle(318, 350, 3.2, Dark(h.Skin, 0.55));
                    break;
            }
        }

        foreach (var side in new[] { -1, 1 })
        {
            Eye(s, h, mood, Cx + side * EyeDx, EyeY, side);
        }

        s.Path("M 284 290 Q 290 306 278 310", "none", Dark(h.Skin, 0.4), 4);
        Mouth(s, h, mood);
        if (h.Marks.Contains("glasses"))
        {
            foreach (var side in new[] { -1, 1 })
            {
                var x = Cx + side * EyeDx;
                // Ink 8 wide goes under gold 3.5 wide on the same circle, which leaves a dark rim
                // of 2.25 on both sides of the gold.
                s.Circle(x, EyeY + 2, 33, "none", Ink, 8);
                s.Circle(x, EyeY + 2, 33, "none", ArtKit.GoldTone[1], 3.5);
                // The glint is not multiplied by side, so both lenses catch the light at the same
                // upper left spot.
                s.Path(I($"M {x - 18} {EyeY - 16} l 10 -8"), "none", "#ffffff", 4);
            }

            // The bridge ends 14 from the centre because the lenses sit 47 out with radius 33, and
            // 47 - 33 = 14. Change EyeDx or the radius and this has to change too.
            s.Path(I($"M {Cx - 14} {EyeY - 4} Q {Cx} {EyeY - 12} {Cx + 14} {EyeY - 4}"), "none", Ink, 5);
        }
    }

    private static void Cheeks(ArtSvg s, ArtHeroines.Look h, string mood)
    {
        var blush = Mix(h.Skin, "#ff5a72", mood == "shy" ? 0.5 : 0.28);
        foreach (var side in new[] { -1, 1 })
        {
            var x = Cx + side * 66;
            s.Ellipse(x, 312, mood == "shy" ? 30 : 22, mood == "shy" ? 15 : 11, blush);
            if (mood == "shy")
            {
                // The three strokes start at x - 16, x - 4 and x + 8 and run 8 across, so their
                // middles fall at x - 12, x and x + 12, centred on the blush.
                for (var i = -1; i <= 1; i++)
                {
                    s.Path(I($"M {x + i * 12 - 4} 318 l 8 -12"), "none", Mix(h.Skin, "#d02a4a", 0.6), 3);
                }
            }
        }
    }

    /// <summary>
    /// Takes the eye's centre and a side of -1 or 1. Multiplying by side points an offset away from
    /// the nose, so one set of numbers serves both eyes.
    /// </summary>
    private static void Eye(ArtSvg s, ArtHeroines.Look h, string mood, double x, double y, int side)
    {
        var lash = Mix(Ink, h.HairColour, 0.15);
        // A smile ignores the heroine's eye shape and returns before any eyeball or clip is made.
        // The arc's ends sit at y + 6 and its control point at y - 20, so its peak is at y - 7.
        if (mood == "smile")
        {
            // closed, happy: an arc bowed upward
            s.Path(I($"M {x - 24} {y + 6} Q {x} {y - 20} {x + 24} {y + 6}"), "none", lash, 7);
            s.Path(I($"M {x + side * 24} {y + 6} l {side * 8} 2"), "none", lash, 5);
            return;
        }

        // ry is the half height of the open eye and lid is how far the upper lid hangs below its
        // top. An unlisted shape gets 20 and no lowered lid.
        var (ry, lid) = h.Eyes switch
        {
            "round" => (22.0, 0.0),
            "narrow" => (15.0, 4.0),
            "calm" => (18.0, 8.0),
            "sly" => (16.0, 5.0),
            "fierce" => (16.0, 3.0),
            _ => (20.0, 0.0),
        };
        // Anger caps the opening instead of setting it: round goes from 22 to 17, while narrow
        // stays at 15.
        if (mood == "angry")
        {
            ry = Math.Min(ry, 17);
        }

        // the lid tilt: fierce and angry eyes rise outward, sad ones droop
        var tilt = mood switch { "angry" => 9.0, "sad" => -7.0, _ => h.Eyes switch { "fierce" => 6.0, "sly" => 5.0, _ => 0.0 } };
        // For the eye centred on x 327 with side 1, inner is 302 and outer 353; for the one on 233
        // with side -1 they are 258 and 207. Inner is therefore the larger x on the left eye.
        var inner = x - side * 25;
        var outer = x + side * 26;
        var top = y - ry;
        // Y grows downward, so a positive tilt lowers the inner corner and raises the outer one.
        // Angry, at 9, puts them at y + 2.7 and y - 8.4; sad, at -7, puts them at y - 2.1 and y +
        // 1.2.
        var white = I($"M {inner} {y + tilt * 0.3} Q {inner + side * 6} {top - 2 + tilt} {x} {top + tilt * 0.5} Q {outer - side * 6} {top - 4 - tilt * 0.4} {outer} {y - 3 - tilt * 0.6} Q {outer - side * 6} {y + ry * 0.9} {x} {y + ry * 0.95} Q {inner + side * 4} {y + ry * 0.8} {inner} {y + tilt * 0.3} Z");
        s.Path(white, "#fffdf8");
        var clip = s.Clip($"<path d=\"{white}\"/>");
        // Everything up to End is cut to the white of the eye. The iris is 20 in half height,
        // taller than a narrow eye at 15, and would spill onto the skin without this.
        s.Group($"clip-path=\"{clip}\"");
        // A shy look moves both irises 8 the same way, and the next line drops them by 5, so the
        // gaze goes down and aside.
        var look = mood switch { "shy" => -side * 0 - 8, _ => 0.0 };
        var lookY = mood is "sad" or "shy" ? 5.0 : 1.0;
        var ix = x + side * 1 + look;
        var iy = y + lookY;
        var iris = h.EyeColour;
        // The iris is built in layers, base, dark upper part, light lower part, pupil, then
        // highlights, and each relies on covering the one before.
        s.Ellipse(ix, iy, 16, 20, Light(iris, 0.15));
        s.Ellipse(ix, iy - 9, 16, 13, Dark(iris, 0.35));
        s.Ellipse(ix, iy + 10, 10, 6, Light(iris, 0.5));
        s.Ellipse(ix, iy + 1, 7, 9, Dark(iris, 0.7));
        s.Circle(ix - 6, iy - 8, 5.5, "#ffffff");
        s.Circle(ix + 6, iy + 7, 2.6, "#ffffff");
        // the lid's shadow on the eyeball, deeper for lowered lids
        s.Path(I($"M {inner - 4} {top - 20} H {outer + side * 4} V {top + 5 + lid + tilt * 0.2} Q {x} {top + 10 + lid} {inner - side * 4} {top + 5 + lid - tilt * 0.2} Z"), Mix("#fffdf8", iris, 0.35));
        if (lid > 0 || mood == "sad")
        {
            s.Path(I($"M {inner - 30} {top - 30} H {outer + 30} V {top + lid + (mood == "sad" ? 3 : 0)} H {inner - 30} Z"), Mix(h.Skin, "#b06a6a", 0.1));
        }

        // The group has to close before the outline and lashes, because their strokes straddle the
        // edge and would lose their outer half to the clip.
        s.End();
        s.Path(white, "none", Dark(h.Skin, 0.45), 2.5);
        // upper lash line, heavy, with a flick at the outer corner
        var lidTop = top + lid * 0.9;
        s.Path(I($"M {inner - side * 2} {y + 2 + tilt * 0.3} Q {inner + side * 6} {lidTop - 3 + tilt} {x} {lidTop + tilt * 0.5} Q {outer - side * 6} {lidTop - 5 - tilt * 0.4} {outer + side * 3} {y - 4 - tilt * 0.6} l {side * 9} {-6 - tilt * 0.2}"), "none", lash, 7.5);
        s.Path(I($"M {outer - side * 6} {y + ry * 0.75} Q {outer - side * 1} {y + ry * 0.5} {outer + side * 1} {y + ry * 0.2}"), "none", lash, 3.5);
        // the crease of the lid above
        s.Path(I($"M {x - side * 12} {lidTop - 9 + tilt * 0.4} Q {x + side * 6} {lidTop - 13} {outer - side * 2} {y - ry * 0.6 - 6 - tilt * 0.5}"), "none", Dark(h.Skin, 0.3), 3);
        // Only the eye with side 1 sheds a tear.
        if (mood == "sad" && side > 0)
        {
            s.Path(I($"M {outer + 2} {y + 14} q -9 14 0 22 q 9 -8 0 -22 Z"), "#bfe8ff", Ink, 2.5);
        }
    }

    /// <summary>The brows, drawn over the fringe as storybook faces do, so that the mood always reads.</summary>
    public static void Brows(ArtSvg s, ArtHeroines.Look h, string mood)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The brow sits 44 above the eye's centre, at y 222, which clears even the tallest
            // eye, whose top is at 244.
            Brow(s, h, mood, Cx + side * EyeDx, EyeY - 44, side);
        }
    }

    /// <summary>The cross-shaped vein of temper at the temple, over hair and headgear alike.</summary>
    public static void Temper(ArtSvg s, string mood)
    {
        if (mood != "angry")
        {
            return;
        }

        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // Each arm starts 6 from the centre (196, 186) and ends 18 from it on both axes, which
            // leaves the cross open in the middle.
            var d = I($"M {196 + dx * 6} {186 + dy * 6} q {dx * 10} {-dy * 2} {dx * 12} {dy * 12}");
            s.Path(d, "none", Ink, 10);
            s.Path(d, "none", "#e8343a", 5);
        }
    }

    private static void Brow(ArtSvg s, ArtHeroines.Look h, string mood, double x, double y, int side)
    {
        var colour = Dark(h.HairColour, 0.35);
        // Positive offsets push an end down. Angry drops the inner end by 16 and lifts the outer
        // by 10, and sad does the reverse. Fierce eyes slant the brow only when the mood has no
        // case of its own.
        var (innerDy, outerDy) = mood switch
        {
            "angry" => (16.0, -10.0),
            "sad" => (-10.0, 6.0),
            "shy" => (-6.0, 4.0),
            _ => h.Eyes == "fierce" ? (5.0, -4.0) : (0.0, 0.0),
        };
        var inner = x - side * 24;
        var outer = x + side * 26;
        // Half the sum of the offsets moves the control point along with the ends, so the bow
        // survives a steep slant. Angry gives (16 - 10) / 2 = 3, hence y - 5.
        var d = I($"M {inner} {y + innerDy} Q {x - side * 2} {y - 8 + (innerDy + outerDy) / 2} {outer} {y + 2 + outerDy}");
        s.Path(d, "none", Ink, 10);
        s.Path(d, "none", colour, 5);
    }

    private static void Mouth(ArtSvg s, ArtHeroines.Look h, string mood)
    {
        var lip = Dark(h.Skin, 0.5);
        var inside = "#9a3448";
        var y = MouthY;
        // Four moods force a mouth, and h.Mouth counts only for the rest. A name without a case
        // below ends in the default, a plain soft smile.
        var kind = mood switch { "smile" => "laugh", "shy" => "wavy", "sad" => "frown", "angry" => "shout", _ => h.Mouth };
        switch (kind)
        {
            case "laugh":
                var d = I($"M {Cx - 26} {y - 6} Q {Cx} {y - 1} {Cx + 26} {y - 6} Q {Cx + 18} {y + 24} {Cx} {y + 26} Q {Cx - 18} {y + 24} {Cx - 26} {y - 6} Z");
                s.Path(d, inside);
                var clip = s.Clip($"<path d=\"{d}\"/>");
                // The tongue reaches 12 below the mouth's lower edge and the teeth 6 above its
                // corners, so both need the clip. The ink outline comes after End to stay whole
                // and cover the cut edges.
                s.Group($"clip-path=\"{clip}\"");
                s.Ellipse(Cx + 2, y + 26, 16, 12, "#f07a8a");
                s.Rect(Cx - 30, y - 12, 60, 14, 0, "#fffdf8");
                s.End();
                s.Path(d, "none", Ink, 4);
                break;
            case "grin":
                var g = I($"M {Cx - 30} {y - 8} Q {Cx} {y + 2} {Cx + 30} {y - 8} Q {Cx + 22} {y + 18} {Cx} {y + 20} Q {Cx - 22} {y + 18} {Cx - 30} {y - 8} Z");
                s.Path(g, "#fffdf8");
                s.Path(I($"M {Cx - 22} {y + 8} Q {Cx} {y + 16} {Cx + 22} {y + 8}"), "none", inside, 5);
                s.Path(g, "none", Ink, 4);
                break;
            case "shout":
                var o = I($"M {Cx - 18} {y - 2} Q {Cx} {y - 10} {Cx + 18} {y - 2} Q {Cx + 16} {y + 22} {Cx} {y + 22} Q {Cx - 16} {y + 22} {Cx - 18} {y - 2} Z");
                s.Path(o, inside);
                s.Path(I($"M {Cx - 14} {y} Q {Cx} {y - 5} {Cx + 14} {y} L {Cx + 12} {y + 5} H {Cx - 12} Z"), "#fffdf8");
                s.Path(o, "none", Ink, 4);
                break;
            case "wavy":
                // Each t mirrors the previous control point, so the wave alternates up, down, up
                // in steps of 11, from Cx - 16 to Cx + 17.
                s.Path(I($"M {Cx - 16} {y + 4} q 6 -7 11 0 t 11 0 t 11 0"), "none", lip, 4.5);
                break;
            case "frown":
                s.Path(I($"M {Cx - 16} {y + 8} Q {Cx} {y - 4} {Cx + 16} {y + 8}"), "none", lip, 4.5);
                break;
            case "flat":
                s.Path(I($"M {Cx - 14} {y + 2} Q {Cx} {y + 5} {Cx + 14} {y + 1}"), "none", lip, 4.5);
                break;
            case "smirk":
                s.Path(I($"M {Cx - 16} {y + 4} Q {Cx + 4} {y + 10} {Cx + 20} {y - 4}"), "none", lip, 4.5);
                s.Path(I($"M {Cx + 17} {y - 8} l 6 6"), "none", lip, 3);
                break;
            default:
                s.Path(I($"M {Cx - 18} {y} Q {Cx} {y + 14} {Cx + 18} {y}"), "none", lip, 4.5);
                break;
        }
    }
}
