namespace Bramquill.Client.Modes;

/// <summary>A result window of a labyrinth run: closing it hides it and then ends the run, once.</summary>
public abstract class LabyrinthResultWindow : BQUIwindow
{
    public windowDelegate? m_delegateFinished;

    public override void OnButtonClick_Close(Node sender) => close();

    public override void OnButtonClick_Back(Node sender) => close();

    protected override void onEndWindow()
    {
    }

    private void close()
    {
        HideWindow();
        var finished = m_delegateFinished;
        m_delegateFinished = null;
        finished?.Invoke();
    }
}
