/*
 * Shows the current and the next mileage product and buys the current one. showContent looks both
 * up in the stored market data and redraws everything from them, at the start of the window and
 * again after a purchase. A buy click compares the held mileage with the cost and asks for
 * confirmation; onConfirmBuy then sends the packet, and its reply updates the data, both market
 * windows and the mail state.
 */
using System.Globalization;
using Bramquill.Engine;
using ProductView = Bramquill.Client.Records.BQServerDataType_MarketData.c_market_product_view;

namespace Bramquill.Client.Services;

/// <summary>The mileage shop: the one product on offer, bought with mileage and delivered by mail, and the next one's preview.</summary>
public sealed partial class BQUIWindow_Field_Market_MileageShop : BQUIwindow
{
    public const string NotEnoughMileageText = "마일리지가 부족합니다.";

    public Label m_Text_Current_Mileage = null!;
    public Label m_Text_ThisMonth_Mileage = null!;
    public Image m_Image_Product = null!;
    public Label m_Text_Product = null!;
    public TBXButton m_Button_Buy = null!;
    public Label m_Text_Product_Price = null!;
    public Image m_Image_NextProduct = null!;
    public Label m_Text_NextProduct = null!;
    public ProductView? m_current_product_view;
    public ProductView? m_next_product_view;

    private static BQGameData Data => BQGameData.Instance;

    public void showContent()
    {
        var market = Data.MarketData;
        // Either lookup may give null. A missing product hides its picture and shows NothingText,
        // and a missing current one also clears the price.
        m_current_product_view = market.FindCurrentMileageProduct();
        m_next_product_view = market.FindNextMileageProduct();
        m_Text_Current_Mileage.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", market.PlayerMileage.mileage);
        m_Text_ThisMonth_Mileage.text = string.Format(CultureInfo.InvariantCulture, "(이번달 획득 {0:n0})", market.PlayerMonthlyMileage.monthly_mileage);
        var current = m_current_product_view;
        setIcon(m_Image_Product, current);
        m_Text_Product.text = current?.desc ?? BQUIWindow_Field_Market.NothingText;
        m_Text_Product_Price.text = current == null ? string.Empty : string.Format(CultureInfo.InvariantCulture, "{0:n0}", current.cost);
        // Two separate states: a product that is not purchasable keeps a disabled button, while no
        // product at all hides the button.
        m_Button_Buy.SetButtonEnableDisable(current is { purchasable: true });
        m_Button_Buy.node.SetActive(current != null);
        setIcon(m_Image_NextProduct, m_next_product_view);
        m_Text_NextProduct.text = m_next_product_view?.desc ?? BQUIWindow_Field_Market.NothingText;
    }

    public void OnButtonClick_buy(Node goSender)
    {
        if (m_current_product_view is not { } current)
        {
            return;
        }

        if (Data.MarketData.PlayerMileage.mileage < current.cost)
        {
            ServiceReplies.Toast(NotEnoughMileageText);
            return;
        }

        var box = ServiceReplies.Box;
        box?.ShowMessageBox_with_buttontext_AnimFrom(current.title, current.desc, onConfirmBuy, null, "구입", "취소", goSender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.mileage, current.cost);
    }

    public void onConfirmBuy()
    {
        if (m_current_product_view is not { } current)
        {
            return;
        }

        // The cost is copied now because showContent in the reply replaces the current product,
        // and the analytics event must match the one bought.
        var cost = current.cost;
        BQNetwork_Packet_1402_market_MarketBuy.AddSendPacket(current.product_id, (nErrorCode, strJson) =>
        {
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
            {
                return;
            }

            // The event is chosen from the copied cost, so it does not depend on the updates
            // below.
            if (Event(cost) is { } e)
            {
                BQAnalytics.Instance.MakeEvent(e);
            }

            ServiceReplies.StorePlayer(jo);
            // This has to come before showContent, which takes the mileage and both products from
            // the market data.
            Data.MarketData.SetMarketData(jo);
            BQUIWindow_Field_Market.Instance?.ShowContents();
            showContent();
            // The purchase arrives by mail, so the mail window's page time is reset and the new
            // mail mark is turned on.
            BQUIWindow_Field_Mail.Instance?.ResetLastMailPageTime();
            Data.PlayerData.ShowNewMail(true);
        });
    }

    protected override void onStartWindow() => showContent();

    /// <summary>A missing half shows no picture rather than the last product's.</summary>
    private static void setIcon(Image image, ProductView? view)
    {
        // The node is switched on or off before the sprite lookup; a view whose sprite is not
        // found stays visible with the sprite it already has.
        image.node.SetActive(view != null);
        if (view != null && BQUIDatas.Instance?.GetSprite("ui", view.icon_image) is { } icon)
        {
            image.sprite = icon;
        }
    }

    /// <summary>
    /// Keyed by cost, not by product id: 500 gives mileage_500, while a cost outside the list, such
    /// as 300, gives null and no event is sent.
    /// </summary>
    private static BQAnalytics.eEvent? Event(int cost) => cost switch
    {
        50 => BQAnalytics.eEvent.mileage_50,
        100 => BQAnalytics.eEvent.mileage_100,
        500 => BQAnalytics.eEvent.mileage_500,
        1000 => BQAnalytics.eEvent.mileage_1000,
        2000 => BQAnalytics.eEvent.mileage_2000,
        _ => null,
    };
}
