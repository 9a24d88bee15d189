/*
 * Tweens a Vector2 through queued segments that each carry their own curve. The base class calls
 * ValueAt for the head segment, which gives either a wobble or an eased blend. StartTween resets
 * the tween first, while AddTween continues from the last segment's end.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>A 2D vector tween; the swapped jelly wobble has no 2D form and plays as linear.</summary>
public sealed class TBXTween_Vector2 : TBXTweenOf<Vector2, TBXTween_Vector2.cTweenData_Vector2>
{
    public class cTweenData_Vector2 : cTweenData
    {
        public Vector2 m_vFrom;
        public Vector2 m_vTo;
        public eInterpType m_InterpType;
    }

    private TBXTween_Vector2()
        : base(Vector2.Zero)
    {
    }

    public static TBXTween_Vector2 CreateInstance(Node owner)
    {
        var tween = new TBXTween_Vector2();
        tween.initInstance(owner);
        return tween;
    }

    public void StartTween(Vector2 vFrom, Vector2 vTo, float fDuration, eInterpType interpType, bool bRepeat)
    {
        ResetTween();
        baseAddTween(new cTweenData_Vector2 { m_vFrom = vFrom, m_vTo = vTo, m_InterpType = interpType }, fDuration, bRepeat);
    }

    public void AddTween(Vector2 vTo, float fDuration, eInterpType interpType, bool bRepeat) =>
        baseAddTween(new cTweenData_Vector2 { m_vFrom = LastEnd, m_vTo = vTo, m_InterpType = interpType }, fDuration, bRepeat);

    /// <summary>
    /// This is m_vTo for a jelly segment as well, so a segment appended after one starts there.
    /// </summary>
    protected override Vector2 EndOf(cTweenData_Vector2 data) => data.m_vTo;

    protected override Vector2 ValueAt(cTweenData_Vector2 head, float ratio)
    {
        var f = head.m_vFrom;
        var span = head.m_vTo - head.m_vFrom;
        if (head.m_InterpType == eInterpType.jelly_damping)
        {
            var w = TBXTweenManager.GetDampingValue_0_1_0(ratio);
            // The weight pushes x against the span and y along it: from (1, 1) to (1.2, 1.2), a
            // weight of 0.5 gives (0.9, 1.1).
            return new Vector2(f.X - w * span.X, f.Y + w * span.Y);
        }

        return f + span * Easing.Mix(head.m_InterpType, ratio);
    }
}
