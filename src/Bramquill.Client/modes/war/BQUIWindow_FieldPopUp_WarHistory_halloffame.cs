/*
 * Connects the shared hall-of-fame tab to the war's data: which list key to read, which season is
 * current, where records are kept and how a row is filled or cleared. sendPacket asks for the
 * season history with onComplete as the reply handler, and StoreList puts the received list into
 * WarData, where Records reads it.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>The hall-of-fame tab of the war: past seasons' winners, fetched again when the season changes.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_halloffame : HallOfFameTab<BQUIWindow_FieldPopUp_WarHistory_halloffame_content, c_war_season_history>
{
    private static BQGameData Data => BQGameData.Instance;

    protected override string ListKey => "war_season_history";

    protected override int CurrentSeasonId => Data.WarData.WarSeason.id;

    protected override IReadOnlyList<c_war_season_history> Records => Data.WarData.ListSeasonHistory;

    /// <summary>
    /// True when the season id the tab remembers differs from the one in WarData.
    /// </summary>
    public bool needGetNewWarPage() => m_nCurrentSeason != CurrentSeasonId;

    public override void sendPacket() => BQNetwork_Packet_1802_war_WarSeasonHistory.AddSendPacket(onComplete);

    protected override void SetRow(BQUIWindow_FieldPopUp_WarHistory_halloffame_content row, c_war_season_history record) => row.SetContent(record);

    protected override void ClearRow(BQUIWindow_FieldPopUp_WarHistory_halloffame_content row) => row.clearContent();

    protected override void StoreList(JsonElement list) => Data.WarData.SetWarSeasonHistory(list);
}
