using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Records;

/// <summary>The server's combat log, replayed by the client and never simulated. Side 1 is the attacker.</summary>
public static class BQServerDataType_CombatData
{
    public sealed class c_combat : BQServerDataType
    {
        public const string DamagedLog = "damaged combat log: ";

        public bool is_win;
        public int seq;
        public readonly List<c_combat_object> combat_object = [];
        public readonly List<c_combat_action> combat_action = [];

        protected override void readFromJSON_sub()
        {
            getField(ref is_win, "is_win");
            getField(ref seq, "seq");
            refillList(combat_object, "object");
            refillList(combat_action, "action");
        }

        /// <summary>
        /// A reply's log, or null with an error line when it is damaged (not an object, or without its fighters
        /// or actions): the screen then goes on as if no fight had come.
        /// </summary>
        public static c_combat? ReadReplyLog(JsonElement jo)
        {
            try
            {
                return CreateFromJSON<c_combat>(jo);
            }
            catch (RecordFormatException e)
            {
                Debug.LogError(DamagedLog + e.Message);
                return null;
            }
        }

        /// <summary>The logs of a guild-war fight, one a round, in the order of their own seq; none when one is damaged.</summary>
        public static List<c_combat> MakeRoundList(JsonElement rounds)
        {
            var list = new List<c_combat>();
            try
            {
                MakeListFromJSON(list, rounds);
            }
            catch (RecordFormatException e)
            {
                Debug.LogError(DamagedLog + e.Message);
                return [];
            }

            return [.. list.OrderBy(round => round.seq)];
        }

        /// <summary>The actions cut into turns: each run of consecutive actions with one seq.</summary>
        public List<List<c_combat_action>> GetActionGroups()
        {
            var groups = new List<List<c_combat_action>>();
            foreach (var action in combat_action)
            {
                if (groups.Count == 0 || groups[^1][0].seq != action.seq)
                {
                    groups.Add([]);
                }

                groups[^1].Add(action);
            }

            return groups;
        }

        public c_combat_object? FindCombatObject(int side, int slot) =>
            combat_object.Find(o => o.side == side && o.slot == slot);

        /// <summary>Mirrors the log so that a defender watches from side 1; slots never change.</summary>
        public void ChangeAttackSide()
        {
            is_win = !is_win;
            foreach (var o in combat_object)
            {
                o.side = Mirror(o.side);
            }

            foreach (var a in combat_action)
            {
                a.side = Mirror(a.side);
                a.target_side = Mirror(a.target_side);
            }
        }

        private static int Mirror(int side) => side switch
        {
            1 => 2,
            2 => 1,
            _ => side,
        };
    }

    public sealed class c_combat_object : BQServerDataType
    {
        public int side;
        public int slot;
        public string type = string.Empty;
        public string name = string.Empty;
        public string image = string.Empty;
        public float max_hp;
        public float start_hp;
        public float delay = 1f;
        public int combat_level;
        public int id;
        public int evolve;
        public float regist_mag;
        public float regist_phy;
        public readonly List<c_buff> buff = [];

        protected override void readFromJSON_sub()
        {
            getField(ref side, "side");
            getField(ref slot, "slot");
            getField(ref type, "type");
            getField(ref name, "name");
            getField(ref image, "image");
            getField(ref max_hp, "max_hp");
            getField(ref start_hp, "start_hp");
            getField(ref delay, "delay", 1f);
            getField(ref combat_level, "combat_level");
            getField(ref id, "id");
            getField(ref evolve, "evolve");
            getField(ref regist_mag, "regist_mag");
            getField(ref regist_phy, "regist_phy");
            if (HasKey("buff"))
            {
                readList(buff, "buff");
            }
        }
    }

    /// <summary>One action; consecutive actions with one seq play together as one turn.</summary>
    public sealed class c_combat_action : BQServerDataType
    {
        public int id;
        public int seq;
        public float t;
        public int side;
        public int slot;
        public int target_side;
        public int target_slot;
        public string action = string.Empty;
        public float value;
        public int skill_id;
        public string result = string.Empty;
        public string sub_type = string.Empty;
        public string sub_value = string.Empty;
        public BQClientDataType_TypeValueList<float>? m_sub_value;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref seq, "seq");
            getField(ref t, "t");
            getField(ref side, "side");
            getField(ref slot, "slot");
            getField(ref target_side, "target_side");
            getField(ref target_slot, "target_slot");
            getField(ref action, "action");
            getField(ref value, "value");
            getField(ref skill_id, "skill_id");
            getField(ref result, "result");
            getField(ref sub_type, "sub_type");
            getField(ref sub_value, "sub_value");
            m_sub_value = sub_value.Length == 0 ? null : new BQClientDataType_TypeValueList<float>(sub_value);
        }
    }
}
