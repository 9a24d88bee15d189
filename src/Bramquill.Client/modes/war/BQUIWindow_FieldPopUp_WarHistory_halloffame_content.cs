using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>One past war season: its number, the winner and their score.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_halloffame_content : FameRow
{
    public void SetContent(c_war_season_history seasonHistory) =>
        showWinner(seasonHistory.season_id, seasonHistory.GetWinnerName(), seasonHistory.winner_score);
}
