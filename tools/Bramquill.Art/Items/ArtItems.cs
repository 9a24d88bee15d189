/*
 * Draws the equipment icons as 128 x 128 SVGs. Write runs each entry of Kinds once per entry of
 * Grade, so a drawing method holds the shape while a Look supplies the colours and the optional
 * stone, halo and wear. It then draws a few of the same kinds again with one flat Look, to get a
 * placeholder per equipment part. The drawing methods only append shapes to the ArtSvg they are
 * given; Write creates it, adds the effects around the item and saves it.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Equipment icons: fourteen kinds in five grades, worn to legendary, plus a plain silhouette per part.</summary>
internal static class ArtItems
{
    /// <summary>
    /// Metal, Trim and Gem are indexed as light, middle and dark, so each needs three entries. A
    /// null Gem makes GemAt draw nothing, while staff, ring and amulet fall back to stone colours
    /// of their own. A null Glow leaves out the halo.
    /// </summary>
    private sealed record Look(string[] Metal, string[] Trim, string[]? Gem, string? Glow, bool Worn, bool Flat = false)
    {
        /// <summary>The look's own colours, or its metal when the whole picture is one flat tone.</summary>
        public string[] Own(string[] colours) => Flat ? Metal : colours;
    }

    /// <summary>
    /// Indexed by grade minus one. Only the first is Worn; a Gem starts with the third and a Glow
    /// with the fourth.
    /// </summary>
    private static readonly Look[] Grade =
    [
        new(["#d0c8bc", "#8e867a", "#4a443c"], ["#c8a070", "#8a6038", "#4a3018"], null, null, true),
        new(["#f0f2f6", "#a8aeb8", "#565c68"], Grades[1], null, null, false),
        new(["#f4f8ff", "#b4c0d4", "#5a6680"], Grades[2], Grades[2], null, false),
        new(["#f8f4ff", "#c0b8d4", "#5e5678"], Grades[3], Grades[3], "#c080ff", false),
        new(["#fff8d8", "#f0c850", "#9a6a14"], GoldTone, ["#ffd0c0", "#ff5a3a", "#8a1a0a"], "#ffc840", false),
    ];

    /// <summary>
    /// The key becomes the start of the saved name and is also what Fallbacks looks up, so renaming
    /// one changes both. The lambdas adapt shared or parameterised drawings to the common
    /// signature.
    /// </summary>
    private static readonly Dictionary<string, Action<ArtSvg, Look>> Kinds = new()
    {
        ["axe"] = (s, l) => Axe(s, 46, 116, 90, 22, l.Metal, l.Trim),
        ["sword"] = (s, l) => Sword(s, 44, 104, 104, 40, l.Metal, l.Trim),
        ["dagger"] = (s, l) => Dagger(s, 48, 96, 80, 38, l.Metal, l.Trim),
        ["staff"] = (s, l) => Staff(s, 52, 120, 96, 25, l.Gem ?? ["#e0f4ff", "#7ab4d8", "#2a5a7a"], l.Trim),
        ["helm"] = Helm,
        ["hood"] = Hood,
        ["plate"] = Plate,
        ["leather"] = LeatherVest,
        ["robe"] = Robe,
        ["gauntlet"] = (s, l) => Hand(s, l, true),
        ["glove"] = (s, l) => Hand(s, l, false),
        ["boots"] = Boots,
        ["ring"] = Ring,
        ["amulet"] = Amulet,
    };

    /// <summary>
    /// Part names the saved picture and Kind the drawing it borrows. Kind has to be a key of Kinds,
    /// or the lookup in Write throws.
    /// </summary>
    private static readonly (string Part, string Kind)[] Fallbacks =
    [
        ("weapon", "sword"), ("helmet", "helm"), ("chest", "plate"), ("glove", "glove"), ("shoes", "boots"), ("accessory", "ring"),
    ];

    public static void Write()
    {
        foreach (var (kind, draw) in Kinds)
        {
            for (var g = 1; g <= 5; g++)
            {
                var look = Grade[g - 1];
                var s = new ArtSvg(128, 128);
                // SVG paints in document order, so halo and shadow are added before the item, and
                // the scratch and sparkles after it.
                if (look.Glow != null)
                {
                    Glow(s, 64, 64, 62, look.Glow, g == 5 ? 0.6 : 0.4);
                }

                Shadow(s, 64, 116, 40);
                draw(s, look);
                if (look.Worn)
                {
                    s.Path("M 30 96 l 8 -4 l -2 8", "none", Ink, 2, "opacity=\"0.5\"");
                }

                if (g == 5)
                {
                    Sparkle(s, 104, 22, 10);
                    Sparkle(s, 22, 36, 6);
                }

                // Padded to four digits, as in axe_0003. Grades start at 1, which leaves _0000 to
                // the fallbacks; glove is both a kind and a part, so its two series share a prefix
                // without clashing.
                ArtOut.Save(I($"art/item/{kind}_{g:0000}"), s);
            }
        }

        foreach (var (part, kind) in Fallbacks)
        {
            var s = new ArtSvg(128, 128);
            // Metal and Trim get the same tones, and Flat makes Own return Metal, so cloth and
            // leather give up their own colours as well.
            var flat = new Look(["#5e5a76", "#4a4660", "#2a2840"], ["#5e5a76", "#4a4660", "#2a2840"], null, null, false, true);
            // Opacity on the group fades the finished drawing as one, so overlapping shapes do not
            // show through each other.
            s.Group("opacity=\"0.85\"");
            Kinds[kind](s, flat);
            s.End();
            ArtOut.Save($"art/item/{part}_0000", s);
        }
    }

    /// <summary>
    /// The highlight is placed relative to the radius: with r = 7 it is a 2.1 wide dot radius, 2.1
    /// up and to the left of the centre.
    /// </summary>
    private static void GemAt(ArtSvg s, Look l, double x, double y, double r)
    {
        if (l.Gem != null)
        {
            s.Circle(x, y, r, Tone(s, l.Gem), Ink, 2);
            s.Circle(x - r * 0.3, y - r * 0.3, r * 0.3, "#ffffff", extra: "opacity=\"0.8\"");
        }
    }

    /// <summary>
    /// The face opening and trim are painted over the dome, and the thin ink line over the crest
    /// splits its 7 wide band down the middle.
    /// </summary>
    private static void Helm(ArtSvg s, Look l)
    {
        s.Path("M 24 78 Q 22 24 64 20 Q 106 24 104 78 L 104 104 Q 84 110 64 110 Q 44 110 24 104 Z", Tone(s, l.Metal), Ink, 4);
        s.Path("M 36 64 H 92 V 76 H 70 V 100 H 58 V 76 H 36 Z", "#1a1420", Ink, 3);
        s.Path("M 64 20 V 60", "none", Tone(s, l.Trim), 7);
        s.Path("M 64 20 V 60", "none", Ink, 1.5, "opacity=\"0.5\"");
        s.Path("M 24 78 H 104", "none", Tone(s, l.Trim), 6);
        s.Path("M 36 36 Q 50 24 66 24", "none", "#ffffff", 4, "opacity=\"0.6\"");
        GemAt(s, l, 64, 46, 7);
    }

    private static void Hood(ArtSvg s, Look l)
    {
        // Worn is tested first, then the stone colour dyes the cloth, then grey remains. The fifth
        // grade therefore has a hood derived from its red stone, not from its gold metal, and the
        // second grade is the one that ends up grey.
        string[] cloth = l.Own(l.Worn ? ["#c8b090", "#8a7050", "#3a2a18"] : l.Gem != null ? Ramp(Dark(l.Gem[1], 0.2)) : ["#a8a090", "#6a6458", "#2a2620"]);
        s.Path("M 18 110 Q 14 20 64 16 Q 114 20 110 110 L 90 110 Q 96 60 64 50 Q 32 60 38 110 Z", Tone(s, cloth), Ink, 4);
        s.Path("M 38 110 Q 32 60 64 50 Q 96 60 90 110 Z", "#1a1420", Ink, 3);
        s.Path("M 18 110 Q 40 100 38 110 M 110 110 Q 88 100 90 110", "none", Tone(s, l.Trim), 5);
        s.Path("M 30 40 Q 44 22 64 20", "none", "#ffffff", 4, "opacity=\"0.45\"");
        GemAt(s, l, 64, 40, 6);
    }

    private static void Plate(ArtSvg s, Look l)
    {
        s.Path("M 30 30 Q 64 18 98 30 L 106 56 L 96 62 L 94 108 Q 64 118 34 108 L 32 62 L 22 56 Z", Tone(s, l.Metal), Ink, 4);
        s.Path("M 44 30 Q 64 46 84 30", "none", Ink, 3);
        // Taken from the darkest metal tone rather than Ink, so the ridge follows the grade.
        s.Path("M 64 44 V 108", "none", l.Metal[2], 3);
        s.Path("M 36 80 Q 64 92 92 80", "none", Tone(s, l.Trim), 6);
        s.Path("M 40 40 Q 48 34 58 36", "none", "#ffffff", 4, "opacity=\"0.6\"");
        GemAt(s, l, 64, 64, 8);
    }

    private static void LeatherVest(ArtSvg s, Look l)
    {
        string[] hide = l.Own(l.Worn ? ["#b08a62", "#7a5634", "#3a2410"] : ["#d0a070", "#90603a", "#402410"]);
        s.Path("M 32 26 L 50 22 Q 64 40 78 22 L 96 26 L 104 58 L 94 62 L 94 110 H 34 L 34 62 L 24 58 Z", Tone(s, hide), Ink, 4);
        s.Path("M 50 22 L 64 80 L 78 22", "none", Ink, 3);
        foreach (var y in new[] { 50.0, 66, 82, 98 })
        {
            s.Circle(46, y, 3.5, Tone(s, l.Trim), Ink, 1.5);
            s.Circle(82, y, 3.5, Tone(s, l.Trim), Ink, 1.5);
        }

        // The belt comes after the studs and covers part of the lowest pair. Its centre is (64,
        // 93), where the stone goes.
        s.Rect(34, 88, 60, 10, 3, Tone(s, l.Trim), Ink, 2.5);
        GemAt(s, l, 64, 93, 5);
    }

    private static void Robe(ArtSvg s, Look l)
    {
        // The stone is tested before Worn here, the other way round from Hood. The result is the
        // same only as long as no Worn grade has a Gem.
        string[] cloth = l.Own(l.Gem != null ? Ramp(l.Gem[1]) : l.Worn ? ["#a8a4b8", "#6a6680", "#2e2a40"] : ["#8a9ad8", "#4a5aa8", "#1e2658"]);
        s.Path("M 40 18 Q 64 30 88 18 L 108 44 L 94 52 L 104 116 H 24 L 34 52 L 20 44 Z", Tone(s, cloth), Ink, 4);
        s.Path("M 46 20 L 64 62 L 82 20", "none", Tone(s, l.Trim), 6);
        s.Path("M 64 62 V 116", "none", Tone(s, l.Trim), 5);
        s.Rect(38, 66, 52, 8, 3, Tone(s, l.Trim), Ink, 2);
        GemAt(s, l, 64, 70, 6);
    }

    /// <summary>
    /// Gauntlet and glove share one outline. The flag picks the grade's metal instead of leather
    /// and adds the knuckle line; creases use the darkest tone of whichever was picked.
    /// </summary>
    private static void Hand(ArtSvg s, Look l, bool metal)
    {
        string[] c = l.Own(metal ? l.Metal : l.Worn ? ["#b89068", "#7a5634", "#3a2410"] : ["#d4a478", "#94643c", "#422812"]);
        s.Path("M 36 112 L 34 70 Q 30 52 38 50 Q 46 50 46 64 L 46 34 Q 46 26 52 26 Q 58 26 58 34 V 24 Q 58 16 64 16 Q 70 16 70 24 V 30 Q 70 22 76 22 Q 82 22 82 32 V 44 Q 82 38 88 38 Q 94 40 94 48 V 82 Q 94 104 84 112 Z", Tone(s, c), Ink, 4);
        s.Path("M 58 34 V 60 M 70 30 V 60 M 82 44 V 64", "none", c[2], 2.5);
        s.Rect(32, 92, 58, 20, 5, Tone(s, l.Trim), Ink, 3);
        if (metal)
        {
            s.Path("M 46 66 Q 64 58 94 66", "none", c[2], 3);
        }

        GemAt(s, l, 61, 102, 5);
    }

    private static void Boots(ArtSvg s, Look l)
    {
        string[] c = l.Own(l.Worn ? ["#b08a62", "#7a5634", "#3a2410"] : ["#8a6a4a", "#5a3e24", "#2a1a0a"]);
        // One boot drawn twice: 16 to the left, then 16 to the right and 6 lower, so the second
        // overlaps the first and stands in front. The stone is placed on the cuff of that second
        // boot.
        foreach (var (dx, z) in new[] { (-16.0, 0.0), (16, 6) })
        {
            s.Path(I($"M {44 + dx} {24 + z} H {72 + dx} V {84 + z} L {94 + dx} {94 + z} Q {100 + dx} {104 + z} {92 + dx} {110 + z} H {44 + dx} Z"), Tone(s, c), Ink, 4);
            s.Rect(40 + dx, 22 + z, 36, 14, 4, Tone(s, l.Trim), Ink, 3);
            s.Path(I($"M {44 + dx} {102 + z} H {94 + dx}"), "none", Ink, 3);
        }

        GemAt(s, l, 74, 36, 5);
    }

    private static void Ring(ArtSvg s, Look l)
    {
        // The same ellipse is stroked twice, 16 wide in ink and 10 wide in trim, which leaves a 3
        // unit outline on both edges of the band.
        s.Ellipse(64, 76, 34, 30, "none", I($"stroke=\"{Ink}\" stroke-width=\"16\""));
        s.Ellipse(64, 76, 34, 30, "none", I($"stroke=\"{l.Trim[1]}\" stroke-width=\"10\""));
        s.Path("M 36 66 Q 44 50 58 48", "none", l.Trim[0], 3);
        // Calls Gem rather than GemAt because a ring needs a stone in grades without one too;
        // those get a grey one.
        Gem(s, 64, 44, 20, l.Gem ?? ["#f0f0f0", "#a8a8b0", "#5a5a64"]);
    }

    private static void Amulet(ArtSvg s, Look l)
    {
        // The 7 wide ink line shows through the gaps of the dashed line above it, which makes the
        // links of the chain. The pendant is added afterwards and hides where the chain ends meet.
        s.Path("M 30 14 Q 30 60 64 72 Q 98 60 98 14", "none", Ink, 7);
        s.Path("M 30 14 Q 30 60 64 72 Q 98 60 98 14", "none", l.Trim[1], 3.5, "stroke-dasharray=\"5 3\"");
        s.Path("M 64 64 L 92 86 L 64 118 L 36 86 Z", Tone(s, l.Trim), Ink, 4);
        Gem(s, 64, 86, 16, l.Gem ?? ["#e8f0e0", "#9ab08a", "#4a5a3a"]);
    }
}
