/*
 * Draws the props of the pictures as stacked SVG shapes added to the ArtSvg that is passed in; the
 * class keeps no drawing state of its own. SVG paints in document order, so the calls run from
 * back to front: edge or glow, inked body, details, pale highlight. Measures are mostly fractions
 * of the one radius, width or length given, so a prop scales as a whole. Colour arrays run light,
 * mid, dark, and Tone turns them into a gradient fill. Turned props are drawn between Group and
 * End, and StarPath, Glow, Coin and Gem serve as parts of larger ones.
 */
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Shared drawn things: coins, gems, scrolls, tickets, blades… each outlined, two-toned and rim-lit.</summary>
internal static class ArtKit
{
    /// <summary>
    /// Tone trios are read by position: 0 light, 1 mid, 2 dark. The arrays are shared and readonly
    /// guards just the reference, so writing to an element would recolour whatever is drawn
    /// afterwards.
    /// </summary>
    public static readonly string[] GoldTone = ["#fff1a8", "#f4c13a", "#b87414"];
    public static readonly string[] SilverTone = ["#ffffff", "#c4ccd8", "#6e7a8c"];
    public static readonly string[] BronzeTone = ["#ffd2a0", "#cd7f3a", "#7a4216"];

    /// <summary>
    /// Registers a gradient on s and returns the text to use as a fill. It runs from upper left to
    /// lower right, which puts the light of toned props on the same side. The array needs at least
    /// three entries.
    /// </summary>
    public static string Tone(ArtSvg s, string[] c) => s.Linear(0.2, 0, 0.8, 1, $"0:{c[0]}", $"0.5:{c[1]}", $"1:{c[2]}");

    /// <summary>
    /// The gradient fades from the given strength at the centre to 0 at the rim, so the circle
    /// shows no edge. Call it before the thing that should glow, or it will tint that thing.
    /// </summary>
    public static void Glow(ArtSvg s, double cx, double cy, double r, string colour, double strength = 0.6) =>
        s.Circle(cx, cy, r, s.Radial(0.5, 0.5, 0.5, I($"0:{colour}:{strength}"), $"1:{colour}:0"));

    /// <summary>
    /// A ry of zero or less means "derive it": rx 50 then gives a flat ellipse of ry 11. Draw it
    /// before the object that stands on it.
    /// </summary>
    public static void Shadow(ArtSvg s, double cx, double cy, double rx, double ry = 0) =>
        s.Ellipse(cx, cy, rx, ry > 0 ? ry : rx * 0.22, "#000", "opacity=\"0.28\"");

    /// <summary>
    /// Returns path data and draws nothing, so the caller picks fill and outline. A larger inner
    /// ratio makes a fatter star.
    /// </summary>
    public static string StarPath(double cx, double cy, double r, double inner = 0.45, int points = 5)
    {
        var d = new System.Text.StringBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            // Starts at -90 degrees, which is straight up because y grows downwards, and steps
            // half a point at a time. Even steps lie on r, odd ones on r * inner. With five
            // points, r = 10 and centre (0, 0), step 0 is (0, -10) and step 1, at -54 degrees with
            // radius 4.5, is about (2.65, -3.64).
            var a = -Math.PI / 2 + i * Math.PI / points;
            var rr = i % 2 == 0 ? r : r * inner;
            d.Append(i == 0 ? "M " : " L ").Append(N(cx + rr * Math.Cos(a))).Append(' ').Append(N(cy + rr * Math.Sin(a)));
        }

