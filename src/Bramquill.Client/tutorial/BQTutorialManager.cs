using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The field tutorial driven by the main quest chain. This form holds the state that the shell and the
/// back key read; the focus frames, scripts and steps build on it.
/// </summary>
public sealed partial class BQTutorialManager : Component
{
    private static BQTutorialManager? m_instance;

    public Node m_GO_blocktouch = null!;
    public bool m_bPlaying;
    public bool m_bUntilReward;

    static BQTutorialManager() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQTutorialManager? Instance => m_instance == null ? null : m_instance;

    public void InitializeTutorialManager() => m_GO_blocktouch.SetActive(false);

    public bool IsInTutorialMode() => m_bPlaying;

    /// <summary>True while the tutorial runs and has not yet reached its reward stage.</summary>
    public bool IsInTutorialMode_untilReward() => m_bPlaying && m_bUntilReward;

    /// <summary>A window over the tutorial stops it where it stands; all its state stays.</summary>
    public void PauseTutorial()
    {
        if (m_bPlaying)
        {
            enabled = false;
        }
    }

    public void ResumeTutorial()
    {
        if (m_bPlaying)
        {
            enabled = true;
        }
    }

    protected override void Construct() => m_instance = this;
}
