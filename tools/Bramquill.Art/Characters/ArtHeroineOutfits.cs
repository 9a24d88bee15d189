/*
 * Builds the nine outfits as records of four drawing delegates, which Figure runs in turn: Behind
 * comes before the back hair, Lower before the neck, Upper before the head, and Headgear after the
 * front hair and brows. Later shapes cover earlier ones, so the order of calls within a delegate
 * is what puts cloth, belt, sleeves, held thing and hands in front of one another. A portrait
 * skips Lower and passes bust as true, and Upper then leaves out the held thing and the hands. The
 * delegates read the shared palettes when they draw, not when the records are built, so the fields
 * may be declared in any order.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtFigure;
using static Bramquill.Art.ArtHeroineBody;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Each heroine's dress, headgear and keepsake, after what the tables say of her.</summary>
internal static partial class ArtHeroineFigures
{
    /// <summary>
    /// Ids 1 to 8 pick their own outfit, and anything else, such as 0, 9 or a negative number,
    /// falls through to Astrid without an error. A new heroine therefore needs her own arm here or
    /// she is drawn in the explorer's clothes.
    /// </summary>
    private static Outfit OutfitOf(int id) => id switch
    {
        1 => Rosetta,
        2 => Isolde,
        3 => Maribel,
        4 => Serena,
        5 => Cassandra,
        6 => Noemi,
        7 => Bianca,
        8 => Reina,
        _ => Astrid,
    };

    /// <summary>The guild's elf hostess: a green dress and white apron, the guild's lantern and its key.</summary>
    private static readonly Outfit Rosetta = new(None, (s, _) =>
    {
        // The skirt goes down first because the apron is laid over it. The apron is the narrower
        // of the two, so green stays in view on both sides.
        BellSkirt(s, Tones("#2f7a48"));
        Part(s, Sym((Cx, 706), (214, 706), (198, 800), (186, 920), (180, 1012), (Cx, 1012)), Cream, null, 14, 4, 5,
            () => Crease(s, "M 240 760 Q 236 880 232 1000 M 320 760 Q 324 880 328 1000", Cream[2], 4));
        Part(s, "M 300 800 H 352 L 348 850 Q 326 862 304 850 Z", Cream, null, 6, 3, 4);
    }, (s, h, bust) =>
    {
        var green = Tones("#3c9a5c");
        // One outline serves twice: filled with cream during Body, then stroked in ink after Body
        // returns. Keeping it in a constant stops the fill and its edge drifting apart.
        const string neckline = "M 206 430 Q 280 446 354 430 L 342 506 Q 280 520 218 506 Z";
        Body(s, green, null, () =>
        {
            s.Path(neckline, Cream[1]);
            s.Path("M 218 506 Q 280 520 342 506", "none", Cream[2], 6);
        });
        s.Path(neckline, "none", Ink, 5);
        // The lacing makes three crosses, at y 530, 564 and 598. Each is 34 tall, the same as the
        // step, so they meet end to end and the last finishes at 632, above the belt.
        for (var y = 530.0; y < 620; y += 34)
        {
            Cord(s, I($"M 262 {y} L 298 {y + 34} M 298 {y} L 262 {y + 34}"), Cream[1], 4, 2.5);
        }

        Belt(s, Cream, Brass, 708);
        // The cream forearm covers the lower part of the green sleeve, leaving green above the
        // elbow. The puffs follow because they have to cover the sleeve heads.
        Arms(s, green, Cream, Cream);
        Puffs(s, green, Cream);
        // the choker, a green ribbon with a brass drop
        Cord(s, "M 248 404 Q 280 414 312 404", green[1], 8, 3);
        Part(s, "M 274 412 H 286 L 280 432 Z", Brass, null, 0, 2, 3);
        if (!bust)
        {
            // the guild's key on a ring at her hip
            Cord(s, "M 204 728 q -10 30 4 44", Brass[2], 4, 3);
            ArtKit.Key(s, 210, 800, 66, 10, ArtKit.GoldTone);
            // The lantern comes before the hands so that the fingers lie over it. Nothing is lost
            // in a portrait, whose window runs from about y 48 to 508, while the lantern's glow
            // begins near 570.
            Lantern(s);
            Hands(s, h);
        }
    }, (s, _) =>
    {
        // Petals reach 1.4 times the radius given to Flower, 30.8 here and 19.6 for the next one.
        // The centres are about 50 apart, so the two blooms just touch.
        Flower(s, 372, 150, 22, Tones("#fff0f4"), Tones("#ffd04a"));
        Flower(s, 392, 196, 14, Tones("#ffc0d0"), Tones("#ffd04a"));
    });

    /// <summary>
    /// Shared by the cloak, sleeves, capelet and hood, which are drawn in three different delegates
    /// but must look like one cloth.
    /// </summary>
    private static readonly string[] ForestGreen = Tones("#3e7e3a");

    /// <summary>The forest archer: a green hooded cloak, a leather jerkin, her bow across her and a quiver.</summary>
    private static readonly Outfit Isolde = new((s, _) =>
    {
        Part(s, Sym((Cx, 380), (170, 400), (100, 520), (62, 760), (34, 1012), (Cx, 1012)), ForestGreen, null, 26, 5, 5,
            () => Crease(s, "M 120 560 Q 90 780 80 1000 M 440 560 Q 470 780 480 1000", ForestGreen[2], 5));
        // the quiver over her back, its fletchings past the shoulder
        s.Group("transform=\"rotate(24 420 440)\"");
        // Drawn upright inside a group that tilts it by 24 degrees. This dark mouth comes first,
        // then the arrows, then the leather tube, whose top at y 310 hides the mouth's lower edge
        // at 318 and the arrows' ends at 314.
        Part(s, "M 380 266 H 446 V 318 H 380 Z", Tones("#4a3020"), null, 0, 0, 4);
        // The fletchings start at x 382, 400 and 418 and are 24 wide, so neighbours overlap by 6.
        // The middle one, where dx is exactly 0, is the red one.
        foreach (var dx in new[] { -18.0, 0, 18 })
        {
            Part(s, I($"M {400 + dx} 300 l 12 -40 l 12 40 l -12 14 Z"), dx == 0 ? Tones("#e84a3a") : Tones("#f4ecd8"), null, 3, 2, 4);
        }

        Part(s, "M 386 310 H 454 V 560 Q 420 576 386 560 Z", Leather, null, 10, 4, 5, () => Crease(s, "M 386 340 H 454 M 386 520 H 454", Leather[2], 5));
        // Ends the tilt. Without it the back of the hood below would be rotated along with the
        // quiver.
        s.End();
        // The dark inside of the hood, placed behind the hair and head. The rim drawn by Headgear
        // shares its top at y 84 and completes it from the front.
        Part(s, Sym((Cx, 84), (190, 96), (136, 180), (124, 300), (136, 420), (Cx, 430)), Tones("#2a5a28"), null, 0, 0, 5);
    }, (s, _) =>
    {
        Trousers(s, Tones("#5a4630"));
        Part(s, Sym((Cx, 700), (190, 700), (176, 800), (168, 846), (222, 836), (250, 860), (Cx, 844)), Leather, null, 12, 4, 5);
    }, (s, h, bust) =>
    {
        Body(s, Leather, null, () =>
        {
            Crease(s, "M 280 470 V 700", Leather[2], 5);
            // Stud pairs fall at y 500, 540, 580, 620 and 660, 10 units either side of the centre
            // seam.
            for (var y = 500.0; y < 690; y += 40)
            {
                s.Circle(270, y, 4, Brass[1]);
                s.Circle(290, y, 4, Brass[1]);
            }
        });
        // The strap's ends are left raw because later layers hide them: the capelet at the
        // shoulder and the belt at the hip.
        Cord(s, "M 186 470 L 380 712", Tones("#4a3020")[1], 14, 4);
        Belt(s, Tones("#4a3020"), Brass, 708);
        // Leather for both cuff and forearm gives her bracers, with green left on the upper arm.
        // The capelet must follow, as it covers the sleeve tops.
        Arms(s, ForestGreen, Leather, Leather);
        // the hood falling to a capelet over the shoulders, pinned by a leaf
        Part(s, Sym((Cx, 420), (206, 408), (146, 434), (110, 500), (120, 540), (190, 528), (Cx, 548)), ForestGreen, null, 14, 5, 5);
        Part(s, "M 280 420 q 26 20 0 56 q -26 -36 0 -56 Z", Tones("#9ad05a"), null, 4, 2, 4, () => Crease(s, "M 280 426 V 470", Tones("#9ad05a")[2], 3));
        if (!bust)
        {
            Bow(s);
            Hands(s, h, Leather);
        }
    }, (s, _) =>
    {
        // The outline runs round the outside of the hood and back along the face opening, so the
        // face drawn earlier is not painted over.
        const string rim = "M 150 430 C 116 210 196 84 280 84 C 364 84 444 210 410 430 L 376 404 C 388 250 344 134 280 134 C 216 134 172 250 184 404 Z";
        Part(s, rim, ForestGreen, null, 14, 5, 5, () => Crease(s, "M 166 380 C 150 230 210 110 280 108", ForestGreen[2], 4));
    });

    /// <summary>The blacksmith: rolled sleeves, a leather apron, a bandana over her bun and a great hammer.</summary>
    private static readonly Outfit Maribel = new(None, (s, _) =>
    {
        Trousers(s, Tones("#4e4250"));
        Part(s, Sym((Cx, 700), (208, 700), (200, 860), (192, 1012), (Cx, 1012)), Leather, null, 14, 4, 5,
            () => Crease(s, "M 230 760 Q 226 880 222 1000 M 330 760 Q 334 880 338 1000", Leather[2], 4));
        Part(s, "M 300 820 H 350 V 880 H 300 Z", Tones("#6a4028"), null, 4, 3, 4);
    }, (s, h, bust) =>
    {
        var shirt = Tones("#efe4cc");
        Body(s, shirt, null, () => Crease(s, "M 280 440 V 520", shirt[2], 4));
        Part(s, "M 218 470 L 342 470 L 354 724 L 206 724 Z", Leather, null, 12, 4, 5, () => Crease(s, "M 240 500 H 320", Leather[2], 4));
        Cord(s, "M 224 474 L 196 448 M 336 474 L 364 448", Leather[1], 10, 3);
        // The belt's sides run from y 696 to 728, which hides the bib's lower edge at 724 and its
        // join with the apron skirt that starts at 700.
        Belt(s, Tones("#3a2a20"), Steel, 712);
        // Skin tones passed as the forearm colour are what bare her arms. The rolled sleeve below,
        // from y 604 to 650, then hides the edge where skin meets shirt at about 640.
        Arms(s, shirt, Leather, SkinTones(h.Skin));
        foreach (var side in new[] { -1, 1 })
        {
            // the rolled sleeve above the bare forearm
            Part(s, Smooth(Side(side, (108, 604), (164, 622), (166, 650), (112, 636))), shirt, null, 6, 3, 5);
        }

        if (!bust)
        {
            Hammer(s);
            // Leather replaces the skin tones here, so the hands are gloved to match the cuffs.
            Hands(s, h, Leather);
        }
    }, (s, _) =>
    {
        var red = Tones("#d0483a");
        Part(s, "M 168 214 C 170 120 230 96 280 96 C 330 96 390 120 392 214 Q 350 170 280 168 Q 210 170 168 214 Z", red, null, 10, 4, 5,
            () => { foreach (var (x, y) in new[] { (230.0, 130.0), (300, 120), (350, 150), (260, 150) }) { s.Circle(x, y, 5, red[0]); } });
        Part(s, "M 380 170 q 40 -10 60 20 q -30 4 -44 -4 q 16 30 6 56 q -20 -20 -30 -56 Z", red, null, 6, 3, 4.5);
    });

    private static readonly string[] White = Tones("#f6f4fc");

    /// <summary>The priestess: a white veil and robe, a blue stole with suns, and the dawn chalice.</summary>
    private static readonly Outfit Serena = new((s, _) =>
    {
        Part(s, Sym((Cx, 76), (182, 86), (120, 170), (100, 400), (80, 700), (60, 1012), (Cx, 1012)), White, null, 22, 5, 5,
            () => Crease(s, "M 130 420 Q 110 700 100 1000 M 430 420 Q 450 700 460 1000", White[2], 4));
    }, (s, _) =>
    {
        StraightSkirt(s, White);
        // This lower length starts at y 700 and the one in Upper ends at 712, so they overlap by
        // 12 and no gap opens at the waist. Change one bound and the other needs checking.
        Stole(s, 700, 1012);
    }, (s, h, bust) =>
    {
        Body(s, White, null, () => Crease(s, "M 280 520 V 700", White[2], 4));
        Stole(s, 430, 712);
        Cord(s, "M 226 440 Q 280 470 334 440", Gold[1], 6, 3);
        Arms(s, White, Gold);
        // These follow Arms so that they hang over the forearms and part of the gold cuffs. The
        // hem cord is traced a few units inside the sleeve's lower points, so moving those means
        // moving the cord too.
        foreach (var side in new[] { -1, 1 })
        {
            // bell sleeves hanging wide from the wrists
            Part(s, Smooth(Side(side, (120, 660), (206, 720), (232, 722), (214, 800), (150, 820), (104, 780))), White, null, 12, 4, 5,
                () => Cord(s, Curve(Side(side, (214, 796), (160, 814), (108, 776)), false), Gold[1], 5, 0));
        }

        if (!bust)
        {
            Chalice(s);
            Hands(s, h);
        }
    }, (s, _) =>
    {
        const string hood = "M 140 470 C 110 220 190 84 280 84 C 370 84 450 220 420 470 L 384 430 C 392 260 350 140 280 140 C 210 140 168 260 176 430 Z";
        Part(s, hood, White, null, 14, 5, 5);
        Cord(s, "M 186 190 Q 280 128 374 190", Gold[1], 7, 3);
        // The gold band above passes y 159 at its middle, so a star centred at 146 sits on it and
        // must be drawn after it.
        Part(s, ArtKit.StarPath(Cx, 146, 18, 0.45, 8), Gold, null, 0, 2, 3.5);
    });

    /// <summary>
    /// Draws two mirrored strips centred 44 units either side of Cx, each 44 wide at the top and 40
    /// at the bottom. It is called once for the skirt and once for the torso, since those belong to
    /// different layers.
    /// </summary>
    private static void Stole(ArtSvg s, double top, double bottom)
    {
        var blue = Tones("#3a5ac8");
        foreach (var side in new[] { -1, 1 })
        {
            var x = Cx + side * 44;
            Part(s, I($"M {x - 22} {top} H {x + 22} L {x + 20} {bottom} H {x - 20} Z"), blue, null, 6, 3, 4.5,
                () => Cord(s, I($"M {x - 22} {top} V {bottom} M {x + 22} {top} V {bottom}"), Gold[1], 4, 0));
            // The star sits at a fixed y of 880, so it needs a strip that reaches past it. The
            // skirt's length, ending at 1012, gets one, and the torso's, ending at 712, does not.
            if (bottom > 900)
            {
                Part(s, ArtKit.StarPath(x, 880, 14, 0.4, 8), Gold, null, 0, 2, 3);
            }
        }
    }

    private static readonly string[] Violet = Tones("#7a3ab0");

    /// <summary>The fortune teller: a coin-hemmed headscarf, hanging sleeves, a sash and the crystal ball.</summary>
    private static readonly Outfit Cassandra = new(None, (s, _) =>
    {
        BellSkirt(s, Tones("#4e2680"), 0.9);
        // Eleven stars from x 110 to 450, the last included because the steps are whole numbers.
        // Subtracting a tenth of the distance from Cx lifts the row towards the sides, following
        // the curve of the hem.
        for (var x = 110.0; x <= 450; x += 34)
        {
            Part(s, ArtKit.StarPath(x, 960 - Math.Abs(x - Cx) * 0.1, 9), Gold, null, 0, 0, 2.5);
        }
    }, (s, h, bust) =>
    {
        Body(s, Violet, null, () => Crease(s, "M 280 440 Q 300 560 280 700", Violet[2], 4));
        Part(s, "M 222 436 L 280 520 L 338 436 Q 280 452 222 436 Z", Gold, null, 4, 2, 4.5);
        // The sash spans y 684 to 744 and so covers the join between the bodice, which ends near
        // 728, and the skirt, which starts at 700.
        Part(s, Sym((Cx, 690), (188, 684), (182, 730), (Cx, 744)), Tones("#f0a030"), null, 6, 3, 5);
        // The fringe fans out as it goes: the first strand drops 50 and leans 4, the fifth drops
        // 74 and leans 12.
        for (var i = 0; i < 5; i++)
        {
            Cord(s, I($"M {352 + i * 8} 730 l {4 + i * 2} {50 + i * 6}"), Tones("#f0a030")[1], 4, 2);
        }

        Arms(s, Violet, Gold);
        foreach (var side in new[] { -1, 1 })
        {
            // long sleeves that hang from the elbow past the waist
            Part(s, Smooth(Side(side, (112, 610), (150, 660), (196, 736), (170, 860), (110, 900), (80, 800), (92, 680))), Violet, null, 14, 4, 5,
                () => Cord(s, Curve(Side(side, (168, 856), (110, 896), (82, 800)), false), Gold[1], 5, 0));
        }

        if (!bust)
        {
            Orb(s);
            Hands(s, h);
        }
    }, (s, _) =>
    {
        var scarf = Tones("#9a4ad0");
        Part(s, "M 160 240 C 150 120 220 88 280 88 C 340 88 410 120 400 240 Q 360 190 280 186 Q 200 190 160 240 Z", scarf, null, 12, 4, 5);
        // Nine coins follow the scarf's edge on a parabola. The middle one is at y 190, and at i =
        // 4 the sum is 190 + 16 * 3.2 = 241.2, level with the scarf's lower corners at 240.
        for (var i = -4; i <= 4; i++)
        {
            var x = Cx + i * 24;
            var y = 190 + i * i * 3.2;
            Part(s, Disc(x, y, 8), Gold, null, 0, 2, 3);
        }

        Part(s, "M 392 200 q 40 20 36 70 q -16 -16 -30 -20 q 6 30 -8 56 q -16 -40 -12 -96 Z", scarf, null, 6, 3, 4.5);
        foreach (var side in new[] { -1, 1 })
        {
            // hoops at the ears
            s.Circle(Cx + side * 104, 322, 16, "none", Ink, 9);
            // Same circle as the ink one but half the stroke width, which leaves 2.25 units of ink
            // showing on both sides as an outline. The ink has to come first.
            s.Circle(Cx + side * 104, 322, 16, "none", Gold[1], 4.5);
        }
    });

    /// <summary>The alchemist: goggles pushed up, a white coat with stains, and a bubbling flask.</summary>
    private static readonly Outfit Noemi = new(None, (s, _) =>
    {
        StraightSkirt(s, Tones("#2a5a6a"));
        foreach (var side in new[] { -1, 1 })
        {
            // the coat's tails either side of the skirt
            Part(s, Smooth(Side(side, (184, 700), (236, 704), (222, 1012), (132, 1012), (150, 820))), Tones("#f2f4f6"), null, 16, 4, 5);
        }

        // Splashes are placed singly, not mirrored, and come after the coat tails because they lie
        // on them.
        s.Circle(170, 900, 10, "#8ad04a");
        s.Circle(386, 860, 8, "#b06ae0");
    }, (s, h, bust) =>
    {
        var coat = Tones("#f2f4f6");
        Body(s, coat);
        Part(s, "M 232 438 L 280 600 L 328 438 Q 280 452 232 438 Z", Tones("#f08a3a"), null, 6, 3, 4.5);
        foreach (var side in new[] { -1, 1 })
        {
            // lapels
            Part(s, Smooth(Side(side, (230, 436), (206, 470), (262, 600), (244, 500))), coat, null, 6, 3, 4.5);
        }

        s.Circle(214, 560, 9, "#8ad04a");
        s.Circle(352, 620, 7, "#b06ae0");
        Arms(s, coat, Tones("#2aa8a8"));
        if (!bust)
        {
            Flask(s);
            Hands(s, h);
        }
    }, (s, h) =>
    {
        // Strap, then loose lock, then goggles, so the lenses cover the strap. Its curve is at y
        // 135 in the middle, close behind the goggles at 140.
        Cord(s, "M 170 160 Q 280 110 390 160", Tones("#5a3a2a")[1], 12, 4);
        // one lock that will not lie down
        Part(s, "M 270 100 Q 280 40 336 36 Q 300 56 292 102 Z", Tones(h.HairColour), null, 4, 2, 4.5);
        Goggles(s, 140, 44, 30, "#7ae0e0");
    });

    /// <summary>A pair of brass-rimmed goggles pushed up on the head.</summary>
    private static void Goggles(ArtSvg s, double y, double dx, double r, string lens)
    {
        // Lenses sit dx either side of Cx, so dx must exceed r or the rims run into each other: 44
        // and 30 leave a gap of 28. The glint's offset ignores side, which puts it on the same
        // side of both lenses, as from one light.
        foreach (var side in new[] { -1, 1 })
        {
            var x = Cx + side * dx;
            Part(s, Disc(x, y, r, r * 0.93), Brass, null, 6, 3, 5);
            Part(s, Disc(x, y, r * 0.64, r * 0.6), Tones(lens), null, 6, 0, 4);
            s.Path(I($"M {N(x - r * 0.33)} {N(y - r * 0.28)} l 8 -6"), "none", "#ffffff", 4);
        }
    }

    private static readonly string[] CapeRed = Tones("#c8302a");

    /// <summary>The knight commander: a red cape, plate with pauldrons and her sword resting point down.</summary>
    private static readonly Outfit Bianca = new((s, _) =>
    {
        Part(s, Sym((Cx, 420), (150, 430), (80, 560), (44, 800), (22, 1012), (Cx, 1012)), CapeRed, null, 26, 5, 5,
            () => Crease(s, "M 120 600 Q 90 800 80 1000 M 440 600 Q 470 800 480 1000", CapeRed[2], 5));
        // the cape's standing collar behind her neck
        Part(s, Sym((Cx, 300), (208, 306), (168, 350), (156, 440), (Cx, 452)), CapeRed, null, 14, 4, 5);
    }, (s, _) =>
    {
        Trousers(s, Tones("#3a3440"));
        Part(s, "M 244 700 H 316 L 310 1012 H 250 Z", CapeRed, null, 8, 3, 5);
        // Two rows of plates start at y 712 and 756. A plate is at least 84 deep, so the second
        // row, drawn later, overlaps the first.
        for (var i = 0; i < 2; i++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Horizontal offsets are multiplied by side so that one path serves both hips. The
                // inner edges begin 40 and 50 units from Cx, which keeps them clear of the red
                // panel down the middle.
                var x = Cx + side * (80 + i * 10);
                // tassets flaring over the hips
                var y = 712 + i * 44;
                Part(s, I($"M {x - side * 40} {y} Q {x} {y - 12} {x + side * 46} {y + 8} L {x + side * 62} {y + 88} Q {x + side * 6} {y + 106} {x - side * 34} {y + 84} Z"), Steel, null, 8, 3, 5, () =>
                {
                    // the lames of the tasset, each riveted
                    Crease(s, I($"M {x - side * 38} {y + 30} Q {x + side * 4} {y + 22} {x + side * 52} {y + 40} M {x - side * 36} {y + 58} Q {x + side * 6} {y + 52} {x + side * 58} {y + 68}"), Steel[2], 4);
                    s.Circle(x + side * 4, y + 12, 4, Gold[1], Ink, 2);
                });
            }
        }
    }, (s, h, bust) =>
    {
        Body(s, Steel, null, () =>
        {
            Crease(s, "M 280 470 V 700", Steel[0], 6);
            Crease(s, "M 200 480 Q 280 520 360 480", Steel[2], 4);
        });
        Cord(s, "M 190 700 Q 280 720 370 700", Gold[1], 6, 3);
        Part(s, "M 240 420 Q 280 436 320 420 L 330 450 Q 280 470 230 450 Z", Steel, null, 4, 2, 4.5);
        Arms(s, Steel, Gold);
        foreach (var side in new[] { -1, 1 })
        {
            // layered pauldrons that square the shoulders
            for (var i = 2; i >= 0; i--)
            {
                // Counting down draws the plates at y 508, 478 and then 448, so the highest lies
                // on top and overlaps those below it. Counting up would reverse the overlap.
                var y = 448 + i * 30;
                Part(s, Smooth(Side(side, (196, y - 10), (130, y - 16), (84, y + 30), (96, y + 64), (150, y + 50), (200, y + 40))), Steel, null, 10, 4, 5);
            }

            s.Circle(Cx + side * 136, 452, 7, Gold[1], Ink, 3);
        }

        if (!bust)
        {
            Sword(s);
            Hands(s, h, Steel);
        }
    }, None);

    private static readonly string[] Night = Tones("#34348e");

    /// <summary>The scholar: a tall starry collar, a blue robe and her locked book held close.</summary>
    private static readonly Outfit Reina = new((s, _) =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            Part(s, Smooth(Side(side, (250, 470), (120, 440), (62, 300), (84, 150), (150, 250), (220, 380))), Night, null, 14, 5, 5,
                () => Cord(s, Curve(Side(side, (90, 168), (80, 300), (130, 430)), false), Gold[1], 6, 0));
            // The sparkles come after the collar because they lie on it, and before the hair and
            // head, which may cover what stands nearer the centre.
            ArtKit.Sparkle(s, Cx + side * 176, 300, 12, "#fff6d0");
            ArtKit.Sparkle(s, Cx + side * 150, 390, 8, "#fff6d0");
        }
    }, (s, _) => StraightSkirt(s, Night), (s, h, bust) =>
    {
        // The gold line runs the full height of the robe, but the shawl drawn later hides it down
        // to about y 590.
        Body(s, Night, null, () => Cord(s, "M 280 450 V 724", Gold[1], 6, 0));
        Arms(s, Night, Gold);
        // the star shawl over the shoulders
        Part(s, Sym((Cx, 430), (200, 426), (140, 450), (112, 520), (170, 560), (Cx, 590)), Tones("#1e1e5a"), null, 12, 4, 5, () =>
        {
            // Decimals in the first pair make the whole array one of doubles. The points are set
            // by hand to fall within the shawl, so they need moving if its outline changes.
            foreach (var (x, y) in new[] { (170.0, 490.0), (220, 530), (280, 560), (340, 530), (390, 490), (250, 470), (320, 480) })
            {
                ArtKit.Sparkle(s, x, y, 7, "#fff6d0");
            }
        });
        Cord(s, "M 200 434 Q 280 470 360 434", Gold[1], 5, 3);
        if (!bust)
        {
            Tome(s);
            Hands(s, h);
        }
    }, (s, _) =>
    {
        // a star pin and a moon pin in her hair
        Part(s, ArtKit.StarPath(376, 130, 20), Gold, null, 0, 2, 4);
        // A crescent from two arcs that bulge the same way, the second running back with the
        // opposite sweep flag. Their end offsets, 26 -22 and -26 22, must cancel for the shape to
        // close.
        Part(s, "M 186 132 a 20 20 0 1 0 26 -22 a 15 15 0 1 1 -26 22 Z", Tones("#fff2b0"), null, 0, 2, 4);
    });

    /// <summary>The explorer: an aviator cap with goggles, a scarf flying, a vest with a compass and her map.</summary>
    private static readonly Outfit Astrid = new(None, (s, _) =>
    {
        Trousers(s, Tones("#8a7a56"));
        foreach (var side in new[] { -1, 1 })
        {
            // pouches on the belt, flap and button
            Part(s, I($"M {Cx + side * 104 - 30} 770 h 60 v 70 q -30 10 -60 0 Z"), Tones("#6a5438"), null, 6, 3, 4.5);
            // The flap is 64 wide against the pouch's 60 and starts 4 higher, so it laps over the
            // top and both sides. It must follow the pouch and precede the button.
            Part(s, I($"M {Cx + side * 104 - 32} 766 h 64 v 26 q -32 14 -64 0 Z"), Tones("#7a6444"), null, 4, 3, 4.5);
            s.Circle(Cx + side * 104, 794, 5, Brass[1], Ink, 2.5);
        }
    }, (s, h, bust) =>
    {
        var shirt = Tones("#f0e6cc");
        var vest = Tones("#667a44");
        Body(s, shirt);
        foreach (var side in new[] { -1, 1 })
        {
            // The outer points nearly repeat those of Torso, so a change to the body's outline has
            // to be copied here. The inner edge stops short of the middle, leaving a strip of
            // shirt between the two panels.
            Part(s, Smooth(Side(side, (232, 436), (160, 458), (140, 520), (150, 610), (176, 690), (186, 726), (262, 730), (252, 560))), vest, null, 12, 4, 5);
        }

        Belt(s, Leather, Brass, 714);
        Arms(s, shirt, Tones("#667a44"));
        // the compass on its cord at the belt
        Cord(s, "M 330 726 q 8 40 -6 64", Brass[2], 4, 3);
        // The cord above ends at y 790, exactly the top of this case (816 - 26). Move either and
        // the compass comes off its cord.
        Part(s, Disc(324, 816, 26), Brass, null, 6, 3, 4.5);
        s.Circle(324, 816, 16, "#fff6e0", Ink, 3);
        s.Path("M 324 804 L 330 816 L 324 828 L 318 816 Z", "#d03a2a");
        if (!bust)
        {
            Map(s);
            Hands(s, h);
        }

        // the scarf round her neck, its end flying out to one side
        var scarf = Tones("#e2622e");
        // Drawn for portraits as well, since it begins above their lower edge. The flying end
        // comes first so that the wrap round the neck hides where it starts.
        Part(s, "M 360 436 Q 430 470 470 440 Q 520 480 540 460 L 530 530 Q 490 540 460 510 Q 420 540 350 480 Z", scarf, null, 10, 4, 5,
            () => Crease(s, "M 470 450 L 468 520 M 500 470 L 498 528", scarf[2], 4));
        Part(s, "M 226 404 Q 280 430 334 404 L 356 450 Q 280 490 204 450 Z", scarf, null, 8, 4, 5);
    }, (s, _) =>
    {
        var cap = Tones("#9a6a3e");
        Part(s, "M 160 260 C 150 130 214 82 280 82 C 346 82 410 130 400 260 L 372 250 Q 370 180 280 168 Q 190 180 188 250 Z", cap, null, 14, 5, 5,
            () => Crease(s, "M 280 84 V 168", cap[2], 4));
        foreach (var side in new[] { -1, 1 })
        {
            // The ear flaps follow the cap and overlap its lower ends, between y 250 and 260, so
            // that no gap shows at the join.
            Part(s, Smooth(Side(side, (188, 250), (160, 256), (150, 330), (176, 346), (194, 300))), cap, null, 6, 3, 5);
        }

        // The strap passes y 158 at its middle and the goggles are centred at 160, so it runs
        // behind the lenses. It has to be drawn after the cap and before them.
        Cord(s, "M 168 176 Q 280 140 392 176", Tones("#3a2a1a")[1], 10, 4);
        Goggles(s, 160, 40, 28, "#6ac8d8");
    });
}
