/*
 * Draws shop and mileage product icons and the war-cell pictures. Write lists them as pairs of a
 * save key and a drawing lambda; Save makes the 128 x 128 canvas, puts a ground shadow on it, runs
 * the lambda at once and stores the result. Reward drawings from ArtRewards.Kinds are reused
 * through Scale, which maps their 96 x 96 space onto this canvas. Within a lambda the order of
 * calls is the stacking order, with later shapes in front.
 */
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Market and mileage product icons, 128 x 128, and the special war-cell pictures.</summary>
internal static class ArtMarket
{
    /// <summary>
    /// Same values as the private Blue in ArtRewards; change both together to keep the gems and
    /// scrolls matching across the two sets.
    /// </summary>
    private static readonly string[] Blue = ["#c8f0ff", "#3fa8f0", "#1a4a9e"];

    public static void Write()
    {
        // The bowl goes in first, the food on top of it and the rim line last, so the rim crosses
        // the food.
        Save("art/ui/market_food_01", s => { s.Path("M 14 70 Q 20 110 64 112 Q 108 110 114 70 Z", s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3); Scale(s, 64, 48, 0.9, ArtRewards.Kinds["food"]); s.Path("M 14 70 H 114", "none", Ink, 4); s.Path("M 24 84 H 104 M 30 98 H 98", "none", WoodDark, 2.5); });
        Save("art/ui/market_gold_01", s => { Pouch(s, 64, 74, 40, ["#c89a6a", "#8a5a30", "#3a2410"]); Coin(s, 80, 42, 16, GoldTone); });
        // Coins are listed from the bottom row up, so the upper ones overlap those below.
        Save("art/ui/market_gold_02", s => { foreach (var (x, y) in new[] { (34.0, 92.0), (64, 96), (94, 92), (48, 72), (80, 72), (64, 50), (40, 50), (88, 50) }) { Coin(s, x, y, 20, GoldTone); } });
        Save("art/ui/market_gold_03", s => { Glow(s, 64, 60, 60, "#ffe080", 0.6); Chest(s, 64, 110, 96, true, GoldTone); foreach (var (x, y) in new[] { (44.0, 52.0), (64, 44), (84, 52) }) { Coin(s, x, y, 14, GoldTone); } });
        // The shop sells special-refresh tickets: drawn as the tavern's gold ticket, not the blue recruit ticket.
        Save("art/ui/market_ticket_01", s => { Glow(s, 64, 66, 56, "#ffd860", 0.45); for (var i = 0; i < 3; i++) { Ticket(s, 64, 70, 84, GoldTone, ArtRewards.SpecialStar, -24 + i * 20); } Sparkle(s, 104, 26, 9); });
        // The body is painted behind the tickets and the band at its top edge in front of them,
        // which makes the tickets look stuck into the box.
        Save("art/ui/market_ticket_02", s => { Glow(s, 64, 52, 56, "#ffd860", 0.45); s.Rect(20, 56, 88, 56, 8, Tone(s, ["#ffd0a0", "#d87a3a", "#6a2a0a"]), Ink, 3); Ticket(s, 50, 44, 70, GoldTone, ArtRewards.SpecialStar, -10); Ticket(s, 78, 46, 70, GoldTone, ArtRewards.SpecialStar, 12); s.Rect(20, 56, 88, 16, 6, Tone(s, ["#e2c2ff", "#9a5ae0", "#4a2288"]), Ink, 3); Sparkle(s, 106, 24, 9); });
        for (var i = 1; i <= 5; i++)
        {
            // A for variable is shared by the lambdas that capture it, so the copy pins the number
            // of this round. Save runs the drawing before it returns, so the copy starts to matter
            // if drawing is ever deferred.
            var n = i;
            Save(I($"art/ui/market_dia_0{i}"), s => Diamonds(s, n));
        }

        // The ticket's mark callback is empty here, so this small ticket carries no symbol.
        Save("art/ui/market_pack_01", s => { Pouch(s, 60, 78, 44, ["#a0c070", "#5a7a34", "#1e3010"]); Gem(s, 90, 44, 16, Blue); Coin(s, 34, 46, 14, GoldTone); Ticket(s, 64, 32, 40, Blue, (t, x, y, r) => { }, 14); });
        Save("art/ui/market_scroll_01", s => { Scroll(s, 50, 70, 70, Blue); Scroll(s, 78, 48, 62, Blue); });
        Save("art/ui/market_scroll_02", s => { Glow(s, 64, 60, 56, "#ffd060", 0.5); Scroll(s, 50, 70, 70, GoldTone); Scroll(s, 78, 48, 62, GoldTone); });
        Save("art/ui/market_pack_03", s => GiftBox(s, ["#ffb0c8", "#e04a7a", "#6a0a2a"], false));
        Save("art/ui/market_pack_04", s => GiftBox(s, GoldTone, true));
        Save("art/ui/mileage_01", s => Pouch(s, 64, 76, 48, GoldTone));
        Save("art/ui/mileage_02", s => { Scroll(s, 56, 80, 70, Blue); Scroll(s, 70, 54, 70, ["#ffc8b8", "#e04a3a", "#7a1610"]); Scroll(s, 60, 30, 60, ["#d0ffc0", "#3cc864", "#146a34"]); });
        // At 1.3 the 96 unit drawing covers 124.8 of the 128 units, shifted by 64 - 48 * 1.3 = 1.6
        // to stay centred. The names looked up here have to exist in ArtRewards.Kinds, or Write
        // throws.
        Save("art/ui/mileage_03", s => Scale(s, 64, 64, 1.3, ArtRewards.Kinds["hero_random_4"]));
        Save("art/ui/mileage_04", s => Scale(s, 64, 64, 1.3, ArtRewards.Kinds["hero_random_45"]));
        Save("art/ui/mileage_05", s => Scale(s, 64, 64, 1.3, ArtRewards.Kinds["hero_random_5"]));

        Save("art/ui_war/war_cell_01", s => { Rockface(s); Glow(s, 64, 70, 50, "#60ff90", 0.5); Crystals(s, 64, 104, 70, ["#d0ffc0", "#3cc864", "#146a34"]); });
        // The spokes are 26 long and 60 degrees apart: the second one ends near (77, 88.5). The
        // hub is drawn after them to cover the point where they meet.
        Save("art/ui_war/war_cell_02", s => { s.Rect(18, 24, 92, 88, 10, Tone(s, ["#c8ccd4", "#7a808c", "#2e323c"]), Ink, 4); s.Circle(64, 66, 30, Tone(s, ["#e0e4ea", "#8a909c", "#3a3e48"]), Ink, 4); for (var i = 0; i < 6; i++) { var a = i * Math.PI / 3; s.Path(I($"M 64 66 L {N(64 + 26 * Math.Cos(a))} {N(66 + 26 * Math.Sin(a))}"), "none", Ink, 4); } s.Circle(64, 66, 8, Tone(s, GoldTone), Ink, 2.5); Coin(s, 26, 108, 14, GoldTone); Coin(s, 104, 110, 12, GoldTone); });
        Save("art/ui_war/war_cell_03", s => { Glow(s, 64, 44, 40, "#60c0ff", 0.7); s.Path("M 24 112 L 32 64 H 96 L 104 112 Z", Tone(s, ["#d8d0c0", "#908878", "#403a30"]), Ink, 4); s.Rect(26, 56, 76, 12, 3, Tone(s, ["#e8e0d0", "#a89a88", "#4a4030"]), Ink, 3); Gem(s, 64, 40, 20, Blue); });
        // The crate's planks and posts are lines over one rectangle, and the horn comes last so
        // that it lies on top.
        Save("art/ui_war/war_cell_04", s => { s.Rect(20, 64, 88, 48, 6, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 4); s.Path("M 20 80 H 108 M 20 96 H 108 M 40 64 V 112 M 88 64 V 112", "none", WoodDark, 3); Horn(s, 64, 46, 96, ["#ffc8b8", "#e04a3a", "#7a1610"]); });
    }

