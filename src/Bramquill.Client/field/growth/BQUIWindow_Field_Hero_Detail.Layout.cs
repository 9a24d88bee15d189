/*
 * Builds the hero detail inside the hero window and wires its component. Attach stacks header,
 * tabs, pages and growth buttons in a column, then adds the sheets and result panels over it.
 * Header makes the labels that the component writes to later, using StatLine for each stat row.
 * Handlers are bound once the tree is complete, then the tabs are started, and the finished root
 * is put hidden into the window's body.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero_Detail
{
    /// <summary>
    /// Health, attack, defence, agility. The position here is the index in both m_ArrayText_Stat
    /// and m_ArrayText_Stat_Add, so code that fills those arrays must keep this order.
    /// </summary>
    private static readonly string[] StatNames = ["체력", "공격력", "방어력", "민첩성"];
    /// <summary>
    /// Attack speed, evasion and hit. They have no base value label and take places 4 to 6 of
    /// m_ArrayText_Stat_Add, after the four stats above.
    /// </summary>
    private static readonly string[] PercentNames = ["공격 속도", "회피", "명중"];

    /// <summary>The room under the tabs for either page, and the growth buttons' row under it.</summary>
    public const float PageHeight = 584;
    /// <summary>
    /// Header 300, tabs 70, page 584 and this 96, with three gaps of 8, make a column of 1074.
    /// Raising one of them means taking the same from another or having that much more room.
    /// </summary>
    public const float ActionsHeight = 96;

    /// <summary>
    /// Puts the detail into the hero window: the header (paging, card, soul stones or level, attack type, stats),
    /// the two tabs with the equipment or the skills page under them, the growth buttons, and the sheets that
    /// open over it all.
    /// </summary>
    public static BQUIWindow_Field_Hero_Detail Attach(BQUIWindow_Field_Hero window)
    {
        var root = new Node("HeroDetail").Fill();
        var detail = root.AddComponent<BQUIWindow_Field_Hero_Detail>();

        var header = Header(detail).Named("Header").Height(300);
        var tabs = CategoryLayouts.HeroDetail(out var category, 220).Named("Category_herodetail").Height(70);
        // Tab changes are reported to the root by method name. The listener must be set before
        // StartCategory runs below.
        category.m_GO_Listener = root;
        category.m_ListenerEventFunction = nameof(OnChangedCategory_HeroDetail);

        // Each tab reveals its own page in the same place; the growth buttons stand under both.
        var inventory = BQUIWindow_Field_Hero_Detail_Inventory.Layout(detail, out var sheetsInventory).Fill();
        var growth = BQUIWindow_Field_Hero_Detail_Growth.Layout(detail, out var sheetsGrowth, out var actions).Fill();
        var pageInventory = new Node("Page_Inventory").Fill();
        pageInventory.Add(inventory);
        var pageGrowth = new Node("Page_Growth").Fill();
        pageGrowth.Add(growth);
        var pages = new Node("Pages").Height(PageHeight);
        // The growth page starts hidden, so the two overlapping pages do not show at once before a
        // tab is chosen.
        pages.Add(pageInventory, pageGrowth.Hidden());
        var column = Build.Column(new Flow(8, KeepHeights: true), header, tabs, pages, actions.Height(ActionsHeight)).Named("Column").Fill();
        root.Add(column);
        var switcher = root.AddComponent<HeroDetailPages>();
        switcher.m_Page_Inventory = pageInventory;
        switcher.m_Page_Growth = pageGrowth;
        // Added after the column, so the sheets lie over it. The result panels follow and lie over
        // the sheets.
        root.Add(sheetsInventory);
        root.Add(sheetsGrowth);

        var evolveResult = BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result.Layout(out var evolveResultPanel);
        var skillResult = BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result.Layout(out var skillResultPanel);
        detail.m_WinResult_Evolve = evolveResultPanel;
        detail.m_WinResult_SkillPowerUp = skillResultPanel;
        root.Add(evolveResult.Hidden(), skillResult.Hidden());

        // Each result panel is bound to itself and the rest to the root. This comes after
        // everything has been added, because Bind can only reach buttons that are already in the
        // tree.
        ButtonFactory.Bind(evolveResult, evolveResult);
        ButtonFactory.Bind(skillResult, skillResult);
        ButtonFactory.Bind(root, root);
        // Started last, when the listener, its method and both pages are in place, so a first tab
        // change finds what it needs.
        category.StartCategory();
        // The window must already contain a node named "Body"; without one the Add below throws.
        var body = window.node.FindDeep("Body")!;
        body.Add(root.Hidden());
        window.m_HeroDetail = detail;
        return detail;
    }

    private static Node Header(BQUIWindow_Field_Hero_Detail detail)
    {
        var header = Theme.DarkPanel().Named("Header");
        var prev = Theme.Button("이전", nameof(OnButtonClick_PrevHero), ButtonKind.Blue, 64, 96, "Button_PrevHero").Anchor(0, 0.5f, 6, 20);
        var next = Theme.Button("다음", nameof(OnButtonClick_NextHero), ButtonKind.Blue, 64, 96, "Button_NextHero").Anchor(1, 0.5f, -6, 20);
        var navi = new Node("GO_naviButtons").Fill();
        navi.Add(prev, next);
        // The previous button covers 6 to 70 from the left edge, so a card starting at 78 leaves a
        // gap of 8.
        var card = GrowthLayouts.ShowOnly(BQUICard_hero.LargeLayout(out var heroCard, string.Empty, "Card_hero_detail")).Anchor(0, 1, 78, -14);

        var piece = GrowthLayouts.IconText("art/money/soul", "Text_piece", out var pieceText, 40, light: true).Named("GO_piece").Size(170, 40).Anchor(0, 0, 78, 8);
        // The card's "Lv." is the hero's own level; the run's level is named apart so the two never read as one.
        var level = Theme.LightText(string.Empty, out var levelLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Level");
        // Has the same corner, offset and size as the soul stones above, so only one of the two
        // may be visible; this one starts hidden. The widths 100 and 62 with a gap of 8 fill the
        // 170.
        var levelGroup = Build.Row(8, Theme.LightText("탐험 레벨", Theme.BodySize, TextAnchor.MiddleRight, "Text_Lv").Size(100, 40), level.Size(62, 40)).Named("GO_Level").Size(170, 40).Anchor(0, 0, 78, 8);

        // Narrow enough to leave a gap after the card and before the paging button.
        var stats = Build.Column(new Flow(2, KeepHeights: true)).Named("Stats");
        // The title's 44, seven lines of 32 and seven gaps of 2 make exactly 282, so another line
        // needs more height. On the right, the next button reaches 70 from the edge, 6 short of
        // where this column ends.
        stats.Size(312, 282).Anchor(1, 1, -76, -10);
        var atk = Theme.Picture("art/combat/atk_none", out var atkImage, 44, 44, "Image_IconAtk");
        var title = Build.Row(8, atk, Theme.LightText("능력치", Theme.BodySize, TextAnchor.MiddleLeft, "Text_StatTitle").Flexible().Height(44)).Named("Row_Atk").Height(44);
        stats.Add(title);
        var statTexts = new Label[4];
        // Seven against four: each stat line has an added-value label, but only the first four
        // have a base value.
        var addTexts = new Label[7];
        for (var i = 0; i < 4; i++)
        {
            stats.Add(StatLine(StatNames[i], i, out statTexts[i], out addTexts[i]));
        }

        for (var i = 0; i < 3; i++)
        {
            // The value label is dropped because these lines show only the added text. Places run
            // from 4 to 6, which also names the rows Stat4 to Stat6.
            stats.Add(StatLine(PercentNames[i], 4 + i, out _, out addTexts[4 + i], withValue: false));
        }

        // The paging buttons' node fills the whole header and is added last, so the buttons lie
        // over the card and stats.
        header.Add(card, piece, levelGroup.Hidden(), stats, navi);
        detail.m_CardHero = heroCard;
        detail.m_GO_piece = piece;
        detail.m_Text_piece = pieceText;
        detail.m_GO_Level = levelGroup;
        detail.m_Text_Level = levelLabel;
        detail.m_ArrayText_Stat = statTexts;
        detail.m_ArrayText_Stat_Add = addTexts;
        detail.m_ImageIconAtk = atkImage;
        detail.m_Sprite_Atk_none = Resources.LoadSprite("art/combat/atk_none");
        detail.m_Sprite_Atk_physical = Resources.LoadSprite("art/combat/atk_physical");
        detail.m_Sprite_Atk_magical = Resources.LoadSprite("art/combat/atk_magical");
        detail.m_GO_naviButtons = navi;
        return header;
    }

    /// <summary>
    /// Makes one stat row and hands back the two labels the caller stores by index. In the 312-wide
    /// column, name 104, value 84 and two gaps of 6 leave 112 for the added text, which takes the
    /// rest.
    /// </summary>
    private static Node StatLine(string name, int index, out Label value, out Label add, bool withValue = true)
    {
        var label = Theme.LightText(name, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_StatName").Size(104, 32);
        var v = Theme.LightText(string.Empty, out var vLabel, Theme.SmallSize, TextAnchor.MiddleRight, "Text_Stat").Size(84, 32);
        var a = Theme.LightText(string.Empty, out var aLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Stat_Add").Flexible().Height(32);
        value = vLabel;
        add = aLabel;
        // The value label is created even when withValue is false, so the out parameter is set
        // either way; it is only hidden.
        var row = Build.Row(6, label, withValue ? v : v.Hidden(), a).Named("Stat" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Height(32);
        return row;
    }
}
