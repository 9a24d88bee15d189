/*
 * Loads the two product tables of the market from JSON, one sold under a cost type and one under
 * mileage. Reading c_market_model empties both lists and refills them from the arrays
 * "market_product" and "mileage_product". The row types only copy keys into fields: codes such as
 * market_type and cost_type stay raw strings, and nothing is derived from them here.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_market_model : BQServerDataType
    {
        public readonly List<c_market_product> market_product = [];
        public readonly List<c_mileage_product> mileage_product = [];

        /// <summary>
        /// Both lists are emptied together, so a reload never mixes new rows of one table with old
        /// rows of the other. A list added to this model has to be cleared here too, or its rows
        /// pile up with repeated reads.
        /// </summary>
        public void ClearAllDatas()
        {
            market_product.Clear();
            mileage_product.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(market_product, "market_product");
            readList(mileage_product, "mileage_product");
        }
    }

    public sealed class c_market_product : BQServerDataType
    {
        public int id;
        public string market_type = string.Empty;
        public int seq;
        public int type;
        public string key = string.Empty;
        public string icon_image = string.Empty;
        public int product_desc_id;
        public string cost_type = string.Empty;
        public string cash_item_key = string.Empty;
        public int food;
        public int gold;
        public int interview_ticket;
        public int safe_scroll;
        public int transcend_scroll;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref market_type, "market_type");
            getField(ref seq, "seq");
            getField(ref type, "type");
            getField(ref key, "key");
            getField(ref icon_image, "icon_image");
            getField(ref product_desc_id, "product_desc_id");
            getField(ref cost_type, "cost_type");
            getField(ref cash_item_key, "cash_item_key");
            getField(ref food, "food");
            getField(ref gold, "gold");
            getField(ref interview_ticket, "interview_ticket");
            getField(ref safe_scroll, "safe_scroll");
            getField(ref transcend_scroll, "transcend_scroll");
        }
    }

    /// <summary>
    /// These rows live in their own list, and nothing here keeps an id from also appearing in
    /// market_product, so a lookup by id has to go to the right list.
    /// </summary>
    public sealed class c_mileage_product : BQServerDataType
    {
        public int id;
        public int mileage;
        public string icon_image = string.Empty;
        public int product_desc_id;
        public int reward_mail;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref mileage, "mileage");
            getField(ref icon_image, "icon_image");
            getField(ref product_desc_id, "product_desc_id");
            getField(ref reward_mail, "reward_mail");
        }
    }
}
