using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The palette: deep indigo and slate behind, parchment in wood and brass, gold for the main action.</summary>
public static class ThemeColors
{
    public static readonly Color Night = Color.Hex("#15132b");
    public static readonly Color Indigo = Color.Hex("#262450");
    public static readonly Color Slate = Color.Hex("#3a3f5c");
    public static readonly Color Parchment = Color.Hex("#f4e6c4");
    public static readonly Color Wood = Color.Hex("#5a3a22");
    public static readonly Color Brass = Color.Hex("#c9a25a");
    public static readonly Color Gold = Color.Hex("#f3c54f");

    /// <summary>Body text on parchment.</summary>
    public static readonly Color Ink = Color.Hex("#3b2614");

    /// <summary>Quiet text on parchment.</summary>
    public static readonly Color InkSoft = Color.Hex("#7a5a3c");

    /// <summary>Text on dark panels.</summary>
    public static readonly Color Light = Color.Hex("#f6f0e2");

    public static readonly Color LightSoft = Color.Hex("#b9b4cf");

    /// <summary>The soft dark outline of light text.</summary>
    public static readonly Color TextRim = new(0.08f, 0.05f, 0.12f, 0.85f);

    /// <summary>The pale outline of ink on gold and grey buttons.</summary>
    public static readonly Color InkRim = new(1, 0.95f, 0.75f, 0.6f);

    /// <summary>What dims the screen behind a window.</summary>
    public static readonly Color Dim = new(0.03f, 0.02f, 0.08f, 0.72f);

    /// <summary>What dims a window that a popup opens over: a darker veil, so the larger window's edges do not read through.</summary>
    public static readonly Color DimOverWindow = Dim.WithAlpha(0.93f);

    /// <summary>The game's own text colours, tuned to stay readable on both kinds of panel.</summary>
    public static readonly Color Cyan = Color.Hex("#5fd8f0");
    public static readonly Color Green = Color.Hex("#6ee07a");
    public static readonly Color Red = Color.Hex("#ff6a5a");
    public static readonly Color Brown = Color.Hex("#a8703a");

    /// <summary>A dim brown that still reads on parchment, for what waits its turn.</summary>
    public static readonly Color DimBrown = Color.Hex("#6e5934");

    // What the shell, the shared widgets and the services' windows tint with.

    /// <summary>White at the given opacity: a picture in its own colours, faded.</summary>
    public static Color Faded(float alpha) => new(1, 1, 1, alpha);

    /// <summary>The band the loading bar and its line sit on.</summary>
    public static readonly Color LoadingBand = new(0.05f, 0.04f, 0.1f, 0.8f);

    /// <summary>What covers the screen while a reply is slow.</summary>
    public static readonly Color WaitCover = new(0.03f, 0.02f, 0.08f, 0.7f);

    /// <summary>A heroine's pink: her quest toasts.</summary>
    public static readonly Color HeroinePink = Color.Hex("#ff9fc8");

    /// <summary>The clan's yellow: the level up's prefix.</summary>
    public static readonly Color ClanYellow = Color.Hex("#e7cd00");

    /// <summary>The sparks behind a clan's level up.</summary>
    public static readonly Color ClanSparks = new(1, 0.86f, 0.45f, 1);

    /// <summary>The sparks behind a treasure reward.</summary>
    public static readonly Color TreasureSparks = new(1, 0.9f, 0.6f, 0.9f);

    /// <summary>The outline of the title's tap prompt.</summary>
    public static readonly Color TitlePromptRim = new(0.1f, 0.05f, 0.2f, 0.9f);

    /// <summary>What lies over an attendance day already taken.</summary>
    public static readonly Color AttendTaken = new(0.1f, 0.07f, 0.16f, 0.55f);

    /// <summary>What dims the attendance board behind its reward.</summary>
    public static readonly Color AttendRewardShade = new(0.03f, 0.02f, 0.08f, 0.6f);

    /// <summary>The crimson frame of the highest evolve, past the grade accents.</summary>
    public static readonly Color HighestEvolve = Color.Hex("#ff5a6e");

    /// <summary>A heroine's heading in her profile.</summary>
    public static readonly Color HeroineHeading = Color.Hex("#F4468F");

    // What the field, the modes and the dungeon run draw with.

    /// <summary>The veil over a skill the hero has not reached.</summary>
    public static readonly Color LockedSkillVeil = new(0.05f, 0.03f, 0.1f, 0.65f);

    /// <summary>The veil over an evolution's ingredient still missing.</summary>
    public static readonly Color MissingPieceVeil = new(0.05f, 0.03f, 0.1f, 0.55f);

