/*
 * Builds the set of monster pictures and hands them to ArtOut under the keys listed in Write.
 * Write pairs a key and a boss flag with a drawing action; Save makes a fresh canvas, paints the
 * boss aura and the ground shadow, runs the action and stores the result. Drawing methods share no
 * changing state and talk only to the ArtSvg they receive, so the order of pictures does not
 * matter, but the order of shapes within one does, since later shapes cover earlier ones. Humanoid
 * and Skeleton work out their positions from a scale k, while many beasts use fixed coordinates
 * around the centre line x = 160.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtKit;
using static Bramquill.Art.ArtMotifs;
using static Bramquill.Art.ArtPalette;
using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>
/// Monster pictures, 320 x 320, standing on the bottom edge. Humanoids reuse the portrait layers on a body with
/// legs; beasts have body plans of their own. Bosses fill the picture and carry a dark aura.
/// </summary>
internal static partial class ArtMonsters
{
    /// <summary>
    /// Serves as both width and height of the canvas. The drawing methods hold literal coordinates
    /// made for 320, so a new value here would crop or pad the pictures, not rescale them.
    /// </summary>
    private const double W = 320;

    /// <summary>
    /// Base face that Write varies with "with" expressions, and that WolfRider also starts from. A
    /// change here reaches m_0001, m_0002, m_0021 and m_0032, except in the properties those
    /// override.
    /// </summary>
    private static readonly ArtFace Goblin = new() { Race = "goblin", Skin = "#8ac050", Hair = "short", Eyes = "narrow", EyeColour = "#f0d020", Mouth = "fangs", Armour = "leather", ArmourColours = ["#a08a60", "#6a5634", "#2a2010"] };
    /// <summary>
    /// Shared by m_0009, m_0010 and m_0024, which override headgear, armour or skin and keep the
    /// rest.
    /// </summary>
    private static readonly ArtFace Kobold = new() { Race = "kobold", Skin = "#c06a3a", Hair = "short", Eyes = "beady", Mouth = "flat", Armour = "vest", ArmourColours = ["#a0a070", "#6a6a40", "#2a2a14"] };
    /// <summary>
    /// Shared by m_0013, m_0014 and m_0027; a property set here shows in those unless they replace
    /// it.
    /// </summary>
    private static readonly ArtFace Orc = new() { Race = "orc", Skin = "#7a9a6a", Head = "broad", Hair = "topknot", HairColour = "#2a2420", Eyes = "fierce", EyeColour = "#d04020", Mouth = "tusks", Armour = "leather", ArmourColours = ["#8a6a4a", "#5a3e24", "#2a1a0a"] };

    /// <summary>
    /// The keys are the stored names of the pictures, so a new monster needs an unused one.
    /// Pictures m_0001 to m_0020 are ordinary and m_0021 to m_0036 are bosses. Lambdas that call
    /// several methods list them from back to front.
    /// </summary>
    public static void Write()
    {
        Save("m_0001", false, s => Humanoid(s, Goblin, 1.05, "dagger", "#6a5634"));
        Save("m_0002", false, s => Humanoid(s, Goblin with { Skin = "#9ac860", Armour = "vest", Mouth = "grin", Headgear = "hood", HeadgearColours = ["#9a9ab8", "#52527a", "#1e1e34"], ArmourColours = ["#8a9ab8", "#4a5a7a", "#1e2434"] }, 1.05, "sling", "#3a3a4a"));
        Save("m_0003", false, Bat);
        Save("m_0004", false, s => Spider(s, ["#c8a070", "#7a5230", "#2e1c0c"], 1, false));
        // Wolf has two overloads; the Action<ArtSvg> parameter selects the one without a coat,
        // which paints the grey wolf.
        Save("m_0005", false, Wolf);
        Save("m_0006", false, s => Skeleton(s, 1, "sword", false));
        // The cloak goes first so that it hangs behind the bones.
        Save("m_0007", false, s => { RaggedCloak(s); Skeleton(s, 1, "bow", false); });
        Save("m_0008", false, s => Slime(s, ["#b0d870", "#5a8a2a", "#1e3a0a"]));
        Save("m_0009", false, s => Humanoid(s, Kobold with { Headgear = "lamp", HeadgearColours = ["#f0d070", "#b88a2a", "#5a3a10"] }, 1.05, "pick", "#5a4a30"));
        Save("m_0010", false, s => Humanoid(s, Kobold with { Skin = "#a85a4a", Armour = "robe", ArmourColours = ["#8a7aa8", "#4a3a6a", "#1a1028"], Marks = ["paint"] }, 1.05, "rattle", "#3a2a4a"));
        Save("m_0011", false, IceSpirit);
        Save("m_0012", false, Yeti);
        Save("m_0013", false, s => Humanoid(s, Orc, 1.12, "cleaver", "#4a3a24"));
        Save("m_0014", false, s => Humanoid(s, Orc with { Marks = ["paint"], Armour = "fur", Hair = "long", HairColour = "#3a3020" }, 1.12, "skullstaff", "#3a2a18"));
        Save("m_0015", false, s => Scorpion(s, ["#f0d8a0", "#c8a060", "#5a4020"]));
        Save("m_0016", false, Salamander);
        Save("m_0017", false, s => Humanoid(s, new() { Race = "troll", Skin = "#6aa0a0", Hair = "short", Eyes = "beady", Mouth = "tusks", Armour = "fur" }, 1.25, "club", "#3a4a3a"));
        Save("m_0018", false, s => Ghost(s, ["#c8e0f0", "#6a8aa8", "#1e2e48"], false));
        Save("m_0019", false, Eyeball);
        Save("m_0020", false, s => Humanoid(s, new() { Race = "asmodian", Skin = "#a84a6a", Ears = "pointed", Hair = "short", Eyes = "glow", EyeColour = "#ffd040", Mouth = "fangs", Armour = "plate", ArmourColours = ["#5a4a6a", "#2a2030", "#0e0a14"], TrimColours = ["#ff9a9a", "#c02a2a", "#4a0a0a"] }, 1.15, "spear", "#1a1420"));
        Save("m_0021", true, s => Humanoid(s, Goblin with { Head = "broad", Headgear = "crowned", HeadgearColours = Bone, Armour = "fur", Mouth = "grin", Aura = null }, 1.7, "club", "#5a4a2a", fat: true));
        Save("m_0022", true, s => Spider(s, ["#4a4458", "#1e1a28", "#08060c"], 1.12, true));
        Save("m_0023", true, s => Skeleton(s, 1.45, "greatsword", true));
        Save("m_0024", true, s => { Ore(s); Humanoid(s, Kobold with { Headgear = "crowned", HeadgearColours = GoldTone, Armour = "cloak", ArmourColours = ["#d84a5a", "#8a1a2a", "#3a0a10"], TrimColours = GoldTone }, 1.5, "scepter", "#5a2a2a"); });
        // The spires precede the golem, whose body then hides their cut-off lower ends.
        Save("m_0025", true, s => { CrystalSpires(s); Golem(s, ["#c8c0b0", "#8a8274", "#3a362e"], "#6ad0ff"); });
        Save("m_0026", true, s => Humanoid(s, new() { Skin = "#8ab8e0", Head = "broad", Hair = "long", HairColour = "#e8f4ff", Beard = "long", BeardColour = "#e8f4ff", Eyes = "glow", EyeColour = "#c0f0ff", Mouth = "frown", Armour = "fur", ArmourColours = ["#e8f0f8", "#a0b4c8", "#4a5a70"] }, 1.5, "iceaxe", "#4a5a70"));
        Save("m_0027", true, s => { Banner(s); Humanoid(s, Orc with { Headgear = "horned", HeadgearColours = ["#8a8a94", "#4a4a54", "#1a1a20"], Armour = "plate", ArmourColours = ["#8a8a94", "#4a4a54", "#1a1a20"], Marks = ["paint"] }, 1.5, "twinaxe", "#2a2420"); });
        // Horns go behind the golem and the lava in front of it, so the pool covers the bottoms of
        // the legs.
        Save("m_0028", true, s => { MagmaHorns(s); Golem(s, ["#6a5a58", "#3a2e2c", "#140e0c"], "#ff7a20"); LavaPool(s); });
        Save("m_0029", true, s => Ghost(s, ["#b8c0a0", "#5a6a48", "#1a2414"], true));
        Save("m_0030", true, Dragon);
        Save("m_0031", true, Mole);
        Save("m_0032", true, WolfRider);
        Save("m_0033", true, OldTree);
        Save("m_0034", true, Toad);
        Save("m_0035", true, Gravekeeper);
        Save("m_0036", true, IceWorm);
    }

    /// <summary>
    /// Prepares one canvas, lets draw fill it, and stores it. The action gets a canvas that already
    /// carries the aura and shadow, so whatever it paints lies on top of them.
    /// </summary>
    private static void Save(string key, bool boss, Action<ArtSvg> draw)
    {
        var s = new ArtSvg(W, W);
        if (boss)
        {
            // The aura's last stop has zero opacity, so the disc melts into the background without
            // a visible rim.
            s.Circle(160, 170, 160, s.Radial(0.5, 0.5, 0.5, "0:#c02a4a:0.55", "0.6:#6a1a4a:0.25", "1:#2a0a2a:0"));
            for (var i = 0; i < 8; i++)
            {
                // Eight rays stand 45 degrees apart, turned by 0.2 radians so that none is exactly
                // upright or level. A ray is a wedge 0.07 radians to either side of a, about 24
                // units wide at its outer end, and at radius 170 it reaches just past the aura's
                // 160.
                var a = i * Math.PI / 4 + 0.2;
                s.Path(I($"M 160 170 L {N(160 + 170 * Math.Cos(a - 0.07))} {N(170 + 170 * Math.Sin(a - 0.07))} L {N(160 + 170 * Math.Cos(a + 0.07))} {N(170 + 170 * Math.Sin(a + 0.07))} Z"), "#ff6a4a", extra: "opacity=\"0.1\"");
            }
        }

        // The shadow lies at y 306, about where the drawn feet end, and must come before draw or
        // it would cover them. Bosses get a wider one.
        Shadow(s, 160, 306, boss ? 120 : 90, 14);
        draw(s);
        ArtOut.Save("art/Monster/" + key, s);
    }

    /// <summary>Portrait head and shoulders on a body with stubby legs, holding a weapon in the right hand.</summary>
    private static void Humanoid(ArtSvg s, ArtFace f, double k, string weapon, string trousers, bool fat = false)
    {
        // The figure is laid out 200 units tall and scaled by k, with its base fixed at y 310, so
        // a larger k grows upwards. At k = 1.05 headTop is 100; at k = 1.7 it is -30, above the
        // canvas edge.
        var headTop = 310 - 200 * k;
        // Puts x = 80 of the portrait's own space on the centre line: at k = 1.05, ox is 76 and 76
        // + 80 * 1.05 = 160.
        var ox = 160 - 80 * k;
        var legW = 26 * k;
        // The hip moves with k but the legs end at a fixed 298, so they take up the difference:
        // about 40 units long at k = 1.05 and 73 at k = 1.7.
        var hip = headTop + 150 * k;
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 6 * k} {hip} L {160 + side * (6 * k + legW)} {hip} L {160 + side * (4 * k + legW)} 298 L {160 + side * 4 * k} 298 Z"), s.Vertical($"0:{Light(trousers, 0.1)}", $"1:{Dark(trousers, 0.3)}"), Ink, 3);
            s.Path(I($"M {160 + side * 2 * k} 296 Q {160 + side * (legW + 14 * k)} 284 {160 + side * (legW + 18 * k)} 304 H {160 + side * 2 * k} Z"), Tone(s, ["#8a6a4a", "#5a3e24", "#2a1a0a"]), Ink, 3);
        }

        if (fat)
        {
            // The belly is painted over the tops of the legs and before the arms and portrait,
            // which then overlap it. The same flag raises the last Paint argument below from 0.62
            // to 0.85.
            s.Ellipse(160, hip - 14 * k, 74 * k, 44 * k, s.Vertical($"0:{f.Skin}", $"1:{Dark(f.Skin, 0.3)}"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        }

        // The right hand, which is also the anchor for the weapon. TrollKing passes "none" and
        // repeats this sum with k = 1.55, where headTop is 0, to place its stone post, so the
        // offsets 58 and 146 must change in both places.
        var hx = 160 + 58 * k;
        var hy = headTop + 146 * k;
        foreach (var side in new[] { -1, 1 })
        {
            // arms hang from the shoulders of the narrowed body to the hands
            var sx = 160 + side * 44 * k;
            // The same path is stroked twice, first wide in ink and then narrower in colour, which
            // leaves an outline of 3.5 * k along both edges. Other limbs, shafts and tails here
            // use the same trick, so the two paths of a pair must stay identical.
            s.Path(I($"M {sx} {headTop + 116 * k} Q {sx + side * 16 * k} {headTop + 130 * k} {160 + side * 58 * k} {hy}"), "none", Ink, 20 * k);
            s.Path(I($"M {sx} {headTop + 116 * k} Q {sx + side * 16 * k} {headTop + 130 * k} {160 + side * 58 * k} {hy}"), "none", f.ArmourColours[1], 13 * k);
        }

        // The portrait is drawn in its own unscaled coordinates, so the group moves and scales it.
        // It has to be closed before the weapon and hands, whose positions already include k and
        // would otherwise be scaled twice.
        s.Group(I($"transform=\"translate({N(ox)} {N(headTop)}) scale({N(k)})\""));
        // The portrait's own weapon is switched off because HeldWeapon draws one to suit the full
        // figure.
        ArtPortrait.Paint(s, f with { Weapon = "none" }, 0, 160, fat ? 0.85 : 0.62);
        s.End();
        HeldWeapon(s, weapon, hx, hy, k);
        // Painted after the weapon so that the fist closes over the grip.
        s.Circle(hx, hy, 10 * k, f.Skin, Ink, 3);
        s.Circle(160 - 58 * k, hy, 10 * k, f.Skin, Ink, 3);
    }

    /// <summary>
    /// Draws the named weapon with its grip at (x, y), the right hand that Humanoid worked out;
    /// lengths grow with k, while many stroke widths stay fixed. A name without a case draws
    /// nothing, which is how TrollKing's "none" leaves the hand free for its post. A new name in
    /// Write therefore needs a case here to show up.
    /// </summary>
    private static void HeldWeapon(ArtSvg s, string weapon, double x, double y, double k)
    {
        switch (weapon)
        {
            case "dagger": Dagger(s, x, y, 50 * k, 10, ["#c8c0b0", "#8a8070", "#3a342a"], BronzeTone); break;
            // The cord ends at y - 90 * k and the stone is centred 2 * k above that, so it covers
            // the loose end.
            case "sling": s.Path(I($"M {x} {y} Q {x + 30 * k} {y - 60 * k} {x + 4 * k} {y - 90 * k}"), "none", "#6a4a2a", 4); Rock(s, x + 4 * k, y - 92 * k, 10 * k); break;
            case "pick": Axe(s, x, y + 20 * k, 90 * k, 10, ["#c8c8d0", "#8a8a94", "#3a3a44"], BronzeTone); break;
            case "rattle": s.Path(I($"M {x} {y + 10} L {x + 10 * k} {y - 60 * k}"), "none", Ink, 8); s.Path(I($"M {x} {y + 10} L {x + 10 * k} {y - 60 * k}"), "none", "#e8dcc0", 4); Skull(s, x + 12 * k, y - 70 * k, 16 * k); break;
            case "cleaver": s.Rect(x - 4, y - 60 * k, 8, 70 * k, 3, s.Vertical($"0:{WoodLight}", $"1:{WoodDark}"), Ink, 2.5); s.Path(I($"M {x} {y - 60 * k} H {x + 40 * k} V {y - 20 * k} Q {x + 20 * k} {y - 14 * k} {x} {y - 24 * k} Z"), Tone(s, ["#d8d8dc", "#8a8a90", "#3a3a40"]), Ink, 3); break;
            case "skullstaff": Staff(s, x, y + 30 * k, 150 * k, 6, Poison, Bone); Skull(s, x + 2, y - 100 * k, 16 * k); break;
            case "club": s.Path(I($"M {x - 4} {y + 10} L {x + 6} {y - 70 * k} Q {x + 30 * k} {y - 100 * k} {x + 20 * k} {y - 50 * k} L {x + 6} {y + 10} Z"), Tone(s, ["#c89a6a", "#8a5a30", "#3a2410"]), Ink, 3); break;
            case "spear": s.Path(I($"M {x} {y + 60 * k} L {x + 12 * k} {y - 130 * k}"), "none", Ink, 8); s.Path(I($"M {x} {y + 60 * k} L {x + 12 * k} {y - 130 * k}"), "none", "#3a2a30", 4); s.Path(I($"M {x + 12 * k} {y - 160 * k} L {x + 22 * k} {y - 126 * k} L {x + 2 * k} {y - 128 * k} Z"), Tone(s, ["#ff9a9a", "#c02a2a", "#4a0a0a"]), Ink, 2.5); break;
            case "scepter": s.Path(I($"M {x} {y + 30 * k} L {x + 8 * k} {y - 70 * k}"), "none", Ink, 8); s.Path(I($"M {x} {y + 30 * k} L {x + 8 * k} {y - 70 * k}"), "none", GoldTone[1], 4); Gem(s, x + 9 * k, y - 80 * k, 14 * k, Grades[2]); break;
            case "iceaxe": Axe(s, x - 10 * k, y + 30 * k, 90 * k, 4, Ice, ["#e8f0f8", "#a0b4c8", "#4a5a70"]); break;
            case "twinaxe": Axe(s, x - 6 * k, y + 20 * k, 80 * k, 6, ["#e0e4ec", "#7a8090", "#2a2e38"], GoldTone); Axe(s, 160 - 60 * k, y + 20 * k, 80 * k, -6, ["#e0e4ec", "#7a8090", "#2a2e38"], GoldTone); break;
        }
    }

    /// <summary>
    /// Builds the bones in the proportions of Humanoid, 200 * k tall on a base of 310, from legs
    /// and spine up to the skull. The boss flag adds armour and changes the glow of the eyes; the
    /// weapon is chosen separately by name.
    /// </summary>
    private static void Skeleton(ArtSvg s, double k, string weapon, bool boss)
    {
        var bone = s.Vertical("0:#fffaf0", "1:#c8bca0");
        var top = 310 - 200 * k;
        var cx = 160.0;
        // legs and spine
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {cx + side * 10 * k} {top + 130 * k} L {cx + side * 18 * k} {top + 165 * k} L {cx + side * 16 * k} 298"), "none", Ink, 11 * k);
            s.Path(I($"M {cx + side * 10 * k} {top + 130 * k} L {cx + side * 18 * k} {top + 165 * k} L {cx + side * 16 * k} 298"), "none", "#f0e8d8", 6 * k);
            s.Ellipse(cx + side * 22 * k, 300, 14 * k, 6 * k, bone, I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        }

        s.Path(I($"M {cx} {top + 60 * k} V {top + 130 * k}"), "none", Ink, 12 * k);
        s.Path(I($"M {cx} {top + 60 * k} V {top + 130 * k}"), "none", "#f0e8d8", 7 * k);
        for (var i = 0; i < 4; i++)
        {
            // Going down the spine, the four ribs shrink from 30 to 27, 24 and 21 units either
            // side, 13 apart, before scaling. The control point lies above the ends, so they arch
            // upwards in the middle.
            var y = top + (68 + i * 13) * k;
            s.Path(I($"M {cx - (30 - i * 3) * k} {y + 6 * k} Q {cx} {y - 6 * k} {cx + (30 - i * 3) * k} {y + 6 * k}"), "none", Ink, 7 * k);
            s.Path(I($"M {cx - (30 - i * 3) * k} {y + 6 * k} Q {cx} {y - 6 * k} {cx + (30 - i * 3) * k} {y + 6 * k}"), "none", "#f0e8d8", 3.5 * k);
        }

        s.Ellipse(cx, top + 132 * k, 26 * k, 12 * k, bone, I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        if (boss)
        {
            // The breastplate covers the ribs already drawn, and the arms painted next lie over it
            // and the shoulder plates.
            s.Path(I($"M {cx - 52 * k} {top + 64 * k} Q {cx} {top + 40 * k} {cx + 52 * k} {top + 64 * k} L {cx + 40 * k} {top + 120 * k} H {cx - 40 * k} Z"), Tone(s, ["#8a8a94", "#4a4a54", "#1a1a20"]), Ink, 3);
            foreach (var side in new[] { -1, 1 })
            {
                s.Ellipse(cx + side * 50 * k, top + 66 * k, 22 * k, 16 * k, Tone(s, ["#8a8a94", "#4a4a54", "#1a1a20"]), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
            }
        }

        // arms
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {cx + side * 30 * k} {top + 66 * k} L {cx + side * 48 * k} {top + 100 * k} L {cx + side * 58 * k} {top + 130 * k}"), "none", Ink, 10 * k);
            s.Path(I($"M {cx + side * 30 * k} {top + 66 * k} L {cx + side * 48 * k} {top + 100 * k} L {cx + side * 58 * k} {top + 130 * k}"), "none", "#f0e8d8", 5 * k);
        }

        Skull(s, cx, top + 34 * k, 30 * k);
        if (boss)
        {
            // The helmet goes over the skull. The eye glow follows it because its radius reaches
            // above the helmet's lower edge at top + 30 * k and would be partly hidden.
            s.Path(I($"M {cx - 30 * k} {top + 20 * k} Q {cx} {top - 20 * k} {cx + 30 * k} {top + 20 * k} L {cx + 34 * k} {top + 30 * k} H {cx - 34 * k} Z"), Tone(s, ["#8a8a94", "#4a4a54", "#1a1a20"]), Ink, 3);
            s.Path(I($"M {cx} {top - 8 * k} Q {cx + 20 * k} {top - 40 * k} {cx + 36 * k} {top - 30 * k}"), "none", "#c02a2a", 8 * k);
        }

        foreach (var side in new[] { -1, 1 })
        {
            Glow(s, cx + side * 10 * k, top + 31 * k, 9 * k, boss ? "#40c0ff" : "#ff4a3a", 0.9);
        }

        // The hand is at 130 * k here, not at Humanoid's 146 * k, and matches the end of the arm
        // path above.
        var hx = cx + 58 * k;
        var hy = top + 130 * k;
        // The default case is the glowing greatsword, so an unknown name gives that, unlike in
        // HeldWeapon. The sword case also puts a shield at the left hand.
        switch (weapon)
        {
            case "sword": Sword(s, hx, hy, 80 * k, 15, ["#c8c0b0", "#8a8070", "#3a342a"], BronzeTone); ArtKit.Shield(s, cx - 58 * k, hy - 10 * k, 30 * k, ["#a08a60", "#6a5634", "#2a2010"], ["#c8c0b0", "#8a8070", "#3a342a"]); break;
            case "bow": s.Path(I($"M {hx} {hy - 90 * k} Q {hx + 50 * k} {hy - 30 * k} {hx} {hy + 30 * k}"), "none", Ink, 8 * k); s.Path(I($"M {hx} {hy - 90 * k} Q {hx + 50 * k} {hy - 30 * k} {hx} {hy + 30 * k}"), "none", "#8a6a4a", 4 * k); s.Path(I($"M {hx} {hy - 90 * k} L {hx} {hy + 30 * k}"), "none", "#e0e0e0", 1.5); s.Path(I($"M {hx - 8 * k} {hy - 90 * k} l 14 {30 * k}"), "none", "#8a6a4a", 3, "opacity=\"0.8\""); break;
            default: Glow(s, hx, hy - 60 * k, 50 * k, "#40c0ff", 0.4); Sword(s, hx - 6 * k, hy, 120 * k, 4, ["#e0f8ff", "#60c8ff", "#1a4a8a"], ["#8a8a94", "#4a4a54", "#1a1a20"], 1.4); break;
        }
    }

    private static void Bat(ArtSvg s)
    {
        // Both halves come from one path, with side as -1 or 1 mirroring x about 160. Relative
        // segments need their x step multiplied by side as well, or the left half would bend the
        // wrong way.
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 20} 150 Q {160 + side * 80} 80 {160 + side * 150} 110 Q {160 + side * 130} 140 {160 + side * 140} 180 Q {160 + side * 110} 160 {160 + side * 100} 200 Q {160 + side * 80} 170 {160 + side * 60} 210 Q {160 + side * 40} 180 {160 + side * 20} 190 Z"), s.Vertical("0:#6a5a8a", "1:#2a2040"), Ink, 3.5);
            s.Path(I($"M {160 + side * 24} 160 L {160 + side * 140} 115 M {160 + side * 24} 165 L {160 + side * 100} 195"), "none", "#1a1028", 2.5);
            s.Path(I($"M {160 + side * 110} 150 l {side * 10} 10 l {-side * 4} 8"), "none", "#1a1028", 2);
        }

        s.Ellipse(160, 170, 34, 42, Tone(s, ["#8a7aa8", "#4a3a6a", "#1a1028"]), I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 12} 140 L {160 + side * 28} 104 L {160 + side * 30} 148 Z"), "#5a4a7a", Ink, 3);
            Glow(s, 160 + side * 12, 160, 10, "#ff4a3a", 0.9);
            s.Circle(160 + side * 12, 160, 4, "#ffe0a0");
        }

        s.Path("M 150 178 l 4 10 l 4 -8 l 4 8 l 4 -10", "#fffaf0", Ink, 2);
        // The feet end at y 230 while the shadow lies at 306, which makes the bat hover.
        s.Path("M 150 210 l -6 20 M 170 210 l 6 20", "none", Ink, 4);
    }

    /// <summary>
    /// Paints legs, abdomen, markings and head in that order. The colours in c run from light to
    /// dark; k scales the body, and queen swaps the bristles for a red mark and a crown.
    /// </summary>
    private static void Spider(ArtSvg s, string[] c, double k, bool queen)
    {
        // A larger spider is raised a little: cy is 230 at k = 1 and 225.2 at k = 1.12.
        var cy = 230 - 40 * (k - 1);
        for (var i = 0; i < 4; i++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var bx = 160 + side * 30 * k;
                var by = cy - 10 + i * 8;
                // The sideways spread of knees and feet is capped apart from k. At k = 1.12 the
                // outermost foot lands at about x = 300.7, where full scaling would put it at 310.
                var kx = 160 + side * (80 + i * 12) * Math.Min(k, 1.1);
                // Knees step down from front pair to back pair, at y 170, 180, 190 and 200 when k
                // is 1, while the feet stay on y 300.
                var ky = cy - (60 - i * 10) * k;
                var fx = 160 + side * (110 + i * 8) * Math.Min(k, 1.05);
                s.Path(I($"M {bx} {by} Q {kx} {ky - 10} {kx} {ky} L {fx} 300"), "none", Ink, 11 * k);
                s.Path(I($"M {bx} {by} Q {kx} {ky - 10} {kx} {ky} L {fx} 300"), "none", c[1], 6 * k);
            }
        }

        s.Ellipse(160, cy - 40 * k, 70 * k, 60 * k, Tone(s, c), I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
        if (queen)
        {
            s.Path(I($"M 148 {cy - 70 * k} H 172 L 152 {cy - 30 * k} H 172 Z"), "#e0202a", Ink, 2.5);
            // The crown is painted before the head, which then hides its lower edge so that it
            // seems to sit behind the brow.
            s.Path(I($"M 128 {cy - 6 * k} L 136 {cy - 34 * k} L 148 {cy - 14 * k} L 160 {cy - 40 * k} L 172 {cy - 14 * k} L 184 {cy - 34 * k} L 192 {cy - 6 * k} Z"), Tone(s, GoldTone), Ink, 2.5);
        }
        else
        {
            for (var i = 0; i < 6; i++)
            {
                s.Path(I($"M {130 + i * 12} {cy - 90 * k} l -4 -8"), "none", Ink, 2);
            }
        }

        s.Ellipse(160, cy + 10, 40 * k, 32 * k, Tone(s, [Light(c[1], 0.3), c[1], c[2]]), I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
        for (var i = 0; i < 4; i++)
        {
            // Eyes are spaced evenly about the centre, at -19.5, -6.5, 6.5 and 19.5 times k. The
            // test i % 3 == 0 picks the first and last, which sit 6 lower and bend the row into an
            // arc.
            var ex = 160 + (i - 1.5) * 13 * k;
            Glow(s, ex, cy + (i % 3 == 0 ? 6 : 0), 8 * k, "#ff3a2a", 0.9);
            s.Circle(ex, cy + (i % 3 == 0 ? 6 : 0), 4 * k, "#ffd0a0");
        }

        s.Path(I($"M 148 {cy + 30 * k} q -6 14 4 20 M 172 {cy + 30 * k} q 6 14 -4 20"), "none", Ink, 5 * k);
    }

    private static void Slime(ArtSvg s, string[] c)
    {
        // An opacity is appended to the colours, so the entries of c must be plain colours without
        // one of their own.
        s.Path("M 50 300 Q 40 220 90 170 Q 130 120 160 110 Q 190 120 230 170 Q 280 220 270 300 Z", s.Radial(0.4, 0.3, 0.8, $"0:{c[0]}:0.95", $"0.6:{c[1]}:0.95", $"1:{c[2]}:0.95"), Ink, 4);
        foreach (var (x, y, r) in new[] { (120.0, 240.0, 10.0), (200, 260, 7), (180, 200, 5), (100, 280, 6) })
        {
            s.Circle(x, y, r, c[0], Ink, 1.5, "opacity=\"0.8\"");
        }

        foreach (var side in new[] { -1, 1 })
        {
            s.Ellipse(160 + side * 28, 190, 12, 16, "#fffdf4", I($"stroke=\"{Ink}\" stroke-width=\"3\""));
            // The pupils are 26 from the centre in eyes placed at 28, which turns the gaze
            // slightly inwards.
            s.Circle(160 + side * 26, 194, 6, Ink);
        }

        s.Path("M 140 228 Q 160 240 180 228", "none", Ink, 4);
        s.Path("M 90 190 Q 110 140 150 124", "none", "#ffffff", 6, "opacity=\"0.55\"");
    }

    private static void IceSpirit(ArtSvg s)
    {
        Glow(s, 160, 150, 120, "#a0e8ff", 0.5);
        for (var i = 0; i < 7; i++)
        {
            // Seven shards fan out around straight up, 0.45 radians apart, so the outer two lean
            // about 77 degrees to either side.
            var a = -Math.PI / 2 + (i - 3) * 0.45;
            // Tips alternate between 90 and 120 from the centre, and the upright shard, i = 3, is
            // a long one. The gem painted later covers the inner ends at radius 30.
            s.Path(I($"M {N(160 + 30 * Math.Cos(a - 0.2))} {N(150 + 30 * Math.Sin(a - 0.2))} L {N(160 + (90 + (i % 2) * 30) * Math.Cos(a))} {N(150 + (90 + (i % 2) * 30) * Math.Sin(a))} L {N(160 + 30 * Math.Cos(a + 0.2))} {N(150 + 30 * Math.Sin(a + 0.2))} Z"), Tone(s, Ice), Ink, 3);
        }

        s.Path("M 110 170 Q 100 250 160 290 Q 220 250 210 170 Z", s.Vertical("0:#e0f8ff:0.9", "1:#a0d8ff:0.1"));
        Gem(s, 160, 150, 40, Ice);
        foreach (var side in new[] { -1, 1 })
        {
            s.Ellipse(160 + side * 14, 146, 5, 8, "#1a3a6a");
        }
    }

    private static void Scorpion(ArtSvg s, string[] c)
    {
        var tone = Tone(s, c);
        for (var i = 0; i < 3; i++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                s.Path(I($"M {160 + side * 30} {240 + i * 10} L {160 + side * (80 + i * 16)} {230 + i * 8} L {160 + side * (96 + i * 16)} 300"), "none", Ink, 8);
                s.Path(I($"M {160 + side * 30} {240 + i * 10} L {160 + side * (80 + i * 16)} {230 + i * 8} L {160 + side * (96 + i * 16)} 300"), "none", c[1], 4);
            }
        }

        s.Ellipse(160, 250, 60, 34, tone, I($"stroke=\"{Ink}\" stroke-width=\"3.5\""));
        for (var i = 0; i < 5; i++)
        {
            // The tail beads follow an ellipse centred on (240, 180), flipped on both axes by the
            // factors of -1. They run from beneath the sting, about (251, 101) with radius 18,
            // round the right side to about (272, 251) with radius 14.
            var a = Math.PI * (0.55 + i * 0.2);
            s.Circle(200 + 70 * Math.Cos(a) * -1 + 40, 180 + 80 * Math.Sin(a) * -1, 18 - i, tone, Ink, 3);
        }

        // The sting follows the beads so that it overlaps the uppermost one.
        s.Path("M 224 70 Q 250 60 246 96 L 236 84 Z", "#3a2010", Ink, 2.5);
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 40} 236 Q {160 + side * 80} 200 {160 + side * 100} 180"), "none", Ink, 12);
            s.Path(I($"M {160 + side * 40} 236 Q {160 + side * 80} 200 {160 + side * 100} 180"), "none", c[1], 7);
            s.Path(I($"M {160 + side * 100} 180 Q {160 + side * 130} 150 {160 + side * 120} 130 Q {160 + side * 104} 150 {160 + side * 110} 168 Q {160 + side * 90} 160 {160 + side * 88} 150 Q {160 + side * 86} 176 {160 + side * 100} 180 Z"), tone, Ink, 3);
        }

        s.Circle(148, 240, 5, Ink);
        s.Circle(172, 240, 5, Ink);
    }

    private static void Salamander(ArtSvg s)
    {
        var skin = s.Linear(0, 0, 1, 1, "0:#ff9a6a", "0.5:#d8402a", "1:#6a100a");
        s.Path("M 40 250 Q 60 200 120 200 L 220 206 Q 260 210 280 240 Q 296 270 270 276 Q 240 280 220 262 L 120 266 Q 80 272 40 250 Z", skin, Ink, 3.5);
        s.Path("M 40 250 Q 10 240 20 200 Q 30 170 10 140", "none", Ink, 16);
        s.Path("M 40 250 Q 10 240 20 200 Q 30 170 10 140", "none", "#d8402a", 10);
        // The flame stands just above the tail's tip at (10, 140), so the two have to move
        // together.
        Flame(s, 14, 120, 26);
        foreach (var x in new[] { 90.0, 200 })
        {
            // The path is left open: SVG still fills it but strokes no line across the top, so the
            // leg runs into the body without a seam. The spines along the back work the same way.
            s.Path(I($"M {x} 262 L {x - 14} 300 H {x + 16} L {x + 14} 262"), skin, Ink, 3);
        }

        for (var i = 0; i < 5; i++)
        {
            s.Path(I($"M {100 + i * 30} 204 l 10 -16 l 8 16"), "#ffc040", Ink, 2);
        }

        s.Circle(262, 232, 7, "#fff060", Ink, 2);
        s.Circle(263, 232, 3, Ink);
    }

    /// <summary>
    /// Paints a hooded shape with a dark face opening and two lit eyes. With boss set it gains a
    /// crown and a glowing gold ball on a rod, otherwise a small lit lamp; the eye glow differs
    /// too.
    /// </summary>
    private static void Ghost(ArtSvg s, string[] c, bool boss)
    {
        Glow(s, 160, 160, 140, c[0], 0.35);
        // The fill thins to zero opacity at the hem, so the shadow shows through there, while the
        // ink outline keeps its full strength.
        var body = s.Vertical($"0:{c[1]}:0.95", $"0.75:{c[2]}:0.9", $"1:{c[2]}:0");
        s.Path("M 70 310 Q 60 160 90 100 Q 120 40 160 36 Q 200 40 230 100 Q 260 160 250 310 Q 230 280 210 310 Q 190 280 170 310 Q 150 280 130 310 Q 110 280 90 310 Z", body, Ink, 3.5);
        s.Path("M 110 150 Q 110 70 160 64 Q 210 70 210 150 Q 186 180 160 180 Q 134 180 110 150 Z", "#0a0810");
        foreach (var side in new[] { -1, 1 })
        {
            Glow(s, 160 + side * 18, 126, 14, boss ? "#80ff40" : "#a0e8ff", 1);
            s.Circle(160 + side * 18, 126, 5, "#ffffff");
        }

        if (boss)
        {
            s.Path("M 110 66 L 114 36 L 130 54 L 144 24 L 160 50 L 176 24 L 190 54 L 206 36 L 210 66 Z", Tone(s, GoldTone), Ink, 3);
            s.Path("M 250 180 L 290 260", "none", Ink, 5);
            s.Path("M 250 180 L 290 260", "none", GoldTone[1], 2.5);
            Glow(s, 292, 270, 30, "#80ff40", 0.8);
            s.Circle(292, 270, 14, Tone(s, GoldTone), Ink, 3);
        }
        else
        {
            s.Path("M 246 200 L 262 236", "none", Ink, 4);
            Glow(s, 266, 252, 26, "#ffd070", 0.8);
            s.Rect(254, 236, 24, 30, 5, "#fff0b0", Ink, 3);
        }
    }

    private static void Eyeball(ArtSvg s)
    {
        for (var i = 0; i < 6; i++)
        {
            var x = 100 + i * 24;
            // The remainders by 2 and 3 choose the bend and the foot position. Their pairs repeat
            // only after six steps, so the six tentacles have six different shapes.
            s.Path(I($"M {x} 220 Q {x - 20 + (i % 2) * 40} 260 {x + (i % 3 - 1) * 20} 306"), "none", Ink, 14);
            s.Path(I($"M {x} 220 Q {x - 20 + (i % 2) * 40} 260 {x + (i % 3 - 1) * 20} 306"), "none", "#8a3ab8", 8);
        }

        Glow(s, 160, 160, 120, "#c040ff", 0.35);
        s.Circle(160, 160, 80, s.Radial(0.4, 0.35, 0.8, "0:#ffffff", "0.6:#f0e0f0", "1:#a080b0"), Ink, 4);
        for (var i = 0; i < 6; i++)
        {
            var a = i * Math.PI / 3 + 0.3;
            // Veins run inwards from near the rim at radius 78 to 44, bowed by 0.2 radians. They
            // stop just outside the iris, whose radius is 36 and whose centre is about 7 away from
            // the eyeball's.
            s.Path(I($"M {N(160 + 78 * Math.Cos(a))} {N(160 + 78 * Math.Sin(a))} Q {N(160 + 60 * Math.Cos(a + 0.2))} {N(160 + 60 * Math.Sin(a + 0.2))} {N(160 + 44 * Math.Cos(a))} {N(160 + 44 * Math.Sin(a))}"), "none", "#d04a5a", 2);
        }

        s.Circle(166, 156, 36, s.Radial(0.5, 0.5, 0.5, "0:#ffe060", "0.5:#c040ff", "1:#4a0a7a"), Ink, 3);
        s.Ellipse(166, 156, 8, 24, Ink);
        s.Circle(140, 130, 10, "#ffffff", extra: "opacity=\"0.8\"");
    }

    /// <summary>
    /// Assembles the body from blocks in one stone paint, then adds cracks and eyes in the rune
    /// colour. It knows nothing of the two golems' extras; Write draws those before or after it.
    /// </summary>
    private static void Golem(ArtSvg s, string[] c, string rune)
    {
        var stone = Tone(s, c);
        foreach (var side in new[] { -1, 1 })
        {
            // Subtracting half the width centres a block on its axis: the legs span x 82 to 138
            // and 182 to 238.
            s.Rect(160 + side * 50 - 28, 230, 56, 72, 10, stone, Ink, 3.5);
            s.Path(I($"M {160 + side * 110} 100 L {160 + side * 150} 130 L {160 + side * 146} 250 L {160 + side * 104} 256 L {160 + side * 96} 140 Z"), stone, Ink, 3.5);
            s.Rect(160 + side * 125 - 26, 240, 52, 48, 12, stone, Ink, 3.5);
        }

        s.Path("M 70 110 Q 160 70 250 110 L 236 250 H 84 Z", stone, Ink, 4);
        s.Path("M 120 40 H 200 L 210 100 H 110 Z", stone, Ink, 4);
        foreach (var (x1, y1, x2, y2) in new[] { (100.0, 140.0, 140.0, 180.0), (200, 130, 180, 200), (120, 220, 170, 240), (150, 120, 160, 150) })
        {
            Glow(s, (x1 + x2) / 2, (y1 + y2) / 2, 26, rune, 0.5);
            // The crack bends 6 to the right of its midpoint so that it looks broken: from (100,
            // 140) to (140, 180) it passes through (126, 160).
            s.Path(I($"M {x1} {y1} L {(x1 + x2) / 2 + 6} {(y1 + y2) / 2} L {x2} {y2}"), "none", rune, 4);
        }

        foreach (var side in new[] { -1, 1 })
        {
            Glow(s, 160 + side * 20, 72, 14, rune, 1);
            s.Rect(160 + side * 20 - 8, 68, 16, 8, 2, Light(rune, 0.6));
        }

        s.Path("M 90 110 H 230 M 100 170 H 220", "none", c[2], 2.5, "opacity=\"0.6\"");
    }

    /// <summary>
    /// Layers wings, body, belly, neck, head and horns from back to front, and the later parts hide
    /// the open joins of the earlier ones.
    /// </summary>
    private static void Dragon(ArtSvg s)
    {
        var scale = s.Linear(0, 0, 1, 1, "0:#9ac890", "0.5:#4a7a4a", "1:#142a14");
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 40} 150 Q {160 + side * 120} 40 {160 + side * 160} 60 L {160 + side * 150} 120 Q {160 + side * 140} 160 {160 + side * 160} 200 Q {160 + side * 110} 180 {160 + side * 90} 220 Z"), s.Vertical("0:#5a7a5a", "1:#1e2e1e"), Ink, 3.5);
            s.Path(I($"M {160 + side * 44} 150 L {160 + side * 158} 64 M {160 + side * 50} 170 L {160 + side * 150} 130"), "none", "#142a14", 2.5);
        }

        s.Path("M 80 310 Q 60 220 110 170 Q 160 140 210 170 Q 260 220 240 310 Z", scale, Ink, 4);
        s.Path("M 120 300 Q 110 240 160 220 Q 210 240 200 300 Z", s.Vertical("0:#e8e0b0", "1:#a89a60"), Ink, 3);
        s.Path("M 130 180 Q 120 120 150 80 L 170 80 Q 200 120 190 180 Z", scale, Ink, 3.5);
        s.Path("M 110 90 Q 112 40 160 36 Q 208 40 210 90 L 200 120 Q 160 140 120 120 Z", scale, Ink, 4);
        s.Path("M 126 110 Q 160 150 194 110 L 190 128 Q 160 156 130 128 Z", "#2a1410", Ink, 2.5);
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 30} 50 Q {160 + side * 60} 10 {160 + side * 80} 6 Q {160 + side * 56} 30 {160 + side * 44} 60 Z"), Tone(s, ["#e0f8ff", "#8ad0f0", "#2a6a8a"]), Ink, 3);
            s.Ellipse(160 + side * 22, 82, 9, 5, "#d8e0d0", I($"stroke=\"{Ink}\" stroke-width=\"2\""));
            s.Path(I($"M {160 + side * 14} 118 l {side * 4} 12 l {side * 4} -12"), "#fffaf0", Ink, 1.5);
        }

        for (var i = 0; i < 8; i++)
        {
            // The distance from 3.5 sets the height of the scales: y is 218 at the two ends and
            // 194 at the middle pair, forming an arch over the chest.
            s.Ellipse(100 + i * 18, 190 + Math.Abs(i - 3.5) * 8, 8, 5, "#7aa05a", "opacity=\"0.6\"");
        }
    }

    private static void Ore(ArtSvg s)
    {
        // The heap rests on y 306, level with the shadow. Write calls this before Humanoid, so the
        // figure stands in front of it.
        s.Path("M 30 306 Q 60 230 120 250 Q 160 220 200 250 Q 260 230 290 306 Z", Tone(s, ["#a89a88", "#6a5e50", "#2e2820"]), Ink, 3.5);
        foreach (var (x, y) in new[] { (80.0, 280.0), (150, 262), (230, 276), (200, 296) })
        {
            Gem(s, x, y, 12, (int)x % 2 == 0 ? Grades[2] : Grades[4]);
        }
    }

    /// <summary>The skeleton archer's torn cloak, hanging behind it from the shoulders to the ground.</summary>
    private static void RaggedCloak(ArtSvg s)
    {
        // Hem points run from right to left, x 204 down to 120, alternating between y 296 and 276
        // for a torn edge. The direction matters, because the path comes down the right side first
        // and goes on to the left corner at 110.
        var hem = string.Join(" ", Enumerable.Range(0, 7).Select(i => I($"L {N(204 - i * 14)} {(i % 2 == 0 ? 296 : 276)}")));
        s.Path(I($"M 132 160 Q 160 140 188 160 L 210 296 {hem} L 110 296 Z"), s.Vertical("0:#5a6a4a", "1:#1e2616"), Ink, 3);
        s.Path("M 136 180 L 124 290 M 184 180 L 198 290 M 160 170 V 280", "none", "#141a0e", 2, "opacity=\"0.6\"");
    }

    /// <summary>Ice crystals that grow from the tower golem's shoulders and crown, standing above its head.</summary>
    private static void CrystalSpires(ArtSvg s)
    {
        string[] ice = ["#f0fcff", "#8ad8f8", "#2a6a9a"];
        // Entries hold base centre, tip height, half width and lean. The middle spire comes last
        // and so lies over its neighbours; its tip at y 4 clears the golem's head, which starts at
        // 40.
        foreach (var (x, top, w, lean) in new[] { (60.0, 20.0, 22.0, -18.0), (86, 44, 16, -8), (260, 20, 22, 18), (234, 44, 16, 8), (160, 4, 18, 0) })
        {
            Glow(s, x, top + 50, 30, "#6ad0ff", 0.35);
            // The sides narrow to 0.3 of the half width 20 below the tip, then close to a point.
            // The first entry stands on x 38 to 82 and has its tip at (42, 20).
            s.Path(I($"M {N(x - w)} 130 L {N(x + lean - w * 0.3)} {N(top + 20)} L {N(x + lean)} {N(top)} L {N(x + lean + w * 0.3)} {N(top + 20)} L {N(x + w)} 130 Z"), Tone(s, ice), Ink, 3);
            s.Path(I($"M {N(x + lean)} {N(top + 6)} L {N(x)} 124"), "none", "#ffffff", 2, "opacity=\"0.7\"");
        }
    }

    /// <summary>The magma golem's great curved horns and shoulder spikes, which widen it past the tower golem.</summary>
    private static void MagmaHorns(ArtSvg s)
    {
        string[] rock = ["#8a7a70", "#4a3a34", "#140e0c"];
        foreach (var side in new[] { -1, 1 })
        {
            s.Path(I($"M {160 + side * 30} 60 Q {160 + side * 110} 40 {160 + side * 130} -4 Q {160 + side * 140} 60 {160 + side * 46} 96 Z"), Tone(s, rock), Ink, 3.5);
            foreach (var (dx, h) in new[] { (118.0, 60.0), (142, 44) })
            {
                // For the first pair, dx = 118 and h = 60 give a base 102 to 136 out from the
                // centre and a tip 126 out at y 52. The bases lie near the tops of the golem's
                // arms, which are painted over them later.
                s.Path(I($"M {N(160 + side * (dx - 16))} 112 L {N(160 + side * (dx + 8))} {N(112 - h)} L {N(160 + side * (dx + 18))} 120 Z"), Tone(s, rock), Ink, 3);
            }
        }
    }

    private static void LavaPool(ArtSvg s)
    {
        Glow(s, 160, 300, 90, "#ff7a20", 0.5);
        s.Ellipse(160, 304, 130, 14, s.Vertical("0:#ffd060", "1:#d8400a"), I($"stroke=\"{Ink}\" stroke-width=\"3\""));
        foreach (var x in new[] { 96.0, 150, 214 })
        {
            // The drips fall from y 250, the lower edge of the golem's torso, to 294 in the pool,
            // so they depend on the golem's fixed coordinates.
            s.Path(I($"M {N(x)} 250 q 6 24 0 44 q -6 -20 0 -44 Z"), "#ff9a30", Ink, 2);
        }
    }

    private static void Banner(ArtSvg s)
    {
        s.Path("M 40 310 V 30", "none", Ink, 8);
        s.Path("M 40 310 V 30", "none", WoodLight, 4);
        // The inward point at x 96 cuts the swallowtail into the flag's free edge, and the left
        // edge at 42 overlaps the pole at 40.
        s.Path("M 42 40 H 110 L 96 80 L 110 120 H 42 Z", s.Vertical("0:#c8302a", "1:#5a0a0a"), Ink, 3);
        Skull(s, 70, 78, 16);
    }
}
