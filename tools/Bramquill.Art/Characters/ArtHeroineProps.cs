using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtFigure;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>What the heroines hold before the waist, drawn under their hands.</summary>
internal static partial class ArtHeroineFigures
{
    private static readonly string[] Wood = [WoodLight, ArtPalette.Wood, WoodDark];

    /// <summary>A longbow held across the body at its grip, the string straight.</summary>
    private static void Bow(ArtSvg s)
    {
        s.Group("transform=\"rotate(-28 280 716)\"");
        Cord(s, "M 350 420 L 350 1012", "#f4f0e0", 3, 1.5);
        Cord(s, "M 350 420 Q 206 716 350 1012", Tones("#a0683a")[1], 14, 4);
        Crease(s, "M 346 432 Q 216 716 346 1000", Tones("#a0683a")[0], 4);
        Part(s, "M 264 676 h 36 v 80 h -36 Z", Tones("#5a3020"), null, 4, 2, 4);
        s.End();
    }

    /// <summary>A smith's hammer across the body, its head up by the shoulder.</summary>
    private static void Hammer(ArtSvg s)
    {
        s.Group("transform=\"rotate(-29 280 718)\"");
        Part(s, "M 120 704 H 470 V 732 H 120 Z", Wood, null, 6, 3, 5);
        Part(s, "M 450 640 H 530 V 800 H 450 Z", Steel, null, 12, 4, 5, () => Crease(s, "M 450 672 H 530 M 450 768 H 530", Steel[2], 4));
        Part(s, "M 436 660 H 452 V 780 H 436 Z", Tones("#6a6e7a"), null, 0, 2, 4);
        s.End();
    }

    /// <summary>The dawn chalice: a gold cup with a sun on it and a light rising from it.</summary>
    private static void Chalice(ArtSvg s)
    {
        ArtKit.Glow(s, Cx, 620, 110, "#fff0b0", 0.6);
        Part(s, "M 226 612 Q 226 690 280 700 Q 334 690 334 612 Z", Gold, null, 10, 4, 5, () => Crease(s, "M 232 634 Q 280 648 328 634", Gold[2], 4));
        Part(s, ArtKit.StarPath(Cx, 664, 14, 0.45, 8), Tones("#fffaf0"), null, 0, 0, 3);
        Part(s, "M 268 700 H 292 L 288 740 H 272 Z", Gold, null, 4, 2, 4.5);
        Part(s, "M 240 740 Q 280 728 320 740 L 324 756 H 236 Z", Gold, null, 4, 3, 4.5);
        s.Ellipse(Cx, 612, 54, 10, "#fff6c8", I($"stroke=\"{Ink}\" stroke-width=\"4\""));
    }

    /// <summary>A crystal ball with a star inside, cupped in both hands.</summary>
    private static void Orb(ArtSvg s)
    {
        ArtKit.Glow(s, Cx, 676, 100, "#c080ff", 0.55);
        Part(s, Disc(Cx, 676, 58), Tones("#b88af0"), null, 18, 6, 5, () =>
        {
            ArtKit.Sparkle(s, 290, 690, 20, "#fff6ff");
            ArtKit.Sparkle(s, 258, 660, 8, "#fff6ff");
            s.Path("M 240 650 Q 252 630 276 626", "none", "#ffffff", 7);
        });
        Part(s, "M 244 730 Q 280 718 316 730 L 326 756 H 234 Z", Gold, null, 4, 3, 4.5);
    }

