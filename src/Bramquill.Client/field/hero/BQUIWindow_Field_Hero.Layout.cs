/*
 * Builds the hero window's node tree in code and wires it to the window component. Create lays out
 * the heroes page, the party editor, the hidden collection panel and the bottom bars, then adds
 * the component and hands it the nodes it will drive. PartyZone, Tabs, CardGrid and the collection
 * layout each return a node and pass the parts that code needs later through out parameters.
 * Handlers are given by method name, so each button or tab strip also needs the node whose
 * component has that method; Create supplies those nodes once the root exists.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero
{
    public const string Title = "영웅";
    public const string NothingText = "조건에 맞는 영웅이 없습니다.";
    public const float TabsTop = 70;
    public const float ListTop = 146;
    /// <summary>
    /// Distance from the top of one party row to the next. The card grid derives its row gap from
    /// it, and the team plates and the slide's stops are multiples of it, so changing it here moves
    /// all three together.
    /// </summary>
    public const float PartyRow = 134;
    public const float BottomBar = 96;

    /// <summary>
    /// JobTitles and JobTypes run in parallel, and the loop in Create also uses their index for the
    /// tab buttons. A job added to one must be added at the same place in the other.
    /// </summary>
    private static readonly string[] JobTitles = ["전체", "전사", "검사", "암살자", "마법사"];
    private static readonly string[] JobTypes = ["all", "warrior", "swordman", "assassin", "mage"];

    /// <summary>
    /// A full-screen frame: count and help at the top, the job tabs under them, the party editor's tabs and cards
    /// behind the list, the list of hero cards sliding down to uncover them, and the bottom bars of the two modes.
    /// </summary>
    public static BQUIWindow_Field_Hero Create(Node parent, Node? animFrom)
    {
        var back = Theme.Button("뒤로", nameof(OnButtonClick_Back), out var backButton, ButtonKind.Grey, 116, 64, "Button_Back").Anchor(0, 1, 22, 10);
        var count = Theme.Text("(0/0)", out var countLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_hero_card_count").Size(200, 56).Anchor(0, 1, 4, -4);
        var collection = Theme.Button("도감", nameof(OnButtonClick_collection), ButtonKind.Green, 120, 64, "Button_Collection").Anchor(1, 1, -220, 0);
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Blue, 100, 64, "btn_help").Anchor(1, 1, -110, 0);
        var helpStat = Theme.Button("능력치", nameof(OnButtonClick), ButtonKind.Blue, 100, 64, "btn_help_stat").Anchor(1, 1, 0, 0);

        var jobTabs = Tabs<BQUICategory_hero>(JobTitles, 124, "Category_hero", nameof(OnChangedCategory_Hero), out var jobs).Anchor(0.5f, 1, 0, -TabsTop);
        // The first tab, for all jobs, has no icon. The null keeps m_ListClassImage at the same
        // index as the tabs, so image 1 belongs to tab 1.
        jobs.m_ListClassImage.Add(null);
        for (var i = 1; i < JobTypes.Length; i++)
        {
            // The icon starts at 8 and is 34 wide, so it ends at 42, two short of the label's left
            // inset of 44.
            var icon = Theme.Picture("art/ui/icon_class_" + JobTypes[i], out var iconImage, 34, 34, "Image_class").Anchor(0, 0.5f, 8, 0);
            jobs.m_ListButtonCategory[i].node.Add(icon);
            jobs.m_ListClassImage.Add(iconImage);
            // the label keeps the plain tab's top inset, so every title sits on one line, and clears the icon
            jobs.m_ListButtonCategory[i].node.Find("Text")!.Fill(44, Theme.TabTextTop, 6, 6);
        }

        var party = PartyZone(out var partyTabs, out var partyCard, out var teamLabyrinth, out var teamWar);
        // The slide has the same margins as the party zone and comes after it in main, so at rest
        // it covers the party cards. They come into view only as its top edge moves down.
        var slide = Theme.Inset().Named("RT_slide").Fill(0, ListTop, 0, BottomBar);
        var list = CardGrid(out var listContent, 3, BQUICard_hero.LargeWidth, BQUICard_hero.LargeHeight, "ScrollView_Hero").Fill(6, 6, 6, 6);
        var card = BQUICard_hero.LargeLayout(out var heroCard, nameof(OnButtonClick_hero), "Card_hero_0000");
        listContent.Add(card);
        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_Nothing").Fill();
        slide.Add(list, nothing.Hidden());

        var partyButton = Theme.Button("파티 편성", nameof(OnButtonClick), ButtonKind.Gold, 240, 76, "Button_Party");
        // Both bottom bars take the same place and width. The party bar starts hidden, and
        // setPartyMode switches the two so that one shows at a time.
        var bottomHeroes = Build.Row(new Flow(12, TextAnchor.MiddleRight, KeepWidths: true), partyButton).Named("GO_Bottom_Heroes").Height(84).Anchor(0.5f, 0, 0, 0);
        bottomHeroes.Width(640);
        var cancel = Theme.Button("취소", nameof(OnButtonClick), ButtonKind.Grey, 200, 76, "Button_PartyCancel");
        var ok = Theme.Button("확인", nameof(OnButtonClick), out var okButton, ButtonKind.Gold, 240, 76, "Button_PartyOk");
        var bottomParty = Build.Row(new Flow(12, TextAnchor.MiddleRight, KeepWidths: true), cancel, ok).Named("GO_Bottom_Party").Height(84).Anchor(0.5f, 0, 0, 0);
        bottomParty.Width(640);
        var main = new Node("HeroMain").Fill();
        main.Add(count, collection, help, helpStat, jobTabs, party, slide, bottomHeroes, bottomParty.Hidden());

        var collectionPanel = BQUIWindow_Field_Hero_Collection_Layout(out var collectionComponent);
        var body = new Node("Body");
        // The heroes page and the collection are siblings under the body, so either can be hidden
        // without touching the other.
        body.Add(main, collectionPanel.Hidden());
        var root = Theme.Window(Title, body, 716, 1190, name: nameof(BQUIWindow_Field_Hero));
        root.Find("Frame")!.anchoredPosition = new Vector2(0, -30);
        // The back button hangs on the frame and not on main, so hiding the heroes page does not
        // take it away.
        root.Find("Frame")!.Add(back);

        var window = root.AddComponent<BQUIWindow_Field_Hero>();
        window.m_GO_FieldAnimFrom = animFrom;
        window.m_Text_hero_card_count = countLabel;
        window.m_card_0000 = heroCard;
        window.m_category_hero = jobs;
        window.m_HeroMain = main;
        window.m_HeroCollection = collectionComponent;
        window.m_GO_Nothing = nothing;
        window.m_partycard_0000 = partyCard;
        window.m_category_party = partyTabs;
        window.m_RT_slide = slide;
        // This equals the top margin the slide was built with, so the list rests where it was
        // first laid out.
        window.m_fSlidePositionTop_Heroes = ListTop;
        // A stop is the list's top, plus 70 for the tab strip above the cards, plus one PartyRow
        // for each row uncovered: 146 + 70 + 134 = 350 for four cards, 484 for eight and 618 for
        // twelve.
        window.m_fSlidePositionTop_Party_4 = ListTop + 70 + PartyRow;
        window.m_fSlidePositionTop_Party_8 = ListTop + 70 + (2 * PartyRow);
        window.m_fSlidePositionTop_Party_12 = ListTop + 70 + (3 * PartyRow);
        window.m_GO_Bottom_Heroes = bottomHeroes;
        window.m_GO_Bottom_Party = bottomParty;
        window.m_GO_Party_Team_Mark_Labyrinth = teamLabyrinth;
        window.m_GO_Party_Team_Mark_War = teamWar;
        window.m_Button_PartyOk = okButton;
        window.m_AudioClip_PartyOk = Resources.LoadClip("sound/fx/party_ok");
        // Tabs stored only the name of the listener method. The node that receives it is set here,
        // as the root did not exist when the strips were built.
        jobs.m_GO_Listener = root;
        partyTabs.m_GO_Listener = root;
        window.m_WindowsAnim.m_RT_Window = root.Find("Frame");
        window.m_WindowsAnim.m_Image_Black = root.Find("Dim")?.GetComponent<Image>();
        window.m_BackButton = backButton;
        window.m_TutorialEvent_finishcommand = root.AddComponent<BQTutorialEvent>();
        window.m_TutorialEvent_CompleteParty = root.AddComponent<BQTutorialEvent>();
        window.m_TutorialEvent_SelectHero = root.AddComponent<BQTutorialEvent>();
        window.RegisterTutorialHooks();
        // The collection card's handler is a method of the collection component, which sits on
        // that panel, so the panel's buttons are bound to the panel itself. The window's own
        // handlers are found on the root.
        ButtonFactory.Bind(collectionPanel, collectionPanel);
        ButtonFactory.Bind(root, root);
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, BQUIWindow_Field_Hero_Help.HeroTitle, BQUIWindow_Field_Hero_Help.HeroText, "Win_Help");
        window.m_Win_HelpStat = BQUIWindow_Field_Hero_Help.Create(parent, BQUIWindow_Field_Hero_Help.StatTitle, BQUIWindow_Field_Hero_Help.StatText, "Win_HelpStat");
        parent.Add(root);
        // Moves the window before its siblings under the parent, so that the help windows created
        // just above are not covered by it.
        root.SetAsFirstSibling();
        return window;
    }

    /// <summary>The party tabs over four rows of four cards, with team labels at the left of the rows.</summary>
    private static Node PartyZone(out BQUICategory_party tabs, out BQUICard_hero template, out Node teamLabyrinth, out Node teamWar)
    {
        var zone = new Node("Party").Fill(0, ListTop, 0, BottomBar);
        var tabRow = Tabs<BQUICategory_party>(["던전", "신성한 결투", "끝없는 미궁", "피의 점령전"], 156, "Category_party", nameof(OnChangedCategory_Party), out tabs).Anchor(0.5f, 1, 0, 0);
        // The team column is 90 wide at the left edge, so cards starting at 96 leave a gap of 6.
        // The offset of 70 clears the tab strip, which is 66 high. The height holds three rows,
        // enough for the twelve cards of the largest party.
        var grid = Build.Grid("PartyCards", new Vector2(BQUICard_hero.SmallSize, BQUICard_hero.SmallSize), 4, new Vector2(12, PartyRow - BQUICard_hero.SmallSize))
            .Size(4 * (BQUICard_hero.SmallSize + 12), 3 * PartyRow).Anchor(0, 1, 96, -70);
        var card = BQUICard_hero.SmallLayout(out var c, nameof(OnButtonClick_party), "PartyCard_0000");
        string[] labels = ["던전", "결투", "미궁", "점령"];
        var marks = new Image?[4];
        for (var k = 0; k < 4; k++)
        {
            // Each card gets one mark per party tab, all in the same spot, so no more than one
            // should be active; setPartyCards shows the one whose index is the current tab. The
            // labels must therefore keep the order of the tabs. The names run Image_Partied,
            // Image_Partied2 and so on, without a 1.
            var mark = Theme.Sliced(k == 0 ? "button_gold" : "button_green", out var markImage, "Image_Partied" + (k == 0 ? string.Empty : (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), tappable: false).Size(58, 26).Anchor(0, 1, -2, 4);
            mark.Add(Theme.LightText(labels[k], 16, TextAnchor.MiddleCenter, "Text_Partied").Fill(2, 2, 2, 3));
            card.Find("Exist")!.Add(mark.Hidden());
            marks[k] = markImage;
        }

        (c.m_Image_Partied, c.m_Image_Partied2, c.m_Image_Partied3, c.m_Image_Partied4) = (marks[0], marks[1], marks[2], marks[3]);
        // Only the template goes into the grid here. InitializePartyCards clones the other eleven
        // from it, so whatever every party card needs must be on it by then.
        grid.Add(card);
        template = c;
        teamLabyrinth = TeamLabels(["A 파티", "B 파티"], "GO_Party_Team_Mark_Labyrinth");
        teamWar = TeamLabels(["1 파티", "2 파티", "3 파티"], "GO_Party_Team_Mark_War");
        zone.Add(tabRow, grid, teamLabyrinth.Hidden(), teamWar.Hidden());
        return zone;
    }

    private static Node TeamLabels(string[] names, string name)
    {
        // The column starts 70 down, like the card grid, so row i of the plates lies beside row i
        // of the cards.
        var column = new Node(name).Size(90, names.Length * PartyRow).Anchor(0, 1, 0, -70);
        for (var i = 0; i < names.Length; i++)
        {
            // Plates sit 38 below the top of their row: at -38, -172 and -306 for three teams.
            var plate = Theme.Sliced("panel_dark", "Team" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Size(88, 48).Anchor(0, 1, 0, -(i * PartyRow) - 38);
            plate.Add(Theme.LightText(names[i], Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Team").Fill(4, 4, 4, 4));
            column.Add(plate);
        }

        return column;
    }

    /// <summary>A strip of tabs driven by a tab bar of kind <typeparamref name="T"/>, which tells the window by <paramref name="listener"/>.</summary>
    private static Node Tabs<T>(string[] titles, float width, string name, string listener, out T category)
        where T : BQUICategory, new()
    {
        // Every tab is counted with its gap of 6, so five tabs of 124 give a strip of 650 and four
        // of 156 give 648.
        var row = Build.Row(new Flow(6, KeepWidths: true)).Named(name).Size(titles.Length * (width + 6), 66);
        category = row.AddComponent<T>();
        category.m_ListenerEventFunction = listener;
        foreach (var title in titles)
        {
            var tab = Theme.Tab(title, nameof(BQUICategory.OnButtonClick), out var button, width, 66, "Tab_" + title);
            // A tap goes first to the tab bar component on the row, which then tells the listener.
            // The order of titles fixes each button's index, and the party code casts that index
            // to the tab's enum value.
            button.m_GO_ClickEvent = row;
            row.Add(tab);
            category.m_ListButtonCategory.Add(button);
        }

        return row;
    }

    /// <summary>A scroll view whose content lays cards out in a grid that grows with them.</summary>
    internal static Node CardGrid(out Node content, int columns, float cellWidth, float cellHeight, string name, float rowGap = 14) =>
        CardGrid(out content, out _, columns, cellWidth, cellHeight, name, rowGap);

    /// <summary>The grid of cards, handing back its scroll for a window that scrolls it.</summary>
    internal static Node CardGrid(out Node content, out ScrollRect scroll, int columns, float cellWidth, float cellHeight, string name, float rowGap = 14)
    {
        var view = new Node(name);
        // The clear image gives the view a graphic over its whole area, so that a drag starting
        // between the cards can still reach the scroll.
        view.AddComponent<Image>().color = Color.clear;
        view.AddComponent<RectMask>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.vertical = true;
        scroll.horizontal = false;
        // A tab with one or two cards lays them where a full line starts, as every other tab does.
        content = Build.Grid("Content", new Vector2(cellWidth, cellHeight), columns, new Vector2(14, rowGap), TextAnchor.UpperCenter, new RectOffset(4, 4, 8, 8), keepColumns: true);
        // The content stretches across the top edge with its pivot there, so when the fitter
        // changes its height it grows downwards and the first row stays in place.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        view.Add(content);
        scroll.content = content;
        return view;
    }

    private static Node BQUIWindow_Field_Hero_Collection_Layout(out BQUIWindow_Field_Hero_Collection collection)
    {
        var panel = new Node("HeroCollection").Fill();
        // The count is 56 high and starts 4 down, so it ends at 60 and leaves a gap of 10 above
        // the well.
        var countText = Theme.Text(string.Empty, out var countTextLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_HeroCount").Height(56).Anchor(0.5f, 1, 0, -4);
        countText.Width(600);
        var well = Theme.Inset().Named("Well").Fill(0, 70, 0, 0);
        var grid = CardGrid(out var content, 3, BQUICard_hero.LargeWidth, BQUICard_hero.LargeHeight, "ScrollView_Collection").Fill(6, 6, 6, 6);
        var card = BQUICard_hero.LargeLayout(out var heroCard, nameof(BQUIWindow_Field_Hero_Collection.OnButtonClick_Hero), "CollectionCard_0000");
        content.Add(card);
        well.Add(grid);
        panel.Add(countText, well);
        collection = panel.AddComponent<BQUIWindow_Field_Hero_Collection>();
        collection.m_HeroCard_0000 = heroCard;
        collection.m_Text_HeroCount = countTextLabel;
        return panel;
    }
}
