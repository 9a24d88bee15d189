using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The account-restore popup: the login reported the account deactivated. It counts down the time left
/// to restore it and, while there is time, restores it (0106) and logs in again. Closing it quits.
/// </summary>
public sealed partial class BQUIWindow_Title_Activate : BQUIwindow
{
    public const string RestoredTitle = "계정복구";
    public const string RestoredMessage = "정상적으로 계정이 복구되었습니다.";
    public const string TooLate = "계정 복구가 불가능합니다.";

    public Label m_Text_RemainTime = null!;

    /// <summary>Redraws the time left until the deadline, or "?" when the login gave none.</summary>
    public void refreshContent()
    {
        var server = BQGameData.Instance.ServerData;
        if (server.DeactivateAt <= 0)
        {
            m_Text_RemainTime.text = "?";
            return;
        }

        server.CalcServerTimeNow(out _);
        var remain = Math.Max(0, server.DeactivateAt - server.GetCurrentTimeStamp());
        m_Text_RemainTime.text = TBXGUtility.GetTimeString_day_hms(remain);
    }

    public void OnButtonClick_Ok(Node sender)
    {
        var server = BQGameData.Instance.ServerData;
        if (server.GetCurrentTimeStamp() < server.DeactivateAt)
        {
            BQNetwork_Packet_0106_auth_Activate.AddSendPacket(OnActivated);
        }
        else
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(TooLate);
        }
    }

    /// <summary>Leaving the popup leaves the game.</summary>
    public override void OnButtonClick_Close(Node sender) => BQTitle.Instance?.ForceQuit();

    protected override void onStartWindow()
    {
        refreshContent();
        InvokeRepeating(refreshContent, 1, 1);
    }

    protected override void onEndWindow() => CancelInvoke(refreshContent);

    private void OnActivated(int nErrorCode, string strData)
    {
        if (nErrorCode != 200)
        {
            return;
        }

        HideWindow();
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_OneButton_with_buttontext(
            RestoredTitle, RestoredMessage, () => BQTitle.Instance?.DoLogin(), BQUIMessageBox.DefaultOneButton);
    }
}
