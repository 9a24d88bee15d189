/*
 * Holds the player's quest slots and mails as read from the server. A quest is matched by its type
 * and slot and a mail by its id, while the texts and rules of a quest come from the models through
 * GetQuestModel. A mail's reward arrives as text and is parsed into m_Reward at the end of each
 * read.
 */
using System.Text.Json;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_PlayerData
{
    /// <summary>One quest slot of the kinds "main", "daily" and "equip".</summary>
    public sealed class c_quest : BQServerDataType
    {
        public string type = string.Empty;
        public int slot;
        /// <summary>
        /// A value of 0 or below means that the slot holds no quest.
        /// </summary>
        public int quest_id;
        public int equip_id;
        public bool is_refreshed;
        public int condition_count;
        public int condition_max;
        public bool is_done;
        public bool is_giveup;

        /// <summary>
        /// Neither part is enough alone, since slot numbers can repeat between types. The quest_id
        /// is left out, so a slot that receives a new quest is still the same record.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => type == keyText(jo, "type") && slot == keyLong(jo, "slot");

        protected override void readFromJSON_sub()
        {
            getField(ref type, "type");
            getField(ref slot, "slot");
            getField(ref quest_id, "quest_id");
            getField(ref equip_id, "equip_id");
            getField(ref is_refreshed, "is_refreshed");
            getField(ref condition_count, "condition_count");
            getField(ref condition_max, "condition_max");
            getField(ref is_done, "is_done");
            getField(ref is_giveup, "is_giveup");
        }

        /// <summary>
        /// True while a reached goal waits to be closed: 5 of 5 passes, 4 of 5 does not. The test
        /// of quest_id matters because an empty slot with 0 of 0 would otherwise count as complete.
        /// </summary>
        public bool IsCompleteAndNotDone() => quest_id > 0 && !is_done && !is_giveup && condition_count >= condition_max;

        /// <summary>
        /// The lookup needs the type as well as the id. Null when the models are not loaded or
        /// nothing matches.
        /// </summary>
        public BQServerDataType_ModelData.c_quest? GetQuestModel() => RecordContext.Models?.FindQuestModel(type, quest_id);
    }

    public sealed class c_mail : BQServerDataType
    {
        public int id;
        public string title = string.Empty;
        public string body = string.Empty;
        public string reward = string.Empty;
        public string content_value1 = string.Empty;
        public string content_value2 = string.Empty;
        public string content_value3 = string.Empty;
        public long send_at;
        public long expire_at;
        /// <summary>
        /// Starts as a reward made from null, so the field can be used before the first read.
        /// </summary>
        public BQClientDataType_Reward m_Reward = new(null);

        public override bool IsSameID(JsonElement jo) => id == keyLong(jo, "id");

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref title, "title");
            getField(ref body, "body");
            getField(ref reward, "reward");
            getField(ref content_value1, "content_value1");
            getField(ref content_value2, "content_value2");
            getField(ref content_value3, "content_value3");
            getField(ref send_at, "send_at");
            getField(ref expire_at, "expire_at");
            // Has to follow the read of reward; changing that text later leaves m_Reward as it
            // was.
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }
}
