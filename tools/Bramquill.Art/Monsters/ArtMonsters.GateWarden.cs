using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

internal static partial class ArtMonsters
{
    /// <summary>
    /// The demon gate's warden: a towering horned demon in black-red plate before the gate it keeps, its portcullis
    /// glowing with the fire beyond, a long halberd-spear in hand. A soldier of the gate where the magma golem is a beast of rock.
    /// </summary>
    private static void GateWarden(ArtSvg s)
    {
        string[] iron = ["#5a4a5a", "#2a202a", "#0e0a0e"];

        // the gate behind: a pointed arch of dark stone, its portcullis lit red from beyond
        s.Path("M 20 306 V 130 Q 20 40 160 14 Q 300 40 300 130 V 306 Z", Tone(s, iron), Ink, 4);
        s.Path("M 48 306 V 140 Q 48 70 160 46 Q 272 70 272 140 V 306 Z", s.Vertical("0:#ff8a3a", "0.5:#c02a1a", "1:#3a0a0a"), Ink, 3);
        foreach (var x in new[] { 76.0, 118, 160, 202, 244 })
        {
            s.Path(I($"M {x} {(x is > 100 and < 220 ? 50 : 84)} V 306"), "none", Ink, 7);
            s.Path(I($"M {x} {(x is > 100 and < 220 ? 50 : 84)} V 306"), "none", iron[1], 3.5);
        }

        foreach (var y in new[] { 120.0, 190, 260 })
        {
            s.Path(I($"M 48 {y} H 272"), "none", Ink, 7);
            s.Path(I($"M 48 {y} H 272"), "none", iron[1], 3.5);
        }

        for (var i = 0; i < 7; i++)
        {
            var a = Math.PI * (1.08 + i * 0.14);
            s.Path(I($"M {N(160 + 126 * Math.Cos(a))} {N(140 + 110 * Math.Sin(a))} L {N(160 + 150 * Math.Cos(a))} {N(140 + 130 * Math.Sin(a))}"), "none", Ink, 2.5);
        }

        Humanoid(s, new() { Race = "asmodian", Skin = "#8a3a5a", Ears = "pointed", Hair = "long", HairColour = "#140a14", Eyes = "glow", EyeColour = "#ff8a20", Mouth = "fangs", Armour = "plate", ArmourColours = ["#6a2a34", "#34121a", "#12060a"], TrimColours = GoldTone, Headgear = "horned", HeadgearColours = ["#4a3a4a", "#241a24", "#0a060a"] }, 1.5, "spear", "#1a1018");
    }
}
