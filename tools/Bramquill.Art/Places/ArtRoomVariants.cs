using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtRooms;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Looks a room of a dungeon may take over its backdrop: a collapsed corner, a second thing of the dungeon's own, a
/// puddle. Each is a clear 720 x 1280 sheet laid over the backdrop, in the backdrop's colours; all keep to the far
/// left corner, the upper far wall and the near floor beside the way down, clear of the doors and the room's object.
/// </summary>
internal static class ArtRoomVariants
{
    public const int Count = 3;

    public static ArtSvg Draw(int variant, string back, string side, string floor, string light, string decor, Action<double, double, double, double> stands)
    {
        var s = new ArtSvg(720, 1280);
        switch (variant)
        {
            case 0:
                Collapse(s, back, side, stands);
                break;
            case 1:
                if (decor == "mine")
                {
                    Cart(s, stands);
                }
                else if (decor is "icicles" or "lava" or "runes" or "crystals" or "pillars" or "library")
                {
                    Crack(s, back, light, stands);
                }
                else
                {
                    Roots(s, decor == "webs" || decor == "graves" ? "#3a3030" : "#4a3420", stands);
                }

                break;
            default:
                Puddle(s, floor, light, decor == "lava", stands);
                break;
        }

        return s;
    }

    /// <summary>The far left corner has come down: a heap of rock, a split slab and cracks up the far wall.</summary>
    private static void Collapse(ArtSvg s, string back, string side, Action<double, double, double, double> stands)
    {
        s.Path(I($"M {L + 4} {T + 8} L {L + 40} {T + 70} L {L + 28} {T + 120} L {L + 70} {T + 190} M {L + 40} {T + 70} L {L + 84} {T + 96}"), "none", Dark(back, 0.6), 5);
        s.Path(I($"M {L} {T} L {L + 90} {T} L {L + 60} {T + 40} L {L} {T + 60} Z"), Dark(back, 0.7), Ink, 3, "opacity=\"0.9\"");
        stands(L, T, 100, 200);
        Shadow(s, L + 30, B + 24, 70, 10);
        s.Path(I($"M {L - 12} {B + 20} L {L + 8} {B - 60} L {L + 50} {B - 66} L {L + 42} {B + 10} Z"), s.Linear(0, 0, 1, 0, $"0:{Light(side, 0.2)}", $"1:{Dark(side, 0.3)}"), Ink, 3);
        foreach (var (x, y, r) in new[] { (L - 4, B + 16, 18.0), (L + 26, B + 6, 24), (L + 44, B + 22, 14), (L + 12, B - 20, 16), (L + 36, B - 26, 12) })
        {
            Rock(s, x, y, r);
        }

        stands(L - 24, B - 80, 84, 120);
    }

    /// <summary>A cart run off its rails onto the near floor, its ore spilled.</summary>
    private static void Cart(ArtSvg s, Action<double, double, double, double> stands)
    {
        const double x = 600;
        const double y = 860;
        Shadow(s, x, y + 6, 54, 9);
        s.Group(I($"transform=\"rotate(-14 {x} {y})\""));
        s.Path(I($"M {x - 44} {y - 60} H {x + 44} L {x + 34} {y - 14} H {x - 34} Z"), s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
        s.Rect(x - 46, y - 64, 92, 8, 2, Tone(s, ["#c8ccd4", "#6a707c", "#2a2e38"]), Ink, 2);
        s.Circle(x - 22, y - 8, 12, Tone(s, ["#8a8a94", "#5a5a64", "#2a2a30"]), Ink, 2.5);
        s.End();
        s.Circle(x + 34, y - 2, 12, Tone(s, ["#8a8a94", "#5a5a64", "#2a2a30"]), Ink, 2.5);
        foreach (var (dx, dy, r) in new[] { (-60.0, 4.0, 10.0), (-44, 10, 8), (-72, 12, 6) })
        {
            Rock(s, x + dx, y + dy, r);
        }

        Gem(s, x - 52, y - 2, 6, Grades[2]);
        stands(x - 82, y - 80, 130, 100);
    }

    /// <summary>A seam split open high on the far wall, lit from within.</summary>
    private static void Crack(ArtSvg s, string back, string light, Action<double, double, double, double> stands)
    {
        const string path = "M 170 330 L 196 372 L 184 402 L 220 446 L 212 470 M 196 372 L 232 384";
        Glow(s, 200, 400, 70, light, 0.5);
        s.Path(path, "none", Dark(back, 0.6), 9);
        s.Path(path, "none", Light(light, 0.3), 3.5);
        stands(164, 324, 76, 152);
    }

    /// <summary>Roots through the roof over the far corners, hanging down the wall.</summary>
    private static void Roots(ArtSvg s, string wood, Action<double, double, double, double> stands)
    {
        foreach (var (x, flip) in new[] { (L + 40, 1.0), (R - 40, -1.0) })
        {
            s.Path(I($"M {x - (20 * flip)} {T - 6} Q {x + (6 * flip)} {T + 50} {x - (4 * flip)} {T + 120} Q {x - (10 * flip)} {T + 150} {x + (4 * flip)} {T + 170}"), "none", wood, 9);
            s.Path(I($"M {x - (4 * flip)} {T + 40} Q {x + (30 * flip)} {T + 70} {x + (26 * flip)} {T + 120}"), "none", wood, 5);
            s.Path(I($"M {x + (20 * flip)} {T - 4} Q {x + (34 * flip)} {T + 30} {x + (44 * flip)} {T + 60}"), "none", Light(wood, 0.15), 4);
            stands(x - 46, T - 8, 92, 182);
        }
    }

    /// <summary>Water gathered on the near floor beside the way down, catching the room's light.</summary>
    private static void Puddle(ArtSvg s, string floor, string light, bool molten, Action<double, double, double, double> stands)
    {
        const double x = 555;
        const double y = 985;
        var (deep, shine) = molten ? ("#c83a10", "#ffb040") : (Dark(floor, 0.5), Light(light, 0.2));
        s.Ellipse(x, y, 52, 15, deep, I($"stroke=\"{Dark(floor, 0.6)}\" stroke-width=\"3\" opacity=\"0.9\""));
        s.Ellipse(x + 62, y - 10, 14, 5, deep, I($"stroke=\"{Dark(floor, 0.6)}\" stroke-width=\"2\" opacity=\"0.9\""));
        s.Path(I($"M {x - 30} {y - 4} Q {x} {y - 10} {x + 24} {y - 5}"), "none", shine, 3, "opacity=\"0.7\"");
        stands(x - 54, y - 17, 136, 34);
    }
}
