/*
 * Names two tabs directly by index, using the same text as type name and title, so code reading
 * the type name gets display text, not the enum member's name.
 */
namespace Bramquill.Client.UI;

/// <summary>The hero detail's inventory and growth pages.</summary>
public sealed class BQUICategory_herodetail : BQUICategory
{
    public enum eType
    {
        inventory = 0,
        growth = 1,
        MAX = 2,
    }

    public override int GetMaxCategoryCount() => (int)eType.MAX;

    public override string GetCategoryTypeName(int nIdx) => nIdx switch
    {
        0 => "인벤토리",
        1 => "성장",
        _ => "?",
    };

    /// <summary>
    /// An index other than 0 or 1 yields "?" here too.
    /// </summary>
    public override string GetCategoryButtonTitle(int nIdx) => GetCategoryTypeName(nIdx);

    public eType GetCurrentCategory() => (eType)m_nCurCategory;
}
