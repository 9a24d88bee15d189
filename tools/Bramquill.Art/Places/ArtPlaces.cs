/*
 * Draws backdrops, headers, war map cells and tools as vector pictures and hands them to
 * ArtOut.Save under path-like keys. Write is the way in: Arena, Battlefield, Header and
 * HeroineRoom return a finished canvas for it to save, while Hexes and Reinforce save their own.
 * Within a picture the order of calls is the depth, since later shapes cover earlier ones. The
 * Random objects made here have fixed seeds, so a rerun puts their shapes in the same places.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Arena and war backdrops, the war map's hex cells, the tavern and shop headers, the heroine room,
/// the reinforce tools and the field hub's menu icons.</summary>
internal static class ArtPlaces
{
    public static void Write()
    {
        ArtOut.Save("art/place/arena", Arena());
        // Each row is the lighter ground, the darker ground and the accent, read by Battlefield as
        // c[0], c[1] and c[2]. The row's index also picks the scenery in Landmarks, so reordering
        // the rows pairs the colours with another field.
        string[][] war = [["#4a6a3a", "#2a3a1e", "#ffb060"], ["#6a5a4a", "#3a2e24", "#ff6a3a"], ["#3a3a5a", "#1e1e34", "#a060ff"]];
        for (var i = 0; i < 3; i++)
        {
            ArtOut.Save(I($"art/place/war_{i + 1}"), Battlefield(war[i], i));
        }

        ArtOut.Save("art/place/tavern_header", Header("#8a5a30", "#ffc870", Tavern));
        ArtOut.Save("art/place/shop_header", Header("#3a5a8a", "#a0e0ff", Shop));
        ArtOut.Save("art/place/heroine_room", HeroineRoom());
        Hexes();
        Reinforce();
        ArtMenu.Write();
    }

    /// <summary>
    /// Works from the back forward, ending with the light and the darkened edges over everything.
    /// The heights chain together: five rows of 56 from 300 end at 580, where the wall starts, and
    /// its 110 end at 690, where the sand starts. Change one and the next must follow.
    /// </summary>
    private static ArtSvg Arena()
    {
        var s = new ArtSvg(720, 1280);
        s.Rect(0, 0, 720, 1280, 0, s.Vertical("0:#1a1438", "0.35:#4a3a6a", "0.5:#8a5a4a", "1:#3a2418"));
        ArtTitle.Stars(s, 3, 60, 720, 300);
        // tiers of the stands over an arcade, the crowd darker toward the back
        string[] skins = ["#e8b890", "#c88a60", "#a86a40", "#f0c8a0"];
        string[] shirts = ["#8a3a3a", "#3a5a8a", "#6a7a3a", "#7a5a8a", "#a8783a"];
        for (var row = 0; row < 5; row++)
        {
            var y = 300 + row * 56;
            // Row 0 is the far one and is darkened by 4/6, about 0.67; row 4, the nearest, by 0.
            // The 6.0 keeps the fraction, which whole numbers would cut to zero.
            var shade = (4 - row) / 6.0;
            s.Rect(0, y, 720, 56, 0, s.Vertical($"0:{Mix("#6a5a7a", "#3a2e44", row / 5.0)}", $"1:{Mix("#4a3e58", "#241c2e", row / 5.0)}"), Ink, 2);
            // Seeded by the row, so each row keeps its own crowd from run to run. A figure takes
            // two draws, for its place and its arm, whether or not the arm is painted; one more
            // would shift the figures after it.
            var rng = new Random(row);
            for (var i = 0; i < 26; i++)
            {
                var x = 12 + i * 28 + rng.NextDouble() * 8;
                var shirt = Dark(shirts[(i + row) % shirts.Length], shade);
                s.Path(I($"M {N(x - 12)} {y + 56} Q {N(x - 12)} {y + 34} {N(x)} {y + 34} Q {N(x + 12)} {y + 34} {N(x + 12)} {y + 56} Z"), shirt, Ink, 1.5);
                if (rng.NextDouble() < 0.22)
                {
                    // a cheering arm
                    s.Path(I($"M {N(x + 8)} {y + 38} L {N(x + 16)} {y + 12}"), "none", Dark(skins[i % 4], shade), 5);
                }

                s.Circle(x, y + 26, 9, Dark(skins[(i * 3 + row) % 4], shade), Ink, 1.5);
            }
        }

        foreach (var x in new[] { 60.0, 240, 480, 660 })
        {
            s.Path(I($"M {x} 250 V 580"), "none", Ink, 6);
            s.Path(I($"M {x} 260 h 40 v 90 l -20 -14 l -20 14 Z"), s.Vertical(x < 360 ? "0:#e0483a" : "0:#3a6ad8", x < 360 ? "1:#8a1a14" : "1:#142a7a"), Ink, 3);
        }

        // the arena wall: stone blocks, an arched gate with its portcullis, torches either side
        string[] stone = ["#c8c0b0", "#8a8274", "#3a362e"];
        s.Rect(0, 580, 720, 110, 0, Tone(s, stone), Ink, 3);
        for (var r = 0; r < 3; r++)
        {
            var y = 580 + r * 36;
            s.Path(I($"M 0 {y + 36} H 720"), "none", stone[2], 2, "opacity=\"0.6\"");
            for (var x = (r % 2) * 40; x < 720; x += 80)
            {
                s.Path(I($"M {x} {y} V {y + 36}"), "none", stone[2], 2, "opacity=\"0.6\"");
            }
        }

        // The dark opening comes first, then the same outline left unclosed, so that the wide
        // stone stroke does not run across the threshold. The bars follow at 316 to 404, inside
        // the opening's 300 to 420.
        s.Path("M 300 690 V 630 Q 300 590 360 590 Q 420 590 420 630 V 690 Z", "#1a1018", Ink, 4);
        s.Path("M 300 690 V 630 Q 300 590 360 590 Q 420 590 420 630 V 690", "none", Tone(s, stone), 10);
        for (var x = 316; x <= 404; x += 22)
        {
            s.Path(I($"M {x} 600 V 690"), "none", "#5a5660", 4);
        }

        s.Path("M 304 630 H 416 M 304 660 H 416", "none", "#5a5660", 4);
        ArtRooms.Torch(s, 250, 610, "#ffc870");
        ArtRooms.Torch(s, 470, 610, "#ffc870");
        s.Path("M 0 690 H 720 V 1280 H 0 Z", s.Vertical("0:#d8b078", "1:#8a6a3a"));
        s.Path("M 0 690 H 720", "none", Ink, 5);
        s.Ellipse(360, 930, 330, 150, "none", "stroke=\"#f0d8a8\" stroke-width=\"6\" opacity=\"0.6\"");
        // the duel's mark raked into the sand
        s.Group("opacity=\"0.35\"");
        // The fade sits on the group, not on each sword, so the crossing does not show through.
        // End closes the group; without it the light and edge shading that follow would be faded
        // too.
        Sword(s, 330, 980, 170, 35, ["#f0d8a8", "#c8a070", "#8a6a3a"], ["#f0d8a8", "#c8a070", "#8a6a3a"]);
        Sword(s, 390, 980, 170, -35, ["#f0d8a8", "#c8a070", "#8a6a3a"], ["#f0d8a8", "#c8a070", "#8a6a3a"]);
        s.End();
        s.Circle(360, 760, 360, s.Radial(0.5, 0.5, 0.5, "0:#ffe0a0:0.35", "1:#ffe0a0:0"));
        s.Rect(0, 0, 720, 1280, 0, s.Radial(0.5, 0.5, 0.75, "0.6:#000000:0", "1:#000000:0.6"));
        return s;
    }

    /// <summary>
    /// The seed goes into the ridges, picks the landmarks and places the debris and sparks, so a
    /// new value changes them together. c holds the ground's two tones and the accent used for the
    /// haze and sparks.
    /// </summary>
    private static ArtSvg Battlefield(string[] c, int seed)
    {
        var s = new ArtSvg(720, 1280);
        s.Rect(0, 0, 720, 1280, 0, s.Vertical("0:#2a2040", $"0.3:{Mix(c[2], "#4a3a5a", 0.6)}", $"0.45:{c[0]}", $"1:{c[1]}"));
        s.Path(ArtTitle.Ridge(seed + 20, 480, 50, 40, 720, 1280), Dark(c[0], 0.3));
        s.Path(ArtTitle.Ridge(seed + 40, 560, 30, 30, 720, 1280), c[0]);
        Landmarks(s, c, seed);
        // flip mirrors the pennant by reversing its sideways steps. With 1 it runs from the pole
        // at 120 out to 150; with -1 from 600 back to 570, so both point to the middle.
        foreach (var (x, y, flip) in new[] { (120.0, 520.0, 1), (600, 530, -1) })
        {
            s.Rect(x - 50, y - 90, 100, 90, 0, Dark(c[1], 0.4), Ink, 3);
            s.Rect(x - 20, y - 150, 40, 60, 0, Dark(c[1], 0.4), Ink, 3);
            s.Path(I($"M {x} {y - 150} V {y - 200} h {30 * flip} l {-8 * flip} 12 l {8 * flip} 12 h {-30 * flip}"), flip > 0 ? "#2a5ac8" : "#c8302a", Ink, 2.5);
        }

        // Debris and sparks share this one sequence, so a draw added or dropped in the first loop
        // moves the later debris and all thirty sparks.
        var rng = new Random(seed);
        for (var i = 0; i < 14; i++)
        {
            var x = rng.NextDouble() * 720;
            var y = 700 + rng.NextDouble() * 500;
            if (i % 3 == 0)
            {
                Sword(s, x, y, 60, -20 + rng.NextDouble() * 40, SilverTone, BronzeTone);
            }
            else
            {
                Rock(s, x, y, 16 + rng.NextDouble() * 16);
            }
        }

        for (var i = 0; i < 30; i++)
        {
            s.Circle(rng.NextDouble() * 720, 300 + rng.NextDouble() * 700, 2 + rng.NextDouble() * 3, c[2], extra: I($"opacity=\"{N(0.3 + rng.NextDouble() * 0.5)}\""));
        }

        s.Rect(0, 0, 720, 1280, 0, s.Radial(0.5, 0.5, 0.75, "0.6:#000000:0", "1:#000000:0.65"));
        return s;
    }

    /// <summary>What tells the three fields apart: a pine wood, a ruined colonnade, a moonlit crystal waste.</summary>
    private static void Landmarks(ArtSvg s, string[] c, int seed)
    {
        // Anything other than 0 or 1 gets the crystal waste, so a fourth field needs its own case
        // here as well as a row of colours in Write.
        switch (seed)
        {
            case 0:
                for (var i = 0; i < 9; i++)
                {
                    ArtWorld.Pine(s, 230 + i * 34 + (i % 2) * 10, 560 - (i % 3) * 6, 0.9 + (i % 3) * 0.15, Dark(c[0], 0.2));
                }

                break;
            case 1:
                string[] stone = ["#d8c8b0", "#9a8a74", "#4a3e30"];
                // The five columns share a foot at 570. A capital overlaps its shaft by 2 so that
                // no gap shows: for height 150 the shaft starts at 420 and the capital covers 408
                // to 422.
                foreach (var (x, h) in new[] { (250.0, 150.0), (310, 90), (370, 170), (430, 60), (490, 130) })
                {
                    s.Rect(x - 16, 570 - h, 32, h, 2, Tone(s, stone), Ink, 3);
                    s.Rect(x - 22, 570 - h - 12, 44, 14, 2, Tone(s, stone), Ink, 3);
                }

                // The turn is about the beam's own centre, 230 + 80 and 396 + 8, so moving the
                // beam means changing the rotate numbers too.
                s.Rect(230, 396, 160, 16, 2, Tone(s, stone), Ink, 3, "transform=\"rotate(-6 310 404)\"");
                break;
            default:
                s.Circle(560, 200, 60, s.Radial(0.4, 0.4, 0.6, "0:#fffbe8", "1:#c8c0e8"), Ink, 2);
                Glow(s, 560, 200, 140, "#c8c0ff", 0.4);
                Crystals(s, 260, 590, 90, ["#f0d8ff", "#a060ff", "#3a1a6a"]);
                Crystals(s, 470, 600, 70, ["#e0f0ff", "#6a8aff", "#1a2a6a"]);
                break;
        }
    }

    /// <summary>
    /// The scene runs after the lit wall and before the brass rail, which covers 240 to 260 and
    /// hides whatever the scene paints there.
    /// </summary>
    private static ArtSvg Header(string wall, string light, Action<ArtSvg> scene)
    {
        var s = new ArtSvg(720, 260);
        s.Rect(0, 0, 720, 260, 0, s.Vertical($"0:{Dark(wall, 0.45)}", $"1:{wall}"));
        s.Circle(360, 150, 300, s.Radial(0.5, 0.5, 0.5, $"0:{light}:0.45", $"1:{light}:0"));
        scene(s);
        s.Rect(0, 240, 720, 20, 0, Tone(s, [BrassLight, Brass, BrassDark]), Ink, 3);
        return s;
    }

    private static void Tavern(ArtSvg s)
    {
        for (var x = 0; x < 720; x += 60)
        {
            s.Path(I($"M {x} 0 V 240"), "none", WoodDark, 3, "opacity=\"0.6\"");
        }

        s.Rect(0, 170, 720, 70, 0, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
        foreach (var x in new[] { 80.0, 200, 520, 640 })
        {
            s.Path(I($"M {x - 16} 168 V 130 Q {x - 16} 120 {x} 120 Q {x + 16} 120 {x + 16} 130 V 168 Z"), "#f0e0b0", Ink, 2.5, "fill-opacity=\"0.9\"");
            s.Rect(x - 16, 136, 32, 32, 3, "#d89a2a", extra: "opacity=\"0.8\"");
            s.Path(I($"M {x + 16} 140 q 14 0 14 12 q 0 12 -14 12"), "none", Ink, 3);
        }

        for (var i = 0; i < 3; i++)
        {
            s.Ellipse(300 + i * 60, 110, 26, 36, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), $"stroke=\"{Ink}\" stroke-width=\"3\"");
            s.Path(I($"M {274 + i * 60} 100 H {326 + i * 60} M {274 + i * 60} 122 H {326 + i * 60}"), "none", Tone(s, SilverTone), 4);
        }

        ArtRooms.Torch(s, 40, 90, "#ffc870");
        ArtRooms.Torch(s, 680, 90, "#ffc870");
    }

    private static void Shop(ArtSvg s)
    {
        // The lower edge runs back from right to left in six scallops of 120. Each hangs from 50
        // with its control point at 80, which brings the curve down to 65.
        s.Path("M 0 0 H 720 V 50 Q 660 80 600 50 Q 540 80 480 50 Q 420 80 360 50 Q 300 80 240 50 Q 180 80 120 50 Q 60 80 0 50 Z", s.Vertical("0:#e04a4a", "1:#a02a2a"), Ink, 3);
        for (var x = 60; x < 720; x += 120)
        {
            s.Path(I($"M {x} 0 V 64 Q {x + 30} 80 {x + 60} 64 V 0 Z"), "#fff0e0", extra: "opacity=\"0.9\"");
        }

        s.Rect(40, 180, 640, 60, 6, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
        Gem(s, 140, 150, 28, ["#c8f0ff", "#3fa8f0", "#1a4a9e"]);
        Potion(s, 250, 140, 34, ["#ffd0e0", "#e04a7a", "#6a0a2a"]);
        Coin(s, 360, 150, 28, GoldTone);
        Scroll(s, 470, 150, 80, ["#d0ffc0", "#3cc864", "#146a34"]);
        Chest(s, 590, 180, 90, true, GoldTone);
    }

    private static ArtSvg HeroineRoom()
    {
        var s = new ArtSvg(720, 1280);
        s.Rect(0, 0, 720, 1280, 0, s.Vertical("0:#6a3a5a", "0.6:#a86a7a", "1:#5a3040"));
        for (var x = 0; x < 720; x += 80)
        {
            s.Path(I($"M {x} 0 V 820"), "none", "#ffffff", 2, "opacity=\"0.08\"");
        }

        s.Rect(180, 160, 360, 420, 180, s.Vertical("0:#20285a", "1:#6a78c0"), Ink, 8);
        ArtTitle.Stars(s, 9, 40, 720, 560);
        // Repaints the wall above the window, over stars that fell there. It has to follow Stars
        // and come before the curtains, whose tops start at 120 and would be cut off at 160.
        s.Rect(0, 0, 720, 160, 0, "#6a3a5a");
        s.Circle(440, 280, 40, "#fff6d8", Ink, 3);
        s.Path("M 360 160 V 580 M 180 370 H 540", "none", Ink, 8);
        s.Path("M 120 120 Q 180 400 150 640 L 90 640 Q 100 400 60 120 Z M 600 120 Q 540 400 570 640 L 630 640 Q 620 400 660 120 Z", s.Vertical("0:#c84a6a", "1:#6a1a3a"), Ink, 4);
        s.Rect(0, 820, 720, 460, 0, s.Vertical("0:#8a5a3a", "1:#4a2a18"));
        s.Ellipse(360, 1040, 300, 120, s.Radial(0.5, 0.5, 0.5, "0:#e8a0b0", "1:#a0506a"), $"stroke=\"{Ink}\" stroke-width=\"4\"");
        s.Circle(360, 600, 500, s.Radial(0.5, 0.5, 0.5, "0:#ffe0f0:0.3", "1:#ffe0f0:0"));
        return s;
    }

    /// <summary>Hex cells of the war map: neutral, own (green), enemy (red) and fallen (black), with the attack marks.</summary>
    private static void Hexes()
    {
        foreach (var (name, c) in new[] { ("war_area", new[] { "#d8d0b8", "#a89a78", "#5a4e34" }), ("war_area_green", ["#b8f09a", "#4aa83a", "#14400e"]), ("war_area_red", ["#ffb0a0", "#c83a2a", "#4a0e0a"]), ("war_area_black", ["#6a6478", "#2e2a38", "#0e0c14"]) })
        {
            var s = new ArtSvg(128, 112);
            // Corners come every 60 degrees from the right-hand one, which gives a flat top and
            // bottom. The 0.875 is 112/128, squeezing the height to suit the picture's box. With r
            // 62 the first corner is at 126, 56 and the second at 95, 102.98, which leaves room
            // for the outline.
            string Hex(double r) => "M " + string.Join(" L ", Enumerable.Range(0, 6).Select(i => I($"{N(64 + r * Math.Cos(i * Math.PI / 3))} {N(56 + r * 0.875 * Math.Sin(i * Math.PI / 3))}"))) + " Z";
            s.Path(Hex(62), Tone(s, c), Ink, 3);
            s.Path(Hex(52), "none", Light(c[1], 0.35), 2, "opacity=\"0.7\"");
            s.Path(Hex(40), s.Radial(0.5, 0.4, 0.6, "0:#ffffff:0.25", "1:#ffffff:0"));
            ArtOut.Save("art/ui_war/" + name, s);
        }

        var attack = new ArtSvg(64, 64);
        Plate(attack, 32, 32, 28, ["#ffb0a0", "#c83a2a", "#4a0e0a"]);
        Sword(attack, 26, 46, 34, 30, SilverTone, GoldTone);
        Sword(attack, 38, 46, 34, -30, SilverTone, GoldTone);
        ArtOut.Save("art/ui_war/icon_attack", attack);
        var counter = new ArtSvg(64, 64);
        Plate(counter, 32, 32, 28, ["#ffd0a0", "#e07a2a", "#5a2a0a"]);
        ArtKit.Shield(counter, 30, 34, 15, ["#d0e4ff", "#5a8ad0", "#234a8a"], SilverTone);
        CurveArrow(counter, 34, 30, 14, "#fff6d0");
        ArtOut.Save("art/ui_war/icon_counter", counter);
    }

    private static void Reinforce()
    {
        foreach (var (name, head) in new[] { ("hammer", new[] { "#e0e4ec", "#8a909c", "#3a3e48" }), ("hammer_gold", GoldTone) })
        {
            var s = new ArtSvg(160, 160);
            // Painted before the group opens, so the glow lies behind the hammer and is not turned
            // with it.
            if (name == "hammer_gold")
            {
                Glow(s, 80, 60, 70, "#ffe080", 0.6);
            }

            // The hammer is drawn upright and turned as a whole about the picture's middle. The
            // head comes after the handle and hides its top 16 units.
            s.Group("transform=\"rotate(-30 80 80)\"");
            s.Rect(72, 50, 16, 104, 5, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
            s.Rect(34, 22, 92, 44, 8, Tone(s, head), Ink, 4);
            s.Rect(34, 36, 92, 10, 2, Tone(s, BronzeTone), Ink, 2);
            s.Path("M 40 28 H 120", "none", "#ffffff", 3, "opacity=\"0.6\"");
            s.End();
            ArtOut.Save("art/reinforce/" + name, s);
        }

        var anvil = new ArtSvg(200, 140);
        Shadow(anvil, 100, 132, 80, 8);
        anvil.Path("M 10 40 H 180 Q 176 64 140 68 L 146 100 H 54 L 60 68 Q 22 64 10 40 Z", Tone(anvil, ["#b8bcc8", "#6a6e7a", "#2a2c34"]), Ink, 4);
        anvil.Rect(40, 100, 120, 28, 4, Tone(anvil, ["#8a8e9a", "#4a4e5a", "#1a1c24"]), Ink, 4);
        anvil.Path("M 20 44 H 170", "none", "#ffffff", 3, "opacity=\"0.5\"");
        ArtOut.Save("art/reinforce/anvil", anvil);
    }
}
