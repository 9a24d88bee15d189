using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>The base of every list row: which list index it shows, −1 while it is free.</summary>
public class TBXListBox_content : Component
{
    public int m_contentIdx = -1;

    /// <summary>The index while the row is shown; a hidden row is free and gives −1.</summary>
    public int GetListBoxContentIndex()
    {
        if (!node.activeSelf)
        {
            m_contentIdx = -1;
        }

        return m_contentIdx;
    }

    public void ShowListBoxContent(int nIdx)
    {
        node.SetActive(true);
        m_contentIdx = nIdx;
    }

    public void HideListBoxContent()
    {
        node.SetActive(false);
        m_contentIdx = -1;
    }
}
