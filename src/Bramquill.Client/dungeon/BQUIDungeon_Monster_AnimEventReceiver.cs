/*
 * Forwards two animation events to the party, adding the slot that the raising one needs.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>Passes a monster's animation events on to its group.</summary>
public sealed class BQUIDungeon_Monster_AnimEventReceiver : Component
{
    public BQUIDungeon_MonsterParty m_MonsterParty = null!;
    /// <summary>
    /// Counted from 1; the party subtracts 1 to index its array.
    /// </summary>
    public int m_nSlot;

    public void onAnimationEvent_change_hiearachy_top() => m_MonsterParty.onAnimationEvent_change_hiearachy_top(m_nSlot);

    public void onAnimationEvent_change_hiearachy_default() => m_MonsterParty.onAnimationEvent_change_hiearachy_default();
}
