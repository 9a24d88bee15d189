/*
 * Builds the stretchable interface frames and saves them under one folder. Write is the entry
 * point: it calls a builder for each picture, and some builders take a flag or a colour array so
 * that variants share their geometry. A builder sets Slice, the borders that keep their size, in
 * the order side, top, side, bottom, then paints from back to front, with the drop shadow first
 * where there is one. Sizes and slices have to change together, or round ends and ornaments leave
 * the borders that protect them. The close button and the checkboxes set no Slice.
 */
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The interface frames: every one nine-sliceable, corners kept inside the slice border.</summary>
internal static class ArtTheme
{
    private const string Dir = "art/ui/theme/";

    public static void Write()
    {
        ArtOut.Save(Dir + "window_frame", WindowFrame(192, 56));
        ArtOut.Save(Dir + "message_box_frame", MessageFrame());
        ArtOut.Save(Dir + "window_title", TitlePlate());
        ArtOut.Save(Dir + "panel", Panel(false));
        ArtOut.Save(Dir + "panel_inset", Panel(true));
        ArtOut.Save(Dir + "panel_dark", DarkPanel());
        ArtOut.Save(Dir + "panel_lit", LitPanel());
        // The colour's name becomes part of the file name, so a new entry in Buttons yields a new
        // button without a change here.
        foreach (var (name, c) in Buttons)
        {
            ArtOut.Save(Dir + $"button_{name}", Button(c));
        }

        ArtOut.Save(Dir + "button_close", CloseButton());
        ArtOut.Save(Dir + "tab_on", Tab(true));
        ArtOut.Save(Dir + "tab_off", Tab(false));
        ArtOut.Save(Dir + "gauge_bg", GaugeBack());
        // Gauge fills are picked by name, unlike the buttons, so a new colour in Buttons gets no
        // fill until it is listed here.
        foreach (var (name, c) in new[] { ("red", Buttons["red"]), ("green", Buttons["green"]), ("blue", Buttons["blue"]), ("gold", Buttons["gold"]) })
        {
            ArtOut.Save(Dir + $"gauge_fill_{name}", GaugeFill(c));
        }

        ArtOut.Save(Dir + "gauge_fill", GaugeFill(Buttons["green"]));
        ArtOut.Save(Dir + "badge", Badge());
        ArtOut.Save(Dir + "list_row", ListRow(false));
        ArtOut.Save(Dir + "list_row_selected", ListRow(true));
        ArtOut.Save(Dir + "toast_plate", Toast());
        ArtOut.Save(Dir + "text_field", TextField());
        ArtOut.Save(Dir + "loading_bar_bg", LoadingBack());
        ArtOut.Save(Dir + "loading_bar_fill", LoadingFill());
        ArtOut.Save(Dir + "icon_frame", IconFrame());
        ArtOut.Save(Dir + "divider", Divider());
        ArtOut.Save(Dir + "speech_bubble", Speech());
        ArtOut.Save(Dir + "checkbox_off", Check(false));
        ArtOut.Save(Dir + "checkbox_on", Check(true));
    }

