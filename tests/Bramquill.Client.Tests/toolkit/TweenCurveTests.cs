/*
 * Pins the easing and damping curves of TBXTweenManager to known values for t from 0 to 1. The
 * functions are static and depend on t alone, so no engine fixture is needed.
 */
using Bramquill.Client.Toolkit;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class TweenCurveTests
{
    /// <summary>
    /// The columns follow t², 1 - (1 - t)² and a curve joined at 0.5. At 0.75 they give 0.5625, 1 -
    /// 0.0625 = 0.9375 and 1 - 2 * 0.0625 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.25f, 0.0625f, 0.4375f, 0.125f)]
    [InlineData(0.5f, 0.25f, 0.75f, 0.5f)]
    [InlineData(0.75f, 0.5625f, 0.9375f, 0.875f)]
    [InlineData(1f, 1f, 1f, 1f)]
    public void Quadratic_curves_at_known_points(float t, float easeIn, float easeOut, float easeInOut)
    {
        Assert.Equal(easeIn, TBXTweenManager.GetInterp_easeInQuad(t), 5);
        Assert.Equal(easeOut, TBXTweenManager.GetInterp_easeOutQuad(t), 5);
        Assert.Equal(easeInOut, TBXTweenManager.GetInterp_easeInOutQuad(t), 5);
    }

    [Fact]
    public void Damping_curves_start_and_end_where_they_should_and_swing_between()
    {
        Assert.Equal(1f, TBXTweenManager.GetDampingValue_1to0(0), 5);
        Assert.Equal(0f, TBXTweenManager.GetDampingValue_1to0(1), 5);
        Assert.Equal(-0.084948f, TBXTweenManager.GetDampingValue_1to0(0.5f), 4);
        // The rising curve is one minus the falling one, so a dip below 0 becomes an overshoot
        // past 1.
        Assert.Equal(1.084948f, TBXTweenManager.GetDampingValue_0to1(0.5f), 4);

        Assert.Equal(0f, TBXTweenManager.GetDampingValue_0_1_0(0), 5);
        Assert.Equal(0f, TBXTweenManager.GetDampingValue_0_1_0(1), 5);
        Assert.Equal(-0.396841f, TBXTweenManager.GetDampingValue_0_1_0(0.5f), 4);
        Assert.Equal(0.238117f, TBXTweenManager.GetDampingValue_0_1_0(0.3f), 4);

        // Adding 0.01 gathers rounding error, so t may miss 1; the exact ends are checked above.
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            Assert.True(float.IsFinite(TBXTweenManager.GetDampingValue_1to0(t)));
            Assert.True(float.IsFinite(TBXTweenManager.GetDampingValue_0_1_0(t)));
        }
    }
}
