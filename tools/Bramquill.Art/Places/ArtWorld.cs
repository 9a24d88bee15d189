/*
 * Draws the world map and the pictures that go with it, and saves them through ArtOut. Write
 * starts it all: it saves the map, one emblem per dungeon, the elite overlay and the small
 * markers, then a text list of the landmark positions. Spots, Landmarks and LandmarkSizes are
 * parallel tables read with the same zero-based dungeon index, so a dungeon added, removed or
 * moved in one must change in all three. Map and Emblem call the same landmark functions at
 * different scales, and both take their ground colours from Ground, which keeps an emblem in step
 * with its stretch of map. Later shapes cover earlier ones, so the order of calls in each method
 * is the layering.
 */
using System.Text;
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The tall world map with a landmark per dungeon, its elite overlay, banners, footprints and flags.</summary>
internal static class ArtWorld
{
    /// <summary>
    /// Height of the map and of its elite overlay in map units. The width, 720, is written out
    /// where it is used, and the header line in SpotsText repeats both numbers as text, so a change
    /// of size has to reach those places too.
    /// </summary>
    private const double H = 2560;

    /// <summary>How far in from each side of the map the hub's buttons reach.</summary>
    private const double ColumnClear = 140;

    /// <summary>Where each dungeon's landmark stands, bottom (1) to top (20), in map units.</summary>
    public static readonly (double X, double Y)[] Spots =
    [
        (215, 2420), (490, 2300), (250, 2180), (495, 2060), (230, 1940), (480, 1820), (220, 1700), (485, 1580), (300, 1460), (495, 1340), (230, 1220), (480, 1100), (230, 980), (490, 860), (300, 740), (485, 620), (230, 500), (480, 380), (250, 260), (470, 140),
    ];

