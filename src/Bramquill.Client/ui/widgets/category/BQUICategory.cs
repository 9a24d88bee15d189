using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The tab bar of the windows: toolkit buttons of which one is selected, a current and a previous tab, and a
/// change notice sent by handler name to a listener object. Subclasses fix the tabs' count, type names and titles.
/// </summary>
public abstract class BQUICategory : Component
{
    public List<TBXButton> m_ListButtonCategory = [];
    public Node? m_GO_Listener;
    public string m_ListenerEventFunction = "OnChangedCategory";
    public int m_nCurCategory;
    public int m_nPrevCategory;

    public abstract int GetMaxCategoryCount();

    public abstract string GetCategoryTypeName(int nIdx);

    public abstract string GetCategoryButtonTitle(int nIdx);

    /// <summary>Sets the buttons up again, writes their titles and re-selects the current tab without a notice.</summary>
    public void StartCategory()
    {
        initializeButtons();
        startCategory_sub();
        SetCategoryNames();
        SetCurCategory(m_nCurCategory);
    }

    public int GetCurrentCategoryIdx() => m_nCurCategory;

    public int GetPrevCategoryIdx() => m_nPrevCategory;

    public string GetCurrentCategoryTypeName() => GetCategoryTypeName(m_nCurCategory);

    public virtual void SetCategoryNames()
    {
        var count = Math.Min(GetMaxCategoryCount(), m_ListButtonCategory.Count);
        for (var i = 0; i < count; i++)
        {
            if (m_ListButtonCategory[i].node.GetComponentInChildren<Label>(includeInactive: true) is { } title)
            {
                title.text = GetCategoryButtonTitle(i);
            }
        }
    }

    public virtual void SetCurCategory(int nCategory)
    {
        m_nPrevCategory = m_nCurCategory;
        m_nCurCategory = nCategory;
        for (var i = 0; i < m_ListButtonCategory.Count; i++)
        {
            m_ListButtonCategory[i].SetButtonNormalOn(i == nCategory);
            Theme.SetTabOn(m_ListButtonCategory[i].node, i == nCategory);
        }
    }

    public virtual void EnableAllCategory()
    {
        foreach (var button in m_ListButtonCategory)
        {
            button.SetButtonEnableDisable(true);
        }
    }

    public virtual void EnableOnlyCurrentCategory()
    {
        for (var i = 0; i < m_ListButtonCategory.Count; i++)
        {
            m_ListButtonCategory[i].SetButtonEnableDisable(i == m_nCurCategory);
        }
    }

    /// <summary>Every tab button's handler: selects the tapped tab and tells the listener; the current tab does nothing.</summary>
    public void OnButtonClick(Node sender)
    {
        var nTab = m_ListButtonCategory.FindIndex(b => b != null && b.node == sender);
        if (nTab < 0 || nTab == m_nCurCategory)
        {
            return;
        }

        SetCurCategory(nTab);
        m_GO_Listener?.SendMessage(m_ListenerEventFunction, this);
    }

    protected virtual void startCategory_sub()
    {
    }

    protected virtual void initializeButtons()
    {
        var count = GetMaxCategoryCount();
        for (var i = 0; i < m_ListButtonCategory.Count; i++)
        {
            m_ListButtonCategory[i].node.SetActive(i < count);
        }
    }
}
