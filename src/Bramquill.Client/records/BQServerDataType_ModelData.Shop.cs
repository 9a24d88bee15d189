/*
 * Loads the shop table from JSON: one record of constants and a list of products. Reading
 * c_shop_model empties the list, reads the constants, then fills the list in array order. Product
 * rows copy their keys as they come, so reward_item stays a plain string and no reward object is
 * built from it here.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_shop_model : BQServerDataType
    {
        public readonly c_shop_const _const = new();
        public readonly List<c_shop_product> shop_product = [];

        /// <summary>
        /// Constants are not reset here; they change only through the read below or by direct
        /// assignment.
        /// </summary>
        public void ClearAllDatas() => shop_product.Clear();

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            // The key is "shop_const" in this table, not the bare "const" that the labyrinth,
            // player, quest and war models read.
            readRecord(_const, "shop_const");
            readList(shop_product, "shop_product");
        }
    }

    public sealed class c_shop_const : BQServerDataType
    {
        public int honor_product_count;
        public int green_stone_product_count;
        public int max_ticket_count;
        public int ticket_tick;
        public int refresh_cost;

        protected override void readFromJSON_sub()
        {
            getField(ref honor_product_count, "honor_product_count");
            getField(ref green_stone_product_count, "green_stone_product_count");
            getField(ref max_ticket_count, "max_ticket_count");
            getField(ref ticket_tick, "ticket_tick");
            getField(ref refresh_cost, "refresh_cost");
        }
    }

    public sealed class c_shop_product : BQServerDataType
    {
        public int id;
        public string shop_type = string.Empty;
        public int monthly_limit;
        public string cost_type = string.Empty;
        public int cost;
        public string reward_item = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref shop_type, "shop_type");
            getField(ref monthly_limit, "monthly_limit");
            getField(ref cost_type, "cost_type");
            getField(ref cost, "cost");
            getField(ref reward_item, "reward_item");
        }
    }
}
