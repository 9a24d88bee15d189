/*
 * Stores the state of a goblin shop and the products it shows. The shop record keeps its values as
 * sent, with the product list left as text, while a product turns its reward text into a reward
 * object after each read.
 */
namespace Bramquill.Client.Records;

/// <summary>The goblin shops, "honor" and "green_stone".</summary>
public static class BQServerDataType_ShopData
{
    public sealed class c_player_shop : BQServerDataType
    {
        /// <summary>
        /// Kept unparsed; code that needs single products has to split the text itself.
        /// </summary>
        public string products = string.Empty;
        public string shop_type = string.Empty;
        public long refreshed_at;
        /// <summary>
        /// The stored count goes with refresh_updated_at and is not regenerated here, unlike the
        /// tavern's.
        /// </summary>
        public int refresh_count;
        public long refresh_updated_at;

        protected override void readFromJSON_sub()
        {
            getField(ref products, "products");
            getField(ref shop_type, "shop_type");
            getField(ref refreshed_at, "refreshed_at");
            getField(ref refresh_count, "refresh_count");
            getField(ref refresh_updated_at, "refresh_updated_at");
        }
    }

    public sealed class c_shop_product_view : BQServerDataType
    {
        public int id;
        public int cost;
        public string cost_type = string.Empty;
        public string reward_item = string.Empty;
        /// <summary>
        /// Neither this nor purchase_count is checked against the other in this record, so
        /// is_purchased reflects the reply alone.
        /// </summary>
        public int monthly_limit;
        public int purchase_count;
        public bool is_purchased;
        public BQClientDataType_Reward m_RewardItem = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref cost, "cost");
            getField(ref cost_type, "cost_type");
            getField(ref reward_item, "reward_item");
            getField(ref monthly_limit, "monthly_limit");
            getField(ref purchase_count, "purchase_count");
            getField(ref is_purchased, "is_purchased");
            // Built after reward_item has been read, and replaced at each read, so a reference to
            // the earlier reward goes out of date.
            m_RewardItem = new BQClientDataType_Reward(reward_item);
        }
    }
}
