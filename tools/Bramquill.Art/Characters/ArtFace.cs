namespace Bramquill.Art;

/// <summary>What a portrait is made of; every layer is optional so that one renderer draws every character.</summary>
internal sealed record ArtFace
{
    public string Skin { get; init; } = "#f2c8a0";

    /// <summary>round, square, long, broad, narrow.</summary>
    public string Head { get; init; } = "round";

    /// <summary>none, pointed, big (goblin-like).</summary>
    public string Ears { get; init; } = "normal";

    /// <summary>normal, narrow, round, glow, calm, angry, fierce, sly, wide.</summary>
    public string Eyes { get; init; } = "normal";

    public string EyeColour { get; init; } = "#4a3020";

    /// <summary>smile, grin, flat, open, frown, smirk, gentle, fangs, tusks.</summary>
    public string Mouth { get; init; } = "smile";

    public string Hair { get; init; } = "short";

    public string HairColour { get; init; } = "#6a4020";

    /// <summary>none, full, short, long, moustache, goatee, stubble.</summary>
    public string Beard { get; init; } = "none";

    public string? BeardColour { get; init; }

    public string Headgear { get; init; } = "none";

    public string[] HeadgearColours { get; init; } = ["#d8dce4", "#9aa2b0", "#4a5060"];

    /// <summary>plate, leather, robe, cloak, tabard, fur, apron, coat, dress, vest.</summary>
    public string Armour { get; init; } = "leather";

    public string[] ArmourColours { get; init; } = ["#b88a5a", "#7a5230", "#3a2414"];

    public string[] TrimColours { get; init; } = ["#fff1a8", "#f4c13a", "#b87414"];

    /// <summary>Extras drawn on the face or around it: scar, freckles, paint, soot, glasses, monocle, halfmoon, goggles,
    /// mask, eyemask, scarf, earrings, tattoo, sigil, blush, eyescar, chinscar.</summary>
    public string[] Marks { get; init; } = [];

    /// <summary>none, axe, sword, dagger, twin, staff, bow, hammer, pick, shield, book, cards, crossbow, rapier, greataxe, vial, lantern.</summary>
    public string Weapon { get; init; } = "none";

    public string[] Background { get; init; } = ["#5a5e8a", "#2e2f58", "#17152e"];

    /// <summary>A soft glow behind the head for high grades.</summary>
    public string? Aura { get; init; }

    /// <summary>A head other than human: goblin, kobold, orc, troll, werewolf, ogre, asmodian.</summary>
    public string? Race { get; init; }

    /// <summary>Softer jaw, lashes and finer brows.</summary>
    public bool Soft { get; init; }
}