    /// <summary>
    /// One drawing function per dungeon, in the order of Spots. Each takes the point on the ground
    /// where the landmark stands (x its middle, y its foot, with y growing downwards) and a scale
    /// k. Positions and sizes are multiplied by k but most outline widths are not, so a landmark
    /// shrunk for an emblem has relatively heavier outlines. A function that reaches further out
    /// than before needs its LandmarkSizes entry raised to match.
    /// </summary>
    private static readonly Action<ArtSvg, double, double, double>[] Landmarks =
    [
        (s, x, y, k) => Cave(s, x, y, k, ["#b8906a", "#7a5a3a", "#3a2818"], true, null),
        (s, x, y, k) => { Hut(s, x - 30 * k, y, k * 0.8); Hut(s, x + 30 * k, y + 6 * k, k); },
        (s, x, y, k) => { for (var i = 0; i < 4; i++) { Pine(s, x + (i - 1.5) * 28 * k, y + (i % 2) * 8 * k, k * (0.8 + (i % 2) * 0.3), "#4a7a5a"); } s.Ellipse(x, y - 20 * k, 70 * k, 18 * k, "#e0e8f0", "opacity=\"0.5\""); },
        (s, x, y, k) => { Cave(s, x, y, k, ["#9a8a8a", "#5a4a4a", "#2a1e1e"], false, null); Web(s, x, y - 30 * k, 26 * k); },
        (s, x, y, k) => Castle(s, x, y, k, "#8a8478", true),
        (s, x, y, k) => { s.Ellipse(x, y, 70 * k, 16 * k, "#4a6a5a", I($"stroke=\"{Ink}\" stroke-width=\"3\"")); Temple(s, x, y - 4 * k, k * 0.9, "#8aa090"); },
        (s, x, y, k) => { foreach (var dx in new[] { -40.0, -10, 22, 48 }) { Tomb(s, x + dx * k, y - (dx % 20 == 0 ? 6 : 0) * k, k); } },
        (s, x, y, k) => { Cave(s, x, y, k, ["#c07a4a", "#7a4424", "#3a1e0e"], true, null); s.Rect(x + 36 * k, y - 16 * k, 26 * k, 16 * k, 3, Tone(s, SilverTone), Ink, 2); },
        (s, x, y, k) => Tower(s, x, y, k * 1.2, "#5a4aa8"),
        (s, x, y, k) => { foreach (var (dx, h) in new[] { (-40.0, 70.0), (0, 100), (40, 80) }) { s.Path(I($"M {x + (dx - 24) * k} {y} L {x + (dx - 8) * k} {y - h * k} L {x + (dx + 10) * k} {y - (h - 20) * k} L {x + (dx + 26) * k} {y} Z"), Tone(s, Ice), Ink, 3); } },
        (s, x, y, k) => Cave(s, x, y, k, Ice, false, Ice),
        (s, x, y, k) => { for (var i = -3; i <= 3; i++) { s.Path(I($"M {x + i * 16 * k - 7 * k} {y} V {y - 44 * k} L {x + i * 16 * k} {y - 60 * k} L {x + i * 16 * k + 7 * k} {y - 44 * k} V {y} Z"), Tone(s, ["#c89a6a", "#8a5a30", "#3a2410"]), Ink, 2.5); } s.Path(I($"M {x} {y - 60 * k} V {y - 110 * k}"), "none", Ink, 4); s.Path(I($"M {x} {y - 108 * k} h {30 * k} l {-8 * k} {10 * k} l {8 * k} {10 * k} h {-30 * k}"), "#c8302a", Ink, 2); },
        (s, x, y, k) => { s.Path(I($"M {x - 60 * k} {y} L {x} {y - 90 * k} L {x + 60 * k} {y} Z"), Tone(s, ["#ffe0a0", "#d8a050", "#7a4a14"]), Ink, 3); s.Path(I($"M {x - 30 * k} {y - 45 * k} H {x + 30 * k}"), "none", "#7a4a14", 2); foreach (var dx in new[] { -80.0, 80 }) { s.Rect(x + dx * k - 8 * k, y - 50 * k, 16 * k, 50 * k, 2, Tone(s, ["#f0e0c0", "#c8b080", "#6a5430"]), Ink, 2.5); } },
        (s, x, y, k) => { Glow(s, x, y - 60 * k, 70 * k, "#ff6a1a", 0.6); s.Path(I($"M {x - 70 * k} {y} L {x - 20 * k} {y - 90 * k} H {x + 20 * k} L {x + 70 * k} {y} Z"), Tone(s, ["#8a5a50", "#4a2a24", "#1a0a08"]), Ink, 3); s.Path(I($"M {x - 16 * k} {y - 88 * k} Q {x - 8 * k} {y - 40 * k} {x - 20 * k} {y} M {x + 10 * k} {y - 88 * k} Q {x + 20 * k} {y - 50 * k} {x + 14 * k} {y}"), "none", "#ff8a2a", 4 * k); Flame(s, x, y - 100 * k, 20 * k); },
        (s, x, y, k) => { s.Ellipse(x, y + 6 * k, 80 * k, 14 * k, "#3a7ab8", I($"stroke=\"{Ink}\" stroke-width=\"3\"")); s.Path(I($"M {x - 80 * k} {y} Q {x} {y - 70 * k} {x + 80 * k} {y} L {x + 70 * k} {y} Q {x} {y - 50 * k} {x - 70 * k} {y} Z"), Tone(s, ["#c8c0b0", "#8a8274", "#3a362e"]), Ink, 3); },
        (s, x, y, k) => { Glow(s, x, y - 50 * k, 70 * k, "#80ff60", 0.45); Temple(s, x, y, k, "#6a7a5a"); },
        (s, x, y, k) => { s.Ellipse(x, y - 10 * k, 70 * k, 26 * k, "#0a0610", I($"stroke=\"{Ink}\" stroke-width=\"3\"")); for (var i = 0; i < 4; i++) { s.Path(I($"M {x - (60 - i * 12) * k} {y - (10 + i * 8) * k} H {x + (60 - i * 12) * k}"), "none", "#4a3a6a", 6 * k); } Glow(s, x, y - 10 * k, 40 * k, "#a040ff", 0.5); },
        (s, x, y, k) => { s.Path(I($"M {x - 60 * k} {y} V {y - 70 * k} Q {x} {y - 130 * k} {x + 60 * k} {y - 70 * k} V {y} H {x + 30 * k} V {y - 60 * k} Q {x} {y - 90 * k} {x - 30 * k} {y - 60 * k} V {y} Z"), Tone(s, ["#8a4a5a", "#4a1a2a", "#1a0a10"]), Ink, 3); foreach (var side in new[] { -1, 1 }) { s.Path(I($"M {x + side * 50 * k} {y - 80 * k} Q {x + side * 80 * k} {y - 120 * k} {x + side * 70 * k} {y - 150 * k} Q {x + side * 60 * k} {y - 110 * k} {x + side * 30 * k} {y - 100 * k} Z"), Tone(s, Bone), Ink, 2.5); } Glow(s, x, y - 30 * k, 30 * k, "#ff3a2a", 0.7); },
        (s, x, y, k) => { s.Path(I($"M {x - 40 * k} {y} L {x - 14 * k} {y - 120 * k} H {x + 14 * k} L {x + 40 * k} {y} Z"), Tone(s, ["#5a5464", "#2a2630", "#0a080e"]), Ink, 3); s.Rect(x - 22 * k, y - 160 * k, 44 * k, 40 * k, 4, Tone(s, ["#5a5464", "#2a2630", "#0a080e"]), Ink, 3); s.Path(I($"M {x - 22 * k} {y - 160 * k} L {x - 16 * k} {y - 180 * k} L {x - 6 * k} {y - 166 * k} L {x} {y - 186 * k} L {x + 6 * k} {y - 166 * k} L {x + 16 * k} {y - 180 * k} L {x + 22 * k} {y - 160 * k} Z"), Tone(s, GoldTone), Ink, 2); Glow(s, x, y - 140 * k, 30 * k, "#c040ff", 0.6); },
        (s, x, y, k) => { Cave(s, x, y, k * 1.2, ["#6a6a8a", "#3a3a58", "#141428"], false, null); Crystals(s, x - 60 * k, y, 50 * k, Grades[3]); Crystals(s, x + 60 * k, y, 44 * k, Grades[2]); Glow(s, x, y - 30 * k, 14 * k, "#ffd020", 1); },
    ];

