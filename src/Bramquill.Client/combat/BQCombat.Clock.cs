namespace Bramquill.Client.Combat;

public partial class BQCombat
{
    /// <summary>
    /// The log clock runs only between groups, so each group's playing time comes on top of the logged gaps;
    /// the views' turn gauges follow the log clock.
    /// </summary>
    protected virtual void onTick_combat(float fDeltaTime)
    {
        if (m_bPause)
        {
            return;
        }

        var before = m_fCurrentCombat_currentRealTime;
        m_fCurrentCombat_currentRealTime += fDeltaTime;
        if (before < SHOW_SKIPBUTTON_TIME && m_fCurrentCombat_currentRealTime >= SHOW_SKIPBUTTON_TIME
            && m_nCurrentCombatSeqIdx < m_listCombatActionSeq.Count - 2)
        {
            showSkipButton();
        }

        if (m_action.IsPlaying())
        {
            m_action.ProcessSeqAction(fDeltaTime);
            return;
        }

        if (m_nCurrentCombatSeqIdx >= m_listCombatActionSeq.Count - 1)
        {
            hideSkipButton();
        }

        if (m_nCurrentCombatSeqIdx < m_listCombatActionSeq.Count)
        {
            var group = m_listCombatActionSeq[m_nCurrentCombatSeqIdx];
            var start = group[0].t;
            var old = m_fCurrentCombat_currentTime;
            m_fCurrentCombat_currentTime += fDeltaTime;
            if (m_fCurrentCombat_currentTime < start)
            {
                foreach (var o in LogCombatants)
                {
                    getCombatObject(o.side, o.slot)?.CombatObject_timesElapsed(fDeltaTime);
                }

                return;
            }

            m_fCurrentCombat_currentTime = start;
            m_action.StartSeqActions(group);
            foreach (var o in LogCombatants)
            {
                if (getCombatObject(o.side, o.slot) is not { } view)
                {
                    continue;
                }

                if (o.side == m_action.ActionOwner_side && o.slot == m_action.ActionOwner_slot)
                {
                    view.CombatObject_didAction();
                }
                else
                {
                    // A group logged before the clock starts at once; its gauges do not run backwards.
                    view.CombatObject_timesElapsed(Math.Max(0, start - old));
                }
            }

            m_nCurrentCombatSeqIdx++;
            return;
        }

        m_state = eState.end;
        m_bPause = false;
        onInitState_end();
    }

    /// <summary>Plays every remaining group's HP changes at once and goes to the end state.</summary>
    public void doSkipCombat()
    {
        while (m_state == eState.combat)
        {
            if (m_action.IsPlaying())
            {
                m_action.DoSkipCombat();
            }

            if (m_nCurrentCombatSeqIdx >= m_listCombatActionSeq.Count)
            {
                foreach (var o in LogCombatants)
                {
                    getCombatObject(o.side, o.slot)?.CombatObject_didSkipCombat();
                }

                m_state = eState.end;
                m_bPause = false;
                onInitState_end();
                return;
            }

            m_action.StartSeqActions(m_listCombatActionSeq[m_nCurrentCombatSeqIdx]);
            m_nCurrentCombatSeqIdx++;
        }
    }

    public void doSkipCombat_tick() => doSkipCombat();

    /// <summary>The log's combatants; walked every frame, so without making garbage.</summary>
    private List<BQServerDataType_CombatData.c_combat_object> LogCombatants => m_currentCombat?.combat_object ?? NoCombatants;
}
