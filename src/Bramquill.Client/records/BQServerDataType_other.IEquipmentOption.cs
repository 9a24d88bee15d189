namespace Bramquill.Client.Records;

public static partial class BQServerDataType_other
{
    /// <summary>The option view of an equipment item, owned, carried in a run or in the labyrinth alike.</summary>
    public interface IEquipmentOption
    {
        int GetOptionCount();

        string GetOptionType(int nIdx);

        string GetOptionType_stringformat(int nIdx, float fValue);

        bool IsBaseOption(int nIdx);

        float GetOptionValue(int nIdx);

        float GetOptionValueOfOtherReinforce(int nIdx, int nReinforce);

        BQClientDataType_TypeValueList<float>.cType GetOptionTypeClass(int nIdx);

        bool HasSpecialOption();

        string GetSpecialOptionType_stringformat();

        bool CanUseSpecialOption();
    }
}
