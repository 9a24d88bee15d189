/*
 * Puts a question to the player and reports the answer through callbacks. Every Show variant goes
 * through ShowMessageBox_AnimFrom, which resets texts, callbacks, buttons, cost row and back
 * button, and then changes only what differs. ShowMoneyText, ShowCloseButton and the Disable
 * methods adjust a box already set up, so they must follow the Show call, which would undo them.
 * One box holds one question: a second Show overwrites the first one's callbacks without calling
 * them. Button presses, and the back key acting as one, end in Answer.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The modal box of the whole game: a title, a scrolling message, one or two buttons, an optional close
/// button and an optional cost line. A button hides the box first and then calls the caller back.
/// </summary>
public sealed partial class BQUIMessageBox : BQUIwindow
{
    public delegate void MessageBoxDelegate();

    public enum eMoneyType
    {
        cash = 0,
        gold = 1,
        soul = 2,
        food = 3,
        honor = 4,
        mileage = 5,
        equip_shard = 6,
        safe_scroll = 7,
        transcend_scroll = 8,
        expand_scroll = 9,
        greenstone = 10,
    }

    public const string DefaultOk = "예";
    public const string DefaultCancel = "아니오";
    public const string DefaultOneButton = "확인";

    public Label m_Text_Title = null!;
    public Label m_Text_Message = null!;
    public Label m_Text_Cancel = null!;
    public Label m_Text_OK = null!;
    public ScrollRect m_ScrollRect = null!;
    public Node? m_GO_Money;
    public Image? m_Image_MoneyType;
    public Label? m_Text_Money;
    public Sprite? m_Sprite_MoneyType_cash;
    public Sprite? m_Sprite_MoneyType_gold;
    public Sprite? m_Sprite_MoneyType_soul;
    public Sprite? m_Sprite_MoneyType_food;
    public Sprite? m_Sprite_MoneyType_honor;
    public Sprite? m_Sprite_MoneyType_mileage;
    public Sprite? m_Sprite_MoneyType_equip_shard;
    public Sprite? m_Sprite_MoneyType_safe_scroll;
    public Sprite? m_Sprite_MoneyType_transcend_scroll;
    public Sprite? m_Sprite_MoneyType_expand_scroll;
    public Sprite? m_Sprite_MoneyType_greenstone;
    public TBXButton m_Button_Ok = null!;
    public TBXButton m_Button_Cancel = null!;
    public TBXButton? m_Button_CloseButton;
    public MessageBoxDelegate? m_delegate_Ok;
    public MessageBoxDelegate? m_delegate_Cancel;
    public MessageBoxDelegate? m_delegate_CloseButton;
    /// <summary>
    /// The button the back key presses: Cancel with two buttons, OK with one, the close button once
    /// it is shown. It is null after an answer, so the key then does nothing.
    /// </summary>
    public TBXButton? m_cur_backbutton;

    /// <summary>
    /// Sets up the whole box, so nothing of the previous question remains. A null callback is
    /// allowed: that button then only closes the box.
    /// </summary>
    public void ShowMessageBox_AnimFrom(string strTitle, string strMsg, MessageBoxDelegate? delOk, MessageBoxDelegate? delCancel, Node? goAnimFrom)
    {
        // Set before the window opens, and also when null, so an earlier question's starting node
        // is not used again.
        SetAnimFrom(goAnimFrom);
        m_Text_Title.text = strTitle;
        m_Text_Message.text = strMsg;
        m_Text_OK.text = DefaultOk;
        m_Text_Cancel.text = DefaultCancel;
        m_delegate_Ok = delOk;
        m_delegate_Cancel = delCancel;
        m_delegate_CloseButton = null;
        ShowWindow();
        // Runs after the new text is in place, because the scroll range depends on the height of
        // that text.
        ScrollMessageToTop();
        m_Button_Ok.node.SetActive(true);
        // Undoes a DisableButton_OK made for an earlier question.
        m_Button_Ok.SetButtonEnable();
        m_Button_Cancel.node.SetActive(true);
        m_Button_Cancel.SetButtonEnable();
        if (m_Button_CloseButton != null)
        {
            m_Button_CloseButton.node.SetActive(false);
        }

        m_GO_Money?.SetActive(false);
        m_cur_backbutton = m_Button_Cancel;
    }

    public void ShowMessageBox(string strTitle, string strMsg, MessageBoxDelegate? delOk, MessageBoxDelegate? delCancel) =>
        ShowMessageBox_AnimFrom(strTitle, strMsg, delOk, delCancel, null);

    public void ShowMessageBox_with_buttontext(string strTitle, string strMsg, MessageBoxDelegate? delOk, MessageBoxDelegate? delCancel, string strOk, string strCancel) =>
        ShowMessageBox_with_buttontext_AnimFrom(strTitle, strMsg, delOk, delCancel, strOk, strCancel, null);

    public void ShowMessageBox_with_buttontext_AnimFrom(string strTitle, string strMsg, MessageBoxDelegate? delOk, MessageBoxDelegate? delCancel, string strOk, string strCancel, Node? goAnimFrom)
    {
        ShowMessageBox_AnimFrom(strTitle, strMsg, delOk, delCancel, goAnimFrom);
        // The captions must be set after the call above, which writes the default ones.
        m_Text_OK.text = strOk;
        m_Text_Cancel.text = strCancel;
    }

    public void ShowMessageBox_OneButton_AnimFrom(string strTitle, string strMsg, MessageBoxDelegate? delOk, Node? goAnimFrom)
    {
        ShowMessageBox_AnimFrom(strTitle, strMsg, delOk, null, goAnimFrom);
        m_Text_OK.text = DefaultOneButton;
        m_Button_Cancel.node.SetActive(false);
        // Cancel is hidden, so the back key has to move to OK. In a one-button box the back key
        // therefore runs delOk.
        m_cur_backbutton = m_Button_Ok;
    }

    public void ShowMessageBox_OneButton(string strTitle, string strMsg, MessageBoxDelegate? delOk) =>
        ShowMessageBox_OneButton_AnimFrom(strTitle, strMsg, delOk, null);

    public void ShowMessageBox_OneButton_with_buttontext(string strTitle, string strMsg, MessageBoxDelegate? delOk, string strOk)
    {
        ShowMessageBox_OneButton(strTitle, strMsg, delOk);
        m_Text_OK.text = strOk;
    }

    /// <summary>
    /// Groups digits by thousands the same way under any system culture: 1234567 becomes 1,234,567.
    /// </summary>
    public void ShowMoneyText(eMoneyType moneyType, int nValue) =>
        ShowMoneyText(moneyType, nValue.ToString("n0", CultureInfo.InvariantCulture));

    public void ShowMoneyText(eMoneyType moneyType, long lValue) =>
        ShowMoneyText(moneyType, lValue.ToString("n0", CultureInfo.InvariantCulture));

    /// <summary>
    /// Shows the cost row with text used as given, for prices that are not plain numbers. A box
    /// without a cost row ignores the call.
    /// </summary>
    public void ShowMoneyText(eMoneyType moneyType, string strText)
    {
        if (m_GO_Money == null)
        {
            return;
        }

        m_GO_Money.SetActive(true);
        if (m_Image_MoneyType != null)
        {
            // No icon beats a blank square where a picture is missing.
            m_Image_MoneyType.sprite = MoneySprite(moneyType);
            m_Image_MoneyType.node.SetActive(m_Image_MoneyType.sprite != null);
        }

        if (m_Text_Money != null)
        {
            m_Text_Money.text = strText;
        }
    }

    /// <summary>
    /// Adds the close button to the current question and makes the back key press it instead of
    /// Cancel or OK. With a null callback, closing only hides the box.
    /// </summary>
    public void ShowCloseButton(MessageBoxDelegate? delCloseButton)
    {
        if (m_Button_CloseButton == null)
        {
            return;
        }

        m_delegate_CloseButton = delCloseButton;
        m_Button_CloseButton.node.SetActive(true);
        m_cur_backbutton = m_Button_CloseButton;
    }

    public void DisableButton_OK() => m_Button_Ok.SetButtonDisable();

    /// <summary>
    /// Lasts until the next Show. In a two-button box without a close button this also silences the
    /// back key, which presses only an enabled button.
    /// </summary>
    public void DisableButton_Cancel() => m_Button_Cancel.SetButtonDisable();

    /// <summary>
    /// The layout binds the three click handlers by name and the button passes its node, so keep
    /// their signatures alike.
    /// </summary>
    public void OnButtonClick_Ok(Node sender) => Answer(m_delegate_Ok);

    public void OnButtonClick_Cancel(Node sender) => Answer(m_delegate_Cancel);

    public void OnButtonClick_CloseButton(Node sender) => Answer(m_delegate_CloseButton);

    /// <summary>The back key presses the box's current back button, as a tap would.</summary>
    public void OnBackButtonClicked()
    {
        if (m_cur_backbutton != null && m_cur_backbutton.IsButtonEnabled())
        {
            m_cur_backbutton.OnBackButtonClick();
        }
    }

    /// <summary>
    /// The common end of all three buttons. The callback arrives as an argument, so it stays the
    /// right one even if the fields are overwritten meanwhile.
    /// </summary>
    private void Answer(MessageBoxDelegate? callback)
    {
        // A press while the box shrinks away would answer the same question twice.
        if (!IsShowing())
        {
            return;
        }

        m_cur_backbutton = null;
        // Hiding comes before the callback because the callback may show the next question in this
        // same box; in the other order that question would be hidden at once.
        HideWindow();
        callback?.Invoke();
    }

    private void ScrollMessageToTop()
    {
        if (m_ScrollRect.content is { } content)
        {
            // The scroll position is a share of the content's height, so the new text must be
            // measured first; otherwise the position would be applied to the previous message's
            // height.
            Layout.ForceRebuildLayoutImmediate(content);
        }

        // 1 is the top of the content and 0 its end.
        m_ScrollRect.verticalNormalizedPosition = 1;
    }

    /// <summary>
    /// The last arm serves cash and also any value without an arm of its own, so an unlisted kind
    /// shows the cash icon.
    /// </summary>
    private Sprite? MoneySprite(eMoneyType moneyType) => moneyType switch
    {
        eMoneyType.gold => m_Sprite_MoneyType_gold,
        eMoneyType.soul => m_Sprite_MoneyType_soul,
        eMoneyType.food => m_Sprite_MoneyType_food,
        eMoneyType.honor => m_Sprite_MoneyType_honor,
        eMoneyType.mileage => m_Sprite_MoneyType_mileage,
        eMoneyType.equip_shard => m_Sprite_MoneyType_equip_shard,
        eMoneyType.safe_scroll => m_Sprite_MoneyType_safe_scroll,
        eMoneyType.transcend_scroll => m_Sprite_MoneyType_transcend_scroll,
        eMoneyType.expand_scroll => m_Sprite_MoneyType_expand_scroll,
        eMoneyType.greenstone => m_Sprite_MoneyType_greenstone,
        _ => m_Sprite_MoneyType_cash,
    };
}
