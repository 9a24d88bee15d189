/*
 * Draws reward, currency and cost icons from small named drawing functions. Kinds maps a reward
 * name to a drawing made for a 96 x 96 canvas, and Money maps a cost name to one, reusing some
 * entries of Kinds. Write goes through both tables, saving rewards at full size and costs at half
 * size through a scaling group. ArtMarket also uses Kinds, SpecialStar and the 96 unit space, so a
 * change here can alter the shop icons as well.
 */
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Reward, currency and cost icons: one drawing per kind, written at reward and at cost size.</summary>
internal static class ArtRewards
{
    /// <summary>
    /// These ramps run light, middle, dark, the order in which HeroCard and the other drawings
    /// index such arrays.
    /// </summary>
    private static readonly string[] Blue = ["#c8f0ff", "#3fa8f0", "#1a4a9e"];
    private static readonly string[] Violet = ["#f0d0ff", "#a060e8", "#4a1e8a"];
    private static readonly string[] Green = ["#d0ffc0", "#3cc864", "#146a34"];
    private static readonly string[] Red = ["#ffc8b8", "#e04a3a", "#7a1610"];
    private static readonly string[] Orange = ["#ffe0a0", "#f08a28", "#8a3a0a"];

    /// <summary>The special-refresh ticket's mark, so the shop's bundles draw the same ticket.</summary>
    public static void SpecialStar(ArtSvg s, double x, double y, double r) => Star(s, x, y, r * 1.1, Violet, 1.5);

    /// <summary>
    /// Must stay above Money: static fields are initialised in textual order, and Money reads
    /// entries of this table while it is being built. The keys become file names under art/reward,
    /// and ArtMarket looks some of them up by name. Each drawing assumes a 96 x 96 canvas centred
    /// on (48, 48).
    /// </summary>
    public static readonly Dictionary<string, Action<ArtSvg>> Kinds = new()
    {
        ["food"] = Food,
        ["gold"] = s => { CoinPile(s); },
        ["cash"] = s => { Glow(s, 48, 50, 44, "#7fd4ff", 0.5); Gem(s, 48, 50, 36, Blue); Sparkle(s, 74, 24, 8); },
        ["hero_random"] = s => HeroCard(s, 0, Grades[2]),
        ["hero_random_4"] = s => HeroCard(s, 4, Grades[3]),
        ["hero_random_45"] = s => HeroCard(s, 45, Grades[4]),
        ["hero_random_5"] = s => HeroCard(s, 5, Grades[4]),
        ["selecthero"] = SelectHero,
        ["equipment_random"] = s => { Shadow(s, 48, 82, 34); Chest(s, 48, 82, 70, false, GoldTone); Sparkle(s, 78, 22, 9); Sparkle(s, 20, 30, 6); },
        ["exp"] = Exp,
        ["honor"] = Honor,
        ["evolveticket"] = s => { Glow(s, 48, 50, 44, "#ff9a40", 0.55); Gem(s, 48, 52, 32, Orange); Arrow(s, 48, 30); },
        ["statopen"] = StatOpen,
        ["gacha_normal_ticket"] = s => Ticket(s, 48, 50, 80, Blue, (t, x, y, r) => Silhouette(t, x, y, r, "#e8f6ff")),
        ["gacha_special_ticket"] = s => { Glow(s, 48, 50, 46, "#ffd860", 0.5); Ticket(s, 48, 50, 80, GoldTone, SpecialStar); Sparkle(s, 80, 20, 8); },
        ["labyrinth_ticket"] = s => Ticket(s, 48, 50, 80, Violet, (t, x, y, r) => Maze(t, x, y, r)),
        ["pvp_ticket"] = s => Ticket(s, 48, 50, 80, Red, (t, x, y, r) =>
        {
            // The two swords are mirror images: starting points half an r to either side and
            // opposite angles make the blades cross over the ticket. They draw on the canvas and
            // at the position handed to the callback, so they follow the ticket.
            Sword(t, x - r * 0.5, y + r * 0.8, r * 1.9, 40, SilverTone, GoldTone);
            Sword(t, x + r * 0.5, y + r * 0.8, r * 1.9, -40, SilverTone, GoldTone);
        }),
        ["equipment_shard"] = s => { Glow(s, 48, 56, 42, "#c080ff", 0.5); Crystals(s, 48, 84, 64, Violet); },
        ["safe_scroll"] = s => Scroll(s, 48, 50, 76, Blue),
        ["transcend_scroll"] = s => { Glow(s, 48, 50, 46, "#ffb040", 0.45); Scroll(s, 48, 50, 76, Red); },
        ["expand_scroll"] = s => Scroll(s, 48, 50, 76, Green),
        ["green_stone"] = s => { Glow(s, 48, 56, 42, "#60ff90", 0.45); Crystals(s, 48, 84, 62, Green); },
        ["war_ticket"] = s => Ticket(s, 48, 50, 80, Green, (t, x, y, q) =>
        {
            // the war map's banner, so the ticket reads with its mode like the other entry tickets
            var r = q * 1.3;
            // The same pole is stroked twice, 0.3 r in ink and then 0.14 r in wood, which leaves
            // an outline of 0.08 r on each side.
            t.Path(I($"M {x - r * 0.6} {y + r * 1.05} V {y - r * 1.05}"), "none", Ink, r * 0.3);
            t.Path(I($"M {x - r * 0.6} {y + r * 1.05} V {y - r * 1.05}"), "none", WoodLight, r * 0.14);
            t.Path(I($"M {x - r * 0.5} {y - r} Q {x + r * 0.2} {y - r * 1.2} {x + r * 0.95} {y - r * 0.6} Q {x + r * 0.2} {y - r * 0.3} {x - r * 0.5} {y - r * 0.05} Z"), Tone(t, Red), Ink, r * 0.1);
            Star(t, x + r * 0.05, y - r * 0.58, r * 0.26, GoldTone, r * 0.06);
        }),
        ["none"] = s => s.Circle(48, 48, 30, "none", "#8a7a9a", 4, "stroke-dasharray=\"8 6\" opacity=\"0.6\""),
    };

