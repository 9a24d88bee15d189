/*
 * Keeps the player's main counters and regenerates food between server replies. A read stores the
 * server's food and its time stamp, resets the derived fields and runs CalcCurrentFood, which can
 * then be called again as time passes. The food getters return the cached results, so they are as
 * fresh as the last calculation. The equipment and boutique records only store what the reply
 * holds.
 */
using System.Text.Json;

namespace Bramquill.Client.Records;

/// <summary>The player's own state: counters, owned things, quests and mails.</summary>
public static partial class BQServerDataType_PlayerData
{
    public sealed class c_player : BQServerDataType
    {
        public int id;
        public int cash;
        public string name = string.Empty;
        public int level;
        public long exp;
        public long gold;
        /// <summary>
        /// Food as of food_updated_at. It stays the base of each calculation, while m_nCurrentFood
        /// holds the result.
        /// </summary>
        public int food;
        public int max_food;
        public long food_updated_at;
        public int last_dungeon;
        public string run_type = string.Empty;
        public int run_id;
        public int backpack;
        public int equip_count;
        public int honor;
        public int evolve_ticket;
        public int supply_count;
        public long supply_at;
        public bool is_level_up;
        public int prev_id;
        public int green_stone;
        public int m_nCurrentFood;
        /// <summary>
        /// Seconds until the next point of food, as of the last calculation.
        /// </summary>
        public int m_nFoorRemainTime;
        /// <summary>
        /// Set back to 0 at each read, so a value put here lasts only until the next player reply.
        /// </summary>
        public int m_nLevelUp_AddedFood;

        public override bool IsSameID(JsonElement jo) => id == keyLong(jo, "id");

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref cash, "cash");
            getField(ref name, "name");
            getField(ref level, "level");
            getField(ref exp, "exp");
            getField(ref gold, "gold");
            getField(ref food, "food");
            getField(ref max_food, "max_food");
            getField(ref food_updated_at, "food_updated_at");
            getField(ref last_dungeon, "last_dungeon");
            getField(ref run_type, "run_type");
            getField(ref run_id, "run_id");
            getField(ref backpack, "backpack");
            getField(ref equip_count, "equip_count");
            getField(ref honor, "honor");
            getField(ref evolve_ticket, "evolve_ticket");
            getField(ref supply_count, "supply_count");
            getField(ref supply_at, "supply_at");
            getField(ref is_level_up, "is_level_up");
            getField(ref prev_id, "prev_id");
            getField(ref green_stone, "green_stone");
            // Has to come before CalcCurrentFood, whose first test looks at m_nCurrentFood: a full
            // value left from before would stop the calculation and hide food that was spent.
            m_nCurrentFood = food;
            m_nFoorRemainTime = 0;
            CalcCurrentFood();
            m_nLevelUp_AddedFood = 0;
        }

        /// <summary>
        /// Gives 0 while the models are not loaded, which switches regeneration off.
        /// </summary>
        private static long FoodRefreshSec => RecordContext.Models?.Player_Model?._const.food_refresh_sec ?? 0;

        /// <summary>Regenerates food against the server clock; food never falls on the client.</summary>
        public void CalcCurrentFood()
        {
            var refresh = FoodRefreshSec;
            // Food above max_food is left as it is, not cut down to the cap. The test of refresh
            // also keeps the divisions below from dividing by 0.
            if (m_nCurrentFood >= max_food || refresh <= 0)
            {
                return;
            }

            // Counted from the stored stamp each time, and added to food, not to m_nCurrentFood,
            // so repeated calls do not add the same points twice.
            var elapsed = RecordContext.Now - food_updated_at;
            var points = elapsed / refresh;
            // With food 10, max_food 20, a period of 300 and 700 seconds elapsed, 2 points make
            // 12. A stamp one period or more ahead of the clock gives negative points, and the
            // stored food is then used unchanged.
            m_nCurrentFood = points < 0 ? food : (int)Math.Min(max_food, food + points);
            // In the same example 700 % 300 = 100, so 200 seconds remain. At an exact multiple the
            // full period is shown, not 0.
            m_nFoorRemainTime = (int)(refresh - (elapsed % refresh));
        }

        public int GetCurrentFood() => m_nCurrentFood;

        public int GetFoodRemainTime() => m_nFoorRemainTime;

        /// <summary>
        /// Also guards GetFoodRemainTime_toMax, whose formula counts the point in progress apart
        /// from the rest: at 12 of 20 with 200 seconds left and a period of 300 it gives 200 + 300
        /// * 7 = 2300.
        /// </summary>
        public bool IsMaxFood() => m_nCurrentFood >= max_food;

        /// <summary>Seconds until food is full.</summary>
        public int GetFoodRemainTime_toMax() =>
            IsMaxFood() ? 0 : (int)(m_nFoorRemainTime + (FoodRefreshSec * (max_food - m_nCurrentFood - 1)));

        public string GetName() => Regeneration.NameOrId(name, id);
    }

    /// <summary>
    /// Holds stored counts alone, with nothing derived, so a read is all it takes to bring it up to
    /// date.
    /// </summary>
    public sealed class c_player_equipment : BQServerDataType
    {
        public int player_id;
        public int equip_shard;
        public int safe_scroll;
        public int transcend_scroll;
        public int expand_scroll;

        protected override void readFromJSON_sub()
        {
            getField(ref player_id, "player_id");
            getField(ref equip_shard, "equip_shard");
            getField(ref safe_scroll, "safe_scroll");
            getField(ref transcend_scroll, "transcend_scroll");
            getField(ref expand_scroll, "expand_scroll");
        }
    }

    /// <summary>
    /// until_at is stored without being compared to the clock, so code that uses this record has to
    /// check the time itself.
    /// </summary>
    public sealed class c_player_boutique : BQServerDataType
    {
        public int count;
        public int heroine1;
        public int heroine2;
        public int heroine3;
        public int heroine4;
        public long until_at;

        protected override void readFromJSON_sub()
        {
            getField(ref count, "count");
            getField(ref heroine1, "heroine1");
            getField(ref heroine2, "heroine2");
            getField(ref heroine3, "heroine3");
            getField(ref heroine4, "heroine4");
            getField(ref until_at, "until_at");
        }
    }
}
