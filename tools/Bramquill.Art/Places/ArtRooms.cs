/*
 * Draws the room backdrops and can also tell where things stand in them. Write saves a backdrop
 * per theme, then the looks laid over it, then the cave, and goes on to the props and room
 * objects. Room paints in layers: the five surfaces, Texture, Decor, and light and shade over
 * everything. While drawing, Decor and the looks report boxes through Stands, which keeps them
 * only while Recording has a list open. Standing and LooksStanding use this by running the same
 * drawing code and returning the boxes instead of the picture.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Room backdrops, 720 x 1280, in one-point perspective: ceiling, side walls, back wall and floor converge on the
/// room's far wall; each dungeon has its own stone, decoration and light. Doors are separate pictures.
/// </summary>
internal static class ArtRooms
{
    /// <summary>
    /// The far wall's left, right, top and bottom: 420 wide, 440 high and centred on x = 360. The
    /// other surfaces run from its corners to the corners of the sheet, and ArtRoomVariants places
    /// its looks by the same values. Doors, RoomObject and many positions in Decor are plain
    /// numbers, so they do not follow if these change.
    /// </summary>
    internal const double L = 150;
    internal const double R = 570;
    internal const double T = 300;
    internal const double B = 740;

    /// <summary>Where the room's doors are drawn over the backdrop; nothing of the backdrop stands there.</summary>
    public static readonly Box[] Doors = [new(260, 225, 200, 170), new(-5, 515, 130, 250), new(595, 515, 130, 250), new(250, 920, 220, 100)];

    /// <summary>Where the room's object stands: the boss's chest, the largest of them.</summary>
    public static readonly Box RoomObject = new(210, 645, 300, 246);

    internal readonly record struct Box(double X, double Y, double W, double H)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that only share an edge do not meet. The far door
        /// ends at y = 225 + 170 = 395 and the rune band starts at 406; 406 &lt; 395 fails, so
        /// those two are apart however much they overlap sideways.
        /// </summary>
        public bool Meets(Box o) => X < o.X + o.W && o.X < X + W && Y < o.Y + o.H && o.Y < Y + H;
    }

    /// <summary>
    /// Null except while Recording runs, which turns Stands into a no-op during Write. As it is one
    /// static field, recordings must not nest or run side by side: an inner one would replace the
    /// outer one's list and then clear it.
    /// </summary>
    private static List<Box>? standing;

    /// <summary>The boxes of what the backdrop stands or hangs about the room, by dungeon (the last is the intro's cave).</summary>
    internal static IReadOnlyList<Box> Standing(int index) => Recording(() => Room(index < Themes.Length ? Themes[index] : Cave, index < Themes.Length ? index : 40));

    /// <summary>The boxes of what a dungeon's other looks lay over its backdrop.</summary>
    internal static IReadOnlyList<Box> LooksStanding(int index) => Recording(() =>
    {
        // Boxes of the different looks land in one list with nothing to say which look they came
        // from. Unlike Standing, the index must be that of a theme, since the cave has no looks.
        for (var v = 0; v < ArtRoomVariants.Count; v++)
        {
            Variant(Themes[index], v);
        }
    });

    private static List<Box> Recording(Action draw)
    {
        standing = [];
        draw();

        // The list is taken out before the field is cleared, so the caller owns it and later
        // drawing adds nothing to it.
        var boxes = standing;
        standing = null;
        return boxes;
    }

    /// <summary>
    /// Counts the cave as well, so the highest valid index for Standing is Themes.Length, where it
    /// picks Cave. DungeonCount leaves the cave out and is the limit for LooksStanding.
    /// </summary>
    internal static int RoomCount => Themes.Length + 1;

    internal static int DungeonCount => Themes.Length;

    /// <summary>
    /// Coordinates are those of the sheet, with x and y at the top left corner. Variant passes this
    /// method on as a callback, so the looks report into the same list.
    /// </summary>
    private static void Stands(double x, double y, double w, double h) => standing?.Add(new Box(x, y, w, h));

    /// <summary>
    /// The first five are colours; Texture and Decor are keys for the switches. An unknown Texture,
    /// and "leaves" too, falls to the rounded stones of the default case, while an unknown Decor
    /// draws nothing. Decor also decides which second look ArtRoomVariants draws.
    /// </summary>
    private sealed record Theme(string Back, string Side, string Floor, string Ceiling, string Light, string Texture, string Decor);

    /// <summary>
    /// The position is the dungeon's identity: index 0 is saved as dungeon_01 and also seeds the
    /// random marks. Inserting or moving an entry renames the pictures after it and changes their
    /// scatter, so new ones belong at the end.
    /// </summary>
    private static readonly Theme[] Themes =
    [
        new("#6a5038", "#4a3624", "#5a4634", "#2a1e14", "#ffc870", "rock", "mine"),
        new("#3a5a34", "#2a4424", "#4a6a30", "#1a2a14", "#d8ffa0", "leaves", "forest"),
        new("#6a6478", "#4a4458", "#5a5468", "#2a2634", "#ffd890", "bricks", "pillars"),
        new("#7ab0d0", "#4a80a8", "#a8d0e8", "#2a4a6a", "#c8f0ff", "ice", "icicles"),
        new("#5a2e28", "#3a1a16", "#4a2824", "#1a0a08", "#ff7a30", "rock", "lava"),
        new("#4a3a6a", "#30264a", "#3a3056", "#17122a", "#c080ff", "bricks", "runes"),
        new("#7a5a3a", "#5a4028", "#8a6a44", "#3a2a1a", "#ffe0a0", "planks", "library"),
        new("#2a2a48", "#1a1a34", "#24243e", "#0c0c1a", "#80f0ff", "rock", "crystals"),
        new("#4a4a2a", "#30321c", "#544626", "#16160a", "#ff8a30", "rock", "goblin"),
        new("#3c3646", "#26222e", "#302c38", "#0e0c14", "#b8ffa0", "rock", "webs"),
        new("#3a4a36", "#243222", "#36442c", "#101a0e", "#c8ff80", "bricks", "swamp"),
        new("#4a4a58", "#30303e", "#3c3c46", "#121218", "#a8c8ff", "bricks", "graves"),
        new("#7a4630", "#52301e", "#64402a", "#2a140a", "#ffb060", "rock", "mine"),
    ];

    /// <summary>The nameless cave of the intro: the mine's rock before anyone dug it, lit by mushrooms.</summary>
    private static readonly Theme Cave = new("#5a524a", "#3c3630", "#4a443c", "#1a1612", "#a0f0d0", "rock", "cave");

    public static void Write()
    {
        for (var i = 0; i < Themes.Length; i++)
        {
            ArtOut.Save(I($"art/DungeonBG/dungeon_{i + 1:00}"), Room(Themes[i], i));
        }

        for (var i = 0; i < Themes.Length; i++)
        {
            // Looks count from 0 in code and from 1 in file names, so the first dungeon's are
            // dungeon_01_look1 to dungeon_01_look3.
            for (var v = 0; v < ArtRoomVariants.Count; v++)
            {
                ArtOut.Save(I($"art/DungeonBG/dungeon_{i + 1:00}_look{v + 1}"), Variant(Themes[i], v));
            }
        }

        // Seed 40 lies beyond the theme indexes, so the cave shares no random sequence with a
        // dungeon. Standing passes the same 40.
        ArtOut.Save("art/DungeonBG/dungeon_01_cave", Room(Cave, 40));
        ArtRoomProps.Write();

        ArtRoomObjects.Write();
    }

    private static ArtSvg Variant(Theme t, int v) => ArtRoomVariants.Draw(v, t.Back, t.Side, t.Floor, t.Light, t.Decor, Stands);

    private static ArtSvg Room(Theme t, int seed)
    {
        var s = new ArtSvg(720, 1280);
        // A fixed seed makes the scatter repeat from run to run: seed 0 gives 7, seed 1 gives 38.
        // Texture draws from it first and Decor carries on, so one more or one fewer random number
        // in Texture shifts the random pieces of Decor.
        var rng = new Random(seed * 31 + 7);
        s.Path(I($"M 0 0 H 720 L {R} {T} H {L} Z"), s.Vertical($"0:{Dark(t.Ceiling, 0.3)}", $"1:{t.Ceiling}"));
        s.Path(I($"M 0 0 L {L} {T} V {B} L 0 1280 Z"), s.Linear(0, 0, 1, 0, $"0:{Dark(t.Side, 0.35)}", $"1:{t.Side}"));
        // The gradient runs from right to left here, the mirror of the left wall's, so both walls
        // are darkest at the sheet's edge and lighten towards the far wall.
        s.Path(I($"M 720 0 L {R} {T} V {B} L 720 1280 Z"), s.Linear(1, 0, 0, 0, $"0:{Dark(t.Side, 0.35)}", $"1:{t.Side}"));
        s.Rect(L, T, R - L, B - T, 0, s.Vertical($"0:{Dark(t.Back, 0.15)}", $"1:{t.Back}"));
        s.Path(I($"M {L} {B} H {R} L 720 1280 H 0 Z"), s.Vertical($"0:{Dark(t.Floor, 0.2)}", $"1:{Light(t.Floor, 0.08)}"));
        Texture(s, t, rng);
        // edges of the room catch a little light
        s.Path(I($"M 0 0 L {L} {T} V {B} L 0 1280 M 720 0 L {R} {T} V {B} L 720 1280 M {L} {T} H {R} M {L} {B} H {R}"), "none", Ink, 4, "opacity=\"0.7\"");
        s.Path(I($"M {L + 2} {B - 2} H {R - 2}"), "none", Light(t.Back, 0.3), 2, "opacity=\"0.6\"");
        Decor(s, t, rng);
        // Painted after Decor so that the room's light tints the furnishings too. It fades from
        // 0.35 at the centre to 0.08 at 0.6 of the radius, which is 252 units out, and to nothing
        // at 420.
        s.Circle(360, 560, 420, s.Radial(0.5, 0.5, 0.5, $"0:{t.Light}:0.35", $"0.6:{t.Light}:0.08", $"1:{t.Light}:0"));
        // Darkens the edges last, over everything. Up to 0.55 of the gradient stays clear; the
        // corners lie about 0.707 of the box from its centre, just inside the radius of 0.72, so
        // they come out close to the full 0.7 black.
        s.Rect(0, 0, 720, 1280, 0, s.Radial(0.5, 0.5, 0.72, "0.55:#000000:0", "1:#000000:0.7"));
        return s;
    }

    /// <summary>
    /// Marks the walls according to the theme, then rules the floor whichever case ran. Only the
    /// ice and default cases use the random numbers.
    /// </summary>
    private static void Texture(ArtSvg s, Theme t, Random rng)
    {
        var line = Dark(t.Back, 0.35);
        switch (t.Texture)
        {
            case "bricks":
                // Eleven courses of 40 fill the wall's 440 exactly. Odd courses start 35 further
                // right, half a brick, so the joints are staggered: 150, 220, 290 in one row and
                // 185, 255, 325 in the next.
                for (var row = 0; row < 11; row++)
                {
                    var y = T + row * 40;
                    s.Path(I($"M {L} {y} H {R}"), "none", line, 2.5);
                    for (var x = L + (row % 2) * 35; x < R; x += 70)
                    {
                        s.Path(I($"M {x} {y} V {y + 40}"), "none", line, 2.5);
                    }
                }

                // Carries courses along the side walls in perspective. A line starts at a fraction
                // f of the sheet's height and ends at the same fraction of the far wall's: for k =
                // 5 it runs from y = 640 at the edge to 520 at the corner.
                for (var k = 1; k < 10; k++)
                {
                    var f = k / 10.0;
                    s.Path(I($"M 0 {N(1280 * f * 0 + f * 1280)} L {L} {N(T + (B - T) * f)}"), "none", Dark(t.Side, 0.35), 2.5);
                    s.Path(I($"M 720 {N(f * 1280)} L {R} {N(T + (B - T) * f)}"), "none", Dark(t.Side, 0.35), 2.5);
                }

                break;
            case "planks":
                // Steps of 42 divide the 420 into ten planks; the <= keeps the closing line at R.
                for (var x = L; x <= R; x += 42)
                {
                    s.Path(I($"M {x} {T} V {B}"), "none", line, 3);
                }

                break;
            case "ice":
                for (var i = 0; i < 14; i++)
                {
                    var x = L + rng.NextDouble() * (R - L);
                    var y = T + rng.NextDouble() * (B - T);
                    s.Path(I($"M {N(x)} {N(y)} l {N(20 + rng.NextDouble() * 40)} {N(-10 - rng.NextDouble() * 30)} l {N(10 + rng.NextDouble() * 20)} {N(30 + rng.NextDouble() * 20)}"), "none", "#e8f8ff", 2.5, "opacity=\"0.6\"");
                }

                break;
            default:
                for (var i = 0; i < 26; i++)
                {
                    var x = L + rng.NextDouble() * (R - L);
                    var y = T + rng.NextDouble() * (B - T);
                    var r = 14 + rng.NextDouble() * 26;
                    s.Ellipse(x, y, r, r * 0.7, Light(t.Back, 0.08), I($"stroke=\"{line}\" stroke-width=\"2.5\" opacity=\"0.8\""));
                }

                for (var i = 0; i < 16; i++)
                {
                    var side = i % 2 == 0 ? 0.0 : 720;
                    // f is the depth along the side wall: 0 at the sheet's edge, towards 1 near
                    // the far wall. It pulls x inward, narrows the range of y from 1340 to 440 and
                    // shrinks the stone's half width from 50 to 20, so distant stones look
                    // smaller.
                    var f = rng.NextDouble();
                    var x = side == 0 ? L * f * 0.8 : 720 - (720 - R) * f * 0.8;
                    var y = T * f + (1 - f) * 100 + rng.NextDouble() * (B - T + (1 - f) * 900);
                    s.Ellipse(x, y, 20 + 30 * (1 - f), 16 + 20 * (1 - f), Light(t.Side, 0.06), I($"stroke=\"{Dark(t.Side, 0.4)}\" stroke-width=\"2.5\" opacity=\"0.8\""));
                }

                break;
        }

        // floor lines run to the far wall
        for (var k = 0; k <= 8; k++)
        {
            // Nine lines split the floor into eight strips, 52.5 wide at the far wall and 90 at
            // the bottom of the sheet. For k = 4 both ends are 360, so the middle line is upright.
            var x0 = L + (R - L) * k / 8.0;
            var x1 = 720 * k / 8.0;
            s.Path(I($"M {N(x0)} {B} L {N(x1)} 1280"), "none", Dark(t.Floor, 0.3), 2, "opacity=\"0.7\"");
        }

        // The growing gaps between the fractions make the cross lines spread towards the viewer.
        // Each line ends on the floor's slanted edges: f = 0.3 gives y = 902 and a half width of
        // 255, so it runs from 105 to 615.
        foreach (var f in new[] { 0.12, 0.3, 0.55, 0.85 })
        {
            var y = B + (1280 - B) * f;
            var half = (R - L) / 2 + (360 - (R - L) / 2) * f;
            s.Path(I($"M {N(360 - half)} {N(y)} H {N(360 + half)}"), "none", Dark(t.Floor, 0.3), 2, "opacity=\"0.7\"");
        }
    }

    /// <summary>
    /// Draws the theme's furnishings and reports boxes for things that stand or hang; floor
    /// markings such as the rails and the lava stream are not reported. The boxes are worked out by
    /// hand from the shapes beside them, so a shape that is moved or resized needs its Stands call
    /// changed as well.
    /// </summary>
    private static void Decor(ArtSvg s, Theme t, Random rng)
    {
        switch (t.Decor)
        {
            case "mine":
                foreach (var x in new[] { L + 20, R - 20 })
                {
                    s.Rect(x - 14, T, 28, B - T, 4, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
                }

                s.Rect(L, T, R - L, 30, 4, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
                // the torches hang on the posts, clear of the side doors
                foreach (var x in new[] { L + 20, R - 20 })
                {
                    Torch(s, x, 640, t.Light);
                    // This box follows Torch's measures: 12 to either side for the bracket, 72
                    // above y for the flame and 50 below for the handle, 122 in all. The pillars
                    // and goblin cases write it out as numbers for a torch at (360, 470).
                    Stands(x - 12, 640 - 72, 24, 122);
                }

                s.Path("M 40 1280 L 250 760 M 680 1280 L 470 760", "none", "#6a6a74", 10);
                break;
            case "forest":
                // young trees in the near corners stay below the side doors
                foreach (var (x, baseY, h) in new[] { (50.0, 1250.0, 0.6), (670, 1250, 0.62), (250, 900, 0.68), (465, 900, 0.65) })
                {
                    Tree(s, x, baseY, h);
                    // The crown and the trunk get a box each, as one box round the tree would
                    // claim the empty space beside the trunk. For the tree at x = 50 with h = 0.6
                    // the crown starts at 1250 - 432 = 818, below the side door's end at 765.
                    Stands(x - (175 * h), baseY - (720 * h), 350 * h, 335 * h);
                    Stands(x - (24 * h), baseY - (385 * h), 48 * h, 385 * h);
                }

                for (var i = 0; i < 4; i++)
                {
                    // A shaft of light 40 wide at the roof and 80 at y = 1000. The shafts come
                    // after the trees so that they fall across them.
                    s.Path(I($"M {220 + i * 90} 0 L {180 + i * 110} 1000 L {260 + i * 110} 1000 L {260 + i * 90} 0 Z"), "#f0ffc0", extra: "opacity=\"0.06\"");
                }

                break;
            case "pillars":
                // broken columns below the side doors, whole ones along the far wall
                foreach (var x in new[] { 40.0, 680 })
                {
                    Pillar(s, x, 800, 1180, 60, t.Back);
                    // Pillar's head and foot are 1.4 times the shaft, so a shaft of 60 needs 84
                    // across, and the head rises 20 above the given top.
                    Stands(x - 42, 780, 84, 424);
                }

                foreach (var x in new[] { L + 40, R - 40 })
                {
                    Pillar(s, x, T + 20, B, 30, t.Back);
                    Stands(x - 21, T, 42, B - T + 20);
                }

                s.Path("M 200 330 L 230 450 L 210 550", "none", Ink, 3);
                Torch(s, 360, 470, t.Light);
                Stands(348, 398, 24, 122);
                break;
            case "icicles":
                for (var i = 0; i < 18; i++)
                {
                    var x = 20 + i * 40 + rng.NextDouble() * 10;
                    // Icicles over the far wall hang from lower roots, following the ceiling: 100
                    // at the centre, 47.5 at a distance of 210, and 10 beyond that.
                    var y = Math.Abs(x - 360) < 210 ? T * (1 - Math.Abs(x - 360) / 360.0) * 0.3 + 10 : 10;
                    s.Path(I($"M {N(x - 14)} {N(y)} L {N(x)} {N(y + 60 + rng.NextDouble() * 80)} L {N(x + 14)} {N(y)} Z"), Tone(s, Ice), Ink, 2.5);
                }

                foreach (var (x, y, h) in new[] { (80.0, 1240.0, 180.0), (640, 1200, 150) })
                {
                    Crystals(s, x, y, h, Ice);
                    Stands(x - (0.43 * h), y - h, 0.86 * h, h);
                }
                break;
            case "lava":
                s.Path("M 200 1280 Q 260 1000 330 880 Q 360 800 380 760 Q 400 820 420 880 Q 470 1000 520 1280 Z", s.Vertical("0:#ffb040", "0.4:#ff5a1a", "1:#a01a0a"), "#3a0a04", 4);
                Glow(s, 360, 1100, 300, "#ff6a1a", 0.35);
                foreach (var (x, y) in new[] { (190.0, 380.0), (470, 480), (250, 620), (520, 660) })
                {
                    s.Path(I($"M {x} {y} l 20 30 l -14 20 l 24 34"), "none", "#ff7a2a", 4);
                    // The height is the sum of the crack's three downward steps, 30 + 20 + 34.
                    Stands(x - 14, y, 48, 84);
                }

                break;
            case "runes":
                // Runes carved in a band on the far wall: writing, not a ring, as a ring of light is the way down.
                // It stays narrow, clear of the minimap over the wall's right side, and just under the far door.
                Glow(s, 360, 440, 150, t.Light, 0.25);
                s.Rect(260, 406, 200, 68, 6, Dark(t.Back, 0.3), Light(t.Light, 0.15), 2, "opacity=\"0.75\"");
                Stands(260, 406, 200, 68);
                string[] glyphs =
                [
                    "M 0 -22 V 22 M 0 -22 L 12 -8",
                    "M -10 -22 V 22 M 10 -22 V 22 M -10 -6 L 10 6",
                    "M 0 -22 V 22 M -12 -10 L 0 2 M 12 -10 L 0 2",
                    "M -12 -22 L 12 22 M 12 -22 L -12 22",
                    "M -10 22 V -22 L 10 -8 L -10 6",
                    "M -12 -22 H 12 M 0 -22 V 22 M -8 22 H 8",
                ];
                for (var i = 0; i < 5; i++)
                {
                    // Five places 36 apart, from 288 to 432, centre the writing on x = 360. The
                    // glyphs are drawn about their own origin, from -22 to 22, so moving them to y
                    // = 440 sets them in the middle of the band.
                    var gx = 288 + (i * 36);
                    // Stepping by 5 through six glyphs gives 0, 5, 4, 3, 2, so the order looks
                    // irregular and no sign repeats.
                    s.Path(glyphs[(i * 5) % glyphs.Length], "none", Light(t.Light, 0.35), 3, I($"transform=\"translate({N(gx)} 440)\" opacity=\"0.55\""));
                }

                // Only high on the wall: lower down they would stand among the monsters' gauges.
                foreach (var (x, y) in new[] { (200.0, 360.0), (520, 360) })
                {
                    Glow(s, x, y, 40, t.Light, 0.5);
                    Stands(x - 22, y - 22, 44, 44);
                    s.Path(I($"M {x} {y - 22} L {x + 14} {y} L {x} {y + 22} L {x - 14} {y} Z M {x - 22} {y} H {x + 22}"), "none", Light(t.Light, 0.5), 4, "opacity=\"0.8\"");
                }

                break;
            case "library":
                // shelves narrow enough that the far door stands between them
                foreach (var x in new[] { L + 10, R - 106 })
                {
                    // The shelves cover x = 160 to 256 and 464 to 560, which leaves 4 units on
                    // either side of the far door's box, 260 to 460.
                    Stands(x, T + 40, 96, B - T - 40);
                    s.Rect(x, T + 40, 96, B - T - 40, 4, s.Vertical($"0:{WoodDark}", $"1:{Dark(WoodDark, 0.3)}"), Ink, 3);
                    for (var row = 0; row < 5; row++)
                    {
                        var y = T + 60 + row * 80;
                        for (var b = 0; b < 6; b++)
                        {
                            var colour = new[] { "#a83a3a", "#3a6aa8", "#3a8a4a", "#c8a040", "#6a3a8a" }[(b + row) % 5];
                            // A book that is 4 or 8 shorter also starts that much lower, so the
                            // feet line up on the board at y + 60. Six books at a pitch of 14
                            // leave a margin of 7 at both ends of the 96.
                            s.Rect(x + 7 + b * 14, y + (b % 3) * 4, 12, 60 - (b % 3) * 4, 2, colour, Ink, 1.5);
                        }

                        s.Rect(x, y + 60, 96, 8, 0, WoodLight, Ink, 2);
                    }
                }

                s.Circle(360, 420, 80, s.Radial(0.5, 0.5, 0.5, "0:#d8f0ff", "1:#6a8ac0"), Ink, 6);
                s.Path("M 280 420 H 440 M 360 340 V 500", "none", Ink, 5);
                break;
            case "crystals":
                foreach (var (x, y, h, c) in new[] { (70.0, 1200.0, 200.0, Grades[2]), (650, 1160, 170, Grades[3]), (220, 760, 90, Ice), (500, 770, 110, Grades[3]), (600, 420, 70, Ice) })
                {
                    Glow(s, x, y - h / 2, h, c[1], 0.4);
                    Crystals(s, x, y, h, c);
                    // Taken as 0.43 of the height to either side of the foot: the cluster at (70,
                    // 1200) with h = 200 claims x from -16 to 156 and y from 1000 to 1200.
                    Stands(x - (0.43 * h), y - h, 0.86 * h, h);
                }

                break;
            case "goblin":
                // hide hangings daubed with the tribe's red hand flank the far door; bone-topped stakes stand below the
                // side doors, a jawbone lashed to each; a cook-fire's glow comes from the side
                foreach (var (x, flip) in new[] { (205.0, 1.0), (515, -1.0) })
                {
                    s.Path(I($"M {x - 40} {T + 10} H {x + 40} L {x + 35} {T + 160} Q {x} {T + 145} {x - 35} {T + 168} Z"), s.Vertical("0:#b08a5a", "1:#7a5a34"), Ink, 3);
                    // Only the sideways steps are multiplied by flip, so the right-hand daub is
                    // the mirror image of the left.
                    s.Path(I($"M {x} {T + 50} l {-14 * flip} 34 l {7 * flip} 4 l {-4 * flip} 26 l {22 * flip} -26 l {-4 * flip} -5 l {9 * flip} -33 Z"), "#b02a1a", Ink, 2);
                    s.Path(I($"M {x - 46} {T + 10} H {x + 46}"), "none", WoodDark, 8);
                    Stands(x - 50, T + 4, 100, 168);
                }

                foreach (var (foot, top) in new[] { (100.0, 118.0), (620, 602) })
                {
                    s.Path(I($"M {foot} 1140 L {top} 836"), "none", WoodDark, 12);
                    Skull(s, top, 816, 24);
                    var mid = (foot + top) / 2;
                    s.Path(I($"M {mid - 24} 900 Q {mid} 918 {mid + 24} 900"), "none", "#e8dcc0", 6);
                    // The two stakes lean opposite ways, so the lower x comes from Min and the
                    // width from Abs. The first covers 74 to 144; the extra 26 on either side
                    // makes room for the skull.
                    Stands(Math.Min(foot, top) - 26, 790, Math.Abs(foot - top) + 52, 350);
                }

                Glow(s, 720, 1000, 320, "#ff7a2a", 0.35);
                Torch(s, 360, 470, t.Light);
                Stands(348, 398, 24, 122);
                break;
            case "webs":
                // webs spun across the corners and the far wall, strands hanging, egg sacs glued to the rock
                Web(s, 0, 0, 230);
                Web(s, 720, 0, 210);
                Web(s, L + 10, T + 10, 70);
                for (var i = 0; i < 7; i++)
                {
                    var x = 200 + (i * 55) + (rng.NextDouble() * 20);
                    var len = 80 + (rng.NextDouble() * 160);
                    s.Path(I($"M {N(x)} 0 Q {N(x + 8)} {N(len * 0.5)} {N(x)} {N(len)}"), "none", "#e8e8f0", 2, "opacity=\"0.7\"");
                }

                foreach (var (x, y) in new[] { (60.0, 820.0), (640, 850), (90, 880) })
                {
                    // One box for the whole cluster: the sacs' offsets and radii reach from -34 to
                    // 38 across and from -20 to 48 down.
                    Stands(x - 36, y - 20, 76, 68);
                    foreach (var (dx, dy) in new[] { (0.0, 0.0), (22, 10), (-18, 14), (6, 28) })
                    {
                        s.Ellipse(x + dx, y + dy, 16, 20, s.Radial(0.4, 0.35, 0.7, "0:#f4f0d8", "1:#a8a080"), I($"stroke=\"{Ink}\" stroke-width=\"2.5\""));
                    }
                }

                Glow(s, 360, 500, 200, t.Light, 0.25);
                break;
            case "swamp":
                // a sunken temple: vines down its walls, black water across its floor, lily pads and reeds
                for (var i = 0; i < 9; i++)
                {
                    var x = 20 + (i * 85) + (rng.NextDouble() * 20);
                    var len = 160 + (rng.NextDouble() * 260);
                    s.Path(I($"M {N(x)} 0 Q {N(x + 20)} {N(len * 0.5)} {N(x - 6)} {N(len)}"), "none", "#2a5a24", 7);
                    for (var k = 1; k < 4; k++)
                    {
                        // Leaves sit at a quarter, half and three quarters of the vine, whatever
                        // its random length.
                        Leaf(s, x + 6, len * k / 4, 14, 30 + (k * 40));
                    }
                }

                s.Path(I($"M {L + 20} {B + 60} Q 360 {B + 20} {R - 20} {B + 60} L 640 1080 Q 360 1140 80 1080 Z"), s.Vertical("0:#1a2a22:0.9", "1:#2a4a3a:0.9"), Ink, 3);
                foreach (var (x, y, r) in new[] { (220.0, 900.0, 30.0), (530, 980, 36), (330, 1040, 26), (560, 880, 22) })
                {
                    Stands(x - r, y - (r * 0.4), 2 * r, r * 0.8);
                    s.Ellipse(x, y, r, r * 0.4, "#4a8a3a", I($"stroke=\"{Ink}\" stroke-width=\"2.5\""));
                }

                foreach (var x in new[] { 40.0, 90, 640, 690 })
                {
                    s.Path(I($"M {x} 1280 Q {x + 10} 1000 {x - 6} 860"), "none", "#5a7a3a", 6);
                    // Runs from the top of the reed's head, 860 - 22 = 838, to the bottom of the
                    // sheet, 442 further down.
                    Stands(x - 12, 838, 24, 442);
                    s.Ellipse(x - 6, 860, 6, 22, "#6a4a2a", I($"stroke=\"{Ink}\" stroke-width=\"2\""));
                }

                break;
            case "graves":
                // headstones along the far wall and the sides, an iron fence, candles burning low
                foreach (var (x, y, k) in new[] { (L + 50, B + 4, 0.5), (R - 50, B + 4, 0.5), (60.0, 1050.0, 1.0), (660, 1020, 0.95), (170, 880, 0.7), (560, 870, 0.7) })
                {
                    Shadow(s, x, y + 4, 50 * k, 10 * k);
                    Stands(x - (40 * k), y - (140 * k), 80 * k, 140 * k);
                    s.Path(I($"M {x - (40 * k)} {y} V {y - (90 * k)} Q {x - (40 * k)} {y - (140 * k)} {x} {y - (140 * k)} Q {x + (40 * k)} {y - (140 * k)} {x + (40 * k)} {y - (90 * k)} V {y} Z"), s.Linear(0, 0, 1, 0, "0:#b8b8c4", "0.6:#84848e", "1:#4a4a56"), Ink, 3);
                    s.Path(I($"M {x} {y - (115 * k)} V {y - (60 * k)} M {x - (16 * k)} {y - (95 * k)} H {x + (16 * k)}"), "none", "#4a4a56", 5 * k);
                }

                for (var x = L; x <= R; x += 30)
                {
                    s.Path(I($"M {x} {B - 10} V {B - 70} l 6 -10 l 6 10"), "none", "#2a2a34", 4);
                }

                s.Path(I($"M {L} {B - 40} H {R}"), "none", "#2a2a34", 4);
                // Both x values match a fence bar (150 + 5 * 30 and 150 + 9 * 30), and the candles
                // end at B - 70, where the bars' uprights stop, so they seem to stand on the
                // fence.
                foreach (var x in new[] { 300.0, 420 })
                {
                    Glow(s, x, B - 110, 50, "#ffd890", 0.6);
                    s.Rect(x - 6, B - 100, 12, 30, 3, "#f0e8d0", Ink, 2);
                    Flame(s, x, B - 108, 8);
                }

                break;
            case "cave":
                // stalactites from the roof, stalagmites from the floor, mushrooms that give the cave its light
                for (var i = 0; i < 12; i++)
                {
                    var x = 30 + (i * 60) + (rng.NextDouble() * 20);
                    // The factor applies to the random part only: stalactites within 200 of the
                    // centre are 50 to 116 long, those at the sides 50 to 182, which keeps the
                    // middle of the view more open.
                    var h = 50 + (rng.NextDouble() * 110) * (Math.Abs(x - 360) < 200 ? 0.6 : 1.2);
                    s.Path(I($"M {N(x - 18)} 0 Q {N(x - 6)} {N(h * 0.6)} {N(x)} {N(h)} Q {N(x + 6)} {N(h * 0.6)} {N(x + 18)} 0 Z"), s.Vertical($"0:{Dark(t.Side, 0.2)}", $"1:{Light(t.Side, 0.2)}"), Ink, 2.5);
                }

                foreach (var (x, y, h) in new[] { (40.0, 1000.0, 200.0), (690, 960, 170), (L + 10, B + 10, 70), (R - 14, B + 14, 80) })
                {
                    Stands(x - (h * 0.3), y - h, h * 0.6, h);
                    s.Path(I($"M {x - (h * 0.3)} {y} Q {x - (h * 0.08)} {y - (h * 0.5)} {x} {y - h} Q {x + (h * 0.08)} {y - (h * 0.5)} {x + (h * 0.3)} {y} Z"), s.Vertical($"0:{Light(t.Side, 0.25)}", $"1:{Dark(t.Side, 0.1)}"), Ink, 3);
                }

                foreach (var (x, y, k) in new[] { (110.0, 1120.0, 1.0), (620, 1080, 0.9), (250, 800, 0.5), (470, 790, 0.5) })
                {
                    Glow(s, x, y - (30 * k), 90 * k, t.Light, 0.55);
                    // The box reaches the control point of the cap's curve at 70 * k; the cap
                    // itself peaks at 50 * k, so there is some slack above it.
                    Stands(x - (30 * k), y - (70 * k), 60 * k, 70 * k);
                    s.Rect(x - (5 * k), y - (34 * k), 10 * k, 34 * k, 3, "#e8f0e0", Ink, 2);
                    s.Path(I($"M {x - (30 * k)} {y - (30 * k)} Q {x} {y - (70 * k)} {x + (30 * k)} {y - (30 * k)} Z"), s.Vertical($"0:{Light(t.Light, 0.4)}", $"1:{t.Light}"), Ink, 2.5);
                }

                break;
        }
    }

    /// <summary>
    /// x is the torch's middle and y a point on the handle, which runs from y - 20 to y + 50. The
    /// light colour goes only to the glow. Callers' boxes rely on these offsets, so a change of
    /// size here must be carried over to them.
    /// </summary>
    public static void Torch(ArtSvg s, double x, double y, string light)
    {
        Glow(s, x, y - 30, 110, light, 0.55);
        s.Rect(x - 7, y - 20, 14, 70, 4, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 3);
        s.Rect(x - 12, y - 24, 24, 12, 3, Tone(s, BronzeTone), Ink, 2.5);
        Flame(s, x, y - 48, 24);
    }

    /// <summary>
    /// baseY is the foot and k scales the shape: at k = 1 the crown's top is 720 above the foot.
    /// The trunk narrows from 48 to 20 and ends at 520, inside the first crown circle, which hides
    /// its flat top. Outlines keep their width at any scale.
    /// </summary>
    public static void Tree(ArtSvg s, double x, double baseY, double k)
    {
        s.Path(I($"M {x - 24 * k} {baseY} Q {x - 14 * k} {baseY - 300 * k} {x - 10 * k} {baseY - 520 * k} H {x + 10 * k} Q {x + 14 * k} {baseY - 300 * k} {x + 24 * k} {baseY} Z"), s.Linear(0, 0, 1, 0, "0:#6a4a2a", "1:#2a1a0a"), Ink, 3);
        foreach (var (dx, dy, r) in new[] { (0.0, -560.0, 120.0), (-80, -480, 90), (80, -470, 95), (-40, -640, 80), (50, -630, 85) })
        {
            s.Circle(x + dx * k, baseY + dy * k, r * k, s.Radial(0.4, 0.3, 0.8, "0:#8ac860", "0.6:#3a7a34", "1:#163a14"), Ink, 3);
        }
    }

    /// <summary>
    /// top and bottom bound the shaft alone; the head starts 20 above and the foot ends 20 below,
    /// so callers must allow for both. The flutes divide the shaft into quarters, at -15, 0 and 15
    /// from the middle when w is 60.
    /// </summary>
    private static void Pillar(ArtSvg s, double x, double top, double bottom, double w, string colour)
    {
        s.Rect(x - w / 2, top, w, bottom - top, 0, s.Linear(0, 0, 1, 0, $"0:{Light(colour, 0.25)}", $"0.5:{colour}", $"1:{Dark(colour, 0.45)}"), Ink, 3);
        for (var i = 1; i < 4; i++)
        {
            s.Path(I($"M {x - w / 2 + w * i / 4} {top} V {bottom}"), "none", Dark(colour, 0.3), 2, "opacity=\"0.6\"");
        }

        s.Rect(x - w * 0.7, top - 20, w * 1.4, 24, 4, Light(colour, 0.1), Ink, 3);
        s.Rect(x - w * 0.7, bottom - 4, w * 1.4, 24, 4, Light(colour, 0.1), Ink, 3);
    }
}
