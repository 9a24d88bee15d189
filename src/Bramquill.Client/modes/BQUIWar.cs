/*
 * Shows the outcome of a guild-war battle on the shared result screen and keeps the combat logs
 * and three war figures beside it. ReadyCombat zeroes the figures and the setters fill them, so it
 * has to run before them. StartUI replaces the logs and shows win or loss without touching the
 * figures.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>The guild-war battle screen of the main scene: three rounds, one combat log each.</summary>
public sealed class BQUIWar : BattleResultScreen
{
    private static BQUIWar? m_instance;

    public readonly List<BQServerDataType_CombatData.c_combat> m_listCombat = [];

    public int WarResult_rewardgold { get; private set; }

    public int WarResult_prev_league_id { get; private set; }

    public int WarResult_prev_cell_type { get; private set; }

    public void ReadyCombat() => (WarResult_rewardgold, WarResult_prev_league_id, WarResult_prev_cell_type) = (0, 0, 0);

    public void SetPrevLeagueID(int id) => WarResult_prev_league_id = id;

    public void SetPrevCellType(int type) => WarResult_prev_cell_type = type;

    public void SetRewardGold(int gold) => WarResult_rewardgold = gold;

    static BQUIWar() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWar? Instance => m_instance == null ? null : m_instance;

    public void InitializeWarUI() => SwitchOff();

    public void StartUI(List<BQServerDataType_CombatData.c_combat> combatData, string strJson, bool bIsWin)
    {
        // The combats are copied into the screen's own list, so later changes to the caller's list
        // do not reach it. combatData must not be m_listCombat itself, as Clear would empty it
        // before the copy.
        m_listCombat.Clear();
        m_listCombat.AddRange(combatData);
        ShowResult(bIsWin, strJson);
    }

    public void StartUI_replay(List<BQServerDataType_CombatData.c_combat> combatData, c_player_war? player_war, c_player_war? target_war, c_war_battle_history? history, string strJson, bool bIsWin) =>
        StartUI(combatData, strJson, bIsWin);

    protected override void Construct() => m_instance = this;
}
