namespace Bramquill.Client.Modes;

/// <summary>The hall-of-fame tab: past seasons' winners, fetched again when the season changes.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_halloffame : Component
{
    public BQUIWindow_FieldPopUp_PVPHistory_halloffame_content m_content = null!;
    public List<BQUIWindow_FieldPopUp_PVPHistory_halloffame_content> m_listContents = [];
    public bool m_bHasData;
    public int m_nCurrentSeason;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowUI()
    {
        node.SetActive(true);
        if (!m_bHasData || needGetNewArenaPage())
        {
            sendPacket();
        }
    }

    public void HideUI() => node.SetActive(false);

    public bool needGetNewArenaPage() => m_nCurrentSeason != Data.PVPData.ArenaSeason.id;

    public void sendPacket() => BQNetwork_Packet_1002_arena_ArenaSeasonHistory.AddSendPacket(onComplete);

    public void makeContents()
    {
        var list = Data.PVPData.ListSeasonHistory;
        for (var i = 0; i < list.Count; i++)
        {
            var row = addContentList(i);
            row.node.SetActive(true);
            row.SetContent(list[i]);
        }

        for (var i = list.Count; i < m_listContents.Count; i++)
        {
            m_listContents[i].node.SetActive(false);
            m_listContents[i].clearContent();
        }
    }

    public BQUIWindow_FieldPopUp_PVPHistory_halloffame_content addContentList(int index) => PooledRows.Next(m_content, m_listContents, index);


    private void onComplete(int nErrorCode, string strJson)
    {
        m_nCurrentSeason = 0;
        if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo) && jo.TryGetProperty("arena_season_history", out var list))
        {
            m_bHasData = true;
            Data.PVPData.SetArenaSeasonHistory(list);
            m_nCurrentSeason = Data.PVPData.ArenaSeason.id;
        }
        else
        {
            Data.PVPData.SetArenaSeasonHistory(default);
        }

        makeContents();
    }
}
