/*
 * Plain copies of the market's data: store products, the products on a page, and the player's
 * mileage and purchases. The readers derive nothing, and none of the records overrides IsSameID,
 * so matching an entry to a held record is left to the base class. Just one field, the page order,
 * is read with a fallback to its current value.
 */
namespace Bramquill.Client.Records;

/// <summary>The market's product pages, store products and mileage.</summary>
public static class BQServerDataType_MarketData
{
    public sealed class c_inapp_product : BQServerDataType
    {
        public string key = string.Empty;
        public string code = string.Empty;
        public bool available;

        protected override void readFromJSON_sub()
        {
            getField(ref key, "key");
            getField(ref code, "code");
            getField(ref available, "available");
        }
    }

    public sealed class c_market_product_view : BQServerDataType
    {
        public int product_id;
        /// <summary>
        /// An amount without a unit; read it together with cost_type.
        /// </summary>
        public int cost;
        public string cost_type = string.Empty;
        public int mileage;
        public string icon_image = string.Empty;
        public string title = string.Empty;
        public string desc = string.Empty;
        public string tag = string.Empty;
        /// <summary>
        /// Stays 0 for a new product until a page sends an order.
        /// </summary>
        public int seq;
        public string key = string.Empty;
        /// <summary>
        /// The server's answer at the time of the reply. It is not worked out again from the two
        /// times below, so it can be out of date once one of them passes.
        /// </summary>
        public bool purchasable;
        public long next_purchase_time;
        public long available_end_time;

        protected override void readFromJSON_sub()
        {
            getField(ref product_id, "product_id");
            getField(ref cost, "cost");
            getField(ref cost_type, "cost_type");
            getField(ref mileage, "mileage");
            getField(ref icon_image, "icon_image");
            getField(ref title, "title");
            getField(ref desc, "desc");
            getField(ref tag, "tag");

            // A page without the order keeps the one last sent.
            getField(ref seq, "seq", seq);
            getField(ref key, "key");
            getField(ref purchasable, "purchasable");
            getField(ref next_purchase_time, "next_purchase_time");
            getField(ref available_end_time, "available_end_time");
        }
    }

    public sealed class c_player_mileage : BQServerDataType
    {
        public bool purchasable;
        public int receive_count;
        public int mileage;

        protected override void readFromJSON_sub()
        {
            getField(ref purchasable, "purchasable");
            getField(ref receive_count, "receive_count");
            getField(ref mileage, "mileage");
        }
    }

    /// <summary>
    /// The amount belongs to the month beside it, and a read replaces both, so no earlier month is
    /// kept here.
    /// </summary>
    public sealed class player_monthly_mileage : BQServerDataType
    {
        public int monthly_mileage;
        public int month;

        protected override void readFromJSON_sub()
        {
            getField(ref monthly_mileage, "monthly_mileage");
            getField(ref month, "month");
        }
    }

    /// <summary>
    /// The count belongs to a player and product together, so neither id alone identifies a
    /// purchase record.
    /// </summary>
    public sealed class c_player_purchase : BQServerDataType
    {
        public int player_id;
        public int product_id;
        public int count;
        public long updated_at;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref product_id, "product_id");
            getField(ref count, "count");
            getField(ref updated_at, "updated_at");
        }
    }
}
