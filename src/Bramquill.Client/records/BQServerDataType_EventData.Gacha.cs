/*
 * Records for the tavern event, the products bought with event tokens and the player's token
 * balance. Each read copies the JSON fields, and where a field holds packed text, it then builds
 * the usable form from it: an id array for the event's heroes and a reward object for a product.
 * The Clear methods reset only part of their record.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_EventData
{
    /// <summary>The tavern event that raises the odds of some heroes.</summary>
    public sealed class c_gacha_event : BQServerDataType
    {
        public long start_at;
        public long end_at;
        public int id;
        public string type = string.Empty;
        public bool is_started;
        public bool is_end;
        public bool is_updated;
        public int hero_pool;
        public int hero_pool_incre;
        public string hero_id_list = string.Empty;
        public string hero_name_list = string.Empty;
        public int hero_incre;
        /// <summary>
        /// A single 0 stands for no heroes, both before the first read and after a read with an
        /// empty list.
        /// </summary>
        public int[] m_array_hero_id = [0];

        protected override void readFromJSON_sub()
        {
            getField(ref start_at, "start_at");
            getField(ref end_at, "end_at");
            getField(ref id, "id");
            getField(ref type, "type");
            getField(ref is_started, "is_started");
            getField(ref is_end, "is_end");
            getField(ref is_updated, "is_updated");
            getField(ref hero_pool, "hero_pool");
            getField(ref hero_pool_incre, "hero_pool_incre");
            getField(ref hero_id_list, "hero_id_list");
            getField(ref hero_name_list, "hero_name_list");
            getField(ref hero_incre, "hero_incre");

            // The list arrives as text: "[12,7]" loses its brackets and parses to 12 and 7, while
            // "[]" leaves nothing and becomes the single 0.
            var ids = hero_id_list.Trim('[', ']');
            m_array_hero_id = ids.Length == 0 ? [0] : IntListText.Parse(ids);
        }

        /// <summary>
        /// Only the window and the id are reset. The flags, pools and hero lists keep the values
        /// last read, so test the id or the window.
        /// </summary>
        public void Clear()
        {
            start_at = 0;
            end_at = 0;
            id = 0;
        }
    }

    public sealed class c_token_product_list : BQServerDataType
    {
        public int id;
        public bool purchasable;
        public int purchase_count;
        public int cost;
        public string reward = string.Empty;
        public int tag;
        public BQClientDataType_Reward m_Reward = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref purchasable, "purchasable");
            getField(ref purchase_count, "purchase_count");
            getField(ref cost, "cost");
            getField(ref reward, "reward");
            getField(ref tag, "tag");
            // Must follow the read of reward, whose text it parses; each read makes a new object.
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }

    public sealed class c_player_token : BQServerDataType
    {
        public int player_id;
        public int token;
        public int added_token;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref token, "token");
            getField(ref added_token, "added_token");
        }

        /// <summary>The player holds no tokens; the last gain is kept for its toast.</summary>
        public void Clear()
        {
            // Taken from the context because no reply supplies the id here.
            player_id = RecordContext.PlayerId();
            token = 0;
        }
    }
}
