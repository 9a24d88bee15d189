using System.Globalization;

namespace Bramquill.Client.Combat;

/// <summary>
/// One abnormal-state marker of a view (or its "shield" marker). It counts from the start call on, but shows
/// only 0.3 s later; a marker hidden within those 0.3 s never shows.
/// </summary>
public class BQAbnormalityObj : Component
{
    public enum eState
    {
        none = 0,
        show = 1,
    }

    public string m_AbnormalityType = string.Empty;
    public ParticleSystem? m_ParticleSystem;
    public Animator? m_Animator;
    public bool m_bInitialized;
    public eState m_state;

    public eState AbnormalState => m_state;

    public float abnormality_value { get; private set; }

    public int abnormality_turn { get; private set; }

    public int shield_count { get; private set; }

    public bool IsAlive() => m_state == eState.show;

    protected override void OnEnable() => initialize();

    public void initialize()
    {
        if (!m_bInitialized)
        {
            m_bInitialized = true;
            setState_none();
        }
    }

    public void HideAbnormality()
    {
        initialize();
        setState_none();
    }

    public void Start_combat_abnormality(float value, int turns)
    {
        initialize();
        abnormality_value = value;
        abnormality_turn = turns;
        shield_count = 0;
        Arm();
    }

    public void Start_combat_shield(int count)
    {
        initialize();
        Debug.Log("BQAbnormalityObj.Start_combat_shield : coutn = " + count.ToString(CultureInfo.InvariantCulture));
        abnormality_value = 0;
        abnormality_turn = 0;
        shield_count = count;
        Arm();
    }

    public void start_combat_abnormality_show()
    {
        if (m_state != eState.show)
        {
            return;
        }

        node.SetActive(true);
        if (m_ParticleSystem != null && !m_ParticleSystem.isPlaying)
        {
            m_ParticleSystem.Play();
        }

        m_Animator?.node.SetActive(true);
    }

    public virtual void setState_none()
    {
        if (m_ParticleSystem is { isPlaying: true })
        {
            m_ParticleSystem.Stop();
        }

        m_Animator?.node.SetActive(false);
        m_state = eState.none;
        node.SetActive(false);
    }

    /// <summary>N turns hide the state at the Nth end of its holder's turns; the shield ignores turns.</summary>
    public void OnCombatOneTurnFinished()
    {
        initialize();
        if (m_AbnormalityType == "shield")
        {
            return;
        }

        if (abnormality_turn >= 1)
        {
            abnormality_turn--;
        }

        if (abnormality_turn <= 0)
        {
            setState_none();
        }
    }

    /// <summary>A shield of N charges absorbs N blocked hits.</summary>
    public void OnCombatBlocked()
    {
        initialize();
        if (m_AbnormalityType != "shield")
        {
            return;
        }

        shield_count--;
        if (shield_count <= 0)
        {
            setState_none();
        }
    }

    private void Arm()
    {
        m_state = eState.show;
        TBXTweenManager.Instance.CreateDelay(0.3f, start_combat_abnormality_show);
    }
}
