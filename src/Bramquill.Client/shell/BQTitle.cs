using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_LoginServerData;

namespace Bramquill.Client.Shell;

/// <summary>
/// The title scene's controller: it sets the engine up, starts every persistent service, signs the player
/// in and runs the login sequence, each stage started by the previous one's completion, and ends by
/// loading the main scene behind the loading screen.
/// </summary>
public sealed partial class BQTitle : Component, IBQSceneController
{
    public const string SceneName = "Scene_01_Title";

    private static BQTitle? m_instance;

    public BQUITitle m_UITitle = null!;

    /// <summary>Makes the scene's common overlay; called once at start-up.</summary>
    public Func<BQUICommonUI> m_Pref_CommonUI = null!;

    public bool m_bWaitTap;
    public bool m_bSceneLoadingEnded;
    public float m_fSceneLoadingProgress;

    private readonly c_loginserver_provider m_provider = new();
    private readonly List<c_loginserver_server> m_list_server = [];
    private c_loginserver_server? m_loginServer;

    static BQTitle() => EngineLoop.ResetHooks += () => m_instance = null;

    /// <summary>The running title scene's controller; null once that scene is gone.</summary>
    public static BQTitle? Instance => m_instance == null ? null : m_instance;

    public c_loginserver_provider Provider => m_provider;

    public IReadOnlyList<c_loginserver_server> ServerList => m_list_server;

    /// <summary>The back key: while the tap is awaited it asks whether to quit; afterwards it does nothing.</summary>
    public void OnBackButtonClicked()
    {
        if (m_bWaitTap)
        {
            ShellBoxes.ShowQuitBox(ShellTexts.QuitMessage, ForceQuit);
        }
    }

    /// <summary>Quits, after a fade unless the screen is already black. The title schedules no notification.</summary>
    public void ForceQuit() => ShellBoxes.FadeAndQuit();

    protected override void Awake()
    {
        m_instance = this;
        EngineSettings.Apply();
        BQLog.Instance.InitializeLog();
        m_Pref_CommonUI();
        BQUIBackButtonManager.Instance.SetSceneController(this);
        StartServices();
        m_bWaitTap = true;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this))
        {
            m_instance = null;
        }
    }

    /// <summary>Every service the game keeps for its whole run; each does its work on its first call only.</summary>
    private static void StartServices()
    {
        BQGameData.Instance.InitializeGameData();
        BQNetwork.Instance.InitializeNetwork();
        StoreUI.Use(ShellStoreUI.Instance);
        TBXSoundManager.Switches = new ConfigSoundSwitches(BQGameData.Instance.ClientConfig);
        BQNaver.Instance.InitializeNaver();
        BQAdvManager.Instance.InitializeAdvManager();
        BQFirebaseCloudMessaging.Instance.InitializeFCM();
        BQLocalPush.Instance.InitializeLocalPush();
        BQAppsFlyer.Instance.InitializeAppsFlyer();
        BQFacebook.Instance.InitializeFacebook();
        BQAnalytics.Instance.InitializeAnalytics();
        TBXSoundManager.Instance.InitializeSoundManager();
        TBXSoundManager.Instance.PlayBGM(0);
        TBXTweenManager.Instance.Initialize();
        BQUIBackButtonManager.Instance.Initialize();
    }
}
