/*
 * Plays back an arena fight between two parties and then returns to the field screens. StartUI and
 * StartUI_replay copy names, levels, leagues and scores into the properties, then share
 * startUI_init, which readies the parties and the combat and asks for a fade-in. From there
 * callbacks carry the flow: the fade-in starts the combat, the combat's end starts a fade-out, and
 * the fade-out opens the field UI and the window that fits the kind of fight. onEndUI releases
 * what the start set up.
 */
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>
/// The arena screen: replays one fight the server decided, the player's party on side 1 against the opponent's,
/// keeps what the result window reads, and afterwards goes back to the lobby, the tutorial or the history.
/// </summary>
public sealed partial class BQUIArena : BattleResultScreen, IBQCombatArenaHost
{
    public const string BackgroundKey = "art/place/arena";
    public const string TutorialHook_pvpfinish = "pvpfinish";

    private static BQUIArena? m_instance;

    public Image m_RawImage_BG = null!;
    public BQUIArena_Party m_Party_1 = null!;
    public BQUIArena_Party m_Party_2 = null!;
    public BQCombat_arena m_CombatArena = null!;
    public BQUIWindow_Arena_BattleResult m_Window_BattleResult = null!;
    public Node m_GO_EffectHome = null!;
    public c_combat? m_combatData;
    /// <summary>
    /// True for a replay with or without a history entry; ArenaResult_is_replay is true only when
    /// there is one.
    /// </summary>
    public bool m_bIsReplay;
    public Sprite? m_texture_BG;
    public AudioClip? m_AudioClip_Victory;
    public AudioClip? m_AudioClip_BattleDefeat;
    public AudioClip? m_AudioClip_BattleStartNormal;

    /// <summary>
    /// Borrowed under m_GO_EffectHome when a fight starts and returned from the same node in
    /// onEndUI.
    /// </summary>
    private readonly EffectLoan effects = new();

    /// <summary>
    /// A static constructor runs once for the type, so the hook is added once however many screens
    /// are built. It keeps the static reference from outliving a reset.
    /// </summary>
    static BQUIArena() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIArena? Instance => m_instance == null ? null : m_instance;

    public int ArenaPlayerLeagueID { get; private set; }

    public int ArenaPlayerLevel { get; private set; }

    public string ArenaPlayerName { get; private set; } = string.Empty;

    public int ArenaTargetLeagueID { get; private set; }

    public int ArenaTargetLevel { get; private set; }

    public string ArenaTargetName { get; private set; } = string.Empty;

    public bool ArenaResult_is_replay { get; private set; }

    public int ArenaResult_rewardhonor { get; private set; }

    public int ArenaResult_league_id { get; private set; }

    public int ArenaResult_score { get; private set; }

    public int ArenaResult_season_id { get; private set; }

    public int ArenaResult_win { get; private set; }

    public int ArenaResult_lose { get; private set; }

    public int ArenaResult_ranking { get; private set; }

    public int ArenaResult_prev_league_id { get; private set; }

    public string ArenaResult_json { get; private set; } = string.Empty;

    public AudioClip? BattleStartNormal => m_AudioClip_BattleStartNormal;

    private static BQGameData Data => BQGameData.Instance;

    public void InitializeArenaUI()
    {
        m_Party_1.InitializeParty();
        m_Party_2.InitializeParty();
        SwitchOff();
    }

    /// <summary>
    /// Has to run before SetPrevLeagueID, whose value it clears. Neither StartUI nor StartUI_replay
    /// touches ArenaResult_prev_league_id.
    /// </summary>
    public void ReadyCombat()
    {
        m_CombatArena.StartNewArena();
        ArenaResult_prev_league_id = 0;
    }

    public void SetPrevLeagueID(int nPrevLeagueID) => ArenaResult_prev_league_id = nPrevLeagueID;

    public void StartUI(c_combat combatData, int nPrevPlayerLeagueID, int nRewardHonor, string strJson)
    {
        ArenaResult_json = strJson;
        m_bIsReplay = false;
        // The league passed in goes here and the one in the current record into
        // ArenaResult_league_id, so a league change shows as a difference: 3 passed in and 4 in
        // the record give 3 and 4.
        ArenaPlayerLeagueID = nPrevPlayerLeagueID;
        var own = Data.PVPData.PlayerArena;
        var target = Data.PVPData.TargetArena;
        ArenaPlayerLevel = own.level;
        ArenaPlayerName = own.GetName();
        ArenaTargetLeagueID = target.league_id;
        ArenaTargetLevel = target.level;
        ArenaTargetName = target.GetName();
        ArenaResult_is_replay = false;
        ArenaResult_rewardhonor = nRewardHonor;
        ArenaResult_league_id = own.league_id;
        ArenaResult_score = own.score;
        ArenaResult_season_id = own.season_id;
        ArenaResult_win = own.win;
        ArenaResult_lose = own.lose;
        ArenaResult_ranking = own.ranking;
        startUI_init(combatData);
    }

