/*
 * Fills one hall-of-fame row, leaving season, winner and score to the base row and adding the
 * league badge.
 */
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>One past season: its number, the winner, their league and score.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_halloffame_content : FameRow
{
    public BQUIArenaLeague m_ArenaLeague = null!;

    public void SetContent(c_arena_season_history seasonHistory)
    {
        showWinner(seasonHistory.season_id, seasonHistory.GetWinnerName(), seasonHistory.winner_score);
        // The record carries just the league's id, so the model for the badge is looked up in the
        // table.
        m_ArenaLeague.ShowArenaLeague(BQGameData.Instance.ModelData.FindArenaLeagueModel(seasonHistory.winner_league_id));
    }
}
