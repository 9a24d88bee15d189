/*
 * Keeps what the market page shows and the store product list. SetMarketData may run for each page
 * reply and replaces the product lists, while SetInappData takes effect only once. ReadProducts
 * sorts each list by seq, and the two mileage lookups rely on that order when they return the
 * first match. NeedRefreshData compares the diamond list with the server clock to tell when the
 * page is out of date.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_MarketData;

namespace Bramquill.Client.State;

/// <summary>The market page (mileage and three product lists) and the store products that purchases register.</summary>
public sealed class BQGameData_MarketData
{
    private readonly c_player_mileage m_player_mileage = new();
    private readonly player_monthly_mileage m_player_monthly_mileage = new();
    private readonly List<c_market_product_view> m_listProductView_mileage = [];
    private readonly List<c_market_product_view> m_listProductView_item = [];
    private readonly List<c_market_product_view> m_listProductView_diamond = [];
    private readonly List<c_inapp_product> m_listInappProduct = [];
    /// <summary>
    /// A flag of its own, since an empty list could mean either that nothing was read or that the
    /// store has no products.
    /// </summary>
    private bool m_bHaveListInappProduct;

    public c_player_mileage PlayerMileage => m_player_mileage;

    public player_monthly_mileage PlayerMonthlyMileage => m_player_monthly_mileage;

    public List<c_market_product_view> ListProductView_Mileage => m_listProductView_mileage;

    public List<c_market_product_view> ListProductView_Item => m_listProductView_item;

    public List<c_market_product_view> ListProductView_Diamond => m_listProductView_diamond;

    public List<c_inapp_product> ListInappProduct => m_listInappProduct;

    public bool HaveListInappProduct => m_bHaveListInappProduct;

    public void SetMarketData(JsonElement jo)
    {
        // A reply without a mileage record leaves the last known mileage standing.
        if (!jo.Field("player_mileage").IsNothing())
        {
            m_player_mileage.ReadFromJSON(jo.Field("player_mileage"));
        }

        if (!jo.Field("player_monthly_mileage").IsNothing())
        {
            m_player_monthly_mileage.ReadFromJSON(jo.Field("player_monthly_mileage"));
        }

        ReadProducts(m_listProductView_mileage, jo.Field("market_mileage_product_view"));
        ReadProducts(m_listProductView_item, jo.Field("market_item_product_view"));
        ReadProducts(m_listProductView_diamond, jo.Field("market_diamond_product_view"));
    }

    /// <summary>The store products, read once in the life of the process.</summary>
    public void SetInappData(JsonElement jo)
    {
        // Later replies are ignored entirely, even if their products differ from the first.
        if (m_bHaveListInappProduct)
        {
            return;
        }

        m_bHaveListInappProduct = true;
        ListReading.Refill(m_listInappProduct, jo.Field("inapp_product"));
    }

    /// <summary>Whether a diamond pack that was sold out has become purchasable by the server clock.</summary>
    public bool NeedRefreshData() =>
        m_listProductView_diamond.Exists(p => !p.purchasable && p.next_purchase_time > 0 && RecordContext.Now >= p.next_purchase_time);

    /// <summary>
    /// The sign of product_id tells the two kinds apart: zero or above is the current product,
    /// below zero the next one. With ids -7 and 12 in the list, this returns 12 and
    /// FindNextMileageProduct returns -7; either returns null when nothing matches.
    /// </summary>
    public c_market_product_view? FindCurrentMileageProduct() => m_listProductView_mileage.Find(p => p.product_id >= 0);

    public c_market_product_view? FindNextMileageProduct() => m_listProductView_mileage.Find(p => p.product_id < 0);

    private static void ReadProducts(List<c_market_product_view> list, JsonElement array)
    {
        // Refilled first and sorted afterwards, because the order of the reply is not relied on.
        ListReading.Refill(list, array);
        ListReading.SortBy(list, p => p.seq);
    }
}
