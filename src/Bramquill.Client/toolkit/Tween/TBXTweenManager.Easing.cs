/*
 * Pure curve functions of a ratio running from 0 to 1, which Easing.Mix turns into a share of the
 * way.
 */
namespace Bramquill.Client.Toolkit;

public sealed partial class TBXTweenManager
{
    private const float Pi = 3.1415927f;

    public static float GetInterp_easeInQuad(float t) => t * t;

    public static float GetInterp_easeOutQuad(float t) => t * (2 - t);

    /// <summary>
    /// The halves meet at 0.5: t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    public static float GetInterp_easeInOutQuad(float t) => t < 0.5f ? 2 * t * t : t * (4 - 2 * t) - 1;

    /// <summary>1 at 0, 0 at 1, swinging about 0 with shrinking swings in between.</summary>
    public static float GetDampingValue_1to0(float fTime)
    {
        var envelope = MathF.Cos(fTime * Pi * 0.5f);
        var e2 = envelope * envelope;
        // The factor stays below half of Pi, keeping the tangent finite up to t = 1; the
        // envelope's sixth power flattens the late swings.
        return MathF.Cos(MathF.Tan(fTime * fTime * 1.4137167f) * 6.2831855f) * e2 * e2 * e2;
    }

    public static float GetDampingValue_0to1(float fTime) => 1 - GetDampingValue_1to0(fTime);

    /// <summary>0 at both ends with a wobble in between.</summary>
    public static float GetDampingValue_0_1_0(float fTime)
    {
        var envelope = MathF.Cos(fTime * Pi * 0.5f);
        return MathF.Sin(MathF.Tan(fTime * 1.4137167f) * 6.2831855f) * envelope * envelope;
    }
}
