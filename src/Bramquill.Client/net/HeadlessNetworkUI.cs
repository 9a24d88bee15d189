using Bramquill.Engine;

namespace Bramquill.Client.Net;

/// <summary>Stands in for the shell's boxes when none is registered: it only logs, and quits when asked to.</summary>
public sealed class HeadlessNetworkUI : INetworkUI
{
    public void ShowMessageBox(string strTitle, string strMsg, Action? onOk, Action? onCancel, string strOk, string strCancel) =>
        Debug.LogError($"Network box \"{strTitle}\" [{strOk}/{strCancel}]: {strMsg}");

    public void ShowMessageBoxOneButton(string strTitle, string strMsg, Action? onOk) =>
        Debug.LogError($"Network box \"{strTitle}\" [확인]: {strMsg}");

    public void ShowWaitServer(float fMinTime)
    {
    }

    public void HideWaitServer()
    {
    }

    public void ShowWaitServerGameService(Action onCancelClick) => Debug.Log("Waiting for the sign-in");

    public void ForceQuit() => Application.Quit();
}