    /// <summary>
    /// The shadow is added here before the drawing, so lambdas should not add one of their own. The
    /// key is passed on without a file extension.
    /// </summary>
    private static void Save(string key, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(128, 128);
        Shadow(s, 64, 116, 44, 8);
        draw(s);
        ArtOut.Save(key, s);
    }

    /// <summary>
    /// Takes a drawing made around (48, 48) and puts that point at (cx, cy). With k = 0.9 and a
    /// target of (64, 48) the shift is (20.8, 4.8). The group must be closed after the drawing, or
    /// whatever follows would be scaled too.
    /// </summary>
    private static void Scale(ArtSvg s, double cx, double cy, double k, Action<ArtSvg> draw)
    {
        s.Group(I($"transform=\"translate({N(cx - 48 * k)} {N(cy - 48 * k)}) scale({N(k)})\""));
        draw(s);
        s.End();
    }

    /// <summary>
    /// Everything is a share of r, so the pouch reaches from cy - r to cy + r: r = 40 at cy = 74
    /// covers 34 to 114. The gathered top is painted over the body and the red cord over their
    /// seam; the star stays gold whatever c is.
    /// </summary>
    private static void Pouch(ArtSvg s, double cx, double cy, double r, string[] c)
    {
        s.Path(I($"M {cx - r * 0.4} {cy - r * 0.7} Q {cx - r} {cy - r * 0.2} {cx - r} {cy + r * 0.4} Q {cx - r} {cy + r} {cx} {cy + r} Q {cx + r} {cy + r} {cx + r} {cy + r * 0.4} Q {cx + r} {cy - r * 0.2} {cx + r * 0.4} {cy - r * 0.7} Z"), Tone(s, c), Ink, 3);
        s.Path(I($"M {cx - r * 0.5} {cy - r * 0.7} L {cx - r * 0.6} {cy - r} L {cx} {cy - r * 0.85} L {cx + r * 0.6} {cy - r} L {cx + r * 0.5} {cy - r * 0.7} Z"), Tone(s, c), Ink, 3);
        s.Path(I($"M {cx - r * 0.45} {cy - r * 0.68} Q {cx} {cy - r * 0.55} {cx + r * 0.45} {cy - r * 0.68}"), "none", "#d8302a", 4);
        s.Path(StarPath(cx, cy + r * 0.25, r * 0.3), GoldTone[1], Ink, 2);
    }

