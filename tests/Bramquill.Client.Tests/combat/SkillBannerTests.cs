/*
 * Checks where a card's skill banner, its icon and its name come to rest, and what they may cover,
 * on the dungeon, arena and war screens. Each test builds its layout in the Start callback, makes
 * cards cast through the CombatObject calls, and steps the game 60 frames so that the slides
 * settle before anything is measured. Positions are then compared as rectangles in a common space,
 * with Overlap allowing a small tolerance. Name and Within serve the failure messages and the
 * filtering of nodes by ancestry.
 */
using System.Numerics;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Modes;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Tutorial;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Tests.Combat;

public sealed class SkillBannerTests : WidgetTest
{
    /// <summary>
    /// Takes the node's own rectangle corners through its transform, so nodes under different
    /// parents can be compared on one X axis.
    /// </summary>
    private static (float Left, float Right) Span(Node n) =>
        (n.TransformPoint(new Vector3(n.rect.min, 0)).X, n.TransformPoint(new Vector3(n.rect.max, 0)).X);

    /// <summary>Once the slide settles, the icon lies inside the banner and the name beside it, not over it.</summary>
    private static void AssertSettled(Node banner, Node icon, Node name)
    {
        var (bannerLeft, bannerRight) = Span(banner);
        var (iconLeft, iconRight) = Span(icon);
        var (nameLeft, _) = Span(name);
        Assert.InRange(iconLeft, bannerLeft, bannerRight);
        Assert.True(nameLeft >= iconRight, $"the name starts at {nameLeft}, inside the icon ending at {iconRight}");
    }

    [Fact]
    public void A_cast_skills_name_comes_to_rest_beside_its_icon_on_the_dungeon_and_the_arena_cards()
    {
        BQUIDungeon_Party party = null!;
        BQUIArena_Party_Character arena = null!;
        Start(content =>
        {
            content.Add(DungeonPartyLayout.Party(out party, out _));
            arena = BQUIParty_Character.Layout<BQUIArena_Party_Character>(1, "Character0000");
            content.Add(arena.node);
        });
        var card = party.m_character_0000;
        card.CombatObject_doCastSkill(1);
        // The arena card is given a combatant before it casts, whereas the dungeon card above
        // casts without one.
        arena.SetCombatObject(new c_combat_object { side = 1, slot = 1, id = 1, max_hp = 100, start_hp = 100 }, null);
        arena.CombatObject_doCastSkill(1);
        Game.Step(60);

        AssertSettled(card.m_GO_Skill, card.m_Image_SkillIcon.node, card.m_Text_SkillName.node);
        AssertSettled(arena.m_GO_Skill, arena.m_Image_SkillIcon.node, arena.m_Text_SkillName.node);
    }

    [Fact]
    public void A_second_skill_over_a_shown_banner_brings_its_name_in_unseen_from_past_the_card()
    {
        BQUIArena_Party_Character arena = null!;
        Start(content =>
        {
            arena = BQUIParty_Character.Layout<BQUIArena_Party_Character>(1, "Character0000");
            content.Add(arena.node);
        });
        arena.SetCombatObject(new c_combat_object { side = 1, slot = 1, id = 1, max_hp = 100, start_hp = 100 }, null);
        // The first cast must have settled and be fully opaque, or the second would not be
        // replacing a shown banner.
        arena.CombatObject_doCastSkill(1);
        Game.Step(60);
        Assert.True(arena.m_Text_SkillName.color.a > 0.99f);

        // The name jumps out past the card for its slide; there it must not be seen, nor stand still once it shows.
        arena.CombatObject_doCastSkill(2);
        // A single frame is enough to catch the jump: the name is already at a negative X, and its
        // alpha must have dropped below one half.
        Game.Step(1);
        Assert.True(arena.m_Text_SkillName.node.anchoredPosition.X < 0);
        Assert.True(arena.m_Text_SkillName.color.a < 0.5f, $"the name stands past the card at alpha {arena.m_Text_SkillName.color.a}");
        // Follows the slide frame by frame until the name reaches X 0. While it is visible it must
        // move right on each frame or have arrived: going from -40 to -40 at alpha 0.5 fails, but
        // at alpha 0 it passes.
        for (var x = arena.m_Text_SkillName.node.anchoredPosition.X; x < 0;)
        {
            Game.Step(1);
            var now = arena.m_Text_SkillName.node.anchoredPosition.X;
            var shown = arena.m_Text_SkillName.color.a > 0.01f;
            Assert.True(!shown || now > x || now == 0, $"the name stands at {now} past the card at alpha {arena.m_Text_SkillName.color.a}");
            x = now;
        }

        Game.Step(60);
        Assert.True(arena.m_Text_SkillName.color.a > 0.99f);
        AssertSettled(arena.m_GO_Skill, arena.m_Image_SkillIcon.node, arena.m_Text_SkillName.node);
    }

