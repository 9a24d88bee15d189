/*
 * Holds the table of heroines and draws each one at half length in every expression. Write pairs
 * each entry of All with each entry of Expressions, changes a copy of the face and saves what
 * HalfLength returns. HalfLength stacks the layers from back to front, taking the face from
 * ArtPortrait, the clothing pieces from ArtHeroineCuts and the keepsake from Prop. The look is
 * steered by plain strings, so a Prop or Cut must match a case in those switches to have its
 * effect.
 */
using static Bramquill.Dev.ArtColour;
using static Bramquill.Dev.ArtPalette;
using static Bramquill.Dev.ArtSvg;

namespace Bramquill.Dev;

/// <summary>The nine heroines: a face for the hero set and half-length art with expressions.</summary>
internal static class ArtHeroines
{
    /// <summary>
    /// Id goes into the picture's file name and Skirt is the base colour of the lower clothing. A
    /// Prop without a matching case draws nothing, while an unknown Cut still gets the plain skirt.
    /// </summary>
    public sealed record Heroine(int Id, ArtFace Face, string Skirt, string Prop, string Cut);

    /// <summary>
    /// Ids must be unique, because Write names pictures by Id and leaves Key aside; two rows with
    /// one Id would save under the same names. A face property left out of a row, such as
    /// TrimColours for h_089, keeps the initial value ArtFace gives it. The cut has to suit the
    /// face, as the cloak reads HeadgearColours.
    /// </summary>
    public static readonly (string Key, Heroine H)[] All =
    [
        ("h_096", new(1, new() { Skin = "#f8dcc4", Ears = "pointed", Hair = "long", HairColour = "#b8dca8", EyeColour = "#3a8a4a", Armour = "apron", ArmourColours = ["#6ad08a", "#2a8a4a", "#0e4020"], TrimColours = ["#fffaf0", "#f0e8d8", "#a89878"], Mouth = "smile" }, "#2a8a4a", "tray", "puff")),
        ("h_089", new(2, new() { Skin = "#f2caa4", Hair = "bob", HairColour = "#b8602a", Headgear = "hood", HeadgearColours = ["#8ad070", "#3a7a34", "#163a14"], Armour = "leather", ArmourColours = ["#a0805a", "#6a4a2a", "#2a1a0a"], Weapon = "bow", EyeColour = "#3a7a34", Mouth = "gentle", Eyes = "narrow" }, "#4a3a24", "quiver", "cloak")),
        ("h_092", new(3, new() { Skin = "#e0ac80", Hair = "tied", HairColour = "#2e2228", Marks = ["soot"], Armour = "apron", ArmourColours = ["#c87a5a", "#8a4a2a", "#3a1a0a"], TrimColours = ["#c89a6a", "#8a5a30", "#3a2410"], Weapon = "hammer", Mouth = "grin" }, "#5a3a24", "tongs", "apron")),
        ("h_101", new(4, new() { Skin = "#fae4d4", Hair = "wavy", HairColour = "#f0d070", Headgear = "veil", HeadgearColours = ["#ffffff", "#f0eef8", "#a8a4c0"], Armour = "robe", ArmourColours = ["#ffffff", "#e8e4f4", "#9a94b8"], TrimColours = ArtKit.GoldTone, EyeColour = "#4a7ad8", Eyes = "calm", Mouth = "gentle" }, "#e8e4f4", "beads", "veil")),
        ("h_082", new(5, new() { Skin = "#c8926a", Hair = "curly", HairColour = "#2a1a24", Headgear = "headscarf", HeadgearColours = ["#d8a0f0", "#8a3ab8", "#3a1058"], Marks = ["earrings"], Armour = "dress", ArmourColours = ["#b070d8", "#6a2a98", "#2a0a48"], TrimColours = ArtKit.GoldTone, Weapon = "cards", Eyes = "sly", Mouth = "smirk", EyeColour = "#8a3ab8" }, "#6a2a98", "orb", "drape")),
        ("h_099", new(6, new() { Skin = "#f6d6bc", Hair = "bob", HairColour = "#2aa0a0", Marks = ["goggles"], Armour = "coat", ArmourColours = ["#ffffff", "#e4e8ec", "#9aa2ac"], Weapon = "vial", EyeColour = "#2a8a8a", Mouth = "grin", Eyes = "round" }, "#5a6a7a", "flask", "coat")),
        ("h_083", new(7, new() { Skin = "#eec39a", Hair = "side", HairColour = "#1e1a22", Marks = ["chinscar"], Armour = "plate", ArmourColours = ["#eef2f8", "#a8b0c0", "#4a5264"], TrimColours = ["#ff9a8a", "#c82a2a", "#5a0a0a"], Weapon = "sword", Eyes = "fierce", Mouth = "flat", EyeColour = "#6a3a2a" }, "#c82a2a", "cape", "tassets")),
        ("h_085", new(8, new() { Skin = "#f6dccc", Hair = "long", HairColour = "#3a3a8a", Marks = ["halfmoon"], Armour = "robe", ArmourColours = ["#6a6ad0", "#3a3a98", "#14144a"], TrimColours = ["#fff6d0", "#e8d08a", "#8a7030"], Weapon = "book", EyeColour = "#5a4ab8", Mouth = "gentle" }, "#3a3a98", "shawl", "collar")),
        ("h_104", new(9, new() { Skin = "#c89a70", Hair = "messy", HairColour = "#d8c8a0", Headgear = "aviator", HeadgearColours = ["#c89a6a", "#8a5a30", "#3a2410"], Armour = "vest", ArmourColours = ["#7a8a5a", "#4a5834", "#1e2614"], TrimColours = ArtKit.GoldTone, EyeColour = "#3a6a9a", Mouth = "grin" }, "#6a5a3a", "map", "scarf")),
    ];

