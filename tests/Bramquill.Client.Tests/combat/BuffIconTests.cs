/*
 * Checks how the buff manager of a combat card creates, stacks, counts down and removes icons. The
 * constructor loads the skill tables and builds one card, and the tests then call the manager
 * directly with the events a fight would send, such as turn starts, turn ends and blocked hits.
 * Step moves the engine on where an animation or delay matters. An icon that has run out first
 * goes into a hiding state, so the tests look at its state as well as at whether it is alive.
 */
using System.Text.Json;
using Bramquill.Client.Combat;
using Bramquill.Client.Records;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Driver.Combat;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Tests.Combat;

public sealed class BuffIconTests : EngineFixture
{
    private readonly CombatCard card;

    public BuffIconTests()
    {
        // Set before the card is built, because MakeCombatBuff gets only a skill id and the stack
        // limit and turns have to come from these tables.
        RecordContext.Models = new SkillLookups(SkillLookups.TablesDirectory);
        card = CombatCard.Build(1, 0);
        card.node.SetParent(Scene.Root);
        Step(0.016f);
    }

    private BQBuffManager_Player Buffs => card.Buffs;

    [Fact]
    public void A_buff_of_three_stacks_applied_four_times_reads_empty_2_3_3_on_one_icon()
    {
        // The lazy Select reads each text right after its own application. All four results are
        // one icon, so reading them after the last call would give "3" four times.
        var texts = Enumerable.Range(0, 4).Select(_ => Buffs.MakeCombatBuff("buff", 212, true)).Select(i => i.m_Text_accumulate.text).ToList();

        Assert.Equal(["", "2", "3", "3"], texts);
        Assert.Single(Buffs.m_listPlayerBuff);
    }

    [Fact]
    public void A_buff_of_two_turns_leaves_at_its_holders_third_turn_start_and_a_new_one_takes_a_fresh_icon()
    {
        var icon = Buffs.MakeCombatBuff("debuff", 19, false);
        Buffs.OnCombatOneTurnStarted();
        Buffs.OnCombatOneTurnStarted();
        Assert.True(icon.IsAlive());
        // Two turn starts use up the debuff's two turns and the third one removes it.
        Buffs.OnCombatOneTurnStarted();
        Assert.Equal(BQBuffObj.eState.anim_hide, icon.BuffState);

        var again = Buffs.MakeCombatBuff("debuff", 19, false);
        // The old icon is still hiding when the debuff comes again, so the same object is handed
        // back with its stack at 1 and its turns at 2 rather than counted on.
        Assert.Same(icon, again);
        Assert.Equal(1, again.combatbuff_accumulate);
        Assert.Equal(2, again.combatbuff_turn);
        Step(0.6f);
        Assert.Equal(BQBuffObj.eState.show, again.BuffState);
    }

    [Fact]
    public void States_count_at_their_holders_turn_ends_and_shields_at_blocked_hits()
    {
        // The stun gets one turn and the shield two charges, and each must ignore the other's
        // event: the turn end leaves the shield alone, and it takes two blocked hits to end it.
        var stun = Buffs.MakeCombatAbnormality(new BQClientDataType_TypeValueList<float>("stun:1"), 1)!;
        var shield = Buffs.MakeCombatShield(2)!;
        Assert.True(stun.IsAlive() && shield.IsAlive());

        Buffs.OnCombatOneTurnFinished();
        Assert.False(stun.IsAlive());
        Assert.True(shield.IsAlive());
        Buffs.OnCombatBlocked();
        Assert.True(shield.IsAlive());
        Buffs.OnCombatBlocked();
        Assert.False(shield.IsAlive());
    }

    [Fact]
    public void A_slow_slows_the_gauge_at_once_and_its_marker_shows_0_3_seconds_later()
    {
        var slow = Buffs.MakeCombatAbnormality(new BQClientDataType_TypeValueList<float>("slow:0.3"), 2)!;
        // A slow of 0.3 leaves 1 - 0.3 = 0.7 of the gauge's speed, before any frame has passed.
        Assert.Equal(0.7f, Buffs.GetTimeRatio(), 5);
        Assert.False(slow.node.activeSelf);
        // Two steps of 0.2 make 0.4 seconds, just past the 0.3 second delay of the marker.
        Step(0.2f, 2);
        Assert.True(slow.node.activeSelf);

        var stun = Buffs.MakeCombatAbnormality(new BQClientDataType_TypeValueList<float>("stun:1"), 1)!;
        // Cured before its marker was due, so the delayed marker must not appear afterwards.
        Buffs.DoCureAbnormality("stun");
        Step(0.2f, 3);
        Assert.False(stun.node.activeSelf);
        Buffs.DoCureAbnormality("slow");
        Assert.Equal(1f, Buffs.GetTimeRatio());
    }

    [Fact]
    public void Unknown_or_empty_states_show_nothing_and_a_cure_takes_the_debuff_icon_away()
    {
        Assert.Null(Buffs.MakeCombatAbnormality(new BQClientDataType_TypeValueList<float>("frozen:1"), 1));
        Assert.Null(Buffs.MakeCombatAbnormality(new BQClientDataType_TypeValueList<float>(null), 1));
        var icon = Buffs.MakeCombatBuff("debuff", 208, false);
        Buffs.DoCureDebuff(208);
        Assert.Equal(BQBuffObj.eState.anim_hide, icon.BuffState);
    }

    [Fact]
    public void Combat_icons_go_at_the_end_of_a_fight_while_run_buffs_stay_until_the_hero_loses_them()
    {
        var hero = RunHero("""{"slot":1,"stat":{},"final_stat":{},"buff":[{"type":"skill","value":125},{"type":"skill","value":126},{"type":"stat","value":3}]}""");
        Buffs.StartNewDungeon(hero);
        Buffs.MakeCombatBuff("buff", 9, false);
        Buffs.OnEndCombat();
        // The two skill entries have icons, the later one in front; the stat entry has none, and
        // the combat buff 9 went with the end of the fight.
        Assert.Equal([126, 125], Alive().Select(i => i.run_buff!.value));

        // Entry 0 is skill 125. CheckRunBuffs compares the icons with the hero's list and drops
        // the one no longer in it.
        hero.buff.RemoveAt(0);
        Buffs.CheckRunBuffs(hero);
        Assert.Equal([126], Alive().Select(i => i.run_buff!.value));
    }

    /// <summary>
    /// Sorted by sibling index, so the tests see the order of the nodes on the card and not that of
    /// the manager's list.
    /// </summary>
    private IEnumerable<BQBuffObj_player> Alive() =>
        Buffs.m_listPlayerBuff.Where(i => i.IsAlive()).OrderBy(i => i.node.GetSiblingIndex());

    private static c_run_hero RunHero(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var hero = new c_run_hero();
        hero.ReadFromJSON(doc.RootElement);
        return hero;
    }
}
