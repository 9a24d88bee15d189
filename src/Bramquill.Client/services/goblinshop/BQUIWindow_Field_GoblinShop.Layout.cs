using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_GoblinShop
{
    public const string Title = "고블린 상점";

    /// <summary>The coin tabs with the balance of the open shop, the refresh line and button, and a grid of products.</summary>
    public static BQUIWindow_Field_GoblinShop Create(Node parent, BQUIField field)
    {
        var tabs = CategoryLayouts.GoblinShop(out var category, 170).Anchor(0, 1, 0, 0);
        var honor = Balance("GO_honor", "art/money/honor", "Text_honor", out var honorText).Anchor(1, 1, 0, -4);
        var green = Balance("GO_greenstone", "art/money/greenstone", "Text_greenstone", out var greenText).Anchor(1, 1, 0, -4);
        var refreshRow = Build.Row(
            new Flow(10, KeepWidths: true),
            Theme.Text("무료 새로고침", Theme.BodySize, TextAnchor.MiddleLeft, "Text_RefreshTitle").Size(150, 50),
            Theme.Text("0/0", out var count, Theme.BodySize, TextAnchor.MiddleLeft, "Text_refresh_count").Size(90, 50),
            Theme.Text(string.Empty, out var time, Theme.BodySize, TextAnchor.MiddleLeft, "Text_refresh_remain_time").Size(170, 50),
            Theme.Button("새로고침", nameof(OnButtonClick_refresh), ButtonKind.Blue, 200, 70, "Button_Refresh")).Named("Refresh").Size(640, 74).Anchor(0.5f, 1, 0, -84);

        var grid = BQUIWindow_Field_Hero.CardGrid(out var cells, 2, 300, 370, "ScrollView_Products").Fill(0, 170, 0, 0);
        var product = ProductCell();
        cells.Add(product.node);

        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_NothingNotice").Fill(0, 170, 0, 0);
        var body = Build.Node("Body", tabs, honor, green.Hidden(), refreshRow, grid, nothing.Hidden());
        var root = Theme.Window(Title, body, 716, 1120, name: nameof(BQUIWindow_Field_GoblinShop));
        var window = Create<BQUIWindow_Field_GoblinShop>(parent, root);
        window.SetAnimFrom(field.node.FindDeep("Button_GoblinShop"));
        window.m_Category = category;
        window.m_Category.m_GO_Listener = root;
        window.m_GO_honor = honor;
        window.m_GO_greenstone = green;
        window.m_Text_honor = honorText;
        window.m_Text_greenstone = greenText;
        window.m_Text_refresh_count = count;
        window.m_Text_refresh_remain_time = time;
        window.m_Item_0000 = product;
        window.NothingNotice = nothing;
        return window;
    }

    private static Node Balance(string name, string icon, string textName, out Label text) =>
        Build.Row(
            new Flow(8, KeepWidths: true),
            Theme.Picture(icon, 40, 40, "Image_Coin"),
            Theme.Text("0", out text, 26, TextAnchor.MiddleLeft, textName).Size(150, 50)).Named(name).Size(210, 64);

    /// <summary>A product: its picture in a frame, title, description, limit and held lines, and the buy button.</summary>
    private static BQUIWindow_Field_GoblinShop_product ProductCell()
    {
        var cell = Theme.Panel().Named("Item_0000");
        var c = cell.AddComponent<BQUIWindow_Field_GoblinShop_product>();
        var soul = Theme.Picture("art/money/soul", 34, 34, "Image_pic_soulstone").Anchor(1, 1, -2, -2);

        // Four lines stacked between the picture and the button, each in its own band; a long title or
        // description shrinks to two lines of its band rather than running into the next.
        const int Least = 13;
        cell.Add(
            Theme.IconFrame(110, "IconFrame").Anchor(0.5f, 1, 0, -14).Children(
                Theme.Picture("art/reward/honor", out var pic, 100, 100, "Image_pic").At(0, 0),
                soul.Hidden()),
            // At a size whose two lines fill the band, so a long soul-stone title wraps at the same size and weight as a short one stands.
            Theme.Text(string.Empty, out var title, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_title", bold: true, shrinkTo: Least, lineSpacing: 0.85f).Fill(10, 128, 10, 194),
            Theme.Text(string.Empty, out var desc, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_desc", shrinkTo: Least).Fill(10, 176, 10, 148),
            Theme.Text(string.Empty, out var monthly, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_monthly", ThemeColors.Brown, shrinkTo: Least).Fill(10, 222, 10, 122),
            Theme.Text(string.Empty, out var have, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_have", shrinkTo: Least).Fill(10, 248, 10, 96),
            BQUIWindow_Field_Market.BuyButton(out var buy, out var price, out var costIcon).Anchor(0.5f, 0, 0, 6));
        c.m_Image_pic = pic;
        c.m_Image_pic_soulstone = soul;
        c.m_Text_title = title;
        c.m_Text_desc = desc;
        c.m_Text_monthly = monthly;
        c.m_Text_have = have;
        c.m_Text_price = price;
        c.m_Button_CostImage = costIcon;
        c.m_Button_Buy = buy;
        ButtonFactory.Bind(cell, cell);
        return c;
    }
}
