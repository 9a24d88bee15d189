/*
 * Builds the gift confirmation window in code and hands its parts to the other half of the class.
 * Create lays the rows out top-down, wraps them in a themed frame, then copies the labels, image
 * and price markers into the fields that ShowWindow_GiftConfirm fills. The window starts hidden
 * and holds no gift until that method runs.
 */
namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Heroine_Boutique_ConfirmWindow
{
    public const string Title = "선물하기";

    /// <summary>A small framed window: the gift's picture and name, its story, the favour it brings, its price and the button.</summary>
    public static BQUIWindow_Field_Heroine_Boutique_ConfirmWindow Create(Node parent, BQUIWindow_Field_Heroine_Boutique boutique)
    {
        var body = new Node("Body");
        var icon = Theme.Picture("art/treasure/boutique_01", out var iconImage, 150, 150, "Image_item").Anchor(0.5f, 1, 0, -8);
        var name = Theme.Text(string.Empty, out var nameText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_name", bold: true).Size(460, 36).Anchor(0.5f, 1, 0, -164);
        var desc = Theme.Text(string.Empty, out var descText, Theme.SmallSize, TextAnchor.UpperCenter, "Text_desc", ThemeColors.InkSoft).Size(460, 64).Anchor(0.5f, 1, 0, -206);
        var gain = Theme.Text(string.Empty, out var gainText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_favobrability", ThemeColors.Brown).Size(460, 34).Anchor(0.5f, 1, 0, -276);
        var (gold, cash, adv, goldText, cashText) = HeroineLayouts.Prices(220);
        // All three markers take the same spot because ShowGift activates exactly one of them per
        // gift. The row starts at 320, below the favour line, which ends at 276 + 34 = 310.
        foreach (var price in new[] { gold, cash, adv })
        {
            price.Anchor(0.5f, 1, 0, -320);
        }

        var ok = Theme.Button(Title, nameof(OnButtonClick_Ok), ButtonKind.Gold, 240, 76, "Button_GiftOk").Anchor(0.5f, 0, 0, 0);
        body.Add(icon, name, desc, gain, gold, cash, adv, ok);
        var root = Theme.Window(Title, body, 560, 600, name: nameof(BQUIWindow_Field_Heroine_Boutique_ConfirmWindow));
        var window = Create<BQUIWindow_Field_Heroine_Boutique_ConfirmWindow>(parent, root);
        // Needed before the first click: the gallery is reached through the boutique, on the paths
        // that send as well as those that close.
        window.m_Boutique = boutique;
        window.m_Text_name = nameText;
        window.m_Image_item = iconImage;
        window.m_Text_desc = descText;
        window.m_Text_favobrability = gainText;
        (window.m_GO_Gold, window.m_GO_Cash, window.m_GO_Adv, window.m_Text_Gold, window.m_Text_Cash) = (gold, cash, adv, goldText, cashText);
        root.SetActive(false);
        return window;
    }
}
