/*
 * Each Update derives one sine weight from the global clock and writes it to the listed graphics'
 * alpha, and optionally their scale.
 */
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>Pulses the alpha, and optionally the scale, of a few graphics while active.</summary>
public sealed class BQEffectAuto_FadeInOut : Component
{
    public Graphic[] m_Array_Graphic = [];
    public float m_fPeriode = 1;
    public float m_fMax = 0.5f;
    public bool m_bWidthScale;

    protected override void Update()
    {
        // The weight runs from 0 to 1; m_fPeriode multiplies the time, so doubling it doubles the
        // pulse rate.
        var w = (MathF.Sin(2 * MathF.PI * m_fPeriode * Time.time) + 1) / 2;
        foreach (var g in m_Array_Graphic)
        {
            g.color = g.color.WithAlpha(w * m_fMax);
            if (m_bWidthScale)
            {
                g.node.localScale = new Vector3(1 + (0.05f * w), 1 + (0.05f * w), 1);
            }
        }
    }
}
