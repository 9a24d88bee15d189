namespace Bramquill.Client.Modes;

/// <summary>What the arena and war history popups draw alike: the frame with its tab bar, a fight row, a scrolled tab.</summary>
public static class BattleHistoryLayout
{
    public static readonly string[] Tabs = ["전투 기록", "리그 정보", "명예의 전당"];
    public const float FightRowHeight = 110;

    /// <summary>The window with the tab bar over the three pages (the first showing); the tabs are wired to the window.</summary>
    public static T Popup<T, THistory, TLeague, TFame>(Node parent, string title, THistory history, TLeague league, TFame fame)
        where T : BattleHistoryPopup<THistory, TLeague, TFame>, new()
        where THistory : BattleHistoryTab
        where TLeague : Component, IBattleHistoryTab
        where TFame : Component, IBattleHistoryTab
    {
        var bar = CategoryLayouts.Strings(Tabs, 3, out var category, 184, "Category");
        var barRow = Build.Row(new Flow(Align: TextAnchor.MiddleCenter, KeepWidths: true), bar).Named("Tabs").Height(CategoryLayouts.TabHeight);
        var pages = new Node("Pages").Size(612, 780);
        pages.Add(history.node, league.node.Hidden(), fame.node.Hidden());
        var body = Build.Column(new Flow(10, KeepHeights: true), barRow, pages).Named("Body");
        var layout = Theme.Window(title, body, 680, 1000, name: typeof(T).Name);
        var window = BQUIwindow.Create<T>(parent, layout);
        window.m_Category = category;
        window.m_Category.m_GO_Listener = layout;
        (window.m_History, window.m_LeagueInfo, window.m_HallOfFame) = (history, league, fame);
        window.IniializeUI();
        return window;
    }

