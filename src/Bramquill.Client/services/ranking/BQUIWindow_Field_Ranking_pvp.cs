using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the arena board: score and league badge; an unknown league shows "?".</summary>
public sealed partial class BQUIWindow_Field_Ranking_pvp : BQUIWindow_Field_Ranking_row<c_ranking_item_arena>
{
    public Label m_Text_score = null!;
    public BQUIArenaLeague m_ArenaLeague = null!;

    protected override void fillTexts()
    {
        m_Text_score.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", m_rank_data?.score ?? 0);
        m_ArenaLeague.ShowArenaLeague(BQGameData.Instance.ModelData.FindArenaLeagueModel(m_rank_data?.league_id ?? 0));
    }
}
