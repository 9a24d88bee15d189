/*
 * Shows the outcome of one arena fight on the shared result screen: both entry points pass the
 * combat's is_win and the log string to ShowResult, which sets the label and switches the screen
 * on. Construct publishes the instance behind Instance, and a reset hook drops it.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>The arena battle screen of the main scene.</summary>
public sealed class BQUIArena : BattleResultScreen
{
    private static BQUIArena? m_instance;

    public int m_nPrevPlayerLeagueID;
    public int m_nRewardHonor;

    static BQUIArena() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIArena? Instance => m_instance == null ? null : m_instance;

    public void InitializeArenaUI() => SwitchOff();

    public void StartUI(BQServerDataType_CombatData.c_combat combatData, int nPrevPlayerLeagueID, int nRewardHonor, string strJson)
    {
        m_nPrevPlayerLeagueID = nPrevPlayerLeagueID;
        m_nRewardHonor = nRewardHonor;
        ShowResult(combatData.is_win, strJson);
    }

    /// <summary>
    /// Leaves m_nPrevPlayerLeagueID and m_nRewardHonor as the last StartUI set them; the records
    /// and the history are not read.
    /// </summary>
    public void StartUI_replay(BQServerDataType_CombatData.c_combat combatData, c_player_arena? player_arena, c_player_arena? target_arena, c_arena_battle_history? history, string strJson) =>
        ShowResult(combatData.is_win, strJson);

    protected override void Construct() => m_instance = this;
}
