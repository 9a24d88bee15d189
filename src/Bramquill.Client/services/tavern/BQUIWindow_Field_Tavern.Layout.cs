/*
 * Builds the whole tavern window in code: banners, three hero cards, the mileage gauge, the two
 * refresh buttons and help. Create makes the nodes first, then the window component, and copies
 * each view it collected into the window's fields. CardColumn, MileageGauge and Price are its
 * building blocks. Texts and visibility set here are starting values, which the window replaces
 * from the player's record when it opens. Several views share one place on purpose, and the
 * window's drawing code picks which of them shows.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Tavern
{
    public const string Title = "여관";
    public const string BannerText = "오늘의 모험가들이 여관에 모였습니다.";
    public const string HelpTitle = BQUIWindow_Field_Tavern_Help.Title;
    public const string OwnedText = "보유중";
    public const string OwnedHireText = "고용하면 영혼석 획득";
    private const float ColumnWidth = 190;

    /// <summary>The banner at the top, the three cards with their hire buttons, the mileage gauge and the two refreshes.</summary>
    public static BQUIWindow_Field_Tavern Create(Node parent, BQUIField field, out BQUIWindow_Field_Tavern_Result result)
    {
        var bannerNormal = Theme.Picture("art/place/tavern_header", 620, 190, "GO_Banner_normal").Anchor(0.5f, 1, 0, 0);
        bannerNormal.Add(Theme.LightText(BannerText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Banner").Fill(10, 140, 10, 6));
        // Takes the same place and size as the normal banner. It starts hidden, and showBanner
        // then keeps one of the two visible.
        var bannerEvent = Theme.DarkPanel("GO_Banner_event").Size(620, 190).Anchor(0.5f, 1, 0, 0).Children(
            Theme.Picture("art/hero/h_001", out var eventHero, 160, 160, "Image_Event_hero").Anchor(0, 0.5f, 16, 0),
            Theme.LightText(string.Empty, out var eventTitle, 28, TextAnchor.MiddleLeft, "Text_Event_title", ThemeColors.Gold).Fill(190, 30, 12, 90),
            Theme.LightText(string.Empty, out var eventTime, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Event_remainTime").Fill(190, 100, 12, 30));

        // The array position ties everything together: index 0 becomes TavernCard1, m_TavernCard_1
        // and hire slot 1.
        var cards = new cTavernCard[3];
        var cardNodes = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            cardNodes[i] = CardColumn(i, out cards[i]);
        }

        // Offsets run down from the top of the body: the banner ends at 190, the cards span 206 to
        // 586, the mileage row 606 to 650 and the refresh buttons 680 to 800. A change of one
        // height means moving what lies below it.
        var cardRow = Build.Row(new Flow(18, KeepWidths: true), cardNodes).Named("Cards").Size(620, 380).Anchor(0.5f, 1, 0, -206);

        var mileage = Build.Row(
            new Flow(10, KeepWidths: true),
            Theme.Text("포인트", Theme.BodySize, TextAnchor.MiddleLeft, "Text_MileageTitle").Size(100, 40),
            MileageGauge(out var fill),
            Theme.Text("(0 / 0)", out var mileageText, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Mileage").Size(150, 40)).Named("Mileage").Size(620, 44).Anchor(0.5f, 1, 0, -606);

        // The two refreshes carry their title high and what they cost under it.
        var normal = Theme.Button("일반모집", nameof(OnButtonClick_Refresh_normal), out var normalButton, out var normalTitle, ButtonKind.Blue, 290, 120, "Button_Refresh_normal").Anchor(0, 1, 20, -680);
        // Of the button's 120 units the title takes 8 to 70 and the count below it 66 to 108. The
        // special button is divided in the same way.
        normalTitle.node.Fill(10, 8, 10, 50);
        normal.Add(Theme.LightText("0/0", out var normalCount, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Refresh_normal").Fill(10, 66, 10, 12));
        var special = Theme.Button("특별모집", nameof(OnButtonClick_Refresh_special), out var specialButton, out var specialTitle, ButtonKind.Gold, 290, 120, "Button_Refresh_special").Anchor(1, 1, -20, -680);
        specialTitle.node.Fill(10, 8, 10, 50);
        // Both prices stand on the same spot. setCardContentsAll shows the ticket price while the
        // player holds a ticket and the diamond price otherwise, switching the whole row through
        // the label's parent, so each label must stay a direct child of its price row.
        special.Add(
            Price("art/money/cash", "Text_Refresh_special_cash", out var cash).Anchor(0.5f, 0, 0, 12),
            Price("art/reward/gacha_special_ticket", "Text_Refresh_special_ticket", out var ticket).Anchor(0.5f, 0, 0, 12));
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Green, 140, 64, "btn_help").Anchor(0.5f, 0, 0, 0);

        var body = Build.Node("Body", bannerNormal, bannerEvent.Hidden(), cardRow, mileage, normal, special, help);
        var root = Theme.Window(Title, body, 700, 1020, name: nameof(BQUIWindow_Field_Tavern));
        var window = Create<BQUIWindow_Field_Tavern>(parent, root);
        // The opening animation starts from the tavern's main tab button, which is looked up by
        // its node name.
        window.SetAnimFrom(field.node.FindDeep("Button_MainTab_tavern"));
        (window.m_TavernCard_1, window.m_TavernCard_2, window.m_TavernCard_3) = (cards[0], cards[1], cards[2]);
        window.m_Image_Mileage = fill;
        window.m_Text_Mileage = mileageText;
        window.m_Button_Refresh_normal = normalButton;
        window.m_Text_Refresh_normal = normalCount;
        window.m_Button_Refresh_special = specialButton;
        window.m_Text_Refresh_special_cash = cash;
        window.m_Text_Refresh_special_ticket = ticket;
        window.m_AudioClip_RefreshNormal = Resources.LoadClip("sound/fx/refresh_normal");
        window.m_AudioClip_RefreshSpecial = Resources.LoadClip("sound/fx/refresh_special");
        // The refresh and hire handlers report to the tutorial through this component, so it has
        // to be set before a button can be pressed.
        window.m_TutorialEvent_hire_finishfocus = root.AddComponent<BQTutorialEvent>();
        window.m_GO_Banner_normal = bannerNormal;
        window.m_GO_Banner_event = bannerEvent;
        window.m_Image_Event_hero = eventHero;
        window.m_Text_Event_title = eventTitle;
        window.m_Text_Event_remainTime = eventTime;
        // The help and result windows are created under the same parent as the tavern, not inside
        // it. The help is kept in a field for the help button, and the result window is handed to
        // the caller.
        window.m_Win_Help = BQUIWindow_Field_Tavern_Help.Create(parent, "Win_Help_Tavern");
        result = BQUIWindow_Field_Tavern_Result.Create(parent);
        return window;
    }

    /// <summary>
    /// The mileage as a bar: the window fills its image with the part still to earn, so the image is the dark
    /// cover, drawn from the right over a full bright bar.
    /// </summary>
    private static Node MileageGauge(out Image cover)
    {
        var gauge = Theme.Gauge(out var bar, "blue", 380, 30, "Gauge_Mileage");
        // The bright bar is drawn whole, because the progress is shown by how much of it the cover
        // leaves free.
        bar.type = ImageType.Sliced;
        gauge.Add(Theme.Sliced("gauge_fill_blue", out cover, "Image_MileageLeft", tappable: false).Fill(3, 3, 3, 3));
        cover.color = ThemeColors.Night;
        cover.type = ImageType.Filled;
        cover.fillMethod = FillMethod.Horizontal;
        // Origin 1 is the right end, so the cover shrinks towards the right as mileage grows and
        // uncovers the bar from the left.
        cover.fillOrigin = 1;
        return gauge;
    }

    /// <summary>One card: the portrait (its name carries the card's digit at index 7), the hire buttons and the hired mark.</summary>
    private static Node CardColumn(int index, out cTavernCard card)
    {
        var column = new Node("TavernCard" + (index + 1)).Size(ColumnWidth, 380);
        // "Button_" is seven characters long, so the digit lands at index 7, where
        // OnButtonClick_Hero reads it. It counts from 0, unlike the other names of the card, which
        // count from 1.
        var portrait = BQUICard_hero.LargeLayout(out var hero, nameof(OnButtonClick_Hero), "Button_" + index + "Card").Anchor(0.5f, 1, 0, 0);
        // The free button, the paid button and the hired mark share this place, and
        // setCardContents leaves one of the three visible. OnButtonClick recognises a hire button
        // by its node, not by its name.
        var free = Theme.Button("무료 고용", nameof(OnButtonClick), out var freeButton, ButtonKind.Green, 180, 76, "Button_hire_free" + (index + 1)).Anchor(0.5f, 0, 0, 40);

        // The paid hire shows its price where its caption would be.
        var paid = Theme.Button(string.Empty, nameof(OnButtonClick), out var paidButton, out var caption, ButtonKind.Gold, 180, 76, "Button_hire_cash" + (index + 1)).Anchor(0.5f, 0, 0, 40);
        // The empty caption is switched off, leaving its place to the price row added next.
        caption.node.SetActive(false);
        paid.Add(Price("art/money/cash", "Text_hire_cash", out var price).At(0, 4));
        var hired = Theme.DarkPanel("GO_hired").Size(180, 76).Anchor(0.5f, 0, 0, 40).Children(
            Theme.LightText("고용 완료", Theme.BodySize, TextAnchor.MiddleCenter, "Text_hired").Fill(4, 4, 4, 6));
        // A hero already recruited says so where a new one wears its ribbon, and what a hire then brings.
        var ownedRibbon = BQUICard_hero.Ribbon(Theme.Sliced("button_blue", "Image_Owned", tappable: false).Size(76, 30), (ColumnWidth - BQUICard_hero.LargeWidth) / 2);
        ownedRibbon.Add(Theme.LightText(OwnedText, 18, TextAnchor.MiddleCenter, "Text_OwnedMark").Fill(2, 2, 2, 4));
        var owned = Build.Node(
            "GO_owned",
            ownedRibbon,
            Theme.Text(OwnedHireText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Owned", ThemeColors.Brown, shrinkTo: 16).Size(190, 28).Anchor(0.5f, 1, 0, -BQUICard_hero.LargeHeight)).Fill();
        // The owned mark goes in last, over the portrait. A new card starts in its free hire
        // state, with the other marks hidden until the first draw.
        column.Add(portrait, free, paid.Hidden(), hired.Hidden(), owned.Hidden());
        card = new cTavernCard
        {
            m_Card = hero,
            m_Button_hire_free = freeButton,
            m_Button_hire_cash = paidButton,
            m_Text_hire_cash = price,
            m_GO_hired = hired,
            Owned = owned,
        };
        return column;
    }

    /// <summary>A currency icon with an amount beside it.</summary>
    private static Node Price(string icon, string textName, out Label amount)
    {
        // Measured unbroken, the amount asks for its own width, so icon and amount stand centred together.
        var row = Build.Row(
            new Flow(6, TextAnchor.MiddleCenter),
            Theme.Picture(icon, 34, 34, "Image_Cost"),
            Theme.LightText("0", out amount, Theme.BodySize, TextAnchor.MiddleLeft, textName).Height(40)).Named("Price").Size(150, 44);
        amount.horizontalOverflow = HorizontalWrapMode.Overflow;
        return row;
    }
}