    /// <summary>
    /// Each entry maps a face to the altered one, and the first returns it unchanged. The others
    /// use a with-expression, so the faces in All stay as they are. The smile softens only fierce
    /// eyes: h_083 gets normal ones, while h_082 stays sly. The shy face builds a new Marks array,
    /// so h_099 keeps her goggles and gains the blush.
    /// </summary>
    private static readonly (string Suffix, Func<ArtFace, ArtFace> Change)[] Expressions =
    [
        ("", f => f),
        ("_smile", f => f with { Mouth = "grin", Eyes = f.Eyes == "fierce" ? "normal" : f.Eyes }),
        ("_shy", f => f with { Mouth = "gentle", Eyes = "calm", Marks = [.. f.Marks, "blush"] }),
        ("_sad", f => f with { Mouth = "frown", Eyes = "normal" }),
        ("_angry", f => f with { Mouth = "open", Eyes = "angry" }),
    ];

    public static void Write()
    {
        foreach (var (_, h) in All)
        {
            foreach (var (suffix, change) in Expressions)
            {
                // Soft is set before the expression is applied, and no expression touches it, so
                // it holds for every picture. Id 1 with the smile is saved as heroine_0001_smile.
                ArtOut.Save(I($"art/HeroinePrefab/heroine_{h.Id:0000}") + suffix, HalfLength(h, change(h.Face with { Soft = true })));
            }
        }
    }

    /// <summary>The portrait scaled up over a torso, arms bent to hold a keepsake, the top of a skirt and the pieces of her own cut.</summary>
    private static ArtSvg HalfLength(Heroine h, ArtFace f)
    {
        var s = new ArtSvg(560, 1000);
        var c = f.ArmourColours;
        // Portrait units are scaled by 3.5, so the 560 wide canvas spans 160 of them. Only the
        // portrait is drawn in that scale; the other layers use canvas units directly.
        const double k = 3.5;
        const double oy = 10;
        var cloth = s.Linear(0, 0, 1, 1, $"0:{c[0]}", $"0.55:{c[1]}", $"1:{c[2]}");
        // The order of calls from here on is the order of depth: back pieces, worn props, lower
        // clothing, portrait, belt, arms, pieces over the arms, and the held prop last.
        ArtHeroineCuts.Behind(s, h, f);
        Prop(s, h, f, true);
        ArtHeroineCuts.Lower(s, h, f);
        // SVG applies the scale first and the shift second, so the 10 is in canvas units: portrait
        // point (80, 100) lands at (280, 360).
        s.Group(I($"transform=\"translate(0 {oy}) scale({k})\""));
        // The weapon is switched off on a copy of the face, since this picture paints its own arms
        // and gives them a keepsake instead.
        ArtPortrait.Paint(s, f with { Weapon = "none" }, 0, 212, 0.76);
        s.End();
        // The belt spans y 726 to 760 and hides the top edge of the skirt or trousers, which
        // starts at 740.
        s.Rect(120, 726, 320, 34, 12, ArtKit.Tone(s, f.TrimColours), Ink, 4);
        foreach (var side in new[] { -1, 1 })
        {
            // upper arm down the side, forearm folding in to the waist
            var sx = 280 + side * 196;
            // For side 1 the sleeve runs from the shoulder at (476, 600) down to the waist at
            // (350, 824). It uses the armour gradient made above, so arms and torso match.
            s.Path(I($"M {sx} 600 Q {sx + side * 20} 680 {sx - side * 8} 770 Q {sx - side * 60} 824 {280 + side * 70} 824 L {280 + side * 62} 774 Q {sx - side * 60} 764 {sx - side * 62} 724 Q {sx - side * 66} 660 {sx - side * 62} 600 Q {sx - side * 30} 572 {sx} 600 Z"), cloth, Ink, 5);
            s.Path(I($"M {sx - side * 12} 744 Q {sx - side * 50} 792 {280 + side * 80} 802"), "none", Dark(c[2], 0.2), 3, "opacity=\"0.6\"");
            // Painted after the sleeve so that the hand covers its open end.
            s.Ellipse(280 + side * 58, 800, 30, 24, f.Skin, I($"stroke=\"{Ink}\" stroke-width=\"4\""));
        }

        ArtHeroineCuts.Over(s, h, f);
        Prop(s, h, f, false);
        return s;
    }

