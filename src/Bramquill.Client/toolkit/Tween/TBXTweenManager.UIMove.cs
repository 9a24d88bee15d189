/*
 * Moves UI nodes by writing a tweened position to anchoredPosition, with one live entry per node
 * in m_listUIAutoMove. Each Make method takes the node's entry, replaces its callback and queues
 * one or two segments, none of them repeating. ApplyEntries, called by Update, then writes the
 * positions and ends the run.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXTweenManager
{
    /// <summary>Drives a UI rectangle's anchored position.</summary>
    public sealed class cUIAutoMove : cUIAutoEntry
    {
        public TBXTween_Vector2 m_Tween = null!;
        public Node m_RT = null!;

        internal override TBXTween TweenOfEntry => m_Tween;

        internal override object? Target => m_RT;

        internal override void Apply() => m_RT.anchoredPosition = m_Tween.CurrentValue;
    }

    /// <summary>
    /// The move starts at vStartPos wherever the node is now, and a delayed move holds it there
    /// while waiting. A callback still pending from an earlier move is dropped.
    /// </summary>
    public void MakeUIAutoMove(Node ownerRT, Vector2 vStartPos, Vector2 vEndPos, float fDuration, float fDelay, TBXTween.eInterpType interpType, tbxTweenDelegate? onFinished)
    {
        var entry = FindOrCreateMove(ownerRT);
        entry.m_finishedDelegate = onFinished;
        if (fDelay <= 0)
        {
            entry.m_Tween.StartTween(vStartPos, vEndPos, fDuration, interpType, false);
        }
        else
        {
            // A hold at the start, then the move.
            entry.m_Tween.StartTween(vStartPos, vStartPos, fDelay, TBXTween.eInterpType.linear, false);
            // Starts from the hold's end, which is vStartPos. With a delay of 0.5 and a duration
            // of 1, the callback comes after about 1.5 seconds.
            entry.m_Tween.AddTween(vEndPos, fDuration, interpType, false);
        }

        entry.m_bPlaying = true;
    }

    /// <summary>
    /// Goes out and back in fDuration overall: 0.6 gives two legs of 0.3, each with its own curve,
    /// and one callback after the return.
    /// </summary>
    public void MakeUIAutoMove_pingpong(Node ownerRT, Vector2 vStartPos, Vector2 vEndPos, float fDuration, TBXTween.eInterpType interpType_ping, TBXTween.eInterpType interpType_pong, tbxTweenDelegate? onFinished)
    {
        var entry = FindOrCreateMove(ownerRT);
        entry.m_finishedDelegate = onFinished;
        var half = fDuration * 0.5f;
        entry.m_Tween.StartTween(vStartPos, vEndPos, half, interpType_ping, false);
        entry.m_Tween.AddTween(vStartPos, half, interpType_pong, false);
        // Needed on a reused entry too, since ApplyEntries clears the flag at the end and skips
        // entries without it.
        entry.m_bPlaying = true;
    }

    /// <summary>Forgets the rectangle's move; it stays where it is and no callback runs.</summary>
    public void ClearUIAutoMove(Node ownerRT) => ClearEntry(m_listUIAutoMove, ownerRT);

    private cUIAutoMove FindOrCreateMove(Node rt)
    {
        var entry = FindEntry(m_listUIAutoMove, rt);
        if (entry == null)
        {
            entry = new cUIAutoMove { m_RT = rt, m_Tween = TBXTween_Vector2.CreateInstance(rt) };
            m_listUIAutoMove.Add(entry);
        }

        return entry;
    }
}
