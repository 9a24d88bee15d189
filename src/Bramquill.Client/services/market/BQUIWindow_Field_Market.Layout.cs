using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Market
{
    public const string Title = "상점";
    public const float RowHeight = 150;

    /// <summary>The shop's header, the two page tabs with the mileage shop beside them, and a list for each page.</summary>
    public static BQUIWindow_Field_Market Create(Node parent)
    {
        var header = Theme.Picture("art/place/shop_header", 640, 150, "Image_Header").Anchor(0.5f, 1, 0, 0);
        var tabs = CategoryLayouts.Market(180).Anchor(0, 1, 0, -160);
        var mileage = Theme.Button("마일리지 상점", nameof(OnButtonClick_MileageShop), ButtonKind.Green, 230, 70, "Button_MileageShop").Anchor(1, 1, 0, -160);
        var items = Theme.List(out var itemContent, 10, "GO_List_Item").Fill(0, 240, 0, 0);
        var packs = Theme.List(out var packContent, 10, "GO_List_Diamond").Fill(0, 240, 0, 0);
        var item = ItemRow();
        var pack = PackRow();
        itemContent.Add(item);
        packContent.Add(pack);

        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_NothingNotice").Fill(0, 240, 0, 0);
        var body = Build.Node("Body", header, tabs, mileage, items, packs.Hidden(), nothing.Hidden());
        var root = Theme.Window(Title, body, 716, 1190, name: nameof(BQUIWindow_Field_Market));
        var window = Create<BQUIWindow_Field_Market>(parent, root);
        window.m_Category = tabs.GetComponent<BQUICategory_market>()!;
        window.m_Category.m_GO_Listener = root;
        window.m_GO_List_Item = items;
        window.m_GO_List_Diamond = packs;
        window.NothingNotice = nothing;
        window.m_Item_0000 = item.GetComponent<BQUIWindow_Field_Market_Item>()!;
        window.m_Diamond_0000 = pack.GetComponent<BQUIWindow_Field_Market_Diamond>()!;
        window.m_listItem.Add(window.m_Item_0000);
        window.m_listDiamond.Add(window.m_Diamond_0000);
        window.m_Window_MileageShop = BQUIWindow_Field_Market_MileageShop.Create(parent);
        return window;
    }

    /// <summary>An item: its picture, title and text, and the buy button with the price in its currency.</summary>
    private static Node ItemRow()
    {
        var row = Theme.Panel().Named("Item_0000").Height(RowHeight);
        var c = row.AddComponent<BQUIWindow_Field_Market_Item>();
        var frame = Theme.IconFrame(116, "IconFrame").Anchor(0, 0.5f, 14, 0);
        var icon = Theme.Picture("art/ui/market_gold_01", 100, 100, "Image_Icon").At(0, 0);
        frame.Add(icon);
        var title = Theme.Text(string.Empty, 24, TextAnchor.MiddleLeft, "Text_Title").Fill(144, 14, 210, 80);
        title.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var desc = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Desc").Fill(144, 64, 210, 12);
        var buy = BuyButton(out var price, out var costIcon);
        row.Add(frame, title, desc, buy);
        c.m_Image_Icon = icon.GetComponent<Image>()!;
        c.m_Text_Title = title.GetComponent<Label>()!;
        c.m_Text_Desc = desc.GetComponent<Label>()!;
        c.m_Button_Buy = buy.GetComponent<TBXButton>()!;
        c.m_Text_price = price;
        c.m_Image_CostType = costIcon;
        ButtonFactory.Bind(row, row);
        return row;
    }

    /// <summary>A pack: picture under its sale banner, title, text and the mileage it earns, its countdowns and its price.</summary>
    private static Node PackRow()
    {
        var row = Theme.Panel().Named("Diamond_0000").Height(RowHeight + 20);
        var c = row.AddComponent<BQUIWindow_Field_Market_Diamond>();
        var frame = Theme.IconFrame(124, "IconFrame").Anchor(0, 0.5f, 14, 0);
        var icon = Theme.Picture("art/ui/market_dia_01", 108, 108, "Image_Icon").At(0, 0);
        var banner = Theme.Picture("art/ui/market_limited", 110, 40, "Image_Banner").Anchor(0.5f, 1, 0, 14);
        frame.Add(icon, banner.Hidden());
        var title = Theme.LightText(string.Empty, 24, TextAnchor.MiddleLeft, "Text_Title").Fill(162, 12, 216, 116);
        title.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var titlePlate = Theme.Sliced("panel_dark", "TitlePlate").Fill(146, 10, 206, 114);
        var desc = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Desc").Fill(152, 62, 210, 70);

        // Between the title and the mileage there is room for two short lines; a longer text shrinks to them.
        var descLabel = desc.GetComponent<Label>()!;
        descLabel.resizeTextForBestFit = true;
        descLabel.resizeTextMinSize = 14;
        descLabel.resizeTextMaxSize = Theme.SmallSize;
        var mileage = Build.Row(6, Theme.Picture("art/money/mileage", 28, 28, "Image_Mileage"), Theme.Text("0", Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Mileage").Size(120, 30)).Named("Mileage").Size(160, 30).Anchor(0, 0, 152, 40);
        var remain = Countdown("GO_RemainTime", "판매 종료", "Text_RemainTime").Anchor(0, 0, 152, 8);
        var next = Countdown("GO_NextTime", "다음 구매", "Text_NextTime").Anchor(0, 0, 152, 8);
        var buy = BuyButton(out var price, out var costIcon);
        costIcon.node.SetActive(false);
        row.Add(frame, titlePlate, title, desc, mileage, remain.Hidden(), next.Hidden(), buy);
        mileage.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        c.m_Image_Icon = icon.GetComponent<Image>()!;
        c.m_Image_Banner = banner.GetComponent<Image>()!;
        c.m_Text_Title = title.GetComponent<Label>()!;
        c.m_Text_Desc = desc.GetComponent<Label>()!;
        c.m_Text_Mileage = mileage.FindDeep("Text_Mileage")!.GetComponent<Label>()!;
        c.m_GO_RemainTime = remain;
        c.m_Text_RemainTime = remain.FindDeep("Text_RemainTime")!.GetComponent<Label>()!;
        c.m_GO_NextTime = next;
        c.m_Text_NextTime = next.FindDeep("Text_NextTime")!.GetComponent<Label>()!;
        c.m_Button_Buy = buy.GetComponent<TBXButton>()!;
        c.m_Text_price = price;
        ButtonFactory.Bind(row, row);
        return row;
    }

    /// <summary>The gold buy button at a row's right, a currency icon beside the price.</summary>
    internal static Node BuyButton(out Label price, out Image costIcon, string handler = "OnButtonClick_buy")
    {
        var buy = Theme.Button(string.Empty, handler, ButtonKind.Gold, 180, 80, "Button_Buy").Anchor(1, 0.5f, -14, 0);
        buy.Find("Text")!.SetActive(false);
        var icon = Theme.Picture("art/money/cash", 34, 34, "Image_CostType");
        var text = Theme.Text("0", Theme.BodySize, TextAnchor.MiddleLeft, "Text_price").Size(110, 40);
        text.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var line = Build.Row(6, icon, text).Named("Price").Size(150, 44).At(0, 3);
        line.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        line.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        buy.Add(line);
        price = text.GetComponent<Label>()!;
        costIcon = icon.GetComponent<Image>()!;
        return buy;
    }

    private static Node Countdown(string name, string caption, string textName)
    {
        var row = Build.Row(6, Theme.Text(caption, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_Caption").Size(90, 30), Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, textName).Size(200, 30)).Named(name).Size(300, 30);
        row.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        row.FindDeep(textName)!.GetComponent<Label>()!.color = ThemeColors.Red;
        return row;
    }
}
