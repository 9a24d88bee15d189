/*
 * Draws the small symbols as layered SVG shapes on the ArtSvg passed in, with sizes given as
 * fractions of r. Filled shapes are mostly toned through ArtKit.Tone and outlined in Ink, whereas
 * line-like ones are stroked twice along the same path, wide in ink and then narrow in colour, so
 * the two paths must stay identical. Later calls paint over earlier ones, which makes their order
 * part of the picture. Methods taking just (s, x, y, r) can be passed directly as a ticket's motif
 * or a coin's emblem; the others need a lambda that supplies their colours or angle.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Small symbols that skill, state and effect pictures are built from; each centred on (x, y) with radius r.</summary>
internal static class ArtMotifs
{
    /// <summary>
    /// Tone trios in the order Tone expects: light, mid, dark. Some methods below pick one entry by
    /// index, such as Ice[1] or Holy[1], so reordering a trio changes those pictures too.
    /// </summary>
    public static readonly string[] Fire = ["#fff6b0", "#ff9a2a", "#b8300a"];
    public static readonly string[] Ice = ["#ffffff", "#a8e4ff", "#3a8ac8"];
    public static readonly string[] Poison = ["#e0ffb0", "#7ad03a", "#2a6a14"];
    public static readonly string[] Blood = ["#ffb0a0", "#d8302a", "#6a0a0a"];
    public static readonly string[] Dusk = ["#9a8ab8", "#4a3a6a", "#1a1028"];
    public static readonly string[] Holy = ["#ffffff", "#fff0a0", "#d8a830"];
    public static readonly string[] Arcane = ["#f0d0ff", "#a050f0", "#4a1a8a"];
    public static readonly string[] Bone = ["#fffaf0", "#e8dcc0", "#8a7a5a"];
    public static readonly string[] Steel = ["#ffffff", "#b8c0cc", "#5a6474"];

    /// <summary>
    /// The angle turns the stroke clockwise about (x, y), in degrees.
    /// </summary>
    public static void Slash(ArtSvg s, double x, double y, double r, double angle, string colour = "#ffffff")
    {
        s.Group(I($"transform=\"rotate({angle} {x} {y})\""));
        s.Path(I($"M {x - r} {y + r * 0.5} Q {x} {y - r * 0.9} {x + r} {y - r * 0.2} Q {x + r * 0.1} {y - r * 0.45} {x - r} {y + r * 0.5} Z"), colour, Ink, r * 0.06);
        // Light reads the colour as six hex digits, so a short form such as "#fff" would throw
        // here. "#ff0000" gives "#ff9999", and the default white stays white.
        s.Path(I($"M {x - r * 0.8} {y + r * 0.35} Q {x} {y - r * 0.6} {x + r * 0.85} {y - r * 0.2}"), "none", Light(colour, 0.6), r * 0.06);
        s.End();
    }

    /// <summary>
    /// Null colours mean Fire.
    /// </summary>
    public static void Flame(ArtSvg s, double x, double y, double r, string[]? c = null)
    {
        c ??= Fire;
        // The gradient is vertical, unlike Tone, so that the tip is palest and the base darkest
        // whichever trio is passed.
        s.Path(I($"M {x} {y - r} Q {x + r * 0.3} {y - r * 0.4} {x + r * 0.7} {y - r * 0.3} Q {x + r * 0.9} {y + r * 0.3} {x + r * 0.5} {y + r * 0.75} Q {x} {y + r} {x - r * 0.5} {y + r * 0.75} Q {x - r * 0.9} {y + r * 0.3} {x - r * 0.55} {y - r * 0.2} Q {x - r * 0.35} {y + r * 0.1} {x - r * 0.2} {y - r * 0.1} Q {x - r * 0.2} {y - r * 0.6} {x} {y - r} Z"), s.Vertical($"0:{c[0]}", $"0.5:{c[1]}", $"1:{c[2]}"), Ink, r * 0.08);
        s.Path(I($"M {x} {y - r * 0.2} Q {x + r * 0.35} {y + r * 0.2} {x + r * 0.2} {y + r * 0.55} Q {x} {y + r * 0.7} {x - r * 0.2} {y + r * 0.55} Q {x - r * 0.3} {y + r * 0.2} {x} {y - r * 0.2} Z"), c[0]);
    }

    /// <summary>
    /// Null colours mean Bone. The trio tones the bone alone; sockets, nose and teeth stay in Ink.
    /// </summary>
    public static void Skull(ArtSvg s, double x, double y, double r, string[]? c = null)
    {
        c ??= Bone;
        // The cranium narrows to a jaw of half-width 0.45 r that ends at 0.8 r, so the skull
        // reaches less far below the centre than above it.
        s.Path(I($"M {x - r * 0.8} {y} Q {x - r * 0.85} {y - r} {x} {y - r} Q {x + r * 0.85} {y - r} {x + r * 0.8} {y} Q {x + r * 0.75} {y + r * 0.35} {x + r * 0.45} {y + r * 0.45} V {y + r * 0.8} H {x - r * 0.45} V {y + r * 0.45} Q {x - r * 0.75} {y + r * 0.35} {x - r * 0.8} {y} Z"), Tone(s, c), Ink, r * 0.09);
        s.Ellipse(x - r * 0.35, y - r * 0.1, r * 0.22, r * 0.26, Ink);
        s.Ellipse(x + r * 0.35, y - r * 0.1, r * 0.22, r * 0.26, Ink);
        s.Path(I($"M {x} {y + r * 0.15} l {-r * 0.1} {r * 0.18} h {r * 0.2} Z"), Ink);
        // Three strokes split the jaw into four teeth.
        s.Path(I($"M {x - r * 0.2} {y + r * 0.5} V {y + r * 0.78} M {x} {y + r * 0.5} V {y + r * 0.78} M {x + r * 0.2} {y + r * 0.5} V {y + r * 0.78}"), "none", Ink, r * 0.06);
    }

    public static void Eye(ArtSvg s, double x, double y, double r, string iris)
    {
        // A quadratic curve goes halfway to its control point, so lids aimed at 0.8 r open to 0.4
        // r. The iris of 0.38 r just fits; nothing clips it, so a larger one would spill over the
        // lids.
        s.Path(I($"M {x - r} {y} Q {x} {y - r * 0.8} {x + r} {y} Q {x} {y + r * 0.8} {x - r} {y} Z"), "#fffdf4", Ink, r * 0.09);
        s.Circle(x, y, r * 0.38, iris, Ink, r * 0.05);
        s.Circle(x, y, r * 0.16, Ink);
        s.Circle(x - r * 0.12, y - r * 0.12, r * 0.08, "#ffffff");
    }

    public static void Snowflake(ArtSvg s, double x, double y, double r)
    {
        // The ink of all six arms is laid down before any colour. In a single loop the ink of a
        // later arm would cut across the coloured arms near the centre.
        for (var i = 0; i < 6; i++)
        {
            var a = i * Math.PI / 3;
            // Here cx and cy are the direction of the arm, not a centre point.
            var (cx, cy) = (Math.Cos(a), Math.Sin(a));
            // An arm plus two barbs that leave it at 0.55 r, turned one radian (about 57 degrees)
            // to either side. For r = 10 at the origin, the first arm ends at (10, 0) and its
            // barbs run from (5.5, 0) to about (6.85, 2.1) and (6.85, -2.1).
            s.Path(I($"M {N(x)} {N(y)} L {N(x + r * cx)} {N(y + r * cy)} M {N(x + r * 0.55 * cx)} {N(y + r * 0.55 * cy)} L {N(x + r * 0.55 * cx + r * 0.25 * Math.Cos(a + 1))} {N(y + r * 0.55 * cy + r * 0.25 * Math.Sin(a + 1))} M {N(x + r * 0.55 * cx)} {N(y + r * 0.55 * cy)} L {N(x + r * 0.55 * cx + r * 0.25 * Math.Cos(a - 1))} {N(y + r * 0.55 * cy + r * 0.25 * Math.Sin(a - 1))}"), "none", Ink, r * 0.22);
        }

        for (var i = 0; i < 6; i++)
        {
            var a = i * Math.PI / 3;
            var (cx, cy) = (Math.Cos(a), Math.Sin(a));
            // The same geometry at half the stroke width, which leaves 0.055 r of ink along both
            // sides.
            s.Path(I($"M {N(x)} {N(y)} L {N(x + r * cx)} {N(y + r * cy)} M {N(x + r * 0.55 * cx)} {N(y + r * 0.55 * cy)} L {N(x + r * 0.55 * cx + r * 0.25 * Math.Cos(a + 1))} {N(y + r * 0.55 * cy + r * 0.25 * Math.Sin(a + 1))} M {N(x + r * 0.55 * cx)} {N(y + r * 0.55 * cy)} L {N(x + r * 0.55 * cx + r * 0.25 * Math.Cos(a - 1))} {N(y + r * 0.55 * cy + r * 0.25 * Math.Sin(a - 1))}"), "none", Ice[1], r * 0.11);
        }

        s.Circle(x, y, r * 0.15, "#ffffff", Ink, r * 0.05);
    }

    public static void Fist(ArtSvg s, double x, double y, double r, string[] c)
    {
        s.Path(I($"M {x - r * 0.7} {y - r * 0.3} Q {x - r * 0.7} {y - r * 0.7} {x - r * 0.35} {y - r * 0.7} H {x + r * 0.5} Q {x + r * 0.8} {y - r * 0.7} {x + r * 0.8} {y - r * 0.35} V {y + r * 0.2} Q {x + r * 0.8} {y + r * 0.6} {x + r * 0.4} {y + r * 0.6} V {y + r} H {x - r * 0.45} V {y + r * 0.55} Q {x - r * 0.7} {y + r * 0.4} {x - r * 0.7} {y} Z"), Tone(s, c), Ink, r * 0.09);
        // The three short lines part four fingers, and the last sub-path draws the thumb folded
        // across them.
        s.Path(I($"M {x - r * 0.35} {y - r * 0.7} V {y - r * 0.25} M {x + r * 0.05} {y - r * 0.7} V {y - r * 0.25} M {x + r * 0.45} {y - r * 0.7} V {y - r * 0.25} M {x - r * 0.7} {y - r * 0.1} H {x + r * 0.2} Q {x + r * 0.4} {y + r * 0.1} {x + r * 0.1} {y + r * 0.3}"), "none", c[2], r * 0.07);
    }

    public static void Claws(ArtSvg s, double x, double y, double r, string colour)
    {
        // Three equal marks, 0.45 r apart, with the middle one placed by x itself.
        for (var i = -1; i <= 1; i++)
        {
            // Both curves of a mark share their end points, which makes it pointed at top and
            // bottom. Their control points differ by 0.2 r, so it is about 0.1 r thick halfway
            // down.
            s.Path(I($"M {x + i * r * 0.45 - r * 0.3} {y - r} Q {x + i * r * 0.45 + r * 0.25} {y} {x + i * r * 0.45 - r * 0.1} {y + r} Q {x + i * r * 0.45 + r * 0.05} {y} {x + i * r * 0.45 - r * 0.3} {y - r} Z"), colour, Ink, r * 0.07);
        }
    }

    public static void Fangs(ArtSvg s, double x, double y, double r, string[] c)
    {
        // The side multiplies the x offsets, so one path gives both fangs as mirror images.
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {x + side * r * 0.7} {y - r * 0.6} Q {x + side * r * 0.2} {y - r * 0.5} {x + side * r * 0.15} {y + r * 0.8} Q {x + side * r * 0.55} {y} {x + side * r * 0.7} {y - r * 0.6} Z"), Tone(s, c), Ink, r * 0.08);
        }

        // The gum is drawn last so that it covers the roots of the fangs.
        s.Path(I($"M {x - r} {y - r * 0.6} Q {x} {y - r * 0.95} {x + r} {y - r * 0.6}"), "none", "#a02a3a", r * 0.18);
    }

    /// <summary>
    /// The point is r above the centre. The lower curve aims at 1.05 r but reaches about 0.825 r,
    /// since (0.6 + 2 * 1.05 + 0.6) / 4 = 0.825.
    /// </summary>
    public static void Drop(ArtSvg s, double x, double y, double r, string[] c) =>
        s.Path(I($"M {x} {y - r} Q {x + r * 0.8} {y + r * 0.1} {x + r * 0.55} {y + r * 0.6} Q {x} {y + r * 1.05} {x - r * 0.55} {y + r * 0.6} Q {x - r * 0.8} {y + r * 0.1} {x} {y - r} Z"), Tone(s, c), Ink, r * 0.12);

    public static void Swirl(ArtSvg s, double x, double y, double r, string colour)
    {
        // Three arcs with radii r, 0.7 r and 0.4 r wind inwards. Ink at 0.3 r under colour at 0.16
        // r leaves an outline of 0.07 r on both sides.
        s.Path(I($"M {x + r} {y} A {r} {r} 0 1 1 {x - r * 0.2} {y - r * 0.95} A {r * 0.7} {r * 0.7} 0 1 1 {x - r * 0.5} {y + r * 0.3} A {r * 0.4} {r * 0.4} 0 1 1 {x + r * 0.15} {y}"), "none", Ink, r * 0.3);
        s.Path(I($"M {x + r} {y} A {r} {r} 0 1 1 {x - r * 0.2} {y - r * 0.95} A {r * 0.7} {r * 0.7} 0 1 1 {x - r * 0.5} {y + r * 0.3} A {r * 0.4} {r * 0.4} 0 1 1 {x + r * 0.15} {y}"), "none", colour, r * 0.16);
    }

    public static void CurveArrow(ArtSvg s, double x, double y, double r, string colour)
    {
        s.Path(I($"M {x - r} {y + r * 0.3} A {r} {r} 0 0 1 {x + r * 0.7} {y - r * 0.5}"), "none", Ink, r * 0.32);
        s.Path(I($"M {x - r} {y + r * 0.3} A {r} {r} 0 0 1 {x + r * 0.7} {y - r * 0.5}"), "none", colour, r * 0.18);
        // The head goes on last to hide the blunt end of the arc, and points downwards, continuing
        // its clockwise turn.
        s.Path(I($"M {x + r * 0.35} {y - r * 0.85} L {x + r * 1.05} {y - r * 0.75} L {x + r * 0.7} {y - r * 0.1} Z"), colour, Ink, r * 0.08);
    }

    public static void Helmet(ArtSvg s, double x, double y, double r, string[] c)
    {
        s.Path(I($"M {x - r * 0.85} {y + r * 0.4} Q {x - r * 0.9} {y - r} {x} {y - r} Q {x + r * 0.9} {y - r} {x + r * 0.85} {y + r * 0.4} L {x + r * 0.85} {y + r * 0.8} H {x - r * 0.85} Z"), Tone(s, c), Ink, r * 0.09);
        // The eye slit and the gap below it are one closed T shape, so no seam shows between them.
        s.Path(I($"M {x - r * 0.55} {y} H {x + r * 0.55} V {y + r * 0.25} H {x + r * 0.12} V {y + r * 0.8} H {x - r * 0.12} V {y + r * 0.25} H {x - r * 0.55} Z"), Ink);
    }

    /// <summary>
    /// The arcs open out to the right like sound waves and have no ink outline. The widest one
    /// reaches about 1.4 r right of x, so leave room there.
    /// </summary>
    public static void Rings(ArtSvg s, double x, double y, double r, string colour)
    {
        for (var i = 1; i <= 3; i++)
        {
            // Opacity falls with distance: 0.78, 0.56, 0.34. It would drop below zero at a fifth
            // ring.
            s.Path(I($"M {x + r * 0.3 * i} {y - r * 0.35 * i} A {r * 0.45 * i} {r * 0.45 * i} 0 0 1 {x + r * 0.3 * i} {y + r * 0.35 * i}"), "none", colour, r * 0.1, I($"opacity=\"{N(1 - i * 0.22)}\""));
        }
    }

    public static void Heart(ArtSvg s, double x, double y, double r, string[] c) =>
        s.Path(I($"M {x} {y + r * 0.8} Q {x - r} {y} {x - r * 0.8} {y - r * 0.4} Q {x - r * 0.5} {y - r} {x} {y - r * 0.45} Q {x + r * 0.5} {y - r} {x + r * 0.8} {y - r * 0.4} Q {x + r} {y} {x} {y + r * 0.8} Z"), Tone(s, c), Ink, r * 0.1);

    /// <summary>
    /// The ticks stop 0.35 r short of the centre, so the target under it stays visible.
    /// </summary>
    public static void Crosshair(ArtSvg s, double x, double y, double r, string colour)
    {
        s.Circle(x, y, r * 0.7, "none", Ink, r * 0.22);
        s.Circle(x, y, r * 0.7, "none", colour, r * 0.11);
        // The ticks come after the finished ring, so their ink separates them from it where they
        // cross.
        s.Path(I($"M {x - r} {y} H {x - r * 0.35} M {x + r * 0.35} {y} H {x + r} M {x} {y - r} V {y - r * 0.35} M {x} {y + r * 0.35} V {y + r}"), "none", Ink, r * 0.2);
        s.Path(I($"M {x - r} {y} H {x - r * 0.35} M {x + r * 0.35} {y} H {x + r} M {x} {y - r} V {y - r * 0.35} M {x} {y + r * 0.35} V {y + r}"), "none", colour, r * 0.09);
    }

    public static void Feather(ArtSvg s, double x, double y, double r)
    {
        // The gradient runs from the greyish quill end at lower left to the white tip at upper
        // right.
        s.Path(I($"M {x - r * 0.8} {y + r} Q {x - r * 0.3} {y - r * 0.2} {x + r * 0.8} {y - r} Q {x + r * 0.6} {y + r * 0.1} {x - r * 0.3} {y + r * 0.55} Z"), s.Linear(0, 1, 1, 0, "0:#d8d4e8", "1:#ffffff"), Ink, r * 0.08);
        s.Path(I($"M {x - r * 0.8} {y + r} L {x + r * 0.6} {y - r * 0.8}"), "none", "#9a96b0", r * 0.06);
    }

    /// <summary>
    /// The trio colours the case; the dial is a fixed cream. The hands point to twelve and roughly
    /// to four.
    /// </summary>
    public static void Clock(ArtSvg s, double x, double y, double r, string[] c)
    {
        s.Circle(x, y, r, Tone(s, c), Ink, r * 0.1);
        s.Circle(x, y, r * 0.78, "#fffdf4", c[2], r * 0.05);
        s.Path(I($"M {x} {y} V {y - r * 0.6} M {x} {y} L {x + r * 0.4} {y + r * 0.2}"), "none", Ink, r * 0.1);
    }

    public static void Book(ArtSvg s, double x, double y, double r, string[] c)
    {
        s.Rect(x - r * 0.75, y - r * 0.9, r * 1.5, r * 1.8, r * 0.12, Tone(s, c), Ink, r * 0.09);
        s.Rect(x - r * 0.6, y - r * 0.9, r * 0.16, r * 1.8, 0, c[2], extra: "opacity=\"0.6\"");
        // The star is moved right by 0.1 r because the spine band takes up the left of the cover.
        s.Path(StarPath(x + r * 0.1, y, r * 0.35), Holy[1], Ink, r * 0.05);
    }

    /// <summary>
    /// Runs between two points instead of around a centre. The number of links is fixed and r sets
    /// just their size, so a long chain with a small r shows gaps.
    /// </summary>
    public static void Chain(ArtSvg s, double x1, double y1, double x2, double y2, double r)
    {
        var n = 5;
        for (var i = 0; i < n; i++)
        {
            // The half step keeps the links clear of both ends: from 0 to 100 they sit at 10, 30,
            // 50, 70 and 90.
            var t = (i + 0.5) / n;
            // Atan2 gives radians and SVG rotates in degrees. It also copes with a vertical chain,
            // and gives 0 when both ends coincide.
            var angle = Math.Atan2(y2 - y1, x2 - x1) * 180 / Math.PI;
            s.Ellipse(x1 + (x2 - x1) * t, y1 + (y2 - y1) * t, r * 0.3, r * 0.18, "none", I($"stroke=\"{Ink}\" stroke-width=\"{N(r * 0.14)}\" transform=\"rotate({N(angle + (i % 2) * 90 * 0)} {N(x1 + (x2 - x1) * t)} {N(y1 + (y2 - y1) * t)})\""));
            // Follows its own ink directly, so a later link's ink lies over the link before it
            // where they overlap.
            s.Ellipse(x1 + (x2 - x1) * t, y1 + (y2 - y1) * t, r * 0.3, r * 0.18, "none", I($"stroke=\"#c0c4d0\" stroke-width=\"{N(r * 0.07)}\" transform=\"rotate({N(angle)} {N(x1 + (x2 - x1) * t)} {N(y1 + (y2 - y1) * t)})\""));
        }
    }

    public static void Rock(ArtSvg s, double x, double y, double r) =>
        s.Path(I($"M {x - r} {y + r * 0.2} L {x - r * 0.6} {y - r * 0.6} L {x + r * 0.2} {y - r * 0.8} L {x + r} {y - r * 0.1} L {x + r * 0.6} {y + r * 0.7} L {x - r * 0.4} {y + r * 0.75} Z"), Tone(s, ["#d8d0c0", "#908878", "#403a30"]), Ink, r * 0.1);

    /// <summary>
    /// The sides bulge past r, so the cloud is wider than 2 r, and the closing line gives it a
    /// nearly flat base.
    /// </summary>
    public static void Cloud(ArtSvg s, double x, double y, double r, string[] c) =>
        s.Path(I($"M {x - r} {y + r * 0.4} Q {x - r * 1.1} {y - r * 0.2} {x - r * 0.5} {y - r * 0.25} Q {x - r * 0.4} {y - r * 0.8} {x + r * 0.1} {y - r * 0.6} Q {x + r * 0.6} {y - r * 0.9} {x + r * 0.8} {y - r * 0.2} Q {x + r * 1.2} {y + r * 0.1} {x + r * 0.9} {y + r * 0.45} Z"), Tone(s, c), Ink, r * 0.09);

    public static void Web(ArtSvg s, double x, double y, double r)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * Math.PI / 4;
            s.Path(I($"M {x} {y} L {N(x + r * Math.Cos(a))} {N(y + r * Math.Sin(a))}"), "none", "#f4f4f8", r * 0.06);
        }

        for (var k = 1; k <= 3; k++)
        {
            var d = new System.Text.StringBuilder();
            // Nine steps for eight spokes: the last returns to the first spoke and closes the
            // ring.
            for (var i = 0; i <= 8; i++)
            {
                var a = i * Math.PI / 4;
                // Dividing by 3.2 rather than 3 keeps the outer ring inside the spoke ends. For r
                // = 32 the rings lie at 10, 20 and 30.
                var rr = r * k / 3.2;
                // The first step just moves to the start; the later ones add a curve whose control
                // point is midway between two spokes. At 0.8 of the ring's radius it lies inside
                // the straight chord (about 0.92), so the thread sags towards the centre.
                d.Append(i == 0 ? "M " : " Q ").Append(i == 0 ? "" : I($"{N(x + rr * 0.8 * Math.Cos(a - Math.PI / 8))} {N(y + rr * 0.8 * Math.Sin(a - Math.PI / 8))} ")).Append(I($"{N(x + rr * Math.Cos(a))} {N(y + rr * Math.Sin(a))}"));
            }

            s.Path(d.ToString(), "none", "#f4f4f8", r * 0.05);
        }
    }

    public static void Bubble(ArtSvg s, double x, double y, double r, string[] c)
    {
        // The third part of a stop is its opacity. The middle is more see-through than the rim, so
        // draw the bubble after whatever it encloses.
        s.Circle(x, y, r, s.Radial(0.35, 0.3, 0.8, $"0:{c[0]}:0.5", $"0.7:{c[1]}:0.35", $"1:{c[2]}:0.8"), Ink, r * 0.07);
        s.Path(I($"M {x - r * 0.6} {y - r * 0.2} A {r * 0.65} {r * 0.65} 0 0 1 {x - r * 0.1} {y - r * 0.65}"), "none", "#ffffff", r * 0.12, "opacity=\"0.8\"");
    }

    /// <summary>
    /// Here (x, y) is the stem, not the centre. The leaf grows up and to the right to (x + r, y -
    /// r), and the angle swings it around the stem.
    /// </summary>
    public static void Leaf(ArtSvg s, double x, double y, double r, double angle) =>
        s.Path(I($"M {x} {y} Q {x + r * 0.6} {y - r * 0.2} {x + r} {y - r} Q {x + r * 0.2} {y - r * 0.7} {x} {y} Z"), Tone(s, Poison), Ink, r * 0.08, I($"transform=\"rotate({angle} {x} {y})\""));

    public static void Footprint(ArtSvg s, double x, double y, double r, double opacity)
    {
        // The group gives pad and toes one shared opacity, so a trail can fade by passing a
        // smaller value for each print.
        s.Group(I($"opacity=\"{N(opacity)}\""));
        s.Ellipse(x, y, r * 0.35, r * 0.55, "#d8ccf4");
        for (var i = -1; i <= 1; i++)
        {
            s.Circle(x + i * r * 0.25, y - r * 0.75, r * 0.12, "#d8ccf4");
        }

        s.End();
    }

    /// <summary>
    /// The fur tones are fixed. The ears reach r above the centre and the chin r below it.
    /// </summary>
    public static void WolfHead(ArtSvg s, double x, double y, double r)
    {
        s.Path(I($"M {x - r * 0.7} {y - r * 0.2} L {x - r * 0.6} {y - r} L {x - r * 0.2} {y - r * 0.55} L {x + r * 0.2} {y - r * 0.55} L {x + r * 0.6} {y - r} L {x + r * 0.7} {y - r * 0.2} Q {x + r * 0.8} {y + r * 0.3} {x + r * 0.3} {y + r * 0.5} L {x} {y + r} L {x - r * 0.3} {y + r * 0.5} Q {x - r * 0.8} {y + r * 0.3} {x - r * 0.7} {y - r * 0.2} Z"), Tone(s, ["#d8d8e0", "#8a8a98", "#3a3a48"]), Ink, r * 0.08);
        // The eyes are short relative strokes with mirrored signs, both slanting down towards the
        // muzzle.
        s.Path(I($"M {x - r * 0.4} {y - r * 0.15} l {r * 0.2} {r * 0.08} M {x + r * 0.4} {y - r * 0.15} l {-r * 0.2} {r * 0.08}"), "none", "#f0c020", r * 0.1);
        s.Path(I($"M {x - r * 0.15} {y + r * 0.55} L {x} {y + r * 0.95} L {x + r * 0.15} {y + r * 0.55}"), "#5a1a1a", Ink, r * 0.05);
    }
}
