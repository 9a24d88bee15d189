using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// The phases that a damage digit and a floating word share: wait, pop in from large and clear, hold while
/// drifting, then grow by half and fade. It lives its delay plus one second.
/// </summary>
public abstract class BQEffect_floating : Component
{
    public const float TIME_SCALEDOWN = 0.1f;
    public const float TIME_WAIT = 0.6f;
    public const float TIME_FADEOUT = 0.3f;

    /// <summary>How much an effect grows while it fades out, in times its resting size.</summary>
    public const float FadeGrowth = 1.5f;

    public enum eState
    {
        none = 0,
        delay = 1,
        scaledown = 2,
        wait = 3,
        fadeout = 4,
    }

    public float m_fScaleMax = 5;
    public float m_fScaleMin = 1;
    public eState m_state;
    public float m_fTime;
    public Color m_Color = Color.white;
    public float m_fTime_MoveAndRotate;
    public float m_fRotateStart;
    public float m_fRotateSpeed;
    public Vector3 m_vMoveStart;
    public Vector3 m_vMoveSpeed;

    public bool IsPlaying => m_state != eState.none;

    public void StopEffect()
    {
        m_state = eState.none;
        node.SetActive(false);
    }

    /// <summary>The drawn colour with its alpha.</summary>
    protected abstract void ApplyColor(Color color);

    /// <summary>Places the effect and sets its drift; <paramref name="riseSpeed"/> is used without random rotation.</summary>
    protected void Begin(Vector3 localPosition, bool randomRotate, float riseSpeed)
    {
        node.SetActive(true);
        m_vMoveStart = new Vector3(localPosition.X, localPosition.Y, 0);
        node.localPosition = m_vMoveStart;
        m_fTime_MoveAndRotate = 0;
        if (randomRotate)
        {
            var angle = Chance.Random.NextSingle() * MathF.Tau;
            var length = Chance.Random.NextSingle() * 5;
            var radius = MathF.Sqrt(Chance.Random.NextSingle());
            m_vMoveSpeed = new Vector3(MathF.Cos(angle) * radius * length, MathF.Sin(angle) * radius * length, 0);
            m_fRotateStart = (Chance.Random.NextSingle() * 40) - 20;
            m_fRotateSpeed = (Chance.Random.NextSingle() * 20) - 10;
            node.localEulerAngles = new Vector3(0, 0, m_fRotateStart);
        }
        else
        {
            m_vMoveSpeed = new Vector3(0, riseSpeed, 0);
            m_fRotateStart = 0;
            m_fRotateSpeed = 0;
            node.localEulerAngles = Vector3.Zero;
        }
    }

    protected void Arm(float delay)
    {
        m_state = eState.delay;
        m_fTime = delay;
        Draw();
    }

    protected override void Update()
    {
        if (m_state != eState.none)
        {
            Advance(Time.deltaTime);
        }
    }

    /// <summary>Moves on by <paramref name="dt"/>, carrying what a phase leaves over into the next.</summary>
    public void Advance(float dt)
    {
        while (m_state != eState.none)
        {
            switch (m_state)
            {
                case eState.delay:
                    m_fTime -= dt;
                    if (m_fTime > 0)
                    {
                        Draw();
                        return;
                    }

                    dt = -m_fTime;
                    Next(eState.scaledown);
                    break;
                case eState.scaledown:
                    if (!Phase(ref dt, TIME_SCALEDOWN, eState.wait, drift: false))
                    {
                        return;
                    }

                    break;
                case eState.wait:
                    if (!Phase(ref dt, TIME_WAIT, eState.fadeout, drift: true))
                    {
                        return;
                    }

                    break;
                case eState.fadeout:
                    if (!Phase(ref dt, TIME_FADEOUT, eState.none, drift: true))
                    {
                        return;
                    }

                    break;
            }
        }

        StopEffect();
    }

    /// <summary>False when the phase goes on after this frame (drawn); true when it ended, with the rest in dt.</summary>
    private bool Phase(ref float dt, float length, eState next, bool drift)
    {
        if (drift)
        {
            m_fTime_MoveAndRotate += dt;
        }

        m_fTime += dt / length;
        if (m_fTime < 1)
        {
            Draw();
            return false;
        }

        var excess = (m_fTime - 1) * length;
        if (drift)
        {
            m_fTime_MoveAndRotate -= excess;
        }

        dt = excess;
        Next(next);
        return true;
    }

    private void Next(eState state)
    {
        m_state = state;
        m_fTime = 0;
    }

    private void Draw()
    {
        var (scale, alpha) = m_state switch
        {
            eState.delay => (m_fScaleMax, 0f),
            eState.scaledown => (Lerp(m_fScaleMax, m_fScaleMin, m_fTime), Lerp(0, 1, m_fTime)),
            eState.wait => (m_fScaleMin, 1f),
            eState.fadeout => (Lerp(m_fScaleMin, FadeGrowth * m_fScaleMin, m_fTime), 1 - MathF.Sin(m_fTime * MathF.PI / 2)),
            _ => (m_fScaleMin, 0f),
        };
        node.localScale = new Vector3(scale, scale, 1);
        node.localPosition = m_vMoveStart + (m_vMoveSpeed * m_fTime_MoveAndRotate);
        if (m_fRotateSpeed != 0)
        {
            node.localEulerAngles = new Vector3(0, 0, m_fRotateStart + (m_fRotateSpeed * m_fTime_MoveAndRotate));
        }

        ApplyColor(m_Color.WithAlpha(alpha));
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0, 1));
}
