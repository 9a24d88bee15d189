namespace Bramquill.Client.Combat;

public sealed partial class BQCombatAction
{
    /// <summary>Applies only the HP changes of the rest of the group, at once; the group-end calls are not made.</summary>
    public void DoSkipCombat()
    {
        if (m_listSeqActions != null)
        {
            for (; m_nNextActionIdx < m_listSeqActions.Count; m_nNextActionIdx++)
            {
                var a = m_listSeqActions[m_nNextActionIdx];
                var target = getCombatObject(a.target_side, a.target_slot);
                if (a.action == "skill" && a.sub_type == "heal")
                {
                    target?.CombatObject_doHeal(a.value, 0.3f);
                    continue;
                }

                if (a.action == "skill" && a.sub_type == "counter")
                {
                    getCombatObject(a.side, a.slot)?.CombatObject_doGoFront();
                }

                if (IsDamaging(a))
                {
                    target?.CombatObject_doHurt(a.value, 0.3f, isLastDamage());
                }
            }
        }

        Reset();
    }
}