        return d.Append(" Z").ToString();
    }

    /// <summary>
    /// The outline width sw is in drawing units and does not scale with r, so pass a smaller one
    /// for tiny stars.
    /// </summary>
    public static void Star(ArtSvg s, double cx, double cy, double r, string[] c, double sw = 2.5)
    {
        s.Path(StarPath(cx, cy, r), Tone(s, c), Ink, sw);
        // A smaller pale star, nudged upwards and without an outline, makes the middle look
        // raised.
        s.Path(StarPath(cx, cy - r * 0.08, r * 0.55), c[0], extra: "opacity=\"0.55\"");
    }

    /// <summary>
    /// The emblem is called with the coin's centre and half its radius, which keeps it inside the
    /// ring at 0.74 r. Null picks the star.
    /// </summary>
    public static void Coin(ArtSvg s, double cx, double cy, double r, string[] c, Action<ArtSvg, double, double, double>? emblem = null)
    {
        // The dark disc sits lower than the face, and the strip left showing is the coin's
        // thickness. It makes the coin reach 1.1 r below the centre: 11 for r = 10, before the
        // stroke.
        s.Ellipse(cx, cy + r * 0.12, r, r * 0.98, c[2], I($"stroke=\"{Ink}\" stroke-width=\"{N(r * 0.09)}\""));
        s.Circle(cx, cy, r, Tone(s, c), Ink, r * 0.09);
        s.Circle(cx, cy, r * 0.74, "none", c[2], r * 0.07, "opacity=\"0.8\"");
        (emblem ?? DefaultEmblem)(s, cx, cy, r * 0.5);
        // The glint comes last so that it crosses the emblem as well as the metal.
        s.Path(I($"M {cx - r * 0.62} {cy - r * 0.35} A {r * 0.72} {r * 0.72} 0 0 1 {cx + r * 0.2} {cy - r * 0.7}"), "none", "#ffffff", r * 0.1, "opacity=\"0.8\"");
    }

    /// <summary>
    /// Its colours are fixed, so silver and bronze coins carry the same golden star unless an
    /// emblem is passed.
    /// </summary>
    private static void DefaultEmblem(ArtSvg s, double cx, double cy, double r) =>
        s.Path(StarPath(cx, cy, r, 0.5), "#fff6cc", "#8a5a10", r * 0.14);

    /// <summary>A cut gem: crown on top, pavilion below, facet lines catching the light.</summary>
    public static void Gem(ArtSvg s, double cx, double cy, double r, string[] c)
    {
        // Three heights shape the stone. For r = 10 and cy = 0 they are -5.5 (flat top), -1
        // (widest line) and 8.5 (tip), so the gem hangs lower than its centre.
        var top = cy - r * 0.55;
        var girdle = cy - r * 0.1;
        var tip = cy + r * 0.85;
        s.Path(I($"M {cx - r * 0.5} {top} H {cx + r * 0.5} L {cx + r} {girdle} L {cx} {tip} L {cx - r} {girdle} Z"), Tone(s, c), Ink, r * 0.1);
        s.Path(I($"M {cx - r * 0.5} {top} L {cx - r * 0.25} {girdle} L {cx} {tip} L {cx + r * 0.25} {girdle} L {cx + r * 0.5} {top}"), "none", c[2], r * 0.05);
        s.Path(I($"M {cx - r} {girdle} H {cx + r}"), "none", c[2], r * 0.05);
        // The last three facets are lightened by different amounts and the right side is left
        // alone, which makes the light seem to come from the left.
        s.Path(I($"M {cx - r * 0.5} {top} L {cx - r * 0.25} {girdle} L {cx - r * 0.85} {girdle} Z"), c[0], extra: "opacity=\"0.7\"");
        s.Path(I($"M {cx - r * 0.1} {top} L {cx + r * 0.25} {girdle} L {cx - r * 0.25} {girdle} Z"), "#ffffff", extra: "opacity=\"0.45\"");
        s.Path(I($"M {cx - r * 0.25} {girdle} L {cx} {tip} L {cx - r * 0.6} {girdle + r * 0.25} Z"), "#ffffff", extra: "opacity=\"0.25\"");
    }

    /// <summary>A crystal cluster of upright prisms.</summary>
    public static void Crystals(ArtSvg s, double cx, double by, double h, string[] c)
    {
        // Offsets, heights, half-widths and tilts are fractions of h. The tallest prism is last so
        // that it stands in front of the two leaning ones.
        foreach (var (dx, hh, w, tilt) in new[] { (-0.32, 0.62, 0.22, -0.25), (0.3, 0.7, 0.22, 0.2), (0.0, 1.0, 0.28, 0.0) })
        {
            var x = cx + dx * h;
            var top = by - hh * h;
            var ww = w * h;
            // Lean shifts the tip and shoulders while the base stays put. For h = 100 the first
            // prism has its base centre at cx - 32, half-width 22, and its tip at cx - 44.5, 62
            // above by.
            var lean = tilt * h * 0.5;
            s.Path(I($"M {x - ww} {by} L {x - ww + lean} {top + ww} L {x + lean} {top} L {x + ww + lean} {top + ww} L {x + ww} {by} Z"), Tone(s, c), Ink, h * 0.05);
            s.Path(I($"M {x + lean} {top} L {x + lean * 0.3} {by}"), "none", c[0], h * 0.03, "opacity=\"0.8\"");
            // Whitens the part left of the ridge drawn just before; both use x + lean * 0.3 at the
            // base and must keep matching.
            s.Path(I($"M {x - ww} {by} L {x - ww + lean} {top + ww} L {x + lean} {top} L {x + lean * 0.3} {by} Z"), "#ffffff", extra: "opacity=\"0.25\"");
        }
    }

    /// <summary>A rolled scroll with a seal; the ribbon colour tells which scroll.</summary>
    public static void Scroll(ArtSvg s, double cx, double cy, double w, string[] seal)
    {
        var h = w * 0.62;
        s.Rect(cx - w / 2, cy - h / 2, w, h, w * 0.06, s.Vertical($"0:{Parchment}", $"1:{ParchmentDark}"), Ink, w * 0.04);
        // The rods are centred on the sheet's edges and stick out by 0.08 w, so a scroll with w =
        // 100 is 116 wide before strokes.
        foreach (var x in new[] { cx - w / 2, cx + w / 2 })
        {
            s.Rect(x - w * 0.08, cy - h / 2 - w * 0.06, w * 0.16, h + w * 0.12, w * 0.08, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), Ink, w * 0.035);
        }

        for (var i = 0; i < 3; i++)
        {
            s.Path(I($"M {cx - w * 0.3} {cy - h * 0.25 + i * h * 0.18} H {cx + w * 0.12}"), "none", "#a08050", w * 0.03);
        }

        // Lower-case commands are relative to the last point. The ribbon starts behind the seal,
        // hangs below the sheet and ends in a notch, so it has to be drawn before the seal that
        // hides its top.
        s.Path(I($"M {cx + w * 0.12} {cy + h * 0.05} l {-w * 0.06} {h * 0.55} l {w * 0.08} {-h * 0.1} l {w * 0.06} {h * 0.12} l {w * 0.02} {-h * 0.55} Z"), seal[1], Ink, w * 0.025);
        s.Circle(cx + w * 0.16, cy + h * 0.05, w * 0.13, Tone(s, seal), Ink, w * 0.035);
        s.Path(StarPath(cx + w * 0.16, cy + h * 0.05, w * 0.07), seal[0], extra: "opacity=\"0.8\"");
    }

    /// <summary>A ticket with notched ends and a printed motif.</summary>
    public static void Ticket(ArtSvg s, double cx, double cy, double w, string[] c, Action<ArtSvg, double, double, double> motif, double tilt = -12)
    {
        var h = w * 0.56;
        // The rotation holds until End, so the motif turns with the ticket. A negative tilt turns
        // it anticlockwise.
        s.Group(I($"transform=\"rotate({tilt} {cx} {cy})\""));
        var x0 = cx - w / 2;
        var y0 = cy - h / 2;
        var n = h * 0.16;
        // The sweep flag 0 bends both half circles inwards as notches; 1 would turn them into
        // bumps. For w = 100 the height is 56 and the notch radius 8.96.
        s.Path(I($"M {x0} {y0} H {x0 + w} V {cy - n} A {n} {n} 0 0 0 {x0 + w} {cy + n} V {y0 + h} H {x0} V {cy + n} A {n} {n} 0 0 0 {x0} {cy - n} Z"), Tone(s, c), Ink, w * 0.035);
        s.Path(I($"M {x0 + w * 0.72} {y0 + h * 0.1} V {y0 + h * 0.9}"), "none", c[2], w * 0.02, "stroke-dasharray=\"3 3\"");
        s.Rect(x0 + w * 0.08, y0 + h * 0.14, w * 0.58, h * 0.72, w * 0.04, "none", c[0], w * 0.02, "opacity=\"0.9\"");
        // The frame spans 8% to 66% of the width, so its middle is at 37%. The radius 0.32 h stays
        // within the frame's half-height of 0.36 h.
        motif(s, x0 + w * 0.37, cy, h * 0.32);
        s.Path(I($"M {x0 + w * 0.05} {y0 + h * 0.12} H {x0 + w * 0.95}"), "none", "#ffffff", w * 0.02, "opacity=\"0.6\"");
        s.End();
    }

    /// <summary>
    /// The point (x, y) is where blade meets guard, not the middle. At angle 0 the blade points up,
    /// at 90 to the right. The tip is len away and the pommel reaches 0.32 len the other way.
    /// </summary>
    public static void Sword(ArtSvg s, double x, double y, double len, double angle, string[] blade, string[] hilt, double width = 1)
    {
        s.Group(I($"transform=\"translate({x} {y}) rotate({angle})\""));
        // Half the blade's width. The width factor thickens blade and grip, while guard and pommel
        // depend on len alone.
        var w = len * 0.09 * width;
        s.Path(I($"M {-w} 0 V {-len * 0.72} L 0 {-len} L {w} {-len * 0.72} V 0 Z"), Tone(s, blade), Ink, len * 0.035);
        s.Path(I($"M 0 {-len * 0.05} V {-len * 0.9}"), "none", blade[0], len * 0.02, "opacity=\"0.9\"");
        s.Rect(-len * 0.2, -len * 0.03, len * 0.4, len * 0.07, len * 0.03, Tone(s, hilt), Ink, len * 0.03);
        s.Rect(-w * 0.7, len * 0.04, w * 1.4, len * 0.2, w * 0.5, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, len * 0.03);
        s.Circle(0, len * 0.27, len * 0.05, Tone(s, hilt), Ink, len * 0.025);
        s.End();
    }

    /// <summary>
    /// Uses the sword's frame: (x, y) is the foot of the blade and angle 0 points up. The tip lies
    /// right of the axis, which gives the blade its curve.
    /// </summary>
    public static void Dagger(ArtSvg s, double x, double y, double len, double angle, string[] blade, string[] hilt)
    {
        s.Group(I($"transform=\"translate({x} {y}) rotate({angle})\""));
        var w = len * 0.12;
        s.Path(I($"M {-w} 0 Q {-w * 1.2} {-len * 0.5} {w * 0.6} {-len} Q {w * 0.5} {-len * 0.5} {w} 0 Z"), Tone(s, blade), Ink, len * 0.04);
        // The curved guard is a stroke, so its outline is made by drawing the same path twice:
        // wide in ink, then narrower in colour. For len = 100 the widths 10 and 5 leave 2.5 of ink
        // on either side. Change both paths together.
        s.Path(I($"M {-w * 1.8} {-len * 0.02} Q 0 {len * 0.06} {w * 1.8} {-len * 0.02}"), "none", Ink, len * 0.1);
        s.Path(I($"M {-w * 1.8} {-len * 0.02} Q 0 {len * 0.06} {w * 1.8} {-len * 0.02}"), "none", hilt[1], len * 0.05);
        s.Rect(-w * 0.6, len * 0.04, w * 1.2, len * 0.26, w * 0.4, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, len * 0.035);
        s.Circle(0, len * 0.33, len * 0.06, Tone(s, hilt), Ink, len * 0.03);
        s.End();
    }

    /// <summary>
    /// The point (x, y) lies on the handle, 0.25 len above its lower end. The head is on one side,
    /// to the right at angle 0.
    /// </summary>
    public static void Axe(ArtSvg s, double x, double y, double len, double angle, string[] head, string[] trim)
    {
        s.Group(I($"transform=\"translate({x} {y}) rotate({angle})\""));
        s.Rect(-len * 0.05, -len * 0.85, len * 0.1, len * 1.1, len * 0.04, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), Ink, len * 0.035);
        s.Path(I($"M {len * 0.04} {-len * 0.82} Q {len * 0.5} {-len * 0.95} {len * 0.48} {-len * 0.62} Q {len * 0.5} {-len * 0.3} {len * 0.04} {-len * 0.42} Z"), Tone(s, head), Ink, len * 0.04);
        s.Path(I($"M {len * 0.44} {-len * 0.86} Q {len * 0.56} {-len * 0.62} {len * 0.44} {-len * 0.36}"), "none", head[0], len * 0.04);
        // The two bands go over the inner edge of the head, so that it looks bound to the handle.
        s.Rect(-len * 0.08, -len * 0.8, len * 0.16, len * 0.08, len * 0.03, Tone(s, trim), Ink, len * 0.025);
        s.Rect(-len * 0.08, -len * 0.5, len * 0.16, len * 0.08, len * 0.03, Tone(s, trim), Ink, len * 0.025);
        s.End();
    }

    public static void Staff(ArtSvg s, double x, double y, double len, double angle, string[] gem, string[] trim)
    {
        s.Group(I($"transform=\"translate({x} {y}) rotate({angle})\""));
        // Two prongs in one path, inked here and coloured by the identical path that follows; the
        // shaft then covers the gap between their lower parts.
        s.Path(I($"M {-len * 0.04} {len * 0.2} L {-len * 0.05} {-len * 0.7} Q {-len * 0.2} {-len * 0.85} {-len * 0.1} {-len * 1.02} M {len * 0.04} {len * 0.2} L {len * 0.05} {-len * 0.7} Q {len * 0.2} {-len * 0.85} {len * 0.1} {-len * 1.02}"), "none", Ink, len * 0.1);
        s.Path(I($"M {-len * 0.04} {len * 0.2} L {-len * 0.05} {-len * 0.7} Q {-len * 0.2} {-len * 0.85} {-len * 0.1} {-len * 1.02} M {len * 0.04} {len * 0.2} L {len * 0.05} {-len * 0.7} Q {len * 0.2} {-len * 0.85} {len * 0.1} {-len * 1.02}"), "none", WoodLight, len * 0.05);
        s.Rect(-len * 0.045, -len * 0.7, len * 0.09, len * 0.9, len * 0.04, s.Linear(0, 0, 1, 0, $"0:{WoodLight}", $"1:{WoodDark}"), Ink, len * 0.03);
        // The glow goes under the gem but over the prongs, and reaches 1.16 len from the origin,
        // so leave room above the staff.
        Glow(s, 0, -len * 0.86, len * 0.3, gem[1], 0.7);
        s.Circle(0, -len * 0.86, len * 0.12, Tone(s, gem), Ink, len * 0.03);
        s.Circle(-len * 0.04, -len * 0.9, len * 0.04, "#ffffff", extra: "opacity=\"0.8\"");
        s.Rect(-len * 0.08, -len * 0.68, len * 0.16, len * 0.06, len * 0.02, Tone(s, trim), Ink, len * 0.02);
        s.End();
    }

    public static void Shield(ArtSvg s, double cx, double cy, double r, string[] face, string[] rim)
    {
        var d = I($"M {cx} {cy - r} L {cx + r * 0.85} {cy - r * 0.7} Q {cx + r * 0.85} {cy + r * 0.4} {cx} {cy + r} Q {cx - r * 0.85} {cy + r * 0.4} {cx - r * 0.85} {cy - r * 0.7} Z");
        s.Path(d, Tone(s, rim), Ink, r * 0.08);
        // Scales just the top and bottom points of the inner face. Its sides use their own factors
        // (0.66 against 0.85 for the rim), so they need changing too if the rim is to keep an even
        // width.
        var k = 0.78;
        s.Path(I($"M {cx} {cy - r * k} L {cx + r * 0.66} {cy - r * 0.55} Q {cx + r * 0.66} {cy + r * 0.3} {cx} {cy + r * k} Q {cx - r * 0.66} {cy + r * 0.3} {cx - r * 0.66} {cy - r * 0.55} Z"), Tone(s, face), rim[2], r * 0.04);
        s.Path(I($"M {cx - r * 0.5} {cy - r * 0.5} Q {cx} {cy - r * 0.75} {cx + r * 0.5} {cy - r * 0.5}"), "none", "#ffffff", r * 0.06, "opacity=\"0.6\"");
    }

    /// <summary>
    /// The chest stands on by and grows upwards: about 0.88 w high when closed, 0.96 w when open.
    /// </summary>
    public static void Chest(ArtSvg s, double cx, double by, double w, bool open, string[] trim)
    {
        var h = w * 0.55;
        // The seam between box and lid, from which lid, contents, bands and lock are placed.
        var top = by - h;
        s.Rect(cx - w / 2, top, w, h, w * 0.05, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, w * 0.035);
        if (open)
        {
            // Glow, then raised lid, then contents: the light spills out around the lid, and the
            // coin and gem lie in front of it.
            Glow(s, cx, top, w * 0.6, "#fff2a0", 0.8);
            s.Path(I($"M {cx - w / 2} {top} L {cx - w * 0.42} {top - h * 0.75} H {cx + w * 0.42} L {cx + w / 2} {top} Z"), s.Vertical($"0:{WoodDark}", $"1:{Wood}"), Ink, w * 0.035);
            Coin(s, cx - w * 0.15, top + h * 0.05, w * 0.12, GoldTone);
            Gem(s, cx + w * 0.15, top - h * 0.02, w * 0.11, Grades[2]);
        }
        else
        {
            s.Path(I($"M {cx - w / 2} {top + h * 0.05} Q {cx - w / 2} {top - h * 0.55} {cx} {top - h * 0.6} Q {cx + w / 2} {top - h * 0.55} {cx + w / 2} {top + h * 0.05} Z"), s.Vertical($"0:{WoodLight}", $"1:{Wood}"), Ink, w * 0.035);
        }

        foreach (var x in new[] { cx - w * 0.36, cx + w * 0.36 })
        {
            // Closed, the straps begin half a box height above the seam to run over the lid; open,
            // they cover the box alone. For w = 100 that is 82.5 or 55 tall, and both end at by.
            s.Rect(x - w * 0.05, top - (open ? 0 : h * 0.5), w * 0.1, h + (open ? 0 : h * 0.5), w * 0.02, Tone(s, trim), Ink, w * 0.02);
        }

        // The lip crosses the seam after lid and straps, hiding where they meet; lock plate and
        // keyhole then go on top.
        s.Rect(cx - w / 2, top - w * 0.02, w, w * 0.08, w * 0.02, Tone(s, trim), Ink, w * 0.025);
        s.Rect(cx - w * 0.08, top - w * 0.02, w * 0.16, w * 0.2, w * 0.03, Tone(s, trim), Ink, w * 0.025);
        s.Circle(cx, top + w * 0.1, w * 0.025, Ink);
    }

    public static void Potion(ArtSvg s, double cx, double cy, double r, string[] liquid)
    {
        s.Path(I($"M {cx - r * 0.22} {cy - r} H {cx + r * 0.22} V {cy - r * 0.45} Q {cx + r * 0.8} {cy - r * 0.2} {cx + r * 0.8} {cy + r * 0.3} Q {cx + r * 0.8} {cy + r} {cx} {cy + r} Q {cx - r * 0.8} {cy + r} {cx - r * 0.8} {cy + r * 0.3} Q {cx - r * 0.8} {cy - r * 0.2} {cx - r * 0.22} {cy - r * 0.45} Z"), "#dff4ff", Ink, r * 0.1);
        // The liquid has no outline and is inset from the glass, so a pale rim stays visible
        // around it.
        s.Path(I($"M {cx - r * 0.7} {cy + r * 0.1} Q {cx} {cy - r * 0.05} {cx + r * 0.7} {cy + r * 0.1} Q {cx + r * 0.72} {cy + r * 0.9} {cx} {cy + r * 0.9} Q {cx - r * 0.72} {cy + r * 0.9} {cx - r * 0.7} {cy + r * 0.1} Z"), Tone(s, liquid));
        // The cork overlaps the neck and rises to 1.15 r above the centre, past the nominal
        // radius.
        s.Rect(cx - r * 0.3, cy - r * 1.15, r * 0.6, r * 0.25, r * 0.08, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, r * 0.07);
        s.Ellipse(cx - r * 0.35, cy + r * 0.1, r * 0.12, r * 0.28, "#ffffff", "opacity=\"0.7\"");
    }

    /// <summary>
    /// The control points at 0.15 r pull the four sides inwards. At 0.5 r the sides would be
    /// straight and the shape a diamond.
    /// </summary>
    public static void Sparkle(ArtSvg s, double cx, double cy, double r, string colour = "#fffbe0") =>
        s.Path(I($"M {cx} {cy - r} Q {cx + r * 0.15} {cy - r * 0.15} {cx + r} {cy} Q {cx + r * 0.15} {cy + r * 0.15} {cx} {cy + r} Q {cx - r * 0.15} {cy + r * 0.15} {cx - r} {cy} Q {cx - r * 0.15} {cy - r * 0.15} {cx} {cy - r} Z"), colour);

    /// <summary>A round badge plate: the backing of class, stat and menu icons.</summary>
    public static void Plate(ArtSvg s, double cx, double cy, double r, string[] c)
    {
        s.Circle(cx, cy + r * 0.06, r, "#000", extra: "opacity=\"0.3\"");
        // The rim is brass whatever c is; c colours the face, whose radius of 0.82 r is the room
        // left for a symbol drawn afterwards.
        s.Circle(cx, cy, r, Tone(s, [BrassLight, Brass, BrassDark]), Ink, r * 0.07);
        s.Circle(cx, cy, r * 0.82, s.Radial(0.4, 0.3, 0.8, $"0:{c[0]}", $"0.6:{c[1]}", $"1:{c[2]}"), BrassDark, r * 0.04);
        s.Path(I($"M {cx - r * 0.55} {cy - r * 0.45} A {r * 0.7} {r * 0.7} 0 0 1 {cx + r * 0.45} {cy - r * 0.58}"), "none", "#ffffff", r * 0.06, "opacity=\"0.45\"");
    }

    public static void Horn(ArtSvg s, double cx, double cy, double w, string[] band)
    {
        s.Path(I($"M {cx - w * 0.5} {cy - w * 0.12} Q {cx} {cy - w * 0.2} {cx + w * 0.38} {cy - w * 0.42} L {cx + w * 0.5} {cy + w * 0.05} Q {cx + w * 0.05} {cy + w * 0.12} {cx - w * 0.5} {cy + w * 0.02} Z"), s.Linear(0, 0, 1, 0, "0:#f3e4c4", "0.7:#d8b98a", "1:#a07a4a"), Ink, w * 0.035);
        // The opening is turned about its own centre to follow the slanted wide end.
        s.Ellipse(cx + w * 0.44, cy - w * 0.18, w * 0.07, w * 0.24, "#5a3a20", I($"stroke=\"{Ink}\" stroke-width=\"{N(w * 0.03)}\" transform=\"rotate(-20 {cx + w * 0.44} {cy - w * 0.18})\""));
        foreach (var x in new[] { -0.2, 0.12 })
        {
            // The ends of a band are worked out from x so that it grows with the horn. For w = 100
            // the band at -0.2 runs from 11 above cy to 8 below, the one at 0.12 from 20.6 above
            // to 6.4 below.
            s.Path(I($"M {cx + w * x} {cy - w * (0.17 + x * 0.3)} V {cy + w * (0.07 - x * 0.05)}"), "none", Ink, w * 0.09);
            s.Path(I($"M {cx + w * x} {cy - w * (0.17 + x * 0.3)} V {cy + w * (0.07 - x * 0.05)}"), "none", band[1], w * 0.05);
        }
    }

    /// <summary>
    /// Centred on its length: at angle 0 the bow is at the top, 0.5 len up, and the bits point
    /// right near the lower end.
    /// </summary>
    public static void Key(ArtSvg s, double cx, double cy, double len, double angle, string[] c)
    {
        s.Group(I($"transform=\"translate({cx} {cy}) rotate({angle})\""));
        s.Rect(-len * 0.06, -len * 0.1, len * 0.12, len * 0.6, len * 0.03, Tone(s, c), Ink, len * 0.04);
        s.Path(I($"M {len * 0.06} {len * 0.3} h {len * 0.16} v {len * 0.08} h {-len * 0.08} v {len * 0.06} h {len * 0.08} v {len * 0.08} h {-len * 0.16} Z"), Tone(s, c), Ink, len * 0.035);
        s.Circle(0, -len * 0.28, len * 0.22, Tone(s, c), Ink, len * 0.04);
        // The hole is painted dark rather than cut out, so the background does not show through
        // it.
        s.Circle(0, -len * 0.28, len * 0.09, "#2a2040", Ink, len * 0.03);
        s.End();
    }
}
