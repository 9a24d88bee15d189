/*
 * Supplies what is special to the hero board, while the shared party row handles the tap. That
 * base calls sendDetail, passes the reply to readParties and calls showTeam once the party is
 * held; fillTexts writes the counts.
 */
using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the hero-collection board: heroes by evolve grade 4 down to 1, and the main party on a tap.</summary>
public sealed partial class BQUIWindow_Field_Ranking_hero : BQUIWindow_Field_Ranking_party<c_ranker_hero_count>
{
    public Label m_Text_grad_4 = null!;
    public Label m_Text_grad_3 = null!;
    public Label m_Text_grad_2 = null!;
    public Label m_Text_grad_1 = null!;
    /// <summary>
    /// Overwritten in place by readParties and not emptied when the party is dropped, so it belongs
    /// to the bound player only while m_bHaveDetailData is true.
    /// </summary>
    public Records.BQServerDataType_PlayerData.c_deploy m_detail_deploy = new();

    public Records.BQServerDataType_PlayerData.c_deploy Detail_Deploy => m_detail_deploy;

    public override void showTeam(Node sender) => BQUIWindow_Field_Ranking.Instance?.ShowHeroTeam(this, sender);

    protected override void fillTexts()
    {
        var r = m_rank_data;
        // A row without a record shows 0 in all four counts.
        m_Text_grad_4.text = (r?.evolve4 ?? 0).ToString(CultureInfo.InvariantCulture);
        m_Text_grad_3.text = (r?.evolve3 ?? 0).ToString(CultureInfo.InvariantCulture);
        m_Text_grad_2.text = (r?.evolve2 ?? 0).ToString(CultureInfo.InvariantCulture);
        m_Text_grad_1.text = (r?.evolve1 ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    protected override void sendDetail(int playerId, BQNetwork.httpCompleteDelegate onDone) =>
        BQNetwork_Packet_1204_ranking_GetHeroRankingDetail.AddSendPacket(playerId, onDone);

    protected override bool readParties(JsonElement jo) => readDeploy(jo, "deploy", m_detail_deploy);
}
