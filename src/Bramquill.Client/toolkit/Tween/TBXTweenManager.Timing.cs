/*
 * Runs one-shot delays and progress ticks; the manager's Update calls RunDelays and then RunTicks
 * with the frame's delta time. Delays may be added from other threads, so the methods here touch
 * m_listDelay only under delayGate. m_listTick has no lock, and its callbacks may add or clear
 * ticks while RunTicks is walking the list.
 */
namespace Bramquill.Client.Toolkit;

public sealed partial class TBXTweenManager
{
    public sealed class cDelay
    {
        public float m_fTotalTime;
        public float m_fRemainTime;
        public tbxTweenDelegate? m_finishedDelegate;
    }

    public sealed class cTick
    {
        public string m_strName = string.Empty;
        public float m_fTotalTime;
        public float m_fCurrentTime;
        public tbxTickDelegate? m_tickDelegate;
    }

    // The model-table loader registers its hand-back delay from a worker thread.
    private readonly object delayGate = new();

    /// <summary>Calls <paramref name="onFinished"/> from a later update, once. Safe from any thread.</summary>
    public void CreateDelay(float fTime, tbxTweenDelegate onFinished)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        lock (delayGate)
        {
            m_listDelay.Add(new cDelay { m_fTotalTime = fTime, m_fRemainTime = fTime, m_finishedDelegate = onFinished });
        }
    }

    /// <summary>Reports progress 0 to 1 over <paramref name="fTime"/>; a named tick is restarted in place.</summary>
    public void CreateTick(string strName, float fTime, tbxTickDelegate onTick)
    {
        ArgumentNullException.ThrowIfNull(onTick);
        cTick? tick = null;
        // An empty or null name skips the search, so unnamed ticks run side by side and ClearTick
        // can't reach them.
        if (!string.IsNullOrEmpty(strName))
        {
            tick = m_listTick.Find(t => t.m_strName == strName);
        }

        if (tick == null)
        {
            tick = new cTick { m_strName = strName ?? string.Empty };
            m_listTick.Add(tick);
        }

        tick.m_fTotalTime = fTime;
        tick.m_fCurrentTime = 0;
        tick.m_tickDelegate = onTick;
        // Runs before CreateTick returns, with the tick already listed, so the callback may clear
        // or restart it by name.
        onTick(0);
    }

    /// <summary>
    /// Drops the tick without a last callback at ratio 1.
    /// </summary>
    public void ClearTick(string strName)
    {
        if (string.IsNullOrEmpty(strName))
        {
            return;
        }

        m_listTick.RemoveAll(t => t.m_strName == strName);
    }

    private void RunDelays(float dt)
    {
        for (var i = 0; ; i++)
        {
            cDelay delay;
            tbxTweenDelegate? onFinished;
            lock (delayGate)
            {
                // Count is read again under the lock on each step, since callbacks and other
                // threads may append during the walk.
                if (i >= m_listDelay.Count)
                {
                    return;
                }

                delay = m_listDelay[i];
                delay.m_fRemainTime -= dt;
                if (delay.m_fRemainTime > 0)
                {
                    continue;
                }

                onFinished = delay.m_finishedDelegate;
                // Cleared before the call: if the callback throws, the entry is still listed, and
                // the next walk removes it without calling twice.
                delay.m_finishedDelegate = null;
            }

            // Called outside the lock, so a slow callback doesn't hold up CreateDelay on another
            // thread.
            onFinished?.Invoke();
            lock (delayGate)
            {
                // Only appends happen meanwhile, so the entry is still at its index.
                m_listDelay.RemoveAt(i--);
            }
        }
    }

    private void RunTicks(float dt)
    {
        for (var i = 0; i < m_listTick.Count; i++)
        {
            var tick = m_listTick[i];
            // The cap makes the last ratio exactly 1: with a total of 1, 0.9 + 0.2 becomes 1. A
            // total of 0 reports 1 on the first run and is then removed.
            tick.m_fCurrentTime = Math.Min(tick.m_fCurrentTime + dt, tick.m_fTotalTime);
            tick.m_tickDelegate?.Invoke(tick.m_fTotalTime > 0 ? tick.m_fCurrentTime / tick.m_fTotalTime : 1);
            i = IndexAfterCallback(m_listTick, tick, i);
            // The index is -1 if the callback emptied the list. A tick restarted by its own
            // callback is back at time 0, so with a positive total it stays.
            if (i >= 0 && ReferenceEquals(m_listTick[i], tick) && tick.m_fCurrentTime >= tick.m_fTotalTime)
            {
                m_listTick.RemoveAt(i--);
            }
        }
    }
}
