using System.Numerics;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Modes;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Tests.Combat;

public sealed class SkillBannerTests : WidgetTest
{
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
        arena.CombatObject_doCastSkill(1);
        Game.Step(60);
        Assert.True(arena.m_Text_SkillName.color.a > 0.99f);

        // The name jumps out past the card for its slide; there it must not be seen.
        arena.CombatObject_doCastSkill(2);
        Game.Step(1);
        Assert.True(arena.m_Text_SkillName.node.anchoredPosition.X < 0);
        Assert.True(arena.m_Text_SkillName.color.a < 0.5f, $"the name stands past the card at alpha {arena.m_Text_SkillName.color.a}");

        Game.Step(60);
        Assert.True(arena.m_Text_SkillName.color.a > 0.99f);
        AssertSettled(arena.m_GO_Skill, arena.m_Image_SkillIcon.node, arena.m_Text_SkillName.node);
    }
}
