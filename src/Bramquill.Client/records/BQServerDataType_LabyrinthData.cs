/*
 * Fits the dungeon run's hero, item and effect records to the labyrinth's JSON, next to the
 * labyrinth's own run and season records. The derived classes do not call the base reader: each
 * lists its own fields, reuses readStats, readEffect or LookUpModel, and gives fixed values to
 * inherited fields it does not read. A field added to a dungeon reader is therefore not read here
 * until it is added here too.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Records;

/// <summary>The labyrinth run: a path of rooms walked by two parties, reusing the dungeon run records.</summary>
public static class BQServerDataType_LabyrinthData
{
    public sealed class c_labyrinth_season : SeasonRecord;

    public sealed class c_labyrinth_season_history : BQServerDataType
    {
        public int season_id;
        public int winner_id;
        public string winner_name = string.Empty;
        public int winner_floor;

        protected override void readFromJSON_sub()
        {
            getField(ref season_id, "season_id");
            getField(ref winner_id, "winner_id");
            getField(ref winner_name, "winner_name");
            getField(ref winner_floor, "winner_floor");
        }
    }

    public sealed class c_labyrinth : BQServerDataType
    {
        public int id;
        public int floor;
        public int length;
        /// <summary>
        /// Index of the room along the path, with no rows or columns.
        /// </summary>
        public int position;
        public int curr_party;
        public string state = string.Empty;
        public string map = string.Empty;
        public string explore = string.Empty;
        public string data = string.Empty;
        public string data2 = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref floor, "floor");
            getField(ref length, "length");
            getField(ref position, "position");
            getField(ref curr_party, "curr_party");
            getField(ref state, "state");
            getField(ref map, "map");
            getField(ref explore, "explore");
            getField(ref data, "data");
            getField(ref data2, "data2");
        }

        /// <summary>
        /// Treats the path as a grid one column wide, so room 3 is row 3, column 0 and gives 30, in
        /// the same row × 10 + column form as c_run_floor.
        /// </summary>
        public int GetPosition10() => position * 10;
    }

    /// <summary>A hero of one of the two parties. Its buffs only grow, and its run level is always 1.</summary>
    public sealed class c_labyrinth_hero : c_run_hero
    {
        public int party;

        /// <summary>
        /// Both parties can have a hero in slot 1, so the slot alone would mix them up.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => party == keyLong(jo, "party") && slot == keyLong(jo, "slot");

        protected override void readFromJSON_sub()
        {
            getField(ref party, "party");
            getField(ref slot, "slot");
            getField(ref hero_id, "hero_id");
            getField(ref enhance, "enhance");
            getField(ref evolve, "evolve");
            getField(ref skill_level, "skill_level");
            getField(ref equips, "equips");
            readStats();
            // Unlike in c_run_hero, no marks are cleared and no sweep follows, so a buff missing
            // from the reply stays on the hero.
            readList(buff, "buff");
            m_Equips = new BQClientDataType_TypeValueList<int>(equips);
            getField(ref hp_rate, "hp_rate", 1f);
            // Not read from the JSON but set on each read, so code written for c_run_hero finds
            // usable values.
            level = 1;
            exp = 0;
            combat_level_up = 0;
        }
    }

    /// <summary>An item carried in the labyrinth; it is never an owned item's stand-in and is never discarded.</summary>
    public sealed class c_labyrinth_equipment : c_run_equipment
    {
        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref model_id, "model_id");
            getField(ref hero_id, "hero_id");
            getField(ref reinforce, "reinforce");
            getField(ref quest_cleared, "quest_cleared");
            LookUpModel();
            equip_id = 0;
            is_discarded = false;
        }
    }

    /// <summary>A shrine's buff in force; always a "buff" from the shrine of that id.</summary>
    public sealed class c_labyrinth_shrine : c_run_effect
    {
        public int shrine_id;

        /// <summary>
        /// Replaces the source and id key of the base class, since neither of those is read from
        /// this JSON.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => shrine_id == keyLong(jo, "shrine_id");

        protected override void readFromJSON_sub()
        {
            getField(ref shrine_id, "shrine_id");
            readEffect();
            source = string.Empty;
            // Copies the key into the inherited id, which NeedShowIcon tests.
            id = shrine_id;
            type = "buff";
        }

        /// <summary>
        /// The type is "buff" after each read, so the base test would then always pass; this one
        /// shows no icon for shrine id 0.
        /// </summary>
        public override bool NeedShowIcon() => id > 0;
    }
}
