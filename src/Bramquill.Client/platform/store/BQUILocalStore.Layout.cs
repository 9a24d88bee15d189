using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQUILocalStore
{
    private static Node Build()
    {
        var product = Theme.Text(string.Empty, 30, TextAnchor.MiddleCenter, "Text_Product").Height(48);
        product.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var price = Theme.Text(string.Empty, 40, TextAnchor.MiddleCenter, "Text_Price").Height(60);
        price.GetComponent<Label>()!.color = ThemeColors.Brown;
        var note = Theme.Inset(Theme.Text(NoChargeText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Note").Height(70)).Height(110);
        var buttons = Engine.Build.Row(24,
            Engine.Build.Spacer(),
            Theme.Button(CancelText, "OnButtonClick_Cancel", ButtonKind.Grey, 220, 80),
            Theme.Button(BuyText, "OnButtonClick_Buy", ButtonKind.Gold, 220, 80),
            Engine.Build.Spacer()).Height(84);
        var body = Engine.Build.Column(20, product, price, note, buttons);
        var (root, screen) = Make<BQUILocalStore>("결제", body, 600, 500);
        screen.m_Text_Product = LabelOf(root, "Text_Product");
        screen.m_Text_Price = LabelOf(root, "Text_Price");
        return root;
    }
}
