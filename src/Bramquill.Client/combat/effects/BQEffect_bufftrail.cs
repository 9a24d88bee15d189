/*
 * Drives one pooled trail from a start node to an end node. StartTrail resets the state left by
 * the previous use, picks the curve's tangents and places the head; Update then feeds frame time
 * to Advance, which moves, tints and scales it. The move phase comes first, then the flash at the
 * end node, after which StopEffect makes the trail idle for the pool again.
 */
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// A glowing head with a ribbon that flies from a caster's skill icon along a Hermite curve, swings past the
/// icon or marker its skill made and curls into it, then flashes out there.
/// </summary>
public sealed class BQEffect_bufftrail : Component
{
    public TrailRenderer m_TrailRenderer = null!;
    public SpriteRenderer m_SpriteRender = null!;
    public bool m_bPlaying;
    public Node? m_trStart;
    public Node? m_trEnd;
    public float m_fDurationMove;
    public float m_fDurationFlash;
    public float m_fTime;
    public Color m_Color = Color.white;
    public Vector3 m_vM0;
    public Vector3 m_vM1 = new(50, 0, 0);

    public bool IsPlaying => m_bPlaying;

    public void StartTrail(Node start, Node end, Color color, float fDurationMove, float fDurationFlash)
    {
        node.SetActive(true);
        m_bPlaying = true;
        m_TrailRenderer.Clear();
        m_trStart = start;
        m_trEnd = end;
        m_fDurationMove = fDurationMove;
        m_fDurationFlash = fDurationFlash;
        m_Color = color;
        m_fTime = 0;
        m_TrailRenderer.color = color;
        m_TrailRenderer.endColor = Color.black.WithAlpha(0);
        var from = start.position;
        var to = end.position;
        var d = Vector3.Distance(from, to);
        m_vM0 = Vector3.Zero;
        // The end tangent points back against the horizontal travel, so the curve overshoots and
        // returns: from X 0 to 100 it reaches about 105 at t = 0.9, then comes back to 100.
        m_vM1 = new Vector3(to.X > from.X ? -d : d, 0, 0);
        // A zero step puts the head at the start node at once; if both durations are zero it also
        // ends the trail.
        Advance(0);
    }

    public void StopEffect()
    {
        m_bPlaying = false;
        m_TrailRenderer.Clear();
        node.SetActive(false);
    }

    protected override void Update()
    {
        if (m_bPlaying)
        {
            Advance(Time.deltaTime);
        }
    }

    public void Advance(float dt)
    {
        if (m_trStart == null || m_trEnd == null)
        {
            StopEffect();
            return;
        }

        var total = m_fDurationMove + m_fDurationFlash;
        m_fTime = Math.Clamp(m_fTime + dt, 0, total);
        var t = m_fDurationMove > 0 ? Math.Clamp(m_fTime / m_fDurationMove, 0, 1) : 1;
        // Both positions are read anew each step, so the curve follows nodes that move during the
        // flight.
        node.position = getHermitePoint(m_trStart.position, m_trEnd.position, m_vM0, m_vM1, t);
        float alpha, scale;
        if (m_fTime < m_fDurationMove)
        {
            alpha = m_fTime / m_fDurationMove;
            scale = 100;
        }
        else
        {
            alpha = m_fDurationFlash > 0 ? (total - m_fTime) / m_fDurationFlash : 0;
            // Through the flash alpha falls from 1 to 0 while scale climbs from 100 to 200;
            // halfway they are 0.5 and 150.
            scale = (2 - alpha) * 100;
        }

        m_SpriteRender.color = m_Color.WithAlpha(alpha);
        m_SpriteRender.node.localScale = new Vector3(scale, scale, 1);
        if (m_fTime >= total)
        {
            StopEffect();
        }
    }

    public static Vector3 getHermitePoint(Vector3 p0, Vector3 p1, Vector3 m0, Vector3 m1, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (p0 * ((2 * t3) - (3 * t2) + 1)) + (m0 * (t3 - (2 * t2) + t)) + (p1 * ((3 * t2) - (2 * t3))) + (m1 * (t3 - t2));
    }
}
