namespace Bramquill.Client.Modes;

public sealed partial class BQUIArena
{
    public const string SkipText = ModeScreenLayout.SkipText;

    /// <summary>
    /// The arena floor: the opponent's strip and cards above, the player's below, the versus mark between them,
    /// the fight mark, skip button and touch blocker of the combat player over them, the borrowed effect pool and
    /// the result window on top.
    /// </summary>
    public static BQUIArena Create(Node parent)
    {
        var screen = new Node(nameof(BQUIArena)).Fill();
        var arena = screen.AddComponent<BQUIArena>();
        var bg = Build.Picture(BackgroundKey, out var bgImage, "RawImage_BG", nativeSize: false).Fill();
        var dim = Build.Solid(ThemeColors.Night.WithAlpha(0.35f), "Dim").Fill();
        // The rows stand far enough apart that a card stepping forward, shaken by a hit, and the banner of the
        // card across both stay clear of the mark between them: the mark lies under the cards.
        var versus = Theme.Picture("art/ui/versus", 128, 88, "Image_Versus").At(0, 0);
        var party2 = Party(2, out arena.m_Party_2).Anchor(0.5f, 1, 0, -148);
        var party1 = Party(1, out arena.m_Party_1).Anchor(0.5f, 0, 0, 112);
        var combat = CombatLayer(out arena.m_CombatArena);
        arena.m_Combat = arena.m_CombatArena;
        arena.m_GO_EffectHome = new Node("EffectHome").Fill();
        var windows = new Node("Windows").Fill();
        screen.Add(bg, dim, versus, party2, party1, arena.m_GO_EffectHome, combat, windows);
        arena.m_RawImage_BG = bgImage;
        arena.m_Window_BattleResult = BQUIWindow_Arena_BattleResult.Create(windows);
        arena.m_AudioClip_Victory = Resources.LoadClip("sound/fx/battle_victory");
        arena.m_AudioClip_BattleDefeat = Resources.LoadClip("sound/fx/battle_defeat");
        arena.m_AudioClip_BattleStartNormal = Resources.LoadClip("sound/fx/battle_start_normal");
        screen.SetActive(false);
        parent.Add(screen);
        return arena;
    }

    /// <summary>A side: its four cards in a row, and a strip with badge, level, name and total HP beyond them.</summary>
    private static Node Party(int side, out BQUIArena_Party party)
    {
        var root = ModeScreenLayout.Side(side, 420, 60, new System.Numerics.Vector2(660, 130), 140, out party, out BQUIArena_Party_Character template, out var strip);
        var badge = BQUIArenaLeague.Layout(out var league, 80, onDark: true).Anchor(0, 0.5f, 70, 0);
        var level = Theme.LightText(string.Empty, out var levelLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Level").Size(120, 36).Anchor(0, 1, 210, -30);
        var name = Theme.LightText(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Name").Size(320, 36).Anchor(0, 1, 340, -30);
        var total = Theme.Gauge(out var totalFill, side == 1 ? "green" : "red", 290, 26, "Image_TotalHP").Anchor(0, 0, 340, 34);
        strip.Add(badge, level, name, total);
        party.m_character_0000 = template;
        party.m_ArenaLeague = league;
        party.m_Text_Level = levelLabel;
        party.m_Text_Name = nameLabel;
        party.m_Image_TotalHP = totalFill;
        return root;
    }

    private static Node CombatLayer(out BQCombat_arena combat)
    {
        var root = new Node("Combat").Fill();
        combat = root.AddComponent<BQCombat_arena>();
        var (block, group, skip) = ModeScreenLayout.FightParts(root, nameof(BQCombat_arena.OnButtonClick_Skip), b => b.Anchor(1, 1, -120, -60), out combat.m_SkipWait);
        combat.m_GO_BlockTouch = block;
        combat.m_CanvasRendererFight = group;
        combat.m_GO_Skip = skip;
        return root;
    }
}
