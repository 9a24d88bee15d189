/*
 * Shakes the screens: ShakeScreen sets two timers, and Update counts them down while moving
 * m_RT_Shake around its rest position; ForceQuit, apart from this, ends the game.
 */
using System.Numerics;

namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    public const float ShakeOffsetPeriod = 0.03f;
    public const float ShakeRadius = 5;

    /// <summary>Shakes the screens for <paramref name="fTime"/> seconds; a shorter request never cuts a running shake.</summary>
    public void ShakeScreen(float fTime)
    {
        // The rest position is taken only between shakes; taken during one, it would store a
        // shifted position and the screens would not return.
        if (m_fShakeTime <= 0)
        {
            m_vAnchoredPos_shake_orin = m_RT_Shake.anchoredPosition;
        }

        // With 0.5 s left, a request for 0.3 changes nothing and one for 0.8 sets 0.8, not 1.3.
        if (fTime > m_fShakeTime)
        {
            m_fShakeTime = fTime;
            m_fShake_changepos_time = 0;
        }
    }

    protected override void Update()
    {
        if (m_fShakeTime <= 0)
        {
            return;
        }

        var dt = Engine.Time.deltaTime;
        m_fShakeTime -= dt;
        if (m_fShakeTime <= 0)
        {
            m_fShakeTime = 0;
            m_fShake_changepos_time = 0;
            m_RT_Shake.anchoredPosition = m_vAnchoredPos_shake_orin;
            return;
        }

        m_fShake_changepos_time -= dt;
        if (m_fShake_changepos_time <= 0)
        {
            m_fShake_changepos_time = ShakeOffsetPeriod;
            m_RT_Shake.anchoredPosition = m_vAnchoredPos_shake_orin + RandomInUnitCircle() * ShakeRadius;
        }
    }

    private static Vector2 RandomInUnitCircle()
    {
        var angle = Chance.Random.NextSingle() * MathF.Tau;
        // The square root spreads points evenly over the disc: a draw of 0.25 gives 0.5, and half
        // the radius encloses a quarter of the area.
        var r = MathF.Sqrt(Chance.Random.NextSingle());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
    }

    /// <summary>Schedules the food notification, then quits, after a fade unless the screen is already black.</summary>
    public void ForceQuit()
    {
        BQLocalPush.Instance.OnForceQuit();
        ShellBoxes.FadeAndQuit();
    }
}
