using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    private static readonly string[] BridgeStone = ["#b8b0a0", "#78705e", "#2e2a22"];

    /// <summary>
    /// The troll bridge's king: a hulking moss-grey troll under the arch of its own bridge, tusked, a crown beaten out of
    /// the bridge's iron, swinging a broken stone post bound in iron. Stone and moss where the orc warchief is steel and banner.
    /// </summary>
    private static void TrollKing(ArtSvg s)
    {
        // the bridge's arch behind, its stones dark with moss, the river under it
        s.Path("M 10 306 V 200 A 150 150 0 0 1 310 200 V 306 H 280 V 200 A 120 120 0 0 0 40 200 V 306 Z", Tone(s, BridgeStone), Ink, 3.5);
        for (var i = 0; i < 9; i++)
        {
            var a = Math.PI * (1 + (i + 0.5) / 9.0);
            s.Path(I($"M {N(160 + 120 * Math.Cos(a))} {N(200 + 120 * Math.Sin(a))} L {N(160 + 150 * Math.Cos(a))} {N(200 + 150 * Math.Sin(a))}"), "none", BridgeStone[2], 2.5);
        }

        s.Path("M 10 240 H 40 M 280 240 H 310 M 10 276 H 40 M 280 276 H 310", "none", BridgeStone[2], 2.5);
        s.Path("M 40 120 Q 70 70 110 58 Q 96 84 62 118 Z M 210 58 Q 252 70 282 118 Q 258 100 222 74 Z", "#5a7a3a", Ink, 2, "opacity=\"0.9\"");
        s.Ellipse(160, 300, 120, 12, s.Vertical("0:#6a8aa0", "1:#2e4a5a"), I($"stroke=\"{Ink}\" stroke-width=\"2.5\""));

        Humanoid(s, new() { Race = "troll", Skin = "#7a9a8a", Head = "broad", Hair = "long", HairColour = "#3a4a2a", Eyes = "fierce", EyeColour = "#ffb020", Mouth = "tusks", Armour = "fur", ArmourColours = ["#a08060", "#5e4630", "#221a10"], Headgear = "crowned", HeadgearColours = ["#a8a0a0", "#6a5e58", "#2a2220"], Marks = ["paint"] }, 1.55, "none", "#3a3a2a", fat: true);

        // moss on its shoulders, as on the stones
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 44} 178 Q {160 + side * 70} 164 {160 + side * 92} 184 Q {160 + side * 72} 190 {160 + side * 52} 188 Z"), "#6a8a3a", Ink, 2);
        }

        // the broken bridge post in its right hand, iron-bound
        var (hx, hy) = (160 + 58 * 1.55, 146 * 1.55);
        s.Path(I($"M {N(hx - 18)} {N(hy + 20)} L {N(hx - 4)} {N(hy - 150)} L {N(hx + 8)} {N(hy - 160)} L {N(hx + 16)} {N(hy - 146)} L {N(hx + 24)} {N(hy - 154)} L {N(hx + 30)} {N(hy - 140)} L {N(hx + 14)} {N(hy + 22)} Z"), Tone(s, BridgeStone), Ink, 3);
        foreach (var dy in new[] { -110.0, -40 })
        {
            s.Path(I($"M {N(hx - 14)} {N(hy + dy)} L {N(hx + 24)} {N(hy + dy - 4)}"), "none", Ink, 8);
            s.Path(I($"M {N(hx - 14)} {N(hy + dy)} L {N(hx + 24)} {N(hy + dy - 4)}"), "none", "#7a6a62", 4);
        }

        Rock(s, hx + 30, hy - 170, 6);
        s.Circle(hx, hy, 15.5, "#7a9a8a", Ink, 3);
    }
}
