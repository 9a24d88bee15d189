using System.Text.Json;

namespace Bramquill.Client.Modes;

/// <summary>
/// The hall-of-fame tab of a history popup: past winners, kept until the season changes. A failed fetch leaves
/// no season noted, so the next showing asks again while the rows stay empty.
/// </summary>
public abstract class HallOfFameTab<TRow, TRecord> : Component, IBattleHistoryTab
    where TRow : Component
{
    public TRow m_content = null!;
    public List<TRow> m_listContents = [];
    public bool m_bHasData;
    public int m_nCurrentSeason;

    protected abstract string ListKey { get; }

    protected abstract int CurrentSeasonId { get; }

    protected abstract IReadOnlyList<TRecord> Records { get; }

    public void ShowUI()
    {
        node.SetActive(true);
        if (!m_bHasData || m_nCurrentSeason != CurrentSeasonId)
        {
            sendPacket();
        }
    }

    public void HideUI() => node.SetActive(false);

    public abstract void sendPacket();

    public void makeContents()
    {
        var list = Records;
        for (var i = 0; i < list.Count; i++)
        {
            var row = addContentList(i);
            row.node.SetActive(true);
            SetRow(row, list[i]);
        }

        for (var i = list.Count; i < m_listContents.Count; i++)
        {
            m_listContents[i].node.SetActive(false);
            ClearRow(m_listContents[i]);
        }
    }

    public TRow addContentList(int index) => PooledRows.Next(m_content, m_listContents, index);

    protected abstract void SetRow(TRow row, TRecord record);

    protected abstract void ClearRow(TRow row);

    /// <summary>Stores the list (an absent one as <c>default</c>, which empties the store's list).</summary>
    protected abstract void StoreList(JsonElement list);

    protected void onComplete(int nErrorCode, string strJson)
    {
        m_nCurrentSeason = 0;
        if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo) && jo.TryGetProperty(ListKey, out var list))
        {
            m_bHasData = true;
            StoreList(list);
            m_nCurrentSeason = CurrentSeasonId;
        }
        else
        {
            StoreList(default);
        }

        makeContents();
    }
}
