using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtFigure;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The shared body at figure scale: torso, arms bent to hold something before the waist, hands and skirts.</summary>
internal static class ArtHeroineBody
{
    public static readonly string Torso = Sym((Cx, 430), (214, 434), (160, 456), (140, 520), (150, 610), (176, 690), (186, 724), (Cx, 728));

    /// <summary>The left sleeve (as drawn); the right one is its mirror.</summary>
    private static readonly (double X, double Y)[] Sleeve = [(176, 450), (136, 466), (114, 530), (108, 620), (124, 690), (168, 732), (214, 744), (226, 706), (188, 684), (160, 640), (158, 560), (168, 500)];

    private static readonly (double X, double Y)[] Forearm = [(112, 640), (124, 690), (168, 732), (214, 744), (226, 706), (188, 684), (160, 640)];

    private static readonly (double X, double Y)[] Hand = [(218, 690), (246, 684), (262, 702), (258, 730), (236, 744), (212, 732)];

    public static void Body(ArtSvg s, string[] cloth, string? shade = null, Action? inside = null) => Part(s, Torso, cloth, shade, 20, 5, 5, inside);

    /// <summary>Both sleeves: <paramref name="cuff"/> colours the band at the wrist; <paramref name="under"/> a different forearm.</summary>
    public static void Arms(ArtSvg s, string[] cloth, string[]? cuff = null, string[]? under = null)
    {
        foreach (var side in new[] { -1, 1 })
        {
            Part(s, Smooth(Side(side, Sleeve)), cloth, null, 14, 4, 5,
                () => Crease(s, Curve(Side(side, (132, 600), (150, 650), (176, 690)), false), cloth[2], 4));
            if (under != null)
            {
                Part(s, Smooth(Side(side, Forearm)), under, null, 10, 4, 5);
            }

            if (cuff != null)
            {
                Part(s, Smooth(Side(side, (196, 740), (216, 752), (234, 712), (214, 700), (204, 716))), cuff, null, 0, 3, 5);
            }
        }
    }

    /// <summary>Round puffed sleeve heads over the shoulders.</summary>
    public static void Puffs(ArtSvg s, string[] cloth, string[] band)
    {
        foreach (var side in new[] { -1, 1 })
        {
            Part(s, Smooth(Side(side, (180, 440), (124, 446), (98, 500), (112, 556), (160, 566), (190, 520))), cloth, null, 14, 5, 5,
                () => Crease(s, Curve(Side(side, (120, 480), (140, 520), (150, 560)), false), cloth[2], 4));
            Cord(s, Curve(Side(side, (106, 548), (136, 566), (172, 560)), false), band[1], 8);
        }
    }

    public static void Hands(ArtSvg s, ArtHeroines.Look h, string[]? gloves = null)
    {
        var t = gloves ?? SkinTones(h.Skin);
        foreach (var side in new[] { -1, 1 })
        {
            // a hand with its fingers wrapped round what she holds
            Part(s, Smooth(Side(side, Hand)), t, null, 7, 3, 4.5, () =>
            {
                foreach (var y in new[] { 712.0, 724 })
                {
                    Crease(s, Curve(Side(side, (262, y - 4), (250, y), (240, y + 2)), false), t[2], 3.5);
                }
            });

        }
    }

    /// <summary>A full skirt belling out to the foot of the picture.</summary>
    public static void BellSkirt(ArtSvg s, string[] cloth, double flare = 1)
    {
        var d = Sym((Cx, 700), (186, 700), (Cx - 130 * flare, 780), (Cx - 180 * flare, 880), (Cx - 224 * flare, 1000), (Cx - 160 * flare, 1012), (Cx, 1012));
        var folds = "M 196 760 Q 170 880 150 1000 M 250 760 Q 246 880 240 1000 M 310 760 Q 316 880 320 1000 M 364 760 Q 390 880 410 1000";
        Part(s, d, cloth, null, 24, 5, 5, () => Crease(s, folds, cloth[2], 4));
    }

    /// <summary>A long straight robe or skirt.</summary>
    public static void StraightSkirt(ArtSvg s, string[] cloth)
    {
        var d = Sym((Cx, 700), (186, 700), (164, 800), (146, 920), (136, 1012), (Cx, 1012));
        Part(s, d, cloth, null, 22, 5, 5, () => Crease(s, "M 220 760 Q 210 880 204 1000 M 340 760 Q 350 880 356 1000 M 280 780 V 1000", cloth[2], 4));
    }

    /// <summary>Trousers to the foot of the picture, the legs standing together.</summary>
    public static void Trousers(ArtSvg s, string[] cloth)
    {
        var d = Sym((Cx, 700), (192, 700), (168, 860), (160, 1012), (Cx, 1012));
        Part(s, d, cloth, null, 18, 5, 5, () =>
        {
            Crease(s, "M 280 800 V 1012", Ink, 4);
            Crease(s, "M 210 760 Q 214 880 206 1000 M 350 760 Q 346 880 354 1000", cloth[2], 4);
        });
    }

    public static void Belt(ArtSvg s, string[] leather, string[] buckle, double y = 712)
    {
        Part(s, I($"M 178 {y - 16} Q {Cx} {y - 2} 382 {y - 16} L 384 {y + 16} Q {Cx} {y + 30} 176 {y + 16} Z"), leather, null, 6, 3, 5);
        Part(s, I($"M 262 {y - 10} H 298 V {y + 26} H 262 Z"), buckle, null, 4, 3, 4.5);
    }
}
