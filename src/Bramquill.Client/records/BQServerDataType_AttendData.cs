/*
 * Holds two records that ReadFromJSON fills in place. Neither overrides IsSameID, so merging a
 * reply into a list appends every element, and a list that should equal the reply must be emptied
 * first, as refillList does.
 */
namespace Bramquill.Client.Records;

/// <summary>The attendance calendar.</summary>
public static class BQServerDataType_AttendData
{
    public sealed class c_attend_view : BQServerDataType
    {
        public int day;
        public bool received;
        public bool shown;
        public string reward = string.Empty;
        /// <summary>
        /// Starts as an empty reward, so it isn't null before the first read.
        /// </summary>
        public BQClientDataType_Reward m_Reward = new(null);

        /// <summary>Set by the attendance store on the last received day; cleared by every read.</summary>
        public bool m_IsToday;

        protected override void readFromJSON_sub()
        {
            getField(ref day, "day");
            getField(ref received, "received");
            getField(ref shown, "shown");
            getField(ref reward, "reward");
            // A reward can't be changed once built, so each read makes a new one; this must come
            // after the text is read.
            m_Reward = new BQClientDataType_Reward(reward);
            m_IsToday = false;
        }
    }

    public sealed class c_player_event : BQServerDataType
    {
        public int player_id;
        public int event_id;
        public int value1;
        public int value2;
        public string data = string.Empty;
        public long updated_at;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref event_id, "event_id");
            getField(ref value1, "value1");
            getField(ref value2, "value2");
            getField(ref data, "data");
            getField(ref updated_at, "updated_at");
        }
    }
}
