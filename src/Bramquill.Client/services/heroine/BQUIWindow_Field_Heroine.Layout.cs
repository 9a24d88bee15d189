using System.Numerics;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Heroine
{
    public const string Title = "히로인";
    public const string RequestText = "부탁이 있어요!";
    public const string HelpTitle = "히로인 도움말";

    public const string HelpText =
        "모험 중에 만난 히로인들이 이곳에 모입니다.\n\n" +
        "<color=#a8703a>호감도</color>: 선물을 하거나 부탁을 들어주면 오릅니다. 호감도 단계가 오를수록 보물의 효과가 커집니다.\n\n" +
        "<color=#a8703a>선물</color>: 골드 선물은 하루에 4명까지, 다이아와 광고 선물은 히로인마다 하루에 한 번 할 수 있습니다.\n\n" +
        "<color=#a8703a>행운의 여신</color>: 한 명을 지정하면 그 히로인의 효과가 모험에 더해집니다.\n\n" +
        "<color=#a8703a>보물</color>: 던전에서 조각을 모아 완성하면 파티 전원이 가호를 받습니다. 정예 던전에는 정예 보물이 있습니다.\n\n" +
        "<color=#a8703a>부탁</color>: 시간이 지나면 히로인이 부탁을 합니다. 들어주면 호감도가 오릅니다.";

    public const float CardWidth = 124;
    public const float CardHeight = 150;
    public const float StripHeight = 170;
    public const float ProfileHeight = 300;

    /// <summary>
    /// Full screen, bottom up: the room, the heroine's art standing in it, and the controls over them: the title
    /// bar, favour at the top left and the treasure at the top right, her request in a speech bubble, the profile
    /// panel with the gift and hostess buttons, and the strip of cards along the foot.
    /// </summary>
    public static BQUIWindow_Field_Heroine Create(Node parent)
    {
        var root = new Node(nameof(BQUIWindow_Field_Heroine)).Fill();
        root.AddComponent<CanvasGroup>();
        var background = Theme.Picture(BackgroundKey, out var backgroundImage, 720, 1280, "RawImage_BG", tappable: true, keepAspect: false).Fill();

        var holder = new Node("HeroineImage").Size(HeroinePrefabs.Width, HeroinePrefabs.Height).Anchor(0.5f, 0, 0, StripHeight + 40);
        holder.localScale = new Vector3(0.86f, 0.86f, 1);
        var art = new Node("PrefabParent").Fill();
        holder.Add(art);
        var image = holder.AddComponent<BQUIHeroineImage>();
        image.m_RT_PrefabParent = art;

        var ui = new Node("UI").Fill();
        var uiGroup = ui.AddComponent<CanvasGroup>();
        var titleBar = Theme.DarkPanel().Named("TitleBar").Size(720, 84).Anchor(0.5f, 1, 0, 0);
        titleBar.Add(Theme.Title(Title).Size(300, 60).Anchor(0.5f, 0.5f, 0, 0));
        titleBar.Add(Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Blue, 120, 64, "btn_help").Anchor(0, 0.5f, 16, 0));
        titleBar.Add(Theme.CloseButton(out var close).Anchor(1, 0.5f, -10, 0));

        var center = new Node("GO_CenterOBJs").Fill();
        var favour = FavourPanel(out var heart, out var explain, out var gauge, out var favourText).Anchor(0, 1, 12, -96);
        var treasure = TreasurePanel(out var treasurePicture, out var treasureLines).Anchor(1, 1, -12, -96);
        center.Add(favour, treasure);

        var request = Theme.Sliced("speech_bubble", "Button_CurrentRequest").Size(230, 96).Anchor(0.5f, 0, -160, StripHeight + ProfileHeight + 420);
        request.Add(Theme.Text(RequestText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Request").Fill(12, 8, 12, 22));
        var requestButton = ButtonFactory.Attach(request, nameof(OnButtonClick_request));
        request.Add(Theme.Badge(out var notice, "Image_CurrentRequest_Notice", "!").Anchor(1, 1, 6, 6));

        var profile = ProfilePanel(out var profileInfo, out var boutique).Anchor(0.5f, 0, 0, StripHeight);
        var more = Theme.Button("프로필", nameof(OnButtonClick_profile), ButtonKind.Green, FootWidths[1], 72, "Button_Profile").Anchor(0.5f, 0, 0, StripHeight + 16);
        center.Add(boutique, more);
        profileInfo.m_FootButtons = [profileInfo.m_Button_SetHostess, more, boutique];
        profileInfo.PlaceFootButtons();
        var strip = CardStrip(out var scroll, out var card);
        ui.Add(titleBar, profile, center, request.Hidden(), strip);
        // The room dims while a script plays; night shows through it then, not the hub behind the window.
        var night = Build.Solid(ThemeColors.Night, "Image_Night", tappable: false).Fill();
        root.Add(night, background, holder, ui);

        var window = root.AddComponent<BQUIWindow_Field_Heroine>();
        window.m_WindowsAnim.m_bUseFadeAnim = true;
        window.m_WindowsAnim.m_fAnimTime_Show = 0.3f;
        window.m_WindowsAnim.m_fAnimTime_Hide = 0.2f;
        window.m_BackButton = close;
        window.m_heroine_card = card;
        window.m_ScrollRect = scroll;
        window.m_RawImage_BG = backgroundImage;
        window.m_HeroineImage = image;
        window.m_CanvasGroup_UI = uiGroup;
        window.m_Text_TresureOption = treasureLines;
        window.m_ProfileInfo = profileInfo;
        window.m_GO_CenterOBJs = center;
        window.m_GO_Heart = heart;
        window.m_Text_favorability_explain = explain;
        window.m_Image_favorability = gauge;
        window.m_Text_favorability = favourText;
        window.m_HeroineTreasure = treasurePicture;
        window.m_Image_CurrentRequest_Notice = notice;
        window.m_Button_CurrentRequest = requestButton;
        window.m_TutorialEvent_hostess_finishcommand = root.AddComponent<BQTutorialEvent>();
        ButtonFactory.Bind(root, root);
        parent.Add(root);
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_HeroineHelp");
        window.m_Window_Treasure = BQUIWindow_Field_Heroine_Treasure.Create(parent);
        window.m_Window_Boutique = BQUIWindow_Field_Heroine_Boutique.Create(parent, window);
        window.m_Window_Profile = BQUIWindow_Field_Heroine_profileWindow.Create(parent, window);
        root.SetActive(false);
        return window;
    }

    /// <summary>The stage name over the gauge, the pulsing heart at its left and the numbers on it.</summary>
    private static Node FavourPanel(out Node heart, out Label explain, out Image gauge, out Label numbers)
    {
        var panel = Theme.DarkPanel().Named("Favorability").Size(404, 118);
        heart = Theme.Picture("art/ui/icon_heart", 72, 72, "GO_Heart").Anchor(0, 0.5f, 14, 0);
        var stage = Theme.LightText(string.Empty, out explain, Theme.BodySize, TextAnchor.MiddleLeft, "Text_favorability_explain", ThemeColors.Gold, shrinkTo: Theme.SmallSize).Size(286, 36).Anchor(0, 1, 100, -12);
        var bar = Theme.Gauge(out gauge, "red", 280, 36, "Image_favorability").Anchor(0, 0, 100, 18).Children(
            Theme.LightText(string.Empty, out numbers, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_favorability").Fill(4, 2, 4, 4));
        panel.Add(heart, stage, bar);
        return panel;
    }

    /// <summary>The treasure's picture, which opens the treasure window, over its effect lines.</summary>
    private static Node TreasurePanel(out BQUIHeroineTreasure picture, out Label lines)
    {
        var panel = Theme.DarkPanel().Named("Treasure").Size(286, 340);
        var label = Theme.LightText("보물", Theme.SmallSize, TextAnchor.MiddleCenter, "Text_TreasureTitle").Size(250, 30).Anchor(0.5f, 1, 0, -10);
        var button = new Node("Button_Treasure").Size(176, 176).Anchor(0.5f, 1, 0, -42);
        var hit = button.AddComponent<Image>();
        hit.color = Color.clear;
        button.Add(HeroineLayouts.Treasure(176, out picture).At(0, 0));
        ButtonFactory.Attach(button, nameof(OnButtonClick_Treasure));
        panel.Add(label, button, Theme.LightText(string.Empty, out lines, Theme.SmallSize, TextAnchor.UpperCenter, "Text_TresureOption", ThemeColors.Cyan).Fill(16, 222, 16, 6));
        return panel;
    }

    /// <summary>The widths of the hostess, profile and gift buttons along the profile's foot, left to right.</summary>
    public static readonly float[] FootWidths = [220, 160, 220];

    /// <summary>Name, job and story, the hostess effect, and the hostess and gift buttons along its foot.</summary>
    private static Node ProfilePanel(out BQUIWindow_Field_Heroine_profile profile, out Node boutique)
    {
        var panel = Theme.Panel().Named("ProfileInfo").Size(700, ProfileHeight);
        var setHostess = Theme.Button("행운의 여신 지정", nameof(OnButtonClick_setHostess), ButtonKind.Blue, FootWidths[0], 72, "Button_SetHostess").Anchor(0.5f, 0, 0, 16);
        panel.Add(
            Theme.Text(string.Empty, out var name, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Name", bold: true).Size(400, 34).Anchor(0, 1, 24, -18),
            Theme.Text(string.Empty, out var job, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Job").Size(240, 34).Anchor(1, 1, -24, -18),
            Theme.Text(string.Empty, out var desc, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Desc", ThemeColors.InkSoft).Size(652, 88).Anchor(0, 1, 24, -58),
            Theme.Text(string.Empty, out var hostess, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_HostessOption", ThemeColors.Brown).Size(652, 30).Anchor(0, 1, 24, -150),
            Theme.Text(string.Empty, out var hostess2, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_HostessOption2", ThemeColors.Brown).Size(652, 30).Anchor(0, 1, 24, -180),
            setHostess);
        profile = panel.AddComponent<BQUIWindow_Field_Heroine_profile>();
        profile.m_Text_Name = name;
        profile.m_Text_Job = job;
        profile.m_Text_Desc = desc;
        profile.m_Text_HostessOption = hostess;
        profile.m_Text_HostessOption2 = hostess2;
        profile.m_Button_SetHostess = setHostess;
        boutique = Theme.Button("선물하기", nameof(OnButtonClick_boutique), ButtonKind.Gold, FootWidths[2], 72, "Button_Boutique").Anchor(0.5f, 0, 0, StripHeight + 16);
        return panel;
    }

    /// <summary>The horizontal strip with the template card; unselected cards are dimmed and smaller.</summary>
    private static Node CardStrip(out ScrollRect scroll, out BQUIWindow_Field_Heroine_card template)
    {
        var strip = Theme.DarkPanel().Named("Strip").Size(StripWidth, StripHeight).Anchor(0.5f, 0, 0, 0);
        // The view stops inside the strip's frame, so a card scrolled to the edge is cut by the view, not by the frame.
        var view = new Node("ScrollView_Heroine").Fill(StripInset, 8, StripInset, 8);
        view.AddComponent<Image>().color = Color.clear;
        view.AddComponent<RectMask>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;

        // The cards sit side by side at their own size; the content grows with them. The centring scrolls as if the
        // view spanned the strip, so the far end keeps the view's missing width as well as its own margin.
        var content = Build.Row(new Flow(6, KeepWidths: true, Padding: new RectOffset(10, 10 + (2 * (int)StripInset), 0, 0))).Named("Content");
        (content.anchorMin, content.anchorMax, content.pivot) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        content.SetSize(CardWidth, CardHeight);
        content.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        scroll.content = content;
        view.Add(content);
        strip.Add(view);

        var card = new Node("Card_heroine_0000").Size(CardWidth, CardHeight);
        card.AddComponent<Image>().color = Color.clear;
        var scale = new Node("Transform_Scale").Fill();
        var frame = Theme.IconFrame(120, "Frame").Anchor(0.5f, 0.5f, 0, 0);
        var face = Theme.Picture("art/hero/h_096", out var faceImage, 104, 104, "Image_face").At(0, 0);
        var dim = Theme.Dim("Image_Unselected", tappable: false).Fill(8, 8, 8, 8);
        var mark = Theme.Badge(out var markImage, "Image_Request_Notice", "!").Anchor(1, 1, 0, 0);

        // A heroine not yet met is her darkened face with a faint trace of her and a question mark over it.
        var unmet = new Node("GO_Unmet").Size(104, 104).At(0, 0).Children(
            Theme.Picture("art/hero/h_096", out var ghost, 104, 104, "Image_ghost", tappable: false).Fill(),
            Theme.LightText("?", 56, TextAnchor.MiddleCenter, "Text_Unmet", ThemeColors.Gold, bold: true).Fill());
        ghost.color = ThemeColors.Faded(0.16f);
        frame.Add(face, unmet.Hidden(), dim.Hidden());
        scale.Add(frame, mark.Hidden());
        card.Add(scale);
        var button = ButtonFactory.Attach(card, nameof(BQUIWindow_Field_Heroine_card.OnButtonClick_heroine), toggleOn: dim);
        button.m_GO_ClickEvent = card;
        template = card.AddComponent<BQUIWindow_Field_Heroine_card>();
        template.m_Image_face = faceImage;
        template.m_Button = button;
        template.m_Transform_Scale = scale;
        template.m_Image_Request_Notice = markImage;
        template.unmet = unmet;
        template.unmetGhost = ghost;
        content.Add(card);
        return strip;
    }
}
