namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_PVPHistory
{
    public const string Title = "전투 기록";
    public static readonly string[] Tabs = ["전투 기록", "리그 정보", "명예의 전당"];

    public static BQUIWindow_FieldPopUp_PVPHistory Create(Node parent)
    {
        var bar = CategoryLayouts.Strings(Tabs, 3, 184, "Category");
        var barRow = Build.Row(bar).Named("Tabs").Height(CategoryLayouts.TabHeight);
        barRow.GetComponent<HorizontalLayoutGroup>()!.childAlignment = TextAnchor.MiddleCenter;
        barRow.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        var pages = new Node("Pages").Size(612, 780);
        var history = HistoryTab();
        var league = LeagueTab();
        var fame = FameTab();
        pages.Add(history.node, league.node.Hidden(), fame.node.Hidden());
        var body = Build.Column(10, barRow, pages).Named("Body");
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var layout = Theme.Window(Title, body, 680, 1000, name: nameof(BQUIWindow_FieldPopUp_PVPHistory));
        var window = Create<BQUIWindow_FieldPopUp_PVPHistory>(parent, layout);
        window.m_Category = bar.GetComponent<BQUICategory_string>()!;
        window.m_Category.m_GO_Listener = layout;
        window.m_History = history;
        window.m_LeagueInfo = league;
        window.m_HallOfFame = fame;
        window.IniializeUI();
        return window;
    }

    private static BQUIWindow_FieldPopUp_PVPHistory_history HistoryTab()
    {
        var row = Theme.Sliced("list_row", "Content_history").Height(110);
        var content = row.AddComponent<BQUIWindow_FieldPopUp_PVPHistory_history_content>();
        var attack = Theme.Badge("GO_Attack", "공격").Anchor(0, 1, 60, -28);
        var defence = Theme.Badge("GO_Defence", "방어").Anchor(0, 1, 60, -28);
        var win = Theme.Picture("art/ui/result_win", 100, 44, "GO_Win").Anchor(0, 0, 62, 30);
        var lose = Theme.Picture("art/ui/result_lose", 100, 44, "GO_Lose").Anchor(0, 0, 62, 30);
        var oppo = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_oppo").Size(250, 36).Anchor(0, 1, 260, -30);
        var elapsed = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_elapsedtime").Size(250, 30).Anchor(0, 0, 260, 30);
        var score = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleRight, "Text_score").Size(90, 36).Anchor(1, 0.5f, -220, 0);
        var replay = Theme.Button("다시 보기", nameof(BQUIWindow_FieldPopUp_PVPHistory_history_content.OnButtonClick_replay), ButtonKind.Blue, 150, 70, "Button_replay").Anchor(1, 0.5f, -90, 0);
        row.Add(attack, defence, win, lose, oppo, elapsed, score, replay);
        ButtonFactory.Bind(row, row);
        content.m_GO_Attack = attack;
        content.m_GO_Defence = defence;
        content.m_GO_Win = win;
        content.m_GO_Lose = lose;
        content.m_Text_oppo = oppo.GetComponent<Label>()!;
        content.m_Text_elapsedtime = elapsed.GetComponent<Label>()!;
        content.m_Text_score = score.GetComponent<Label>()!;
        var list = Theme.PooledList(row, 110, out var box, 8, "ListBox").Fill();
        var tab = new Node("History").Fill();
        tab.Add(list);
        var component = tab.AddComponent<BQUIWindow_FieldPopUp_PVPHistory_history>();
        component.m_ListBox = box;
        row.SetActive(false);
        return component;
    }

    private static BQUIWindow_FieldPopUp_PVPHistory_leagueinfo LeagueTab()
    {
        var row = Theme.Sliced("list_row", "Content_league0000").Height(150);
        var content = row.AddComponent<BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content>();
        var badge = BQUIArenaLeague.Layout(90).Anchor(0, 0.5f, 80, 0);
        var score = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_score").Size(220, 34).Anchor(0, 1, 280, -30);
        var ranking = Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_ranking").Size(220, 30).Anchor(0, 1, 280, -66);
        var winHonor = Icon("art/money/honor", "승리", "Text_winhonor", out var winText).Anchor(0, 0, 330, 30);
        var gem = Icon("art/money/cash", "시즌", "Text_seasongem", out var gemText).Anchor(1, 1, -100, -40);
        var honor = Icon("art/money/honor", "시즌", "Text_seasonhonor", out var honorText).Anchor(1, 0, -100, 40);
        row.Add(badge, score, ranking, winHonor, gem, honor);
        content.m_ArenaLeague = badge.GetComponent<BQUIArenaLeague>()!;
        content.m_Text_score = score.GetComponent<Label>()!;
        content.m_Text_ranking = ranking.GetComponent<Label>()!;
        content.m_Text_winhonor = winText;
        content.m_Text_seasongem = gemText;
        content.m_Text_seasonhonor = honorText;
        var scroll = Build.ScrollColumn(out var rows, 8, "Scroll").Fill();
        rows.Add(row.Hidden());
        var tab = new Node("LeagueInfo").Fill();
        tab.Add(scroll);
        var component = tab.AddComponent<BQUIWindow_FieldPopUp_PVPHistory_leagueinfo>();
        component.m_content = content;
        return component;
    }

    private static BQUIWindow_FieldPopUp_PVPHistory_halloffame FameTab()
    {
        var row = Theme.Sliced("list_row", "Content_fame0000").Height(140);
        var content = row.AddComponent<BQUIWindow_FieldPopUp_PVPHistory_halloffame_content>();
        var season = Theme.Title(string.Empty, "Text_season").Size(100, 50).Anchor(0, 0.5f, 70, 0);
        var badge = BQUIArenaLeague.Layout(80).Anchor(0, 0.5f, 200, 0);
        var name = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name").Size(250, 36).Anchor(0, 1, 400, -40);
        var score = Theme.Text(string.Empty, Theme.BodySize, TextAnchor.MiddleLeft, "Text_score").Size(250, 36).Anchor(0, 0, 400, 40);
        row.Add(season, badge, name, score);
        content.m_Text_season = season.GetComponent<Label>()!;
        content.m_ArenaLeague = badge.GetComponent<BQUIArenaLeague>()!;
        content.m_Text_name = name.GetComponent<Label>()!;
        content.m_Text_score = score.GetComponent<Label>()!;
        var scroll = Build.ScrollColumn(out var rows, 8, "Scroll").Fill();
        rows.Add(row.Hidden());
        var tab = new Node("HallOfFame").Fill();
        tab.Add(scroll);
        var component = tab.AddComponent<BQUIWindow_FieldPopUp_PVPHistory_halloffame>();
        component.m_content = content;
        return component;
    }

    private static Node Icon(string picture, string caption, string name, out Label text)
    {
        var node = Build.Row(4,
            Theme.Text(caption, Theme.SmallSize, TextAnchor.MiddleLeft, "Caption").Size(50, 30),
            Theme.Picture(picture, 30, 30, "Icon"),
            Theme.Text(string.Empty, Theme.SmallSize, TextAnchor.MiddleLeft, name).Size(90, 30)).Named("Row_" + name).Size(180, 34);
        node.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        text = node.Find(name)!.GetComponent<Label>()!;
        return node;
    }
}
