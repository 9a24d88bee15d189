/*
 * Keeps the player's heroes, party layouts and dungeon progress as records read from server JSON.
 * Each record pairs a reader with IsSameID, which tells whether a JSON object describes the same
 * entry by comparing its key. Static facts such as a dungeon being elite are not stored here but
 * looked up by id in RecordContext.Models on each call, so those answers depend on the models
 * being loaded.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_other;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_PlayerData
{
    /// <summary>An owned hero, or one of whom only soul stones are held.</summary>
    public sealed class c_hero : BQServerDataType
    {
        public int hero_id;
        public int piece;
        public int enhance;
        public int evolve;
        public int skill_level;
        public string equips = string.Empty;
        public long create_at;
        public c_stat stat = new();
        public c_stat final_stat = new();
        /// <summary>
        /// Parsed form of equips, built anew at each read; assigning equips alone does not update
        /// it.
        /// </summary>
        public BQClientDataType_TypeValueList<int> m_Equips = new(null);

        /// <summary>
        /// The id alone decides the match, so a reply with a changed enhance or evolve still
        /// belongs to this hero.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => hero_id == keyLong(jo, "hero_id");

        protected override void readFromJSON_sub()
        {
            getField(ref hero_id, "hero_id");
            getField(ref piece, "piece");
            getField(ref enhance, "enhance");
            getField(ref evolve, "evolve");
            getField(ref skill_level, "skill_level");
            getField(ref equips, "equips");
            getField(ref create_at, "create_at");

            // A reply without a stat block keeps the previous one.
            if (HasKey("stat"))
            {
                // The existing object is handed over to be filled, not replaced, so code that
                // holds a reference to stat sees the new values.
                readRecord(stat, "stat");
            }

            if (HasKey("final_stat"))
            {
                readRecord(final_stat, "final_stat");
            }

            // This has to follow the read of equips, since it parses the text just stored.
            m_Equips = new BQClientDataType_TypeValueList<int>(equips);
        }

        /// <summary>
        /// Null when the models are not loaded, or when the lookup finds no row for hero_id.
        /// </summary>
        public BQServerDataType_ModelData.c_hero? GetHeroModel() => RecordContext.Models?.FindHeroModel(hero_id);
    }

    /// <summary>A party layout: "main", "pvp", "labyrinth1", "labyrinth2", "war1" to "war3".</summary>
    public sealed class c_deploy : BQServerDataType
    {
        public string type = string.Empty;
        public int slot1;
        public int slot2;
        public int slot3;
        public int slot4;

        /// <summary>
        /// Layouts have no number of their own; the type text is their key.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => type == keyText(jo, "type");

        protected override void readFromJSON_sub()
        {
            getField(ref type, "type");
            getField(ref slot1, "slot1");
            getField(ref slot2, "slot2");
            getField(ref slot3, "slot3");
            getField(ref slot4, "slot4");
        }

        /// <summary>
        /// Counts the filled slots, wherever they stand: slots 12, 0, 7, 0 give 2. A slot of 0 or
        /// below is empty.
        /// </summary>
        public int GetPartyCount() => new[] { slot1, slot2, slot3, slot4 }.Count(slot => slot > 0);
    }

    /// <summary>Progress in one dungeon.</summary>
    public sealed class c_dungeon : BQServerDataType
    {
        public int dungeon_id;
        public int state;
        public int last_floor;
        public int treasure_grade;
        public bool mission1;
        public bool mission2;
        public bool mission3;

        public override bool IsSameID(JsonElement jo) => dungeon_id == keyLong(jo, "dungeon_id");

        protected override void readFromJSON_sub()
        {
            getField(ref dungeon_id, "dungeon_id");
            getField(ref state, "state");
            getField(ref last_floor, "last_floor");
            getField(ref treasure_grade, "treasure_grade");
            getField(ref mission1, "mission1");
            getField(ref mission2, "mission2");
            getField(ref mission3, "mission3");
        }

        /// <summary>
        /// Looked up afresh at each use, so it follows dungeon_id and a later loading of the
        /// models.
        /// </summary>
        private BQServerDataType_ModelData.c_dungeon? Model => RecordContext.Models?.FindDungeonModel(dungeon_id);

        /// <summary>
        /// A dungeon without a model counts as not elite, and CanQuickRun then asks only for a
        /// state above 0.
        /// </summary>
        public bool IsEliteDungeon() => Model?.IsEliteDungeon() ?? false;

        /// <summary>
        /// Gives an empty text, never null, when there is no model.
        /// </summary>
        public string GetMissionDescription(int missionOrderID) => Model?.GetMissionDescription(missionOrderID) ?? string.Empty;

        /// <summary>A quick run needs the dungeon opened, and in an elite one all three missions achieved.</summary>
        public bool CanQuickRun() => state > 0 && (!IsEliteDungeon() || (mission1 && mission2 && mission3));
    }
}
