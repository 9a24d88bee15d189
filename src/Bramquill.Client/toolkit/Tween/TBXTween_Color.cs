/*
 * Blends two Color32 values channel by channel. The base class calls ValueAt with the head segment
 * and the current ratio, and stores the result in CurrentValue. StartTween resets the tween before
 * queuing its segment, while AddTween continues from the last end. With no segments the value is
 * the default, opaque white unless changed.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>An 8-bit colour tween; segments are always linear.</summary>
public sealed class TBXTween_Color : TBXTweenOf<Color32, TBXTween_Color.cTweenData_Color>
{
    public class cTweenData_Color : cTweenData
    {
        public Color32 m_ColorFrom;
        public Color32 m_ColorTo;
    }

    private TBXTween_Color()
        : base(new Color32(255, 255, 255, 255))
    {
    }

    public static TBXTween_Color CreateInstance(Node owner)
    {
        var tween = new TBXTween_Color();
        tween.initInstance(owner);
        return tween;
    }

    public void StartTween(Color32 colorFrom, Color32 colorTo, float fDuration, bool bRepeat)
    {
        ResetTween();
        baseAddTween(new cTweenData_Color { m_ColorFrom = colorFrom, m_ColorTo = colorTo }, fDuration, bRepeat);
    }

    public void AddTween(Color32 colorTo, float fDuration, bool bRepeat) =>
        baseAddTween(new cTweenData_Color { m_ColorFrom = LastEnd, m_ColorTo = colorTo }, fDuration, bRepeat);

    protected override Color32 EndOf(cTweenData_Color data) => data.m_ColorTo;

    protected override Color32 ValueAt(cTweenData_Color head, float ratio)
    {
        // Keeps each mix between its two ends, so the cast to byte can't overflow.
        var t = Math.Clamp(ratio, 0f, 1f);
        return new Color32(
            Mix(head.m_ColorFrom.r, head.m_ColorTo.r, t),
            Mix(head.m_ColorFrom.g, head.m_ColorTo.g, t),
            Mix(head.m_ColorFrom.b, head.m_ColorTo.b, t),
            Mix(head.m_ColorFrom.a, head.m_ColorTo.a, t));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 0 to 255 at 0.5 gives 127. The difference is an int,
    /// so falling channels work too.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)(int)(from + (to - from) * t);
}
