/*
 * Keeps one root object whose stores hold the client's state, and hands them out through read-only
 * properties. The first read of Instance builds the stores, links them in Connect and then
 * publishes the root. The request methods of this class write server replies into those same
 * stores and report back through completion delegates, three of which wait in fields. The engine's
 * reset hook drops the root, so the next read builds fresh stores and points the static record and
 * network hooks at them.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_SystemData;

namespace Bramquill.Client.State;

/// <summary>
/// The root of the client's game state: it creates every store once and keeps it for the life of the process,
/// and runs the requests that fill the stores during start-up.
/// </summary>
public sealed partial class BQGameData
{
    public delegate void completeDelegate();

    private static BQGameData? m_instance;

    /// <summary>
    /// The store fields are readonly because Connect captures these objects in delegates and static
    /// hooks; swapping one later would leave those links on the old object.
    /// </summary>
    private readonly BQGameData_ClientConfig m_clientConfig;
    private readonly BQGameData_ModelData m_modelData;
    private readonly c_server m_serverData;
    private readonly BQGameData_PlayerData m_playerData;
    private readonly BQGameData_DungeonData m_dungeonData;
    private readonly BQGameData_PVPData m_pvpData;
    private readonly BQGameData_HeorineRequest m_heroineRequestData;
    private readonly BQGameData_NoticeData m_noticeData;
    private readonly BQGameData_ShopData m_shopData;
    private readonly BQGameData_MarketData m_marketData;
    private readonly BQGameData_RankingData m_rankingData;
    private readonly BQGameData_AttendData m_attendData;
    private readonly BQGameData_AttendData m_attendEventData;
    private readonly BQGameData_EventData m_eventData;
    private readonly BQGameData_LabyrinthData m_labyrinthData;
    private readonly BQGameData_WarData m_warData;
    /// <summary>
    /// Set by DoLogIn just before it sends, and invoked with the reply's status and text whether or
    /// not the login succeeded.
    /// </summary>
    private BQNetwork.httpCompleteDelegate? m_loginComplete;
    /// <summary>
    /// Invoked once the player data is stored, or, when the main quest is still number 1, after the
    /// gacha reset has answered. A status other than 200 never reaches it.
    /// </summary>
    private completeDelegate? m_getPlayerDataComplete;
    private completeDelegate? m_getGachaDataComplete;
    private bool m_bInitialized;

    /// <summary>
    /// Only the reference is dropped: code that kept the old root or one of its stores still sees
    /// the old state.
    /// </summary>
    static BQGameData() => EngineLoop.ResetHooks += () => m_instance = null;

    private BQGameData()
    {
        m_clientConfig = new BQGameData_ClientConfig();
        m_modelData = new BQGameData_ModelData();
        m_serverData = new c_server();
        m_playerData = new BQGameData_PlayerData();
        m_dungeonData = new BQGameData_DungeonData();
        m_pvpData = new BQGameData_PVPData();
        m_heroineRequestData = new BQGameData_HeorineRequest();
        m_noticeData = new BQGameData_NoticeData();
        m_shopData = new BQGameData_ShopData();
        m_marketData = new BQGameData_MarketData();
        m_rankingData = new BQGameData_RankingData();
        m_attendData = new BQGameData_AttendData();
        m_attendEventData = new BQGameData_AttendData();
        m_eventData = new BQGameData_EventData();
        m_labyrinthData = new BQGameData_LabyrinthData();
        m_warData = new BQGameData_WarData();
    }

    /// <summary>The root, created with all its stores on first use.</summary>
    public static BQGameData Instance
    {
        get
        {
            if (m_instance == null)
            {
                // Connect must not read Instance: m_instance is still null here, so that would
                // build another root. Publishing last also means that a throw in Connect leaves
                // nothing half linked behind.
                var root = new BQGameData();
                root.Connect();
                m_instance = root;
            }

            return m_instance;
        }
    }

    public BQGameData_ClientConfig ClientConfig => m_clientConfig;

    public BQGameData_ModelData ModelData => m_modelData;

    public c_server ServerData => m_serverData;

    public BQGameData_PlayerData PlayerData => m_playerData;

    public BQGameData_DungeonData DungeonData => m_dungeonData;

    public BQGameData_PVPData PVPData => m_pvpData;

    public BQGameData_HeorineRequest HeroineRequestData => m_heroineRequestData;

    public BQGameData_NoticeData NoticeData => m_noticeData;

    public BQGameData_ShopData ShopData => m_shopData;

    public BQGameData_MarketData MarketData => m_marketData;

    public BQGameData_RankingData RankingData => m_rankingData;

    public BQGameData_AttendData AttendData => m_attendData;

    public BQGameData_AttendData AttendEventData => m_attendEventData;

    public BQGameData_EventData EventData => m_eventData;

    public BQGameData_LabyrinthData LabyrinthData => m_labyrinthData;

    public BQGameData_WarData WarData => m_warData;

    /// <summary>Loads the settings file, once in the process, whichever scene comes first.</summary>
    public void InitializeGameData()
    {
        if (m_bInitialized)
        {
            return;
        }

        // Set before the load, so a load that throws is not repeated by a later call. The flag
        // belongs to the root, so a new root loads again.
        m_bInitialized = true;
        m_clientConfig.LoadConfig();
    }

    /// <summary>
    /// Needs both a server time, which the login reply fills in, and a session cookie. With time 0
    /// the answer is false even if a cookie exists, and DoLogIn then sends its request.
    /// </summary>
    public bool IsLoggedIn() => m_serverData.time > 0 && BQNetwork_http.Instance.HasCookie();

    public bool IsModelDataLoaded() => m_modelData.DataLoaded;

    public void LoadModelData(BQGameData_ModelData.completeDelegate completeDelegate) => m_modelData.LoadModelData(completeDelegate);

    public void CheckModelDataChanged(Action<bool> completeDelegate) => m_modelData.CheckModelDataChanged(completeDelegate);

    /// <summary>The stores' links to each other and to the records and requests, made once all exist.</summary>
    private void Connect()
    {
        RecordContext.Models = m_modelData;
        RecordContext.ServerClock = m_serverData;
        // A delegate rather than a value, since no player is loaded yet at this point; the id is
        // looked up at each call.
        RecordContext.PlayerId = () => m_playerData.Player.id;
        RecordContext.PlayerNickName = m_playerData.GetPlayerNickName;
        m_clientConfig.CurrentPlayerId = () => m_playerData.Player.id;
        m_modelData.OwnedHeroineCount = () => m_playerData.ListHeroine.Count;
        NetworkHooks.UpdatedQuest = ProcessUpdatedQuest;
        NetworkHooks.ClientConfig = () => m_clientConfig;

        // The music switch takes effect at once, not at the next track.
        m_clientConfig.MusicSwitchChanged += () => Toolkit.TBXSoundManager.Instance.ChangeBgmConfig();
    }
}
