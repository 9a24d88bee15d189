using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIMessageBox
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 500;
    private const float MessageTop = 104;

    /// <summary>Lines of body text the message shows at once before it scrolls.</summary>
    private const int MessageLines = 7;

    /// <summary>Builds a hidden box under <paramref name="parent"/>: title, scrolling message, cost line, two buttons and a close button.</summary>
    public static BQUIMessageBox Create(Node parent, string name)
    {
        var root = new Node(name).Fill();
        var box = root.AddComponent<BQUIMessageBox>();
        var dim = Theme.Dim("Image_Black");
        var frame = Theme.Sliced("message_box_frame", "Frame").Size(FrameWidth, FrameHeight).At(0, 20);
        frame.GetComponent<Image>()!.raycastTarget = true;

        var title = Theme.Text(string.Empty, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_Title").Size(FrameWidth - 80, 56).Anchor(0.5f, 1, 0, -44);
        title.GetComponent<Label>()!.fontStyle = FontStyle.Bold;

        var scroll = Theme.List(out var content, 0, "ScrollView");
        var column = content.GetComponent<VerticalLayoutGroup>()!;
        column.childControlHeight = true;
        var message = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Message");

        // The view ends where a line ends, at the top of the scroll and at its end alike, so no line shows cut.
        var viewHeight = column.padding.top + (MessageLines * message.GetComponent<Label>()!.lineHeight);
        scroll.Fill(44, MessageTop, 44, FrameHeight - MessageTop - viewHeight);
        message.AddComponent<LayoutElement>().minHeight = viewHeight - column.padding.vertical;
        content.Add(message);

        var moneyIcon = Theme.Picture(MoneyKey(eMoneyType.cash), 44, 44, "Image_MoneyType");
        var moneyText = Theme.Text(string.Empty, Theme.BodySize + 4, TextAnchor.MiddleLeft, "Text_Money").Height(48);
        moneyText.GetComponent<Label>()!.fontStyle = FontStyle.Bold;

        // Measured unbroken, a price asks for its whole width; wrapped, it kept the width of the last one shown.
        moneyText.GetComponent<Label>()!.horizontalOverflow = HorizontalWrapMode.Overflow;
        var money = Build.Row(10, moneyIcon, moneyText).Named("Money").Size(300, 52).Anchor(0.5f, 0, 0, 130);
        money.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;

        var cancel = Theme.Button(DefaultCancel, nameof(OnButtonClick_Cancel), ButtonKind.Grey, 220);
        var ok = Theme.Button(DefaultOk, nameof(OnButtonClick_Ok), ButtonKind.Gold, 220);
        var buttons = Build.Row(28, cancel, ok).Named("Buttons").Size(FrameWidth - 100, 80).Anchor(0.5f, 0, 0, 38);
        buttons.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        buttons.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;

        var close = Theme.CloseButton(nameof(OnButtonClick_CloseButton), "Button_CloseButton").Anchor(1, 1, 14, 14);
        frame.Add(title, scroll, money, buttons, close);
        root.Add(dim, frame);

        box.m_WindowsAnim.m_RT_Window = frame;
        box.m_WindowsAnim.m_Image_Black = dim.GetComponent<Image>();
        box.m_Text_Title = title.GetComponent<Label>()!;
        box.m_Text_Message = message.GetComponent<Label>()!;
        box.m_ScrollRect = scroll.GetComponent<ScrollRect>()!;
        box.m_GO_Money = money;
        box.m_Image_MoneyType = moneyIcon.GetComponent<Image>();
        box.m_Text_Money = moneyText.GetComponent<Label>();
        box.m_Button_Ok = ok.GetComponent<TBXButton>()!;
        box.m_Button_Cancel = cancel.GetComponent<TBXButton>()!;
        box.m_Button_CloseButton = close.GetComponent<TBXButton>();
        box.m_Text_OK = ok.Find("Text")!.GetComponent<Label>()!;
        box.m_Text_Cancel = cancel.Find("Text")!.GetComponent<Label>()!;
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

    private static Sprite? LoadMoneySprite(eMoneyType moneyType) => Resources.LoadSprite(MoneyKey(moneyType));
}
