using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>One past season: its number, the winner, their league and score.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_halloffame_content : Component
{
    public Label m_Text_season = null!;
    public Label m_Text_name = null!;
    public BQUIArenaLeague m_ArenaLeague = null!;
    public Label m_Text_score = null!;

    public void SetContent(c_arena_season_history seasonHistory)
    {
        m_Text_season.text = HistoryTexts.F("{0:n0}", seasonHistory.season_id);
        m_Text_name.text = seasonHistory.GetWinnerName();
        m_ArenaLeague.ShowArenaLeague(BQGameData.Instance.ModelData.FindArenaLeagueModel(seasonHistory.winner_league_id));
        m_Text_score.text = HistoryTexts.F("{0:n0}", seasonHistory.winner_score);
    }

    public void clearContent()
    {
    }
}
