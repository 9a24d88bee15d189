/*
 * Builds the token event window: the balance, the time left, the product list, the notice for an
 * empty shop and the help button. Only one product row is made here. It is both the first row
 * shown and the template that addContentList clones when ShowContents needs more. Create hands the
 * labels, the row and a separate help window to the component, and ShowContents later replaces the
 * placeholder texts.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_TokenEvent
{
    public const string Title = "토큰 이벤트";
    public const string TokenIcon = "art/menu/tokenevent";
    public const string HelpTitle = "토큰 이벤트 도움말";
    public const string NothingText = "판매 중인 상품이 없습니다.";
    public const string HelpText =
        "토큰 이벤트 기간 동안 던전의 층을 돌파할 때마다 이벤트 토큰을 얻습니다.\n\n" +
        "이벤트가 시작되면 참여 보상으로 토큰이 지급됩니다.\n\n" +
        "모은 토큰으로 상품을 구매할 수 있으며, 구매한 상품은 우편함으로 지급됩니다.\n\n" +
        "한정 상품은 이벤트 기간 동안 표시된 횟수만큼만 구매할 수 있습니다. 일부 상품은 매일 구매 횟수가 초기화됩니다.\n\n" +
        "이벤트가 끝나면 남은 토큰은 사라집니다.";

    /// <summary>
    /// Leaves 11 above and below the 108-high picture frame.
    /// </summary>
    public const float RowHeight = 130;

    /// <summary>The balance and time left at the top, the products in a scrolling column, help at the foot.</summary>
    public static BQUIWindow_Field_TokenEvent Create(Node parent, BQUIField field)
    {
        var balance = Build.Row(
            new Flow(10, KeepWidths: true),
            Theme.Picture(TokenIcon, out var icon, 52, 52, "Sprite_token"),
            Theme.Text("0", out var count, 28, TextAnchor.MiddleLeft, "Text_TokenCount", bold: true).Size(200, 56)).Named("Balance").Size(280, 64).Anchor(0, 1, 0, 0);
        var remain = Theme.Text(string.Empty, out var remainTime, Theme.BodySize, TextAnchor.MiddleRight, "Text_RemainTime", ThemeColors.Red).Size(330, 56).Anchor(1, 1, 0, -4);

        // The margins of 76 and 90 keep the list clear of the balance, 64 high, and of the help
        // button, 70 high and raised by 6.
        var list = Theme.List(out var content, 10, "ScrollView_Products").Fill(0, 76, 0, 90);
        var row = ProductRow();
        content.Add(row.node);
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Green, 160, 70, "btn_help").Anchor(0.5f, 0, 0, 6);

        // Takes the same area as the list and starts hidden; ShowContents turns it on when there
        // are no products.
        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_NothingNotice").Fill(0, 76, 0, 90);
        var body = Build.Node("Body", balance, remain, list, nothing.Hidden(), help);
        var root = Theme.Window(Title, body, 690, 1100, name: nameof(BQUIWindow_Field_TokenEvent));
        var window = Create<BQUIWindow_Field_TokenEvent>(parent, root);
        // The field is needed only for this: its token event button is the node the window's
        // animation starts from.
        window.SetAnimFrom(field.node.FindDeep("Button_TokenEvent"));
        window.m_Sprite_token = icon;
        window.m_Text_TokenCount = count;
        window.m_Text_RemainTime = remainTime;
        window.m_product_0000 = row;
        window.NothingNotice = nothing;
        // Created under the same parent, not inside this window, so onStartWindow and onEndWindow
        // have to hide it themselves.
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_Help_TokenEvent");
        return window;
    }

    /// <summary>A product: its picture in a frame, name and limit line beside it, the price on the buy button.</summary>
    private static BQUIWindow_Field_TokenEvent_product ProductRow()
    {
        // The name must end in four digits: addContentList cuts off the last four characters and
        // adds the row's index, so the second row becomes product_0001.
        var row = Theme.Panel().Named("product_0000").Height(RowHeight);
        var c = row.AddComponent<BQUIWindow_Field_TokenEvent_product>();
        var banner = Theme.Sliced("tab_on", "GO_limited_banner").Size(84, 30).Anchor(0, 1, -6, 6).Children(
            Theme.Text("한정", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_limited").Fill());
        var buy = BQUIWindow_Field_Market.BuyButton(out var buyButton, out var cost, out var costIcon, nameof(BQUIWindow_Field_TokenEvent_product.OnButtonClick_buy));
        // The buy button's layout is shared with the market, so the price icon is set to the token
        // here.
        costIcon.spriteKey = TokenIcon;
        // In the row's height of 130, margins of 14 and 62 leave 54 for the name, and 70 and 14
        // leave 46 for the limit line, so the two don't overlap.
        row.Add(
            Theme.IconFrame(108, "IconFrame").Anchor(0, 0.5f, 12, 0).Children(
                Theme.Picture("art/reward/gold", out var pic, 100, 100, "Image_product").At(0, 0)),
            banner.Hidden(),
            Theme.Text(string.Empty, out var name, Theme.BodySize, TextAnchor.MiddleLeft, "Text_product_name", bold: true).Fill(136, 14, 210, 62),
            Theme.Text(string.Empty, out var limit, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_purchase_count", ThemeColors.Brown).Fill(136, 70, 210, 14),
            buy);
        c.m_Image_product = pic;
        c.m_Text_product_name = name;
        c.m_GO_limited_banner = banner;
        c.m_Text_purchase_count = limit;
        c.m_Button_purchase = buyButton;
        c.m_Text_cost = cost;
        // The buy handler is given by name and lives on the row's own component, not on the
        // window, so the row is bound to itself once the button is in it.
        ButtonFactory.Bind(row, row);
        return c;
    }
}