    /// <summary>Cost icons by their field names; the soul stone and mileage have no reward kind of their own.</summary>
    private static readonly Dictionary<string, Action<ArtSvg>> Money = new()
    {
        ["cash"] = Kinds["cash"],
        ["gold"] = s => Coin(s, 48, 48, 34, GoldTone),
        ["soul"] = s => { Glow(s, 48, 50, 44, "#ff70c0", 0.5); Gem(s, 48, 50, 34, ["#ffd0ee", "#e04aa0", "#7a1050"]); },
        ["food"] = Food,
        ["honor"] = Honor,
        ["mileage"] = s => Coin(s, 48, 48, 34, SilverTone, (t, x, y, r) => t.Path(I($"M {x - r} {y + r * 0.6} L {x - r * 0.3} {y - r * 0.8} L {x + r * 0.3} {y + r * 0.2} L {x + r} {y - r * 0.6}"), "none", "#3a5a8a", r * 0.3)),
        ["equip_shard"] = Kinds["equipment_shard"],
        ["safe_scroll"] = Kinds["safe_scroll"],
        ["transcend_scroll"] = Kinds["transcend_scroll"],
        ["expand_scroll"] = Kinds["expand_scroll"],
        ["greenstone"] = Kinds["green_stone"],
    };

    public static void Write()
    {
        // A fresh canvas per entry, so nothing drawn for one reward can carry over into the next.
        foreach (var (name, draw) in Kinds)
        {
            var s = new ArtSvg(96, 96);
            draw(s);
            ArtOut.Save("art/reward/" + name, s);
        }

        foreach (var (name, draw) in Money)
        {
            var s = new ArtSvg(48, 48);
            // Halves the 96 unit drawing to fit 48 x 48. Stroke widths shrink with it, so a 3 unit
            // outline ends up 1.5 wide.
            s.Group("transform=\"scale(0.5)\"");
            draw(s);
            s.End();
            ArtOut.Save("art/money/" + name, s);
        }
    }

    /// <summary>
    /// Also used by Money, and by ArtMarket through Kinds for the food bundle.
    /// </summary>
    private static void Food(ArtSvg s)
    {
        Shadow(s, 48, 82, 36);
        // a loaf behind, a drumstick in front
        s.Path("M 14 70 Q 10 40 40 34 Q 70 30 80 56 Q 84 74 60 78 L 24 80 Q 14 78 14 70 Z", s.Vertical("0:#f4c478", "0.6:#c8803a", "1:#8a4a1a"), Ink, 3);
        // Three identical cuts in the crust; only the start moves, since the curve itself is given
        // in relative coordinates.
        foreach (var x in new[] { 30.0, 44, 58 })
        {
            s.Path(I($"M {x} {42} q 6 8 2 16"), "none", "#fbe0a8", 3);
        }

        s.Path("M 40 62 Q 46 44 64 48 Q 82 52 78 68 Q 74 82 58 78 L 50 74 Z", s.Linear(0, 0, 1, 1, "0:#e88a5a", "0.6:#b8502a", "1:#6a2410"), Ink, 3);
        // The bone is a line drawn twice, 11 wide in ink and 6 wide in cream, giving a 2.5
        // outline. The two circles for its end come afterwards and hide the line's tip.
        s.Path("M 50 74 L 38 84", "none", Ink, 11);
        s.Path("M 50 74 L 38 84", "none", "#f8f0e0", 6);
        s.Circle(35, 86, 5, "#f8f0e0", Ink, 2.5);
        s.Circle(39, 88, 4, "#f8f0e0", Ink, 2.5);
        s.Path("M 56 54 Q 66 50 72 58", "none", "#ffc0a0", 3, "opacity=\"0.8\"");
    }

