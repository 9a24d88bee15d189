namespace Bramquill.Client.Modes;

/// <summary>The league tab: every league, best first, built once from the table.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_leagueinfo : Component
{
    public BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content m_content = null!;
    public List<BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content> m_listContents = [];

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
        var leagues = BQGameData.Instance.ModelData.Arena_Model?.league ?? [];
        foreach (var league in leagues.OrderByDescending(l => l.id))
        {
            var row = addContentList();
            row.node.SetActive(true);
            row.SetContent(league);
        }
    }

    public BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content addContentList() =>
        PooledRows.Next(m_content, m_listContents, m_listContents.Count);

}
