/*
 * Replays seeded fights on a headless game and compares each card's final HP with the outcome the
 * fight was computed with. Stage computes the fight, starts the game and loads the stage from that
 * outcome; a test then plays it to the end or skips it, and ExpectServerEnd compares the results.
 * AssertClean closes the watched and the skipped runs.
 */
using Bramquill.Client.Combat;
using Bramquill.Driver;
using Bramquill.Driver.Combat;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Combat;

/// <summary>Seeded fights of the stand-in server, replayed on cards: the HP each card ends on is the server's.</summary>
public sealed class ReplayMatchesServerTests
{
    public static TheoryData<int, bool> Seeds()
    {
        var data = new TheoryData<int, bool>();
        foreach (var seed in Enumerable.Range(1, 12))
        {
            // Even seeds fight monsters and odd ones don't, so both kinds get six fights.
            data.Add(seed, seed % 2 == 0);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_watched_replay_ends_on_the_servers_hp(int seed, bool monsters)
    {
        using var game = Stage(seed, monsters, out var stage);
        stage.Play();
        Assert.True(game.StepUntil(() => stage.Finished > 0, 60 * 60 * 20), "the replay finished");
        ExpectServerEnd(stage);
        // Thirty more steps after the end show that the finish is reported only once.
        game.Step(30);
        Assert.Equal(1, stage.Finished);
        game.AssertClean();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_skipped_replay_ends_on_the_servers_hp(int seed, bool monsters)
    {
        // Seeds 101 to 112, so the skipped fights are not the watched ones.
        using var game = Stage(seed + 100, monsters, out var stage);
        stage.Play();
        game.StepUntil(() => stage.Combat.CombatState == BQCombat.eState.combat);
        // Skips at a different depth for each seed, from 20 to 240 steps into the fight. The
        // checks follow the skip with no step between, so it has to settle the HP, the finish and
        // the cards' places at once.
        game.Step(seed * 20);
        stage.Combat.doSkipCombat();
        Assert.Equal(1, stage.Finished);
        ExpectServerEnd(stage);
        Assert.All(stage.Side1.Concat(stage.Side2), c => Assert.False(c.InFront));
        game.AssertClean();
    }

    [Fact]
    public void War_round_slots_reach_the_cards_by_their_place()
    {
        using var game = Stage(5, false, out var stage, baseSlot: 4);
        stage.Play();
        Assert.True(game.StepUntil(() => stage.Finished > 0, 60 * 60 * 20));
        // With a base slot of 4 the second card must carry slot 6, although it is at index 1.
        Assert.Equal(6, stage.Side1[1].Slot);
        ExpectServerEnd(stage);
    }

    private static HeadlessGame Stage(int seed, bool monsters, out CombatStage stage, int baseSlot = 0)
    {
        // A lambda can't capture an out parameter, so the stage goes through a local. It is set
        // only when the game runs the loader, which has to happen before Start returns.
        CombatStage? loaded = null;
        var outcome = StageFights.Fight(seed, monsters, baseSlot);
        var game = HeadlessGame.Start(() => loaded = CombatStage.Load(outcome));
        stage = loaded!;
        return game;
    }

    private static void ExpectServerEnd(CombatStage stage)
    {
        foreach (var end in stage.Outcome.Ends)
        {
            var card = stage.Card(end.Side, end.Slot);
            // HP is compared exactly after the cast to float, so even a small drift in the
            // replayed damage fails; the rate, being a quotient, gets five decimals.
            Assert.Equal((float)end.EndHp, card.Hp);
            Assert.Equal(end.HpRate, card.Hp / card.MaxHp, 5);
            Assert.Equal(end.IsAlive, !card.IsDead);
        }
    }
}
