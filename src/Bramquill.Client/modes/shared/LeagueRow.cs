namespace Bramquill.Client.Modes;

/// <summary>What a league row of either mode shows alike: the score it asks, its ranks (hidden without any) and the season's diamonds.</summary>
public abstract class LeagueRow : Component
{
    public Label m_Text_score = null!;
    public Label m_Text_ranking = null!;
    public Label m_Text_seasongem = null!;

    protected void showStanding(int nScore, int nMinRank, int nMaxRank, BQClientDataType_Reward? gem)
    {
        m_Text_score.text = HistoryTexts.LeagueScore(nScore);
        var ranks = HistoryTexts.Ranks(nMinRank, nMaxRank);
        m_Text_ranking.node.SetActive(ranks != null);
        m_Text_ranking.text = ranks ?? string.Empty;
        m_Text_seasongem.text = HistoryTexts.Amount(gem);
    }
}
