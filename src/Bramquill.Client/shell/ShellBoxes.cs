using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>The boxes and the quit path that the title and the main scene share.</summary>
internal static class ShellBoxes
{
    /// <summary>Quits at once when the screen is already covered, else after a fade to black.</summary>
    public static void FadeAndQuit()
    {
        var overlay = BQUICommonUI.Instance;
        if (overlay == null || overlay.m_Image_Fade_All.node.activeSelf)
        {
            Application.Quit();
            return;
        }

        overlay.FadeOut_All(Color.black, ShellTexts.FadeTime, Application.Quit);
    }

    /// <summary>"게임 종료" quits through <paramref name="quit"/>; "취소" only closes the box.</summary>
    public static void ShowQuitBox(string strMsg, BQUIMessageBox.MessageBoxDelegate quit) =>
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_with_buttontext(
            ShellTexts.QuitTitle, strMsg, quit, null, ShellTexts.QuitButton, ShellTexts.CancelButton);

    /// <summary>The top box that says the world cannot be reached; its one button quits.</summary>
    public static void ShowReconnectBox(BQUIMessageBox.MessageBoxDelegate quit) =>
        BQUICommonUI.Instance?.m_MessageBox_top.ShowMessageBox_OneButton_with_buttontext(
            ShellTexts.ReconnectTitle, ShellTexts.ReconnectMessage, quit, ShellTexts.OkButton);

    public static void ShowToast(string strMsg) => BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(strMsg);
}
