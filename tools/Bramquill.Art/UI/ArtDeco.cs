using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Decorations that windows show above their text: the rating prompt's five stars on a ribbon.</summary>
internal static class ArtDeco
{
    public static void Write() => ArtOut.Save("art/Deco/reviewdeco", ReviewDeco());

    /// <summary>A brass-edged ribbon with five gold stars rising to the middle and a quill across its end.</summary>
    private static ArtSvg ReviewDeco()
    {
        var s = new ArtSvg(520, 220);
        Glow(s, 260, 100, 120, BrassLight, 0.35);
        s.Path("M 30 150 L 70 128 L 70 190 L 30 212 L 50 181 Z", Wood, Ink, 4);
        s.Path("M 490 150 L 450 128 L 450 190 L 490 212 L 470 181 Z", Wood, Ink, 4);
        s.Path("M 60 120 Q 260 80 460 120 L 460 184 Q 260 144 60 184 Z", s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 5);
        s.Path("M 70 132 Q 260 94 450 132", "none", BrassLight, 3, "opacity=\"0.7\"");
        s.Path("M 70 172 Q 260 134 450 172", "none", Brass, 3, "opacity=\"0.8\"");
        double[] lift = [0, 18, 30, 18, 0];
        for (var i = 0; i < 5; i++)
        {
            var x = 100 + (i * 80);
            var r = i == 2 ? 42 : 34;
            Star(s, x, 76 - lift[i] + (i == 2 ? 0 : 10), r, GoldTone, 4);
        }

        s.Path("M 380 206 Q 430 150 506 116 Q 470 170 392 210 Z", s.Vertical($"0:{Parchment}", $"1:{ParchmentDark}"), Ink, 3);
        s.Path("M 392 208 Q 446 160 500 122", "none", BrassDark, 2);
        s.Circle(36, 40, 5, BrassLight, extra: I($"opacity=\"{N(0.8)}\""));
        s.Circle(486, 34, 4, BrassLight, extra: "opacity=\"0.7\"");
        s.Circle(210, 14, 3, "#fff8e0", extra: "opacity=\"0.8\"");
        return s;
    }
}
