using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// A guard before something that cannot be undone: the player types the four digits shown, box by box, on a
/// keypad that fades in while a box is being typed into. A wrong number only says so.
/// </summary>
public partial class BQUIWindow_Field_Option_number : BQUIwindow
{
    public const string WrongNumberText = "정확한 숫자를 입력해주세요.";

    /// <summary>How fast the keypad fades, in alpha a second.</summary>
    public const float KeypadFadeRate = 5;

    public Label m_Text_Number = null!;
    public Image[] m_Array_Image_Edit = [];
    public Label[] m_Array_Text_Edit = [];
    public CanvasGroup m_CanvasGroup_Keypad = null!;
    public TBXButton m_Button_CancelInput = null!;
    public string m_strCurrentNumber = "0000";
    public int m_nEditPos = -1;
    public TBXButton[] m_aButtonKeypad = [];

    /// <summary>Draws the number; tests replace it to know what to type.</summary>
    public Func<int> m_DrawNumber = () => Chance.Random.Next(0, 9999);

    public void showContents()
    {
        m_nEditPos = -1;
        m_CanvasGroup_Keypad.alpha = 0;
        if (m_aButtonKeypad.Length == 0)
        {
            m_aButtonKeypad = [.. m_CanvasGroup_Keypad.node.GetComponentsInChildren<TBXButton>(includeInactive: true)];
        }

        refreshContents();
    }

    public void refreshContents()
    {
        m_strCurrentNumber = m_DrawNumber().ToString("0000", CultureInfo.InvariantCulture);
        m_Text_Number.text = m_strCurrentNumber;
        foreach (var text in m_Array_Text_Edit)
        {
            text.text = string.Empty;
        }

        setEditPosition(0);
    }

    public void setEditPosition(int nPos)
    {
        m_nEditPos = nPos;
        foreach (var button in m_aButtonKeypad)
        {
            button.SetButtonEnableDisable(nPos >= 0);
        }

        m_Button_CancelInput.SetButtonEnableDisable(nPos >= 0);
        var tweens = TBXTweenManager.Instance;
        for (var i = 0; i < m_Array_Image_Edit.Length; i++)
        {
            var box = m_Array_Image_Edit[i];
            tweens.ClearUIAutoColor(box);
            if (i == nPos)
            {
                tweens.MakeUIAutoColor_pingpong(box, Color.black, Color.gray, 1, true, null);
            }
            else
            {
                box.color = Color.black;
            }
        }
    }

    public void OnButtonClick_refresh(Node sender) => refreshContents();

    public void OnButtonClick_EditBox(Node sender) => setEditPosition(LastDigit(sender.name));

    public void OnButtonClick_keypad(Node sender)
    {
        if (m_nEditPos < 0 || m_nEditPos >= m_Array_Text_Edit.Length)
        {
            return;
        }

        m_Array_Text_Edit[m_nEditPos].text = sender.name[^1..];
        var next = m_nEditPos + 1;
        if (next > 3 || next >= m_Array_Text_Edit.Length)
        {
            setEditPosition(-1);
            return;
        }

        setEditPosition(m_Array_Text_Edit[next].text.Length == 0 ? next : -1);
    }

    public void OnButtonClick_CancelInput(Node sender) => setEditPosition(-1);

    public void OnButtonClick_Ok(Node sender)
    {
        setEditPosition(-1);
        var typed = string.Concat(m_Array_Text_Edit.Select(t => t.text));
        if (typed == m_strCurrentNumber)
        {
            OnClicked_ok();
        }
        else
        {
            ServiceReplies.Toast(WrongNumberText);
        }
    }

    /// <summary>The request the guard stands before.</summary>
    public virtual void OnClicked_ok()
    {
    }

    /// <summary>The digit a box's or key's name ends in, or -1.</summary>
    public static int LastDigit(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : -1;

    protected override void onStartWindow() => showContents();

    protected override void onTick(float fDeltaTime)
    {
        var alpha = m_CanvasGroup_Keypad.alpha;
        if (m_nEditPos >= 0 && alpha < 1)
        {
            alpha += KeypadFadeRate * fDeltaTime;
        }
        else if (m_nEditPos == -1 && alpha > 0)
        {
            alpha -= KeypadFadeRate * fDeltaTime;
        }

        m_CanvasGroup_Keypad.alpha = Math.Clamp(alpha, 0, 1);
    }

    /// <summary>After the server's yes: the account is gone from this device, and the game ends.</summary>
    protected static void quitAfter(string strTitle, string strText)
    {
        BQGameData.Instance.PlayerData.Player.id = 0;
        ServiceReplies.Box?.ShowMessageBox_OneButton(strTitle, strText, () => BQGameMain.Instance?.ForceQuit());
    }
}

/// <summary>The reset's guard: starts the account over on the server.</summary>
public sealed class BQUIWindow_Field_Option_number_reset : BQUIWindow_Field_Option_number
{
    public const string DoneText = "정상적으로 초기화 처리되었습니다.\n\n게임이 종료됩니다";

    public override void OnClicked_ok() => BQNetwork_Packet_0104_auth_Reset.AddSendPacket((nErrorCode, strJson) =>
    {
        Debug.Log("auth/Reset: " + strJson);
        if (nErrorCode != 200)
        {
            HideWindow();
            return;
        }

        quitAfter(BQUIWindow_Field_Option.ResetTitle, DoneText);
    });
}

/// <summary>The withdrawal's guard: the server keeps the account for fourteen days, restorable at login.</summary>
public sealed class BQUIWindow_Field_Option_number_deactivate : BQUIWindow_Field_Option_number
{
    public const string DoneText = "정상적으로 탈퇴 처리되었습니다.\n\n게임이 종료됩니다";

    public override void OnClicked_ok() => BQNetwork_Packet_0105_auth_Deactivate.AddSendPacket((nErrorCode, strJson) =>
    {
        Debug.Log("auth/Deactivate: " + strJson);
        if (nErrorCode != 200)
        {
            HideWindow();
            return;
        }

        quitAfter(BQUIWindow_Field_Option.DeactivateTitle, DoneText);
    });
}
