/*
 * Loads the labyrinth table from JSON: a list of floor rows and one record of constants. Reading
 * c_labyrinth_model empties the list, then fills it and the constants through readList and
 * readRecord. The row and constants types name the JSON keys they copy into their fields. A floor
 * row also turns its reward text into a reward object once that text is read.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_labyrinth_model : BQServerDataType
    {
        public readonly List<c_labyrinth> labyrinth = [];
        public readonly c_labyrinth_const _const = new();

        /// <summary>
        /// Empties the floor list only; _const keeps its values. The list object is reused, so code
        /// holding it sees the new rows after a reload.
        /// </summary>
        public void ClearAllDatas() => labyrinth.Clear();

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(labyrinth, "labyrinth");
            readRecord(_const, "const");
        }
    }

    public sealed class c_labyrinth : BQServerDataType
    {
        public int floor;
        public int length;
        public int monster_level;
        public string reward = string.Empty;
        public string description = string.Empty;
        public string image = string.Empty;
        public int regist;
        public BQClientDataType_Reward m_Reward = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref floor, "floor");
            getField(ref length, "length");
            getField(ref monster_level, "monster_level");
            getField(ref reward, "reward");
            getField(ref description, "description");
            getField(ref image, "image");
            getField(ref regist, "regist");
            // Has to follow the read of reward, as it is built from that string; changing reward
            // later does not update m_Reward.
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }

    public sealed class c_labyrinth_const : BQServerDataType
    {
        public int max_ticket;
        public int ticket_refresh_sec;
        public int max_cash_ticket;
        public int cash_start_cost;
        public float buff_rate;

        protected override void readFromJSON_sub()
        {
            getField(ref max_ticket, "max_ticket");
            getField(ref ticket_refresh_sec, "ticket_refresh_sec");
            getField(ref max_cash_ticket, "max_cash_ticket");
            getField(ref cash_start_cost, "cash_start_cost");
            getField(ref buff_rate, "buff_rate");
        }
    }
}
