/*
 * Draws the furnishing pictures of the rooms and saves them one sheet at a time. Write is the way
 * in: it hands a name and a drawing callback to Floor or Wall, and both pass them to Save, which
 * makes a fresh sheet, runs the callback on it and stores the result under the name. The callbacks
 * share no state and could run in another order; only the order of strokes inside a callback
 * counts, since later shapes cover earlier ones. ArtRooms.Write calls Write after it has saved its
 * backdrops.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Things that stand about in a room, each in a 200 x 200 box: floor things stand on the box's bottom middle,
/// wall things hang from its top. The room picks a few of its dungeon's by where it lies, so rooms differ.
/// </summary>
internal static class ArtRoomProps
{
    /// <summary>
    /// The middle of the 200-wide box and the ground line. Y grows downward, so something of height
    /// h standing on the ground has its top at By - h; a mushroom with h = 60 ends its stalk at 192
    /// - 60 = 132.
    /// </summary>
    private const double Cx = 100;
    private const double By = 192;

    /// <summary>
    /// The names become file names in Save, so they must differ from one another: two props with
    /// one name would go to the same path.
    /// </summary>
    public static void Write()
    {
        Floor("rocks", s =>
        {
            Shadow(s, Cx, By, 80, 14);
            Rock(s, 62, 170, 34);
            Rock(s, 128, 164, 44);
            Rock(s, 160, 182, 18);
        });
        Floor("bones", s =>
        {
            Shadow(s, Cx, By, 76, 12);
            foreach (var (x, y, a) in new[] { (70.0, 180.0, -20.0), (120, 176, 30), (96, 186, 80) })
            {
                // The bone is drawn level and turned about its own middle (x, y), which lets the
                // shaft and its four knobs use plain offsets. The group must be closed before the
                // next bone, or the turns would add up and the skull would tilt too.
                s.Group(I($"transform=\"rotate({a} {x} {y})\""));
                s.Rect(x - 34, y - 5, 68, 10, 5, "#e8dcc0", Ink, 2.5);
                foreach (var dx in new[] { -34.0, 34 })
                {
                    s.Circle(x + dx, y - 5, 7, "#efe4c8", Ink, 2.5);
                    s.Circle(x + dx, y + 5, 7, "#efe4c8", Ink, 2.5);
                }

                s.End();
            }

            Skull(s, 142, 160, 22);
        });
        Floor("barrel", s =>
        {
            Shadow(s, Cx, By, 56, 12);
            s.Path("M 58 190 Q 46 130 58 70 H 142 Q 154 130 142 190 Z", s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"0.5:{Wood}", $"1:{WoodDark}"), Ink, 4);
            // The barrel's side swells from x = 58 at the ends to 52 halfway up and lies near 55
            // at both hoop heights, so the two hoops can share the ends 54 and 146.
            foreach (var y in new[] { 88.0, 170 })
            {
                s.Path(I($"M 54 {y} Q 100 {y + 8} 146 {y}"), "none", "#6a707c", 7);
            }

            s.Ellipse(100, 70, 42, 10, Dark(Wood, 0.2), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        });
        Floor("crates", s =>
        {
            Shadow(s, Cx, By, 86, 12);
            // The first two crates end on the same ground line (110 + 80 and 126 + 64 are both
            // 190). The third ends at 52 + 58 = 110, which is the top of the first, so it rests
            // there; change one size and its y must follow.
            Crate(s, 30, 110, 80);
            Crate(s, 104, 126, 64);
            Crate(s, 50, 52, 58);
        });
        Floor("mushrooms", s =>
        {
            Glow(s, Cx, 150, 90, "#a0f0d0", 0.45);
            foreach (var (x, h, r, c) in new[] { (70.0, 60.0, 30.0, "#6ad0b0"), (120, 80, 38, "#8ae0c8"), (150, 40, 20, "#c080e0"), (46, 34, 16, "#c080e0") })
            {
                s.Rect(x - (r * 0.2), By - h, r * 0.4, h, 4, "#ecf0e0", Ink, 2.5);
                // The cap starts 4 below the stalk's top to hide the join. A quadratic curve rises
                // only halfway to its control point, so with h = 60 and r = 30 the control lies at
                // 93 but the cap peaks at 114.5.
                s.Path(I($"M {x - r} {By - h + 4} Q {x} {By - h - (r * 1.3)} {x + r} {By - h + 4} Z"), s.Vertical($"0:{Light(c, 0.4)}", $"1:{c}"), Ink, 2.5);
                s.Circle(x - (r * 0.3), By - h - (r * 0.4), r * 0.14, "#ffffff", extra: "opacity=\"0.8\"");
            }
        });
        Floor("puddle", s =>
        {
            s.Ellipse(Cx, 170, 92, 24, s.Radial(0.5, 0.4, 0.6, "0:#8ab0d0:0.7", "1:#2a3a5a:0.8"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
            s.Ellipse(80, 164, 30, 5, "#ffffff", "opacity=\"0.5\"");
            s.Ellipse(126, 176, 14, 3, "#ffffff", "opacity=\"0.4\"");
        });
        Floor("stalagmite", s =>
        {
            Shadow(s, Cx, By, 64, 12);
            // The tallest comes first so that the two smaller ones overlap its foot. The control
            // points sit at 0.3 of the half width, nearer the axis than a straight side would run,
            // which gives the hollow flanks.
            foreach (var (x, h, w) in new[] { (84.0, 170.0, 34.0), (130, 110, 26), (56, 80, 20) })
            {
                s.Path(I($"M {x - w} {By} Q {x - (w * 0.3)} {By - (h * 0.5)} {x} {By - h} Q {x + (w * 0.3)} {By - (h * 0.5)} {x + w} {By} Z"), s.Vertical("0:#c8bca8", "0.6:#8a7e6c", "1:#4a4238"), Ink, 3);
            }
        });
        Floor("cart", s =>
        {
            Shadow(s, Cx, By, 90, 12);
            s.Path("M 14 188 H 186 M 10 196 H 190", "none", "#6a6a74", 5);
            s.Path("M 22 92 H 178 L 160 160 H 40 Z", s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 4);
            s.Rect(18, 86, 164, 12, 3, Tone(s, ["#c8ccd4", "#6a707c", "#2a2e38"]), Ink, 2.5);
            foreach (var (x, y, r) in new[] { (60.0, 78.0, 18.0), (98, 70, 22), (136, 80, 16) })
            {
                Rock(s, x, y, r);
            }

            Gem(s, 118, 72, 10, Grades[2]);
            foreach (var x in new[] { 58.0, 142 })
            {
                // A centre at 170 and a radius of 20 bring the wheel down to 190, between the two
                // rails at 188 and 196.
                s.Circle(x, 170, 20, Tone(s, ["#8a8a94", "#5a5a64", "#2a2a30"]), Ink, 3);
                s.Circle(x, 170, 6, Ink);
            }
        });
        Floor("pickaxe", s =>
        {
            Shadow(s, Cx, By, 70, 12);
            Rock(s, 96, 168, 40);
            // A stroked line has no outline of its own, so the handle is drawn twice: 12 wide in
            // ink, then 7 wide in wood, which leaves 2.5 of ink showing along either side.
            s.Path("M 60 186 L 142 56", "none", Ink, 12);
            s.Path("M 60 186 L 142 56", "none", WoodLight, 7);
            s.Path("M 100 40 Q 150 36 182 70 Q 146 56 120 62 Z M 150 52 Q 120 40 94 44 L 100 40", Tone(s, ["#e0e4ec", "#8a909c", "#3a3e48"]), Ink, 3);
        });
        Floor("totem", s =>
        {
            Shadow(s, Cx, By, 46, 10);
            s.Rect(88, 60, 24, 132, 4, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
            Skull(s, 100, 52, 30);
            s.Path("M 70 40 Q 58 10 76 0 M 130 40 Q 142 10 124 0", "none", "#efe4c8", 8);
            foreach (var y in new[] { 100.0, 130 })
            {
                s.Path(I($"M 84 {y} L 60 {y + 20} M 116 {y} L 140 {y + 20}"), "none", "#b02a1a", 4);
            }

            Feather(s, 70, 120, 18);
        });
        Floor("pot", s =>
        {
            Glow(s, Cx, 170, 80, "#ff8a3a", 0.5);
            Flame(s, 100, 180, 26);
            s.Path("M 36 44 L 100 20 L 164 44", "none", WoodDark, 6);
            // The pot goes over the flame and hides what reaches up behind it. Its chain is drawn
            // later and stops at y = 58, the upper edge of the brew's ellipse (70 - 12).
            s.Path("M 52 70 Q 50 150 100 156 Q 150 150 148 70 Z", Tone(s, ["#6a6a74", "#3a3a44", "#16161c"]), Ink, 4);
            s.Ellipse(100, 70, 50, 12, "#7a9a3a", I($"stroke=\"{Ink}\" stroke-width=\"3\""));
            s.Path("M 100 20 V 58", "none", "#6a6a74", 3);
            Bubble(s, 86, 66, 7, ["#c8f08a", "#7a9a3a", "#3a5a1a"]);
        });
        Floor("eggs", s =>
        {
            Shadow(s, Cx, By, 80, 12);
            Web(s, 100, 150, 70);
            foreach (var (x, y, r) in new[] { (66.0, 160.0, 26.0), (106, 150, 32), (142, 166, 22), (90, 176, 18) })
            {
                s.Ellipse(x, y, r * 0.8, r, s.Radial(0.4, 0.35, 0.7, "0:#f8f4e0", "0.7:#c8c0a0", "1:#7a7460"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
                s.Path(I($"M {x - (r * 0.3)} {y - (r * 0.5)} q {r * 0.1} {r * 0.3} 0 {r * 0.6}"), "none", "#ffffff", 2, "opacity=\"0.6\"");
            }
        });
        Floor("cocoon", s =>
        {
            s.Path("M 100 0 V 40", "none", "#e8e8f0", 3);
            s.Path("M 100 40 Q 140 60 136 120 Q 130 176 100 186 Q 70 176 64 120 Q 60 60 100 40 Z", s.Vertical("0:#f4f4f8", "1:#a8a8b8"), Ink, 3.5);
            // Six bands at y = 62, 82 and so on to 162 stay within the body, which runs from 40 to
            // 186. The right end lies 4 higher than the left, so the wrapping slants.
            for (var i = 0; i < 6; i++)
            {
                var y = 62 + (i * 20);
                s.Path(I($"M 68 {y} Q 100 {y + 14} 132 {y - 4}"), "none", "#8a8a9c", 2.5);
            }

            s.Path("M 84 96 Q 92 90 100 96", "none", Ink, 2.5);
        });
        Floor("stump", s =>
        {
            Shadow(s, Cx, By, 76, 12);
            s.Path("M 44 190 Q 58 150 60 100 H 140 Q 142 150 156 190 Z", s.Linear(0, 0, 1, 0, "0:#8a6a44", "0.5:#6a4a2a", "1:#3a2a1a"), Ink, 4);
            s.Ellipse(100, 100, 40, 12, "#c8a872", I($"stroke=\"{Ink}\" stroke-width=\"3\""));
            s.Ellipse(100, 100, 22, 6, "none", I($"stroke=\"#8a6a44\" stroke-width=\"2\""));
            Leaf(s, 150, 120, 16, 30);
            s.Ellipse(64, 176, 14, 10, "#e04a3a", I($"stroke=\"{Ink}\" stroke-width=\"2\""));
        });
        Floor("bush", s =>
        {
            Shadow(s, Cx, By, 86, 12);
            foreach (var (x, y, r) in new[] { (60.0, 150.0, 40.0), (140, 148, 42), (100, 120, 50) })
            {
                s.Circle(x, y, r, s.Radial(0.4, 0.3, 0.8, "0:#8ac860", "0.6:#3a7a34", "1:#163a14"), Ink, 3);
            }

            foreach (var (x, y) in new[] { (86.0, 100.0), (130, 130), (64, 140) })
            {
                s.Circle(x, y, 6, "#e04a6a", Ink, 1.5);
            }
        });
        Floor("column", s =>
        {
            Shadow(s, Cx, By, 80, 12);
            s.Path("M 60 190 V 60 L 76 46 L 90 62 L 110 40 L 124 58 L 140 50 V 190 Z", s.Linear(0, 0, 1, 0, "0:#b8b0c4", "0.5:#847c94", "1:#4a4458"), Ink, 4);
            // The flutes start at y = 64, just under the deepest notch of the broken top at 62, so
            // none of them sticks out into the air.
            foreach (var x in new[] { 80.0, 100, 120 })
            {
                s.Path(I($"M {x} 64 V 190"), "none", "#4a4458", 2, "opacity=\"0.6\"");
            }

            s.Rect(46, 176, 108, 18, 3, "#9a92aa", Ink, 3);
            Rock(s, 168, 184, 14);
        });
        Floor("iceblock", s =>
        {
            Shadow(s, Cx, By, 80, 12);
            s.Path("M 40 190 L 30 110 L 80 70 L 150 84 L 170 150 L 150 190 Z", s.Linear(0, 0, 1, 1, "0:#ffffff:0.95", "0.5:#a8d8f0:0.9", "1:#4a8ab8:0.9"), Ink, 4);
            s.Path("M 30 110 L 96 118 L 150 84 M 96 118 L 110 190", "none", "#ffffff", 3, "opacity=\"0.8\"");
            Sparkle(s, 70, 100, 8, "#ffffff");
        });
        Floor("embers", s =>
        {
            Glow(s, Cx, 160, 90, "#ff6a1a", 0.55);
            Rock(s, 70, 168, 34);
            Rock(s, 128, 172, 30);
            s.Path("M 56 160 l 14 -10 l 10 14 M 118 166 l 12 -12 l 8 10", "none", "#ffb040", 4);
            Flame(s, 100, 150, 14);
        });
        Floor("books", s =>
        {
            Shadow(s, Cx, By, 70, 12);
            // The books pile upward in steps of 22 from y = 176 to 88, with x going 95, 105, 95
            // and so on for an untidy stack. The colour index runs 1, 2, 3, 4, 0, so no two books
            // share a grade; Grades needs at least five entries for this.
            for (var i = 0; i < 5; i++)
            {
                Book(s, 100 + ((i % 2) * 10) - 5, 176 - (i * 22), 30, [Grades[(i + 1) % 5][1], Grades[(i + 1) % 5][2], Ink]);
            }
        });
        Floor("crystal", s =>
        {
            Glow(s, Cx, 120, 90, "#80f0ff", 0.45);
            Crystals(s, 100, 190, 150, Grades[2]);
        });
        Wall("web", s => Web(s, 100, 100, 96));
        Wall("banner", s =>
        {
            s.Path("M 20 10 H 180", "none", WoodDark, 10);
            s.Path("M 40 14 H 160 V 160 L 100 190 L 40 160 Z", s.Vertical("0:#a83a3a", "1:#6a1a1a"), Ink, 4);
            s.Path("M 40 30 H 160 M 40 150 H 160", "none", BrassLight, 4);
            Star(s, 100, 90, 30, GoldTone);
        });
        Wall("lantern", s =>
        {
            Glow(s, 100, 110, 90, "#ffc870", 0.6);
            s.Path("M 100 0 V 60", "none", Ink, 4);
            s.Path("M 76 70 H 124 L 118 150 H 82 Z", "#ffe0a0", Ink, 4);
            s.Rect(70, 60, 60, 14, 3, Tone(s, BronzeTone), Ink, 3);
            s.Rect(76, 148, 48, 12, 3, Tone(s, BronzeTone), Ink, 3);
            // Drawn last, because the glass is painted as a filled panel and would cover a flame
            // drawn before it.
            Flame(s, 100, 120, 16);
        });
        Wall("shield", s =>
        {
            // Ink 10 wide under steel 5 wide gives the crossed blades an outline of 2.5. The
            // shield follows, to cover the crossing.
            s.Path("M 30 60 L 170 150 M 170 60 L 30 150", "none", Ink, 10);
            s.Path("M 30 60 L 170 150 M 170 60 L 30 150", "none", "#c8ccd4", 5);
            Shield(s, 100, 104, 56, ["#6a8ac0", "#3a5a9a", "#1a2a5a"], GoldTone);
        });
    }

    /// <summary>
    /// Takes the top left corner and the side length. The braces and the inner frame's inset scale
    /// with w (6.4 for a crate of 80), and 0.08 + 0.84 + 0.08 makes the whole side, so the frame
    /// stays centred at any size; the outer outline keeps its width.
    /// </summary>
    private static void Crate(ArtSvg s, double x, double y, double w)
    {
        s.Rect(x, y, w, w, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3.5);
        s.Path(I($"M {x} {y} L {x + w} {y + w} M {x + w} {y} L {x} {y + w}"), "none", WoodDark, w * 0.08);
        s.Rect(x + (w * 0.08), y + (w * 0.08), w * 0.84, w * 0.84, 2, "none", Dark(WoodDark, 0.2), 2);
    }

    /// <summary>
    /// Floor and Wall do the same work. The choice records where the drawing is anchored, and it is
    /// up to the callback to keep to it, as nothing in the saved picture tells the two apart.
    /// </summary>
    private static void Floor(string name, Action<ArtSvg> draw) => Save(name, draw);

    private static void Wall(string name, Action<ArtSvg> draw) => Save(name, draw);

    /// <summary>
    /// A new sheet for each call keeps one prop's shapes out of the next. Saving comes after the
    /// callback returns, so a callback that throws leaves its prop unsaved and ends the run of
    /// Write.
    /// </summary>
    private static void Save(string name, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(200, 200);
        draw(s);
        ArtOut.Save("art/room/prop_" + name, s);
    }
}
