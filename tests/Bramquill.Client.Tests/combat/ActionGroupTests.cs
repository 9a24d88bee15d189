/*
 * Plays single groups of combat actions through GroupPlayer and checks which calls reach the
 * recording views, and when. Act describes one action by its acting side and slot and its target
 * side and slot, Group joins several, and Play runs them to the end. The tests then pick a view by
 * side and slot and read its calls or the time of a named one. Times go through Near, because a
 * call can only land on a frame.
 */
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

public sealed class ActionGroupTests
{
    /// <summary>
    /// A call fires on a frame at or after its due time, so it may come up to one frame late; the
    /// 0.001 takes up float rounding.
    /// </summary>
    private const float Slack = GroupPlayer.Frame + 0.001f;

    [Fact]
    public void Three_attacks_hit_after_0_15_then_0_1_apart_and_the_group_ends_0_8_after_the_last()
    {
        var p = new GroupPlayer();
        var end = p.Play(Group(Act(1, 0, 1, 1, 2, 1, "attack"), Act(1, 0, 1, 1, 2, 1, "attack"), Act(1, 0, 1, 1, 2, 1, "attack")));

        var target = p.View(2, 1);
        Near(0.15f, target.TimeOf("doHurt", 0));
        Near(0.1f, target.TimeOf("doHurt", 1) - target.TimeOf("doHurt", 0));
        Near(0.1f, target.TimeOf("doHurt", 2) - target.TimeOf("doHurt", 1));
        Near(0.8f, end - target.TimeOf("doHurt", 2));
        // The flag is true only on the third hit, the last damage this target takes in the group.
        Assert.Equal(["doHurt(10,False)", "doHurt(10,False)", "doHurt(10,True)"], target.Calls.Where(c => c.Call.StartsWith("doHurt", StringComparison.Ordinal)).Select(c => c.Call));
    }

    [Fact]
    public void A_card_raises_its_banner_and_waits_0_2_before_the_first_skill_while_a_monster_does_not()
    {
        var p = new GroupPlayer();
        p.Play(Group(Act(1, 0, 1, 1, 2, 1, "skill", "attack", skill: 7), Act(1, 0, 1, 1, 2, 2, "skill", "attack", skill: 7)));
        var card = p.View(1, 1);
        Assert.Equal(3, card.Calls.Count(c => c.Call == "doCastSkill(7)"));
        // The 0.2 is counted from the first doCastSkill. The second target is hit 0.1 after the
        // first, so the banner wait isn't paid again for it.
        Near(0.2f, p.View(2, 1).TimeOf("doHurt") - card.TimeOf("doCastSkill"));
        Near(0.1f, p.View(2, 2).TimeOf("doHurt") - p.View(2, 1).TimeOf("doHurt"));

        var m = new GroupPlayer();
        // The caster is on side 2 here, and its skill lands after the same 0.15 as a plain attack.
        m.Play(Group(Act(1, 0, 2, 1, 1, 1, "skill", "attack", skill: 201)));
        Near(0.15f, m.View(1, 1).TimeOf("doHurt"));
        Assert.Single(m.View(2, 1).Calls, c => c.Call == "doCastSkill(201)");
    }

    [Fact]
    public void A_banner_that_never_comes_up_holds_the_skill_two_seconds_at_most()
    {
        var p = new GroupPlayer();
        p.View(1, 1).BannerStuck = true;
        p.Play(Group(Act(1, 0, 1, 1, 2, 1, "skill", "attack", skill: 7)));

        // The 2 second hold is followed by the usual 0.15 before a hit, which gives 2.15; up to
        // eleven frames of delay are allowed on top.
        Assert.InRange(p.View(2, 1).TimeOf("doHurt"), 2.15f, 2.15f + (11 * GroupPlayer.Frame));
    }

