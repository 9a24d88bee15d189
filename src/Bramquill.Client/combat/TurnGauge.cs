using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// The turn gauge under a combatant: it fills as the combat clock runs toward the next blow, and on the blow
/// flashes full, swells and fades before it starts over. Party cards, monsters and mode cards draw it alike.
/// </summary>
public sealed class TurnGauge(Image image)
{
    public float m_fTurnDelay;
    public float m_fCurrentTurnDelay;
    public bool m_bShowGaugeAction;
    public float m_fGaugeActionMaxTime = 0.3f;
    public float m_fGaugeActionCurTime;
    public Vector3 m_vGaugeActionScaleMax = new(1.25f, 10, 1);

    public Image Image { get; } = image;

    /// <summary>A new fight: an empty gauge toward the first blow.</summary>
    public void Begin(float fAttackDelay)
    {
        m_fTurnDelay = fAttackDelay;
        m_fCurrentTurnDelay = 0;
        StopAction();
        Image.fillAmount = 0;
    }

    /// <summary>
    /// The clock ran <paramref name="fElapsedTime"/>, sped or slowed by <paramref name="fRatio"/>. An overrun is
    /// logged with the side and slot when a side is given, since the log should have given a turn by then.
    /// </summary>
    public void Advance(float fElapsedTime, float fRatio, int nSide = 0, int nSlot = 0)
    {
        m_fCurrentTurnDelay += fElapsedTime * fRatio;
        if (nSide > 0 && m_fCurrentTurnDelay > m_fTurnDelay)
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "[{0}-{1}] m_fCurrentTurnDelay > {2} : {3}", nSide, nSlot, m_fTurnDelay, m_fCurrentTurnDelay));
        }

        Show();
    }

    /// <summary>The combatant struck: the gauge flashes full and the wait starts over.</summary>
    public void DidAction()
    {
        Image.fillAmount = 1;
        m_bShowGaugeAction = true;
        m_fGaugeActionCurTime = 0;
        Image.node.localScale = Vector3.One;
        SetAlpha(1);
        m_fCurrentTurnDelay = 0;
    }

    /// <summary>One frame of the flash; at its end the gauge shows the wait again.</summary>
    public void Tick(float dt)
    {
        if (!m_bShowGaugeAction)
        {
            return;
        }

        m_fGaugeActionCurTime = Math.Clamp(m_fGaugeActionCurTime + (dt / m_fGaugeActionMaxTime), 0, 1);
        Image.node.localScale = Vector3.Lerp(Vector3.One, m_vGaugeActionScaleMax, m_fGaugeActionCurTime);
        SetAlpha(1 - m_fGaugeActionCurTime);
        if (m_fGaugeActionCurTime >= 1)
        {
            StopAction();
            Show();
        }
    }

    /// <summary>Ends a flash at once, the gauge at its own size and opaque.</summary>
    public void StopAction()
    {
        m_bShowGaugeAction = false;
        m_fGaugeActionCurTime = 0;
        Image.node.localScale = Vector3.One;
        SetAlpha(1);
    }

    /// <summary>The share of the wait that has run, unless a flash is showing.</summary>
    public void Show()
    {
        if (!m_bShowGaugeAction)
        {
            Image.fillAmount = m_fTurnDelay > 0 ? m_fCurrentTurnDelay / m_fTurnDelay : 0;
        }
    }

    private void SetAlpha(float a)
    {
        var c = Image.color;
        Image.color = new Color(c.r, c.g, c.b, a);
    }
}
