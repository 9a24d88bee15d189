using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>A persistent holder kept across scene loads; the tables live in the model store, so it initialises nothing.</summary>
public sealed class BQDataTableManager : Component
{
    private static BQDataTableManager? m_instance;

    static BQDataTableManager() => EngineLoop.ResetHooks += () => m_instance = null;

    /// <summary>The single instance, created on first use on its own persistent object.</summary>
    public static BQDataTableManager Instance
    {
        get
        {
            if (m_instance == null)
            {
                var go = new Node(nameof(BQDataTableManager));
                SceneManager.DontDestroyOnLoad(go);
                m_instance = go.AddComponent<BQDataTableManager>();
            }

            return m_instance;
        }
    }

    public void InitDataTables()
    {
    }
}
