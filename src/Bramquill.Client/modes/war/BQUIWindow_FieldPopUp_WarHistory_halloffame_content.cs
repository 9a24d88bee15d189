using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>One past war season: its number, the winner and their score.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_halloffame_content : Component
{
    public Label m_Text_season = null!;
    public Label m_Text_name = null!;
    public Label m_Text_score = null!;

    public void SetContent(c_war_season_history seasonHistory)
    {
        m_Text_season.text = HistoryTexts.F("{0:n0}", seasonHistory.season_id);
        m_Text_name.text = seasonHistory.GetWinnerName();
        m_Text_score.text = HistoryTexts.F("{0:n0}", seasonHistory.winner_score);
    }

    public void clearContent()
    {
    }
}
