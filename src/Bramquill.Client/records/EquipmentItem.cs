using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Records.BQServerDataType_other;

namespace Bramquill.Client.Records;

/// <summary>
/// An equipment item as owned, carried in a run or in the labyrinth: it holds its model row and reinforce level
/// and shows the model's options at that level.
/// </summary>
public abstract class EquipmentItem : BQServerDataType, IEquipmentOption
{
    public int id;
    public int model_id;
    public int hero_id;
    public int reinforce;
    public bool quest_cleared;
    public c_equipment? m_equipmentModel;

    public c_equipment? GetEquipmentModel() => m_equipmentModel;

    /// <summary>The model row; asking an item without one is a caller error.</summary>
    protected c_equipment Model =>
        m_equipmentModel ?? throw new InvalidOperationException($"equipment item {id}: no model {model_id}");

    protected void LookUpModel() => m_equipmentModel = RecordContext.Models?.FindEquipmentModel(model_id);

    public bool IsMaxReinforce() =>
        reinforce >= (Model.GetMyGrade() ?? throw new InvalidOperationException($"no grade row {Model.grade}")).reinforce_count;

    public int GetOptionCount() => Model.GetOptionCount();

    public string GetOptionType(int nIdx) => Model.GetOptionType(nIdx);

    public string GetOptionType_stringformat(int nIdx, float fValue) => Model.GetOptionType_stringformat(nIdx, fValue);

    public bool IsBaseOption(int nIdx) => Model.IsBaseOption(nIdx);

    public float GetOptionValue(int nIdx) => Model.GetOptionValue(nIdx, reinforce);

    public float GetOptionValueOfOtherReinforce(int nIdx, int nReinforce) => Model.GetOptionValue(nIdx, nReinforce);

    public BQClientDataType_TypeValueList<float>.cType GetOptionTypeClass(int nIdx) => Model.GetOptionTypeClass(nIdx);

    public bool HasSpecialOption() => Model.HasSpecialOption();

    public string GetSpecialOptionType_stringformat() => Model.GetSpecialOptionType_stringformat();

    public bool CanUseSpecialOption() => quest_cleared;
}
