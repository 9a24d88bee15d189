/*
 * Draws a set of fixed labyrinth pictures and saves each under its own key. Write lists the
 * pieces, and the local Save gives each a new canvas, runs its drawing callback and only then
 * hands the result to ArtOut. Later shapes cover earlier ones, so the order of calls inside a
 * callback is part of the picture. Coordinates are absolute, so changing a canvas size means
 * redrawing its shapes.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The labyrinth window's own pieces: the barred gate of a closed floor, its decorations, resistances and the journal.</summary>
internal static class ArtLabyrinth
{
    /// <summary>
    /// Each palette runs from light to dark; code that indexes one directly relies on that order.
    /// </summary>
    private static readonly string[] Stone = ["#c8c0b8", "#8a8278", "#3a342c"];
    private static readonly string[] Steel = ["#dfe4ee", "#8e96a8", "#3a404e"];
    private static readonly string[] Violet = ["#e2c2ff", "#9a5ae0", "#4a2288"];
    private static readonly string[] Crystal = ["#c8fff6", "#50d8d0", "#1a6a78"];

    public static void Write()
    {
        Save("art/labyrinth/gate", 240, 360, Gate);
        Save("art/labyrinth/deco_0", 120, 160, s =>
        {
            s.Rect(52, 70, 16, 80, 4, Tone(s, [WoodLight, Wood, WoodDark]), Ink, 3);
            s.Path("M 36 70 H 84 L 76 90 H 44 Z", Tone(s, Steel), Ink, 3);
            Flame(s, 60, 40, 32);
        });
        Save("art/labyrinth/deco_1", 120, 160, s =>
        {
            s.Path("M 20 150 L 34 80 L 50 150 Z", Tone(s, Crystal), Ink, 3);
            s.Path("M 40 150 L 60 30 L 82 150 Z", Tone(s, Crystal), Ink, 3);
            s.Path("M 74 150 L 90 70 L 104 150 Z", Tone(s, Crystal), Ink, 3);
            s.Path("M 60 40 L 66 140", "none", Light(Crystal[0], 0.5), 3);
            s.Ellipse(60, 152, 52, 8, Dark(Crystal[2], 0.4));
        });
        Save("art/labyrinth/deco_2", 120, 160, s =>
        {
            // Both strokes sit in one path, so the whole dark outline lies beneath the pale fill
            // and no edge cuts through the crossing. Widths 14 and 8 leave a 3-unit rim.
            s.Path("M 14 146 L 104 118 M 16 118 L 106 146", "none", Ink, 14);
            s.Path("M 14 146 L 104 118 M 16 118 L 106 146", "none", "#e8dcc0", 8);
            Skull(s, 60, 80, 36);
        });
        Save("art/labyrinth/regist_phy", 96, 96, s =>
        {
            Shield(s, Steel);
            s.Path("M 48 24 V 64 M 36 56 H 60", "none", Ink, 8);
            s.Path("M 48 24 V 64 M 36 56 H 60", "none", BrassLight, 4);
        });
        Save("art/labyrinth/regist_mag", 96, 96, s =>
        {
            Shield(s, Violet);
            s.Path("M 48 24 L 54 40 L 70 42 L 58 52 L 62 68 L 48 60 L 34 68 L 38 52 L 26 42 L 42 40 Z", "#f2e6ff", Ink, 3);
        });
        Save("art/labyrinth/journal", 96, 96, s =>
        {
            s.Path("M 10 26 Q 30 16 48 26 Q 66 16 86 26 V 80 Q 66 70 48 80 Q 30 70 10 80 Z", Tone(s, [Parchment, ParchmentMid, ParchmentDark]), Ink, 4);
            s.Path("M 48 26 V 80", "none", Ink, 3);
            foreach (var y in new[] { 38.0, 48, 58 })
            {
                // The control point 5 above the ends lifts the middle of the line by 2.5, echoing
                // the page's curve.
                s.Path(I($"M 18 {y} Q 32 {y - 5} 42 {y}"), "none", ParchmentDark, 3);
                s.Path(I($"M 54 {y} Q 64 {y - 5} 78 {y}"), "none", ParchmentDark, 3);
            }
        });
    }

    /// <summary>A stone arch closed by an iron portcullis.</summary>
    private static void Gate(ArtSvg s)
    {
        s.Path("M 8 360 V 120 Q 8 8 120 8 Q 232 8 232 120 V 360 Z", Tone(s, Stone), Ink, 5);
        s.Path("M 34 360 V 126 Q 34 36 120 36 Q 206 36 206 126 V 360 Z", "#0e0a18", Ink, 3);
        // Gives five bars, at x = 52, 82, 112, 142 and 172, all inside the opening that spans 34
        // to 206. The next, 202, fails the limit.
        for (var x = 52.0; x < 200; x += 30)
        {
            s.Path(I($"M {x} 40 V 356"), "none", Ink, 11);
            s.Path(I($"M {x} 40 V 356"), "none", Steel[1], 6);
            // The thin highlight sits 1.5 left of centre, within the 6-wide steel stroke, and
            // stops short of both bar ends.
            s.Path(I($"M {x - 1.5} 44 V 352"), "none", Steel[0], 1.5);
        }

        // Crossbars come after the uprights so that they pass in front of them.
        foreach (var y in new[] { 150.0, 260 })
        {
            s.Rect(36, y, 168, 14, 3, Tone(s, Steel), Ink, 3);
        }

        s.Path("M 120 8 L 100 40 H 140 Z", Tone(s, Stone), Ink, 3);
    }

    /// <summary>
    /// Lays down only the backing, so callers must draw their emblem afterwards or it would be
    /// covered.
    /// </summary>
    private static void Shield(ArtSvg s, string[] tone) =>
        s.Path("M 48 6 L 84 18 V 46 Q 84 76 48 90 Q 12 76 12 46 V 18 Z", Tone(s, tone), Ink, 4);

    private static void Save(string key, double w, double h, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(w, h);
        draw(s);
        ArtOut.Save(key, s);
    }
}