    /// <summary>
    /// On the real arena and war screens, a caster that stepped forward shows its banner clear of every card's
    /// portrait, HP bar and turn gauge, also while the card across its column stands forward casting a counter, and
    /// nothing but an effect is drawn over it. Outer and inner columns: the screen's edge and the versus mark.
    /// </summary>
    [Theory]
    [InlineData("arena", 0)]
    [InlineData("arena", 1)]
    [InlineData("war", 0)]
    [InlineData("war", 2)]
    public void A_forward_casters_banner_covers_no_portrait_HP_bar_or_turn_gauge_on_the_arena_and_war_screens(string screen, int column)
    {
        // Index 0 holds side 1 and index 1 holds side 2, hence side - 1 below.
        var sides = new List<BQUIParty_Character>[2];
        Node root = null!, skip = null!;
        Start(content =>
        {
            if (screen == "arena")
            {
                var arena = BQUIArena.Create(content);
                root = arena.node;
                skip = arena.m_CombatArena.m_GO_Skip!;
                foreach (var (party, side) in new[] { (arena.m_Party_1, 1), (arena.m_Party_2, 2) })
                {
                    party.InitializeParty();
                    // The cards are walked only after InitializeParty, and each gets a combatant
                    // for its own side and slot.
                    party.m_listCharacter.ForEach(c => c.SetCombatObject(Combatant(side, c), party));
                    sides[side - 1] = [.. party.m_listCharacter];
                }
            }
            else
            {
                var war = BQUIWar.Create(content);
                root = war.node;
                skip = war.m_CombatWar.m_GO_Skip!;
                foreach (var (party, side) in new[] { (war.m_Party_1, 1), (war.m_Party_2, 2) })
                {
                    party.InitializeParty();
                    party.m_listCharacter.ForEach(c => c.SetCombatObject(Combatant(side, c), party));
                    sides[side - 1] = [.. party.m_listCharacter];
                }
            }

            root.SetActive(true);
        });

        // The same column on both sides, so the two cards facing each other stand forward and cast
        // together, which is the tightest case for space.
        var casters = new[] { sides[0][column], sides[1][column] };
        foreach (var caster in casters)
        {
            caster.CombatObject_doGoFront();
            caster.CombatObject_doCastSkill(1);
        }

        Game.Step(60);
        // The list covers both whole sides, including each caster's own portrait, HP bar and turn
        // gauge, plus the skip button.
        var keepClear = sides.SelectMany(s => s).SelectMany(c => new[] { c.m_Image_pic.node, c.m_Image_gauge.node, c.m_GO_delayGauge }).Append(skip).ToList();

        // The combat layer's curtain and marks come and go over the whole screen between rounds.
        var effects = root.Find("EffectHome")!;
        var combat = root.Find("Combat")!;
        // The order of this list is taken as the drawing order: a node with a higher index is
        // drawn over those before it.
        var drawn = Game.VisibleNodes().Select(v => v.node).ToList();
        foreach (var caster in casters)
        {
            var banner = CaptionNeeds.CanvasRect(caster.m_GO_Skill);
            var who = Name(caster.node);
            foreach (var n in keepClear.Where(n => Overlap(banner, CaptionNeeds.CanvasRect(n))))
            {
                Assert.Fail($"{who}'s banner lies over {Name(n)}");
            }

            // Both edges must stay on a canvas 720 wide. A banner 200 wide, for instance, may
            // start anywhere from 0 to 520.
            Assert.InRange(banner.xMin, 0, 720 - banner.width);
            // Looks only at nodes drawn after the banner and drops the banner's own subtree, the
            // two effect layers and nodes without a Graphic, which draw nothing themselves. If the
            // banner is missing from the list, IndexOf gives -1, Skip(0) keeps everything, and the
            // check becomes stricter rather than passing unnoticed.
            var over = drawn.Skip(drawn.IndexOf(caster.m_GO_Skill) + 1)
                .Where(n => !Within(n, caster.m_GO_Skill) && !Within(n, effects) && !Within(n, combat) && n.GetComponent<Graphic>() != null && Overlap(banner, CaptionNeeds.CanvasRect(n)));
            Assert.True(!over.Any(), $"{who}'s banner is drawn under {string.Join(", ", over.Select(n => n.name))}");
        }
    }

