/*
 * Builds the war screen's node tree in code and hands the nodes, labels and images to the fields
 * of the screen, its two parties and its combat component. Create is the way in: Party, Leaders
 * and CombatLayer each return a root node for the tree and pass out the components that Create
 * stores or that they have already wired. Texts that depend on the players stay empty, and the
 * screen is left inactive. InitializeWarUI has to run on the result before a fight, since it
 * readies the parties and makes the screen the combat's host.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWar
{
    public const string SkipText = ModeScreenLayout.SkipText;

    /// <summary>The skip stands in the corner right of the lower leader cards, over no combatant.</summary>
    public const float WarSkipWidth = 130;

    /// <summary>
    /// The war ground: the opponent's strip and cards above, the player's below, each side's row of three round
    /// leaders at the edge; over them the combat layer with its curtain, intro, round banner and round result.
    /// </summary>
    public static BQUIWar Create(Node parent)
    {
        var screen = new Node(nameof(BQUIWar)).Fill();
        // The component is added before the parts are built because the calls below write straight
        // into its fields through their out arguments.
        var war = screen.AddComponent<BQUIWar>();
        // The same path that BackgroundFormat gives for round index 0; loadBG replaces the sprite
        // when a fight starts and at each round change.
        var bg = Build.Picture("art/place/war_1", out var bgImage, "RawImage_BG", nativeSize: false).Fill();
        var dim = Build.Solid(ThemeColors.Night.WithAlpha(0.3f), "Dim").Fill();
        // The rows stand far enough apart that a card stepping forward, with its skill banner, clears the row across.
        var party2 = Party(2, out war.m_Party_2).Anchor(0.5f, 1, 0, -230);
        var party1 = Party(1, out war.m_Party_1).Anchor(0.5f, 0, 0, 230);
        var leaders2 = Leaders(2, out var cards2, out var on2).Anchor(0.5f, 1, 0, -60);
        var leaders1 = Leaders(1, out var cards1, out var on1).Anchor(0.5f, 0, 0, 60);
        // An empty node that the effect pool is moved under during a fight. It needs its own place
        // among the siblings, because that place decides what the effects draw over.
        war.m_GO_EffectHome = new Node("EffectHome").Fill();
        var combat = CombatLayer(out war.m_CombatWar);
        war.m_Combat = war.m_CombatWar;
        (war.m_CombatWar.m_Array_LeaderCard_1, war.m_CombatWar.m_Array_LeaderCard_2) = (cards1, cards2);
        (war.m_CombatWar.m_Array_LeaderOn_1, war.m_CombatWar.m_Array_LeaderOn_2) = (on1, on2);
        var windows = new Node("Windows").Fill();
        // The order is the drawing order, back to front: effects come after both sides' cards so
        // that they show on top of them, and before the combat layer so that its curtain and
        // banners cover them. The windows come last, which puts the result window over everything.
        screen.Add(bg, dim, party2, party1, leaders2, leaders1, war.m_GO_EffectHome, combat, windows);
        war.m_RawImage_BG = bgImage;
        war.m_Window_WarResult = BQUIWindow_War_WarResult.Create(windows);
        war.m_AudioClip_BattleStartNormal = Resources.LoadClip("sound/fx/battle_start_normal");
        // Switched off before it joins the parent, so the half-ready screen isn't shown;
        // startUI_init turns it on once a fight has its logs.
        screen.SetActive(false);
        parent.Add(screen);
        return war;
    }

    /// <summary>
    /// One side's cards and its strip with level, name and total HP. Only the template card exists
    /// after this; the party needs it in m_character_0000 to make its others from.
    /// </summary>
    private static Node Party(int side, out BQUIWar_Party party)
    {
        // Both typed outs matter: they are what settles the generic arguments of Side, so writing
        // var for the template would stop this from compiling. Offsets are given for side 1 and
        // mirrored for side 2: cards at 50 and strip at -130 become -50 and 130.
        var root = ModeScreenLayout.Side(side, 380, 50, new System.Numerics.Vector2(660, 90), 130, out party, out BQUIWar_Party_Character template, out var strip);
        var level = Theme.LightText(string.Empty, out var levelLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Level").Size(110, 36).Anchor(0, 1, 80, -8);
        var name = Theme.LightText(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Name").Size(400, 36).Anchor(0, 1, 330, -8);
        var total = Theme.Gauge(out var totalFill, side == 1 ? "green" : "red", 600, 24, "Image_TotalHP").Anchor(0.5f, 0, 0, 14);
        strip.Add(level, name, total);
        party.m_character_0000 = template;
        party.m_Text_Level = levelLabel;
        party.m_Text_Name = nameLabel;
        party.m_Image_TotalHP = totalFill;
        return root;
    }

    /// <summary>Three small leader cards, one a round, each with a marker that lights while its round plays.</summary>
    private static Node Leaders(int side, out BQUICard_hero?[] cards, out Image?[] markers)
    {
        // Both arrays are indexed by the zero-based round, so entry 0 belongs to the first round,
        // matching m_nRound. They are handed to the combat component, which gets one pair for each
        // side.
        var row = Build.Row(new Flow(24, TextAnchor.MiddleCenter, KeepWidths: true)).Named("Leaders_" + side.ToString(System.Globalization.CultureInfo.InvariantCulture)).Size(480, BQUICard_hero.SmallSize);
        cards = new BQUICard_hero?[3];
        markers = new Image?[3];
        for (var r = 0; r < 3; r++)
        {
            var holder = new Node("Leader_" + r.ToString(System.Globalization.CultureInfo.InvariantCulture)).Size(BQUICard_hero.SmallSize, BQUICard_hero.SmallSize);
            var on = Theme.Sliced("list_row_selected", out var onImage, "Image_LeaderOn", tappable: false).Fill(-6, -6, -6, -6);
            var card = BQUICard_hero.SmallLayout(out var heroCard, string.Empty, "Card_leader").Fill();
            // The marker goes in before the card and is given negative margins, so the card lies
            // over it and the lit part shows as a rim. It starts hidden.
            holder.Add(on.Hidden(), card);
            cards[r] = heroCard;
            markers[r] = onImage;
            row.Add(holder);
        }

        return row;
    }

    /// <summary>
    /// The combat layer: curtain, intro, round banner, round result and the shared fight parts.
    /// Everything added to its root starts hidden, so whatever runs the fight has to turn each part
    /// on when its moment comes.
    /// </summary>
    private static Node CombatLayer(out BQCombat_war combat)
    {
        var root = new Node("Combat").Fill();
        // Has to come before FightParts, which binds the skip button to this root by the handler's
        // name; the handler is a method of this component.
        combat = root.AddComponent<BQCombat_war>();
        var black = Build.Solid(Color.black.WithAlpha(0.85f), out var blackImage, "Image_Black", tappable: false).Fill();
        var intro = new Node("GO_intro").Fill();
        var name1 = Theme.LightText(string.Empty, out var name1Label, 40, TextAnchor.MiddleCenter, "Text_intro_name_1").Size(420, 60).At(-186, -140);
        var name2 = Theme.LightText(string.Empty, out var name2Label, 40, TextAnchor.MiddleCenter, "Text_intro_name_2").Size(420, 60).At(189, 141);
        var vs = Theme.Picture("art/ui/versus", 200, 140, "GO_intro_vs").At(0, 0);
        intro.Add(name1, name2, vs);

        var round = new Node("GO_round").Fill();
        var roundText = Theme.LightText("ROUND", out var roundTextLabel, 56, TextAnchor.MiddleCenter, "Text_round").Size(400, 80).At(0, 40);
        var roundNum = Theme.LightText("1", out var roundNumLabel, 96, TextAnchor.MiddleCenter, "Text_round_num", color: ThemeColors.Gold).Size(200, 120).At(0, -60);
        round.Add(roundText, roundNum);

        var result = new Node("GO_round_result").Fill();
        var resultRound = Theme.LightText(string.Empty, out var resultRoundLabel, 48, TextAnchor.MiddleCenter, "Text_result_round").Size(500, 70).At(0, 50);
        var clan = Theme.LightText(string.Empty, out var clanLabel, 40, TextAnchor.MiddleCenter, "Text_result_clanname", color: ThemeColors.Gold).Size(640, 70).At(0, -40);
        result.Add(resultRound, clan);

        root.Add(black, intro.Hidden(), round.Hidden(), result.Hidden());
        // Called after the root's own parts are added, so the touch blocker and skip button land
        // above the curtain and banners. The placing function is applied to both the skip button
        // and its waiting twin, which therefore share one spot.
        var (block, group, skip) = ModeScreenLayout.FightParts(root, nameof(BQCombat_war.OnButtonClick_Skip), b => b.Anchor(1, 0, -16, 70), out combat.m_SkipWait, WarSkipWidth);
        combat.m_Image_Black = blackImage;
        combat.m_GO_BlockTouch = block;
        combat.m_CanvasRendererFight = group;
        combat.m_GO_Skip = skip;
        combat.m_GO_intro = intro;
        combat.m_Text_intro_name_1 = name1Label;
        combat.m_Text_intro_name_2 = name2Label;
        combat.m_GO_intro_vs = vs;
        combat.m_GO_round = round;
        combat.m_Text_round = roundTextLabel;
        combat.m_Text_round_num = roundNumLabel;
        combat.m_GO_round_result = result;
        combat.m_Text_result_round = resultRoundLabel;
        combat.m_Text_result_clanname = clanLabel;
        return root;
    }
}
