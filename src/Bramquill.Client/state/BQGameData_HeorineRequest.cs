using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;

namespace Bramquill.Client.State;

/// <summary>The player's open heroine requests; polled once a second while a new one is due.</summary>
public sealed class BQGameData_HeorineRequest
{
    private readonly c_player_heroine_request m_playerHeroineRequest = new();
    private int m_nCurrent_max_request;
    private bool m_bNeedRefresh;

    public c_player_heroine_request PlayerHeroineRequest => m_playerHeroineRequest;

    public int CurrentMaxRequest => m_nCurrent_max_request;

    public bool NeedRefresh => m_bNeedRefresh;

    public void SetPlayerHeroineRequest(JsonElement jo)
    {
        var request = jo.Field("player_heroine_request");
        if (!request.IsNothing())
        {
            m_playerHeroineRequest.ReadFromJSON(request);
        }

        m_nCurrent_max_request = BQGameData.Instance.ModelData.GetHeroineMaxRequestCount();
        m_bNeedRefresh = false;
        StoreUI.Current.ShowFieldMark(FieldMark.HeroineRequest, OpenCount > 0);
        StoreUI.Current.RefreshHeroineRequests();
    }

    public void SetNeedRefresh() => m_bNeedRefresh = true;

    /// <summary>Asks for the requests when a new one is due; the request queue keeps it to one at a time.</summary>
    public void OnTickOneSecond()
    {
        if (OpenCount < m_nCurrent_max_request && RecordContext.Now >= m_playerHeroineRequest.next_request_at)
        {
            m_bNeedRefresh = true;
        }

        if (m_bNeedRefresh)
        {
            BQGameData.Instance.DoGetHeroineRequestInfo(() => { });
        }
    }

    /// <summary>The first open request of that heroine; ids the table does not hold are skipped.</summary>
    public c_request? GetHeroineRequest(int nHeroineID)
    {
        foreach (var nRequestID in m_playerHeroineRequest.m_ArrayQuestID)
        {
            if (BQGameData.Instance.ModelData.FindHeroineRequest(nRequestID) is { } request && request.heroine_id == nHeroineID)
            {
                return request;
            }
        }

        return null;
    }

    private int OpenCount => m_playerHeroineRequest.m_ArrayQuestID.Count(id => id > 0);
}
