using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>
/// Decides which log lines reach the engine's log: the client writes many plain diagnostic lines,
/// and only errors, failed assertions and exceptions are meant to come out.
/// </summary>
public sealed class BQLog : Component
{
    private static BQLog? m_instance;

    public bool m_bInitialized;

    public static BQLog Instance
    {
        get
        {
            if (m_instance == null)
            {
                var go = new Node(nameof(BQLog));
                SceneManager.DontDestroyOnLoad(go);
                m_instance = go.AddComponent<BQLog>();
            }

            return m_instance;
        }
    }

    public void InitializeLog()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        Debug.Filter = LogLevel.Error;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this))
        {
            m_instance = null;
        }
    }
}
