/*
 * Fills one row of the league tab from a league model: the badge here, score, ranks and gems
 * through the base row, then the two honour amounts.
 */
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>One league: badge, the score it asks, its ranks, the honour of a win and the season's rewards.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content : LeagueRow
{
    public BQUIArenaLeague m_ArenaLeague = null!;
    public Label m_Text_winhonor = null!;
    public Label m_Text_seasonhonor = null!;
    public Label? m_Text_name;

    public void SetContent(c_league arenaLeagueModel)
    {
        m_ArenaLeague.ShowArenaLeague(arenaLeagueModel);
        showStanding(arenaLeagueModel.score, arenaLeagueModel.min_rank, arenaLeagueModel.max_rank, arenaLeagueModel.GetSeasonReward_gem());
        var win = arenaLeagueModel.m_Reward_win;
        // This label sits beside an honour icon, so a win reward of another type shows "0" instead
        // of passing its amount off as honour.
        m_Text_winhonor.text = win.RewardType == BQClientDataType_Reward.eType.honor ? HistoryTexts.Amount(win) : "0";
        m_Text_seasonhonor.text = HistoryTexts.Amount(arenaLeagueModel.GetSeasonReward_honor());
    }
}
