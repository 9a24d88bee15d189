namespace Bramquill.Client.Combat;

public partial class BQCombat
{
    protected virtual void onNewCombat_start()
    {
    }

    protected virtual void onFinishCombat()
    {
    }

    protected virtual void onInitState_start()
    {
    }

    protected virtual void onInitState_end()
    {
    }

    protected virtual void onInitState_combat()
    {
    }

    /// <summary>Without a fight mark the combat begins at once.</summary>
    protected virtual void onTick_start(float fDeltaTime)
    {
        m_state = eState.combat;
        onInitState_combat();
    }

    protected virtual void onTick_end(float fDeltaTime)
    {
    }

    /// <summary>The back key, while the state is start or combat.</summary>
    public virtual void OnBackButtonClicked()
    {
        m_bPause = true;
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton("Pause", "Pause", () => m_bPause = false);
    }

    protected virtual void showSkipButton()
    {
    }

    protected virtual void hideSkipButton()
    {
    }
}