    private static void Diamonds(ArtSvg s, int n)
    {
        // Halo size and strength grow with the bundle: n = 1 gives radius 38 at 0.38, n = 5 gives
        // radius 70 at 0.7.
        Glow(s, 64, 70, 30 + n * 8, "#7fd4ff", 0.3 + n * 0.08);
        switch (n)
        {
            case 1:
                Gem(s, 50, 72, 22, Blue);
                Gem(s, 80, 80, 18, Blue);
                break;
            case 2:
                Pouch(s, 64, 82, 36, ["#a0b8e0", "#4a68a8", "#1a2a58"]);
                Gem(s, 64, 38, 20, Blue);
                break;
            case 3:
                s.Path("M 16 80 Q 64 124 112 80 Z", Tone(s, ["#e8e0d0", "#a89a88", "#4a4030"]), Ink, 3);
                foreach (var (x, y) in new[] { (40.0, 68.0), (64, 60), (88, 68), (52, 46), (76, 46) })
                {
                    Gem(s, x, y, 15, Blue);
                }

                break;
            case 4:
                Chest(s, 64, 112, 96, true, SilverTone);
                Gem(s, 64, 44, 18, Blue);
                Gem(s, 40, 52, 12, Blue);
                Gem(s, 88, 52, 12, Blue);
                break;
            // Reached with n = 5. The pile is built from the wide bottom row to the single gem on
            // top, mixing sizes so that the largest sits in the middle.
            default:
                foreach (var (x, y, r) in new[] { (30.0, 96.0, 16.0), (98, 96, 16), (50, 82, 18), (80, 82, 18), (64, 62, 24), (40, 58, 14), (90, 58, 14), (64, 30, 16) })
                {
                    Gem(s, x, y, r, Blue);
                }

                Sparkle(s, 108, 22, 10);
                Sparkle(s, 18, 30, 7);
                break;
        }
    }

    /// <summary>
    /// The flag switches four things together: the halo, the ribbon colour, and a crown in place of
    /// the corner star. It does not touch the box colours, which come from c.
    /// </summary>
    private static void GiftBox(ArtSvg s, string[] c, bool crown)
    {
        if (crown)
        {
            Glow(s, 64, 60, 60, "#ffe080", 0.5);
        }

        s.Rect(24, 56, 80, 56, 6, Tone(s, c), Ink, 3);
        s.Rect(18, 44, 92, 18, 5, Tone(s, c), Ink, 3);
        // Starts at the lid's top edge, y = 44, and ends at 44 + 68 = 112, the bottom of the box,
        // so one strip ties lid and body together.
        s.Rect(58, 44, 12, 68, 0, crown ? "#d8302a" : "#ffe060", Ink, 2);
        s.Path("M 64 44 Q 40 20 36 40 Q 40 48 64 44 Q 88 48 92 40 Q 88 20 64 44 Z", crown ? "#d8302a" : "#ffe060", Ink, 3);
        if (crown)
        {
            s.Path("M 44 30 L 44 12 L 54 22 L 64 6 L 74 22 L 84 12 L 84 30 Z", Tone(s, GoldTone), Ink, 3);
        }
        else
        {
            Star(s, 96, 30, 12, GoldTone, 2);
        }
    }

    /// <summary>
    /// Fills most of the canvas as a backdrop, so it has to be called before the halo and crystals
    /// that stand in front of it.
    /// </summary>
    private static void Rockface(ArtSvg s) =>
        s.Path("M 10 112 L 22 50 L 50 26 L 84 30 L 112 60 L 118 112 Z", Tone(s, ["#a89a88", "#6a5e50", "#2e2820"]), Ink, 4);
}