    /// <summary>Dark wood, a brass rim, parchment inside and brass corner brackets.</summary>
    private static ArtSvg WindowFrame(double size, double slice)
    {
        var s = new ArtSvg(size, size) { Slice = (slice, slice, slice, slice) };
        var wood = s.Linear(0, 0, 1, 1, $"0:{WoodLight}", $"0.5:{Wood}", $"1:{WoodDark}");
        // The shadow starts 2 lower than the wood and is 2 taller, so it shows only along the
        // bottom. The wood ends at size - 3.5, which is why the heights below take off 2 or 3 more
        // than the widths.
        s.Rect(1.5, 3.5, size - 3, size - 3, 20, "#000", extra: "opacity=\"0.35\"");
        s.Rect(1.5, 1.5, size - 3, size - 5, 20, wood, Ink, 3);
        s.Rect(6, 5, size - 12, size - 14, 16, "none", WoodLight, 1.5, "opacity=\"0.6\"");
        // grain runs along each bar so that stretching keeps it straight
        foreach (var y in new[] { 9.0, 12.5 })
        {
            s.Path(I($"M 24 {y} H {size - 24}"), "none", WoodDark, 1, "opacity=\"0.5\"");
            s.Path(I($"M 24 {size - y - 3} H {size - 24}"), "none", WoodDark, 1, "opacity=\"0.5\"");
        }

        s.Rect(13, 13, size - 26, size - 29, 10, Brass, BrassDark, 2);
        s.Rect(15, 15, size - 30, size - 33, 8, "none", BrassLight, 1.2, "opacity=\"0.8\"");
        var paper = s.Radial(0.5, 0.45, 0.7, $"0:{Parchment}", $"0.8:{ParchmentMid}", $"1:{ParchmentDark}");
        s.Rect(18, 18, size - 36, size - 39, 6, paper, "#8a6a3c", 1.2);
        // Each corner comes with the directions that lead inward from it. The bottom pair starts
        // at size - 3, close to the wood's lower edge and not at the canvas edge.
        foreach (var (cx, cy, fx, fy) in new[] { (0.0, 0.0, 1, 1), (size, 0.0, -1, 1), (0.0, size - 3, 1, -1), (size, size - 3, -1, -1) })
        {
            Bracket(s, cx, cy, fx, fy);
        }

        return s;
    }