    /// <summary>A round-bellied flask of green brew, bubbling.</summary>
    private static void Flask(ArtSvg s)
    {
        Part(s, "M 264 590 H 296 V 640 Q 344 660 344 706 Q 344 760 280 764 Q 216 760 216 706 Q 216 660 264 640 Z", Tones("#e8f6fa"), null, 6, 4, 5, () =>
        {
            s.Path("M 210 692 Q 280 672 350 692 V 780 H 210 Z", "#5ad08a");
            s.Path("M 210 692 Q 280 672 350 692", "none", "#a8f0c0", 6);
            s.Path("M 300 692 H 360 V 780 H 300 Z", "#34a468");
            s.Path("M 236 664 Q 240 650 256 646", "none", "#ffffff", 6);
        });
        Part(s, "M 258 572 H 302 V 594 H 258 Z", Wood, null, 4, 2, 4.5);
        foreach (var (x, y, r) in new[] { (272.0, 548.0, 9.0), (290, 520, 7), (276, 494, 5), (300, 560, 5) })
        {
            Part(s, Disc(x, y, r), Tones("#a8f0c0"), null, 0, 0, 3);
        }
    }

    /// <summary>A sword resting point down, her hands on its guard.</summary>
    private static void Sword(ArtSvg s)
    {
        Part(s, "M 262 740 H 298 L 294 980 L 280 1012 L 266 980 Z", Steel, "M 280 740 H 300 V 1012 H 280 Z", 0, 3, 5);
        Part(s, "M 268 644 H 292 V 712 H 268 Z", Tones("#4a2a30"), null, 4, 2, 4.5, () => Crease(s, "M 268 660 L 292 672 M 268 680 L 292 692", Tones("#4a2a30")[0], 3));
        Part(s, Disc(Cx, 636, 16), Gold, null, 4, 3, 4.5);
        Part(s, "M 196 712 Q 280 700 364 712 L 360 740 Q 280 730 200 740 Z", Gold, null, 6, 3, 5);
        s.Circle(Cx, 724, 8, "#d8302a", Ink, 3);
    }

    /// <summary>A thick book bound in violet with brass corners and a lock, held against her.</summary>
    private static void Tome(ArtSvg s)
    {
        s.Group("transform=\"rotate(-8 280 690)\"");
        Part(s, "M 196 622 H 364 V 772 H 196 Z", Tones("#f4ead0"), null, 0, 0, 5);
        Part(s, "M 190 610 H 370 V 760 H 190 Z", Tones("#7a3ab0"), null, 12, 4, 5, () =>
        {
            foreach (var (x, y) in new[] { (190.0, 610.0), (370, 610), (190, 760), (370, 760) })
            {
                s.Path(I($"M {x - 26} {y} L {x} {y - 26} L {x + 26} {y} L {x} {y + 26} Z"), Brass[1]);
            }
        });
        Part(s, "M 260 660 H 300 V 708 H 260 Z", Brass, null, 4, 3, 4.5);
        s.Circle(Cx, 680, 6, Ink);
        Part(s, ArtKit.StarPath(Cx, 640, 12), Gold, null, 0, 0, 3);
        s.End();
    }

    /// <summary>An unrolled map with a dotted way and a mark where it ends.</summary>
    private static void Map(ArtSvg s)
    {
        Part(s, "M 200 640 Q 280 626 360 640 L 364 760 Q 280 746 196 760 Z", [Parchment, ParchmentMid, ParchmentDark], null, 8, 3, 5, () =>
        {
            s.Path("M 220 730 Q 250 670 290 700 T 340 660", "none", "#c83a3a", 5, "stroke-dasharray=\"10 8\"");
            s.Path("M 332 650 l 16 16 M 348 650 l -16 16", "none", "#c83a3a", 5);
            s.Path("M 214 664 q 20 -10 34 4 q -10 14 -34 -4 Z", "#8ab070");
        });
        foreach (var x in new[] { 196.0, 364 })
        {
            // the rolled ends of the sheet
            Part(s, I($"M {x - 16} 640 Q {x} 628 {x + 16} 640 V 762 Q {x} 774 {x - 16} 762 Z"), [Parchment, ParchmentMid, ParchmentDark], null, 8, 3, 4.5,
                () => Crease(s, I($"M {x - 4} 642 V 760"), ParchmentDark, 3));
        }
    }
}
