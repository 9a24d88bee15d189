/*
 * Builds the purchase dialog's node tree and ties its two changing labels to the screen object.
 * Open passes Build to PlatformLayer and fills in the labels afterwards, which is why they start
 * out empty.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUILocalStore
{
    private static Node Build()
    {
        var product = Theme.Text(string.Empty, out var productLabel, 30, TextAnchor.MiddleCenter, "Text_Product", bold: true).Height(48);
        var price = Theme.Text(string.Empty, out var priceLabel, 40, TextAnchor.MiddleCenter, "Text_Price", ThemeColors.Brown).Height(60);
        var note = Theme.Inset(Theme.Text(NoChargeText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Note").Height(70)).Height(110);
        // The strings given to the buttons match the names of the screen's handler methods, so
        // renaming a handler means changing them here too.
        var buttons = Engine.Build.Row(24,
            Engine.Build.Spacer(),
            Theme.Button(CancelText, "OnButtonClick_Cancel", ButtonKind.Grey, 220, 80),
            Theme.Button(BuyText, "OnButtonClick_Buy", ButtonKind.Gold, 220, 80),
            Engine.Build.Spacer()).Height(84);
        var body = Engine.Build.Column(20, product, price, note, buttons);
        var (root, screen) = Make<BQUILocalStore>("결제", body, 600, 500);
        screen.m_Text_Product = productLabel;
        screen.m_Text_Price = priceLabel;
        return root;
    }
}
