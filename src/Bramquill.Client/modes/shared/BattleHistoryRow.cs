namespace Bramquill.Client.Modes;

/// <summary>One fight in a history list: attacked or defended, won or lost, the opponent, when, the score change.</summary>
public abstract class BattleHistoryRow : TBXListBox_content
{
    public Node m_GO_Attack = null!;
    public Node m_GO_Defence = null!;
    public Node m_GO_Win = null!;
    public Node m_GO_Lose = null!;
    public Label m_Text_oppo = null!;
    public Label m_Text_elapsedtime = null!;
    public Label m_Text_score = null!;

    /// <summary>The shared texts and marks; <paramref name="capAtWeek"/> stops the age at a week.</summary>
    protected void ShowFight(bool isAttacker, bool isWin, string oppo, int score, long combatAt, bool capAtWeek)
    {
        m_GO_Attack.SetActive(isAttacker);
        m_GO_Defence.SetActive(!isAttacker);
        m_GO_Win.SetActive(isWin);
        m_GO_Lose.SetActive(!isWin);
        m_Text_oppo.text = oppo;
        m_Text_score.text = HistoryTexts.F("{0:n0}", score);
        m_Text_elapsedtime.text = HistoryTexts.Elapsed(RecordContext.Now - combatAt, capAtWeek);
    }
}
