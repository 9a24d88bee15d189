using System.Text.Json;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_PlayerData
{
    /// <summary>An owned equipment item; its options come from its model row.</summary>
    public sealed class c_equipment : EquipmentItem
    {
        public int player_id;
        public int reinforce_try;
        public int transcend_try;
        public bool expand;

        public override bool IsSameID(JsonElement jo) => id == keyLong(jo, "id");

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref model_id, "model_id");
            getField(ref player_id, "player_id");
            getField(ref hero_id, "hero_id");
            getField(ref reinforce, "reinforce");
            getField(ref reinforce_try, "reinforce_try");
            getField(ref quest_cleared, "quest_cleared");
            getField(ref transcend_try, "transcend_try");
            getField(ref expand, "expand");
            LookUpModel();
        }

        /// <summary>The sell price, 0 when the tables lack its model or a row the price needs (see the model's).</summary>
        public int GetSellCost() => TryGetSellCost(out var gold) ? gold : 0;

        /// <summary>The sell price, false when the tables lack its model or a row the price needs.</summary>
        public bool TryGetSellCost(out int gold)
        {
            gold = 0;
            return m_equipmentModel?.TryGetSellCost(out gold) == true;
        }

        public int GetReinforceCost() => Model.GetReinforceCost(reinforce);

        /// <summary>Magic crystals for selling: only heroic (4) and legendary (5) items give any.</summary>
        public int GetSell_ObtainShardAmount()
        {
            var grade = m_equipmentModel?.grade ?? 0;
            if (grade < 4)
            {
                return 0;
            }

            var row = RecordContext.Models?.FindEquipmentReinforce(reinforce);
            return (grade, row) switch
            {
                (_, null) => 0,
                (4, _) => row.hero_sell_shard,
                (5, _) => row.legendSellShard,
                _ => 0,
            };
        }
    }

    /// <summary>The result of one reinforce: the item before and after.</summary>
    public sealed class c_reinforce : BQServerDataType
    {
        public bool is_succeeded;
        public bool is_destroyed;
        public bool is_transcend;
        public c_equipment? prev_equipment;
        public c_equipment? equipment;

        protected override void readFromJSON_sub()
        {
            getField(ref is_succeeded, "is_succeeded");
            getField(ref is_destroyed, "is_destroyed");
            getField(ref is_transcend, "is_transcend");
            if (HasKey("prev_equipment"))
            {
                readRecord(ref prev_equipment, "prev_equipment");
            }

            if (HasKey("equipment"))
            {
                readRecord(ref equipment, "equipment");
            }
        }
    }
}
