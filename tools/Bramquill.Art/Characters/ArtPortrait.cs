/*
 * Builds a character's bust as SVG in a fixed 160 by 160 space. Draw adds the scale, clip and
 * background and then calls Paint, which can also be called by itself to put the character into an
 * existing drawing. Paint settles the head's half-width and half-height once and hands them to the
 * steps that fit the head, so skull, ears, beard and horns agree. SVG shows later shapes over
 * earlier ones, so the order of calls in Paint is the layering.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Draws a head-and-shoulders portrait from an <see cref="ArtFace"/>: background, weapon behind, back hair, body,
/// head with two-tone skin and a rim light, features, front hair, headgear and what sits on the face.
/// </summary>
internal static partial class ArtPortrait
{
    /// <summary>
    /// Middle of the head, which the face parts are measured from. The shoulder outline and the
    /// weapons also use literal x values that assume 80, so changing this alone would pull the
    /// figure apart.
    /// </summary>
    private const double Cx = 80;
    private const double Cy = 70;

    /// <summary>
    /// Coordinates stay in 160 units whatever the size; a size of 320 only wraps the drawing in a
    /// scale of 2.
    /// </summary>
    public static ArtSvg Draw(ArtFace f, double size = 160)
    {
        var s = new ArtSvg(size, size);
        if (Math.Abs(size - 160) > 0.01)
        {
            s.Group(I($"transform=\"scale({N(size / 160)})\""));
        }

        // Made inside the scaled group, so the clip rectangle is in 160 units too. It cuts off
        // weapons and shoulders that run past the tile.
        var clip = s.Clip("<rect x=\"0\" y=\"0\" width=\"160\" height=\"160\"/>");
        s.Group($"clip-path=\"{clip}\"");
        Background(s, f);
        Paint(s, f, 0);
        s.End();
        // Must repeat the test above exactly, since this End closes the group that only a scaled
        // drawing opened.
        if (Math.Abs(size - 160) > 0.01)
        {
            s.End();
        }

        return s;
    }

    /// <summary>The character alone (no background), shifted down by <paramref name="dy"/>; used by larger art too.</summary>
    public static void Paint(ArtSvg s, ArtFace f, double dy, double bodyBottom = 162, double bodyWidth = 1)
    {
        // This group and the one around Body each need their own End; dropping one would carry the
        // shift or the narrowing into whatever is drawn next.
        s.Group(I($"transform=\"translate(0 {dy})\""));
        var (w, h) = HeadSize(f);
        WeaponBehind(s, f);
        HairBack(s, f, w, h);
        // a narrower body suits whole figures, whose arms are drawn outside it
        s.Group(I($"transform=\"translate({Cx} 0) scale({N(bodyWidth)} 1) translate({-Cx} 0)\""));
        // The scale works about Cx: with a bodyWidth of 0.5, x = 40 lands on 60 while 80 stays
        // put, so the body remains centred under an unscaled head.
        Body(s, f, bodyBottom);
        s.End();
        Neck(s, f);
        Ears(s, f, w);
        HeadShape(s, f, w, h);
        Race(s, f, w, h);
        Features(s, f);
        // First of two passes: these marks lie on the skin, so beard and hair may cover them. The
        // second pass, after the headgear, adds what is worn over the face.
        Marks(s, f, w, false);
        Beard(s, f, w, h);
        HairFront(s, f, w, h);
        Headgear(s, f, w, h);
        Marks(s, f, w, true);
        WeaponFront(s, f);
        s.End();
    }

    private static void Background(ArtSvg s, ArtFace f)
    {
        var b = f.Background;
        // Reads three background colours, from the centre outwards; a shorter array would throw
        // here.
        s.Rect(0, 0, 160, 160, 0, s.Radial(0.5, 0.38, 0.75, $"0:{b[0]}", $"0.55:{b[1]}", $"1:{b[2]}"));
        for (var i = 0; i < 3; i++)
        {
            // Gives rings of radius 40, 62 and 84 with opacity 0.08, 0.06 and 0.04. A fifth ring
            // would reach zero opacity.
            s.Circle(80, 64, 40 + i * 22, "none", "#ffffff", 1.2, I($"opacity=\"{N(0.08 - i * 0.02)}\""));
        }

        if (f.Aura != null)
        {
            s.Circle(80, 66, 70, s.Radial(0.5, 0.5, 0.5, $"0:{f.Aura}:0.65", $"0.7:{f.Aura}:0.15", $"1:{f.Aura}:0"));
            // Seeded from the aura colour rather than the clock, so the scatter belongs to the
            // colour. The mask keeps the seed between 0 and 65535.
            var rng = new Random(ArtColour.Seed(f.Aura) & 0xffff);
            for (var i = 0; i < 10; i++)
            {
                // Takes four random numbers per sparkle in the order x, y, size; adding or
                // reordering a draw moves the later sparkles. They fall within x 12 to 148 and y 8
                // to 108.
                ArtKit.Sparkle(s, 12 + rng.NextDouble() * 136, 8 + rng.NextDouble() * 100, 2 + rng.NextDouble() * 3, Light(f.Aura, 0.6));
            }
        }
    }

    /// <summary>
    /// Half-extents, not full sizes. The four races listed ignore f.Head; other races and humans
    /// use it, and an unknown head gives 29 by 35.
    /// </summary>
    private static (double W, double H) HeadSize(ArtFace f) => f.Race switch
    {
        "ogre" or "troll" => (36, 38),
        "orc" => (34, 36),
        "goblin" => (28, 30),
        _ => f.Head switch
        {
            "broad" => (34, 35),
            "square" => (31, 35),
            "long" => (27, 38),
            "narrow" => (26, 35),
            _ => (29, 35),
        },
    };

    private static string HeadPath(ArtFace f, double w, double h)
    {
        // The share of the half-width at which the curve heads into the chin: larger means a
        // squarer jaw. Soft caps it, so "square" drops from 0.72 to 0.45 while "long" keeps 0.42.
        var jaw = f.Head switch { "square" or "broad" => 0.72, "long" or "narrow" => 0.42, _ => 0.5 };
        if (f.Soft)
        {
            jaw = Math.Min(jaw, 0.45);
        }

        var top = Cy - h;
        var chin = Cy + h * 0.95;
        // The crown stops short of its control points, at Cy - 0.825h: for h = 35 that is about y
        // 41, not 35. The chin is a real point on the curve, at 103.25.
        return I($"M {Cx - w} {Cy} C {Cx - w} {top - h * 0.1} {Cx + w} {top - h * 0.1} {Cx + w} {Cy} C {Cx + w} {Cy + h * 0.55} {Cx + jaw * w} {chin} {Cx} {chin} C {Cx - jaw * w} {chin} {Cx - w} {Cy + h * 0.55} {Cx - w} {Cy} Z");
    }

    private static void HeadShape(ArtSvg s, ArtFace f, double w, double h)
    {
        var path = HeadPath(f, w, h);
        s.Path(path, s.Linear(0, 0, 1, 0, $"0:{Light(f.Skin, 0.12)}", $"0.6:{f.Skin}", $"1:{Dark(f.Skin, 0.12)}"), Ink, 3);
        // The same path serves as outline and as clip, so the two shade ellipses, which overhang
        // the head, cannot spill onto neck or background.
        var clip = s.Clip($"<path d=\"{path}\"/>");
        s.Group($"clip-path=\"{clip}\"");
        s.Ellipse(Cx + w * 0.95, Cy + 6, w * 0.55, h * 1.3, Dark(f.Skin, 0.3), "opacity=\"0.45\"");
        s.Ellipse(Cx, Cy + h * 1.05, w * 0.9, h * 0.2, Dark(f.Skin, 0.3), "opacity=\"0.35\"");
        s.End();
        // Drawn outside the clip on the left edge, opposite the shaded right side, to agree with
        // the skin gradient's light.
        s.Path(I($"M {Cx - w + 3} {Cy - 8} Q {Cx - w + 2} {Cy + h * 0.4} {Cx - w * 0.55} {Cy + h * 0.75}"), "none", Light(f.Skin, 0.5), 2, "opacity=\"0.7\"");
    }

    private static void Neck(ArtSvg s, ArtFace f)
    {
        // Half-width. The race is tested first, so a soft orc still gets 20.
        var nw = f.Race is "ogre" or "troll" or "orc" ? 20 : f.Soft ? 11 : 13;
        s.Rect(Cx - nw, Cy + 20, nw * 2, 40, 6, Dark(f.Skin, 0.15), Ink, 2.5);
        // Shadow of the chin, y 98 to 108. The head is painted later and hides the upper part:
        // with a chin at 103.25, about five units show in the middle.
        s.Rect(Cx - nw, Cy + 28, nw * 2, 10, 0, Dark(f.Skin, 0.35), extra: "opacity=\"0.4\"");
    }

    private static void Ears(ArtSvg s, ArtFace f, double w)
    {
        // Race overrides f.Ears. Kobold and werewolf get "none" because Race draws their own.
        var ears = f.Race switch { "goblin" or "asmodian" => "big", "orc" or "ogre" or "troll" => "normal", "kobold" or "werewolf" => "none", _ => f.Ears };
        foreach (var side in new[] { -1, 1 })
        {
            // One unit inside the head's edge, so the head, painted afterwards, covers the root of
            // the ear. Multiplying by side mirrors each shape.
            var x = Cx + side * (w - 1);
            switch (ears)
            {
                case "pointed":
                    s.Path(I($"M {x} {Cy - 4} L {x + side * 18} {Cy - 20} L {x + side * 4} {Cy + 10} Z"), f.Skin, Ink, 2.5);
                    s.Path(I($"M {x + side * 2} {Cy - 2} L {x + side * 12} {Cy - 13}"), "none", Dark(f.Skin, 0.3), 2);
                    break;
                case "big":
                    s.Path(I($"M {x} {Cy - 8} L {x + side * 30} {Cy - 18} L {x + side * 22} {Cy - 4} L {x + side * 4} {Cy + 12} Z"), f.Skin, Ink, 2.5);
                    s.Path(I($"M {x + side * 4} {Cy - 4} L {x + side * 22} {Cy - 12}"), "none", Dark(f.Skin, 0.3), 2.5);
                    break;
                case "none":
                    break;
                default:
                    s.Ellipse(x + side * 2, Cy + 4, 6, 9, f.Skin, I($"stroke=\"{Ink}\" stroke-width=\"2.5\""));
                    s.Ellipse(x + side * 2, Cy + 4, 2.5, 5, Dark(f.Skin, 0.3), "opacity=\"0.6\"");
                    break;
            }
        }
    }

    private static void Features(ArtSvg s, ArtFace f)
    {
        var ey = Cy + 4;
        var dx = f.Race == "ogre" ? 10 : f.Head is "narrow" or "long" ? 10.5 : 12;
        foreach (var side in new[] { -1, 1 })
        {
            Eye(s, f, Cx + side * dx, ey, side);
            Brow(s, f, Cx + side * dx, ey - 10, side);
        }

        // Goblin, troll, kobold and werewolf have their nose from Race, so a human one must not be
        // drawn over it.
        if (f.Race is null or "asmodian")
        {
            s.Path(I($"M {Cx - 1} {Cy + 10} Q {Cx + 4} {Cy + 17} {Cx - 2} {Cy + 18}"), "none", Dark(f.Skin, 0.45), 2.2);
        }

        Mouth(s, f, Cx, Cy + 26);
        // "blush" is handled here and has no case in Marks, which skips it.
        if (f.Soft || f.Marks.Contains("blush"))
        {
            foreach (var side in new[] { -1, 1 })
            {
                s.Ellipse(Cx + side * 17, Cy + 16, 6, 3.5, "#ff8a8a", "opacity=\"0.35\"");
            }
        }
    }

    private static void Eye(ArtSvg s, ArtFace f, double x, double y, int side)
    {
        var iris = f.EyeColour;
        // These three styles are complete eyes and return early, so the white, lid and lash below
        // never reach them, even on a soft face.
        switch (f.Eyes)
        {
            case "calm":
                s.Path(I($"M {x - 5.5} {y} Q {x} {y + 4} {x + 5.5} {y}"), "none", Ink, 2.6);
                return;
            case "glow":
                s.Circle(x, y, 9, s.Radial(0.5, 0.5, 0.5, $"0:{iris}:0.9", $"1:{iris}:0"));
                s.Ellipse(x, y, 5.5, 3.5, Light(iris, 0.6), I($"stroke=\"{Ink}\" stroke-width=\"2\""));
                return;
            case "beady":
                s.Circle(x, y, 3, Ink);
                s.Circle(x - 1, y - 1, 1, "#ffffff");
                return;
        }

        var ry = f.Eyes switch { "narrow" or "sly" or "fierce" => 3.0, "round" or "wide" => 5.5, _ => 4.4 };
        var rx = f.Eyes == "wide" ? 6.5 : 5.8;
        s.Ellipse(x, y, rx, ry, "#fffdf8", I($"stroke=\"{Ink}\" stroke-width=\"2\""));
        // The iris shrinks with a narrow eye: ry 3 gives 3.3, while 4.4 and 5.5 both stop at 3.8.
        // It sits half a unit outwards on each side.
        s.Circle(x + side * 0.5, y + 0.3, Math.Min(3.8, ry + 0.3), iris);
        s.Circle(x + side * 0.5, y + 0.3, 1.8, Ink);
        // Not multiplied by side: both eyes catch the light on the same side.
        s.Circle(x - 1.2, y - 1.3, 1.2, "#ffffff");
        // upper lid: thicker line, tilted by mood
        var tilt = f.Eyes switch { "angry" or "fierce" => 2.5, "sly" => 1.2, _ => 0 };
        // The sign of the tilt flips with side so the lids mirror each other; 2.5 moves each end
        // by half a unit.
        s.Path(I($"M {x - rx - 1} {y - ry * 0.2 - (side > 0 ? tilt : -tilt) * 0.2} Q {x} {y - ry - 2.2} {x + rx + 1} {y - ry * 0.2 + (side > 0 ? tilt : -tilt) * 0.2}"), "none", Ink, f.Soft ? 3 : 2.4);
        if (f.Soft)
        {
            s.Path(I($"M {x + side * (rx + 0.5)} {y - 1.5} l {side * 3} -2.5"), "none", Ink, 1.8);
        }

        if (f.Eyes == "sly")
        {
            // Comes last because its skin-coloured fill has to cover the top of the finished eye.
            s.Path(I($"M {x - rx} {y - 1} Q {x} {y - ry - 1} {x + rx} {y - 1}"), Dark(f.Skin, 0.1), Ink, 1.6);
        }
    }

    private static void Brow(ArtSvg s, ArtFace f, double x, double y, int side)
    {
        var colour = f.Race != null ? Dark(f.Skin, 0.5) : Dark(f.HairColour, 0.25);
        var angry = f.Eyes is "angry" or "fierce" || f.Race is "orc" or "ogre" or "troll" or "goblin" or "asmodian";
        // Offset of the end nearest the nose; y grows downwards, so 3.5 pulls it into a scowl and
        // -1.5 lifts it. A listed race scowls even with calm eyes.
        var inner = angry ? 3.5 : f.Eyes == "calm" ? -1.5 : 0;
        var width = f.Soft ? 2.4 : f.Race is "orc" or "ogre" ? 5 : 3.6;
        s.Path(I($"M {x - side * 7} {y + inner} Q {x} {y - 3} {x + side * 7} {y - 0.5}"), "none", colour, width);
    }

    private static void Mouth(ArtSvg s, ArtFace f, double x, double y)
    {
        var lip = Dark(f.Skin, 0.55);
        // An unlisted name falls through to the default smile. Beard, scarf and mask are painted
        // later and can cover the result.
        switch (f.Mouth)
        {
            case "grin":
                s.Path(I($"M {x - 9} {y - 2} Q {x} {y + 9} {x + 9} {y - 2} Z"), "#fffaf0", Ink, 2.2);
                s.Path(I($"M {x - 9} {y - 2} H {x + 9}"), "none", Ink, 1.5);
                break;
            case "open":
                s.Ellipse(x, y + 1, 5, 4.5, "#7a2a2a", I($"stroke=\"{Ink}\" stroke-width=\"2\""));
                break;
            case "flat":
                s.Path(I($"M {x - 6} {y} H {x + 6}"), "none", lip, 2.5);
                break;
            case "frown":
                s.Path(I($"M {x - 7} {y + 2} Q {x} {y - 3} {x + 7} {y + 2}"), "none", lip, 2.5);
                break;
            case "smirk":
                s.Path(I($"M {x - 6} {y + 1} Q {x + 2} {y + 2} {x + 8} {y - 3}"), "none", lip, 2.5);
                break;
            case "gentle":
                s.Path(I($"M {x - 5} {y} Q {x} {y + 3.5} {x + 5} {y}"), "none", lip, 2.3);
                break;
            case "fangs":
                s.Path(I($"M {x - 10} {y - 2} Q {x} {y + 8} {x + 10} {y - 2} Z"), "#5a1a1a", Ink, 2.2);
                s.Path(I($"M {x - 7} {y - 1} l 2 6 l 2 -6 M {x + 3} {y - 1} l 2 6 l 2 -6"), "#fffaf0", Ink, 1);
                break;
            case "tusks":
                s.Path(I($"M {x - 10} {y} Q {x} {y + 5} {x + 10} {y}"), "none", lip, 3);
                s.Path(I($"M {x - 9} {y + 1} L {x - 11} {y - 9} L {x - 5} {y + 1} Z M {x + 9} {y + 1} L {x + 11} {y - 9} L {x + 5} {y + 1} Z"), "#fff6dc", Ink, 1.8);
                break;
            default:
                s.Path(I($"M {x - 7} {y - 1} Q {x} {y + 5} {x + 7} {y - 1}"), "none", lip, 2.5);
                break;
        }
    }
}
