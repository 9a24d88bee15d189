/*
 * Builds the gift boutique's node tree in code and wires it to its components. Create lays out the
 * headline and four slots, makes the window component from the finished tree, and then links
 * window, slots, gallery and confirmation to one another. Item builds a single slot with its
 * picture, name, prices and buy button; their contents are filled in later, when the window draws
 * the gifts.
 */
using System.Numerics;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Heroine_Boutique
{
    public const string Title = "선물 가게";
    public const string SoldOutText = "품절";

    /// <summary>A framed window: the headline over a two-by-two grid of gift slots; its confirmation sits above it.</summary>
    public static BQUIWindow_Field_Heroine_Boutique Create(Node parent, BQUIWindow_Field_Heroine gallery)
    {
        var headline = Theme.Text(string.Empty, out var target, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_gifttarget").Height(96);
        // Two rows of 310 with a gap of 16 take 636 of the 640 height, and two columns take 576 of
        // the window's 660 width. Larger cells need both sizes checked.
        var grid = Build.Grid("Items", new Vector2(280, 310), 2, new Vector2(16, 16), TextAnchor.UpperCenter).Height(640);
        // Four slots match the four gifts a favour level names. The array order decides which gift
        // a slot shows, while node names count from 1.
        var items = new BQUIWindow_Field_Heroine_Boutique_item[4];
        for (var i = 0; i < items.Length; i++)
        {
            grid.Add(Item(i + 1, out items[i]));
        }

        var body = Build.Column(12, headline, grid).Named("Body");
        var root = Theme.Window(Title, body, 660, 900, name: nameof(BQUIWindow_Field_Heroine_Boutique));
        var window = Create<BQUIWindow_Field_Heroine_Boutique>(parent, root);
        window.m_Text_gifttarget = target;
        window.m_ArrayItems = items;
        window.m_Gallery = gallery;
        // The slots are built before the window exists, so their link back to it can only be set
        // here.
        foreach (var item in items)
        {
            item.m_Boutique = window;
        }

        window.m_ConfirmWindow = BQUIWindow_Field_Heroine_Boutique_ConfirmWindow.Create(parent, window);
        root.SetActive(false);
        return window;
    }

    /// <summary>A parchment slot: the gift's picture, its name and its price, or "sold out" across it.</summary>
    private static Node Item(int slot, out BQUIWindow_Field_Heroine_Boutique_item item)
    {
        var n = Theme.Panel().Named("Item" + slot);
        var icon = Theme.Picture("art/treasure/boutique_01", out var iconImage, 150, 150, "Image_Item").Anchor(0.5f, 1, 0, -20);
        var name = Theme.Text(string.Empty, out var nameText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Name").Size(250, 36).Anchor(0.5f, 1, 0, -176);
        var (gold, cash, adv, goldText, cashText) = HeroineLayouts.Prices(210);
        // The three price nodes share one spot at the slot's bottom, so showing more than one at a
        // time would overlap them.
        foreach (var price in new[] { gold, cash, adv })
        {
            price.Anchor(0.5f, 0, 0, 24);
        }

        var soldOut = Theme.Text(SoldOutText, out var soldOutText, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_SoldOut", ThemeColors.Red).Size(210, 50).Anchor(0.5f, 0, 0, 20);
        n.Add(icon, name, gold, cash, adv, soldOut.Hidden());
        // The button's handler is given by method name and belongs to the item component added to
        // this same node below, so the two must stay together.
        var button = ButtonFactory.Attach(n, nameof(BQUIWindow_Field_Heroine_Boutique_item.OnButtonClick_buy));
        button.m_GO_ClickEvent = n;
        item = n.AddComponent<BQUIWindow_Field_Heroine_Boutique_item>();
        item.m_Button_Item = button;
        item.m_Image_Item = iconImage;
        item.m_Text_Name = nameText;
        (item.m_GO_Gold, item.m_GO_Cash, item.m_GO_Adv, item.m_Text_Gold, item.m_Text_Cash) = (gold, cash, adv, goldText, cashText);
        item.m_Text_SoldOut = soldOutText;
        return n;
    }
}
