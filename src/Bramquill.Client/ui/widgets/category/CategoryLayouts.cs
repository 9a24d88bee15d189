using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The tab bars as the windows lay them out: a row of themed tabs whose taps go to the bar itself.</summary>
public static class CategoryLayouts
{
    public const float TabHeight = 70;

    public static Node Equipment(float tabWidth = 94)
    {
        var bar = Bar<BQUICategory_equipment>(7, tabWidth, "Category_equipment", out var category);
        for (var i = 0; i < 7; i++)
        {
            var badge = Theme.Badge("GO_New").Anchor(1, 1, 4, 4).Hidden();
            category.m_ListButtonCategory[i].node.Add(badge.Free());
            category.m_ArrayGoNew[i] = badge;
        }

        return bar;
    }

    public static Node Hero(float tabWidth = 132)
    {
        var bar = Bar<BQUICategory_hero>(5, tabWidth, "Category_hero", out var category);
        foreach (var button in category.m_ListButtonCategory)
        {
            var icon = Theme.Picture("art/ui/icon_class_warrior", 40, 40, "Image_class").Anchor(0, 0.5f, 8, 0);
            button.node.Add(icon.Free());
            button.node.Find("Text")!.Fill(46, Theme.TabTextTop, 6, 6);
            category.m_ListClassImage.Add(icon.GetComponent<Image>());
        }

        // The first tab shows every class: it keeps its title alone.
        category.m_ListClassImage[0]!.node.SetActive(false);
        category.m_ListButtonCategory[0].node.Find("Text")!.Fill(10, Theme.TabTextTop, 10, 6);
        category.m_ListClassImage[0] = null;
        return bar;
    }

    public static Node HeroDetail(float tabWidth = 200) => Bar<BQUICategory_herodetail>(2, tabWidth, "Category_herodetail", out _);

    public static Node Party(float tabWidth = 172) => Bar<BQUICategory_party>(4, tabWidth, "Category_party", out _);

    /// <summary>The goblin shop's currencies: each tab shows its coin instead of a title.</summary>
    public static Node GoblinShop(float tabWidth = 160) =>
        Pictured(Bar<BQUICategory_goblinShop>(2, tabWidth, "Category_goblinShop", out var c), c, ["art/money/honor", "art/money/greenstone"], ["명예", "그린스톤"]);

    /// <summary>The market's pages: each tab shows its goods instead of a title.</summary>
    public static Node Market(float tabWidth = 180) =>
        Pictured(Bar<BQUICategory_market>(2, tabWidth, "Category_market", out var c), c, ["art/reward/equipment_random", "art/money/cash"], ["상품", "다이아"]);

    /// <summary>A bar of free titles, as many tabs as <paramref name="buttons"/>; those past the titles stay hidden.</summary>
    public static Node Strings(string[] titles, int buttons, float tabWidth = 150, string name = "Category_string")
    {
        var bar = Bar<BQUICategory_string>(buttons, tabWidth, name, out var category);
        category.m_ArrayCategory = titles;
        return bar;
    }

    private static Node Pictured(Node bar, BQUICategory category, string[] pictures, string[] captions)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            var tab = category.m_ListButtonCategory[i].node;
            tab.Add(Theme.Picture(pictures[i], 44, 44, "Image_tab").Anchor(0, 0.5f, 14, 0).Free());
            var text = tab.Find("Text")!.Fill(62, Theme.TabTextTop, 8, 6);
            text.GetComponent<Label>()!.text = captions[i];
        }

        return bar;
    }

    private static Node Bar<T>(int tabs, float tabWidth, string name, out T category)
        where T : BQUICategory, new()
    {
        var bar = Build.Row(6).Named(name);
        bar.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        bar.Size(tabs * (tabWidth + 6), TabHeight);
        category = bar.AddComponent<T>();
        for (var i = 0; i < tabs; i++)
        {
            var tab = Theme.Tab(string.Empty, nameof(BQUICategory.OnButtonClick), tabWidth, TabHeight, "Tab" + i);
            var button = tab.GetComponent<TBXButton>()!;
            button.m_GO_ClickEvent = bar;
            category.m_ListButtonCategory.Add(button);
            bar.Add(tab);
        }

        return bar;
    }
}
