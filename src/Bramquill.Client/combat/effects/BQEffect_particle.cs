using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>One named particle effect of the pool: particles, an animator and a sound, each optional.</summary>
public sealed class BQEffect_particle : Component
{
    public string m_EffectName = string.Empty;
    public ParticleSystem? m_ParticleSystem;
    public Animator? m_Animator;
    public AudioClip? m_AudioClip;
    public bool m_bPlaying;

    public bool IsPlaying => m_bPlaying;

    public void StartEffect(Vector3 worldPosition)
    {
        m_bPlaying = true;
        node.SetActive(true);
        node.position = worldPosition;
        foreach (var ps in Systems())
        {
            ps.Clear();
            ps.Play();
        }

        // Each start plays the animator's own clip from its beginning, as entering its first state does.
        if (m_Animator?.defaultClip is { } clip)
        {
            m_Animator.Play(clip);
        }

        if (m_AudioClip != null)
        {
            TBXSoundManager.Instance.PlayFX(m_AudioClip);
        }
    }

    public void StopEffect()
    {
        foreach (var ps in Systems())
        {
            ps.Stop();
        }

        m_bPlaying = false;
        node.SetActive(false);
    }

    protected override void Update()
    {
        if (!m_bPlaying)
        {
            return;
        }

        if (m_ParticleSystem != null && !Systems().Any(ps => ps.isPlaying || ps.particleCount > 0))
        {
            StopEffect();
            return;
        }

        if (m_Animator != null && m_Animator.normalizedTime >= 1)
        {
            StopEffect();
        }
    }

    private List<ParticleSystem> Systems() => m_ParticleSystem == null ? [] : m_ParticleSystem.node.GetComponentsInChildren<ParticleSystem>(true);
}