    public void StartUI_replay(c_combat combatData, c_player_arena? player_arena, c_player_arena? target_arena, c_arena_battle_history? history, string strJson)
    {
        ArenaResult_json = strJson;
        m_bIsReplay = true;
        // Decides the way out: with a history entry the history window opens after the fight,
        // without one the field UI opens alone.
        ArenaResult_is_replay = history != null;
        ArenaResult_rewardhonor = 0;
        if (player_arena != null)
        {
            ArenaPlayerLeagueID = player_arena.league_id;
            ArenaResult_league_id = player_arena.league_id;
            ArenaPlayerLevel = player_arena.level;
            ArenaPlayerName = player_arena.GetName();
            ArenaResult_score = player_arena.score;
            ArenaResult_season_id = player_arena.season_id;
            ArenaResult_win = player_arena.win;
            ArenaResult_lose = player_arena.lose;
            ArenaResult_ranking = player_arena.ranking;
        }
        else
        {
            // With no player record the history supplies league, score and season, or 0 if it is
            // missing too. Level, wins, losses and ranking have no source here and stay 0.
            ArenaPlayerLeagueID = history?.league_id ?? 0;
            ArenaResult_league_id = ArenaPlayerLeagueID;
            ArenaPlayerLevel = 0;
            ArenaPlayerName = Data.PlayerData.GetPlayerNickName();
            ArenaResult_score = history?.score ?? 0;
            ArenaResult_season_id = history?.season_id ?? 0;
            ArenaResult_win = 0;
            ArenaResult_lose = 0;
            ArenaResult_ranking = 0;
        }

        ArenaTargetLeagueID = target_arena?.league_id ?? 0;
        ArenaTargetLevel = target_arena?.level ?? 0;
        // The record's name comes first, then the opponent's name in the history, then an empty
        // string. League and level have no such second source, so a history alone gives a name
        // with league 0 and level 0.
        ArenaTargetName = target_arena?.GetName() ?? history?.GetOppoName() ?? string.Empty;
        startUI_init(combatData);
    }

    protected override void onEndUI()
    {
        unloadBG();
        ArenaResult_json = string.Empty;
        m_Party_1.EndParty();
        m_Party_2.EndParty();
        // startBattle checks this for null, so a fade-in that completes after the screen has ended
        // starts no combat.
        m_combatData = null;
        m_Window_BattleResult.HideWindowForce();
        effects.Return(m_GO_EffectHome);
    }

    protected override void Construct() => m_instance = this;

    private void startUI_init(c_combat combatData)
    {
        m_combatData = combatData;
        // The node is activated directly, not through ShowResult, which writes to m_Text_Result;
        // this screen's Create leaves that label unset.
        node.SetActive(true);
        effects.Borrow(m_GO_EffectHome);
        m_Party_1.StartParty(1);
        m_Party_2.StartParty(2);
        // Host, result window and both sides are set before the fade is requested, because its
        // callback starts the combat that uses them.
        m_CombatArena.Host = this;
        m_CombatArena.m_BattleResult = m_Window_BattleResult;
        m_CombatArena.NewCombat_init_side1(m_Party_1.ListCharacter);
        m_CombatArena.NewCombat_init_side2(m_Party_2.ListCharacter);
        // The combat starts from the fade's callback alone, so with no BQUICommonUI instance it
        // does not start.
        BQUICommonUI.Instance?.FadeIn_All(Color.black, ShellTexts.FadeTime, startBattle);
        loadBG();
    }

    private void loadBG()
    {
        m_texture_BG = Resources.LoadSprite(BackgroundKey);
        m_RawImage_BG.node.SetActive(true);
        m_RawImage_BG.sprite = m_texture_BG;
    }

    private void unloadBG()
    {
        // Both references to the sprite are dropped, the image's and the field's; loadBG sets them
        // again for the next fight.
        m_RawImage_BG.sprite = null;
        m_texture_BG = null;
        m_RawImage_BG.node.SetActive(false);
    }

    private void startBattle()
    {
        if (m_combatData != null)
        {
            m_CombatArena.NewCombat_start(m_combatData, onFinishBattle);
        }
    }

    private void onFinishBattle() => BQUICommonUI.Instance?.FadeOut_All(Color.black, ShellTexts.FadeTime, onCompleteFadeOut_finishBattle);

    private void onCompleteFadeOut_finishBattle()
    {
        // Both flags are read before StartFieldUI, so the choice below does not depend on what the
        // change of screen does to the fields. A new fight leads to the tutorial event or the PVP
        // window, a replay from the history back to the history window, and a replay without one
        // opens nothing more.
        var bReplay = m_bIsReplay;
        var bHistory = ArenaResult_is_replay;
        BQGameMain.Instance?.StartFieldUI();
        if (!bReplay)
        {
            if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
            {
                BQUIWindow_Field_PVP.Instance?.m_TutorialEvent_pvpfinish.CallEvent_FinishCommand(TutorialHook_pvpfinish);
            }
            else
            {
                BQUIWindow_Field_PVP.Instance?.ShowWindow_PVP();
            }
        }
        else if (bHistory)
        {
            BQUIWindow_FieldPopUp_PVPHistory.Instance?.ShowWindow();
        }
    }
}
