using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string Welcome = "브람퀼 마을";
    public const string WelcomeText = "모험가 길드에 오신 것을 환영합니다.\n동료를 모아 던전으로 떠날 준비를 하세요.";

    /// <summary>The hub: the night town behind, the player's bar on top, the ticker under it and the town's plate in the middle.</summary>
    public static BQUIField Create(Node parent)
    {
        var screen = new Node(nameof(BQUIField)).Fill();
        var field = screen.AddComponent<BQUIField>();
        var art = Build.Picture("art/title/backdrop", "Image_Town", nativeSize: false).Fill();
        art.GetComponent<Image>()!.raycastTarget = false;
        art.GetComponent<Image>()!.color = new Color(0.75f, 0.75f, 0.85f);

        var name = Theme.LightText(string.Empty, Theme.BodySize + 4, TextAnchor.MiddleLeft, "Text_Player").Height(40);
        name.GetComponent<Label>()!.fontStyle = FontStyle.Bold;
        var counters = Theme.LightText(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Counters").Height(34);
        counters.GetComponent<Label>()!.color = ThemeColors.Gold;
        var bar = Theme.DarkPanel(name, counters).Named("PlayerBar").Height(110).Anchor(0.5f, 1, 0, -10);
        bar.Width(700);

        var ticker = Theme.LightText(string.Empty, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Notice").Fill(16, 4, 16, 6);
        var banner = Theme.DarkPanel().Named("NoticeBanner").Size(700, 52).Anchor(0.5f, 1, 0, -128);
        banner.Add(ticker);
        var noticeBanner = banner.AddComponent<BQUIField_NoticeBanner>();
        noticeBanner.m_Text_Notice = ticker.GetComponent<Label>()!;

        var plate = Theme.Panel(
            Theme.Text(Welcome, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_Welcome").Height(56),
            Theme.Divider(),
            Theme.Text(WelcomeText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_WelcomeText").Height(90)).Named("TownPlate").Size(600, 220).At(0, 40);
        plate.Find("Text_Welcome")!.GetComponent<Label>()!.fontStyle = FontStyle.Bold;

        var shadowText = Theme.LightText("이벤트 진행 중", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Event").Fill(8, 4, 8, 6);
        shadowText.GetComponent<Label>()!.color = ThemeColors.Gold;
        var eventShadow = Theme.DarkPanel().Named("GO_EventShadow").Size(200, 48).Anchor(0, 1, 24, -196);
        eventShadow.Add(shadowText);
        var tokenText = Theme.LightText("토큰 이벤트", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_TokenEvent").Fill(8, 4, 8, 6);
        tokenText.GetComponent<Label>()!.color = ThemeColors.Green;
        var tokenEvent = Theme.DarkPanel().Named("Button_TokenEvent").Size(200, 48).Anchor(1, 1, -24, -196);
        tokenEvent.Add(tokenText);

        screen.Add(Build.Solid(ThemeColors.Night, "Image_Night").Fill(), art, bar, banner, plate, eventShadow.Hidden(), tokenEvent.Hidden());
        field.m_NoticeBanner = noticeBanner;
        field.m_GO_EventShadow = eventShadow;
        field.m_Button_TokenEvent = tokenEvent;
        field.m_Text_Player = name.GetComponent<Label>()!;
        field.m_Text_Counters = counters.GetComponent<Label>()!;
        ButtonFactory.Bind(screen, screen);
        screen.SetActive(false);
        parent.Add(screen);
        return field;
    }
}
