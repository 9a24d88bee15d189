/*
 * Draws the small interface pictures as SVG and hands them to ArtOut.Save under path-like keys.
 * Write is the entry point and takes no input: square pictures go through Save, which makes the
 * canvas, runs a drawing callback on it and stores the result, while banners, ribbons and the
 * battle marks build an oblong canvas of their own. The drawing methods share no changing state,
 * only colour tables whose entries are read by position, up to index 2. They rely on paint order
 * throughout, because in SVG a later shape covers an earlier one.
 */
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The "ui" set and the small marks around cards: classes, grade backgrounds, evolve badges, stars, ranks, stats.</summary>
internal static class ArtUiSet
{
    /// <summary>
    /// One row of three colours per evolve degree. EvolveBadge reads row degree - 1, so the order
    /// of rows is the order of degrees, and the loop in Write that runs to 6 needs all six of them.
    /// </summary>
    public static readonly string[][] Evolve =
    [
        ["#f4f4f4", "#b8bcc4", "#6a6e78"], ["#d4ffc0", "#58c850", "#1e6a24"], ["#c8e8ff", "#3f92f0", "#163f8a"],
        ["#f0d0ff", "#a458e8", "#4a1a86"], ["#ffe4a8", "#f0a020", "#8a4a08"], ["#ffd0c8", "#ff5a48", "#8a1a12"],
    ];

    public static void Write()
    {
        // The job name ends up in the key and also picks the weapon in ClassIcon, so renaming a
        // job changes both.
        foreach (var (job, c) in Jobs)
        {
            Save("art/ui/icon_class_" + job, 64, s => ClassIcon(s, job, c));
        }

        // Grades is indexed from zero while keys count from one: g = 1 reads Grades[0] and g = 5
        // reads Grades[4], so the table must hold at least five entries.
        for (var g = 1; g <= 5; g++)
        {
            // A for loop has a single variable that its lambdas share. Save runs the callback
            // before it returns, and the copy keeps the number right even for a callback that ran
            // later.
            var grade = g;
            Save(I($"art/ui/box_gradient_0{g}"), 128, s => GradeBox(s, Grades[grade - 1]));
            Save(I($"art/ui/frame_grade_{g}"), 128, s => GradeFrame(s, Grades[grade - 1], grade));
        }

        for (var e = 1; e <= 6; e++)
        {
            var degree = e;
            Save(I($"art/ui/evolve_grade_0{e}"), 56, s => EvolveBadge(s, degree));
        }

        Save("art/ui/icon_star_big", 48, s => Star(s, 24, 25, 21, GoldTone, 2.5));
        // Same centre and radius as icon_star_big, so the dark outlined star and the gold one can
        // take each other's place without a shift.
        Save("art/ui/icon_star_line", 48, s =>
        {
            s.Path(StarPath(24, 25, 21), "#2a2440", "#8a7a5a", 2.5, "opacity=\"0.85\"");
            s.Path(StarPath(24, 25, 15), "none", "#5a5070", 1.5);
        });
        Save("art/ui/icon_star_small", 28, s => Star(s, 14, 14.5, 12, GoldTone, 1.8));
        Save("art/ui/icon_heart", 48, s =>
        {
            ArtMotifs.Heart(s, 24, 25, 20, ["#ffc0d0", "#e8507a", "#7a1030"]);
            s.Path("M 12 19 Q 14 12 21 13", "none", "#ffffff", 2.6, "opacity=\"0.75\"");
        });
        Save("art/ui/icon_lock", 48, s =>
        {
            // a brass padlock on a dark plate: a floor not yet open, not a bare dark square
            s.Rect(3, 3, 42, 42, 9, "#241e3c", "#5a5480", 2);
            const string Shackle = "M 16 23 V 16 A 8 8 0 0 1 32 16 V 23";
            // The shackle is stroked twice along one path: 7 wide in ink, then 3.6 wide in grey,
            // which leaves an ink edge of 1.7 on either side. The body comes after it and starts
            // at y 21, so it hides the open ends at y 23.
            s.Path(Shackle, "none", Ink, 7);
            s.Path(Shackle, "none", "#c8ccd8", 3.6);
            s.Rect(11, 21, 26, 20, 4, Tone(s, GoldTone), Ink, 2.4);
            s.Path("M 14 24 H 26", "none", "#ffffff", 1.6, "opacity=\"0.7\"");
            s.Circle(24, 29, 3, "#3a2008");
            s.Path("M 22.6 30 L 21.8 36 H 26.2 L 25.4 30 Z", "#3a2008");
        });
        Save("art/ui/icon_normal", 64, s =>
        {
            Plate(s, 32, 32, 28, Grades[2]);
            Sword(s, 32, 44, 34, 0, SilverTone, GoldTone);
        });
        // Shares plate position and size with icon_normal but carries two swords, mirrored about x
        // 32 (26 and 38, tilted 28 and -28). The glow has to come between plate and swords to
        // light the one without washing over the other.
        Save("art/ui/icon_hard", 64, s =>
        {
            Plate(s, 32, 32, 28, Jobs["warrior"]);
            Glow(s, 32, 32, 26, "#ff8040", 0.5);
            Sword(s, 26, 46, 34, 28, SilverTone, GoldTone);
            Sword(s, 38, 46, 34, -28, SilverTone, GoldTone);
        });
        // The labels are Korean for "limited" here and, on the result banners, for "victory" and
        // "defeat".
        Ribbon("art/ui/market_limited", "#e04a3a", "#7a1610", "한정");
        Ribbon("art/ui/market_oneplusone", "#2aa8d8", "#104a6a", "1+1");
        for (var r = 1; r <= 5; r++)
        {
            var rank = r;
            Save(I($"art/rank/rank_{r}"), 80, s => RankMedal(s, rank));
        }

        // These pictures are not square, so they skip the local Save and pass a finished canvas
        // straight to ArtOut.Save.
        ArtOut.Save("art/ui/result_win", ResultBanner("승리", Buttons["gold"], true));
        ArtOut.Save("art/ui/result_lose", ResultBanner("패배", ["#c8c8d8", "#6a6a88", "#3a3a50", "#14142a"], false));
        ArtOut.Save("art/ui/fight_mark", FightMark());
        ArtOut.Save("art/ui/versus", Versus());
        Save("art/ui/league_frame", 128, LeagueFrame);
        // Each key of StatIcons becomes the file name under art/stat, so a new entry there is
        // enough to get a new picture.
        foreach (var (name, draw) in StatIcons)
        {
            Save("art/stat/" + name, 48, draw);
        }
    }

