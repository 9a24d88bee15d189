/*
 * Advances the show and hide animations of a window by one time step. ShowWindow and HideWindow
 * take a first step at once, and Update takes the rest while the state is show_anim or hide_anim.
 * Both share m_fWindowAnimTime, a ratio from 0 to 1, and either fade the canvas group or move and
 * scale the frame; at 1 they set the final state and call the finishing hooks.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public partial class BQUIwindow
{
    /// <summary>Share of the show time in which the frame travels and grows; the wobble fills the rest.</summary>
    private const float PopArriveShare = 0.16f;

    /// <summary>
    /// At full damping the frame is 0.9 times as wide and 1.1 times as high.
    /// </summary>
    private const float WobbleAmplitude = 0.1f;

    private Node AnimatedFrame => m_WindowsAnim.m_RT_Window ?? node;

    /// <summary>
    /// A window that asks for a fade but has no CanvasGroup falls back to the pop.
    /// </summary>
    private bool UsesFade => m_WindowsAnim.m_bUseFadeAnim && m_canvasgroup != null;

    private void StepShowAnim(float dt)
    {
        m_fWindowAnimTime = Advance(m_fWindowAnimTime, dt, m_WindowsAnim.m_fAnimTime_Show);
        var t = m_fWindowAnimTime;
        if (UsesFade)
        {
            SetDimmerAlpha(1);
            m_canvasgroup!.alpha = t;
        }
        else
        {
            // Reaches 1 at t = 0.16 and stays there. At t = 0.08 it is 0.5, so the frame is
            // halfway along and about 0.71 of its size before the wobble.
            var p = Math.Clamp(t / PopArriveShare, 0, 1);
            var frame = AnimatedFrame;
            var from = m_WindowsAnim.m_GO_ShowFrom;
            frame.position = from != null ? Vector3.Lerp(from.position, m_vOrgWindow, p) : m_vOrgWindow;
            var d = TBXTweenManager.GetDampingValue_0_1_0(t);
            var grow = MathF.Sin(p * MathF.PI / 2);
            frame.localScale = new Vector3(1 - WobbleAmplitude * d, 1 + WobbleAmplitude * d, 1) * grow;
            SetDimmerAlpha(MathF.Sin(t * MathF.PI / 2));
        }

        if (t >= 1)
        {
            m_windowState = eWindowState.show;
            onFinishedWindowAnimShow();
        }
    }

    private void StepHideAnim(float dt)
    {
        m_fWindowAnimTime = Advance(m_fWindowAnimTime, dt, m_WindowsAnim.m_fAnimTime_Hide);
        var t = m_fWindowAnimTime;
        if (UsesFade)
        {
            SetDimmerAlpha(1);
            m_canvasgroup!.alpha = 1 - t;
        }
        else
        {
            // Falls from 1 to 0, slowly at first: about 0.71 at t = 0.5. The Lerp below starts at
            // the target, so the frame lands on it when this hits 0.
            var a = MathF.Sin((1 - t) * MathF.PI / 2);
            var frame = AnimatedFrame;
            var to = m_WindowsAnim.m_GO_HideTo;
            frame.position = to != null ? Vector3.Lerp(to.position, m_vOrgWindow, a) : m_vOrgWindow;
            frame.localScale = new Vector3(a, a, a);
            SetDimmerAlpha(a);
        }

        if (t < 1)
        {
            return;
        }

        // The end steps come last because their callbacks may show the window again; hiding the
        // node after them would undo that.
        m_windowState = eWindowState.hide;
        onFinishedWindowAnimHide();
        node.SetActive(false);
        SetDimmerAlpha(1);
        RunEndSteps();
    }

    /// <summary>The next animation ratio; a duration of zero or less ends the animation at once.</summary>
    private static float Advance(float t, float dt, float duration) =>
        duration > 0 ? Math.Clamp(t + dt / duration, 0, 1) : 1;

    private void SetDimmerAlpha(float alpha)
    {
        if (m_WindowsAnim.m_Image_Black != null)
        {
            m_WindowsAnim.m_Image_Black.SetCanvasAlpha(alpha);
        }
    }
}
