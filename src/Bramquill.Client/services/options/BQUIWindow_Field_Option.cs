/*
 * Runs the options window in the main scene and at the title. On start it pauses the tutorial,
 * picks the menu entries for the scene and draws the settings; each click is routed by the
 * sender's node name, and a switch changes the client configuration and redraws. Reset and
 * withdrawal pass through confirmation boxes before their number windows open. Closing resumes the
 * tutorial and saves the configuration.
 */
using System.Globalization;
using System.Text;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The options window on the common overlay, in both scenes: sound, music and push switches, the version, the
/// ways out to attendance, the games service, the community and support mail, the account link, and the guarded
/// reset and withdrawal. Which entries show depends on the scene the window finds itself in.
/// </summary>
public sealed partial class BQUIWindow_Field_Option : BQUIwindow
{
    public const string PushOffToast = "푸시알림을 꺼도 이벤트 알림은 전송됩니다.";
    public const string LinkRewardText = "x500";
    public const string ResetTitle = "초기화";
    public const string ResetText1 = "계정을 초기화하실 경우 결제 영수증과 닉네임만 남고 게임 정보가 일괄 삭제 되어 복구가 일체 불가능합니다.";
    public const string ResetText2 = "초기화를 진행할 경우 유료 재화를 포함한 모든 게임 기록이 소실되며 되돌릴 수 없습니다.\n그래도 초기화를 진행하시겠습니까?";
    public const string DeactivateTitle = "회원탈퇴";
    public const string DeactivateText = "정말로 탈퇴하시겠습니까?\n\n탈퇴 후 최대 14일간 회원 정보가 보관되고 해당 기간 내에 재접속 시 계정을 복구하실 수 있습니다. 14일 후에는 회원정보가 삭제되며, 계정 복구가 불가능합니다.";
    public const string MailSubject = "[브람퀼] 문의사항";
    public const string MailHead = "\n\n\n(↑↑↑ 문의사항과 문제 발생 일시를 적어주세요.)\n빠르게 도움 드릴 수 있도록 하겠습니다.\n\n\n__________________________________________\n*";

    public TBXButton m_Button_BGM = null!;
    public Label m_Text_BGM = null!;
    public TBXButton m_Button_Sound = null!;
    public Label m_Text_Sound = null!;
    public TBXButton m_Button_PushNoti = null!;
    public Label m_Text_PushNoti = null!;
    public TBXButton m_Button_ConnectAccount = null!;
    public Node m_GO_RewardConnectAccount = null!;
    public Label m_Text_RewardConnectAccount = null!;
    public BQUIWindow_Field_Option_connectaccount m_Window_connectaccount = null!;
    public BQUIWindow_Field_Option_number_reset m_Window_reset = null!;
    public BQUIWindow_Field_Option_number_deactivate m_Window_deactivate = null!;
    public Label m_Text_Version = null!;
    /// <summary>
    /// Must contain each node of the title and field arrays, since activeButtons hides only what is
    /// listed here.
    /// </summary>
    public Node[] m_Array_Menu_all = [];
    public Node[] m_Array_Menu_title = [];
    public Node[] m_Array_Menu_field = [];
    public Node[] m_Array_Debug = [];

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// The scene is told from which singleton exists; the main scene is tested first, and the title
    /// only when there is no game instance.
    /// </summary>
    private static bool InMainScene => BQGameMain.Instance != null;

    public void activeButtons()
    {
        foreach (var n in m_Array_Menu_all)
        {
            n.SetActive(false);
        }

        // With neither scene present the list is empty and all entries stay hidden.
        foreach (var n in InMainScene ? m_Array_Menu_field : BQTitle.Instance != null ? m_Array_Menu_title : [])
        {
            n.SetActive(true);
        }
    }

    public void SetContents()
    {
        var config = Data.ClientConfig;
        Switch(m_Button_BGM, m_Text_BGM, config.SoundMusicOn, "배경 음악");
        Switch(m_Button_Sound, m_Text_Sound, config.SoundEffectOn, "효과음");
        Switch(m_Button_PushNoti, m_Text_PushNoti, config.PushNotiOn, "푸시알림");
        m_Text_Version.text = string.Format(CultureInfo.InvariantCulture, "Version {0}", TBXVersion.Version);
        // True only if the button and all its parents are active, so activeButtons must run first;
        // otherwise the link state and the reward are left undrawn.
        if (m_Button_ConnectAccount.node.activeInHierarchy)
        {
            var linked = IsLinked();
            m_Button_ConnectAccount.m_GO_ToggleOnImage?.SetActive(linked);
            // The reward is on show only until the account is linked, the reverse of the button's
            // toggle image.
            m_GO_RewardConnectAccount.SetActive(!linked);
            m_Text_RewardConnectAccount.text = LinkRewardText;
        }
    }

    /// <summary>In the main scene the server's link flag, at the title the device's own login.</summary>
    public static bool IsLinked() => InMainScene ? Data.PlayerData.AccountIsLinked : BQNaver.Instance.IsLogin();

