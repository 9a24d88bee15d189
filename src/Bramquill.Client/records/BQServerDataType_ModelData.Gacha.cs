/*
 * Holds the gacha cost rows and the constants that go with them, both read from JSON. A read
 * clears the list first, so a repeated one leaves no old rows behind, then fills it from "gacha"
 * and reads "const" into the same constants object as before. The rows and constants are plain
 * data with no logic of their own.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_gacha_model : BQServerDataType
    {
        public readonly List<c_gacha> gacha = [];
        public readonly c_gacha_const _const = new();

        /// <summary>
        /// Drops the cost rows but leaves _const with the values it holds, so the constants stay
        /// readable after a clear.
        /// </summary>
        public void ClearAllDatas() => gacha.Clear();

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(gacha, "gacha");
            readRecord(_const, "const");
        }
    }

    public sealed class c_gacha : BQServerDataType
    {
        public int grade;
        public int cost;

        protected override void readFromJSON_sub()
        {
            getField(ref grade, "grade");
            getField(ref cost, "cost");
        }
    }

    public sealed class c_gacha_const : BQServerDataType
    {
        public int refresh_cost;
        public int max_refresh_count;
        public int normal_mileage;
        public int special_mileage;
        public int mileage_max;
        public float five_grade_hire_chance;
        public int ticket_refresh_sec;

        protected override void readFromJSON_sub()
        {
            getField(ref refresh_cost, "refresh_cost");
            getField(ref max_refresh_count, "max_refresh_count");
            getField(ref normal_mileage, "normal_mileage");
            getField(ref special_mileage, "special_mileage");
            getField(ref mileage_max, "mileage_max");
            getField(ref five_grade_hire_chance, "five_grade_hire_chance");
            getField(ref ticket_refresh_sec, "ticket_refresh_sec");
        }
    }
}
