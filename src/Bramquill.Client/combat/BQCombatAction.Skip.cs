/*
 * Finishes a group without its delays, banners or effects when a fight is skipped.
 * BQCombat.doSkipCombat calls DoSkipCombat for the group in play, then starts each remaining group
 * and skips it the same way. Damage and heals go to the views with their logged values, so HP
 * follows the same steps as in a played fight.
 */
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Combat;

public sealed partial class BQCombatAction
{
    /// <summary>Applies only the HP changes of the rest of the group, at once; the group-end calls are not made.</summary>
    public void DoSkipCombat()
    {
        if (m_listSeqActions != null)
        {
            // Goes on from the action due next, so nothing already played counts twice, and a
            // skill still waiting for its banner is included. The field itself is the loop counter
            // because isLastDamage reads it to find the current action.
            for (; m_nNextActionIdx < m_listSeqActions.Count; m_nNextActionIdx++)
            {
                var a = m_listSeqActions[m_nNextActionIdx];
                switch (a.action, a.sub_type)
                {
                    case ("attack", _):
                        doSkipAction_attack(a);
                        break;
                    case ("skill", "attack" or "counter"):
                        doSkipAction_skillattack(a);
                        break;
                    case ("skill", "heal"):
                        doSkipAction_heal(a);
                        break;
                    case ("abnormality", "attack"):
                        doSkipAction_abnormalityattack(a);
                        break;
                }
            }
        }

        // Clears the playing flag, which lets doSkipCombat go on to the next group.
        Reset();
    }

    private void doSkipAction_attack(c_combat_action a) =>
        getCombatObject(a.target_side, a.target_slot)?.CombatObject_doHurt(a.value, 0.3f, isLastDamage());

    /// <summary>A counter steps its actor forward first, as when it plays.</summary>
    private void doSkipAction_skillattack(c_combat_action a)
    {
        if (a.sub_type == "counter")
        {
            getCombatObject(a.side, a.slot)?.CombatObject_doGoFront();
        }

        doSkipAction_attack(a);
    }

    private void doSkipAction_heal(c_combat_action a) =>
        getCombatObject(a.target_side, a.target_slot)?.CombatObject_doHeal(a.value, 0.3f);

    private void doSkipAction_abnormalityattack(c_combat_action a) => doSkipAction_attack(a);
}
