/*
 * Holds the table of portrait faces, keyed by image name, and writes one picture per entry. Build
 * fills the table once, when the class is first used; Write then walks it, has ArtPortrait draw
 * each face and hands the result to ArtOut. Playable heroes pass through Hero, which derives the
 * background from the job and the aura from the grade, so an entry states only looks and gear. The
 * race faces and h_000 are added directly and get neither. Adding a face means adding an entry to
 * Build, and nothing else here has to change.
 */
using static Bramquill.Art.ArtColour;
using static Bramquill.Art.ArtPalette;

namespace Bramquill.Art;

/// <summary>Every face the game names but the heroines', which are cut from their figures: heroes by job and grade, and the league races.</summary>
internal static class ArtHeroes
{
    /// <summary>
    /// Five skin colours shared by many entries; a hero with an unusual skin gives a hex value in
    /// the entry itself. Light is a colour here, unlike the Light function with a colour and an
    /// amount that the figure classes call.
    /// </summary>
    private const string Fair = "#f6d2b0";
    private const string Light = "#eec39a";
    private const string Tan = "#d8a070";
    private const string Brown = "#a8704a";
    private const string Pale = "#f4e2d4";

    /// <summary>
    /// Tone sets hold three colours from light to dark, and literal sets in the table have to keep
    /// that order and length. The same array goes to several faces, so treat it as read only:
    /// changing an element could alter more than one portrait.
    /// </summary>
    private static readonly string[] Iron = ["#e0e4ec", "#9aa2b0", "#4a5060"];
    private static readonly string[] Steel = ["#f0f4fa", "#b4bccc", "#5a6478"];
    /// <summary>
    /// Serves as headgear, armour and scarf colours alike, so a change here shows on several
    /// assassins, the werewolf and h_000.
    /// </summary>
    private static readonly string[] DarkCloth = ["#5a5470", "#2e2a40", "#141020"];
    /// <summary>
    /// Borrowed from ArtKit so that the gold on portraits matches the gold drawn elsewhere, such as
    /// the rims of the heroines' glasses.
    /// </summary>
    private static readonly string[] Gold = ArtKit.GoldTone;

    /// <summary>
    /// Has to stay below the tone arrays. Static fields are initialised in the order they are
    /// written, and Build reads Iron, Steel, DarkCloth and Gold; placed above them, it would store
    /// null colours in the faces without any error at that point.
    /// </summary>
    public static readonly Dictionary<string, ArtFace> Faces = Build();

    /// <summary>
    /// The table is complete before this runs, since the static fields are set before the loop can
    /// read Faces. An exception inside Build would therefore surface here as a type initialisation
    /// error.
    /// </summary>
    public static void Write()
    {
        // Each face is drawn and saved on its own, so the order of the entries does not affect the
        // pictures. A failure part way leaves the faces already saved in place and skips the rest.
        foreach (var (key, face) in Faces)
        {
            // The key becomes the last part of the output name, so h_001 is saved as
            // art/hero/h_001. Renaming a key renames the picture, and whatever looks it up by name
            // has to follow.
            ArtOut.Save("art/hero/" + key, ArtPortrait.Draw(face));
        }
    }

    /// <summary>
    /// Completes an entry with what follows from job and grade. The job must be a key of Jobs,
    /// spelled as there, including swordman. The grade counts from 1 and affects only the aura; the
    /// gear in f is not checked against either value.
    /// </summary>
    private static ArtFace Hero(string job, int grade, ArtFace f)
    {
        var j = Jobs[job];
        // Three background colours from light to dark. The first two blend the job's second and
        // third tones with fixed night blues, so the job tints the picture while portraits keep a
        // common mood; the last is the same for all jobs.
        var bg = new[] { Mix(j[1], "#2a2850", 0.35), Mix(j[2], "#1d1a3a", 0.45), "#120f22" };
        // Grades is indexed from 0, so grade 4 reads Grades[3] and grade 5 reads Grades[4]. Any
        // higher grade also stays at index 4 instead of running on through the list. Grades 1 to 3
        // give null, meaning no aura comes from the grade.
        var aura = grade >= 5 ? Grades[4][0] : grade == 4 ? Grades[3][0] : null;
        // The copy leaves f itself unchanged. A Background given in the entry is always replaced,
        // whereas an Aura given there wins over the one from the grade. No entry in Build sets one
        // at present, so the grade decides.
        return f with { Background = bg, Aura = f.Aura ?? aura };
    }