    /// <summary>
    /// The front pair is listed first, so the coins further up overlap it and the heap reads as
    /// piled upwards.
    /// </summary>
    private static void CoinPile(ArtSvg s)
    {
        Shadow(s, 48, 84, 38);
        foreach (var (x, y) in new[] { (30.0, 66.0), (62, 68), (46, 56), (34, 44), (60, 42) })
        {
            Coin(s, x, y, 20, GoldTone);
        }

        Sparkle(s, 76, 22, 8);
    }

    /// <summary>
    /// The value 45 is a code, not a count: it means four or five stars and is drawn as five with
    /// the last one grey. Zero gives one slightly larger star instead of an empty card. The array c
    /// colours the halo and the card face from light centre to dark edge.
    /// </summary>
    private static void HeroCard(ArtSvg s, int stars, string[] c)
    {
        Glow(s, 48, 48, 46, c[1], 0.4);
        // Tilts the card, figure and stars together. The halo was added before the group and stays
        // upright, and so does whatever a caller draws after the closing End.
        s.Group("transform=\"rotate(-8 48 48)\"");
        s.Rect(20, 10, 56, 76, 8, Tone(s, [BrassLight, Brass, BrassDark]), Ink, 3);
        s.Rect(25, 15, 46, 66, 5, s.Radial(0.5, 0.35, 0.8, $"0:{c[0]}", $"0.6:{c[1]}", $"1:{c[2]}"));
        Silhouette(s, 48, 46, 20, "#2a2040");
        var n = stars == 45 ? 5 : stars;
        for (var i = 0; i < n; i++)
        {
            // Centres the row on 48 with 9 units between stars: four stand at 34.5, 43.5, 52.5 and
            // 61.5, five run from 30 to 66.
            var x = 48 + (i - (n - 1) / 2.0) * 9;
            s.Path(StarPath(x, 74, 5.5), stars == 45 && i == 4 ? "#c0c0c0" : "#ffe060", Ink, 1.2);
        }

        if (n == 0)
        {
            s.Path(StarPath(48, 74, 6), "#ffe060", Ink, 1.2);
        }

        s.End();
    }

    /// <summary>A helmeted head and shoulders, the generic "some hero" mark.</summary>
    public static void Silhouette(ArtSvg s, double cx, double cy, double r, string fill)
    {
        // Shoulders, head, helmet and plume are separate shapes in one fill and without outlines,
        // so they merge into a single silhouette. A translucent fill would show their overlaps.
        s.Path(I($"M {cx - r * 1.1} {cy + r * 1.2} Q {cx - r * 1.05} {cy + r * 0.3} {cx} {cy + r * 0.25} Q {cx + r * 1.05} {cy + r * 0.3} {cx + r * 1.1} {cy + r * 1.2} Z"), fill);
        s.Circle(cx, cy - r * 0.3, r * 0.52, fill);
        s.Path(I($"M {cx - r * 0.62} {cy - r * 0.3} Q {cx} {cy - r * 1.35} {cx + r * 0.62} {cy - r * 0.3} Z"), fill);
        s.Path(I($"M {cx - r * 0.1} {cy - r * 0.95} Q {cx + r * 0.05} {cy - r * 1.55} {cx + r * 0.75} {cy - r * 1.5} Q {cx + r * 0.4} {cy - r * 1.3} {cx + r * 0.35} {cy - r * 0.85} Z"), fill);
    }

    private static void SelectHero(ArtSvg s)
    {
        HeroCard(s, 0, Grades[1]);
        // Painted after HeroCard has closed its group, so the tick badge is not tilted with the
        // card.
        s.Circle(70, 70, 16, Tone(s, Green), Ink, 3);
        s.Path("M 62 70 L 68 76 L 79 63", "none", "#ffffff", 4.5);
    }

