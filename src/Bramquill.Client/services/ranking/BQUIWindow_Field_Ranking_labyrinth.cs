/*
 * Supplies the labyrinth board's floor text, detail request and two parties to the shared party
 * row, which calls them when the row is tapped and keeps the result.
 */
using System.Globalization;
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_RankingData;

namespace Bramquill.Client.Services;

/// <summary>A row of the labyrinth board: the floor reached, and both labyrinth parties on a tap.</summary>
public sealed partial class BQUIWindow_Field_Ranking_labyrinth : BQUIWindow_Field_Ranking_party<c_ranking_item_labyrinth>
{
    public Label m_Text_floor = null!;
    public Records.BQServerDataType_PlayerData.c_deploy m_detail_deploy1 = new();
    public Records.BQServerDataType_PlayerData.c_deploy m_detail_deploy2 = new();

    public Records.BQServerDataType_PlayerData.c_deploy Detail_Deploy1 => m_detail_deploy1;

    public Records.BQServerDataType_PlayerData.c_deploy Detail_Deploy2 => m_detail_deploy2;

    public override void showTeam(Node sender) => BQUIWindow_Field_Ranking.Instance?.ShowLabyrinthTeam(this, sender);

    /// <summary>
    /// Floors get a thousands separator, so 1234 reads "B1,234F", and a row without a record reads
    /// "B0F".
    /// </summary>
    protected override void fillTexts() =>
        m_Text_floor.text = string.Format(CultureInfo.InvariantCulture, "B{0:n0}F", m_rank_data?.floor ?? 0);

    protected override void sendDetail(int playerId, BQNetwork.httpCompleteDelegate onDone) =>
        BQNetwork_Packet_1205_ranking_GetLabyrinthRankingDetail.AddSendPacket(playerId, onDone);

    /// <summary>
    /// Both keys are checked before either is read, so a reply lacking deploy2 fails without
    /// overwriting the first party.
    /// </summary>
    protected override bool readParties(JsonElement jo) =>
        jo.TryGetProperty("deploy1", out _) && jo.TryGetProperty("deploy2", out _)
        && readDeploy(jo, "deploy1", m_detail_deploy1) && readDeploy(jo, "deploy2", m_detail_deploy2);
}
