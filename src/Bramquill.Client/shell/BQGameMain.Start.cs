/*
 * Takes the main scene from Awake to its first screen as a chain of callbacks, each stage started
 * by the one before. Awake enters at onCompleteLogin when a session exists and at LoginAgain when
 * not; both lead through the store set-up, the model tables and the player data to
 * onCompleteGetDatas. That prepares the screens and starts the one-second tick before EnterGame
 * chooses the intro, a run in progress or the field. A failed login returns to the title, while a
 * failed run request falls back to the field.
 */
using static Bramquill.Client.Records.BQServerDataType_LoginServerData;

namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    public const float ChainDelay = 0.01f;

    /// <summary>The intro's end: go on as after the data chain.</summary>
    public void OnTurorialIntroFinished() => startFieldOrDungeon();

    /// <summary>The main scene came up without a session: log in again, without a version check; any trouble goes back to the title.</summary>
    private void LoginAgain() => BQNetwork_Packet_0051_LoginServer_Check.AddSendPacket((nErrorCode, strData) =>
    {
        var servers = new List<c_loginserver_server>();
        if (nErrorCode != 200 || !LoginServerReply.Read(strData, new c_loginserver_provider(), servers) || LoginServerReply.FirstOpenServer(servers) is not { } server)
        {
            GoToTitleScene();
            return;
        }

        BQNetwork_Packet_0052_LoginServer_Login.AddSendPacket(server.id, (nCode, _) =>
        {
            if (nCode != 200)
            {
                GoToTitleScene();
                return;
            }

            // The address must be set before DoLogIn, which logs in to the game server rather than
            // the login server.
            BQNetwork_http.Instance.SetGameServerUrl(server.game_url);
            BQGameData.Instance.PlayerData.SetIsMembership(server.is_membership);
            BQGameData.Instance.DoLogIn(onCompleteLogin);
        });
    });

    /// <summary>
    /// Awake also calls this directly with code 200 when the session is still logged in. A reply of
    /// 200 may still name a deactivated player, so the text is checked as well as the code.
    /// </summary>
    private void onCompleteLogin(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || strJson.Contains("deactivated_player", StringComparison.Ordinal))
        {
            GoToTitleScene();
            return;
        }

        BQIAP.Instance.InitializeIAP(() => BQGameData.Instance.DoGetInAppData(LoadModelTables));
    }

    private void LoadModelTables()
    {
        var data = BQGameData.Instance;
        // Tables that are already loaded are kept, and the data chain starts without the short
        // delay used after a load.
        if (data.IsModelDataLoaded())
        {
            RunDataChain();
            return;
        }

        data.LoadModelData(() => TBXTweenManager.Instance.CreateDelay(ChainDelay, RunDataChain));
    }

    /// <summary>Player, heroines, heroine requests, notices, labyrinth page: each started by the one before, failed or not.</summary>
    private void RunDataChain()
    {
        var data = BQGameData.Instance;
        // The calls are nested because each takes the next as its completion callback; the
        // requests run one after another, and the innermost one leads to onCompleteGetDatas.
        data.DoGetMainPlayerData(() =>
            data.DoGetHeroineData(() =>
                data.DoGetHeroineRequestInfo(() =>
                    data.DoGetNoticeData(() =>
                        data.DoGetLabyrinthPage(onCompleteGetDatas)))));
    }

    private void onCompleteGetDatas()
    {
        BQUICommonUI.Instance?.m_Loading.EndLoading();
        initializeUI();
        TBXTweenManager.Instance.CreateDelay(ChainDelay, EnterGame);
    }

    /// <summary>
    /// Runs after the data chain and before EnterGame, so the screens are initialized before one is
    /// started. A screen or manager with no instance is skipped.
    /// </summary>
    private void initializeUI()
    {
        BQUIField.Instance?.InitializeFieldUI();
        BQUIDungeon.Instance?.InitializeDungeonUI();
        BQUIArena.Instance?.InitializeArenaUI();
        BQUIWar.Instance?.InitializeWarUI();
        BQTutorialManager.Instance?.InitializeTutorialManager();
        BQTutorialIntroManager.Instance?.InitializeTutorialIntroManager();
        m_UI_CommonWindow.SetActive(true);
        // First tick after one second, then one each second; OnDestroy cancels it. The tick reads
        // player and event data, hence its start after the data chain.
        InvokeRepeating(onTickOneSecond, 1, 1);
    }

    /// <summary>A nameless player gets the intro first, even with a run recorded.</summary>
    private void EnterGame()
    {
        // OnTurorialIntroFinished later picks up at startFieldOrDungeon, the step skipped by this
        // return.
        if (BQGameData.Instance.PlayerData.Player.name.Length == 0 && BQTutorialIntroManager.Instance is { } intro)
        {
            intro.StartIntro();
            return;
        }

        startFieldOrDungeon();
    }

    /// <summary>Resumes a run in progress (labyrinth or dungeon); without one, or when that fails, the field hub.</summary>
    private void startFieldOrDungeon()
    {
        var player = BQGameData.Instance.PlayerData.Player;
        // A run_id of 0 or less means no run. With run_id 37, the type "labyrinth" sends 1109 and
        // any other type sends 0401.
        if (player.run_id <= 0)
        {
            StartFieldUI();
        }
        else if (player.run_type == "labyrinth")
        {
            BQNetwork_Packet_1109_labyrinth_RunData.AddSendPacket(OnLabyrinthRunData);
        }
        else
        {
            BQNetwork_Packet_0401_dungeon_RunData.AddSendPacket(OnDungeonRunData);
        }
    }

    private void OnLabyrinthRunData(int nErrorCode, string strData)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartFieldUI();
            return;
        }

        var data = BQGameData.Instance;
        if (!jo.Field("player").IsNothing())
        {
            data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        if (!jo.Field("player_labyrinth").IsNothing())
        {
            // Takes the whole reply, unlike the player record above, which is handed over as its
            // own field.
            data.LabyrinthData.SetData_PlayerLabyrinth(jo);
        }

        // Clearing has to come before SetRunDatas, or it would wipe the run just read; the screen
        // starts last because its start call is given no run data.
        data.LabyrinthData.ClearRunListDatas();
        data.LabyrinthData.SetRunDatas(jo);
        startLabyrinthUI();
    }

    /// <summary>
    /// Same order as for the labyrinth: player record, old run lists cleared, new run read, then
    /// the screen.
    /// </summary>
    private void OnDungeonRunData(int nErrorCode, string strData)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strData, out var jo))
        {
            StartFieldUI();
            return;
        }

        var data = BQGameData.Instance;
        if (!jo.Field("player").IsNothing())
        {
            data.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        data.DungeonData.ClearRunListDatas();
        data.DungeonData.SetRunDatas(jo);
        StartDungeonUI();
    }
}
