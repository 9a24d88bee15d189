/*
 * Holds the state of one guild-war battle and the ways to start and end it. A live fight enters
 * through StartUI, which reads names and standing from the game's war data; a replay enters
 * through StartUI_replay, which takes them from the records it is given. Both end in startUI_init,
 * which runs the rounds. The combat component reaches this screen as its host, and the result
 * values stay here for it and the result window. ReadyCombat comes before the setters and StartUI,
 * because it zeroes what the setters store.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>
/// The guild-war battle screen: an intro with both names, then three rounds, each one server log of four
/// heroes against four, revealed card by card on the changing backdrops, and the result window after the third.
/// </summary>
public sealed partial class BQUIWar : BattleResultScreen, IBQCombatWarHost
{
    public const string BackgroundFormat = "art/place/war_{0}";

    private static BQUIWar? m_instance;

    public Image m_RawImage_BG = null!;
    public BQUIWar_Party m_Party_1 = null!;
    public BQUIWar_Party m_Party_2 = null!;
    public BQCombat_war m_CombatWar = null!;
    public BQUIWindow_War_WarResult m_Window_WarResult = null!;
    public Node m_GO_EffectHome = null!;
    /// <summary>
    /// Null whenever no fight is on; the delayed steps of the round flow take that as the sign to
    /// stop.
    /// </summary>
    public List<c_combat>? m_listCombatData;
    /// <summary>
    /// Counts from zero, 0 to 2 over a full war. It picks the log and the backdrop alike.
    /// </summary>
    public int m_nRound;
    /// <summary>
    /// True for every replay, while WarResult_is_replay is true only for one opened with a history
    /// entry. The two together decide where the player lands afterwards.
    /// </summary>
    public bool m_bIsReplay;
    public Sprite? m_texture_BG;
    public AudioClip? m_AudioClip_BattleStartNormal;
    private readonly EffectLoan effects = new();

    /// <summary>
    /// Clears the static reference on an engine reset, so that a screen from before it can't be
    /// reached through Instance.
    /// </summary>
    static BQUIWar() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWar? Instance => m_instance == null ? null : m_instance;

    /// <summary>The war league-changed popup, which the war map shows too.</summary>
    public BQUIWindow_War_WarLeagueChanged? m_Win_LeagueChanged => WarWindows.LeagueChanged;

    public int Round => m_nRound;

    /// <summary>
    /// With three logs, rounds 0 to 2 give a log and round 3 gives null, as does having no list, so
    /// callers need only a null test.
    /// </summary>
    public c_combat? CombatData => m_listCombatData != null && m_nRound < m_listCombatData.Count ? m_listCombatData[m_nRound] : null;

    public int WarPlayerLevel { get; private set; }

    public string WarPlayerName { get; private set; } = string.Empty;

    public int WarTargetLevel { get; private set; }

    public string WarTargetName { get; private set; } = string.Empty;

    public bool WarResult_is_replay { get; private set; }

    public bool WarResult_isWin { get; private set; }

    public int WarResult_league_id { get; private set; }

    public int WarResult_score { get; private set; }

    public int WarResult_season_id { get; private set; }

    public int WarResult_ranking { get; private set; }

    public int WarResult_rewardgold { get; private set; }

    public int WarResult_prev_league_id { get; private set; }

    public int WarResult_prev_cell_type { get; private set; }

    public string WarResult_json { get; private set; } = string.Empty;

    public AudioClip? BattleStartNormal => m_AudioClip_BattleStartNormal;

    /// <summary>
    /// To be called once the screen is built and before a fight: the parties are set up and the
    /// combat gets its host here, not in Create.
    /// </summary>
    public void InitializeWarUI()
    {
        m_Party_1.InitializeParty();
        m_Party_2.InitializeParty();
        m_CombatWar.Host = this;
        SwitchOff();
    }

    /// <summary>
    /// Resets what the last war left. Gold, former league and former cell type set before this call
    /// are lost, so the setters have to follow it.
    /// </summary>
    public void ReadyCombat()
    {
        m_CombatWar.StartNewWar();
        WarResult_rewardgold = 0;
        WarResult_prev_league_id = 0;
        WarResult_prev_cell_type = 0;
        m_nRound = 0;
    }

    public void SetPrevLeagueID(int id) => WarResult_prev_league_id = id;

    public void SetPrevCellType(int type) => WarResult_prev_cell_type = type;

    public void SetRewardGold(int gold) => WarResult_rewardgold = gold;

    public void StartUI(List<c_combat> listCombatData, string strJson, bool bIsWin)
    {
        WarResult_json = strJson;
        WarResult_isWin = bIsWin;
        m_bIsReplay = false;
        // The values are copied at this moment, so the war data must already hold the fight's
        // reply; later changes to it don't reach the level, name and standing kept here.
        var war = BQGameData.Instance.WarData;
        (WarPlayerLevel, WarPlayerName) = (war.PlayerWar.level, war.PlayerWar.GetName());
        (WarTargetLevel, WarTargetName) = (war.TargetWar.level, war.TargetWar.GetName());
        WarResult_is_replay = false;
        (WarResult_league_id, WarResult_score, WarResult_season_id, WarResult_ranking) = (war.PlayerWar.league_id, war.PlayerWar.score, war.PlayerWar.season_id, war.PlayerWar.ranking);
        startUI_init(listCombatData);
    }

    /// <summary>
    /// Starts a replay from records instead of the game's own war data. Each record may be null,
    /// and the history entry fills in for what is missing.
    /// </summary>
    public void StartUI_replay(List<c_combat> listCombatData, c_player_war? player_war, c_player_war? target_war, c_war_battle_history? history, string strJson, bool bIsWin)
    {
        WarResult_json = strJson;
        WarResult_isWin = bIsWin;
        // A replay carries no gold, whatever an earlier SetRewardGold left.
        WarResult_rewardgold = 0;
        m_bIsReplay = true;
        WarResult_is_replay = history != null;
        // Without a player record the nickname comes from the player data, level and ranking are
        // 0, and the rest comes from the history: an entry with league 3 and score 1200 gives
        // league 3, score 1200, ranking 0. With no history either, these are all 0.
        if (player_war != null)
        {
            (WarPlayerLevel, WarPlayerName) = (player_war.level, player_war.GetName());
            (WarResult_league_id, WarResult_score, WarResult_season_id, WarResult_ranking) = (player_war.league_id, player_war.score, player_war.season_id, player_war.ranking);
        }
        else
        {
            (WarPlayerLevel, WarPlayerName) = (0, BQGameData.Instance.PlayerData.GetPlayerNickName());
            (WarResult_league_id, WarResult_score, WarResult_season_id, WarResult_ranking) = (history?.league_id ?? 0, history?.score ?? 0, history?.season_id ?? 0, 0);
        }

        (WarTargetLevel, WarTargetName) = target_war != null ? (target_war.level, target_war.GetName()) : (0, history?.GetOppoName() ?? string.Empty);
        startUI_init(listCombatData);
    }

    protected override void Construct() => m_instance = this;

    protected override void onEndUI()
    {
        // Drops the backdrop, the reply text and the logs, and hands the effect pool back so that
        // it doesn't stay under this screen. Names and the other result values remain until the
        // next start overwrites them.
        unloadBG();
        WarResult_json = string.Empty;
        m_Party_1.EndParty();
        m_Party_2.EndParty();
        m_listCombatData = null;
        effects.Return(m_GO_EffectHome);
    }
}
