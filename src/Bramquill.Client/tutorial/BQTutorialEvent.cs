using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// A tutorial hook on a window or screen: the tutorial arms one-time finish callbacks under hook names and the
/// UI fires them under names; a callback runs only when the names match exactly. The owning UI registers an
/// init callback of its own when it is constructed (hidden screens too), which the tutorial calls at a "wait" step.
/// </summary>
public sealed class BQTutorialEvent : Component
{
    public string m_strCommand_finishFocus = string.Empty;
    public BQUIwindow.windowDelegate? m_delegate_finishFocus;
    public string m_strCommand_finishCommand = string.Empty;
    public BQUIwindow.windowDelegate? m_delegate_finishCommand;
    public string m_strCommand_init = string.Empty;
    public BQUIwindow.windowDelegate? m_delegate_init;

    public void SetEventDelegate_init(string strCommand, BQUIwindow.windowDelegate onInit)
    {
        m_strCommand_init = strCommand;
        m_delegate_init = onInit;
    }

    public void SetEventDelegate_finishFocus(string strCommand, BQUIwindow.windowDelegate onFinish)
    {
        m_strCommand_finishFocus = strCommand;
        m_delegate_finishFocus = onFinish;
    }

    public void SetEventDelegate_finishCommand(string strCommand, BQUIwindow.windowDelegate onFinish)
    {
        m_strCommand_finishCommand = strCommand;
        m_delegate_finishCommand = onFinish;
    }

    /// <summary>Runs the init callback registered under that name; it stays registered.</summary>
    public void CallEvent_Init(string strCommand)
    {
        if (m_delegate_init != null && m_strCommand_init == strCommand)
        {
            m_delegate_init();
        }
    }

    public void CallEvent_FinishFocus(string strCommand)
    {
        if (m_delegate_finishFocus == null || m_strCommand_finishFocus != strCommand)
        {
            return;
        }

        var onFinish = m_delegate_finishFocus;
        m_strCommand_finishFocus = string.Empty;
        m_delegate_finishFocus = null;
        onFinish();
    }

    public void CallEvent_FinishCommand(string strCommand)
    {
        if (m_delegate_finishCommand == null || m_strCommand_finishCommand != strCommand)
        {
            return;
        }

        var onFinish = m_delegate_finishCommand;
        m_strCommand_finishCommand = string.Empty;
        m_delegate_finishCommand = null;
        onFinish();
    }

    public bool HaveFinishEvent(string strCommand) => m_delegate_finishCommand != null && m_strCommand_finishCommand == strCommand;
}