    /// <summary>
    /// Draws one shape for all four corners by measuring offsets inward from the given one. The
    /// arms reach 40 units, which is 43 from the canvas bottom for the lower pair, so a frame's
    /// slice has to stay above that; the callers here use 56 and 52.
    /// </summary>
    private static void Bracket(ArtSvg s, double cx, double cy, int fx, int fy)
    {
        // The signs flip the offsets: for the top-right corner of a 192 frame, with fx -1, the
        // point 4, 14 lands at 188, 14.
        string P(double x, double y) => I($"{N(cx + fx * x)} {N(cy + fy * y)}");
        var d = $"M {P(4, 14)} Q {P(4, 4)} {P(14, 4)} L {P(40, 4)} L {P(34, 11)} L {P(16, 11)} Q {P(11, 11)} {P(11, 16)} L {P(11, 34)} L {P(4, 40)} Z";
        // The gradient is not flipped with the shape, so all four brackets are lit from the upper
        // left.
        s.Path(d, s.Linear(0, 0, 1, 1, $"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 2);
        s.Circle(cx + fx * 9, cy + fy * 9, 3.2, BrassLight, BrassDark, 1.2);
    }

    private static ArtSvg MessageFrame()
    {
        // The gem below is centred on x 80, half of this size, so it has to move if the size
        // changes.
        var s = WindowFrame(160, 52);
        // a small gem on the top bar marks a message rather than a window
        s.Path("M 80 1 L 88 8 L 80 15 L 72 8 Z", s.Linear(0, 0, 1, 1, "0:#ffd0a0", "0.5:#e0543f", "1:#7a1a14"), Ink, 1.6);
        s.Slice = (52, 52, 52, 52);
        return s;
    }

    /// <summary>A brass-edged crimson plate with notched ends for the window's name.</summary>
    private static ArtSvg TitlePlate()
    {
        var s = new ArtSvg(240, 64) { Slice = (56, 20, 56, 20) };
        var body = s.Vertical("0:#8a3a2a", "0.5:#6a2418", "1:#461410");
        s.Path("M 4 32 L 22 8 H 218 L 236 32 L 218 58 H 22 Z", "#000", extra: "opacity=\"0.35\" transform=\"translate(0 2)\"");
        s.Path("M 4 32 L 22 6 H 218 L 236 32 L 218 58 H 22 Z", s.Vertical($"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 2.5);
        s.Path("M 14 32 L 27 13 H 213 L 226 32 L 213 51 H 27 Z", body, BrassDark, 1.5);
        s.Path("M 30 17 H 210", "none", "#c86a50", 1.5, "opacity=\"0.7\"");
        return s;
    }

    /// <summary>
    /// Both variants share canvas and slice, so one can stand in for the other. Inset puts its dark
    /// tones at the top, as a sunk surface would have them; the raised one is light at the top and
    /// drops a shadow below.
    /// </summary>
    private static ArtSvg Panel(bool inset)
    {
        var s = new ArtSvg(96, 96) { Slice = (24, 24, 24, 24) };
        if (inset)
        {
            s.Rect(1, 1, 94, 94, 12, s.Vertical($"0:{ParchmentDark}", $"0.12:{ParchmentMid}", $"1:{Parchment}"), "#7a5a30", 2);
            s.Rect(3, 3, 90, 8, 6, "#6a4a24", extra: "opacity=\"0.25\"");
            s.Rect(4, 4, 88, 88, 10, "none", "#fff6dc", 1, "opacity=\"0.5\" transform=\"translate(0 1)\"");
        }
        else
        {
            s.Rect(1.5, 3, 93, 92, 14, "#000", extra: "opacity=\"0.3\"");
            s.Rect(1.5, 1.5, 93, 91, 14, s.Vertical($"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 2.5);
            s.Rect(6, 6, 84, 82, 10, s.Radial(0.5, 0.4, 0.75, $"0:{Parchment}", $"1:{ParchmentMid}"), "#8a6a3c", 1.2);
            s.Path("M 14 9 H 82", "none", "#fffbe8", 1.5, "opacity=\"0.8\"");
        }

        return s;
    }

    private static ArtSvg DarkPanel()
    {
        var s = new ArtSvg(96, 96) { Slice = (24, 24, 24, 24) };
        s.Rect(1.5, 1.5, 93, 93, 14, s.Vertical($"0:{IndigoLight}", $"1:{Indigo}"), Ink, 2.5);
        s.Rect(5, 5, 86, 86, 10, "none", Brass, 1.5, "opacity=\"0.7\"");
        s.Path("M 16 8 H 80", "none", "#9a96e0", 1.5, "opacity=\"0.6\"");
        return s;
    }

    /// <summary>A panel lit from within: a glowing pale body in a cyan rim, for what is on now.</summary>
    private static ArtSvg LitPanel()
    {
        var s = new ArtSvg(96, 96) { Slice = (24, 24, 24, 24) };
        s.Rect(1.5, 3, 93, 92, 14, "#000", extra: "opacity=\"0.3\"");
        // The rim and body repeat the raised panel's rectangles exactly, so swapping the two
        // pictures changes the light and not the layout.
        s.Rect(1.5, 1.5, 93, 91, 14, s.Vertical("0:#b8fbff", "0.5:#3fd8ee", "1:#1688a8"), Ink, 2.5);
        s.Rect(6, 6, 84, 82, 10, s.Radial(0.5, 0.5, 0.8, "0:#ffffff", "0.7:#f4feff", "1:#c8f4fa"), "#2aa8c4", 1.2);
        s.Rect(8, 8, 80, 78, 8, "none", "#ffffff", 2, "opacity=\"0.9\"");
        s.Path("M 14 9 H 82", "none", "#ffffff", 1.5);
        return s;
    }

    /// <summary>Outline, two-tone body, a gloss on the upper half and a rim light.</summary>
    private static ArtSvg Button(string[] c)
    {
        // The array is read as top, middle, bottom and outline colour, so it needs at least four
        // entries.
        var s = new ArtSvg(128, 72) { Slice = (28, 28, 28, 28) };
        const double top = 1.5;
        const double h = 72 - top - 6;
        // A slab in the outline colour, 4 lower than the face, shows as the button's thickness:
        // the face ends at 1.5 + 64.5 = 66 and the slab at 70. Drawn after the face it would cover
        // it.
        s.Rect(1.5, top + 4, 125, h, 20, c[3]);
        s.Rect(1.5, top, 125, h, 20, s.Vertical($"0:{c[0]}", $"0.55:{c[1]}", $"1:{c[2]}"), c[3], 3);
        // The gloss covers 0.42 of the face, about 27 of 64.5 units, and fades from 0.7 to 0.1
        // opacity.
        s.Rect(8, top + 4, 112, h * 0.42, 14, s.Vertical("0:#ffffff:0.7", "1:#ffffff:0.1"));
        s.Rect(5, top + 3, 118, h - 6, 17, "none", "#ffffff", 1.2, "opacity=\"0.35\"");
        return s;
    }

    private static ArtSvg CloseButton()
    {
        var s = new ArtSvg(72, 72);
        var c = Buttons["red"];
        const double y = 35.0;
        s.Circle(36, 40, 32, "#000", extra: "opacity=\"0.35\"");
        s.Circle(36, y, 32, s.Linear(0, 0, 1, 1, $"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 2.5);
        s.Circle(36, y, 25, s.Vertical($"0:{c[0]}", $"0.5:{c[1]}", $"1:{c[2]}"), c[3], 2);
        s.Ellipse(36, y - 12, 17, 9, "#ffffff", "opacity=\"0.35\"");

        // the cross is two bars with squared ends, drawn as one outlined shape
        var x = I($"M {36 - 13} {y - 8} L {36 - 8} {y - 13} L 36 {y - 5} L {36 + 8} {y - 13} L {36 + 13} {y - 8} L {36 + 5} {y} L {36 + 13} {y + 8} L {36 + 8} {y + 13} L 36 {y + 5} L {36 - 8} {y + 13} L {36 - 13} {y + 8} L {36 - 5} {y} Z");
        // As a single outline the cross gets ink around its edge only; two separately stroked bars
        // would show a line through the middle.
        s.Path(x, "#fff7ea", c[3], 2.5);
        return s;
    }

    /// <summary>
    /// Both shapes run flat to the bottom edge of the canvas. The active tab starts at y 3 and the
    /// idle one at y 9, so it stands 6 units taller in the same frame.
    /// </summary>
    private static ArtSvg Tab(bool on)
    {
        var s = new ArtSvg(128, 60) { Slice = (26, 22, 26, 10) };
        if (on)
        {
            s.Path("M 2 60 V 18 Q 2 3 17 3 H 111 Q 126 3 126 18 V 60 Z", s.Vertical($"0:{BrassLight}", $"1:{Brass}"), Ink, 2.5);
            s.Path("M 7 60 V 20 Q 7 9 18 9 H 110 Q 121 9 121 20 V 60 Z", s.Vertical($"0:{Parchment}", $"1:{ParchmentMid}"), "#8a6a3c", 1.2);
        }
        else
        {
            s.Path("M 4 60 V 22 Q 4 9 17 9 H 111 Q 124 9 124 22 V 60 Z", s.Vertical($"0:{SlateLight}", $"1:{Slate}"), Ink, 2.5);
            s.Path("M 10 60 V 24 Q 10 15 19 15 H 109 Q 118 15 118 24 V 60", "none", "#8f9ec0", 1.2, "opacity=\"0.6\"");
        }

        return s;
    }

    private static ArtSvg GaugeBack()
    {
        // The rim's radius is half its height, 12.5 of 25, so the ends are full half circles. They
        // finish at x 14, which is the side border; 13 above and below leaves a 2 unit band to
        // stretch.
        var s = new ArtSvg(64, 28) { Slice = (14, 13, 14, 13) };
        s.Rect(1.5, 1.5, 61, 25, 12.5, s.Vertical($"0:{BrassLight}", $"1:{BrassDark}"), Ink, 2);
        s.Rect(4.5, 4.5, 55, 19, 9.5, s.Vertical("0:#120e1e", "1:#2c2640"));
        return s;
    }

    private static ArtSvg GaugeFill(string[] c)
    {
        // Radius and side border are both 10, so the round ends keep their shape while the middle
        // stretches. At 56 by 20 it is one unit larger each way than the 55 by 19 groove of
        // GaugeBack.
        var s = new ArtSvg(56, 20) { Slice = (10, 9, 10, 9) };
        s.Rect(0, 0, 56, 20, 10, s.Vertical($"0:{c[0]}", $"0.5:{c[1]}", $"1:{c[2]}"));
        s.Rect(4, 2.5, 48, 5, 2.5, "#ffffff", extra: "opacity=\"0.45\"");
        return s;
    }

    private static ArtSvg Badge()
    {
        // The 36 unit square with radius 18 is a circle. Only the 2 unit column between the side
        // borders stretches, so it widens into a pill; the zero borders mean that no top or bottom
        // strip is kept.
        var s = new ArtSvg(40, 40) { Slice = (19, 0, 19, 0) };
        var c = Buttons["red"];
        s.Rect(2, 3, 36, 36, 18, "#000", extra: "opacity=\"0.3\"");
        s.Rect(2, 1.5, 36, 36, 18, s.Vertical($"0:{c[0]}", $"0.5:{c[1]}", $"1:{c[2]}"), "#fff4e0", 2.5);
        s.Rect(9, 5, 22, 9, 4.5, "#ffffff", extra: "opacity=\"0.45\"");
        return s;
    }

    private static ArtSvg ListRow(bool selected)
    {
        var s = new ArtSvg(160, 88) { Slice = (24, 24, 24, 24) };
        s.Rect(1.5, 3, 157, 84, 14, "#000", extra: "opacity=\"0.25\"");
        // Selection changes only the rim's two colours, so a row keeps its shape when it is
        // picked.
        s.Rect(1.5, 1.5, 157, 82, 14, s.Vertical(selected ? $"0:{BrassLight}" : "0:#a88656", selected ? $"1:{Brass}" : "1:#7a5a34"), Ink, 2);
        s.Rect(5, 5, 150, 75, 11, s.Vertical("0:#fbf1d8", $"1:{ParchmentMid}"));
        s.Path("M 16 7.5 H 144", "none", "#ffffff", 1.5, "opacity=\"0.7\"");
        return s;
    }

    private static ArtSvg Toast()
    {
        var s = new ArtSvg(240, 64) { Slice = (44, 24, 44, 24) };
        s.Rect(2, 4, 236, 58, 29, "#000", extra: "opacity=\"0.3\"");
        // Opaque, or a toast shows a ghost of the row it lies over through its words.
        s.Rect(2, 2, 236, 58, 29, s.Vertical("0:#2d2a58", "1:#17152e"), Brass, 2.5);
        s.Rect(7, 7, 226, 48, 24, "none", BrassLight, 1, "opacity=\"0.45\"");
        // studs sit in the corner cells so that a taller toast does not stretch them
        foreach (var (x, y) in new[] { (18.0, 16.0), (18, 46), (222, 16), (222, 46) })
        {
            s.Circle(x, y, 3.5, s.Vertical($"0:{BrassLight}", $"1:{BrassDark}"), Ink, 1.2);
        }
        return s;
    }

    private static ArtSvg TextField()
    {
        var s = new ArtSvg(128, 60) { Slice = (20, 20, 20, 20) };
        s.Rect(1.5, 1.5, 125, 57, 12, s.Vertical($"0:{BrassDark}", $"1:{Brass}"), Ink, 2);
        s.Rect(5, 5, 118, 50, 9, s.Vertical("0:#e9dcb8", "0.2:#fbf4e0", "1:#fffaee"));
        s.Rect(6, 6, 116, 5, 3, "#6a4a24", extra: "opacity=\"0.2\"");
        return s;
    }

    private static ArtSvg LoadingBack()
    {
        var s = new ArtSvg(120, 36) { Slice = (18, 17, 18, 17) };
        s.Rect(1.5, 1.5, 117, 33, 16.5, s.Vertical($"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 2.5);
        s.Rect(6, 6, 108, 24, 12, s.Vertical("0:#0e0b1a", "1:#2a2444"));
        return s;
    }

    private static ArtSvg LoadingFill()
    {
        // Matches the trough of LoadingBack, which is 108 by 24 with radius 12 and starts 6 units
        // in, so the fill belongs at that inset. Resizing one means resizing the other.
        var s = new ArtSvg(108, 24) { Slice = (12, 11, 12, 11) };
        s.Rect(0, 0, 108, 24, 12, s.Vertical("0:#fff2b0", "0.45:#f3b635", "1:#b86a10"));
        s.Rect(6, 3, 96, 6, 3, "#ffffff", extra: "opacity=\"0.5\"");
        return s;
    }

    private static ArtSvg IconFrame()
    {
        var s = new ArtSvg(96, 96) { Slice = (26, 26, 26, 26) };
        s.Rect(1.5, 3, 93, 92, 16, "#000", extra: "opacity=\"0.3\"");
        s.Rect(1.5, 1.5, 93, 91, 16, s.Linear(0, 0, 1, 1, $"0:{BrassLight}", $"0.5:{Brass}", $"1:{BrassDark}"), Ink, 2.5);
        s.Rect(7, 7, 82, 79, 11, s.Radial(0.5, 0.35, 0.8, "0:#4a4680", $"1:{Night}"), Ink, 1.5);
        s.Path("M 18 10 H 78", "none", "#ffffff", 1.2, "opacity=\"0.25\"");
        return s;
    }

    private static ArtSvg Divider()
    {
        var s = new ArtSvg(200, 16) { Slice = (40, 0, 40, 0) };
        // The dark line covers y 6.5 to 9.5 and the lighter one 6.25 to 7.75, so the rule looks
        // lit from above.
        s.Path("M 4 8 H 196", "none", BrassDark, 3);
        s.Path("M 4 7 H 196", "none", Brass, 1.5);
        s.Path("M 100 1 L 107 8 L 100 15 L 93 8 Z", s.Vertical($"0:{BrassLight}", $"1:{BrassDark}"), Ink, 1.2);
        return s;
    }

    private static ArtSvg Speech()
    {
        // The bottom border of 44 starts at y 68 and the left one ends at x 36. That corner holds
        // both the lower curve and the whole tail, which spans x 14 to 34 and hangs to y 108, so
        // the tail keeps its shape.
        var s = new ArtSvg(160, 112) { Slice = (36, 32, 36, 44) };
        s.Path("M 20 4 H 140 Q 156 4 156 20 V 72 Q 156 88 140 88 H 34 L 14 108 L 18 88 Q 4 86 4 72 V 20 Q 4 4 20 4 Z", "#fffaf0", "#5a3a20", 3);
        s.Path("M 22 10 H 138", "none", "#ffffff", 2, "opacity=\"0.9\"");
        return s;
    }

    /// <summary>
    /// The box is the same in both states and only the tick is added, so nothing shifts when one
    /// picture replaces the other.
    /// </summary>
    private static ArtSvg Check(bool on)
    {
        var s = new ArtSvg(56, 56);
        s.Rect(4, 6, 48, 48, 12, "#000", extra: "opacity=\"0.3\"");
        s.Rect(4, 4, 48, 48, 12, s.Vertical($"0:{BrassLight}", $"1:{BrassDark}"), Ink, 2.5);
        s.Rect(9, 9, 38, 38, 8, s.Vertical("0:#e9dcb8", "1:#fffaee"));
        if (on)
        {
            s.Path("M 14 28 L 24 38 L 44 14 L 48 20 L 24 46 L 10 32 Z", s.Vertical("0:#8ef070", "1:#2f8a34"), "#143f18", 2.5);
        }

        return s;
    }
}