    /// <summary>The map's ground from its top (the last dungeons) to its bottom (the first).</summary>
    private static readonly (double At, string Colour)[] Ground =
        [(0, "#2a1a3a"), (0.12, "#4a2a3a"), (0.2, "#6a3a2a"), (0.3, "#8a6a4a"), (0.4, "#4a6a5a"), (0.5, "#c8d8e8"), (0.58, "#8ab0c8"), (0.66, "#5a8a4a"), (0.8, "#6aa050"), (1, "#7ab85a")];

    /// <summary>How wide and tall each landmark stands at scale 1, so that its emblem can fit it to the medallion.</summary>
    private static readonly (double W, double H)[] LandmarkSizes =
    [
        (164, 110), (130, 72), (150, 100), (164, 110), (152, 110), (140, 94), (116, 56), (180, 110), (62, 209), (130, 100),
        (164, 110), (110, 118), (176, 90), (140, 130), (160, 70), (132, 100), (140, 56), (160, 150), (80, 186), (220, 132),
    ];

    public static void Write()
    {
        ArtOut.Save("art/world/map", Map());
        for (var i = 0; i < Spots.Length; i++)
        {
            // Files count from 01 while the tables count from 0, so index 0 becomes emblem_01 and
            // index 19 becomes emblem_20.
            ArtOut.Save(I($"art/world/emblem_{i + 1:00}"), Emblem(i));
        }

        ArtOut.Save("art/world/elite_overlay", EliteOverlay());
        // The pole is drawn twice along one line: 6 wide in ink, then 3 wide in wood, which leaves
        // an ink edge of 1.5 on each side.
        Small("art/world/banner_spot", 64, 96, s => { s.Path("M 16 92 V 8", "none", Ink, 6); s.Path("M 16 92 V 8", "none", WoodLight, 3); s.Path("M 18 10 H 58 L 48 28 L 58 46 H 18 Z", Tone(s, Buttons["gold"]), Ink, 2.5); Sparkle(s, 38, 28, 8, "#ffffff"); });
        Small("art/world/banner_attacking", 80, 96, s => { Glow(s, 40, 30, 24, "#ff6a3a", 0.6); Sword(s, 32, 74, 72, 18, SilverTone, GoldTone); Sword(s, 48, 74, 72, -18, SilverTone, GoldTone); });
        Small("art/world/mission_star", 32, 32, s => Star(s, 16, 17, 14, ["#ffffff", "#e8e8f0", "#8a8aa0"], 2));
        Small("art/world/footprint_left", 24, 32, s => Foot(s, -1));
        Small("art/world/footprint_right", 24, 32, s => Foot(s, 1));
        ArtFlags.Write();
        ArtOut.SaveText("art/world/spots.txt", SpotsText());
    }

