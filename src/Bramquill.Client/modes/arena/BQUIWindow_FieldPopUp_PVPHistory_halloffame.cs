/*
 * Connects the shared hall-of-fame tab to the arena's data: the overrides name the JSON list, the
 * current season, the records and the request packet. StoreList writes the reply into PVPData, the
 * same place Records reads from.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>The hall-of-fame tab: past seasons' winners, fetched again when the season changes.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_halloffame : HallOfFameTab<BQUIWindow_FieldPopUp_PVPHistory_halloffame_content, c_arena_season_history>
{
    private static BQGameData Data => BQGameData.Instance;

    protected override string ListKey => "arena_season_history";

    protected override int CurrentSeasonId => Data.PVPData.ArenaSeason.id;

    protected override IReadOnlyList<c_arena_season_history> Records => Data.PVPData.ListSeasonHistory;

    /// <summary>
    /// Compares the season id held by the tab with the current one: 12 held against 13 now asks for
    /// a fetch, 12 against 12 does not.
    /// </summary>
    public bool needGetNewArenaPage() => m_nCurrentSeason != CurrentSeasonId;

    public override void sendPacket() => BQNetwork_Packet_1002_arena_ArenaSeasonHistory.AddSendPacket(onComplete);

    protected override void SetRow(BQUIWindow_FieldPopUp_PVPHistory_halloffame_content row, c_arena_season_history record) => row.SetContent(record);

    protected override void ClearRow(BQUIWindow_FieldPopUp_PVPHistory_halloffame_content row) => row.clearContent();

    protected override void StoreList(JsonElement list) => Data.PVPData.SetArenaSeasonHistory(list);
}
