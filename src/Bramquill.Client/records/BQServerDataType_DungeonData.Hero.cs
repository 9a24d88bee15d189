/*
 * Holds the heroes, items and effects of a run as read from the server's JSON, with parsed values
 * kept beside the raw fields. IsSameID tells whether a JSON entry describes a record already held;
 * readFromJSON_sub then copies the entry's fields and rebuilds what depends on them. Merges rest
 * on marks: a buff's m_nCheck and an effect's two flags are cleared beforehand and set again by
 * reading. MakeIntroData fills a hero from the model table instead. Derived records share parts of
 * the reading through readStats and readEffect.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_other;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_DungeonData
{
    /// <summary>A party member in a run; its buff list holds exactly the buffs of the last reply.</summary>
    public class c_run_hero : BQServerDataType
    {
        public int slot;
        public int hero_id;
        public int enhance;
        public int evolve;
        public int skill_level;
        public string equips = string.Empty;
        public int level;
        public int exp;
        public int combat_level_up;
        public float hp_rate = 1f;
        public c_stat stat = new();
        public c_stat final_stat = new();
        /// <summary>
        /// The list object lives as long as the hero: reads merge into it and MakeIntroData empties
        /// it, so whoever holds the list sees later changes.
        /// </summary>
        public readonly List<c_buff> buff = [];
        /// <summary>
        /// Parsed from equips and replaced as a whole by each read. Changing equips alone leaves
        /// this out of step.
        /// </summary>
        public BQClientDataType_TypeValueList<int> m_Equips = new(null);

        /// <summary>
        /// The slot is the key, not the hero: when another hero takes the slot, the same record is
        /// reused and its hero_id overwritten.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => slot == keyLong(jo, "slot");

        protected override void readFromJSON_sub()
        {
            getField(ref slot, "slot");
            getField(ref hero_id, "hero_id");
            getField(ref enhance, "enhance");
            getField(ref evolve, "evolve");
            getField(ref skill_level, "skill_level");
            getField(ref equips, "equips");
            getField(ref level, "level");
            getField(ref exp, "exp");
            getField(ref combat_level_up, "combat_level_up");
            readStats();

            // Mark and sweep: with buffs A and B held and a reply of B and C, reading sets the
            // marks of B and C to 1, and A stays at 0 and is removed below. The marks must be
            // cleared before readList.
            foreach (var b in buff)
            {
                b.m_nCheck = 0;
            }

            readList(buff, "buff");
            buff.RemoveAll(b => b.m_nCheck == 0);
            m_Equips = new BQClientDataType_TypeValueList<int>(equips);
            getField(ref hp_rate, "hp_rate", 1f);
        }

        /// <summary>
        /// Fills the two existing stat objects in place, so references to them stay current across
        /// reads.
        /// </summary>
        protected void readStats()
        {
            readRecord(stat, "stat");
            readRecord(final_stat, "final_stat");
        }

        public BQServerDataType_ModelData.c_hero? GetHeroModel() => RecordContext.Models?.FindHeroModel(hero_id);

        /// <summary>A fresh intro hero at level 1 and full health, with the model's four base stats.</summary>
        public void MakeIntroData(int nSlot, int nHeroID)
        {
            // The lookup comes before the first assignment, so an unknown hero id throws and
            // leaves the hero unchanged.
            var model = RecordContext.Models?.FindHeroModel(nHeroID) ?? throw new InvalidOperationException($"no hero model {nHeroID}");
            slot = nSlot;
            hero_id = nHeroID;
            enhance = 1;
            evolve = 0;
            skill_level = 0;
            equips = string.Empty;
            level = 1;
            exp = 0;
            combat_level_up = 0;
            hp_rate = 1f;
            // Two calls give two separate objects; with a shared one, reading "stat" and
            // "final_stat" later would write both into the same place.
            stat = BaseStats(model);
            final_stat = BaseStats(model);
            buff.Clear();
            m_Equips = new BQClientDataType_TypeValueList<int>(string.Empty);
        }

        private static c_stat BaseStats(BQServerDataType_ModelData.c_hero model) => new()
        {
            hp = model.hp,
            atk = model.atk,
            def = model.def,
            speed = model.speed,
        };
    }

    /// <summary>An item of the run; a discarded one no longer takes a backpack place.</summary>
    public class c_run_equipment : EquipmentItem
    {
        public int equip_id;
        public bool is_discarded;

        public override bool IsSameID(JsonElement jo) => id == keyLong(jo, "id");

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref equip_id, "equip_id");
            getField(ref model_id, "model_id");
            getField(ref hero_id, "hero_id");
            getField(ref reinforce, "reinforce");
            getField(ref quest_cleared, "quest_cleared");
            getField(ref is_discarded, "is_discarded");
            LookUpModel();
        }
    }

    /// <summary>A shrine or trap effect in force. Its owner clears the two flags before each merge.</summary>
    public class c_run_effect : BQServerDataType
    {
        public string source = string.Empty;
        public int id;
        public string type = string.Empty;
        public string effect_string = string.Empty;
        public int left_turn;
        public BQClientDataType_TypeValueList<float> m_listEffect = new(null);
        /// <summary>
        /// Starts as true, so an effect seen for the first time counts as new. Reading only ever
        /// sets it.
        /// </summary>
        public bool m_bIsNewEffect = true;
        /// <summary>
        /// Set by readEffect. After a merge, an effect whose flag is still false was not in the
        /// reply.
        /// </summary>
        public bool m_bCheckExists;

        /// <summary>
        /// The same id under two sources stands for two effects, so both parts are compared.
        /// </summary>
        public override bool IsSameID(JsonElement jo) => source == keyText(jo, "source") && id == keyLong(jo, "id");

        protected override void readFromJSON_sub()
        {
            getField(ref source, "source");
            getField(ref id, "id");
            getField(ref type, "type");
            readEffect();
        }

        /// <summary>Reads the effect and its turns; more turns than before mark a renewed effect.</summary>
        protected void readEffect()
        {
            getField(ref effect_string, "effect_string");
            m_listEffect = new BQClientDataType_TypeValueList<float>(effect_string);
            // Read into a local so the old left_turn is still there to compare. From 2 turns, a
            // reply of 5 marks the effect as renewed; a reply of 2 or 1 does not.
            var turns = 0;
            getField(ref turns, "left_turn");
            if (!m_bIsNewEffect && left_turn < turns)
            {
                m_bIsNewEffect = true;
            }

            left_turn = turns;
            m_bCheckExists = true;
        }

        public virtual bool NeedShowIcon() => type is "buff" or "gain_buff" or "debuff";
    }
}
