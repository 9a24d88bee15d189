using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>
/// The main scene's controller and the spine of the running game: it makes sure the session is logged in,
/// runs the data chain behind the loading screen, owns the game mode and every switch between the four
/// screens, and returns to the title or restarts itself when the session or the game data go bad.
/// </summary>
public sealed partial class BQGameMain : Component, IBQMainSceneController
{
    public const string SceneName = "Scene_02_Main";

    public enum eGameMode
    {
        none = 0,
        field = 1,
        dungeon = 2,
        arena = 3,
        arena_replay = 4,
        labyrinth = 5,
        war = 6,
        war_replay = 7,
    }

    private static BQGameMain? m_instance;

    /// <summary>Makes the scene's common overlay; called once at start-up.</summary>
    public Func<BQUICommonUI> m_Pref_CommonUI = null!;
    public Node m_UI_CommonWindow = null!;
    public Node m_RT_Shake = null!;
    public Vector2 m_vAnchoredPos_shake_orin;
    public float m_fShakeTime;
    public float m_fShake_changepos_time;
    public bool m_bNaverHomeAutoShown;
    public DateTime m_dtPauseTime = Time.UtcNow;

    static BQGameMain() => EngineLoop.ResetHooks += () => m_instance = null;

    /// <summary>The running main scene's controller; null once that scene is gone.</summary>
    public static BQGameMain? Instance => m_instance == null ? null : m_instance;

    public eGameMode GameMode { get; private set; } = eGameMode.none;

    protected override void Construct() => m_instance = this;

    protected override void Awake()
    {
        EngineSettings.Apply();
        BQLog.Instance.InitializeLog();
        m_Pref_CommonUI();
        BQUIBackButtonManager.Instance.SetSceneController(this);
        var data = BQGameData.Instance;
        data.InitializeGameData();
        BQNetwork.Instance.InitializeNetwork();
        StoreUI.Use(ShellStoreUI.Instance);
        WidgetHooks.IsFieldMode = () => Instance?.GameMode == eGameMode.field;
        WidgetHooks.IsDungeonMode = () => Instance?.GameMode is eGameMode.dungeon or eGameMode.labyrinth;
        BQAdvManager.Instance.InitializeAdvManager();
        BQLocalPush.Instance.InitializeLocalPush();
        TBXSoundManager.Instance.InitializeSoundManager();
        if (data.IsLoggedIn())
        {
            onCompleteLogin(200, string.Empty);
        }
        else
        {
            LoginAgain();
        }

        if (!data.IsModelDataLoaded())
        {
            data.ModelData.ResetLoadingProgress();
            BQUICommonUI.Instance?.m_Loading.StartLoading(() => BQGameData.Instance.ModelData.LoadProgress);
        }

        TBXTweenManager.Instance.Initialize();
        BQUIBackButtonManager.Instance.Initialize();
    }

    protected override void OnDestroy()
    {
        ResourceCounters.ClearAll();
        BQClientDataType_ElapsedTime.All_Remove();
        CancelInvoke(onTickOneSecond);
        if (ReferenceEquals(m_instance, this))
        {
            m_instance = null;
        }
    }
}
