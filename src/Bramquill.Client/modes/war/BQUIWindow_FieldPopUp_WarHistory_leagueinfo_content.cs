using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>One war league: its name, the score it asks, its ranks, the cells it may hold and the season's rewards.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_leagueinfo_content : LeagueRow
{
    public Label m_Text_name = null!;
    public Label m_Text_maxcell = null!;
    public Label m_Text_seasongreenstone = null!;

    public void SetContent(c_war_league warLeagueModel)
    {
        m_Text_name.text = warLeagueModel.GetLeagueName();
        showStanding(warLeagueModel.score, warLeagueModel.min_rank, warLeagueModel.max_rank, warLeagueModel.GetSeasonReward_gem());
        m_Text_maxcell.text = HistoryTexts.F("{0:n0}", warLeagueModel.max_cell);
        m_Text_seasongreenstone.text = HistoryTexts.Amount(warLeagueModel.GetSeasonReward_greenstone());
    }
}
