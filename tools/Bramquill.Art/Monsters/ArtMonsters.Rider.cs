using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    private static readonly WolfCoat Warg = new(["#b0a090", "#5e4c40", "#1e1612"], ["#4a3c34", "#140e0c"], ["#d8c8b4", "#8a765e"], "#2a1e18", "#ff4a2a", "#c8a890");

    /// <summary>
    /// The den's warlord: a goblin in a horned iron helm on a dark warg, spear and pennant raised. The mount makes it
    /// long and low, unlike the chief who stands on his own feet.
    /// </summary>
    private static void WolfRider(ArtSvg s)
    {
        var k = 0.92;
        var ox = 144 - 80 * k;
        var top = 0.0;
        var rider = Goblin with
        {
            Skin = "#7aa048",
            Headgear = "horned",
            HeadgearColours = ["#a0a0ac", "#5a5a66", "#1e1e26"],
            Armour = "leather",
            ArmourColours = ["#e0c08a", "#a87a40", "#4a3018"],
            TrimColours = ["#e8e8ec", "#9a9aa4", "#3a3a44"],
            Marks = ["paint"],
            Aura = null,
        };

        Wolf(s, Warg);

        // saddle cloth over the back, then the near leg hanging down the flank
        s.Path("M 108 136 Q 150 120 204 130 L 210 178 Q 160 190 112 180 Z", s.Vertical("0:#c8302a", "1:#5a0a0a"), Ink, 3);
        s.Path("M 116 134 Q 156 150 200 130 L 196 148 Q 156 164 120 150 Z", Tone(s, ["#c89a6a", "#8a5a30", "#3a2410"]), Ink, 2.5);
        s.Path("M 118 168 Q 160 176 204 166", "none", GoldTone[1], 3);
        foreach (var x in new[] { 130.0, 156, 182 })
        {
            s.Path(I($"M {x} 178 l 6 12 l 6 -12"), Tone(s, GoldTone), Ink, 1.5);
        }

        s.Path("M 156 150 Q 150 186 160 214", "none", Ink, 22);
        s.Path("M 156 150 Q 150 186 160 214", "none", "#4a3a24", 15);
        s.Path("M 150 208 Q 176 204 184 222 H 150 Z", Tone(s, ["#8a6a4a", "#5a3e24", "#2a1a0a"]), Ink, 3);

        // the spear held high in the right hand, a pennant at its head
        var hx = 144 + 58 * k;
        var hy = top + 140 * k;
        s.Path(I($"M {N(hx - 10)} {N(hy + 70)} L {N(hx + 12)} {N(top + 30)}"), "none", Ink, 8);
        s.Path(I($"M {N(hx - 10)} {N(hy + 70)} L {N(hx + 12)} {N(top + 30)}"), "none", "#5a3a20", 4);
        s.Path(I($"M {N(hx + 11)} {N(top + 40)} L {N(hx + 54)} {N(top + 50)} L {N(hx + 38)} {N(top + 60)} L {N(hx + 52)} {N(top + 72)} L {N(hx + 7)} {N(top + 68)} Z"), s.Vertical("0:#e8502a", "1:#8a1a0a"), Ink, 2.5);
        Skull(s, hx + 25, top + 58, 7);
        s.Path(I($"M {N(hx + 13)} {N(top + 4)} L {N(hx + 20)} {N(top + 34)} L {N(hx + 4)} {N(top + 32)} Z"), Tone(s, ["#e8e8ec", "#9a9aa4", "#3a3a44"]), Ink, 2.5);

        // arms from the shoulders: the right to the spear, the left to the reins
        foreach (var (sx, ex, ey) in new[] { (144 + 40 * k, hx, hy), (144 - 40 * k, 204.0, 156.0) })
        {
            s.Path(I($"M {N(sx)} {N(top + 116 * k)} Q {N((sx + ex) / 2)} {N(top + 150 * k)} {N(ex)} {N(ey)}"), "none", Ink, 16);
            s.Path(I($"M {N(sx)} {N(top + 116 * k)} Q {N((sx + ex) / 2)} {N(top + 150 * k)} {N(ex)} {N(ey)}"), "none", rider.ArmourColours[1], 10);
        }

        s.Group(I($"transform=\"translate({N(ox)} {N(top)}) scale({N(k)})\""));
        ArtPortrait.Paint(s, rider with { Weapon = "none" }, 0, 160, 0.62);
        s.End();

        s.Path("M 204 156 Q 244 154 290 128", "none", Ink, 4);
        s.Path("M 204 156 Q 244 154 290 128", "none", "#8a6a4a", 2);
        s.Circle(hx, hy, 8, rider.Skin, Ink, 3);
        s.Circle(204, 156, 8, rider.Skin, Ink, 3);
    }
}
