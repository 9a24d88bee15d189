/*
 * Stores what the player has reached with one heroine and derives favour progress and treasure
 * bonuses from it. Favour progress is measured between the thresholds of two neighbouring
 * favorability rows. The treasure bonus goes through TreasureMult, which checks the set for
 * completeness, turns grades into a sum and scales that by the row of the current favorability
 * level. The model lookups return null without loaded models; the progress methods then count 0,
 * while TreasureMult throws.
 */
using System.Text.Json;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_PlayerData
{
    /// <summary>A heroine met: favour, hostess role and the grades of her treasure pieces.</summary>
    public sealed class c_heroine : BQServerDataType
    {
        public int heroine_id;
        public int favorability;
        public int favorability_level;
        public bool is_hostess;
        public int treasure1;
        public int treasure2;
        public int treasure3;
        public int treasure4;
        public int elite_treasure1;
        public int elite_treasure2;
        public int elite_treasure3;
        public int elite_treasure4;
        public long adv_gift_at;
        public long cash_gift_at;
        public bool is_level_up;

        public override bool IsSameID(JsonElement jo) => heroine_id == keyLong(jo, "heroine_id");

        protected override void readFromJSON_sub()
        {
            getField(ref heroine_id, "heroine_id");
            getField(ref favorability, "favorability");
            getField(ref favorability_level, "favorability_level");
            getField(ref is_hostess, "is_hostess");
            getField(ref treasure1, "treasure1");
            getField(ref treasure2, "treasure2");
            getField(ref treasure3, "treasure3");
            getField(ref treasure4, "treasure4");
            getField(ref elite_treasure1, "elite_treasure1");
            getField(ref elite_treasure2, "elite_treasure2");
            getField(ref elite_treasure3, "elite_treasure3");
            getField(ref elite_treasure4, "elite_treasure4");
            getField(ref adv_gift_at, "adv_gift_at");
            getField(ref cash_gift_at, "cash_gift_at");
            getField(ref is_level_up, "is_level_up");
        }

        /// <summary>
        /// Null without loaded models or a matching row; TreasureMult treats that as an error.
        /// </summary>
        public BQServerDataType_ModelData.c_heroine? FindHeroineModel() => RecordContext.Models?.FindHeroineModel(heroine_id);

        /// <summary>
        /// The row's next_level_favorability is the running total at which the current level ends,
        /// and its treasure_bonus scales the treasure sum.
        /// </summary>
        public c_favorability? FindCurrentFavorabilityModel() => RecordContext.Models?.FindFavorabilityModel(favorability_level);

        /// <summary>Favour gained inside the current level.</summary>
        public int GetFavorabilityFromPrevLevel() =>
            favorability - (RecordContext.Models?.FindFavorabilityModel(favorability_level - 1)?.next_level_favorability ?? 0);

        /// <summary>The width of the current level, never negative.</summary>
        public int GetMaxFavorabilityFromPrevLevel()
        {
            // Thresholds are running totals, so the width is a difference. With 200 on the row of
            // level 2 and 350 on that of level 3, level 3 is 150 wide, and a favour of 250 stands
            // at 50 within it.
            var current = FindCurrentFavorabilityModel()?.next_level_favorability ?? 0;
            // A level with no row below it starts from 0.
            var previous = RecordContext.Models?.FindFavorabilityModel(favorability_level - 1)?.next_level_favorability ?? 0;
            // If the current row is missing while the previous one exists, the difference is
            // negative and becomes 0. A caller that divides by the width has to expect 0.
            return Math.Max(0, current - previous);
        }

        /// <summary>
        /// Pieces are numbered from 1 to 4; another number gives grade 0, the same as a piece not
        /// owned.
        /// </summary>
        public int GetTreasureGrade(int nPiece, bool bIsEliete) => nPiece switch
        {
            1 => bIsEliete ? elite_treasure1 : treasure1,
            2 => bIsEliete ? elite_treasure2 : treasure2,
            3 => bIsEliete ? elite_treasure3 : treasure3,
            4 => bIsEliete ? elite_treasure4 : treasure4,
            _ => 0,
        };

        public float GetTreasureOptionMult() => TreasureMult(false);

        public float GetTreasureOptionMult_Elite() => TreasureMult(true);

        /// <summary>
        /// Share of one piece for heroines other than 1. Four pieces of grade 3 or more add up to
        /// 1.0, the same as heroine 1 gets from her single piece in TreasureMult.
        /// </summary>
        public float getTreasureOptionMultByGrade(int nGrade) => nGrade switch
        {
            > 2 => 0.25f,
            2 => 0.15f,
            1 => 0.05f,
            _ => 0f,
        };

        /// <summary>No bonus until every existing piece is owned; heroine 1 counts only her first piece.</summary>
        private float TreasureMult(bool elite)
        {
            // The model says which pieces exist, so without it completeness cannot be judged and
            // the call fails.
            var model = FindHeroineModel() ?? throw new InvalidOperationException($"heroine {heroine_id}: no model");
            var pieces = elite ? model.EliteTreasurePieces : model.TreasurePieces;
            for (var i = 0; i < 4; i++)
            {
                // A negative entry marks a piece that does not exist and is not demanded. The
                // array counts from 0 but GetTreasureGrade from 1, hence i + 1.
                if (pieces[i] >= 0 && GetTreasureGrade(i + 1, elite) <= 0)
                {
                    return 0f;
                }
            }

            float sum;
            if (heroine_id == 1)
            {
                // These steps are four times those of getTreasureOptionMultByGrade, so one piece
                // can carry the weight of a full set.
                sum = GetTreasureGrade(1, elite) switch
                {
                    > 2 => 1.0f,
                    2 => 0.6f,
                    1 => 0.2f,
                    _ => 0f,
                };
            }
            else
            {
                // Grades 3, 2, 1, 1 give 0.25 + 0.15 + 0.05 + 0.05 = 0.5; a piece that does not
                // exist adds nothing while its grade is 0.
                sum = Enumerable.Range(1, 4).Sum(piece => getTreasureOptionMultByGrade(GetTreasureGrade(piece, elite)));
            }

            // Reached only with a complete set, so a missing favorability row throws here but goes
            // unnoticed while pieces are lacking. A sum of 0.5 with a treasure_bonus of 2 returns
            // 1.0.
            var bonus = FindCurrentFavorabilityModel() ?? throw new InvalidOperationException($"no favorability row {favorability_level}");
            return sum * bonus.treasure_bonus;
        }
    }
}
