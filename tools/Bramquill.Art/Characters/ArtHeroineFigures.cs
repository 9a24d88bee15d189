using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtFigure;
using static Bramquill.Art.ArtHeroineBody;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// The heroines' half-length figures, 560 x 1000, and their head portraits cut from the same drawing, so that a
/// face in a card and the figure over a window are one person.
/// </summary>
internal static partial class ArtHeroineFigures
{
    private static readonly string[] Cream = Tones("#fbf3df");
    private static readonly string[] Brass = [BrassLight, ArtPalette.Brass, BrassDark];
    private static readonly string[] Leather = Tones("#8a5a34");
    private static readonly string[] Gold = ArtKit.GoldTone;
    private static readonly string[] Steel = Tones("#c4ccd8");

    public static ArtSvg HalfLength(ArtHeroines.Look h, string mood)
    {
        var s = new ArtSvg(560, 1000);
        var clip = s.Clip("<rect x=\"0\" y=\"0\" width=\"560\" height=\"1000\"/>");
        s.Group($"clip-path=\"{clip}\"");
        Figure(s, h, mood, false);
        s.End();
        return s;
    }

    /// <summary>Head and shoulders of the figure on the heroines' rose ground, 160 x 160.</summary>
    public static ArtSvg Portrait(ArtHeroines.Look h)
    {
        var s = new ArtSvg(160, 160);
        var clip = s.Clip("<rect x=\"0\" y=\"0\" width=\"160\" height=\"160\"/>");
        s.Group($"clip-path=\"{clip}\"");
        s.Rect(0, 0, 160, 160, 0, s.Radial(0.5, 0.38, 0.75, "0:#e8a0b8", "0.55:#8a4a78", "1:#2a1430"));
        for (var i = 0; i < 3; i++)
        {
            s.Circle(80, 64, 40 + i * 22, "none", "#ffffff", 1.2, I($"opacity=\"{N(0.08 - i * 0.02)}\""));
        }

        // framed like the heroes' portraits: the face a little under half the width, the shoulders at the foot
        const double size = 460;
        s.Group(I($"transform=\"scale({N(160 / size)}) translate({N(-(Cx - size / 2))} -48)\""));
        Figure(s, h, "", true);
        s.End();
        s.End();
        return s;
    }

    private static void Figure(ArtSvg s, ArtHeroines.Look h, string mood, bool bust)
    {
        Behind(s, h);
        ArtFigureHair.Back(s, h);
        if (!bust)
        {
            Lower(s, h);
        }

        ArtFigureFace.Neck(s, h);
        Upper(s, h, bust);
        ArtFigureFace.Ears(s, h);
        ArtFigureFace.Head(s, h, mood);
        ArtFigureHair.Front(s, h);
        ArtFigureFace.Brows(s, h, mood);
        Headgear(s, h);
        ArtFigureFace.Temper(s, mood);
    }

    /// <summary>What sets each heroine's figure apart, drawn in layers around the shared body and head.</summary>
    private sealed record Outfit(Action<ArtSvg, ArtHeroines.Look> Behind, Action<ArtSvg, ArtHeroines.Look> Lower, Action<ArtSvg, ArtHeroines.Look, bool> Upper, Action<ArtSvg, ArtHeroines.Look> Headgear);

    private static void Behind(ArtSvg s, ArtHeroines.Look h) => OutfitOf(h.Id).Behind(s, h);

    private static void Lower(ArtSvg s, ArtHeroines.Look h) => OutfitOf(h.Id).Lower(s, h);

    private static void Upper(ArtSvg s, ArtHeroines.Look h, bool bust) => OutfitOf(h.Id).Upper(s, h, bust);

    private static void Headgear(ArtSvg s, ArtHeroines.Look h) => OutfitOf(h.Id).Headgear(s, h);

    private static void None(ArtSvg s, ArtHeroines.Look h)
    {
    }

    /// <summary>A brass lantern with a warm flame, held before the waist.</summary>
    private static void Lantern(ArtSvg s)
    {
        ArtKit.Glow(s, Cx, 690, 120, "#ffd88a", 0.55);
        Cord(s, "M 248 632 Q 280 586 312 632", Brass[1], 6, 3);
        Part(s, "M 246 648 H 314 L 300 620 H 260 Z", Brass, null, 6, 3, 4.5);
        Part(s, "M 252 648 H 308 L 314 742 H 246 Z", Tones("#ffe7a0"), "M 290 648 H 320 V 750 H 290 Z", 0, 0, 4.5);
        s.Path("M 280 730 Q 256 700 280 660 Q 304 700 280 730 Z", "#ffb84a");
        s.Path("M 280 728 Q 268 708 280 684 Q 292 708 280 728 Z", "#fff8d8");
        Crease(s, "M 266 650 L 264 740 M 294 650 L 296 740", BrassDark, 5);
        Part(s, "M 238 742 H 322 L 312 766 H 248 Z", Brass, null, 6, 3, 4.5);
    }

    private static void Flower(ArtSvg s, double x, double y, double r, string[] petal, string[] heart)
    {
        for (var i = 0; i < 5; i++)
        {
            var a = -Math.PI / 2 + i * 2 * Math.PI / 5;
            var px = x + r * 0.8 * Math.Cos(a);
            var py = y + r * 0.8 * Math.Sin(a);
            Part(s, Disc(px, py, r * 0.6), petal, null, r * 0.12, 0, 3.5);
        }

        Part(s, Disc(x, y, r * 0.38), heart, null, 0, 0, 3);
    }
}
