using System.Globalization;
using Bramquill.Engine;
using ProductView = Bramquill.Client.Records.BQServerDataType_MarketData.c_market_product_view;

namespace Bramquill.Client.Services;

/// <summary>A diamond pack: its store price, the mileage it earns, its sale banner and its two countdowns.</summary>
public sealed class BQUIWindow_Field_Market_Diamond : Component
{
    /// <summary>Countdowns this long or longer read as "99일 이상".</summary>
    public const long LongCountdown = 8553601;

    public Image m_Image_Icon = null!;
    public Label m_Text_Title = null!;
    public Label m_Text_Desc = null!;
    public Label m_Text_Mileage = null!;
    public TBXButton m_Button_Buy = null!;
    public Label m_Text_price = null!;
    public Node m_GO_RemainTime = null!;
    public Label m_Text_RemainTime = null!;
    public Node m_GO_NextTime = null!;
    public Label m_Text_NextTime = null!;
    public Image m_Image_Banner = null!;
    public ProductView? m_product_view;

    public void SetContent(ProductView pv)
    {
        m_product_view = pv;
        if (BQUIDatas.Instance?.GetSprite("ui", pv.icon_image) is { } icon)
        {
            m_Image_Icon.sprite = icon;
        }

        m_Text_Title.text = pv.title;
        m_Text_Desc.text = pv.desc;
        m_Text_Mileage.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", pv.mileage);
        m_Text_price.text = PriceText(BQIAP.Instance.GetPriceStringFromProductID(pv.key), pv.cost);
        m_Button_Buy.SetButtonEnableDisable(pv.purchasable);
        if (!pv.purchasable && pv.available_end_time > 0 && pv.next_purchase_time <= 0)
        {
            alreadyPurchasedLimitItem();
            return;
        }

        var (banner, colour) = Banner(pv.tag);
        m_Image_Banner.node.SetActive(banner != null);
        if (banner != null)
        {
            m_Image_Banner.sprite = BQUIDatas.Instance?.GetSprite("ui", banner);
        }

        m_Text_Title.color = colour;
        RefreshTimeText();
    }

    /// <summary>The store's own price text; without one, the server's price after the backslash that stands for the won sign.</summary>
    public static string PriceText(string? storePrice, int cost) =>
        string.IsNullOrEmpty(storePrice) ? string.Format(CultureInfo.InvariantCulture, "\\{0:n0}", cost) : storePrice;

    /// <summary>The banner sprite (none for untagged or unknown tags) and the title colour of a sale tag, in any case.</summary>
    public static (string? Banner, Color Title) Banner(string tag) => tag.ToLowerInvariant() switch
    {
        "limited" => ("market_limited", new Color32(255, 150, 0, 255)),
        "1+1" => ("market_oneplusone", new Color32(0, 255, 255, 255)),
        _ => (null, new Color32(255, 255, 255, 255)),
    };

    /// <summary>The countdown text: the day format below the long threshold, else "99일 이상".</summary>
    public static string CountdownText(long d) => d < LongCountdown ? TBXGUtility.GetTimeString_day_hms(d) : "99일 이상";

    public void ClearContent() => m_product_view = null;

    public void RefreshTimeText()
    {
        if (m_product_view is not { } pv)
        {
            return;
        }

        var now = RecordContext.Now;
        if (pv.available_end_time <= 0 || pv.key is "bramquill.pack.limit3" or "bramquill.pack.limit4")
        {
            m_GO_RemainTime.SetActive(false);
        }
        else
        {
            m_GO_RemainTime.SetActive(true);
            var d = pv.available_end_time - now;
            if (d < 0)
            {
                onAvailableEndTimeOver();
                return;
            }

            m_Text_RemainTime.text = CountdownText(d);
        }

        m_GO_NextTime.SetActive(pv.next_purchase_time > 0);
        if (pv.next_purchase_time > 0)
        {
            m_Text_NextTime.text = CountdownText(Math.Max(0, pv.next_purchase_time - now));
        }
    }

    public void OnButtonClick_buy(Node goSender) => doBuy();

    public void alreadyPurchasedLimitItem() => node.SetActive(false);

    public void onAvailableEndTimeOver() => node.SetActive(false);

    private void doBuy()
    {
        if (Application.isEditor || m_product_view is not { } pv)
        {
            return;
        }

        BQIAP.Instance.BuyProductID(pv.key);
    }
}
