/*
 * Loads quests and their constants from JSON and defines the script line record whose text is
 * prepared for display. Reading c_quest_model empties and refills the quest list, reads the
 * constants, then sorts the quests by type and id, so users of the list get that order and not the
 * one of the JSON array. A quest row builds its reward object from its reward text at the end of
 * its read. Script lines keep their raw text, and GetScriptString works out the shown text on each
 * call.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_quest_model : BQServerDataType
    {
        public readonly List<c_quest> quest = [];
        public readonly c_quest_const _const = new();

        public void ClearAllDatas() => quest.Clear();

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(quest, "quest");
            readRecord(_const, "const");
            // Sorts by type first and by id within a type: (b, 1), (a, 7), (a, 3) becomes (a, 3),
            // (a, 7), (b, 1). Types compare by character code, so upper case comes before lower
            // case whatever the device's language. List.Sort is not stable, so rows with equal
            // type and id may end up in either order.
            quest.Sort((a, b) =>
            {
                var types = string.CompareOrdinal(a.type, b.type);
                return types != 0 ? types : a.id.CompareTo(b.id);
            });
        }
    }

    public sealed class c_quest : BQServerDataType
    {
        public string type = string.Empty;
        public int id;
        public int heroine_id;
        public string title = string.Empty;
        public string content = string.Empty;
        public string reward = string.Empty;
        public int favorability;
        public int next_quest;
        public int start_script;
        public int dungeon_script;
        public int end_script;
        public BQClientDataType_Reward m_Reward = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref type, "type");
            getField(ref id, "id");
            getField(ref heroine_id, "heroine_id");
            getField(ref title, "title");
            getField(ref content, "content");
            getField(ref reward, "reward");
            getField(ref favorability, "favorability");
            getField(ref next_quest, "next_quest");
            getField(ref start_script, "start_script");
            getField(ref dungeon_script, "dungeon_script");
            getField(ref end_script, "end_script");
            // Comes after reward is read because the object is built from that string.
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }

    public sealed class c_quest_const : BQServerDataType
    {
        public int daily_quest_count;

        protected override void readFromJSON_sub() => getField(ref daily_quest_count, "daily_quest_count");
    }

    public sealed class c_script_model : BQServerDataType
    {
        public int id;
        public string type = string.Empty;
        public int seq;
        public int heroine_id;
        public string face_type = string.Empty;
        public string script = string.Empty;

        /// <summary>
        /// Has to be written out: the constructor below stops C# from supplying an empty one, and
        /// without it a line could not be created before its JSON is read.
        /// </summary>
        public c_script_model()
        {
        }

        public c_script_model(int id, string type, int seq, int heroine_id, string face_type, string script)
        {
            this.id = id;
            this.type = type;
            this.seq = seq;
            this.heroine_id = heroine_id;
            this.face_type = face_type;
            this.script = script;
        }

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref type, "type");
            getField(ref seq, "seq");
            getField(ref heroine_id, "heroine_id");
            getField(ref face_type, "face_type");
            getField(ref script, "script");
        }

        /// <summary>The line with its gift tags cut and "%n" replaced by the player's nickname.</summary>
        public string GetScriptString()
        {
            var text = script;
            // A gift line loses everything up to and including its first '>': "<x>Hi %n" becomes
            // "Hi %n", while "<x><y>Hi" keeps "<y>Hi". Without a '>' the text stays whole, and
            // with '>' as the last character it becomes empty. Lines of other types are not cut.
            if (type == "gift")
            {
                var close = text.IndexOf('>', StringComparison.Ordinal);
                text = close < 0 ? text : text[(close + 1)..];
            }

            // The nickname is fetched at each call and script itself is not changed, so a new
            // nickname shows up the next time the line is asked for.
            return text.Replace("%n", RecordContext.PlayerNickName(), StringComparison.Ordinal);
        }
    }
}
