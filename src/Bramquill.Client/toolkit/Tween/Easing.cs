namespace Bramquill.Client.Toolkit;

/// <summary>The share of the way from start to end that a curve gives at ratio t.</summary>
internal static class Easing
{
    public static float Mix(TBXTween.eInterpType kind, float t) => kind switch
    {
        TBXTween.eInterpType.easeInQuad => Math.Clamp(TBXTweenManager.GetInterp_easeInQuad(t), 0f, 1f),
        TBXTween.eInterpType.easeOutQuad => Math.Clamp(TBXTweenManager.GetInterp_easeOutQuad(t), 0f, 1f),
        TBXTween.eInterpType.easeInOutQuad => Math.Clamp(TBXTweenManager.GetInterp_easeInOutQuad(t), 0f, 1f),

        // Not clamped: the overshoot is the point of it.
        TBXTween.eInterpType.damping => 1 - TBXTweenManager.GetDampingValue_1to0(t),
        _ => t,
    };
}