    private static void Exp(ArtSvg s)
    {
        // Built from back to front: halo, leather cover, then the two pages. The pages share the
        // line x = 48 as their fold, and the right one ends in a darker tone.
        Glow(s, 48, 46, 44, "#a0e0ff", 0.5);
        s.Path("M 10 70 L 12 30 Q 30 24 48 34 Q 66 24 84 30 L 86 70 Q 66 64 48 74 Q 30 64 10 70 Z", s.Vertical("0:#8a5a34", "1:#4a2a14"), Ink, 3);
        s.Path("M 14 64 L 16 28 Q 32 22 48 32 V 70 Q 32 60 14 64 Z", s.Vertical($"0:#fffaf0", $"1:{ParchmentMid}"), Ink, 2);
        s.Path("M 82 64 L 80 28 Q 64 22 48 32 V 70 Q 64 60 82 64 Z", s.Vertical($"0:#fffaf0", $"1:{ParchmentDark}"), Ink, 2);
        // Lines of text on the left page only, because the star takes the right one.
        foreach (var y in new[] { 38.0, 46, 54 })
        {
            s.Path(I($"M 22 {y} Q 32 {y - 3} 42 {y + 2}"), "none", "#b0a080", 2);
        }

        Star(s, 64, 40, 12, ["#e0f8ff", "#5ac8ff", "#1a5aa8"], 2);
        Sparkle(s, 80, 16, 7);
    }

    private static void Honor(ArtSvg s)
    {
        // laurel behind a silver coin with a crown
        foreach (var side in new[] { -1, 1 })
        {
            // Five leaves per side climb an arc of radius 36 around (48, 52), 28 degrees apart.
            // For side 1 the first sits near (81.8, 64.3) and the last near (46.7, 16); side -1
            // mirrors them about x = 48.
            for (var i = 0; i < 5; i++)
            {
                var a = (200 - i * 28) * Math.PI / 180;
                var x = 48 + side * 36 * Math.Cos(a) * -1;
                var y = 52 + 36 * Math.Sin(a) * -1;
                // The turn is given about the leaf's own centre, so it changes the direction and
                // not the place. On side 1 it runs from -30 to 82 degrees, keeping the leaves
                // fanned along the arc.
                s.Ellipse(x, y, 5, 10, Tone(s, Green), I($"stroke=\"{Ink}\" stroke-width=\"2\" transform=\"rotate({N(side * (i * 28 - 30))} {N(x)} {N(y)})\""));
            }
        }

        // Comes after the leaves so that the coin covers their inner ends. The crown is a closed
        // polygon sized by the r that Coin passes to the callback.
        Coin(s, 48, 46, 28, SilverTone, (t, x, y, r) => t.Path(I($"M {x - r} {y + r * 0.6} L {x - r} {y - r * 0.5} L {x - r * 0.5} {y} L {x} {y - r * 0.8} L {x + r * 0.5} {y} L {x + r} {y - r * 0.5} L {x + r} {y + r * 0.6} Z"), "#f4f8ff", "#4a5a70", r * 0.15));
    }

    /// <summary>
    /// Points up and is not centred on cy: the tip is 14 above it and the foot 12 below. For the
    /// call at cy = 30 that covers 16 to 42.
    /// </summary>
    private static void Arrow(ArtSvg s, double cx, double cy) =>
        s.Path(I($"M {cx} {cy - 14} L {cx + 12} {cy} H {cx + 5} V {cy + 12} H {cx - 5} V {cy} H {cx - 12} Z"), "#fff6d0", Ink, 2.5);

    private static void StatOpen(ArtSvg s)
    {
        Glow(s, 48, 54, 42, "#ffe080", 0.45);
        // The left leg runs down to y = 44, behind the body that starts at 42, while the right one
        // stops at y = 26, clear of it. That gap is what makes the padlock look open.
        s.Path("M 30 44 V 30 Q 30 12 48 12 Q 64 12 66 26", "none", Ink, 11);
        s.Path("M 30 44 V 30 Q 30 12 48 12 Q 64 12 66 26", "none", SilverTone[1], 6);
        s.Rect(20, 42, 56, 44, 8, Tone(s, GoldTone), Ink, 3);
        // After the first move the keyhole uses relative commands: a half circle of radius 6, then
        // a widening foot. Moving it only takes a new starting point.
        s.Path("M 48 56 m -6 0 a 6 6 0 1 1 12 0 q 0 4 -3 6 l 2 10 h -10 l 2 -10 q -3 -2 -3 -6 Z", "#3a2410");
        s.Path("M 24 48 H 72", "none", "#ffffff", 2.5, "opacity=\"0.6\"");
    }

    /// <summary>
    /// The walls are a single path with several starting points, so they share one stroke width,
    /// 0.22 r, and scale with the ticket. The dot goes in last and marks the centre.
    /// </summary>
    private static void Maze(ArtSvg s, double cx, double cy, double r)
    {
        s.Path(I($"M {cx - r} {cy - r} H {cx + r} V {cy + r} H {cx - r * 0.4} M {cx - r} {cy - r} V {cy + r} M {cx - r * 0.5} {cy - r * 0.5} H {cx + r * 0.5} V {cy + r * 0.4} M {cx - r * 0.5} {cy - r * 0.5} V {cy + r * 0.4} H {cx}"), "none", "#fff0ff", r * 0.22);
        s.Circle(cx, cy, r * 0.16, "#ffe060");
    }
}
