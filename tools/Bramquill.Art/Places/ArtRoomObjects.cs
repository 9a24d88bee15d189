/*
 * Draws what stands in a labyrinth room, the minimap's pieces and the floors, as vector pictures.
 * Write starts it all: the local Save makes a canvas, runs the drawing code it is given and passes
 * the result to ArtOut.Save. Arch, DoorGlow, WayDown and MagicCircle only paint on the canvas they
 * receive and keep nothing between calls. The door glows repeat the doors' sizes and slants, so a
 * change to a door has to be carried over to its glow. Later shapes cover earlier ones.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Doors, room objects, the minimap's cells and marks, and the labyrinth's floor looks.</summary>
internal static class ArtRoomObjects
{
    public static void Write()
    {
        // The arch's stone reaches 18 beyond the half width of 90, so it spans 2 to 218 of the 220
        // and leaves just enough room for the outline.
        Save("art/room/door_up", 220, 280, s => Arch(s, 110, 276, 90, 250, false));
        // The matrix narrows the arch to 0.55 and drops each point by 0.28 of its x, while
        // uprights stay upright. The stone's left foot at 2, 330 lands at 9.1, 320.56 and the
        // right one at 218, 330 lands at 127.9, 381.04.
        Save("art/room/door_left", 140, 390, s => { s.Group("transform=\"matrix(0.55 0.28 0 1 8 -10)\""); Arch(s, 110, 330, 90, 260, false); s.End(); });
        // The mirror image of the left door in a width of 140: the shift of 132 is 140 less the
        // other's 8.
        Save("art/room/door_right", 140, 390, s => { s.Group("transform=\"matrix(-0.55 0.28 0 1 132 -10)\""); Arch(s, 110, 330, 90, 260, false); s.End(); });
        // The door behind the party: the top of an arch in the near wall, cut by the bottom of the view, so that it
        // reads as a way back rather than a hatch in the floor.
        Save("art/room/door_down", 240, 120, s =>
        {
            s.Path("M 14 120 V 70 Q 14 8 120 8 Q 226 8 226 70 V 120 Z", Tone(s, ["#c8c0b8", "#8a8278", "#3a342c"]), Ink, 4);
            s.Path("M 36 120 V 76 Q 36 30 120 30 Q 204 30 204 76 V 120 Z", s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"0.5:{Wood}", $"1:{WoodDark}"), Ink, 3);
            for (var x = 66; x < 204; x += 28)
            {
                s.Path(I($"M {x} 34 V 120"), "none", WoodDark, 3);
            }

            s.Rect(36, 84, 168, 12, 2, Tone(s, ["#c8ccd4", "#6a707c", "#2a2e38"]), Ink, 2.5);
            foreach (var (x, y) in new[] { (24.0, 60.0), (56, 20), (120, 12), (184, 20), (216, 60) })
            {
                s.Path(I($"M {x - 6} {y} h 12"), "none", "#3a342c", 2, "opacity=\"0.6\"");
            }
        });
        // The light that swings out from a door the party may take: a soft ring, brightest round the door's edge and
        // clear over the door itself, so that moved aside it reads as light rather than a second door. Each picture
        // is its door's box grown by a quarter on every side, the door at its centre.
        Save("art/room/door_glow_up", 330, 420, s => DoorGlow(s, 165, 212, 160, 190));
        // The door's own slant with its shift raised by the margin: 8 + 35 is 43 and -10 + 97.5 is
        // 87.5. Inside the group the door's coordinates still hold, and 191 is halfway between the
        // stone's top at 52 and its foot at 330.
        Save("art/room/door_glow_left", 210, 585, s => { s.Group("transform=\"matrix(0.55 0.28 0 1 43 87.5)\""); DoorGlow(s, 110, 191, 160, 198); s.End(); });
        Save("art/room/door_glow_right", 210, 585, s => { s.Group("transform=\"matrix(-0.55 0.28 0 1 167 87.5)\""); DoorGlow(s, 110, 191, 160, 198); s.End(); });
        Save("art/room/door_glow_down", 360, 180, s => DoorGlow(s, 180, 96, 172, 84));
        Save("art/room/chest_closed", 200, 180, s => { Shadow(s, 100, 168, 80, 10); Chest(s, 100, 168, 160, false, GoldTone); });
        // The canvas is 20 taller than the closed chest's and the foot 20 lower, so both chests
        // stand 12 above the bottom edge and the extra room is at the top.
        Save("art/room/chest_open", 200, 200, s => { Shadow(s, 100, 188, 80, 10); Chest(s, 100, 188, 160, true, GoldTone); });
        Save("art/room/trap", 240, 140, s =>
        {
            s.Ellipse(120, 90, 110, 40, s.Radial(0.5, 0.5, 0.5, "0:#1a1010", "1:#4a3a30"), I($"stroke=\"{Ink}\" stroke-width=\"4\""));
            // Nine spikes from 40 to 200 whose heights cycle through 40, 54 and 68, so the row
            // looks uneven without any random numbers.
            for (var i = 0; i < 9; i++)
            {
                var x = 40 + i * 20;
                var h = 40 + (i % 3) * 14;
                s.Path(I($"M {x - 8} {100} L {x} {100 - h} L {x + 8} 100 Z"), Tone(s, Steel), Ink, 2.5);
            }
        });
        Save("art/room/shrine", 220, 300, s =>
        {
            Glow(s, 110, 110, 110, "#a0e0ff", 0.6);
            Shadow(s, 110, 288, 90, 12);
            s.Path("M 30 290 L 46 230 H 174 L 190 290 Z", Tone(s, ["#e0d8c8", "#a09888", "#4a4438"]), Ink, 4);
            s.Rect(60, 110, 100, 124, 10, Tone(s, ["#e8e0d0", "#a8a090", "#4a4438"]), Ink, 4);
            s.Path("M 50 110 L 110 60 L 170 110 Z", Tone(s, ["#e8e0d0", "#a8a090", "#4a4438"]), Ink, 4);
            Gem(s, 110, 160, 30, ["#e0f8ff", "#5ac0ff", "#1a4a8a"]);
            Sparkle(s, 150, 80, 10);
            Sparkle(s, 70, 140, 7);
        });
        // A healing spring is water, not an altar: a stone basin fed from a mossy rock, so that it does not read as a shrine's gem.
        Save("art/room/spring", 220, 300, s =>
        {
            Glow(s, 110, 190, 110, "#90ffd0", 0.5);
            Shadow(s, 110, 288, 96, 12);
            Rock(s, 110, 120, 62);
            Rock(s, 66, 150, 34);
            Rock(s, 156, 146, 38);
            s.Path("M 70 96 Q 92 80 118 88 Q 140 92 150 108", "none", "#5a9a48", 8);
            s.Rect(98, 110, 24, 16, 4, Tone(s, ["#d8d0c0", "#908878", "#403a30"]), Ink, 3);
            s.Path("M 104 126 Q 100 170 96 214 H 124 Q 120 170 116 126 Z", s.Linear(0, 0, 1, 0, "0:#bff4ff:0.9", "0.5:#ffffff:0.95", "1:#7ad8ff:0.9"), Ink, 2);
            s.Path("M 18 232 Q 18 286 110 286 Q 202 286 202 232 Z", Tone(s, ["#d8d0c0", "#908878", "#403a30"]), Ink, 4);
            // The rim and pool come after the falling water, whose foot is at 214. The rim's top
            // is at 206, so it covers the last 8 units and the water seems to drop into the basin.
            s.Ellipse(110, 232, 92, 26, Tone(s, ["#e8e0d0", "#a8a090", "#4a4438"]), I($"stroke=\"{Ink}\" stroke-width=\"4\""));
            s.Ellipse(110, 232, 76, 18, s.Radial(0.5, 0.4, 0.6, "0:#e0fcff", "0.6:#48c8e8", "1:#1a6a9a"), I($"stroke=\"{Ink}\" stroke-width=\"2.5\""));
            s.Ellipse(110, 230, 30, 7, "none", I($"stroke=\"#ffffff\" stroke-width=\"2.5\" opacity=\"0.8\""));
            s.Ellipse(110, 230, 52, 12, "none", I($"stroke=\"#ffffff\" stroke-width=\"2\" opacity=\"0.45\""));
            Sparkle(s, 150, 206, 9);
            Sparkle(s, 64, 222, 7);
            Sparkle(s, 132, 170, 6);
        });
        // The way down: stairs sinking into a ring of runes under a pillar of light, so that it reads across the room.
        Save("art/room/goal", 400, 340, s => WayDown(s, "#80e0ff", 0.45));
        // Same size and same centre as the plain goal, so the two pictures line up. The extra glow
        // is painted first to stay behind the stairs.
        Save("art/room/goal_active", 400, 340, s => { Glow(s, 200, 250, 190, "#c0f8ff", 0.8); WayDown(s, "#ffffff", 0.8); });
        Save("art/room/campfire", 200, 200, s =>
        {
            Glow(s, 100, 110, 100, "#ffb040", 0.6);
            for (var i = 0; i < 8; i++)
            {
                var a = i * Math.PI / 4;
                Rock(s, 100 + 70 * Math.Cos(a), 170 + 20 * Math.Sin(a), 14);
            }

            // The same two strokes are painted twice: the 16-wide ink shows 3 units either side of
            // the 10-wide wood and so becomes the logs' outline.
            s.Path("M 50 176 L 150 150 M 50 150 L 150 176", "none", Ink, 16);
            s.Path("M 50 176 L 150 150 M 50 150 L 150 176", "none", WoodLight, 10);
            Flame(s, 100, 110, 50);
        });
        Minimap();
        Labyrinth();
        ArtLabyrinth.Write();
    }

    /// <summary>
    /// The canvas is saved as soon as draw returns, so draw must paint everything itself and close
    /// each group it opens.
    /// </summary>
    private static void Save(string key, double w, double h, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(w, h);
        draw(s);
        ArtOut.Save(key, s);
    }

    /// <summary>A stone arch with a plank door, as seen on the far wall.</summary>
    private static void Arch(ArtSvg s, double cx, double bottom, double halfW, double h, bool open)
    {
        // h is the full height of the door, curve included, and the sides turn into the curve
        // halfW below the top. For door_up the top is 276 - 250 = 26 and the curve starts at 116.
        // The stone adds 18 around that.
        var top = bottom - h;
        s.Path(I($"M {cx - halfW - 18} {bottom} V {top + halfW} Q {cx - halfW - 18} {top - 18} {cx} {top - 18} Q {cx + halfW + 18} {top - 18} {cx + halfW + 18} {top + halfW} V {bottom} Z"), Tone(s, ["#c8c0b8", "#8a8278", "#3a342c"]), Ink, 4);
        s.Path(I($"M {cx - halfW} {bottom} V {top + halfW} Q {cx - halfW} {top} {cx} {top} Q {cx + halfW} {top} {cx + halfW} {top + halfW} V {bottom} Z"), open ? "#0e0a18" : s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"0.5:{Wood}", $"1:{WoodDark}"), Ink, 3);
        if (!open)
        {
            // Starts one plank in and stops short of the right edge, so no seam doubles the door's
            // outline: door_up gets 50, 80, 110, 140 and 170.
            for (var x = cx - halfW + 30; x < cx + halfW; x += 30)
            {
                s.Path(I($"M {x} {top + 10} V {bottom}"), "none", WoodDark, 3);
            }

            foreach (var y in new[] { top + halfW, bottom - 50 })
            {
                s.Rect(cx - halfW, y, halfW * 2, 14, 2, Tone(s, ["#c8ccd4", "#6a707c", "#2a2e38"]), Ink, 2.5);
            }

            s.Circle(cx + halfW * 0.6, bottom - h * 0.42, 9, "none", Tone(s, GoldTone), 4);
        }

        foreach (var (dx, dy) in new[] { (-0.9, 0.35), (0.9, 0.35), (-0.6, -0.05), (0.6, -0.05), (0.0, -0.15) })
        {
            s.Path(I($"M {cx + dx * (halfW + 9)} {top + halfW * (0.5 + dy)} l 0 0"), "none", Ink, 0);
        }
    }

    /// <summary>
    /// The ring peaks at 0.7 of the radii, which callers size to put it on the door's edge: for
    /// door_up that is 112 across and 133 down, against a stone arch of 108 and 134 from its
    /// middle. Both ends of the gradient are clear, so the ellipse's own rim does not show.
    /// </summary>
    private static void DoorGlow(ArtSvg s, double cx, double cy, double rx, double ry) =>
        s.Ellipse(cx, cy, rx, ry, s.Radial(0.5, 0.5, 0.5, "0:#ffd870:0", "0.5:#ffd870:0.04", "0.7:#ffe090:0.5", "0.82:#ffd870:0.32", "1:#ffc850:0"));

    private static void WayDown(ArtSvg s, string colour, double beam)
    {
        const double cx = 200, cy = 250, r = 180;
        s.Path(I($"M {cx - r * 0.62} {cy} L {cx - r * 0.42} 0 H {cx + r * 0.42} L {cx + r * 0.62} {cy} Z"), s.Vertical($"0:{colour}:0", I($"0.7:{colour}:{beam * 0.6}"), I($"1:{colour}:{beam}")));
        Glow(s, cx, cy, r * 0.9, colour, 0.5);
        // Has to come before the opening, which covers the circle's inner ring and makes the
        // stairs look cut through the seal.
        MagicCircle(s, cx, cy, r, colour);

        // the opening, its steps going down into the dark
        s.Ellipse(cx, cy, r * 0.5, r * 0.2, s.Vertical("0:#05040c", "1:#1e1a3a"), I($"stroke=\"{Ink}\" stroke-width=\"4\""));
        // Each step is narrower, lower and darker than the one before, which gives the depth. The
        // half widths are 72, 57.6, 43.2 and 28.8, the tops go down by 12.6 from 235.6, and the
        // colour moves a quarter of the way to the dark each time.
        for (var i = 0; i < 4; i++)
        {
            var w = r * (0.4 - (i * 0.08));
            var y = cy - (r * 0.08) + (i * r * 0.07);
            s.Path(I($"M {N(cx - w)} {N(y)} H {N(cx + w)} L {N(cx + w - 8)} {N(y + 10)} H {N(cx - w + 8)} Z"), Mix("#9aa4c8", "#1e1a3a", i * 0.25), Ink, 2);
        }

        // The rim is stroked again in the light's colour because the steps were painted after the
        // opening.
        s.Ellipse(cx, cy, r * 0.5, r * 0.2, "none", I($"stroke=\"{colour}\" stroke-width=\"3\""));
        foreach (var (dx, dy, k) in new[] { (-0.72, -0.5, 9.0), (0.7, -0.7, 11), (-0.3, -1.2, 7), (0.35, -1.5, 8), (0.0, -0.9, 6) })
        {
            Sparkle(s, cx + (dx * r * 0.6), cy + (dy * r * 0.6), k, "#ffffff");
        }
    }

    public static void MagicCircle(ArtSvg s, double cx, double cy, double r, string colour)
    {
        var ry = r * 0.5;
        s.Ellipse(cx, cy, r, ry, s.Radial(0.5, 0.5, 0.5, $"0:{colour}:0.35", $"1:{colour}:0.05"), I($"stroke=\"{colour}\" stroke-width=\"5\""));
        s.Ellipse(cx, cy, r * 0.82, ry * 0.82, "none", I($"stroke=\"{colour}\" stroke-width=\"2.5\" stroke-dasharray=\"10 6\""));
        // Two triangles, one starting at the top and one at the bottom, make a six-pointed star.
        // Corners sit at 0.78 of the radii, just inside the dashed ring at 0.82. With centre 360,
        // 300 and r 200 the first is at 360, 222.
        foreach (var turn in new[] { -Math.PI / 2, Math.PI / 2 })
        {
            var d = new System.Text.StringBuilder();
            for (var i = 0; i < 3; i++)
            {
                var a = turn + i * Math.PI * 2 / 3;
                d.Append(i == 0 ? "M " : " L ").Append(I($"{N(cx + r * 0.78 * Math.Cos(a))} {N(cy + ry * 0.78 * Math.Sin(a))}"));
            }

            s.Path(d + " Z", "none", colour, 3);
        }

        s.Ellipse(cx, cy, r * 0.3, ry * 0.3, "none", I($"stroke=\"{colour}\" stroke-width=\"3\""));
    }

    private static void Minimap()
    {
        Save("art/minimap/room", 48, 48, s => s.Rect(4, 4, 40, 40, 8, s.Vertical("0:#5a5488", "1:#3a3460"), Ink, 2.5));
        Save("art/minimap/room_current", 48, 48, s => { s.Rect(4, 4, 40, 40, 8, s.Vertical($"0:{BrassLight}", $"1:{Brass}"), Ink, 2.5); s.Rect(8, 8, 32, 32, 6, "none", "#ffffff", 1.5, "opacity=\"0.6\""); });
        Save("art/minimap/room_unknown", 48, 48, s => s.Rect(4, 4, 40, 40, 8, "#1a1830", "#4a4670", 2, "stroke-dasharray=\"5 4\""));
        Save("art/minimap/path", 24, 12, s => s.Rect(0, 3, 24, 6, 3, "#8a84b8"));
        Save("art/minimap/mark_chest", 32, 32, s => Chest(s, 16, 28, 26, false, GoldTone));
        Save("art/minimap/mark_trap", 32, 32, s => { for (var i = 0; i < 3; i++) { s.Path(I($"M {6 + i * 9} 28 L {10 + i * 9} 6 L {14 + i * 9} 28 Z"), Tone(s, Steel), Ink, 1.8); } });
        Save("art/minimap/mark_shrine", 32, 32, s => { Glow(s, 16, 16, 16, "#80d0ff", 0.7); Gem(s, 16, 16, 12, ["#e0f8ff", "#5ac0ff", "#1a4a8a"]); });
        Save("art/minimap/mark_goal", 40, 40, s =>
        {
            // brighter and larger than every other mark: a gold-ringed seal with the stairs going down in it
            Glow(s, 20, 20, 20, "#fff0a0", 0.8);
            s.Circle(20, 20, 15, s.Radial(0.4, 0.35, 0.7, "0:#f0fcff", "0.55:#6ac8f0", "1:#1e4a8a"), Ink, 2.4);
            s.Circle(20, 20, 15, "none", BrassLight, 2.2);
            s.Path("M 10 15 H 19 V 20 H 24 V 25 H 30 V 30 H 10 Z", "#141830", Ink, 1.6);
            s.Path("M 10 15 H 19 M 19 20 H 24 M 24 25 H 30", "none", "#ffffff", 1.4, "opacity=\"0.8\"");
        });
        Save("art/minimap/mark_monster", 32, 32, s => Skull(s, 16, 16, 12));
        // The skull sits 2 lower than the plain monster's to make room for the crown, which is
        // painted last and overlaps its top.
        Save("art/minimap/mark_boss", 32, 32, s => { Glow(s, 16, 16, 16, "#ff3a2a", 0.7); Skull(s, 16, 18, 12, Blood); s.Path("M 8 8 L 10 2 L 13 6 L 16 0 L 19 6 L 22 2 L 24 8 Z", Tone(s, GoldTone), Ink, 1.2); });
        Save("art/minimap/mark_party", 32, 32, s => { s.Circle(16, 16, 12, Tone(s, ["#b8f08a", "#5cc24a", "#2f8a34"]), Ink, 2.5); s.Path("M 16 8 L 22 20 H 10 Z", "#ffffff"); });
        Save("art/minimap/mark_camp", 32, 32, s => Flame(s, 16, 16, 12));
    }

    private static void FloorDecor(ArtSvg s, int look, string[] c)
    {
        foreach (var x in new[] { 70.0, 650 })
        {
            // The look must match the row order of the colours in Labyrinth. Any value other than
            // 0 or 1 gets the braziers, whose glow is a fixed orange rather than c[2].
            switch (look)
            {
                case 0:
                    s.Path(I($"M {x - 34} 500 L {x - 26} 300 L {x} 270 L {x + 26} 300 L {x + 34} 500 Z"), Tone(s, [Light(c[0], 0.3), c[0], Dark(c[1], 0.3)]), Ink, 3);
                    Glow(s, x, 380, 30, c[2], 0.8);
                    s.Path(I($"M {x} 352 L {x + 12} 370 L {x} 388 L {x - 12} 370 Z M {x} 388 V 408 M {x - 8} 400 L {x} 408 L {x + 8} 400"), "none", Light(c[2], 0.5), 4);
                    break;
                case 1:
                    Glow(s, x, 440, 80, c[2], 0.4);
                    Crystals(s, x, 520, 130, [Light(c[2], 0.5), c[2], Dark(c[1], 0.2)]);
                    break;
                default:
                    s.Path(I($"M {x - 30} 520 L {x - 16} 420 H {x + 16} L {x + 30} 520 Z"), Tone(s, BronzeTone), Ink, 3);
                    s.Ellipse(x, 420, 34, 10, Tone(s, BronzeTone), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
                    Glow(s, x, 390, 70, "#ff8a3a", 0.6);
                    Flame(s, x, 390, 30);
                    break;
            }
        }
    }

    private static void Labyrinth()
    {
        string[][] looks = [["#6a5a9a", "#3a2e6a", "#c080ff"], ["#3a6a7a", "#1e3e4e", "#60f0e0"], ["#7a3a4a", "#4a1a28", "#ff8060"]];
        for (var i = 0; i < 3; i++)
        {
            var c = looks[i];
            // The drawing code uses the loop's own i, which is right only because Save runs it at
            // once. Kept for later, all three would see i as 3.
            Save(I($"art/labyrinth/floor_{i}"), 720, 540, s =>
            {
                s.Rect(0, 0, 720, 540, 0, s.Vertical($"0:{Dark(c[1], 0.3)}", $"1:{c[0]}"));
                // flagstones in perspective: rows grow toward the viewer, seams run to one vanishing point
                var rowsY = new[] { 0.0, 30, 70, 125, 200, 300, 430, 540 };
                for (var row = 1; row < rowsY.Length; row++)
                {
                    s.Path(I($"M 0 {rowsY[row]} H 720"), "none", Dark(c[1], 0.4), 3);
                }

                // Seams are 40 apart at the top and 150 at the bottom, so their lines would meet
                // at x 360, about 196 above the picture. Changing either spacing moves that point.
                for (var k = -6; k <= 6; k++)
                {
                    s.Path(I($"M {N(360 + k * 40)} 0 L {N(360 + k * 150)} 540"), "none", Dark(c[1], 0.4), 3);
                }

                var rng = new Random(i + 3);
                for (var n = 0; n < 14; n++)
                {
                    s.Ellipse(rng.NextDouble() * 720, 60 + rng.NextDouble() * 460, 20 + rng.NextDouble() * 30, 6 + rng.NextDouble() * 8, Light(c[0], 0.15), "opacity=\"0.25\"");
                }

                FloorDecor(s, i, c);
                MagicCircle(s, 360, 300, 200, c[2]);
            });
            Save(I($"art/labyrinth/gatelight_{i}"), 240, 360, s =>
            {
                // A coloured arch with a narrower white one inside, both fading to clear at the
                // foot, so the light has no hard lower edge.
                s.Path("M 20 360 V 120 Q 20 20 120 20 Q 220 20 220 120 V 360 Z", s.Vertical($"0:{c[2]}:0.85", $"0.6:{c[2]}:0.35", $"1:{c[2]}:0"));
                s.Path("M 50 360 V 130 Q 50 50 120 50 Q 190 50 190 130 V 360 Z", s.Vertical("0:#ffffff:0.8", "1:#ffffff:0"));
            });
        }
    }
}
