namespace Bramquill.Client.Net;

/// <summary>
/// What the transport shows the player: the top message box, the wait blocker and the quit path.
/// The shell registers its own through <see cref="NetworkUI.Use"/>; until then a headless one logs.
/// </summary>
public interface INetworkUI
{
    /// <summary>The top message box with two buttons; a button hides the box, then calls its action.</summary>
    void ShowMessageBox(string strTitle, string strMsg, Action? onOk, Action? onCancel, string strOk, string strCancel);

    /// <summary>The top message box with the single button "확인"; it hides the box, then calls its action.</summary>
    void ShowMessageBoxOneButton(string strTitle, string strMsg, Action? onOk);

    /// <summary>Blocks touches at once and darkens after <paramref name="fMinTime"/> seconds (at once when 0 or less).</summary>
    void ShowWaitServer(float fMinTime);

    void HideWaitServer();

    /// <summary>The dark blocker of the sign-in with "구글플레이 로그인 중" and a cancel button shown after 10 s.</summary>
    void ShowWaitServerGameService(Action onCancelClick);

    /// <summary>Ends the game through whichever scene controller is alive.</summary>
    void ForceQuit();
}
