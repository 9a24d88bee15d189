/*
 * Renders treasures, their grounds and gifts as SVG drawings and saves them through ArtOut. One
 * delegate per treasure serves twice: Piece draws it in full colour over a shadow, and Base draws
 * it again, enlarged and faint, on a medallion. Write goes through the treasure table, the five
 * grades of ground and the gift list, then hands over to ArtMarket.Write. The delegates know
 * nothing of their canvas and rely on the caller for a 96 unit grid, either directly or through a
 * transform.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Heroine treasures (the whole as an engraved base, the piece in colour), piece grounds, gifts,
/// market and mileage icons and the special war cells. Objects are drawn on a 96 grid centred on (48, 48).</summary>
internal static class ArtTreasures
{
    /// <summary>
    /// Ids above 10 are the elite set, which Write tells apart by number alone, so a new id's range
    /// decides its medallion colour. Methods taking just the canvas, such as Lantern, are stored
    /// directly, while Chalice needs a lambda to supply its colours. In entry 5 the cards turn by
    /// -16, 0 and 16 degrees about (43, 70), (51, 70) and (59, 70); the star repeats the last
    /// card's rotation so that it lies flat on it.
    /// </summary>
    private static readonly Dictionary<int, Action<ArtSvg>> Objects = new()
    {
        [1] = s => { Key(s, 52, 54, 60, 30, GoldTone); Glow(s, 34, 30, 16, "#ffe080", 0.9); },
        [11] = Lantern,
        [2] = s => Feather(s, 48, 48, 34),
        [12] = s => { Glow(s, 48, 40, 30, "#e0f0ff", 0.6); s.Path("M 48 10 L 66 50 L 48 44 L 30 50 Z", Tone(s, SilverTone), Ink, 3); s.Rect(44, 44, 8, 40, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5); },
        [3] = s => { s.Path("M 14 40 H 82 Q 80 52 62 54 L 66 70 H 30 L 34 54 Q 16 52 14 40 Z", Tone(s, ["#b8bcc8", "#6a6e7a", "#2a2c34"]), Ink, 3); s.Rect(26, 70, 44, 12, 3, Tone(s, ["#8a8e9a", "#4a4e5a", "#1a1c24"]), Ink, 3); s.Path("M 20 42 H 76", "none", "#ffffff", 2.5, "opacity=\"0.6\""); },
        [13] = s => { Glow(s, 40, 34, 30, "#ff8a2a", 0.7); s.Rect(44, 40, 8, 50, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5, "transform=\"rotate(30 48 60)\""); s.Rect(18, 16, 44, 26, 5, Tone(s, ["#ffd0a0", "#e0602a", "#6a1a0a"]), Ink, 3, "transform=\"rotate(30 40 30)\""); Flame(s, 36, 18, 12); },
        [4] = s => Chalice(s, GoldTone, "#ff9ab0"),
        [14] = s => { Glow(s, 48, 44, 40, "#fff6b0", 0.9); s.Rect(28, 30, 40, 46, 8, Tone(s, GoldTone), Ink, 3); s.Path("M 28 30 L 48 12 L 68 30 Z", Tone(s, GoldTone), Ink, 3); s.Path("M 44 40 H 52 V 48 H 60 V 56 H 52 V 68 H 44 V 56 H 36 V 48 H 44 Z", "#ffffff", Ink, 2); },
        [5] = s => { for (var i = 0; i < 3; i++) { s.Rect(26 + i * 8, 18 + i * 4, 34, 52, 5, i == 2 ? "#fff6e0" : "#e0d0f8", Ink, 3, I($"transform=\"rotate({(i - 1) * 16} {43 + i * 8} 70)\"")); } s.Path(StarPath(58, 46, 11), "#8a3ad0", Ink, 2, "transform=\"rotate(16 59 70)\""); },
        [15] = s => { Glow(s, 48, 44, 38, "#c080ff", 0.7); s.Path("M 30 80 L 36 66 H 60 L 66 80 Z", Tone(s, GoldTone), Ink, 3); s.Circle(48, 42, 26, s.Radial(0.35, 0.3, 0.8, "0:#f8e8ff", "0.5:#a060e8", "1:#3a0a6a"), Ink, 3); Sparkle(s, 42, 36, 7); Sparkle(s, 56, 50, 4); },
        [6] = s => Potion(s, 48, 52, 30, ["#d0fff0", "#3ad0b0", "#0e6a58"]),
        [16] = Alembic,
        [7] = s => { ArtKit.Shield(s, 48, 48, 36, ["#ff9a8a", "#c82a2a", "#5a0a0a"], SilverTone); Sun(s, 48, 46, 10); },
        [17] = s => { s.Rect(38, 18, 20, 34, 6, Tone(s, GoldTone), Ink, 3); s.Path("M 22 58 H 74 L 70 80 H 26 Z", Tone(s, GoldTone), Ink, 3); s.Path("M 34 70 L 40 62 L 48 70 L 56 62 L 62 70", "none", "#8a5a10", 3); s.Circle(48, 14, 7, "#d8302a", Ink, 2); },
        [8] = s => { Book(s, 44, 50, 32, ["#c8a070", "#8a5a30", "#3a2410"]); Key(s, 68, 56, 34, -20, SilverTone); },
        [18] = s => { Glow(s, 48, 48, 40, "#a050f0", 0.6); Book(s, 48, 48, 32, ["#a070d8", "#4a1a7a", "#1a0a30"]); Chain(s, 14, 48, 82, 48, 22); },
        [9] = s => { s.Circle(48, 48, 32, Tone(s, BronzeTone), Ink, 3); s.Circle(48, 48, 25, "#fff6e0", Ink, 2); s.Path("M 48 26 L 54 48 L 48 70 L 42 48 Z", "#d8302a", Ink, 2); s.Path("M 48 48 L 54 48 L 48 70 L 42 48 Z", "#e8e8f0"); s.Circle(48, 48, 3, Ink); },
        [19] = s => { Glow(s, 48, 50, 38, "#80ffc0", 0.5); s.Path("M 48 10 Q 80 30 76 60 Q 70 84 48 88 Q 26 84 20 60 Q 16 30 48 10 Z", Tone(s, ["#c0f0d0", "#3aa870", "#0e3a24"]), Ink, 3); s.Path("M 48 18 Q 66 36 60 70 M 48 18 Q 30 36 36 70", "none", "#0e3a24", 2.5); s.Path("M 36 30 Q 44 22 52 24", "none", "#ffffff", 3, "opacity=\"0.7\""); },
    };

    /// <summary>
    /// Position is identity here: index 0 is saved as boutique_01, so inserting or reordering
    /// entries renumbers the images after them. In the first gift five stems fan from (48, 80) in
    /// steps of 0.5 radian around straight up; the middle flower lands at (48, 16) and the first
    /// near (24, 29). Flower heads cover the stem tips, and the wrap, drawn last, covers the point
    /// where they meet.
    /// </summary>
    private static readonly Action<ArtSvg>[] Gifts =
    [
        s => { for (var i = 0; i < 5; i++) { var a = -Math.PI / 2 + (i - 2) * 0.5; s.Path(I($"M 48 80 L {N(48 + 26 * Math.Cos(a))} {N(44 + 26 * Math.Sin(a))}"), "none", "#3a8a3a", 3); s.Circle(48 + 28 * Math.Cos(a), 44 + 28 * Math.Sin(a), 9, i % 2 == 0 ? "#ff9ac0" : "#ffe060", Ink, 2.5); s.Circle(48 + 28 * Math.Cos(a), 44 + 28 * Math.Sin(a), 3, "#fffaf0"); } s.Path("M 36 70 L 48 88 L 60 70 Z", "#f0e0ff", Ink, 2.5); },
        s => { s.Rect(16, 36, 64, 46, 8, Tone(s, ["#ffd0e0", "#f080a8", "#8a2a4a"]), Ink, 3); s.Path("M 48 36 V 82 M 16 56 H 80", "none", "#ffe060", 5); foreach (var (x, y) in new[] { (30.0, 28.0), (48, 24), (66, 28) }) { s.Circle(x, y, 10, Tone(s, ["#fff0c0", "#e0b060", "#8a5a20"]), Ink, 2.5); } },
        s => { s.Rect(24, 30, 48, 56, 8, Tone(s, ["#a0e0c0", "#3a9a70", "#0e4a30"]), Ink, 3); s.Rect(22, 24, 52, 12, 4, Tone(s, GoldTone), Ink, 2.5); s.Path("M 40 20 q -6 -8 0 -14 M 56 20 q 6 -8 0 -14", "none", "#ffffff", 3, "opacity=\"0.7\""); Leaf(s, 44, 62, 14, -20); },
        s => { s.Path("M 20 76 L 70 26", "none", Ink, 8); s.Path("M 20 76 L 70 26", "none", "#d8dce8", 4); s.Circle(72, 24, 12, s.Radial(0.35, 0.3, 0.8, "0:#ffffff", "1:#a8c0e0"), Ink, 3); Sparkle(s, 30, 30, 6); },
        s => { s.Path("M 20 30 Q 48 40 76 30 L 82 80 Q 48 90 14 80 Z", Tone(s, ["#f0d0ff", "#b070e0", "#4a1a7a"]), Ink, 3); s.Path("M 20 40 Q 48 50 76 40", "none", "#fff0ff", 3, "stroke-dasharray=\"4 3\""); s.Path("M 40 30 Q 48 22 56 30", "none", Ink, 3); },
        s => { s.Path("M 26 14 Q 26 50 48 58 Q 70 50 70 14", "none", Ink, 6); s.Path("M 26 14 Q 26 50 48 58 Q 70 50 70 14", "none", SilverTone[1], 3); Glow(s, 48, 68, 24, "#80c0ff", 0.7); s.Path(StarPath(48, 68, 18), Tone(s, ["#e0f4ff", "#5ab0ff", "#1a4a9e"]), Ink, 2.5); },
        s => { s.Rect(18, 26, 60, 44, 4, s.Vertical($"0:{Parchment}", $"1:{ParchmentDark}"), Ink, 3, "transform=\"rotate(-8 48 48)\""); s.Path("M 20 28 L 48 52 L 76 28", "none", "#a08050", 2.5, "transform=\"rotate(-8 48 48)\""); Heart(s, 48, 52, 11, ["#ffb0b0", "#e0303a", "#6a0a10"]); },
        s => { s.Rect(18, 40, 60, 40, 6, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3); s.Path("M 18 40 L 26 22 H 70 L 78 40 Z", s.Vertical($"0:{WoodLight}", $"1:{Wood}"), Ink, 3); s.Rect(40, 52, 16, 12, 3, Tone(s, GoldTone), Ink, 2); s.Path("M 62 16 q 6 -10 12 -4 M 70 8 v 10", "none", "#fff6d0", 3); },
    ];

    public static void Write()
    {
        foreach (var (id, draw) in Objects)
        {
            // The format pads the id to four digits, so treasure 1 is saved as treasure_0001 and
            // treasure 11 as treasure_0011.
            ArtOut.Save(I($"art/treasure/treasure_{id:0000}"), Piece(draw));
            // The same delegate runs again on a new canvas, so a change to an object alters its
            // coloured piece and its engraving alike.
            ArtOut.Save(I($"art/treasure/treasure_base_{id:0000}"), Base(draw, id > 10));
        }

        // One ramp per grade, in grade order. The loop below counts to 5 and indexes this array,
        // so the two lengths must agree.
        string[][] grounds = [["#e8e0d0", "#a89a80", "#4a4030"], ["#ffffff", "#b8c4d8", "#4a5670"], ["#fff4c0", "#e0b040", "#7a5010"], ["#ffc8a8", "#c8583a", "#5a1a0a"], ["#ffe0ff", "#a0c0ff", "#6a3ab8"]];
        for (var g = 1; g <= 5; g++)
        {
            // Grades count from 1 in the file names but the array from 0, hence the shift.
            var c = grounds[g - 1];
            var grade = g;
            var s = new ArtSvg(96, 96);
            // The top grade gets a diagonal rainbow in place of the radial light-to-dark blend
            // that grades 1 to 4 build from their ramp.
            s.Rect(2, 2, 92, 92, 14, grade == 5 ? s.Linear(0, 0, 1, 1, "0:#ffb0d0", "0.25:#ffe080", "0.5:#a0f0b0", "0.75:#a0c8ff", "1:#d0a0ff") : s.Radial(0.5, 0.4, 0.8, $"0:{c[0]}", $"0.6:{c[1]}", $"1:{c[2]}"), Ink, 3);
            s.Rect(7, 7, 82, 82, 10, "none", "#ffffff", 1.5, "opacity=\"0.5\"");
            ArtOut.Save(I($"art/treasure/base_{g}"), s);
        }

        for (var i = 0; i < Gifts.Length; i++)
        {
            ArtOut.Save(I($"art/treasure/boutique_{i + 1:00}"), Piece(Gifts[i]));
        }

        // Chained here, so one call to this Write also produces the market images.
        ArtMarket.Write();
    }

    /// <summary>
    /// Gives an object a transparent 96 by 96 canvas with a ground shadow. The shadow is centred at
    /// y 88, near the foot of the grid, and comes first so that the object stands on top of it.
    /// </summary>
    public static ArtSvg Piece(Action<ArtSvg> draw)
    {
        var s = new ArtSvg(96, 96);
        Shadow(s, 48, 88, 30, 6);
        draw(s);
        return s;
    }

    /// <summary>The whole treasure engraved on a brass medallion, dim, waiting for its pieces.</summary>
    private static ArtSvg Base(Action<ArtSvg> draw, bool elite)
    {
        // Everything on the medallion is centred on (100, 100), apart from its drop shadow.
        var s = new ArtSvg(200, 200);
        // Sits 4 units lower than the rim at the same radius. With the rim's stroke taking up 2 of
        // those, a narrow crescent remains visible at the bottom.
        s.Circle(100, 104, 94, "#000", extra: "opacity=\"0.3\"");
        s.Circle(100, 100, 94, Tone(s, elite ? ["#f0d0ff", "#a070d8", "#3a1a6a"] : [BrassLight, Brass, BrassDark]), Ink, 4);
        // The dark face has radius 80 inside a rim of 94, which leaves a ring of about 14 units in
        // the metal colour.
        s.Circle(100, 100, 80, s.Radial(0.5, 0.4, 0.8, "0:#4a4470", "1:#17152e"), Ink, 2.5);
        // Four dashed lines run from the centre to the edge of the face at 45, 135, 225 and 315
        // degrees, cutting it into quarters. The first ends near (156.6, 156.6).
        for (var i = 0; i < 4; i++)
        {
            s.Path(I($"M 100 100 L {N(100 + 80 * Math.Cos(i * Math.PI / 2 + Math.PI / 4))} {N(100 + 80 * Math.Sin(i * Math.PI / 2 + Math.PI / 4))}"), "none", "#8a80b0", 2, "stroke-dasharray=\"6 5\" opacity=\"0.6\"");
        }

        // Scaling applies before the shift, so the object's centre goes from 48 to 44 + 48 * 1.17,
        // about 100. The 96 grid then spans 44 to 156, and even its corners stay just inside the
        // face's radius of 80. A new scale needs a new shift. Opacity on the group fades the
        // object as a whole, so its overlapping shapes do not show through each other.
        s.Group("transform=\"translate(44 44) scale(1.17)\" opacity=\"0.35\"");
        draw(s);
        s.End();
        return s;
    }

    /// <summary>A glass still with gold fittings over a small flame, its spout dripping into a vial.</summary>
    private static void Alembic(ArtSvg s)
    {
        Glow(s, 44, 58, 38, "#ffe080", 0.5);
        s.Path("M 26 90 L 32 78 M 54 90 L 48 78 M 24 80 H 56", "none", Ink, 3);
        Flame(s, 40, 84, 7);
        // The spout is drawn before the cap, which then hides its upper end at (50, 24). This wide
        // ink stroke leaves 1.75 units of outline on each side of the gold one that follows.
        s.Path("M 50 24 Q 70 28 80 54", "none", Ink, 7);
        s.Path("M 50 24 Q 70 28 80 54", "none", GoldTone[1], 3.5);
        // Each stop carries an opacity after its colour, which makes the bulb translucent and lets
        // the glow behind it tint the glass.
        s.Circle(40, 58, 20, s.Radial(0.35, 0.3, 0.8, "0:#ffffff:0.9", "0.6:#d8ecff:0.6", "1:#8aa8c8:0.7"), Ink, 3);
        // The liquid goes from x 21 to 59 at y 62, where the bulb is about 39 units wide, so it
        // fills the lower part without crossing the glass.
        s.Path("M 21 62 Q 40 68 59 62 Q 56 78 40 78 Q 24 78 21 62 Z", s.Vertical("0:#fff0a0", "1:#e09020"));
        s.Rect(34, 30, 12, 12, 3, Tone(s, GoldTone), Ink, 2.5);
        s.Path("M 28 32 Q 30 14 40 14 Q 50 14 52 32 Z", Tone(s, GoldTone), Ink, 2.5);
        s.Rect(74, 58, 14, 22, 4, s.Vertical("0:#ffffff:0.8", "1:#b8d0e8:0.7"), Ink, 2.5);
        s.Rect(76, 68, 10, 10, 3, "#f0b030");
        // Hangs at y 60, between the end of the spout at 54 and the liquid in the vial, which
        // starts at 68.
        Drop(s, 80, 60, 3, GoldTone);
        s.Path("M 28 50 Q 32 42 40 40", "none", "#ffffff", 3, "opacity=\"0.8\"");
    }

    /// <summary>
    /// The pale pane is opaque and hides the middle of the glow, leaving a halo around the lantern.
    /// The flame has to come after the pane to be seen, and it sits at x 48, midway between the
    /// bars at 40 and 56.
    /// </summary>
    private static void Lantern(ArtSvg s)
    {
        Glow(s, 48, 52, 36, "#ffd070", 0.8);
        s.Path("M 48 8 V 18", "none", Ink, 4);
        s.Circle(48, 8, 5, "none", Ink, 3);
        s.Path("M 30 26 H 66 L 60 18 H 36 Z", Tone(s, BronzeTone), Ink, 3);
        s.Rect(30, 26, 36, 50, 6, "#fff0b0", Ink, 3);
        s.Path("M 40 26 V 76 M 56 26 V 76", "none", BronzeTone[2], 3);
        s.Rect(26, 76, 44, 10, 3, Tone(s, BronzeTone), Ink, 3);
        Flame(s, 48, 54, 10);
    }

    /// <summary>
    /// Metal and wine are parameters, with the metal ramp shared by bowl, stem and foot; the red
    /// stone and the glow stay fixed.
    /// </summary>
    private static void Chalice(ArtSvg s, string[] metal, string wine)
    {
        Glow(s, 48, 36, 34, "#fff0c0", 0.6);
        s.Path("M 22 18 H 74 Q 74 52 48 56 Q 22 52 22 18 Z", Tone(s, metal), Ink, 3);
        // Laid over the bowl just below its rim, and 2 units narrower on each side, so a lip of
        // metal remains around the wine.
        s.Ellipse(48, 20, 24, 6, wine, I($"stroke=\"{Ink}\" stroke-width=\"2\""));
        s.Rect(44, 54, 8, 20, 2, Tone(s, metal), Ink, 2.5);
        s.Path("M 28 84 Q 48 70 68 84 Z", Tone(s, metal), Ink, 3);
        s.Circle(48, 38, 5, "#d8302a", Ink, 1.5);
    }

    /// <summary>
    /// Eight rays, 45 degrees apart, run from the disc's edge to 1.6 times its radius. On the
    /// shield of treasure 7, with radius 10 at (48, 46), the first goes from (58, 46) to (64, 46).
    /// </summary>
    private static void Sun(ArtSvg s, double x, double y, double r)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * Math.PI / 4;
            s.Path(I($"M {N(x + r * Math.Cos(a))} {N(y + r * Math.Sin(a))} L {N(x + r * 1.6 * Math.Cos(a))} {N(y + r * 1.6 * Math.Sin(a))}"), "none", GoldTone[1], 3);
        }

        // Drawn after the rays so that its outline covers their inner ends.
        s.Circle(x, y, r, Tone(s, GoldTone), Ink, 2);
    }
}
