/*
 * Steps through one group at a time: StartSeqActions takes the group and names the owner of the
 * turn, and ProcessSeqAction, called each frame, counts a delay down and plays one action when it
 * runs out. After the last action's delay, onSeqActionsFinished ends the turn on the views and
 * Reset clears the playing flag, which lets BQCombat's log clock run again. InitNewCombat must
 * come first, since it supplies the view lists that lookups search.
 */
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Combat;

/// <summary>
/// Plays one group of the log (the consecutive actions of one seq) on the views with fixed delays, then
/// ends the turn on every view. Every number shown comes from the log; nothing is computed but rounding.
/// </summary>
public sealed partial class BQCombatAction
{
    /// <summary>
    /// Shared by all actions without a sub value, so it must only be read.
    /// </summary>
    private static readonly BQClientDataType_TypeValueList<float> NoSubValue = new(null);

    /// <summary>
    /// Side 1 is at index 0 and side 2 at index 1. During a fight these are BQCombat's own lists,
    /// not copies.
    /// </summary>
    public List<IBQCombatObject>[] m_listObject = [[], []];
    public bool m_bPlaying;
    public List<c_combat_action>? m_listSeqActions;
    /// <summary>
    /// Moves on only after an action has played, so during play it is the index of the current
    /// action.
    /// </summary>
    public int m_nNextActionIdx;
    public float m_fCurrentDelay;
    public int m_nActionOwner_side;
    public int m_nActionOwner_slot;
    public Color m_Color_attack = new(1, 0, 0, 1);
    public Color m_Color_skill = new(1, 0.5f, 0, 1);
    public Color m_Color_heal = new(0, 1, 0, 1);
    public Color m_Color_abnormality = new(1, 0.9216f, 0.0157f, 1);
    public Color m_Color_stunned = new(0.5f, 0.5f, 0.5f, 1);
    public Color m_Color_shield = new(0, 1, 1, 1);

    public int ActionOwner_side => m_nActionOwner_side;

    public int ActionOwner_slot => m_nActionOwner_slot;

    public Color ColorHeal => m_Color_heal;

    public void InitNewCombat(List<IBQCombatObject> side1, List<IBQCombatObject> side2)
    {
        m_listObject = [side1, side2];
        Reset();
        m_nActionOwner_side = 0;
        m_nActionOwner_slot = 0;
    }

    public void CombatFinished()
    {
        // Puts new lists in place instead of clearing the old ones, which belong to BQCombat and
        // still hold its views.
        m_listObject = [[], []];
        Reset();
    }

    public bool IsPlaying() => m_bPlaying;

    public void StartSeqActions(List<c_combat_action> group)
    {
        m_bPlaying = true;
        m_listSeqActions = group;
        m_nNextActionIdx = 0;
        // A short pause between the start of the turn and its first action.
        m_fCurrentDelay = 0.15f;
        m_nActionOwner_side = 0;
        m_nActionOwner_slot = 0;
        // A stun uses up the turn of the combatant it hits, so that target owns the group and does
        // not step forward. Otherwise the owner is the actor of the first action. BQCombat reads
        // the owner right after this call to tell whose turn gauge has acted.
        var stunned = group.Find(a => a.action == "abnormality" && a.sub_type == "stunned");
        if (stunned != null)
        {
            m_nActionOwner_side = stunned.target_side;
            m_nActionOwner_slot = stunned.target_slot;
        }
        else if (group.Count > 0)
        {
            m_nActionOwner_side = group[0].side;
            m_nActionOwner_slot = group[0].slot;
            getCombatObject(m_nActionOwner_side, m_nActionOwner_slot)?.CombatObject_doGoFront();
        }

        // An empty group leaves the owner at 0/0, for which the lookup gives null, so no turn
        // starts.
        getCombatObject(m_nActionOwner_side, m_nActionOwner_slot)?.CombatObject_onStartMyTurn();
        if (Debug.Filter <= LogLevel.Log)
        {
            Debug.Log(FormattableString.Invariant($"BQCombatAction seq {group.FirstOrDefault()?.seq} owner {m_nActionOwner_side}/{m_nActionOwner_slot}"));
        }
    }

