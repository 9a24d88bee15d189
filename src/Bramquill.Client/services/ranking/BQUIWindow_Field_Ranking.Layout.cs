/*
 * Builds the ranking window's node tree and hands its parts to the window's fields. Create makes
 * the tab bar, the help button and, through Panel, the four boards, then wraps them in a themed
 * root and creates the window on it. Panel gives back each board's scroll, template row and own
 * row by out parameters, and Create stores them before makeTabs reads them.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Ranking
{
    public const string Title = "랭킹";
    public const float RowHeight = 100;
    /// <summary>
    /// The order must match m_tabs in makeTabs, because the selected category's index picks the
    /// tab; check_LabyrinthOpen also relies on the labyrinth being at index 2.
    /// </summary>
    public static readonly string[] TabTitles = ["영웅 수집", "신성한 결투", "끝없는 미궁", "피의 점령전"];
    public const string HelpTitle = "랭킹 도움말";
    public const string HelpText =
        "영웅 수집 : 진화 단계가 높은 영웅을 많이 보유할수록 순위가 올라갑니다. 4단계 진화 영웅의 수가 같으면 3단계, 2단계 순으로 비교합니다.\n\n" +
        "신성한 결투 : 이번 시즌의 결투 점수 순위입니다.\n\n" +
        "끝없는 미궁 : 이번 시즌에 돌파한 미궁의 층수 순위입니다.\n\n" +
        "피의 점령전 : 이번 시즌의 점령전 점수 순위입니다.\n\n" +
        "랭킹은 1분마다 새로 집계됩니다. 영웅 수집과 끝없는 미궁 순위에서는 파티 버튼으로 랭커의 파티를 볼 수 있습니다.";

    /// <summary>The tab bar over four panels, each a header, a scrolling list and the pinned own row; help at the foot.</summary>
    public static BQUIWindow_Field_Ranking Create(Node parent, BQUIField field)
    {
        var tabs = CategoryLayouts.Strings(TabTitles, 4, out var category, 150).Anchor(0.5f, 1, 0, 0);
        var hero = Panel<BQUIWindow_Field_Ranking_hero>("GO_hero", "hero", ["순위", "이름", "진화 4 / 3 / 2 / 1", string.Empty], BQUIWindow_Field_Ranking_hero.Layout, out var heroScroll, out var heroTemplate, out var heroMine);
        // The name is this board's third column, so it passes its own widths, with 300 for the
        // name, while the other boards use Panel's defaults.
        var pvp = Panel<BQUIWindow_Field_Ranking_pvp>("GO_pvp", "pvp", ["순위", "리그", "이름", "점수"], BQUIWindow_Field_Ranking_pvp.Layout, out var pvpScroll, out var pvpTemplate, out var pvpMine, [110, 90, 300, 100]);
        var lab = Panel<BQUIWindow_Field_Ranking_labyrinth>("GO_labyrinth", "labyrinth", ["순위", "이름", "층", string.Empty], BQUIWindow_Field_Ranking_labyrinth.Layout, out var labScroll, out var labTemplate, out var labMine);
        var war = Panel<BQUIWindow_Field_Ranking_war>("GO_war", "war", ["순위", "이름", "리그", "점수"], BQUIWindow_Field_Ranking_war.Layout, out var warScroll, out var warTemplate, out var warMine);
        var help = Theme.Button("도움말", nameof(OnButtonClick), ButtonKind.Green, 160, 70, "btn_help").Anchor(0.5f, 0, 0, 4);
        var body = Build.Node("Body", tabs, hero, pvp, lab, war, help);
        var root = Theme.Window(Title, body, 700, 1180, name: nameof(BQUIWindow_Field_Ranking));
        var window = Create<BQUIWindow_Field_Ranking>(parent, root);
        window.SetAnimFrom(field.node.FindDeep("Button_Ranking"));
        window.m_Category = category;
        window.m_Category.m_GO_Listener = root;
        (window.m_GO_hero, window.m_GO_pvp, window.m_GO_labyrinth, window.m_GO_war) = (hero, pvp, lab, war);
        (window.m_scrollrect_hero, window.m_scrollrect_arena, window.m_scrollrect_labyrinth, window.m_scrollrect_war) = (heroScroll, pvpScroll, labScroll, warScroll);
        (window.m_hero_0000, window.m_pvp_0000, window.m_labyrinth_0000, window.m_war_0000) = (heroTemplate, pvpTemplate, labTemplate, warTemplate);
        (window.m_hero_mine, window.m_pvp_mine, window.m_labyrinth_mine, window.m_war_mine) = (heroMine, pvpMine, labMine, warMine);
        // The number passed here only picks the window's height. How many cards are made comes
        // from the type's CardCount, so the two have to change together.
        window.m_HeroDetailWindow = BQUIWindow_Field_Ranking_detailwindow.Create<BQUIWindow_Field_Ranking_hero_detailwindow>(parent, "영웅 수집 파티", 4);
        window.m_LabyrinthDetailWindow = BQUIWindow_Field_Ranking_detailwindow.Create<BQUIWindow_Field_Ranking_labyrinth_detailwindow>(parent, "끝없는 미궁 파티", 8);
        window.m_Win_Help = BQUIWindow_Field_Hero_Help.Create(parent, HelpTitle, HelpText, "Win_Help_Ranking");
        // Must follow the assignments above: the tabs take the panels, scrolls and rows as they
        // are now, so a field set later would not reach them.
        window.makeTabs();
        return window;
    }

    public const string EmptyText = "아직 순위에 오른 모험가가 없습니다.";
    /// <summary>
    /// Panel hands back no reference to the notice, so this name is the way to find it within a
    /// board.
    /// </summary>
    public const string EmptyNoticeName = "Text_Empty";
    private const string NameCaption = "이름";

    /// <summary>A board: captions over the columns of its rows (the name's starts where the names start), the list and the own row.</summary>
    private static Node Panel<T>(string name, string kind, string[] captions, Func<string, bool, T> row, out ScrollRect scroll, out T template, out T own, float[]? columns = null)
        where T : BQUIWindow_Field_Ranking_row
    {
        var header = Build.Row(new Flow(10, KeepWidths: true)).Named("Header").Size(620, 40).Anchor(0.5f, 1, 0, 0);
        // Captions index into these widths, so a board needs at least as many widths as captions
        // or the loop throws.
        float[] widths = columns ?? [110, 170, 250, 90];
        for (var i = 0; i < captions.Length; i++)
        {
            var align = captions[i] == NameCaption ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter;
            header.Add(Theme.Text(captions[i], Theme.SmallSize, align, "Text_Caption", ThemeColors.Brown).Size(widths[i], 40));
        }

        var list = Theme.List(out var content, out scroll, 8, "ScrollView_" + kind).Fill(0, 44, 0, 0);
        // The template is itself a child of the list's content and would show as a row of
        // placeholders; onStartWindow switches it off while the board has no rows.
        template = row(kind + "_0000", false);
        content.Add(template.node);

        // The own row is pinned over the list's top on a dark plate, its texts light.
        own = row(kind + "_mine", true);
        var mine = own.node;
        // The anchors stretch the row along the list's top edge. With a RowHeight of 100 the
        // offsets reach 50 above and below the pivot, and the position set after them lowers the
        // centre by 50, so the row's top meets that edge.
        mine.anchorMin = new System.Numerics.Vector2(0, 1);
        mine.anchorMax = new System.Numerics.Vector2(1, 1);
        mine.pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        mine.offsetMin = new System.Numerics.Vector2(4, -RowHeight / 2);
        mine.offsetMax = new System.Numerics.Vector2(-4, RowHeight / 2);
        mine.anchoredPosition = new System.Numerics.Vector2(0, -RowHeight / 2);
        // Only labels whose names start with "Text_" turn light, so a new label in a row needs
        // that prefix to be readable on the dark plate.
        foreach (var label in mine.GetComponentsInChildren<Label>(includeInactive: true).Where(l => l.node.name.StartsWith("Text_", StringComparison.Ordinal)))
        {
            label.color = ThemeColors.Light;
        }

        // Added to the list and not to its content, so scrolling does not carry the own row along;
        // onTick_scroll positions it instead.
        list.Add(mine.Hidden());
        ButtonFactory.Bind(list, list);
        var empty = Theme.Text(EmptyText, Theme.BodySize, TextAnchor.MiddleCenter, EmptyNoticeName, ThemeColors.InkSoft).Fill(0, 44, 0, 0);
        return Build.Node(name, header, list, empty.Hidden()).Fill(0, 84, 0, 86);
    }
}
