/*
 * Shows one past fight and requests its replay. SetContent keeps the record for the replay button,
 * and the reply goes to the history tab's OnCompleteReplay.
 */
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>One fight of the history: attacked or defended, won or lost, the opponent, when, the score change.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_history_content : BattleHistoryRow
{
    public c_arena_battle_history? m_battleHistory;

    public void SetContent(c_arena_battle_history battleHistory)
    {
        m_battleHistory = battleHistory;
        ShowFight(battleHistory.is_attacker, battleHistory.is_win, battleHistory.GetOppoName(), battleHistory.score, battleHistory.combat_at, capAtWeek: false);
    }

    /// <summary>
    /// After this the replay button does nothing until SetContent runs again.
    /// </summary>
    public void ClearContent() => m_battleHistory = null;

    public void OnButtonClick_replay(Node goSender)
    {
        // The local copy keeps the clicked fight, so the reply still matches it if the row shows
        // another one by then.
        if (m_battleHistory is not { } history)
        {
            return;
        }

        BQNetwork_Packet_1004_arena_ReplayCombat.AddSendPacket(history.id, history.season_id, (_, strJson) =>
            BQUIWindow_FieldPopUp_PVPHistory_history.OnCompleteReplay(history, strJson));
    }
}
