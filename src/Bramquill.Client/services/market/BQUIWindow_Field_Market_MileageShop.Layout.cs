/*
 * Builds the node tree of the mileage shop and hands its changing parts to the window component.
 * The blocks are stacked from the top of the body by fixed offsets, and the texts start empty or
 * at "0" because showContent fills them when the window starts. Nodes are made first, then the
 * window is created on the root, and last the collected labels, images and button are stored in
 * its fields.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Market_MileageShop
{
    public const string Title = "마일리지 상점";

    /// <summary>The mileage held and earned this month, the product on offer with its buy button, and the next one below.</summary>
    public static BQUIWindow_Field_Market_MileageShop Create(Node parent)
    {
        // The offsets follow from the heights: this row takes 4 to 54, the month line starts at
        // 58, the product panel runs from 104 to 404, the next title starts at 416 and its panel
        // at 456. Changing one height means moving all blocks below it.
        var held = Build.Row(
            new Flow(8, KeepWidths: true),
            Theme.Picture("art/money/mileage", 44, 44, "Image_Mileage"),
            Theme.Text("0", out var heldText, 30, TextAnchor.MiddleLeft, "Text_Current_Mileage").Size(160, 50)).Named("Held").Size(220, 50).Anchor(0.5f, 1, 0, -4);
        var month = Theme.Text(string.Empty, out var monthText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_ThisMonth_Mileage").Size(400, 34).Anchor(0.5f, 1, 0, -58);
        // The button comes from the market window's shared builder but is bound to this window's
        // own handler, and its cost icon is switched to mileage on the next line.
        var buy = BQUIWindow_Field_Market.BuyButton(out var buyButton, out var price, out var icon, nameof(OnButtonClick_buy)).Anchor(0.5f, 0, 0, 12);
        icon.spriteKey = "art/money/mileage";
        var current = Theme.Panel().Named("Current").Size(500, 300).Anchor(0.5f, 1, 0, -104).Children(
            Theme.Picture("art/ui/mileage_01", out var product, 150, 150, "Image_Product").Anchor(0.5f, 1, 0, -16),
            Theme.Text(string.Empty, out var productText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Product").Fill(16, 170, 16, 90),
            buy);
        var nextTitle = Theme.Text("다음 상품", Theme.BodySize, TextAnchor.MiddleCenter, "Text_NextTitle").Size(300, 36).Anchor(0.5f, 1, 0, -416);
        var next = Theme.Inset().Named("Next").Size(500, 130).Anchor(0.5f, 1, 0, -456).Children(
            Theme.Picture("art/ui/mileage_02", out var nextImage, 100, 100, "Image_NextProduct").Anchor(0, 0.5f, 16, 0),
            Theme.Text(string.Empty, out var nextText, Theme.BodySize, TextAnchor.MiddleLeft, "Text_NextProduct").Fill(130, 10, 16, 10));
        var body = Build.Node("Body", held, month, current, nextTitle, next);
        var root = Theme.Window(Title, body, 600, 720, name: nameof(BQUIWindow_Field_Market_MileageShop));
        var window = Create<BQUIWindow_Field_Market_MileageShop>(parent, root);
        // showContent writes to these fields without null checks, so each one must be set before
        // the window first starts.
        window.m_Text_Current_Mileage = heldText;
        window.m_Text_ThisMonth_Mileage = monthText;
        window.m_Image_Product = product;
        window.m_Text_Product = productText;
        window.m_Button_Buy = buyButton;
        window.m_Text_Product_Price = price;
        window.m_Image_NextProduct = nextImage;
        window.m_Text_NextProduct = nextText;
        return window;
    }
}
