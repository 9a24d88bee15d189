namespace Bramquill.Client.Modes;

/// <summary>What a hall-of-fame row of either mode shows alike: the season's number, its winner and their score.</summary>
public abstract class FameRow : Component
{
    public Label m_Text_season = null!;
    public Label m_Text_name = null!;
    public Label m_Text_score = null!;

    /// <summary>Pooled rows are refilled, never emptied.</summary>
    public void clearContent()
    {
    }

    protected void showWinner(int nSeasonId, string strWinnerName, int nWinnerScore)
    {
        m_Text_season.text = HistoryTexts.F("{0:n0}", nSeasonId);
        m_Text_name.text = strWinnerName;
        m_Text_score.text = HistoryTexts.F("{0:n0}", nWinnerScore);
    }
}
