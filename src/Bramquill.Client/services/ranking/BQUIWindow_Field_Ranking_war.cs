using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the war board: league name and score; a league the tables lack shows "?".</summary>
public sealed class BQUIWindow_Field_Ranking_war : BQUIWindow_Field_Ranking_row
{
    public const string UnknownLeague = "?";

    public Label m_Text_leaguename = null!;
    public Label m_Text_score = null!;
    public c_ranking_item_war? m_rank_data;

    public c_ranking_item_war? RankData => m_rank_data;

    public override int BoundPlayerId => m_rank_data?.player_id ?? 0;

    public void SetContent(c_ranking_item_war record)
    {
        m_rank_data = record;
        hideContent();
    }

    public override void ClearContent()
    {
        m_rank_data = null;
        hideContent();
    }

    protected override (int Rank, string Name) RankAndName() => (m_rank_data?.rank ?? 0, m_rank_data?.GetRankerName() ?? string.Empty);

    protected override void fillTexts()
    {
        m_Text_score.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", m_rank_data?.score ?? 0);
        m_Text_leaguename.text = BQGameData.Instance.ModelData.FindWarLeagueModel(m_rank_data?.league_id ?? 0)?.GetLeagueName() ?? UnknownLeague;
    }
}
