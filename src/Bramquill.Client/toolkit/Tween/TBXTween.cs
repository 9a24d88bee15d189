/*
 * Runs a queue of timed segments whose head is the one in progress, while the subclass turns head
 * and ratio into a value in calcCurrentValue. A subclass registers through initInstance and queues
 * segments with baseAddTween, which starts play if the tween was stopped. OnTick then advances the
 * ratio, recomputes the value and drops or requeues each finished head. Pausing keeps both queue
 * and ratio.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// A value that travels along a queue of timed segments. The tween manager ticks it once a frame
/// until its owner object is destroyed.
/// </summary>
public abstract class TBXTween
{
    public enum eState
    {
        Stop = 0,
        Playing = 1,
        Pause = 2,
    }

    public enum eInterpType
    {
        linear = 0,
        easeInQuad = 1,
        easeOutQuad = 2,
        easeInOutQuad = 3,
        damping = 4,
        jelly_damping = 5,
        jelly_damping2 = 6,
    }

    /// <summary>One segment of the queue.</summary>
    public class cTweenData
    {
        public float m_fDuration = 1;
        /// <summary>
        /// Reciprocal of a positive duration, so OnTick turns seconds into ratio by multiplying;
        /// change the two together.
        /// </summary>
        public float m_fTimeMult = 1;
        public bool m_bRepeat;
    }

    public eState m_State = eState.Stop;
    public readonly List<cTweenData> m_listTweenData = [];
    public float m_fCurrentRatio;
    protected Node? m_GO_Owner;

    public Node? Owner => m_GO_Owner;

    public bool IsPlaying => m_State == eState.Playing;

    /// <summary>Recomputes the current value from the head segment and the ratio.</summary>
    protected abstract void calcCurrentValue();

    protected void initInstance(Node owner)
    {
        m_GO_Owner = owner;
        TBXTweenManager.Instance.AddTween(this);
        ResetTween();
    }

    public void ResetTween()
    {
        m_listTweenData.Clear();
        m_fCurrentRatio = 0;
        // The queue is already empty here, so an override must cope with having no head segment.
        calcCurrentValue();
        m_State = eState.Stop;
    }

    public void PauseTween() => m_State = eState.Pause;

    public void ResumeTween()
    {
        if (m_State == eState.Pause)
        {
            m_State = eState.Playing;
        }
    }

    protected void baseAddTween(cTweenData tweenData, float fDuration, bool bRepeat)
    {
        tweenData.m_fDuration = fDuration;
        tweenData.m_fTimeMult = fDuration > 0 ? 1 / fDuration : 1;
        tweenData.m_bRepeat = bRepeat;
        m_listTweenData.Add(tweenData);
        // While playing or paused, the new segment only waits its turn: the ratio belongs to the
        // head and must not be reset.
        if (m_State != eState.Stop)
        {
            return;
        }

        // A stopped tween jumps to the new segment's start; one without length ends right there.
        m_fCurrentRatio = 0;
        calcCurrentValue();
        if (fDuration <= 0)
        {
            m_listTweenData.RemoveAt(m_listTweenData.Count - 1);
        }
        else
        {
            m_State = eState.Playing;
        }
    }

    public void ChangeTotalDuration(float fNewDuration)
    {
        if (m_listTweenData.Count == 0)
        {
            return;
        }

        // The ratio is left alone, so the head goes on from the same share of its way at the new
        // speed.
        var each = fNewDuration / m_listTweenData.Count;
        foreach (var data in m_listTweenData)
        {
            data.m_fDuration = each;
            data.m_fTimeMult = each > 0 ? 1 / each : 1;
        }
    }

    public void OnTick(float fDeltaTime)
    {
        while (m_State == eState.Playing)
        {
            if (m_listTweenData.Count == 0)
            {
                m_State = eState.Stop;
                return;
            }

            var head = m_listTweenData[0];
            m_fCurrentRatio += fDeltaTime * head.m_fTimeMult;
            fDeltaTime = 0;
            var finished = false;
            if (m_fCurrentRatio >= 1)
            {
                // The cut keeps a lone repeating segment from completing twice in one frame.
                var leftover = (m_fCurrentRatio - 1) * head.m_fDuration;
                if (leftover >= head.m_fDuration)
                {
                    leftover = head.m_fDuration * 0.999f;
                }

                // Leftover is in seconds because the next segment has its own multiplier: a 0.5 s
                // head at ratio 0.9 given a 0.1 s tick reaches 1.1 and hands on 0.05 s.
                fDeltaTime = leftover;
                m_fCurrentRatio = 1;
                finished = true;
            }

            // Runs at ratio 1 before the head is removed, so the value lands on the segment's end
            // and stays there if the queue runs out.
            calcCurrentValue();
            if (!finished)
            {
                return;
            }

            m_listTweenData.RemoveAt(0);
            if (head.m_bRepeat)
            {
                m_listTweenData.Add(head);
            }

            m_fCurrentRatio = 0;
        }
    }
}
