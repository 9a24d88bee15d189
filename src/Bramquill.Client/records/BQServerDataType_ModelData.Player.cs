/*
 * Loads the player tables from JSON: backpack upgrades, player levels and a record of constants.
 * Reading c_player_model empties both lists, refills them, then reads the constants into the
 * existing _const object. The constants record also builds a reward object from its link_reward
 * text as the last step of its own read.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_player_model : BQServerDataType
    {
        public readonly List<c_backpack> backpack = [];
        public readonly List<c_level> level = [];
        public readonly c_player_const _const = new();

        /// <summary>
        /// Leaves _const untouched, so after a bare call the lists are empty while the constants
        /// still hold the values last read.
        /// </summary>
        public void ClearAllDatas()
        {
            backpack.Clear();
            level.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(backpack, "backpack");
            readList(level, "level");
            readRecord(_const, "const");
        }
    }

    public sealed class c_backpack : BQServerDataType
    {
        public int upgrade;
        public int size;
        public int expand_cost;

        protected override void readFromJSON_sub()
        {
            getField(ref upgrade, "upgrade");
            getField(ref size, "size");
            getField(ref expand_cost, "expand_cost");
        }
    }

    /// <summary>
    /// Rows are not sorted by this model, so a position in the list is no promise of a level
    /// number; compare the level field instead.
    /// </summary>
    public sealed class c_level : BQServerDataType
    {
        public int level;
        public int exp;
        public int max_food;
        public int max_enhance;

        protected override void readFromJSON_sub()
        {
            getField(ref level, "level");
            getField(ref exp, "exp");
            getField(ref max_food, "max_food");
            getField(ref max_enhance, "max_enhance");
        }
    }

    public sealed class c_player_const : BQServerDataType
    {
        public int supply_food;
        public int supply_max_count;
        public int supply_cost;
        public int max_inventory;
        public int food_refresh_sec;
        public string link_reward = string.Empty;
        public int change_name_cost;
        public int bonus_exp_level;
        public float bonus_exp_rate;
        /// <summary>
        /// Built from null so that the field holds an object even before the first read.
        /// </summary>
        public BQClientDataType_Reward m_LinkReward = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref supply_food, "supply_food");
            getField(ref supply_max_count, "supply_max_count");
            getField(ref supply_cost, "supply_cost");
            getField(ref max_inventory, "max_inventory");
            getField(ref food_refresh_sec, "food_refresh_sec");
            getField(ref link_reward, "link_reward");
            // This read hands getField a value of its own, 500, and bonus_exp_rate hands it 1; the
            // other reads here pass none.
            getField(ref change_name_cost, "change_name_cost", 500);
            getField(ref bonus_exp_level, "bonus_exp_level");
            getField(ref bonus_exp_rate, "bonus_exp_rate", 1f);
            // Needs link_reward to be read first, since it takes the string as it is at this
            // moment.
            m_LinkReward = new BQClientDataType_Reward(link_reward);
        }
    }
}
