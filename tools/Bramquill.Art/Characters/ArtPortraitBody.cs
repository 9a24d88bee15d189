/*
 * Dresses the bust that Paint assembles: clothing, beard, face marks, weapons and the features of
 * non-human races. Each method switches on a name held in the ArtFace and appends shapes in the
 * shared 160-unit space, where y grows downwards. Paint fixes when each one runs, and several
 * depend on it: Race must precede the eyes and mouth, Beard must follow them, and Marks runs
 * twice, under the hair and over the headgear. Weapons are split between a method that runs first
 * and one that runs last.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Shoulders and clothing, beards, marks on the face, weapons and non-human heads.</summary>
internal static partial class ArtPortrait
{
    /// <summary>
    /// The outline is filled first, then the clothing's details go on top. Those details end by y
    /// 162, so a larger bottom only lengthens the plain body beneath them.
    /// </summary>
    private static void Body(ArtSvg s, ArtFace f, double bottom)
    {
        var c = f.ArmourColours;
        // Extra shoulder width on each side; race wins over Soft. The outline runs from 4 - wide
        // to 156 + wide, so an ogre spans -4 to 164 and a soft figure 10 to 150. Only the outline
        // and the last highlight use it; the details keep their places.
        var wide = f.Race is "ogre" or "troll" or "orc" ? 8 : f.Soft ? -6 : 0;
        var body = I($"M {4 - wide} {bottom} L {4 - wide} 162 Q {8 - wide} 122 {46 - wide / 2} 112 Q {Cx} 104 {114 + wide / 2} 112 Q {152 + wide} 122 {156 + wide} 162 L {156 + wide} {bottom} Z");
        s.Path(body, s.Linear(0, 0, 1, 1, $"0:{c[0]}", $"0.55:{c[1]}", $"1:{c[2]}"), Ink, 3);
        var t = f.TrimColours;
        switch (f.Armour)
        {
            case "plate":
            case "scale":
                s.Path(I($"M {Cx - 24} 108 Q {Cx} 126 {Cx + 24} 108 L {Cx + 28} 120 Q {Cx} 138 {Cx - 28} 120 Z"), Tone(s, c), Ink, 2.5);
                s.Path(I($"M {Cx} 132 V 162"), "none", c[0], 3, "opacity=\"0.8\"");
                foreach (var side in new[] { -1, 1 })
                {
                    // The pads centre on x 28 and 132 and reach 24 units or more to each side.
                    var x = Cx + side * 52;
                    s.Path(I($"M {x - 24} 140 Q {x - 26} 110 {x} 110 Q {x + 26} 110 {x + 24} 140 Q {x} 132 {x - 24} 140 Z"), Tone(s, c), Ink, 3);
                    if (f.Armour == "scale")
                    {
                        for (var i = 0; i < 3; i++)
                        {
                            // Three scallops, starting at x - 16, x - 5 and x + 6, each 10 wide
                            // with a gap of one between them.
                            s.Path(I($"M {x - 16 + i * 11} 126 q 5 8 10 0"), "none", c[2], 2);
                        }
                    }
                    else
                    {
                        s.Path(I($"M {x - 18} 126 Q {x} 118 {x + 18} 126"), "none", Tone(s, t), 3);
                    }

                    s.Path(I($"M {x - 14} 118 Q {x} 112 {x + 10} 116"), "none", "#ffffff", 2.5, "opacity=\"0.6\"");
                }

                break;
            case "robe":
            case "dress":
                // The same line twice, ink at 7 and then trim at 4, leaves a dark edge of 1.5 on
                // both sides. Swapping the two would bury the trim.
                s.Path(I($"M {Cx - 22} 110 L {Cx} 146 L {Cx + 22} 110"), "none", Ink, 7);
                s.Path(I($"M {Cx - 22} 110 L {Cx} 146 L {Cx + 22} 110"), "none", Tone(s, t), 4);
                if (f.Armour == "dress")
                {
                    s.Path(I($"M {Cx - 12} 112 Q {Cx} 124 {Cx + 12} 112"), "none", "#fffaf0", 3);
                }

                break;
            case "cloak":
                s.Path(I($"M 20 162 Q 26 126 {Cx - 20} 112 L {Cx} 124 L {Cx + 20} 112 Q 134 126 140 162"), "none", Dark(c[2], 0.2), 2, "opacity=\"0.8\"");
                s.Circle(Cx - 18, 116, 5, Tone(s, t), Ink, 2);
                s.Circle(Cx + 18, 116, 5, Tone(s, t), Ink, 2);
                // Follows the clasps so that the cord between them lies over both.
                s.Path(I($"M {Cx - 18} 116 Q {Cx} 124 {Cx + 18} 116"), "none", Tone(s, t), 2);
                break;
            case "tabard":
                s.Path(I($"M {Cx - 26} 112 L {Cx - 22} 162 H {Cx + 22} L {Cx + 26} 112 Q {Cx} 122 {Cx - 26} 112 Z"), "#f6f2e8", Ink, 2.5);
                Sun(s, Cx, 140, 10, t);
                break;
            case "fur":
                var fur = new System.Text.StringBuilder("M 8 140");
                // Builds the upper edge of the collar from 15 tufts, left to right, then closes it
                // underneath.
                for (var i = 0; i <= 14; i++)
                {
                    var x = 8 + i * 10.3;
                    // Half a sine wave lifts the middle: y is 124 at both ends and 110 at i = 7.
                    // The 14.0 matters, as integer division would flatten the arch.
                    var y = 124 - Math.Sin(i / 14.0 * Math.PI) * 14;
                    // Tufts end two units lower or higher by turns. The first runs from 8,140 to
                    // 18,126, and the one at i = 7 ends at y 108.
                    fur.Append(I($" Q {N(x + 5)} {N(y - 8)} {N(x + 10)} {N(y + (i % 2 == 0 ? 2 : -2))}"));
                }

                fur.Append(" L 152 146 Q 80 150 8 146 Z");
                s.Path(fur.ToString(), s.Vertical("0:#e8d8c0", "0.6:#b09070", "1:#6a5038"), Ink, 2.5);
                break;
            case "apron":
                s.Path(I($"M {Cx - 20} 120 H {Cx + 20} V 162 H {Cx - 20} Z"), s.Vertical(I($"0:{t[0]}"), I($"1:{t[1]}")), Ink, 2.5);
                s.Path(I($"M {Cx - 20} 122 L {Cx - 30} 108 M {Cx + 20} 122 L {Cx + 30} 108"), "none", Ink, 5);
                // Narrower repeat of the straps above, leaving one unit of ink on each side.
                s.Path(I($"M {Cx - 20} 122 L {Cx - 30} 108 M {Cx + 20} 122 L {Cx + 30} 108"), "none", t[1], 3);
                break;
            case "coat":
                s.Path(I($"M {Cx - 24} 110 L {Cx - 6} 162 M {Cx + 24} 110 L {Cx + 6} 162"), "none", Ink, 3);
                s.Path(I($"M {Cx - 24} 110 L {Cx - 12} 130 L {Cx - 20} 134 Z M {Cx + 24} 110 L {Cx + 12} 130 L {Cx + 20} 134 Z"), Light(c[1], 0.3), Ink, 2);
                s.Circle(Cx - 36, 146, 4, "#7ac060", extra: "opacity=\"0.7\"");
                s.Circle(Cx + 40, 152, 3, "#a060d0", extra: "opacity=\"0.6\"");
                break;
            case "vest":
                s.Path(I($"M {Cx - 16} 110 L {Cx} 162 L {Cx + 16} 110 Q {Cx} 118 {Cx - 16} 110 Z"), "#f0e8d8", Ink, 2.5);
                foreach (var y in new[] { 130.0, 144, 156 })
                {
                    // The button rows close in as they go down, following the V of the opening:
                    // the left one is at x 66, 70.2 and 73.8, and the right one mirrors it.
                    s.Circle(Cx - 14 + (y - 130) * 0.3, y, 2.5, Tone(s, t), Ink, 1);
                    s.Circle(Cx + 14 - (y - 130) * 0.3, y, 2.5, Tone(s, t), Ink, 1);
                }

                break;
            default:
                // Also the outcome for any armour name not listed above: a plain collar line and
                // four studs.
                s.Path(I($"M {Cx - 24} 110 Q {Cx} 130 {Cx + 24} 110"), "none", Dark(c[2], 0.2), 6);
                foreach (var x in new[] { 34.0, 52, 108, 126 })
                {
                    // Studs further from the centre sit higher, like the shoulder line: y 129.4 at
                    // x 34 and 131.2 at x 52.
                    s.Circle(x, 134 - Math.Abs(x - Cx) * 0.1, 2.5, Tone(s, t), Ink, 1);
                }

                break;
        }

        // Its outer end moves with wide so the highlight stays on the shoulder; it is added
        // whatever the clothing.
        s.Path(I($"M {20 - wide} 130 Q {34} 116 {50} 113"), "none", "#ffffff", 2, "opacity=\"0.35\"");
    }

    /// <summary>
    /// Eight rays, 45 degrees apart, run from 0.8r to 1.5r and the disc reaches 0.75r. With r = 10
    /// that is 8 to 15 around a disc of 7.5. The disc comes last and covers the inner ends of the
    /// strokes.
    /// </summary>
    private static void Sun(ArtSvg s, double x, double y, double r, string[] c)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * Math.PI / 4;
            s.Path(I($"M {N(x + r * 0.8 * Math.Cos(a))} {N(y + r * 0.8 * Math.Sin(a))} L {N(x + r * 1.5 * Math.Cos(a))} {N(y + r * 1.5 * Math.Sin(a))}"), "none", c[1], 3);
        }

        s.Circle(x, y, r * 0.75, Tone(s, c), Ink, 1.5);
    }

    private static void Beard(ArtSvg s, ArtFace f, double w, double h)
    {
        // Only "none" draws nothing. A name the switch does not know still gets the moustache at
        // the end.
        if (f.Beard == "none")
        {
            return;
        }

        var colour = f.BeardColour ?? f.HairColour;
        var fill = s.Vertical($"0:{Light(colour, 0.15)}", $"1:{Dark(colour, 0.3)}");
        // Repeats the chin formula of HeadPath; the two must change together or beards will part
        // from the jaw.
        var chin = Cy + h * 0.95;
        switch (f.Beard)
        {
            case "full":
            case "long":
                // How far the beard hangs below the chin before its tip adds six more. With the
                // chin at 103.25, "full" ends at 123.25 and "long" at 143.25.
                var drop = f.Beard == "long" ? 34 : 14;
                // One closed shape: down the left cheek, round the tip, up the right, then back
                // under the nose so that the cheeks stay bare.
                s.Path(I($"M {Cx - w + 1} {Cy + 4} Q {Cx - w} {Cy + 30} {Cx - 10} {chin + drop} L {Cx} {chin + drop + 6} L {Cx + 10} {chin + drop} Q {Cx + w} {Cy + 30} {Cx + w - 1} {Cy + 4} Q {Cx + w - 6} {Cy + 22} {Cx + 10} {Cy + 20} Q {Cx} {Cy + 17} {Cx - 10} {Cy + 20} Q {Cx - w + 6} {Cy + 22} {Cx - w + 1} {Cy + 4} Z"), fill, Ink, 2.5);
                // The fill has just covered the mouth from Features, so a plain line stands in for
                // it and f.Mouth hardly shows.
                s.Path(I($"M {Cx - 7} {Cy + 27} Q {Cx} {Cy + 31} {Cx + 7} {Cy + 27}"), "none", Dark(colour, 0.55), 2.5);
                break;
            case "short":
                s.Path(I($"M {Cx - w + 3} {Cy + 12} Q {Cx - w + 4} {chin + 2} {Cx} {chin + 4} Q {Cx + w - 4} {chin + 2} {Cx + w - 3} {Cy + 12} Q {Cx + w - 8} {Cy + 24} {Cx} {Cy + 21} Q {Cx - w + 8} {Cy + 24} {Cx - w + 3} {Cy + 12} Z"), fill, Ink, 2);
                break;
            case "goatee":
                // Starts at y 101, below the mouth at 96. The curve reaches only halfway to its
                // control point, so with the chin at 103.25 it ends near 107.
                s.Path(I($"M {Cx - 7} {Cy + 31} Q {Cx} {chin + 10} {Cx + 7} {Cy + 31} Z"), fill, Ink, 2);
                break;
            case "stubble":
                // A crescent between two curves, tinted with the unshaded colour and see-through,
                // so skin and mouth remain visible. It has no ink edge, and the moustache is
                // skipped below for the same reason.
                s.Path(I($"M {Cx - w + 4} {Cy + 14} Q {Cx} {chin + 6} {Cx + w - 4} {Cy + 14} Q {Cx} {chin - 4} {Cx - w + 4} {Cy + 14} Z"), colour, extra: "opacity=\"0.3\"");
                break;
        }

        if (f.Beard != "stubble")
        {
            s.Path(I($"M {Cx - 2} {Cy + 22} Q {Cx - 12} {Cy + 20} {Cx - 16} {Cy + 28} Q {Cx - 8} {Cy + 24} {Cx} {Cy + 24} Q {Cx + 8} {Cy + 24} {Cx + 16} {Cy + 28} Q {Cx + 12} {Cy + 20} {Cx + 2} {Cy + 22} Z"), fill, Ink, 2);
        }
    }

    /// <summary>
    /// Called twice by Paint. Each mark is listed under one value of over, so it is drawn in one
    /// pass only; a new mark needs the value that suits its layer. Names without a case are
    /// ignored, and an empty list draws nothing.
    /// </summary>
    private static void Marks(ArtSvg s, ArtFace f, double w, bool over)
    {
        foreach (var m in f.Marks)
        {
            switch (over, m)
            {
                case (false, "scar"):
                    s.Path(I($"M {Cx + 10} {Cy + 8} L {Cx + 24} {Cy + 22}"), "none", "#b04a4a", 2.5);
                    s.Path(I($"M {Cx + 14} {Cy + 15} l 4 -3 M {Cx + 18} {Cy + 19} l 4 -3"), "none", "#b04a4a", 1.5);
                    break;
                case (false, "eyescar"):
                    s.Path(I($"M {Cx - 14} {Cy - 10} L {Cx - 9} {Cy + 16}"), "none", "#a03a3a", 2.5);
                    break;
                case (false, "chinscar"):
                    s.Path(I($"M {Cx + 4} {Cy + 30} l 5 5"), "none", "#a03a3a", 2.2);
                    break;
                case (false, "lightning"):
                    s.Path(I($"M {Cx - 20} {Cy - 6} l 5 8 l -4 2 l 6 10"), "none", "#4aa8ff", 2.5);
                    break;
                case (false, "freckles"):
                    foreach (var side in new[] { -1, 1 })
                    {
                        for (var i = 0; i < 4; i++)
                        {
                            // Four dots per cheek, 12, 15, 18 and 21 units from the centre,
                            // alternating between y 84 and 87.
                            s.Circle(Cx + side * (12 + i * 3), Cy + 14 + (i % 2) * 3, 1.2, Dark(f.Skin, 0.45));
                        }
                    }

                    break;
                case (false, "paint"):
                    foreach (var side in new[] { -1, 1 })
                    {
                        s.Path(I($"M {Cx + side * 8} {Cy + 12} L {Cx + side * 24} {Cy + 8} M {Cx + side * 8} {Cy + 17} L {Cx + side * 22} {Cy + 15}"), "none", "#3a6ad0", 3);
                    }

                    break;
                case (false, "soot"):
                    s.Ellipse(Cx - 16, Cy + 18, 7, 4, "#3a3030", "opacity=\"0.45\"");
                    break;
                case (false, "tattoo"):
                    s.Path(I($"M {Cx - 20} {Cy - 24} l 6 6 l -6 6 M {Cx + 14} {Cy - 26} l 6 6 l -6 6 M {Cx - 2} {Cy - 32} v 8"), "none", "#3a8ad0", 2.5);
                    break;
                case (false, "sigil"):
                    s.Ellipse(Cx, Cy - 16, 6, 3.5, "#c040ff", I($"stroke=\"{Ink}\" stroke-width=\"1.5\""));
                    s.Circle(Cx, Cy - 16, 1.8, "#fff0ff");
                    break;
                case (false, "earrings"):
                    foreach (var side in new[] { -1, 1 })
                    {
                        // Placed from w, so the rings follow the ears on wide and narrow heads.
                        // Ink at 3.5 under gold at 2 gives the thin dark rim.
                        s.Circle(Cx + side * (w + 2), Cy + 16, 4, "none", Ink, 3.5);
                        s.Circle(Cx + side * (w + 2), Cy + 16, 4, "none", GoldTone[1], 2);
                    }

                    break;
                case (true, "glasses"):
                case (true, "halfmoon"):
                    foreach (var side in new[] { -1, 1 })
                    {
                        if (m == "glasses")
                        {
                            // Lens centres are fixed at 12 from the middle, the usual eye distance
                            // in Features; narrow and long heads have 10.5 there and an ogre 10.
                            // The low fill opacity keeps the eyes visible.
                            s.Circle(Cx + side * 12, Cy + 4, 8, "#dff4ff", Ink, 2.5, "fill-opacity=\"0.25\"");
                        }
                        else
                        {
                            s.Path(I($"M {Cx + side * 12 - 8} {Cy + 5} Q {Cx + side * 12} {Cy + 15} {Cx + side * 12 + 8} {Cy + 5} Z"), "#dff4ff", Ink, 2.2, "fill-opacity=\"0.3\"");
                        }
                    }

                    // Spans exactly the gap between the round lenses: 12 less a radius of 8 is 4
                    // on each side.
                    s.Path(I($"M {Cx - 4} {Cy + 4} H {Cx + 4}"), "none", Ink, 2);
                    break;
                case (true, "monocle"):
                    s.Circle(Cx + 12, Cy + 4, 8, "#dff4ff", Tone(s, GoldTone), 2.5, "fill-opacity=\"0.25\"");
                    s.Path(I($"M {Cx + 19} {Cy + 8} Q {Cx + 26} {Cy + 30} {Cx + 20} {Cy + 46}"), "none", GoldTone[1], 1.2);
                    break;
                case (true, "goggles"):
                    // Pushed up on the forehead at y 50, clear of the eyes at 74.
                    Goggles(s, Cy - 20, "#5ad8c8");
                    break;
                case (true, "mask"):
                    // The fill is opaque and hides the eyes, so dark slits are cut in below to
                    // replace them.
                    s.Path(I($"M {Cx - w} {Cy - 6} Q {Cx} {Cy - 14} {Cx + w} {Cy - 6} L {Cx + w - 4} {Cy + 14} Q {Cx} {Cy + 20} {Cx - w + 4} {Cy + 14} Z"), Tone(s, SilverTone), Ink, 2.5);
                    foreach (var side in new[] { -1, 1 })
                    {
                        s.Path(I($"M {Cx + side * 6} {Cy + 4} L {Cx + side * 18} {Cy + 2} L {Cx + side * 16} {Cy + 7} Z"), Ink);
                    }

                    break;
                case (true, "eyemask"):
                    s.Path(I($"M {Cx - w - 2} {Cy} Q {Cx} {Cy - 6} {Cx + w + 2} {Cy} L {Cx + w} {Cy + 10} Q {Cx + 8} {Cy + 12} {Cx} {Cy + 8} Q {Cx - 8} {Cy + 12} {Cx - w} {Cy + 10} Z"), "#6a2a9a", Ink, 2.5);
                    foreach (var side in new[] { -1, 1 })
                    {
                        // The eye mask has just covered the eyes, so simple ones are drawn again
                        // in f.EyeColour. The shape asked for by f.Eyes is lost.
                        s.Ellipse(Cx + side * 12, Cy + 4, 5, 3, "#fffdf8", I($"stroke=\"{Ink}\" stroke-width=\"1.5\""));
                        s.Circle(Cx + side * 12, Cy + 4, 2.2, f.EyeColour);
                    }

                    break;
                case (true, "scarf"):
                    // Takes its colour from the second headgear tone, so HeadgearColours needs at
                    // least two entries even if no headgear is worn. In the middle it covers about
                    // y 81 to 114, mouth included.
                    s.Path(I($"M {Cx - w - 2} {Cy + 14} Q {Cx} {Cy + 8} {Cx + w + 2} {Cy + 14} L {Cx + w} {Cy + 40} Q {Cx} {Cy + 48} {Cx - w} {Cy + 40} Z"), s.Vertical($"0:{Light(f.HeadgearColours[1], 0.1)}", $"1:{Dark(f.HeadgearColours[1], 0.3)}"), Ink, 2.5);
                    s.Path(I($"M {Cx - w + 4} {Cy + 24} Q {Cx} {Cy + 20} {Cx + w - 4} {Cy + 24}"), "none", Dark(f.HeadgearColours[1], 0.4), 1.5);
                    break;
            }
        }
    }

    /// <summary>
    /// Runs before everything else in Paint, so hair, body and head hide whatever part of the
    /// weapon crosses them. No name here appears in WeaponFront, and an unknown one draws nothing
    /// in either.
    /// </summary>
    private static void WeaponBehind(ArtSvg s, ArtFace f)
    {
        var t = f.TrimColours;
        switch (f.Weapon)
        {
            case "axe": Axe(s, 126, 158, 84, 20, SilverTone, t); break;
            // A pair is one weapon mirrored about x 80: 124 becomes 36 and the angle changes sign.
            // "twin" and "knives" work the same way.
            case "greataxe": Axe(s, 124, 162, 110, 14, ["#e0e4ec", "#7a8090", "#2a2e38"], t); Axe(s, 36, 162, 110, -14, ["#e0e4ec", "#7a8090", "#2a2e38"], t); break;
            case "sword": Sword(s, 130, 160, 96, 22, SilverTone, t); break;
            // The glow has to go down first or it would wash over the blade.
            case "holysword": Glow(s, 128, 70, 40, "#fff0a0", 0.6); Sword(s, 130, 160, 110, 18, ["#ffffff", "#fff0b0", "#c8a040"], t, 1.2); break;
            case "rapier": Sword(s, 128, 158, 100, 28, SilverTone, t, 0.5); break;
            case "twin": Sword(s, 132, 160, 80, 26, SilverTone, t, 0.8); Sword(s, 28, 160, 80, -26, SilverTone, t, 0.8); break;
            case "dagger": Dagger(s, 132, 150, 52, 24, SilverTone, t); break;
            case "knives": Dagger(s, 134, 150, 48, 28, SilverTone, t); Dagger(s, 26, 150, 48, -28, SilverTone, t); break;
            case "staff": Staff(s, 132, 166, 120, 12, ["#e0f4ff", "#5ab4ff", "#1a4a9e"], t); break;
            // The star has its own fixed position and does not follow the staff's arguments, so
            // moving one means moving the other; the bolt of "stormstaff" is the same.
            case "starstaff": Staff(s, 132, 166, 120, 12, GoldTone, t); Star(s, 146, 30, 12, GoldTone, 2); break;
            case "stormstaff": Staff(s, 132, 166, 120, 12, ["#f0f8ff", "#8ad0ff", "#2a6ad0"], t); s.Path("M 148 14 l -10 16 h 8 l -8 16", "none", "#cfefff", 3); break;
            case "bow": s.Path("M 118 40 Q 168 96 122 158", "none", Ink, 8); s.Path("M 118 40 Q 168 96 122 158", "none", WoodLight, 5); s.Path("M 118 40 L 122 158", "none", "#f0f0f0", 1.5); break;
            case "hammer": Hammer(s, 128, 160, 100, 18, f); break;
            // The shaft turns about its own middle, 128,98, while the head is already drawn in its
            // final place and is not rotated.
            case "pick": s.Rect(124, 36, 8, 124, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5, "transform=\"rotate(18 128 98)\""); s.Path("M 118 34 Q 150 22 172 44 Q 150 34 128 46 Z", Tone(s, SilverTone), Ink, 2.5); break;
            case "crossbow": s.Rect(110, 90, 44, 10, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5, "transform=\"rotate(-30 132 95)\""); s.Path("M 116 70 Q 140 84 150 112", "none", Ink, 6); s.Path("M 116 70 Q 140 84 150 112", "none", "#9aa2b0", 3); break;
            case "lantern": Glow(s, 132, 118, 28, "#ffd070", 0.7); s.Rect(122, 104, 20, 26, 4, "#fff0b0", Ink, 2.5); s.Path("M 122 104 L 132 94 L 142 104", "none", Ink, 2.5); break;
        }
    }

    /// <summary>
    /// The last step of Paint, so these items cover clothing, beard and hair.
    /// </summary>
    private static void WeaponFront(ArtSvg s, ArtFace f)
    {
        switch (f.Weapon)
        {
            // Only the middle armour tone is used, and Ramp makes the shield's tones from it.
            case "shield": Shield(s, 30, 138, 26, Ramp(f.ArmourColours[1]), f.TrimColours); break;
            case "towershield": s.Rect(8, 104, 46, 62, 8, Tone(s, f.ArmourColours), Ink, 3); s.Rect(14, 110, 34, 50, 5, "none", Tone(s, f.TrimColours), 3); break;
            case "stoneshield": s.Circle(30, 140, 28, Tone(s, ["#c8c8c0", "#8a8a80", "#4a4a44"]), Ink, 3); s.Path("M 18 130 l 10 6 l -4 10 M 36 128 l 6 12", "none", "#3a3a34", 2); break;
            // Cover and spine turn about the same point, the cover's centre at 132,134; a
            // different pivot for either would pull them apart.
            case "book": s.Rect(112, 118, 40, 32, 4, Tone(s, ["#c080ff", "#6a2a9a", "#2a0a4a"]), Ink, 2.5, "transform=\"rotate(-12 132 134)\""); s.Rect(116, 122, 6, 26, 1, Tone(s, GoldTone), extra: "transform=\"rotate(-12 132 134)\""); break;
            case "cards":
                for (var i = 0; i < 3; i++)
                {
                    // Fans three cards by -14, 0 and 14 degrees, each about the middle of its own
                    // lower edge (x 123, 133 and 143 at y 148). Later cards overlap earlier ones,
                    // and the star repeats the same rotation to stay on its card.
                    s.Rect(112 + i * 10, 116, 22, 32, 3, i == 1 ? "#fff6e0" : "#e8d8ff", Ink, 2, I($"transform=\"rotate({(i - 1) * 14} {123 + i * 10} 148)\""));
                    s.Path(StarPath(123 + i * 10, 130, 5), "#8a3ad0", extra: I($"transform=\"rotate({(i - 1) * 14} {123 + i * 10} 148)\""));
                }

                break;
            case "vial": Potion(s, 130, 136, 16, ["#e0ffd0", "#8ae04a", "#2a7a1a"]); break;
            case "hands": Glow(s, 40, 140, 26, "#fff0a0", 0.8); Glow(s, 120, 140, 26, "#fff0a0", 0.8); break;
            case "hourglass":
                s.Path("M 70 130 H 90 L 82 142 L 90 154 H 70 L 78 142 Z", "#fff6d8", Ink, 2.5);
                s.Path("M 72 132 H 88 L 80 140 Z M 74 152 H 86 L 80 146 Z", "#e8b040");
                break;
            // Five petals, 72 degrees apart, centred 8 units out. With a radius of 5 they reach in
            // to 3 and overlap the heart, which is drawn first with radius 6.
            case "flower": s.Circle(122, 140, 6, "#ffe060", Ink, 2); for (var i = 0; i < 5; i++) { var a = i * Math.PI * 0.4; s.Circle(122 + 8 * Math.Cos(a), 140 + 8 * Math.Sin(a), 5, "#ff9ac0", Ink, 1.5); } break;
        }
    }

    /// <summary>
    /// Works in local coordinates with the foot of the handle at 0,0 and the handle rising to -len,
    /// so the angle swings it about the foot. For 128,160 with length 100 and angle 18, the top
    /// lands near 159,65. The head is centred on that end.
    /// </summary>
    private static void Hammer(ArtSvg s, double x, double y, double len, double angle, ArtFace f)
    {
        s.Group(I($"transform=\"translate({x} {y}) rotate({angle})\""));
        s.Rect(-4, -len, 8, len, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5);
        s.Rect(-20, -len - 14, 40, 28, 5, Tone(s, ["#d0d4dc", "#8a909c", "#3a3e48"]), Ink, 3);
        s.Rect(-20, -len - 4, 40, 6, 2, Tone(s, f.TrimColours), Ink, 1.5);
        s.End();
    }

    /// <summary>Snouts, tusks, horns and fur for the league races.</summary>
    private static void Race(ArtSvg s, ArtFace f, double w, double h)
    {
        var skin = f.Skin;
        // Orcs have no case: size, ears, neck and brows set them apart elsewhere. Humans, whose
        // race is null, pass through untouched.
        switch (f.Race)
        {
            case "goblin":
                s.Path(I($"M {Cx - 4} {Cy + 6} Q {Cx + 2} {Cy + 26} {Cx + 14} {Cy + 22} Q {Cx + 4} {Cy + 14} {Cx + 4} {Cy + 6} Z"), Dark(skin, 0.1), Ink, 2.5);
                break;
            case "kobold":
            case "werewolf":
                var snout = f.Race == "werewolf" ? Light(skin, 0.25) : Light(skin, 0.15);
                // Opaque over the lower face. Race runs before Features, so the mouth is then
                // drawn on the snout instead of being lost under it.
                s.Path(I($"M {Cx - 18} {Cy + 10} Q {Cx - 20} {Cy + 40} {Cx} {Cy + 42} Q {Cx + 20} {Cy + 40} {Cx + 18} {Cy + 10} Q {Cx} {Cy + 2} {Cx - 18} {Cy + 10} Z"), snout, Ink, 2.5);
                s.Path(I($"M {Cx - 7} {Cy + 16} Q {Cx} {Cy + 12} {Cx + 7} {Cy + 16} Q {Cx} {Cy + 24} {Cx - 7} {Cy + 16} Z"), Ink);
                foreach (var side in new[] { -1, 1 })
                {
                    if (f.Race == "werewolf")
                    {
                        // These replace the side ears that Ears leaves out. They start from Cy - h
                        // and w, so they move with the head's size.
                        s.Path(I($"M {Cx + side * 10} {Cy - h + 6} L {Cx + side * 30} {Cy - h - 26} L {Cx + side * (w + 4)} {Cy - 6} Z"), skin, Ink, 3);
                        s.Path(I($"M {Cx + side * 16} {Cy - h + 4} L {Cx + side * 27} {Cy - h - 14} L {Cx + side * (w - 2)} {Cy - 10} Z"), "#e8b0a0");
                    }
                    else
                    {
                        s.Path(I($"M {Cx + side * 14} {Cy - h + 6} Q {Cx + side * 22} {Cy - h - 16} {Cx + side * 32} {Cy - h - 18} Q {Cx + side * 24} {Cy - h - 4} {Cx + side * 24} {Cy - h + 10} Z"), "#f0e0c0", Ink, 2.5);
                        // The kobold's ears, at the side of the head and set by w; its horns above
                        // are measured from Cy - h.
                        s.Path(I($"M {Cx + side * (w - 2)} {Cy - 6} Q {Cx + side * (w + 16)} {Cy + 4} {Cx + side * (w + 4)} {Cy + 20} Z"), Dark(skin, 0.15), Ink, 2.5);
                    }
                }

                break;
            case "troll":
                s.Path(I($"M {Cx - 6} {Cy + 4} Q {Cx - 8} {Cy + 30} {Cx + 4} {Cy + 32} Q {Cx + 12} {Cy + 28} {Cx + 6} {Cy + 4} Z"), Dark(skin, 0.1), Ink, 2.5);
                for (var i = 0; i < 5; i++)
                {
                    // Five tufts, 11 units apart from x 58 to 102, arched by their distance from
                    // the middle one: with the troll's h of 38 they sit at y 42, 38, 34, 38 and
                    // 42.
                    s.Circle(Cx - 22 + i * 11, Cy - h + 2 + Math.Abs(i - 2) * 4, 7, "#5a8a3a", Ink, 2);
                }

                break;
            case "ogre":
                // A single horn, leaning right of centre, so there is no loop over the sides.
                s.Path(I($"M {Cx - 2} {Cy - h - 8} L {Cx + 6} {Cy - h - 24} L {Cx + 10} {Cy - h - 4} Z"), "#fff0d0", Ink, 2.5);
                break;
            case "asmodian":
                foreach (var side in new[] { -1, 1 })
                {
                    // Mirrored by side and rooted 8 to 12 units below Cy - h, so the base overlaps
                    // the skull and no gap shows.
                    s.Path(I($"M {Cx + side * 12} {Cy - h + 8} Q {Cx + side * 20} {Cy - h - 26} {Cx + side * 40} {Cy - h - 28} Q {Cx + side * 26} {Cy - h - 14} {Cx + side * 24} {Cy - h + 12} Z"), Tone(s, ["#5a4a6a", "#2a2030", "#0e0a14"]), Ink, 2.5);
                }

                break;
        }
    }
}
