/*
 * Gives the timed message base the timings, log prefix and scale steps of an urgent notice;
 * ShowMessage there calls StartScaleChain after resetting alpha and wait time.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The banner of an urgent server notice: five seconds, pulsing once a second.</summary>
public sealed class BQUIUrgentMessage : BQUITimedMessage
{
    public const float WAIT_TIME = 5.0f;
    public const float START_FADETIME = 0.1f;
    public const float END_FADETIME = 0.1f;

    public Vector3 m_vScaleBig1 = new(1.05f, 1.05f, 1);

    protected override float ShowTime => WAIT_TIME;

    protected override float FadeInTime => START_FADETIME;

    protected override float FadeOutTime => END_FADETIME;

    protected override string LogPrefix => "urgent show message : ";

    protected override void StartScaleChain(TBXTweenManager tweens, Node visual)
    {
        var tween = tweens.MakeAutoScale(visual, 0.5f, 1.05f, 0.1f, TBXTween.eInterpType.linear);
        // The pop ends at 1.05, so this settles it to full size once; the two steps flagged true
        // then repeat, 0.5 s up and 0.5 s down.
        tween.AddTween(Vector3.One, 0.5f, TBXTween.eInterpType.linear, false);
        tween.AddTween(m_vScaleBig1, 0.5f, TBXTween.eInterpType.linear, true);
        tween.AddTween(Vector3.One, 0.5f, TBXTween.eInterpType.linear, true);
    }
}
