/*
 * Runs the combat simulator and checks its logs and outcomes against the client's way of counting.
 * The two sweeps take their fights from SeededFights; one cuts each log into turns with LogAction
 * and plays them through ClientCount, the other collects which kinds of entry occur. The remaining
 * tests build small line-ups by hand for the edges: the turn cap, fallen heroes, refused line-ups
 * and slots that do not start at 1.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Combat;

namespace Bramquill.Server.Tests.Combat;

public sealed class CombatLogTests
{
    /// <summary>
    /// Must be high enough for the rarest entry in the coverage test to turn up at least once; the
    /// fights use seeds 1 to 300.
    /// </summary>
    private const int Seeds = 300;

    [Fact]
    public void Every_seeded_fight_plays_back_as_the_client_counts_it_and_ends_where_the_server_says()
    {
        foreach (int seed in Enumerable.Range(1, Seeds))
        {
            var outcome = SeededFights.Fight(seed);
            var log = outcome.Log;
            Assert.True(log.ContainsKey("is_win") && log.ContainsKey("object") && log.ContainsKey("action"));
            var count = new ClientCount(log);
            var turns = LogAction.Turns(log);
            for (int i = 0; i < turns.Count; i++)
            {
                Assert.All(turns[i], a => Assert.Equal(turns[i][0].T, a.T));
                // Turns are numbered from 1 without gaps, and their times rise strictly from one
                // to the next.
                Assert.Equal(i + 1, turns[i][0].Seq);
                if (i > 0)
                {
                    Assert.True(turns[i][0].T > turns[i - 1][0].T, $"seed {seed}: t rises");
                }

                try
                {
                    count.Play(turns[i]);
                }
                catch (InvalidOperationException e)
                {
                    // The exception names just the broken rule. The seed and turn added here are
                    // enough to run the same fight again.
                    Assert.Fail($"seed {seed}, turn {i + 1}: {e.Message}");
                }
            }

            foreach (var end in outcome.Ends)
            {
                // Compared without tolerance, so server and count must round and clamp alike.
                Assert.Equal(end.EndHp, count.Hp(end.Side, end.Slot));
            }

            bool side2Down = outcome.Ends.Where(e => e.Side == 2).All(e => !e.IsAlive);
            // A win needs all of side 2 down and someone on side 1 standing; reaching the turn cap
            // with an enemy alive is a loss.
            Assert.Equal(side2Down && outcome.Ends.Any(e => e.Side == 1 && e.IsAlive), outcome.IsWin);
            Assert.Equal(outcome.IsWin, (bool)log["is_win"]!);
            Assert.True(outcome.Turns <= CombatSimulator.MaxTurns);
        }
    }

    [Fact]
    public void Across_seeds_every_action_sub_type_result_and_abnormal_state_appears()
    {
        var seen = new HashSet<string>();
        foreach (var outcome in SeededFights.Many(Seeds))
        {
            foreach (var a in outcome.Log["action"]!.AsArray().Select(n => LogAction.From(n!)))
            {
                seen.Add("action " + a.Action);
                seen.Add($"{a.Action} {a.SubType}");
                seen.Add("result " + a.Result);
                // Only these entries name a state in sub_value, in the part before the colon.
                if (a.SubType is "abnormality" or "stunned" || a.Action == "abnormality")
                {
                    seen.Add("state " + a.SubValue.Split(':')[0]);
                }

                if (a.SubType == "cure")
                {
                    // A leading digit tells the two kinds of cure apart, the same test ClientCount
                    // uses.
                    seen.Add(char.IsAsciiDigit(a.SubValue[0]) ? "cure debuff" : "cure state");
                }
            }
        }

        // The labels must match the log's own spelling, registed included.
        string[] expected =
        [
            "action attack", "action skill", "action abnormality",
            "skill attack", "skill buff", "skill debuff", "skill abnormality", "skill heal", "skill cure", "skill counter", "skill shield",
            "abnormality attack", "abnormality stunned",
            "result hit", "result evaded", "result blocked", "result registed", "result shield_block", "result skill_evaded",
            "state slow", "state silence", "state stun", "state bleed", "state poison",
            "cure debuff", "cure state",
        ];
        // Lists what never occurred. Labels that were seen but not expected do not fail the test,
        // so a new kind has to be added by hand.
        Assert.Empty(expected.Except(seen));
    }

    [Fact]
    public void A_seed_gives_the_same_fight_and_another_seed_another()
    {
        string Text(int seed) => SeededFights.Fight(seed).Log.ToJsonString();

        Assert.Equal(Text(42), Text(42));
        // 42 and 45 both divide by 3, so both are a party against monsters and the difference
        // comes from the draws, not from the kind of fight.
        Assert.NotEqual(Text(42), Text(45));
    }

    [Fact]
    public void Sides_that_cannot_hurt_each_other_stop_at_the_turn_cap_and_the_attacker_loses()
    {
        // An attack of 1 against a defence of 10,000 and a million HP keeps both standing until
        // the cap.
        CombatantSpec Wall(int side) => new() { Side = side, Slot = 1, MaxHp = 1_000_000, StartHp = 1_000_000, Atk = 1, Def = 10_000 };

        var outcome = CombatSimulator.Run([Wall(1), Wall(2)], SeededFights.Roster.Skills, 7);

        Assert.Equal(CombatSimulator.MaxTurns, outcome.Turns);
        Assert.False(outcome.IsWin);
    }

    [Fact]
    public void The_fallen_enter_at_zero_and_stay_there()
    {
        var roster = SeededFights.Roster;
        // A rate of 0 puts the hero on the field already dead.
        var fallen = roster.Hero(1, 1, 2, hpRate: 0);
        var healer = roster.Hero(26, 1, 1, evolve: 4);
        var outcome = SeededFights.AsSent(CombatSimulator.Run([healer, fallen, roster.Monster(1, 1, 2, 1)], roster.Skills, 3));

        var entry = outcome.Log["object"]!.AsArray().Single(o => (int)o!["slot"]! == 2 && (int)o["side"]! == 1)!;
        Assert.Equal(0, (double)entry["start_hp"]!);
        Assert.Equal(0, outcome.End(1, 2).EndHp);
        // No action may aim at the fallen place, heals included, so a fight never revives anyone.
        Assert.DoesNotContain(outcome.Log["action"]!.AsArray(), a => (int)a!["target_side"]! == 1 && (int)a["target_slot"]! == 2);

        // A side made up of the fallen is not refused like an empty one: the fight ends at once as
        // a loss with an empty action list.
        var routed = CombatSimulator.Run([fallen, roster.Monster(1, 1, 2, 1)], roster.Skills, 3);
        Assert.False(routed.IsWin);
        Assert.Empty(routed.Log["action"]!.AsArray());
    }

    [Fact]
    public void Duplicate_places_unknown_sides_and_empty_sides_are_refused()
    {
        var roster = SeededFights.Roster;
        // Monster takes id, level, side and slot, so the three line-ups are side 2 alone, two
        // entries on one place, and an entry on side 3.
        Assert.Throws<ArgumentException>(() => CombatSimulator.Run([roster.Monster(1, 1, 2, 1)], roster.Skills, 1));
        Assert.Throws<ArgumentException>(() => CombatSimulator.Run([roster.Monster(1, 1, 2, 1), roster.Monster(2, 1, 2, 1)], roster.Skills, 1));
        Assert.Throws<ArgumentException>(() => CombatSimulator.Run([roster.Monster(1, 1, 3, 1)], roster.Skills, 1));
    }

    [Fact]
    public void War_rounds_keep_their_slots_and_copy_run_buffs()
    {
        var roster = SeededFights.Roster;
        var buffs = new JsonArray(new JsonObject { ["type"] = "skill", ["value"] = 125 });
        var hero = roster.Hero(31, 1, 5);
        var carrying = new CombatantSpec { Side = 1, Slot = 6, MaxHp = 500, StartHp = 500, Atk = 50, Def = 20, Buffs = buffs };
        var outcome = SeededFights.AsSent(CombatSimulator.Run([hero, carrying, roster.Hero(24, 2, 5)], roster.Skills, 11, logSeq: 2));

        Assert.Equal(2, (int)outcome.Log["seq"]!);
        var objects = outcome.Log["object"]!.AsArray();
        // Objects keep the order they were passed in and their own slots. Slot 5 may occur twice
        // because a place is side and slot together.
        Assert.Equal([5, 6, 5], objects.Select(o => (int)o!["slot"]!));
        Assert.Equal(125, (int)objects[1]!["buff"]![0]!["value"]!);
    }
}
