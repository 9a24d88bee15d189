using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>One league: badge, the score it asks, its ranks, the honour of a win and the season's rewards.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content : Component
{
    public BQUIArenaLeague m_ArenaLeague = null!;
    public Label m_Text_score = null!;
    public Label m_Text_ranking = null!;
    public Label m_Text_winhonor = null!;
    public Label m_Text_seasongem = null!;
    public Label m_Text_seasonhonor = null!;
    public Label? m_Text_name;

    public void SetContent(c_league arenaLeagueModel)
    {
        m_ArenaLeague.ShowArenaLeague(arenaLeagueModel);
        m_Text_score.text = HistoryTexts.LeagueScore(arenaLeagueModel.score);
        var ranks = HistoryTexts.Ranks(arenaLeagueModel.min_rank, arenaLeagueModel.max_rank);
        m_Text_ranking.node.SetActive(ranks != null);
        m_Text_ranking.text = ranks ?? string.Empty;
        var win = arenaLeagueModel.m_Reward_win;
        m_Text_winhonor.text = win.RewardType == BQClientDataType_Reward.eType.honor ? HistoryTexts.Amount(win) : "0";
        m_Text_seasongem.text = HistoryTexts.Amount(arenaLeagueModel.GetSeasonReward_gem());
        m_Text_seasonhonor.text = HistoryTexts.Amount(arenaLeagueModel.GetSeasonReward_honor());
    }
}
