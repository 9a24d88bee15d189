/*
 * Tweens a Vector3 through queued segments, each with its own curve. The manager keeps tweens of
 * this type in its scale and rotation lists and writes their CurrentValue to the owner's
 * localScale or localEulerAngles on each update. StartTween and AddTween both queue through
 * AddTween_from_to, the first after a reset, the second from the last end.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>A 3D vector tween, with every kind of curve.</summary>
public sealed class TBXTween_Vector3 : TBXTweenOf<Vector3, TBXTween_Vector3.cTweenData_Vector3>
{
    public class cTweenData_Vector3 : cTweenData
    {
        public Vector3 m_vFrom;
        public Vector3 m_vTo;
        public eInterpType m_InterpType;
    }

    private TBXTween_Vector3()
        : base(Vector3.Zero)
    {
    }

    public static TBXTween_Vector3 CreateInstance(Node owner)
    {
        var tween = new TBXTween_Vector3();
        tween.initInstance(owner);
        return tween;
    }

    public void StartTween(Vector3 vFrom, Vector3 vTo, float fDuration, eInterpType interpType, bool bRepeat)
    {
        ResetTween();
        AddTween_from_to(vFrom, vTo, fDuration, interpType, bRepeat);
    }

    public void AddTween(Vector3 vTo, float fDuration, eInterpType interpType, bool bRepeat) =>
        AddTween_from_to(LastEnd, vTo, fDuration, interpType, bRepeat);

    /// <summary>
    /// The start is free here, so the value jumps when vFrom differs from the previous segment's
    /// end.
    /// </summary>
    public void AddTween_from_to(Vector3 vFrom, Vector3 vTo, float fDuration, eInterpType interpType, bool bRepeat) =>
        baseAddTween(new cTweenData_Vector3 { m_vFrom = vFrom, m_vTo = vTo, m_InterpType = interpType }, fDuration, bRepeat);

    protected override Vector3 EndOf(cTweenData_Vector3 data) => data.m_vTo;

    protected override Vector3 ValueAt(cTweenData_Vector3 head, float ratio)
    {
        var f = head.m_vFrom;
        var span = head.m_vTo - head.m_vFrom;
        switch (head.m_InterpType)
        {
            case eInterpType.jelly_damping:
                {
                    // Squash and stretch: x against the direction, y with it; back at the start at both ends.
                    var w = TBXTweenManager.GetDampingValue_0_1_0(ratio);
                    // Z has no wobble and moves evenly with the ratio. From (1, 1, 1) to (1.2,
                    // 1.2, 1), a weight of 0.5 gives (0.9, 1.1, 1).
                    return new Vector3(f.X - w * span.X, f.Y + w * span.Y, f.Z + span.Z * ratio);
                }

            case eInterpType.jelly_damping2:
                {
                    var w = TBXTweenManager.GetDampingValue_0_1_0(ratio);
                    // The signs of x and y are swapped: the same numbers give (1.1, 0.9, 1).
                    return new Vector3(f.X + w * span.X, f.Y - w * span.Y, f.Z + span.Z * ratio);
                }

            default:
                // One eased factor serves all three axes, so the path is a straight line.
                return f + span * Easing.Mix(head.m_InterpType, ratio);
        }
    }
}
