using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the arena board: score and league badge; an unknown league shows "?".</summary>
public sealed class BQUIWindow_Field_Ranking_pvp : BQUIWindow_Field_Ranking_row
{
    public Label m_Text_score = null!;
    public BQUIArenaLeague m_ArenaLeague = null!;

    /// <summary>Stands in for the badge, which hides itself, when the tables lack the league.</summary>
    public Label m_Text_noLeague = null!;
    public c_ranking_item_arena? m_rank_data;

    public c_ranking_item_arena? RankData => m_rank_data;

    public override int BoundPlayerId => m_rank_data?.player_id ?? 0;

    public void SetContent(c_ranking_item_arena record)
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
        var league = BQGameData.Instance.ModelData.FindArenaLeagueModel(m_rank_data?.league_id ?? 0);
        m_ArenaLeague.ShowArenaLeague(league);
        m_Text_noLeague.node.SetActive(league == null);
    }
}