    /// <summary>
    /// Runs during static initialisation, so it may use only fields declared above Faces,
    /// constants, and members of other classes. Each picture depends on its own entry and the
    /// shared colours, not on its neighbours.
    /// </summary>
    private static Dictionary<string, ArtFace> Build()
    {
        // Keys run from h_001 to h_044 by rising grade, and within a grade by warrior, swordman,
        // assassin and mage. Each job has two faces per grade, but three in grade 3, which makes
        // 44. Entries are set through the indexer, so a repeated key silently replaces the earlier
        // face instead of throwing. A property left out keeps the default of ArtFace.
        // HeadgearColours can matter without Headgear: h_006 and h_034 set it beside the scarf
        // mark. Ordinal comparison makes the keys case sensitive.
        var d = new Dictionary<string, ArtFace>(StringComparer.Ordinal)
        {
            ["h_001"] = Hero("warrior", 1, new() { Skin = Light, Hair = "short", HairColour = "#7a4a24", Headgear = "cap", HeadgearColours = Iron, Armour = "leather", Weapon = "shield", Mouth = "gentle", Eyes = "round" }),
            ["h_002"] = Hero("warrior", 1, new() { Skin = Tan, Head = "broad", Hair = "short", HairColour = "#b8402a", Beard = "full", Armour = "vest", ArmourColours = ["#7aa05a", "#4a6a34", "#1e3014"], Weapon = "axe", Mouth = "grin" }),
            ["h_003"] = Hero("swordman", 1, new() { Skin = Fair, Soft = true, Hair = "ponytail", HairColour = "#241c28", Armour = "cloak", ArmourColours = ["#a89a80", "#6a5e48", "#2e281c"], Weapon = "sword", Mouth = "flat", Eyes = "narrow" }),
            ["h_004"] = Hero("swordman", 1, new() { Skin = Fair, Hair = "bowl", HairColour = "#ecc860", Armour = "tabard", ArmourColours = ["#8a9ac0", "#4a5a88", "#1e2648"], TrimColours = Grades[2], Weapon = "sword", Mouth = "open", Eyes = "round" }),
            ["h_005"] = Hero("assassin", 1, new() { Skin = Light, Hair = "messy", HairColour = "#8a5a2a", Headgear = "hood", HeadgearColours = ["#a08a70", "#6a5a44", "#2a2418"], Marks = ["freckles"], Armour = "leather", Weapon = "dagger", Mouth = "grin", Eyes = "sly" }),
            ["h_006"] = Hero("assassin", 1, new() { Skin = Pale, Soft = true, Hair = "bob", HairColour = "#9a9aa4", Marks = ["scarf"], HeadgearColours = DarkCloth, Armour = "leather", ArmourColours = DarkCloth, Weapon = "dagger", Eyes = "narrow" }),
            ["h_007"] = Hero("mage", 1, new() { Skin = Fair, Hair = "messy", HairColour = "#a07040", Headgear = "wizard", HeadgearColours = ["#8ab4ff", "#3a64c8", "#17306a"], Marks = ["glasses"], Armour = "robe", ArmourColours = ["#6a8ad8", "#3a54a8", "#17245a"], Weapon = "staff", Eyes = "round", Mouth = "open" }),
            ["h_008"] = Hero("mage", 1, new() { Skin = Light, Soft = true, Hair = "braids", HairColour = "#6a3a1e", Headgear = "headscarf", HeadgearColours = ["#b0f0a0", "#4aa048", "#1a5020"], Armour = "dress", ArmourColours = ["#d8c8a0", "#9a845a", "#4a3a20"], Weapon = "flower", Mouth = "gentle" }),
            ["h_009"] = Hero("warrior", 2, new() { Skin = Tan, Head = "broad", Hair = "short", HairColour = "#5a3a20", Beard = "full", BeardColour = "#8a5a2a", Headgear = "lamp", HeadgearColours = ["#f0d070", "#b88a2a", "#5a3a10"], Marks = ["soot"], Armour = "leather", Weapon = "pick", Eyes = "narrow" }),
            ["h_010"] = Hero("warrior", 2, new() { Skin = Light, Head = "square", Hair = "short", HairColour = "#4a3020", Headgear = "kettle", HeadgearColours = Steel, Armour = "plate", ArmourColours = Iron, Weapon = "towershield", Mouth = "flat" }),
            ["h_011"] = Hero("swordman", 2, new() { Skin = Tan, Head = "square", Hair = "slick", HairColour = "#3a2a22", Marks = ["eyescar"], Beard = "stubble", Armour = "leather", ArmourColours = ["#a06a3a", "#6a3e1e", "#2a160a"], Weapon = "sword", Eyes = "fierce", Mouth = "smirk" }),
            ["h_012"] = Hero("swordman", 2, new() { Skin = Fair, Soft = true, Hair = "curly", HairColour = "#c03a2a", Headgear = "feather", HeadgearColours = ["#5a4a8a", "#3a2a6a", "#1a1030"], TrimColours = ["#fff0f0", "#f0c0d0", "#a06080"], Armour = "coat", ArmourColours = ["#e8e0f0", "#a098c0", "#4a4468"], Weapon = "rapier", Mouth = "smirk" }),
            ["h_013"] = Hero("assassin", 2, new() { Skin = Brown, Soft = true, Hair = "long", HairColour = "#221a26", Marks = ["eyemask", "earrings"], EyeColour = "#8a3ad0", Armour = "cloak", ArmourColours = ["#6a4a8a", "#3a2458", "#160c24"], Weapon = "knives", Mouth = "smirk" }),
            ["h_014"] = Hero("assassin", 2, new() { Skin = "#d8c0a0", Head = "narrow", Hair = "slick", HairColour = "#5a5a48", Marks = ["goggles"], Armour = "vest", ArmourColours = ["#7a8a5a", "#4a5634", "#1e2414"], Weapon = "vial", Eyes = "narrow", Mouth = "flat" }),
            ["h_015"] = Hero("mage", 2, new() { Skin = Fair, Soft = true, Hair = "wild", HairColour = "#f07a2a", Headgear = "ember", HeadgearColours = Gold, Armour = "robe", ArmourColours = ["#f08a5a", "#c0402a", "#5a1410"], TrimColours = Gold, Weapon = "staff", Mouth = "grin" }),
            ["h_016"] = Hero("mage", 2, new() { Skin = Pale, Head = "long", Hair = "short", HairColour = "#f0f0f4", Beard = "long", Headgear = "hood", HeadgearColours = ["#d0f0ff", "#7ac0e8", "#2a6a9a"], Armour = "robe", ArmourColours = ["#a8d8f0", "#5a9ac8", "#1e4a6a"], Weapon = "staff", Eyes = "calm" }),
            ["h_017"] = Hero("warrior", 3, new() { Skin = Light, Head = "square", Hair = "short", HairColour = "#8a8a90", Beard = "moustache", BeardColour = "#9a9aa0", Headgear = "horned", HeadgearColours = Iron, Armour = "plate", ArmourColours = Steel, Weapon = "sword", Eyes = "narrow", Mouth = "flat" }),
            ["h_018"] = Hero("warrior", 3, new() { Skin = Tan, Soft = true, Hair = "braids", HairColour = "#c8902a", Marks = ["paint"], Armour = "fur", ArmourColours = ["#8a6a4a", "#5a3e24", "#2a1a0a"], Weapon = "axe", Eyes = "fierce", Mouth = "grin" }),
            ["h_019"] = Hero("warrior", 3, new() { Skin = "#a8aab4", Head = "broad", Hair = "bald", HairColour = "#5a5a60", Beard = "short", BeardColour = "#5a5a64", Armour = "plate", ArmourColours = ["#b8b0a0", "#7a7060", "#3a3428"], Weapon = "hammer", Eyes = "narrow", Mouth = "flat" }),
            ["h_020"] = Hero("swordman", 3, new() { Skin = Fair, Soft = true, Hair = "long", HairColour = "#dfe4ee", Headgear = "winged", HeadgearColours = Steel, Armour = "plate", ArmourColours = Steel, TrimColours = Grades[2], Weapon = "sword", Mouth = "gentle", EyeColour = "#3a6ac8" }),
            ["h_021"] = Hero("swordman", 3, new() { Skin = Light, Hair = "spiky", HairColour = "#3a2a24", Headgear = "headband", HeadgearColours = ["#ff8a7a", "#d8402a", "#6a1a10"], Armour = "vest", ArmourColours = ["#4a6aa8", "#2a4078", "#101a38"], Weapon = "twin", Mouth = "grin", Eyes = "fierce" }),
            ["h_022"] = Hero("swordman", 3, new() { Skin = Light, Head = "square", Hair = "short", HairColour = "#b8863a", Beard = "short", Armour = "tabard", ArmourColours = Steel, TrimColours = Gold, Weapon = "sword", Mouth = "gentle" }),
            ["h_023"] = Hero("assassin", 3, new() { Skin = Pale, Head = "narrow", Hair = "side", HairColour = "#1e1a24", Headgear = "cowl", HeadgearColours = DarkCloth, EyeColour = "#e0302a", Eyes = "glow", Armour = "cloak", ArmourColours = DarkCloth, Weapon = "dagger", Mouth = "flat" }),
            ["h_024"] = Hero("assassin", 3, new() { Skin = Fair, Soft = true, Hair = "long", HairColour = "#9a4228", Headgear = "hood", HeadgearColours = ["#8ad070", "#3a8a3a", "#163e18"], Armour = "leather", Weapon = "crossbow", Mouth = "smirk", EyeColour = "#3a8a3a" }),
            ["h_025"] = Hero("assassin", 3, new() { Skin = Pale, Soft = true, Hair = "long", HairColour = "#3a2440", Headgear = "veil", HeadgearColours = ["#d8a0f0", "#8a48b8", "#3a1858"], Marks = ["scarf"], Armour = "dress", ArmourColours = ["#7a4a9a", "#4a2468", "#1e0a30"], Weapon = "vial", Eyes = "sly" }),
            ["h_026"] = Hero("mage", 3, new() { Skin = Light, Hair = "spiky", HairColour = "#f4f4ff", Armour = "robe", ArmourColours = ["#6a8af0", "#3a4ab8", "#151e5a"], TrimColours = ["#e0f8ff", "#8ad8ff", "#2a7ab0"], Weapon = "stormstaff", Eyes = "wide", Mouth = "grin", Marks = ["lightning"] }),
            ["h_027"] = Hero("mage", 3, new() { Skin = Fair, Soft = true, Hair = "long", HairColour = "#f0c850", Headgear = "hood", HeadgearColours = ["#ffffff", "#e8e4f0", "#9a96b0"], Armour = "robe", ArmourColours = ["#ffffff", "#e0dcea", "#8a84a0"], TrimColours = Gold, Weapon = "hands", Eyes = "calm", Mouth = "gentle" }),
            ["h_028"] = Hero("mage", 3, new() { Skin = "#c8c0a8", Head = "long", Hair = "long", HairColour = "#2a3a2a", Marks = ["sigil"], Armour = "robe", ArmourColours = ["#5a8a5a", "#2a4a2e", "#0e1e10"], TrimColours = ["#f0f0e0", "#c8c8b0", "#6a6a58"], Weapon = "staff", Eyes = "sly", Mouth = "smirk" }),
            ["h_029"] = Hero("warrior", 4, new() { Skin = Tan, Head = "square", Hair = "short", HairColour = "#1e1a1a", Beard = "full", BeardColour = "#1e1a1a", Headgear = "crowned", HeadgearColours = Iron, Armour = "plate", ArmourColours = ["#8a8a94", "#4a4a54", "#1a1a20"], TrimColours = Gold, Weapon = "greataxe", Eyes = "fierce", Mouth = "frown" }),
            ["h_030"] = Hero("warrior", 4, new() { Skin = Light, Head = "broad", Hair = "bald", HairColour = "#8a6a4a", Beard = "short", BeardColour = "#b8864a", Marks = ["tattoo"], Armour = "fur", Weapon = "stoneshield", Eyes = "narrow", Mouth = "flat" }),
            ["h_031"] = Hero("swordman", 4, new() { Skin = Light, Head = "long", Hair = "topknot", HairColour = "#1a1620", Armour = "robe", ArmourColours = ["#ffffff", "#e4e4ec", "#8a8aa0"], TrimColours = ["#f0b0b0", "#c83a3a", "#5a1010"], Weapon = "sword", Eyes = "calm", Mouth = "flat" }),
            ["h_032"] = Hero("swordman", 4, new() { Skin = Fair, Hair = "side", HairColour = "#2a3a6a", Marks = ["lightning"], Armour = "cloak", ArmourColours = ["#6aa8ff", "#2a5ac8", "#0e2460"], TrimColours = SilverTone(), Weapon = "sword", Eyes = "fierce", Mouth = "smirk" }),
            ["h_033"] = Hero("assassin", 4, new() { Skin = Pale, Hair = "none", Headgear = "cowl", HeadgearColours = ["#3a3440", "#1a1620", "#08060c"], Marks = ["mask"], Armour = "cloak", ArmourColours = ["#3a3440", "#1a1620", "#08060c"], TrimColours = SilverTone(), Weapon = "knives", Eyes = "narrow", Mouth = "flat" }),
            ["h_034"] = Hero("assassin", 4, new() { Skin = Tan, Soft = true, Hair = "ponytail", HairColour = "#3a2a1a", Marks = ["scarf"], HeadgearColours = ["#8af0e0", "#2ab0a0", "#0e4a44"], Armour = "leather", ArmourColours = ["#a0c0b0", "#5a8070", "#1e3a30"], Weapon = "dagger", Eyes = "narrow" }),
            ["h_035"] = Hero("mage", 4, new() { Skin = Fair, Soft = true, Hair = "long", HairColour = "#5a2a6a", Headgear = "wizard", HeadgearColours = ["#d8a0ff", "#8a3ad0", "#3a1060"], TrimColours = Gold, Armour = "robe", ArmourColours = ["#c090f0", "#7a3ab8", "#30104e"], Weapon = "starstaff", Mouth = "smirk", EyeColour = "#8a3ad0" }),
            ["h_036"] = Hero("mage", 4, new() { Skin = Light, Head = "long", Hair = "slick", HairColour = "#6a5a4a", Beard = "goatee", Marks = ["monocle"], Armour = "robe", ArmourColours = ["#4a5aa8", "#23306e", "#0c1230"], TrimColours = Gold, Weapon = "starstaff", Eyes = "narrow", Mouth = "smirk" }),
            ["h_037"] = Hero("warrior", 5, new() { Skin = "#c8b8b0", Head = "square", Hair = "none", Headgear = "crowned", HeadgearColours = ["#5a5664", "#2a2834", "#0c0a12"], EyeColour = "#ffb030", Eyes = "glow", Armour = "plate", ArmourColours = ["#5a5664", "#2a2834", "#0c0a12"], TrimColours = Gold, Weapon = "holysword", Mouth = "flat" }),
            ["h_038"] = Hero("warrior", 5, new() { Skin = Fair, Soft = true, Hair = "braids", HairColour = "#f4d470", Armour = "scale", ArmourColours = ["#e86a5a", "#a02a22", "#40100c"], TrimColours = Gold, Weapon = "greataxe", Eyes = "fierce", Mouth = "smirk", EyeColour = "#3a7ad0" }),
            ["h_039"] = Hero("swordman", 5, new() { Skin = Fair, Hair = "long", HairColour = "#f4c848", Armour = "plate", ArmourColours = ["#ffffff", "#e0d8b8", "#8a7a48"], TrimColours = Gold, Weapon = "holysword", Mouth = "gentle", EyeColour = "#3a8ad8" }),
            ["h_040"] = Hero("swordman", 5, new() { Skin = Pale, Soft = true, Hair = "long", HairColour = "#e4e8f4", Headgear = "circlet", HeadgearColours = ["#ffffff", "#dfe8ff", "#7a8ab0"], Armour = "dress", ArmourColours = ["#a0b0f0", "#5a68b8", "#1e2658"], TrimColours = SilverTone(), Weapon = "rapier", Eyes = "calm", Mouth = "gentle" }),
            ["h_041"] = Hero("assassin", 5, new() { Skin = "#b8b0c8", Head = "narrow", Hair = "side", HairColour = "#1a1420", Headgear = "crownspike", EyeColour = "#c040ff", Eyes = "glow", Armour = "cloak", ArmourColours = ["#4a3a5a", "#221830", "#0a0610"], TrimColours = ["#e0a0ff", "#8a3ad0", "#3a1060"], Weapon = "knives", Mouth = "smirk" }),
            ["h_042"] = Hero("assassin", 5, new() { Skin = Fair, Soft = true, Hair = "long", HairColour = "#d83a20", Headgear = "foxhood", HeadgearColours = ["#ff9a6a", "#e0502a", "#6a1e0a"], Armour = "leather", ArmourColours = ["#5a3a3a", "#3a1e1e", "#160a0a"], Weapon = "knives", Eyes = "sly", Mouth = "smirk", EyeColour = "#e0a020" }),
            ["h_043"] = Hero("mage", 5, new() { Skin = Fair, Soft = true, Hair = "wavy", HairColour = "#f0e0b0", Headgear = "circlet", HeadgearColours = Gold, Armour = "robe", ArmourColours = ["#fff4d0", "#e8cc80", "#8a6a20"], TrimColours = Gold, Weapon = "hourglass", Eyes = "calm", Mouth = "gentle" }),
            ["h_044"] = Hero("mage", 5, new() { Skin = "#c8b8d0", Head = "long", Hair = "long", HairColour = "#2a1a3a", Marks = ["sigil"], Headgear = "hood", HeadgearColours = ["#6a4a8a", "#301a4a", "#0e0618"], Armour = "robe", ArmourColours = ["#5a3a7a", "#2a1444", "#0e0418"], TrimColours = ["#e0a0ff", "#a040ff", "#4a0a8a"], Weapon = "book", Eyes = "glow", EyeColour = "#c060ff", Mouth = "flat" }),
        };

        // One drab background for the seven races, listed from light to dark like those Hero
        // makes. The races have no job or grade here, so they skip Hero and must name their
        // Background themselves.
        var raceBg = new[] { "#8a8a6a", "#4a4a3a", "#1a1a14" };
        // Race is set on these entries but on none of the heroes. The keys follow no order, which
        // does no harm because faces are found by key, but they must stay clear of h_001 to h_044
        // or they would overwrite a hero.
        d["h_102"] = new() { Race = "goblin", Skin = "#8ac050", Hair = "short", Eyes = "narrow", EyeColour = "#f0d020", Mouth = "fangs", Armour = "leather", Background = raceBg };
        d["h_081"] = new() { Race = "kobold", Skin = "#c06a3a", Hair = "short", Eyes = "beady", Mouth = "flat", Armour = "vest", ArmourColours = ["#a0a070", "#6a6a40", "#2a2a14"], Background = raceBg };
        // Hair colour is given for the orc and the asmodian only; the other races leave it to the
        // default of ArtFace.
        d["h_080"] = new() { Race = "orc", Skin = "#7a9a6a", Head = "broad", Hair = "topknot", HairColour = "#2a2420", Eyes = "fierce", EyeColour = "#d04020", Mouth = "tusks", Armour = "plate", ArmourColours = Iron, Background = raceBg };
        d["h_098"] = new() { Race = "troll", Skin = "#6aa0a0", Hair = "short", Eyes = "beady", Mouth = "tusks", Armour = "fur", Background = raceBg };
        d["h_100"] = new() { Race = "werewolf", Skin = "#8a8a94", Hair = "short", Eyes = "glow", EyeColour = "#f0c020", Mouth = "fangs", Armour = "leather", ArmourColours = DarkCloth, Background = raceBg };
        d["h_073"] = new() { Race = "ogre", Skin = "#d8a890", Hair = "bald", Eyes = "beady", Mouth = "tusks", Armour = "fur", Background = raceBg };
        // The one race entry that sets Ears and TrimColours. The red trim stands out against
        // armour whose tones are close to black.
        d["h_079"] = new() { Race = "asmodian", Skin = "#a84a6a", Ears = "pointed", Hair = "long", HairColour = "#1a1420", Eyes = "glow", EyeColour = "#ffd040", Mouth = "smirk", Armour = "plate", ArmourColours = ["#5a4a6a", "#2a2030", "#0e0a14"], TrimColours = ["#ff9a9a", "#c02a2a", "#4a0a0a"], Background = raceBg };
        // A hooded figure in dark cloth with no hair, no race and no weapon. It sets no Background
        // either, so it keeps the default of ArtFace rather than the race background or a job
        // tint. Hood and cloak share one tone set, which makes them read as a single garment.
        d["h_000"] = new() { Hair = "none", Eyes = "calm", Mouth = "flat", Skin = "#8a86a0", Armour = "cloak", ArmourColours = DarkCloth, Headgear = "hood", HeadgearColours = DarkCloth };
        // From here the table is held in Faces. It is an ordinary mutable dictionary in a public
        // field, so other code could still add or replace faces before Write runs.
        return d;
    }

    /// <summary>
    /// A method rather than a field like Gold, so it does not depend on where it stands among the
    /// static fields, and Build can call it although it is written below Faces.
    /// </summary>
    private static string[] SilverTone() => ArtKit.SilverTone;
}
