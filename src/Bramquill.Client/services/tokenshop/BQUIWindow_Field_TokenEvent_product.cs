/*
 * Draws one product row and carries its purchase through. ShowContents calls SetContent on each
 * redraw, which stores the product that the click handlers later read. A click on buy checks the
 * product, the event's end and the balance before asking; confirming sends the packet, and
 * onBought stores the reply and redraws the whole shop from it.
 */
using System.Globalization;
using Bramquill.Engine;
using TokenProduct = Bramquill.Client.Records.BQServerDataType_EventData.c_token_product_list;

namespace Bramquill.Client.Services;

/// <summary>One product of the token shop; a purchase goes to the mailbox.</summary>
public sealed class BQUIWindow_Field_TokenEvent_product : Component
{
    public const string RepeatText = "반복 구매";
    public const string EventOverText = "이벤트가 종료되었습니다.";
    public const string NotEnoughText = "이벤트 아이템이 부족합니다.";
    public const string AskFormat = "<color=#6060a0ff>{0}</color>\n\n상품을 구매하시겠습니까?";
    public const string DoneTitle = "구입 완료";
    public const string DoneText = "구입 완료\n\n상품은 우편함으로 지급됩니다.";

    /// <summary>The square a product's picture fits in.</summary>
    public const float PictureBound = 100;

    public Image m_Image_product = null!;
    public Label m_Text_product_name = null!;
    public Node m_GO_limited_banner = null!;
    public Label m_Text_purchase_count = null!;
    public TBXButton m_Button_purchase = null!;
    public Label m_Text_cost = null!;
    /// <summary>
    /// Null until the first SetContent; both purchase steps do nothing while it is.
    /// </summary>
    public TokenProduct? m_product;

    private static BQGameData Data => BQGameData.Instance;

    public void SetContent(TokenProduct product)
    {
        m_product = product;
        var reward = product.m_Reward;
        m_Image_product.sprite = reward.GetRewardSprite();
        // Rows are reused, so the node must return to the new sprite's own size before it is
        // measured; otherwise the fit would start from the previous picture's size.
        m_Image_product.SetNativeSize();
        var fitted = FitPicture(m_Image_product.node.size);
        m_Image_product.node.SetSize(fitted.X, fitted.Y);
        m_Text_product_name.text = reward.GetRewardDescription();
        m_Text_purchase_count.text = LimitText(product);
        m_GO_limited_banner.SetActive(product.tag > 0);
        m_Button_purchase.SetButtonEnableDisable(product.purchasable);
        m_Text_cost.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", product.cost);
    }

    /// <summary>Native size, shrunk to the bound with its proportions when its larger side exceeds it.</summary>
    public static System.Numerics.Vector2 FitPicture(System.Numerics.Vector2 native)
    {
        var larger = Math.Max(native.X, native.Y);
        // A 200 by 50 picture is scaled by 100 / 200 and becomes 100 by 25; one of 80 by 60 stays
        // as it is.
        return larger > PictureBound ? native * (PictureBound / larger) : native;
    }

    /// <summary>
    /// The tag serves as the purchase limit, and zero or less means no limit. With a tag of 5 and 2
    /// purchases made the text is "3 / 5", the purchases left first.
    /// </summary>
    public static string LimitText(TokenProduct product) => product.tag <= 0
        ? RepeatText
        : string.Format(CultureInfo.InvariantCulture, "{0} / {1}", product.tag - product.purchase_count, product.tag);

    public void OnButtonClick_buy(Node goSender)
    {
        if (m_product is not { purchasable: true } product)
        {
            return;
        }

        var events = Data.EventData;
        // An event ending exactly now already counts as over.
        if (events.TokenEvent.end_at - RecordContext.Now <= 0)
        {
            ServiceReplies.Toast(EventOverText);
            return;
        }

        // A balance equal to the cost is enough.
        if (events.PlayerToken.token < product.cost)
        {
            ServiceReplies.Toast(NotEnoughText);
            return;
        }

        var text = string.Format(CultureInfo.InvariantCulture, AskFormat, product.m_Reward.GetRewardDescription());
        ServiceReplies.Box?.ShowMessageBox_with_buttontext_AnimFrom("구입", text, onConfirmBuy, null, "구입", "취소", goSender);
    }

    public void onConfirmBuy()
    {
        if (m_product is not { } product)
        {
            return;
        }

        BQNetwork_Packet_1604_event_TokenShopBuy.AddSendPacket(product.id, onBought);
    }

    /// <summary>
    /// Static because it works only through the shared stores and windows, not through the row that
    /// sent the packet.
    /// </summary>
    private static void onBought(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        // The store has to be updated first, since ShowContents reads the products and the balance
        // from it.
        Data.EventData.SetTokenEventData(jo);
        BQUIWindow_Field_TokenEvent.Instance?.ShowContents();
        BQUIWindow_Field_Mail.Instance?.ResetLastMailPageTime();
        Data.PlayerData.ShowNewMail(true);
        ServiceReplies.Box?.ShowMessageBox_OneButton_with_buttontext(DoneTitle, DoneText, null, "확인");
    }
}
