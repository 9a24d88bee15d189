using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_LoginServerData;

namespace Bramquill.Client.Shell;

public sealed partial class BQTitle
{
    public const string CommunityOfferTitle = "로그인";
    public const string CommunityOfferMessage = "로그인 기록이 있습니다.\n다시 로그인을 진행하시겠습니까?";
    public const string CommunityLoggedIn = "로그인하였습니다.";
    public const string MaintenanceTitle = "서버 점검";
    public const string CommunityButton = "커뮤니티";

    /// <summary>The games-service sign-in, once the title has faded in; its outcome does not matter.</summary>
    public void StartGameServiceLogin() => BQGameService.Instance.LoginGameService(_ => OfferCommunityLogin());

    /// <summary>The tap: ask the login server for the versions and the server list.</summary>
    public void StartLoginServerCheck()
    {
        m_bWaitTap = false;
        BQNetwork_Packet_0051_LoginServer_Check.AddSendPacket(OnLoginServerChecked);
    }

    /// <summary>Logs in to the first server of the list; no other entry is ever used.</summary>
    public void StartLogin()
    {
        if (m_list_server.Count == 0)
        {
            Debug.LogError("LoginServer/Check: the server list is empty");
            ShellBoxes.ShowReconnectBox(ForceQuit);
            return;
        }

        m_loginServer = m_list_server[0];
        BQNetwork_Packet_0052_LoginServer_Login.AddSendPacket(m_loginServer.id, OnLoginServerLogin);
    }

    /// <summary>Logs in to the game server; also the account-restore popup's way back into the sequence.</summary>
    public void DoLogin() => BQGameData.Instance.DoLogIn(OnLogin);

    private void OfferCommunityLogin()
    {
        var config = BQGameData.Instance.ClientConfig;
        if (config.NLoginCurrent || !config.LoginHistory)
        {
            onFinishedLoginPlatform();
            return;
        }

        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_with_buttontext(
            CommunityOfferTitle,
            CommunityOfferMessage,
            () => BQNaver.Instance.DoLogin(OnCommunityLogin),
            onFinishedLoginPlatform,
            "로그인",
            "게스트");
    }

    private void OnCommunityLogin()
    {
        if (BQNaver.Instance.IsLogin())
        {
            ShellBoxes.ShowToast(CommunityLoggedIn);
        }

        Instance?.m_UITitle.CheckNaverMark();
        onFinishedLoginPlatform();
    }

    private void onFinishedLoginPlatform()
    {
        BQUICommonUI.Instance?.m_WaitServer.ShoawWaitServer(3);
        BQIAP.Instance.InitializeIAP(() =>
        {
            BQUICommonUI.Instance?.m_WaitServer.HideWaitServer();
            m_UITitle.ShowTapToStart();
        });
    }

    private void OnLoginServerChecked(int nErrorCode, string strData)
    {
        // The transport has shown its box already; past it the title has nowhere to go but out.
        if (nErrorCode != 200 || !ReadCheckReply(strData))
        {
            ShellBoxes.ShowReconnectBox(ForceQuit);
            return;
        }

        BQUICommonUI.Instance?.CheckClientVersion(m_provider, false, m_UITitle.ShowTestServerSelect);
    }

    private void OnLoginServerLogin(int nErrorCode, string strData)
    {
        if (nErrorCode != 200 || m_loginServer == null)
        {
            ShellBoxes.ShowReconnectBox(ForceQuit);
            return;
        }

        if (m_loginServer.state == 1)
        {
            BQNetwork_http.Instance.SetGameServerUrl(m_loginServer.game_url);
            BQGameData.Instance.PlayerData.SetIsMembership(m_loginServer.is_membership);
            DoLogin();
            return;
        }

        ShowMaintenanceBox(ReadMaintenanceMessage(strData));
    }

    /// <summary>Takes the versions and the server list from a version-check reply.</summary>
    internal bool ReadCheckReply(string strData) => LoginServerReply.Read(strData, m_provider, m_list_server);

    private static string ReadMaintenanceMessage(string strData)
    {
        var checking = new c_loginserver_server_checking();
        if (ReplyJson.TryParse(strData, out var jo) && jo.Field("server").ValueKind == System.Text.Json.JsonValueKind.Object)
        {
            checking.ReadFromJSON(jo.Field("server"));
        }

        return TextEscapes.Resolve(checking.message);
    }

    /// <summary>Both buttons quit; "커뮤니티" (also the back key) opens the community page first.</summary>
    internal void ShowMaintenanceBox(string strMsg) =>
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_with_buttontext(
            MaintenanceTitle,
            strMsg,
            ForceQuit,
            () => BQUILinkOpener.OpenClientLink(ClientSettings.Current.CommunityUrl, ForceQuit),
            ShellTexts.QuitButton,
            CommunityButton);

    private void OnLogin(int nErrorCode, string strData)
    {
        if (nErrorCode != 200)
        {
            ShellBoxes.ShowReconnectBox(ForceQuit);
            return;
        }

        if (strData.Contains("deactivated_player", StringComparison.Ordinal))
        {
            m_UITitle.m_Window_Activate.ShowWindow();
            return;
        }

        BQGameData.Instance.DoGetInAppData(StartLoading);
    }
}
