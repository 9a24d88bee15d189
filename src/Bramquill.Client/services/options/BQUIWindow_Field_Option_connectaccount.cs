/*
 * Shows whether the account is linked and runs login and unlinking through the community service.
 * ShowWindow_ConnectAccount reads the link state once into m_bIsCurrentLogin, and both the display
 * and the login click rely on that value while the window is open. After a change, the main scene
 * shows a message that leads to fadeAndQuit, while the title refreshes its mark and closes the
 * window. On closing, the owning options window redraws its link state.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// Links the account to a community login, or drops the link. In the main scene either ends the game, since the
/// server learns of the link only at the next login; at the title the title's mark follows at once.
/// </summary>
public sealed partial class BQUIWindow_Field_Option_connectaccount : BQUIwindow
{
    public const string LinkedText = "네이버 연결됨";
    public const string LoginText = "네이버 아이디로 로그인";
    public const string RewardText = "계정을 연동하면 보상 <color=#ffff50ff>다이아몬드 +500</color> 지급됩니다.";
    public const string LinkTitle = "계정연동";
    public const string LinkedQuitText = "계정 연동에 성공하였습니다.\n게임을 종료합니다.\n게임을 재시작 해주세요.";
    public const string LinkedTitleText = "계정 연동에 성공하였습니다.";
    public const string UnlinkTitle = "연동 해제";
    public const string UnlinkAskText = "연동 해제 시 모든 플레이 정보(게임 정보 / 구매 내역 등)가 저장되지 않습니다.\n저장되지 않은 정보는 복구를 할 수 없습니다.\n\n계정 연동을 해제 하시겠습니까?";
    public const string UnlinkedQuitText = "계정 연동을 해제하였습니다.\n게임을 종료합니다.\n\n(게임 재시작 시 게스트 계정으로 전환됩니다. 안전한 플레이 정보를 지키기 위해서는 계정 연동이 필요합니다.)";
    public const string UnlinkedTitleText = "계정 연동을 해제하였습니다.\n\n(게임 시작 시 게스트 계정으로 전환됩니다. 안전한 플레이 정보를 지키기 위해서는 계정 연동이 필요합니다.)";

    public TBXButton m_Button_Login = null!;
    public Label m_Text_Login = null!;
    public Label m_Text_Description_Reward = null!;
    public TBXButton m_Button_Logout = null!;
    /// <summary>
    /// A snapshot taken on opening; login and logout do not update it, since each ends in quitting
    /// or hiding the window.
    /// </summary>
    public bool m_bIsCurrentLogin;

    /// <summary>The plate behind the reward line, shown and hidden with it.</summary>
    public Node? RewardPlate { get; set; }

    /// <summary>The owning options window, redrawn as this one closes.</summary>
    public BQUIWindow_Field_Option? m_Owner;

    public void ShowWindow_ConnectAccount()
    {
        if (BQGameMain.Instance != null)
        {
            m_bIsCurrentLogin = BQGameData.Instance.PlayerData.AccountIsLinked;
            // The server's flag says unlinked while the device is still logged in, so that login
            // is dropped first; a login found later in onLoggedIn then stands for the attempt made
            // here.
            if (!m_bIsCurrentLogin && BQNaver.Instance.IsLogin())
            {
                BQNaver.Instance.DoLogout();
            }
        }
        else if (BQTitle.Instance != null)
        {
            m_bIsCurrentLogin = BQNaver.Instance.IsLogin();
        }
        else
        {
            // Without either scene there is no source for the link state, so the window does not
            // open.
            return;
        }

        // Comes after the flag is set, because onStartWindow draws from it.
        ShowWindow();
    }

    public void showContents()
    {
        m_Text_Login.text = m_bIsCurrentLogin ? LinkedText : LoginText;
        m_Text_Description_Reward.node.SetActive(!m_bIsCurrentLogin);
        RewardPlate?.SetActive(!m_bIsCurrentLogin);
        m_Text_Description_Reward.text = RewardText;
        m_Button_Login.SetButtonEnableDisable(!m_bIsCurrentLogin);
        // Login is only greyed out when linked, so it can show LinkedText, whereas the unlink
        // button is hidden when there is nothing to drop.
        m_Button_Logout.node.SetActive(m_bIsCurrentLogin);
    }

    public void OnButtonClick_login(Node sender)
    {
        if (!m_bIsCurrentLogin)
        {
            BQNaver.Instance.DoLogin(onLoggedIn);
        }
    }

    public void onLoggedIn()
    {
        // The callback carries no result, so the login state is asked again; a failed or cancelled
        // login closes the window without a message.
        if (!BQNaver.Instance.IsLogin())
        {
            HideWindow();
            return;
        }

        if (BQGameMain.Instance != null)
        {
            ServiceReplies.Box?.ShowMessageBox_OneButton(LinkTitle, LinkedQuitText, fadeAndQuit);
            return;
        }

        BQTitle.Instance?.m_UITitle.CheckNaverMark();
        ServiceReplies.Box?.ShowMessageBox_OneButton(LinkTitle, LinkedTitleText, HideWindow);
    }

    public void OnButtonClick_logout(Node sender) =>
        ServiceReplies.Box?.ShowMessageBox_AnimFrom(UnlinkTitle, UnlinkAskText, () =>
        {
            // The logout happens on the first confirmation; the message after it only reports the
            // change and leads to the quit or to hiding the window.
            BQNaver.Instance.DoLogout();
            if (BQGameMain.Instance != null)
            {
                ServiceReplies.Box?.ShowMessageBox_OneButton(UnlinkTitle, UnlinkedQuitText, fadeAndQuit);
                return;
            }

            BQTitle.Instance?.m_UITitle.CheckNaverMark();
            ServiceReplies.Box?.ShowMessageBox_OneButton(UnlinkTitle, UnlinkedTitleText, HideWindow);
        }, null, sender);

    protected override void onStartWindow() => showContents();

    protected override void onEndWindow() => m_Owner?.SetContents();

    private static void fadeAndQuit()
    {
        TBXSoundManager.Instance.StopBGM();
        // Quitting is the fade's callback, so the game ends after the screen has gone black, not
        // before. Only the main scene branches use this method; without a game instance ForceQuit
        // would be skipped.
        BQUICommonUI.Instance?.FadeOut_All(Color.black, 1f, () => BQGameMain.Instance?.ForceQuit());
    }
}
