using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Modes;

/// <summary>The history tab of the war: the player's fights of the season, fetched at most once a minute.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_history : BattleHistoryTab
{
    private static BQGameData Data => BQGameData.Instance;

    protected override string ListKey => "war_battle_history";

    protected override long SeasonEndAt => Data.WarData.WarSeason.end_at;

    protected override int RecordCount => Data.WarData.ListBattleHistory.Count;

    public bool needGetNewWarHistory() => m_elapsedTime_historyPage.CheckNeedRfresh();

    public override void sendPacket() => BQNetwork_Packet_1801_war_WarBattleHistory.AddSendPacket(onCompleteHistory);

    public override void onSetListBoxContent(int nIdx, TBXListBox_content content) =>
        (content as BQUIWindow_FieldPopUp_WarHistory_history_content)?.SetContent(Data.WarData.ListBattleHistory[nIdx]);

    protected override void StoreList(JsonElement list) => Data.WarData.SetWarBattleHistory(list);

    /// <summary>
    /// A replay reply acts only when it carries its three round logs; a refused one (whose body may not even be
    /// JSON) or one short of rounds does nothing and the popup stays. A defended fight is turned so the player's party attacks in every round.
    /// </summary>
    public static void OnCompleteReplay(c_war_battle_history history, string strJson)
    {
        if (!ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        var player = ReplayReply.Record<c_player_war>(jo, "player_war");
        var target = ReplayReply.Record<c_player_war>(jo, "target_war");
        if (WarReply.Get(jo, "combat") is not { ValueKind: JsonValueKind.Array } combat)
        {
            return;
        }

        var rounds = c_combat.MakeRoundList(combat);
        if (!WarFightReply.CanStartBattle(rounds))
        {
            return;
        }

        if (!history.is_attacker)
        {
            foreach (var round in rounds)
            {
                round.ChangeAttackSide();
            }
        }

        BQUIWar.Instance?.ReadyCombat();
        BQUICommonUI.Instance?.FadeOut_All(Color.black, ShellTexts.FadeTime, () => BQGameMain.Instance?.StartWarUI_replay(rounds, player, target, history, strJson, history.is_win));
    }
}
