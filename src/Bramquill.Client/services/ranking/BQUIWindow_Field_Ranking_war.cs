using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the war board: league name and score; a league the tables lack shows "?".</summary>
public sealed partial class BQUIWindow_Field_Ranking_war : BQUIWindow_Field_Ranking_row<c_ranking_item_war>
{
    public const string UnknownLeague = "?";

    public Label m_Text_leaguename = null!;
    public Label m_Text_score = null!;

    protected override void fillTexts()
    {
        m_Text_score.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", m_rank_data?.score ?? 0);
        m_Text_leaguename.text = BQGameData.Instance.ModelData.FindWarLeagueModel(m_rank_data?.league_id ?? 0)?.GetLeagueName() ?? UnknownLeague;
    }
}
