/*
 * Titles the hero class tabs and loads their icons, both keyed by the enum member's name, so
 * renaming a member changes the job lookup and the sprite requested.
 */
using Bramquill.Engine;
using HeroModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_hero;

namespace Bramquill.Client.UI;

/// <summary>The hero classes, each tab with its class icon.</summary>
public sealed class BQUICategory_hero : BQUICategory
{
    public enum eType
    {
        all = 0,
        warrior = 1,
        swordman = 2,
        assassin = 3,
        mage = 4,
        MAX = 5,
    }

    public List<Image?> m_ListClassImage = [];

    public override int GetMaxCategoryCount() => (int)eType.MAX;

    public override string GetCategoryTypeName(int nIdx) => ((eType)nIdx).ToString();

    /// <summary>
    /// Tab 0 has a fixed title because it stands for no single class; a job without a localized
    /// name gets an empty title.
    /// </summary>
    public override string GetCategoryButtonTitle(int nIdx) =>
        nIdx == 0 ? "전체" : HeroModel.GetLocalizedJobString(GetCategoryTypeName(nIdx)) ?? string.Empty;

    public override void SetCategoryNames()
    {
        base.SetCategoryNames();
        for (var i = 0; i < m_ListClassImage.Count && i < (int)eType.MAX; i++)
        {
            // The layout stores null for tab 0, which has no icon, so that entry is skipped.
            if (m_ListClassImage[i] is { } icon)
            {
                icon.sprite = BQUIDatas.Instance?.GetSprite("ui", "icon_class_" + GetCategoryTypeName(i));
            }
        }
    }
}
