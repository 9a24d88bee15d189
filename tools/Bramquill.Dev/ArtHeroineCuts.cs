/*
 * Paints the parts of a heroine's picture that depend on her cut, in three passes that
 * ArtHeroines.HalfLength calls between its own layers. Behind comes first of all, Lower before the
 * portrait and belt, and Over after the arms; another order would bury the pieces or cover the
 * face. Each pass switches on the Cut string, and a cut without a case adds nothing in that pass,
 * except that Lower then falls back to a plain skirt. Coordinates are canvas units of a 560 by
 * 1000 picture with its middle at x 280, so a side of -1 or 1 mirrors a shape.
 */
using static Bramquill.Dev.ArtColour;
using static Bramquill.Dev.ArtPalette;
using static Bramquill.Dev.ArtSvg;

namespace Bramquill.Dev;

/// <summary>
/// What gives each heroine an outline of her own at half length: a cut of skirt or trousers, and the pieces
/// that stand out past the shared torso (cloak, veil, sleeves, pauldrons, collar, scarf).
/// </summary>
internal static class ArtHeroineCuts
{
    /// <summary>Pieces that hang behind the body: they show round its edges.</summary>
    public static void Behind(ArtSvg s, ArtHeroines.Heroine h, ArtFace f)
    {
        var c = f.ArmourColours;
        switch (h.Cut)
        {
            case "cloak":
                // The cloak takes the headgear colours so that it matches the hood. This cut
                // therefore needs a face whose HeadgearColours hold at least three entries.
                var g = f.HeadgearColours;
                s.Path("M 170 430 Q 40 560 14 1000 L 546 1000 Q 520 560 390 430 Z", s.Vertical($"0:{g[1]}", $"1:{Dark(g[2], 0.2)}"), Ink, 5);
                s.Path("M 150 520 Q 80 760 70 1000 M 410 520 Q 480 760 490 1000", "none", Dark(g[2], 0.3), 4, "opacity=\"0.7\"");
                break;
            case "veil":
                // Starts at y 190, beside the head, and falls to the bottom edge. It is wider than
                // the torso, so it still shows on both sides once the body is painted over it.
                s.Path("M 160 190 Q 50 520 64 1000 L 496 1000 Q 510 520 400 190 Z", s.Vertical("0:#ffffff", "1:#c8c2e0"), Ink, 5, "opacity=\"0.95\"");
                s.Path("M 130 420 Q 100 720 110 1000 M 430 420 Q 460 720 450 1000", "none", "#a8a4c0", 3, "opacity=\"0.8\"");
                break;
            case "collar":
                foreach (var side in new[] { -1, 1 })
                {
                    // a tall stand-up collar fanning out behind the head
                    s.Path(I($"M {280 + side * 40} 480 Q {280 + side * 250} 440 {280 + side * 236} 150 Q {280 + side * 150} 250 {280 + side * 30} 390 Z"), s.Vertical($"0:{Light(c[1], 0.15)}", $"1:{c[2]}"), Ink, 5);
                    s.Path(I($"M {280 + side * 224} 196 Q {280 + side * 232} 420 {280 + side * 60} 466"), "none", f.TrimColours[1], 5);
                    ArtKit.Sparkle(s, 280 + side * 190, 300, 8, "#fff6d0");
                    ArtKit.Sparkle(s, 280 + side * 150, 400, 6, "#fff6d0");
                }

                break;
        }
    }

