/*
 * Renders eight flags as 24 frames each and saves every frame as its own drawing. Write picks
 * colour, elite style and phase, and Flag builds one picture from those alone, so frames share no
 * state. Within Flag, shapes are added back to front: pole, cloth, fold line, then emblem.
 */
using System.Text;
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>World-map flags: one waving cloth sampled at 24 phases of its wave, in four colours, plain and elite.</summary>
internal static class ArtFlags
{
    private static readonly string[] Colours = ["#e8e4dc", "#5cc25a", "#4a8ff0", "#f5b623"];

    public static void Write()
    {
        for (var type = 1; type <= 8; type++)
        {
            var elite = type > 4;
            var colour = Colours[(type - 1) % 4];
            // Phase runs from 0 to 23/24; a 25th frame would repeat the first, so the cycle loops
            // without a jump.
            for (var frame = 1; frame <= 24; frame++)
            {
                ArtOut.Save(I($"art/{(elite ? "ui_flag2" : "ui_flag")}/flag{type}_{frame:000}"), Flag(colour, elite, (frame - 1) / 24.0));
            }
        }
    }

    private static ArtSvg Flag(string colour, bool elite, double phase)
    {
        var s = new ArtSvg(72, 100);
        Shadow(s, 14, 96, 12, 3);
        s.Path("M 12 98 V 6", "none", Ink, 6);
        s.Path("M 12 98 V 6", "none", elite ? "#3a2a30" : WoodLight, 3);
        s.Circle(12, 6, 4.5, Tone(s, GoldTone), Ink, 1.5);
        // the cloth's edges follow a travelling wave that grows toward the free end
        var top = new StringBuilder("M 14 10");
        var bottom = new StringBuilder();
        const int steps = 12;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (double)steps;
            var x = 14 + t * 52;
            var wave = Math.Sin(2 * Math.PI * (phase - t * 0.9)) * 5 * t;
            top.Append(I($" L {N(x)} {N(10 + wave)}"));
            // Inserting at the front reverses the bottom edge, so the outline runs out along the
            // top and back to the pole without crossing itself.
            bottom.Insert(0, I($" L {N(x)} {N(44 + wave * 1.1)}"));
        }

        // This is the wave at t = 1, which keeps the elite notch midway between the moving
        // corners.
        var tipWave = Math.Sin(2 * Math.PI * (phase - 0.9)) * 5;
        var notch = elite ? I($" L {N(56)} {N(27 + tipWave)}") : "";
        var d = top.ToString() + notch + bottom + " L 14 44 Z";
        s.Path(d, s.Linear(0, 0, 1, 0, $"0:{Dark(colour, 0.2)}", $"0.5:{colour}", $"1:{Dark(colour, 0.15)}"), Ink, 2.5);
        // The same wave at t = 0.5, where x is 40, so fold and emblem ride with the cloth.
        var shade = Math.Sin(2 * Math.PI * (phase - 0.45)) * 5 * 0.5;
        s.Path(I($"M 40 {N(12 + shade)} Q 44 27 40 {N(42 + shade)}"), "none", Dark(colour, 0.35), 3, "opacity=\"0.5\"");
        if (elite)
        {
            ArtMotifs.Skull(s, 32, 27 + shade * 0.5, 9);
        }
        else
        {
            s.Path(StarPath(32, 27 + shade * 0.5, 8), "#fffbe8", Ink, 1.5);
        }

        return s;
    }
}
