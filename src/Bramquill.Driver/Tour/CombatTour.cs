using Bramquill.Client.Combat;
using Bramquill.Driver.Combat;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>A replayed fight caught in mid-blow: hits, digits, banners, buff icons and state markers on the cards.</summary>
[TourArea]
public static class CombatTour
{
    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQCombat-midBlow", seed: 3, monsters: false, turn: 6, marks: true);
        yield return Stop("BQCombat-monsters", seed: 8, monsters: true, turn: 3, marks: false);
        yield return Landing("BQCombat-stateLanding", seed: 11);
    }

    /// <summary>A state or buff flying to its target: the moment is frozen with its trail in the air.</summary>
    private static TourStop Landing(string name, int seed)
    {
        CombatStage? stage = null;
        return new TourStop(
            name,
            () => HeadlessGame.Start(() => stage = CombatStage.Load(StageFights.Fight(seed, monsters: true), "art/DungeonBG/dungeon_04")),
            game =>
            {
                stage!.Play();
                game.StepUntil(() => stage.Combat.m_action.m_listSeqActions is { } group && stage.Combat.m_action.m_nNextActionIdx > 0
                    && group[stage.Combat.m_action.m_nNextActionIdx - 1] is { action: "skill", sub_type: "abnormality" or "buff" or "debuff" or "shield", result: "hit" }, 60 * 60 * 5);
                game.Step(10);
                Time.timeScale = 0;
            });
    }

    /// <summary>A damaging blow with both sides still standing and, when <paramref name="marks"/> is asked for, a buff or state on some card.</summary>
    private static bool IsBlow(CombatStage stage, bool marks)
    {
        var played = stage.Combat.m_action.m_listSeqActions;
        var index = stage.Combat.m_action.m_nNextActionIdx - 1;
        var cards = stage.Side1.Concat(stage.Side2).ToList();
        return played != null && index >= 0 && index < played.Count && BQCombatAction.IsDamaging(played[index])
            && (!marks || cards.Any(c => c.Buffs.DescribeMarkers().Length > 0 || c.Buffs.m_listPlayerBuff.Any(i => i.IsAlive())))
            && StillFighting(stage.Side1) && StillFighting(stage.Side2);
    }

    /// <summary>A side with someone standing: a blow caught after the last one falls shows only the end.</summary>
    private static bool StillFighting(CombatCard[] side) => side.Any(c => c.node.activeSelf && c.Hp > 0);

    private static TourStop Stop(string name, int seed, bool monsters, int turn, bool marks)
    {
        CombatStage? stage = null;
        return new TourStop(
            name,
            () => HeadlessGame.Start(() => stage = CombatStage.Load(StageFights.Fight(seed, monsters), monsters ? "art/DungeonBG/dungeon_02" : "art/place/arena")),
            game =>
            {
                stage!.Play();
                game.StepUntil(() => stage.Combat.m_nCurrentCombatSeqIdx >= turn && IsBlow(stage, marks), 60 * 60 * 5);

                // The pause holds the fight and the stopped clock holds the blow's digits and words in the air,
                // or they would fade before the picture is taken.
                game.Step(12);
                stage.Combat.m_bPause = true;
                Time.timeScale = 0;
            });
    }
}