    /// <summary>
    /// The arena's versus mark stays whole while cards act: no card of either row, stepped forward with its banner
    /// up and shaken by a hit as far as a shake goes, reaches into its box.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_arena_versus_mark_is_not_covered_by_a_forward_card_or_its_banner(int column)
    {
        BQUIArena arena = null!;
        var sides = new List<BQUIParty_Character>[2];
        Start(content =>
        {
            arena = BQUIArena.Create(content);
            foreach (var (party, side) in new[] { (arena.m_Party_1, 1), (arena.m_Party_2, 2) })
            {
                party.InitializeParty();
                party.m_listCharacter.ForEach(c => c.SetCombatObject(Combatant(side, c), party));
                sides[side - 1] = [.. party.m_listCharacter];
            }

            arena.node.SetActive(true);
        });

        var casters = new[] { sides[0][column], sides[1][column] };
        foreach (var caster in casters)
        {
            caster.CombatObject_doGoFront();
            caster.CombatObject_doCastSkill(1);
        }

        Game.Step(60);
        var versus = CaptionNeeds.CanvasRect(arena.node.Find("Image_Versus")!);
        // The furthest a hit moves a card in any direction. Growing the rectangle by this on all
        // four sides covers each shaken position at once: 100 x 50 at (20, 30) becomes 120 x 70 at
        // (10, 20).
        const float Shake = 10;
        foreach (var caster in casters)
        {
            // The frame stands for the card itself; the banner is measured separately because it
            // need not lie within the frame.
            foreach (var part in new[] { caster.m_Image_frame.node, caster.m_GO_Skill })
            {
                var r = CaptionNeeds.CanvasRect(part);
                var shaken = new Rect(r.xMin - Shake, r.yMin - Shake, r.width + (2 * Shake), r.height + (2 * Shake));
                Assert.False(Overlap(versus, shaken), $"{Name(part)} at {r} reaches into the versus mark at {versus}");
            }
        }
    }

    /// <summary>
    /// The slot comes from the card's place among its siblings, counted from 1, so slots stay
    /// distinct within a party although all combatants share id 1. HP starts full.
    /// </summary>
    private static c_combat_object Combatant(int side, BQUIParty_Character card) =>
        new() { side = side, slot = card.node.GetSiblingIndex() + 1, id = 1, max_hp = 100, start_hp = 100 };

    /// <summary>The card a node belongs to, with its side, and the node's own name.</summary>
    private static string Name(Node n)
    {
        var card = n;
        // Stops at the nearest ancestor that is a card, or at the topmost node when there is none,
        // as for a node outside the parties. The missing parents then leave the first part of the
        // name empty.
        while (card.GetComponent<BQUIParty_Character>() == null && card.Parent != null)
        {
            card = card.Parent;
        }

        return $"{card.Parent?.Parent?.name}/{card.name}/{n.name}";
    }

    /// <summary>
    /// A node counts as being within itself, so filtering by the banner also drops the banner node.
    /// </summary>
    private static bool Within(Node n, Node ancestor)
    {
        for (var p = n; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Rectangles must intrude by more than one unit on both axes to count, so touching or rounded
    /// edges pass. If b starts at 100, an a ending at 101 does not overlap it, but one ending at
    /// 102 does.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMax > b.xMin + 1 && a.xMin < b.xMax - 1 && a.yMax > b.yMin + 1 && a.yMin < b.yMax - 1;
}
