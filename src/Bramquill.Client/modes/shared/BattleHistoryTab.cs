using System.Text.Json;

namespace Bramquill.Client.Modes;

/// <summary>
/// The fights tab of a history popup: the list is fetched at most once a minute while the season runs, and a
/// failed fetch empties it. The mode says how to ask, where the list goes and how a row is filled.
/// </summary>
public abstract class BattleHistoryTab : Component, IBattleHistoryTab
{
    public const long PageInterval = 60;

    public TBXListBox m_ListBox = null!;
    public BQClientDataType_ElapsedTime m_elapsedTime_historyPage = new(PageInterval);

    /// <summary>The reply's key that holds the list.</summary>
    protected abstract string ListKey { get; }

    /// <summary>When the mode's season ends; from then on every showing fetches.</summary>
    protected abstract long SeasonEndAt { get; }

    protected abstract int RecordCount { get; }

    public void ShowUI()
    {
        node.SetActive(true);
        if (!m_elapsedTime_historyPage.CheckNeedRfresh() && RecordContext.Now < SeasonEndAt)
        {
            return;
        }

        sendPacket();
    }

    public void HideUI() => node.SetActive(false);

    public void ResetHistoryCheckTime() => m_elapsedTime_historyPage.ResetLastRefreshedTime();

    public abstract void sendPacket();

    public void makeContents() => m_ListBox.InitializeListBox(RecordCount, onSetListBoxContent);

    public abstract void onSetListBoxContent(int nIdx, TBXListBox_content content);

    /// <summary>Stores the list (an absent one as <c>default</c>, which empties the store's list).</summary>
    protected abstract void StoreList(JsonElement list);

    /// <summary>The fetch's reply: on 200 with a list it is stored and the minute starts; anything else empties it.</summary>
    protected void onCompleteHistory(int nErrorCode, string strJson)
    {
        if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo) && jo.TryGetProperty(ListKey, out var list))
        {
            m_elapsedTime_historyPage.OnRefreshed();
            StoreList(list);
        }
        else
        {
            StoreList(default);
        }

        makeContents();
    }
}
