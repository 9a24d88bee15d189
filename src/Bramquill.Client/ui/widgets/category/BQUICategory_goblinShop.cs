namespace Bramquill.Client.UI;

/// <summary>The goblin shop's two currencies; their tabs carry pictures, not titles.</summary>
public sealed class BQUICategory_goblinShop : BQUICategory
{
    public enum eType
    {
        honor = 0,
        green_stone = 1,
        MAX = 2,
    }

    public override int GetMaxCategoryCount() => (int)eType.MAX;

    public override string GetCategoryTypeName(int nIdx) => ((eType)nIdx).ToString();

    public override string GetCategoryButtonTitle(int nIdx) => string.Empty;

    public override void SetCategoryNames()
    {
    }
}