    /// <summary>
    /// Makes a square canvas, lets the callback paint it and stores it at once. The callback has
    /// finished by the time this returns, and it must not keep the canvas for later drawing.
    /// </summary>
    public static void Save(string key, double size, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(size, size);
        draw(s);
        ArtOut.Save(key, s);
    }

    /// <summary>A hexagon in the job colour with the job's weapon.</summary>
    private static void ClassIcon(ArtSvg s, string job, string[] c)
    {
        // Six corners 60 degrees apart. Taking off a quarter turn puts corner 0 at the top: i = 0
        // gives (32, 3), and i = 3 gives (32, 61), so the hexagon stands on a point inside the 64
        // square.
        var hex = string.Join(" L ", Enumerable.Range(0, 6).Select(i => I($"{N(32 + 29 * Math.Cos(Math.PI / 3 * i - Math.PI / 2))} {N(32 + 29 * Math.Sin(Math.PI / 3 * i - Math.PI / 2))}")));
        s.Path("M " + hex + " Z", Tone(s, [BrassLight, Brass, BrassDark]), Ink, 2.5);
        // The same corners at radius 24 instead of 29, which leaves a brass rim between the two
        // outlines. Change both angle formulas together or the rim becomes uneven.
        var inner = string.Join(" L ", Enumerable.Range(0, 6).Select(i => I($"{N(32 + 24 * Math.Cos(Math.PI / 3 * i - Math.PI / 2))} {N(32 + 24 * Math.Sin(Math.PI / 3 * i - Math.PI / 2))}")));
        s.Path("M " + inner + " Z", s.Radial(0.4, 0.3, 0.8, $"0:{c[0]}", $"0.6:{c[1]}", $"1:{c[2]}"), BrassDark, 1.5);
        switch (job)
        {
            case "warrior":
                Axe(s, 30, 50, 38, 15, SilverTone, GoldTone);
                break;
            case "swordman":
                Sword(s, 32, 46, 38, 30, SilverTone, GoldTone);
                break;
            case "assassin":
                Dagger(s, 26, 44, 24, -30, SilverTone, GoldTone);
                Dagger(s, 38, 44, 24, 30, SilverTone, GoldTone);
                break;
            // Takes the mage and also a job without a case of its own, so a job added to Jobs
            // still gets a complete icon, with a staff.
            default:
                Staff(s, 32, 46, 34, 15, ["#fff0ff", "#c080ff", "#5a2a9a"], GoldTone);
                break;
        }
    }

