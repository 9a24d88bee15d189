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

    /// <summary>The keys of the pictures its animator flips through, for preparing them ahead.</summary>
    public string[] FramePictures { get; set; } = [];

    private List<ParticleSystem>? systems;
    private ParticleSystem? systemsOf;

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

        if (m_ParticleSystem != null && !AnyAlive())
        {
            StopEffect();
            return;
        }

        if (m_Animator != null && m_Animator.normalizedTime >= 1)
        {
            StopEffect();
        }
    }

    private bool AnyAlive()
    {
        foreach (var ps in Systems())
        {
            if (ps.isPlaying || ps.particleCount > 0)
            {
                return true;
            }
        }

        return false;
    }

    // Looked up once for the system it was found under: a copy of the effect finds its own.
    private List<ParticleSystem> Systems()
    {
        if (m_ParticleSystem == null)
        {
            return [];
        }

        if (systems == null || !ReferenceEquals(systemsOf, m_ParticleSystem))
        {
            systems = m_ParticleSystem.node.GetComponentsInChildren<ParticleSystem>(true);
            systemsOf = m_ParticleSystem;
        }

        return systems;
    }
}
