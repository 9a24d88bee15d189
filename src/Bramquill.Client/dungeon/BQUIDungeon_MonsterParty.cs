/*
 * Chooses which of the three views a room uses and keeps their drawing order. ShowMonster fills
 * m_listCurrentMonster according to the number of ids and HideMonster empties it, while the order
 * methods work on the whole array. InitializeMonster must run before the views are used in a
 * fight.
 */
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>A room's three monster views: one alone at the front, two at the sides, or all three.</summary>
public sealed class BQUIDungeon_MonsterParty : Component
{
    public BQUIDungeon_Monster[] m_ArrayMonster = [];
    public Vector2 m_Mon0Pos_party = new(0, -356);
    public Vector2 m_Mon0Pos_solo = new(0, -306);
    public List<BQUIDungeon_Monster> m_listCurrentMonster = [];

    public IReadOnlyList<BQUIDungeon_Monster> ListCurrentMonster => m_listCurrentMonster;

    public void InitializeMonster()
    {
        foreach (var monster in m_ArrayMonster)
        {
            monster.InitializeMonster();
        }
    }

    public void HideMonster()
    {
        foreach (var monster in m_ArrayMonster)
        {
            monster.HideMonster();
        }

        m_listCurrentMonster.Clear();
    }

    public void ShowMonster(int[]? aDataID)
    {
        var ids = aDataID ?? [];
        m_listCurrentMonster.Clear();
        // Two ids skip view 0: [7, 9] puts 7 in view 1 and 9 in view 2. Views outside the group
        // are left as they are, so HideMonster must clear an earlier group.
        m_listCurrentMonster.AddRange(ids.Length switch
        {
            1 => [m_ArrayMonster[0]],
            2 => [m_ArrayMonster[1], m_ArrayMonster[2]],
            _ => m_ArrayMonster,
        });
        m_ArrayMonster[0].node.anchoredPosition = ids.Length == 1 ? m_Mon0Pos_solo : m_Mon0Pos_party;
        for (var k = 0; k < ids.Length && k < m_listCurrentMonster.Count; k++)
        {
            m_listCurrentMonster[k].ShowMonster(ids[k]);
        }

        onAnimationEvent_change_hiearachy_default();
    }

    public void onAnimationEvent_change_hiearachy_top(int slot)
    {
        // Slots count from 1, so slot 1 is index 0; one out of range is ignored.
        if (slot - 1 >= 0 && slot - 1 < m_ArrayMonster.Length && m_ArrayMonster[slot - 1] != null)
        {
            m_ArrayMonster[slot - 1].node.SetAsLastSibling();
        }
    }

    public void onAnimationEvent_change_hiearachy_default()
    {
        // Going backwards leaves view 0 last, in the order 2, 1, 0. The second pass lifts a view
        // that has stepped forward, so with view 1 in front the order is 2, 0, 1.
        for (var i = m_ArrayMonster.Length - 1; i >= 0; i--)
        {
            m_ArrayMonster[i].node.SetAsLastSibling();
        }

        for (var i = m_ArrayMonster.Length - 1; i >= 0; i--)
        {
            if (m_ArrayMonster[i].m_bIsInFront)
            {
                m_ArrayMonster[i].node.SetAsLastSibling();
            }
        }
    }

    public void PlayAnimation(int nMonsterIdx, string strStateName) => m_ArrayMonster[nMonsterIdx].m_Animator.Play(strStateName);
}
