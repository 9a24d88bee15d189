/*
 * Builds the market window in code and wires its nodes to the fields the rest of the class reads.
 * Create lays the item list and the pack list over the same area and gives each one template row,
 * made by ItemRow or PackRow. Those templates become row 0 of m_listItem and m_listDiamond, from
 * which Fill clones further rows. Both row kinds take their price button from BuyButton, and
 * PackRow gets its two timers from Countdown.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Market
{
    public const string Title = "상점";
    public const float RowHeight = 150;

    /// <summary>The shop's header, the two page tabs with the mileage shop beside them, and a list for each page.</summary>
    public static BQUIWindow_Field_Market Create(Node parent)
    {
        // The header is 150 high and the tabs start at 160, which leaves a gap of 10.
        var header = Theme.Picture("art/place/shop_header", 640, 150, "Image_Header").Anchor(0.5f, 1, 0, 0);
        var tabs = CategoryLayouts.Market(out var category, 180).Anchor(0, 1, 0, -160);
        var mileage = Theme.Button("마일리지 상점", nameof(OnButtonClick_MileageShop), ButtonKind.Green, 230, 70, "Button_MileageShop").Anchor(1, 1, 0, -160);
        // Both lists start 240 from the top: the mileage button begins at 160 and is 70 high, so
        // it ends at 230 with 10 to spare.
        var items = Theme.List(out var itemContent, 10, "GO_List_Item").Fill(0, 240, 0, 0);
        var packs = Theme.List(out var packContent, 10, "GO_List_Diamond").Fill(0, 240, 0, 0);
        var item = ItemRow();
        var pack = PackRow();
        itemContent.Add(item.node);
        packContent.Add(pack.node);

        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_NothingNotice").Fill(0, 240, 0, 0);
        // Packs and notice start hidden because they cover the same area as the items;
        // ShowContents later decides which of the three is seen.
        var body = Build.Node("Body", header, tabs, mileage, items, packs.Hidden(), nothing.Hidden());
        var root = Theme.Window(Title, body, 716, 1190, name: nameof(BQUIWindow_Field_Market));
        var window = Create<BQUIWindow_Field_Market>(parent, root);
        window.m_Category = category;
        window.m_Category.m_GO_Listener = root;
        window.m_GO_List_Item = items;
        window.m_GO_List_Diamond = packs;
        window.NothingNotice = nothing;
        window.m_Item_0000 = item;
        window.m_Diamond_0000 = pack;
        // Fill clones rows[0] when it runs short, so both lists need their template before the
        // first page is shown; with an empty list that index would throw.
        window.m_listItem.Add(window.m_Item_0000);
        window.m_listDiamond.Add(window.m_Diamond_0000);
        // The mileage shop is created under the same parent as the market, not inside the market's
        // own tree.
        window.m_Window_MileageShop = BQUIWindow_Field_Market_MileageShop.Create(parent);
        return window;
    }

    /// <summary>An item: its picture, title and text, and the buy button with the price in its currency.</summary>
    private static BQUIWindow_Field_Market_Item ItemRow()
    {
        // The last four characters of the name are a number that Fill replaces, giving Item_0001
        // for the first clone. Another name must keep four digits at its end.
        var row = Theme.Panel().Named("Item_0000").Height(RowHeight);
        var c = row.AddComponent<BQUIWindow_Field_Market_Item>();
        // The texts keep 210 free on the right for the buy button, which is 180 wide and stands 14
        // from the edge, so 16 remain between them. On the left the icon frame ends at 14 + 116 =
        // 130 and the texts begin at 144.
        row.Add(
            Theme.IconFrame(116, "IconFrame").Anchor(0, 0.5f, 14, 0).Children(
                Theme.Picture("art/ui/market_gold_01", out var icon, 100, 100, "Image_Icon").At(0, 0)),
            Theme.Text(string.Empty, out var title, 24, TextAnchor.MiddleLeft, "Text_Title", bold: true).Fill(144, 14, 210, 80),
            Theme.Text(string.Empty, out var desc, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Desc").Fill(144, 64, 210, 12),
            BuyButton(out var buy, out var price, out var costIcon));
        c.m_Image_Icon = icon;
        c.m_Text_Title = title;
        c.m_Text_Desc = desc;
        c.m_Button_Buy = buy;
        c.m_Text_price = price;
        c.m_Image_CostType = costIcon;
        ButtonFactory.Bind(row, row);
        return c;
    }

    /// <summary>A pack: picture under its sale banner, title, text and the mileage it earns, its countdowns and its price.</summary>
    private static BQUIWindow_Field_Market_Diamond PackRow()
    {
        // The row is 170 high, and its lower part is stacked from the bottom: a countdown from 8
        // to 38, the mileage from 40 to 70, and the description ending at 70. Changing the height
        // or one of these offsets means checking the others.
        var row = Theme.Panel().Named("Diamond_0000").Height(RowHeight + 20);
        var c = row.AddComponent<BQUIWindow_Field_Market_Diamond>();
        var banner = Theme.Picture("art/ui/market_limited", out var bannerImage, 110, 40, "Image_Banner").Anchor(0.5f, 1, 0, 14);
        var frame = Theme.IconFrame(124, "IconFrame").Anchor(0, 0.5f, 14, 0).Children(
            Theme.Picture("art/ui/market_dia_01", out var icon, 108, 108, "Image_Icon").At(0, 0),
            banner.Hidden());
        // Both countdowns start hidden; RefreshTimeText switches each on or off from the product's
        // end time and next purchase time.
        var remain = Countdown("GO_RemainTime", "판매 종료", "Text_RemainTime", out var remainTime).Anchor(0, 0, 152, 8);
        var next = Countdown("GO_NextTime", "다음 구매", "Text_NextTime", out var nextTime).Anchor(0, 0, 152, 8);
        var buy = BuyButton(out var buyButton, out var price, out var costIcon);
        // A pack's price is text that already carries its currency sign, so the icon is switched
        // off and not kept in a field.
        costIcon.node.SetActive(false);

        // Between the title and the mileage there is room for two short lines; a longer text shrinks to them.
        row.Add(
            frame,
            Theme.DarkPanel("TitlePlate").Fill(146, 10, 206, 114),
            Theme.LightText(string.Empty, out var title, 24, TextAnchor.MiddleLeft, "Text_Title", bold: true).Fill(162, 12, 216, 116),
            Theme.Text(string.Empty, out var desc, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Desc", shrinkTo: 14).Fill(152, 62, 210, 70),
            Build.Row(
                new Flow(6, KeepWidths: true),
                Theme.Picture("art/money/mileage", 28, 28, "Image_Mileage"),
                Theme.Text("0", out var mileage, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Mileage").Size(120, 30)).Named("Mileage").Size(160, 30).Anchor(0, 0, 152, 40),
            remain.Hidden(),
            next.Hidden(),
            buy);
        c.m_Image_Icon = icon;
        c.m_Image_Banner = bannerImage;
        c.m_Text_Title = title;
        c.m_Text_Desc = desc;
        c.m_Text_Mileage = mileage;
        c.m_GO_RemainTime = remain;
        c.m_Text_RemainTime = remainTime;
        c.m_GO_NextTime = next;
        c.m_Text_NextTime = nextTime;
        c.m_Button_Buy = buyButton;
        c.m_Text_price = price;
        ButtonFactory.Bind(row, row);
        return c;
    }

    /// <summary>The gold buy button at a row's right, a currency icon beside the price where its caption would be.</summary>
    internal static Node BuyButton(out TBXButton button, out Label price, out Image costIcon, string handler = "OnButtonClick_buy")
    {
        // The handler is passed as plain text, so the compiler won't notice if OnButtonClick_buy
        // is renamed on the pack row; the default has to be changed along with it.
        var buy = Theme.Button(string.Empty, handler, out button, out var caption, ButtonKind.Gold, 180, 80, "Button_Buy").Anchor(1, 0.5f, -14, 0);
        // The button's own caption is hidden because the price row added next takes its place.
        caption.node.SetActive(false);
        // Icon, gap and price fill the row exactly: 34 + 6 + 110 = 150.
        buy.Add(Build.Row(
            new Flow(6, TextAnchor.MiddleCenter, KeepWidths: true),
            Theme.Picture("art/money/cash", out costIcon, 34, 34, "Image_CostType"),
            Theme.Text("0", out price, Theme.BodySize, TextAnchor.MiddleLeft, "Text_price", bold: true).Size(110, 40)).Named("Price").Size(150, 44).At(0, 3));
        return buy;
    }

    /// <summary>
    /// The returned node switches the whole line on or off, while the out label is the part
    /// rewritten as time passes. Caption, gap and time take 90 + 6 + 200 = 296 of the 300 width.
    /// </summary>
    private static Node Countdown(string name, string caption, string textName, out Label time) =>
        Build.Row(
            new Flow(6, KeepWidths: true),
            Theme.Text(caption, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Caption").Size(90, 30),
            Theme.Text(string.Empty, out time, Theme.SmallSize, TextAnchor.MiddleLeft, textName, ThemeColors.Red).Size(200, 30)).Named(name).Size(300, 30);
}
