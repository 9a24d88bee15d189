using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;

namespace Bramquill.Client.Modes;

/// <summary>The history tab: the player's fights of the season, fetched at most once a minute.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_history : Component
{
    public const long PageInterval = 60;

    public TBXListBox m_ListBox = null!;
    public BQClientDataType_ElapsedTime m_elapsedTime_historyPage = new(PageInterval);

    private static BQGameData Data => BQGameData.Instance;

    public void ShowUI()
    {
        node.SetActive(true);
        if (!needGetNewArenaPage() && RecordContext.Now < Data.PVPData.ArenaSeason.end_at)
        {
            return;
        }

        sendPacket();
    }

    public void HideUI() => node.SetActive(false);

    public bool needGetNewArenaPage() => m_elapsedTime_historyPage.CheckNeedRfresh();

    public void ResetHistoryCheckTime() => m_elapsedTime_historyPage.ResetLastRefreshedTime();

    public void sendPacket() => BQNetwork_Packet_1003_arena_ArenaBattleHistory.AddSendPacket(onCompleteHistory);

    public void makeContents() => m_ListBox.InitializeListBox(Data.PVPData.ListBattleHistory.Count, onSetListBoxContent);

    public void onSetListBoxContent(int nIdx, TBXListBox_content content) =>
        (content as BQUIWindow_FieldPopUp_PVPHistory_history_content)?.SetContent(Data.PVPData.ListBattleHistory[nIdx]);

    private void onCompleteHistory(int nErrorCode, string strJson)
    {
        if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo) && jo.TryGetProperty("arena_battle_history", out var list))
        {
            m_elapsedTime_historyPage.OnRefreshed();
            Data.PVPData.SetArenaBattleHistory(list);
        }
        else
        {
            Data.PVPData.SetArenaBattleHistory(default);
        }

        makeContents();
    }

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

        c_player_arena? player = Read(jo, "player_arena");
        c_player_arena? target = Read(jo, "target_arena");
        if (BQUIWindow_Field_PVP.Sub(jo, "combat") is not { } combatJson)
        {
            return;
        }

        BQUIArena.Instance?.ReadyCombat();
        var combat = new c_combat();
        combat.ReadFromJSON(combatJson);
        if (!history.is_attacker)
        {
            combat.ChangeAttackSide();
        }

        BQUICommonUI.Instance?.FadeOut_All(Color.black, ShellTexts.FadeTime, () => BQGameMain.Instance?.StartArenaUI_replay(combat, player, target, history, strJson));
    }

    private static c_player_arena? Read(System.Text.Json.JsonElement jo, string name)
    {
        if (BQUIWindow_Field_PVP.Sub(jo, name) is not { } element)
        {
            return null;
        }

        var record = new c_player_arena();
        record.ReadFromJSON(element);
        return record;
    }
}
