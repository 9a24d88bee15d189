namespace Bramquill.Client.Dungeon;

/// <summary>A run's result window: its close button (and the back key) hides it and then ends the run, once.</summary>
public abstract partial class DungeonResultWindow : BQUIwindow
{
    public windowDelegate? m_delegateFinished;

    public override void OnButtonClick_Close(Node sender)
    {
        if (!IsShowing())
        {
            return;
        }

        HideWindow();
        var finished = m_delegateFinished;
        m_delegateFinished = null;
        finished?.Invoke();
    }

    public override void OnButtonClick_Back(Node sender) => OnButtonClick_Close(sender);
}
