/*
 * Stores the two shops and their product lists, and keeps their free-refresh counts running
 * between replies. SetShopData sorts each section of a reply into the honour-coin or green-stone
 * slot by its content, then calls CalcRefreshTime. That method runs CatchUp on each shop, which
 * changes the shop's own counters and returns the wait shown as the remaining time. It can be
 * called again at any moment to bring both shops up to the present.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ShopData;

namespace Bramquill.Client.State;

/// <summary>
/// The goblin shop's honour-coin and green-stone shops with their products. Free refreshes are gained on the
/// client between replies, one tick at a time; the next reply replaces them with the server's.
/// </summary>
public sealed class BQGameData_ShopData
{
    /// <summary>
    /// Null until a reply carries this shop; CatchUp then answers 0 for it.
    /// </summary>
    private c_player_shop? m_honor_player_shop;
    private List<c_shop_product_view>? m_listHonorProductView;
    private c_player_shop? m_greenstone_player_shop;
    private List<c_shop_product_view>? m_listGreenstoneProductView;
    private bool m_bHaveData;

    public c_player_shop? HonorPlayerShop => m_honor_player_shop;

    public List<c_shop_product_view>? ListHonorProductView => m_listHonorProductView;

    public c_player_shop? GreenstonePlayerShop => m_greenstone_player_shop;

    public List<c_shop_product_view>? ListGreenstoneProductView => m_listGreenstoneProductView;

    public bool HaveData => m_bHaveData;

    public long RefreshRemainTime_honor { get; set; }

    public long RefreshRemainTime_greenstone { get; set; }

    public void SetShopData(JsonElement jo)
    {
        m_bHaveData = true;
        foreach (var strKey in new[] { "honor_player_shop", "green_stone_player_shop", "player_shop" })
        {
            if (jo.Field(strKey).IsNothing())
            {
                continue;
            }

            var shop = BQServerDataType.CreateFromJSON<c_player_shop>(jo.Field(strKey));
            // The record's own shop_type picks the slot, not the JSON key, so the general
            // "player_shop" key can update either shop. A shop absent from the reply keeps its
            // earlier record.
            switch (shop.shop_type)
            {
                case "honor":
                    m_honor_player_shop = shop;
                    break;
                case "green_stone":
                    m_greenstone_player_shop = shop;
                    break;
            }
        }

        foreach (var strKey in new[] { "honor_shop_product_view", "green_stone_shop_product_view", "shop_product_view" })
        {
            if (jo.Field(strKey).IsNothing())
            {
                continue;
            }

            var list = new List<c_shop_product_view>();
            BQServerDataType.MakeListFromJSON(list, jo.Field(strKey));
            // The first product's cost_type decides the shop, so an empty list cannot be placed
            // and leaves the earlier products standing.
            if (list.Count == 0)
            {
                continue;
            }

            switch (list[0].cost_type)
            {
                case "honor":
                    // The old list is emptied before it is swapped out, so a screen still holding
                    // it shows no outdated products and must fetch the new list from the property.
                    m_listHonorProductView?.Clear();
                    m_listHonorProductView = list;
                    break;
                case "green_stone":
                    m_listGreenstoneProductView?.Clear();
                    m_listGreenstoneProductView = list;
                    break;
            }
        }

        RefreshRemainTime_honor = 0;
        RefreshRemainTime_greenstone = 0;
        CalcRefreshTime();
    }

    public void CalcRefreshTime()
    {
        RefreshRemainTime_honor = CatchUp(m_honor_player_shop);
        RefreshRemainTime_greenstone = CatchUp(m_greenstone_player_shop);
    }

    /// <summary>Gains every free refresh whose tick has passed and answers the wait for the next one.</summary>
    private static long CatchUp(c_player_shop? shop)
    {
        var constants = BQGameData.Instance.ModelData.Shop_Model?._const;
        // A tick of 0 or less must stop here, because the loop would then grant refreshes up to
        // the maximum with no time passing.
        if (shop == null || constants == null || constants.ticket_tick <= 0)
        {
            return 0;
        }

        var lNow = RecordContext.Now;
        while (shop.refresh_count < constants.max_ticket_count)
        {
            var lNext = shop.refresh_updated_at + constants.ticket_tick;
            // With a tick of 600, a last update at 1000 and now at 2300, the loop grants refreshes
            // at 1600 and 2200, then returns 500, the wait until 2800.
            if (lNow < lNext)
            {
                return lNext - lNow;
            }

            shop.refresh_count++;
            // Moves on by one tick, not to the present, so time already waited towards the next
            // refresh is kept.
            shop.refresh_updated_at = lNext;
        }

        // The count is at its maximum, so there is nothing to wait for.
        return 0;
    }
}
