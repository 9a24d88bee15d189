namespace Bramquill.Client.UI;

/// <summary>The market's item and diamond pages; their tabs carry pictures, not titles.</summary>
public sealed class BQUICategory_market : BQUICategory
{
    public enum eType
    {
        item = 0,
        diamond = 1,
        MAX = 2,
    }

    public override int GetMaxCategoryCount() => (int)eType.MAX;

    public override string GetCategoryTypeName(int nIdx) => ((eType)nIdx).ToString();

    public override string GetCategoryButtonTitle(int nIdx) => string.Empty;

    public override void SetCategoryNames()
    {
    }
}