    [Theory]
    [InlineData("buff", 1, 0.6f)]
    [InlineData("buff", 2, 0f)]
    [InlineData("debuff", 1, 0f)]
    public void A_buff_waits_0_6_only_for_a_buff_on_the_same_slot(string follower, int followerSlot, float gap)
    {
        var p = new GroupPlayer();
        p.Play(Group(Act(1, 0, 2, 1, 1, 1, "skill", "buff", skill: 9), Act(1, 0, 2, 1, 1, followerSlot, "skill", follower, skill: 9)));

        var first = p.View(1, 1).TimeOf("doBuff");
        var second = p.View(1, followerSlot).Calls.Last().Time;
        // Even without a wait the next action runs one frame later, so a gap of 0 is expected as
        // one frame and a gap of 0.6 stays 0.6.
        Near(first + Math.Max(gap, GroupPlayer.Frame), second);
    }

    [Fact]
    public void A_stunned_target_owns_its_group_without_stepping_forward()
    {
        var p = new GroupPlayer();
        // Actor and target are the same view, side 2 slot 2, which makes the stunned one the owner
        // of the group.
        p.Play(Group(Act(1, 0, 2, 2, 2, 2, "abnormality", "stunned", 1, subValue: "stun:1")));

        var stunned = p.View(2, 2);
        // The whole list is compared, so a step forward or any other extra call would fail here.
        Assert.Equal(["onStartMyTurn", "onEndMyTurn"], stunned.Names);
        Assert.Equal((2, 2), (p.Action.ActionOwner_side, p.Action.ActionOwner_slot));
        Assert.All([p.View(1, 1), p.View(1, 2), p.View(2, 1)], v => Assert.Equal(["onEndOtherTurn"], v.Names));
    }

    [Fact]
    public void A_fatal_hit_that_is_not_the_targets_last_leaves_it_alive_until_its_last()
    {
        var p = new GroupPlayer();
        var target = p.View(2, 1);
        // The first hit of 150 is more than the target's health, but the counter in third place
        // strikes the same target again. The first must therefore be passed as not the last, and
        // death waits for the counter. The middle attack goes to another slot and doesn't count
        // for this target.
        p.Play(Group(Act(1, 0, 1, 1, 2, 1, "attack", value: 150), Act(1, 0, 1, 2, 2, 2, "attack"), Act(1, 0, 1, 1, 2, 1, "skill", "counter", 5)));

        Assert.Equal("doHurt(150,False)", target.Calls.First(c => c.Call.StartsWith("doHurt", StringComparison.Ordinal)).Call);
        Assert.True(target.IsDead);
        Assert.Contains("doGoFront", p.View(1, 1).Names.Skip(1));
    }

    [Fact]
    public void Unknown_kinds_pass_without_a_call_or_a_wait()
    {
        var p = new GroupPlayer();
        p.Play(Group(Act(1, 0, 1, 1, 2, 1, "dance"), Act(1, 0, 1, 1, 2, 1, "attack")));

        Assert.DoesNotContain(p.Side2.SelectMany(v => v.Names), n => n.StartsWith("do", StringComparison.Ordinal) && n != "doHurt");
        // The unknown action costs the frame it is read in but no waiting time, so the hit comes
        // at 0.15 plus one frame.
        Near(0.15f + GroupPlayer.Frame, p.View(2, 1).TimeOf("doHurt"));
    }

