using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>The tab bars as the windows lay them out: a row of themed tabs whose taps go to the bar itself.</summary>
public static class CategoryLayouts
{
    public const float TabHeight = 70;

    public static Node Equipment(float tabWidth = 94) => Equipment(out _, tabWidth);

    /// <summary>The equipment slots' bar, handing back the bar it made; each tab has a badge for what is new.</summary>
    public static Node Equipment(out BQUICategory_equipment category, float tabWidth = 94)
    {
        var bar = Bar(7, tabWidth, "Category_equipment", out category);
        for (var i = 0; i < 7; i++)
        {
            var badge = Theme.Badge("GO_New").Anchor(1, 1, 4, 4).Hidden();
            category.m_ListButtonCategory[i].node.Add(badge.Free());
            category.m_ArrayGoNew[i] = badge;
        }

        return bar;
    }

    public static Node Hero(float tabWidth = 132) => Hero(out _, tabWidth);

    /// <summary>The classes' bar, handing back the bar it made; each tab but the first shows its class.</summary>
    public static Node Hero(out BQUICategory_hero category, float tabWidth = 132)
    {
        var bar = Bar(5, tabWidth, "Category_hero", out category);
        foreach (var button in category.m_ListButtonCategory)
        {
            var icon = Theme.Picture("art/ui/icon_class_warrior", out var image, 40, 40, "Image_class").Anchor(0, 0.5f, 8, 0);
            button.node.Add(icon.Free());
            button.node.Find("Text")!.Fill(46, Theme.TabTextTop, 6, 6);
            category.m_ListClassImage.Add(image);
        }

        // The first tab shows every class: it keeps its title alone.
        category.m_ListClassImage[0]!.node.SetActive(false);
        category.m_ListButtonCategory[0].node.Find("Text")!.Fill(10, Theme.TabTextTop, 10, 6);
        category.m_ListClassImage[0] = null;
        return bar;
    }

    public static Node HeroDetail(float tabWidth = 200) => HeroDetail(out _, tabWidth);

    public static Node HeroDetail(out BQUICategory_herodetail category, float tabWidth = 200) => Bar(2, tabWidth, "Category_herodetail", out category);

    public static Node Party(float tabWidth = 172) => Party(out _, tabWidth);

    public static Node Party(out BQUICategory_party category, float tabWidth = 172) => Bar(4, tabWidth, "Category_party", out category);

    /// <summary>The goblin shop's currencies: each tab shows its coin instead of a title.</summary>
    public static Node GoblinShop(float tabWidth = 160) => GoblinShop(out _, tabWidth);

    public static Node GoblinShop(out BQUICategory_goblinShop category, float tabWidth = 160) =>
        Pictured(Bar(2, tabWidth, "Category_goblinShop", out category, ["명예", "그린스톤"]), category, ["art/money/honor", "art/money/greenstone"]);

    /// <summary>The market's pages: each tab shows its goods instead of a title.</summary>
    public static Node Market(float tabWidth = 180) => Market(out _, tabWidth);

    public static Node Market(out BQUICategory_market category, float tabWidth = 180) =>
        Pictured(Bar(2, tabWidth, "Category_market", out category, ["상품", "다이아"]), category, ["art/reward/equipment_random", "art/money/cash"]);

    /// <summary>A bar of free titles, as many tabs as <paramref name="buttons"/>; those past the titles stay hidden.</summary>
    public static Node Strings(string[] titles, int buttons, float tabWidth = 150, string name = "Category_string") => Strings(titles, buttons, out _, tabWidth, name);

    /// <summary>A bar of free titles, handing back the bar it made.</summary>
    public static Node Strings(string[] titles, int buttons, out BQUICategory_string category, float tabWidth = 150, string name = "Category_string")
    {
        var bar = Bar(buttons, tabWidth, name, out category);
        category.m_ArrayCategory = titles;
        return bar;
    }

    private static Node Pictured(Node bar, BQUICategory category, string[] pictures)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            var tab = category.m_ListButtonCategory[i].node;
            tab.Add(Theme.Picture(pictures[i], 44, 44, "Image_tab").Anchor(0, 0.5f, 14, 0).Free());
            tab.Find("Text")!.Fill(62, Theme.TabTextTop, 8, 6);
        }

        return bar;
    }

    /// <summary>A row of <paramref name="tabs"/> tabs, titled by <paramref name="titles"/> where the bar itself does not title them.</summary>
    private static Node Bar<T>(int tabs, float tabWidth, string name, out T category, string[]? titles = null)
        where T : BQUICategory, new()
    {
        var bar = Build.Row(new Flow(6, KeepWidths: true)).Named(name).Size(tabs * (tabWidth + 6), TabHeight);
        category = bar.AddComponent<T>();
        for (var i = 0; i < tabs; i++)
        {
            var tab = Theme.Tab(titles?[i] ?? string.Empty, nameof(BQUICategory.OnButtonClick), out var button, tabWidth, TabHeight, "Tab" + i);
            button.m_GO_ClickEvent = bar;
            category.m_ListButtonCategory.Add(button);
            bar.Add(tab);
        }

        return bar;
    }
}
