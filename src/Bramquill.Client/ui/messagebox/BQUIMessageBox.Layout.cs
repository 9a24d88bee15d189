/*
 * Builds the message box's nodes once and stores the parts in the fields that the Show methods
 * later fill, enable or hide. The cost row and the close button are built for every box, and each
 * Show call starts with both hidden. Buttons name their handlers as strings and find them through
 * the root, which holds the component, so binding is the last step before the tree joins its
 * parent.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIMessageBox
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 500;
    /// <summary>
    /// The scroll view's top inset. It is also subtracted in the bottom inset, so changing it moves
    /// the view without changing its height.
    /// </summary>
    private const float MessageTop = 104;

    /// <summary>Lines of body text the message shows at once before it scrolls.</summary>
    private const int MessageLines = 7;

    /// <summary>Builds a hidden box under <paramref name="parent"/>: title, scrolling message, cost line, two buttons and a close button.</summary>
    public static BQUIMessageBox Create(Node parent, string name)
    {
        var root = new Node(name).Fill();
        var box = root.AddComponent<BQUIMessageBox>();
        var dim = Theme.Dim(out var black, "Image_Black");
        var frame = Theme.Sliced("message_box_frame", "Frame").Size(FrameWidth, FrameHeight).At(0, 20);
        var title = Theme.Text(string.Empty, out var titleLabel, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_Title", bold: true).Size(FrameWidth - 80, 56).Anchor(0.5f, 1, 0, -44);

        var flow = Theme.ListFlow with { Spacing = 0, KeepHeights = false };
        var scroll = Theme.List(out var content, out var scrollRect, flow, "ScrollView");
        var message = Theme.Text(string.Empty, out var messageLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Message");

        // The view ends where a line ends, at the top of the scroll and at its end alike, so no line shows cut.
        var viewHeight = flow.Padding.top + (MessageLines * messageLabel.lineHeight);
        // The bottom inset is what remains of the frame. With a line height of 30 and a top
        // padding of 10, the view is 10 + 7 * 30 = 220 high and the inset is 500 - 104 - 220 =
        // 176.
        scroll.Fill(44, MessageTop, 44, FrameHeight - MessageTop - viewHeight);
        // A short message still fills the view less its padding, so its centred text sits in the
        // middle instead of at the top. A longer one grows past this minimum and scrolls.
        message.AddComponent<LayoutElement>().minHeight = viewHeight - flow.Padding.vertical;
        content.Add(message);

        // The cash icon only fills the slot at build time; ShowMoneyText sets the sprite for the
        // kind being charged.
        var moneyIcon = Theme.Picture(MoneyKey(eMoneyType.cash), out var moneyImage, 44, 44, "Image_MoneyType");
        var moneyText = Theme.Text(string.Empty, out var moneyLabel, Theme.BodySize + 4, TextAnchor.MiddleLeft, "Text_Money", bold: true).Height(48);

        // Measured unbroken, a price asks for its whole width; wrapped, it kept the width of the last one shown.
        moneyLabel.horizontalOverflow = HorizontalWrapMode.Overflow;
        var money = Build.Row(new Flow(10, TextAnchor.MiddleCenter), moneyIcon, moneyText).Named("Money").Size(300, 52).Anchor(0.5f, 0, 0, 130);

        // Cancel comes first and so stands left of OK. The widths are kept at 220: two buttons and
        // the gap take 468 of the row's 500.
        var buttons = Build.Row(
            new Flow(28, TextAnchor.MiddleCenter, KeepWidths: true),
            Theme.Button(DefaultCancel, nameof(OnButtonClick_Cancel), out var cancel, out var cancelLabel, ButtonKind.Grey, 220),
            Theme.Button(DefaultOk, nameof(OnButtonClick_Ok), out var ok, out var okLabel, ButtonKind.Gold, 220)).Named("Buttons").Size(FrameWidth - 100, 80).Anchor(0.5f, 0, 0, 38);

        var close = Theme.CloseButton(out var closeButton, nameof(OnButtonClick_CloseButton), "Button_CloseButton").Anchor(1, 1, 14, 14);
        frame.Add(title, scroll, money, buttons, close);
        root.Add(dim, frame);

        box.m_WindowsAnim.m_RT_Window = frame;
        box.m_WindowsAnim.m_Image_Black = black;
        box.m_Text_Title = titleLabel;
        box.m_Text_Message = messageLabel;
        box.m_ScrollRect = scrollRect;
        box.m_GO_Money = money;
        box.m_Image_MoneyType = moneyImage;
        box.m_Text_Money = moneyLabel;
        box.m_Button_Ok = ok;
        box.m_Button_Cancel = cancel;
        box.m_Button_CloseButton = closeButton;
        box.m_Text_OK = okLabel;
        box.m_Text_Cancel = cancelLabel;
        // Sprites are loaded once here, so showing a price only picks a field. A picture that
        // fails to load leaves null, and ShowMoneyText then hides the icon. A new money kind needs
        // a line here, a field and an arm in MoneySprite, or it shows the cash icon.
        box.m_Sprite_MoneyType_cash = LoadMoneySprite(eMoneyType.cash);
        box.m_Sprite_MoneyType_gold = LoadMoneySprite(eMoneyType.gold);
        box.m_Sprite_MoneyType_soul = LoadMoneySprite(eMoneyType.soul);
        box.m_Sprite_MoneyType_food = LoadMoneySprite(eMoneyType.food);
        box.m_Sprite_MoneyType_honor = LoadMoneySprite(eMoneyType.honor);
        box.m_Sprite_MoneyType_mileage = LoadMoneySprite(eMoneyType.mileage);
        box.m_Sprite_MoneyType_equip_shard = LoadMoneySprite(eMoneyType.equip_shard);
        box.m_Sprite_MoneyType_safe_scroll = LoadMoneySprite(eMoneyType.safe_scroll);
        box.m_Sprite_MoneyType_transcend_scroll = LoadMoneySprite(eMoneyType.transcend_scroll);
        box.m_Sprite_MoneyType_expand_scroll = LoadMoneySprite(eMoneyType.expand_scroll);
        box.m_Sprite_MoneyType_greenstone = LoadMoneySprite(eMoneyType.greenstone);

        ButtonFactory.Bind(root, root);
        parent.Add(root);
        return box;
    }

    /// <summary>The small cost icons are named after the money kind.</summary>
    public static string MoneyKey(eMoneyType moneyType) => "art/money/" + moneyType;

    /// <summary>
    /// The enum member's name is part of the resource key: gold loads art/money/gold. Renaming a
    /// member therefore means renaming its picture too.
    /// </summary>
    private static Sprite? LoadMoneySprite(eMoneyType moneyType) => Resources.LoadSprite(MoneyKey(moneyType));
}