    /// <summary>The skirt, trousers or coat below the belt.</summary>
    public static void Lower(ArtSvg s, ArtHeroines.Heroine h, ArtFace f)
    {
        // All skirts and trousers share this gradient of the Skirt colour, lighter at the belt and
        // darker at the hem, with creases darker than the base colour.
        var cloth = s.Vertical($"0:{Light(h.Skirt, 0.1)}", $"1:{Dark(h.Skirt, 0.4)}");
        var crease = Dark(h.Skirt, 0.3);
        switch (h.Cut)
        {
            case "puff" or "drape":
                // a full bell skirt, hemmed in the trim colour
                s.Path("M 14 1000 Q 50 850 124 740 L 436 740 Q 510 850 546 1000 Z", cloth, Ink, 5);
                s.Path("M 110 1000 Q 150 860 196 760 M 450 1000 Q 410 860 364 760 M 280 1000 V 780", "none", crease, 3, "opacity=\"0.6\"");
                // Hem beads from x 34 to 514 in steps of 32, sixteen in all. At y 990 with radius
                // 12 they run over the bottom edge and are cut by it, as the skirt is.
                for (var x = 34.0; x < 540; x += 32)
                {
                    s.Circle(x, 990, 12, h.Cut == "puff" ? "#fffaf0" : ArtKit.GoldTone[1], Ink, 3);
                }

                break;
            case "cloak" or "apron" or "scarf" or "coat":
                // Trousers: the outline climbs from the hem at x 300 to (280, 830) and drops to
                // 260, which cuts the gap between the legs.
                s.Path("M 128 1000 L 138 740 L 422 740 L 432 1000 L 300 1000 L 280 830 L 260 1000 Z", cloth, Ink, 5);
                s.Path("M 190 1000 L 196 800 M 370 1000 L 364 800", "none", crease, 3, "opacity=\"0.6\"");
                break;
            // The plain flared skirt, used for the veil, tassets and collar cuts and for a cut
            // that is not listed.
            default:
                s.Path("M 50 1000 Q 76 840 124 740 L 436 740 Q 484 840 510 1000 Z", cloth, Ink, 5);
                s.Path("M 130 1000 Q 160 860 200 760 M 430 1000 Q 400 860 360 760 M 280 1000 V 780", "none", crease, 3, "opacity=\"0.6\"");
                break;
        }

        var c = f.ArmourColours;
        // A second switch on the same cut, for pieces that lie over the cloth. It has to follow
        // the first one, or the skirt would cover them.
        switch (h.Cut)
        {
            case "drape":
                foreach (var side in new[] { -1, 1 })
                {
                    // long hanging sleeves that fall from the elbows past the skirt
                    var x = 280 + side * 200;
                    // The sleeve's centre line is at x 480 or 80, and its tip 68 further out at
                    // 548 or 12, just inside the canvas.
                    s.Path(I($"M {x - side * 30} 640 Q {x + side * 80} 760 {x + side * 68} 950 Q {x + side * 20} 980 {x - side * 40} 900 Q {x - side * 20} 780 {x - side * 60} 700 Z"), s.Vertical($"0:{c[0]}", $"1:{c[2]}"), Ink, 5);
                    s.Path(I($"M {x + side * 68} 950 Q {x + side * 20} 980 {x - side * 40} 900"), "none", ArtKit.GoldTone[1], 6);
                }

                break;
            case "coat":
                foreach (var side in new[] { -1, 1 })
                {
                    // Two coat fronts that part downwards: the gap between them is 12 wide at the
                    // belt and 60 at the hem, and the trousers show in it.
                    s.Path(I($"M {280 + side * 150} 740 L {280 + side * 200} 1000 L {280 + side * 30} 1000 L {280 + side * 6} 740 Z"), s.Vertical($"0:{c[0]}", $"1:{c[1]}"), Ink, 5);
                }

                s.Circle(310, 860, 6, c[2]);
                break;
            case "apron":
                // Narrower than the trousers, 162 to 398 against 128 to 432 at the hem, so a strip
                // of cloth stays visible on either side.
                s.Path("M 176 740 L 162 1000 L 398 1000 L 384 740 Z", s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 5);
                s.Rect(240, 820, 80, 56, 8, Dark(WoodDark, 0.2), Ink, 3);
                break;
            case "tassets":
                for (var i = 0; i < 3; i++)
                {
                    // Three plates, 86 apart and 88 wide, so neighbours overlap by 2 and no cloth
                    // shows between them. The middle one is 100 long and the outer ones 120, since
                    // i % 2 is 1 only for i = 1.
                    s.Path(I($"M {150 + i * 86} 744 h 88 l -6 {120 - i % 2 * 20} q -38 16 -76 0 Z"), ArtKit.Tone(s, c), Ink, 4);
                }

                break;
        }
    }