    private static string SpotsText()
    {
        // The list comes from Spots itself, so it cannot drift from the landmarks painted on the
        // map. After the header comes one line per dungeon, numbered from 1; the first reads "1
        // 215 2420".
        var sb = new StringBuilder("# Landmark of each dungeon on art/world/map (720 x 2560, y down): map position, x, y\n");
        for (var i = 0; i < Spots.Length; i++)
        {
            sb.Append(I($"{i + 1} {Spots[i].X} {Spots[i].Y}\n"));
        }

        return sb.ToString();
    }

    /// <summary>
    /// Makes a canvas of the given size, lets the callback draw on it, and saves it once the
    /// callback has returned. The callbacks use fixed coordinates, so changing w or h moves the
    /// frame around the drawing and does not scale it.
    /// </summary>
    private static void Small(string key, double w, double h, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(w, h);
        draw(s);
        ArtOut.Save(key, s);
    }

    private static ArtSvg Map()
    {
        var s = new ArtSvg(720, H);
        // Each ground stop becomes a "position:colour" string such as "0.12:#4a2a3a". MapGround
        // blends the same stops by hand, so both must read Ground the same way.
        s.Rect(0, 0, 720, H, 0, s.Vertical([.. Ground.Select(g => I($"{g.At}:{g.Colour}"))]));
        // The fixed seed repeats the same patches and trees on each run. The generator is shared
        // by both loops below, so one more or one fewer draw in the first loop moves the trees as
        // well.
        var rng = new Random(11);
        for (var i = 0; i < 160; i++)
        {
            var y = rng.NextDouble() * H;
            var x = rng.NextDouble() * 720;
            var band = y / H;
            // The patch colour follows the height: above y 512 (0.2 of 2560) it is dark purple,
            // then sand to 819, dull green to 1152, snow white to 1536, and grass green below.
            // These limits are separate from the Ground stops and have to be moved by hand if the
            // regions move.
            var colour = band < 0.2 ? "#3a1a2a" : band < 0.32 ? "#a07a50" : band < 0.45 ? "#3a5a4a" : band < 0.6 ? "#f0f8ff" : "#4a8a3a";
            s.Ellipse(x, y, 20 + rng.NextDouble() * 40, 8 + rng.NextDouble() * 14, colour, "opacity=\"0.35\"");
        }

        // the river under the troll bridge, a lava seam, and snow dunes
        s.Path("M 0 700 Q 200 660 300 690 Q 420 720 720 670 L 720 710 Q 420 760 300 730 Q 200 700 0 740 Z", "#3a7ab8", Ink, 3, "opacity=\"0.9\"");
        s.Path("M 380 860 Q 460 800 520 820 Q 600 840 720 780", "none", "#ff6a1a", 10, "opacity=\"0.7\"");
        // The road starts 60 units below the first landmark, at 215 2480, so that it runs in from
        // beneath it.
        var road = new StringBuilder(I($"M {Spots[0].X} {Spots[0].Y + 60}"));
        for (var i = 0; i < Spots.Length; i++)
        {
            var (x, y) = Spots[i];
            var (px, py) = i == 0 ? (x, y + 60) : Spots[i - 1];
            // Each stretch is a curve from the last spot to this one whose control point is the
            // midpoint pushed 80 units sideways, left for even indexes and right for odd, which
            // makes the road wind. For index 1 the midpoint of (215, 2420) and (490, 2300) is
            // (352.5, 2360), so the control point is (432.5, 2360).
            road.Append(I($" Q {N((px + x) / 2 + (i % 2 == 0 ? -80 : 80))} {N((py + y) / 2)} {x} {y}"));
        }

        // The same path is stroked twice: a wide, dark, half-clear bed, then a narrower pale
        // dashed line on top of it.
        s.Path(road.ToString(), "none", "#3a2818", 16, "opacity=\"0.5\"");
        s.Path(road.ToString(), "none", "#e8d0a0", 8, "stroke-dasharray=\"16 12\" opacity=\"0.8\"");
        // Forty tries, not forty trees: a try that lands under the button columns, or within 90
        // units of a landmark both across and down, is dropped. Only the lower part of the map,
        // from y 1700 down, gets trees.
        for (var i = 0; i < 40; i++)
        {
            var x = rng.NextDouble() * 720;
            var y = 1700 + rng.NextDouble() * 860;
            // The hub's button columns stand over both edges of the map: no tree grows under them.
            if (x > ColumnClear && x < 720 - ColumnClear && Spots.All(p => Math.Abs(p.X - x) > 90 || Math.Abs(p.Y - y) > 90))
            {
                // The size is drawn from the generator only when a tree is placed, so moving a
                // spot can change which tries pass and with that shift all the later trees.
                Pine(s, x, y, 0.5 + rng.NextDouble() * 0.3, "#3a6a3a");
            }
        }

        // Landmarks come last so that they stand over road, river and trees, each on a shadow
        // drawn just before it. They run from the bottom of the map upwards.
        for (var i = 0; i < Spots.Length; i++)
        {
            var (x, y) = Spots[i];
            Shadow(s, x, y + 2, 80, 14);
            Landmarks[i](s, x, y, 1);
        }

        return s;
    }

