/*
 * Loads the dungeon tables from JSON and answers a few questions about a dungeon. c_dungeon_model
 * empties and refills its four lists, then reads the intro and the constants into two objects it
 * keeps for its lifetime. Rows copy their plain fields first and then derive what is parsed from
 * them: the floor way as integers, the shrine and trap texts as typed value lists. A dungeon finds
 * its mission texts through RecordContext.Models, so that lookup needs the shared models in place.
 * The intro record cleans its fight texts while reading and later turns one of them into a combat
 * record.
 */
using FloatList = Bramquill.Client.Records.BQClientDataType_TypeValueList<float>;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_dungeon_model : BQServerDataType
    {
        /// <summary>
        /// The lists are readonly, so a reload empties and refills the same objects. Code that
        /// keeps a reference sees the new rows, and a foreach still running over a list when it is
        /// cleared throws on its next step.
        /// </summary>
        public readonly List<c_dungeon> dungeon = [];
        public readonly List<c_shrine> shrine = [];
        public readonly List<c_trap> trap = [];
        public readonly List<c_mission> mission = [];
        public readonly c_dungeon_intro intro = new();
        public readonly c_dungeon_const _const = new();

        public void ClearAllDatas()
        {
            dungeon.Clear();
            shrine.Clear();
            trap.Clear();
            mission.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(dungeon, "dungeon");
            readList(shrine, "shrine");
            readList(trap, "trap");
            readList(mission, "mission");
            readRecord(intro, "intro");
            readRecord(_const, "const");
        }
    }

    public sealed class c_dungeon : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public int image;
        public string type = string.Empty;
        public int req_food;
        public string floor_way = string.Empty;
        public int exp;
        public int treasure;
        public int heroine_unlock;
        public int quick_gold;
        public int position;
        public int mission1;
        public int mission2;
        public int mission3;
        /// <summary>
        /// floor_way as integers, empty until the first read. Setting floor_way by hand does not
        /// update it.
        /// </summary>
        public int[] m_array_floor_way = [];

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref image, "image", 1);
            getField(ref type, "type");
            getField(ref req_food, "req_food");
            getField(ref floor_way, "floor_way");
            getField(ref exp, "exp");
            getField(ref treasure, "treasure");
            getField(ref heroine_unlock, "heroine_unlock");
            getField(ref quick_gold, "quick_gold");
            getField(ref position, "position");
            getField(ref mission1, "mission1");
            getField(ref mission2, "mission2");
            getField(ref mission3, "mission3");
            // Must come after floor_way is read, or it would parse the previous text.
            m_array_floor_way = IntListText.Parse(floor_way);
        }

        /// <summary>
        /// One mission id above 0 is enough: ids 0, 0 and 7 make the dungeon elite, while 0, 0 and
        /// 0 do not.
        /// </summary>
        public bool IsEliteDungeon() => mission1 > 0 || mission2 > 0 || mission3 > 0;

        /// <summary>
        /// missionOrderID is the slot, 1 to 3, not the id of a mission. With mission2 at 12, asking
        /// for 2 searches the shared mission rows for id 12 and returns that row's description.
        /// </summary>
        public string GetMissionDescription(int missionOrderID)
        {
            var missionId = missionOrderID switch
            {
                1 => mission1,
                2 => mission2,
                3 => mission3,
                _ => 0,
            };
            // An unknown slot has become id 0 by now and is searched like the rest, so it yields
            // empty text unless a row has id 0. Models that are not loaded, a missing row and a
            // null description give empty text too.
            var rows = RecordContext.Models?.Dungeon_Model?.mission;
            return rows?.Find(m => m.id == missionId)?.description ?? string.Empty;
        }
    }

    public sealed class c_shrine : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string effect = string.Empty;
        public string buff_string = string.Empty;
        public int value;
        public string explanation = string.Empty;
        public string fx = string.Empty;
        /// <summary>
        /// Null when the shrine has no buff text, so readers must test it first.
        /// </summary>
        public FloatList? m_buff;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref effect, "effect");
            getField(ref buff_string, "buff_string");
            getField(ref value, "value");
            getField(ref explanation, "explanation");
            getField(ref fx, "fx");
            m_buff = buff_string.Length == 0 ? null : new FloatList(buff_string);
        }
    }

    public sealed class c_trap : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string effect = string.Empty;
        public string debuff_string = string.Empty;
        public int value;
        public string explanation = string.Empty;
        public FloatList? m_debuff;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref effect, "effect");
            getField(ref debuff_string, "debuff_string");
            getField(ref value, "value");
            getField(ref explanation, "explanation");
            // Same rule as for a shrine: empty text gives null, not an empty list, and the text
            // has to be read before this step.
            m_debuff = debuff_string.Length == 0 ? null : new FloatList(debuff_string);
        }
    }

    public sealed class c_mission : BQServerDataType
    {
        public int id;
        public string description = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref description, "description");
        }
    }

    /// <summary>The scripted first run, played locally from these strings.</summary>
    public sealed class c_dungeon_intro : BQServerDataType
    {
        public string hero = string.Empty;
        public int size_x;
        public int size_y;
        public int start_pos;
        public string map = string.Empty;
        public string data1 = string.Empty;
        public string data2 = string.Empty;
        public string battle_monster = string.Empty;
        public string battle_boss = string.Empty;
        public int item_chest;
        public int item_boss;

        protected override void readFromJSON_sub()
        {
            getField(ref hero, "hero");
            getField(ref size_x, "size_x");
            getField(ref size_y, "size_y");
            getField(ref start_pos, "start_pos");
            getField(ref map, "map");
            getField(ref data1, "data1");
            getField(ref data2, "data2");
            getField(ref battle_monster, "battle_monster");
            getField(ref battle_boss, "battle_boss");
            getField(ref item_chest, "item_chest");
            getField(ref item_boss, "item_boss");

            // The fight texts arrive with their quotes escaped once more.
            battle_monster = battle_monster.Replace("\\", string.Empty, StringComparison.Ordinal);
            // Replace takes out every backslash, not just those before quotes: {\"hp\":5} becomes
            // {"hp":5}, but an escaped line break would be left as a bare n. ReadCombat parses the
            // result as JSON, so the cleaning has to happen before it is called.
            battle_boss = battle_boss.Replace("\\", string.Empty, StringComparison.Ordinal);
        }

        /// <summary>The fight the intro replays in place of asking the server.</summary>
        public BQServerDataType_CombatData.c_combat MakeMonsterCombat() => ReadCombat(battle_monster);

        /// <summary>
        /// Parses the text afresh on each call and builds the combat record from its "combat"
        /// field, not from the root, so a fight text needs that outer object.
        /// </summary>
        private static BQServerDataType_CombatData.c_combat ReadCombat(string fight) =>
            CreateFromJSON<BQServerDataType_CombatData.c_combat>(JsonValues.Parse(fight).Field("combat"));
    }

    public sealed class c_dungeon_const : BQServerDataType
    {
        public int quick_run_item;
        public int quick_run_item_premium;
        public float campfire_value;
        public int campfire_food;
        public float run_away_prob;
        public int run_away_food;
        public int adv_food;

        protected override void readFromJSON_sub()
        {
            getField(ref quick_run_item, "quick_run_item");
            getField(ref quick_run_item_premium, "quick_run_item_premium");
            getField(ref campfire_value, "campfire_value", 0.3f);
            getField(ref campfire_food, "campfire_food", 20);
            getField(ref run_away_prob, "run_away_prob", 0.5f);
            getField(ref run_away_food, "run_away_food", 10);
            getField(ref adv_food, "adv_food", 5);
        }
    }
}
