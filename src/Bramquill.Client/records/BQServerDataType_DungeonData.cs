/*
 * Keeps the run's state, its floor and the buffs on its heroes, filled either from server JSON or
 * by the MakeIntro methods. The run's own intro values are fixed in code, while the floor and the
 * party come from the dungeon table's intro entry, so the models must be loaded before those two
 * are built. MakeIntroParty creates the heroes, and each looks up its own model. c_buff is the
 * element of a hero's buff list and sets the mark by which the hero drops outdated buffs.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Records;

/// <summary>The dungeon run as the server last sent it, and the intro run built locally.</summary>
public static partial class BQServerDataType_DungeonData
{
    public sealed class c_run : BQServerDataType
    {
        public long id;
        public int dungeon_id;
        public string state = string.Empty;
        public bool food_refilled;
        public int left_food;
        public int earn_gold;
        public int slain_monster;
        public int backpack;
        public bool campfire;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref dungeon_id, "dungeon_id");
            getField(ref state, "state");
            getField(ref food_refilled, "food_refilled");
            getField(ref left_food, "left_food");
            getField(ref earn_gold, "earn_gold");
            getField(ref slain_monster, "slain_monster");
            getField(ref backpack, "backpack");
            getField(ref campfire, "campfire");
        }

        /// <summary>
        /// Null while no models are loaded, so callers must check the result.
        /// </summary>
        public BQServerDataType_ModelData.c_dungeon? GetDungeonModel() => RecordContext.Models?.FindDungeonModel(dungeon_id);

        /// <summary>The intro's run: dungeon 1 with 30 food and six backpack places.</summary>
        public void MakeIntroData()
        {
            id = 1;
            dungeon_id = 1;
            state = "progress";
            food_refilled = false;
            left_food = 30;
            earn_gold = 0;
            slain_monster = 0;
            backpack = 6;
            campfire = true;
        }
    }

    public sealed class c_run_floor : BQServerDataType
    {
        public int floor;
        /// <summary>
        /// GetPosition10 divides by this, so it must be non-zero before that call; a read without a
        /// size falls back to 5 by 5.
        /// </summary>
        public int size_x;
        public int size_y;
        /// <summary>
        /// Index of the cell counted row by row from 0. With size_x 5, position 13 is row 2, column
        /// 3, and GetPosition10 gives 23. Those keys stay distinct only while size_x is at most 10.
        /// </summary>
        public int position;
        public string map = string.Empty;
        public string explore = string.Empty;
        public string data = string.Empty;
        public string data2 = string.Empty;
        public bool boss_cleared;
        public bool run_away;

        protected override void readFromJSON_sub()
        {
            getField(ref floor, "floor", 1);
            getField(ref size_x, "size_x", 5);
            getField(ref size_y, "size_y", 5);
            getField(ref position, "position");
            getField(ref map, "map");
            getField(ref explore, "explore");
            getField(ref data, "data");
            getField(ref data2, "data2");
            getField(ref boss_cleared, "boss_cleared");
            getField(ref run_away, "run_away");
        }

        /// <summary>The party's cell as row × 10 + column, the key of minimap and room cells.</summary>
        public int GetPosition10() => (position / size_x * 10) + (position % size_x);

        /// <summary>
        /// Throws before changing anything if the dungeon table is not loaded. The map texts are
        /// taken over unparsed, and explore starts empty.
        /// </summary>
        public void MakeIntroData()
        {
            var intro = RecordContext.Models?.Dungeon_Model?.intro ?? throw new InvalidOperationException("no dungeon table");
            floor = 1;
            size_x = intro.size_x;
            size_y = intro.size_y;
            position = intro.start_pos;
            map = intro.map;
            explore = string.Empty;
            data = intro.data1;
            data2 = intro.data2;
            boss_cleared = false;
            run_away = false;
        }
    }

    /// <summary>The intro's party: one fresh hero a slot, from the intro's comma-separated hero ids.</summary>
    public static List<c_run_hero> MakeIntroParty()
    {
        var intro = RecordContext.Models?.Dungeon_Model?.intro ?? throw new InvalidOperationException("no dungeon table");
        var ids = IntListText.Parse(intro.hero);
        var party = new List<c_run_hero>();
        for (var i = 0; i < ids.Length; i++)
        {
            var hero = new c_run_hero();
            // Slots count from 1 and the array from 0: ids "12,7" put hero 12 in slot 1 and hero 7
            // in slot 2. An id without a model throws, and no party is returned.
            hero.MakeIntroData(i + 1, ids[i]);
            party.Add(hero);
        }

        return party;
    }

    /// <summary>A buff on a run hero or a combatant; "skill" buffs carry the skill id as their value.</summary>
    public sealed class c_buff : BQServerDataType
    {
        public string type = string.Empty;
        public int value;
        public string option = string.Empty;
        /// <summary>
        /// Set to 1 by each read and cleared by c_run_hero before it merges a reply; a buff still
        /// at 0 afterwards was not in that reply.
        /// </summary>
        public int m_nCheck;

        /// <summary>
        /// Type and value together are the key, so two "skill" buffs with values 7 and 8 stay
        /// apart, while a changed option updates the buff already held.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => type == keyText(jo, "type") && value == keyLong(jo, "value");

        protected override void readFromJSON_sub()
        {
            getField(ref type, "type");
            getField(ref value, "value");
            getField(ref option, "option");
            m_nCheck = 1;
        }

        public bool NeedShowIcon() => type == "skill";
    }
}
