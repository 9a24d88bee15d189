using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the hero-collection board: heroes by evolve grade 4 down to 1, and the main party on a tap.</summary>
public sealed class BQUIWindow_Field_Ranking_hero : BQUIWindow_Field_Ranking_party
{
    public Label m_Text_grad_4 = null!;
    public Label m_Text_grad_3 = null!;
    public Label m_Text_grad_2 = null!;
    public Label m_Text_grad_1 = null!;
    public c_ranker_hero_count? m_rank_data;
    public Records.BQServerDataType_PlayerData.c_deploy m_detail_deploy = new();

    public c_ranker_hero_count? RankData => m_rank_data;

    public Records.BQServerDataType_PlayerData.c_deploy Detail_Deploy => m_detail_deploy;

    public override int BoundPlayerId => m_rank_data?.player_id ?? 0;

    public void SetContent(c_ranker_hero_count record)
    {
        keepDetailFor(BoundPlayerId, record.player_id, m_rank_data != null);
        m_rank_data = record;
        hideContent();
    }

    public override void ClearContent()
    {
        m_rank_data = null;
        hideContent();
        dropDetail();
    }

    public override void showTeam(Node sender) => BQUIWindow_Field_Ranking.Instance?.ShowHeroTeam(this, sender);

    protected override (int Rank, string Name) RankAndName() => (m_rank_data?.ranking ?? 0, m_rank_data?.GetRankerName() ?? string.Empty);

    protected override void fillTexts()
    {
        var r = m_rank_data;
        m_Text_grad_4.text = (r?.evolve4 ?? 0).ToString(CultureInfo.InvariantCulture);
        m_Text_grad_3.text = (r?.evolve3 ?? 0).ToString(CultureInfo.InvariantCulture);
        m_Text_grad_2.text = (r?.evolve2 ?? 0).ToString(CultureInfo.InvariantCulture);
        m_Text_grad_1.text = (r?.evolve1 ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    protected override void sendDetail(int playerId, BQNetwork.httpCompleteDelegate onDone) =>
        BQNetwork_Packet_1204_ranking_GetHeroRankingDetail.AddSendPacket(playerId, onDone);

    protected override bool readParties(JsonElement jo) => readDeploy(jo, "deploy", m_detail_deploy);
}
