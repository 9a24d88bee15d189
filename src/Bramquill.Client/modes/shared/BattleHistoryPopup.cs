namespace Bramquill.Client.Modes;

/// <summary>
/// A mode's past in three tabs (its fights, the leagues, past winners), as the arena and the war show it:
/// the tab bar keeps its tab between openings and every tab change shows one tab and hides the others.
/// </summary>
public abstract class BattleHistoryPopup : BQUIwindow
{
    public BQUICategory_string m_Category = null!;

    /// <summary>The tabs by the bar's index: fights, leagues, hall of fame.</summary>
    protected abstract IBattleHistoryTab[] HistoryTabs { get; }

    public void showUI()
    {
        var index = m_Category.GetCurrentCategoryIdx();
        var tabs = HistoryTabs;
        if (index < 0 || index >= tabs.Length)
        {
            return;
        }

        for (var i = 0; i < tabs.Length; i++)
        {
            if (i != index)
            {
                tabs[i].HideUI();
            }
        }

        tabs[index].ShowUI();
    }

    public void OnChangedCategory(BQUICategory category) => showUI();

    protected override void onStartWindow()
    {
        m_Category.StartCategory();
        showUI();
    }

    protected override void onEndWindow()
    {
    }
}