    /// <summary>
    /// A fight row (marks, result, opponent, age, score and the replay button) with its row component, and the
    /// pooled list tab around it. <paramref name="extend"/> adds the mode's own parts before the row is pooled.
    /// </summary>
    public static TTab FightTab<TTab, TRow>(string replayHandler, Action<Node, TRow>? extend = null)
        where TTab : BattleHistoryTab, new()
        where TRow : BattleHistoryRow, new()
    {
        var row = Theme.Sliced("list_row", "Content_history").Height(FightRowHeight);
        var content = row.AddComponent<TRow>();
        var attack = Mark("GO_Attack", "공격");
        var defence = Mark("GO_Defence", "방어");
        // The result banners' lettering is lost at row size, so the row says it in text of its own.
        var win = Mark("GO_Win", "승리", ThemeColors.Gold).Anchor(0, 0, 14, 16);
        var lose = Mark("GO_Lose", "패배", ThemeColors.Red).Anchor(0, 0, 14, 16);
        var oppo = Theme.Text(string.Empty, out var oppoLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_oppo").Size(200, 36).Anchor(0, 1, 126, -14);
        var elapsed = Theme.Text(string.Empty, out var elapsedLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_elapsedtime").Size(200, 30).Anchor(0, 0, 126, 16);
        var score = Theme.Text(string.Empty, out var scoreLabel, Theme.BodySize, TextAnchor.MiddleRight, "Text_score").Size(90, 36).Anchor(1, 1, -172, -14);
        var replay = Theme.Button("다시 보기", replayHandler, ButtonKind.Blue, 150, 70, "Button_replay").Anchor(1, 0.5f, -14, 0);
        row.Add(attack, defence, win, lose, oppo, elapsed, score, replay);
        content.m_GO_Attack = attack;
        content.m_GO_Defence = defence;
        content.m_GO_Win = win;
        content.m_GO_Lose = lose;
        content.m_Text_oppo = oppoLabel;
        content.m_Text_elapsedtime = elapsedLabel;
        content.m_Text_score = scoreLabel;
        extend?.Invoke(row, content);
        ButtonFactory.Bind(row, row);
        var list = Theme.PooledList(row, FightRowHeight, out var box, 8, "ListBox").Fill();
        var tab = new Node("History").Fill();
        tab.Add(list);
        var component = tab.AddComponent<TTab>();
        component.m_ListBox = box;
        row.SetActive(false);
        return component;
    }

    /// <summary>
    /// A league row and its tab: the score it asks with its ranks below from (<paramref name="left"/>,
    /// <paramref name="top"/>), the season's diamonds and second reward at the right; <paramref name="parts"/>
    /// adds the mode's own.
    /// </summary>
    public static TTab LeagueTab<TTab, TRow>(float left, float top, string secondIcon, string secondName, out TRow content, out Label second, Action<Node, TRow> parts)
        where TTab : Component, new()
        where TRow : LeagueRow, new()
    {
        var row = Theme.Sliced("list_row", "Content_league0000").Height(150);
        content = row.AddComponent<TRow>();
        var score = Theme.Text(string.Empty, out var scoreLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_score").Size(220, 34).Anchor(0, 1, left, top);
        var ranking = Theme.Text(string.Empty, out var rankingLabel, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_ranking").Size(200, 30).Anchor(0, 1, left, top - 38);
        var gem = Icon("art/money/cash", "시즌", "Text_seasongem", out var gemText).Anchor(1, 1, -16, -24);
        var other = Icon(secondIcon, "시즌", secondName, out second).Anchor(1, 0, -16, 24);
        row.Add(score, ranking, gem, other);
        content.m_Text_score = scoreLabel;
        content.m_Text_ranking = rankingLabel;
        content.m_Text_seasongem = gemText;
        parts(row, content);
        return ScrolledTab<TTab>("LeagueInfo", row);
    }

    /// <summary>
    /// A hall-of-fame row and its tab: the season's number at the left, the winner's name over their score from
    /// <paramref name="textX"/>, each <paramref name="textY"/> in from its edge; <paramref name="parts"/> adds the mode's own.
    /// </summary>
    public static TTab FameTab<TTab, TRow>(float height, float seasonX, float seasonWidth, float textX, float textWidth, float textY, out TRow content, Action<Node, TRow>? parts = null)
        where TTab : Component, new()
        where TRow : FameRow, new()
    {
        var row = Theme.Sliced("list_row", "Content_fame0000").Height(height);
        content = row.AddComponent<TRow>();
        var season = Theme.Title(string.Empty, out var seasonLabel, "Text_season").Size(seasonWidth, 50).Anchor(0, 0.5f, seasonX, 0);
        var name = Theme.Text(string.Empty, out var nameLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_name").Size(textWidth, 36).Anchor(0, 1, textX, -textY);
        var score = Theme.Text(string.Empty, out var scoreLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_score").Size(textWidth, 36).Anchor(0, 0, textX, textY);
        row.Add(season, name, score);
        content.m_Text_season = seasonLabel;
        content.m_Text_name = nameLabel;
        content.m_Text_score = scoreLabel;
        parts?.Invoke(row, content);
        return ScrolledTab<TTab>("HallOfFame", row);
    }

    /// <summary>A fight's kind at the row's top left: a dark plate with its word.</summary>
    public static Node Mark(string name, string text, Color? color = null)
    {
        var mark = Theme.Sliced("panel_dark", name).Size(100, 36).Anchor(0, 1, 14, -14);
        mark.Add(Theme.LightText(text, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Mark", color, bold: color != null).Fill());
        return mark;
    }

    /// <summary>A tab that scrolls its rows, the template row first and hidden.</summary>
    public static TTab ScrolledTab<TTab>(string name, Node templateRow)
        where TTab : Component, new()
    {
        var scroll = Build.ScrollColumn(out var rows, 8, "Scroll").Fill();
        rows.Add(templateRow.Hidden());
        var tab = new Node(name).Fill();
        tab.Add(scroll);
        return tab.AddComponent<TTab>();
    }

    /// <summary>A caption, a small picture and its amount, side by side.</summary>
    public static Node Icon(string picture, string caption, string name, out Label text)
    {
        return Build.Row(new Flow(4, KeepWidths: true),
            Theme.Text(caption, Theme.SmallSize, TextAnchor.MiddleLeft, "Caption").Size(50, 30),
            Theme.Picture(picture, 30, 30, "Icon"),
            Theme.Text(string.Empty, out text, Theme.SmallSize, TextAnchor.MiddleLeft, name).Size(90, 30)).Named("Row_" + name).Size(180, 34);
    }
}
