/*
 * Builds the skill tiles and the combat markers as SVG drawings and hands each to ArtOut.Save
 * under its own path. Two static tables map names to drawing delegates; nothing is drawn until
 * Write walks them, gives each delegate a fresh canvas and saves the result. Skill delegates draw
 * between the steps of Tile, which lays the rim and ground first and a highlight last, while state
 * delegates draw on a bare 64 by 64 canvas. Frame and Small build the five remaining combat
 * images. Shapes are painted in call order, so within any delegate a later call covers an earlier
 * one.
 */
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>Skill icons: a brass-rimmed tile whose ground tells the kind (red strike, blue guard, green poison,
/// violet magic, gold blessing, dark curse) and a symbol of its own.</summary>
internal static class ArtSkills
{
    /// <summary>
    /// Ramps run light, middle, dark, and Tile reads them by index, so each needs three entries.
    /// These fields must stay above Icons: static initialisers run in textual order, and Icons
    /// copies the array references as it is built. Moved below it, a ramp would still be null there
    /// and Tile would fail on ground[0]. This one also colours the plate of atk_physical.
    /// </summary>
    private static readonly string[] Strike = ["#ff9a7a", "#b83a2a", "#3a0e0a"];
    /// <summary>
    /// Besides being a ground, this ramp paints the shields in skill_0013 and skill_0103, so a
    /// change here shifts the symbol and the tile behind it together.
    /// </summary>
    private static readonly string[] Guard = ["#9ad0ff", "#2a68b8", "#0e2048"];
    private static readonly string[] Venom = ["#b8f08a", "#3a8a2a", "#0e2a0a"];
    /// <summary>
    /// Also the cover of the book in skill_0122 and the plate behind atk_magical.
    /// </summary>
    private static readonly string[] Magic = ["#d8a8ff", "#6a2ab8", "#1e0a40"];
    /// <summary>
    /// Also the colour of the horn in skill_0106, which itself sits on a Strike ground.
    /// </summary>
    private static readonly string[] Bless = ["#fff0b0", "#c89a2a", "#4a3208"];
    /// <summary>
    /// Also the plate of atk_none, where a plain grey dot is drawn on it.
    /// </summary>
    private static readonly string[] Curse = ["#b0a0c8", "#3a2a5a", "#0e0818"];
    /// <summary>
    /// A ground for the ice skills, skill_0008, skill_0121 and skill_0210, and the ramp of the
    /// clocks in skill_0219 and state_slow.
    /// </summary>
    private static readonly string[] Frost = ["#d0f4ff", "#3a9ad0", "#0a2a48"];
    /// <summary>
    /// Ground of the animal and brute attacks: skill_0201, skill_0202, skill_0206 and skill_0211.
    /// </summary>
    private static readonly string[] Beast = ["#e8c0a0", "#8a4a2a", "#2a1008"];

    /// <summary>
    /// Keys become file names, and a repeated key silently replaces the earlier entry, since the
    /// indexer form of initialiser assigns rather than adds. Coordinates are on the 96 by 96 canvas
    /// of Tile. Loops place repeated parts: skill_0101 stacks plates at x 26, 30, 34 with widths
    /// 44, 36, 28, so all stay centred on 48; skill_0014 steps its swords by 2.1 radians, about 120
    /// degrees, to match rotations 30, 150 and 270. Lines drawn twice on one path, wide in Ink and
    /// then narrower in colour, get their outline that way.
    /// </summary>
    private static readonly Dictionary<string, (string[] Ground, Action<ArtSvg> Draw)> Icons = new()
    {
        ["skill_0000"] = (Curse, s => s.Rect(24, 24, 48, 48, 8, "none", "#8a7aa8", 3, "stroke-dasharray=\"7 5\" opacity=\"0.7\"")),
        ["skill_0001"] = (Strike, s => { ArtKit.Shield(s, 42, 50, 24, Steel, GoldTone); Rings(s, 58, 44, 30, "#fff6d0"); }
        ),
        ["skill_0002"] = (Strike, s => Slash(s, 48, 50, 34, -10)),
        ["skill_0003"] = (Strike, s => { Crosshair(s, 60, 40, 22, "#ff5a4a"); Dagger(s, 36, 70, 40, 45, Steel, GoldTone); }
        ),
        ["skill_0004"] = (Strike, s => { Glow(s, 48, 52, 34, "#ffb040", 0.6); Flame(s, 48, 50, 24); }
        ),
        ["skill_0005"] = (Guard, s => { Glow(s, 48, 48, 38, "#a0e0ff", 0.6); s.Rect(30, 18, 36, 60, 7, Tone(s, Steel), Ink, 3); s.Rect(36, 24, 24, 48, 4, "none", GoldTone[1], 3); }
        ),
        ["skill_0006"] = (Strike, s => { Slash(s, 48, 48, 32, -35); Slash(s, 48, 48, 32, 55); }
        ),
        ["skill_0007"] = (Venom, s => { Dagger(s, 50, 64, 48, 20, Steel, GoldTone); Drop(s, 36, 72, 8, Poison); Drop(s, 56, 80, 6, Poison); }
        ),
        ["skill_0008"] = (Frost, s => { s.Path("M 18 78 L 70 26", "none", Ink, 9); s.Path("M 18 78 L 70 26", "none", Ice[1], 5); s.Path("M 78 18 L 58 28 L 68 38 Z", Ice[0], Ink, 3); Snowflake(s, 30, 40, 10); }
        ),
        ["skill_0009"] = (Guard, s => { Helmet(s, 38, 52, 22, Steel); Rings(s, 54, 50, 30, "#fff6d0"); }
        ),
        ["skill_0010"] = (Strike, s => { Slash(s, 48, 46, 32, -20); Drop(s, 34, 70, 7, Blood); Drop(s, 52, 76, 6, Blood); Drop(s, 66, 68, 5, Blood); }
        ),
        ["skill_0011"] = (Curse, s => { Footprint(s, 30, 72, 18, 0.9); Footprint(s, 50, 50, 16, 0.6); Footprint(s, 68, 30, 14, 0.35); }
        ),
        ["skill_0012"] = (Bless, s => { Glow(s, 48, 40, 38, "#fff6b0", 0.9); s.Path("M 26 84 L 30 56 Q 30 46 38 46 L 38 30 Q 42 24 46 30 V 46 L 50 26 Q 54 20 58 26 L 56 48 L 62 34 Q 67 30 70 36 L 64 62 Q 60 80 52 84 Z", Tone(s, ["#ffe8d0", "#f2c8a0", "#a87a50"]), Ink, 3); }
        ),
        ["skill_0013"] = (Guard, s => { Axe(s, 40, 78, 56, -20, Steel, GoldTone); ArtKit.Shield(s, 60, 56, 18, Guard, Steel); CurveArrow(s, 48, 28, 16, "#fff6d0"); }
        ),
        ["skill_0014"] = (Strike, s => { Swirl(s, 48, 50, 28, "#e0e8f0"); for (var i = 0; i < 3; i++) { Sword(s, 48 + 26 * Math.Cos(i * 2.1), 50 + 26 * Math.Sin(i * 2.1), 22, i * 120 + 30, Steel, GoldTone); } }
        ),
        ["skill_0015"] = (Curse, s => { s.Path("M 20 84 Q 20 40 44 30 Q 66 24 70 50 Q 62 40 52 46 Q 40 56 44 84 Z", Dusk[2], Ink, 3); Dagger(s, 58, 72, 44, 30, Steel, GoldTone); }
        ),
        ["skill_0016"] = (Curse, s => { s.Path("M 26 52 Q 48 36 70 52 Q 48 70 26 52 Z", "#d04a6a", Ink, 3); s.Path("M 24 28 L 72 76", "none", Ink, 9); s.Path("M 24 28 L 72 76", "none", "#ff4a3a", 5); }
        ),
        ["skill_0017"] = (Strike, s => { s.Path("M 14 76 L 36 70 L 44 82 L 54 66 L 66 78 L 82 72", "none", Ink, 5); s.Path("M 48 66 L 44 82 L 52 88", "none", "#1a1010", 4); Axe(s, 50, 62, 50, 0, Steel, GoldTone); }
        ),
        ["skill_0018"] = (Bless, s => { Glow(s, 48, 60, 40, "#fff6b0", 0.8); Sword(s, 48, 20, 70, 180, Holy, GoldTone, 1.3); s.Path("M 18 86 H 78", "none", "#fff6d0", 4); }
        ),
        ["skill_0019"] = (Strike, s => { Glow(s, 48, 48, 36, "#ff3a2a", 0.5); Skull(s, 48, 48, 24, Blood); }
        ),
        ["skill_0020"] = (Magic, s => { foreach (var (x, y, r) in new[] { (62.0, 58.0, 16.0), (36, 42, 11), (70, 28, 8) }) { s.Path(I($"M {x} {y} L {x - r * 2} {y - r * 2}"), "none", "#ffb040", r * 0.9, "opacity=\"0.6\""); s.Circle(x, y, r, Tone(s, Fire), Ink, 2.5); } }
        ),
        ["skill_0101"] = (Guard, s => { for (var i = 0; i < 3; i++) { s.Rect(26 + i * 4, 24 + i * 16, 44 - i * 8, 16, 4, Tone(s, ["#e0e4ea", "#8a909c", "#3a3e48"]), Ink, 2.5); } }
        ),
        ["skill_0102"] = (Strike, s => { Axe(s, 36, 80, 56, 20, Steel, GoldTone); CurveArrow(s, 56, 50, 20, "#fff6d0"); }
        ),
        ["skill_0103"] = (Guard, s => { Glow(s, 48, 48, 38, "#6ac0ff", 0.7); ArtKit.Shield(s, 48, 48, 28, Guard, Steel); }
        ),
        ["skill_0104"] = (Strike, s => { Helmet(s, 48, 58, 24, ["#c8ccd4", "#8a909c", "#3a3e48"]); s.Path("M 40 40 l 6 6", "none", Ink, 3); for (var i = 0; i < 3; i++) { Star(s, 28 + i * 20, 24 + (i % 2) * 6, 7, GoldTone, 1.5); } }
        ),
        ["skill_0105"] = (Guard, s => { Glow(s, 48, 50, 36, "#ffe080", 0.6); Fist(s, 48, 46, 26, ["#ffe8d0", "#f2c8a0", "#a87a50"]); }
        ),
        ["skill_0106"] = (Strike, s => { s.Path("M 62 16 V 60", "none", Ink, 5); s.Path("M 62 18 H 84 L 78 28 L 84 38 H 62 Z", "#d8302a", Ink, 2.5); Horn(s, 42, 62, 60, Bless); }
        ),
        ["skill_0107"] = (Strike, s => { Sword(s, 40, 84, 76, 35, Steel, GoldTone); Sparkle(s, 66, 28, 10); }
        ),
        ["skill_0108"] = (Strike, s => { s.Path("M 24 30 Q 50 44 72 70", "none", Ink, 10); s.Path("M 24 30 Q 50 44 72 70", "none", "#ff5a4a", 5); Drop(s, 44, 66, 8, Blood); Drop(s, 60, 82, 6, Blood); }
        ),
        ["skill_0109"] = (Guard, s => { Eye(s, 48, 44, 28, "#4a8ad8"); Sword(s, 48, 86, 30, 0, Steel, GoldTone); }
        ),
        ["skill_0110"] = (Guard, s => { for (var i = 0; i < 6; i++) { var a = i * Math.PI / 3; Sword(s, 48 + 22 * Math.Cos(a), 48 + 22 * Math.Sin(a), 22, i * 60 + 180, Steel, GoldTone); } }
        ),
        ["skill_0111"] = (Strike, s => { Flame(s, 48, 38, 30); Fist(s, 48, 58, 20, ["#ffe8d0", "#f2c8a0", "#a87a50"]); }
        ),
        ["skill_0112"] = (Bless, s => { Glow(s, 48, 48, 40, "#ffffff", 0.8); Sword(s, 48, 84, 72, 0, Holy, GoldTone, 1.1); s.Ellipse(26, 76, 10, 5, Dusk[1], "opacity=\"0.7\""); s.Ellipse(72, 72, 8, 4, Dusk[1], "opacity=\"0.6\""); }
        ),
        ["skill_0113"] = (Venom, s => { Potion(s, 48, 54, 26, Poison); Skull(s, 48, 62, 9, ["#ffffff", "#e0f0d0", "#6a7a5a"]); }
        ),
        ["skill_0114"] = (Curse, s => { for (var i = 0; i < 3; i++) { s.Group(I($"opacity=\"{N(0.35 + i * 0.3)}\"")); ArtRewards.Silhouette(s, 30 + i * 16, 52, 14, i == 2 ? "#d8d0f0" : Dusk[0]); s.End(); } }
        ),
        ["skill_0115"] = (Strike, s => { s.Path("M 24 34 Q 44 26 64 34 L 62 78 Q 44 84 26 78 Z", Tone(s, Steel), Ink, 3); s.Path("M 40 36 L 46 50 L 38 58 L 46 70", "none", Ink, 3); s.Path("M 84 16 L 52 48", "none", Ink, 6); s.Path("M 84 16 L 52 48", "none", WoodLight, 3); s.Path("M 50 42 L 48 52 L 58 50 Z", Steel[1], Ink, 2); }
        ),
        ["skill_0116"] = (Venom, s => { foreach (var side in new[] { -1, 1 }) { s.Path(I($"M 48 50 Q {48 + side * 30} 30 {48 + side * 38} 44 Q {48 + side * 28} 46 {48 + side * 34} 58 Q {48 + side * 20} 56 48 60 Z"), "#ffffff", Ink, 2.5); } Dagger(s, 48, 70, 46, 0, Steel, GoldTone); }
        ),
        ["skill_0117"] = (Curse, s => { Swirl(s, 48, 48, 28, "#8a6ab8"); Swirl(s, 50, 50, 14, "#4a3a6a"); }
        ),
        ["skill_0118"] = (Strike, s => { Heart(s, 48, 50, 22, Blood); Crosshair(s, 48, 50, 30, "#ffffff"); }
        ),
        ["skill_0119"] = (Magic, s => { s.Circle(48, 48, 26, "none", Ink, 9); s.Circle(48, 48, 26, "none", "#6ab8ff", 5); CurveArrow(s, 44, 44, 24, "#c0e8ff"); Sparkle(s, 48, 48, 10, "#e0f4ff"); }
        ),
        ["skill_0120"] = (Bless, s => { Feather(s, 48, 48, 30); Sparkle(s, 74, 26, 7); Sparkle(s, 24, 30, 5); Sparkle(s, 70, 70, 5); }
        ),
        ["skill_0121"] = (Frost, s => { Clock(s, 48, 54, 24, Steel); Snowflake(s, 62, 34, 16); }
        ),
        ["skill_0122"] = (Magic, s => { Book(s, 48, 48, 28, Magic); Chain(s, 16, 24, 80, 72, 20); Chain(s, 16, 72, 80, 24, 20); }
        ),
        ["skill_0123"] = (Magic, s => { ArtRewards.Silhouette(s, 48, 54, 16, "#2a1840"); Bubble(s, 48, 48, 32, Arcane); }
        ),
        ["skill_0124"] = (Venom, s => { s.Ellipse(48, 70, 30, 10, Tone(s, ["#c0f0ff", "#4ab0d8", "#145070"]), $"stroke=\"{Ink}\" stroke-width=\"3\""); s.Path("M 48 66 Q 40 40 48 26 Q 56 40 48 66 Z", "#8ad8f0", Ink, 2.5); Leaf(s, 52, 50, 22, 0); }
        ),
        ["skill_0125"] = (Guard, s => { s.Circle(40, 52, 26, Tone(s, BronzeTone), Ink, 3); s.Circle(40, 52, 20, "#fff6e0", Ink, 2); s.Path("M 40 36 L 46 52 L 40 68 L 34 52 Z", "#d8302a", Ink, 2); s.Rect(62, 18, 24, 36, 4, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5); }
        ),
        ["skill_0126"] = (Bless, s => { Chest(s, 58, 84, 44, false, GoldTone); s.Path("M 18 30 Q 30 22 34 40 Q 36 50 26 52 Q 20 50 22 44", Tone(s, ["#ffe8d0", "#f2c8a0", "#a87a50"]), Ink, 3); s.Path("M 36 44 q 8 -4 12 4 M 38 52 q 10 -2 14 8", "none", "#fff6d0", 2.5, "stroke-dasharray=\"3 3\""); }
        ),
        ["skill_0127"] = (Guard, s => { s.Path("M 30 26 Q 54 18 58 44 Q 60 62 44 70 Q 36 76 38 84 Q 24 84 28 70 Q 36 62 36 50 Q 30 46 30 26 Z", Tone(s, ["#ffe8d0", "#f2c8a0", "#a87a50"]), Ink, 3); Rings(s, 58, 46, 26, "#fff6d0"); Claws(s, 76, 72, 10, "#ff8a7a"); }
        ),
        ["skill_0128"] = (Bless, s => { Glow(s, 48, 40, 34, "#a0e0ff", 0.8); s.Path("M 26 84 L 32 64 H 64 L 70 84 Z", Tone(s, ["#e0d8c8", "#a09888", "#4a4438"]), Ink, 3); s.Rect(36, 34, 24, 32, 4, Tone(s, ["#e8e0d0", "#a8a090", "#4a4438"]), Ink, 3); Gem(s, 48, 48, 10, ["#e0f8ff", "#5ac0ff", "#1a4a8a"]); }
        ),
        ["skill_0129"] = (Strike, s => { Flame(s, 48, 60, 22); s.Path("M 22 80 L 74 70 M 22 70 L 74 80", "none", WoodLight, 6); s.Path("M 30 30 H 66 Q 66 46 48 48 Q 30 46 30 30 Z", Tone(s, ["#8a8a94", "#4a4a54", "#1a1a20"]), Ink, 3); s.Path("M 40 24 q -4 -8 0 -14 M 54 24 q 4 -8 0 -14", "none", "#ffffff", 2.5, "opacity=\"0.7\""); }
        ),
        ["skill_0130"] = (Venom, s => { s.Path("M 40 20 H 60 V 56 L 78 64 Q 82 74 74 76 H 40 Z", Tone(s, ["#c89a6a", "#8a5a30", "#3a2410"]), Ink, 3); s.Path("M 14 60 H 32 M 10 70 H 30 M 18 80 H 36", "none", "#ffffff", 3, "opacity=\"0.7\""); s.Path("M 56 30 L 70 22 L 64 36 Z", "#ffffff", Ink, 2); }
        ),
        ["skill_0131"] = (Strike, s => { Chest(s, 48, 84, 52, false, SilverTone); s.Path("M 48 14 L 70 52 H 26 Z", "#ffd020", Ink, 3); s.Path("M 48 26 V 40 M 48 45 V 47", "none", Ink, 4); }
        ),
        ["skill_0201"] = (Beast, s => Claws(s, 48, 48, 30, "#fff0e0")),
        ["skill_0202"] = (Beast, s => { s.Path("M 20 70 Q 30 50 46 46", "none", "#ffffff", 3, "stroke-dasharray=\"5 5\" opacity=\"0.6\""); Rock(s, 58, 40, 22); }
        ),
        ["skill_0203"] = (Strike, s => { Fangs(s, 48, 44, 26, Bone); Drop(s, 48, 76, 9, Blood); }
        ),
        ["skill_0204"] = (Curse, s => Web(s, 48, 48, 36)),
        ["skill_0205"] = (Venom, s => { Fangs(s, 48, 44, 26, Poison); Drop(s, 40, 76, 7, Poison); Drop(s, 58, 74, 6, Poison); }
        ),
        ["skill_0206"] = (Beast, s => { WolfHead(s, 42, 52, 26); Rings(s, 58, 50, 30, "#fff6d0"); }
        ),
        ["skill_0207"] = (Curse, s => { ArtKit.Shield(s, 48, 50, 28, Bone, Bone); Skull(s, 48, 48, 12); }
        ),
        ["skill_0208"] = (Venom, s => { foreach (var (x, y, r) in new[] { (48.0, 56.0, 20.0), (28, 40, 8), (70, 36, 9), (66, 74, 7) }) { s.Circle(x, y, r, Tone(s, Poison), Ink, 2.5); } }
        ),
        ["skill_0209"] = (Curse, s => { Swirl(s, 52, 46, 24, "#c070ff"); s.Path("M 16 56 Q 30 50 36 56 Q 30 64 16 58", "#b060e8", Ink, 2); }
        ),
        ["skill_0210"] = (Frost, s => { Cloud(s, 52, 50, 30, Ice); Snowflake(s, 34, 64, 9); Snowflake(s, 62, 70, 7); }
        ),
        ["skill_0211"] = (Beast, s => { s.Path("M 30 80 L 56 34", "none", Ink, 12); s.Path("M 30 80 L 56 34", "none", WoodLight, 7); s.Ellipse(60, 30, 16, 12, Tone(s, ["#c8a070", "#8a6038", "#4a3018"]), $"stroke=\"{Ink}\" stroke-width=\"3\""); Star(s, 24, 28, 8, GoldTone, 1.5); Star(s, 78, 56, 7, GoldTone, 1.5); }
        ),
        ["skill_0212"] = (Strike, s => { foreach (var side in new[] { -1, 1 }) { s.Path(I($"M {48 + side * 6} 54 L {48 + side * 26} 44 L {48 + side * 24} 58 Z"), "#ff3a2a", Ink, 2.5); s.Path(I($"M {48 + side * 20} 36 q {side * 6} -8 0 -16 q {side * 8} -6 2 -14"), "none", "#f0f0f0", 4, "opacity=\"0.8\""); } }
        ),
        ["skill_0213"] = (Strike, s => { s.Path("M 14 48 L 84 20 Q 92 48 84 76 Z", s.Linear(0, 0, 1, 0, "0:#fff6b0", "0.5:#ff9a2a", "1:#b8300a:0.6"), Ink, 3); Flame(s, 64, 48, 14); }
        ),
        ["skill_0214"] = (Venom, s => { Glow(s, 48, 48, 36, "#90ff90", 0.6); s.Path("M 40 18 H 56 V 40 H 78 V 56 H 56 V 78 H 40 V 56 H 18 V 40 H 40 Z", Tone(s, Poison), Ink, 3); CurveArrow(s, 48, 48, 34, "#e0ffe0"); }
        ),
        ["skill_0215"] = (Curse, s => { s.Path("M 30 86 L 32 56 Q 26 48 30 40 L 28 22 Q 32 18 36 22 L 40 40 L 42 18 Q 46 14 50 18 L 50 40 L 56 20 Q 60 16 64 20 L 60 44 L 70 30 Q 74 28 76 32 L 66 60 Q 62 78 56 86 Z", Tone(s, Dusk), Ink, 3); foreach (var (x, y) in new[] { (28.0, 20.0), (46, 16), (60, 18), (74, 30) }) { s.Path(I($"M {x - 3} {y + 4} L {x} {y - 6} L {x + 3} {y + 4} Z"), "#ff3a2a", Ink, 1.2); } }
        ),
        ["skill_0216"] = (Magic, s => { for (var i = 1; i <= 3; i++) { s.Circle(48, 48, 10 + i * 10, "none", "#ffd0a0", 4, I($"opacity=\"{N(1 - i * 0.25)}\"")); } s.Path("M 32 36 L 48 50 L 64 36 L 58 62 H 38 Z", Tone(s, ["#d0f0c0", "#5a8a4a", "#1e3a14"]), Ink, 3); s.Path("M 40 56 L 44 64 L 48 56 L 52 64 L 56 56", "none", "#ffffff", 2); }
        ),
        ["skill_0217"] = (Curse, s => { s.Path("M 36 16 H 54 V 58 L 72 66 Q 78 78 68 82 H 36 Z", Tone(s, ["#c8c8d0", "#8a8a94", "#3a3a44"]), Ink, 3); foreach (var (d, w) in new[] { ("M 10 74 Q 46 54 86 50", 10.0), ("M 12 48 Q 46 30 84 28", 8) }) { s.Path(d, "none", Ink, w + 5); s.Path(d, "none", WoodLight, w); } s.Path("M 84 28 l 6 -8 M 84 28 l 8 2 M 86 50 l 6 -6 M 86 50 l 6 6", "none", WoodDark, 3); Leaf(s, 20, 44, 12, -40); }
        ),
        ["skill_0218"] = (Venom, s => { s.Rect(42, 54, 12, 30, 4, "#f0e8d0", Ink, 2.5); s.Path("M 20 58 Q 48 10 76 58 Z", Tone(s, Poison), Ink, 3); foreach (var (x, y, r) in new[] { (38.0, 40.0, 4.0), (56, 34, 3), (50, 48, 3) }) { s.Circle(x, y, r, "#f8ffe0"); } foreach (var (x, y, r) in new[] { (20.0, 26.0, 6.0), (76, 22, 5), (82, 44, 4), (14, 44, 4) }) { s.Circle(x, y, r, Poison[1], Ink, 1.5, "opacity=\"0.85\""); } }
        ),
        ["skill_0219"] = (Curse, s => { s.Path("M 12 30 Q 30 22 44 34 Q 30 50 12 40 Z", "#2a0a10", Ink, 3); foreach (var w in new[] { 13.0, 8 }) { s.Path("M 40 36 Q 76 30 76 56 Q 76 76 56 74 Q 44 72 48 60", "none", w > 10 ? Ink : "#ff8aa0", w); } s.Circle(50, 62, 7, "#ffc0cc", Ink, 2.5); Drop(s, 30, 70, 10, ["#ffe0e8", "#e87a98", "#6a1a2a"]); Clock(s, 74, 20, 11, Frost); }
        ),
        ["skill_0220"] = (Venom, s => { s.Ellipse(48, 80, 30, 8, Tone(s, Poison), I($"stroke=\"{Ink}\" stroke-width=\"2.5\"")); Drop(s, 48, 44, 22, Poison); Drop(s, 22, 36, 10, Poison); Drop(s, 76, 52, 9, Poison); s.Circle(42, 38, 5, "#f8ffe0", extra: "opacity=\"0.8\""); }
        ),
    };

    /// <summary>Markers over a card for the abnormal states, and the buff and debuff icon frames.</summary>
    private static readonly Dictionary<string, Action<ArtSvg>> States = new()
    {
        ["state_slow"] = s => { Clock(s, 32, 34, 18, Frost); s.Path("M 14 54 Q 32 46 50 54", "none", "#a8e4ff", 4); },
        ["state_silence"] = s => { s.Path("M 14 32 Q 32 20 50 32 Q 32 46 14 32 Z", "#d04a6a", Ink, 2.5); s.Path("M 12 14 L 52 52", "none", Ink, 7); s.Path("M 12 14 L 52 52", "none", "#ff4a3a", 3.5); },
        ["state_stun"] = s => { s.Ellipse(32, 40, 22, 8, "none", $"stroke=\"{GoldTone[1]}\" stroke-width=\"3\" stroke-dasharray=\"6 4\""); for (var i = 0; i < 3; i++) { Star(s, 14 + i * 18, 36 - (i % 2) * 12, 7, GoldTone, 1.5); } },
        ["state_bleed"] = s => { Drop(s, 24, 30, 12, Blood); Drop(s, 42, 40, 9, Blood); },
        ["state_poison"] = s => { Glow(s, 32, 32, 28, "#80ff40", 0.5); Skull(s, 32, 34, 18, Poison); },
        ["state_shield"] = s => { Glow(s, 32, 32, 30, "#6ac0ff", 0.6); Bubble(s, 32, 32, 26, ["#d0f0ff", "#5ab0ff", "#1a4a9e"]); Shield(s, 32, 34, 13, ["#ffffff", "#a8dcff", "#3a7ac8"], SilverTone); },
    };

    /// <summary>
    /// Saves one image per table entry and then the five fixed combat images. Each path is distinct
    /// and each canvas is new, so the order of the saves carries no meaning. An exception in one
    /// delegate ends the run with the later images unsaved.
    /// </summary>
    public static void Write()
    {
        // The nested deconstruction splits each entry into its name, its three-colour ground and
        // its delegate.
        foreach (var (key, (ground, draw)) in Icons)
        {
            // The key is appended unchanged, so skill_0001 is saved as art/skillicon/skill_0001;
            // renaming a key renames the image that its users must ask for.
            ArtOut.Save("art/skillicon/" + key, Tile(ground, draw));
        }

        // States get no tile, ground or clip, so whatever a delegate leaves unpainted stays
        // transparent and the card below can show through.
        foreach (var (key, draw) in States)
        {
            // A new canvas for each state keeps shapes from piling up from one marker to the next.
            // State coordinates are therefore on a 64 grid with its middle at (32, 32), and a
            // skill symbol copied here would need rescaling.
            var s = new ArtSvg(64, 64);
            // As an example, state_stun puts its stars at x 14, 32 and 50; (i % 2) * 12 lifts just
            // the middle one, from y 36 to 24, so they arc over the dashed ring.
            draw(s);
            ArtOut.Save("art/combat/" + key, s);
        }

        // The two frames differ only in their ramp, green for buff and red for debuff, and have an
        // open middle for an icon to sit in.
        ArtOut.Save("art/combat/buff", Frame(["#c8f0a0", "#4aa83a", "#14400e"]));
        ArtOut.Save("art/combat/debuff", Frame(["#ffb0a0", "#c83a2a", "#4a0e0a"]));
        // The three attack markers share the 48 by 48 plate of Small and borrow skill ramps, so an
        // attack kind keeps the colour of the matching skill tiles.
        ArtOut.Save("art/combat/atk_physical", Small(s => Sword(s, 24, 38, 32, 35, Steel, GoldTone), Strike));
        // The glow comes first so that the sparkle stays crisp on top of it.
        ArtOut.Save("art/combat/atk_magical", Small(s => { Glow(s, 24, 24, 18, "#c080ff", 0.7); Sparkle(s, 24, 24, 13, "#f8e8ff"); }, Magic));
        ArtOut.Save("art/combat/atk_none", Small(s => s.Circle(24, 24, 8, "#8a8aa0"), Curse));
    }

    /// <summary>
    /// Paints from back to front: shadow, brass rim, ground, symbol, highlight. The symbol is the
    /// sole clipped part, which lets a delegate draw past the ground without marking the rim. The
    /// delegate gets the canvas itself, so any group it opens must be closed before it returns, or
    /// the End below would close the wrong one.
    /// </summary>
    private static ArtSvg Tile(string[] ground, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(96, 96);
        // Starts one unit lower than the rim and is one unit taller, so it ends at y 95 while the
        // rim ends at 93, or 94.5 with its stroke. Only a thin dark line shows below.
        s.Rect(2, 3, 92, 92, 16, "#000", extra: "opacity=\"0.3\"");
        // Covers 2 to 94 across and 2 to 93 down. The ground painted over it starts 5 units
        // further in, and the band left between them is the visible brass.
        s.Rect(2, 2, 92, 91, 16, Tone(s, [BrassLight, Brass, BrassDark]), Ink, 3);
        // The lightest colour sits a little above the middle, at 0.4 of the height, and darkens
        // outwards through the middle colour to the last one at the edge. That keeps the brightest
        // part behind the symbol.
        s.Rect(7, 7, 82, 81, 12, s.Radial(0.5, 0.4, 0.75, $"0:{ground[0]}", $"0.5:{ground[1]}", $"1:{ground[2]}"), Ink, 1.5);
        // Repeats the position, size and corner radius of the ground rectangle above; change the
        // two together, or symbols will spill onto the brass or be cut short of the edge.
        var clip = s.Clip("<rect x=\"7\" y=\"7\" width=\"82\" height=\"81\" rx=\"12\"/>");
        // The clip holds for everything drawn until End. It matters in skill_0217, whose twig ends
        // reach x 92 while the ground stops at 89.
        s.Group($"clip-path=\"{clip}\"");
        draw(s);
        // Closes the clip group, so the highlight is added to the tile itself and not to the
        // clipped symbol.
        s.End();
        // A faint gloss just inside the top edge of the ground, centred on x 48. Being last, it
        // also passes over any symbol that reaches that high.
        s.Path("M 18 10 H 78", "none", "#ffffff", 2, "opacity=\"0.35\"");
        return s;
    }

    /// <summary>
    /// Draws a hollow border from two strokes on the same rectangle. Neither has a fill, so the
    /// centre stays transparent.
    /// </summary>
    private static ArtSvg Frame(string[] c)
    {
        var s = new ArtSvg(64, 64);
        // The ink goes first because it is the wider stroke; painted second, it would hide the
        // colour completely.
        s.Rect(2, 2, 60, 60, 12, "none", Ink, 6);
        // Centred on the same line as the ink, 3.5 wide against 6. The colour reaches 3.75 units
        // in from the canvas edge and the ink 5, which leaves a dark inner outline of 1.25.
        s.Rect(2, 2, 60, 60, 12, "none", Tone(s, c), 3.5);
        return s;
    }

    /// <summary>
    /// Puts a symbol on a plate, with the canvas centre at (24, 24). Unlike Tile it does not clip,
    /// so the delegate has to keep its drawing within the 48 units by itself.
    /// </summary>
    private static ArtSvg Small(Action<ArtSvg> draw, string[] ground)
    {
        var s = new ArtSvg(48, 48);
        // Size 21 around the centre leaves 3 units to the canvas edge. The plate has to precede
        // the symbol, which it would otherwise cover.
        Plate(s, 24, 24, 21, ground);
        draw(s);
        return s;
    }
}