    private static void GradeBox(ArtSvg s, string[] c)
    {
        s.Rect(0, 0, 128, 128, 10, s.Radial(0.5, 0.3, 0.85, $"0:{c[0]}", $"0.45:{c[1]}", $"1:{c[2]}"));
        // The rays below are 120 long from (64, 38) and run past the canvas edge. The clip repeats
        // the rounded rectangle of the background, so its size and corner radius must follow that
        // one.
        s.Group($"clip-path=\"{s.Clip("<rect x=\"0\" y=\"0\" width=\"128\" height=\"128\" rx=\"10\"/>")}\"");
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays, 30 degrees apart. Each is a thin triangle whose far corners lie 0.08
            // radians to either side of its direction.
            var a = i * Math.PI / 6;
            s.Path(I($"M 64 38 L {N(64 + 120 * Math.Cos(a - 0.08))} {N(38 + 120 * Math.Sin(a - 0.08))} L {N(64 + 120 * Math.Cos(a + 0.08))} {N(38 + 120 * Math.Sin(a + 0.08))} Z"), "#ffffff", extra: "opacity=\"0.08\"");
        }

        s.End();
        // Darkens the lowest 44 units, fading from clear to 35 percent black. It stands outside
        // the group, so it has to round its own bottom corners.
        s.Rect(0, 84, 128, 44, 10, s.Vertical("0:#000000:0", "1:#000000:0.35"));
    }

    private static void GradeFrame(ArtSvg s, string[] c, int grade)
    {
        s.Rect(3, 3, 122, 122, 14, "none", Ink, 7);
        // A narrower stroke on the same rectangle as the ink one: 4.5 over 7 leaves 1.25 of ink
        // showing on each side.
        s.Rect(3, 3, 122, 122, 14, "none", Tone(s, c), 4.5);
        s.Rect(8, 8, 112, 112, 10, "none", c[0], 1.2, "opacity=\"0.7\"");
        // One corner diamond per grade, capped at the four corners there are. Grade 5 therefore
        // has the same diamonds as grade 4, and only the colours passed in can tell them apart.
        for (var i = 0; i < Math.Min(grade, 4); i++)
        {
            // Corners fill in the order top left, top right, bottom left, bottom right, so grade 2
            // has both upper ones.
            var (x, y) = i switch { 0 => (10.0, 10.0), 1 => (118.0, 10.0), 2 => (10.0, 118.0), _ => (118.0, 118.0) };
            s.Path(I($"M {x} {y - 7} L {x + 7} {y} L {x} {y + 7} L {x - 7} {y} Z"), Tone(s, c), Ink, 1.8);
        }
    }

    /// <summary>Evolve degree badges: a shield whose wings and gem grow with the degree.</summary>
    private static void EvolveBadge(ArtSvg s, int degree)
    {
        var c = Evolve[degree - 1];
        // Wings start at degree 3 and gain a feather per side with each degree: degree - 2 gives
        // one at 3 and four at 6. They are painted before the shield so that it covers their
        // roots.
        if (degree >= 3)
        {
            foreach (var side in new[] { -1, 1 })
            {
                for (var f = 0; f < degree - 2; f++)
                {
                    s.Path(I($"M {28 + side * 10} {30 - f * 4} Q {28 + side * (26 - f * 2)} {22 - f * 6} {28 + side * (27 - f * 3)} {12 - f * 4} Q {28 + side * 20} {26 - f * 4} {28 + side * 10} {36 - f * 4} Z"), Tone(s, GoldTone), Ink, 1.6);
                }
            }
        }

        Shield(s, 28, 30, 20, c, degree >= 5 ? GoldTone : SilverTone);
        // White chevrons stacked upwards 7 units apart, one per degree up to three. From there on
        // the wings, the gold trim at 5 and the sparkle at 6 carry the difference.
        for (var i = 0; i < Math.Min(degree, 3); i++)
        {
            s.Path(I($"M {18} {34 - i * 7} L 28 {27 - i * 7} L 38 {34 - i * 7}"), "none", "#ffffff", 3.2);
        }

        if (degree == 6)
        {
            Sparkle(s, 44, 12, 7);
        }
    }

    private static ArtSvg ResultBanner(string word, string[] c, bool win)
    {
        var s = new ArtSvg(480, 220);
        if (win)
        {
            for (var i = 0; i < 14; i++)
            {
                // Spreads 14 rays evenly over half a turn, from pi at i = 0 to two pi at i = 13.
                // Sine is negative there and SVG's y axis points down, so the fan opens upwards.
                var a = Math.PI + i * Math.PI / 13;
                s.Path(I($"M 240 130 L {N(240 + 260 * Math.Cos(a - 0.05))} {N(130 + 200 * Math.Sin(a - 0.05))} L {N(240 + 260 * Math.Cos(a + 0.05))} {N(130 + 200 * Math.Sin(a + 0.05))} Z"), "#fff0a0", extra: "opacity=\"0.25\"");
            }

            foreach (var side in new[] { -1, 1 })
            {
                for (var i = 0; i < 6; i++)
                {
                    // Laurel leaves climb outwards: on the right side i = 0 sits at (390, 160) and
                    // i = 5 at (460, 70), while the tilt grows from 20 to 80 degrees. Multiplying
                    // by side mirrors both position and tilt.
                    var x = 240 + side * (150 + i * 14);
                    var y = 160 - i * 18;
                    s.Ellipse(x, y, 10, 20, Tone(s, ["#d0ffc0", "#3cc864", "#146a34"]), I($"stroke=\"{Ink}\" stroke-width=\"2.5\" transform=\"rotate({side * (20 + i * 12)} {x} {y})\""));
                }
            }
        }

        // The folded tails come first, so the curved band painted next covers their inner ends.
        s.Path("M 30 150 L 70 120 L 70 190 L 30 200 L 50 172 Z", c[2], Ink, 3);
        s.Path("M 450 150 L 410 120 L 410 190 L 450 200 L 430 172 Z", c[2], Ink, 3);
        s.Path("M 60 110 Q 240 80 420 110 L 420 180 Q 240 150 60 180 Z", s.Vertical($"0:{c[0]}", $"0.5:{c[1]}", $"1:{c[2]}"), Ink, 4);
        s.Path("M 70 118 Q 240 90 410 118", "none", "#ffffff", 3, "opacity=\"0.5\"");
        // An unfinished opening tag that both Raw calls complete. The first copy has a 10 wide ink
        // stroke, half of which falls outside the letters, and the second puts the light fill on
        // top. Sharing the attributes keeps the two copies aligned.
        var text = $"<text x=\"240\" y=\"158\" text-anchor=\"middle\" font-family=\"{ArtTitle.LogoFont}\" font-weight=\"bold\" font-size=\"64\" letter-spacing=\"12\"";
        s.Raw($"{text} fill=\"{Ink}\" stroke=\"{Ink}\" stroke-width=\"10\" stroke-linejoin=\"round\">{word}</text>");
        s.Raw($"{text} fill=\"#fffbe8\">{word}</text>");
        if (win)
        {
            Star(s, 240, 56, 30, GoldTone, 3);
            Star(s, 184, 72, 18, GoldTone, 2.5);
            Star(s, 296, 72, 18, GoldTone, 2.5);
        }
        else
        {
            ArtMotifs.Skull(s, 240, 56, 26, ["#e8e8f0", "#a0a0b8", "#4a4a60"]);
        }

        return s;
    }

    private static ArtSvg FightMark()
    {
        var s = new ArtSvg(320, 240);
        Glow(s, 160, 120, 140, "#ff7a3a", 0.6);
        s.Path(StarPath(160, 120, 120, 0.55, 12), s.Radial(0.5, 0.5, 0.5, "0:#fff6b0", "0.6:#ff9a2a", "1:#c8301a"), Ink, 4);
        // The swords mirror each other about x 160, the middle of the canvas, and cross in front
        // of the burst.
        Sword(s, 120, 200, 150, 40, SilverTone, GoldTone);
        Sword(s, 200, 200, 150, -40, SilverTone, GoldTone);
        return s;
    }

    private static ArtSvg Versus()
    {
        var s = new ArtSvg(200, 160);
        Glow(s, 100, 80, 90, "#ffb040", 0.6);
        var text = $"<text x=\"100\" y=\"112\" text-anchor=\"middle\" font-family=\"{ArtTitle.LogoFont}\" font-weight=\"bold\" font-size=\"96\" font-style=\"italic\"";
        s.Raw($"{text} fill=\"{Ink}\" stroke=\"{Ink}\" stroke-width=\"14\" stroke-linejoin=\"round\">VS</text>");
        // The gradient is created on this same canvas while the string is built, and its return
        // value serves directly as the fill.
        s.Raw($"{text} fill=\"{s.Vertical("0:#fff6c8", "0.5:#ffc040", "1:#d05a10")}\">VS</text>");
        return s;
    }

    private static void LeagueFrame(ArtSvg s)
    {
        // a broad shield whose upper part holds a square window: the league's face sits in it, the point below
        s.Path("M 64 2 L 124 14 V 72 Q 124 110 64 126 Q 4 110 4 72 V 14 Z", Tone(s, [BrassLight, Brass, BrassDark]), Ink, 4);
        s.Path("M 64 10 L 116 20 V 72 Q 116 104 64 118 Q 12 104 12 72 V 20 Z", s.Radial(0.5, 0.4, 0.7, "0:#4a4680", $"1:{Night}"), BrassDark, 2);
        // The window is stroked but not filled, so the dark shield shows through. It is 90 square
        // and centred on x 64; a picture laid into it has to start at (19, 13).
        s.Rect(19, 13, 90, 90, 6, "none", Ink, 6);
        s.Rect(19, 13, 90, 90, 6, "none", BrassLight, 3);
        s.Path("M 52 108 L 64 116 L 76 108 L 64 102 Z", Tone(s, GoldTone), Ink, 2);
        s.Path("M 10 18 Q 64 4 118 18", "none", "#ffffff", 3, "opacity=\"0.4\"");
    }

    /// <summary>
    /// Builds and stores one market ribbon. The text is placed in the markup as it is, so it must
    /// not contain characters that mean something in XML.
    /// </summary>
    private static void Ribbon(string key, string mid, string dark, string text)
    {
        var s = new ArtSvg(160, 56);
        // Both tails reach under the band, for example to x 20 on the left where the band starts
        // at 16, so no gap shows at the joint.
        s.Path("M 4 16 L 20 16 L 14 30 L 20 44 L 4 44 Z", dark, Ink, 2);
        s.Path("M 156 16 L 140 16 L 146 30 L 140 44 L 156 44 Z", dark, Ink, 2);
        s.Path("M 16 8 H 144 V 42 H 16 Z", s.Vertical($"0:#ffffff:0.3", "1:#000000:0.2"), Ink, 2.5);
        s.Path("M 16 8 H 144 V 42 H 16 Z", mid, extra: "opacity=\"0.9\"");
        s.Path("M 20 12 H 140", "none", "#ffffff", 2, "opacity=\"0.5\"");
        s.Raw($"<text x=\"80\" y=\"34\" text-anchor=\"middle\" font-family=\"{ArtTitle.LogoFont}\" font-weight=\"bold\" font-size=\"24\" fill=\"#fffbe8\" stroke=\"{Ink}\" stroke-width=\"1\">{text}</text>");
        ArtOut.Save(key, s);
    }

    private static void RankMedal(ArtSvg s, int rank)
    {
        var tone = rank switch { 1 => GoldTone, 2 => SilverTone, 3 => BronzeTone, _ => ["#d8def0", "#7a86a8", "#3a4260"] };
        // Ranks 1 to 3 get a coin on two ribbon straps, rank 4 a shield with one star, and the
        // rest a plain dark disc.
        if (rank <= 3)
        {
            s.Path("M 24 4 L 36 4 L 46 36 L 34 40 Z", rank == 1 ? "#d8483a" : rank == 2 ? "#3a8ad8" : "#3aa860", Ink, 2);
            s.Path("M 56 4 L 44 4 L 34 36 L 46 40 Z", rank == 1 ? "#b83028" : rank == 2 ? "#2a6ab0" : "#2a8048", Ink, 2);
            Coin(s, 40, 50, 24, tone, (t, x, y, r) =>
            {
                for (var i = 0; i < rank; i++)
                {
                    // Centres the row of stars on the coin: rank 2 gives offsets of -0.4 and 0.4
                    // times r, rank 3 gives -0.8, 0 and 0.8. Dividing by 2.0 matters, because
                    // whole-number division would turn the half step of rank 2 into zero and push
                    // the row off centre.
                    t.Path(StarPath(x + (i - (rank - 1) / 2.0) * r * 0.8, y, r * (rank == 1 ? 0.75 : 0.45)), "#fffbe8", tone[2], r * 0.1);
                }
            });
        }
        else if (rank == 4)
        {
            Shield(s, 40, 42, 30, tone, SilverTone);
            s.Path(StarPath(40, 40, 12), "#eef2ff", tone[2], 1.6);
        }
        else
        {
            s.Circle(40, 42, 24, s.Vertical("0:#5a5e78", "1:#2e3048"), Ink, 2.5);
            s.Circle(40, 42, 18, "none", "#8088a8", 1.5, "opacity=\"0.7\"");
        }
    }

    /// <summary>
    /// Maps a stat's file name to its drawing. The colour tables used inside the lambdas are read
    /// when Write draws the icons, not when this dictionary is built.
    /// </summary>
    private static readonly Dictionary<string, Action<ArtSvg>> StatIcons = new()
    {
        ["ap"] = s => { Plate(s, 24, 24, 21, Jobs["warrior"]); Sword(s, 24, 33, 26, 35, SilverTone, GoldTone); },
        ["dp"] = s => { Plate(s, 24, 24, 21, Grades[2]); Shield(s, 24, 24, 13, ["#d0e4ff", "#5a8ad0", "#234a8a"], SilverTone); },
        ["sp"] = s => { Plate(s, 24, 24, 21, Jobs["mage"]); Sparkle(s, 24, 24, 13, "#fff0ff"); },
        ["as"] = s => { Plate(s, 24, 24, 21, Grades[4]); s.Path("M 27 8 L 14 27 H 23 L 20 40 L 34 20 H 25 Z", "#fff6c0", Ink, 1.8); },
        ["ev"] = s => { Plate(s, 24, 24, 21, Jobs["assassin"]); s.Path("M 10 30 Q 20 14 38 14 M 12 36 Q 24 22 38 22 M 16 40 Q 28 30 38 30", "none", "#e8fff0", 3); },
        ["skill_prob"] = s => { Plate(s, 24, 24, 21, Jobs["swordman"]); Star(s, 24, 25, 12, GoldTone, 1.6); },
        ["gold"] = s => Coin(s, 24, 24, 19, GoldTone),
    };
}
