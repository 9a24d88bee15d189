using Bramquill.Engine;
using FloatList = Bramquill.Client.Records.BQClientDataType_TypeValueList<float>;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    /// <summary>One equipment model. Its options are numbered base first, then additional.</summary>
    public sealed class c_equipment : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string icon = string.Empty;
        public int grade;
        public int level;
        public string part = string.Empty;
        public string type = string.Empty;
        public string base_option = string.Empty;
        public string additional_option = string.Empty;
        public string special_option = string.Empty;
        public int quest_id;
        public FloatList m_base_option = new(null);
        public FloatList m_additional_option = new(null);
        public FloatList m_special_option = new(null);
        private bool m_bToldMissingPriceRow;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref icon, "icon");
            getField(ref grade, "grade");
            getField(ref level, "level");
            getField(ref part, "part");
            getField(ref type, "type");
            getField(ref base_option, "base_option");
            getField(ref additional_option, "additional_option");
            getField(ref special_option, "special_option");
            getField(ref quest_id, "quest_id");
            m_base_option = new FloatList(base_option);
            m_additional_option = new FloatList(additional_option);
            m_special_option = new FloatList(special_option);
        }

        public c_equipment_grade? GetMyGrade() => RecordContext.Models?.FindEquipmentGrade(grade);

        public c_equipment_level? GetMyLevel() => RecordContext.Models?.FindEquipmentLevel(level);

        /// <summary>
        /// The sell price. A grade or level row the tables lack is a table fault the server prices on its own, so
        /// the price counts 0 there rather than throwing mid-list or making one up; a box naming a single price
        /// asks <see cref="TryGetSellCost"/> and leaves it out.
        /// </summary>
        public int GetSellCost() => TryGetSellCost(out var gold) ? gold : 0;

        /// <summary>The sell price, false when the tables lack its grade or level row (told once per model).</summary>
        public bool TryGetSellCost(out int gold)
        {
            if (GetMyGrade() is { } g && GetMyLevel() is { } l)
            {
                gold = g.cost_weight * l.sell_cost;
                return true;
            }

            if (!m_bToldMissingPriceRow)
            {
                m_bToldMissingPriceRow = true;
                Debug.LogError(GetMyGrade() == null ? $"equipment {id}: no grade row {grade}" : $"equipment {id}: no level row {level}");
            }

            gold = 0;
            return false;
        }

        /// <summary>The reinforce price at <paramref name="nReinforce"/>, rounded half to even.</summary>
        public int GetReinforceCost(int nReinforce)
        {
            var price = Grade().reinforce_cost_weight * Level().reinforce_cost;
            var inc = RecordContext.Models?.Equipment_Model?._const.cost_inc_per_reinforce ?? 0f;
            return (int)Math.Round(price * ((nReinforce * (double)inc) + 1), MidpointRounding.ToEven);
        }

        /// <summary>The item's icon, falling back to the first of its series and then the part's blank icon.</summary>
        public Sprite? GetItemSprite()
        {
            var sprite = RecordContext.GetSprite("item", icon);
            if (sprite is not null)
            {
                return sprite;
            }

            Debug.LogError("Item sprite not found : " + icon);
            if (icon.Length >= 4)
            {
                sprite = RecordContext.GetSprite("item", icon[..^4] + "0001");
            }

            return sprite ?? RecordContext.GetSprite("item", part.ToLowerInvariant() + "_0000");
        }

        public int GetOptionCount() => m_base_option.ListType.Count + m_additional_option.ListType.Count;

        public bool IsBaseOption(int nIdx) => nIdx < m_base_option.ListType.Count;

        public FloatList.cType GetOptionTypeClass(int nIdx) => IsBaseOption(nIdx)
            ? m_base_option.ListType[nIdx]
            : m_additional_option.ListType[nIdx - m_base_option.ListType.Count];

        public string GetOptionType(int nIdx) => GetOptionTypeClass(nIdx).Type;

        public string GetOptionType_stringformat(int nIdx, float fValue) =>
            BQServerDataType_other.GetStatValueString(GetOptionType(nIdx), fValue, false);

        /// <summary>A base option grows by the reinforce factor once per level; an additional one never does.</summary>
        public float GetOptionValue(int nIdx, int nReinforce)
        {
            var value = GetOptionTypeClass(nIdx).Value;
            if (!IsBaseOption(nIdx))
            {
                return value;
            }

            var mult = RecordContext.Models?.Equipment_Model?._const.mult_per_reinforce ?? 1f;
            return value * MathF.Pow(mult, nReinforce);
        }

        public bool HasSpecialOption() => m_special_option.ListType.Count > 0;

        public string GetSpecialOptionType_stringformat()
        {
            if (!HasSpecialOption())
            {
                return string.Empty;
            }

            var first = m_special_option.ListType[0];
            return BQServerDataType_other.GetStatValueString(first.Type, first.Value, false);
        }

        private c_equipment_grade Grade() =>
            GetMyGrade() ?? throw new InvalidOperationException($"equipment {id}: no grade row {grade}");

        private c_equipment_level Level() =>
            GetMyLevel() ?? throw new InvalidOperationException($"equipment {id}: no level row {level}");
    }
}
