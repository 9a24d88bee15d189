namespace Bramquill.Client.Modes;

/// <summary>The league tab of a history popup: one row a league, best first, built once from the table.</summary>
public abstract class LeagueInfoTab<TRow, TLeague> : Component, IBattleHistoryTab
    where TRow : Component
{
    public TRow m_content = null!;
    public List<TRow> m_listContents = [];

    /// <summary>The mode's league rows, best (highest id) first.</summary>
    protected abstract IEnumerable<TLeague> Leagues { get; }

    public void ShowUI()
    {
        node.SetActive(true);
        if (m_listContents.Count == 0)
        {
            makeContents();
        }
    }

    public void HideUI() => node.SetActive(false);

    public void makeContents()
    {
        foreach (var league in Leagues)
        {
            var row = addContentList();
            row.node.SetActive(true);
            SetRow(row, league);
        }
    }

    public TRow addContentList() => PooledRows.Next(m_content, m_listContents, m_listContents.Count);

    protected abstract void SetRow(TRow row, TLeague league);
}
