using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>
/// What the detail's two tabs reveal: the equipment page or the skills page. Both panels are drawn at every
/// change as before; this only chooses which of them is in sight. The growth buttons stay under either page.
/// </summary>
public sealed class HeroDetailPages : Component
{
    public Node m_Page_Inventory = null!;
    public Node m_Page_Growth = null!;

    /// <summary>Delivered with the detail's own handler, by the same name, when a tab is chosen.</summary>
    public void OnChangedCategory_HeroDetail(BQUICategory_herodetail category) => Show(category.GetCurrentCategory());

    public void Show(BQUICategory_herodetail.eType page)
    {
        m_Page_Inventory.SetActive(page != BQUICategory_herodetail.eType.growth);
        m_Page_Growth.SetActive(page == BQUICategory_herodetail.eType.growth);
    }
}
