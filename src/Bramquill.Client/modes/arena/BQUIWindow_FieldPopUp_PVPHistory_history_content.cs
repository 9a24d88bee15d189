using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>One fight of the history: attacked or defended, won or lost, the opponent, when, the score change.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_history_content : TBXListBox_content
{
    public Node m_GO_Attack = null!;
    public Node m_GO_Defence = null!;
    public Node m_GO_Win = null!;
    public Node m_GO_Lose = null!;
    public Label m_Text_oppo = null!;
    public Label m_Text_elapsedtime = null!;
    public Label m_Text_score = null!;
    public c_arena_battle_history? m_battleHistory;

    public void SetContent(c_arena_battle_history battleHistory)
    {
        m_battleHistory = battleHistory;
        m_GO_Attack.SetActive(battleHistory.is_attacker);
        m_GO_Defence.SetActive(!battleHistory.is_attacker);
        m_GO_Win.SetActive(battleHistory.is_win);
        m_GO_Lose.SetActive(!battleHistory.is_win);
        m_Text_oppo.text = battleHistory.GetOppoName();
        m_Text_score.text = HistoryTexts.F("{0:n0}", battleHistory.score);
        m_Text_elapsedtime.text = HistoryTexts.Elapsed(RecordContext.Now - battleHistory.combat_at, capAtWeek: false);
    }

    public void ClearContent() => m_battleHistory = null;

    public void OnButtonClick_replay(Node goSender)
    {
        if (m_battleHistory is not { } history)
        {
            return;
        }

        BQNetwork_Packet_1004_arena_ReplayCombat.AddSendPacket(history.id, history.season_id, (_, strJson) =>
            BQUIWindow_FieldPopUp_PVPHistory_history.OnCompleteReplay(history, strJson));
    }
}
