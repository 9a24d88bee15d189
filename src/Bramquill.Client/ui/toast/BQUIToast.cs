using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>What both toasts share: three seconds, a quick fade in and out, and the pop of their plate.</summary>
public abstract class BQUIToast : BQUITimedMessage
{
    public const float WAIT_TIME = 3.0f;
    public const float START_TIME = 0.2f;
    public const float END_FADETIME = 0.1f;

    public Vector3 m_vScaleSmall1 = new(0.99f, 0.99f, 1);
    public Vector3 m_vScaleSmall2 = new(0.95f, 0.95f, 1);

    protected override float ShowTime => WAIT_TIME;

    protected override float FadeInTime => START_TIME;

    protected override float FadeOutTime => END_FADETIME;

    protected override string LogPrefix => "toast show message : ";

    /// <summary>From half size past full, a small settle, and back to full size.</summary>
    protected TBXTween_Vector3 StartPop(TBXTweenManager tweens, Node visual)
    {
        var tween = tweens.MakeAutoScale(visual, 0.5f, 1.1f, 0.1f, TBXTween.eInterpType.linear);
        tween.AddTween(m_vScaleSmall1, 0.075f, TBXTween.eInterpType.linear, false);
        tween.AddTween(Vector3.One, 0.075f, TBXTween.eInterpType.linear, false);
        return tween;
    }
}
