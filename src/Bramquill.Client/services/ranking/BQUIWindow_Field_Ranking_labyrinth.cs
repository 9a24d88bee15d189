using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the labyrinth board: the floor reached, and both labyrinth parties on a tap.</summary>
public sealed class BQUIWindow_Field_Ranking_labyrinth : BQUIWindow_Field_Ranking_party
{
    public Label m_Text_floor = null!;
    public c_ranking_item_labyrinth? m_rank_data;
    public Records.BQServerDataType_PlayerData.c_deploy m_detail_deploy1 = new();
    public Records.BQServerDataType_PlayerData.c_deploy m_detail_deploy2 = new();

    public c_ranking_item_labyrinth? RankData => m_rank_data;

    public Records.BQServerDataType_PlayerData.c_deploy Detail_Deploy1 => m_detail_deploy1;

    public Records.BQServerDataType_PlayerData.c_deploy Detail_Deploy2 => m_detail_deploy2;

    public override int BoundPlayerId => m_rank_data?.player_id ?? 0;

    public void SetContent(c_ranking_item_labyrinth record)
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

    public override void showTeam(Node sender) => BQUIWindow_Field_Ranking.Instance?.ShowLabyrinthTeam(this, sender);

    protected override (int Rank, string Name) RankAndName() => (m_rank_data?.rank ?? 0, m_rank_data?.GetRankerName() ?? string.Empty);

    protected override void fillTexts() =>
        m_Text_floor.text = string.Format(CultureInfo.InvariantCulture, "B{0:n0}F", m_rank_data?.floor ?? 0);

    protected override void sendDetail(int playerId, BQNetwork.httpCompleteDelegate onDone) =>
        BQNetwork_Packet_1205_ranking_GetLabyrinthRankingDetail.AddSendPacket(playerId, onDone);

    protected override bool readParties(JsonElement jo) =>
        jo.TryGetProperty("deploy1", out _) && jo.TryGetProperty("deploy2", out _)
        && readDeploy(jo, "deploy1", m_detail_deploy1) && readDeploy(jo, "deploy2", m_detail_deploy2);
}
