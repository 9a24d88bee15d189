using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Lets the player choose a name once, during the intro, or change it later for a price. It filters what
/// can be typed, checks the name here and then asks the server (0205).
/// </summary>
public sealed partial class BQUIWindow_PopUp_CreateNickname : BQUIwindow
{
    public const int MinLength = 2;
    public const int MaxLength = 12;
    public const string EmptyName = "이름을 입력해 주세요.";
    public const string BadLength = "2글자 이상, 12글자 이하로 입력해 주세요.";
    public const string BadName = "사용 불가능한 이름입니다.";
    public const string DuplicateName = "이미 사용 중인 이름입니다.";
    public const string Changed = "닉네임이 변경되었습니다.";

    public TextField m_InputField = null!;
    public Node m_GO_CloseButton = null!;
    public string[] m_Array_TextAsset_valid_codes = NicknameCharacters.Lists;
    public string m_strValidCodes = string.Empty;
    public bool m_is_cash;

    /// <summary>The first choice, during the intro: no close button.</summary>
    public void ShowWindow_CreateNickname()
    {
        m_is_cash = false;
        m_GO_CloseButton.SetActive(false);
        ShowWindow();
    }

    /// <summary>A paid change; the caller has shown the price and checked the balance.</summary>
    public void ShowWindow_ChangeNickname()
    {
        m_is_cash = true;
        m_GO_CloseButton.SetActive(true);
        ShowWindow();
    }

    /// <summary>Allowed characters pass, and so does any Hangul syllable, so that syllables can be composed.</summary>
    public char OnValidateInput(string text, int charIndex, char addedChar) =>
        isValidChar(addedChar) || NicknameCharacters.IsHangulSyllable(addedChar) ? addedChar : '\0';

    /// <summary>Whatever is not allowed goes once the editing ends.</summary>
    public void OnEndEdit(string strInput) => m_InputField.text = new string(strInput.Where(isValidChar).ToArray());

    public bool isValidChar(char addedChar) => m_strValidCodes.Contains(addedChar, StringComparison.Ordinal);

    public void OnButtonClick_changeNickname(Node sender)
    {
        // A press while the accepted name's popup shrinks away would ask again and be refused as the same name.
        if (!IsShowing())
        {
            return;
        }

        var strName = m_InputField.text;
        var refusal = strName.Length switch
        {
            0 => EmptyName,
            < MinLength => BadLength,
            > MaxLength => BadName,
            _ => strName.All(isValidChar) ? null : BadName,
        };
        if (refusal != null)
        {
            Refuse(refusal);
            return;
        }

        BQNetwork_Packet_0205_player_ChangeName.AddSendPacket(strName, m_is_cash, OnChangeName);
    }

    protected override void onStartWindow()
    {
        m_InputField.text = string.Empty;
        m_InputField.onValidateInput += OnValidateInput;
        m_InputField.onEndEdit += OnEndEdit;
        m_InputField.ActivateInputField();
        m_strValidCodes = string.Concat(m_Array_TextAsset_valid_codes);
    }

    /// <summary>During the intro the back key cannot close the popup.</summary>
    protected override void onStartWindow_setBackbutton()
    {
        if (BQTutorialIntroManager.Instance?.IsInIntroMode() == true)
        {
            return;
        }

        base.onStartWindow_setBackbutton();
    }

    protected override void onEndWindow()
    {
        m_InputField.text = string.Empty;
        m_InputField.onValidateInput -= OnValidateInput;
        m_InputField.onEndEdit -= OnEndEdit;
        m_strValidCodes = string.Empty;
    }

    private void OnChangeName(int nErrorCode, string strData)
    {
        if (nErrorCode != 200)
        {
            Refuse(strData.Contains("duplicate_name", StringComparison.Ordinal) ? DuplicateName : BadName);
            return;
        }

        if (ReplyJson.TryParse(strData, out var jo) && !jo.Field("player").IsNothing())
        {
            BQGameData.Instance.PlayerData.SetMainPlayerData_player(jo.Field("player"));
        }

        if (BQTutorialIntroManager.Instance?.IsInIntroMode() == true)
        {
            BQAnalytics.Instance.MakeEvent(BQAnalytics.eEvent.nickname);
        }
        else if (m_is_cash)
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(Changed);
        }

        HideWindow();
    }

    private void Refuse(string strToast)
    {
        BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(strToast);
        m_InputField.text = string.Empty;

        // The tap on the confirm button took the focus; the player types the next try straight away.
        m_InputField.ActivateInputField();
    }
}