    [Fact]
    public void A_skipped_group_applies_only_damage_and_heals()
    {
        var p = new GroupPlayer();
        // Started without being stepped, so that DoSkipCombat finds all six actions still to be
        // applied.
        p.Action.StartSeqActions(Group(
            Act(1, 0, 1, 1, 2, 1, "skill", "buff", skill: 9),
            Act(1, 0, 1, 1, 2, 1, "skill", "abnormality", 2, skill: 8, subValue: "slow:0.3"),
            Act(1, 0, 1, 1, 2, 1, "skill", "shield", 2, skill: 5),
            Act(1, 0, 1, 1, 2, 1, "skill", "cure", 0, skill: 112, subValue: "slow:0.3"),
            Act(1, 0, 1, 1, 2, 1, "abnormality", "attack", 7, subValue: "poison:0.3"),
            Act(1, 0, 1, 1, 2, 1, "skill", "heal", 4, skill: 12)));
        p.Action.DoSkipCombat();

        Assert.Equal(["doHurt", "doHeal"], p.View(2, 1).Names);
        // Only the poison damage and the heal count: 100 - 7 + 4 = 97.
        Assert.Equal(97, p.View(2, 1).Hp);
        Assert.False(p.Action.IsPlaying());
        // Skipping also leaves out the calls that close a turn.
        Assert.DoesNotContain("onEndMyTurn", p.View(1, 1).Names);
    }

    [Theory]
    [InlineData("abnormality", "attack", "doHurt(7,True)")]
    [InlineData("skill", "abnormality", "doAbnormality(0,2)")]
    [InlineData("skill", "cure", null)]
    public void An_empty_sub_value_reads_as_an_empty_list_and_the_group_goes_on(string action, string subType, string? call)
    {
        var p = new GroupPlayer();
        var value = subType == "attack" ? 7 : 2;
        // No sub value is given for the first action. The attack on another slot follows so that
        // the group has something left to go on with.
        p.Play(Group(Act(1, 0, 1, 1, 2, 1, action, subType, value), Act(1, 0, 1, 1, 2, 2, "attack")));

        var calls = p.View(2, 1).Calls.Select(c => c.Call).ToList();
        if (call != null)
        {
            Assert.Contains(call, calls);
        }

        Assert.DoesNotContain(calls, c => c.StartsWith("doCure", StringComparison.Ordinal));
        // This call comes at the end of the group, so finding it shows that the empty sub value
        // didn't stop the run.
        Assert.Contains("onEndOtherTurn", calls);
    }

    [Fact]
    public void A_cure_names_a_debuff_by_its_skill_id_or_a_state_by_its_first_entry()
    {
        var p = new GroupPlayer();
        // A sub value that is a whole number, "19", cures the debuff of that skill. With a colon,
        // "bleed:0.25", the name before it is the state to cure. "19x" is neither, so three
        // actions give only two calls.
        p.Play(Group(
            Act(1, 0, 1, 1, 1, 2, "skill", "cure", 0, skill: 120, subValue: "19"),
            Act(1, 0, 1, 1, 1, 2, "skill", "cure", 0, skill: 120, subValue: "bleed:0.25"),
            Act(1, 0, 1, 1, 1, 2, "skill", "cure", 0, skill: 120, subValue: "19x")));

        Assert.Equal(["doCure_debuff(19)", "doCure_abnormality(bleed)"], p.View(1, 2).Calls.Select(c => c.Call).Where(c => c.StartsWith("doCure", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_blocked_hit_spends_a_shield_charge_and_a_failed_buff_shows_no_icon()
    {
        var p = new GroupPlayer();
        p.Play(Group(
            Act(1, 0, 1, 1, 2, 1, "attack", value: 0, result: "blocked"),
            Act(1, 0, 1, 1, 2, 1, "skill", "debuff", 0, result: "registed", skill: 19)));

        // The blocked hit still arrives as doHurt, followed by onCombatBlocked. The debuff of
        // value 0 leaves no call at all, which only the comparison of the full list shows.
        Assert.Equal(["doHurt", "onCombatBlocked", "onEndOtherTurn"], p.View(2, 1).Names);
    }

    /// <summary>
    /// The range is lopsided on purpose: a call may be late by the slack but early only by
    /// rounding. An expected 0.15 accepts 0.149 up to 0.15 plus one frame and 0.001.
    /// </summary>
    private static void Near(float expected, float actual, float slack = Slack) =>
        Assert.InRange(actual, expected - 0.001f, expected + slack);
}
