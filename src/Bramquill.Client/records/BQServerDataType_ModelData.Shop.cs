namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_shop_model : BQServerDataType
    {
        public readonly c_shop_const _const = new();
        public readonly List<c_shop_product> shop_product = [];

        public void ClearAllDatas() => shop_product.Clear();

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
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

    public sealed class c_market_model : BQServerDataType
    {
        public readonly List<c_market_product> market_product = [];
        public readonly List<c_mileage_product> mileage_product = [];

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

    public sealed class c_attend_model : BQServerDataType
    {
        public readonly List<c_attend> attend = [];
        public readonly c_attend_const _const = new();

        public void ClearAllDatas() => attend.Clear();

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(attend, "attend");
            readRecord(_const, "attend_const");
        }
    }

    public sealed class c_attend : BQServerDataType
    {
        public int id;
        public int day;
        public string reward = string.Empty;
        public int next_attend_id;
        public int mail_content_id;
        public BQClientDataType_Reward m_Reward = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref day, "day");
            getField(ref reward, "reward");
            getField(ref next_attend_id, "next_attend_id", next_attend_id);
            getField(ref mail_content_id, "mail_content_id", mail_content_id);
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }

    public sealed class c_attend_const : BQServerDataType
    {
        public int start_attend_id;

        protected override void readFromJSON_sub() => getField(ref start_attend_id, "start_attend_id");
    }
}
