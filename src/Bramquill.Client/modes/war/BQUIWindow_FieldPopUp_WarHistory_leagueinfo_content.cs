using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>One war league: its name, the score it asks, its ranks, the cells it may hold and the season's rewards.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_leagueinfo_content : Component
{
    public Label m_Text_name = null!;
    public Label m_Text_score = null!;
    public Label m_Text_ranking = null!;
    public Label m_Text_maxcell = null!;
    public Label m_Text_seasongem = null!;
    public Label m_Text_seasongreenstone = null!;

    public void SetContent(c_war_league warLeagueModel)
    {
        m_Text_name.text = warLeagueModel.GetLeagueName();
        m_Text_score.text = HistoryTexts.LeagueScore(warLeagueModel.score);
        var ranks = HistoryTexts.Ranks(warLeagueModel.min_rank, warLeagueModel.max_rank);
        m_Text_ranking.node.SetActive(ranks != null);
        m_Text_ranking.text = ranks ?? string.Empty;
        m_Text_maxcell.text = HistoryTexts.F("{0:n0}", warLeagueModel.max_cell);
        m_Text_seasongem.text = HistoryTexts.Amount(warLeagueModel.GetSeasonReward_gem());
        m_Text_seasongreenstone.text = HistoryTexts.Amount(warLeagueModel.GetSeasonReward_greenstone());
    }
}