    public void OnButtonClick(Node sender)
    {
        var config = Data.ClientConfig;
        // The cases are the node names set in Create; a renamed node would match none of them, and
        // its click would do nothing.
        switch (sender.name)
        {
            case "Button_BGM":
                config.SetSoundMusicOn(!config.SoundMusicOn);
                SetContents();
                return;
            case "Button_Sound":
                config.SetSoundEffectOn(!config.SoundEffectOn);
                SetContents();
                return;
            case "Button_PushNoti":
                config.SetPushNotiOn(!config.PushNotiOn);
                // The setting has just been flipped, so this reads the new value and the toast
                // appears only on turning push off.
                if (!config.PushNotiOn)
                {
                    ServiceReplies.Toast(PushOffToast);
                }

                SetContents();
                return;
            case "Button_Attend":
                // This window is hidden before the attendance window is asked to show.
                HideWindow();
                AttendWindows.Attend?.ShowWindow_Attend(false);
                return;
            case "Button_Achievement":
                BQGameService.Instance.ShowAchievementUI();
                return;
            case "Button_LeaderBoard":
                BQGameService.Instance.ShowLeaderboardUI();
                return;
            case "Button_Community":
                BQNaver.Instance.ShowHome();
                return;
            case "Button_Deactivate":
                do_deactivate_step1();
                return;
            case "Button_Mail":
                sendHelpEmail();
                return;
            case "Button_Reset":
                do_reset_step1();
                return;
            case "Button_ConnectAccount":
                m_Window_connectaccount.ShowWindow_ConnectAccount();
                return;
        }
    }

    /// <summary>
    /// Reset asks twice: yes here leads to do_reset_step2, and yes there opens the number window.
    /// No has a null callback, so the chain ends.
    /// </summary>
    public void do_reset_step1() =>
        ServiceReplies.Box?.ShowMessageBox_with_buttontext(ResetTitle, ResetText1, do_reset_step2, null, "예", "아니오");

    public void do_reset_step2() =>
        ServiceReplies.Box?.ShowMessageBox_with_buttontext(ResetTitle, ResetText2, () => m_Window_reset.ShowWindow(), null, "예", "아니오");

    /// <summary>
    /// Withdrawal has a single question before its number window.
    /// </summary>
    public void do_deactivate_step1() =>
        ServiceReplies.Box?.ShowMessageBox_with_buttontext(DeactivateTitle, DeactivateText, () => m_Window_deactivate.ShowWindow(), null, "예", "아니오");

    /// <summary>Opens a mail to the support address with who and what the player is running, for the reply.</summary>
    public void sendHelpEmail() => BQUILinkOpener.OpenClientLink(SupportMailUrl(ClientSettings.Current.SupportAddress, InMainScene ? Data.PlayerData.GetPlayerNickName() : string.Empty));

    public static string SupportMailUrl(string address, string nickname)
    {
        // MailHead ends in "*", so the details read "*nickname *language *version *model", then
        // the system and the device identifier on lines of their own. At the title the nickname is
        // empty and its place stays blank.
        var body = new StringBuilder(MailHead)
            .Append(nickname).Append(" *")
            .Append(Application.systemLanguage).Append(" *")
            .Append(TBXVersion.Version).Append(" *")
            .Append(SystemInfo.deviceModel).Append("\n*")
            .Append(SystemInfo.operatingSystem).Append("\n*")
            .Append(SystemInfo.deviceUniqueIdentifier);
        // Subject and body are escaped separately, so "&" or "?" inside them cannot split the
        // link. UrlEncode turns "a b+c" into "a+b%2Bc"; a typed plus is already "%2B" by then, so
        // replacing "+" touches only spaces and gives "a%20b%2Bc".
        return "mailto:" + address + "?subject=" + myEscapeURL(MailSubject) + "&body=" + myEscapeURL(body.ToString());
    }

    /// <summary>Form-style encoding with spaces as "%20", which mail programs read.</summary>
    public static string myEscapeURL(string url) => System.Net.WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>
    /// The field's automatic packets are sent after either way out, close or back, and only in the
    /// main scene; at the title the instance is null and the call is skipped.
    /// </summary>
    public override void OnButtonClick_Close(Node sender)
    {
        HideWindow();
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    public override void OnButtonClick_Back(Node sender)
    {
        HideWindow();
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void onStartWindow()
    {
        BQTutorialManager.Instance?.PauseTutorial();
        foreach (var n in m_Array_Debug)
        {
            n.SetActive(false);
        }

        // The order matters: SetContents draws the link state only if the connect button has been
        // made active.
        activeButtons();
        SetContents();
    }

    /// <summary>
    /// Pairs with PauseTutorial in onStartWindow; dropping one of the two would leave the
    /// tutorial's pause unbalanced.
    /// </summary>
    protected override void onPreEndWindow() => BQTutorialManager.Instance?.ResumeTutorial();

    /// <summary>
    /// The switches do not save on each click, so this is where their changes are written in normal
    /// use.
    /// </summary>
    protected override void onEndWindow() => Data.ClientConfig.SaveConfig();

    // The switches are saved as the window ends; a game closed while it is open, or still shrinking, saves them here.
    protected override void OnApplicationQuit() => Data.ClientConfig.SaveConfig();

    private static void Switch(TBXButton button, Label text, bool on, string caption)
    {
        button.m_GO_ToggleOnImage?.SetActive(on);
        text.text = caption + (on ? " On" : " Off");
    }
}
