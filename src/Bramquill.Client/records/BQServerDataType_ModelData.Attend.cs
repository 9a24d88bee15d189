/*
 * Holds the attendance rows and their constants as read from JSON. Reading the model empties its
 * list, refills it from "attend", then reads "attend_const" into the one constants object it
 * keeps. A row copies its plain fields first and then builds its reward object from the reward
 * text.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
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
            // Has to follow the read of reward, whose text it is built from. Changing reward later
            // does not update m_Reward.
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }

    public sealed class c_attend_const : BQServerDataType
    {
        public int start_attend_id;

        protected override void readFromJSON_sub() => getField(ref start_attend_id, "start_attend_id");
    }
}
