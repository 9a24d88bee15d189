/*
 * Holds the equipment tables: the item rows, the jobs allowed per type, the price and shard rows
 * by grade, level and reinforce step, and the constants that scale them. c_equipment_model clears
 * its lists, fills them in one read and keeps a single constants object throughout. The tables
 * here are mostly plain data; c_equipment does the arithmetic, finding its grade and level rows
 * through RecordContext.Models and multiplying their weights and costs.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_equipment_model : BQServerDataType
    {
        public readonly List<c_equipment> equipment = [];
        public readonly List<c_job_available> job_available = [];
        public readonly List<c_equipment_grade> equipment_grade = [];
        public readonly List<c_equipment_level> equipment_level = [];
        public readonly List<c_equipment_reinforce> equipment_reinforce = [];
        public readonly c_equipment_const _const = new();

        public void ClearAllDatas()
        {
            equipment.Clear();
            job_available.Clear();
            equipment_grade.Clear();
            equipment_level.Clear();
            equipment_reinforce.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(equipment, "equipment");
            readList(job_available, "job_available");
            // From here the JSON keys are shorter than the field names: grade, level, reinforce
            // and const. Renaming a field must not change its key.
            readList(equipment_grade, "grade");
            readList(equipment_level, "level");
            readList(equipment_reinforce, "reinforce");
            readRecord(_const, "const");
        }
    }

    public sealed class c_job_available : BQServerDataType
    {
        public string type = string.Empty;
        public string job = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref type, "type");
            getField(ref job, "job");
        }

        /// <summary>
        /// A case-sensitive substring test, so job may name several jobs in one text: "mage" is
        /// found in "warrior,mage". Part of a name matches as well, an empty strJob matches
        /// whatever the row holds, and a null one throws.
        /// </summary>
        public bool IsAvailableJob(string strJob) => job.Contains(strJob, StringComparison.Ordinal);
    }

    public sealed class c_equipment_grade : BQServerDataType
    {
        public int grade;
        public int reinforce_count;
        /// <summary>
        /// Multiplied by the level row's sell_cost to give the sell price: a weight of 3 and a
        /// sell_cost of 50 give 150.
        /// </summary>
        public int cost_weight;
        /// <summary>
        /// Multiplied by the level row's reinforce_cost to give the price at reinforce 0.
        /// </summary>
        public int reinforce_cost_weight;
        public int safe_reinforce_cost;

        protected override void readFromJSON_sub()
        {
            getField(ref grade, "grade");
            getField(ref reinforce_count, "reinforce_count");
            getField(ref cost_weight, "cost_weight");
            getField(ref reinforce_cost_weight, "reinforce_cost_weight");
            getField(ref safe_reinforce_cost, "safe_reinforce_cost");
        }
    }

    public sealed class c_equipment_level : BQServerDataType
    {
        public int level;
        public int sell_cost;
        public int reinforce_cost;

        protected override void readFromJSON_sub()
        {
            getField(ref level, "level");
            getField(ref sell_cost, "sell_cost");
            getField(ref reinforce_cost, "reinforce_cost");
        }
    }

    public sealed class c_equipment_reinforce : BQServerDataType
    {
        public int reinforce;
        public int hero_sell_shard;
        public int legendSellShard;

        protected override void readFromJSON_sub()
        {
            getField(ref reinforce, "reinforce");
            getField(ref hero_sell_shard, "hero_sell_shard");
            getField(ref legendSellShard, "legendSellShard");
        }
    }

    public sealed class c_equipment_const : BQServerDataType
    {
        /// <summary>
        /// Raised to the reinforce count and applied to base options alone: 1.1 at reinforce 2
        /// gives 1.21 times the value.
        /// </summary>
        public float mult_per_reinforce;
        /// <summary>
        /// Added once per reinforce step, not compounded: at 0.5, a price of 100 becomes 100 * (3 *
        /// 0.5 + 1) = 250 for reinforce 3.
        /// </summary>
        public float cost_inc_per_reinforce;
        public int max_safe_reinforce;
        public float reinforce_prob;
        public int max_transcend;
        public float transcend_gold_multiplier;
        public int expand_value;

        protected override void readFromJSON_sub()
        {
            getField(ref mult_per_reinforce, "mult_per_reinforce");
            getField(ref cost_inc_per_reinforce, "cost_inc_per_reinforce");
            getField(ref max_safe_reinforce, "max_safe_reinforce");
            getField(ref reinforce_prob, "reinforce_prob");
            getField(ref max_transcend, "max_transcend");
            getField(ref transcend_gold_multiplier, "transcend_gold_multiplier");
            getField(ref expand_value, "expand_value");
        }
    }
}
