namespace Bramquill.Client.UI;

/// <summary>A tab bar whose tabs are the strings laid out with it.</summary>
public sealed class BQUICategory_string : BQUICategory
{
    public string[] m_ArrayCategory = [];
    public bool m_bNotChangeText;

    public override int GetMaxCategoryCount() => m_ArrayCategory.Length;

    public override string GetCategoryTypeName(int nIdx) => m_ArrayCategory[nIdx];

    public override string GetCategoryButtonTitle(int nIdx) => m_ArrayCategory[nIdx];

    public override void SetCategoryNames()
    {
        if (!m_bNotChangeText)
        {
            base.SetCategoryNames();
        }
    }
}