    private static void Prop(ArtSvg s, Heroine h, ArtFace f, bool behind)
    {
        // Prop is called twice per picture, and this lets each keepsake through just once. The
        // pattern test binds tighter than the comparison: a quiver or cape gives true and is drawn
        // only in the pass with behind true, while a tray gives false and is drawn only in the
        // later pass, over the hands.
        if (behind != h.Prop is "quiver" or "cape")
        {
            return;
        }

        switch (h.Prop)
        {
            case "tray":
                s.Ellipse(280, 790, 110, 22, ArtKit.Tone(s, ArtKit.SilverTone), I($"stroke=\"{Ink}\" stroke-width=\"4\""));
                s.Path("M 250 782 q 0 -40 18 -52 h 24 q 18 12 18 52 Z", "#f0e0c0", Ink, 3);
                break;
            case "quiver":
                // The rotation centre is the middle of the rectangle, 430 + 25 and 520 + 90, so
                // the quiver tilts in place. The book and the map follow the same rule and need
                // new centres if moved.
                s.Rect(430, 520, 50, 180, 12, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 4, "transform=\"rotate(12 455 610)\"");
                break;
            case "tongs":
                s.Path("M 330 800 L 470 590 M 346 806 L 484 598", "none", Ink, 10);
                s.Path("M 330 800 L 470 590 M 346 806 L 484 598", "none", "#7a7e88", 5);
                break;
            case "beads":
                for (var i = 0; i < 9; i++)
                {
                    // The string sags to the right: x goes from 236 to 324 and the base height
                    // drops 5 per bead, with a sine of 10 units laid over it as a wave.
                    s.Circle(236 + i * 11, 790 + Math.Sin(i * 0.8) * 10 + i * 5, 9, "#e8d8b0", Ink, 2.5);
                }

                break;
            case "orb":
                ArtKit.Glow(s, 280, 770, 80, "#c080ff", 0.7);
                s.Circle(280, 770, 46, s.Radial(0.35, 0.3, 0.8, "0:#f8e8ff", "0.5:#b070e8", "1:#4a1a7a"), Ink, 4);
                break;
            case "flask":
                ArtKit.Potion(s, 280, 760, 46, ["#d0fff0", "#3ad0b0", "#0e6a58"]);
                break;
            case "cape":
                // Two halves mirrored about x 280. They belong to the rear pass, so skirt and
                // torso cover their inner edges.
                s.Path("M 110 560 Q 40 800 60 1000 L 130 1000 Q 120 800 160 600 Z", s.Vertical("0:#e0402a", "1:#6a0e0a"), Ink, 5);
                s.Path("M 450 560 Q 520 800 500 1000 L 430 1000 Q 440 800 400 600 Z", s.Vertical("0:#e0402a", "1:#6a0e0a"), Ink, 5);
                // The sword is drawn here, with the cape, because the portrait's own weapon is
                // switched off.
                ArtKit.Sword(s, 470, 900, 300, 8, ArtKit.SilverTone, f.TrimColours);
                break;
            case "shawl":
                s.Path("M 120 560 Q 280 720 440 560 L 450 640 Q 280 800 110 640 Z", s.Vertical("0:#4a4ab8", "1:#1a1a5a"), Ink, 4);
                for (var i = 0; i < 8; i++)
                {
                    ArtKit.Sparkle(s, 150 + i * 38, 640 + Math.Sin(i) * 20, 6, "#fff6d0");
                }

                s.Rect(210, 740, 140, 100, 8, ArtKit.Tone(s, ["#c080ff", "#6a2a9a", "#2a0a4a"]), Ink, 4, "transform=\"rotate(-6 280 790)\"");
                break;
            case "map":
                s.Rect(200, 730, 160, 100, 6, s.Vertical($"0:{Parchment}", $"1:{ParchmentDark}"), Ink, 4, "transform=\"rotate(6 280 780)\"");
                // The dashed route repeats the rotation of the sheet exactly, which keeps it lying
                // on the paper.
                s.Path("M 224 770 q 36 -20 60 12 t 50 0", "none", "#c83a3a", 4, "stroke-dasharray=\"10 8\" transform=\"rotate(6 280 780)\"");
                break;
        }
    }
}