    /// <summary>The shade over a labyrinth floor.</summary>
    public static readonly Color FloorShade = new(0.04f, 0.03f, 0.08f, 0.45f);

    /// <summary>The veil over a fallen hero's face.</summary>
    public static readonly Color FallenVeil = new(0.05f, 0.03f, 0.08f, 0.7f);

    /// <summary>What an evolution adds, in a green that reads on parchment.</summary>
    public static readonly Color GainInk = Color.Hex("#2f7d1f");

    /// <summary>A failed reinforcement's word.</summary>
    public static readonly Color ReinforceFailed = Color.Hex("#9fb4d8");

    /// <summary>The sparks of a skill's power-up.</summary>
    public static readonly Color SkillSparks = new(1, 0.86f, 0.45f, 1);

    /// <summary>The sparks of a reinforcement.</summary>
    public static readonly Color ReinforceSparks = new(1, 0.8f, 0.35f, 1);

    /// <summary>A burning war cell's flames, and what they fade to.</summary>
    public static readonly Color WarFire = new(1, 0.55f, 0.15f, 0.9f);

    public static readonly Color WarFireEnd = new(0.9f, 0.1f, 0.05f, 0);

    /// <summary>The motes rising from a shrine, and what they fade to.</summary>
    public static readonly Color ShrineMotes = new(0.7f, 1f, 0.75f, 0.9f);

    public static readonly Color ShrineMotesEnd = new(0.6f, 0.9f, 1f, 0);

    // What the fights' and the exploration's effects burst with: each burst's first colour, and what it fades to.

    /// <summary>The outline of a word popping over a fighter.</summary>
    public static readonly Color EffectWordRim = new(0.1f, 0.05f, 0.1f, 0.9f);

    /// <summary>A hack's sparks, and what they fade to.</summary>
    public static readonly Color HackSparks = Color.Hex("#fff1c4");

    public static readonly Color HackSparksEnd = Color.Hex("#ff7a3a00");

    /// <summary>A stab's glints, and what they fade to.</summary>
    public static readonly Color StabGlints = Color.Hex("#e9f6ff");

    public static readonly Color StabGlintsEnd = Color.Hex("#8fb7ff00");

    /// <summary>A nature skill's leaves, and what they fade to.</summary>
    public static readonly Color NatureLeaves = Color.Hex("#b9ff8a");

    public static readonly Color NatureLeavesEnd = Color.Hex("#2e9b4a00");

    /// <summary>A heal's motes, and what they fade to.</summary>
    public static readonly Color HealMotes = Color.Hex("#9dffb0");

    public static readonly Color HealMotesEnd = Color.Hex("#e8ffd000");

    /// <summary>A blocked blow's shards, and what they fade to.</summary>
    public static readonly Color BlockShards = Color.Hex("#8fe9ff");

    public static readonly Color BlockShardsEnd = Color.Hex("#3a6dff00");

    /// <summary>An opened chest's glitter, and what it fades to.</summary>
    public static readonly Color ChestGlitter = Color.Hex("#ffe28a");

    public static readonly Color ChestGlitterEnd = Color.Hex("#ffb23a00");

    /// <summary>A rare chest's glitter, and what it fades to.</summary>
    public static readonly Color SpecialChestGlitter = Color.Hex("#c9f0ff");

    public static readonly Color SpecialChestGlitterEnd = Color.Hex("#6fa8ff00");

    /// <summary>The richest chest's glitter, and what it fades to.</summary>
    public static readonly Color GrandChestGlitter = Color.Hex("#f7c4ff");

    public static readonly Color GrandChestGlitterEnd = Color.Hex("#b45cff00");

    /// <summary>A sprung trap's dust, and what it fades to.</summary>
    public static readonly Color TrapDust = Color.Hex("#c9c2b8");

    public static readonly Color TrapDustEnd = Color.Hex("#5b4f4400");

    /// <summary>Accent of each grade, 1 to 5.</summary>
    public static Color Grade(int grade) => grade switch
    {
        1 => Color.Hex("#b8bcc6"),
        2 => Color.Hex("#6ed46a"),
        3 => Color.Hex("#4aa3f0"),
        4 => Color.Hex("#b46cf0"),
        >= 5 => Color.Hex("#f5a623"),
        _ => Color.Hex("#8a8a8a"),
    };

    /// <summary>Accent of each job.</summary>
    public static Color Job(string job) => job switch
    {
        "warrior" => Color.Hex("#d9534f"),
        "swordman" => Color.Hex("#4a90d9"),
        "assassin" => Color.Hex("#7e57c2"),
        "mage" => Color.Hex("#2bb39a"),
        _ => Color.Hex("#9a9a9a"),
    };
}