    /// <summary>
    /// A dungeon's emblem, shown where it is entered: its landmark under the sky of its stretch of the map, in a
    /// brass medallion. Landmarks differ, so no two dungeons share one.
    /// </summary>
    private static ArtSvg Emblem(int i)
    {
        var s = new ArtSvg(128, 128);
        var ground = MapGround(Spots[i].Y / H);
        var (w, h) = LandmarkSizes[i];
        // The landmark is scaled to fit 78 high and 100 wide, and never above 0.6. The first one,
        // 164 by 110, could take 0.61 by its width and so gets 0.6; the tower, 62 by 209, is held
        // to 78 / 209 = 0.37 by its height.
        var k = Math.Min(0.6, Math.Min(78 / h, 100 / w));
        // Centres the landmark a little low in the medallion by placing its foot half its scaled
        // height below the middle, plus 6. The foot stops at 100 to stay inside the round window:
        // the first landmark would reach 64 + 33 + 6 = 103 and is set at 100, while the low tombs
        // stand at 86.8.
        var baseY = Math.Min(100, 64 + (h * k / 2) + 6);
        s.Circle(64, 66, 60, "#000000", extra: "opacity=\"0.35\"");
        s.Circle(64, 64, 60, Tone(s, [BrassLight, Brass, BrassDark]), Ink, 3);
        // All that follows up to End is cut to a circle of radius 50, leaving a brass rim 10 wide
        // from the disc of radius 60 beneath.
        s.Group($"clip-path=\"{s.Clip("<circle cx=\"64\" cy=\"64\" r=\"50\"/>")}\"");
        // Two stops share the position 0.55, which makes a sharp horizon there instead of a blend:
        // sky tinted with the ground colour above, ground darkening towards the viewer below.
        s.Rect(0, 0, 128, 128, 0, s.Vertical($"0:{Mix("#1a1438", ground, 0.25)}", $"0.55:{Mix("#8a7aa8", ground, 0.4)}", $"0.55:{Light(ground, 0.1)}", $"1:{Dark(ground, 0.35)}"));
        s.Ellipse(64, baseY + 3, 44, 8, Dark(ground, 0.5), "opacity=\"0.6\"");
        Landmarks[i](s, 64, baseY, k);
        s.Rect(0, 0, 128, 128, 0, s.Radial(0.5, 0.45, 0.55, "0.7:#000000:0", "1:#000000:0.45"));
        s.End();
        // Drawn after the clipped group has closed, since the clip would cut away the outer half
        // of this line.
        s.Circle(64, 64, 50, "none", Ink, 3);
        s.Path("M 22 44 A 46 46 0 0 1 52 18", "none", "#fff6d8", 3, "opacity=\"0.7\"");
        return s;
    }

    /// <summary>The map's ground colour at a height on it, 0 the top and 1 the bottom, as the map is painted.</summary>
    private static string MapGround(double t)
    {
        var stops = Ground;
        // Finds the first stop at or below the wanted height and blends from the stop before it,
        // which is why the count starts at 1. The stops must be in rising order. For the first
        // dungeon t is 2420 / 2560 = 0.945, between 0.8 and 1, so the blend is 0.73 of the way
        // from "#6aa050" to "#7ab85a".
        for (var j = 1; j < stops.Length; j++)
        {
            if (t <= stops[j].At)
            {
                return Mix(stops[j - 1].Colour, stops[j].Colour, (t - stops[j - 1].At) / (stops[j].At - stops[j - 1].At));
            }
        }

        return stops[^1].Colour;
    }

    /// <summary>
    /// Has the size of the map and no solid background, so that it can lie over the map and tint
    /// it. The third part of each gradient stop is its opacity, 0.45 at both ends and 0.35 in the
    /// middle.
    /// </summary>
    private static ArtSvg EliteOverlay()
    {
        var s = new ArtSvg(720, H);
        s.Rect(0, 0, 720, H, 0, s.Vertical("0:#3a0a1a:0.45", "0.5:#5a0a1a:0.35", "1:#3a0a1a:0.45"));
        // Embers and smoke use one seeded generator, so the overlay repeats from run to run; the
        // smoke's places depend on how many numbers the embers took before it.
        var rng = new Random(5);
        for (var i = 0; i < 60; i++)
        {
            var x = rng.NextDouble() * 720;
            var y = rng.NextDouble() * H;
            s.Circle(x, y, 2 + rng.NextDouble() * 3, "#ff8a4a", extra: I($"opacity=\"{N(0.3 + rng.NextDouble() * 0.5)}\""));
        }

        for (var i = 0; i < 14; i++)
        {
            s.Ellipse(rng.NextDouble() * 720, rng.NextDouble() * H, 160, 40, "#1a0a14", "opacity=\"0.35\"");
        }

        // The 16 wide line is centred on the edge of the canvas, so only its inner 8 units show.
        s.Rect(0, 0, 720, H, 0, "none", "#c02a2a", 16, "opacity=\"0.5\"");
        return s;
    }

    /// <summary>
    /// One foot on a 24 by 32 canvas. Both feet share the sole; side moves the three toes by one
    /// unit, to x 7, 11 and 15 for -1 and to 9, 13 and 17 for 1.
    /// </summary>
    private static void Foot(ArtSvg s, int side)
    {
        s.Ellipse(12, 20, 6, 9, "#3a2818", "opacity=\"0.8\"");
        for (var i = -1; i <= 1; i++)
        {
            s.Circle(12 + i * 4 + side, 8, 2.2, "#3a2818", extra: "opacity=\"0.8\"");
        }
    }

    /// <summary>
    /// A rock mound with a dark mouth 72 units wide at scale 1. The rock array holds its tones,
    /// beams adds a wooden frame around the mouth, and a non-null ice hangs icicles in it, coloured
    /// from Ice.
    /// </summary>
    private static void Cave(ArtSvg s, double x, double y, double k, string[] rock, bool beams, string[]? ice)
    {
        s.Path(I($"M {x - 80 * k} {y} Q {x - 70 * k} {y - 80 * k} {x - 20 * k} {y - 96 * k} Q {x + 40 * k} {y - 110 * k} {x + 76 * k} {y - 50 * k} L {x + 84 * k} {y} Z"), Tone(s, rock), Ink, 3);
        s.Path(I($"M {x - 36 * k} {y} V {y - 36 * k} Q {x} {y - 76 * k} {x + 36 * k} {y - 36 * k} V {y} Z"), "#0e0a14", Ink, 3);
        if (beams)
        {
            // Ink 10 wide under wood 6 wide on the same line gives the posts and lintel an outline
            // of 2 units on each side, all scaled by k.
            s.Path(I($"M {x - 36 * k} {y} V {y - 40 * k} H {x + 36 * k} V {y}"), "none", Ink, 10 * k);
            s.Path(I($"M {x - 36 * k} {y} V {y - 40 * k} H {x + 36 * k} V {y}"), "none", WoodLight, 6 * k);
        }

        if (ice != null)
        {
            for (var i = 0; i < 5; i++)
            {
                // The sine lifts the middle icicles to follow the arch: by 0 at the left end,
                // about 10 units at the centre one, and nearly 0 again at the right.
                s.Path(I($"M {x - 30 * k + i * 15 * k} {y - 40 * k - Math.Sin(i * 0.8) * 10 * k} l {6 * k} {18 * k} l {6 * k} {-18 * k}"), Ice[0], Ink, 1.5);
            }
        }
    }

    private static void Hut(ArtSvg s, double x, double y, double k)
    {
        s.Rect(x - 26 * k, y - 36 * k, 52 * k, 36 * k, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5);
        s.Path(I($"M {x - 36 * k} {y - 34 * k} L {x} {y - 72 * k} L {x + 36 * k} {y - 34 * k} Z"), Tone(s, ["#e0c080", "#a08040", "#4a3a14"]), Ink, 2.5);
        s.Rect(x - 8 * k, y - 22 * k, 16 * k, 22 * k, 2, "#1a1010", Ink, 2);
        Skull(s, x, y - 48 * k, 7 * k);
    }

    public static void Pine(ArtSvg s, double x, double y, double k, string green)
    {
        s.Rect(x - 4 * k, y - 16 * k, 8 * k, 16 * k, 1, WoodDark, Ink, 1.5);
        for (var i = 0; i < 3; i++)
        {
            // Three tiers from the bottom up, each overlapping the one below: half widths of 30,
            // 23 and 16, with tips at 54, 72 and 90 units. The lowest tier starts at 14 and so
            // hides the top of the 16 unit trunk.
            s.Path(I($"M {x - (30 - i * 7) * k} {y - (14 + i * 18) * k} L {x} {y - (54 + i * 18) * k} L {x + (30 - i * 7) * k} {y - (14 + i * 18) * k} Z"), Tone(s, [Light(green, 0.3), green, Dark(green, 0.4)]), Ink, 2);
        }
    }

    private static void Castle(ArtSvg s, double x, double y, double k, string stone, bool ruined)
    {
        var tone = Tone(s, [Light(stone, 0.3), stone, Dark(stone, 0.45)]);
        s.Rect(x - 60 * k, y - 50 * k, 120 * k, 50 * k, 0, tone, Ink, 3);
        // Each pair is a tower's offset and height. The central tower is last so that it stands in
        // front of the wall. When ruined, the right tower drops from 90 to 60, loses its
        // battlements and gets a jagged crack instead.
        foreach (var (dx, h) in new[] { (-60.0, 90.0), (60, ruined ? 60 : 90), (0, 110) })
        {
            s.Rect(x + (dx - 16) * k, y - h * k, 32 * k, h * k, 0, tone, Ink, 3);
            if (!(ruined && dx > 0))
            {
                // Five steps of 8 units across make 40, so the battlements overhang the 32 unit
                // tower by 4 on each side.
                s.Path(I($"M {x + (dx - 20) * k} {y - h * k} h {8 * k} v {-8 * k} h {8 * k} v {8 * k} h {8 * k} v {-8 * k} h {8 * k} v {8 * k} h {8 * k}"), "none", Ink, 3);
            }
        }

        s.Path(I($"M {x - 14 * k} {y} V {y - 24 * k} Q {x} {y - 38 * k} {x + 14 * k} {y - 24 * k} V {y} Z"), "#0e0a14");
        if (ruined)
        {
            s.Path(I($"M {x + 46 * k} {y - 60 * k} l {8 * k} {14 * k} l {10 * k} {-8 * k}"), "none", Ink, 3);
        }
    }

    private static void Temple(ArtSvg s, double x, double y, double k, string stone)
    {
        var tone = Tone(s, [Light(stone, 0.3), stone, Dark(stone, 0.45)]);
        s.Path(I($"M {x - 64 * k} {y - 60 * k} L {x} {y - 100 * k} L {x + 64 * k} {y - 60 * k} Z"), tone, Ink, 3);
        for (var i = -2; i <= 2; i++)
        {
            s.Rect(x + i * 24 * k - 7 * k, y - 60 * k, 14 * k, 56 * k, 2, tone, Ink, 2.5);
        }

        // The base slab comes after the five columns to cover their feet: they end 4 units above y
        // and the slab starts 6 above it. It also reaches 4 units below y.
        s.Rect(x - 66 * k, y - 6 * k, 132 * k, 10 * k, 2, tone, Ink, 2.5);
    }

    private static void Tomb(ArtSvg s, double x, double y, double k)
    {
        s.Path(I($"M {x - 14 * k} {y} V {y - 34 * k} Q {x} {y - 50 * k} {x + 14 * k} {y - 34 * k} V {y} Z"), Tone(s, ["#d8d8e0", "#8a8a98", "#3a3a48"]), Ink, 2.5);
        s.Path(I($"M {x} {y - 34 * k} V {y - 14 * k} M {x - 7 * k} {y - 28 * k} H {x + 7 * k}"), "none", Ink, 2.5);
    }

    private static void Tower(ArtSvg s, double x, double y, double k, string roof)
    {
        s.Path(I($"M {x - 22 * k} {y} L {x - 16 * k} {y - 110 * k} H {x + 16 * k} L {x + 22 * k} {y} Z"), Tone(s, ["#d8d0c0", "#908878", "#403a30"]), Ink, 3);
        s.Path(I($"M {x - 26 * k} {y - 108 * k} L {x} {y - 160 * k} L {x + 26 * k} {y - 108 * k} Z"), Tone(s, [Light(roof, 0.3), roof, Dark(roof, 0.4)]), Ink, 3);
        foreach (var wy in new[] { 40.0, 80 })
        {
            s.Rect(x - 5 * k, y - wy * k - 12 * k, 10 * k, 14 * k, 4, "#ffe080", Ink, 1.5);
        }

        // The star's centre is 6 units above the roof's tip at 160, so the height given for this
        // landmark in LandmarkSizes has to count the star as well as the 1.2 scale it is drawn at.
        Star(s, x, y - 166 * k, 8 * k, GoldTone, 1.5);
    }
}