    public void ProcessSeqAction(float fDeltaTime)
    {
        m_fCurrentDelay -= fDeltaTime;
        // At most one action is played per call, however long the frame: with 0.1 left and a frame
        // of 0.25, one action plays and the extra 0.15 is not passed on to the delay it sets.
        if (m_fCurrentDelay > 0 || m_listSeqActions == null)
        {
            return;
        }

        // Reached only once the last action's delay is over, so its effects have time to show
        // before the turn ends.
        if (m_nNextActionIdx >= m_listSeqActions.Count)
        {
            onSeqActionsFinished();
            return;
        }

        var action = m_listSeqActions[m_nNextActionIdx];
        var follower = m_nNextActionIdx + 1 < m_listSeqActions.Count ? m_listSeqActions[m_nNextActionIdx + 1] : null;
        // True from the start, because a throw leaves it unassigned and the index must still move
        // past the faulty action.
        var moveOn = true;
        try
        {
            moveOn = PlayAction(action, follower);
        }
        finally
        {
            // A fault in one action is logged by the frame; the group still goes on and ends.
            if (moveOn)
            {
                m_nNextActionIdx++;
            }
        }
    }

    public IBQCombatObject? getCombatObject(int side, int slot)
    {
        // Keeps the index below within the two lists; side 0, meaning no owner, also ends here.
        if (side is < 1 or > 2)
        {
            return null;
        }

        foreach (var view in m_listObject[side - 1])
        {
            if (view.CombatObject_getSlot() == slot)
            {
                return view;
            }
        }

        return null;
    }

    /// <summary>False when a later action of the group hurts the same target.</summary>
    public bool isLastDamage()
    {
        if (m_listSeqActions == null || m_nNextActionIdx >= m_listSeqActions.Count)
        {
            return true;
        }

        var current = m_listSeqActions[m_nNextActionIdx];
        for (var i = m_nNextActionIdx + 1; i < m_listSeqActions.Count; i++)
        {
            var later = m_listSeqActions[i];
            // With attacks on 2:3, 2:4 and 2:3, the first gives false and the other two true.
            // Heals and buffs in between don't count.
            if (IsDamaging(later) && later.target_side == current.target_side && later.target_slot == current.target_slot)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The parsed sub value; an empty one reads as an empty list, so the group never stalls on it.</summary>
    public static BQClientDataType_TypeValueList<float> SubValueOf(c_combat_action action) => action.m_sub_value ?? NoSubValue;

    /// <summary>
    /// The same kinds for which DoSkipCombat applies damage; a new damaging kind has to be added in
    /// both places.
    /// </summary>
    public static bool IsDamaging(c_combat_action a) =>
        a.action == "attack"
        || (a.action == "skill" && a.sub_type is "attack" or "counter")
        || (a.action == "abnormality" && a.sub_type == "attack");

    private void onSeqActionsFinished()
    {
        for (var side = 1; side <= 2; side++)
        {
            foreach (var view in m_listObject[side - 1])
            {
                // The owner needs both side and slot to match, as the two sides may use the same
                // slot numbers.
                if (side == m_nActionOwner_side && view.CombatObject_getSlot() == m_nActionOwner_slot)
                {
                    view.CombatObject_onEndMyTurn();
                }
                else
                {
                    view.CombatObject_onEndOtherTurn();
                }
            }
        }

        Reset();
    }

    /// <summary>
    /// Leaves the owner as it was; StartSeqActions and InitNewCombat set it anew.
    /// </summary>
    private void Reset()
    {
        m_bPlaying = false;
        m_listSeqActions = null;
        m_nNextActionIdx = 0;
        m_fCurrentDelay = 0;
        bannerWaits = 0;
    }
}
