using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The transport's boxes are the top message box; its blocker is the wait overlay.</summary>
public sealed partial class BQUICommonUI : INetworkUI
{
    public const string SignInWaitText = "구글플레이 로그인 중";
    public const float SignInCancelDelay = 10;

    private string? m_strNetworkAsks;

    /// <summary>
    /// The top box holds the transport's question (retry, reconnect): its answer is the only way on for the requests
    /// waiting behind it, so nothing else may take that box while it is up.
    /// </summary>
    public bool IsNetworkAsking => m_MessageBox_top.IsShowing() && m_MessageBox_top.m_Text_Message.text == m_strNetworkAsks;

    void INetworkUI.ShowMessageBox(string strTitle, string strMsg, Action? onOk, Action? onCancel, string strOk, string strCancel)
    {
        m_MessageBox_top.ShowMessageBox_with_buttontext(strTitle, strMsg, Wrap(onOk), Wrap(onCancel), strOk, strCancel);
        m_strNetworkAsks = m_MessageBox_top.m_Text_Message.text;
    }

    void INetworkUI.ShowMessageBoxOneButton(string strTitle, string strMsg, Action? onOk)
    {
        m_MessageBox_top.ShowMessageBox_OneButton(strTitle, strMsg, Wrap(onOk));
        m_strNetworkAsks = m_MessageBox_top.m_Text_Message.text;
    }

    void INetworkUI.ShowWaitServer(float fMinTime) => m_WaitServer.ShoawWaitServer(fMinTime);

    void INetworkUI.HideWaitServer() => m_WaitServer.HideWaitServer();

    void INetworkUI.ShowWaitServerGameService(Action onCancelClick) =>
        m_WaitServer.ShoawWaitServer_MessageAndCancel(0, SignInCancelDelay, SignInWaitText, () => onCancelClick());

    void INetworkUI.ForceQuit()
    {
        if (BQUIBackButtonManager.Instance.SceneController is { } scene)
        {
            scene.ForceQuit();
        }
        else
        {
            Application.Quit();
        }
    }

    private static BQUIMessageBox.MessageBoxDelegate? Wrap(Action? action) => action == null ? null : () => action();
}
