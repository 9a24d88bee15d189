/*
 * Replays hand-built combat logs through a StageCombat, one frame at a time, and checks what the
 * views and the combat clock show. Start hands over both sides' views, then the log and a callback
 * that counts finished fights in one shared field. Step advances the engine by frames of Dt, and
 * RunToEnd repeats it until the combat state is none. The views record the calls they receive, so
 * a test can read names, HP and gauges from them afterwards.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Driver.Combat;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Tests.Combat.CombatLogs;

namespace Bramquill.Client.Tests.Combat;

public sealed class ReplayerTests : EngineFixture
{
    private const float Dt = 1f / 60f;
    private readonly StageCombat combat;
    private readonly RecordingView[] side1 = [new(1), new(2), new(3), new(4)];
    private readonly RecordingView[] side2 = [new(1, false), new(2, false), new(3, false), new(4, false)];
    private int finished;

    public ReplayerTests()
    {
        combat = Make("Combat").AddComponent<StageCombat>();
    }

    [Fact]
    public void Each_combatant_initialises_the_view_at_its_place_and_is_found_by_its_slot()
    {
        // Slot 6 differs from the view's place in the array, so the lookup below can succeed only
        // by slot number.
        side1[1].Slot = 6;
        Start(Log([Obj(1, 6, 300, 120, 0.8f), Obj(2, 1)], [Act(1, 0.5f, 1, 6, 2, 1, "attack")]));

        Assert.Equal("initialize(300,120,0.8,6)", side1[1].Calls[0].Call);
        Assert.Same(side1[1], combat.getCombatObject(1, 6));
        Assert.Empty(side1[0].Calls);
        RunToEnd();
        Assert.Equal(1, finished);
        Assert.Contains("onCombatFinished", side1[1].Names);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_skip_button_shows_at_3_seconds_only_with_more_than_two_groups_to_start(int groups, int shown)
    {
        // The first group plays across 3 s; the others wait far later in the log.
        var actions = Enumerable.Range(1, groups).Select(i => Act(i, i == 1 ? 2.0f : 50 + i, 1, 1, 2, 1, "attack", value: 1));
        Start(Log([Obj(1, 1), Obj(2, 1, 1000)], actions));
        // Four seconds of frames carry the replay past the 3 s mark. With 4 groups, three still
        // wait there (52, 53 and 54 s) and the button shows; with 3 groups only two wait and it
        // stays hidden.
        Step(Dt, 60 * 4);

        Assert.Equal(shown, combat.SkipShownCount);
    }

    [Fact]
    public void The_log_clock_stands_still_while_a_group_plays_and_the_gauges_follow_it()
    {
        Start(Log([Obj(1, 1), Obj(2, 1), Obj(2, 2)], [Act(1, 1.0f, 1, 1, 2, 1, "attack"), Act(2, 1.5f, 2, 1, 1, 1, "attack")]));
        var elapsed = 0f;
        // The index reaches 2 once the second group is taken up, so elapsed measures real time up
        // to that start, including the time the log clock stood still.
        while (combat.m_nCurrentCombatSeqIdx < 2)
        {
            Step(Dt);
            elapsed += Dt;
        }

        // 1.0 s to the first group, its 0.95 s of play, 0.5 s to the second.
        Assert.InRange(elapsed, 2.45f, 2.45f + (6 * Dt));
        // This view takes no part in either group, so its gauge shows the bare log clock: 1.5, not
        // the 2.45 s or more that really passed.
        Assert.Equal(1.5f, side2[1].Gauge, 3);
        Assert.Equal(1.5f, combat.m_fCurrentCombat_currentTime);
    }

    [Fact]
    public void A_group_logged_before_the_clock_starts_at_once_and_no_gauge_runs_back()
    {
        Start(Log([Obj(1, 1), Obj(2, 1), Obj(2, 2)], [Act(1, 1.0f, 1, 1, 2, 1, "attack"), Act(2, 0.4f, 2, 1, 1, 1, "attack")]));
        RunToEnd();

        // The second group is logged at 0.4, behind a clock already at 1.0. The idle view's gauge
        // must stay at 1.0 instead of dropping to 0.4.
        Assert.Equal(1.0f, side2[1].Gauge, 3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_pause_holds_the_clocks_and_the_group_until_it_ends()
    {
        Start(Log([Obj(1, 1), Obj(2, 1)], [Act(1, 0.1f, 1, 1, 2, 1, "attack")]));
        // Three frames are 0.05 s, so the pause falls before the group at 0.1 s. The 120 paused
        // frames are 2 s, long enough to finish the fight if anything still ran.
        Step(Dt, 3);
        combat.m_bPause = true;
        var clock = combat.m_fCurrentCombat_currentTime;
        Step(Dt, 120);
        Assert.Equal(clock, combat.m_fCurrentCombat_currentTime);
        Assert.Equal(0, finished);
        combat.m_bPause = false;
        RunToEnd();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_log_without_actions_ends_on_its_first_tick_and_the_callback_may_start_the_next()
    {
        var next = Log([Obj(1, 1), Obj(2, 1)], [Act(1, 0.1f, 1, 1, 2, 1, "attack", value: 30)]);
        Start(Log([Obj(1, 1), Obj(2, 1)], []));
        // Replaces the callback Start has just set, so the second fight begins from inside the end
        // of the first. The end of a fight must therefore not wipe state that a nested
        // NewCombat_start has set up.
        combat.m_delegateCombatFinished = () =>
        {
            finished++;
            combat.NewCombat_start(next, () => finished++);
        };
        Step(Dt, 2);
        Assert.Equal(1, finished);
        RunToEnd();
        Assert.Equal(2, finished);
        Assert.Equal(70, side2[0].Hp);
    }

    [Fact]
    public void A_skip_applies_the_rest_at_once_and_ends_the_fight()
    {
        Start(Log(
            [Obj(1, 1), Obj(2, 1)],
            [Act(1, 0.5f, 1, 1, 2, 1, "attack", value: 30), Act(2, 1, 2, 1, 1, 1, "skill", "attack", 20, skill: 201), Act(3, 2, 1, 1, 2, 1, "skill", "heal", 5, skill: 12)]));
        // Forty frames are about 0.67 s: the first group has begun, while those at 1 s and 2 s
        // still wait. The skip must count each action exactly once: 100 - 30 + 5 = 75 for the
        // target and 100 - 20 = 80 for the attacker.
        Step(Dt, 40);
        combat.doSkipCombat();

        Assert.Equal(1, finished);
        Assert.Equal(75, side2[0].Hp);
        Assert.Equal(80, side1[0].Hp);
        Assert.All([side1[0], side2[0]], v => Assert.Contains("didSkipCombat", v.Names));
    }

    [Fact]
    public void Logs_with_empty_sub_values_play_to_their_end()
    {
        Start(Log(
            [Obj(1, 1), Obj(2, 1)],
            [
                Act(1, 0.2f, 1, 1, 2, 1, "skill", "abnormality", 2, skill: 7),
                Act(2, 0.4f, 2, 1, 2, 1, "abnormality", "attack", 6),
                Act(3, 0.6f, 2, 1, 2, 1, "abnormality", "stunned", 1),
                Act(4, 0.8f, 1, 1, 1, 1, "skill", "cure", 0, skill: 112),
            ]));
        RunToEnd();

        Assert.Equal(1, finished);
        // Only the abnormality's attack of 6 costs HP; the other three actions must leave it
        // alone, so 100 becomes 94.
        Assert.Equal(94, side2[0].Hp);
    }

    private void Start(c_combat log)
    {
        combat.NewCombat_init_side1(side1);
        combat.NewCombat_init_side2(side2);
        combat.NewCombat_start(log, () => finished++);
    }

    private void RunToEnd()
    {
        // The limit of 7200 frames, 120 s of play, turns a replay that never ends into a failed
        // assertion instead of a hang.
        for (var i = 0; i < 60 * 120 && combat.CombatState != BQCombat.eState.none; i++)
        {
            Step(Dt);
        }

        Assert.Equal(BQCombat.eState.none, combat.CombatState);
    }
}
