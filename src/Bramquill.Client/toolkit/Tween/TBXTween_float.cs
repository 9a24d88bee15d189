/*
 * Tweens a single float and writes it to no target, so callers read CurrentValue. StartTween
 * resets the tween and queues one segment; AddTween continues from the last end, or from the
 * default, initially 0, when the queue is empty.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>A float tween; segments are always linear.</summary>
public sealed class TBXTween_float : TBXTweenOf<float, TBXTween_float.cTweenData_Float>
{
    public class cTweenData_Float : cTweenData
    {
        public float m_fFrom;
        public float m_fTo;
    }

    private TBXTween_float()
        : base(0)
    {
    }

    public static TBXTween_float CreateInstance(Node owner)
    {
        var tween = new TBXTween_float();
        tween.initInstance(owner);
        return tween;
    }

    public void StartTween(float fFrom, float fTo, float fDuration, bool bRepeat)
    {
        ResetTween();
        baseAddTween(new cTweenData_Float { m_fFrom = fFrom, m_fTo = fTo }, fDuration, bRepeat);
    }

    public void AddTween(float fTo, float fDuration, bool bRepeat) =>
        baseAddTween(new cTweenData_Float { m_fFrom = LastEnd, m_fTo = fTo }, fDuration, bRepeat);

    protected override float EndOf(cTweenData_Float data) => data.m_fTo;

    /// <summary>
    /// The clamp stops at the ends: 10 to 20 gives 12.5 at 0.25 and stays at 20 for a ratio above
    /// 1.
    /// </summary>
    protected override float ValueAt(cTweenData_Float head, float ratio) =>
        head.m_fFrom + (head.m_fTo - head.m_fFrom) * Math.Clamp(ratio, 0f, 1f);
}
