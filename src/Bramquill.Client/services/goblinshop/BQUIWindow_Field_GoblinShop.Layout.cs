using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_GoblinShop
{
    public const string Title = "고블린 상점";

    /// <summary>The coin tabs with the balance of the open shop, the refresh line and button, and a grid of products.</summary>
    public static BQUIWindow_Field_GoblinShop Create(Node parent, BQUIField field)
    {
        var tabs = CategoryLayouts.GoblinShop(170).Anchor(0, 1, 0, 0);
        var honor = Balance("GO_honor", "art/money/honor", "Text_honor").Anchor(1, 1, 0, -4);
        var green = Balance("GO_greenstone", "art/money/greenstone", "Text_greenstone").Anchor(1, 1, 0, -4);
        var count = Theme.Text("0/0", Theme.BodySize, TextAnchor.MiddleLeft, "Text_refresh_count").Size(90, 50);
        var time = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_refresh_remain_time").Size(170, 50);
        var refresh = Theme.Button("새로고침", nameof(OnButtonClick_refresh), ButtonKind.Blue, 200, 70, "Button_Refresh");
        var refreshRow = Build.Row(10, Theme.Text("무료 새로고침", Theme.BodySize, TextAnchor.MiddleLeft, "Text_RefreshTitle").Size(150, 50), count, time, refresh).Named("Refresh").Size(640, 74).Anchor(0.5f, 1, 0, -84);
        refreshRow.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;

        var grid = BQUIWindow_Field_Hero.CardGrid(out var cells, 2, 300, 370, "ScrollView_Products").Fill(0, 170, 0, 0);
        var product = ProductCell();
        cells.Add(product);

        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_NothingNotice").Fill(0, 170, 0, 0);
        var body = Build.Node("Body", tabs, honor, green.Hidden(), refreshRow, grid, nothing.Hidden());
        var root = Theme.Window(Title, body, 716, 1120, name: nameof(BQUIWindow_Field_GoblinShop));
        var window = Create<BQUIWindow_Field_GoblinShop>(parent, root);
        window.SetAnimFrom(field.node.FindDeep("Button_GoblinShop"));
        window.m_Category = tabs.GetComponent<BQUICategory_goblinShop>()!;
        window.m_Category.m_GO_Listener = root;
        window.m_GO_honor = honor;
        window.m_GO_greenstone = green;
        window.m_Text_honor = honor.FindDeep("Text_honor")!.GetComponent<Label>()!;
        window.m_Text_greenstone = green.FindDeep("Text_greenstone")!.GetComponent<Label>()!;
        window.m_Text_refresh_count = count.GetComponent<Label>()!;
        window.m_Text_refresh_remain_time = time.GetComponent<Label>()!;
        window.m_Item_0000 = product.GetComponent<BQUIWindow_Field_GoblinShop_product>()!;
        window.NothingNotice = nothing;
        return window;
    }

    private static Node Balance(string name, string icon, string textName)
    {
        var row = Build.Row(8, Theme.Picture(icon, 40, 40, "Image_Coin"), Theme.Text("0", 26, TextAnchor.MiddleLeft, textName).Size(150, 50)).Named(name).Size(210, 64);
        row.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        return row;
    }

    /// <summary>A product: its picture in a frame, title, description, limit and held lines, and the buy button.</summary>
    private static Node ProductCell()
    {
        var cell = Theme.Panel().Named("Item_0000");
        var c = cell.AddComponent<BQUIWindow_Field_GoblinShop_product>();
        var frame = Theme.IconFrame(110, "IconFrame").Anchor(0.5f, 1, 0, -14);
        var pic = Theme.Picture("art/reward/honor", 100, 100, "Image_pic").At(0, 0);
        var soul = Theme.Picture("art/money/soul", 34, 34, "Image_pic_soulstone").Anchor(1, 1, -2, -2);
        frame.Add(pic, soul.Hidden());
        // Four lines stacked between the picture and the button, each in its own band; a long title or
        // description shrinks to two lines of its band rather than running into the next.
        var title = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_title").Fill(10, 128, 10, 194);
        title.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var desc = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_desc").Fill(10, 176, 10, 148);
        var monthly = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_monthly").Fill(10, 222, 10, 122);
        monthly.GetComponent<Label>()!.color = ThemeColors.Brown;
        var have = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_have").Fill(10, 248, 10, 96);
        foreach (var band in new[] { title, desc, monthly, have })
        {
            var label = band.GetComponent<Label>()!;
            label.resizeTextForBestFit = true;
            label.resizeTextMinSize = 13;
            label.resizeTextMaxSize = label.fontSize;
        }

        var buy = BQUIWindow_Field_Market.BuyButton(out var price, out var costIcon).Anchor(0.5f, 0, 0, 6);
        cell.Add(frame, title, desc, monthly, have, buy);
        c.m_Image_pic = pic.GetComponent<Image>()!;
        c.m_Image_pic_soulstone = soul;
        c.m_Text_title = title.GetComponent<Label>()!;
        c.m_Text_desc = desc.GetComponent<Label>()!;
        c.m_Text_monthly = monthly.GetComponent<Label>()!;
        c.m_Text_have = have.GetComponent<Label>()!;
        c.m_Text_price = price;
        c.m_Button_CostImage = costIcon;
        c.m_Button_Buy = buy.GetComponent<TBXButton>()!;
        ButtonFactory.Bind(cell, cell);
        return cell;
    }
}