    /// <summary>Pieces over the arms: they widen the shoulders or the cuffs.</summary>
    public static void Over(ArtSvg s, ArtHeroines.Heroine h, ArtFace f)
    {
        var c = f.ArmourColours;
        switch (h.Cut)
        {
            case "puff":
                foreach (var side in new[] { -1, 1 })
                {
                    var x = 280 + side * 178;
                    s.Ellipse(x, 552, 60, 50, ArtKit.Tone(s, c), I($"stroke=\"{Ink}\" stroke-width=\"5\""));
                    s.Path(I($"M {x - 34} 536 q 34 26 68 0 M {x - 28} 570 q 28 18 56 0"), "none", c[2], 3, "opacity=\"0.6\"");
                    s.Path(I($"M {x - 44} 588 q 44 22 88 0"), "none", f.TrimColours[0], 8);
                    s.Path(I($"M {x - 44} 588 q 44 22 88 0"), "none", Ink, 2);
                }

                break;
            case "veil":
                foreach (var side in new[] { -1, 1 })
                {
                    // bell cuffs round the folded hands
                    s.Path(I($"M {280 + side * 96} 768 L {280 + side * 140} 752 Q {280 + side * 170} 800 {280 + side * 164} 842 Q {280 + side * 124} 852 {280 + side * 90} 836 Z"), s.Vertical("0:#ffffff", "1:#d8d4ec"), Ink, 4);
                    s.Path(I($"M {280 + side * 164} 842 Q {280 + side * 124} 852 {280 + side * 90} 836"), "none", ArtKit.GoldTone[1], 6);
                }

                break;
            case "apron":
                // leather straps over the shoulders and broad pads that square them
                s.Path("M 190 740 L 210 470 M 370 740 L 350 470", "none", Ink, 22);
                s.Path("M 190 740 L 210 470 M 370 740 L 350 470", "none", WoodLight, 14);
                foreach (var side in new[] { -1, 1 })
                {
                    s.Path(I($"M {280 + side * 120} 500 Q {280 + side * 214} 486 {280 + side * 222} 580 L {280 + side * 140} 570 Z"), s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 5);
                    s.Path(I($"M {280 + side * 128} 520 L {280 + side * 206} 540"), "none", Light(WoodLight, 0.3), 3, "stroke-dasharray=\"8 8\"");
                }

                break;
            case "tassets":
                foreach (var side in new[] { -1, 1 })
                {
                    // layered pauldrons wider than the shoulders
                    for (var i = 2; i >= 0; i--)
                    {
                        var x = 280 + side * (196 + i * 12);
                        s.Path(I($"M {x - side * 70} {520 + i * 34} Q {x + side * 30} {470 + i * 34} {x + side * 60} {560 + i * 34} L {x - side * 60} {580 + i * 34} Z"), ArtKit.Tone(s, c), Ink, 5);
                    }

                    s.Circle(280 + side * 186, 520, 8, f.TrimColours[1], Ink, 3);
                }

                break;
            case "scarf":
                // One gradient serves the wrap round the neck and the loose tail, so they read as
                // one cloth. The colours are fixed and do not follow the face.
                var scarf = s.Vertical("0:#e06a3a", "1:#8a2a14");
                s.Path("M 190 470 Q 280 530 370 470 L 380 510 Q 280 580 180 510 Z", scarf, Ink, 5);
                s.Path("M 340 500 Q 420 560 470 520 Q 520 600 548 560 L 540 640 Q 500 660 460 610 Q 400 640 330 540 Z", scarf, Ink, 5);
                s.Path("M 470 528 L 470 600 M 500 580 L 500 640", "none", "#f0c8a0", 3);
                break;
        }
    }
}
