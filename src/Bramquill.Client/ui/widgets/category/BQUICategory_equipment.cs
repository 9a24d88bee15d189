/*
 * Supplies seven tabs to the shared tab bar by mapping tab indexes onto an enum, and holds one
 * badge node per tab for other code to show or hide.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The equipment parts, with a "new" badge a tab that the inventory switches.</summary>
public sealed class BQUICategory_equipment : BQUICategory
{
    public enum eType
    {
        NONE = 0,
        WEAPON = 1,
        HELMET = 2,
        CHEST = 3,
        GLOVE = 4,
        SHOES = 5,
        ACCESSORY = 6,
        ALL = 7,
        MAX = 8,
    }

    public Node?[] m_ArrayGoNew = new Node?[7];

    public override int GetMaxCategoryCount() => 7;

    /// <summary>
    /// Tabs count from 0 but NONE takes value 0, so the index shifts by one: tab 0 is WEAPON, tab 6
    /// is ALL.
    /// </summary>
    public override string GetCategoryTypeName(int nIdx) => ((eType)(nIdx + 1)).ToString();

    public override string GetCategoryButtonTitle(int nIdx) => (eType)(nIdx + 1) switch
    {
        eType.WEAPON => "무기",
        eType.HELMET => "투구",
        eType.CHEST => "갑옷",
        eType.GLOVE => "장갑",
        eType.SHOES => "신발",
        eType.ACCESSORY => "장신구",
        eType.ALL => "전체",
        _ => string.Empty,
    };
}
