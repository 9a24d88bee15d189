using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>The history tab: the player's fights of the season, fetched at most once a minute.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_history : BattleHistoryTab
{
    private static BQGameData Data => BQGameData.Instance;

    protected override string ListKey => "arena_battle_history";

    protected override long SeasonEndAt => Data.PVPData.ArenaSeason.end_at;

    protected override int RecordCount => Data.PVPData.ListBattleHistory.Count;

    public bool needGetNewArenaPage() => m_elapsedTime_historyPage.CheckNeedRfresh();

    public override void sendPacket() => BQNetwork_Packet_1003_arena_ArenaBattleHistory.AddSendPacket(onCompleteHistory);

    public override void onSetListBoxContent(int nIdx, TBXListBox_content content) =>
        (content as BQUIWindow_FieldPopUp_PVPHistory_history_content)?.SetContent(Data.PVPData.ListBattleHistory[nIdx]);

    protected override void StoreList(System.Text.Json.JsonElement list) => Data.PVPData.SetArenaBattleHistory(list);

    /// <summary>
    /// A replay reply acts only when it carries a log; a refused one (whose body may not even be JSON) does
    /// nothing and the popup stays.
    /// </summary>
    public static void OnCompleteReplay(c_arena_battle_history history, string strJson)
    {
        if (!ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        var player = ReplayReply.Record<c_player_arena>(jo, "player_arena");
        var target = ReplayReply.Record<c_player_arena>(jo, "target_arena");
        if (BQUIWindow_Field_PVP.Sub(jo, "combat") is not { } combatJson || c_combat.ReadReplyLog(combatJson) is not { } combat)
        {
            return;
        }

        BQUIArena.Instance?.ReadyCombat();
        if (!history.is_attacker)
        {
            combat.ChangeAttackSide();
        }

        BQUICommonUI.Instance?.FadeOut_All(Color.black, ShellTexts.FadeTime, () => BQGameMain.Instance?.StartArenaUI_replay(combat, player, target, history, strJson));
    }
}
